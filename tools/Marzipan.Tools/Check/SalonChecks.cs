/*
 * Checks the built salon corner of each floor, the hairdresser's parts and the level awards.
 * Problems finds each floor's room by its template path and gives its PeopleCreat to OfCorner,
 * which builds every guest in the corner's own world and passes it to OfGuest. OfHair looks
 * through all surveyed roots, and OfAwards takes the first MessageManager found and the lock
 * table's text. A missing corner or hub is reported, and the other checks go on.
 */
namespace Marzipan.Tools;

/// <summary>
/// The salon corners and guests against the rules that move them: doors and walk points that share a parent, a walk
/// parent that does not scale, guests with every clip the spawner plays and leaving walks long enough for the lift, and
/// seven free awards for each game.
/// </summary>
internal static class SalonChecks
{
    /// <summary>The walk away lasts this long: to the lift, into it and the doors closing.</summary>
    private const float LeavingSeconds = 3.5f;

    /// <summary>
    /// The full set that each guest's puppet must have. OfGuest picks the happy and unhappy ones
    /// out again for their stricter rules.
    /// </summary>
    private static readonly string[] Clips =
    [
        PeopleCreat.Stand, PeopleCreat.Walk, PeopleCreat.WalkHappy, PeopleCreat.WalkUnhappy, PeopleCreat.Seated,
        PeopleCreat.SeatedHappy, PeopleCreat.SeatedUnhappy,
    ];

    public static IEnumerable<string> Problems(Survey survey)
    {
        foreach (var floor in SceneNameType.Floor1.To(SceneNameType.Floor5))
        {
            // An unmatched path gives an empty pair, so room is null and the floor is reported as
            // having no corner.
            var room = survey.Built.FirstOrDefault(built => built.Template.Path == DontDestory.TemplatePath(floor)).Root;
            if (room?.GetBelow<PeopleCreat>(includeInactive: true) is not { } corner)
            {
                yield return $"{floor} has no salon corner";
                continue;
            }
            foreach (var problem in OfCorner(corner)) yield return $"{floor}: {problem}";
        }
        foreach (var problem in OfHair(survey)) yield return problem;
        var hub = survey.Built.Select(built => built.Root.GetBelow<MessageManager>(includeInactive: true)).FirstOrDefault(found => found is not null);
        if (hub is null) yield return "the castle has no salon hub";
        else foreach (var problem in OfAwards(hub, survey.Resources)) yield return problem;
    }

    /// <summary>Every hair part has its cut lines, its tool's run and its time, and every picture of it a tap area.</summary>
    private static IEnumerable<string> OfHair(Survey survey)
    {
        // Keeps the template's path beside the part so that each message can name it, and drops
        // the roots that carry no HairPart.
        var parts = survey.Built.Select(built => (built.Template.Path, Part: built.Root.Get<HairPart>())).Where(built => built.Part is not null).ToList();
        if (parts.Count != 5) yield return $"the hairdresser has {parts.Count} hair parts, not 5";
        foreach (var (path, part) in parts)
        {
            // Exactly two markers are wanted for each of the three, so a third is reported like a
            // missing one.
            foreach (var (name, markers) in new (string, Node[])[] { ("middlepos", part!.middlepos), ("shortpos", part.shortpos), ("updown", part.updown) })
                if (markers.Length != 2) yield return $"{path}: needs the two markers \"{name}-0\" and \"{name}-1\"";
            if (part.time <= 0) yield return $"{path}: a curler needs a time to run down it";
            var pictures = part.pictures;
            // Pictures and polygons belong together by place, so both arrays need the same length:
            // three pictures with two polygons are reported. A polygon needs three points to
            // enclose an area.
            foreach (var (length, hits, drawn) in new (string, Vector2[][], Sprite[])[] { ("long", pictures.longhit, pictures.longhair), ("middle", pictures.middlehit, pictures.middlehair), ("short", pictures.shorthit, pictures.shorthair) })
            {
                if (drawn.Length != 3) yield return $"{path}: needs its {length} hair in three curl states";
                if (hits.Length != drawn.Length || hits.Any(hit => hit.Length < 3)) yield return $"{path}: every {length} picture needs its hit polygon";
            }
        }
    }

