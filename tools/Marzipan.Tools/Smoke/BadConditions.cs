/*
 * Starts the game as a process of its own under a setup it cannot fully use, and throws a
 * PlayException when the exit code, the printed lines or the folder are not as expected. Refusals
 * go through Refuses, which wants exit code 1 and a single line. The other checks follow the
 * game's messages, click where a rehearsal without a window finds the start button, and end the
 * game with Terminate.
 */
namespace Marzipan.Tools;

/// <summary>The real program on a machine, or with a command line, that is not as it should be.</summary>
internal static class BadConditions
{
    private const string FirstPicture = "The first picture is up.";

    public static void SecondCopy(string folder)
    {
        using var first = new RunningGame(["--data", folder, "--size", "640x360"]);
        var log = Path.Combine(folder, "log.txt");
        // The first copy runs without --verbose, since its silence is checked below, so the title
        // is looked for in the log file and not in what it prints.
        bool IsAtTitle() => File.Exists(log) && File.ReadAllText(log).Contains(WindowVisit.TitleIsReady);
        first.Require(SpinWait.SpinUntil(IsAtTitle, TimeSpan.FromMinutes(1)), "The log file never told of the title.");

        // Taken once the title is up and compared while the first copy still runs, so that files
        // written at its start or exit do not count.
        var before = Contents(folder);
        Refuses("already running", ["--data", folder]);
        first.Require(Contents(folder) == before, "The second copy changed the folder.");
        first.Require(first.Terminate() == 0, "The first copy did not end in order.");
        first.Require(first.Printed.Count == 0, "The console is not quiet without --verbose.");
    }

    /// <summary>Without a runtime folder either, as on a bare console: the game says so alone, and leaves nothing behind.</summary>
    public static void NoDisplay(string folder)
    {
        var data = Path.Combine(folder, "data");
        Refuses("no display", ["--data", data], ("DISPLAY", null), ("WAYLAND_DISPLAY", null), ("XDG_RUNTIME_DIR", null));
        if (Directory.Exists(data)) throw new PlayException("A start without a display left its data folder behind.");
    }

    public static void BadOptions(string folder)
    {
        Refuses("--colour", ["--data", folder, "--colour"]);
        Refuses("--size", ["--data", folder, "--size", "big"]);
    }

    public static void NoGl(string folder)
    {
        var missing = Path.Combine(folder, "missing.so");
        // Both variables name a file that does not exist, so GL cannot load from there. Await uses
        // up the lines it reads, so the message about the CPU must come before the first picture.
        using var game = new RunningGame(["--data", folder, "--verbose"],
            ("SDL_OPENGL_LIBRARY", missing), ("SDL_EGL_LIBRARY", missing));
        game.Await("Drawing on the CPU.");
        game.Await(FirstPicture);
    }

    public static void UnwritableFolder(string folder)
    {
        // Nobody, not even the superuser, can make a folder inside a file.
        var file = Path.Combine(folder, "file");
        File.WriteAllText(file, "");
        using var game = new RunningGame(["--data", Path.Combine(file, "data"), "--size", "640x360", "--verbose"]);
        game.Await(WindowVisit.TitleIsReady);
        game.Click(WindowVisit.ToWindow(WindowVisit.AimAtStartButton(new Vector2(640, 360)), new(640, 360)));
        game.Await(WindowVisit.Shown(SceneNameType.SelectRoom));
        game.Require(game.Terminate() == 0, "The game did not end in order.");
        // Counted after Terminate, which waits for the last lines, so a second message printed
        // during the exit would be found too.
        game.Require(game.Printed.Count(line => line.Contains("Nothing can be saved")) == 1,
            "The game did not say just once that it cannot save.");
    }

    public static void LargerThanTheDisplay(string folder)
    {
        using var game = new RunningGame(["--data", folder, "--size", "16384x16384", "--software", "--verbose"]);
        game.Await(WindowVisit.TitleIsReady);
        // The size the display reports, not the 16384 asked for, decides where the button is aimed
        // at and clicked.
        var (window, display) = (game.WindowSize(), game.DisplaySize());
        game.Require(window.X <= display.X && window.Y <= display.Y, $"The window is {window}, on a display of {display}.");
        game.Click(WindowVisit.ToWindow(WindowVisit.AimAtStartButton(window), window));
        game.Await(WindowVisit.Shown(SceneNameType.SelectRoom));
        game.Require(game.Terminate() == 0, "The game did not end in order.");
    }

    private static void Refuses(string reason, string[] options, params (string, string?)[] environment)
    {
        using var game = new RunningGame(options, environment);
        game.Require(game.AwaitExit() == 1, "The exit code is not 1.");
        // Printed holds both output streams, so a stack trace or a second message fails this as
        // surely as silence does.
        game.Require(game.Printed.ToArray() is [var line] && line.Contains(reason), $"Expected one line about \"{reason}\".");
    }

    /// <summary>
    /// Lists names and lengths of the files directly in the folder, such as "a.txt:3 b.txt:10",
    /// sorted because GetFiles promises no order.
    /// </summary>
    private static string Contents(string folder) =>
        string.Join(' ', new DirectoryInfo(folder).GetFiles().Select(file => $"{file.Name}:{file.Length}").Order());
}
