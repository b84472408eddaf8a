using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using Marzipan.Desktop;

namespace Marzipan.Tools;

/// <summary>The real program in a process of its own: it is clicked from outside, and followed by what it prints.</summary>
internal sealed class RunningGame : IDisposable
{
    private const int WindowSearches = 3;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process process;
    private readonly ConcurrentQueue<string> printed = [];
    private readonly BlockingCollection<string?> unread = [];

    /// <param name="environment">Variables to change; null takes one away.</param>
    public RunningGame(IEnumerable<string> options, params (string Name, string? Value)[] environment)
        : this(typeof(GameWindow).Assembly.Location, options, environment)
    {
    }

    /// <param name="game">The program's own file, of this build or of another.</param>
    public RunningGame(string game, IEnumerable<string> options, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo("dotnet", [game, .. options])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment) start.Environment[name] = value;
        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => Hear(line.Data);
        process.ErrorDataReceived += (_, line) => { if (line.Data is not null) Hear(line.Data); };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>The process's id, by which the system tells of it.</summary>
    public int Id => process.Id;

    /// <summary>Every line so far, of both streams.</summary>
    public IReadOnlyCollection<string> Printed => printed;

    /// <summary>Reads on until a line holds the text.</summary>
    /// <returns>That line.</returns>
    public string Await(string text) => Heard(text, Patience) ?? throw Failure($"The game never said \"{text}\".");

    /// <summary>Reads on until a line holds the text, or until the time is up.</summary>
    public bool Hears(string text, TimeSpan patience) => Heard(text, patience) is not null;

    /// <summary>The processor time that the game has taken so far, on all its threads.</summary>
    public TimeSpan ProcessorTime
    {
        get
        {
            process.Refresh();
            return process.TotalProcessorTime;
        }
    }

    /// <summary>Clicks a pixel of the window with the display's own mouse.</summary>
    public void Click(Vector2 pixel) => UseWindow($"mousemove --window %1 {(int)pixel.X} {(int)pixel.Y} click 1");

    /// <summary>
    /// Presses the display's mouse at the first pixel of the window, drags it through the rest, rests there for a moment so
    /// that nothing is flung, and lets go.
    /// </summary>
    public void Drag(IReadOnlyList<Vector2> pixels, double secondsEach, double restSeconds = 0.15)
    {
        var moves = pixels.Skip(1).Select(pixel =>
            FormattableString.Invariant($"mousemove --window %1 {(int)pixel.X} {(int)pixel.Y} sleep {secondsEach:0.###}"));
        UseWindow(FormattableString.Invariant(
            $"mousemove --window %1 {(int)pixels[0].X} {(int)pixels[0].Y} mousedown 1 {string.Join(' ', moves)} sleep {restSeconds:0.###} mouseup 1"));
    }

    public void MoveWindow(Vector2 corner) => UseWindow($"windowmove %1 {(int)corner.X} {(int)corner.Y}");

    /// <summary>What the display says the window's size is.</summary>
    public Vector2 WindowSize() =>
        Size(UseWindow("getwindowgeometry --shell %1").Where(line => line.StartsWith("WIDTH=") || line.StartsWith("HEIGHT="))
            .Select(line => line.Split('=')[1]));

    /// <summary>Where the display says the window's top left corner is.</summary>
    public Vector2 WindowCorner() =>
        UseWindow("getwindowgeometry --shell %1").Select(line => line.Split('=')).Where(pair => pair[0] is "X" or "Y")
            .Select(pair => int.TryParse(pair[1], CultureInfo.InvariantCulture, out var pixels) ? pixels : (int?)null)
            .ToArray() is [{ } x, { } y]
            ? new(x, y)
            : throw Failure("The display did not tell where the window is.");

    public Vector2 DisplaySize() => Size(Run("xdotool", "getdisplaygeometry").SelectMany(line => line.Split(' ')));

    /// <summary>Ends the game at once, with no chance to tidy up.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    /// <summary>Asks the game to end, as the system does when it shuts down.</summary>
    public int Terminate()
    {
        Run("sh", $"-c \"kill -TERM {process.Id}\"");
        return AwaitExit();
    }

    public int AwaitExit()
    {
        if (!process.WaitForExit(Patience)) throw Failure("The game did not end.");
        // Only the endless wait lets the last lines come in.
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Require(bool condition, string problem)
    {
        if (!condition) throw Failure(problem);
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    private void Hear(string? line)
    {
        if (line is not null) printed.Enqueue(line);
        unread.Add(line);
    }

    private string? Heard(string text, TimeSpan patience)
    {
        var clock = Stopwatch.StartNew();
        while (patience - clock.Elapsed is { Ticks: > 0 } left && unread.TryTake(out var line, left) && line is not null)
            if (line.Contains(text)) return line;
        return null;
    }

    // A search that meets a window closing elsewhere on the display fails, so it is tried again.
    private string[] UseWindow(string command)
    {
        var arguments = $"search --all --onlyvisible --pid {process.Id} --name Marzipan {command}";
        foreach (var _ in Enumerable.Range(0, WindowSearches))
            if (Output("xdotool", arguments) is (0, var lines)) return lines;
        throw Failure($"\"xdotool {arguments}\" failed.");
    }

    /// <returns>The lines it printed.</returns>
    private string[] Run(string program, string arguments) =>
        Output(program, arguments) is (0, var lines) ? lines : throw Failure($"\"{program} {arguments}\" failed.");

    private static (int ExitCode, string[] Lines) Output(string program, string arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        var lines = tool.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        tool.WaitForExit();
        return (tool.ExitCode, lines);
    }

    private Vector2 Size(IEnumerable<string> sides) =>
        sides.Select(side => int.TryParse(side, CultureInfo.InvariantCulture, out var pixels) ? pixels : 0).ToArray()
            is [> 0 and var width, > 0 and var height]
            ? new(width, height)
            : throw Failure("The display did not tell a size.");

    // The indented lines are the save's text.
    private PlayException Failure(string problem) =>
        new(string.Join("\n  | ", printed.Where(line => !line.StartsWith(' ')).TakeLast(12).Prepend(problem)));
}
