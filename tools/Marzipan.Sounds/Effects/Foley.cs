namespace Marzipan.Sounds;

/// <summary>
/// The recipes for the sound effects, and here the small noises they are made of. Each ingredient peaks at about 1;
/// times are in seconds and pitches in hertz, a list of pitches being a curve.
/// </summary>
public sealed partial class Foley(Orchestra orchestra, Random random)
{
    private double Between(double least, double most) => double.Lerp(least, most, random.NextDouble());

    private Wave Noise(double seconds) => Wave.Of(seconds, _ => Between(-1, 1));

    private Wave Air(double seconds, double[] pitch, double sharpness = 1.5) =>
        Noise(seconds).Around(pitch, sharpness).Below(pitch.Max() * 1.8).Normalised();

    private Wave Swish(double seconds, params double[] pitch) => Air(seconds, pitch).Shaped(0, 0.7, 1, 0.5, 0.15, 0);

    private Wave Tick(double pitch) => Air(0.025, [pitch], 4).Struck().Normalised();

    private Wave Knock(double pitch) => Ringing(0.12, pitch, 1, 2.3, 3.9) + Tick(pitch * 4) * 0.35;

    private Wave Thump(double pitch) => Tone(0.18, pitch * 1.5, pitch, pitch * 0.8).Struck() + Air(0.07, [500]).Struck() * 0.5;

    private Wave Sparkle(string keys) => orchestra.Run(Instrument.Celesta, keys, 0.055, 0.55);

    /// <summary>Many tiny breaks close together: a crunch, a rustle or a crackle.</summary>
    private Wave Grains(double seconds, int count, double lowest, double highest) =>
        Scatter(seconds, count, () => Tick(Between(lowest, highest)));

    private Wave Bubbles(double seconds, int count, double lowest, double highest) =>
        Scatter(seconds, count, () => Bubble(Between(lowest, highest)));

    private Wave Scatter(double seconds, int count, Func<Wave> make) =>
        Wave.Mix(Enumerable.Range(0, count).Select(i => make().At((i + Between(0, 0.9)) * seconds / count) * Between(0.25, 1)))
            .Normalised();

    private Wave Motor(double seconds, params double[] pitch) => Buzz(seconds, pitch, 0.01).Below(700).Normalised();

    /// <summary>A cry from a throat: a buzz at some pitch, through a mouth whose two resonances make the vowel.</summary>
    private Wave Cry(double seconds, double[] pitch, double[] jaw, double[] tongue, double hoarseness = 0.02)
    {
        var breath = Buzz(seconds, pitch, hoarseness) + Noise(seconds) * (hoarseness * 2);
        var voiced = breath.Around(jaw, 4) + breath.Around(tongue, 6) * 0.7 + breath.Below(400) * 0.15;
        return voiced.Below(4000).Faded(seconds * 0.12, seconds * 0.35).Normalised();
    }

    /// <summary>A tone with all its overtones, whose pitch wanders a little from one cycle to the next.</summary>
    private Wave Buzz(double seconds, double[] pitch, double roughness)
    {
        const int HighestOvertone = 5000;
        var overtones = (int)(HighestOvertone / pitch.Max());
        double phase = 0, wander = 1;
        return Wave.Of(seconds, time =>
        {
            phase += Wave.Along(pitch, time / seconds) * wander / Wave.Rate;
            if (phase >= 1) (phase, wander) = (phase - 1, 1 + Between(-roughness, roughness));
            return Enumerable.Range(1, overtones).Sum(overtone => Math.Sin(Math.Tau * phase * overtone) / overtone);
        });
    }

    private static Wave Tone(double seconds, params double[] pitch)
    {
        var phase = 0.0;
        return Wave.Of(seconds, time => Math.Sin(phase += Math.Tau * Wave.Along(pitch, time / seconds) / Wave.Rate));
    }

    private static Wave Whistle(double seconds, params double[] pitch) =>
        (Tone(seconds, pitch) + Tone(seconds, [.. pitch.Select(hertz => hertz * 2)]) * 0.12).Faded(seconds * 0.2, seconds * 0.4);

    // A bubble rises in pitch as it nears the surface, and a small one is over sooner.
    private static Wave Bubble(double pitch) => Tone(0.02 + 40 / pitch, pitch, pitch * 1.25, pitch * 2).Struck();

    /// <summary>A struck object. Its overtones tell what it is made of, and the higher ones die first.</summary>
    private static Wave Ringing(double seconds, double pitch, params double[] overtones) =>
        Wave.Mix(overtones.Select(ratio => Tone(seconds / Math.Sqrt(ratio), pitch * ratio).Struck() * (1 / ratio))).Normalised();

    private static Wave Clink(double pitch) => Ringing(0.3, pitch, 1, 1.51, 2.32);

    /// <summary>A pitch curve with a tremble in it.</summary>
    private static double[] Wobbling(int times, double depth, params double[] pitch)
    {
        var points = times * 8;
        return [.. Enumerable.Range(0, points).Select(i =>
            Wave.Along(pitch, (double)i / points) * (1 + depth * Math.Sin(Math.Tau * i / 8)))];
    }
}
