/*
 * Builds the decorating canvas under the camera, with the side panel of catalogue pages, the
 * delete tool, the hints and the furniture button. AddTo lays out the panel's card, tabs and
 * pages, then gives Banshi_Furniture references to them and to the entry and badge templates.
 * AddSheet and InColumns are the shared layout helpers: a sheet hangs from its parent's top edge,
 * and a grid sizes its cells from the page width. Some steps use nodes or fields that earlier ones
 * set, so the order within AddTo matters.
 */
using static Marzipan.Content.Palette;

namespace Marzipan.Content;

/// <summary>The furniture panel, with its button, its tabs and its pages, and the delete tool.</summary>
public static class FurniturePanel
{
    /// <summary>The width of a page, and the panel's left edge.</summary>
    public const float PageWidth = 5.4f, Left = -3.4f;

    /// <summary>
    /// PageMiddle centres the page window, 5.6 wide, at -0.55. It then spans -3.35 to 2.25 and
    /// starts just inside the card's left edge at -3.4.
    /// </summary>
    private const float Header = 1.65f, ScreenHeight = 10.8f, PageMiddle = -0.55f, TabStep = 1.2f;

    /// <summary>The panel is laid out from the middle of a design screen, whose right edge is this far away.</summary>
    private const float HalfDesignWidth = 9.6f;

    /// <summary>The card reaches beyond the top and the bottom of the tallest screen.</summary>
    private const float CardHeight = 2 * ScreenHeight;

    private static readonly Sprite EntryCard = Sprite.Card(new(2.5f), 0.4f, Color.White);

    public static Template Entry { get; } = new("UI/banFurnTemp", node =>
    {
        node.Add<SpriteRenderer>().Sprite = EntryCard;
        node.AddSprite("picture", null);
        // With a speed of 0 the stars twinkle where they appear. The emitter is hidden until an
        // entry has to stand out.
        node.Particles("sparkle", stars => (stars.Speed, stars.Lifetime, stars.Size, stars.Colors) =
            (0, 0.8f, (0.2f, 0.45f), [Gold.Fill]))
            .Node.Named("specialStar").Hidden();
    });

    public static Template CoinBadge { get; } = new("UI/lock_ByCoin", node =>
    {
        node.AddSprite("tag", Sprite.Card(new(1.45f, 0.6f), 0.3f, Gold.Light, Gold.Line), -0.8f, 0.38f);
        node.AddArt("ui/coin", -1.22f, 0.38f).Scaled(0.6f);
        node.AddText("NeedCoin", 0.42f, Pink.Line).Node.LocalXY = new(-0.55f, 0.38f);
    });

    public static Template AdBadge { get; } = new("UI/lock_ByAds", node => node.AddArt("map/ad-badge", -0.5f, 0.5f).Scaled(0.7f));

    public static IEnumerable<Template> All => [Entry, CoinBadge, AdBadge, PaintPage.ColorPickEffect];

