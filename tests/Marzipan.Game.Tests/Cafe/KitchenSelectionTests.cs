/*
 * Drives the kitchen's card of variants through a simulated player, and feeds sample text to the
 * parser of the lock table. The play tests start in the café, enter the kitchen for one food and
 * find the card's nodes by names built from the food and the variant number. They read the lock
 * type and the lock's node, because the two change together when a variant opens. The parser test
 * needs neither a player nor a world.
 */
using makeFood = Marzipan.Game.makeFood;

namespace Marzipan.Game.Tests.Cafe;

/// <summary>The card of variants: how it pops in, and its locks.</summary>
public class KitchenSelectionTests
{
    private const makeFood.FoodEnum Food = makeFood.FoodEnum.iceCream;

    [Fact]
    public void Variants_pop_in_a_fifth_of_a_second_apart_after_a_second()
    {
        var player = Player.Returning(SceneNameType.Floor1, new PlayOptions(Ads: false));
        var firstGrown = new Dictionary<int, double>();
        double? opened = null;
        // This hook stands in for the plain step, so it has to step the world itself or the clock
        // would stand still. It is set before the kitchen is entered, so that the first frame with
        // a kitchen is not missed.
        player.StepFrame = world =>
        {
            world.Step();
            if (player.Kitchen is not { } kitchen) return;
            // Only the first time is kept, so the delays below count from the first frame in which
            // the kitchen exists.
            opened ??= world.Time;
            for (var variant = 0; variant < KitchenMenu.Variants; variant++)
                if (!firstGrown.ContainsKey(variant) && kitchen.Node.Find($"foodBan/Sele_{Food}/{Food}_{variant}") is
                    { LocalScale.X: > 0 }) firstGrown[variant] = world.Time;
        };
        player.EnterKitchen(Food);
        player.Wait(3);
        Assert.Equal(KitchenMenu.Variants, firstGrown.Count);
        // Variant 3, for example, must first show a size above zero between 1.6 and 1.7 seconds
        // after the opening.
        foreach (var (variant, time) in firstGrown) Assert.InRange(time - opened!.Value, 1 + 0.2 * variant, 1.1 + 0.2 * variant);
    }

    [Fact]
    public void A_locked_variant_opens_with_a_star_starts_a_second_later_and_stays_open_until_the_game_restarts()
    {
        // Ads stay at their default, since variants 4 and 5 must begin locked here.
        var player = Player.Returning(SceneNameType.Floor1);
        player.EnterKitchen(Food);
        var locked = player.Node($"{Food}_4").Require<makeFood.SeleItem_>();
        Assert.Equal(makeFood.FoodLockEnum.ads, locked.lockType);
        Assert.True(locked.lockRTf!.Active);
        Assert.Equal(makeFood.FoodLockEnum.none, player.Node($"{Food}_3").Require<makeFood.SeleItem_>().lockType);
        player.Choose(Food, 4);
        Assert.False(locked.lockRTf.Active);
        Assert.Contains(player.World.Live<Effect>(), effect => effect.Node.Name == "unlockStar");
        // The recipe is absent after 0.8 seconds and present after 1.1, which brackets the delay
        // of one second.
        player.Wait(0.8f);
        Assert.Null(player.Kitchen!.nowFoodCtrl);
        player.Wait(0.3f);
        Assert.NotNull(player.Kitchen!.nowFoodCtrl);

        // A new visit keeps variant 4 open, while 5, which was not chosen, is still locked. Only
        // the relaunch further down locks 4 again.
        player.GoBack(SceneNameType.Floor1);
        player.EnterKitchen(Food);
        Assert.Equal(makeFood.FoodLockEnum.none, player.Node($"{Food}_4").Require<makeFood.SeleItem_>().lockType);
        Assert.Equal(makeFood.FoodLockEnum.ads, player.Node($"{Food}_5").Require<makeFood.SeleItem_>().lockType);

        player.Relaunch();
        player.Start(SceneNameType.Floor1);
        player.EnterKitchen(Food);
        Assert.Equal(makeFood.FoodLockEnum.ads, player.Node($"{Food}_4").Require<makeFood.SeleItem_>().lockType);
    }

    [Fact]
    public void Without_ads_nothing_is_locked()
    {
        var player = Player.Returning(SceneNameType.Floor1, new PlayOptions(Ads: false));
        player.EnterKitchen(Food);
        // Without ads the reference to the lock is null, not merely inactive, so code that reads
        // lockRTf has to allow for that.
        Assert.All(player.Kitchen!.Node.GetAllBelow<makeFood.SeleItem_>(),
            item => Assert.True(item.lockType == makeFood.FoodLockEnum.none && item.lockRTf is null, item.Node.Name));
    }

    /// <summary>
    /// In the first row both *ads sections count and the *coin entry is dropped, across mixed line
    /// ends and blank lines. In the second, iceCream_0 stands before any heading and *Ads differs
    /// in case, so neither entry is listed.
    /// </summary>
    [Theory]
    [InlineData("*ads\r\niceCream_4\n\n*coin\niceCream_5\n*ads\ncupCake_1", new[] { "iceCream_4", "cupCake_1" })]
    [InlineData("iceCream_0\n*Ads\niceCream_1", new string[0])]
    [InlineData("", new string[0])]
    public void The_lock_table_lists_only_its_ad_sections(string table, string[] locked) =>
        Assert.Equal(locked, makeFood.ReadLockFood.Parse(table));
}
