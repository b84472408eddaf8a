namespace Marzipan.Game;

/// <summary>
/// The fruit pie: its crust is tapped into the tin layer by layer, it is baked in the oven, carried onto the cake stand
/// where its tin stays, and shown on its plate out of the tin.
/// </summary>
public sealed class Pie : RecipeFood
{
    public const float RiseTo = 1.7f, RiseSeconds = 1.5f, FadeSeconds = 1, FillingDelay = 0.5f;
    public const float OvenCornerScale = 0.65f, ScaleSeconds = 0.4f, MoveSeconds = 0.5f, CloseDelay = 0.5f, BakeSeconds = 3;
    public const float OutDelay = 1, PanBeside = 3, PanSlideSeconds = 0.5f, PanDelay = 1, OvenAway = 4.5f, OvenAwaySeconds = 1;
    public const float OnPlateSeconds = 1.5f, PanAwayX = 16.2f, PanAwaySeconds = 0.5f, StepsDelay = 1;
    public const string TinName = "moju", BakedName = "kaozhi2", RawFillingName = "naiyou1", CrustName = "naiyou";
    public const string FinishedName = "chengpin", OvenTinName = "kaozh1", PlateName = "piePanel";

    /// <summary>The tin's size on the cake stand, where it stays.</summary>
    public static readonly Vector2 TinOnStand = new(0.572f);

    public FruitPieCtrl? pieCtrl;

    /// <summary>The crust's layers: the first shows at once, the next three at the taps, the last after the third.</summary>
    public Node[] Step1_1 = [];
    public int Step1_index = 1;
    public bool Step1_bool;

    public override float EatScale => 0.21f;

    public override void Init(int foodID)
    {
        _foodID = foodID;
        pieCtrl = Node.Parent?.Get<FruitPieCtrl>();
        if (Step1_1 is [var first, ..])
            first.MoveLocalYTo(RiseTo, RiseSeconds).OnComplete(() => Step1_bool = true);
        if (Node.Get<MyCollButton>() is { } button) Listen(button.OnMouseClick, Step_1);
        Listen(MyOnTouchDown, TouchDown);
        Listen(MyOnTouchUp, TouchUp);
    }

    /// <summary>A tap on the pie: the next crust layer fades in over the last, one tap at a time, three in all.</summary>
    public void Step_1()
    {
        if (!Step1_bool || Step1_index > 3 || Step1_index >= Step1_1.Length) return;
        Step1_bool = false;
        var (before, next) = (Step1_1[Step1_index - 1], Step1_1[Step1_index]);
        next.Active = true;
        before.Get<SpriteRenderer>()?.FadeTo(0, FadeSeconds);
        Step1_index++;
        var fade = next.Get<SpriteRenderer>()?.FadeTo(1, FadeSeconds);
        if (fade is null) LayerShown();
        else fade.OnComplete(LayerShown);
    }

    public override void TouchUp()
    {
        World.Log.Info($"1111{lastPos}");
        base.TouchUp();
        moveTween?.OnComplete(() =>
        {
            if (MyUtil.FindInChild(Node, FinishedName) is { IsShown: true }) PieActive(false);
        });
    }

    /// <summary>The pie shrinks and waits in the corner by the oven.</summary>
    public void ReadyPutOven() => WaitByTheOven(OvenCornerScale, DragHitOven);

    public void DragHitOven() => ReactOver("oven", () =>
    {
        if (pieCtrl?.oven is not { } oven || MyUtil.FindInChild(oven.Node, "macaronPoint") is not { } inside) return;
        moveTween = Node.MoveTo(inside.XY, MoveSeconds).OnComplete(() =>
        {
            Node.SetParent(inside);
            Node.Find(TinName)?.Active = false;
            if (inside.Find(OvenTinName) is { } tin)
            {
                tin.SetParent(Node);
                tin.Active = true;
            }
            Kitchen?.Host(CloseDelay, () => Bake(oven));
        });
    });

