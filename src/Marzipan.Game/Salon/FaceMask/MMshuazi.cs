namespace Marzipan.Game;

/// <summary>
/// The brush: it fetches paste from the bowl and then paints the customer's face wherever the finger goes; it hangs a
/// little below the finger so that the child sees where she paints.
/// </summary>
public sealed class MMshuazi : TouchItem
{
    private const float Step = 1, Dipped = -180, Held = -1;

    /// <summary>Where it rests, and where it dips into the bowl.</summary>
    public List<Node> allpoints = [];

    /// <summary>The paste on its bristles, by colour.</summary>
    public List<Sprite> allcolors = [];

    public SpriteRenderer? spriteRenderer;
    public Tween? movetweener, rotatetweener;
    private bool keysAdded;

    private MessageManager Hub => MessageManager.Instance(World);

    protected override void OnCreate()
    {
        base.OnCreate();
        offset = new(0, -1.3f, 0);
        canTouch = canMove = false;
        ignoreUI = true;
        spriteRenderer = Node.Children.Count > 0 ? Node.Children[0].Get<SpriteRenderer>() : null;
        if (spriteRenderer is not null) spriteRenderer.Enabled = false;
        MyOnTouchUp.Add(BackPos);
        Hub.Steps.AddAction(GameType.MianMo, MianMoStep.Step3, StartTween);
        Hub.Steps.AddAction(GameType.MianMo, MianMoStep.StepWait, MyEnd);
        keysAdded = true;
        Node.Active = false;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        MyOnTouchUp.Remove(BackPos);
        MyOnTouchDown.Remove(SendBegin);
        if (!keysAdded) return;
        Hub.Steps.RemoveAction(GameType.MianMo, MianMoStep.Step3, StartTween);
        Hub.Steps.RemoveAction(GameType.MianMo, MianMoStep.StepWait, MyEnd);
    }

    /// <summary>It comes, dips into the paste, and waits to be taken.</summary>
    public void StartTween()
    {
        MyOnTouchDown.Add(SendBegin);
        Node.Active = true;
        if (allpoints.Count < 2) return;
        var (rest, dip) = (allpoints[0].XY, allpoints[1].XY);
        var moves = Node.Sequence().Then(Node.MoveTo(rest, Step).Eased(Ease.Linear));
        moves.Then(Node.MoveTo(dip, Step).Eased(Ease.Linear)).With(Node.TurnLocalTo(Dipped, Step).Eased(Ease.Linear));
        moves.Then(() =>
        {
            if (spriteRenderer is null || Hub.mianMo is not { } game || game.mmcolorindex >= allcolors.Count) return;
            spriteRenderer.Sprite = allcolors[game.mmcolorindex];
            spriteRenderer.Enabled = true;
        });
        moves.Then(Node.MoveTo(rest, Step).Eased(Ease.Linear)).With(Node.TurnLocalTo(Held, Step).Eased(Ease.Linear));
        moves.Then(() => canTouch = canMove = true);
        movetweener = moves;
    }

    /// <summary>Let go, it stops painting and goes back to rest.</summary>
    public void BackPos()
    {
        Hub.Steps.DoAction(GameType.MianMo, MianMoStep.EndTumo);
        if (allpoints.Count > 0) Node.XY = allpoints[0].XY;
    }

    /// <summary>The face is covered: it stops and goes.</summary>
    public void MyEnd()
    {
        MyOnTouchUp.Remove(BackPos);
        TouchFrame.Instance(World).RemoveTouchItem_Up(this);
        canMove = canTouch = false;
        Node.KillAllTweens();
        Node.MoveLocalXTo(MMsecond.Away, Step).Eased(Ease.Linear).OnComplete(Node.Destroy);
    }

    private void SendBegin() => Hub.Steps.DoAction(GameType.MianMo, MianMoStep.BeginTumo);
}
