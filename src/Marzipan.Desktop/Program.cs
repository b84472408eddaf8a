/*
 * Runs the program from its arguments to its exit code. Main parses the options and turns the
 * failures it expects into one line on the error stream and code 1. Play claims the data folder,
 * opens the window, log and sound, and launches the world on them. Run then steps that world until
 * it ends or a signal asks it to close. What Play opened is closed in reverse order, so the
 * folder's claim goes last, after the log file inside it.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Marzipan.Desktop;

/// <summary>Starts the game in a window.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        Console.OutputEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
        try
        {
            var options = Options.Parse(arguments);
            if (!options.Help) return Play(options);
            Console.WriteLine(Options.Usage);
            return 0;
        }
        catch (Exception exception) when (exception is StartupException or ResourceException)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
        catch (Exception exception) when (exception.GetBaseException() is DllNotFoundException missing)
        {
            Console.Error.WriteLine($"A system library is missing: {missing.Message.Split('\n')[0]}");
            return 1;
        }
    }

    /// <summary>Plays until the window closes or the game ends itself, and returns the code that the game asked for.</summary>
    private static int Play(Options options)
    {
        var resources = new ResourceFolder(CastleContent.FindResources());
        // Made absolute once, so that the claim, the log and the store all mean the same folder.
        var folder = Path.GetFullPath(options.Data ?? UserSettings.DataFolder());
        // Claimed before the window opens and anything is logged, so a second copy is turned away
        // without touching the first one's log. A null claim is no failure: the game plays on.
        using var claim = FolderClaim.Take(folder);
        using var window = new GameWindow(options);
        using var logFile = new LogFile(Path.Combine(folder, "log.txt"), options.Verbose);
        var log = new Log(logFile.Write);
        using var speaker = Speaker.Open(log);
        log.Info($"Drawing {(window.UsesGl ? "on GL" : "on the CPU")}.");
        log.Info(window.ShowsInPart ? "The window is handed only what changes." : "The window is handed all of each frame.");

        var store = new Store(new(folder));
        store.WriteFailed += problem =>
        {
            log.Warning(problem);
            // With --verbose the log already echoes the warning to the console, so it is not
            // printed twice.
            if (!options.Verbose) Console.Error.WriteLine(problem);
        };
        var world = CastleContent.Launch(
            new()
            {
                Resources = resources,
                Log = log,
                Store = store,
                Mixer = speaker?.Mixer,
                Language = options.Language ?? UserSettings.Language(),
                Seed = Random.Shared.Next(),
                PixelScale = window.PixelScale,
                ScreenSize = window.ScreenSize,
                GiveBackMemory = NativeHeap.GiveBack,
            },
            options.AdsEnabled, options.Interstitials, options.Rewarded);
        Run(world, window, () => logFile.Write(new(LogLevel.Info, "The first picture is up.")),
            options.Verbose ? () => TellMemory(log, window) : null);
        // A closed window leaves no code of the game's own, which counts as 0.
        return world.ExitCode ?? 0;
    }

    /// <summary>For measuring: what holds the memory as the game ends, before its world lets go of anything.</summary>
    private static void TellMemory(Log log, GameWindow window)
    {
        const double megabyte = 1 << 20;
        var heap = GC.GetGCMemoryInfo();
        // Where the C library gives no account, its two figures print as 0.
        log.Info($"Memory held: managed heap {heap.HeapSizeBytes / megabyte:0} (committed {heap.TotalCommittedBytes / megabyte:0}), " +
            $"tiles {PixelMemory.BytesHeld / megabyte:0}, atlas pages {window.AtlasBytes / megabyte:0}, " +
            $"C heap {NativeHeap.Account()?.InUse / megabyte ?? 0:0} (held {NativeHeap.Account()?.Held / megabyte ?? 0:0}) MB.");
    }

    private static void Run(World world, GameWindow window, Action onFirstPicture, Action? onEnd)
    {
        // Cancel keeps the signal from killing the process. The loop sees IsClosing at its next
        // turn and ends in order, so the world still quits and the claim is released.
        void CloseInOrder(PosixSignalContext signal) => (signal.Cancel, window.IsClosing) = (true, true);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseInOrder);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseInOrder);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, CloseInOrder);
        try
        {
            new FrameLoop(world, window).Run(onFirstPicture);
            // Measured before Quit, while the world still holds its memory. It is skipped when the
            // loop throws, but Quit is not.
            onEnd?.Invoke();
        }
        finally { world.Quit(); }
    }
}
