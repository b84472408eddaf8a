/*
 * Takes a new player from the first hand hint through the furniture lesson to the first guest
 * served, and checks that no guest comes before the lesson ends.
 */
namespace Marzipan.Game.Tests.Cafe;

/// <summary>A new player's first floor is the café: its first guest waits until the decorating lesson is over.</summary>
public class CafeLessonTests
{
    [Fact]
    public void A_new_player_finishes_the_furniture_lesson_and_then_serves_the_cafes_first_guest()
    {
        var player = new Player();
        player.Record.watchedOPAnim = true;
        player.Start();
        player.Until(() => player.World.FindNode("HintHand") is not null, "the hand");
        player.Tap(player.ToScreen(player.Node("HintHand").XY));
        player.Arrive(SceneNameType.Floor1);
        // Ten seconds give a guest time to appear; checked at once, an empty café would prove
        // nothing about the lesson holding guests back.
        player.Wait(10);
        Assert.Empty(player.Cafe.createdGuests);

        player.Place(furnitureType.furniture_001, player.World.MainCamera!.Node.XY + new Vector2(0, -3.5f));
        player.TapFurnitureButton();
        Assert.False(player.Record.beginnerLead_Furn);
        var guest = player.AwaitGuest();
        player.TakeOrder(guest);
        player.Serve(guest, guest.foodIndex);
        player.WatchItEat(guest);
        Assert.Equal(2, player.Record.level);
    }
}
