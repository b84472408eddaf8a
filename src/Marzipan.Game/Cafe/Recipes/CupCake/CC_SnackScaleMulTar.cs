namespace Marzipan.Game;

/// <summary>A spreader for a layered cream: held over its place, the layers grow one after another, each in its turn.</summary>
public sealed class CC_SnackScaleMulTar : PartByPartTool
{
    public float eachScaleDuration = 2;

    protected override void PreparePart(Node part) => part.LocalScale = Ice_SnackScale.LayerStart;

    protected override Tween BuildPart(Node part) => part.ScaleTo(1, eachScaleDuration).Eased(Ease.Linear);
}
