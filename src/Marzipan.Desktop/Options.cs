/*
 * Turns the command line into an immutable Options record, or into a StartupException whose
 * message tells the player what to mend. Parse takes the arguments from a queue one by one, and an
 * option with a value takes the next one too. Each option yields a changed copy of the record, so
 * when one is repeated the last wins. What is not given stays null or at its default, for the
 * caller to fill in.
 */
using System.Globalization;
using Marzipan.Game;

namespace Marzipan.Desktop;

/// <summary>The game cannot start. The message is one line for the person who started it.</summary>
public sealed class StartupException(string message) : Exception(message);

/// <summary>The command line.</summary>
public sealed record Options
{
    /// <summary>
    /// Kept in step with the switch in Parse by hand. The short form -h is accepted there but not
    /// listed here.
    /// </summary>
    public const string Usage = """
        Marzipan Castle

          --data DIR      keep the save, thumbnails and log in this folder
          --lang LANG     en, zh or zh-TW (in traditional characters); the system's by default
          --size WxH      the window's size, such as 1280x720
          --fullscreen    fill the screen
          --software      draw without OpenGL
          --no-ads        open whatever an ad would unlock, and skip the first-run guide
          --interstitials MODE, --rewarded MODE
                          how our stand-in ads behave: none (they fail, the default), fill (they load and
                          show our cards) or loading (they never finish loading)
          --verbose       write the log to the console too
          --help          show this text
        """;

    private const int LeastSide = 200, GreatestSide = 16384;

    /// <summary>
    /// When this or Language is null, Program asks the system instead.
    /// </summary>
    public string? Data { get; init; }
    public string? Language { get; init; }
    public (int Width, int Height)? Size { get; init; }
    public bool Fullscreen { get; init; }
    public bool Software { get; init; }
    public bool AdsEnabled { get; init; } = true;
    public bool Verbose { get; init; }
    public AdMode? Interstitials { get; init; }
    public AdMode? Rewarded { get; init; }
    public bool Help { get; init; }

    public static Options Parse(IEnumerable<string> arguments)
    {
        var (options, rest) = (new Options(), new Queue<string>(arguments));
        while (rest.TryDequeue(out var name))
        {
            // A value that is empty or starts with two dashes is refused, so "--data --verbose"
            // reports a missing folder name rather than making a folder called --verbose.
            string Value() => rest.TryDequeue(out var value) && value is not ("" or ['-', '-', ..])
                ? value : throw new StartupException($"{name} needs a value.");
            // Help does not end the parsing: a wrong option after --help still throws.
            options = name switch
            {
                "--data" => options with { Data = Value() },
                "--lang" => options with { Language = ParseLanguage(Value()) },
                "--size" => options with { Size = ParseSize(Value()) },
                "--fullscreen" => options with { Fullscreen = true },
                "--software" => options with { Software = true },
                "--no-ads" => options with { AdsEnabled = false },
                "--verbose" => options with { Verbose = true },
                "--interstitials" => options with { Interstitials = ParseAdMode(name, Value()) },
                "--rewarded" => options with { Rewarded = ParseAdMode(name, Value()) },
                "--help" or "-h" => options with { Help = true },
                _ => throw new StartupException($"There is no option \"{name}\"; --help lists them."),
            };
        }
        return options;
    }

    /// <summary>
    /// The spellings are checked first because Enum.Parse would also take numbers. It minds case,
    /// so AdMode's members must be spelled exactly like these words.
    /// </summary>
    private static AdMode ParseAdMode(string name, string text) =>
        text is "none" or "fill" or "loading" ? Enum.Parse<AdMode>(text)
            : throw new StartupException($"{name} takes none, fill or loading, not \"{text}\".");

    /// <summary>
    /// Case counts, so zh-tw is refused. The system's own language does not pass through here and
    /// may be another tag.
    /// </summary>
    private static string ParseLanguage(string text) =>
        text is "en" or "zh" or "zh-TW" ? text : throw new StartupException($"--lang takes en, zh or zh-TW, not \"{text}\".");

    /// <summary>
    /// A side that is no number, or overflows, becomes 0 and so falls below the least side. The
    /// list pattern wants exactly two sides: "1280x720" gives 1280 and 720, while "1280" and
    /// "1280x720x2" are refused.
    /// </summary>
    private static (int, int) ParseSize(string text) =>
        Array.ConvertAll(text.Split('x'), side => int.TryParse(side, CultureInfo.InvariantCulture, out var pixels) ? pixels : 0)
            is [>= LeastSide and <= GreatestSide and var width, >= LeastSide and <= GreatestSide and var height]
            ? (width, height)
            : throw new StartupException(
                $"--size takes a width and a height from {LeastSide} to {GreatestSide}, such as 1280x720, not \"{text}\".");
}
