namespace Marzipan.Sounds;

/// <summary>A chord written as in a song book: "C", "F#m", "Bb7", "Dm7" or "Gmaj7".</summary>
public sealed class Chord
{
    private readonly int root;
    private readonly int[] intervals;

    public Chord(string name)
    {
        var rootLength = name is [_, '#' or 'b', ..] ? 2 : 1;
        root = Note.PitchClassOf(name[..rootLength]);
        intervals = name[rootLength..] switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            _ => throw new FormatException($"'{name}' is not a chord"),
        };
    }

    /// <summary>
    /// The key that a letter of a figure stands for. R, T and F are the root, third and fifth, for a bass; a, b, c… count
    /// the chord's notes upward from <paramref name="lowest"/>, so that the hand hardly moves from chord to chord.
    /// </summary>
    public int Key(char letter, int lowest)
    {
        var degree = "RTF".IndexOf(letter);
        var keys = Enumerable.Range(lowest, 48);
        return degree >= 0
            ? keys.First(key => Interval(key) == intervals[degree])
            : keys.Where(key => intervals.Contains(Interval(key))).ElementAt(letter - 'a');
    }

    private int Interval(int key) => (key - root) % 12;
}
