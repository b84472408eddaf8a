/*
 * Spreads oil in the pan through two tweens, scale and fade, that are created paused and run only
 * while the dragged bottle is over the pan. Touching tips the bottle and starts its particles, and
 * releasing undoes both. When the scale tween completes, the step finishes, and AfterFinishedFall
 * shows the bubbles and asks the recipe for the ring.
 */
namespace Marzipan.Game;

/// <summary>The donut's oil bottle: tipped over the frying pan, the oil spreads in it; then bubbles rise and the ring comes.</summary>
public sealed class Do_OilBottle : Ice_SnackTopple
{
    public const float SpreadSeconds = 2, ShowSeconds = 0.8f, StartScale = 0.2f, Tilt = 45, TiltSeconds = 0.3f, RingDelay = 1;
    public const string OilName = "oil", BubbleName = "bubble";

    public ParticleEmitter? part;
    public Tween? oilScaleTween, oilFadeTween, rotateTween;

    public override void TouchDown()
    {
        base.TouchDown();
        if (part is not null)
        {
            part.Node.Active = true;
            part.Play();
        }
        // Ends a turn still running from the last touch, so two tweens don't pull the angle in
        // different directions.
        rotateTween?.Kill();
        rotateTween = Node.TurnLocalTo(Tilt, TiltSeconds);
    }

    public override void TouchUp()
    {
        base.TouchUp();
        part?.Stop();
        rotateTween?.Kill();
        rotateTween = Node.TurnLocalTo(0, TiltSeconds);
    }

    protected override void OnStart()
    {
        base.OnStart();
        startPosL = Node.LocalPosition;
        tarColl2D = (fmCtrl as DonutCtrl)?.stovePanColl2D;
        toHitPoint = FindPoint();
        part = Node.GetBelow<ParticleEmitter>(includeInactive: true);
        if (tarColl2D?.Node.Find(OilName)?.Get<SpriteRenderer>() is not { } oil)
        {
            // Giving up here leaves both tweens null and PutOil unregistered, so dragging pours
            // nothing.
            Kitchen?.GiveUp($"the tool {Node.Name} has no pan with \"{OilName}\"");
            return;
        }
        oil.Node.Active = true;
        MyUtil.SetColorA(oil, 0);
        oil.Node.LocalScale = new(StartScale);
        // Time counts only over the pan: after 1.2 s there and a pause, 0.8 s of spreading remain.
        oilScaleTween = oil.Node.ScaleTo(1, SpreadSeconds).Pause().OnComplete(OilFull);
        oilFadeTween = oil.FadeTo(1, ShowSeconds).Pause();
        onTouchDrag.Add(PutOil);
    }

    /// <summary>Each held frame: the oil spreads while the spout is over the pan, and waits while it is not.</summary>
    public void PutOil()
    {
        if (oilScaleTween is null) return;
        var over = IsOverTarget();
        // Comparing with IsPlaying makes Pause and Play run on a change, not on every frame.
        if (oilScaleTween.IsPlaying && !over)
        {
            oilScaleTween.Pause();
            oilFadeTween?.Pause();
        }
        else if (!oilScaleTween.IsPlaying && over)
        {
            oilScaleTween.Play();
            oilFadeTween?.Play();
        }
    }

    protected override void AfterFinishedFall()
    {
        Node.Active = false;
        Kitchen?.ShowStepStar(tarColl2D?.Bounds.Center ?? Node.XY);
        tarColl2D?.Node.Find(BubbleName)?.Active = true;
        Kitchen?.Host(RingDelay, () => (fmCtrl as DonutCtrl)?.ShowDonutSnack());
    }

    private void OilFull()
    {
        // Removed first, because a later drag frame over the pan would find the finished tween not
        // playing and call Play on it.
        onTouchDrag.Remove(PutOil);
        FinishStep();
    }
}
