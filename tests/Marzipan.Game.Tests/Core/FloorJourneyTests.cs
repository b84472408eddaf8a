/*
 * Plays each floor through a Player, with taps and drags given at screen points and results read
 * from the camera, the sounds and the doors. Tests over Floors run once for each floor, while the
 * scenery test names its floors and the kinds of part to look for. PullPastEnd and ComeBackThrough
 * hold the steps that repeat at each end and behind each door. Both leave the player where the
 * next step starts: at rest on the end, or back on the floor.
 */
namespace Marzipan.Game.Tests;

/// <summary>Getting about in each floor.</summary>
public class FloorJourneyTests
{
    private const float Ceiling = 8;

    public static TheoryData<SceneNameType> Floors => [.. SceneNameType.Floors];

    [Theory]
    [InlineData(SceneNameType.Floor1, "window bunting column")]
    [InlineData(SceneNameType.Floor4, "window fir pillar sway")]
    public void The_scenery_that_looks_touchable_answers_a_tap_with_a_movement_and_a_sound(SceneNameType floor, string kinds)
    {
        var player = Player.Returning(floor);
        var scene = player.Castle.ActiveScene_Tf!;
        // A part counts if it is a numbered one under "trim" or a direct child of the scene named
        // like "fir-...".
        var parts = kinds.Split(' ').SelectMany(kind => scene["trim"].Numbered(kind)
            .Concat(scene.Children.Where(part => part.Name.StartsWith(kind + "-", StringComparison.Ordinal)))).ToList();
        // Without this, a renamed kind could leave the loop nothing to check. It compares totals,
        // so it does not prove that each kind was found.
        Assert.True(parts.Count >= kinds.Split(' ').Length);
        foreach (var part in parts)
        {
            player.PanTo(part.X);
            var heard = player.Sounds.Count;
            player.Tap(part);
            player.Wait(0.3f);
            Assert.True(player.Sounds.Count > heard, $"{part.Name} is silent.");
            Assert.True(part.Require<Puppet>() is { IsPlaying: true, LastClipName: not "still" }, $"{part.Name} is still.");
        }
    }

    [Theory, MemberData(nameof(Floors))]
    public void A_floor_pans_to_both_ends_gives_way_there_and_glides_after_a_flick(SceneNameType floor)
    {
        var player = Player.Returning(floor);
        var (min, max) = MoveCam.Instance(player.World).RestingRange!.Value;
        Assert.Equal(min, player.CameraX, 0.01f);
        PullPastEnd(player, min, outwards: -1);

        // One unit a frame, so it glides on for eight.
        player.Press(new(1300, Ceiling));
        player.Move(new(800, Ceiling), 5 * World.FrameSeconds);
        player.Release();
        player.Wait(1);
        Assert.Equal(min + 5 + 8, player.CameraX, 0.05f);

        player.PanTo(max);
        PullPastEnd(player, max, outwards: 1);
    }

    [Theory, MemberData(nameof(Floors))]
    public void Every_door_opens_then_leads_through_and_the_camera_waits_where_it_was(SceneNameType floor)
    {
        var player = Player.Returning(floor);
        var doors = player.Castle.ActiveScene_Tf!.GetAllBelow<DoorType>().ToList();
        Assert.NotEmpty(doors);
        foreach (var door in doors)
        {
            player.PanTo(door.Node.X);
            player.Wait(0.5f);
            // Read only after the half second, when the camera has settled, as it is compared
            // after the return.
            var leftAt = player.CameraX;
            player.Tap(door.Node);
            // The first tap only opens the door. It takes the second to leave.
            Assert.True(door.isDoorOpen && !player.Switcher.IsSwitching);
            player.Wait(1);
            player.Tap(door.Node);
            ComeBackThrough(player, door, floor);

            Assert.Equal(leftAt, player.CameraX, 0.01f);
            Assert.Equal($"bgm{floor.FloorIndex + 1}", AudioManager.Instance(player.World).GetNowMusicClipName());
            // A door with an "openDoor" child is shut again on return, and one without it is still
            // open.
            Assert.Equal(door.Node.Find("openDoor") is null, door.isDoorOpen);
        }
    }

    private static void ComeBackThrough(Player player, DoorType door, SceneNameType floor)
    {
        if (door.Node.Get<BackScene>() is not { } wayOut)
        {
            player.Arrive(door.nextSceneNameType);
            player.GoBack(floor);
            return;
        }
        // A way out that names no scene leads to SelectRoom. If it leads to a floor instead, the
        // player goes back once more before entering the floor under test.
        player.Arrive(wayOut.backSceneName == SceneNameType.None ? SceneNameType.SelectRoom : wayOut.backSceneName);
        if (player.Room.IsFloor) player.GoBack();
        player.Enter(floor);
    }

    /// <summary>
    /// Pass -1 for the left end and 1 for the right. The finger moves against the camera, from 900
    /// to 1400 at the left end, and multiplying by outwards makes the overshoot positive at both.
    /// It must stay under one unit, and be gone 0.3 seconds after release.
    /// </summary>
    private static void PullPastEnd(Player player, float end, int outwards)
    {
        player.Press(new(900, Ceiling));
        player.Move(new(900 - 500 * outwards, Ceiling));
        Assert.InRange((player.CameraX - end) * outwards, 0.1f, 0.9f);
        player.Release();
        player.Wait(0.3f);
        Assert.Equal(end, player.CameraX, 0.01f);
    }
}
