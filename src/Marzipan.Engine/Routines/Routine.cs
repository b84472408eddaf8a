/*
 * Runs a stack of step sequences, advancing the top one until it yields something to wait for. The
 * runner calls ResumeIfDue in an ordinary pass and a frame-end pass, chosen by the current wait,
 * and a step is taken only once that wait is over. A nested sequence is pushed and run at once,
 * and its parent goes on in the same call when it finishes.
 */
namespace Marzipan.Engine;

/// <summary>Work spread over frames. It ends for good when its node or an ancestor is hidden.</summary>
public sealed class Routine : IPending
{
    private readonly Stack<IEnumerator<Wait>> steps = [];
    private readonly Node owner;
    /// <summary>
    /// Compared with the owner's present count, so hiding and showing it again between two resumes
    /// still ends the routine.
    /// </summary>
    private readonly int timesHiddenAtStart;
    private bool stopped;
    private Wait wait;
    private long waitFrame = -1;
    private double waitTime;

    internal Routine(Node owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps.Push(steps);
        (timesHiddenAtStart, stopped) = (owner.TimesHidden, !owner.IsShown);
    }

    public bool IsDone => stopped || !owner.IsShown || owner.TimesHidden != timesHiddenAtStart;

    internal bool WaitsForFrameEnd => wait.Kind == WaitKind.EndOfFrame;

    /// <summary>Safe from inside the routine, and after it has ended.</summary>
    public void Stop() => stopped = true;

    internal void ResumeIfDue()
    {
        if (IsDone) return;
        try
        {
            if (IsDue()) TakeStep();
        }
        catch (Exception exception)
        {
            Stop();
            owner.World.Log.Fault(owner, exception);
        }
    }

    private bool IsDue()
    {
        if (WaitsForFrameEnd) return true;
        // Other waits last at least one frame: zero seconds asked for in frame 7 is not due before
        // frame 8.
        if (waitFrame == owner.World.Frame) return false;
        return wait.Kind switch
        {
            WaitKind.Until => ((Func<bool>)wait.Subject!)(),
            WaitKind.While => !((Func<bool>)wait.Subject!)(),
            WaitKind.Pending => ((IPending)wait.Subject!).IsDone,
            _ => owner.World.Time + World.TimeTolerance >= waitTime + wait.Duration,
        };
    }

    private void TakeStep()
    {
        // Checked after each move, since a step may stop the routine or hide its owner.
        while (!IsDone && steps.TryPeek(out var current))
        {
            if (!current.MoveNext()) steps.Pop();
            else if (current.Current.Kind == WaitKind.Steps) steps.Push((IEnumerator<Wait>)current.Current.Subject!);
            else
            {
                (wait, waitFrame, waitTime) = (current.Current, owner.World.Frame, owner.World.Time);
                return;
            }
        }
        Stop();
    }
}
