namespace Marzipan.Game;

/// <summary>
/// A decoration that appears part by part while it is held over the cake, each part fading in. Two switches say how the
/// recipe goes on: unless <see cref="NextBool"/>, the cake moves onto its stand; with <see cref="onNext"/>, the next tool
/// comes through the cake.
/// </summary>
public sealed class Cake_AllFade : PartByPartTool
{
    public const float FadeSeconds = 0.75f;

    /// <summary>Particles while the tool is held.</summary>
    public bool lizi;

    /// <summary>Skips the move onto the stand.</summary>
    public bool NextBool;

    /// <summary>Shows the next tool through the cake.</summary>
    public bool onNext;

    protected override void OnStart()
    {
        base.OnStart();
        if (!lizi) part = null;
    }

    protected override Tween BuildPart(Node part) =>
        part.Require<SpriteRenderer>().FadeTo(1, FadeSeconds).Eased(Ease.Linear);

    protected override void GoOn()
    {
        var cake = ButterCake.Of(fmCtrl);
        if (!NextBool) cake?.ReadCupOven();
        if (onNext) cake?.NextSHOW();
    }
}
