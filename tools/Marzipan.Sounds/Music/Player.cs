namespace Marzipan.Sounds;

/// <summary>
/// One member of the band: what they play over any strain, how loud in decibels beside the melody, and where they sit,
/// from -1 (left) to 1. A pattern is written in quavers like a melody, with the letters of <see cref="Chord.Key"/>.
/// </summary>
public sealed record Player(
    Instrument Instrument, double Level, double Seat, Func<Strain, int, string> WordAt, Func<string, Chord, int[]> KeysOf)
{
    public static Player Lead(Instrument instrument, int octave = 0) =>
        new(instrument, 0, 0, (strain, step) => strain.Melody[step], (word, _) => [Note.KeyOf(word) + 12 * octave]);

    /// <summary>Plays the melody too, softly, to colour it.</summary>
    public static Player Doubling(Instrument instrument, int octave = 0) =>
        Lead(instrument, octave) with { Level = -9, Seat = 0.3 };

    public static Player Figure(Instrument instrument, string lowest, string pattern) =>
        new(instrument, -7, -0.45, Repeating(pattern), (word, chord) => [.. word.Select(c => chord.Key(c, Note.KeyOf(lowest)))]);

    /// <summary>A second figure, further back and on the other side: held chords or a few high notes.</summary>
    public static Player Backing(Instrument instrument, string lowest, string pattern) =>
        Figure(instrument, lowest, pattern) with { Level = -11, Seat = 0.5 };

    public static Player Bass(Instrument instrument, string pattern) =>
        Figure(instrument, "F2", pattern) with { Level = -6, Seat = 0 };

    public static Player Percussion(string pattern) =>
        new(Instrument.Drums, -19, 0.25, Repeating(pattern), (word, _) => [.. word.Select(DrumKey)]);

    /// <summary>What is played over a strain: each key, with its first quaver and the quaver it ends before.</summary>
    public IEnumerable<(int Key, int From, int To)> Read(Strain strain)
    {
        for (var step = 0; step < strain.Steps; step++)
        {
            var word = WordAt(strain, step);
            if (word is "-" or ".") continue;
            var end = step + 1;
            while (end < strain.Steps && WordAt(strain, end) == "-") end++;
            foreach (var key in KeysOf(word, strain.ChordAt(step))) yield return (key, step, end);
        }
    }

    private static Func<Strain, int, string> Repeating(string pattern)
    {
        var words = pattern.Split(' ');
        return (_, step) => words[step % words.Length];
    }

    private static int DrumKey(char letter) => letter switch
    {
        'k' => 36, // kick drum
        'r' => 37, // rim
        'c' => 63, // high conga
        'C' => 64, // low conga
        'w' => 76, // high wood block
        'W' => 77, // low wood block
        's' => 82, // shaker
        'j' => 83, // sleigh bells
        _ => throw new FormatException($"'{letter}' is not a drum"),
    };
}
