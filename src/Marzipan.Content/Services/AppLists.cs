using Marzipan.Game.BaseAdapt;

namespace Marzipan.Content;

/// <summary>
/// The lists of our other apps: the title's two side lists, and the grown-ups' panel of more games with its scroll list
/// and its column. Every icon is a view of the one item template.
/// </summary>
public static class AppLists
{
    /// <summary>A cell of a list: a little more than an icon, so that tilted icons do not touch.</summary>
    private const float Cell = 2.35f;

    /// <summary>The title's left list keeps clear of the grown-ups' corner above it, in canvas units.</summary>
    public static readonly Vector2 LeftMargins = new(450, 40);

    /// <summary>An icon: the picture with its button, and the badge on its corner.</summary>
    public static Template Item { get; } = new("services/app-icon", view =>
    {
        view.Sized(Cell, Cell);
        var target = view.AddChild("target");
        target.Add<Image>();
        target.Add<Button>();
        target.AddChild("moreapp", 0.7f, 0.7f).Add<Image>(badge => badge.RaycastTarget = false);
    });

    /// <summary>The apps that the panel's big picture shows in turn, and the one its store button opens.</summary>
    public static readonly string[] BigPictureApps = ["yunduo", "konglong", "mogu"];

    public const string StoreButtonApp = "huoche";

    /// <summary>The two apps of the loading screen's recommendation, each by its row in the links table.</summary>
    public static readonly string[] LoadingApps = ["huayuan", "senlin"];

    private const float LoadingPosterHeight = 4.6f, BigPosterHeight = 4.8f;

    public static IEnumerable<Template> All => [Item];

    /// <summary>The side lists on the title's canvas: four icons on the right, and on the left as many as fit below the corner.</summary>
    public static MoreApp AddSideLists(Node canvas)
    {
        var lists = canvas.AddChild(nameof(MoreApp)).Stretched();
        lists.Sized(canvas.Require<LayoutRect>().Size.X, canvas.Require<LayoutRect>().Size.Y);
        AddList(lists, "l", Anchors.Left);
        AddList(lists, "r", Anchors.Right);
        AddScrollList(lists, new(2.6f, 7));
        return lists.Add<MoreApp>(promotion => (promotion.m_lborderRange, promotion.m_rlayout) = (LeftMargins, MoreApp.EAppIconLayout.Default));
    }

    /// <summary>The grown-ups' panel: the publisher's apps in a scroll list, and a column of the maker's.</summary>
    public static MoreGames AddMoreGames(Node scene, Button opener)
    {
        var canvas = scene.AddChild(nameof(MoreGames)).MakeCanvas(Layers.PopUps, overlay: true).Hidden();
        canvas.AddVeil("veil", Palette.Shadow.WithAlpha(0.4f)).Size *= 2;
        var panel = canvas.AddChild("panel");
        panel.AddSprite("card", Sprite.Card(new(12.4f, 9.6f), 0.6f, Palette.Cream.Fill, Palette.Lilac.Shade, 0.1f));
        panel.AddSprite("shelf", Sprite.Card(new(3.3f, 8.1f), 0.5f, Palette.Blue.Light, Palette.Blue.Fill, 0.06f), -3.9f, -0.3f);
        panel.AddSprite("column-shelf", Sprite.Card(new(2.2f, 8.1f), 0.5f, Palette.Pink.Light, Palette.Pink.Fill, 0.06f), -0.9f, -0.3f);
        panel.AddText("title", 0.55f, Palette.Plum.Line).Text = "More games";
        panel["title"].LocalY = 4.2f;

        var promotion = panel.AddChild(nameof(MoreApp), -3.9f, -0.3f).Sized(3.3f, 8.1f);
        AddList(promotion, "l", Anchors.Left).Node.Hidden();
        AddList(promotion, "r", Anchors.Right).Node.Hidden();
        AddScrollList(promotion, new(3.1f, 7.7f));
        promotion.Add<MoreApp>(list => (list.m_ifChristmas, list.m_defChristSize) = (true, new(310, 770)));

        var column = panel.AddChild("moreAppTf", -0.9f, -0.3f).Scaled(0.75f);
        column.AddChild("Content").Add<Grid>(grid => (grid.Cell, grid.Columns) = (new(Cell * 1.08f), 1));
        column.Add<MoreAppCount>(maker => (maker.moreAppTf, maker.icon) = (column, Item));

        AddBigPicture(panel);
        AddStoreButton(panel);

        var close = Pills.Add(panel, "close", new(2.6f, 1), Palette.Cream, 0.38f);
        close.LocalXY = new(4.4f, -4.2f);
        close["label"].Require<TextRenderer>().Text = "Close";
        var games = canvas.Add<MoreGames>(games => (games.closeBtn, games.panel) = (close.Require<Button>(), panel));
        // The panel sleeps until it is first opened: its button is wired from outside it.
        opener.Clicked.Add(games.Open);
        return games;
    }

