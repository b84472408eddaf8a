/*
 * Searches the templates that a Survey has built for authoring slips and gives a message for each
 * one found. OfFloors holds the floor templates to FloorRules, and OfThings runs ThingTraps over
 * the goods in every built tree, then adds the container counts and the results that regrow.
 * SharedNames compares template names alone. All are deferred queries over survey.Built, so
 * nothing is examined until a caller enumerates them.
 */
namespace Marzipan.Tools;

/// <summary>The slips in a template that compile and build, and go wrong only in a child's hands.</summary>
internal static class TemplateTraps
{
    private const float Tolerance = 0.01f;

    /// <summary>
    /// A predicate here is true when the floor is sound, the opposite sense to ThingTraps. A floor
    /// without a ScenePlayItem fails the last rule, because a null position does not equal zero.
    /// </summary>
    private static readonly IReadOnlyList<(string Problem, Func<Node, bool> IsSound)> FloorRules =
    [
        ("needs ground under its whole width", floor => Spans(floor, floor.GetAllBelow<Vessel>()
            .Where(vessel => vessel.Mytitle == _MyTitleEnum.ground).Select(vessel => vessel.Node))),
        ($"needs a {MyGroundLine.MarkerName} under its whole width", floor => Spans(floor, floor.Tree(includeInactive: false)
            .Where(node => node.Name == MyGroundLine.MarkerName))),
        ("needs a ScenePlayItem with GroundPar at the origin", floor =>
            floor.GetBelow<ScenePlayItem>()?.GroundPar.XY == Vector2.Zero),
    ];

    /// <summary>
    /// A predicate here is true when the slip is present. The cup is caught when both sides agree:
    /// isEmpty true with an active drink part, or isEmpty false with none.
    /// </summary>
    private static readonly IReadOnlyList<(string Problem, Func<Goods, bool> IsCaught)> ThingTraps =
    [
        ("a Vessel goes on a child, not on the item's own node", thing => thing.Node.Get<Vessel>() is not null),
        ("a cup's isEmpty must say whether it begins with a drink shown", thing => thing is Cup cup
            && cup.isEmpty == cup.Node.Children.Any(part => part.Active && part.Name.StartsWith(Cup.DrinkPrefix))),
        ("a cut piece needs cutFood in hitTitles", thing =>
            thing is Food_Cut { FoodTitle.foodType: not FoodEnum.hamburger_Bread }
            && !thing.hitTitles.Contains(_MyTitleEnum.cutFood)),
        ("what a hand can hold needs inhandscale", thing =>
            thing is not Figure && thing.hitCharaTitles.Contains(_MyTitleEnum.characters_hand)
            && thing.inhandscale == Vector2.Zero),
    ];

    /// <summary>
    /// Floors are recognised by template path. One that failed to build is not in survey.Built and
    /// gives no message here; its failure is in survey.Failures.
    /// </summary>
    public static IEnumerable<string> OfFloors(Survey survey) =>
        from built in survey.Built
        where SceneNameType.Floors.Any(floor => DontDestory.TemplatePath(floor) == built.Template.Path)
        from rule in FloorRules
        where !rule.IsSound(built.Root)
        select $"{built.Template}: {rule.Problem}";

    public static IEnumerable<string> OfThings(Survey survey) =>
        survey.Built.SelectMany(built => Trapped(built.Root).Concat(Miscounted(built.Root))).Concat(RegrowingResults(survey));

    /// <summary>The pool keeps a loose thing under its template's name, and would hand out one for the other.</summary>
    public static IEnumerable<string> SharedNames(Survey survey) =>
        from built in survey.Built
        group built.Template by built.Template.Name into namesakes
        where namesakes.Count() > 1
        select $"{string.Join(" and ", namesakes)}: share a name, which is the pool's key";

    private static IEnumerable<string> Trapped(Node root) =>
        from thing in root.GetAllBelow<Goods>(includeInactive: true)
        from trap in ThingTraps
        where trap.IsCaught(thing)
        select $"{thing.Node.Path}: {trap.Problem}";

    /// <summary>An item authored in a container is in its count or enters it at the start: one of the two.</summary>
    private static IEnumerable<string> Miscounted(Node root) =>
        from vessel in root.GetAllBelow<Vessel>(includeInactive: true)
        let inside = vessel.Node.Children.Count(child =>
            child.Get<Goods>() is { startInVessel: false } && child.Get<StartGetInVessel>() is null)
        where inside != vessel.itemCount
        select $"{vessel.Node.Path}: itemCount is {vessel.itemCount}, but it holds {inside} that do not count themselves in";

    /// <summary>
    /// Only the Goods on the template's root node is looked at, not those on its children.
    /// </summary>
    private static IEnumerable<string> RegrowingResults(Survey survey) =>
        from built in survey.Built
        join result in Foods.Results on built.Template.Path equals result.Template.Path
        where built.Root.Get<Goods>() is { canRebuild: true }
        select $"{built.Template}: a piece or a result needs canRebuild off";

    /// <summary>
    /// Sweeps from Left to Right and is true if the boxes leave no gap wider than Tolerance. With
    /// Left 0, Right 10 and boxes 0 to 4, 3 to 7 and 7.005 to 10, the reach goes 4, 7, 10 and
    /// passes. If the last box began at 7.5, the reach would stay at 7 and fail, as it does at Left
    /// when there are no boxes.
    /// </summary>
    private static bool Spans(Node floor, IEnumerable<Node> parts)
    {
        var reached = floor["Left"].X;
        var boxes = parts.SelectMany(part => part.GetAll<Collider>()).Select(box => box.LocalBounds.Transformed(box.Node.Matrix));
        // The order by left edge lets one pass suffice, and Max keeps a short box inside a longer
        // one from pulling the reach back: after 0 to 8, a box from 2 to 5 leaves it at 8.
        foreach (var box in boxes.OrderBy(box => box.Min.X))
            if (box.Min.X <= reached + Tolerance) reached = MathF.Max(reached, box.Max.X);
        return reached + Tolerance >= floor["Right"].X;
    }
}
