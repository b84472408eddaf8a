/*
 * Builds one template whose canvas holds all the panels, with the Outside component added above
 * them once they exist. The gate, store card, page, user centre and alert start from Panel, which
 * makes the hidden node, its veil and card, and attaches the panel's own component; the builder
 * then adds texts and buttons. The toast and the spinner are put together by hand. Parts are given
 * fixed names such as "title", "close" or "key3", and these names are the link between the drawing
 * here and the code that runs it.
 */
namespace Marzipan.Content;

/// <summary>
/// The outside layer's panels: the grown-ups' check, the store card, the text page, the user centre, the alert, the
/// toast and the spinner. Each waits hidden until the platform shows it.
/// </summary>
public static class OutsideLayer
{
    /// <summary>
    /// The distance between the middles of neighbouring keys, both across and down.
    /// </summary>
    private const float KeyGap = 1.45f;

    public static IEnumerable<Template> All =>
    [
        new(Outside.Path, overlay =>
        {
            var canvas = overlay.AddChild("Canvas").MakeCanvas(Layers.Outside, overlay: true);
            AddGate(canvas);
            AddStoreCard(canvas);
            AddPage(canvas);
            AddUserCentre(canvas);
            AddAlert(canvas);
            AddToast(canvas);
            AddSpinner(canvas);
            // Comes after the panels, so that they are all in place when the component is added.
            overlay.Add<Outside>();
        }),
    ];

    private static void AddGate(Node canvas)
    {
        var gate = Panel<ParentGate>(canvas, new(8.6f, 7.4f), Palette.Lilac);
        gate.AddArt("services/gate-badge", 0, 3.7f);
        gate.AddText("hint", 0.34f, Palette.Lilac.Line).Node.LocalY = 2.75f;
        gate.AddWrappedText("question", 0.52f, Palette.Plum.Line, 7.6f).Node.LocalY = 1.85f;
        gate.AddText("answer", 0.6f, Palette.Pink.Line).Node.LocalY = 0.95f;
        for (var digit = 0; digit < ParentGate.Keys; digit++)
        {
            // Lays the keys in two rows of five, 1 to 5 over 6 to 0. Adding 9 modulo 10 moves 0 to
            // the end: digit 1 becomes 0 (column 0, row 0), 6 becomes 5 (column 0, row 1) and 0
            // becomes 9 (column 4, row 1). The name and the text keep the real digit.
            var (column, row) = ((digit + 9) % 10 % 5, (digit + 9) % 10 / 5);
            var key = gate.AddArt("services/key", (column - 2) * KeyGap, -0.55f - row * KeyGap).Named($"key{digit}");
            key.AddText("digit", 0.6f, Palette.Plum.Line).Text = $"{digit}";
            key.MakeButton();
        }
        CloseButton(gate, 4.3f, 3.7f);
    }

    private static void AddStoreCard(Node canvas)
    {
        var card = Panel<StoreCard>(canvas, new(8.4f, 6.6f), Palette.Blue);
        // Left without a picture, since the app differs each time the card is shown.
        card.AddSprite("icon", null, 0, 1.6f).Node.Scaled(1);
        card.AddText("title", 0.56f, Palette.Navy.Line).Node.LocalY = -0.35f;
        card.AddWrappedText("address", 0.26f, Palette.Blue.Line, 7.4f).Node.LocalY = -1.05f;
        card.AddWrappedText("line", 0.36f, Palette.Plum.Line, 7.2f).Node.LocalY = -2.1f;
        CloseButton(card, 4.1f, 3.2f);
    }

    private static void AddPage(Node canvas)
    {
        var page = Panel<TextPage>(canvas, new(13.4f, 9.2f), Palette.Mint);
        page.AddText("title", 0.56f, Palette.Mint.Line).Node.LocalY = 3.85f;
        var window = page.AddChild("sheet", 0, -0.45f).Sized(12.4f, 7.6f).Blocks();
        window.Add<Mask>();
        // Hangs from the sheet's top edge, so that a page opens at its first line and longer text
        // runs down past the mask, to be scrolled into view.
        var content = window.AddChild("Content").Sized(12.4f, 7.6f, Anchors.Top).Anchored(Anchors.Top);
        content.AddWrappedText("body", 0.3f, Palette.Plum.Line, 12.2f, alignLeft: true);
        window.Add<ScrollView>(scroll => (scroll.Content, scroll.Vertical) = (content.Require<LayoutRect>(), true));
        CloseButton(page, 6.6f, 4.5f);
    }

