namespace Marzipan.Engine;

/// <summary>
/// Tweens, pauses and calls laid out along one time line, which runs evenly unless it is eased. It loops by restarting
/// or as a yoyo; on the way back of a yoyo its parts are shown in reverse and call nothing.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly World world;
    private readonly List<(float At, Tween Part)> parts = [];
    private float lastStart;
    private int shownLoop;
    private float shownAlong;

    internal Sequence(World world, Node? target) : base(world, target)
    {
        this.world = world;
        // Its parts have eases of their own, and an eased time line would shift when they begin.
        Curve = Ease.Linear;
    }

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

    // Its parts may change what the next loop starts from, so a sequence cannot know by how much to step it on.
    private protected override bool CanLoop(LoopKind kind) => kind != LoopKind.Incremental;

    private protected override void Show(int loop, float along)
    {
        if (loop > shownLoop) FinishLoop();
        shownLoop = loop;
        MoveTo(along);
    }

    // A loop that restarts plays to its end first; a yoyo turns at its ends and goes on from there.
    private void FinishLoop()
    {
        var backwards = Looping == LoopKind.Yoyo && shownLoop % 2 == 1;
        MoveTo(backwards ? 0 : 1);
        if (Looping == LoopKind.Yoyo) return;
        RewindParts();
        shownAlong = 0;
    }

    // Going back, the parts are shown again from the start, quietly, so that each is where playing forward leaves it.
    private void MoveTo(float along)
    {
        var back = along < shownAlong;
        if (back) RewindParts();
        shownAlong = along;
        if (along <= 0) return;
        foreach (var (at, part) in parts)
        {
            if (!IsAlive) return;
            part.IsQuiet = back || IsQuiet;
            part.Seek(along * Duration - at);
        }
    }

    // Backwards, so that of several parts that change one value the first has the last word.
    private void RewindParts()
    {
        for (var index = parts.Count - 1; index >= 0; index--) parts[index].Part.Rewind();
    }
}
