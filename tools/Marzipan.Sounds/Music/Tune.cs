namespace Marzipan.Sounds;

/// <summary>A piece of music: strains one after another, each with its own band. The tempo is in crotchets a minute.</summary>
public sealed record Tune(double Tempo, params (Strain Strain, Player[] Band)[] Passages)
{
    // Keeps the first note's attack clear of the loop point.
    private const double LeadIn = 0.03;
    private const double Looseness = 0.008, Legato = 0.94, RoomAmount = 0.32;
    private const int StereoSpread = 23;

    /// <summary>How late every second quaver comes, as a part of a quaver.</summary>
    public double Swing { get; init; }

    /// <summary>How long the hall rings, in seconds.</summary>
    public double Hall { get; init; } = 1.6;

    /// <summary>The loudspeaker it is heard through.</summary>
    public Func<Wave, Wave> Speaker { get; init; } = wave => wave.Above(45).Below(8000);

    /// <summary>The left and right channels of one turn of the loop.</summary>
    public Wave[] Perform(Orchestra orchestra, Random random)
    {
        Wave left = new([]), right = new([]);
        var start = 0.0;
        foreach (var (strain, band) in Passages)
        {
            foreach (var player in band)
            {
                var part = orchestra.Play(player.Instrument, [.. Phrase(player, strain, random)]);
                part = (part * Wave.Gain(player.Level - part.MeanLoudness())).At(start + LeadIn);
                left += part * Math.Sqrt(1 - player.Seat);
                right += part * Math.Sqrt(1 + player.Seat);
            }
            start += TimeOf(strain.Steps);
        }
        return [Finish(left, 0), Finish(right, StereoSpread)];

        Wave Finish(Wave side, int spread) => Speaker(side.InRoom(RoomAmount, Hall, spread)).Wrapped(start);
    }

    private IEnumerable<Note> Phrase(Player player, Strain strain, Random random) =>
        player.Read(strain).Select(note => new Note(
            note.Key,
            TimeOf(note.From) + random.NextDouble() * Looseness,
            (TimeOf(note.To) - TimeOf(note.From)) * Legato,
            ForceAt(note.From, strain.StepsPerBar) + random.Next(-4, 5)));

    // Leans on the strong beats, and swells toward the middle of every four bars.
    private static int ForceAt(int step, int stepsPerBar)
    {
        var accent = step % stepsPerBar == 0 ? 9 : step % 2 == 0 ? 4 : 0;
        var swell = 9 * Math.Abs(Math.Sin(Math.PI * step / (4 * stepsPerBar)));
        return 66 + accent + (int)swell;
    }

    private double TimeOf(int step) => (step + step % 2 * Swing) * 30 / Tempo;
}
