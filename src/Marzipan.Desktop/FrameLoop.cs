using System.Diagnostics;

namespace Marzipan.Desktop;

/// <summary>
/// Steps a world sixty times a second, whatever the display does, and draws the last step of each turn, until the window
/// closes or the game asks to end.
/// </summary>
internal sealed class FrameLoop(World world, GameWindow window)
{
    /// <summary>
    /// How long a window out of sight waits for its next event. A close asked for by a signal wakes nothing, so this bounds
    /// how late it is noticed.
    /// </summary>
    private const int RestingMilliseconds = 250;

    private readonly FramePace pace = new();

    public void Run(Action onFirstPicture)
    {
        var draw = () => window.Draw(world);
        world.Step(draw);
        onFirstPicture();
        window.SetIcon(world.Art.Sprite("title/icon"));

        var last = Stopwatch.GetTimestamp();
        while (!window.IsClosing && world.ExitCode is null)
        {
            window.PumpEvents(world, pace.IsResting ? RestingMilliseconds : 0);
            var (wasResting, now) = (pace.IsResting, Stopwatch.GetTimestamp());
            var turn = pace.Next(window.IsInSight, Stopwatch.GetElapsedTime(last, now));
            last = now;
            if (pace.IsResting != wasResting) TellOfRest();
            for (var step = 1; step < turn.Steps; step++) world.Step();
            if (turn.Steps > 0) world.Step(draw);
            else if (turn.Sleep > TimeSpan.Zero) SDL_DelayNS((ulong)(turn.Sleep.TotalSeconds * 1e9));
        }
    }

    private void TellOfRest() => world.Log.Info(pace.IsResting
        ? $"The window is out of sight, so the game rests at frame {world.Frame}."
        : $"The window is in sight again at frame {world.Frame}.");
}
