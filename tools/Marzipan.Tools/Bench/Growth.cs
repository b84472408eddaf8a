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
    /// One step in so many is drawn. Every picture that is shown is still painted at the window's resolution, since
    /// things stay on screen for many steps; drawing all of them would make the half hour take as long to measure.
    /// </summary>
    private const int StepsPerDrawing = 4;

    /// <summary>The managed heap's size after a full collection wavers by a megabyte or two as the monkey plays.</summary>
    private const double ManagedToleranceMegabytes = 4;

    /// <summary>
    /// The whole process wavers more: the C library keeps some of what it is given back, and GL's buffers come and go.
    /// </summary>
    private const double ProcessToleranceMegabytes = 24;

    private readonly record struct Sample(double Minutes, double Managed, double Process, double? Native)
    {
        public static Sample Take(double minutes)
        {
            var managed = GC.GetTotalMemory(forceFullCollection: true) / Megabyte;
            return new(minutes, managed, Environment.WorkingSet / Megabyte, NativeHeap.BytesInUse() / Megabyte);
        }

        public override string ToString() =>
            $"{Minutes,5:0} min {Managed,6:0} MB managed {Native,6:0} MB native {Process,6:0} MB in all";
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
        var monkey = new Monkey(Seed, setup => setup with { Art = null, PixelScale = window.PixelScale }, Step)
        {
            Relaunches = false,
        };
        monkey.Play(WarmUpMinutes);
        List<Sample> samples = [Sample.Take(0)];
        for (var minutes = SampleMinutes; minutes <= MeasuredMinutes; minutes += SampleMinutes)
        {
            monkey.Play(WarmUpMinutes + minutes);
            samples.Add(Sample.Take(monkey.MinutesPlayed - WarmUpMinutes));
        }

        Console.WriteLine($"     The monkey played seed {Seed} in the window {(window.UsesGl ? "on GL" : "on the CPU")}, "
            + $"drawn one step in {StepsPerDrawing}, after {WarmUpMinutes} min of warm-up:");
        samples.ForEach(sample => Console.WriteLine($"     {sample}"));
        var detail = $"at the rate of the {samples.Count} samples";
        report.Add("growth over 30 minutes of the monkey, managed", GainOver(samples, sample => sample.Managed),
            ManagedToleranceMegabytes, "MB", detail);
        report.Add("growth over 30 minutes of the monkey, in all", GainOver(samples, sample => sample.Process),
            ProcessToleranceMegabytes, "MB", detail);
    }

    /// <summary>What a figure gains in the measured time, at the rate that fits its samples best.</summary>
    private static double GainOver(List<Sample> samples, Func<Sample, double> figure)
    {
        var (meanX, meanY) = (samples.Average(sample => sample.Minutes), samples.Average(figure));
        var slope = samples.Sum(sample => (sample.Minutes - meanX) * (figure(sample) - meanY))
            / samples.Sum(sample => Math.Pow(sample.Minutes - meanX, 2));
        return slope * MeasuredMinutes;
    }
}
