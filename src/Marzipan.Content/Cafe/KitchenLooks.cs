using static Marzipan.Content.Palette;

namespace Marzipan.Content;

/// <summary>The kitchen's colours and sets: the sprinkles of the free bottles, the free decorations, chocolate.</summary>
public static class KitchenLooks
{
    /// <summary>Chocolate, for sauces, scoops and cones.</summary>
    public static readonly Ramp Cocoa = new("#B9805E #8E5740 #74432F #53301F");

    /// <summary>The eight sets of the free sprinkle bottles, named as the bottle's contents and the sprinkles' groups.</summary>
    public static readonly IReadOnlyList<string> SprinkleSets =
        ["rainbow", "choco", "pearls", "hearts", "stars", "beans", "blue", "confetti"];

    /// <summary>The sixteen free decorations, from the toppings' drawings.</summary>
    public static readonly IReadOnlyList<string> Decorations =
    [
        "cherry", "strawberry", "blueberry", "raspberry", "heart", "star", "flower", "bow",
        "candy", "crown", "macaron", "shell", "candle", "chocolate-stick", "unicorn-horn", "wafer",
    ];
}
