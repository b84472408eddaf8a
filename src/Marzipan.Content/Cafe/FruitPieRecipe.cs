using static Marzipan.Content.Palette;
using makeFood = Marzipan.Game.makeFood;
using Row = Marzipan.Content.KitchenTools.Row;
using Kind = Marzipan.Content.KitchenTools.Kind;

namespace Marzipan.Content;

/// <summary>
/// The fruit pie: a tin whose crust is tapped in layer by layer, the jar of filling, the oven, the cake stand its tin
/// stays on, its plate, and the twenty steps of its variants, cream first and fruit after.
/// </summary>
public static class FruitPieRecipe
{
    public const string FoodName = nameof(makeFood.FoodEnum.fruitPie);

    private const string Art = "recipes/fruitPie/pie";
    private const float OvenScale = 0.75f, CrustBelow = 3.5f, PlateTop = 0.52f;
    private const int CrustLayers = 5;

    public static readonly IReadOnlyList<Row> Tools =
    [
        new("Pie1_1", Bag: Cream, Own: Kind.Spread),
        new("Pie1_2", "strawberry"),
        new("Pie2_1", Bag: Pink, Own: Kind.Spread),
        new("Pie2_2", "cherry"),
        new("Pie3_1", Bag: Cream, Own: Kind.Spread),
        new("Pie3_2", "blueberry"),
        new("Pie3_3", "raspberry"),
        new("Pie4_1", Bag: Gold, Own: Kind.Spread),
        new("Pie4_2", "strawberry"),
        new("Pie4_3", "blueberry"),
        new("Pie5_1", Bag: Mint, Own: Kind.Spread),
        new("Pie5_2", "cherry"),
        new("Pie5_3", "blueberry"),
        new("Pie5_4", "raspberry"),
        new("Pie5_5", "strawberry"),
        new("Pie6_1", Bag: Lilac, Own: Kind.Spread),
        new("Pie6_2", "strawberry"),
        new("Pie6_3", "cherry"),
        new("Pie6_4", "heart"),
        new("Pie6_5", "star"),
    ];

    public static Template Template { get; } = new($"MakeFood/{FoodName}Maker", root =>
    {
        var world = root.World;
        var tray = root.AddChild("snackPan", 6.9f, -3.9f).Draw("kitchen/tool-tray").Hidden();
        tray.Add<Ice_SnackPan>();
        // The plate stands behind the oven, ready from the start: nothing shows it later.
        var plate = root.AddChild("pieBoard", 0.3f, -4.85f).Draw("recipes/macaron/board", Mint.To(Pink));
        plate.AddChild(Pie.PlateName, 0, PlateTop).AddBox(Bounds.Around(Vector2.Zero, new(3.6f, 0.9f)));
        var pie = AddPie(root, 0.3f, -4.55f);
        var oven = root.AddChild("oven", -3.6f, -1.6f).Draw("recipes/cupCake/oven").Scaled(OvenScale).Hidden();
        oven.Add<Macaron_Oven>(baker => baker.clockTf = oven["clock"]);
        var inside = oven.AddChild("macaronPoint", oven["cakePoint"].LocalX, oven["cakePoint"].LocalY);
        // The hot tin the pie is baked in, as large as the pie that will come in.
        inside.AddSprite(Pie.OvenTinName, world.Art.Sprite(Art, Pie.TinName)).Node.Scaled(Pie.OvenCornerScale / OvenScale).Hidden();
        var stand = root.AddChild("cakePan", 3.6f, -4.6f).Draw("recipes/cupCake/cake-pan").Hidden();
        var filling = tray.AddChild(FruitPieCtrl.FillingTool, 0, -0.06f).Draw("recipes/fruitPie/filling-jar").Hidden();
        KitchenTools.Stream(filling, Berry);
        filling.Add<PieChoco>(jar => jar.tarObjName = "chocoPieTar");
        KitchenTools.Lay(tray, pie, Tools, FruitPieCtrl.snackSteps.Values.SelectMany(steps => steps));
        root.Add<FruitPieCtrl>(recipe => (recipe.pie, recipe.oven, recipe.cakePanColl2D) =
            (pie.Require<Pie>(), oven.Require<Macaron_Oven>(), stand.Require<Collider>()));
    });

    /// <summary>The order pictures: each variant's pie out of its tin, with every one of its tools used.</summary>
    public static IEnumerable<Template> Menu => Enumerable.Range(0, FruitPieCtrl.snackSteps.Count).Select(variant =>
        new Template(KitchenMenu.PathOf(FoodName, variant), node =>
        {
            var pie = AddPie(node, 0, 0);
            foreach (var part in new[] { Pie.TinName, Pie.CrustName }) pie[part].Active = false;
            pie[Pie.FinishedName].Active = true;
            KitchenTools.FinishAll(pie, Tools, FruitPieCtrl.snackSteps[variant], variant);
        }));

    /// <summary>The pie in its tin, the food that is made: untouchable until the oven has come for it.</summary>
    private static Node AddPie(Node parent, float x, float y)
    {
        var pie = parent.AddChild("Pie", x, y).Draw(Art).AtOrder(0);
        var layers = Enumerable.Range(0, CrustLayers).Select(layer => pie[$"crust-{layer}"]).ToArray();
        // The first layer rises into the tin; the next three fade in over it.
        layers[0].LocalY -= CrustBelow;
        foreach (var layer in layers[1..4]) layer.Require<SpriteRenderer>().Color = Color.White.WithAlpha(0);
        pie[Pie.BakedName].Require<SpriteRenderer>().Color = Color.White.WithAlpha(0);
        pie.Add<MyCollButton>();
        pie.Add<Pie>(food => (food.canTouch, food.Step1_1) = (false, layers));
        return pie;
    }
}
