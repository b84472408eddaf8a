namespace Marzipan.Engine;

/// <summary>Tweens, pauses and calls laid out along one time line. It loops by restarting.</summary>
public sealed class Sequence : Tween
{
    private readonly World world;
    private readonly List<(float At, Tween Part)> parts = [];
    private float lastStart;
    private int shownLoop;
    private float shownT;

    internal Sequence(World world, Node? target) : base(world, target) => this.world = world;

    /// <summary>Plays after everything so far.</summary>
    public Sequence Then(Tween tween) => At(lastStart = Duration, tween);

    public Sequence Then(Action action) => Then(world.Tweens.After(0, action, Target));

    /// <summary>Plays together with the last one added by <see cref="Then(Tween)"/>.</summary>
    public Sequence With(Tween tween) => At(lastStart, tween);

    public Sequence ThenWait(float seconds)
    {
        Duration += seconds;
        return this;
    }

    public Sequence At(float seconds, Tween tween)
    {
        tween.Adopt();
        parts.Add((seconds, tween));
        Duration = MathF.Max(Duration, seconds + tween.TotalDuration);
        return this;
    }

    private protected override void Show(int loop, float t)
    {
        if (loop > shownLoop) PlayTo(1);
        if (loop != shownLoop || t < shownT) RewindParts();
        (shownLoop, shownT) = (loop, t);
        if (t > 0) PlayTo(t);
    }

    private void PlayTo(float t)
    {
        foreach (var (at, part) in parts)
            if (IsAlive) part.Seek(t * Duration - at);
    }

    // Backwards, so that of several parts that change one value the first has the last word.
    private void RewindParts()
    {
        for (var index = parts.Count - 1; index >= 0; index--) parts[index].Part.Rewind();
    }
}
