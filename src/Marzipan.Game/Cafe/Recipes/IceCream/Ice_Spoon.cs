/*
 * Turns dragging into scooping and serving through onTouchDrag, whose listener is the current
 * stage: HitPan until the scoop is full, then HitTong until the cone is reached. IceCreamCtrl
 * calls Init first, which records the resting place, and later ShowSpoon, which slides the spoon
 * there and unlocks dragging. Letting go runs TouchUp, which drops the spoon and brings it back
 * with the scoop as far as it had grown. Placed ends the work by calling ShowSnack.
 */
namespace Marzipan.Game;

/// <summary>The ice cream's spoon: held over the tub a scoop grows in it, and carried to the cone the scoop snaps on.</summary>
public sealed class Ice_Spoon : TouchItem
{
    public const float RestOff = 3.5f, ScoopSeconds = 1, TiltSeconds = 0.3f, ScoopTilt = 15, ArriveSeconds = 0.5f;
    public const float PlaceSeconds = 0.5f, LeaveSeconds = 0.5f;

    public SpriteRenderer? iceSR;
    public Node spoonPoint = null!;
    public Vector3 startPosL;
    public bool isFin;
    public readonly Signal onTouchDrag = new();
    public Tween? scaleTween, rotateTween, moveYTween;
    public IceCreamCtrl? iceCreamCtrl;

    private float HalfWidth => SceneProperty.Instance(World).HalfScreenWidth_World;

    public void Init()
    {
        iceSR = MyUtil.FindInChild(Node, "ice")?.Get<SpriteRenderer>();
        spoonPoint = MyUtil.FindInChild(Node, Ice_SnackTopple.PointName) ?? Node;
        // Taken before InitBegin moves the spoon off to the right; ShowSpoon and TouchUp both rely
        // on it.
        startPosL = Node.LocalPosition;
        iceCreamCtrl = makeFood.MakeFoodCtrl.Existing(World)?.nowFoodCtrl?.ThisTf.Get<IceCreamCtrl>();
        if (iceSR is not null && iceCreamCtrl is not null) iceSR.Sprite = iceCreamCtrl.iceSprs[iceCreamCtrl.iceID];
        Listen(MyOnTouchDown, TouchDown);
        Listen(MyOnTouchUp, TouchUp);
        if (iceSR is not null)
        {
            iceSR.Node.LocalScale = Vector2.Zero;
            // Built paused, so the scoop grows only while HitPan plays it; a pause keeps the
            // progress, so 0.4 seconds over the tub leave 0.6 to go.
            scaleTween = iceSR.Node.ScaleTo(1, ScoopSeconds).Eased(Ease.InQuad).Pause().OnComplete(ScoopFull);
        }
        onTouchDrag.Add(HitPan);
    }

    public void ShowSpoon() =>
        Node.MoveLocalXTo(startPosL.X, ArriveSeconds).Eased(Ease.OutBack).OnComplete(() => SetCanDrag(true));

    public override void OnTouchDrag()
    {
        base.OnTouchDrag();
        onTouchDrag.Raise(this);
    }

    protected override void Reset() => canMove = true;

    private void TouchDown()
    {
        MyVibration.Instance(World).TriggerVibrate();
        offset = Node.Position - startTouchPos_W;
    }

    private void TouchUp()
    {
        if (scaleTween is { IsPlaying: true }) scaleTween.Pause();
        TiltTip(0);
        SetCanDrag(false);
        moveYTween = Node.MoveYTo(Ice_SnackTopple.FallToY, Ice_SnackTopple.FallSeconds).Eased(Ease.InQuad).OnComplete(() =>
        {
            // The fall changed the height and ShowSpoon moves X alone, so the resting height has
            // to be restored here.
            Node.LocalPosition = startPosL with { X = HalfWidth + RestOff };
            SetCanDrag(true);
            if (!isFin) ShowSpoon();
        });
    }

    private void TiltTip(float degrees)
    {
        rotateTween?.Kill();
        rotateTween = spoonPoint.TurnLocalTo(degrees, TiltSeconds);
    }

    /// <summary>
    /// Acts only when the tip enters or leaves the tub, so the tilt is not restarted on each drag.
    /// </summary>
    private void HitPan()
    {
        if (scaleTween is null || iceCreamCtrl is null) return;
        var over = KitchenRay.Hits(iceCreamCtrl.icePanColl2D, spoonPoint.XY);
        if (scaleTween.IsPlaying && !over)
        {
            scaleTween.Pause();
            TiltTip(0);
        }
        else if (!scaleTween.IsPlaying && over)
        {
            scaleTween.Play();
            TiltTip(ScoopTilt);
        }
    }

    private void ScoopFull()
    {
        onTouchDrag.Remove(HitPan);
        scaleTween = null;
        TiltTip(0);
        makeFood.MakeFoodCtrl.Existing(World)?.ShowStepStar(Node.XY);
        onTouchDrag.Add(HitTong);
    }

    private void HitTong()
    {
        if (iceCreamCtrl is null || !KitchenRay.Hits(iceCreamCtrl.iceCream.Coll2D, spoonPoint.XY)) return;
        TouchFrame.Instance(World).RemoveTouchItem_Up(this);
        // Killed after the release, so that a fall begun by TouchUp cannot pull against the move
        // to the cone.
        moveYTween?.Kill();
        SetCanDrag(false);
        onTouchDrag.Remove(HitTong);
        var place = iceCreamCtrl.iceCream.iceColl2D?.Node;
        // Shifts the spoon by the gap between scoop and place, so the scoop itself lands there:
        // place (2, 1) and scoop (1.5, 3) give (0.5, -2).
        var by = place is null || iceSR is null ? Vector2.Zero : place.XY - iceSR.Node.XY;
        Node.MoveTo(Node.XY + by, PlaceSeconds).OnComplete(() => Placed(place));
    }

    private void Placed(Node? place)
    {
        isFin = true;
        iceSR?.Enabled = false;
        if (place is not null)
        {
            place.Get<SpriteRenderer>()?.Enabled = true;
            place.Get<Collider>()?.Enabled = false;
        }
        makeFood.MakeFoodCtrl.Existing(World)?.ShowStepStar(place?.XY ?? Node.XY);
        iceCreamCtrl!.ShowSnack();
        Node.MoveXTo(HalfWidth + RestOff, LeaveSeconds).OnComplete(() => Node.Active = false);
    }
}