    /// <summary>
    /// Checks the spawner's points first and stops if they are incomplete, since the tests that
    /// follow read the start's parent and compare the points with it.
    /// </summary>
    private static IEnumerable<string> OfCorner(PeopleCreat corner)
    {
        if (corner.creatpos is not { } start || corner.allpoints.Count != 4)
        {
            yield return "the spawner needs \"creatpos\" and four walk points";
            yield break;
        }
        // Both comparisons are exact: a small offset or a scale of 1.01 is reported.
        if (start.LocalPosition != Vector3.Zero || start.Parent!.LocalScale != Vector2.One)
            yield return "\"creatpos\" must stand at the origin of an unscaled parent";
        // Local positions can be compared only within one parent, so every walk point must hang
        // beside the start.
        if (corner.allpoints.Any(point => point.Parent != start.Parent)) yield return "the walk points must share \"creatpos\"'s parent";
        if (corner.leftdoor?.Parent != corner.leftpos?.Parent || corner.rightdoor?.Parent != corner.rightpos?.Parent)
            yield return "the doors and their open places must share a parent";
        if (corner.leftdoor?.LocalPosition == Vector3.Zero || corner.rightdoor?.LocalPosition == Vector3.Zero)
            yield return "a closed door must not stand at its parent's origin";
        // No guests at all and a seventh guest are both reported, but the guests there are still
        // get checked.
        if (corner.allpeoples.Count is 0 or > 6) yield return "the salon has one to six guests, one for each customer";
        foreach (var guest in corner.allpeoples.Select(template => (template, root: template.Build(corner.World))))
            foreach (var problem in OfGuest(guest.root)) yield return $"{guest.template}: {problem}";
    }

    private static IEnumerable<string> OfGuest(Node guest)
    {
        if (guest.Get<GuestCtrl>() is null) yield return "is no GuestCtrl";
        // Without a puppet the dictionary is empty, so each of the needed clips is reported as
        // missing. ToDictionary throws if two clips share a name.
        var clips = guest.GetBelow<Puppet>(includeInactive: true)?.Clips.ToDictionary(clip => clip.Name) ?? [];
        foreach (var name in Clips.Where(name => !clips.ContainsKey(name))) yield return $"has no clip \"{name}\"";
        // A clip that is missing has been reported above and is skipped here and in the loop
        // below.
        foreach (var name in (string[])[PeopleCreat.WalkHappy, PeopleCreat.WalkUnhappy, PeopleCreat.SeatedHappy, PeopleCreat.SeatedUnhappy])
            if (clips.TryGetValue(name, out var clip) && clip.Plays == Clip.Endless) yield return $"\"{name}\" must play once";
        // A walk of exactly 3.5 s passes, one of 3.4 s is reported.
        foreach (var name in (string[])[PeopleCreat.WalkHappy, PeopleCreat.WalkUnhappy])
            if (clips.TryGetValue(name, out var clip) && clip.Duration < LeavingSeconds)
                yield return $"\"{name}\" lasts {clip.Duration} s, less than the {LeavingSeconds} s of the walk away";
    }

    private static IEnumerable<string> OfAwards(MessageManager hub, ResourceFolder resources)
    {
        // The table is searched as plain text and not split into entries: an award counts as
        // locked when its name stands right before a comma or a line feed.
        var locked = resources.ReadText(ThisGlobal.LockTablePath);
        foreach (var game in GameType.MianMo.To(GameType.Hair))
        {
            // The number must equal that of the milestones, and a game without an entry gives the
            // same message. Such a game skips the lock test.
            if (!hub.levelaward.TryGetValue(game, out var items) || items.Count != UpLevelAward.Milestones.Length)
            {
                yield return $"{game}: needs {UpLevelAward.Milestones.Length} level awards";
                continue;
            }
            foreach (var item in items.Where(item => locked.Contains($"{item},") || locked.Contains($"{item}\n")))
                yield return $"{game}: the award {item} is locked in the catalogue, so a child could not place it";
        }
    }

    /// <summary>
    /// Gives the defined values from first to last, both included, by their numbers. A gap in the
    /// numbering is passed over, and a last below the first gives nothing.
    /// </summary>
    private static IEnumerable<T> To<T>(this T first, T last) where T : struct, Enum =>
        Enum.GetValues<T>().Where(value => Convert.ToInt32(value, null) >= Convert.ToInt32(first, null)
                                           && Convert.ToInt32(value, null) <= Convert.ToInt32(last, null));
}
