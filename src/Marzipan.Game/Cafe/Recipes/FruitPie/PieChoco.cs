namespace Marzipan.Game;

/// <summary>The fruit pie's filling: held over the crust, the filling rises in it from nothing; then the oven comes.</summary>
public sealed class PieChoco : StepTool
{
    public const float FillSeconds = 2;

    protected override Tween? BuildWork(Node target)
    {
        if (target.Children is not [var filling, ..]) return null;
        var full = filling.LocalScale;
        filling.LocalScale = full with { Y = 0 };
        return filling.ScaleTo(full, FillSeconds).Eased(Ease.Linear);
    }

    /// <summary>A star over the pie, and the oven instead of a next step.</summary>
    protected override void AfterFinishedFall()
    {
        Node.Active = false;
        Kitchen?.ShowStepStar(tarColl2D?.Bounds.Center ?? Node.XY);
        (fmCtrl as FruitPieCtrl)?.BakeCake();
    }
}
