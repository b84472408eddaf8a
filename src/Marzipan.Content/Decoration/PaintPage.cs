/*
 * Builds the page on which walls and floors are coloured, along with the two side buttons that
 * belong to it. Add creates a hidden sheet, puts one colour picker on it, and gives that same
 * picker to both the floor and the wallpaper sets. A roller component on the sheet receives the
 * sets, the buttons and the two button cards, and is returned to the caller. The swatch sprites
 * and the sparkle template are made once and shared.
 */
using static Marzipan.Content.Palette;

namespace Marzipan.Content;

/// <summary>The catalogue's paint page.</summary>
internal static class PaintPage
{
    private const float PickerHeight = 2.75f, PickerWidth = 4.8f;

    public static Sprite FloorSwatch { get; } = Sprite.Card(new(1.42f, 1.2f), 0.12f, Color.White);

    public static Sprite WallSwatch { get; } = Sprite.Card(new(1.4f), 0.2f, Color.White);

    public static Template ColorPickEffect { get; } = new("UI/colorPickEffect", node =>
    {
        node.AtOrder(1).Particles("sparkle", trail => (trail.Rate, trail.Speed, trail.Lifetime, trail.Size, trail.Colors) =
            (30, 0.6f, 0.5f, 0.4f, Confetti));
        node.Add<BanFurn_ColorPickEffect>();
    });

    public static Banshi_Furniture_Content Add(Node window, Node sides)
    {
        var page = window.AddSheet("roller").Hidden();
        var picker = AddPicker(page.AddChild("ColorPicker"));
        return page.Add<Banshi_Furniture_Content_Roller>(roller =>
        {
            (roller.chose, roller.nochose) = (SideCard(Gold.Light), SideCard(Cream.Fill));
            (roller.floorTile, roller.wallpaper) =
                (AddSet<BanFurn_FloorTile>(page, "floorTile", picker), AddSet<BanFurn_Wallpaper>(page, "wallpaper", picker));
            // The buttons hang on the sides node, not on the page, so hiding the page does not
            // hide them. They are 1 high and 1.02 apart, which leaves a gap of 0.02.
            roller.wallBtn = AddSideButton(sides, "WallButton", -2.5f, Pink.Fill, Lilac.Light);
            roller.floorBtn = AddSideButton(sides, "FloorButton", -3.52f, Lilac.Light, Orange.Shade);
        });
    }

    private static Sprite SideCard(Color fill) => Sprite.Card(new(1.8f, 0.92f), 0.3f, fill, Lilac.Line);

    /// <summary>
    /// The constraint lets one method build both sets, so BanFurn_Wallpaper has to derive from
    /// BanFurn_FloorTile.
    /// </summary>
    private static T AddSet<T>(Node page, string name, ColorPicker picker) where T : BanFurn_FloorTile, new() =>
        page.AddSheet(name, -PickerHeight).InColumns(3).Add<T>(set => set.colorPicker = picker);

    /// <summary>Its picture is a little room, with either the wall or the floor coloured in.</summary>
    private static Button AddSideButton(Node sides, string name, float y, Color wall, Color floor)
    {
        // With no sprite to measure, the size is set by hand.
        var button = sides.AddSprite(name, null, -0.8f, y).Node.Sized(1.8f, 1).Hidden();
        var room = button.AddChild("icon", -0.4f);
        room.AddSprite("wall", Sprite.Card(new(0.56f, 0.4f), 0.05f, wall, Lilac.Line, 0.025f), 0, 0.11f);
        room.AddSprite("floor", Sprite.Card(new(0.72f, 0.22f), 0.05f, floor, Lilac.Line, 0.025f), 0, -0.2f);
        return button.MakeButton();
    }

    private static ColorPicker AddPicker(Node picker)
    {
        Vector2 boxSize = new(PickerWidth, 1.5f), stripSize = new(PickerWidth, 0.65f);
        // Centred at -1.435 and 2.63 tall, the card runs from -0.12 down to -2.75, the same offset
        // that AddSet gives the swatch sheets.
        picker.AddSprite("card", Sprite.Card(new(PickerWidth + 0.3f, PickerHeight - 0.12f), 0.25f, Color.White), 0,
            -PickerHeight / 2 - 0.06f);
        var box = picker.AddSprite("BoxSlider", Sprite.Card(boxSize, 0, Color.White, null, 0), 0, -1.03f).Node;
        box.AddSprite("paler", Sprite.Gradient(boxSize, [Color.White, Color.White.WithAlpha(0)]));
        // Black deepens downwards across the white fade, so the base colour shows purest at the
        // top, where the white has run out.
        box.AddSprite("darker", Sprite.Gradient(boxSize, [Color.Clear, Color.Black], downwards: true));
        MakeSlider(box, boxSize, false, new(0.35f, 1));
        // Seven stops, from 0/6 to 6/6, include both ends of the hue range.
        var rainbow = Sprite.Gradient(stripSize, [.. Enumerable.Range(0, 7).Select(sixth => ColorPicker.Hue(sixth / 6f))]);
        MakeSlider(picker.AddSprite("HueSlider", rainbow, 0, -2.25f).Node, stripSize, true, new(0.92f));
        return picker.Add<ColorPicker>();
    }

    private static void MakeSlider(Node node, Vector2 size, bool isStrip, Vector2 value)
    {
        // The touch box takes the picture's own size, so the two must change together.
        node.AddBox(Bounds.Around(Vector2.Zero, size));
        node.AddSprite("Handle", Sprite.Card(new(0.42f), 0.21f, Color.White, Lilac.Line, 0.06f));
        node.Add<ColorSlider>(slider => (slider.isStrip, slider.Value) = (isStrip, value));
    }
}
