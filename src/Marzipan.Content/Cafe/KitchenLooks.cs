using static Marzipan.Content.Palette;

namespace Marzipan.Content;

/// <summary>The kitchen's pictures: the drawing each part of a recipe is shown with, and the colours it may take.</summary>
public static class KitchenLooks
{
    /// <summary>The white effect shapes, painted in a colour.</summary>
    public static Colourway Paint(Ramp ramp) => new("#FFFFFF #E6E6E6", string.Join(' ', ramp.Tones.Split(' ')[..2]));

    /// <summary>Chocolate, for sauces, sprinkles and brushes.</summary>
    public static readonly Ramp Cocoa = new("#B9805E #8E5740 #74432F #53301F");

    /// <summary>The cream drawing in another colour.</summary>
    public static Colourway CreamIn(Ramp ramp) => Cream.To(ramp);

    /// <summary>The sprinkles' shapes, small pictures that are painted for each set.</summary>
    public static readonly IReadOnlyList<string> SprinkleShapes = ["effects/star", "effects/heart", "effects/drop"];

    /// <summary>The eight sprinkle sets of the free decoration, and those the recipes pour.</summary>
    public static readonly IReadOnlyList<Ramp> SprinkleSets = [Pink, Gold, Mint, Blue, Lilac, Berry, Orange, Cream];

    /// <summary>The sixteen free decorations.</summary>
    public static readonly IReadOnlyList<string> Decorations =
    [
        "food/cherries", "food/strawberry", "food/cookie", "food/chocolate", "food/lollipop", "food/candy-cane",
        "food/star-sweet", "food/rainbow-sweet", "food/bunny-sweet", "food/kiwi-slice", "food/lemon-slice",
        "food/banana-slice", "food/pineapple-slice", "food/apple-slice", "food/grapes", "food/macarons",
    ];

    public static Sprite Sprite(World world, string art, Colourway? colours = null) => world.Art.Sprite(art, null, colours);

    public static List<Sprite> Sprinkles(World world, Ramp ramp) =>
        [.. SprinkleShapes.Select(shape => Sprite(world, shape, Paint(ramp)))];
}
