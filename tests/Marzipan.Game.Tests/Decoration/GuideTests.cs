/*
 * Follows a new player into the first-run lesson and out of it in three ways: finishing it,
 * closing the panel halfway, and quitting the game. InLesson brings each test to the same point,
 * on Floor1 with the lesson under way, by following the hint hand from the map.
 */
namespace Marzipan.Game.Tests;

/// <summary>The first-run lesson in decorating: where it leads, and that it never comes back.</summary>
public class GuideTests
{
    [Fact]
    public void A_new_player_is_led_from_the_map_through_the_lesson_and_never_again()
    {
        var player = InLesson();
        var guide = BeginnerLead.Instance(player.World);
        var entry = player.Node("furniture_001");
        player.Tap(entry);
        player.Wait(2);
        player.Drag(player.Aim(entry), player.ToScreen(player.World.MainCamera!.Node.XY + new Vector2(0, -3.5f)));
        player.Wait(1.3f);
        var rug = Assert.Single(FloatFurniture.Instance(player.World).floatFurnitures);
        Assert.True(guide.hintHand.Node.IsShown && guide.hintHand.Node.X < player.World.MainCamera.Node.X + 1);
        // Deleting the rug is the lesson's last step but one: the hand then moves to the furniture
        // button, and closing the panel there ends the guide and frees the camera.
        player.Delete(rug.Node);
        Assert.Equal(player.Panel.furniture_Btn.Node.XY, guide.hintHand.Node.XY);
        player.TapFurnitureButton();
        Assert.True(guide.IsDestroyed && MoveCam.Instance(player.World).canUse);

        player.ComeBack();
        player.Wait(2);
        Assert.Null(BeginnerLead.Existing(player.World));
        Assert.False(FurnitureGlobal.Instance(player.World).isEditingFurniture);
    }

    [Fact]
    public void Closing_the_panel_with_the_rug_out_gives_the_ground_back()
    {
        var player = InLesson();
        var spot = player.World.MainCamera!.Node.XY + new Vector2(0, -3.5f);
        player.Place(furnitureType.furniture_001, spot);
        // The first tap closes the panel with the rug still out and the second opens it again. A
        // rug then placed on the same spot must be the only piece.
        player.TapFurnitureButton();
        player.TapFurnitureButton();
        player.Place(furnitureType.furniture_001, spot);
        Assert.Single(player.Pieces);
    }

    [Fact]
    public void After_quitting_in_the_lesson_the_map_is_normal_and_any_floor_teaches_it()
    {
        var player = InLesson();
        player.Relaunch();
        player.Start(SceneNameType.Floor2);
        // Floor2 now offers the lesson's entry, although the lesson was begun on Floor1.
        player.Until("furniture_001");
    }

    private static Player InLesson()
    {
        var player = new Player();
        player.Record.watchedOPAnim = true;
        player.Start();
        // No aim can be found for another floor's window while the hand is leading the player.
        Assert.Null(player.TryAim(player.Node("Floor6Window")));
        player.Until(() => player.World.FindNode("HintHand") is not null, "the hand");
        player.Tap(player.ToScreen(player.Node("HintHand").XY));
        player.Arrive(SceneNameType.Floor1);
        player.Wait(2.5f);
        return player;
    }
}
