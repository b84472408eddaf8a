namespace Marzipan.Game.Tests.Objects;

/// <summary>What must hold for every loose thing that a floor is furnished with.</summary>
public class EveryThingTests
{
    private static readonly float[] Heights = [-0.1f, 0.6f];

    [Theory, MemberData(nameof(FloorJourneyTests.Floors), MemberType = typeof(FloorJourneyTests))]
    public void Every_thing_can_be_reached_and_binned_and_grows_again_as_it_was(SceneNameType floor)
    {
        var player = Player.Returning(floor);
        player.Wait(2);
        var things = player.Scene.GetAllBelow<Goods>(includeInactive: true)
            .Where(thing => thing is { canInTrash: true, canRebuild: true }).ToList();
        Assert.NotEmpty(things);
        Assert.InRange(player.Scene.GetAllBelow<Touchable>(includeInactive: true).Count, 25, int.MaxValue);
        List<string> faults = [];
        foreach (var thing in things)
        {
            if (player.TryAim(player.Uncover(thing).Node) is null) faults.Add($"{thing.Node.Path} cannot be reached");
            else if (FaultAfterBinning(player, thing) is { } fault) faults.Add($"{thing.Node.Path} {fault}");
            // An open door or drawer may cover its neighbours.
            if (thing.Node.GetAbove<Openable>() is { isOpened: true } open) player.Toggle(open);
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
        player.CheckCounts();
    }

    [Theory, MemberData(nameof(FloorJourneyTests.Floors), MemberType = typeof(FloorJourneyTests))]
    public void Every_table_shelf_and_drawer_takes_a_toy_and_gives_it_back(SceneNameType floor)
    {
        var player = Player.Returning(floor);
        var surfaces = player.Scene.GetAllBelow<Vessel>(includeInactive: true)
            .Where(vessel => vessel.Mytitle is _MyTitleEnum.rock or _MyTitleEnum.shelf && vessel.maxCount == MyTitle.Unlimited)
            .Where(vessel => vessel.Node.GetAbove<Goods>() is null).ToList();
        Assert.NotEmpty(surfaces);
        var ball = player.World.Instantiate(Playthings.Toy("toys/ball"),
            player.OpenFloor.WithZ(0), player.Scene).Require<Goods>();
        List<string> faults = [];
        foreach (var surface in surfaces)
        {
            player.PanTo(surface.Node.X);
            var furniture = surface.Node.GetAbove<Openable>();
            if (furniture is { isOpened: false }) player.Toggle(furniture);
            // At the front, or else higher up, clear of whatever stands before the furniture.
            if (!Heights.Any(height => player.Bring(ball, surface.Middle + new Vector2(0, height)).parentVessel == surface))
                faults.Add($"{surface.Node.Path} lost to {ball.parentVessel?.Node.Path}");
            player.Bring(ball, player.OpenFloor);
            player.PanTo(surface.Node.X);
            if (furniture is not null) player.Toggle(furniture);
        }
        Assert.NotEmpty(surfaces);
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>Touch targets that are smaller than a finger on purpose, and why.</summary>
    private static readonly (string Path, string Reason)[] Narrow =
    [
        ("/hanger-", "as narrow as the gap between hangers, so that a touch takes the outfit it is on"),
        ("Floor2/Ground/chest-of-drawers/drawer-2/", "between two drawers, and shorter than a finger"),
        ("/doll-house/", "the doll's house is played with small"),
    ];

    [Theory, MemberData(nameof(FloorJourneyTests.Floors), MemberType = typeof(FloorJourneyTests))]
    public void Everything_to_touch_is_at_least_a_finger_wide_with_every_door_and_drawer_open(SceneNameType floor)
    {
        var player = Player.Returning(floor);
        foreach (var furniture in player.Scene.GetAllBelow<Openable>().Where(furniture => furniture.canUse))
        {
            player.PanTo(furniture.Node.X);
            player.Toggle(furniture);
        }
        var small = player.Scene.GetAllBelow<Touchable>()
            .Where(touchable => touchable.Node.IsShown && touchable.Node.Get<Collider>() is { Enabled: true })
            .Select(touchable => (touchable.Node.Path, Size: touchable.Node.Require<Collider>().Bounds.Size))
            .Where(target => MathF.Min(target.Size.X, target.Size.Y) < Authoring.LeastHitSide - 0.01f)
            .Where(target => !Narrow.Any(narrow => target.Path.Contains(narrow.Path, StringComparison.Ordinal)))
            .Select(target => $"{target.Path} is {target.Size.X:0.00} by {target.Size.Y:0.00}");
        Assert.Empty(small);
    }

    private static string? FaultAfterBinning(Player player, Goods thing)
    {
        var (home, place, scale) = (thing.parentVessel, thing.Node.LocalXY, thing.Node.LocalScale);
        var swallowed = false;
        thing.onInTrash.Add(() => swallowed = true);
        player.Bin(thing);
        player.PanTo(thing.Node.X);
        return !swallowed ? "missed the bin"
            : thing.parentVessel != home || Vector2.Distance(place, thing.Node.LocalXY) > 0.02f ? "did not come home"
            : thing.Node.LocalScale != scale ? "changed its size"
            : player.TryAim(thing.Node) is null ? "cannot be picked up again"
            : null;
    }
}
