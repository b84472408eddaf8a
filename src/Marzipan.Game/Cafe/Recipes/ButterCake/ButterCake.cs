namespace Marzipan.Game;

/// <summary>
/// The butter cake in its tin: the food that is baked, carried onto the pan, the board and the stand, decorated, and cut
/// into the slice that is served. Each carry waits for one place at a time; let go short of it, the cake glides back.
/// </summary>
public sealed class ButterCake : RecipeFood
{
    public const string TinName = "hezi", BatterName = "Step1", BakedName = "Dangao3_1", StandName = "tuopan";
    public const string BoardName = "ButterCakePanel", TurntableName = "Dangao3_1_1", OvenPointName = "macaronPoint";
    public const float OvenCornerScale = 0.65f, ScaleSeconds = 0.4f, MoveSeconds = 0.5f, CloseDelay = 0.5f, PanDelay = 1;
    public const float PanSlideSeconds = 0.5f, PanBeside = 3, OvenAway = 4.5f, OvenAwaySeconds = 1, BoardDelay = 0.75f;
    public const float PanAwayX = 16.2f, PanAwaySeconds = 1, AsideScale = 0.7f, AsideScaleSeconds = 0.7f;
    public const float TurntableDropY = -10, TurntableDropSeconds = 1, StandScaleSeconds = 0.5f, StandMoveSeconds = 0.7f;
    public const float BoardDropY = -10, BoardDropSeconds = 0.5f, StandStepDelay = 0.5f;

    /// <summary>Where the decorated cake steps aside for its stand, in the board's space.</summary>
    public static readonly Vector2 Aside = new(6.4f, -1.2f);

    /// <summary>The variants' baked cake, smooth coat and rough cream.</summary>
    public List<Sprite> Step2 = [], Step3 = [], Step4 = [];

    public SpriteRenderer? Step2_1, Step3_1, Step3_2, Step3_3;
    public ButterCakeCtrl? cupCakeCtrl;

    public override float EatScale => 0.23f;

    /// <summary>The cake of a running butter cake recipe, which its tools call on.</summary>
    public static ButterCake? Of(makeFood.IFMItemCtrl? recipe) =>
        recipe is null ? null : MyUtil.FindInChild<ButterCake>(recipe.ThisTf, nameof(ButterCake));

    /// <summary>The variant a running butter cake recipe makes.</summary>
    public static int VariantOf(makeFood.IFMItemCtrl? recipe) => (recipe as ButterCakeCtrl)?.iceID ?? 0;

    public override void Init(int foodID)
    {
        _foodID = foodID;
        cupCakeCtrl = Node.Parent?.Get<ButterCakeCtrl>();
        (Step2_1, Step3_1, Step3_2, Step3_3) = (Look(BakedName), Look("Step3_1"), Look("Step3_2"), Look("Step3_3"));
        var variant = cupCakeCtrl?.iceID ?? foodID;
        Dress(Step2_1, Step2, variant);
        Dress(Step3_1, Step4, variant);
        Dress(Step3_2, Step4, variant);
        Dress(Step3_3, Step3, variant);
        Listen(MyOnTouchDown, TouchDown);
        Listen(MyOnTouchUp, TouchUp);
        SetCanDrag(false);
    }

    public override void TouchUp()
    {
        World.Log.Info($"1111{MyUtil.ToStr(lastPos)}");
        base.TouchUp();
    }

    /// <summary>The cake shrinks and waits in the corner by the oven.</summary>
    public void ReadyPutOven() => WaitByTheOven(OvenCornerScale, DragHitOven);

    /// <summary>Into the oven, which shuts, takes the tin from around the cake and bakes it.</summary>
    public void DragHitOven() => ReactOver("oven", () =>
    {
        if (cupCakeCtrl?.oven is not { } oven || MyUtil.FindInChild(oven.Node, OvenPointName) is not { } inside) return;
        moveTween = Node.MoveTo(inside.XY, MoveSeconds).OnComplete(() =>
        {
            Node.SetParent(inside);
            Kitchen?.Host(CloseDelay, () =>
            {
                oven.OpenClosedOven(false, false);
                if (MyUtil.FindInChild(Node, TinName) is { } tin)
                {
                    tin.SetParent(Node.Parent);
                    Node.SetParent(tin);
                }
                oven.Baking(() =>
                {
                    HideBatter();
                    oven.OpenClosedOven(true, false);
                    Kitchen?.ShowStepStar(Coll2D.Bounds.Center);
                    Kitchen?.Host(PanDelay, ReadyPutPan);
                });
            });
        });
    });

