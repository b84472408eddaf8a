namespace Marzipan.Game;

// The face mask's requests: the customer wishes for an ingredient in a pulsing bubble while bubbles carrying
// ingredients float across, and the child taps the wished ones. The bowl, brush, clock and towel take it from there.
public partial class MianMo
{
    /// <summary>The most ingredients a game asks for, less one.</summary>
    private const int MostNeeded = 8;

    /// <summary>The request bubble pulses down to this size and back.</summary>
    private const float PulseScale = 0.5f;

    /// <summary>The wished ingredient's bubble comes once in this many seconds, as the first of the round.</summary>
    private const float WishRound = 5;

    /// <summary>How many more than this many ingredients the child collects, the more coins the game pays.</summary>
    private const int CollectedForBase = 3;

    /// <summary>One less than the ingredients to collect; the level raises it.</summary>
    public int needtimes = 3;

    /// <summary>The ingredients' pictures by number; the first twelve are the ordinary ones.</summary>
    public List<Sprite> allmaterials = [];

    /// <summary>The wished ingredient.</summary>
    public int index;

    /// <summary>The collected ingredients, in the order collected.</summary>
    public List<int> needindex = [];

    public Node? qipao, yes, materials;
    public SpriteRenderer? qipaoitem;
    public Tween? tweener;
    public Template? paopao;
    public List<Node> zuo = [], you = [];
    public Sprite? right, wrong;
    public bool startcreate;

    /// <summary>The requests, until every wish is collected.</summary>
    public MianMoStep mianMo = MianMoStep.Xuqiu;

    /// <summary>The paste's colour, chosen at the stir.</summary>
    public int mmcolorindex;

    private readonly Wait createtime = Wait.Seconds(AllNumbers.paopaocreatinterval);

    public override int allthings => allmaterials.Count;

    private MessageManager Hub => MessageManager.Instance(World);

    public override void Init()
    {
        base.Init();
        Hub.mianMo = this;
        needtimes = Math.Min(needtimes + myLevel - 1, MostNeeded);
        zuo = Node.Find("step1/allpoints/left")?.Children.ToList() ?? [];
        you = Node.Find("step1/allpoints/right")?.Children.ToList() ?? [];
        qipao = Node.Find("step1/qipao");
        yes = qipao?.Search("yes");
        if (yes is not null) yes.Active = false;
        qipaoitem = qipao?.Search("0")?.Get<SpriteRenderer>();
        materials = Node.Find("step1/materials");
        StartRoutine(Opening());
        if (Save.DataInfo.beginnerLead_Furn) Hub.HiddenBackBtn();
    }

    public override void AddEvent()
    {
        base.AddEvent();
        Hub.Steps.AddAction(GameType.MianMo, MianMoStep.Xuqiu, Xuqiu);
        Hub.Steps.AddAction(GameType.MianMo, MianMoStep.Xuqiuend, EndXuqiu);
        Hub.Steps.AddAction(GameType.MianMo, MianMoStep.Step2, Step2);
        Hub.Steps.AddAction(GameType.MianMo, MianMoStep.Jiaobanhidden, Playhappy);
        Hub.Steps.AddAction(GameType.MianMo, MianMoStep.EndClear, Playhappy);
        Hub.Steps.AddAction(GameType.MianMo, MianMoStep.EndClear, PlayStar);
        Hub.Steps.AddAction(GameType.MianMo, MianMoStep.EndClear, ShowWin);
    }

    public override void RemoveEvent()
    {
        base.RemoveEvent();
        Hub.Steps.RemoveAction(GameType.MianMo, MianMoStep.Xuqiu, Xuqiu);
        Hub.Steps.RemoveAction(GameType.MianMo, MianMoStep.Xuqiuend, EndXuqiu);
        Hub.Steps.RemoveAction(GameType.MianMo, MianMoStep.Step2, Step2);
        Hub.Steps.RemoveAction(GameType.MianMo, MianMoStep.Jiaobanhidden, Playhappy);
        Hub.Steps.RemoveAction(GameType.MianMo, MianMoStep.EndClear, Playhappy);
        Hub.Steps.RemoveAction(GameType.MianMo, MianMoStep.EndClear, PlayStar);
        Hub.Steps.RemoveAction(GameType.MianMo, MianMoStep.EndClear, ShowWin);
        if (Hub.mianMo == this) Hub.mianMo = null;
    }

