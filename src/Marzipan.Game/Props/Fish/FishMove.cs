namespace Marzipan.Game;

/// <summary>
/// A fish that swims about its range by itself and can be carried: let go, it shrinks back, stays where it is for a
/// moment and swims home.
/// </summary>
public class FishMove : Toys
{
    private const float TurnStep = 0.01f;
    private static readonly (float Min, float Max) RestartDelay = (1, 2);

    public FishMoveRange fishMoveRange = null!;
    public float swimSpeed = 2;
    public Tween? moveTween, idleTween;
    public Vector3 lastTouchPos_W;
    public bool mouseDown;

    private Routine? swimming, startingAgain;
    private Node? home;

    /// <summary>Starts swimming, unless it is held or swims already.</summary>
    public void StartSwim()
    {
        if (touchOn || !Node.IsShown) return;
        StopSwim();
        swimming = StartRoutine(Swimming());
    }

    public void StopSwim()
    {
        swimming?.Stop();
        swimming = null;
        moveTween?.Kill();
        idleTween?.Kill();
    }

    public bool IsSwimming => swimming is { IsDone: false };

    public virtual IEnumerator<Wait> Swimming()
    {
        moveTween?.Kill();
        while (true)
        {
            idleTween?.Kill();
            foreach (var wait in FishSwim.Glide(Node, fishMoveRange.GetNextPoint_Local(Node.Parent!), swimSpeed,
                         SwimDirection, glide => moveTween = glide, bob => idleTween = bob))
                yield return wait;
        }
    }

    /// <summary>Faces right or left; a held fish is a little larger.</summary>
    public virtual void SwimDirection(bool isRight)
    {
        var size = mouseDown ? MyConst.dragScale : 1;
        Node.LocalScale = new(isRight ? size : -size, size);
    }

    public override void DragMove()
    {
        base.DragMove();
        if (lastTouchPos_W.X < touchPos_W.X - TurnStep) SwimDirection(true);
        else if (lastTouchPos_W.X > touchPos_W.X + TurnStep) SwimDirection(false);
        lastTouchPos_W = touchPos_W;
    }

    /// <summary>It stays where it is let go, in no container, and swims on after a moment.</summary>
    public override void MouseUp()
    {
        mouseDown = false;
        Tween.Replace(ref scaleTween, Node.ScaleTo(Node.LocalScale / MyConst.dragScale, 0.1f));
        ThisSortingOrder = 0;
        DragMoveCam?.canMove = false;
        // Back among the things of its tank, where it is drawn, as it was let go.
        if (home is { IsDestroyed: false })
        {
            Node.SetParent(home, keepWorldPose: true);
            Node.LocalZ = startPosL.Z;
        }
        startingAgain?.Stop();
        startingAgain = StartRoutine(DelayToInvoke.DelayToInvokeDo(StartSwim,
            World.Random.Between(RestartDelay.Min, RestartDelay.Max)));
    }

    protected override void OnEnable() => StartSwim();

    protected override void OnDisable()
    {
        base.OnDisable();
        StopSwim();
    }

    protected override void OnStart()
    {
        home = Node.Parent;
        base.OnStart();
        MyOnTouchDown.Add(() =>
        {
            mouseDown = true;
            lastTouchPos_W = startTouchPos_W;
            // A pending start from the last release is called off, so that two swims never run.
            startingAgain?.Stop();
            startingAgain = null;
            StopSwim();
            Tween.Replace(ref scaleTween, Node.ScaleTo(new Vector2(MathF.Sign(Node.LocalScale.X), 1) * MyConst.dragScale, 0.1f));
        });
    }

    protected override void Reset()
    {
        base.Reset();
        (canRebuild, canInTrash) = (false, false);
        hitTitles.Clear();
        hitCharaTitles = [];
    }
}
