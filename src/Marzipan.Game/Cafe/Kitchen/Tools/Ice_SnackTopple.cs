namespace Marzipan.Game;

/// <summary>
/// A recipe's tool: taken from the tray, carried over the food, and dropped out of sight when let go, to come back on
/// the tray until its work is done. Every tool of the kitchen builds on it.
/// </summary>
public class Ice_SnackTopple : TouchItem
{
    public const float FallToY = -10, FallSeconds = 0.5f;
    public const string PointName = "point";

    public Collider? tarColl2D;
    public Node? toHitPoint;
    public readonly Signal onTouchDrag = new();
    public Vector3 startPosL;
    public bool isFin;
    public Tween? moveYTween;
    public makeFood.IFMItemCtrl? fmCtrl;
    public bool havePan;

    protected makeFood.MakeFoodCtrl? Kitchen => makeFood.MakeFoodCtrl.Existing(World);

    /// <summary>The node below the food under which the tool's target is looked for.</summary>
    protected Node? FoodNode => fmCtrl?.FoodItem.Coll2D.Node;

    public override void OnTouchDrag()
    {
        base.OnTouchDrag();
        onTouchDrag.Raise(this);
    }

    public virtual void TouchDown()
    {
        MyVibration.Instance(World).TriggerVibrate();
        offset = Node.Position - startTouchPos_W;
        if (fmCtrl is not null) Node.SetParent(fmCtrl.ThisTf);
        if (havePan) fmCtrl!.SnackPan.ShowHidePan(false, null);
    }

    public virtual void TouchUp()
    {
        SetCanDrag(false);
        moveYTween = Node.MoveYTo(FallToY, FallSeconds).Eased(Ease.InQuad).OnComplete(DropDownFin);
    }

    public void DropDownFin()
    {
        SetCanDrag(true);
        if (havePan) Node.SetParent(fmCtrl!.SnackPan.Node);
        else Node.Active = false;
        Node.LocalPosition = startPosL;
        if (!isFin && havePan) fmCtrl!.SnackPan.ShowHidePan(true, null);
    }

    protected override void Reset() => canMove = true;

    protected override void OnStart()
    {
        base.OnStart();
        Listen(MyOnTouchDown, TouchDown);
        Listen(MyOnTouchUp, TouchUp);
        BindRecipe();
    }

    /// <summary>Finds the running recipe, and whether the tool came from its tray.</summary>
    protected void BindRecipe()
    {
        fmCtrl = Kitchen?.nowFoodCtrl;
        havePan = fmCtrl is not null && Node.IsWithin(fmCtrl.SnackPan.Node);
    }

    /// <summary>The tool's target below the food, found depth-first; a missing one is reported and the kitchen gives up.</summary>
    protected Node? FindTarget(string name, bool byPath = false)
    {
        var target = FoodNode is not { } food ? null : byPath ? food.Find(name) : MyUtil.FindInChild(food, name);
        if (target is null) Kitchen?.GiveUp($"the tool {Node.Name} has no target \"{name}\"");
        return target;
    }

    /// <summary>The tool's working end; a missing one is reported and the kitchen gives up.</summary>
    protected Node? FindPoint()
    {
        var point = MyUtil.FindInChild(Node, PointName);
        if (point is null) Kitchen?.GiveUp($"the tool {Node.Name} has no \"{PointName}\"");
        return point;
    }

    /// <summary>Whether the tool's working end is over its target.</summary>
    public bool IsOverTarget() => toHitPoint is not null && KitchenRay.Hits(tarColl2D, toHitPoint.XY);

    /// <summary>The common end of a step: the tool leaves the finger, falls, and the recipe moves on.</summary>
    protected void FinishStep()
    {
        isFin = true;
        TouchFrame.Instance(World).RemoveTouchItem_Up(this);
        SetCanDrag(false);
        moveYTween?.OnComplete(AfterFinishedFall);
    }

    /// <summary>What follows a finished step's fall: the tool goes, a star bursts over its target, and the next step comes.</summary>
    protected virtual void AfterFinishedFall()
    {
        Node.Active = false;
        Kitchen?.ShowStepStar(tarColl2D?.Bounds.Center ?? Node.XY);
        GoOn();
    }

    /// <summary>How the recipe goes on after a finished step's star: as a rule, with the next tool a second later.</summary>
    protected virtual void GoOn() => fmCtrl?.ShowNextSnack(1, 1);
}
