namespace Marzipan.Game;

/// <summary>A spreader: a layer of cream or topping grows from nothing while it is held over its place.</summary>
public sealed class Ice_SnackScale : StepTool
{
    public const float GrowSeconds = 2;

    /// <summary>Where a growing layer starts: half its width and none of its height.</summary>
    public static readonly Vector2 LayerStart = new(0.5f, 0);

    protected override Tween? BuildWork(Node target)
    {
        if (target.Children is not [var layer, ..]) return null;
        var full = layer.LocalScale;
        layer.LocalScale = LayerStart;
        return layer.ScaleTo(full, GrowSeconds).Eased(Ease.Linear);
    }
}
