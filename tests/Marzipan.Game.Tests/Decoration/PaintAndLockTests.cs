/*
 * Checks painting and the catalogue's locks by playing through a simulated player. A test starts
 * with Decorator.Begin, whose prepare callback edits the save record before play, then acts by
 * taps and drags and reads the outcome from the floor's rollers, the record or the catalogue
 * entries. ComeBack and GoBack leave the room, so what is asserted after them has outlived the
 * visit in which it was done.
 */
using static Marzipan.Game.furnitureType;

namespace Marzipan.Game.Tests;

/// <summary>Painting walls and floors, and the locks on the catalogue's entries.</summary>
public class PaintAndLockTests
{
    [Fact]
    public void A_pattern_and_a_picked_colour_stay_though_the_panel_is_closed_while_they_spread()
    {
        var player = Decorator.Begin();
        player.Place(decorate_075, new(0, 1));
        player.Browse(floorTile_color);
        player.Tap("HueSlider");
        var colour = player.Node("ColorPicker").Require<ColorPicker>().CurrentColor;
        // White and greys have green equal to red, so this proves a real hue was picked before it
        // is compared below.
        Assert.True(colour.G > colour.R);
        player.PullOut(floorTile_color, new(0, -4.5f));
        player.Release();
        // There is no wait after the release, so the panel closes while the colour is still
        // spreading.
        player.TapFurnitureButton();

        player.ComeBack();
        Assert.Equal([none, decorate_075, none, floorTile_color], player.Floor.rollers.Select(surface => surface.furnType));
        Assert.Equal(colour.ToHex(), player.Floor.rollers[^1].Render.Color.ToHex());
        player.GoBack();
        player.Enter(SceneNameType.Floor1);
        Assert.All(player.Floor.rollers, surface => Assert.Equal(none, surface.furnType));
    }

    [Fact]
    public void A_roller_that_has_left_its_surface_paints_nothing()
    {
        var player = Decorator.Begin();
        player.PullOut(decorate_075, new(0, 1));
        // The roller is let go at y 5.3, off the surface; the wait then gives a wrong spread time
        // to show.
        player.Move(player.ToScreen(new(0, 5.3f)));
        player.Release();
        player.Wait(1.2f);
        Assert.All(player.Floor.rollers, surface => Assert.Equal(none, surface.furnType));
    }

    [Fact]
    public void Too_few_coins_lead_to_the_cafe_and_back_from_there_to_the_map()
    {
        // One coin short of the price is the closest case that must still be refused.
        var player = Decorator.Begin(prepare: record => record.coin = record.lock_ByCoin_Dic[furniture_007] - 1);
        player.Tap(player.Browse(furniture_007).Node);
        player.Wait(0.5f);
        player.Tap("confirm_Btn");
        player.Arrive(SceneNameType.Floor1);
        Assert.Contains(furniture_007, player.Record.lock_ByCoin_Dic.Keys);
        player.GoBack();
    }

    [Fact]
    public void What_is_bought_or_unlocked_by_an_ad_stays_so()
    {
        furnitureType[] items = [furniture_007, furniture_014, decorate_070];
        // The purse holds exactly one price, so ending at 0 also shows that the two ad items cost
        // no coins.
        var player = Decorator.Begin(prepare: record => record.coin = record.lock_ByCoin_Dic[furniture_007]);
        foreach (var item in items)
        {
            var entry = player.Browse(item);
            Assert.NotEqual(LockType_Furniture.unlock, entry.lockType);
            player.Tap(entry.Node);
            player.Wait(0.5f);
            if (item == furniture_007) player.Tap("confirm_Btn");
        }

        player.ComeBack();
        player.TapFurnitureButton();
        Assert.Equal(0, player.Record.coin);
        Assert.All(items, item => Assert.Equal(LockType_Furniture.unlock, player.Browse(item).lockType));
    }

    [Fact]
    public void An_entry_parked_in_the_ad_pop_up_is_back_on_its_page_still_locked_in_the_next_room()
    {
        var player = Decorator.Begin(prepare: record => record.lock_Chaye_List.Add(keting_014));
        // The entry is found inside the pop-up, which proves it has left its page before the offer
        // is declined.
        var entry =
            Assert.Single(Tanchaung.Instance(player.World).moveparent.GetAllBelow<BanshiItem_Furniture>(includeInactive: true));
        player.DeclineAdOffer();
        player.TapFurnitureButton();
        player.GoBack();
        Assert.True(entry.Node.IsWithin(player.Panel.banScrollRect.Node) && entry.lockType == LockType_Furniture.byAds);
    }
}
