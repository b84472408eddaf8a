using System.Diagnostics;
using Marzipan.Desktop;

namespace Marzipan.Tools;

/// <summary>
/// A computer with a loose plug: one data folder, on which the real program is launched and killed in turn: while the
/// start button saves the record, while leaving a floor stores its thumbnail, and while the log is being written.
/// </summary>
/// <param name="place">Where its window stands in the row along the top of the display.</param>
/// <param name="mouse">The display has only one.</param>
/// <param name="route">Where to click: the start button, the map's front door and the floor's back button.</param>
internal sealed class Computer(string folder, int place, Lock mouse, Vector2[] route)
{
    /// <summary>A window that opens during a click takes the focus, and that cancels the click.</summary>
    private const int MostClicks = 5;

    /// <summary>How many writes are timed to learn how long one takes on this disk.</summary>
    private const int Trials = 5;

    /// <summary>More than the lines of a launch and a click.</summary>
    private const int LogSlack = 8 << 10;

    public static readonly Vector2 Window = new(480, 270);

    /// <summary>The lines that a click on the start button logs follow one another this closely.</summary>
    private static readonly TimeSpan LoggingAfterAClick = TimeSpan.FromMilliseconds(100);

    /// <summary>Far longer than a loading screen.</summary>
    private static readonly TimeSpan RoomPatience = TimeSpan.FromSeconds(15);

    public KindOfWrite Record { get; } = new(SaveReadInfo.Key + ".json", TimeSpan.FromSeconds(2));

    /// <summary>It is taken a moment after the back button, when the loading screen covers the floor.</summary>
    public KindOfWrite Thumbnail { get; } = new($"{(int)WindowVisit.Floor}.mpng", TimeSpan.FromSeconds(5));

    /// <summary>What the log's lines were, whatever is found: each round begins it nearly full, so that it is renewed.</summary>
    public KindOfWrite Log { get; } = new("log.txt", TimeSpan.FromSeconds(2));

    public string Folder => folder;

    /// <summary>Returns what went wrong, if anything did.</summary>
    public string? LosePower(int times)
    {
        try
        {
            TimeWrites();
            for (var round = 1; round <= times; round++)
            {
                StoreRecord(coins: round);
                if (round % 3 == 1) KillWhileSavingRecord(coins: round);
                else if (round % 3 == 2) KillWhileSavingThumbnail(coins: round);
                else KillWhileLogging(coins: round);
            }
            return null;
        }
        catch (PlayException exception)
        {
            return $"{folder}: {exception.Message}";
        }
    }

    /// <summary>Writes what the game writes, as the game does, so that the first kills already fall inside the writes.</summary>
    private void TimeWrites()
    {
        var store = new Store(new(Path.Combine(folder, "timing")));
        var launch = NextLaunch();
        var record = SaveFormat.Write(launch.Record);
        launch.World.Quit();
        var picture = Player.Resources.ReadBytes(CastleMap.FirstThumbnail(WindowVisit.Floor));
        TimeSpan Median(Action<int> write)
        {
            var times = Enumerable.Range(0, Trials).Select(trial =>
            {
                var clock = Stopwatch.StartNew();
                write(trial);
                store.Flush();
                return clock.Elapsed;
            });
            return times.Order().ElementAt(Trials / 2);
        }

        Record.Begin(Median(trial => store.SetString(SaveReadInfo.Key, record + trial)));
        Thumbnail.Begin(Median(_ => store.WriteFile(Thumbnail.Name, picture)));
        Log.Begin(LoggingAfterAClick);
        Directory.Delete(store.Location, recursive: true);
    }

    /// <summary>Stores a record that a tap on the start button will change.</summary>
    public void StoreRecord(int coins)
    {
        var player = NextLaunch();
        player.SkipIntroductions();
        (player.Record.coin, player.Record.StartenterSelect) = (coins, false);
        player.World.Quit();
    }

    private void KillWhileSavingRecord(int coins)
    {
        using (var game = Launch())
            game.Require(ClickAndKill(game, route[0], Record), "The game did not begin to save the record.");
        var isPrevious = !FindRecord(coins).Record.StartenterSelect;
        Record.Found(isPrevious ? KindOfWrite.Outcome.Previous : KindOfWrite.Outcome.Last);
    }

    private void KillWhileSavingThumbnail(int coins)
    {
        var (before, stored) = (Read(Thumbnail), LastChange(Thumbnail));
        using (var game = Launch())
        {
            Visit(game, route[0], SceneNameType.SelectRoom);
            Visit(game, route[1], WindowVisit.Floor);
            game.Require(ClickAndKill(game, route[2], Thumbnail), "The game did not begin to store the thumbnail.");
        }
        FindThumbnail(FindRecord(coins), before, isReplaced: LastChange(Thumbnail) != stored);
    }

    /// <summary>
    /// The log is begun so near its cap that it is renewed at some line of the launch or of the click; the kill comes while
    /// the click's lines are written. The next launch must find the record, and a log within its cap.
    /// </summary>
    private void KillWhileLogging(int coins)
    {
        var log = FileOf(Log);
        File.WriteAllText(log, new string('.', LogFile.MostBytes - Random.Shared.Next(LogSlack)) + "\n");
        using (var game = Launch())
            game.Require(ClickAndKill(game, route[0], Log), "The game did not begin to log the click.");
        var isPrevious = !FindRecord(coins).Record.StartenterSelect;
        var sizes = new[] { log, Path.ChangeExtension(log, "old.txt") }.Where(File.Exists).Select(file => new FileInfo(file).Length);
        if (sizes.Any(size => size > LogFile.MostBytes + LogSlack))
            throw new PlayException($"After a kill while logging the log is larger than its cap: {string.Join(", ", sizes)}.");
        Log.Found(isPrevious ? KindOfWrite.Outcome.Previous : KindOfWrite.Outcome.Last);
    }

