/*
 * Plays whole visits to the café by pointer on a returning player's first floor, each test with
 * its own player and world. The usual path is to await a guest, take its order, serve it and watch
 * it eat, after which coins, level and unlocked foods are read from the record. The first payment
 * also raises the level, so a panel opens that has to be closed before a test can go on using the
 * room. Other tests look at stacked panels, cleaning, a hidden room and a full café. Most waits
 * are conditions on the game's state, with fixed times only where the time itself matters or a
 * panel has to become closable.
 */
using Marzipan.Game.Tests.Objects;

namespace Marzipan.Game.Tests.Cafe;

/// <summary>Guests come in, order, eat and pay.</summary>
public class CafeJourneyTests
{
    private readonly Player player = Player.Returning(SceneNameType.Floor1);

    [Fact]
    public void The_first_guest_orders_an_ice_cream_made_in_the_kitchen_eats_it_in_three_bites_pays_and_the_cafe_reaches_level_two()
    {
        var record = player.Record;
        var coins = record.coin;
        var guest = player.AwaitGuest();
        Assert.Single(player.Cafe.createdGuests);
        player.TakeOrder(guest);
        Assert.Equal(makeFood.FoodEnum.iceCream, guest.foodType);

        player.ServeFromKitchen(guest, guest.foodIndex);
        var plate = guest.tarChair.foodPos.Children[0];
        var bites = plate.Children.Where(child => child.Name.Contains("whiteCycle")).ToList();
        Assert.Equal(3, bites.Count);
        player.Until(() => bites[0].Active, "the first bite");
        // On the table, however much was put on it in the kitchen, the food is drawn as one picture through its bites.
        player.Screenshot();
        // The picture is asked for only after these steps and a second screenshot, which give the
        // branch frames in which to settle and a drawing after them.
        player.Step(StillBranch.SettlingFrames);
        player.Screenshot();
        Assert.NotNull(plate.Search("food")!.Require<StillBranch>().Picture);
        player.Until(() => bites.All(bite => bite.Active), "three bites");
        player.WatchItEat(guest);

        // One guest is enough to leave level one, and its payment and the new level are compared
        // together.
        Assert.Equal((coins + 4, 2), (record.coin, record.level));
        Assert.Contains(makeFood.FoodEnum.cupCake, record.unlockFoodEnum);
        player.Until(() => GameUI.Instance(player.World).uiIns_List.Exists(panel => panel.panelType == UIPanelEnum.UI_UpgradePanel),
            "the level-up panel");
        Assert.Equal("Level  2", player.Cafe.levelText.Text);
        player.Until(() => guest.IsDestroyed, "the guest to leave");
        player.Check();

        player.Relaunch();
        // Read through player.Record again, not through the local taken at the start, so that the
        // check sees what the relaunched game holds.
        Assert.Equal((coins + 4, 2), (player.Record.coin, player.Record.level));
        Assert.Contains(makeFood.FoodEnum.cupCake, player.Record.unlockFoodEnum);
    }

    [Fact]
    public void Of_two_level_up_cards_a_tap_closes_the_one_in_front_and_then_the_one_behind()
    {
        var panels = GameUI.Instance(player.World);
        panels.ShowUI(UIPanelEnum.UI_UpgradePanel);
        panels.ShowUI(UIPanelEnum.UI_UpgradePanel);
        // The list keeps the order of showing, so the last entry lies in front.
        var (behind, front) = (panels.uiIns_List[0], panels.uiIns_List[1]);
        // A panel ignores taps for its first two seconds.
        player.Wait(2.2f);

        // Aimed at through the panel's own node, because both cards have a child called bg and a
        // search by name could not tell them apart.
        player.Tap(player.Aim(front.Node["bg"]));
        Assert.Equal([false, true], [front.Node.Active, behind.Node.Active]);
        player.Tap(player.Aim(behind.Node["bg"]));
        Assert.Empty(panels.uiIns_List);
        Assert.False(behind.Node.Active);
    }

    [Fact]
    public void The_sponge_held_still_over_the_dirt_clears_the_table_and_a_cupcake_of_another_variant_pays_three()
    {
        var record = player.Record;
        var first = player.AwaitGuest();
        player.TakeOrder(first);
        player.Serve(first, first.foodIndex);
        player.WatchItEat(first);
        var chair = first.tarChair;
        Floor1_FoodDirty? dirt = null;
        // The lambda assigns dirt as it polls. It asks for dirt that is not yet clean and has come
        // to rest within 0.01 of its place, so that the sponge is not aimed at something still
        // moving.
        player.Until(() => (dirt = chair.foodDirtyPos.GetBelow<Floor1_FoodDirty>()) is { isCleanFin: false }
            && Vector2.Distance(dirt.Node.XY, chair.foodDirtyPos.XY) < 0.01f, "the dirt on the table");
        player.Until(() => GameUI.Instance(player.World).uiIns_List.Count > 0, "the level-up panel");
        player.Wait(2.2f);
        player.Tap(player.Node("bg"));
        player.Until(() => GameUI.Instance(player.World).uiIns_List.Count == 0, "the panel to close");

        player.Hold(dirt!.tarSponge.Node, dirt.Node.XY, byMiddle: true);
        // The pointer does not move during this wait, so the cleaning has to advance by time
        // alone.
        player.Wait(1.8f);
        Assert.True(dirt.isCleanFin);
        player.Release();
        player.Step(2);
        Assert.Empty(chair.foodPos.Children);

        // The first guest may still be on its way out, so it is excluded by identity.
        var next = player.AwaitGuest(guest => guest != first);
        player.TakeOrder(next);
        Assert.Equal(makeFood.FoodEnum.cupCake, next.foodType);
        // Read afresh, as the first guest's four coins are already in the purse.
        var coins = record.coin;
        // Serves the variant after the one wished for, wrapping at six: a wish for 2 gets 3, and a
        // wish for 5 gets 0. It is therefore never the wished one, and the guest pays three.
        player.Serve(next, (next.foodIndex + 1) % 6);
        player.WatchItEat(next);
        Assert.Equal(coins + 3, record.coin);
        player.Check();
    }

