namespace Marzipan.Tools;

/// <summary>What the bench plays, all of it by pointer.</summary>
internal static class Workload
{
    public const SceneNameType FullestFloor = SceneNameType.Floor1;

    private const furnitureType LastPiece = furnitureType.furniture_001;
    private const int Characters = 8, PiecesInView = 10;
    private const float Spacing = 1.5f, StandingLine = -3.6f, WallLine = 1.5f, CeilingLine = 4;
    private const float PanSeconds = 1.5f;

    /// <summary>A save in which the fullest floor is painted, crowded, and one piece short of full.</summary>
    /// <param name="store">Where to keep it; unless given, in memory.</param>
    public static Store PrepareSave(Store? store = null)
    {
        var options = new PlayOptions(Ads: false, Store: store) { Adjust = setup => setup with { Art = null } };
        var player = Player.Returning(FullestFloor, options, record => record.lock_ByCoin_Dic = []);
        player.PanTo(0);
        player.TapFurnitureButton();
        player.Furnish();
        player.TapFurnitureButton();
        player.PanTo(0);
        player.Crowd();
        player.World.Quit();
        return player.Store;
    }

    /// <summary>
    /// Puts sprinkles on a food's area of free sprinkles, where a bottle would: the bench pours them at once, as a child
    /// pours them over a minute or so.
    /// </summary>
    public static void Sprinkle(World world, Node food, int count)
    {
        var area = food["freeSprinklesPoint"];
        area.Active = true;
        var (shape, par) = (area.Require<Collider>(), area["par"]);
        var looks = KitchenTools.SprinklesOf(world, "rainbow");
        var random = new Random(count);
        for (var made = 0; made < count;)
        {
            var point = shape.Bounds.Min + new Vector2(random.NextSingle(), random.NextSingle()) * shape.Bounds.Size;
            if (!shape.Contains(point)) continue;
            var sprinkle = GameObjectPool.Instance(world).CreateObject(KitchenTools.Sprinkle, point.WithZ(par.Z), par);
            (sprinkle.Require<SpriteRenderer>().Sprite, sprinkle.LocalAngle) = (looks[made % looks.Count], random.Between(-90, 90));
            sprinkle.Require<SpriteRenderer>().Order = made++;
        }
    }

    /// <summary>With the panel open: turns every page, repaints the wall and pulls out the last piece that fits.</summary>
    public static void Redecorate(this Player player)
    {
        player.LeafThroughCatalogue();
        player.PlaceInView(furnitureType.decorate_076, 0, WallLine);
        player.PlaceInView(LastPiece, -2, StandingLine);
    }

    /// <summary>Brings characters out of the tray until eight stand in the room.</summary>
    private static void Crowd(this Player player)
    {
        var tray = BanShi.Instance(player.World);
        player.Tap("Open_Btn");
        player.Wait(1);
        for (var place = 0; tray.outBanshiChara.Count < Characters; place++)
        {
            // From the middle of the tray, since the room scrolls away when someone is lifted near the screen's edge.
            var middle = player.World.MainCamera!.Node.X;
            var next = tray.FitScroll.Figures.Where(figure => figure.canTouch).MinBy(figure => MathF.Abs(figure.Node.X - middle));
            if (next is null || place > 2 * Characters) throw new PlayException("The characters do not come out of the tray.");
            player.Carry(next.Node, new(middle + (place % Characters - Characters / 2) * Spacing, StandingLine));
        }
        player.Tap("Close_Btn");
        player.Wait(1);
    }

    /// <summary>
    /// Taps the floor's sun, from the floor's left end, and waits for the moon to rise. The sun is the one that the floor's
    /// weather turns, since a piece of furniture may have a sun of its own.
    /// </summary>
    public static void FallNight(this Player player)
    {
        player.PanTo(float.MinValue);
        var weather = player.Castle.ActiveScene_Tf!.Require<ChangeWeather>();
        player.Tap(weather.sun_Tf ?? throw new PlayException("The floor has no sun."));
        player.Until(() => !DontDestory.Instance(player.World).isDay && weather.isFinished, "the night");
    }

    /// <summary>Swings the view from side to side by the ceiling.</summary>
    public static void PanAbout(this Player player)
    {
        var (camera, home) = (player.World.MainCamera!.Node, player.World.MainCamera.Node.X);
        var farthest = 0f;
        player.Press(new(900, 8));
        foreach (var x in (float[])[300, 1500, 300, 900])
        {
            player.Move(new(x, 8), PanSeconds);
            farthest = MathF.Max(farthest, MathF.Abs(camera.X - home));
        }
        player.Step(8);
        player.Release();
        if (farthest < 1) throw new PlayException("The view did not pan.");
    }

    /// <summary>Carries a character to and fro over the furniture, and puts it back.</summary>
    public static void CarrySomeone(this Player player)
    {
        var someone = BanShi.Instance(player.World).outBanshiChara
            .Select(figure => player.TryAim(figure.Node)).OfType<Vector2>().First();
        player.Press(someone);
        foreach (var point in (Vector2[])[new(400, 500), new(1500, 700), new(400, 800), someone]) player.Move(point, 1);
        player.Release();
    }

    private static void Furnish(this Player player)
    {
        var pieces = BanFurn.Instance(player.World).FurnDataDic.Values
            .Where(row => row is { whichRoom: BanFurn.EveryFloor, furnType: not LastPiece })
            .Where(row => row.furnSitType is FurnitureSiteType.OnGround or FurnitureSiteType.FrontWall
                or FurnitureSiteType.Ceiling)
            .ToArray();
        player.World.Random.Shuffle(pieces);
        foreach (var (index, row) in pieces.Index())
        {
            if (player.Floor.createdFurnitureCount == FurnitureGlobal.maxFurnitureCountEachScene - 1) return;
            if (index % PiecesInView == 0) player.PaintNextView(index / PiecesInView);
            var height = row.furnSitType switch
            {
                FurnitureSiteType.OnGround => StandingLine,
                FurnitureSiteType.FrontWall => WallLine,
                _ => CeilingLine,
            };
            player.PlaceInView(row.furnType, index % PiecesInView - 6, height);
        }
        throw new PlayException($"The floor took only {player.Floor.createdFurnitureCount} pieces.");
    }

    private static void PaintNextView(this Player player, int view)
    {
        player.PanTo((view % 5 - 2) * 10);
        player.PlaceInView(furnitureType.decorate_075, 0, WallLine);
        player.PlaceInView(furnitureType.decorate_060, 0, StandingLine);
    }

    private static void PlaceInView(this Player player, furnitureType item, float across, float height) =>
        player.Place(item, new(player.World.MainCamera!.Node.X + across, height));
}
