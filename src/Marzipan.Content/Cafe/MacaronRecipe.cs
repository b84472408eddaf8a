using static Marzipan.Content.Palette;
using makeFood = Marzipan.Game.makeFood;
using Row = Marzipan.Content.KitchenTools.Row;

namespace Marzipan.Content;

/// <summary>
/// The macaron: two shells piped on a baking tray, the oven, a plate to take them out onto, the board they are put
/// together on, and the twelve steps of its variants, the top shell among them.
/// </summary>
public static class MacaronRecipe
{
    public const string FoodName = nameof(makeFood.FoodEnum.macaron);

    /// <summary>The variant whose bag changes colour half-way, and the colour it changes to.</summary>
    public const int SpecialColor = 2, SpecialIndex = 4;

    private const string Art = "recipes/macaron/macaron", Shells = "recipes/macaron/shells", Bag = "kitchen/piping-bag";
    private const float OvenScale = 0.75f, UnbakedScale = 0.5f;

    /// <summary>Each variant's shells; the two-coloured one's second shell takes the colour of <see cref="SpecialIndex"/>.</summary>
    private static readonly IReadOnlyList<Ramp> Colours = [Lilac, Blue, Pink, Mint, Gold, Berry];

    /// <summary>Where the first and the second shell lie on the plate.</summary>
    private static readonly Vector3[] OnPlate = [new(-0.72f, 0.3f, 0), new(0.72f, 0.3f, 0)];

    public static readonly IReadOnlyList<Row> Tools =
    [
        new("purpleCream", Bag: Plum),
        new("mi1Cream", Bag: Cream),
        new("blueBerry1", "blueberry"),
        new("mi2Cream", Bag: Cream),
        new("ballSprinkles", Sprinkles: "pearls"),
        new("mi3Cream", Bag: KitchenLooks.Cocoa),
        new("pbCream", Bag: Pink),
        new("fishTail", "fish-tail"),
        new("macaron5_3", "crown"),
        new("pbCream1", Bag: Cream),
        new("ballSprinkles1", Sprinkles: "hearts"),
        new("unicorn", "unicorn-horn"),
    ];

    public static Template Template { get; } = new($"MakeFood/{FoodName}Maker", root =>
    {
        var world = root.World;
        // The tray hangs two levels below the recipe: a top shell taken from it is carried three levels up, in the recipe.
        var tray = root.AddChild("trayStand").AddChild("trayArm").AddChild("snackPan", 6.9f, -3.9f).Draw("kitchen/tool-tray").Hidden();
        tray.Add<Ice_SnackPan>();
        // The board stands behind the oven, ready from the start: nothing shows it later.
        root.AddChild(Macaron.BoardName, 0.3f, -4.85f).Draw("recipes/macaron/board");
        var macaron = AddMacaron(root, 0.3f, -4.25f);
        var oven = root.AddChild(Macaron.OvenName, -3.6f, -1.6f).Draw("recipes/cupCake/oven").Scaled(OvenScale).Hidden();
        oven.Add<Macaron_Oven>(baker => baker.clockTf = oven["clock"]);
        var inside = oven["cakePoint"];
        oven.AddChild(MacaronCtrl.OvenPointName, inside.LocalX, inside.LocalY);
        var plate = root.AddChild(MacaronItem.PlateName, 3.8f, -4.7f).Draw("recipes/macaron/plate").Hidden();
        AddBag(tray);
        KitchenTools.Lay(tray, macaron, Tools, MacaronCtrl.snackSteps.Keys.SelectMany(ToolsOf));
        root.Add<MacaronCtrl>(recipe => (recipe.macaron, recipe.oven, recipe.cakePanColl2D) =
            (macaron.Require<Macaron>(), oven.Require<Macaron_Oven>(), plate.Require<Collider>()));
    });

