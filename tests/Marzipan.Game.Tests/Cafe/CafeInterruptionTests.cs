/*
 * Breaks off a guest's visit to the café at one chosen moment, comes back, and then checks the
 * purse, the seat and the guest. xUnit builds a new instance for each case, so each one has its
 * own player and world. The theory follows a single script of arrival, order, serving, payment and
 * departure, and the moment only decides where a departure is put into it; the closing checks are
 * the same for all. Two smaller facts cover an order without voices and the coin label after a
 * purchase.
 */
using Marzipan.Game.Tests.Objects;

namespace Marzipan.Game.Tests.Cafe;

/// <summary>Leaving the café at any moment of a guest's visit, and coming back: every guest pays once, and no seat is lost.</summary>
public class CafeInterruptionTests
{
    private readonly Player player = Player.Returning(SceneNameType.Floor1);

    /// <summary>
    /// Listed in the order of the visit: the first two are played before the food is served, the
    /// rest in the switch after it. A value without a branch would pass as an uninterrupted visit.
    /// </summary>
    public enum Moment { WaiterWalks, GuestTalks, PlateDrops, MidBite, Pays, BeforeWalkingOut, WalksOut }

    [Theory]
    [InlineData(Moment.WaiterWalks)]
    [InlineData(Moment.GuestTalks)]
    [InlineData(Moment.PlateDrops)]
    [InlineData(Moment.MidBite)]
    [InlineData(Moment.Pays)]
    [InlineData(Moment.BeforeWalkingOut)]
    [InlineData(Moment.WalksOut)]
    public void Leaving_for_the_map_at_any_moment_the_guest_pays_once_and_its_seat_takes_a_new_guest(Moment moment)
    {
        var record = player.Record;
        var coins = record.coin;
        var guest = player.AwaitGuest();
        var chair = guest.tarChair;
        player.Step(30);
        player.TapBubble(guest);
        if (moment == Moment.WaiterWalks)
        {
            player.Until(() => player.Cafe.waiter.statesType == Waiter_Tuzi.StatesEnum.walking, "the waiter to walk");
            player.Revisit();
            // It stands at the table, and talks on the child's return.
            Assert.True(Vector2.Distance(chair.waiterPos.XY, player.Cafe.waiter.Node.XY) < 1e-4f);
        }
        if (moment == Moment.GuestTalks)
        {
            player.Until(() => guest.statesType == Guest.StatesEnum.talking, "the guest to talk");
            player.Revisit();
        }
        player.Until(() => guest.statesType == Guest.StatesEnum.hintMakeFood, "the guest to name its food");

        player.Serve(guest, guest.foodIndex);
        // Looked up only after serving, since the bites hang under the plate, the first child of
        // foodPos. The nodes are kept, so the branches below read their current state.
        var bites = chair.foodPos.Children[0].Children.Where(child => child.Name.Contains("whiteCycle")).ToList();
        switch (moment)
        {
            case Moment.PlateDrops:
                // GoBack and Enter instead of Revisit, so that four seconds pass while the player
                // is away.
                player.GoBack();
                player.Wait(4);
                // Nothing is eaten behind the child's back.
                Assert.DoesNotContain(bites, bite => bite.Active);
                player.Enter(SceneNameType.Floor1);
                break;
            case Moment.MidBite:
                player.Until(() => bites.Count(bite => bite.Active) == 1, "a bite");
                player.Revisit();
                break;
            case Moment.Pays:
                player.Until(() => chair.tableCoinPos.Children.Any(coin => coin.Active), "the coin");
                player.Revisit();
                break;
            case Moment.BeforeWalkingOut:
                player.Until(() => guest.statesType == Guest.StatesEnum.walkingOut, "the guest to pay");
                player.Revisit();
                break;
            case Moment.WalksOut:
                player.Until(() => guest.parentVessel == chair.conveyorVessel, "the guest to walk out");
                player.Revisit();
                break;
        }

        player.Until(() => guest.IsDestroyed, "the guest to leave");
        // Measured from the purse at the start: 100 coins must become 104, where 108 would mean a
        // second payment and 100 a lost one.
        Assert.Equal(coins + 4, record.coin);
        Assert.DoesNotContain(guest, player.Cafe.createdGuests);
        Assert.Null(chair.tarGuest);
        player.Until(() => chair.IsFree, "the seat to be free");
        Assert.True(guest.hintBubble.IsDestroyed, "The bubble outlived its guest.");
        // A second look two seconds later catches a payment that comes after the guest has gone.
        player.Wait(2);
        Assert.Equal(coins + 4, record.coin);
        player.Check();
    }

    [Fact]
    public void A_guest_whose_voices_cannot_be_heard_still_orders_and_the_next_order_is_taken()
    {
        var guest = player.AwaitGuest();
        // With both lists empty there is no clip whose end could move the order on.
        guest.orderSounds.Clear();
        player.Cafe.waiter.orderSounds.Clear();
        player.TakeOrder(guest);
        Assert.Null(player.Cafe.tarOrderGuest);
    }

    [Fact]
    public void Coins_spent_in_the_catalogue_in_the_cafe_show_on_its_label()
    {
        // The purse holds the price and ten more, so a price of 50 gives 60 and leaves exactly 10.
        var shopper = Decorator.Begin(SceneNameType.Floor1,
            record => record.coin = record.lock_ByCoin_Dic[furnitureType.furniture_007] + 10);
        Assert.NotEqual("10", shopper.Cafe.coinText.Text);
        shopper.Tap(shopper.Browse(furnitureType.furniture_007).Node);
        shopper.Wait(0.5f);
        shopper.Tap("confirm_Btn");
        shopper.Wait(0.5f);
        Assert.Equal((10, "10"), (shopper.Record.coin, shopper.Cafe.coinText.Text));
    }
}
