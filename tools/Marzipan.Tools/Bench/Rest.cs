namespace Marzipan.Tools;

/// <summary>
/// Measures how much of the machine the real program takes while nobody touches it, on the title, the map and the fullest
/// floor, on GL and on the CPU: a game left open on a child's laptop should not spin its fan. Another build of the program
/// may be measured beside this one, in turns, so that the load of the machine falls on both alike. By night the fullest
/// floor is measured after its sun is tapped, as a child makes night, and has set.
/// </summary>
internal static class Rest
{
    private const double BoundOnCpu = 0.35, BoundOnGl = 0.6, Goal = 0.15;

    /// <summary>Long enough for the tiles that a screen needs to be made, and for its opening tweens to end.</summary>
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(6);

    private static readonly TimeSpan Measured = TimeSpan.FromSeconds(20);

    private static readonly Vector2 Window = new(1920, 1080);

    private const string FullestFloor = "the fullest floor";

    /// <summary>
    /// The painted share may exceed the moving one by so much: rectangles round what moves are merged, and widened over
    /// smoothed pictures that their left sides would cut.
    /// </summary>
    private const double MostShareOverMoving = 1.75;

    /// <summary>How long the painted share is followed.</summary>
    private const int ShareSeconds = 5;

    /// <summary>How long the sun of another build may take to set, which may not say when it has.</summary>
    private static readonly TimeSpan Sunset = TimeSpan.FromSeconds(10);

    /// <param name="beside">The program's file of another build, measured in turns with this one.</param>
    /// <param name="night">Whether the fullest floor is measured by night.</param>
    public static void Measure(Report report, string? beside, bool night)
    {
        var when = night ? " by night" : "";
        var (painted, moving) = Shares(night);
        report.Add($"window painted at rest on the fullest floor{when}", 100 * painted,
            Math.Round(100 * moving * MostShareOverMoving), "%", $"what moves covers {100 * moving:0.0} %",
            goal: Math.Round(100 * moving, 1));
        var save = Directory.CreateTempSubdirectory("marzipan-rest-");
        try
        {
            Workload.PrepareSave(new(new(save.FullName))).Flush();
            var route = WindowVisit.Rehearse(Window);
            var sun = night ? AimAtSun(save, route) : (Vector2?)null;
            foreach (var software in (bool[])[false, true])
            {
                var ours = Screens(RunningGameFile, save, route, software, sun);
                var theirs = beside is null ? null : Screens(beside, save, route, software, sun);
                foreach (var (screen, figure) in ours)
                {
                    var shown = screen == FullestFloor ? screen + when : screen;
                    var (what, bound) = ($"CPU at rest on {shown}, {(software ? "--software" : "GL")}",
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
    private static (double Painted, double Moving) Shares(bool night)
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
        if (night) player.FallNight();
        player.PanTo(0);
        player.Wait((float)Settling.TotalSeconds);
        measuring = true;
        player.Wait(ShareSeconds);
        player.World.Quit();
        return (shares.Average(share => share.Painted), shares.Average(share => share.Moving));
    }

    private static string RunningGameFile => typeof(Desktop.GameWindow).Assembly.Location;

    /// <summary>
    /// Plays the visit without a window, on a copy of the save, to learn where the fullest floor's sun is on the screen as
    /// the floor is first shown.
    /// </summary>
    private static Vector2 AimAtSun(DirectoryInfo save, (Vector2 Point, SceneNameType Room)[] route)
    {
        var folder = CopyOf(save);
        try
        {
            var player = new Player(new PlayOptions(Ads: false, Store: new(new(folder.FullName))).InWindow(Window.X, Window.Y));
            player.Start();
            player.Tap(route[1].Point);
            player.Arrive(route[1].Room);
            var sun = player.Castle.ActiveScene_Tf!.Require<ChangeWeather>().sun_Tf
                ?? throw new PlayException($"{route[1].Room} has no sun.");
            var point = player.TryAim(sun) ?? throw new PlayException($"{sun.Path} cannot be tapped as the floor is shown.");
            player.World.Quit();
            return point;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static DirectoryInfo CopyOf(DirectoryInfo save)
    {
        var folder = Directory.CreateTempSubdirectory("marzipan-rest-run-");
        foreach (var file in save.GetFiles()) file.CopyTo(Path.Combine(folder.FullName, file.Name));
        return folder;
    }

    /// <summary>Cores in use on each screen at rest, in one run of the program on a copy of the save.</summary>
    /// <param name="sun">Where the fullest floor's sun is, to make night there before it is measured.</param>
    private static Dictionary<string, double> Screens(
        string program, DirectoryInfo save, (Vector2 Point, SceneNameType Room)[] route, bool software, Vector2? sun)
    {
        var folder = CopyOf(save);
        try
        {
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
            if (sun is { } point)
            {
                game.Click(WindowVisit.ToWindow(point, Window));
                // Another build may not say when the night has fallen: it is given the time that a sunset takes.
                if (!game.Hears(ChangeWeather.NightHasFallen, Sunset) && program == RunningGameFile)
                    throw new PlayException("The night did not fall when the sun was tapped.");
            }
            cores[FullestFloor] = AtRest(game);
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
