using System.Globalization;

namespace Marzipan.Tools;

/// <summary>
/// The peak of memory of the real program in a real window, as a child's game holds it: one world, through the title,
/// every floor, one salon game and the kitchen, all by clicks, on GL and with --software. The peak is the system's own
/// account of the process's most resident memory; what holds it at the end is told by the program under --verbose and by
/// its list of mappings.
/// </summary>
internal static class WindowPeak
{
    private const double Bound = 500, Goal = 350;
    private const int Coins = 100_000;
    private const string Told = "Memory held:";

    private static readonly Vector2 Window = new(1920, 1080);

    /// <summary>For a click that may come before what it is for is there, such as a guest not yet seated.</summary>
    private static readonly TimeSpan Retry = TimeSpan.FromSeconds(2);

    private static readonly TimeSpan MostRetrying = TimeSpan.FromSeconds(120);

    /// <summary>Long enough for the kitchen's opening to end and its pictures to be made.</summary>
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(4);

    /// <param name="beside">The program's file of another build, measured in turns with this one.</param>
    public static void Measure(Report report, string? beside)
    {
        var save = Directory.CreateTempSubdirectory("marzipan-peak-");
        try
        {
            Workload.PrepareSave(new(new(save.FullName))).Flush();
            GiveCoins(save);
            var route = PeakRoute.Rehearse(save, Window);
            foreach (var software in (bool[])[false, true])
            {
                var ours = Visit(RunningGameFile, save, route, software);
                (double Peak, string Held)? theirs = beside is null ? null : Visit(beside, save, route, software);
                var other = theirs is null ? "" : $"; the other build {theirs.Value.Peak:0} MB, {theirs.Value.Held}";
                report.Add($"peak memory, every floor, the kitchen and a salon game, {(software ? "--software" : "GL")}",
                    ours.Peak, Bound, "MB", ours.Held + other, goal: Goal);
            }
        }
        finally
        {
            save.Delete(recursive: true);
        }
    }

    /// <summary>Enough for the floors that are for sale: a child who goes upstairs has served guests to pay for them.</summary>
    private static void GiveCoins(DirectoryInfo save)
    {
        var saving = new Player(new(Ads: false, Store: new(new(save.FullName))) { Adjust = setup => setup with { Art = null } });
        saving.Record.coin = Coins;
        saving.World.Quit();
    }

    private static string RunningGameFile => typeof(Desktop.GameWindow).Assembly.Location;

    /// <summary>One run of the program on a copy of the save: its peak, and what it holds at the end.</summary>
    private static (double Peak, string Held) Visit(string program, DirectoryInfo save, PeakRoute route, bool software)
    {
        var folder = Directory.CreateTempSubdirectory("marzipan-peak-run-");
        try
        {
            foreach (var file in save.GetFiles()) file.CopyTo(Path.Combine(folder.FullName, file.Name));
            string[] drawing = software ? ["--software"] : [];
            using var game = new RunningGame(
                program, ["--data", folder.FullName, "--size", $"{Window.X}x{Window.Y}", "--no-ads", "--verbose", .. drawing]);
            // How much the peak rose by each stop of the visit, to tell where it comes.
            List<(string Stop, double Rise)> rises = [];
            var peak = 0.0;
            void Reached(string stop)
            {
                var now = Status(game.Id, "VmHWM");
                rises.Add((stop, now - peak));
                peak = now;
            }
            game.Await(WindowVisit.TitleIsReady);
            Thread.Sleep(Settling);
            Reached("the title");
            Click(game, route.Start);
            game.Await(WindowVisit.Shown(SceneNameType.SelectRoom));
            foreach (var knock in route.Floors)
            {
                knock.Scrolls.ForEach(drag => Drag(game, drag));
                knock.Taps.ForEach(tap => Click(game, tap));
                game.Await(WindowVisit.Shown(knock.Floor));
                Thread.Sleep(500);
                Reached($"{knock.Floor}");
                if (knock.Floor == PeakRoute.SalonFloor)
                {
                    PlaySalonGame(game, route);
                    Reached("its salon game");
                }
                if (knock.Floor == PeakRoute.CafeFloor) GoIntoKitchen(game, route.Kitchen);
                else
                {
                    Click(game, route.Back);
                    game.Await(WindowVisit.Shown(SceneNameType.SelectRoom));
                }
            }
            Thread.Sleep(Settling);
            Reached("the kitchen");
            var resident = Status(game.Id, "VmRSS");
            var mapped = string.Join(", ", MemoryMap.Resident($"/proc/{game.Id}/smaps").Take(5)
                .Select(kind => $"{kind.Kind} {kind.Megabytes:0}"));
            game.Require(game.Terminate() == 0, "SIGTERM did not end the game in order.");
            var told = game.Printed.LastOrDefault(line => line.Contains(Told)) is { } line
                ? line[(line.IndexOf(Told, StringComparison.Ordinal) + Told.Length)..].Trim().TrimEnd('.') : "not told";
            var steps = string.Join(", ", rises.Select(rise => $"{rise.Stop} {rise.Rise:+0;-0;0}"));
            return (peak, $"now {resident:0} MB: {told}; by mapping: {mapped}; the peak rose by {steps}");
        }
        finally
        {
            Route.TryDelete(folder.FullName);
        }
    }

