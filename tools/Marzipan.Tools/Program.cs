/*
 * Picks a command by the first word, passes it the remaining words and turns its outcome into an
 * exit code. The table holds the name, the usage line and the function of each command, so an
 * entry there is all that Main needs to offer a new one. Problems reach Main in two ways, as
 * returned strings or as exceptions of the expected kinds, and both end up as lines on standard
 * error. The code is 0 without problems, 1 with some and 2 when no command was recognised.
 */
namespace Marzipan.Tools;

/// <summary>The developers' commands. Each returns the problems it found.</summary>
internal static class Program
{
    /// <summary>
    /// Names are matched exactly, case included. The entry for "calls" does no work here: it
    /// returns its hint as a problem, so it ends with code 1.
    /// </summary>
    private static readonly IReadOnlyList<(string Name, string Usage, Func<Arguments, IEnumerable<string>> Run)> Commands =
    [
        ("play", "SCRIPT|- [--data DIR] [--lang en|zh] [--seed N] [--no-ads] [--interstitials MODE] [--rewarded MODE] [--size WxH] [--clock HH:MM[:SS]]   play without a window", PlayCommand.Run),
        ("sheet", "OUT.png FILE… [--markers]   a contact sheet of SVG files or templates", SheetCommand.Run),
        ("check", "  hold the content against the code, both ways", CheckCommand.Run),
        ("sounds", "[NAME…]   rebuild the clips, all or the named ones (\"time\": the talking clock's words)", SoundsCommand.Run),
        ("bench", "[--frames | --growth | --rest | --peak | --cafe | --games | --mirror | --photos] [--night] [--beside GAME.dll]   frame, load, rest and memory figures, each against its bound; or the frames and memory, the growth, the rest, the real program's peak of memory, the café, the floors' games, the live mirror or thirty photos alone, the rest and the peak beside another build", BenchCommand.Run),
        ("clothes", "  write the outfit table from the drawings", ClothesCommand.Run),
        ("monkey", "[--minutes M] [--seed N] [--seeds K] [--soak]   random play; a soak shows memory", MonkeyCommand.Run),
        ("plug", "[--kills N]   kill the real program while it is saving", PlugCommand.Run),
        ("smoke", "[--shots DIR]   click through the real program in a real window, keeping its pictures of window shapes", SmokeCommand.Run),
        ("author", "TOOL …   the catalogue's authoring tools; without a tool, their list", AuthorCommand.Run),
        ("thumbnails", "  photograph the floors for the map's first pictures", ThumbnailsCommand.Run),
        ("hair", "  write the hairdresser's hair pictures", HairCommand.Run),
        ("gestures", "  write the shape board's gesture templates from its hint pictures", GesturesCommand.Run),
        ("drawings", "FOLDER [--count N] [--seed N]   draw shapes on the shape board in a real window, and keep them", DrawingsCommand.Run),
        ("calls", "SCRIPT [play options]   play a script under a system-call trace; fails on a socket that is not local or a program run",
            _ => ["The trace runs from the shell: ./dev.sh calls SCRIPT"]),
    ];

    private static int Main(string[] words)
    {
        Console.OutputEncoding = new System.Text.UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
        // When nothing matches, FirstOrDefault gives a tuple whose Run is null, so a missing word
        // and an unknown one both lead to the usage list.
        if (Commands.FirstOrDefault(command => command.Name == words.FirstOrDefault()).Run is not { } run)
        {
            foreach (var (name, usage, _) in Commands) Console.Error.WriteLine($"./dev.sh {name} {usage}");
            return 2;
        }

        List<string> problems = [];
        // AddRange walks through the result inside the try, so a command that yields its problems
        // lazily is covered as well. Exceptions of other kinds are not caught, and end the program
        // with their stack trace.
        try { problems.AddRange(run(new(words[1..]))); }
        catch (Exception exception) when (exception is PlayException or ResourceException or IOException
            or UnauthorizedAccessException or UsageException or Desktop.StartupException)
        {
            // Only the message is kept, as one more problem, so a wrong option of a known command
            // ends with code 1 and not 2.
            problems.Add(exception.Message);
        }
        problems.ForEach(Console.Error.WriteLine);
        return problems.Count == 0 ? 0 : 1;
    }
}
