using System.Runtime.CompilerServices;

namespace Marzipan.Engine;

// How a world moves on: time, and the order of things within a frame.
public sealed partial class World
{
    public const int FramesPerSecond = 60;
    public const float FrameSeconds = 1f / FramesPerSecond;
    public const float FixedStep = 0.02f;

    /// <summary>How near a time must come to count as reached: sums of sixtieths fall a hair short of round seconds.</summary>
    internal const double TimeTolerance = 1e-4;

    private readonly Queue<Component> pendingStarts = [];
    private readonly Queue<Action> frameEndWork = [];
    private readonly ColliderPointer colliderPointer;
    private readonly Visibility visibility;
    private double fixedStepBacklog;

    /// <summary>The number of the frame being stepped, or of the last one.</summary>
    public long Frame { get; private set; }

    /// <summary>Seconds of game time.</summary>
    public double Time { get; private set; }

    /// <summary>Seconds since the world began, whatever <see cref="TimeScale"/> has been.</summary>
    public double UnscaledTime => (double)Frame / FramesPerSecond;

    public float TimeScale { get; set; } = 1;

    /// <summary>The game time that one frame takes.</summary>
    public float DeltaTime => FrameSeconds * TimeScale;

    public bool HasQuit { get; private set; }

    /// <summary>The code that the game has asked the program to end with; none while it plays on.</summary>
    public int? ExitCode { get; private set; }

    /// <summary>Advances by one frame. <paramref name="draw"/> is given when this frame is to be seen.</summary>
    public void Step(Action? draw = null)
    {
        if (HasQuit) return;
        Frame++;
        Time += DeltaTime;

        Scenes.Advance();
        RunPendingStarts();
        RunFixedSteps();
        Pointer.BeginFrame();
        Ui.Dispatch();
        colliderPointer.Dispatch();
        Run<IUpdatable>(static (target, _) => target.Update());
        Tweens.Advance();
        Run<IAnimated>(static (target, seconds) => target.Animate(seconds));
        RunPendingStarts();
        Routines.Resume();
        RunPendingStarts();
        Run<ILateUpdatable>(static (target, _) => target.LateUpdate());
        visibility.Update();
        draw?.Invoke();
        Routines.ResumeAtFrameEnd();
        while (frameEndWork.TryDequeue(out var work)) work();
    }

    public void SetFocus(bool focused)
    {
        if (!focused) Pointer.CancelAll();
        Run<IFocusListener>((target, _) => target.OnFocusChanged(focused));
    }

    /// <summary>
    /// Asks the program to end: whatever runs the frames stops after this one and then quits in order. The first code
    /// asked for holds.
    /// </summary>
    public void AskToQuit(int exitCode = 0)
    {
        if (ExitCode is not null || HasQuit) return;
        ExitCode = exitCode;
        Log.Info($"The game asks to end with code {exitCode}.");
    }

    /// <summary>Gives every <see cref="IQuitListener"/> its last word. No frame follows.</summary>
    public void Quit()
    {
        if (HasQuit) return;
        RunPendingStarts();
        HasQuit = true;
        Run<IQuitListener>(static (target, _) => target.OnQuit());
        Store.Flush();
    }

    internal void AtFrameEnd(Action work) => frameEndWork.Enqueue(work);

    private void RunPendingStarts()
    {
        while (pendingStarts.TryDequeue(out var component)) component.StartIfDue();
    }

    private void RunFixedSteps()
    {
        for (fixedStepBacklog += DeltaTime; fixedStepBacklog >= FixedStep; fixedStepBacklog -= FixedStep)
            Run<IFixedUpdatable>(static (target, _) => target.FixedUpdate());
    }

    private void Run<T>(Action<T, float> hook) where T : class
    {
        foreach (var target in Live<T>())
        {
            var component = Unsafe.As<Component>(target);
            if (!component.IsLive || !component.HasStarted) continue;
            try { hook(target, DeltaTime); }
            catch (Exception exception) { Log.Fault(component.Node, exception); }
        }
    }
}