    /// <summary>The pan slides in, and the baked cake may be lifted out of its tin onto it.</summary>
    public void ReadyPutPan()
    {
        if (cupCakeCtrl is null) return;
        SlideIn(cupCakeCtrl.cakePanColl2D.Node, PanBeside, PanSlideSeconds);
        RememberPlace();
        SetCanDrag(true);
        onDrag = DragHitPan;
    }

    public void DragHitPan() => ReactOver("cakePan", () =>
    {
        if (cupCakeCtrl?.cakePanColl2D.Node.Find("cakePoint") is not { } point) return;
        Node.SetParent(point);
        moveTween = Node.MoveLocalTo(Vector2.Zero, MoveSeconds).OnComplete(() =>
        {
            HideBatter();
            Kitchen?.ShowStepStar(Coll2D.Bounds.Center);
            Kitchen?.Host(PanDelay, OvenFin);
        });
    });

    /// <summary>The oven leaves with the empty tin, and the decorating board comes for the cake.</summary>
    public void OvenFin()
    {
        if (cupCakeCtrl is not { } recipe) return;
        World.Log.Info("放进盘子里了");
        var oven = recipe.oven.Node;
        oven.MoveXTo(-OvenAway - SceneProperty.Instance(World).HalfScreenWidth_World, OvenAwaySeconds).OnComplete(() =>
        {
            oven.Active = false;
            if (MyUtil.FindInChild(recipe.Node, BoardName) is { } board) board.Active = true;
            Kitchen?.Host(BoardDelay, () =>
            {
                SetCanDrag(true);
                onDrag = DragHitBoard;
            });
        });
        Node.LocalPosition = Vector3.Zero;
        RememberPlace();
    }

    public void DragHitBoard() => ReactOver(BoardName, () =>
    {
        if (cupCakeCtrl is not { } recipe || MyUtil.FindInChild(recipe.Node, BoardName)?.Children.FirstOrDefault() is not { } spot)
            return;
        Node.SetParent(spot);
        lastPar = spot;
        World.Log.Info(spot.Name);
        moveTween = Node.MoveLocalTo(Vector3.Zero, MoveSeconds);
        Node.LocalScale = Vector2.One;
        recipe.cakePanColl2D.Node.MoveLocalXTo(PanAwayX, PanAwaySeconds).OnComplete(() =>
        {
            Kitchen?.ShowStepStar(Coll2D.Bounds.Center);
            recipe.ShowNextSnack(0, 1);
        });
    });

    /// <summary>
    /// The decorated cake steps aside on its board, the turntable drops away, and the cake may be carried onto its stand.
    /// Called by the tools that finish the cake's cream.
    /// </summary>
    public void ReadCupOven()
    {
        if (cupCakeCtrl is not { } recipe || Node.Parent is not { } spot) return;
        spot.ScaleTo(AsideScale, AsideScaleSeconds);
        spot.MoveLocalTo(Aside, MoveSeconds).OnComplete(() =>
        {
            RememberPlace();
            SetCanDrag(true);
            MyUtil.FindInChild(recipe.Node, StandName)?.Active = true;
            if (MyUtil.FindInChild(recipe.Node, TurntableName) is not { } turntable)
            {
                onDrag = DragHitStand;
                return;
            }
            turntable.MoveLocalYTo(TurntableDropY, TurntableDropSeconds).OnComplete(() =>
            {
                turntable.Active = false;
                onDrag = DragHitStand;
            });
        });
    }

    /// <summary>Shows the next tool through the cake, for the tools that say so.</summary>
    public void NextSHOW() => cupCakeCtrl?.ShowNextSnack(1, 1);

    public void DragHitStand() => ReactOver(StandName, () =>
    {
        if (cupCakeCtrl is not { } recipe || MyUtil.FindInChild(recipe.Node, StandName) is not { } stand) return;
        Node.ScaleTo(1, StandScaleSeconds);
        Node.SetParent(stand);
        MyUtil.FindInChild(recipe.Node, BoardName)?.MoveLocalYTo(BoardDropY, BoardDropSeconds);
        moveTween = Node.MoveLocalTo(Vector3.Zero, StandMoveSeconds).OnComplete(() =>
        {
            Kitchen?.ShowStepStar(Coll2D.Bounds.Center);
            Kitchen?.Host(StandStepDelay, () => recipe.ShowNextSnack(1, 1));
        });
    });

    private void HideBatter() => MyUtil.FindInChild(Node, BatterName)?.Active = false;

    private SpriteRenderer? Look(string name) => MyUtil.FindInChild(Node, name)?.Get<SpriteRenderer>();

    private static void Dress(SpriteRenderer? renderer, List<Sprite> looks, int variant)
    {
        if (renderer is not null && variant < looks.Count) renderer.Sprite = looks[variant];
    }
}
