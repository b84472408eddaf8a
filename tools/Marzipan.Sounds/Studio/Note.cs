namespace Marzipan.Sounds;

/// <summary>A key held for a while. Times are in seconds; the force goes from 1 to 127.</summary>
public readonly record struct Note(int Key, double Start, double Length, int Force)
{
    /// <summary>The key with a name such as "C4" (middle C), "F#5" or "Bb3".</summary>
    public static int KeyOf(string name) => PitchClassOf(name[..^1]) + 12 * (name[^1] - '0' + 1);

    /// <summary>How many semitones a name such as "F#" lies above C.</summary>
    public static int PitchClassOf(string name)
    {
        var natural = "C D EF G A B".IndexOf(name[0]);
        return (natural, name[1..]) switch
        {
            ( >= 0, "") => natural,
            ( >= 0, "#") => natural + 1,
            ( >= 0, "b") => natural - 1,
            _ => throw new FormatException($"'{name}' is not a note"),
        };
    }
}
