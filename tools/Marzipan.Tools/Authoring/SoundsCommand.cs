/*
 * Checks the words given against the names of SoundType, has SoundBuilder build into the resources
 * folder, and returns the problems SoundCheck then finds there.
 */
using Marzipan.Sounds;

namespace Marzipan.Tools;

/// <summary>Rebuilds the clips, all of them or the named ones, and then checks them.</summary>
internal static class SoundsCommand
{
    public static IEnumerable<string> Run(Arguments arguments)
    {
        var names = arguments.Rest(0, int.MaxValue);
        // Taken out before the check below, which lets only SoundType names through; Remove's
        // result tells whether it was asked for.
        var clockWords = names.Remove(SoundBuilder.ClockWordsName);
        if (names.Except(Enum.GetNames<SoundType>()).FirstOrDefault() is { } unknown)
            throw new UsageException($"There is no SoundType \"{unknown}\" (\"{SoundBuilder.ClockWordsName}\" makes the talking clock's words).");
        var folder = CastleContent.FindResources();
        SoundBuilder.Build(folder, [.. names.Select(Enum.Parse<SoundType>)], clockWords);
        return SoundCheck.Problems(new(folder));
    }
}
