namespace Marzipan.Game.Tests.Objects;

/// <summary>What must hold for every loose thing that a floor is furnished with.</summary>
public class EveryThingTests
{
    private static readonly float[] Heights = [-0.1f, 0.6f];

    /// <summary>Where the ball waits on the floor, clear of a piece in the middle of the screen.</summary>
    private static readonly Vector2 BallsPlace = new(-6, -4.4f);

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
            // An open door or drawer may cover its neighbours, and a lid that was taken off belongs on its box.
            if (thing.Node.GetAbove<Openable>() is { isOpened: true } open) player.Toggle(open);
            player.PutLidsBack();
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
        player.CheckCounts();
    }

    /// <summary>
    /// Each thing a floor starts with, behind every door and in every drawer, is counted by the container it stands in, or
    /// takes none, as a block in a bag does until the bag lets it go. One that took the container around the piece or
    /// the bag it stands inside was never counted there, so that taking it out counted out something else.
    /// </summary>
    [Theory, MemberData(nameof(FloorJourneyTests.Floors), MemberType = typeof(FloorJourneyTests))]
    public void Every_thing_a_floor_starts_with_is_counted_by_what_it_stands_in(SceneNameType floor)
    {
        var player = Player.Returning(floor);
        foreach (var shut in player.Scene.GetAllBelow<Openable>().Where(shut => !shut.isOpened && shut.Node.GetAbove<Goods>() is null))
        {
            player.PanTo(shut.Node.X);
            player.Toggle(shut);
        }
        player.Wait(1);
        var things = player.Scene.GetAllBelow<Goods>().Where(thing => thing.Node.Parent?.GetAbove<Character>() is null).ToList();
        Assert.All(things, thing => Assert.True(thing.isInit, $"{thing.Node.Path} has not started."));
        var faults = things.Where(thing => thing.parentVessel is { } vessel && !vessel.Contents.Contains(thing))
            .Select(thing => $"{thing.Node.Path} takes {thing.parentVessel!.Node.Path} for its container").ToList();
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
        ("/doll-house/", "the doll's house is played with small"),
        ("-pen-", "eight pens stand side by side on a board's shelf, each as wide as its place and taller than a finger"),
    ];

    [Theory, MemberData(nameof(FloorJourneyTests.Floors), MemberType = typeof(FloorJourneyTests))]
    public void Everything_to_touch_is_at_least_a_finger_wide_with_every_door_and_drawer_shut_and_open(SceneNameType floor)
    {
        var player = Player.Returning(floor);
        List<string> small = [.. TooSmall(player.Scene)];
        foreach (var furniture in player.Scene.GetAllBelow<Openable>().Where(furniture => furniture.canUse))
        {
            player.PanTo(furniture.Node.X);
            player.Toggle(furniture);
        }
        Assert.Empty(small.Union(TooSmall(player.Scene)));
    }

    /// <summary>Pieces of the catalogue are measured one by one, in the middle of a floor, as a child places them.</summary>
    [Theory, MemberData(nameof(CatalogueTests.Batches), MemberType = typeof(CatalogueTests))]
    public void Every_piece_of_the_catalogue_is_a_finger_wide_shut_and_open_and_what_is_put_in_it_is_touched_first(
        SceneNameType floor, furnitureType[] items)
    {
        var player = Decorator.Begin(floor);
        var ball = player.World.Instantiate(Playthings.Toy("toys/ball"), BallsPlace.WithZ(0), player.Scene).Require<Goods>();
        List<string> faults = [];
        foreach (var row in CatalogueTests.Rows.Where(row => items.Contains(row.furnType) && !row.IsPattern))
        {
            var piece = player.Place(row.furnType, new(0, CatalogueTests.HeightOf(row.furnSitType)));
            player.TapFurnitureButton();
            faults.AddRange(TooSmall(piece.Node));
            var doors = piece.Node.GetAllBelow<Openable>().Where(door => door.canUse).ToList();
            foreach (var door in doors) player.Toggle(door);
            faults.AddRange(TooSmall(piece.Node));
            foreach (var holder in doors.SelectMany(Holders).Distinct())
                if (FaultInside(player, ball, holder) is { } fault) faults.Add($"{holder.Node.Path} {fault}");
            player.TapFurnitureButton();
            if (piece is Furniture placed) placed.Delete();
            else piece.Node.Destroy();
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    /// <summary>The shown colliders of everything to touch below a node that are narrower than a finger by mistake.</summary>
    private static IEnumerable<string> TooSmall(Node root) =>
        root.GetAllBelow<Touchable>().Where(touchable => touchable.Node.IsShown)
            .SelectMany(touchable => touchable.Node.GetAll<Collider>().Where(collider => collider.Enabled))
            .Select(collider => (collider.Node.Path, Size: collider.Bounds.Size))
            .Where(target => MathF.Min(target.Size.X, target.Size.Y) < Authoring.LeastHitSide - 0.01f)
            .Where(target => !Narrow.Any(narrow => target.Path.Contains(narrow.Path, StringComparison.Ordinal)))
            .Select(target => $"{target.Path} is {target.Size.X:0.00} by {target.Size.Y:0.00}");

    /// <summary>What is inside a door or drawer: its hooks take only what hangs.</summary>
    private static IEnumerable<Vessel> Holders(Openable furniture) =>
        furniture.Node.Tree().Where(part => part.Name is "Opened" or "Stuff")
            .SelectMany(part => part.GetAllBelow<Vessel>()).Where(holder => !holder.onlyInclude);

    /// <summary>Puts the ball in: a finger on it must take the ball, before the door or drawer around it.</summary>
    private static string? FaultInside(Player player, Goods ball, Vessel holder)
    {
        if (!Heights.Any(height => player.Bring(ball, holder.Middle + new Vector2(0, height)).parentVessel == holder))
            return $"lost the ball to {ball.parentVessel?.Node.Path}";
        var first = player.TouchableAt(player.ToScreen(ball.this_Coll2D.Bounds.Center));
        player.Bring(ball, BallsPlace);
        return first?.Node == ball.Node ? null : $"gives the touch to {first?.Node.Path}";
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
