namespace Marzipan.Game;

/// <summary>The decoration placed on the garment, following her as she moves; a later choice only changes its picture.</summary>
public class FZZhuangshi : MoveWithBase
{
    public SpriteRenderer? myimage;
    public FuZhuang? fuZhuang;

    /// <summary>Where it sits on each kind of garment: the bone it follows and its offset from it.</summary>
    public Dictionary<Cloth, (string Bone, Vector3 Offset)> places = [];

    private ClothesKeys? keys;

    public override void MyStart()
    {
        fuZhuang = Hub.absGame as FuZhuang;
        if (fuZhuang is not null && places.TryGetValue(fuZhuang.cloth, out var place)) (bonename, offset) = place;
        base.MyStart();
        myimage = Node.Get<SpriteRenderer>();
        if (fuZhuang is { } game)
        {
            if (myimage is not null) myimage.Sprite = game.ZhuangshiSp[game.nowitem.zhuangshi];
            game.step = FuZhuangStep.ChangeEnd;
        }
        ClothesKeys.Do(Hub, FuZhuangStep.ShowYes);
        keys = new(Hub);
        keys.Add(FuZhuangStep.ChangeZhuangshi, ShowZhuangShi);
    }

    protected override void OnDestroy() => keys?.RemoveAll();

    public virtual void ShowZhuangShi()
    {
        if (fuZhuang is not { } game) return;
        if (myimage is not null) myimage.Sprite = game.ZhuangshiSp[game.nowitem.zhuangshi];
        game.step = FuZhuangStep.ChangeEnd;
    }
}
