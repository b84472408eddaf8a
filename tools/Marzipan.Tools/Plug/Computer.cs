using System.Diagnostics;

namespace Marzipan.Tools;

/// <summary>A computer with a loose plug: one data folder, on which the real program is launched and killed in turn.</summary>
/// <param name="place">Where its window stands in the row along the top of the display.</param>
/// <param name="mouse">The display has only one.</param>
internal sealed class Computer(string folder, int place, Lock mouse, Vector2 startButton)
{
    /// <summary>A window that opens during a click takes the focus, and that cancels the click.</summary>
    private const int MostClicks = 5;

    private static readonly Vector2 Window = new(480, 270);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

    /// <summary>How long a write seems to take on this disk. The kills are spread over it.</summary>
    private TimeSpan writeTime = TimeSpan.FromMilliseconds(2);

    public int FoundPrevious { get; private set; }

    public int FoundLast { get; private set; }

    private string SaveFile => Path.Combine(folder, SaveReadInfo.Key + ".json");

    /// <summary>Returns what went wrong, if anything did.</summary>
    public string? LosePower(int times)
    {
        try
        {
            for (var round = 1; round <= times; round++)
            {
                StoreRecord(coins: round);
                KillWhileSaving();
                LaunchAgain(coins: round);
            }
            return null;
        }
        catch (PlayException exception)
        {
            return $"{folder}: {exception.Message}";
        }
    }

    /// <summary>Stores a record that a tap on the start button will change.</summary>
    private void StoreRecord(int coins)
    {
        var player = NextLaunch();
        (player.Record.coin, player.Record.StartenterSelect) = (coins, false);
        player.World.Quit();
    }

    private void KillWhileSaving()
    {
        using var game = new RunningGame(["--data", folder, "--size", $"{Window.X}x{Window.Y}", "--software", "--verbose"]);
        game.Await("The first picture is up.");
        game.MoveWindow(new(place * Window.X, 0));
        game.Await(WindowVisit.TitleIsReady);
        var stored = File.GetLastWriteTimeUtc(SaveFile);
        lock (mouse)
            game.Require(Enumerable.Range(0, MostClicks).Any(_ => ClickAndKill(game, stored)), "The game did not begin to save.");
    }

    // A sleep would be far too coarse for a write, so this spins.
    private bool ClickAndKill(RunningGame game, DateTime stored)
    {
        var click = Task.Run(() => game.Click(WindowVisit.ToWindow(startButton, Window)));
        var clock = Stopwatch.StartNew();
        var isSaving = false;
        while (!isSaving && clock.Elapsed < Patience)
            isSaving = File.Exists(SaveFile + ".tmp") || File.GetLastWriteTimeUtc(SaveFile) != stored;
        var moment = clock.Elapsed + writeTime * Random.Shared.NextDouble();
        while (clock.Elapsed < moment) Thread.SpinWait(10);
        if (isSaving) game.Kill();
        click.GetAwaiter().GetResult();
        return isSaving;
    }

    private Player NextLaunch() => new(new(Store: new(new(folder))));

    private void LaunchAgain(int coins)
    {
        var player = NextLaunch();
        var isPrevious = !player.Record.StartenterSelect;
        if (player.Record.coin != coins || player.Log.Any(entry => entry.Level != LogLevel.Info))
            throw new PlayException($"After kill {coins} the next launch found neither the last record nor the previous one.");
        if (isPrevious) FoundPrevious++;
        else FoundLast++;
        writeTime *= isPrevious ? 1.15 : 0.7;
    }
}