    public static void AddTo(Node camera, Node map)
    {
        // CastleScene finds the Corner node through this canvas by the path Decorating/Corner, so
        // both names must stay in step with it.
        var canvas = camera.AddChild("Decorating", z: CastleScene.UiDepth).MakeCanvas(Layers.Catalogue);
        // The panel keeps to the right edge and spans the screen's height, whatever the screen's shape.
        var side = canvas.AddChild("Side").Sized(0, ScreenHeight).Stretched(0, 1).Anchored(Anchors.Right, -HalfDesignWidth);
        // At 13 the panel starts closed: the card's left edge lies at 13 - 3.4 = 9.6, exactly the
        // right edge of the design screen.
        var panel = side.AddChild("FurniturePanel").Sized(0, ScreenHeight).Stretched(0, 1).Anchored(Anchors.Center, 13);
        var sides = panel.AddChild("SideButtons").Anchored(Anchors.Bottom, -1.6f, ScreenHeight / 2);
        var tabs = AddTabs(panel.AddChild("Tabs").Anchored(Anchors.Top, Left - 0.5f, -ScreenHeight / 2));
        AddCard(panel);
        // The window begins below the header, 1.65 from the top, and is 10.8 - 1.65 = 9.15 high on
        // a design screen. Stretching lets it grow with a taller screen while the header keeps its
        // height.
        var window = panel.AddChild("Pages").Sized(PageWidth + 0.2f, ScreenHeight - Header, Anchors.Top)
            .Anchored(Anchors.Top, PageMiddle, -Header).Stretched(0, 1).Blocks();
        window.Add<Mask>();
        canvas.Add<BanFurn>(catalogue =>
            (catalogue.patternArt, catalogue.floorTile_di, catalogue.wallpaper_di) =
                (Catalogue.Patterns, PaintPage.FloorSwatch, PaintPage.WallSwatch));
        var script = canvas.Add<Banshi_Furniture>(script =>
        {
            (script.furnitureBanshiPanel_RectTf, script.banshiTitle) = (panel.Require<LayoutRect>(), tabs);
            script.banScrollRect = window.Add<ScrollView>(scroll => scroll.Vertical = true);
            // The pages come in the same order as the names in AddTabs, living with keting up to
            // paint with PaintPage. Insert or move a page and its tab together.
            script.furnitureContent = AddPages(window, sides);
            script.roomFullPanel = panel.AddArt("decorating/room-full", PageMiddle).Named("RoomFull").Hidden();
            // Measured from the bottom edge, so the toggle stays 5.4 - 4.68 = 0.72 above it on a
            // taller screen too.
            script.banOpenClose_Btn = panel.AddArt("ui/down-button").Named("PanelToggle")
                .Anchored(Anchors.Bottom, Left - 0.85f, ScreenHeight / 2 - 4.68f).MakeButton();
            script.furnitureDel = AddDeleteTool(canvas);
            (script.banFurnTemp, script.lock_ByCoin_Obj, script.lock_ByAds_Obj) = (Entry, CoinBadge, AdBadge);
            script.colorPickEffectObj = PaintPage.ColorPickEffect;
        });
        Hints.AddHintPanel(canvas);
        Hints.AddGuide(canvas, map);
        // Last, so that no mask of the guide is over it.
        AddFurnitureButton(canvas, script);
        // Must follow AddFurnitureButton, which sets the furniture_Btn that is read here as the
        // celebration's destination.
        AddCelebration(canvas, script.furniture_Btn.Node);
    }

    /// <summary>A node that hangs from its parent's top edge and is as wide as a page.</summary>
    public static Node AddSheet(this Node parent, string name, float y = 0) =>
        parent.AddChild(name).Sized(PageWidth, 0, Anchors.Top).Anchored(Anchors.Top, 0, y);

    /// <summary>
    /// Cells are square and share the page width less 0.1 of padding on either side: two columns
    /// give (5.4 - 0.2) / 2 = 2.6, three give about 1.73. The count must be at least 1, since 0
    /// would make the cell size infinite.
    /// </summary>
    public static Node InColumns(this Node sheet, int columns) =>
        sheet.Add<Grid>(grid => (grid.Columns, grid.Cell, grid.Padding) =
            (columns, new((PageWidth - 0.2f) / columns), 0.1f)).Node;

    private static List<Banshi_Furniture_Content> AddPages(Node window, Node sides) =>
    [
        Page<Banshi_Furniture_Content>(window, "keting", 2), Page<Banshi_Furniture_Content>(window, "furniture", 2),
        Page<Banshi_Furniture_Content>(window, "electrical", 2), Page<Banshi_Furniture_Content>(window, "decorate", 2),
        Page<Banshi_Furniture_Content_Food>(window, "food", 3), PaintPage.Add(window, sides),
    ];

    /// <summary>
    /// The page starts hidden and carries the script T, while its entries belong in the inner
    /// sheet, which has the grid. This keeps the grid from arranging anything else that is put on
    /// the page.
    /// </summary>
    private static T Page<T>(Node window, string name, int columns) where T : Component, new()
    {
        var page = window.AddSheet(name).Hidden();
        page.AddSheet("tong").InColumns(columns);
        return page.Add<T>();
    }

