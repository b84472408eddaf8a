/*
 * Builds the ice cream's working scene and its order pictures from the same tables. The template
 * sets out the board, tub, stand and cone, lays the tools and hands the controller its parts and
 * recoloured sprites, while the menu builds the same cone and finishes each variant at once. One
 * variant number picks the flavour, the cone colour and the controller's list of steps, so these
 * three must keep the same order and length. Variant 4, for example, is a Gold scoop on an Orange
 * cone.
 */
using makeFood = Marzipan.Game.makeFood;
using static Marzipan.Content.Palette;
using Row = Marzipan.Content.KitchenTools.Row;

namespace Marzipan.Content;

/// <summary>The ice cream: a tub to scoop from, a spoon, a cone, and its sixteen toppings.</summary>
public static class IceCreamRecipe
{
    public const string FoodName = nameof(makeFood.FoodEnum.iceCream);

    private const string Cone = "recipes/iceCream/cone", Tub = "recipes/iceCream/tub";

    /// <summary>Each variant's ice cream, scoop and tub alike.</summary>
    private static readonly IReadOnlyList<Ramp> Flavours = [Pink, KitchenLooks.Cocoa, Mint, Cream, Gold, Lilac];

    /// <summary>Each variant's cone.</summary>
    private static readonly IReadOnlyList<Ramp> Cones = [Gold, KitchenLooks.Cocoa, Gold, Pink, Orange, Blue];

    /// <summary>
    /// Steps find their rows here by name, and a step without a row throws. No row sets its own
    /// kind, so the name decides it: "choco" is a colour, "chocoCup" a sauce, "chocoSprinkles" a
    /// bottle. Renaming a row can therefore change how its tool works, and the cone's drawing needs
    /// a matching "Tar" part.
    /// </summary>
    public static readonly IReadOnlyList<Row> Tools =
    [
        new("chocoCup"),
        new("choco"),
        new("cookieBear", "cookie-bear"),
        new("chocoSprinkles", Sprinkles: "choco"),
        new("pinkCream", Bag: Pink),
        new("colorSprinkles", Sprinkles: "rainbow"),
        new("cherry", "cherry"),
        new("redBeanSprinkles", Sprinkles: "beans"),
        new("whiteCream", Bag: Cream),
        new("fishTail", "fish-tail"),
        new("mulSprinkles", Sprinkles: "confetti"),
        new("pinkCream2", Bag: Lilac),
        new("cookie2", "cookie"),
        new("ballSprinkles", Sprinkles: "pearls"),
        new("cookie3", "star-cookie"),
        new("blueSprinkles", Sprinkles: "blue"),
    ];

    public static Template Template { get; } = new($"MakeFood/{FoodName}Maker", root =>
    {
        root.AddChild("bg", 0, -2.2f).Draw("recipes/iceCream/board").Hidden();
        root.AddChild("iceSnackPoint", 0, -4.3f);
        var tub = root.AddChild("icePan", -4.6f, -4.1f).Draw(Tub).Hidden();
        var tray = root.AddChild("snackPan", 6.9f, -3.9f).Draw("kitchen/tool-tray").Hidden();
        tray.Add<Ice_SnackPan>();
        var stand = root.AddChild("coneStand", 1.4f, -4.6f).Draw("recipes/iceCream/cone-stand").Hidden();
        // The stand's rim is drawn over the cone's foot.
        stand["front"].SortingOrder = 1;
        // The cone hangs under the root, not the stand, so its place is the stand's position plus
        // the marker's local offset. Scaling or turning the stand would make this sum miss.
        var seat = stand.XY + stand["conePoint"].LocalXY;
        var cone = AddCone(root, seat.X, seat.Y);
        // The cone must exist by now, because laying a tool also readies its target there. A tool
        // that several variants share is laid once.
        KitchenTools.Lay(tray, cone, Tools, IceCreamCtrl.iceSnackSteps.Values.SelectMany(steps => steps));
        var spoon = root.AddChild("spoon", 5.2f, -2.6f).Draw("recipes/iceCream/spoon").Hidden();
        spoon.Add<Ice_Spoon>();
        var world = root.World;
        root.Add<IceCreamCtrl>(recipe =>
        {
            (recipe.icePanColl2D, recipe.spoon, recipe.iceCream, recipe.coneStand) =
                (tub.Require<Collider>(), spoon.Require<Ice_Spoon>(), cone.Require<IceCream>(), stand);
            // These three lists are in variant order; each sprite comes from a drawing whose Pink
            // or Gold tones are swapped for the variant's own.
            recipe.panSprs = [.. Flavours.Select(flavour => Part(world, Tub, "ice", Pink.To(flavour)))];
            recipe.iceSprs = [.. Flavours.Select(flavour => ScoopOf(world, flavour))];
            recipe.tongSprs = [.. Cones.Select(colour => ConeOf(world, colour))];
        });
    });

    /// <summary>The order pictures: each variant's ice cream as it is when every one of its tools has been used.</summary>
    public static IEnumerable<Template> Menu => Enumerable.Range(0, Flavours.Count).Select(variant =>
        new Template(KitchenMenu.PathOf(FoodName, variant), node =>
        {
            var cone = AddCone(node, 0, 0);
            // AddCone leaves the cone hidden and the scoop's renderer off, so a picture has to
            // turn both on.
            cone.Active = true;
            var scoop = cone[IceCream.ScoopPlaceName].Require<SpriteRenderer>();
            (scoop.Sprite, scoop.Enabled) = (ScoopOf(node.World, Flavours[variant]), true);
            cone.Require<SpriteRenderer>().Sprite = ConeOf(node.World, Cones[variant]);
            KitchenTools.FinishAll(cone, Tools, IceCreamCtrl.iceSnackSteps[variant], variant);
        }));

    /// <summary>
    /// Takes one named group's sprite from a recoloured drawing, and throws if the group or its
    /// sprite is missing. The donut recipe uses it too.
    /// </summary>
    public static Sprite Part(World world, string art, string group, Colourway colours) =>
        world.Art.File(art, colours).Root.Find(group)?.Sprite ?? throw new ResourceException(art, $"it has no \"{group}\"");

    private static Sprite ScoopOf(World world, Ramp flavour) => Part(world, Cone, IceCream.ScoopPlaceName, Pink.To(flavour));

    private static Sprite ConeOf(World world, Ramp colour) =>
        world.Art.File(Cone, Gold.To(colour)).Root.Sprite ?? throw new ResourceException(Cone, "it has no cone");

    /// <summary>The cone, the food that is served, with the scoop's place, the tools' targets and the free areas.</summary>
    private static Node AddCone(Node parent, float x, float y)
    {
        var cone = parent.AddChild("IceCream", x, y).Draw(Cone).Hidden();
        // The scoop's place is there from the start; only its picture waits for the scoop.
        var place = cone[IceCream.ScoopPlaceName];
        place.Active = true;
        place.Require<SpriteRenderer>().Enabled = false;
        cone.Add<IceCream>();
        return cone;
    }
}
