using Marzipan.Desktop;

namespace Marzipan.Tools;

/// <summary>
/// Lets a monkey play for half an hour in a real window after a warm-up, and measures what the game's memory gains
/// meanwhile: the managed heap after a full collection, and the whole process.
/// </summary>
internal static class Growth
{
    private const double Megabyte = 1 << 20;

    /// <summary>An even seed has played before, so it has coins for the catalogue.</summary>
    private const int Seed = 2;

    /// <summary>Long enough to have been on most floors, opened the catalogue and made the caches' first fill.</summary>
    private const int WarmUpMinutes = 10;

    private const int MeasuredMinutes = 30, SampleMinutes = 5;

    /// <summary>
    /// How long the map is left alone before each sample. The tiles of the floor just left are let go of only after they
    /// have lain unused for a second, and until then a sample could catch those of a floor and the map at once.
    /// </summary>
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(2);

    /// <summary>
    /// One step in so many is drawn. Every picture that is shown is still painted at the window's resolution, since
    /// things stay on screen for many steps; drawing all of them would make the half hour take as long to measure.
    /// </summary>
    private const int StepsPerDrawing = 4;

    /// <summary>The managed heap's size after a full collection wavers by a megabyte or two as the monkey plays.</summary>
    public const double ManagedToleranceMegabytes = 4;

    /// <summary>
    /// The whole process wavers more: the C library keeps some of what it is given back, and GL's buffers come and go.
    /// </summary>
    private const double ProcessToleranceMegabytes = 24;

    private readonly record struct Sample(
        double Minutes, double Managed, double Committed, double Process, double? Native, double? NativeHeld, double Tiles)
    {
        public static Sample Take(double minutes)
        {
            var managed = GC.GetTotalMemory(forceFullCollection: true) / Megabyte;
            var committed = GC.GetGCMemoryInfo().TotalCommittedBytes / Megabyte;
            var native = NativeHeap.Account();
            return new(minutes, managed, committed, Environment.WorkingSet / Megabyte,
                native?.InUse / Megabyte, native?.Held / Megabyte, PixelMemory.BytesHeld / Megabyte);
        }

        public override string ToString() =>
            $"{Minutes,5:0} min {Managed,6:0} MB managed ({Committed:0} committed) "
            + $"{Native,6:0} MB native ({NativeHeld:0} held) {Tiles,5:0} MB tiles {Process,6:0} MB in all";
    }

    public static void Measure(Report report)
    {
        using var window = new GameWindow(new() { Size = (1920, 1080) });
        window.Unthrottle();
        var steps = 0;
        void Step(World world)
        {
            if (++steps % StepsPerDrawing == 0) world.Step(() => window.Draw(world));
            else world.Step();
        }
        WorldSetup InWindow(WorldSetup setup) =>
            setup with { Art = null, PixelScale = window.PixelScale, GiveBackMemory = NativeHeap.GiveBack };
        var monkey = new Monkey(Seed, InWindow, Step)
        {
            Relaunches = false,
            // What is measured is the game's memory, not the monkey's own record of what it did.
            KeepsScript = false,
        };
        monkey.Play(WarmUpMinutes);
        monkey.LeaveAlone(Settling);
        List<Sample> samples = [Sample.Take(0)];
        var firstMap = MemoryMap.Resident();
        for (var minutes = SampleMinutes; minutes <= MeasuredMinutes; minutes += SampleMinutes)
        {
            monkey.Play(WarmUpMinutes + minutes);
            monkey.LeaveAlone(Settling);
            samples.Add(Sample.Take(monkey.MinutesPlayed - WarmUpMinutes));
            Console.Error.WriteLine($"     {samples[^1]}");
        }
        var lastMap = MemoryMap.Resident();

        Console.WriteLine($"     The monkey played seed {Seed} in the window {(window.UsesGl ? "on GL" : "on the CPU")}, "
            + $"drawn one step in {StepsPerDrawing}, after {WarmUpMinutes} min of warm-up, "
            + $"each sample after {Settling.TotalSeconds:0} s alone on the map:");
        samples.ForEach(sample => Console.WriteLine($"     {sample}"));
        PrintGains(firstMap, lastMap);
        var detail = $"at the median rate between the {samples.Count} samples";
        report.Add("growth over 30 minutes of the monkey, managed", GainOver(samples, sample => sample.Managed),
            ManagedToleranceMegabytes, "MB", detail);
        report.Add("growth over 30 minutes of the monkey, in all", GainOver(samples, sample => sample.Process),
            ProcessToleranceMegabytes, "MB", detail);
    }

    /// <summary>The kinds of mapping whose resident memory moved most over the measured time.</summary>
    private static void PrintGains(List<(string Kind, double Megabytes)> first, List<(string Kind, double Megabytes)> last)
    {
        var before = first.ToDictionary(pair => pair.Kind, pair => pair.Megabytes);
        var moved = last.Select(pair => (pair.Kind, pair.Megabytes, Gain: pair.Megabytes - before.GetValueOrDefault(pair.Kind)))
            .Where(pair => Math.Abs(pair.Gain) >= 1).OrderByDescending(pair => Math.Abs(pair.Gain)).Take(8);
        foreach (var (kind, megabytes, gain) in moved)
            Console.WriteLine($"     {kind,-28} {megabytes,6:0} MB resident, {gain,+6:+0;-0} MB");
    }

    /// <summary>
    /// What a figure gains in the measured time, at the median of the rates between every two samples. The memory in use
    /// swings with what is on screen when a sample is taken, and a fit by least squares followed one high or low sample,
    /// in either direction, by as much as the bound.
    /// </summary>
    private static double GainOver(List<Sample> samples, Func<Sample, double> figure)
    {
        var rates = samples.SelectMany((early, index) => samples.Skip(index + 1)
            .Select(late => (figure(late) - figure(early)) / (late.Minutes - early.Minutes)));
        return rates.Median() * MeasuredMinutes;
    }
}
