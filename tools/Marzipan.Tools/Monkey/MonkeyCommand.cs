/*
 * Plays one monkey per consecutive seed, in parallel, then pools what the runs counted into one
 * report on the console. Run hands each seed to Play, which turns a failure during play into text
 * and returns it with the run's counts as an Outcome. Only once every run has ended does Run add
 * up the counts and judge them together. The problems it returns are those of the single runs,
 * plus one for sought kinds that long runs never touched.
 */
namespace Marzipan.Tools;

/// <summary>Lets monkeys play side by side, one for each seed, and reports what they reached and what they broke.</summary>
internal static class MonkeyCommand
{
    /// <summary>A run this long that has not been on two floors and carried things about was stuck.</summary>
    private const int LongRunMinutes = 10;

    private const int SoakStages = 6;

    /// <summary>So that the machine stays usable while a long run plays.</summary>
    private const int MostAtOnce = 6;

    public static IEnumerable<string> Run(Arguments arguments)
    {
        var minutes = arguments.Number("--minutes", 5);
        var (first, count) = (arguments.Number("--seed", 1), arguments.Number("--seeds", 1));
        var soak = arguments.Flag("--soak");
        arguments.Rest();
        if (minutes < 1 || count < 1) throw new UsageException("--minutes and --seeds must be at least 1.");
        // So that the soak's memory is kept as the game's is.
        if (soak) Desktop.NativeHeap.Tune();

        // ToList holds the report back until the last run has ended. AsOrdered keeps the outcomes
        // in seed order, but the lines that Play prints itself come out as the runs finish.
        var runs = Enumerable.Range(first, count).AsParallel().AsOrdered().WithDegreeOfParallelism(MostAtOnce)
            .Select(seed => Play(seed, minutes, soak)).ToList();
        var touched = runs.SelectMany(run => run.Touches.Keys).Distinct().Order(StringComparer.Ordinal).ToList();
        Console.WriteLine($"{touched.Count} classes touched: {string.Join(" ", touched)}");
        // A kind that was also seen to take a drop itself only seemed to pass one on, where another caught the thing first.
        var passersOn = runs.SelectMany(run => run.PassersOn)
            .ExceptBy(runs.SelectMany(run => run.Takers.Keys), count => count.Key).ToList();
        var missed = runs.SelectMany(run => run.Met).Except(touched).Except(passersOn.Select(count => count.Key))
            .Order(StringComparer.Ordinal);
        Console.WriteLine($"Met, but never seen touched, taking a drop or passing one on: {string.Join(" ", missed)}");
        Console.WriteLine($"Drops taken first by: {Tally(runs.SelectMany(run => run.Takers))}");
        Console.WriteLine($"Drops passed on to the container around by: {Tally(passersOn)}");
        Console.WriteLine($"Done: {Tally(runs.SelectMany(run => run.Feats))}");
        // Touches are summed over the runs: a kind touched 3 times under one seed and 4 under
        // another counts 7.
        var touches = runs.SelectMany(run => run.Touches).GroupBy(count => count.Key)
            .ToDictionary(kind => kind.Key, kind => kind.Sum(count => count.Value));
        foreach (var (family, kinds) in Sought.Families)
            Console.WriteLine($"Touches of {family}: {string.Join(", ", kinds.Select(kind => $"{kind} {touches.GetValueOrDefault(kind)}"))}");
        // Judged over all seeds together, so a touch in a single run is enough to clear a kind.
        var untouched = Sought.Kinds.Where(kind => !touches.ContainsKey(kind)).Order(StringComparer.Ordinal).ToList();
        // OfType drops the nulls of runs that had no problem.
        var problems = runs.Select(run => run.Problem).OfType<string>().ToList();
        if (minutes >= LongRunMinutes && untouched.Count > 0)
            problems.Add($"In {count} runs of {minutes} minutes nothing touched {string.Join(" ", untouched)}.");
        return problems;
    }

