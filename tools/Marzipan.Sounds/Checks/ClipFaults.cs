namespace Marzipan.Sounds;

/// <summary>Measures a clip for the faults that a listener would hear.</summary>
public static class ClipFaults
{
    private const double Audible = 0.005, FullScale = 0.98, LatestStart = 0.02, LoudnessTolerance = 2.5;
    private const double SeamSurroundings = 0.02, SeamMargin = 1.5;

    public static IEnumerable<string> Of(Wave[] channels, SoundKind kind)
    {
        var peak = channels.Max(wave => wave.Peak);
        if (peak < Audible)
        {
            yield return "is silent";
            yield break;
        }
        if (peak > FullScale) yield return "clips";
        if (kind != SoundKind.Music && channels.All(wave => wave.Lasting(LatestStart).Peak < Audible)) yield return "starts late";

        // The game may loop any sound, so every clip must join up with itself.
        if (channels.Any(ClicksAtSeam)) yield return "clicks at its loop point";

        var excess = kind.Measure(channels) - kind.Loudness;
        if (Math.Abs(excess) > LoudnessTolerance)
            yield return $"is {Math.Abs(excess):F0} dB too {(excess > 0 ? "loud" : "soft")}";
    }

    // A click is a sharper bend where the end meets the start than any close by.
    private static bool ClicksAtSeam(Wave wave)
    {
        var reach = Math.Min(Wave.Count(SeamSurroundings), wave.Length);
        float[] end = wave.Samples[^reach..], start = wave.Samples[..reach];
        var usual = Math.Max(SharpestBend(end), SharpestBend(start));
        return SharpestBend([.. end, .. start]) > Math.Max(Audible, usual * SeamMargin);
    }

    private static double SharpestBend(float[] samples) =>
        samples.Skip(2).Select((sample, i) => Math.Abs(sample - 2 * samples[i + 1] + samples[i])).DefaultIfEmpty().Max();
}
