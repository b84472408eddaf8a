namespace Marzipan.Game;

/// <summary>A free sprinkle bottle, drawn out of the decoration panel: it pours on the food's area for as long as it is held.</summary>
public sealed class Free_SnackSpill : SprinkleBottle, IFreeTool
{
    protected override int NextOrder() => tarPar is null ? 0 : tarPar.Children.Count % OrderWrap;

    protected override void OnStart()
    {
        base.OnStart();
        Bind();
    }

    /// <summary>Finds the running recipe and the food's area; a pooled one does it again each time it is drawn out.</summary>
    public void Bind()
    {
        BindRecipe();
        SetCanDrag(true);
        startPosL = Node.LocalPosition;
        toHitPoint = MyUtil.FindInChild(Node, PointName);
        BindTarget();
    }
}