    public RunningGame Launch()
    {
        var game = new RunningGame(["--data", folder, "--size", $"{Window.X}x{Window.Y}", "--software", "--verbose"]);
        game.Await("The first picture is up.");
        game.MoveWindow(new(place * Window.X, 0));
        game.Await(WindowVisit.TitleIsReady);
        return game;
    }

    public void Visit(RunningGame game, Vector2 point, SceneNameType room)
    {
        for (var click = 0; click < MostClicks; click++)
        {
            lock (mouse) game.Click(WindowVisit.ToWindow(point, Window));
            if (game.Hears(WindowVisit.Shown(room), RoomPatience)) return;
        }
        game.Require(false, $"{room} was never reached.");
    }

    public bool ClickAndKill(RunningGame game, Vector2 point, KindOfWrite write)
    {
        for (var click = 0; click < MostClicks; click++)
            if (ClickAndKillOnce(game, point, write)) return true;
        return false;
    }

    // A sleep would be far too coarse for a write, so this spins. The mouse is let go at once, for the other computers.
    private bool ClickAndKillOnce(RunningGame game, Vector2 point, KindOfWrite write)
    {
        var (file, temporary) = (FileOf(write), FileOf(write) + ".tmp");
        var stored = (File.GetLastWriteTimeUtc(file), File.GetLastWriteTimeUtc(temporary));
        var click = Task.Run(() =>
        {
            lock (mouse) game.Click(WindowVisit.ToWindow(point, Window));
        });
        var clock = Stopwatch.StartNew();
        var isSaving = false;
        // A kill can leave a temporary file behind, and the next write begins by emptying it.
        while (!isSaving && clock.Elapsed < write.Patience)
            isSaving = (File.GetLastWriteTimeUtc(file), File.GetLastWriteTimeUtc(temporary)) != stored;
        var moment = clock.Elapsed + write.Time * Random.Shared.NextDouble();
        while (clock.Elapsed < moment) Thread.SpinWait(10);
        if (!isSaving) click.GetAwaiter().GetResult();
        else
        {
            game.Kill();
            // The click may still be under way, into a window that has gone.
            click.ContinueWith(_ => { }, TaskScheduler.Default).Wait();
        }
        return isSaving;
    }

    private Player NextLaunch() => new(new(Store: new(new(folder))));

    /// <summary>The next launch must find the record stored before the kill, or the one the game was saving.</summary>
    public Player FindRecord(int coins)
    {
        var player = NextLaunch();
        if (player.Record.coin != coins || player.Log.Any(entry => entry.Level != LogLevel.Info))
            throw new PlayException($"After kill {coins} the next launch found neither the last record nor the previous one.");
        return player;
    }

    /// <summary>The next launch must find the picture from before the kill, or the whole of the one being stored.</summary>
    private void FindThumbnail(Player player, byte[]? before, bool isReplaced)
    {
        var (found, isRead) = ((Picture?)null, false);
        PicSaveRead.Instance(player.World).ReadPic(null, MyPath._MyPath(player.World) + Thumbnail.Name, picture =>
            (found, isRead) = (picture, true));
        var isWhole = isRead && !player.Log.Any(entry => entry.Level != LogLevel.Info);
        var isPrevious = !isReplaced && isWhole && (before is null ? found is null : Read(Thumbnail)!.SequenceEqual(before));
        // The window is small, so the thumbnail has the least size, in the screen's shape.
        var isLast = isReplaced && isWhole && found?.Size == new Vector2(1, Window.Y / Window.X) * PicSaveRead.LeastWidth;
        if (!isPrevious && !isLast)
            throw new PlayException($"After a kill the next launch found {Thumbnail.Name} neither as it was nor whole and new.");
        Thumbnail.Found(isLast ? KindOfWrite.Outcome.Last
            : before is null ? KindOfWrite.Outcome.None
            : KindOfWrite.Outcome.Previous);
    }

    private string FileOf(KindOfWrite write) => Path.Combine(folder, write.Name);

    private DateTime LastChange(KindOfWrite write) => File.GetLastWriteTimeUtc(FileOf(write));

    private byte[]? Read(KindOfWrite write) => File.Exists(FileOf(write)) ? File.ReadAllBytes(FileOf(write)) : null;
}

/// <summary>A file that the game writes whole, and what the next launches found after the kills during its writes.</summary>
/// <param name="patience">How long after the click the write may begin.</param>
internal sealed class KindOfWrite(string name, TimeSpan patience)
{
    public enum Outcome { Previous, Last, None }

    private readonly int[] found = new int[Enum.GetValues<Outcome>().Length];

    public string Name => name;

    public TimeSpan Patience => patience;

    /// <summary>How long a write seems to take on this disk. The kills are spread over it.</summary>
    public TimeSpan Time { get; private set; }

    public int this[Outcome outcome] => found[(int)outcome];

    public int Kills => found.Sum();

    public void Begin(TimeSpan measured) => Time = measured;

    /// <summary>Notes what a launch found, and aims the next kill so that most come before the write is done.</summary>
    public void Found(Outcome outcome)
    {
        found[(int)outcome]++;
        Time *= outcome == Outcome.Last ? 0.7 : 1.15;
    }
}
