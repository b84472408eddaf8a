namespace Marzipan.Game;

/// <summary>A topping: the moment its point touches its place on the food, it flies there and becomes part of the food.</summary>
public class Ice_SnackPut : Ice_SnackTopple
{
    public const float TurnSeconds = 0.2f, GrowSeconds = 0.3f, FlySeconds = 0.5f;
    public const float SquashShare = 0.85f, SquashDelay = 0.1f, SquashSeconds = 0.3f, SpringSeconds = 0.15f;

    public string tarObjName = "";
    public SpriteRenderer? tarSR;
    public Tween? rotateTween;

    public override void TouchDown()
    {
        base.TouchDown();
        rotateTween?.Kill();
        if (tarColl2D is not null) rotateTween = Node.TurnLocalTo(TurnOf(tarColl2D.Node), TurnSeconds);
    }

    public override void TouchUp()
    {
        base.TouchUp();
        rotateTween?.Kill();
        moveYTween!.OnComplete(() => Node.LocalAngle = 0);
    }

    protected override void OnStart()
    {
        base.OnStart();
        startPosL = Node.LocalPosition;
        toHitPoint = MyUtil.FindInChild(Node, PointName) ?? Node;
        if (FindTarget(tarObjName) is not { } target) return;
        tarColl2D = target.Get<Collider>();
        target.Active = true;
        SetTargetShown(target, false);
        onTouchDrag.Add(PutChoco);
    }

    private void PutChoco()
    {
        if (IsOverTarget()) PutFinish();
    }

    private void PutFinish()
    {
        onTouchDrag.Remove(PutChoco);
        TouchFrame.Instance(World).RemoveTouchItem_Up(this);
        moveYTween?.Kill();
        var target = tarColl2D!.Node;
        var parentScale = Node.Parent?.Scale.X is { } scale and not 0 ? scale : 1;
        Node.ScaleTo(target.Scale / parentScale, GrowSeconds);
        Node.MoveTo(DestinationOf(target), FlySeconds).OnComplete(() => Land(target));
    }

    /// <summary>Where on its place the topping flies to.</summary>
    protected virtual Vector2 DestinationOf(Node target) => target.XY;

    /// <summary>The angle the topping turns to while it is carried.</summary>
    protected virtual float TurnOf(Node target) => target.LocalAngle;

    /// <summary>Whether the topping becomes part of its place when it lands, with a pulse as it settles.</summary>
    protected virtual bool Settles => true;

    private void Land(Node target)
    {
        if (Settles) Node.SetParent(target);
        tarColl2D!.Enabled = false;
        var size = target.LocalScale;
        target.ScaleTo(size * SquashShare, SquashSeconds).Eased(Ease.InQuad).Delayed(SquashDelay).OnComplete(() =>
        {
            if (Settles)
            {
                MyVibration.Instance(World).TriggerLightImpact();
                Reveal(target);
            }
            target.ScaleTo(size, SpringSeconds).Eased(Ease.OutQuad).OnComplete(() =>
            {
                if (!Settles) Reveal(target);
            });
        });
        fmCtrl?.ShowNextSnack(1, 1);
        Kitchen?.ShowStepStar(tarColl2D.LocalBounds.Transformed(target.Matrix).Center);
    }

    private void Reveal(Node target)
    {
        SetTargetShown(target, true);
        Node.Active = false;
    }

    /// <summary>The topping's place shows its own picture, or else its first child.</summary>
    private void SetTargetShown(Node target, bool shown)
    {
        tarSR ??= target.Get<SpriteRenderer>();
        if (tarSR is not null) tarSR.Enabled = shown;
        else if (target.Children is [var first, ..]) first.Active = shown;
    }
}
