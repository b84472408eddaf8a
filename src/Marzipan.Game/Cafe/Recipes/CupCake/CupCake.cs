/*
 * Carries the cupcake from oven to pan as a chain of stages, each started by the end of the one
 * before. Init finds and dresses the sprites and must run first, since the later stages use the
 * recipe it stores. ReadyPutOven makes the oven the drop target, baking then leads to ReadyPutPan,
 * and landing on the pan hands control back to the recipe through its OvenFin.
 */
namespace Marzipan.Game;

/// <summary>The cupcake in its paper cup: the food that is made, baked and served.</summary>
public sealed class CupCake : RecipeFood
{
    public const float OvenCornerScale = 0.73f, ScaleSeconds = 0.4f, MoveSeconds = 0.5f, CloseDelay = 0.5f, PanDelay = 1;
    public const float PanSlideSeconds = 0.5f, PanBeside = 3;

    public List<Sprite> cake_BackSprs = [], cake_frontSprs = [], cake_beforeSprs = [], cake_Sprs = [];
    public SpriteRenderer? cakeBackSR, cakeFrontSR, cakeBeforeSR, cakeSR;

    /// <summary>The baked cake's part of the cup, "cake", which rises while it bakes.</summary>
    public Node? cakeTf;
    public CupCakeCtrl? cupCakeCtrl;

    public override float EatScale => 0.2f;

    protected override bool VibratesOnPress => true;

    public override void Init(int foodID)
    {
        _foodID = foodID;
        cakeBackSR = MyUtil.FindInChild(Node, "back")?.Get<SpriteRenderer>();
        cakeFrontSR = MyUtil.FindInChild(Node, "front")?.Get<SpriteRenderer>();
        cakeBeforeSR = MyUtil.FindInChild(Node, "cake_before")?.Get<SpriteRenderer>();
        cakeTf = MyUtil.FindInChild(Node, "cake");
        // The search includes inactive nodes because the baked cake can stay hidden until the
        // oven's BakedLook activates it.
        cakeSR = cakeTf?.GetBelow<SpriteRenderer>(includeInactive: true);
        cupCakeCtrl = Kitchen?.nowFoodCtrl?.ThisTf.Get<CupCakeCtrl>();
        Listen(MyOnTouchDown, TouchDown);
        Listen(MyOnTouchUp, TouchUp);
        Dress(cakeBackSR, cake_BackSprs);
        Dress(cakeFrontSR, cake_frontSprs);
        Dress(cakeBeforeSR, cake_beforeSprs);
        Dress(cakeSR, cake_Sprs);
        SetCanDrag(false);
    }

    /// <summary>The cup shrinks and waits in the corner by the oven.</summary>
    public void ReadyPutOven() => WaitByTheOven(OvenCornerScale, DragHitOven);

    public void DragHitOven() => ReactOver("oven", () =>
    {
        // Without an oven or its "cakePoint" the chain stops here and no baking starts.
        if (cupCakeCtrl?.oven is not { } oven || oven.Node.Find("cakePoint") is not { } inside) return;
        moveTween = Node.MoveTo(inside.XY, MoveSeconds).OnComplete(() =>
        {
            // Parented only on arrival, so the move above runs in world space and the cup then
            // belongs to the oven's node.
            Node.SetParent(inside);
            Kitchen?.Host(CloseDelay, () =>
            {
                oven.OpenClosedOven(false, false);
                // The callback runs when baking ends: the door opens, the star shows, and the pan
                // follows a second later.
                oven.Baking(() =>
                {
                    oven.OpenClosedOven(true, false);
                    Kitchen?.ShowStepStar(Coll2D.Bounds.Center);
                    Kitchen?.Host(PanDelay, ReadyPutPan);
                });
            });
        });
    });

    /// <summary>The pan slides in, and the cupcake may be carried onto it.</summary>
    public void ReadyPutPan()
    {
        if (cupCakeCtrl is null) return;
        SlideIn(cupCakeCtrl.cakePanColl2D.Node, PanBeside, PanSlideSeconds);
        RememberPlace();
        SetCanDrag(true);
        // Replaces the oven check, so from here dragging tests only for the pan.
        onDrag = DragHitPan;
    }

    public void DragHitPan() => ReactOver("cakePan", () =>
    {
        if (cupCakeCtrl?.cakePanColl2D.Node.Find("cakePoint") is not { } point) return;
        // Parented before the move, unlike at the oven, so local zero is exactly the pan's point.
        // The recipe's OvenFin later moves the pan with the cupcake on it and takes the cupcake
        // off before the pan drops.
        Node.SetParent(point);
        moveTween = Node.MoveLocalTo(Vector2.Zero, MoveSeconds).OnComplete(() =>
        {
            Kitchen?.ShowStepStar(Coll2D.Bounds.Center);
            Kitchen?.Host(PanDelay, () => cupCakeCtrl.OvenFin());
        });
    });

    public void OvenFin() => cupCakeCtrl?.OvenFin();

    private void Dress(SpriteRenderer? renderer, List<Sprite> looks)
    {
        // A food number past the end of the list leaves the sprite as it is.
        if (renderer is not null && _foodID < looks.Count) renderer.Sprite = looks[_foodID];
    }
}
