using makeFood = Marzipan.Game.makeFood;
namespace Marzipan.Content;

/// <summary>The order pictures: "Menu/food_variant", each the snapshot of its variant as its recipe finishes it.</summary>
public static class KitchenMenu
{
    public const int Variants = 6;

    /// <summary>The foods the kitchen has recipes for, with the templates of their pictures.</summary>
    public static IReadOnlyList<(makeFood.FoodEnum Food, IEnumerable<Template> Pictures)> Foods { get; } =
    [
        (makeFood.FoodEnum.iceCream, IceCreamRecipe.Menu),
        (makeFood.FoodEnum.cupCake, CupCakeRecipe.Menu),
    ];

    public static IEnumerable<Template> Templates => Foods.SelectMany(food => food.Pictures);

    public static string PathOf(string food, int variant) => $"Menu/{food}_{variant}";

    /// <summary>A variant's order picture, taken once.</summary>
    public static Sprite Picture(World world, makeFood.FoodEnum food, int variant) =>
        world.Art.Remember(("menu", food, variant), () =>
            world.Templates[PathOf(food.ToString(), variant)].Build(world).Snapshot($"{food}_{variant}"));
}