    [Fact]
    public void Guests_keep_coming_and_a_paid_guest_still_leaves_when_the_room_is_hidden_and_shown_again_without_a_switch()
    {
        var guest = player.AwaitGuest();
        Assert.Single(player.Cafe.createdGuests);
        HideAndShowTheRoom();
        // One guest present: the next comes three seconds later.
        player.Until(() => player.Cafe.createdGuests.Count == 2, "a second guest");

        player.TakeOrder(guest);
        player.Serve(guest, guest.foodIndex);
        player.Until(() => guest.statesType == Guest.StatesEnum.walkingOut, "the guest to pay");
        // Hidden just after paying, so the guest's departure has to survive the interruption.
        HideAndShowTheRoom();
        player.Until(() => guest.IsDestroyed, "the paid guest to leave");
        player.Until(() => GameUI.Instance(player.World).uiIns_List.Count == 1, "the level-up panel");
        player.Check();
    }

    /// <summary>As the salon's games do: the room's root is hidden and shown again, and no room switch runs.</summary>
    private void HideAndShowTheRoom()
    {
        var root = player.Castle.ActiveScene_Tf!;
        root.Active = false;
        // Frames must pass while the root is inactive; switching it off and on at once would leave
        // the game no step in the hidden state.
        player.Step(10);
        root.Active = true;
    }

    [Fact]
    public void Four_seats_fill_a_waiting_guest_tapped_during_an_order_reacts_and_a_dirty_seat_asks_to_be_cleaned_first()
    {
        var cafe = player.Cafe;
        player.PanTo(0);
        player.Wait(120);
        Assert.Equal(4, cafe.createdGuests.Count);
        Assert.All(cafe.createdGuests, guest => Assert.Equal(Guest.StatesEnum.hintOrder, guest.statesType));
        // Coming back with all seats taken must neither lose a guest nor bring a fifth, hence the
        // second count after five seconds.
        player.Revisit();
        player.Wait(5);
        Assert.Equal(4, cafe.createdGuests.Count);

        var (first, other) = (cafe.createdGuests[0], cafe.createdGuests[1]);
        player.TapBubble(first);
        player.Step(10);
        player.Tap(other.Node);
        player.Step(3);
        // The tap plays an animation only: the state stays at hintOrder, so this guest can still
        // order later.
        Assert.Equal((Guest.StatesEnum.hintOrder, "zuo_dianji"), (other.statesType, other.GetLastAnimName()));
        player.Until(() => first.statesType == Guest.StatesEnum.hintMakeFood, "the first guest to name its food");
        player.Until(() => other.GetLastAnimName() != "zuo_dianji", "the tap reaction to end");

        var chair = first.tarChair;
        player.Serve(first, first.foodIndex);
        player.Until(() => first.IsDestroyed, "the guest to leave");
        // Four were present when the food came back, so the next comes a minute later.
        player.Wait(55);
        player.Until(() => chair.tarGuest is not null, "a guest at the dirty seat");
        var next = chair.tarGuest!;
        player.Until(() => next.bubbleBasePoint.Children.Any(content => content.Name.Contains("CleanTable")), "the cleaning hint");
        // On its face, above the sponge that lies on the table.
        player.Tap(player.ToScreen(next.Node.XY + new Vector2(0, 2.6f)));
        player.Step(3);
        // The tap does not get the guest past the dirty table: its state stays walkingIn until the
        // cleaning below.
        Assert.Equal(Guest.StatesEnum.walkingIn, next.statesType);

        // The plate goes with the dirt, and the guest asks for its order half a second later.
        var dirt = chair.foodDirtyPos.GetBelow<Floor1_FoodDirty>()!;
        player.Hold(dirt.tarSponge.Node, dirt.Node.XY, byMiddle: true);
        player.Until(() => dirt.isCleanFin, "the table to be clean");
        // Taken at the moment the table turns clean, before the release, so that the range below
        // measures the half second from the cleaning itself, with a few frames to spare.
        var cleaned = player.World.Time;
        player.Release();
        player.Until(() => next.statesType == Guest.StatesEnum.hintOrder, "the order bubble");
        Assert.InRange(player.World.Time - cleaned, 0.45, 0.6);
        Assert.Empty(chair.foodPos.Children);
        player.Check();
    }
}