    /// <summary>
    /// A failure while playing is caught here, as an exception escaping into the parallel query
    /// would end it and lose the other seeds' results. A failed run still hands back the counts it
    /// had gathered.
    /// </summary>
    private static Outcome Play(int seed, int minutes, bool soak)
    {
        var monkey = new Monkey(seed) { Relaunches = !soak };
        var (seen, problem) = (monkey.Coverage, (string?)null);
        try
        {
            if (soak) Soak(monkey, minutes);
            else monkey.Play(minutes);
            // A run of 10 minutes needs two floors, one of 9 only one, and either needs a drop.
            // Throwing inside the try gives such a run a script to repeat it, like any other
            // failure.
            if (seen.Floors.Count < (minutes >= LongRunMinutes ? 2 : 1) || seen.Drops == 0)
                throw new PlayException("It hardly got anywhere.");
        }
        catch (Exception exception)
        {
            // A PlayException says enough by its message; anything else is written out whole, with
            // its stack trace.
            problem = $"seed {seed}: {(exception is PlayException ? exception.Message : exception)}\n"
                + $"  To repeat it: {WriteScript(monkey)}";
        }
        Console.WriteLine($"seed {seed}: {(problem is null ? "clean" : "FAILED")} after {monkey.MinutesPlayed:0.#} min, "
            + $"{seen.Drops} drops, {seen.Classes.Count} classes, {string.Join(" ", seen.Floors)}");
        Console.WriteLine($"seed {seed} played, in minutes: " + string.Join(", ", seen.FramesIn
            .Select(room => $"{room.Key} {room.Value / (60f * World.FramesPerSecond):0.#}")));
        foreach (var warning in monkey.Warnings) Console.WriteLine($"seed {seed} was warned: {warning}");
        return new(seen.Touches, seen.Met, seen.Takers, seen.PassersOn, seen.Feats, problem);
    }

    /// <summary>Plays in stages, and says after each how much memory is managed, native, and in use in all.</summary>
    private static void Soak(Monkey monkey, int minutes)
    {
        for (var stage = 1; stage <= SoakStages; stage++)
        {
            // Play takes the total to reach, not minutes to add. The division is whole: 60 minutes
            // stop at 10, 20 and so on to 60, while 5 minutes give 0 first, which only finds the
            // map and rests.
            monkey.Play(minutes * stage / SoakStages);
            // The full collection comes first so that garbage does not pass for a leak. Shifting
            // by 20 turns bytes into whole megabytes, rounded down.
            var (managed, native) = (GC.GetTotalMemory(forceFullCollection: true) >> 20, Desktop.NativeHeap.BytesInUse() >> 20);
            Console.WriteLine($"seed {monkey.Seed} at {monkey.MinutesPlayed:0} min: {monkey.NodeCount} nodes, "
                + $"{managed} MB managed, {native} MB native, {Environment.WorkingSet >> 20} MB in all");
        }
    }

    /// <summary>
    /// Sums each name over the runs, and sorts the finished texts by name rather than by count.
    /// </summary>
    private static string Tally(IEnumerable<KeyValuePair<string, int>> counts) => string.Join(", ", counts
        .GroupBy(count => count.Key).Select(kind => $"{kind.Key} {kind.Sum(count => count.Value)}")
        .Order(StringComparer.Ordinal));

    /// <summary>
    /// The path is relative to the working directory, and a later failure of the same seed
    /// overwrites the script.
    /// </summary>
    private static string WriteScript(Monkey monkey)
    {
        var folder = Directory.CreateDirectory(Path.Combine("artifacts", "monkey"));
        var file = Path.Combine(folder.FullName, $"seed-{monkey.Seed}.txt");
        File.WriteAllLines(file, monkey.Steps);
        return $"./dev.sh play {file} --seed {monkey.Seed}";
    }

    private sealed record Outcome(
        IDictionary<string, int> Touches,
        IEnumerable<string> Met,
        IDictionary<string, int> Takers,
        IDictionary<string, int> PassersOn,
        IDictionary<string, int> Feats,
        string? Problem);
}
