namespace Marzipan.Game;

/// <summary>
/// A make-up canvas: the lipstick, eye shadow or brows the child paints on the customer with the step's tool. It paints
/// while the tool is held, and once nearly all of the layer is painted it puts the finished layer on her, moves the game
/// on and waits to be painted again.
/// </summary>
public sealed class HZCustom : CoverageCanvas
{
    private const float Covered = 0.98f, BrowGuide = 0.4f;

    /// <summary>The finished layer beside the canvas.</summary>
    public Image? bg;

    /// <summary>Which of the three it is: <see cref="HuaZhuangStep.ChangeKouHong"/>, <see cref="HuaZhuangStep.ChangeYanying"/>
    /// or <see cref="HuaZhuangStep.ChangeMeiMao"/>.</summary>
    public HuaZhuangStep step = HuaZhuangStep.ChangeKouHong;

    public HuaZhuangGame? game;

    /// <summary>The brush's radius on this canvas, in the picture's width and height.</summary>
    public new float BRUSH_SCALE = CoverageCanvas.BRUSH_SCALE;

    private MakeUpKeys? keys;

    protected override float Threshold => Covered;

    protected override float BrushScale => BRUSH_SCALE;

    protected override bool FlatBrushShape => step == HuaZhuangStep.ChangeMeiMao;

    private MessageManager Hub => MessageManager.Instance(World);

    protected override void OnCreate()
    {
        base.OnCreate();
        bg = Node.Parent?.Find("bg")?.Get<Image>();
        game = Hub.absGame as HuaZhuangGame;
        keys = new(Hub);
        keys.Add(step, ChoseSp);
        keys.Add(HuaZhuangStep.BeginTumo, CanUseTrue);
        keys.Add(HuaZhuangStep.EndTumo, CanUseFalse);
        ChoseSp();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        keys?.RemoveAll();
    }

    /// <summary>The picked option becomes the layer to paint, from nothing painted.</summary>
    public void ChoseSp()
    {
        if (game is null || Pick() is not { } sprite) return;
        if (bg is not null)
        {
            bg.Sprite = sprite;
            bg.Color = bg.Color with { A = step == HuaZhuangStep.ChangeMeiMao ? BrowGuide : 0 };
        }
        var painting = canuse;
        ChoseSprite(sprite);
        canuse = painting;
    }

    public void CanUseTrue() => canuse = true;

    public void CanUseFalse()
    {
        canuse = false;
        EndStroke();
    }

    public override void ClearSp()
    {
        canuse = false;
        base.ClearSp();
    }

    /// <summary>Painted: the step is done, the finished layer shows, and the canvas starts again from nothing.</summary>
    protected override void Complete()
    {
        if (game is null) return;
        switch (step)
        {
            case HuaZhuangStep.ChangeMeiMao:
                game.step = HuaZhuangStep.JieMaoStep;
                game.now[HuaZhuangGame.Brows] = game.tmpdata[HuaZhuangGame.Brows];
                break;
            case HuaZhuangStep.ChangeYanying:
                game.step = HuaZhuangStep.MeiMaoStep;
                break;
            default:
                game.step = HuaZhuangStep.YanyingStep;
                game.now[HuaZhuangGame.Lips] = game.tmpdata[HuaZhuangGame.Lips];
                break;
        }
        if (Node.Parent?.Parent is { } grand) Hub.PlayStepStar(grand.Position);
        MakeUpKeys.Do(Hub, HuaZhuangStep.ShowYes);
        if (bg is not null) bg.Color = bg.Color with { A = 1 };
        ClearSp();
    }

    private Sprite? Pick()
    {
        var (pictures, part) = step switch
        {
            HuaZhuangStep.ChangeMeiMao => (game!.meimao, HuaZhuangGame.Brows),
            HuaZhuangStep.ChangeYanying => (game!.yanying, HuaZhuangGame.Shadow),
            _ => (game!.kouhong, HuaZhuangGame.Lips),
        };
        var option = game.tmpdata[part];
        return option < pictures.Count ? pictures[option] : null;
    }
}
