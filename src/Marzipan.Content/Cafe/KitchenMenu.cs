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
        (makeFood.FoodEnum.donut, DonutRecipe.Menu),
        (makeFood.FoodEnum.macaron, MacaronRecipe.Menu),
        (makeFood.FoodEnum.fruitPie, FruitPieRecipe.Menu),
        (makeFood.FoodEnum.butterCake, ButterCakeRecipe.Menu),
    ];

    public static IEnumerable<Template> Templates => Foods.SelectMany(food => food.Pictures);

    public static string PathOf(string food, int variant) => $"Menu/{food}_{variant}";

    /// <summary>How tall the pictures are where they stand for a food on the café's floor: in a bubble, held up.</summary>
    public const float CafeHeight = 1.2f;

    /// <summary>A food's six order pictures at the café's size, or none while the kitchen has no recipe for it.</summary>
    public static List<Sprite>? Pictures(World world, makeFood.FoodEnum food) => Foods.Any(entry => entry.Food == food)
        ? [.. Enumerable.Range(0, Variants).Select(variant => Picture(world, food, variant, CafeHeight))] : null;

    /// <summary>A variant's order picture drawn so tall, taken once.</summary>
    public static Sprite Picture(World world, makeFood.FoodEnum food, int variant, float height) =>
        world.Art.Remember(("menu", food, variant, height), () =>
        {
            var whole = world.Templates[PathOf(food.ToString(), variant)];
            var scale = height / Picture(world, food, variant).Bounds.Height;
            return new Template($"{whole.Path}@{height}", holder => holder.Put(whole).Scaled(scale)).Build(world)
                .Snapshot($"{food}_{variant}");
        });

    /// <summary>A variant's order picture, taken once.</summary>
    public static Sprite Picture(World world, makeFood.FoodEnum food, int variant) =>
        world.Art.Remember(("menu", food, variant), () =>
            world.Templates[PathOf(food.ToString(), variant)].Build(world).Snapshot($"{food}_{variant}"));
}
