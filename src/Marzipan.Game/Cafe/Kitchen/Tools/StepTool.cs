namespace Marzipan.Game;

/// <summary>
/// The standard step tool: while its point is held over its target, a paused piece of work plays on the target, and
/// when the work is whole the step is done. Spreaders, brushes, sauce cups and the batter bag are its members.
/// </summary>
public abstract class StepTool : Ice_SnackTopple
{
    public const float TiltSeconds = 0.2f;

    public string tarObjName = "";
    public float dragRotateZ = 20;
    public ParticleEmitter? part;
    public Tween? rotateTween, tarScaleTween;
    public float startLocalEulerAngles;

    /// <summary>How long the tool takes to tilt when taken.</summary>
    protected virtual float TakeTiltSeconds => TiltSeconds;

    /// <summary>Whether the target is named as a path from the food rather than looked for at any depth.</summary>
    protected virtual bool TargetByPath => false;

    public override void TouchDown()
    {
        base.TouchDown();
        rotateTween?.Kill();
        rotateTween = Node.TurnLocalTo(dragRotateZ, TakeTiltSeconds);
        if (part is null) return;
        part.Node.Active = true;
        part.Play();
    }

    public override void TouchUp()
    {
        base.TouchUp();
        rotateTween?.Kill();
        if (tarScaleTween is { IsPlaying: true }) tarScaleTween.Pause();
        moveYTween!.OnComplete(() =>
        {
            Node.LocalAngle = startLocalEulerAngles;
            part?.Stop();
        });
    }

    /// <summary>Builds the work on the target; the tool pauses it at once and plays it only while over the target.</summary>
    protected abstract Tween? BuildWork(Node target);

    /// <summary>Each held frame: the work plays while the point is over the target, and waits while it is not.</summary>
    protected virtual void PutCream()
    {
        if (tarScaleTween is null) return;
        var over = IsOverTarget();
        if (tarScaleTween.IsPlaying && !over) tarScaleTween.Pause();
        else if (!tarScaleTween.IsPlaying && over) tarScaleTween.Play();
    }

    protected override void OnStart()
    {
        base.OnStart();
        (startPosL, startLocalEulerAngles) = (Node.LocalPosition, Node.LocalAngle);
        part = Node.GetBelow<ParticleEmitter>(includeInactive: true);
        toHitPoint = FindPoint();
        if (FindTarget(tarObjName, TargetByPath) is not { } target) return;
        tarColl2D = target.Get<Collider>();
        target.Active = true;
        // A tool of several parts builds each part's work as it goes.
        if (BuildWork(target) is { } work) tarScaleTween = work.Pause().OnComplete(WorkDone);
        onTouchDrag.Add(PutCream);
    }

    /// <summary>The work is whole.</summary>
    protected virtual void WorkDone()
    {
        onTouchDrag.Remove(PutCream);
        FinishStep();
    }
}
