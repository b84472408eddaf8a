/*
 * Drives whole room switches through a Player and checks what can be seen from outside: the order
 * and time of the stages, the room reached, the loading screen, the camera and the light. A switch
 * starts from a tap, from GoBack or straight from LoadSceneFakeAsync, and then runs only as the
 * player steps, waits or arrives. The last test leaves the player out and asks MoveCam for heights
 * on a path built by hand.
 */
namespace Marzipan.Game.Tests;

/// <summary>Switching rooms behind the loading screen.</summary>
public class RoomSwitchTests
{
    [Fact]
    public void A_switch_announces_its_stages_in_order_and_on_time()
    {
        List<string> stages = [];
        Action giveBack = () => { };
        // The setup needs its callback before the player exists, while the note needs the player.
        // The lambda therefore calls whatever giveBack holds at that moment, and the real note is
        // put in further down.
        var player = Player.Returning(options: new() { Adjust = setup => setup with { GiveBackMemory = () => giveBack() } });
        var (events, start) = (MyEvent.Instance(player.World), player.World.Time);
        var touch = TouchFrame.Instance(player.World);
        // Each line is made when the event fires, so it holds the room, the touch state and the
        // game time of that moment. Time counts from the start of the test and is rounded to a
        // tenth of a second.
        void Note(string stage) =>
            stages.Add($"{player.World.Time - start:0.0} {stage} in {player.Room}, touch {touch.allTouchCanUse}");
        giveBack = () => Note($"memory given back, loading screen up {player.LoadingScreen.IsUp}");
        events.startLoadingScene.Add(() => Note("start"));
        events.GetMyData.Add(() => Note("record"));
        events.LoadSceneDone.Add(_ => Note("shown"));
        events.CloseLoading.Add(_ => Note("ready"));

        player.Switcher.LoadSceneFakeAsync(SceneNameType.Floor2, true);
        player.Arrive(SceneNameType.Floor2);
        Assert.Equal(
            [
                "0.0 start in SelectRoom, touch False", "1.5 record in SelectRoom, touch False",
                "2.5 memory given back, loading screen up True in Floor2, touch False",
                "2.6 shown in Floor2, touch False", "3.0 ready in Floor2, touch True",
            ],
            stages);
    }

    [Fact]
    public void Asking_whether_a_switch_is_under_way_builds_nothing_so_that_a_look_cannot_change_the_game()
    {
        var player = new Player();
        var nodes = player.World.Roots.Sum(root => root.Tree().Count);
        Assert.False(player.Switcher.IsSwitching);
        Assert.Equal(nodes, player.World.Roots.Sum(root => root.Tree().Count));
    }

    [Fact]
    public void A_request_during_a_switch_changes_nothing_and_going_back_always_ends_at_the_map()
    {
        var player = Player.Returning();
        player.Tap("FrontDoor");
        while (player.Switcher.IsSwitching)
        {
            // Both kinds of request, forward to a floor and back, are repeated before each step,
            // so they fall into every stage of the switch that the tap began.
            player.Switcher.LoadSceneFakeAsync(SceneNameType.Floor2, true);
            player.Switcher.LoadSceneFakeAsync(SceneNameType.None, false);
            player.Step();
        }
        Assert.Equal(SceneNameType.Floor1, player.Room);
        Assert.Equal([SceneNameType.SelectRoom], player.Switcher.sceneNameLayer);

        // With the trail of rooms emptied, going back has no earlier room to take and must still
        // end at the map.
        player.Switcher.sceneNameLayer.Clear();
        player.GoBack();

        // From one room that is no floor to another.
        player.Switcher.LoadSceneFakeAsync(SceneNameType.None, false);
        Assert.True(player.LoadingScreen.IsUp);
        player.Arrive(SceneNameType.SelectRoom);
    }

    [Fact]
    public void The_plain_loading_screen_leaves_a_switch_alone_and_starts_its_marker_at_the_same_place()
    {
        var player = Player.Returning();
        player.Switcher.LoadSceneFakeAsync(SceneNameType.Floor1, true);
        // Read before any step has run, so this is where the marker starts and not a place along
        // its way.
        var markerStart = player.LoadingScreen.HintRTf.AnchoredPosition;
        player.LoadingScreen.JustLoading();
        player.Wait(2);
        // A single child shows that the plain loading screen added no second picture to the one
        // the switch had put up.
        Assert.Single(player.LoadingScreen.CanvasPar.Children);
        Assert.True(player.LoadingScreen.IsUp);
        player.Arrive(SceneNameType.Floor1);

        player.LoadingScreen.JustLoading();
        Assert.Equal(markerStart, player.LoadingScreen.HintRTf.AnchoredPosition);
        player.Wait(2);
        Assert.False(player.Sees("fillImg"));
    }

    [Fact]
    public void The_furniture_lesson_waits_for_a_floor()
    {
        var player = Player.Returning(prepare: record => record.beginnerLead_Furn = true);
        // The lesson begins by bringing this marker into view.
        player.Castle.middleRange = player.Castle.Node.AddChild("middleRange", 5);
        player.LoadingScreen.JustLoading();
        player.Wait(3);
        // The lesson is already due in the record, yet three seconds on the map leave the camera
        // where it was.
        Assert.Equal(0, player.CameraX);

        player.Tap("FrontDoor");
        player.Until(() => player.Room.IsFloor && !player.Switcher.IsSwitching);
        player.Wait(1);
        Assert.Equal(player.Castle.middleRange.X, player.CameraX, 0.01f);
    }

    [Fact]
    public void Each_floor_keeps_its_own_darkness_and_night_adds_to_all()
    {
        var player = Player.Returning(SceneNameType.Floor1);
        var light = MyGlobalLight.Instance(player.World);
        light.ChangeLight(true);
        player.Switcher.isDay = false;
        light.ChangeSunLight(true);
        player.Wait(0.3f);
        // Floor1 comes out 0.05 darker than Floor2 in the same night, and still does after the
        // player has been to the other floor and back.
        foreach (var (floor, darkness) in new[] { (SceneNameType.Floor2, 0.3f), (SceneNameType.Floor1, 0.35f) })
        {
            player.GoBack();
            Assert.False(light.darkSR.Enabled);
            player.Enter(floor);
            Assert.Equal(darkness, light.darkSR.Color.A, 0.001f);
        }
    }

    [Theory]
    [InlineData(-20, 1)]
    [InlineData(-10, 1)]
    [InlineData(-5, 2)]
    [InlineData(10, -1)]
    [InlineData(20, -1)]
    public void The_camera_follows_its_path_and_beyond_it_keeps_the_nearer_ends_height(float x, float height)
    {
        // The points run (-10, 1), (0, 3), (10, -1). At -5, halfway along the first stretch, the
        // height is 1 + 0.5 × 2 = 2; at -20 it stays at the first point's 1, and at 20 at the last
        // point's -1.
        var world = new World(new());
        var path = world.AddNode("CamPath");
        foreach (var (pointX, pointY) in new[] { (-10, 1), (0, 3), (10, -1) }) path.AddChild("point", pointX, pointY);
        MoveCam.Instance(world).camPath_Tf = path;
        Assert.Equal(height, MoveCam.Instance(world).GetYPosInLine(x), 0.001f);
    }
}
