using static Marzipan.Content.Palette;
using makeFood = Marzipan.Game.makeFood;
using Row = Marzipan.Content.KitchenTools.Row;

namespace Marzipan.Content;

/// <summary>
/// The donut: a lump of dough on a floured board, the ring mould, the stove with its pan of oil, the dish, the spoon,
/// the towel it is shown on, and its seventeen decorations.
/// </summary>
public static class DonutRecipe
{
    public const string FoodName = nameof(makeFood.FoodEnum.donut);

    private const string Art = "recipes/donut/donut", SauceCup = "kitchen/sauce-cup";

    /// <summary>The chocolate of the sauce cup's drawing, which each glaze's cup is painted over.</summary>
    private const string CupChocolate = "#9C6248 #824C37";

    private static readonly Ramp Fried = new("#F7C97E #E6A95E #C98F4F #B07A40");
    private static readonly Ramp Honey = new("#FCE3B0 #F4C983 #E0AC66 #B8843E");
    private static readonly Ramp CocoaDough = new("#C99373 #A8694A #8C5238 #5E3424");

    /// <summary>Each variant's fried dough, as the finished donut shows it.</summary>
    private static readonly IReadOnlyList<Ramp> Doughs = [Honey, CocoaDough, Fried, Fried, CocoaDough, Honey];

    /// <summary>The glazes poured from a cup, and the colour each cup holds.</summary>
    private static readonly IReadOnlyDictionary<string, Ramp> Glazes = new Dictionary<string, Ramp>
    {
        ["chocoCup"] = KitchenLooks.Cocoa,
        ["pinkCup"] = Pink,
        ["greenCup"] = Leaf,
        ["whiteCup"] = Cream,
        ["blueCup"] = Blue,
    };

    public static readonly IReadOnlyList<Row> Tools =
    [
        new("whiteSprinkles", Sprinkles: "pearls"),
        new("chocoCup"),
        new("colorSprinkles", Sprinkles: "rainbow"),
        new("pinkCup"),
        new("pinkCream", Bag: Berry),
        new("ballSprinkles", Sprinkles: "pearls"),
        new("greenCup"),
        new("blueCream", Bag: Blue),
        new("heartSprinkles", Sprinkles: "hearts"),
        new("whiteCup"),
        new("flowerSprinkles", Sprinkles: "stars"),
        new("strawberry", "strawberry"),
        new("cukeSprinkles", Sprinkles: "choco"),
        new("blueCup"),
        new("whiteSprinkles2", Sprinkles: "pearls"),
        new("fishTail", "fish-tail"),
        new("shell", "shell"),
    ];

    public static Template Template { get; } = new($"MakeFood/{FoodName}Maker", root =>
    {
        var world = root.World;
        // The tool tray comes first: the recipe's tray is the first below it, and the dish is a tray too.
        var tray = root.AddChild("snackPan", 6.9f, -3.9f).Draw("kitchen/tool-tray").Hidden();
        tray.Add<Ice_SnackPan>();
        root.AddChild(DonutCtrl.TowelName, 0, -3.6f).Draw("recipes/donut/towel").AtOrder(-1).Hidden();
        root.AddChild(DonutCtrl.BoardName, 0, -4.75f).Draw("recipes/donut/board");
        var donut = AddDonut(root, 0, -4.3f);
        root.AddChild(DonutCtrl.StoveName, -0.4f, -4.95f).Draw("recipes/donut/stove").Hidden();
        var dish = root.AddChild("donutPan", 5.5f, -4.5f).Draw("recipes/donut/dish").AtOrder(0).Hidden();
        dish.Add<Ice_SnackPan>();
        var mould = root.AddChild("mould", 5.2f, -2.6f).Draw("recipes/donut/mould").Hidden();
        mould.Add<Do_CircleMould>(cutter => cutter.tarObjName = "doughTar");
        var spoon = root.AddChild("spoon", 6.6f, -1.9f).Draw("recipes/donut/spoon").AtOrder(0).Hidden();
        spoon.Add<Do_Spoon>();
        var bottle = tray.AddChild(DonutCtrl.OilBottleName, 0, 0.1f).Draw("recipes/donut/oil-bottle").Hidden();
        bottle.Add<Do_OilBottle>();
        KitchenTools.Stream(bottle, Gold);
        KitchenTools.Lay(tray, donut, Tools, DonutCtrl.snackSteps.Values.SelectMany(steps => steps));
        foreach (var (name, glaze) in Glazes) PaintCup(tray[name], glaze);
        root.Add<DonutCtrl>(recipe => recipe.donut = donut.Require<Donut>());
    });

    /// <summary>The order pictures: each variant's donut as it is when every one of its tools has been used.</summary>
    public static IEnumerable<Template> Menu => Enumerable.Range(0, Doughs.Count).Select(variant =>
        new Template(KitchenMenu.PathOf(FoodName, variant), node =>
        {
            var donut = AddDonut(node, 0, 0);
            donut["dough"].Active = false;
            var dec = donut[Donut.DecName];
            dec.Active = true;
            dec.Require<SpriteRenderer>().Sprite = DecOf(node.World, Doughs[variant]);
            KitchenTools.FinishAll(donut, Tools, DonutCtrl.snackSteps[variant], variant);
        }));

    private static Sprite DecOf(World world, Ramp dough) => IceCreamRecipe.Part(world, Art, Donut.DecName, Fried.To(dough));

    /// <summary>The donut, the food that is made: untouchable until its dish brings it to the pan.</summary>
    private static Node AddDonut(Node parent, float x, float y)
    {
        var donut = parent.AddChild("Donut", x, y).Draw(Art).AtOrder(0);
        var world = parent.World;
        donut.Add<Donut>(food =>
        {
            food.canTouch = false;
            food.decSprs = [.. Doughs.Select(dough => DecOf(world, dough))];
        });
        return donut;
    }

    /// <summary>A sauce cup holding a glaze of its own colour, which pours in that colour.</summary>
    private static void PaintCup(Node cup, Ramp glaze)
    {
        var tones = glaze.Tones.Split(' ');
        var sauce = new Colourway(CupChocolate, $"{tones[1]} {tones[2]}");
        cup.Require<SpriteRenderer>().Sprite = cup.World.Art.File(SauceCup, sauce).Root.Sprite!;
        cup["point/stream"].Require<ParticleEmitter>().Colors = [glaze.Fill, glaze.Light];
    }
}
