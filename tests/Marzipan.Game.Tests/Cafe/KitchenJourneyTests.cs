using makeFood = Marzipan.Game.makeFood;

namespace Marzipan.Game.Tests.Cafe;

/// <summary>Making each food of the kitchen by pointer, and decorating it.</summary>
public class KitchenJourneyTests
{
    private readonly Player player = Player.Returning(SceneNameType.Floor1, new PlayOptions(Ads: false));

    public static TheoryData<makeFood.FoodEnum, int> Variants
    {
        get
        {
            var variants = new TheoryData<makeFood.FoodEnum, int>();
            foreach (var (food, _) in KitchenMenu.Foods)
                for (var variant = 0; variant < KitchenMenu.Variants; variant++) variants.Add(food, variant);
            return variants;
        }
    }

    [Theory]
    [MemberData(nameof(Variants))]
    public void A_variant_is_made_tool_by_tool_and_its_free_decoration_starts_once_three_seconds_after(
        makeFood.FoodEnum food, int variant)
    {
        player.EnterKitchen(food);
        var lastFell = player.Make(food, variant);
        var recipe = player.Recipe;
        player.Until(() => player.OpenKitchen.freeDecoBan.freeDecoIndex >= 0, "the free decoration");
        Assert.InRange(player.World.Time - lastFell, 2.95, 3.1);
        Assert.True(recipe.SnackPan.Node.X > SceneProperty.Instance(player.World).HalfScreenWidth_World, "the tray stays out");
        player.Wait(3);
        Assert.Equal(0, player.OpenKitchen.freeDecoBan.freeDecoIndex);
        player.TapNext();
        player.TapNext();
        player.Arrive(SceneNameType.Floor1);
        Assert.Null(player.Kitchen);
        player.Check();
    }
}
