namespace Marzipan.Tools;

/// <summary>
/// Where to click in the real window to reach the shape board with a pen in hand, learnt by playing the same way
/// without a window first, from a save that it prepares: the start button, the map's scrolls and the floor's window,
/// the pans across the floor, the pen, the clear button and the board, all in the window's pixels.
/// </summary>
internal sealed record Route(
    Vector2 Start, List<List<Vector2>> Scrolls, List<Vector2> Knocks, List<List<Vector2>> Pans, Vector2 Pen, Vector2 Clear,
    Bounds Board)
{
    private const float PanStroke = 600;
    private const int FloorCoins = 1000;

    public static Route Rehearse(string dataFolder)
    {
        var start = WindowVisit.AimAtStartButton(new Player());
        var saving = new Player(new(Store: new(new(dataFolder))));
        saving.SkipIntroductions();
        (saving.Record.lock_ByCoin_Dic, saving.Record.lock_ByAds_List) = ([], []);
        // Enough to buy the floor, which is for sale.
        saving.Record.coin = FloorCoins;
        saving.World.Quit();
        // The rehearsal plays on a copy, so that the real program starts from the very save it learnt the way from.
        var copy = Directory.CreateTempSubdirectory("marzipan-rehearsal-").FullName;
        foreach (var file in Directory.EnumerateFiles(dataFolder)) File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        var player = new Player(new(Store: new(new(copy))));
        player.Start();

        var (scrolls, knocks) = Knock(player, SceneNameType.Floor4);
        player.Arrive(SceneNameType.Floor4);

        var board = player.Node("shape-board").GetBelow<DR_Paint_LineRenderer>()!;
        var pans = PansTo(player, board.Node.X, clamped: false);
        var box = board.Node.Require<Collider>().Bounds;
        var (corner, far) = (player.ToScreen(box.Min), player.ToScreen(box.Max));
        var area = new Bounds(Vector2.Min(corner, far), Vector2.Max(corner, far));
        var route = new Route(start, scrolls, knocks, pans, player.Aim(player.Node("shape-pen-1")),
            player.Aim(player.Node("shape-clear")), area);
        player.World.Quit();
        TryDelete(copy);
        return route;
    }

    /// <summary>Deletes a scratch folder, unless something still writes into it; the system clears those in time.</summary>
    public static void TryDelete(string folder)
    {
        try { Directory.Delete(folder, recursive: true); }
        catch (IOException) { }
    }

    /// <summary>On the map: the drags that bring a floor's window into view, and the taps that go in, played as they are learnt.</summary>
    public static (List<List<Vector2>> Scrolls, List<Vector2> Taps) Knock(Player player, SceneNameType floor)
    {
        List<List<Vector2>> scrolls = [];
        var window = player.Node($"{floor}Window");
        for (var stroke = 0; stroke < 8 && MathF.Abs(540 - player.Locate(window).Y) > 300; stroke++)
        {
            var by = Math.Clamp(540 - player.Locate(window).Y, -800, 800);
            scrolls.Add(Drag(player, new(1850, 540 - by / 2), new(1850, 540 + by / 2)));
        }
        player.Wait(0.3f);
        var knock = player.Aim(window);
        // A floor that is for sale is bought with the first tap and entered with the second.
        List<Vector2> taps = window.Require<SR_FloorItem>().lockType == FloorLockType.lockByCoin ? [knock, knock] : [knock];
        taps.ForEach(player.Tap);
        return (scrolls, taps);
    }

    /// <summary>The drags by the ceiling that pan the room until an x is in the middle, or as near as the camera goes.</summary>
    public static List<List<Vector2>> PansTo(Player player, float x, bool clamped = true)
    {
        if (clamped && MoveCam.Instance(player.World).RestingRange is var (min, max)) x = Math.Clamp(x, min, max);
        List<List<Vector2>> pans = [];
        for (var stroke = 0; stroke < 10; stroke++)
        {
            var by = Math.Clamp((player.World.MainCamera!.Node.X - x) * Sprite.PixelsPerUnit, -PanStroke, PanStroke);
            if (MathF.Abs(by) < 20) break;
            pans.Add(Drag(player, new(800 - by / 2, 8), new(800 + by / 2, 8)));
        }
        return pans;
    }

    /// <summary>Drags as the real mouse will, and gives the pixels it goes through.</summary>
    private static List<Vector2> Drag(Player player, Vector2 from, Vector2 to)
    {
        player.Drag(from, to, 0.15f);
        return [.. Enumerable.Range(0, 10).Select(step => Vector2.Lerp(from, to, step / 9f))];
    }
}
