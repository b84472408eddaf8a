namespace Marzipan.Tools;

/// <summary>A visit by real clicks: from the title into a floor and back to the map, ended by the system.</summary>
internal static class WindowVisit
{
    public const string TitleIsReady = "The start button is ready.";

    /// <summary>The floor that the visit enters by the map's front door.</summary>
    public const SceneNameType Floor = SceneNameType.Floor1;

    private const string RestsAt = "so the game rests at frame";
    private const string BackAt = "The window is in sight again at frame";

    /// <param name="window">Its size; none for full screen, where it must fill the display.</param>
    public static void Run(string folder, Vector2? window, bool software)
    {
        PrepareSave(folder);
        string[] drawing = software ? ["--software"] : [];
        string[] size = window is { } asked ? ["--size", $"{asked.X}x{asked.Y}"] : ["--fullscreen"];
        using var game = new RunningGame(["--data", folder, .. size, "--verbose", .. drawing]);
        game.Await(software ? "Drawing on the CPU." : "Drawing on GL.");
        game.Await(TitleIsReady);
        var shown = game.WindowSize();
        game.Require(shown == (window ?? game.DisplaySize()), $"The window is {shown.X}x{shown.Y}.");
        var route = Rehearse(shown);
        foreach (var (index, (point, room)) in route.Index())
        {
            // Out of sight on the floor, and again at the end: the game must come back to be played, and save as it ends.
            if (index == route.Length - 1) LookAway(game, comeBack: true);
            game.Click(ToWindow(point, shown));
            game.Await(Shown(room));
        }

        LookAway(game, comeBack: false);
        game.Require(game.Terminate() == 0, "SIGTERM did not end the game in order.");
        game.Require(!game.Printed.Any(line => line.Contains(" Error: ")), "An error was logged.");
        var store = new Store(new(folder));
        // Coming back clears the flag without writing the record, so only the write at exit can have stored that.
        var record = SaveFormat.Read(store.GetString(SaveReadInfo.Key) ?? "", out _);
        game.Require(record is { firstInGame: false, outGameToSelect: false }, "The record was not saved at exit.");
        game.Require(store.ReadFile($"{(int)Floor}.mpng") is { Length: > 0 }, "No thumbnail was stored.");
    }

    public static string Shown(SceneNameType room) => $"The loading screen has closed on {room}.";

    public static Vector2 ToWindow(Vector2 point, Vector2 window)
    {
        var letterbox = new Letterbox(ScreenShape.For(window), window);
        return letterbox.Corner + point * letterbox.Scale;
    }

    /// <summary>Where the start button is on the screen that a window of this shape has.</summary>
    public static Vector2 AimAtStartButton(Vector2 window) =>
        AimAtStartButton(new Player(new PlayOptions().InWindow(window.X, window.Y)));

    public static Vector2 AimAtStartButton(Player player)
    {
        player.Until("StartBtn");
        return player.Aim(player.Node("StartBtn"));
    }

    /// <summary>
    /// Plays the visit without a window, to learn where to click and where each click leads: the start button, the front
    /// door and the floor's back button, on the screen that a window of this shape has.
    /// </summary>
    public static (Vector2 Point, SceneNameType Room)[] Rehearse(Vector2 window)
    {
        var options = new PlayOptions().InWindow(window.X, window.Y);
        var start = AimAtStartButton(new Player(options));
        var player = Player.Returning(options: options);
        var door = player.Aim(player.Node("FrontDoor"));
        player.Tap(door);
        player.Arrive(Floor);
        return [(start, SceneNameType.SelectRoom), (door, Floor), (player.Aim(player.Node("Back")), SceneNameType.SelectRoom)];
    }

    /// <summary>Moves the window off the display, as some desktops do to show another workspace, and back.</summary>
    private static void LookAway(RunningGame game, bool comeBack)
    {
        var corner = game.WindowCorner();
        game.MoveWindow(new(game.DisplaySize().X + corner.X + 1, corner.Y));
        var rest = FrameOf(game.Await(RestsAt));
        if (!comeBack) return;
        game.MoveWindow(corner);
        game.Require(FrameOf(game.Await(BackAt)) == rest, "The game stepped while out of sight.");
    }

    private static string FrameOf(string line) => line.Split(' ')[^1];

    private static void PrepareSave(string folder)
    {
        var player = new Player(new(Store: new(new(folder))));
        player.SkipIntroductions();
        player.World.Quit();
    }
}
