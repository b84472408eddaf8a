namespace Marzipan.Game;

/// <summary>
/// A printer: a tap slides a sheet out over six seconds, within the printer, and the printed sheet is handed out.
/// </summary>
public sealed class PrintToy : ToyDispenser
{
    private const float PrintSeconds = 6;

    public Template paper = null!;

    /// <summary>The sheet that slides out of the printer, from <see cref="start"/> to <see cref="end"/>.</summary>
    public Node target = null!;

    public Node start = null!, end = null!;
    public Tween? tweener;

    protected override void OnStart()
    {
        base.OnStart();
        MyOnTouchClick.Add(Print);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        tweener?.Kill();
    }

    private void Print()
    {
        if (!canTouch) return;
        (canTouch, canMove) = (false, false);
        tweener = target.MoveLocalTo(end.LocalXY, PrintSeconds).Eased(Ease.Linear).OnComplete(Printed);
    }

    private void Printed()
    {
        (canTouch, canMove) = (true, true);
        var sheet = Dispense(paper, end.Position);
        target.LocalXY = start.LocalXY;
        Deliver(sheet);
    }
}
