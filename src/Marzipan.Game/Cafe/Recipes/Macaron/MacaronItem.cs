namespace Marzipan.Game;

/// <summary>
/// One shell of the macaron: carried from the baking tray onto the plate, and the top one at last from the tray onto
/// the cream. Let go short of where it goes, it glides back.
/// </summary>
public sealed class MacaronItem : TouchItem
{
    public const float ReturnSeconds = 0.5f, PlaceSeconds = 0.5f, TrayAwayX = 16, NextStepDelay = 0.1f;
    public const string PlateName = "cakePan", TopName = "MacaronUp", TopPointName = "macaUPPos";

    /// <summary>0 for the bottom shell, 1 for the top one.</summary>
    public int MacaronIndex;
    public Action? onDrag;
    public Vector3 lastPos;

    /// <summary>Where the first and the second shell lie on the plate.</summary>
    public Vector3[] EndMoveV3 = [Vector3.Zero, Vector3.Zero];
    public Tween? moveTween;

    /// <summary>What slides away once this shell is on top: the tray it came from.</summary>
    public Node? MoveTtans;
    public Node? lastPar;

    private makeFood.MakeFoodCtrl? Kitchen => makeFood.MakeFoodCtrl.Existing(World);

    private Macaron? Food => Kitchen?.nowFoodCtrl?.FoodItem as Macaron;

    public override void OnTouchDrag()
    {
        base.OnTouchDrag();
        onDrag?.Invoke();
    }

    /// <summary>The shell may be carried to the plate.</summary>
    public void movePanzi() => onDrag += ToPlate;

    /// <summary>The shell may be carried onto the cream.</summary>
    public void nextMove() => onDrag += OntoTop;

    public void NowParent(Node parent)
    {
        Node.SetParent(parent);
        (Node.LocalPosition, Node.LocalScale) = (Vector3.Zero, Vector2.One);
        Node.Active = true;
    }

    protected override void Reset() => canMove = true;

    protected override void OnStart()
    {
        base.OnStart();
        SetCanDrag(false);
        (lastPar, lastPos) = (Node.Parent, Node.Position);
        Listen(MyOnTouchDown, TouchDown);
        Listen(MyOnTouchUp, TouchUp);
    }

    private void TouchDown()
    {
        lastPos = Node.Position;
        offset = Node.Position - startTouchPos_W;
        Node.SetParent(lastPar?.Parent?.Parent?.Parent ?? Node.Parent);
    }

    private void TouchUp()
    {
        moveTween?.Kill();
        if (!CanTouch())
        {
            moveTween = Node.MoveTo(lastPos, ReturnSeconds).OnComplete(() => SetCanDrag(true));
            return;
        }
        SetCanDrag(false);
        moveTween = Node.MoveTo(lastPos, ReturnSeconds).OnComplete(() =>
        {
            Node.SetParent(lastPar);
            SetCanDrag(true);
            if (Food is { } macaron && lastPar == macaron.Node) macaron.ENDMove(MacaronIndex);
        });
    }

    /// <summary>Leaves the finger at once, the glide home that this starts being cancelled.</summary>
    private void Land(Action handler)
    {
        SetCanDrag(false);
        onDrag -= handler;
        TouchFrame.Instance(World).RemoveTouchItem_Up(this);
        moveTween?.Kill();
    }

    private void ToPlate()
    {
        Food?.startMove(MacaronIndex);
        if (makeFood.MakeFoodCtrl.HitsV3(World, Node.Position, PlateName) is not [var plate, ..]) return;
        Land(ToPlate);
        Node.SetParent(plate.Node);
        MoveTtans = plate.Node;
        Food?.MoveEndMacaron(MacaronIndex);
        // The plate holds one point of its own: the second shell finds the first there beside it.
        var place = plate.Node.Children.Count > 2 ? EndMoveV3[1] : EndMoveV3[0];
        moveTween = Node.MoveLocalTo(place, PlaceSeconds);
    }

    private void OntoTop()
    {
        if (makeFood.MakeFoodCtrl.HitsV3(World, Node.Position, TopName) is not [var top, ..]) return;
        Land(OntoTop);
        MoveTtans?.MoveLocalXTo(TrayAwayX, PlaceSeconds);
        var point = top.Node.Find(TopPointName) ?? top.Node;
        Node.SetParent(point);
        moveTween = Node.MoveLocalTo(point.LocalPosition, PlaceSeconds)
            .OnComplete(() => Kitchen?.nowFoodCtrl?.ShowNextSnack(1, NextStepDelay));
    }
}