    /// <summary>The cake stand slides in, and the baked pie may be carried onto it.</summary>
    public void ReadyPutPan()
    {
        if (pieCtrl is null) return;
        SlideIn(pieCtrl.cakePanColl2D.Node, PanBeside, PanSlideSeconds);
        RememberPlace();
    }

    public void DragHitPan() => ReactOver("cakePan", () =>
    {
        if (pieCtrl?.cakePanColl2D.Node.Find("cakePoint") is not { } point) return;
        Node.SetParent(point);
        lastPar = point;
        moveTween = Node.MoveLocalTo(Vector2.Zero, MoveSeconds).OnComplete(() =>
        {
            Kitchen?.ShowStepStar(Coll2D.Bounds.Center);
            Kitchen?.Host(PanDelay, OvenFin);
        });
    });

    /// <summary>The oven leaves, and the pie may be taken out of its tin.</summary>
    public void OvenFin()
    {
        World.Log.Info("放进盘子里了");
        if (pieCtrl?.oven.Node is { } oven)
        {
            var away = -OvenAway - SceneProperty.Instance(World).HalfScreenWidth_World;
            oven.MoveXTo(away, OvenAwaySeconds).OnComplete(() => oven.Active = false);
        }
        MovePie();
    }

    /// <summary>The tin stays on the stand; the pie comes out of it when carried to its plate.</summary>
    public void MovePie()
    {
        (lastPos, lastPar) = (Node.Position, Node.Parent);
        if (Node.Find(TinName) is { } tin)
        {
            tin.SetParent(lastPar);
            tin.LocalScale = TinOnStand;
        }
        MyUtil.FindInChild(Node, CrustName)?.Active = false;
        SetCanDrag(true);
        onDrag = PieParent;
    }

    /// <summary>Each drag frame on the way to the plate: the pie is out of its tin, and over the plate it settles there.</summary>
    public void PieParent()
    {
        PieActive(true);
        if (makeFood.MakeFoodCtrl.HitsV3(World, Node.Position, PlateName) is not [var plate, ..]) return;
        onDrag = null;
        TouchFrame.Instance(World).RemoveTouchItem_Up(this);
        moveTween?.Kill();
        lastPos = plate.Node.Position;
        Node.MoveTo(lastPos, OnPlateSeconds);
        Node.ScaleTo(1, OnPlateSeconds).OnComplete(() =>
        {
            pieCtrl?.cakePanColl2D.Node.MoveXTo(PanAwayX, PanAwaySeconds);
            Kitchen?.Host(StepsDelay, () => pieCtrl?.ShowNextSnack(0, StepsDelay));
        });
    }

    /// <summary>The pie out of its tin, with the empty tin left on the stand; or back in it.</summary>
    public void PieActive(bool activ)
    {
        if (pieCtrl is not null)
            foreach (var part in new[] { FinishedName, TinName })
                MyUtil.FindInChild(pieCtrl.Node, part)?.Active = activ;
        Node.Find(OvenTinName)?.Active = !activ;
    }

    private void LayerShown()
    {
        Step1_bool = true;
        if (Step1_index != 4 || Step1_1.Length < 5) return;
        Step1_1[4].Active = true;
        Kitchen?.ShowStepStar(Coll2D.Bounds.Center);
        Kitchen?.Host(FillingDelay, () => pieCtrl?.CreamMove());
    }

    private void Bake(Macaron_Oven oven)
    {
        oven.OpenClosedOven(false, false);
        MyUtil.FindInChild(Node, BakedName)?.Get<SpriteRenderer>()?.FadeTo(1, BakeSeconds);
        oven.Baking(() =>
        {
            MyUtil.FindInChild(Node, RawFillingName)?.Active = false;
            oven.OpenClosedOven(true, false);
            Kitchen?.ShowStepStar(Coll2D.Bounds.Center);
            Kitchen?.Host(OutDelay, () =>
            {
                SetCanDrag(true);
                onDrag = DragHitPan;
                ReadyPutPan();
            });
        });
    }
}
