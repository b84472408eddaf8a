using static Marzipan.Content.Palette;

namespace Marzipan.Content;

/// <summary>
/// The looks of the kitchen's foods and tools: each drawing is painted in one ramp, and a row per variant says which ramp
/// takes its place.
/// </summary>
public static class RecipeLooks
{
    // Food tones the castle's palette has no ramp for.
    public static readonly Ramp Vanilla = new("#FFFBEA #FFF1C9 #F5DCA2 #C9A26A");
    public static readonly Ramp Chocolate = new("#C99277 #9C6248 #824C37 #5E3426");
    public static readonly Ramp Wood = new("#F0B07A #C9784A #B4663F #7A4232");
    public static readonly Ramp Sponge = new("#FFE6B0 #F7C97E #E6A95E #B07A40");
    public static readonly Ramp Batter = new("#FFF7E0 #FBE7B8 #F1D08E #C9A468");
    public static readonly Ramp ChocolateBatter = new("#E3BFA8 #C9977A #B07F63 #7E5440");
    public static readonly Ramp PistachioBatter = new("#EEF9E4 #D6F0C4 #BCE3A6 #8DBB74");
    public static readonly Ramp StrawberryBatter = new("#FFF1F6 #FFD9E7 #FBC0D6 #D98AAB");
    public static readonly Ramp BlueBatter = new("#F0F8FF #D8ECFD #BCDCF7 #86AEDB");
    public static readonly Ramp VelvetBatter = new("#FFE6EB #FFC2CE #F59DAE #C96A7E");
    public static readonly Ramp Latte = new("#FBEBDD #EED3BB #DDB897 #A8805E");
    public static readonly Ramp Custard = new("#FFF6CF #FFEA9E #F5D473 #C9A43E");

    /// <summary>The ice cream's flavour by variant: the tub's "ice", the spoon's "ice" and the cone's "icePoint" ("recipes/iceCream/scoop").</summary>
    public static IReadOnlyList<Ramp> Flavours { get; } = [Vanilla, Mint, Pink, Leaf, Blue, Lilac];

    /// <summary>The cone by variant ("recipes/iceCream/cone", its own picture).</summary>
    public static IReadOnlyList<Ramp> Cones { get; } = [Gold, Chocolate, Mint, Orange, Lilac, Pink];

    /// <summary>The cupcake's paper cup by variant: its "back" and "front".</summary>
    public static IReadOnlyList<Ramp> Wrappers { get; } = [Blue, Gold, Orange, Pink, Mint, Lilac];

    /// <summary>The baked cake by variant: the cup's "cake".</summary>
    public static IReadOnlyList<Ramp> Cakes { get; } = [Sponge, Chocolate, Leaf, Pink, Blue, Berry];

    /// <summary>The raw batter by variant: the cup's "cake_before" and the batter bag ("recipes/cupCake/batter-bag").</summary>
    public static IReadOnlyList<Ramp> Batters { get; } =
        [Batter, ChocolateBatter, PistachioBatter, StrawberryBatter, BlueBatter, VelvetBatter];

    /// <summary>The cream in each piping bag ("kitchen/piping-bag"); its stream takes the ramp's fill.</summary>
    public static IReadOnlyDictionary<string, Ramp> Creams { get; } = new Dictionary<string, Ramp>
    {
        ["pinkCream"] = Pink,
        ["pinkCream2"] = Pink,
        ["whiteCream"] = Cream,
        ["purpleCream"] = Lilac,
        ["miCream"] = Latte,
        ["mi2Cream"] = Custard,
        ["redCream"] = Berry,
        ["pbCream"] = Mint,
    };

    /// <summary>
    /// The sprinkle sets: the bottle's cap ("kitchen/sprinkle-bottle", painted in pink), the contents it shows (an
    /// alternative of its slot "contents") and its pieces, the groups "set-1" to "set-N" of "kitchen/sprinkles".
    /// </summary>
    public static IReadOnlyList<(string Set, Ramp Cap, int Pieces)> Sprinkles { get; } =
    [
        ("rainbow", Pink, 5), ("choco", Chocolate, 3), ("pearls", Cream, 4), ("hearts", Berry, 3), ("stars", Gold, 3),
        ("beans", Berry, 2), ("nuts", Wood, 2), ("blue", Blue, 3), ("confetti", Mint, 4), ("mixed", Lilac, 4),
    ];
}
