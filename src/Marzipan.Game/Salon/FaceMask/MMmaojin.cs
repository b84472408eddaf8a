/*
 * Runs the towel from step events: Maojin slides it in, the first touch raises BeginClear, and
 * Cleared takes it out of the touch frame and destroys it.
 */
namespace Marzipan.Game;

/// <summary>The towel: it slides in when the mask has worked, and its first touch starts wiping the mask off.</summary>
public sealed class MMmaojin : TouchItem
{
    private const float Beside = 5.4f, Slide = 1;

    /// <summary>
    /// False until the first touch and true ever after, so letting go and grabbing again does not
    /// raise BeginClear twice.
    /// </summary>
    public bool isfirst;
    /// <summary>
    /// Set once both step handlers are registered; OnDestroy skips their removal without it.
    /// </summary>
    private bool keysAdded;

    private MessageManager Hub => MessageManager.Instance(World);

    protected override void OnCreate()
    {
        base.OnCreate();
        canTouch = canMove = false;
        ignoreUI = true;
        MyOnTouchDown.Add(BeginDrag);
        Hub.Steps.AddAction(GameType.MianMo, MianMoStep.Maojin, StartMove);
        Hub.Steps.AddAction(GameType.MianMo, MianMoStep.Cleared, Endmove);
        keysAdded = true;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        MyOnTouchDown.Remove(BeginDrag);
        if (!keysAdded) return;
        Hub.Steps.RemoveAction(GameType.MianMo, MianMoStep.Maojin, StartMove);
        Hub.Steps.RemoveAction(GameType.MianMo, MianMoStep.Cleared, Endmove);
    }

    /// <summary>
    /// Touch opens only when the slide completes, so a drag cannot compete with the tween over the
    /// position.
    /// </summary>
    public void StartMove() => Node.MoveLocalXTo(Beside, Slide).Eased(Ease.Linear).OnComplete(() => canTouch = canMove = true);

    public void BeginDrag()
    {
        if (isfirst) return;
        isfirst = true;
        Hub.Steps.DoAction(GameType.MianMo, MianMoStep.BeginClear);
    }

    /// <summary>The face is clean: the towel goes.</summary>
    public void Endmove()
    {
        TouchFrame.Instance(World).RemoveTouchItem_Up(this);
        canMove = canTouch = false;
        Node.Destroy();
    }
}
