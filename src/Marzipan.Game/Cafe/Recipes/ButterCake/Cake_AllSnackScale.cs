namespace Marzipan.Game;

/// <summary>The cream that finishes the cake: held over it, its parts grow one by one, and then the cake goes to its stand.</summary>
public sealed class Cake_AllSnackScale : PartByPartTool
{
    public const float GrowSeconds = 1;

    protected override void PreparePart(Node part) => part.LocalScale = Ice_SnackScale.LayerStart;

    protected override Tween BuildPart(Node part) => part.ScaleTo(1, GrowSeconds).Eased(Ease.Linear);

    protected override void GoOn() => ButterCake.Of(fmCtrl)?.ReadCupOven();
}
