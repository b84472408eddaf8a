namespace Marzipan.Desktop;

/// <summary>
/// How the game keeps time in its window: how many steps each turn of the frame loop owes the world, and how long the loop
/// may then sleep. A window that nobody can see owes nothing, so the game's time pauses with it.
/// </summary>
public sealed class FramePace
{
    /// <summary>After a longer stall than this many frames, the game slows down rather than jumps.</summary>
    public const int MostCatchUp = 5;

    /// <summary>A display that is this near to sixty a second gets exactly one step for each of its frames.</summary>
    private const double Slack = 0.12;

    private double due;
    private bool resting;

    /// <summary>Whether the last turn found the window out of sight.</summary>
    public bool IsResting => resting;

    /// <summary>The turn that follows <paramref name="elapsed"/> since the last one.</summary>
    /// <param name="inSight">Whether any of the window can be seen.</param>
    public Turn Next(bool inSight, TimeSpan elapsed)
    {
        if (!inSight) return Rest();
        // Coming back owes one frame at once, for a fresh picture, but none of the time spent out of sight.
        due = resting ? 1 : Math.Min(due + elapsed.TotalSeconds * World.FramesPerSecond, MostCatchUp);
        resting = false;
        if (due < 1 - Slack) return new(0, TimeSpan.FromSeconds((1 - due) * World.FrameSeconds));
        var steps = Math.Max(1, (int)due);
        due -= steps;
        return new(steps, TimeSpan.Zero);
    }

    private Turn Rest()
    {
        (due, resting) = (0, true);
        return new(0, TimeSpan.Zero);
    }

    /// <summary>What the loop does on one turn: steps the world so often, drawing the last, or else sleeps so long.</summary>
    /// <param name="Steps">None while resting, when the loop waits for the window instead.</param>
    public readonly record struct Turn(int Steps, TimeSpan Sleep);
}
