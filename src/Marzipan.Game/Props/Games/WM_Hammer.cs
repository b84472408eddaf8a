namespace Marzipan.Game;

/// <summary>The whack-a-mole board's hammer: picked up it starts a game, and swept over a mole it swings and hits it.</summary>
public sealed class WM_Hammer : TouchItem
{
    private const int HeldOrder = 500;
    private const float SwingDegrees = 65, SwingSeconds = 0.2f, HomeSeconds = 0.2f;

    /// <summary>A mole that has only just begun to come up is still in its hole.</summary>
    private const float LeastTimeUp = 0.3f;

    public WhackAMole whackAMole = null!;
    public Vector3 startPosL;
    public Node startParent = null!;
    public int StartOrder;
    public SortingGroup sortingGroup = null!;
    public Node lPoint = null!, rPoint = null!;
    public Tween? moveTween, rotateTween;
    public bool canHit = true;

    public void Init(WhackAMole board)
    {
        sortingGroup = Node.Require<SortingGroup>();
        (lPoint, rPoint) = (Node["lPoint"], Node["rPoint"]);
        whackAMole = board;
        (startParent, startPosL, StartOrder) = (Node.Parent!, Node.LocalPosition, sortingGroup.Order);
        canMove = true;
        MyOnTouchDown.Add(TouchDown);
        MyOnTouchUp.Add(TouchUp);
    }

    public void TouchDown()
    {
        moveTween?.Kill();
        if (!whackAMole.isPlaying) whackAMole.StartPlayGame();
        Node.SetParent(Castle.ActiveScene_Tf);
        sortingGroup.Order = HeldOrder;
    }

    public override void OnTouchDrag()
    {
        if (!canHit || whackAMole is null) return;
        foreach (var mole in whackAMole.moles)
        {
            if (mole.UAC.Time < LeastTimeUp) continue;
            var bounds = mole.coll2D.Bounds;
            float? angle = MyUtil.Contains_IgnoreZ(bounds, lPoint.Position) ? SwingDegrees
                : MyUtil.Contains_IgnoreZ(bounds, rPoint.Position) ? -SwingDegrees : null;
            if (angle is not { } degrees) continue;
            Swing(degrees, mole);
            return;
        }
    }

    public void TouchUp()
    {
        var home = startParent.XY + startPosL.XY;
        moveTween = Node.MoveTo(home, HomeSeconds).OnComplete(() =>
        {
            Node.SetParent(startParent);
            Node.LocalPosition = startPosL;
            sortingGroup.Order = StartOrder;
        });
    }

    private void Swing(float degrees, WM_MoleItem mole)
    {
        canHit = false;
        rotateTween = Node.TurnLocalTo(degrees, SwingSeconds).Eased(Ease.InQuad).Looped(2, LoopKind.Yoyo)
            .OnComplete(() => canHit = true);
        // The mole is hit when the head comes down, if it is still out and nothing has hit it meanwhile.
        After(SwingSeconds, () =>
        {
            if (whackAMole.moles.Contains(mole)) mole.TakeHit();
        });
    }
}
