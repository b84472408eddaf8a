using Marzipan.Game.Tests.Objects;
using static Marzipan.Game.Tests.Objects.TrayErrands;

namespace Marzipan.Game.Tests;

/// <summary>The checks that a long run of play makes at each step and at each rest find the faults they are there for.</summary>
public class SoundnessTests
{
    [Fact]
    public void A_loop_that_sounds_on_after_its_floor_is_left_is_found_and_a_tap_running_in_the_room_shown_is_not()
    {
        var player = Player.Returning(SceneNameType.Floor5);
        var soundness = new Soundness(player);
        player.Tap(player.Visit("basin-1"));
        Assert.DoesNotContain(soundness.FaultsAtRest(), IsSounding);

        // A floor's machine that turns itself on again behind the loading screen, after the switch has stopped every sound.
        player.Switcher.LoadSceneFakeAsync(SceneNameType.None, false);
        player.Wait(0.5f);
        new LoopingSound().Play(player.World, SoundType.waterPool);
        player.Arrive(SceneNameType.SelectRoom);
        Assert.Contains("waterPool, a loop started in Floor5, still sounds in SelectRoom.", soundness.FaultsAtRest());

        static bool IsSounding(string fault) => fault.Contains("still sounds");
    }

    [Fact]
    public void A_tissue_is_found_once_it_lies_outside_the_room_of_the_box_that_gave_it()
    {
        var player = Visiting(SceneNameType.Floor5);
        var soundness = new Soundness(player);
        Assert.Empty(soundness.Faults());
        var box = player.Scene.GetBelow<ChouZhi>()!;
        Goods? tissue = null;
        box.onJustCreateSth += made => tissue = made;
        player.PanTo(box.Node.X);
        player.Tap(player.Aim(box.Node));
        player.Wait(1);
        Assert.NotNull(tissue);
        Assert.DoesNotContain(soundness.FaultsAtRest(), IsOutside);

        // As a box that made it under the room shown, after a switch, would have left it.
        tissue.Node.SetParent(player.Castle.allSceneObj[SceneNameType.SelectRoom]);
        Assert.Single(soundness.FaultsAtRest(), IsOutside);

        // In the hand of a character who has gone through a door, it is where she is.
        var child = player.Scene.GetAllBelow<Character>().First();
        tissue.Node.SetParent(child.lArm_Hand.Node);
        child.Node.SetParent(player.Castle.allSceneObj[SceneNameType.SelectRoom]);
        Assert.DoesNotContain(soundness.FaultsAtRest(), IsOutside);

        static bool IsOutside(string fault) => fault.Contains("outside that room");
    }

    [Fact]
    public void A_rider_carried_on_her_broom_is_in_one_place_and_one_in_two_places_is_found_at_the_next_step()
    {
        var player = Visiting(SceneNameType.Floor6);
        var soundness = new Soundness(player);
        var (dale, broom) = (player.Child("dale"), player.Scene["flying-broom"].Require<Ho_FlyBroom>());
        player.Bring(broom, player.OpenFloor);
        player.Bring(dale, broom.BroomsVessel.Middle + new Vector2(0, 0.1f));
        player.Fetch(broom, player.OpenFloor + new Vector2(2, 1));
        Assert.Empty(soundness.Faults());
        player.Release();
        player.Wait(1);

        // Pulled out of the tray, she hangs from the finger, in neither the tray nor the room, until she is let go.
        player.PutAway(dale);
        player.FindInTray(dale.Node.Name);
        player.Hold(dale.Node, new(player.CameraX, -2.4f));
        Assert.False(dale.IsInTray || dale.Node.IsWithin(player.Scene), "She is not hanging from the finger.");
        Assert.Empty(soundness.Faults());
        player.Release();
        player.Wait(1);
        player.CloseTray();

        // She is out in this room, and a hidden floor still keeps a marker to call her back to.
        var marker = player.World.AddNode("marker").Add<CharacterPoint>();
        marker.characterName = dale.Node.Name;
        player.Castle.characterPoints[SceneNameType.Floor2].Add(marker);
        Assert.Equal([$"{dale.Node.Path} is out, and marked in 1 rooms."], soundness.Faults());

        player.Castle.characterPoints[SceneNameType.Floor2].Remove(marker);
        dale.Node.SetParent(null);
        Assert.Contains($"{dale.Node.Path} is neither in the tray nor in the room.", soundness.Faults());
    }
}
