using System.Text.RegularExpressions;

namespace Marzipan.Engine;

/// <summary>Another colouring of a drawing: colours to be swapped, all at once.</summary>
/// <param name="From">Colours as "#RRGGBB", parted by spaces.</param>
/// <param name="To">What each becomes.</param>
public sealed partial record Colourway(string From, string To)
{
    public static Colourway operator +(Colourway first, Colourway second) =>
        new($"{first.From} {second.From}", $"{first.To} {second.To}");

    internal string Apply(string svg)
    {
        var swaps = From.Split(' ').Zip(To.Split(' '))
            .DistinctBy(swap => swap.First, StringComparer.OrdinalIgnoreCase)
            .ToDictionary(StringComparer.OrdinalIgnoreCase);
        return Hex().Replace(svg, colour => swaps.GetValueOrDefault(colour.Value, colour.Value));
    }

    [GeneratedRegex("#[0-9A-Fa-f]{6}(?=\")")]
    private static partial Regex Hex();
}
