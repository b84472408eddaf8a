/*
 * Builds the cupcake's kitchen scene and its finished order pictures from one cup drawing and one
 * table of tools. A variant's number indexes the papers, the flavours and the controller's steps
 * alike, so a new variant needs an entry in each. The scene's template gives the cup one
 * recoloured sprite per variant for each of its parts and adds the controller last; the order
 * pictures put a single variant's sprites straight on the cup and apply its steps at once.
 */
using static Marzipan.Content.Palette;
using makeFood = Marzipan.Game.makeFood;
using Row = Marzipan.Content.KitchenTools.Row;

namespace Marzipan.Content;

/// <summary>The cupcake: a paper cup, its batter, the oven, the cake pan, and its nineteen decorations.</summary>
public static class CupCakeRecipe
{
    /// <summary>
    /// The name becomes part of the template paths, as in "MakeFood/cupCakeMaker", so renaming the
    /// enum member changes those paths too.
    /// </summary>
    public const string FoodName = nameof(makeFood.FoodEnum.cupCake);

    private const string Cup = "recipes/cupCake/cup", Bag = "recipes/cupCake/batter-bag";
    private const float OvenScale = 0.75f, UnrisenScale = 0.6f;

    /// <summary>
    /// Both ramps are the first variant's colours and also the ones every other flavour is
    /// recoloured from: variant 0 maps Vanilla to itself, variant 1 maps it to the browns. They
    /// must stay above Flavours, because static initialisers run in textual order and Flavours
    /// reads them.
    /// </summary>
    private static readonly Ramp Vanilla = new("#FBE7B8 #F1D08E #DDB67A #C9A468");
    private static readonly Ramp Golden = new("#F7C97E #E6A95E #C98F4F #B07A40");

    /// <summary>Each variant's paper cup.</summary>
    private static readonly IReadOnlyList<Ramp> Papers = [Pink, Lilac, Mint, Blue, Gold, Berry];

    /// <summary>Each variant's batter, and the cake it bakes into.</summary>
    private static readonly IReadOnlyList<(Ramp Batter, Ramp Cake)> Flavours =
    [
        (Vanilla, Golden),
        (new("#D9B49A #B07A5A #946049 #74432F"), KitchenLooks.Cocoa),
        (new("#FFD0DC #F7A1B8 #E0849E #C96A86"), new("#F8B2C0 #E0879A #C86E84 #A8506A")),
        (new("#DCEFC4 #B5D98E #92BA6C #6F9A4C"), new("#C5E0A0 #9CC470 #7DA856 #5E8A3C")),
        (new("#DCD6F5 #B6A8E6 #9A8AD0 #7D6BB8"), new("#C8BEEE #A193DA #8574BE #6A589E")),
        (new("#FFF3C4 #FFE27A #F0C850 #C8A030"), new("#FFE9A8 #FFD45E #F0B53C #C08A2A")),
    ];

    /// <summary>
    /// The controller's steps refer to tools by the first value of a row, so the three blueberries
    /// need separate names although they share "blueberry".
    /// </summary>
    public static readonly IReadOnlyList<Row> Tools =
    [
        new(CupCakeCtrl.BatterTool, Own: KitchenTools.Kind.Batter),
        new("purpleCream", Bag: Lilac),
        new("blueBerry1", "blueberry"),
        new("blueBerry2", "blueberry"),
        new("miCream", Bag: Cream),
        new("nutSprinkles", Sprinkles: "nuts"),
        new("chocoCup"),
        new("nutBall", "nut-ball"),
        new("mi2Cream", Bag: Gold),
        new("flower", "flower"),
        new("whiteCream", Bag: Cream),
        new("blueBerry3", "blueberry"),
        new("redBerry", "raspberry"),
        new("pbCream", Bag: Orange, Own: KitchenTools.Kind.Layers),
        new("fishTail", "fish-tail"),
        new("ballSprinkles", Sprinkles: "pearls"),
        new("shell", "shell"),
        new("redCream", Bag: Berry),
        new("unicorn", "unicorn-horn"),
        new("mulSprinkles", Sprinkles: "confetti"),
    ];

