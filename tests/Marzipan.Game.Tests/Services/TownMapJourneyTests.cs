/*
 * Plays the town map through a simulated pointer and checks what the player would see and where
 * the map's camera ends up. A test starts its own visit to the room; those that begin on the open
 * map go through OnTheMap, which taps the signpost and confirms that the map is active. Scrolling
 * is measured as the camera's X in map units, which rises when the finger moves left. Stroke makes
 * the drags, OpenBuildingInView searches by repeating them, and Uncovered judges whether the tiles
 * fill the view in a given frame.
 */
using static Marzipan.Game.Tests.Objects.TrayErrands;

namespace Marzipan.Game.Tests.Services;

/// <summary>
/// The town map by pointer: opened by the signpost over a room that then takes no touch, dragged without end either way,
/// its buildings, signs and back button.
/// </summary>
public class TownMapJourneyTests
{
    /// <summary>Pixels a unit of the map at 16:9.</summary>
    private const float Unit = 100;

    private static readonly Vector2 Middle = new(960, 540);

    /// <summary>
    /// Inactive nodes are searched too, because the tests also ask for the map after a back button
    /// has deactivated it. Single makes a second map fail the test.
    /// </summary>
    private static BigMap Map(Player player) => player.World.FindAll<BigMap>(includeInactive: true).Single();

    private static float CameraX(Player player) => Map(player).BMCam.X;

    private static Player OnTheMap()
    {
        var player = Visiting(SceneNameType.SelectRoom);
        player.Tap(nameof(TownSign));
        player.Step(2);
        Assert.True(Map(player).Node.Active);
        return player;
    }

    [Fact]
    public void The_signpost_opens_the_map_over_a_room_that_shows_no_buttons_and_takes_no_touch_and_back_restores_it()
    {
        var player = Visiting(SceneNameType.SelectRoom);
        var (camera, scroll) = (player.World.MainCamera!.Node, player.Castle.sceneObj[0].GetBelow<ScrollView>()!);
        var (cameraAt, scrolledTo) = (camera.Position, scroll.Content!.AnchoredPosition);
        var door = player.Node("FrontDoor");
        // Taken while the door can still be aimed at: under the open map TryAim gives null, yet
        // the test must tap this very spot.
        var doorAt = player.Aim(door);
        var buttons = camera.Children.Single(child => child.Name == "Buttons");
        Assert.True(buttons.Active);
        player.Tap(nameof(TownSign));
        Assert.False(buttons.Active);
        Assert.False(TouchFrame.Instance(player.World).allTouchCanUse);
        Assert.Null(player.TryAim(door));

        player.Tap(doorAt);
        player.Drag(new(300, 300), new(300, 900));
        // Gives a room change or a loading screen set off by the tap time to show before the
        // checks deny it.
        player.Wait(1);
        Assert.Equal(SceneNameType.SelectRoom, player.Room);
        Assert.False(Loading.Instance(player.World).IsUp);
        Assert.Equal(scrolledTo, scroll.Content.AnchoredPosition);
        Assert.True(player.Node(nameof(BM_Back)).Get<Collider>()!.Bounds.Intersects(Map(player).BMCam.Require<Camera>().View));
        Assert.True(player.Node(nameof(BM_HaoPing)).Get<Collider>()!.Bounds.Intersects(Map(player).BMCam.Require<Camera>().View));

        // Both back buttons must restore the room. The first pass ends by tapping the signpost
        // again, so the second also starts from an open map.
        foreach (var way in (string[])[nameof(BM_Back), "back_Btn"])
        {
            player.Tap(way);
            player.Step(2);
            Assert.False(Map(player).Node.Active);
            Assert.Equal(cameraAt, camera.Position);
            Assert.True(TouchFrame.Instance(player.World).allTouchCanUse);
            Assert.True(buttons.Active);
            Assert.NotNull(player.TryAim(door));
            if (way == nameof(BM_Back)) player.Tap(nameof(TownSign));
        }
        Assert.Equal(SceneNameType.SelectRoom, player.Room);
    }

