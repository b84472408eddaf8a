namespace Marzipan.Game;

/// <summary>The spoon: it slides in after the last ingredient, and dragged to the bowl it stirs the paste by itself.</summary>
public sealed class MMShaozi : TouchItem
{
    private const float Slide = 1, StirStep = 0.5f;

    /// <summary>Eight moves round the bowl, then the brush comes.</summary>
    private const int Moves = 8;

    public MMsecond? mMsecond;

    /// <summary>The four stirring points.</summary>
    public List<Node> allpoint = [];

    public int myindex;

    /// <summary>The star still to play, at the first move.</summary>
    public bool star = true;

    public Tween? movetweener;
    private bool keysAdded;

    private MessageManager Hub => MessageManager.Instance(World);

    protected override void OnCreate()
    {
        base.OnCreate();
        canTouch = canMove = false;
        ignoreUI = true;
        Hub.Steps.AddAction(GameType.MianMo, MianMoStep.Jiaoban, MyInit);
        keysAdded = true;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (keysAdded) Hub.Steps.RemoveAction(GameType.MianMo, MianMoStep.Jiaoban, MyInit);
    }

    public void MyInit()
    {
        mMsecond = Node.GetAbove<MMsecond>();
        movetweener = Node.MoveLocalXTo(MMmaterial.Beside, Slide).Eased(Ease.Linear).OnComplete(() => canTouch = canMove = true);
    }

    public override void OnTouchDrag()
    {
        if (!MMsecond.OverBowl(World, Node.XY)) return;
        TouchFrame.Instance(World).RemoveTouchItem_Up(this);
        canTouch = canMove = false;
        Mytween(0);
        Hub.Steps.DoAction(GameType.MianMo, MianMoStep.Jiaobanhidden);
    }

    /// <summary>One stirring move to a point, then the next; after the eighth, the brush.</summary>
    public void Mytween(int point)
    {
        if (star)
        {
            star = false;
            Hub.PlayStepStar(Node.Position);
        }
        if (++myindex > Moves || allpoint.Count == 0)
        {
            Hub.Steps.DoAction(GameType.MianMo, MianMoStep.Step3);
            Node.Destroy();
            return;
        }
        movetweener = Node.MoveTo(allpoint[point].XY, StirStep).Eased(Ease.Linear)
            .OnComplete(() => Mytween((point + 1) % allpoint.Count));
    }
}