    /// <summary>The requests begin: the wish bubble pulses and the ingredient bubbles start to float.</summary>
    public void Xuqiu()
    {
        if (qipao is not null && tweener is null)
            tweener = qipao.ScaleTo(PulseScale, 1).Eased(Ease.Linear).Yoyo();
        startcreate = true;
        ChoseIndex(false);
        StartRoutine(Generator());
    }

    /// <summary>Draws the next wish, one not yet collected; once enough are collected the requests end, once.</summary>
    public void ChoseIndex(bool needwait)
    {
        if (needwait) StartRoutine(HideTick());
        if (needindex.Count <= needtimes)
        {
            if (needindex.Count >= normalcount) return;
            do index = World.Random.Next(normalcount); while (needindex.Contains(index));
            if (qipaoitem is not null && index < allmaterials.Count) qipaoitem.Sprite = allmaterials[index];
        }
        else if (mianMo == MianMoStep.Xuqiu)
        {
            coinbase += coinadd * (needindex.Count - CollectedForBase) + 1;
            Hub.Steps.DoAction(GameType.MianMo, MianMoStep.Xuqiuend);
        }
    }

    /// <summary>Every wish is collected: the bubbles go, and a second later the bowl comes.</summary>
    public void EndXuqiu()
    {
        mianMo = MianMoStep.Step2;
        startcreate = false;
        tweener?.Kill();
        if (qipao is not null) qipao.LocalScale = Vector2.Zero;
        StartRoutine(ToTheBowl());
    }

    /// <summary>The bowl screen shows.</summary>
    public void Step2()
    {
        if (Node.Children.Count > 1) Node.Children[1].Active = true;
    }

    public void Playhappy() => Hub.Face(GamePeopleFace.Happy, 1);

    /// <summary>The star of the finished mask, where the star is written to play.</summary>
    public void PlayStar()
    {
        Hub.PlayStepStar(Vector3.Zero);
        if (!Save.DataInfo.beginnerLead_Furn) return;
        Hub.ShowBtn();
        MoveCam.Existing(World)?.SetCanUse(false);
        if (BeginnerLead.Existing(World)?.furnitureLeadMask is { } mask) mask.Active = true;
    }

    /// <summary>The face is clean: the win shows, and a second later the game is decided as won, even if it is gone.</summary>
    public void ShowWin()
    {
        Hub.Steps.DoAction(GameType.Game, ShowOrHidden.showwin);
        Hub.WaitAction(() => Checklevel(true));
    }

    /// <summary>The wished one is in the first bubble of a round, the others are any not yet collected.</summary>
    private IEnumerator<Wait> Generator()
    {
        var t = 0f;
        while (startcreate)
        {
            if (t >= WishRound) t = 0;
            if (paopao is not null && materials is not null && needindex.Count < normalcount)
            {
                var carried = t == 0 ? index : Fresh();
                var fromLeft = World.Random.Next(2) == 0;
                World.Instantiate(paopao, materials).Get<QipaoItem>()?.Init(carried, fromLeft);
            }
            t += AllNumbers.paopaocreatinterval;
            yield return createtime;
        }
    }

    private int Fresh()
    {
        int drawn;
        do drawn = World.Random.Next(normalcount); while (needindex.Contains(drawn));
        return drawn;
    }

    private IEnumerator<Wait> Opening()
    {
        yield return AllNumbers.one;
        Hub.Steps.DoAction(GameType.MianMo, MianMoStep.ChosePeople);
        Hub.Steps.DoAction(GameType.MianMo, MianMoStep.Xuqiu);
    }

    private IEnumerator<Wait> HideTick()
    {
        yield return AllNumbers.one;
        if (yes is not null) yes.Active = false;
    }

    private IEnumerator<Wait> ToTheBowl()
    {
        yield return AllNumbers.one;
        if (Node.Children.Count > 0) Node.Children[0].Active = false;
        Hub.Steps.DoAction(GameType.MianMo, MianMoStep.Step2);
    }
}
