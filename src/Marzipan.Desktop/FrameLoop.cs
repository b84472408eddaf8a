using System.Diagnostics;

namespace Marzipan.Desktop;

/// <summary>Steps a world sixty times a second, whatever the display does, and draws the last step of each turn.</summary>
internal sealed class FrameLoop(World world, GameWindow window)
{
    /// <summary>After a longer stall than this many frames, the game slows down rather than jumps.</summary>
    private const int MostCatchUp = 5;

    /// <summary>A display that is this near to sixty a second gets exactly one step for each of its frames.</summary>
    private const double Slack = 0.12;

    private const int MinimisedMilliseconds = 250;

    public void Run(Action onFirstPicture)
    {
        var draw = () => window.Draw(world);
        world.Step(draw);
        onFirstPicture();
        window.SetIcon(world.Art.Sprite("title/icon"));

        var (last, due) = (Stopwatch.GetTimestamp(), 0.0);
        while (!window.IsClosing)
        {
            window.PumpEvents(world, window.IsMinimised ? MinimisedMilliseconds : 0);
            var now = Stopwatch.GetTimestamp();
            var frames = window.IsMinimised ? 0 : Stopwatch.GetElapsedTime(last, now).TotalSeconds * World.FramesPerSecond;
            (last, due) = (now, Math.Min(due + frames, MostCatchUp));
            if (due < 1 - Slack)
            {
                if (!window.IsMinimised) SDL_DelayNS((ulong)((1 - due) * World.FrameSeconds * 1e9));
                continue;
            }
            for (due--; due >= 1; due--) world.Step();
            world.Step(draw);
        }
    }
}