    /// <summary>Pans to the salon's chair, taps its guest until her game opens, and leaves the game and the floor.</summary>
    private static void PlaySalonGame(RunningGame game, PeakRoute route)
    {
        route.Salon.Pans.ForEach(drag => Drag(game, drag));
        // Her game opens behind the loading screen, which closes on the same floor.
        Repeat(game, route.Salon.Guest, WindowVisit.Shown(PeakRoute.SalonFloor));
        Thread.Sleep(Settling);
        Click(game, route.Salon.Leave);
        Thread.Sleep(1500);
    }

    /// <summary>
    /// Pans to the café's tables and taps each seat in turn: a tap on the guest who asks for her order calls the waiter,
    /// and a tap on her once she has named her food opens the kitchen.
    /// </summary>
    private static void GoIntoKitchen(RunningGame game, PeakRoute.Cafe cafe)
    {
        cafe.Pans.ForEach(drag => Drag(game, drag));
        var clock = System.Diagnostics.Stopwatch.StartNew();
        for (var turn = 0; !game.Hears(WindowVisit.Shown(SceneNameType.MakeFood), TimeSpan.FromSeconds(0.3)); turn++)
        {
            game.Require(clock.Elapsed < MostRetrying, "No guest of the café led to the kitchen.");
            Click(game, cafe.Seats[turn % cafe.Seats.Count]);
        }
    }

    /// <summary>Clicks a point until the game says a text, for what may not be there at the first click.</summary>
    private static void Repeat(RunningGame game, Vector2 point, string text)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        do
        {
            game.Require(clock.Elapsed < MostRetrying, $"The game never said \"{text}\".");
            Click(game, point);
        }
        while (!game.Hears(text, Retry));
    }

    private static void Click(RunningGame game, Vector2 point) => game.Click(WindowVisit.ToWindow(point, Window));

    private static void Drag(RunningGame game, List<Vector2> points) =>
        game.Drag([.. points.Select(point => WindowVisit.ToWindow(point, Window))], 0.02);

    /// <summary>A figure in megabytes from the system's status of a process.</summary>
    private static double Status(int process, string name) =>
        File.ReadLines($"/proc/{process}/status").FirstOrDefault(line => line.StartsWith(name + ":", StringComparison.Ordinal))
            ?.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1] is { } kilobytes
            ? double.Parse(kilobytes, CultureInfo.InvariantCulture) / 1024
            : throw new PlayException($"The system does not tell the program's {name}.");
}