    /// <summary>
    /// The loading screen's recommendation: two posters of our apps over the middle of the loading picture, shown at
    /// every other loading; the loading picture itself is the normal art.
    /// </summary>
    public static void AddRecommendation(Node overlay)
    {
        var art = overlay.AddChild("tuijian").MakeCanvas(Layers.LoadingScreen + 1, overlay: true);
        var card = art.AddChild("card", 0, 1.2f);
        card.AddSprite("back", Sprite.Card(new(11.4f, 6.2f), 0.6f, Palette.Cream.Fill, Palette.Lilac.Shade, 0.1f));
        card.AddText("title", 0.5f, Palette.Plum.Line).Text = "Our other games";
        card["title"].LocalY = 2.45f;
        foreach (var (index, app) in LoadingApps.Index())
        {
            var button = card.AddChild($"Button{index + 1}", index == 0 ? -2.7f : 2.7f, -0.45f);
            button.Add<Image>(image => image.Sprite = Poster(overlay.World, app, LoadingPosterHeight));
            button.Add<Button>();
        }
        overlay.Add<LoadingButton>();
        overlay.Add<PSLoading>(loading => (loading.normal, loading.tuijian) = (overlay.AddChild("normal"), art));
    }

    private static void AddBigPicture(Node panel)
    {
        var picture = panel.AddChild(nameof(Game_Unlock_BigImg), 3.6f, 0.5f);
        picture.Add<Image>();
        picture.Add<Button>();
        picture.Add<Game_Unlock_BigImg>(big => big.imgInfo =
            [.. BigPictureApps.Select(app => new Game_Unlock_BigImg.ImgInfo(app, Poster(panel.World, app, BigPosterHeight)))]);
    }

    private static void AddStoreButton(Node panel)
    {
        var button = Pills.Add(panel, nameof(MoreApp_Btn), new(4.6f, 1.1f), Palette.Leaf, 0.32f);
        button.LocalXY = new(3.6f, -2.75f);
        var title = SiblingApps.Of(panel.World)[StoreButtonApp].title;
        button["label"].Require<TextRenderer>().Text = title.en;
        button.AddSprite("icon", panel.World.Art.Sprite($"{SiblingApp.IconFolder}/{StoreButtonApp}"), -1.75f, 0).Node.Scaled(0.36f);
        button["label"].LocalX = 0.35f;
        button.Add<MoreApp_Btn>(store => store.itemName = StoreButtonApp);
    }

    /// <summary>An app's poster, as tall as asked, named as the app's row so that its button knows whose it is.</summary>
    public static Sprite Poster(World world, string app, float height)
    {
        var poster = SiblingApps.PosterOf(world, SiblingApps.Of(world)[app])!;
        return world.Art.Remember(("poster", app, height), () => Sprite.Flatten(app,
            [(poster, Matrix3x2.CreateScale(height / poster.Bounds.Height))]));
    }

    private static BaseAdapter AddList(Node parent, string name, Vector2 side)
    {
        var list = parent.AddChild(name).Anchored(side).Scaled(0.85f);
        list.Require<LayoutRect>().Pivot = side;
        list.Add<Grid>(grid => (grid.Cell, grid.Columns, grid.Padding) = (new(Cell), 1, 0.15f));
        return list.Add<BaseAdapter>(adapter => adapter.adaptView = Item);
    }

    // The viewport's pivot is its bottom edge: an icon is fetched once it is within a cell of it.
    private static void AddScrollList(Node parent, Vector2 size)
    {
        var window = parent.AddChild("ChristmasSV").Sized(size.X, size.Y, Anchors.Bottom);
        window.Require<LayoutRect>().AnchoredPosition = new(0, -size.Y / 2);
        window.Add<Image>();
        window.Add<Mask>();
        var viewport = window.AddChild("Viewport").Sized(size.X, size.Y, Anchors.Bottom).Stretched();
        var content = viewport.AddChild("Content", 0, size.Y).Sized(size.X, size.Y, Anchors.Top);
        content.Add<Grid>(grid => (grid.Cell, grid.Columns, grid.Padding) = (new(Cell), 1, 0.2f));
        content.Add<BaseAdapter>(adapter => adapter.adaptView = Item);
        window.Add<ScrollView>(scroll => (scroll.Vertical, scroll.Content) = (true, content.Require<LayoutRect>()));
        window.AddText("ad", 0.3f, Palette.Plum.Line).Text = "ad";
        window["ad"].LocalY = size.Y + 0.25f;
        window.Hidden();
    }
}
