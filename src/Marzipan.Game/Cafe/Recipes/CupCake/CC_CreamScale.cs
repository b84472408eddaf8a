namespace Marzipan.Game;

/// <summary>The cupcake's batter bag: held over the cup, the batter rises in it; then the cup goes to be baked.</summary>
public sealed class CC_CreamScale : StepTool
{
    public const float FillSeconds = 2;

    public List<Sprite> sprs = [];
    public List<Color> colors = [];

    protected override void OnStart()
    {
        base.OnStart();
        var variant = (fmCtrl as StepRecipeCtrl)?.iceID ?? 0;
        if (variant < sprs.Count) Node.Get<SpriteRenderer>()?.Sprite = sprs[variant];
        if (part is not null && variant < colors.Count) part.StartColor = colors[variant];
    }

    protected override Tween? BuildWork(Node target)
    {
        if (target.Children is not [var batter, ..]) return null;
        batter.LocalScale = Ice_SnackScale.LayerStart;
        return batter.ScaleTo(1, FillSeconds).Eased(Ease.Linear);
    }

    /// <summary>No star and no next step: the oven comes for the cup.</summary>
    protected override void AfterFinishedFall()
    {
        Node.Active = false;
        (fmCtrl as CupCakeCtrl)?.BakeCake();
    }
}
