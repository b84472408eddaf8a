/*
 * Judges measurements for which lower is better: callers reduce repeated samples to a median, then
 * Add prints the verdict at once and keeps a message for each failure.
 */
namespace Marzipan.Tools;

/// <summary>Prints each figure beside its bound, and remembers the misses.</summary>
internal sealed class Report
{
    public List<string> Misses { get; } = [];

    public void Add(string what, double figure, double bound, string unit, string detail = "", double? goal = null)
    {
        // A figure equal to its bound passes and NaN misses; the goal is only printed.
        var holds = figure <= bound;
        var aim = goal is { } value ? $"goal {value,4} {unit,-3} " : "";
        Console.WriteLine(
            $"{(holds ? "ok" : "MISS"),-5}{what,-46}{figure,8:0.00} {unit,-3} bound {bound,4} {unit,-3} {aim}{detail}");
        if (!holds) Misses.Add($"{what}: {figure:0.00} {unit} is over {bound} {unit}.");
    }
}

/// <summary>The middle of some measurements.</summary>
internal static class Medians
{
    /// <summary>
    /// An even count gives the upper middle, not an average: 1, 2, 3, 4 yields sorted[2], which is
    /// 3.
    /// </summary>
    public static double Median(this IEnumerable<double> values) =>
        values.Order().ToList() is [_, ..] sorted ? sorted[sorted.Count / 2] : throw new PlayException("Nothing was measured.");

    public static double MedianFrame(this IEnumerable<FrameCost> frames) => frames.Select(frame => frame.Total).Median();
}