    [Fact]
    public void The_map_scrolls_without_a_gap_through_more_than_three_tile_widths_each_way_also_turning_back_after_a_wrap()
    {
        var player = OnTheMap();
        var tiles = Map(player).mapeItems.Select(tile => tile.Node).ToList();
        var view = Map(player).BMCam.Require<Camera>();
        var gaps = new List<string>();
        var step = player.StepFrame;
        // Wraps the frame step so that the tiles are checked after each frame within a drag, not
        // only between strokes. Gaps are collected and asserted at the end, so a failure lists
        // them all.
        player.StepFrame = world =>
        {
            step(world);
            if (Uncovered(view.View, tiles) is { } gap) gaps.Add($"frame {world.Frame}: {gap}");
        };

        // Just past the first wrap, the row's new first tile is in view already, and the view turns back over it.
        Stroke(player, -4);
        Stroke(player, 8);
        // The reference is read after the turn back. The first loop goes 3.2 tile widths right of
        // it and the second 3.2 left of it, so the return crosses about 6.4 widths.
        var start = CameraX(player);
        var width = tiles[0].Require<Collider>().Bounds.Size.X;
        while (CameraX(player) < start + 3.2f * width) Stroke(player, -15);
        while (CameraX(player) > start - 3.2f * width) Stroke(player, 15);

        Assert.Empty(gaps);
    }

    [Fact]
    public void A_release_after_a_last_move_flings_the_map_five_times_as_far_in_three_tenths_of_a_second_a_unit()
    {
        var player = OnTheMap();
        var start = CameraX(player);
        player.Press(Middle);
        // A 40 pixel move in one frame drags the camera 0.4 units, and the release adds five times
        // that, 2 units. At 0.3 seconds a unit, 0.4 units take 0.12 seconds, so the 0.2 second
        // wait outlasts the fling.
        player.Move(Middle with { X = Middle.X - 0.4f * Unit }, 1f / 60);
        player.Release();
        player.Wait(0.2f);

        Assert.Equal(start + 0.4f + 2, CameraX(player), 0.01f);
    }

    [Fact]
    public void A_drag_that_ends_on_a_building_opens_nothing_and_a_still_tap_leads_to_the_check_and_the_apps_card()
    {
        var player = OnTheMap();
        var building = OpenBuildingInView(player);
        var app = building.itemName;
        var start = CameraX(player);
        var at = player.Aim(building.Node);
        player.Press(at);
        player.Move(at with { X = at.X - 2 * Unit });
        // Holding still for eight frames leaves the release no last move to fling with, so the
        // camera stays exactly 2 units on. The building has travelled with the finger and is still
        // under it.
        player.Step(8);
        player.Release();
        player.Wait(0.5f);
        Assert.Equal(start + 2, CameraX(player), 0.01f);
        Assert.False(player.Outside.IsUp);

        player.Tap(building.Node);
        Assert.True(player.Outside.Gate.IsUp);
        player.Answer();
        Assert.True(player.Outside.Card.IsUp);
        // The card's address is looked up back to an app, which must be the one the building
        // named.
        Assert.Equal(SiblingApps.Of(player.World)[app], SiblingApps.Of(player.World).At(player.Outside.Card.Address!));
        Assert.Same(SiblingApps.PosterOf(player.World, SiblingApps.Of(player.World)[app]),
            player.Node("StoreCard/icon").Require<SpriteRenderer>().Sprite);
        player.Tap("StoreCard/close");
        player.Wait(0.5f);
        Assert.False(player.Outside.IsUp, player.Outside.Topmost?.Node.Path);
    }

