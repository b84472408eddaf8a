namespace Marzipan.Game;

/// <summary>The eye-shadow brush: for another colour it turns over and dips into that cell of the palette.</summary>
public sealed class HZYanying : HZTool
{
    private const float Dip = 1, Upside = 180;

    /// <summary>The colour on its tip, by option.</summary>
    public List<Sprite> allSp = [];

    public SpriteRenderer? child0;

    public Tween? rotate;

    /// <summary>How far above a palette cell it stops to dip.</summary>
    public float offsety;

    protected override SoundType Stroke => SoundType.shadowDab;

    protected override void OnCreate()
    {
        base.OnCreate();
        child0 = Node.Children.Count > 0 ? Node.Children[0].Get<SpriteRenderer>() : null;
    }

    protected override void ShowPicked()
    {
        if (child0 is not null && game is not null && game.tmpdata[HuaZhuangGame.Shadow] < allSp.Count)
            child0.Sprite = allSp[game.tmpdata[HuaZhuangGame.Shadow]];
    }

    protected override void Arrived()
    {
        keys?.Add(HuaZhuangStep.ChangeYanying, ChangeSp);
        Ready();
    }

    /// <summary>Over to the picked colour's cell, tip down; then back, tip up, in that colour.</summary>
    public void ChangeSp()
    {
        if (game is null || game.tmpdata[HuaZhuangGame.Shadow] >= game.allyanying.Count) return;
        Busy();
        var cell = game.allyanying[game.tmpdata[HuaZhuangGame.Shadow]].XY + new Vector2(0, offsety);
        rotate = Node.TurnLocalTo(Upside, Dip).Eased(Ease.Linear);
        tweener = Node.MoveTo(cell, Dip).Eased(Ease.Linear).OnComplete(() =>
        {
            ShowPicked();
            rotate = Node.TurnLocalTo(0, Dip).Eased(Ease.Linear);
            tweener = Node.MoveTo(targetpos.XY, Dip).Eased(Ease.Linear).OnComplete(Ready);
        });
    }
}
