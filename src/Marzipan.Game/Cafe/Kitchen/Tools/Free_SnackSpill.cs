namespace Marzipan.Game;

/// <summary>A free sprinkle bottle, drawn out of the decoration panel: it pours on the food's area for as long as it is held.</summary>
public sealed class Free_SnackSpill : SprinkleBottle
{
    protected override int NextOrder() => tarPar is null ? 0 : tarPar.Children.Count % OrderWrap;

    protected override void OnStart()
    {
        base.OnStart();
        Bind();
    }

    // A pooled bottle may come back on a later visit, to another food: it binds afresh each time it is shown.
    protected override void OnEnable()
    {
        base.OnEnable();
        if (HasStarted) Bind();
    }

    private void Bind()
    {
        BindRecipe();
        SetCanDrag(true);
        startPosL = Node.LocalPosition;
        toHitPoint = MyUtil.FindInChild(Node, PointName);
        BindTarget();
    }
}
