namespace Marzipan.Sounds;

/// <summary>
/// Some bars of melody with their chords. Bars are divided by "|" or a new line. In the melody each word is a quaver:
/// a note, "-" to hold it or "." to rest. A bar with two chords gives half to each.
/// </summary>
public sealed class Strain
{
    private readonly Chord[][] harmony;

    public Strain(string chords, string melody)
    {
        var bars = Bars(melody);
        harmony = [.. Bars(chords).Select(bar => bar.Select(name => new Chord(name)).ToArray())];
        StepsPerBar = bars[0].Length;
        Melody = [.. bars.SelectMany(bar => bar)];
        if (bars.Length != harmony.Length || bars.Any(bar => bar.Length != StepsPerBar))
            throw new FormatException($"The bars are uneven, or do not match the chords \"{chords}\"");
    }

    public string[] Melody { get; }
    public int StepsPerBar { get; }
    public int Steps => Melody.Length;

    public Chord ChordAt(int step)
    {
        var bar = harmony[step / StepsPerBar];
        return bar[step % StepsPerBar * bar.Length / StepsPerBar];
    }

    private static string[][] Bars(string text) =>
        [.. text.Split('|', '\n').Select(bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries))];
}
