namespace Marzipan.Sounds;

// Filters, the room's echo, and measures of level.
public sealed partial class Wave
{
    private const double FlatResponse = 0.707;
    private static readonly int[] EchoDelays = [1117, 1187, 1277, 1361, 1423, 1493, 1559, 1619];
    private static readonly int[] DiffusionDelays = [557, 443, 337, 223];

    public Wave Below(double hertz) => Filtered([hertz], FlatResponse, (low, _, _) => low);

    public Wave Above(double hertz) => Filtered([hertz], FlatResponse, (_, _, high) => high);

    /// <summary>Keeps a band whose middle follows a curve in hertz; the greater the sharpness, the more it rings.</summary>
    public Wave Around(double[] hertz, double sharpness) => Filtered(hertz, sharpness, (_, band, _) => band / sharpness);

    /// <summary>Adds the echo of a room. The two ears need different spreads for the room to sound wide.</summary>
    public Wave InRoom(double amount, double ringSeconds, int spread = 0)
    {
        var dry = Lasting(Seconds + ringSeconds);
        var sent = dry.Above(220).Below(4500);
        var echoes = Mix(EchoDelays.Select(delay => sent.Echoing(delay + spread, ringSeconds)));
        return dry + DiffusionDelays.Aggregate(echoes, (wave, delay) => wave.Diffused(delay + spread)) * (amount / 4);
    }

    /// <summary>Rounds off the few peaks that would otherwise come near full scale.</summary>
    public Wave Limited()
    {
        const double Knee = 0.5, Room = 0.3;
        return Map((sample, _) =>
            Math.Abs(sample) < Knee ? sample : Math.CopySign(Knee + Room * Math.Tanh((Math.Abs(sample) - Knee) / Room), sample));
    }

    /// <summary>The level of the loudest tenth of a second, in decibels: how loud a short sound seems.</summary>
    public double PeakLoudness() => 10 * Math.Log10(Powers().Max());

    /// <summary>The mean level in decibels, leaving out the rests: how loud a tune seems.</summary>
    public double MeanLoudness()
    {
        var powers = Powers();
        var rest = powers.Max() / 300;
        return 10 * Math.Log10(powers.Where(power => power >= rest).Average());
    }

    // Deep bass is left out, since neither ears nor small speakers make much of it.
    private double[] Powers()
    {
        const int StepsPerWindow = 5;
        var step = Count(0.1 / StepsPerWindow);
        var energies = Above(80).Samples.Chunk(step).Select(chunk => chunk.Sum(sample => (double)sample * sample)).ToList();
        return [.. energies.Select((_, i) => energies.Skip(i).Take(StepsPerWindow).Sum() / (step * StepsPerWindow))];
    }

    // A state-variable filter, which stays stable while its frequency moves.
    private Wave Filtered(double[] hertz, double sharpness, Func<double, double, double, double> output)
    {
        double bandState = 0, lowState = 0;
        return Map((sample, time) =>
        {
            var tuning = Math.Tan(Math.PI * Along(hertz, time / Seconds) / Rate);
            var band = (bandState + tuning * (sample - lowState)) / (1 + tuning * (tuning + 1 / sharpness));
            var low = lowState + tuning * band;
            (bandState, lowState) = (2 * band - bandState, 2 * low - lowState);
            return output(low, band, sample - band / sharpness - low);
        });
    }

    private Wave Echoing(int delay, double ringSeconds)
    {
        var feedback = (float)Gain(-60.0 * delay / Rate / ringSeconds);
        var echo = new float[Length];
        for (var i = delay + 1; i < Length; i++)
            echo[i] = Samples[i - delay] + feedback * (0.7f * echo[i - delay] + 0.3f * echo[i - delay - 1]);
        return new(echo);
    }

    private Wave Diffused(int delay)
    {
        var diffused = new float[Length];
        for (var i = 0; i < Length; i++)
            diffused[i] = -0.5f * Samples[i] + (i < delay ? 0 : Samples[i - delay] + 0.5f * diffused[i - delay]);
        return new(diffused);
    }
}
