using makeFood = Marzipan.Game.makeFood;
using static Marzipan.Content.Palette;
using Row = Marzipan.Content.KitchenTools.Row;

namespace Marzipan.Content;

/// <summary>The ice cream: a tub to scoop from, a spoon, a cone, and its sixteen toppings.</summary>
public static class IceCreamRecipe
{
    public const string FoodName = nameof(makeFood.FoodEnum.iceCream);

    private const float Scale = KitchenTools.PictureScale, TubScale = 2.2f, SpoonScale = 1.8f;

    private static readonly Ramp Wafer = new("#F5B96B #DE9749 #C98640 #A8652F");

    /// <summary>Each variant's ice cream, scoop and tub alike.</summary>
    private static readonly IReadOnlyList<Ramp> Flavours = [Pink, KitchenLooks.Cocoa, Mint, Cream, Gold, Blue];

    /// <summary>Each variant's cone.</summary>
    private static readonly IReadOnlyList<Ramp> Cones = [Wafer, KitchenLooks.Cocoa, Wafer, Pink, Wafer, Lilac];

    public static readonly IReadOnlyList<Row> Tools =
    [
        new("chocoCup", 0, 2.2f, 1.6f, 0.8f, "kitchen/ui-code/sauce"),
        new("choco", 0, 1.85f, 1.6f, 1.1f, "kitchen/ui-code/scoop", Pink.To(KitchenLooks.Cocoa)),
        new("cookieBear", 0.55f, 2.45f, 0.8f, 0.8f, "food/bunny-sweet"),
        new("chocoSprinkles", 0, 1.95f, 1.4f, 0.8f, "", Sets: [KitchenLooks.Cocoa]),
        new("pinkCream", 0, 2.45f, 1.4f, 0.8f, "kitchen/ui-code/cream", Cream.To(Pink), [Pink]),
        new("colorSprinkles", 0, 2.2f, 1.4f, 1f, "", Sets: [Pink, Gold, Mint, Blue]),
        new("cherry", 0, 3f, 0.8f, 0.8f, "food/cherries"),
        new("redBeanSprinkles", 0, 1.95f, 1.4f, 0.8f, "", Sets: [Berry]),
        new("whiteCream", 0, 2.45f, 1.4f, 0.8f, "kitchen/ui-code/cream", null, [Cream]),
        new("fishTail", -0.5f, 2.5f, 0.8f, 0.8f, "food/fish"),
        new("mulSprinkles", 0, 2f, 1.4f, 0.9f, "", Sets: [Lilac, Gold, Pink]),
        new("pinkCream2", 0, 2.45f, 1.4f, 0.8f, "kitchen/ui-code/cream", Cream.To(Lilac), [Lilac]),
        new("cookie2", -0.5f, 2.75f, 0.8f, 0.8f, "food/cookie"),
        new("ballSprinkles", 0, 2.3f, 1.4f, 0.9f, "", Sets: [Gold, Orange]),
        new("cookie3", 0.5f, 2.75f, 0.8f, 0.8f, "food/star-sweet"),
        new("blueSprinkles", 0, 2.1f, 1.4f, 1f, "", Sets: [Blue]),
    ];

    public static Template Template { get; } = new($"MakeFood/{FoodName}Maker", root =>
    {
        var board = root.AddChild("bg", 0, -4.25f).Hidden();
        board.AddSprite("look", root.World.Art.Sprite("kitchen/ui-code/board")).Node.Scaled(2.2f);
        root.AddChild("iceSnackPoint", 0, -3.9f);
        var tub = AddTub(root);
        var tray = AddTray(root);
        var cone = AddCone(root, 1.2f, -3.6f);
        KitchenTools.Lay(tray, cone, IceCreamCtrl.iceSnackSteps.Values.SelectMany(steps => steps));
        var spoon = AddSpoon(root);
        var world = root.World;
        root.Add<IceCreamCtrl>(recipe =>
        {
            (recipe.icePanColl2D, recipe.spoon, recipe.iceCream) =
                (tub.Require<Collider>(), spoon.Require<Ice_Spoon>(), cone.Require<IceCream>());
            recipe.panSprs = [.. Flavours.Select(flavour => KitchenLooks.Sprite(world, "kitchen/ui-code/tub-ice", Pink.To(flavour)))];
            recipe.iceSprs = [.. Flavours.Select(flavour => ScoopOf(world, flavour))];
            recipe.tongSprs = [.. Cones.Select(cone => ConeOf(world, cone))];
        });
    });

