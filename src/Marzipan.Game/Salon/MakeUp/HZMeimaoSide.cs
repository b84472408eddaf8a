namespace Marzipan.Game;

/// <summary>The dotted outline of the picked brows, on her brow bone: it shows where to paint.</summary>
public sealed class HZMeimaoSide : MoveWithBase
{
    /// <summary>The outline of each brow option.</summary>
    public List<Sprite> allside = [];

    public SpriteRenderer? render;
    public HuaZhuangGame? game;

    private MakeUpKeys? keys;

    public override void MyStart()
    {
        base.MyStart();
        game = Hub.absGame as HuaZhuangGame;
        render = Node.GetBelow<SpriteRenderer>();
        keys = new(Hub);
        keys.Add(HuaZhuangStep.ChangeMeiMao, ChangeSp);
        ChangeSp();
    }

    protected override void OnDestroy() => keys?.RemoveAll();

    public void ChangeSp()
    {
        if (game is null) return;
        if (render is not null && game.tmpdata[HuaZhuangGame.Brows] < allside.Count) render.Sprite = allside[game.tmpdata[HuaZhuangGame.Brows]];
        if (game.targetContent is { } list) list.canclick = true;
    }
}
