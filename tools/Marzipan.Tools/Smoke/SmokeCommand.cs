/*
 * Runs a fixed list of named checks one after another and hands back a line for each that fails.
 * Checks pairs the names with their actions, Run passes each pair to Try, and Try turns a
 * PlayException into the line to report or gives null on success, which OfType then drops.
 */
namespace Marzipan.Tools;

/// <summary>Runs the real program in a real window: the few things that no test without one can show.</summary>
internal static class SmokeCommand
{
    /// <summary>Each is given an empty folder of its own.</summary>
    private static IReadOnlyList<(string Name, Action<string> Run)> Checks(string? shots) =>
    [
        ("a visit on GL", folder => WindowVisit.Run(folder, new(1280, 720), software: false)),
        ("a visit on the CPU at 4:3", folder => WindowVisit.Run(folder, new(1024, 768), software: true)),
        ("a visit on GL at 21:9", folder => WindowVisit.Run(folder, new(1680, 720), software: false)),
        ("a visit in full screen", folder => WindowVisit.Run(folder, null, software: false)),
        ("a second copy", BadConditions.SecondCopy),
        ("no display", BadConditions.NoDisplay),
        ("bad options", BadConditions.BadOptions),
        ("no GL", BadConditions.NoGl),
        ("an unwritable folder", BadConditions.UnwritableFolder),
        ("a window asked larger than the display", BadConditions.LargerThanTheDisplay),
        ("GL and the CPU draw alike", _ => SamePicture.Run()),
        ("GL paints from its changes what it paints whole", _ => SamePicture.FromChanges()),
        ("windows of four shapes, and one resized", _ => WindowShapes.Run(shots)),
        ("the notice for young players refused twice", RefusedNotice.Run),
    ];

    /// <summary>
    /// The arguments are read at once, but the checks are lazy: each runs only as the caller
    /// enumerates the result, and enumerating twice would run them again.
    /// </summary>
    public static IEnumerable<string> Run(Arguments arguments)
    {
        var shots = arguments.Value("--shots");
        arguments.Rest();
        return Checks(shots).Select(check => Try(check.Name, check.Run)).OfType<string>();
    }

    /// <summary>
    /// Only a PlayException counts as a failed check; another exception stops the whole run, after
    /// the folder is deleted.
    /// </summary>
    private static string? Try(string name, Action<string> check)
    {
        var folder = Directory.CreateTempSubdirectory("marzipan-smoke-");
        try
        {
            check(folder.FullName);
            Console.WriteLine($"ok: {name}");
            return null;
        }
        catch (PlayException exception)
        {
            return $"{name}: {exception.Message}";
        }
        finally
        {
            // By now the check has disposed of its game, which kills the process and waits for it,
            // so the game no longer writes here.
            folder.Delete(recursive: true);
        }
    }
}
