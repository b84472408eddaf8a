/*
 * Runs a script, from a file or from standard input, against a player without a window. The
 * options are read and checked first, so a bad one ends the command before the script is read or a
 * player made. The script writes to the console, and what goes wrong in it leaves here as an
 * exception, since the returned list is empty.
 */
using System.Globalization;

namespace Marzipan.Tools;

/// <summary>Plays a script.</summary>
internal static class PlayCommand
{
    public static IEnumerable<string> Run(Arguments arguments)
    {
        // Without --data the store stays null, and no folder is named for the player.
        var store = arguments.Value("--data") is { } folder ? new Store(new(folder)) : null;
        var options = new PlayOptions(arguments.Value("--lang")
            ?? "en", arguments.Number("--seed", 1), !arguments.Flag("--no-ads"), store);
        options = options with { Interstitials = AdModeOf(arguments, "--interstitials"), Rewarded = AdModeOf(arguments, "--rewarded") };
        if (options.Language is not ("en" or "zh" or "zh-TW")) throw new UsageException("--lang takes en, zh or zh-TW.");
        if (arguments.Value("--size") is { } size)
            options = size.Split('x') is [var width, var height] && float.TryParse(width, out var x) && float.TryParse(height, out var y)
                ? options.InWindow(x, y) : throw new UsageException("--size takes a width and a height, such as 1024x768.");
        if (arguments.Value("--clock") is { } clock)
            options = options with { Clock = ClockOf(clock) };
        var file = arguments.Rest(1, 1)[0];
        var text = file == "-" ? Console.In.ReadToEnd() : File.ReadAllText(file);

        var player = new Player(options);
        // The world is quit even when the script throws, and the exception then goes on to the
        // caller.
        try { new Script(player, Console.Out).Run(text.Split('\n')); }
        finally { player.World.Quit(); }
        return [];
    }

    private static TimeSpan ClockOf(string text) =>
        TimeSpan.TryParseExact(text, [@"h\:mm", @"h\:mm\:ss"], CultureInfo.InvariantCulture, out var time) && time < TimeSpan.FromDays(1)
            ? time : throw new UsageException($"--clock takes a time of day such as 15:35 or 15:35:20, not \"{text}\".");

    /// <summary>
    /// The accepted words are checked before the parse because Enum.Parse would also take a number.
    /// An option that was not given stays null, apart from an explicit "none".
    /// </summary>
    private static AdMode? AdModeOf(Arguments arguments, string name) => arguments.Value(name) is not { } text ? null
        : text is "none" or "fill" or "loading" ? Enum.Parse<AdMode>(text)
        : throw new UsageException($"{name} takes none, fill or loading, not \"{text}\".");
}
