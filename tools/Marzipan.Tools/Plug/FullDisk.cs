using System.Diagnostics;

namespace Marzipan.Tools;

/// <summary>
/// The real program on a small disk of its own, which is first nearly full and then wholly so: the save must come through
/// whole, no temporary file may be left to take the room, and a parent must be told once, and again only after a save
/// has got through in between. It needs the right to mount a disk in memory.
/// </summary>
internal sealed class FullDisk(string root, Lock mouse, Vector2[] route)
{
    /// <summary>Room for the castle's files and a filler, but far from the room the game has elsewhere.</summary>
    private const int DiskKilobytes = 6 << 10;

    private const string Told = "A card on the screen tells";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    /// <summary>Returns what went wrong, if anything did; null when it went well or could not be tried.</summary>
    public string? Run()
    {
        var disk = Directory.CreateDirectory(Path.Combine(root, "small-disk")).FullName;
        if (Command("mount", "-t", "tmpfs", "-o", $"size={DiskKilobytes}k", "tmpfs", disk) is { } refusal)
        {
            Console.WriteLine($"The full disk was not tried, as no small disk could be made: {refusal}");
            return null;
        }
        IsTried = true;
        var computer = new Computer(Path.Combine(disk, "castle"), place: 0, mouse, route);
        try
        {
            computer.StoreRecord(coins: 1);
            NearlyFull(computer);
            Full(computer);
            return null;
        }
        catch (PlayException exception)
        {
            return $"On a full disk: {exception.Message}";
        }
        finally
        {
            Command("umount", disk);
        }
    }

    public bool IsTried { get; private set; }

    public int Kills { get; private set; }

    /// <summary>Too little room for a picture or the log, and enough for the save: a kill while it saves loses nothing.</summary>
    private void NearlyFull(Computer computer)
    {
        Fill(computer.Folder, "filler", leave: DataFolder.RoomForValues / 2);
        using (var game = computer.Launch())
        {
            computer.Visit(game, route[0], SceneNameType.SelectRoom);
            computer.Visit(game, route[1], WindowVisit.Floor);
            computer.Visit(game, route[2], SceneNameType.SelectRoom);
            AwaitTold(game, times: 1);
            game.Require(Directory.GetFiles(computer.Folder, "*.tmp").Length == 0, "A refused write left its temporary file.");
            game.Require(computer.ClickAndKill(game, route[1], computer.Record), "The game did not begin to save the record.");
            Kills++;
        }
        computer.FindRecord(coins: 1);
    }

    /// <summary>No room at all, then some, then none again, in one run.</summary>
    private void Full(Computer computer)
    {
        // What the kill left behind would be room for the next save.
        Array.ForEach(Directory.GetFiles(computer.Folder, "*.tmp"), File.Delete);
        Fill(computer.Folder, "more filler", leave: 0);
        using var game = computer.Launch();
        computer.Visit(game, route[0], SceneNameType.SelectRoom);
        AwaitTold(game, times: 1);

        File.Delete(Path.Combine(computer.Folder, "more filler"));
        var record = Path.Combine(computer.Folder, SaveReadInfo.Key + ".json");
        var saved = File.GetLastWriteTimeUtc(record);
        computer.Visit(game, route[1], WindowVisit.Floor);
        game.Require(SpinWait.SpinUntil(() => File.GetLastWriteTimeUtc(record) != saved, TimeSpan.FromSeconds(10)),
            "Once there was room again, the record was not saved.");

        Fill(computer.Folder, "more filler", leave: 0);
        computer.Visit(game, route[2], SceneNameType.SelectRoom);
        AwaitTold(game, times: 2);
        game.Require(game.Terminate() == 0, "The game did not end in order on a full disk.");
        var times = game.Printed.Count(line => line.Contains(Told));
        game.Require(times == 2, $"A parent was told {times} times, not once before the save got through and once after.");
        computer.FindRecord(coins: 1);
    }

    private static void AwaitTold(RunningGame game, int times) => game.Require(
        SpinWait.SpinUntil(() => game.Printed.Count(line => line.Contains(Told)) >= times, Patience),
        $"A parent was not told that nothing can be saved{(times > 1 ? " again" : "")}.");

    /// <summary>Takes all the room of the disk but about so much.</summary>
    private static void Fill(string folder, string name, long leave)
    {
        var room = new DriveInfo(folder).AvailableFreeSpace - leave;
        using var filler = new FileStream(Path.Combine(folder, name), FileMode.Append, FileAccess.Write, FileShare.None,
            bufferSize: 0);
        var block = new byte[64 << 10];
        try
        {
            for (var written = 0L; written < room; written += block.Length)
                filler.Write(block, 0, (int)Math.Min(block.Length, room - written));
        }
        catch (IOException) when (leave == 0) { }
    }

    /// <summary>Null when the command worked; else what it said.</summary>
    private static string? Command(string program, params string[] arguments)
    {
        try
        {
            var start = new ProcessStartInfo(program, arguments) { RedirectStandardError = true };
            using var process = Process.Start(start)!;
            var said = process.StandardError.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode == 0 ? null : said.Trim();
        }
        catch (System.ComponentModel.Win32Exception exception)
        {
            return exception.Message;
        }
    }
}
