using makeFood = Marzipan.Game.makeFood;
using System.Globalization;
using static Marzipan.Content.Palette;

namespace Marzipan.Content;

/// <summary>
/// Free decoration: the areas on each food that it keeps to, the panel with its row of bottles and its row of
/// decorations, and the bottles and decorations that are drawn out of the rows.
/// </summary>
public static class KitchenFreeDeco
{
    public const float SourceWidth = 1.6f, SourceHeight = 2, PanelHeight = 2.5f;

    /// <summary>Every fourth source is locked until it is tapped.</summary>
    public const int LockedEvery = 4;

    public static string BottlePath(int index) => $"MakeFood/FreeBottle{index}";

    public static string DecorationPath(int index) => $"MakeFood/FreeDecoration{index}";

    public static IEnumerable<Template> Templates =>
    [
        .. KitchenLooks.SprinkleSets.Select((set, index) => Bottle(index, set)),
        .. KitchenLooks.Decorations.Select(Decoration),
    ];

    /// <summary>The areas of free decoration on a food, one shape for each variant, in the food's space.</summary>
    public static void AddAreas(Node food, IReadOnlyList<Vector2[]> shapes)
    {
        var sprinkles = food.AddChild(makeFood.MakeFoodCtrl.FreeSprinklesName).Hidden();
        sprinkles.Add<PolygonCollider>();
        AddShapes(sprinkles, shapes);
        sprinkles.AddChild(makeFood.MakeFoodCtrl.RangeName);
        sprinkles.AddChild(SprinkleBottle.ParName).Add<SortingGroup>(group => group.Order = 1);
        var decorations = food.AddChild(makeFood.MakeFoodCtrl.FreePutName).Hidden();
        decorations.Add<SortingGroup>(group => group.Order = 2);
        decorations.AddChild(Free_SnackPut.AreaName).Add<PolygonCollider>();
        AddShapes(decorations, shapes);
    }

    /// <summary>The panel that rises from below, with its two rows.</summary>
    public static Node AddPanel(Node canvas)
    {
        var panel = canvas.AddChild("freeDecoBan").Hidden().Sized(17.6f, PanelHeight).Anchored(Anchors.Bottom, 0, 1.45f);
        panel.Add<Image>(card => (card.Sprite, card.Size) = (panel.World.Art.Sprite("ui/panel"), new(17.6f, PanelHeight)));
        var window = panel.AddChild("row").Sized(16.8f, PanelHeight - 0.3f).Blocks();
        window.Add<Mask>();
        var sprinkles = AddPage(window, "sprinkelsContent", KitchenLooks.SprinkleSets.Count, index =>
            (BottlePath(index), KitchenLooks.Sprite(panel.World, "kitchen/ui-code/bottle", Pink.To(KitchenLooks.SprinkleSets[index]))));
        AddPage(window, "decorateContent", KitchenLooks.Decorations.Count, index =>
            (DecorationPath(index), KitchenLooks.Sprite(panel.World, KitchenLooks.Decorations[index])));
        window.Add<ScrollView>(scroll => scroll.Content = sprinkles.Require<LayoutRect>());
        panel.Add<FreeDecoBan>();
        return panel;
    }

    private static void AddShapes(Node area, IReadOnlyList<Vector2[]> shapes)
    {
        foreach (var (index, shape) in shapes.Index())
            area.AddChild(index.ToString(CultureInfo.InvariantCulture)).Add<PolygonCollider>(polygon =>
                (polygon.Points, polygon.Enabled) = (shape, false));
    }

    private static Node AddPage(Node window, string name, int count, Func<int, (string Path, Sprite Picture)> source)
    {
        var page = window.AddChild(name).Hidden().Sized(count * SourceWidth, SourceHeight, Anchors.Left).Anchored(Anchors.Left);
        for (var index = 0; index < count; index++)
        {
            var (path, picture) = source(index);
            var item = page.AddChild($"{name}-{index}").Sized(SourceWidth, SourceHeight)
                .Anchored(Anchors.Left, SourceWidth * (index + 0.5f));
            var look = item.AddSprite("look", picture).Node;
            var size = picture.Bounds.Size;
            look.Scaled(MathF.Min(1.3f / size.X, 1.6f / size.Y));
            look.LocalXY = -picture.Bounds.Center * look.LocalScale.X;
            item.AddBox(Bounds.Around(Vector2.Zero, new(SourceWidth, SourceHeight)));
            item.Add<MF_DragToCreate>(drag =>
            {
                drag.toCreate_Obj = item.World.Templates[path];
                drag.lockType = index % LockedEvery == LockedEvery - 1
                    ? FreeDecoBan.FreeDecoLockType.byAds : FreeDecoBan.FreeDecoLockType.none;
            });
        }
        return page;
    }

    private static Template Bottle(int index, Ramp set) => new(BottlePath(index), node =>
    {
        var bottle = node.AddChild(SprinkleBottle.BottleName);
        bottle.AddSprite("look", KitchenLooks.Sprite(node.World, "kitchen/ui-code/bottle", Pink.To(set))).Node.Scaled(1.5f);
        bottle.Add<FreeDeco_Spill>();
        node.AddBox(Bounds.Around(new(0, KitchenTools.BottleMiddle), new(1, 1.5f)));
        bottle.Particles("sparkle", sprinkles => KitchenTools.Pours(sprinkles, [set])).Node.Add<PS_TriggerEnter>();
        node.AddChild(Ice_SnackTopple.PointName, 0, KitchenTools.BottleMiddle);
        node.Add<Free_SnackSpill>(spill =>
        {
            (spill.tarObjName, spill.bottleOffset) = (makeFood.MakeFoodCtrl.FreeSprinklesName, new(0, 0.4f));
            spill.sprinkleObj = KitchenTools.Sprinkle;
            spill.sprs = KitchenLooks.Sprinkles(node.World, set);
        });
    });

    private static Template Decoration(string art, int index) => new(DecorationPath(index), node =>
    {
        node.Add<SpriteRenderer>(look => look.Sprite = KitchenLooks.Sprite(node.World, art));
        node.AddHitbox();
        node.AddChild(Ice_SnackTopple.PointName);
        node.Add<Free_SnackPut>(decoration => decoration.tarObjName = makeFood.MakeFoodCtrl.FreePutName);
    });
}
