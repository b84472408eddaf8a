namespace Marzipan.Game;

/// <summary>
/// A cup of glaze in the variant's flavour, poured over the cake. In the first variant the glaze finishes the cream, so the
/// cake then goes to its stand.
/// </summary>
public sealed class Cake_ChocoCup : Ice_ChocoCup
{
    /// <summary>By variant: the cup's look, the glaze's look, and the colour of the drops.</summary>
    public List<Sprite> sprs = [], sprs1 = [];
    public List<Color> colors = [];

    protected override bool TargetByPath => false;

    protected override void OnStart()
    {
        var variant = ButterCake.VariantOf(Kitchen?.nowFoodCtrl);
        if (variant < sprs.Count) Node.Get<SpriteRenderer>()?.Sprite = sprs[variant];
        base.OnStart();
        if (part is not null && variant < colors.Count) part.StartColor = colors[variant];
    }

    protected override Tween? BuildWork(Node target)
    {
        var variant = ButterCake.VariantOf(Kitchen?.nowFoodCtrl);
        if (variant < sprs1.Count) target.Get<SpriteRenderer>()?.Sprite = sprs1[variant];
        return base.BuildWork(target);
    }

    protected override void GoOn()
    {
        if (ButterCake.VariantOf(fmCtrl) == 0) ButterCake.Of(fmCtrl)?.ReadCupOven();
        else base.GoOn();
    }
}