    /// <summary>The order pictures: each variant's macaron put together, with every one of its tools used.</summary>
    public static IEnumerable<Template> Menu => Enumerable.Range(0, Colours.Count).Select(variant =>
        new Template(KitchenMenu.PathOf(FoodName, variant), node =>
        {
            var world = node.World;
            var macaron = AddMacaron(node, 0, 0);
            macaron[Macaron.TrayName].Active = false;
            var second = variant == SpecialColor ? Colours[SpecialIndex] : Colours[variant];
            Assemble(macaron["Macaron_1"], "Macaron_down/Maka1_1_1", Look(world, "bottom", Colours[variant]));
            var top = macaron["Macaron_2"];
            top.SetParent(macaron[$"{MacaronItem.TopName}/{MacaronItem.TopPointName}"]);
            Assemble(top, "Macaron_up/shellTop", Look(world, "top", second));
            KitchenTools.FinishAll(macaron, Tools, [.. ToolsOf(variant)], variant);
        }));

    /// <summary>The steps of a variant that are tools on the tray: all but the top shell.</summary>
    private static IEnumerable<string> ToolsOf(int variant) =>
        MacaronCtrl.snackSteps[variant].Where(step => step != MacaronCtrl.TopShellName);

    private static Sprite Look(World world, string look, Ramp colour) => world.Art.Sprite(Shells, look, Pink.To(colour));

    /// <summary>A shell as it is in the finished macaron: baked, at its place, its piped batter gone.</summary>
    private static void Assemble(Node shell, string baked, Sprite look)
    {
        shell.LocalPosition = Vector3.Zero;
        shell.Find(baked)!.Require<SpriteRenderer>().Sprite = look;
        var picture = shell.Find(baked)!.Parent!;
        (picture.Active, picture.LocalScale) = (true, Vector2.One);
        foreach (var batter in shell.Children.Where(child => child.Name.StartsWith("cakeCreamTar", StringComparison.Ordinal)))
            batter.Active = false;
    }

    /// <summary>The macaron, the food that is made: its baking tray with both shells, their batter and baked looks.</summary>
    private static Node AddMacaron(Node parent, float x, float y)
    {
        var world = parent.World;
        var macaron = parent.AddChild("Macaron", x, y).Draw(Art).AtOrder(0);
        foreach (var (index, shell, baked, picture) in new[] { (1, "Macaron_1", "Macaron_down", "Maka1_1_1"), (2, "Macaron_2", "Macaron_up", "shellTop") })
        {
            macaron[$"macaron{index}"].Add<SpriteRenderer>(look => look.Sprite = Look(world, "raw", Colours[0]));
            var bakedShell = macaron[shell][baked];
            bakedShell.LocalScale = new(UnbakedScale);
            bakedShell[picture].Add<SpriteRenderer>(look => look.Sprite = Look(world, "top", Colours[0]));
            macaron[shell].Add<MacaronItem>(item => (item.MacaronIndex, item.EndMoveV3) = (index - 1, OnPlate));
        }
        macaron.Add<Macaron>(food =>
        {
            food.macaron_start = [.. Colours.Select(colour => Look(world, "raw", colour))];
            food.macaron_up = [.. Colours.Select(colour => Look(world, "top", colour))];
            food.macaron_down = [.. Colours.Select(colour => Look(world, "bottom", colour))];
        });
        return macaron;
    }

    /// <summary>The piping bag, in each variant's colour, with its stream.</summary>
    private static void AddBag(Node tray)
    {
        var world = tray.World;
        var place = tray.Find("toolPoint")?.LocalXY ?? Vector2.Zero;
        var bag = tray.AddChild(MacaronCtrl.BagName, place.X, place.Y).Draw(Bag, Pink.To(Colours[0])).Hidden();
        KitchenTools.Stream(bag, Cream);
        bag.Add<Maca_SnackScale>(tool =>
        {
            (tool.tarObjName, tool.tarObjName1) = ("cakeCreamTar1", "cakeCreamTar2");
            (tool.SpecialColor, tool.SpecialIndex) = (SpecialColor, SpecialIndex);
            tool.sprs = [.. Colours.Select(colour => world.Art.File(Bag, Pink.To(colour)).Root.Sprite!)];
            tool.colors = [.. Colours.Select(colour => colour.Fill)];
            tool.partSprite = [.. Colours.Select((_, index) => world.Art.Sprite(index is 3 or 5 ? "kitchen/put-star" : "kitchen/drop"))];
        });
    }
}
