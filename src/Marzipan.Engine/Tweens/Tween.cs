namespace Marzipan.Engine;

public enum LoopKind { Restart, Yoyo, Incremental }

/// <summary>
/// A change over time. It begins with the next pass of the world's tweens, runs whether or not its node is shown, ends
/// exactly on its target and dies silently with its node. The methods that set it up return it, so they can be chained.
/// </summary>
public abstract class Tween : IPending
{
    public const int Endless = -1;

    private readonly World world;
    private Action? onStart, onUpdate, onLoop, onComplete;
    private double elapsed;
    private int loopsDone;
    private bool begun, killed, kept, unscaled;

    private protected Tween(World world, Node? target)
    {
        (this.world, Target) = (world, target);
        world.Tweens.Add(this);
    }

    public Node? Target { get; }

    /// <summary>Of one loop, in seconds.</summary>
    public float Duration { get; private protected set; }

    public bool IsPaused { get; private set; }
    public bool IsComplete { get; private set; }

    /// <summary>False once it has been killed, has lost its node, or has completed without being kept.</summary>
    public bool IsAlive => !killed && Target is not { IsDestroyed: true };

    public bool IsPlaying => !IsDone && !IsPaused;
    public bool IsDone => IsComplete || !IsAlive;

    /// <summary>Something is to run at its end.</summary>
    public bool HasCompletion => onComplete is not null;

    internal float TotalDuration => DelaySeconds + Duration * Math.Max(1, LoopCount);

    private protected Ease Curve { get; set; } = Ease.OutQuad;

    /// <summary>While set, the tween shows its states but calls nothing: a sequence sets it on the way back.</summary>
    internal bool IsQuiet { get; set; }
    private protected LoopKind Looping { get; private set; }
    private float DelaySeconds { get; set; }
    private int LoopCount { get; set; } = 1;

    /// <summary>Kills the tween that a field holds, and keeps the next one there instead.</summary>
    public static Tween Replace(ref Tween? slot, Tween next)
    {
        slot?.Kill();
        return slot = next;
    }

    public Tween Eased(Ease ease) => Set(() => Curve = ease);

    public Tween Delayed(float seconds) => Set(() => DelaySeconds = seconds);

    /// <summary>Plays this many times in all, or without end; each way of a yoyo counts as one.</summary>
    public Tween Looped(int count = Endless, LoopKind kind = LoopKind.Restart) => CanLoop(kind)
        ? Set(() => (LoopCount, Looping) = (count == 0 ? 1 : count, kind))
        : throw new ArgumentException($"A {GetType().Name.ToLowerInvariant()} cannot loop in the {kind} way.", nameof(kind));

    /// <summary>Goes back and forth without end.</summary>
    public Tween Yoyo() => Looped(Endless, LoopKind.Yoyo);

    /// <summary>Begins this many seconds into its time line, counted from before the delay, as if it had run that long.</summary>
    public Tween StartingAt(float seconds) => Set(() => elapsed = Math.Max(seconds, 0));

    /// <summary>Stays alive after completing, to be restarted.</summary>
    public Tween Kept() => Set(() => kept = true);

    /// <summary>Ignores <see cref="World.TimeScale"/>.</summary>
    public Tween Unscaled() => Set(() => unscaled = true);

    /// <summary>Runs once, when the delay is over.</summary>
    public Tween OnStart(Action? action) => Set(() => onStart += action);

    public Tween OnUpdate(Action? action) => Set(() => onUpdate += action);

    /// <summary>Runs at the end of each loop, the last included.</summary>
    public Tween OnLoop(Action? action) => Set(() => onLoop += action);

    /// <summary>Adds to what runs at the end. Killing the tween suppresses it.</summary>
    public Tween OnComplete(Action? action) => Set(() => onComplete += action);

    /// <summary>Replaces whatever was to run at the end.</summary>
    public Tween OnCompleteOnly(Action? action) => Set(() => onComplete = action);

    /// <summary>Gives one loop a new length, counted from the same start.</summary>
    public Tween Lasting(float seconds) => Set(() => Duration = Math.Max(seconds, 0));

    public Tween Pause() => Set(() => IsPaused = true);

    public Tween Play() => Set(() => IsPaused = false);

    /// <summary>Goes back to the beginning and pauses there.</summary>
    public void Rewind()
    {
        if (!IsAlive) return;
        (elapsed, loopsDone, IsComplete, IsPaused) = (0, 0, false, true);
        if (begun) ShowLoop(0, 0);
    }

    public void Restart()
    {
        Rewind();
        Play();
    }

    /// <summary>Jumps to the end and runs the callbacks. An endless tween has no end and goes on.</summary>
    public void Complete()
    {
        if (LoopCount != Endless) Seek(TotalDuration);
    }

    public void Kill() => killed = true;

    internal void Advance()
    {
        if (!IsPaused) Seek(elapsed + (unscaled ? World.FrameSeconds : world.DeltaTime));
    }

    /// <summary>Takes the tween from the world's runner, for a sequence to drive.</summary>
    internal void Adopt()
    {
        world.Tweens.Remove(this);
        kept = true;
    }

    /// <summary>Moves on to a time counted from before the delay.</summary>
    internal void Seek(double time)
    {
        if (IsDone) return;
        elapsed = time;
        var playing = time - DelaySeconds;
        if (playing < -World.TimeTolerance || !BeginOnce()) return;

        var loops = Duration > 0 ? (int)((playing + World.TimeTolerance) / Duration) : Math.Max(1, LoopCount);
        var finished = LoopCount != Endless && loops >= LoopCount;
        if (finished) ShowLoop(LoopCount - 1, 1);
        else ShowLoop(loops, Duration > 0 ? (float)Math.Clamp(playing / Duration - loops, 0, 1) : 1);

        Call(onUpdate);
        if (loops > loopsDone) Call(onLoop);
        loopsDone = loops;
        if (finished && !IsDone) Finish();
    }

    /// <summary>Called once, after the delay: the moment to read starting values.</summary>
    private protected virtual void Begin() { }

    /// <summary>Whether the tween can loop in this way.</summary>
    private protected virtual bool CanLoop(LoopKind kind) => true;

    /// <summary>
    /// Shows the state <paramref name="along"/> the way of a loop: 0 at its start and 1 at its end, between them eased
    /// and so possibly beyond either.
    /// </summary>
    private protected abstract void Show(int loop, float along);

    private protected void Call(Action? callbacks)
    {
        if (IsQuiet) return;
        foreach (var callback in Delegate.EnumerateInvocationList(callbacks))
        {
            try { callback(); }
            catch (Exception exception) { world.Log.Fault(Target, exception); }
        }
    }

    // Every kind of tween folds and eases its time here, so that none can forget to.
    private void ShowLoop(int loop, float t)
    {
        if (Looping == LoopKind.Yoyo && loop % 2 == 1) t = 1 - t;
        Show(loop, Curve.At(t));
    }

    private bool BeginOnce()
    {
        if (begun) return true;
        begun = true;
        Call(onStart);
        Begin();
        return IsAlive;
    }

    private void Finish()
    {
        IsComplete = true;
        killed = !kept;
        Call(onComplete);
    }

    private Tween Set(Action change)
    {
        change();
        return this;
    }
}
