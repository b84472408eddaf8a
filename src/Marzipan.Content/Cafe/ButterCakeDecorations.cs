using static Marzipan.Content.Palette;

namespace Marzipan.Content;

/// <summary>
/// The butter cake's looks and its thirty-three decorations, one row each: what each step does to the cake, with which
/// topping or colours, and where on the cake's top it goes.
/// </summary>
public static class ButterCakeDecorations
{
    public static readonly Ramp Vanilla = new("#FBE7B8 #F1D08E #DDB67A #C9A468");
    public static readonly Ramp Golden = new("#F7C97E #E6A95E #C98F4F #B07A40");

    /// <summary>The sixteen batters, by the numbers the batter bag's layers use.</summary>
    public static readonly IReadOnlyList<Ramp> Batters =
    [
        Vanilla, KitchenLooks.Cocoa, Pink, Leaf, new("#C9D8FF #9DB5F5 #7F98E0 #5468B0"), Gold, Orange, Berry,
        Lilac, Mint, new("#FFE0EC #FFC2DA #F7A1C0 #C96A8E"), new("#E4F3FF #C4E3FF #9CCBF2 #5E8FC2"),
        new("#FF9D9D #F06060 #D94646 #A83232"), new("#FFF3B0 #FFE066 #F2C83C #C09A2A"), Blue, new("#FFD9B8 #FFB27A #F2924F #C06A32"),
    ];

    /// <summary>Each variant's cream, the crust of its baked cake, and the glaze its cup pours.</summary>
    public static readonly IReadOnlyList<(Ramp Cream, Ramp Crust, Ramp Glaze)> Looks =
    [
        (Cream, Golden, KitchenLooks.Cocoa),
        (Pink, new("#FBC6B4 #EFA08E #D98474 #B0645A"), Cream),
        (Mint, Golden, KitchenLooks.Cocoa),
        (Gold, new("#FFE0A0 #F5C066 #E0A64C #B88434"), KitchenLooks.Cocoa),
        (Lilac, new("#E8C8E8 #D4A6D4 #BC8ABC #8E5E8E"), KitchenLooks.Cocoa),
        (Blue, Golden, Berry),
    ];

    /// <summary>What a decorating step does to the cake.</summary>
    public enum Kind { Cream, Smear, Glaze, Border, FadeBorder, Dots, Topping, Knife }

    /// <summary>
    /// A decorating step: its tool's name and kind; for a topping its drawing and place on the cake's top, for a border
    /// or dots their colours.
    /// </summary>
    public sealed record Deco(string Name, Kind Kind, string? Topping = null, float X = 0, float Y = 0, float Scale = 0.8f,
        params Ramp[] Colours)
    {
        public string Target => $"{Name}Tar";
    }

    private static Deco Put(string name, string topping, float x, float y = 0.12f, float scale = 1) =>
        new(name, Kind.Topping, topping, x, y + ToppingLift, scale);

    /// <summary>Toppings stand on the cake's top, behind its border of rosettes.</summary>
    private const float ToppingLift = 0.22f;

    public static readonly IReadOnlyList<Deco> Decorations =
    [
        new("ButterSteo3", Kind.Cream),
        new("ButterStep3_2", Kind.Smear),
        new("ButterStep3_3", Kind.Glaze),
        new("ButterStep3_4", Kind.Border, Colours: [Cream]),
        new("Step3_3_1", Kind.Border, Colours: [Cream]),
        new("Step3_4_1", Kind.FadeBorder, Colours: [Orange]),
        new("Step3_5_1", Kind.Border, Colours: [Blue]),
        new("Step3_6_1", Kind.Border, Colours: [Berry, Orange, Gold, Leaf, Blue, Lilac, Pink]),
        Put("setp6_1_1", "cherry", -0.95f), Put("setp6_1_2", "strawberry", -0.3f, 0.16f), Put("setp6_1_3", "chocolate-stick", 0.35f, 0.2f),
        Put("setp6_1_4", "cherry", 0.95f),
        Put("setp6_2_1", "strawberry", -0.95f), Put("setp6_2_2", "heart", -0.3f, 0.2f), Put("setp6_2_3", "macaron", 0.35f, 0.16f),
        Put("setp6_2_4", "strawberry", 0.95f),
        new("setp6_3_1", Kind.Dots, Colours: [Cream]),
        Put("setp6_3_2", "blueberry", -1.0f), Put("setp6_3_3", "macaron", -0.4f, 0.18f), Put("setp6_3_4", "flower", 0.35f, 0.2f),
        Put("setp6_3_5", "blueberry", 1.0f),
        Put("setp6_4_1", "star", -0.9f, 0.16f), Put("setp6_4_2", "candy", -0.3f, 0.14f), Put("setp6_4_3", "wafer", 0.35f, 0.2f),
        Put("setp6_4_4", "star-cookie", 0.95f),
        new("step_6_5_1", Kind.Dots, Colours: [Pink]),
        Put("step_6_5_2", "unicorn-horn", 0, 0.24f), Put("step_6_5_3", "star", -0.85f, 0.14f), Put("step_6_5_4", "bow", 0.85f, 0.14f),
        Put("setp6_6_1", "candle", 0, 0.24f), Put("setp6_6_2", "heart", -0.9f, 0.16f), Put("setp6_6_3", "candy", 0.9f, 0.14f),
        Put("setp6_6_4", "crown", -0.45f, 0.2f, 0.75f),
        new(ButterCakeCtrl.Knife, Kind.Knife),
    ];

    public static Deco Find(string name) => Decorations.FirstOrDefault(deco => deco.Name == name)
        ?? throw new KeyNotFoundException($"No decoration of the butter cake is called \"{name}\".");
}