    [Fact]
    public void A_shuttered_building_takes_no_tap_and_the_rating_sign_shows_the_rate_prompt()
    {
        var player = OnTheMap();
        var shuttered = Map(player).Node.GetAllBelow<MapItem>(includeInactive: true).First(building => !building.isDownload);
        Assert.True(shuttered.Node["shutter"].Active);
        Assert.False(shuttered.Node.Require<Collider>().Enabled);
        // The picture's bounds, brought into the world by the node's matrix, decide when the
        // building is in view, since its collider is disabled.
        while (!shuttered.Node.PictureBounds().Transformed(shuttered.Node.Matrix).Intersects(Map(player).BMCam.Require<Camera>().View))
            Stroke(player, -15);
        player.Wait(1);
        player.Tap(player.Locate(shuttered.Node));
        player.Wait(0.5f);
        Assert.False(player.Outside.IsUp);

        while (player.TryAim(player.Node(nameof(BM_HaoPing))) is null) Stroke(player, 15);
        player.Wait(1);
        player.Tap(nameof(BM_HaoPing));
        player.Step(3);
        Assert.True(player.Outside.Alert.IsUp);
    }

    [Fact]
    public void The_store_choice_of_buildings_and_buttons_opens_the_alternative_market_on_a_build_that_ends_with_the_suffix()
    {
        var player = Visiting(SceneNameType.SelectRoom);
        var app = SiblingApps.Of(player.World)["haidao"];
        var identifier = ServiceSettings.Of(player.World).applicationId;
        // The suffix keeps its dot: "a.b.c" gives ".c". An identifier without a dot would throw
        // here.
        MyGameAdress.OpenStorePage(player.World, app.key, identifier[identifier.LastIndexOf('.')..]);
        player.Answer();
        Assert.Contains(app.alternativeMarketId, player.Outside.Card.Address!.OriginalString);
        player.Tap("StoreCard/close");

        MyGameAdress.OpenStorePage(player.World, "nowhere", "");
        player.Step(3);
        Assert.False(player.Outside.IsUp);
    }

    /// <summary>Drags the map by so many units: to the left, a negative number, the map's camera goes right.</summary>
    private static void Stroke(Player player, float units)
    {
        // Centres the stroke on Middle so that long ones stay on the screen: 15 units run from x
        // 210 to 1710, and -4 units from 1160 to 760.
        var begin = Middle with { X = Middle.X - units / 2 * Unit };
        player.Drag(begin, begin with { X = begin.X + units * Unit });
    }

    /// <summary>
    /// Strokes the map up to twelve times until an open building can be aimed at within 500 pixels
    /// of the middle. That margin leaves room for the caller's 200 pixel drag to the left.
    /// </summary>
    private static MapItem OpenBuildingInView(Player player)
    {
        for (var stroke = 0; stroke < 12; stroke++)
        {
            if (Map(player).Node.GetAllBelow<MapItem>().FirstOrDefault(item => item.isDownload && player.TryAim(item.Node) is { } at
                    && MathF.Abs(at.X - Middle.X) < 500) is { } building) return building;
            Stroke(player, -6);
        }
        throw new PlayException("No open building comes into view.");
    }

    /// <summary>A stretch of the view that no tile covers, if there is one.</summary>
    private static string? Uncovered(Bounds view, List<Node> tiles)
    {
        // Sweeps from the view's left edge over tiles sorted by their left edges, extending the
        // covered stretch while the next tile touches it. For a view from 0 to 10 with tiles 0 to
        // 6 and 7 to 12, it stops at 6 and reports "6.00 to 10.00", up to the view's edge.
        var reached = view.Min.X;
        foreach (var tile in tiles.Select(node => node.Require<Collider>().Bounds).OrderBy(bounds => bounds.Min.X))
            if (tile.Min.X <= reached + 1e-3f) reached = MathF.Max(reached, tile.Max.X);
        return reached >= view.Max.X - 1e-3f ? null : $"{reached:0.00} to {view.Max.X:0.00}";
    }
}
