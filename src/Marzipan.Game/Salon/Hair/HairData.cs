namespace Marzipan.Game;

/// <summary>
/// One hair part as the hairdresser sees it: how long it is (2 long, 1 middle, 0 short), how it curls (0 straight, 1
/// small curls, 2 big curls) and its colour, a number of the game's colour table; a customer's own colour has her number.
/// </summary>
public record struct HairData(int length, int state, int color)
{
    public const int Short = 0, Middle = 1, Long = 2;
    public const int Straight = 0, SmallCurls = 1, BigCurls = 2;

    /// <summary>How many of the three properties the two parts share.</summary>
    public readonly int Matches(HairData other) =>
        (length == other.length ? 1 : 0) + (state == other.state ? 1 : 0) + (color == other.color ? 1 : 0);
}
