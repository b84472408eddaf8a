namespace Marzipan.Game;

/// <summary>
/// One list of options: the colours, the patterns or the decorations. A tapped option becomes the choice and goes on the
/// garment; patterns and decorations frame the chosen button. The first decoration tapped is placed on the garment.
/// </summary>
public sealed class FZcontent : GameComponent
{
    public FuZhuangStep zhuangStep = FuZhuangStep.ShowColor;
    public FuZhuang? fuZhuang;
    public Image? huawenbtn, zhuangshibtn;
    public Template? zhuangshiobj;
    public SpriteRenderer? zhuangshi;

    private MessageManager Hub => MessageManager.Instance(World);

    protected override void OnStart()
    {
        fuZhuang = Hub.absGame as FuZhuang;
        if (zhuangStep is not (FuZhuangStep.ShowColor or FuZhuangStep.ShowHuawen or FuZhuangStep.ShowZhuangShi)) return;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            var option = i;
            if (Node.Children[i].Get<Button>() is { } button) Listen(button.Clicked, () => Click(option));
        }
    }

    public void Click(int option)
    {
        if (fuZhuang is not { } game) return;
        var tapped = Node.Children[option].Get<Image>();
        switch (zhuangStep)
        {
            case FuZhuangStep.ShowColor:
                game.nowitem.color = option;
                Audio.PlaySound(SoundType.colourSplash);
                ClothesKeys.Do(Hub, FuZhuangStep.ChangeColor);
                break;
            case FuZhuangStep.ShowHuawen:
                huawenbtn = Frame(game, huawenbtn, tapped);
                game.nowitem.huawen = option;
                Audio.PlaySound(SoundType.patternStamp);
                ClothesKeys.Do(Hub, FuZhuangStep.ChangeHuawen);
                break;
            case FuZhuangStep.ShowZhuangShi:
                zhuangshibtn = Frame(game, zhuangshibtn, tapped);
                if (zhuangshi is null && zhuangshiobj is not null)
                    zhuangshi = World.Instantiate(zhuangshiobj, game.allpartsparent ?? game.Node).Get<SpriteRenderer>();
                game.nowitem.zhuangshi = option;
                Audio.PlaySound(SoundType.bowPop);
                ClothesKeys.Do(Hub, FuZhuangStep.ChangeZhuangshi);
                break;
        }
    }

    /// <summary>The chosen button takes the frame from the one chosen before.</summary>
    private static Image? Frame(FuZhuang game, Image? before, Image? tapped)
    {
        if (before is not null && before != tapped) before.Sprite = game.noselect;
        if (tapped is not null) tapped.Sprite = game.select;
        return tapped;
    }
}
