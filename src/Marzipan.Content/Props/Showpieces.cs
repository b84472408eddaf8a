namespace Marzipan.Content;

/// <summary>Makes scenery answer a tap.</summary>
public static class Showpieces
{
    /// <summary>Idles with one clip, and plays another with a sound when it is tapped.</summary>
    public static Node Performs(this Node piece, SoundType sound, Clip idle, Clip trick) =>
        piece.Performs<PlayAnimRandomReturn_Click>(sound, idle, trick);

    /// <summary>The same, with a player of its own kind, such as one that the map's scroll view lets taps through to.</summary>
    public static Node Performs<T>(this Node piece, SoundType sound, Clip idle, Clip trick)
        where T : PlayAnimRandomReturn_Click, new()
    {
        piece.Animate(idle, trick);
        piece.AddHitbox();
        return piece.Add<T>(player => player.tricks = new() { animNames = [trick.Name], soundType = [sound] }).Node;
    }

    /// <summary>Gives one part of a drawing a wiggle and a sound of its own.</summary>
    public static Node Wiggles(this Node part, SoundType sound) =>
        part.Performs(sound, Clip.Looping("still", 1),
            Clip.Once("wiggle", 0.7f).Turn("", 0, 9, -7, 4, 0).Squash("", 1, 0.92f, 1.05f, 1));

    /// <summary>Gives a part of a wall a little squash and stretch and a sound, for scenery that cannot swing.</summary>
    public static Node Bounces(this Node part, SoundType sound) =>
        part.Performs(sound, Clip.Looping("still", 1), Clip.Once("bounce", 0.6f).Squash("", 1, 0.95f, 1.04f, 0.98f, 1));

    /// <summary>Gives a figure drawn into the scenery a little hop and a sound.</summary>
    public static Node Hops(this Node part, SoundType sound) =>
        part.Performs(sound, Clip.Looping("still", 1),
            Clip.Once("hop", 0.7f).MoveY("", 0, 0.3f, 0, 0.1f, 0).Squash("", 1, 0.94f, 1.05f, 1));

    /// <summary>Has every part of a drawing that is named by a prefix and a number answer a tap.</summary>
    public static void Answer(this Node drawing, string prefix, Func<Node, SoundType, Node> move, SoundType sound) =>
        drawing.Numbered(prefix).ForEach(part => move(part, sound));
}
