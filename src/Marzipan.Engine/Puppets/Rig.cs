/*
 * Poses a drawing relative to how it stood when the rig was built. Each pose relaxes every bone
 * named by any of the clips, lets the given clip's tracks overwrite channels, blends with the held
 * pose and only then writes to the nodes, so a bone that this clip leaves out returns to rest.
 * Slots switch at once, without blending. HoldPose has to run before the first Pose of a fade,
 * because Pose overwrites the values that it copies.
 */
namespace Marzipan.Engine;

/// <summary>The nodes that a puppet's clips move, and how they stood to begin with.</summary>
internal sealed class Rig
{
    private readonly Dictionary<string, Bone> bones;
    private readonly Dictionary<string, Slot> slots;

    public Rig(Node root, IReadOnlyList<Clip> clips)
    {
        bones = clips.SelectMany(clip => clip.Tracks).Select(track => track.Bone).Distinct()
            .ToDictionary(name => name, name => new Bone(root[name]));
        var choices = clips.SelectMany(clip => clip.Choices).ToList();
        slots = choices.Select(choice => choice.Slot).Distinct().ToDictionary(name => name, name => root[name].Require<Slot>());
        // Found now, so that a misspelt name fails when the template is built and not in the middle of play.
        foreach (var (slot, _, choice) in choices) _ = slots[slot].Node[choice];
    }

    /// <summary>Remembers the present pose as the one to blend from.</summary>
    public void HoldPose()
    {
        foreach (var bone in bones.Values) bone.Hold();
    }

    public void Pose(Clip clip, float time, float blend)
    {
        foreach (var bone in bones.Values) bone.Relax();
        foreach (var track in clip.Tracks) bones[track.Bone].Set(track, time);
        foreach (var bone in bones.Values) bone.Apply(blend);

        foreach (var (name, slot) in slots)
        {
            // The last match in list order wins, not the latest time. With choices listed at 0 and
            // 0.5, time 0.7 shows the second. Null, when none is due yet, makes an unpinned slot
            // show its first child.
            string? shown = null;
            foreach (var choice in clip.Choices)
                if (choice.Slot == name && choice.Time <= time) shown = choice.Choice;
            slot.ShowForClip(shown);
        }
    }

    private sealed class Bone(Node node)
    {
        private readonly (Vector2 Place, float Angle, Vector2 Scale, bool Active) rest =
            (node.LocalXY, node.LocalAngle, node.LocalScale, node.Active);
        private readonly List<SpriteRenderer> pictures = node.GetAllBelow<SpriteRenderer>(includeInactive: true);
        private readonly float[] values = [0, 0, 0, 1, 1, node.Active ? 1 : 0];
        private readonly float[] held = new float[6];
        private int channelsSet;
        private float shownAlpha = node.Active ? 1 : 0;

        public void Hold() => values.CopyTo(held, 0);

        public void Relax()
        {
            ReadOnlySpan<float> relaxed = [0, 0, 0, 1, 1, rest.Active ? 1 : 0];
            relaxed.CopyTo(values);
            channelsSet = 0;
        }

        // Of several tracks on one channel, each takes over when its stretch begins.
        public void Set(Track track, float time)
        {
            var bit = 1 << (int)track.Channel;
            // The first track on a channel sets it even before its own start, so the channel has a
            // value early on; later tracks wait for theirs.
            if ((channelsSet & bit) == 0 || time >= track.From) values[(int)track.Channel] = track.At(time);
            channelsSet |= bit;
        }

        public void Apply(float blend)
        {
            // The mix is written back into the values, so a fade begun during another starts from
            // the pose on show. Held 10 and target 20 at blend 0.25 give 12.5.
            for (var index = 0; blend < 1 && index < values.Length; index++)
                values[index] = float.Lerp(held[index], values[index], blend);
            node.LocalXY = rest.Place + new Vector2(this[Channel.X], this[Channel.Y]);
            node.LocalAngle = rest.Angle + this[Channel.Angle];
            node.LocalScale = rest.Scale * new Vector2(this[Channel.ScaleX], this[Channel.ScaleY]);
            // Unchanged alpha leaves the node's active state and the picture colours alone,
            // whereas place, angle and scale are set on each call.
            if (this[Channel.Alpha] == shownAlpha) return;
            node.Active = (shownAlpha = this[Channel.Alpha]) > 0;
            foreach (var picture in pictures) picture.Color = picture.Color.WithAlpha(shownAlpha);
        }

        private float this[Channel channel] => values[(int)channel];
    }
}