    /// <summary>The order pictures: each variant's ice cream as it is when every one of its tools has been used.</summary>
    public static IEnumerable<Template> Menu => Enumerable.Range(0, Flavours.Count).Select(variant =>
        new Template(KitchenMenu.PathOf(FoodName, variant), node =>
        {
            var cone = AddCone(node, 0, 0);
            cone.Active = true;
            var scoop = cone["icePoint"].Require<SpriteRenderer>();
            (scoop.Sprite, scoop.Enabled) = (ScoopOf(node.World, Flavours[variant]), true);
            cone.Require<SpriteRenderer>().Sprite = ConeOf(node.World, Cones[variant]);
            var steps = IceCreamCtrl.iceSnackSteps[variant];
            KitchenTools.LayTargets(cone, steps);
            var scatter = new Random(variant);
            foreach (var step in steps) KitchenTools.Finish(cone, KitchenTools.Find(step), scatter);
        }));

    private static Sprite ScoopOf(World world, Ramp flavour) => KitchenLooks.Sprite(world, "kitchen/ui-code/scoop", Pink.To(flavour));

    private static Sprite ConeOf(World world, Ramp cone) => KitchenLooks.Sprite(world, "kitchen/ui-code/cone", Wafer.To(cone));

    private static Node AddTub(Node root)
    {
        var tub = root.AddChild("icePan", -4.8f, -3.4f).Hidden().Scaled(TubScale);
        tub.AddSprite("ice", root.World.Art.Sprite("kitchen/ui-code/tub-ice"), 0, 0.05f);
        tub.Add<SpriteRenderer>(look => look.Sprite = root.World.Art.Sprite("kitchen/ui-code/tub"));
        tub.AddBox(Bounds.Around(new(0, 0.5f), new(1.16f, 0.6f)));
        return tub;
    }

    private static Node AddTray(Node root)
    {
        var tray = root.AddChild("snackPan", 7, -2.6f).Hidden();
        tray.AddSprite("look", root.World.Art.Sprite("utensils/tray")).Node.Scaled(1.4f).LocalY = -0.9f;
        tray.Add<Ice_SnackPan>();
        return tray;
    }

    /// <summary>The cone, the food that is served, with the scoop's place and the areas of free decoration.</summary>
    private static Node AddCone(Node parent, float x, float y)
    {
        var cone = parent.AddChild("IceCream", x, y).Hidden();
        var look = cone.Add<SpriteRenderer>(look => look.Sprite = ConeOf(parent.World, Wafer));
        look.Size = look.Sprite!.Bounds.Size * Scale;
        cone.AddBox(Bounds.Around(new(0, 1.35f), new(1.8f, 2.8f)));
        var place = cone.AddChild(IceCream.ScoopPlaceName, 0, 1.75f).Scaled(Scale);
        place.Add<SpriteRenderer>(scoop => (scoop.Sprite, scoop.Enabled) = (ScoopOf(parent.World, Pink), false));
        place.AddBox(Bounds.Around(new(0, -0.12f), new(0.6f, 0.4f)));
        KitchenFreeDeco.AddAreas(cone, Areas);
        cone.Add<IceCream>();
        return cone;
    }

    /// <summary>Where each variant takes free sprinkles and decorations: over its scoop and what is on it.</summary>
    private static IReadOnlyList<Vector2[]> Areas { get; } =
    [
        Dome(2.1f, 0.9f, 0.5f), Dome(2.15f, 0.9f, 0.6f), Dome(2.35f, 0.85f, 0.85f),
        Dome(2.2f, 0.9f, 0.7f), Dome(2.15f, 0.95f, 0.6f), Dome(2.35f, 0.9f, 0.8f),
    ];

    private static Vector2[] Dome(float middle, float halfWidth, float halfHeight) =>
    [
        new(-halfWidth, middle - halfHeight * 0.6f), new(halfWidth, middle - halfHeight * 0.6f),
        new(halfWidth * 0.9f, middle + halfHeight * 0.4f), new(0, middle + halfHeight), new(-halfWidth * 0.9f, middle + halfHeight * 0.4f),
    ];

    private static Node AddSpoon(Node root)
    {
        var spoon = root.AddChild("spoon", 5.6f, -2.2f).Hidden();
        spoon.AddSprite("look", root.World.Art.Sprite("kitchen/ui-code/spoon")).Node.Scaled(SpoonScale);
        spoon.AddSprite("ice", null, -0.05f, 0.25f).Node.Scaled(1.3f);
        spoon.AddChild(Ice_SnackTopple.PointName, -0.05f, -0.05f);
        spoon.AddBox(Bounds.Around(new(0.7f, 0), new(2.6f, 0.9f)));
        spoon.Add<Ice_Spoon>();
        return spoon;
    }
}
