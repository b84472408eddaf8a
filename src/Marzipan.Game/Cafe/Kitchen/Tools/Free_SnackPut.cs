namespace Marzipan.Game;

/// <summary>A free decoration, drawn out of the decoration panel: let go on the food's area it sticks, and can be moved again.</summary>
public sealed class Free_SnackPut : Ice_SnackTopple, IFreeTool
{
    public const float AppearSeconds = 0.2f, SquashShare = 0.8f, SquashSeconds = 0.3f, SpringSeconds = 0.2f;
    public const string AreaName = "tar";

    public string tarObjName = "";
    public Node? tarTf;
    public Tween? scaleTween;

    public override void TouchDown()
    {
        base.TouchDown();
        scaleTween?.Kill();
        Node.LocalScale = new(1 / WorldScaleOf(Node.Parent));
    }

    public override void TouchUp()
    {
        if (tarTf is null || !KitchenRay.Hits(tarColl2D, Node.XY))
        {
            base.TouchUp();
            return;
        }
        Node.SetParent(tarTf);
        Node.Get<SpriteRenderer>()?.Order = tarTf.Children.Count % SprinkleBottle.OrderWrap;
        Node.KillAllTweens();
        var size = 1 / WorldScaleOf(tarTf);
        scaleTween = Node.ScaleTo(size * SquashShare, SquashSeconds).Eased(Ease.InQuad).OnComplete(() =>
        {
            MyVibration.Instance(World).TriggerLightImpact();
            scaleTween = Node.ScaleTo(size, SpringSeconds).Eased(Ease.OutQuad);
            if (Kitchen?.putStarEffect is { } star) Pool.CreateObject(star, Node.Position, Kitchen.Node);
        });
    }

    protected override void OnStart()
    {
        base.OnStart();
        Bind();
    }

    private static float WorldScaleOf(Node? node) => node?.Scale.X is { } scale and not 0 ? scale : 1;

    /// <summary>Finds the running recipe and the food's area; a pooled one does it again each time it is drawn out.</summary>
    public void Bind()
    {
        BindRecipe();
        SetCanDrag(true);
        startPosL = Node.LocalPosition;
        tarTf = FindTarget(tarObjName);
        tarColl2D = tarTf?.Find(AreaName)?.Get<Collider>();
        toHitPoint = MyUtil.FindInChild(Node, PointName);
        tarTf?.Active = true;
        Node.LocalScale = Vector2.Zero;
        scaleTween = Node.ScaleTo(1, AppearSeconds);
    }
}
