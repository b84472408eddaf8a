namespace Marzipan.Game;

/// <summary>The lipstick: it comes in the picked colour, and when another is picked it goes to fetch that one.</summary>
public sealed class HZChunGao : HZTool
{
    /// <summary>The lipstick in each colour.</summary>
    public List<Sprite> allsp = [];

    public SpriteRenderer? spriteRenderer;

    /// <summary>The step whose change it answers, and the part whose pick it shows.</summary>
    public HuaZhuangStep huaZhuangStep = HuaZhuangStep.ChangeKouHong;

    public int step;

    /// <summary>It changes colour when another is picked; without it the list would stay locked for the step.</summary>
    public bool needChangesp = true;

    protected override SoundType Stroke => SoundType.lipstick;

    protected override void OnCreate()
    {
        base.OnCreate();
        spriteRenderer = Node.Get<SpriteRenderer>();
    }

    protected override void OnStart()
    {
        base.OnStart();
        keys?.Add(HuaZhuangStep.ClearAllpart, DestoryObj);
    }

    public void DestoryObj() => Node.Destroy();

    protected override void ShowPicked()
    {
        if (spriteRenderer is not null && game is not null && game.tmpdata[step] < allsp.Count)
            spriteRenderer.Sprite = allsp[game.tmpdata[step]];
    }

    protected override void Arrived()
    {
        keys?.Add(huaZhuangStep, ChangeSp);
        Ready();
    }

    /// <summary>Another colour: back to where lipsticks come from, and back with the new one.</summary>
    public void ChangeSp()
    {
        if (!needChangesp) return;
        Busy();
        var moves = Node.Sequence().Then(Node.MoveTo(createpos.XY, Arrival).Eased(Ease.Linear));
        moves.Then(ShowPicked);
        moves.Then(Node.MoveTo(targetpos.XY, Arrival).Eased(Ease.Linear));
        moves.Then(Ready);
        tweener = moves;
    }
}
