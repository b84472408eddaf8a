namespace Marzipan.Engine;

/// <summary>Something that will end, and that a routine can wait for.</summary>
public interface IPending
{
    bool IsDone { get; }
}

/// <summary>What a routine waits for before its next step. It holds no state, so routines may share one.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, object? subject = null) =>
        (Kind, Duration, Subject) = (kind, duration, subject);

    public static Wait Frame => default;

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal object? Subject { get; }

    /// <summary>Game time; at least one frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    /// <summary>The condition is tested once a frame, from the next one on.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, subject: condition);

    public static Wait While(Func<bool> condition) => new(WaitKind.While, subject: condition);

    /// <summary>Until a routine, tween or load has ended.</summary>
    public static Wait For(IPending pending) => new(WaitKind.Pending, subject: pending);

    /// <summary>Runs other steps as a part of this routine, losing no frame on either side.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Steps, subject: steps);
}

internal enum WaitKind { Seconds, EndOfFrame, Until, While, Pending, Steps }
