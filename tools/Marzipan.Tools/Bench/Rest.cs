namespace Marzipan.Tools;

/// <summary>
/// Measures how much of the machine the real program takes while nobody touches it, on the title, the map and the fullest
/// floor, on GL and on the CPU: a game left open on a child's laptop should not spin its fan. Another build of the program
/// may be measured beside this one, in turns, so that the load of the machine falls on both alike.
/// </summary>
internal static class Rest
{
    private const double BoundOnCpu = 0.35, BoundOnGl = 0.6, Goal = 0.15;

    /// <summary>Long enough for the tiles that a screen needs to be made, and for its opening tweens to end.</summary>
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(6);

    private static readonly TimeSpan Measured = TimeSpan.FromSeconds(20);

    private static readonly Vector2 Window = new(1920, 1080);

    /// <summary>
    /// The painted share may exceed the moving one by so much: rectangles round what moves are merged, and widened over
    /// smoothed pictures that their left sides would cut.
    /// </summary>
    private const double MostShareOverMoving = 1.75;

    /// <summary>How long the painted share is followed.</summary>
    private const int ShareSeconds = 5;

    /// <param name="beside">The program's file of another build, measured in turns with this one.</param>
    public static void Measure(Report report, string? beside)
    {
        var (painted, moving) = Shares();
        report.Add("window painted at rest on the fullest floor", 100 * painted, Math.Round(100 * moving * MostShareOverMoving),
            "%", $"what moves covers {100 * moving:0.0} %", goal: Math.Round(100 * moving, 1));
        var save = Directory.CreateTempSubdirectory("marzipan-rest-");
        try
        {
            Workload.PrepareSave(new(new(save.FullName))).Flush();
            var route = WindowVisit.Rehearse(Window);
            foreach (var software in (bool[])[false, true])
            {
                var ours = Screens(RunningGameFile, save, route, software);
                var theirs = beside is null ? null : Screens(beside, save, route, software);
                foreach (var (screen, figure) in ours)
                {
                    var (what, bound) = ($"CPU at rest on {screen}, {(software ? "--software" : "GL")}",
                        software ? BoundOnCpu : BoundOnGl);
                    var detail = theirs is null ? "cores" : $"cores; the other build {theirs[screen]:0.00}";
                    // The bound is for the fullest floor; the other screens have less on them.
                    report.Add(what, figure, bound, "", detail, goal: Goal);
                }
            }
        }
        finally
        {
            save.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The mean shares of the window that a frame on the fullest floor paints at rest, and that the boxes of what changed
    /// cover, played without a window.
    /// </summary>
    private static (double Painted, double Moving) Shares()
    {
        using var frame = new Frame();
        List<(float Painted, float Moving)> shares = [];
        var measuring = false;
        void Draw(World world)
        {
            frame.Capture(world, Window);
            if (measuring) shares.Add((frame.Damage.Share, frame.Damage.MovingShare));
        }
        var options = new PlayOptions(Ads: false, Store: Workload.PrepareSave()) { Adjust = setup => setup with { Art = null } };
        var player = new Player(options) { StepFrame = world => world.Step(() => Draw(world)) };
        player.Start(Workload.FullestFloor);
        player.PanTo(0);
        player.Wait((float)Settling.TotalSeconds);
        measuring = true;
        player.Wait(ShareSeconds);
        player.World.Quit();
        return (shares.Average(share => share.Painted), shares.Average(share => share.Moving));
    }

    private static string RunningGameFile => typeof(Desktop.GameWindow).Assembly.Location;

    /// <summary>Cores in use on each screen at rest, in one run of the program on a copy of the save.</summary>
    private static Dictionary<string, double> Screens(
        string program, DirectoryInfo save, (Vector2 Point, SceneNameType Room)[] route, bool software)
    {
        var folder = Directory.CreateTempSubdirectory("marzipan-rest-run-");
        try
        {
            foreach (var file in save.GetFiles()) file.CopyTo(Path.Combine(folder.FullName, file.Name));
            string[] drawing = software ? ["--software"] : [];
            using var game = new RunningGame(
                program, ["--data", folder.FullName, "--size", $"{Window.X}x{Window.Y}", "--no-ads", "--verbose", .. drawing]);
            game.Await(WindowVisit.TitleIsReady);
            Dictionary<string, double> cores = [];
            cores["the title"] = AtRest(game);
            game.Click(WindowVisit.ToWindow(route[0].Point, Window));
            game.Await(WindowVisit.Shown(route[0].Room));
            cores["the map"] = AtRest(game);
            game.Click(WindowVisit.ToWindow(route[1].Point, Window));
            game.Await(WindowVisit.Shown(route[1].Room));
            cores["the fullest floor"] = AtRest(game);
            return cores;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static double AtRest(RunningGame game)
    {
        Thread.Sleep(Settling);
        var before = game.ProcessorTime;
        Thread.Sleep(Measured);
        return (game.ProcessorTime - before) / Measured;
    }
}
