namespace Marzipan.Game;

/// <summary>
/// The donut's ring mould: carried over the dough it takes over, presses down, cuts a ring and lifts the centre away.
/// Let go short of the dough, it glides back to its place and can be caught on the way.
/// </summary>
public sealed class Do_CircleMould : Ice_SnackTopple
{
    public const float ReturnSeconds = 0.5f, HoverHeight = 2.58f, HoverSeconds = 0.8f, PressHeight = 1.1f, PressSeconds = 0.5f;
    public const float LiftDelay = 0.5f, LiftSeconds = 0.5f, AwayDelay = 0.5f, AwaySeconds = 0.8f, AwayBeyond = 1;
    public const float InsideY = -1.01f;
    public const int InsideOrder = -2;

    public string tarObjName = "";
    public Node? startPar;
    public Vector3 startPos;
    public Tween? moveTween;

    /// <summary>Readies the mould while it still waits off screen; its recipe calls this as it begins.</summary>
    public void Init()
    {
        Listen(MyOnTouchDown, TouchDown);
        Listen(MyOnTouchUp, TouchUp);
        BindRecipe();
        tarColl2D = FindTarget(tarObjName)?.Get<Collider>();
        toHitPoint = MyUtil.FindInChild(Node, PointName) ?? Node;
        (startPar, startPos) = (Node.Parent, Node.Position);
        onTouchDrag.Add(HitDonut);
    }

    public override void TouchDown()
    {
        base.TouchDown();
        moveTween?.Kill();
    }

    /// <summary>No fall: the mould glides home, and stays to be taken again.</summary>
    public override void TouchUp()
    {
        moveTween?.Kill();
        moveTween = Node.MoveTo(startPos, ReturnSeconds).OnComplete(() => Node.SetParent(startPar));
    }

    public void HitDonut()
    {
        if (!IsOverTarget()) return;
        onTouchDrag.Remove(HitDonut);
        TouchFrame.Instance(World).RemoveTouchItem_Up(this);
        moveTween?.Kill();
        CutDough();
    }

    /// <summary>Hovers over the dough, presses a ring out of it, lifts the centre away and leaves to the left.</summary>
    public void CutDough()
    {
        // The mould works by itself now; a finger on it would pull it out of its cut.
        SetCanDrag(false);
        if ((fmCtrl as DonutCtrl)?.donut is not { } donut) return;
        var dough = donut.Node;
        var at = dough.LocalXY;
        Node.MoveLocalTo(at + new Vector2(0, HoverHeight), HoverSeconds).OnComplete(() =>
            Node.MoveLocalYTo(at.Y + PressHeight, PressSeconds).OnComplete(() =>
            {
                dough.Find(Donut.LumpName)?.Active = false;
                dough.Find(Donut.RingName)?.Active = true;
                MyVibration.Instance(World).TriggerLightImpact();
                Node.MoveLocalYTo(at.Y + HoverHeight, LiftSeconds).Delayed(LiftDelay).OnStart(() => TakeCentre(dough))
                    .OnComplete(Leave);
            }));
    }

    protected override void OnStart() => TouchFrame.Instance(World);

    private void TakeCentre(Node dough)
    {
        if (dough.Find(Donut.InsideName) is not { } centre) return;
        centre.Active = true;
        centre.SetParent(Node);
        centre.LocalY = InsideY;
        centre.Get<SpriteRenderer>()?.Order = InsideOrder;
    }

    private void Leave()
    {
        var away = -AwayBeyond - SceneProperty.Instance(World).HalfScreenWidth_World;
        Node.MoveXTo(away, AwaySeconds).Delayed(AwayDelay).OnComplete(() =>
        {
            Node.Active = false;
            (fmCtrl as DonutCtrl)?.ShowStove();
        });
    }
}
