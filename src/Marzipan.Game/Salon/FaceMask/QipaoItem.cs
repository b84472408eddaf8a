namespace Marzipan.Game;

/// <summary>
/// A soap bubble with an ingredient inside, floating across the spa. Tapped, it shows whether she wished for that one,
/// and every bubble then on screen waits a second before it can be tapped again.
/// </summary>
public sealed class QipaoItem : GameComponent
{
    /// <summary>Where a crossing ends, on either side, well off the screen.</summary>
    public const float right = 15, left = -15;

    /// <summary>Seconds a crossing takes.</summary>
    public const float needtime = 5;

    public int index;
    public MianMo? qiPao;
    public Button? myButton;
    public SpriteRenderer? image;
    public SpriteRenderer? target;
    public float speed;
    public Tween? tweener;
    public bool canclick = true;
    private bool waiting;

    private MessageManager Hub => MessageManager.Instance(World);

    /// <summary>Takes its ingredient and its side, and sets off.</summary>
    public void Init(int tmpindex, bool isleft)
    {
        index = tmpindex;
        qiPao = Node.GetAbove<MianMo>();
        myButton = Node.Get<Button>();
        image = Node.Get<SpriteRenderer>();
        target = Node.Children.Count > 0 ? Node.Children[0].Get<SpriteRenderer>() : null;
        speed = AllNumbers.Instance(World).Paopaospeed;
        if (myButton is not null) Listen(myButton.Clicked, MyClick);
        if (target is not null && qiPao is not null && index < qiPao.allmaterials.Count) target.Sprite = qiPao.allmaterials[index];
        Hub.Steps.AddAction(GameType.MianMo, MianMoStep.WaitFor, Wait);
        waiting = true;
        var starts = isleft ? qiPao?.zuo : qiPao?.you;
        if (starts is { Count: > 0 }) Node.XY = starts[World.Random.Next(starts.Count)].XY;
        Node.LocalScale = Vector2.One;
        var seconds = AllNumbers.Instance(World).Paopaospeed / speed * needtime;
        tweener = Node.MoveLocalXTo(isleft ? right : left, seconds).Eased(Ease.Linear).OnComplete(Node.Destroy);
    }

    /// <summary>A tap: she is pleased with a wished one and refuses any other.</summary>
    public void MyClick()
    {
        if (!canclick || qiPao is null) return;
        if (index == qiPao.index)
        {
            qiPao.Playhappy();
            if (image is not null && qiPao.right is not null) image.Sprite = qiPao.right;
            qiPao.needindex.Add(index);
            if (qiPao.yes is not null) qiPao.yes.Active = true;
            Hub.PlayStepStar(Node.Position);
        }
        else
        {
            Hub.Face(GamePeopleFace.Refuse, 1);
            if (image is not null && qiPao.wrong is not null) image.Sprite = qiPao.wrong;
        }
        if (myButton is not null) myButton.Usable = false;
        canclick = false;
        Hub.Steps.DoAction(GameType.MianMo, MianMoStep.WaitFor);
    }

    /// <summary>A bubble was tapped: this one waits a second, then draws the wish again.</summary>
    public void Wait()
    {
        canclick = false;
        StartRoutine(AfterASecond());
    }

    protected override void OnDestroy()
    {
        if (waiting) Hub.Steps.RemoveAction(GameType.MianMo, MianMoStep.WaitFor, Wait);
    }

    private IEnumerator<Wait> AfterASecond()
    {
        yield return AllNumbers.one;
        canclick = true;
        qiPao?.ChoseIndex(true);
    }
}
