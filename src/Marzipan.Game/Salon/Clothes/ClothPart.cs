namespace Marzipan.Game;

/// <summary>
/// A part of the garment on the customer, following one of her bones: its cloth takes the chosen colour with its
/// shading, and its pattern shows, printed inside its outline, once one is chosen.
/// </summary>
public sealed class ClothPart : MoveWithBase
{
    public List<SpriteRenderer> allcolor = [], allyinying = [];

    /// <summary>The pattern pictures; each holds the part's own printed sprite of every pattern, by pattern.</summary>
    public List<SpriteRenderer> huawen = [];

    public FuZhuang? fuZhuang;
    public List<Sprite> allyinyingsp = [];

    /// <summary>The printed pictures of this part, by pattern: its silhouette filled with that pattern.</summary>
    public List<Sprite> printed = [];

    private ClothesKeys? keys;

    public void Init()
    {
        fuZhuang = Hub.absGame as FuZhuang;
        keys = new(Hub);
        keys.Add(FuZhuangStep.ChangeColor, ChangeColor);
        keys.Add(FuZhuangStep.ChangeHuawen, ChangeHuawen);
        foreach (var pattern in huawen) pattern.Node.Active = false;
    }

    protected override void OnDestroy() => keys?.RemoveAll();

    public override void MyUpdate() => base.MyUpdate();

    public void ChangeColor()
    {
        if (fuZhuang is not { } game) return;
        var colour = game.nowitem.color;
        foreach (var cloth in allcolor) cloth.Color = game.clothColor[colour];
        for (var i = 0; i < allyinying.Count; i++)
        {
            if (i < allyinyingsp.Count) allyinying[i].Sprite = allyinyingsp[i];
            allyinying[i].Color = game.yinyingColor[colour];
        }
        if (game.step == FuZhuangStep.ChangeThird) return;
        game.step = FuZhuangStep.ChangeThird;
        ClothesKeys.Do(Hub, FuZhuangStep.ShowYes);
    }

    public void ChangeHuawen()
    {
        if (fuZhuang is not { } game) return;
        var pattern = game.nowitem.huawen;
        foreach (var picture in huawen)
        {
            picture.Node.Active = true;
            picture.Sprite = pattern < printed.Count ? printed[pattern] : game.huawen[pattern];
        }
        if (game.step == FuZhuangStep.ChangeFouth) return;
        game.step = FuZhuangStep.ChangeFouth;
        ClothesKeys.Do(Hub, FuZhuangStep.ShowYes);
    }
}
