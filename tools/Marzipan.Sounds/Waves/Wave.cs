namespace Marzipan.Sounds;

/// <summary>
/// One channel of sound. Every operation gives a new wave: <c>+</c> mixes, <c>*</c> sets the level.
/// A "curve" is a list of values spread evenly from the wave's start to its end.
/// </summary>
public sealed partial class Wave(float[] samples)
{
    public const int Rate = 44100;

    public float[] Samples { get; } = samples;
    public int Length => Samples.Length;
    public double Seconds => (double)Length / Rate;
    public double Peak => Samples.Aggregate(0f, (peak, sample) => Math.Max(peak, Math.Abs(sample)));

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    /// <summary>Asks for the value at each moment, in order, so the function may keep state.</summary>
    public static Wave Of(double seconds, Func<double, double> valueAt) =>
        new Wave(new float[Count(seconds)]).Map((_, time) => valueAt(time));

    public static double Along(double[] curve, double fraction)
    {
        var place = Math.Clamp(fraction, 0, 1) * (curve.Length - 1);
        var index = (int)place;
        return double.Lerp(curve[index], curve[Math.Min(index + 1, curve.Length - 1)], place - index);
    }

    public static Wave Mix(IEnumerable<Wave> waves) => waves.Aggregate((mix, wave) => mix + wave);

    public static Wave operator +(Wave first, Wave second)
    {
        var (longer, shorter) = first.Length >= second.Length ? (first, second) : (second, first);
        var mix = longer.Samples.ToArray();
        for (var i = 0; i < shorter.Length; i++) mix[i] += shorter.Samples[i];
        return new(mix);
    }

    public static Wave operator *(Wave wave, double gain) => wave.Map((sample, _) => sample * gain);

    /// <summary>Passes each sample and its time through a function, in order.</summary>
    public Wave Map(Func<double, double, double> change)
    {
        var changed = new float[Length];
        for (var i = 0; i < Length; i++) changed[i] = (float)change(Samples[i], (double)i / Rate);
        return new(changed);
    }

    public Wave Normalised() => this * (1 / Peak);

    /// <summary>One copy starting at each of the times.</summary>
    public Wave At(params double[] times) => Mix(times.Select(time => new Wave([.. new float[Count(time)], .. Samples])));

    /// <summary>Cut off, or padded with silence, to this length.</summary>
    public Wave Lasting(double seconds)
    {
        var resized = Samples.ToArray();
        Array.Resize(ref resized, Count(seconds));
        return new(resized);
    }

    public Wave Shaped(params double[] curve) => Map((sample, time) => sample * Along(curve, time / Seconds));

    public Wave Faded(double rise, double fall) =>
        Map((sample, time) => sample * Math.Min(1, time / rise) * Math.Min(1, (Seconds - time) / fall));

    /// <summary>Dies away like something struck.</summary>
    public Wave Struck() => Map((sample, time) => sample * Math.Exp(-5 * time / Seconds)).Faded(0.002, Seconds / 5);

    public Wave Fluttering(double perSecond, double depth) =>
        Map((sample, time) => sample * (1 - depth * (0.5 - 0.5 * Math.Cos(Math.Tau * perSecond * time))));

    /// <summary>Without the near-silence at either end.</summary>
    public Wave Trimmed()
    {
        var peak = Peak;
        var start = Array.FindIndex(Samples, sample => Math.Abs(sample) > peak * 0.04);
        var end = Array.FindLastIndex(Samples, sample => Math.Abs(sample) > peak * 0.004);
        return new Wave(Samples[Math.Max(0, start - Count(0.004))..end]).Faded(0.003, 0.02);
    }

    /// <summary>A loop of this length: whatever rings on past the end is heard over the start.</summary>
    public Wave Wrapped(double seconds)
    {
        var loop = new float[Count(seconds)];
        for (var i = 0; i < Length; i++) loop[i % loop.Length] += Samples[i];
        return new(loop);
    }

    /// <summary>A steady sound made into a loop, by fading its end into its start at even power.</summary>
    public Wave Seamless()
    {
        const double Overlap = 0.25;
        return Map((sample, time) => sample * Math.Sin(Math.PI / 2 * Math.Min(1, Math.Min(time, Seconds - time) / Overlap)))
            .Wrapped(Seconds - Overlap);
    }
}
