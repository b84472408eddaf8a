using System.Diagnostics;

namespace Marzipan.Tools;

/// <summary>A computer with a loose plug: one data folder, on which the real program is launched and killed in turn.</summary>
internal sealed class Computer(string folder)
{
    /// <summary>Blank lines after the stored record, so that the game's own text differs from it and is written.</summary>
    private const string Padding = "\n\n";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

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

    private void StoreRecord(int coins)
    {
        var record = new Player().Record;
        record.coin = coins;
        var store = new Store(new(folder));
        store.SetString(SaveReadInfo.Key, SaveFormat.Write(record) + Padding);
        store.Flush();
    }

    private void KillWhileSaving()
    {
        using var game = new RunningGame(["--data", folder, "--size", "640x360", "--software", "--verbose"]);
        game.Await("The first picture is up.");
        // Asked to end, the game saves; the write begins when its temporary file appears. A sleep would be too coarse to see it.
        using var request = game.AskToEnd();
        var clock = Stopwatch.StartNew();
        var stored = new FileInfo(SaveFile).Length;
        while (!File.Exists(SaveFile + ".tmp") && new FileInfo(SaveFile).Length == stored)
            game.Require(clock.Elapsed < Patience, "The game did not begin to save.");
        var moment = clock.Elapsed + writeTime * Random.Shared.NextDouble();
        while (clock.Elapsed < moment) Thread.SpinWait(10);
        game.Kill();
    }

    private void LaunchAgain(int coins)
    {
        var player = new Player(new(Store: new(new(folder))));
        var isPrevious = player.Store.GetString(SaveReadInfo.Key)?.EndsWith(Padding, StringComparison.Ordinal) == true;
        if (player.Record.coin != coins || player.Log.Any(entry => entry.Level != LogLevel.Info))
            throw new PlayException($"After kill {coins} the next launch found neither the last record nor the previous one.");
        if (isPrevious) FoundPrevious++;
        else FoundLast++;
        writeTime *= isPrevious ? 1.15 : 0.7;
    }
}
