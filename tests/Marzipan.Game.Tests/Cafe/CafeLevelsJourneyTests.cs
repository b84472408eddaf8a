namespace Marzipan.Game.Tests.Cafe;

/// <summary>A whole café: every guest served by pointer, from the first level to the last.</summary>
public class CafeLevelsJourneyTests
{
    /// <summary>The guests who take a new café to its last level, each paying one point of experience.</summary>
    private const int GuestsToLevelMax = 25;

    private readonly Player player = Player.Returning(SceneNameType.Floor1, new PlayOptions(Ads: false));

    private GameUI Panels => GameUI.Instance(player.World);

    [Fact]
    public void Twenty_five_guests_each_served_what_it_ordered_by_pointer_take_the_cafe_from_level_one_to_level_max()
    {
        var served = new List<makeFood.FoodEnum>();
        while (player.Record.level < Floor1.TopLevel)
        {
            var guest = NextAsking();
            player.TakeOrder(guest);
            ClosePanels();
            Assert.Contains(guest.foodType, player.Record.unlockFoodEnum);
            player.ServeFromKitchen(guest, guest.foodIndex);
            player.WatchItEat(guest);
            served.Add(guest.foodType);
            // A new level is shown once the coins have landed.
            player.Wait(3);
            Assert.True(served.Count <= GuestsToLevelMax, "more guests than the levels need");
        }
        Assert.Equal(GuestsToLevelMax, served.Count);
        Assert.Equal(Enum.GetValues<makeFood.FoodEnum>().Skip(1).Order(), player.Record.unlockFoodEnum.Order());
        player.Until(() => player.Cafe.levelText.Text == "Level  max", "the last level's label");

        // The next guest asks for the butter cake that the last level brought, and pays for the variant it wished.
        var next = NextAsking();
        player.TakeOrder(next);
        Assert.Equal(makeFood.FoodEnum.butterCake, next.foodType);
        var coins = player.Record.coin;
        player.ServeFromKitchen(next, next.foodIndex);
        player.WatchItEat(next);
        Assert.Equal(coins + player.Cafe.foodCoinList[(int)makeFood.FoodEnum.butterCake - 1], player.Record.coin);
        Assert.Equal(Floor1.TopLevel, player.Record.level);
        player.Check();
    }

    /// <summary>Closes what pops up and wipes what is dirty, until a guest asks for its order.</summary>
    private Guest NextAsking()
    {
        player.PanTo(0);
        for (var tries = 0; tries < 600; tries++)
        {
            ClosePanels();
            WipeTables();
            if (player.Cafe.createdGuests.FirstOrDefault(guest => guest.statesType == Guest.StatesEnum.hintOrder) is { } asking)
                return asking;
            player.Wait(0.5f);
        }
        throw new PlayException("No guest asked for its order.");
    }

    private void ClosePanels()
    {
        foreach (var panel in Panels.uiIns_List.ToList())
        {
            player.Until(() => panel.Node.Active || panel.IsDestroyed, "the panel to show");
            if (panel.IsDestroyed) continue;
            player.Wait(2.2f);
            var button = panel.panelType == UIPanelEnum.UI_RewardVIPPanel ? "stayBtn" : "bg";
            player.Until(() => player.World.FindNode(button) is { } node && player.TryAim(node) is not null, button);
            player.Tap(player.Node(button));
            player.Until(() => !panel.Node.Active || panel.IsDestroyed, "the panel to close");
        }
    }

    private void WipeTables()
    {
        foreach (var chair in player.Cafe.chairs)
        {
            if (chair.foodDirtyPos.GetBelow<Floor1_FoodDirty>() is not { isCleanFin: false } dirt
                || Vector2.Distance(dirt.Node.XY, chair.foodDirtyPos.XY) > 0.01f || player.TryAim(dirt.tarSponge.Node) is null) continue;
            player.Hold(dirt.tarSponge.Node, dirt.Node.XY, byMiddle: true);
            player.Until(() => dirt.isCleanFin, "the table to be clean");
            player.Release();
            player.Wait(0.5f);
        }
    }
}
