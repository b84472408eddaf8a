namespace Marzipan.Content;

/// <summary>
/// The town map of the maker's other apps: three tiles of a toy town that wrap round without end, a building for each
/// app of the roster with its icon as a sign, the back and rating signs, and a back button. It stands hidden far from
/// the rooms, at a depth their camera never sees, and the signpost beside the castle map's front door opens it.
/// </summary>
public static class TownMap
{
    public const string Art = "services/town/";

    /// <summary>Where the map stands: far to the side of the rooms, and deep behind them.</summary>
    public static readonly Vector3 Place = new(1000, 0, 1000);

    /// <summary>What the map's camera sees from its own depth onwards: the map, and nothing of the rooms.</summary>
    private const float CameraRange = 100;

    private const float TileWidth = 26, TileDepth = 10, BuildingDepth = -3, SignDepth = -0.5f, IconScale = 0.7f;

    /// <summary>A building: the app it stands for, which of the four drawings, its walls' and roof's colours, and whether it is open yet.</summary>
    public sealed record Building(string App, int Drawing, Ramp Walls, Ramp Roof, bool Open = true);

    /// <summary>Left to right, filling each tile's lots in turn. The drawings' walls are pink and their roofs lilac.</summary>
    public static readonly Building[] Buildings =
    [
        new("tangguo", 1, Palette.Pink, Palette.Lilac),
        new("haidao", 2, Palette.Blue, Palette.Orange),
        new("konglong", 3, Palette.Leaf, Palette.Berry),
        new("yunduo", 4, Palette.Cream, Palette.Pink),
        new("xingqiu", 1, Palette.Lilac, Palette.Navy),
        new("huayuan", 3, Palette.Gold, Palette.Leaf),
        new("mogu", 2, Palette.Cream, Palette.Berry),
        new("haiyang", 4, Palette.Mint, Palette.Blue, Open: false),
        new("nongchang", 3, Palette.Orange, Palette.Gold, Open: false),
        new("yinyue", 1, Palette.Blue, Palette.Plum, Open: false),
        new("xiaozhen", 4, Palette.Gold, Palette.Berry),
        new("chongwu", 2, Palette.Mint, Palette.Pink),
        new("bingxue", 3, Palette.Blue, Palette.Cream, Open: false),
        new("shougong", 1, Palette.Orange, Palette.Mint),
        new("huoche", 2, Palette.Berry, Palette.Gold),
        new("senlin", 4, Palette.Leaf, Palette.Orange),
    ];

    public const string TileName = "tile-", BuildingPrefix = "BM_";

    /// <summary>
    /// The map, hidden. Its signpost builds it into the scene when it is first tapped, so that a player who never goes
    /// to town pays nothing for its pictures: a scene's pictures are all painted ahead when it loads, hidden ones too.
    /// </summary>
    public static Template Template { get; } = new(BigMap.TemplatePath, root =>
    {
        root.LocalPosition = Place;
        var camera = root.AddChild(nameof(BigMap.BMCam), z: Camera.StandardDepth)
            .Add<Camera>(view => (view.Layer, view.Range, view.Background) = (10, CameraRange, Palette.Blue.Light));
        camera.Node.Add<A111>();
        var buttons = camera.Node.AddChild("Buttons", z: CastleScene.UiDepth).MakeCanvas(Layers.Buttons);
        var back = buttons.AddArt(Art + "back-button").Named(nameof(BigMap.back_Btn)).Anchored(Anchors.TopLeft, 1, -1);

        var tiles = Enumerable.Range(1, 3).Select(number => AddTile(root, number)).ToList();
        PutBuildings(tiles);
        var first = tiles[0];
        first["back-spot"].AddArt(Art + "sign-back").Named(nameof(BM_Back)).Add<BM_Back>();
        first["rating-spot"].AddArt(Art + "sign-rating").Named(nameof(BM_HaoPing)).Add<BM_HaoPing>();

        root.Add<BigMap>(town => (town.back_Btn, town.BMCam, town.mapeItems) =
            (back.MakeButton(), camera.Node, [.. tiles.Select(tile => tile.Require<Collider>())]));
        root.Active = false;
    });

    private static Node AddTile(Node root, int number)
    {
        var tile = root.AddArt($"{Art}{TileName}{number}", (number - 1) * TileWidth).Named($"{TileName}{number}");
        tile.LocalZ = TileDepth;
        tile.AddHitbox();
        tile.Add<BM_Bg>();
        return tile;
    }

    private static void PutBuildings(List<Node> tiles)
    {
        var lots = tiles.SelectMany(tile => tile.Numbered("lot")).ToList();
        if (lots.Count != Buildings.Length)
            throw new InvalidOperationException($"The town's tiles have {lots.Count} lots for {Buildings.Length} buildings.");
        foreach (var (lot, building) in lots.Zip(Buildings)) PutBuilding(lot, building);
    }

    private static void PutBuilding(Node lot, Building building)
    {
        var house = lot.AddArt($"{Art}building-{building.Drawing}", colours: Palette.Pink.To(building.Walls) + Palette.Lilac.To(building.Roof))
            .Named(BuildingPrefix + building.App);
        house.LocalZ = BuildingDepth;
        var app = SiblingApps.Of(lot.World)[building.App];
        house["sign"].AddSprite("icon", lot.World.Art.Sprite(app.icon)).Node.Scaled(IconScale).LocalZ = SignDepth;
        house["shutter"].Active = !building.Open;
        house.Add<MapItem>(item => (item.itemName, item.isDownload) = (building.App, building.Open));
    }

    /// <summary>The signpost beside the front door, on the screen when the castle's map opens.</summary>
    public static void AddSignpost(Node castleMap)
    {
        var door = castleMap["FrontDoor"];
        door.Parent!.AddArt(Art + "signpost", door.LocalX - 2.1f, door.LocalY - 1.05f).Named(nameof(TownSign)).Add<TownSign>();
    }
}