    private static void AddCard(Node panel)
    {
        // The middle comes to -3.4 + 3.3 = -0.1, so the card spans -3.4 to 3.2.
        const float width = 6.6f, middle = Left + width / 2;
        panel.AddSprite("card", Sprite.Card(new(width, CardHeight), 0.1f, Lilac.Light, Lilac.Line, 0.07f), middle);
        var header = panel.AddChild("Header").Sized(width, Header).Anchored(Anchors.Top, middle, -Header / 2).Blocks();
        // One white sprite serves both stripe colours, as the loop tints it pink on even and cream
        // on odd turns. Eight stripes of 0.825 fill the width of 6.6, with centres from -2.89 to
        // 2.89. The extra unit of height lifts the rounded upper ends above the header, so only
        // the lower ones form the awning's scallops.
        var awning = Sprite.Card(new(width / 8, Header + 1), width / 16, Color.White, Pink.Line);
        for (var stripe = 0; stripe < 8; stripe++)
            header.AddSprite("stripe", awning, (stripe - 3.5f) * width / 8, 0.53f).Color = stripe % 2 == 0
                ? Pink.Fill : Cream.Fill;
        var purse = header.AddSprite("Coins", Sprite.Card(new(2.7f, 0.85f), 0.42f, Gold.Light, Gold.Line), -1.4f, 0.1f).Node;
        purse.AddArt("ui/coin", -0.9f);
        purse.AddText("Count", 0.56f, Pink.Line).Node.LocalX = 0.35f;
        purse.Add<Furn_CoinDisplay>();
    }

    private static BanshiTitle_Furniture AddTabs(Node strip)
    {
        var tabs = strip.Add<BanshiTitle_Furniture>();
        foreach (var (index, name) in "living furniture electrical decorate food paint".Split(' ').Index())
        {
            // Tabs run downwards from 4.65 in steps of 1.2, so the sixth stands at -1.35. The
            // buttons are appended in this order, and their index is what ties a tab to its page.
            var tab = strip.AddChild($"Tab{index}", 0, 4.65f - index * TabStep).Sized(TabStep, TabStep);
            tab.AddChild("pulse").AddArt($"decorating/tab-{name}").Scaled(0.88f);
            tabs.titleButtons.Add(tab.MakeButton());
        }

        return tabs;
    }

    private static FurnitureDel AddDeleteTool(Node canvas)
    {
        // The tool starts just off the screen: its touch box is 2.6 wide around -1.3, so it covers
        // -2.6 to 0 from the left edge.
        var tool = canvas.AddChild("DeleteTool").Anchored(Anchors.Left, -1.3f, 0.6f);
        tool.AddArt("decorating/delete-tool", 0, -1.1f)["lid"].Sways(8, 1.2f);
        tool.AddBox(Bounds.Around(Vector2.Zero, new(2.6f, 3)));
        return tool.Add<FurnitureDel>();
    }

    private static void AddFurnitureButton(Node canvas, Banshi_Furniture panel)
    {
        var art = canvas.World.Art;
        // Corner is a node of its own because SalonHub is given it as well. The furniture button
        // inside it starts hidden.
        var button = canvas.AddChild("Corner").Anchored(Anchors.TopRight, -0.3f, -0.05f)
            .AddChild("FurnitureButton").Sized(1.4f, 1.4f).Anchored(Anchors.Center, -0.9f, -0.9f).Scaled(1.2f).Hidden();
        // The button first wears the ok picture; the panel script is handed the furniture picture
        // separately, in furnitureSpr.
        button.Add<Image>().Sprite = art.Sprite("ui/ok-button");
        (panel.furniture_Btn, panel.furnitureSpr) = (button.Add<Button>(), art.Sprite("ui/furniture-button"));
    }

    /// <summary>
    /// The nodes ld and ru mark opposite corners of an area 8 wide and 6 high, from (-6, -3) to (2,
    /// 3), and endpos is the furniture button.
    /// </summary>
    private static void AddCelebration(Node canvas, Node destination) => canvas.AddChild("Celebration").Add<CreatThings>(things =>
    {
        (things.effect, things.endpos) = (Effects.Unlocked, destination);
        (things.ld, things.ru) = (things.Node.AddChild("ld", -6, -3), things.Node.AddChild("ru", 2, 3));
    });
}
