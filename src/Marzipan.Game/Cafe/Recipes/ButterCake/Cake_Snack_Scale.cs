namespace Marzipan.Game;

/// <summary>The first cream on the cake, in the variant's colour: held over it, its dollops grow quickly one by one.</summary>
public sealed class Cake_Snack_Scale : PartByPartTool
{
    public const float GrowSeconds = 0.3f;

    /// <summary>The tool's look and its particles' look, by variant.</summary>
    public List<Sprite> sprs = [], sprs1 = [];

    protected override void OnStart()
    {
        var variant = ButterCake.VariantOf(Kitchen?.nowFoodCtrl);
        if (variant < sprs.Count) Node.Get<SpriteRenderer>()?.Sprite = sprs[variant];
        base.OnStart();
        if (part is not null && variant < sprs1.Count) part.Sprite = sprs1[variant];
    }

    protected override void PreparePart(Node part) => part.LocalScale = Ice_SnackScale.LayerStart;

    protected override Tween BuildPart(Node part) => part.ScaleTo(1, GrowSeconds).Eased(Ease.Linear);
}
