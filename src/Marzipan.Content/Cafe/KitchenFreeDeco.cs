/*
 * Builds the free-decoration panel and the templates that its slots refer to. Slots and templates
 * are both made from the lists in KitchenLooks, and a path ending in the list index ties each slot
 * to its template. Those templates must be known to the world before the panel is built, since
 * every slot looks its own up by path. Both rows share one masked window and start hidden.
 */
using makeFood = Marzipan.Game.makeFood;

namespace Marzipan.Content;

/// <summary>
/// Free decoration: the panel with its row of bottles and its row of decorations, and the bottles and decorations that
/// are drawn out of the rows. The areas on each food that they keep to are in the food's drawing.
/// </summary>
public static class KitchenFreeDeco
{
    public const float SourceWidth = 1.8f, SourceHeight = 1.9f;

    /// <summary>Every fourth source is locked until it is tapped.</summary>
    public const int LockedEvery = 4;

    public static string BottlePath(int index) => $"MakeFood/FreeBottle{index}";

    public static string DecorationPath(int index) => $"MakeFood/FreeDecoration{index}";

    /// <summary>
    /// Select passes each entry's position along with it, so the numbers in the paths start at 0 in
    /// both lists and follow any reordering.
    /// </summary>
    public static IEnumerable<Template> Templates =>
    [
        .. KitchenLooks.SprinkleSets.Select(Bottle),
        .. KitchenLooks.Decorations.Select(Decoration),
    ];

    /// <summary>The panel that rises from below, with its two rows.</summary>
    public static Node AddPanel(Node canvas)
    {
        var look = canvas.World.Art.Sprite("kitchen/deco-panel");
        // Half the height lifts the panel's centre above the bottom anchor; the 0.05 taken off
        // sinks its lower edge just below it.
        var panel = canvas.AddChild("freeDecoBan").Hidden().Sized(look.Bounds.Width, look.Bounds.Height)
            .Anchored(Anchors.Bottom, 0, look.Bounds.Height / 2 - 0.05f);
        panel.Add<Image>(card => card.Sprite = look);
        panel.AtOrder(KitchenRoom.PanelOrder);
        var window = panel.AddChild("row").Sized(look.Bounds.Width - 0.8f, SourceHeight).Blocks();
        window.Add<Mask>();
        var sprinkles = AddPage(window, "sprinkelsContent", KitchenLooks.SprinkleSets.Count, (index, item) =>
        {
            TemplateOf(item, BottlePath(index));
            KitchenTools.AddBottle(item, KitchenLooks.SprinkleSets[index]).Scaled(0.62f).LocalY = -0.05f;
        });
        AddPage(window, "decorateContent", KitchenLooks.Decorations.Count, (index, item) =>
        {
            TemplateOf(item, DecorationPath(index));
            item.AddArt($"kitchen/toppings/{KitchenLooks.Decorations[index]}").Scaled(0.9f);
        });
        // The scroll view is given the sprinkle row as its content here, not the decoration row.
        window.Add<ScrollView>(scroll => scroll.Content = sprinkles.Require<LayoutRect>());
        panel.Add<FreeDecoBan>();
        return panel;
    }

    private static void TemplateOf(Node item, string path) =>
        item.Require<MF_DragToCreate>().toCreate_Obj = item.World.Templates[path];

    private static Node AddPage(Node window, string name, int count, Action<int, Node> fill)
    {
        // The page grows rightwards from its left edge: eight bottles make it 14.4 wide. Slot
        // centres lie half a slot in, at 0.9, 2.7, 4.5 and so on.
        var page = window.AddChild(name).Hidden().Sized(count * SourceWidth, SourceHeight, Anchors.Left).Anchored(Anchors.Left);
        for (var index = 0; index < count; index++)
        {
            var item = page.AddChild($"{name}-{index}").Sized(SourceWidth, SourceHeight)
                .Anchored(Anchors.Left, SourceWidth * (index + 0.5f));
            item.AddArt("kitchen/deco-slot").Named("slot");
            item.AddBox(Bounds.Around(Vector2.Zero, new(SourceWidth, SourceHeight)));
            item.Add<MF_DragToCreate>(drag =>
            {
                drag.ignoreUI = true;
                // Indices 3, 7, 11 and 15 give the remainder 3 and are locked, which makes two of
                // the eight bottles and four of the sixteen decorations.
                drag.lockType = index % LockedEvery == LockedEvery - 1
                    ? FreeDecoBan.FreeDecoLockType.byAds : FreeDecoBan.FreeDecoLockType.none;
            });
            // The fill comes last because it sets the template on the drag component, which must
            // already be on the item.
            fill(index, item);
        }
        return page;
    }

    private static Template Bottle(string set, int index) => new(BottlePath(index), node =>
    {
        var bottle = KitchenTools.AddBottle(node, set);
        bottle.Add<FreeDeco_Spill>();
        node.AddBox(Bounds.Around(new(0, KitchenTools.BottleMiddle), new(1.3f, 2.4f)));
        // The falling stream shows just the first look, while the spill below gets the whole list.
        // A set with no matching group in the drawing would fail at looks[0].
        var looks = KitchenTools.SprinklesOf(node.World, set);
        bottle.AddChild("pour").Particles("sparkle", sprinkles => KitchenTools.Pours(sprinkles, looks[0])).Node
            .Add<PS_TriggerEnter>();
        node.Add<Free_SnackSpill>(spill =>
        {
            (spill.tarObjName, spill.bottleOffset) = (makeFood.MakeFoodCtrl.FreeSprinklesName, new(0, 0.4f));
            (spill.sprinkleObj, spill.sprs) = (KitchenTools.Sprinkle, looks);
        });
    });

    private static Template Decoration(string topping, int index) => new(DecorationPath(index), node =>
    {
        node.Draw($"kitchen/toppings/{topping}");
        node.Add<Free_SnackPut>(decoration => decoration.tarObjName = makeFood.MakeFoodCtrl.FreePutName);
    });
}
