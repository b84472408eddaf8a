/*
 * Shares the kills among several computers that run at the same time, each with its own folder and
 * window place, then tries the full disk, adds up the outcomes and prints them. The rehearsed
 * route and the one mouse lock are shared by them all. What is returned is the list of problems:
 * one at most from each computer and from the full disk, or else a complaint that too few kills
 * fell inside a write.
 */
namespace Marzipan.Tools;

/// <summary>Pulls the plug on the real program while it is saving, and looks at what the next launch finds.</summary>
internal static class PlugCommand
{
    private const int Computers = 5;

    public static IEnumerable<string> Run(Arguments arguments)
    {
        var kills = arguments.Number("--kills", 100);
        arguments.Rest();
        var root = Directory.CreateTempSubdirectory("marzipan-plug-");
        var (mouse, route) = (new Lock(), WindowVisit.Rehearse(Computer.Window).Select(step => step.Point).ToArray());
        var computers = Enumerable.Range(0, Computers)
            .Select(number => new Computer(root.CreateSubdirectory($"{number}").FullName, number, mouse, route))
            .ToList();
        // Adding the number before dividing hands out the remainder, so the shares add up to the
        // kills asked for: 7 kills give 1, 1, 1, 2 and 2. Each share blocks and spins for long
        // stretches, hence the long-running tasks.
        var shares = computers.Select((computer, number) => Task.Factory.StartNew(
            () => computer.LosePower((kills + number) / Computers), TaskCreationOptions.LongRunning));
        // This waits for all the computers, which must be done before the full disk starts, as
        // that puts its window at place 0 too. A computer without a problem returns null, which
        // OfType drops.
        var problems = Task.WhenAll(shares).Result.OfType<string>().ToList();
        var fullDisk = new FullDisk(root.FullName, mouse, route);
        if (fullDisk.Run() is { } problem) problems.Add(problem);

        var records = Total(computers, computer => computer.Record);
        var thumbnails = Total(computers, computer => computer.Thumbnail);
        var logs = Total(computers, computer => computer.Log);
        Console.WriteLine($"{records.Kills + thumbnails.Kills + logs.Kills + fullDisk.Kills} kills.");
        Console.WriteLine($"{records.Kills} while saving the record: the next launch found the previous record "
            + $"{records.Previous} times and the last {records.Last}.");
        Console.WriteLine($"{thumbnails.Kills} while storing a thumbnail: it found the previous picture {thumbnails.Previous} "
            + $"times, the last {thumbnails.Last}, and none, before the first, {thumbnails.None}; "
            + "and the last record each time.");
        Console.WriteLine($"{logs.Kills} while logging: it found the previous record {logs.Previous} times and the last "
            + $"{logs.Last}, and the log within its cap.");
        if (fullDisk.IsTried)
            Console.WriteLine($"{fullDisk.Kills} while saving on a nearly full disk, which then filled up: the record came "
                + "through whole, and a parent was told once before a save got through and once after.");
        // A previous or missing file shows that the kill came before the write was done. 100 kills
        // make 35 on the record, so at least 35 / 4 = 8 of them must have found the previous one.
        // Kills while logging are not judged here.
        var isInside = records.Previous >= records.Kills / 4 && thumbnails.Previous + thumbnails.None >= thumbnails.Kills / 4;
        if (problems.Count == 0 && !isInside)
            problems.Add("Too few of the kills came in the middle of a write to prove anything.");
        // After a problem the folders stay on the disk, so that they can be looked into.
        if (problems.Count == 0) root.Delete(recursive: true);
        return problems;
    }

    private static (int Kills, int Previous, int Last, int None) Total(
        List<Computer> computers, Func<Computer, KindOfWrite> kind)
    {
        var writes = computers.Select(kind).ToList();
        int Sum(KindOfWrite.Outcome outcome) => writes.Sum(write => write[outcome]);
        return (writes.Sum(write => write.Kills), Sum(KindOfWrite.Outcome.Previous), Sum(KindOfWrite.Outcome.Last),
            Sum(KindOfWrite.Outcome.None));
    }
}
