namespace Marzipan.Game;

/// <summary>
/// A source in the free-decoration panel: it stays in its row, and a drag upward out of the row makes a new bottle or
/// decoration under the finger, which takes the finger over and goes on with the drag.
/// </summary>
public sealed class MF_DragToCreate : TouchItem
{
    public const float DragOutHeight = 1, PressedScale = 0.9f;
    public const int HandOverFrames = 2;
    public static readonly Vector2 LockPlace = new(0.75f, 0.44f);

    public FreeDecoBan.FreeDecoLockType lockType;
    public Template? toCreate_Obj;
    public FreeDecoBan? freeDecoBan;
    public Action? onCreateSth;
    public bool isDragOut;
    public Node? lockObj;

    /// <summary>The source never moves: the finger drags the row, or what the source makes.</summary>
    public override void DragMove() { }

    public override void OnTouchDrag()
    {
        base.OnTouchDrag();
        if (lockType != FreeDecoBan.FreeDecoLockType.none || isDragOut || touchPos_W.Y <= startTouchPos_W.Y + DragOutHeight)
            return;
        isDragOut = true;
        ToCreateSth();
        freeDecoBan?.scrollRect?.Enabled = false;
    }

    public void ToCreateSth()
    {
        if (toCreate_Obj is null) return;
        var made = Pool.CreateObject(toCreate_Obj, touchPos_W, Castle.ActiveScene_Tf);
        // One drawn out before, on this visit or an earlier one, is bound to the food of its time.
        if (made.Get<IFreeTool>() is Component { HasStarted: true } and IFreeTool again) again.Bind();
        // The hand-over waits for the new tool's first-frame set-up; it must not outlive the kitchen.
        makeFood.MakeFoodCtrl.Existing(World)?.Host(DelayToInvoke.DelayToInvokeFrame(() => HandOver(made), HandOverFrames));
    }

    public void TouchClick()
    {
        if (lockType != FreeDecoBan.FreeDecoLockType.none) UnlockThis(false);
    }

    public void UnlockThis(bool isInit)
    {
        if (lockType == FreeDecoBan.FreeDecoLockType.none) return;
        lockObj?.Active = false;
        lockType = FreeDecoBan.FreeDecoLockType.none;
        if (!isInit) Pool.CreateObject(Castle.UnlockStarEffect, this_Coll2D.Bounds.Center.WithZ(0));
    }

    protected override void Reset() => canTouch = canMove = true;

    protected override void OnStart()
    {
        base.OnStart();
        if (!Settings.AdsEnabled || lockType != FreeDecoBan.FreeDecoLockType.byAds) UnlockThis(true);
        else if (makeFood.MakeFoodCtrl.Existing(World)?.foodBan.lock_adsObj is { } badge)
        {
            lockObj = Pool.CreateObject(badge, Node.Position, Node);
            lockObj.LocalXY = LockPlace;
        }
        Listen(MyOnTouchDown, () => Node.LocalScale = new(PressedScale));
        Listen(MyOnTouchUp, () =>
        {
            Node.LocalScale = Vector2.One;
            isDragOut = false;
            freeDecoBan?.scrollRect?.Enabled = true;
        });
        Listen(MyOnTouchClick, TouchClick);
    }

    private void HandOver(Node made)
    {
        if (made.Get<TouchItem>() is not { } tool) return;
        if (FingerID < 0) tool.MyOnTouchUp.Raise(tool);
        else
        {
            var touch = TouchFrame.Instance(World);
            touch.AddTouchItem_Down(tool, FingerID);
            touch.RemoveTouchItem_Up(this);
            tool.offset = Vector3.Zero;
        }
        onCreateSth?.Invoke();
    }
}