    public static Template Template { get; } = new($"MakeFood/{FoodName}Maker", root =>
    {
        var world = root.World;
        // Tray, oven and pan start hidden; only the cup shows at first.
        var tray = root.AddChild("snackPan", 6.9f, -3.9f).Draw("kitchen/tool-tray").Hidden();
        tray.Add<Ice_SnackPan>();
        var oven = root.AddChild("oven", -3.6f, -1.6f).Draw("recipes/cupCake/oven").Scaled(OvenScale).Hidden();
        oven.Add<CC_Oven>(baker => baker.clockTf = oven["clock"]);
        var pan = root.AddChild("cakePan", 3.6f, -4.6f).Draw("recipes/cupCake/cake-pan").Hidden();
        var cup = AddCup(root, -1.2f, -4.7f);
        // The batter tool is named apart from the steps and comes first; the steps of all variants
        // follow in one flat list.
        KitchenTools.Lay(tray, cup, Tools, [CupCakeCtrl.BatterTool, .. CupCakeCtrl.snackSteps.Values.SelectMany(steps => steps)]);
        var cake = cup.Require<CupCake>();
        cake.cake_BackSprs = [.. Papers.Select(paper => IceCreamRecipe.Part(world, Cup, "back", Pink.To(paper)))];
        cake.cake_frontSprs = [.. Papers.Select(paper => IceCreamRecipe.Part(world, Cup, "front", Pink.To(paper)))];
        cake.cake_beforeSprs = [.. Flavours.Select(flavour => IceCreamRecipe.Part(world, Cup, "cake_before", Vanilla.To(flavour.Batter)))];
        cake.cake_Sprs = [.. Flavours.Select(flavour => IceCreamRecipe.Part(world, Cup, "cake", Golden.To(flavour.Cake)))];
        // The pan's collider comes with its drawing, so a drawing without a hit area would fail
        // here.
        root.Add<CupCakeCtrl>(recipe =>
            (recipe.cupCake, recipe.oven, recipe.cakePanColl2D) = (cake, oven.Require<CC_Oven>(), pan.Require<Collider>()));
    });

    /// <summary>The order pictures: each variant's cupcake as it is when every one of its tools has been used.</summary>
    public static IEnumerable<Template> Menu => Enumerable.Range(0, Papers.Count).Select(variant =>
        new Template(KitchenMenu.PathOf(FoodName, variant), node =>
        {
            var cup = AddCup(node, 0, 0);
            var world = node.World;
            cup["back"].Require<SpriteRenderer>().Sprite = IceCreamRecipe.Part(world, Cup, "back", Pink.To(Papers[variant]));
            cup["front"].Require<SpriteRenderer>().Sprite = IceCreamRecipe.Part(world, Cup, "front", Pink.To(Papers[variant]));
            // AddCup leaves the cake small, so the finished picture must show it and set it to
            // full size.
            var cake = cup["cake"];
            (cake.Active, cake.LocalScale) = (true, Vector2.One);
            cake.Require<SpriteRenderer>().Sprite = IceCreamRecipe.Part(world, Cup, "cake", Golden.To(Flavours[variant].Cake));
            // Only this variant's steps are applied, though the whole table is passed.
            KitchenTools.FinishAll(cup, Tools, CupCakeCtrl.snackSteps[variant], variant);
        }));

    /// <summary>The batter bag, in each variant's batter.</summary>
    public static void AddBatterBag(Node tool, Row row)
    {
        tool.Draw(Bag);
        KitchenTools.Stream(tool, Vanilla);
        tool.Add<CC_CreamScale>(bag =>
        {
            bag.tarObjName = row.Target;
            // Sprites and colours share the order of Flavours, so one variant number picks a
            // matching bag and stream.
            bag.sprs = [.. Flavours.Select(flavour => tool.World.Art.File(Bag, Vanilla.To(flavour.Batter)).Root.Sprite!)];
            bag.colors = [.. Flavours.Select(flavour => flavour.Batter.Fill)];
        });
    }

    private static Node AddCup(Node parent, float x, float y)
    {
        var cup = parent.AddChild("CupCake", x, y).Draw(Cup);
        // The cake rises from below its full size as it bakes.
        cup["cake"].LocalScale = new(UnrisenScale);
        cup.Add<CupCake>();
        return cup;
    }
}