    private static void AddUserCentre(Node canvas)
    {
        var centre = Panel<UserCentre>(canvas, new(8, 7.6f), Palette.Gold);
        centre.AddArt("services/grownups-centre", 0, 3.75f).Scaled(0.8f);
        centre.AddText("title", 0.52f, Palette.Gold.Line).Node.LocalY = 2.6f;
        // The order here is the order on the card, from the top: the entries stand at 1.4, 0.15,
        // -1.1 and -2.35. Each is 1 high, which leaves gaps of 0.25.
        string[] entries = ["privacyEntry", "agreementEntry", "parentEntry", "rateEntry"];
        foreach (var (index, entry) in entries.Index())
            TextButton(centre, entry, 0, 1.4f - index * 1.25f, new(6, 1), Palette.Cream, 0.4f);
        centre["rateEntry"].Add<HighPraiseBtn>();
        CloseButton(centre, 3.9f, 3.7f);
    }

    private static void AddAlert(Node canvas)
    {
        var alert = Panel<AlertDialog>(canvas, new(11.2f, 5.8f), Palette.Pink);
        alert.AddText("title", 0.56f, Palette.Pink.Line).Node.LocalY = 1.9f;
        alert.AddWrappedText("message", 0.38f, Palette.Plum.Line, 10).Node.LocalY = 0.5f;
        // Makes as many buttons as an alert can ever have, all on the same spot in the middle;
        // spreading them out is not done here. The second one is green, the others cream.
        for (var index = 0; index < AlertDialog.MostButtons; index++)
            TextButton(alert, $"alertButton{index}", 0, -1.75f, new(3.3f, 1.05f), index == 1 ? Palette.Leaf : Palette.Cream, 0.36f);
    }

    private static void AddToast(Node canvas)
    {
        // The strip floats from 0.85 to 1.75 above the bottom edge. Without a veil it does not
        // keep touches from the game.
        var toast = canvas.AddChild("Toast").Anchored(Anchors.Bottom, 0, 1.3f).Hidden();
        toast.AddSprite("strip", Sprite.Card(new(9, 0.9f), 0.45f, Palette.Plum.Fill.WithAlpha(0.92f), Palette.Plum.Line, 0.05f));
        toast.AddText("message", 0.36f, Color.White);
        toast.Add<Toast>();
    }

    private static void AddSpinner(Node canvas)
    {
        var spinner = canvas.AddChild("Spinner").Hidden();
        spinner.AddVeil("veil", Palette.Shadow.WithAlpha(0.3f)).Size *= 2;
        spinner.AddSprite("plate", Sprite.Card(new(2.8f), 1.4f, Palette.Cream.Fill, Palette.Lilac.Shade, 0.07f));
        // A node apart from the plate, so that it can turn while the plate stands still.
        spinner.AddArt("services/spinner").Named("ring").Scaled(1.3f);
        spinner.Add<Spinner>();
    }

    /// <summary>A card over a dimmed screen, which keeps every touch from what lies under it.</summary>
    private static Node Panel<T>(Node canvas, Vector2 size, Ramp ramp) where T : OutsidePanel, new()
    {
        // The node takes the name of its component's type, so renaming the class also renames the
        // node.
        var panel = canvas.AddChild(typeof(T).Name).Hidden();
        panel.AddVeil("veil", Palette.Shadow.WithAlpha(0.5f)).Size *= 2;
        panel.AddSprite("card", Sprite.Card(size, 0.5f, Palette.Cream.Fill, ramp.Shade, 0.09f));
        panel.AddSprite("trim", Sprite.Card(size - new Vector2(0.5f), 0.3f, ramp.Light.WithAlpha(0.5f), ramp.Fill, 0.03f));
        // Added before the caller has put in any texts or buttons, so the component cannot count
        // on finding them at this moment.
        panel.Add<T>();
        return panel;
    }

    private static void TextButton(Node parent, string name, float x, float y, Vector2 size, Ramp ramp, float textSize)
    {
        var button = parent.AddChild(name, x, y);
        button.AddSprite("back", Sprite.Card(size, size.Y / 2, ramp.Fill, ramp.Line, 0.05f));
        // Cream is too light for white words, so it gets dark ones without an outline; other
        // colours get white words outlined in their own line colour.
        button.AddText("label", textSize, ramp == Palette.Cream ? Palette.Plum.Line : Color.White,
            ramp == Palette.Cream ? null : ramp.Line);
        button.Sized(size.X, size.Y).MakeButton();
    }

    private static void CloseButton(Node panel, float x, float y) =>
        panel.AddArt("ui/close-button", x, y).Named("close").Scaled(0.85f).MakeButton();
}
