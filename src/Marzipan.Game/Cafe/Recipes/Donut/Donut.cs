namespace Marzipan.Game;

/// <summary>
/// The donut: a lump of dough that becomes a raw ring, is carried from its dish into the frying pan, fries golden, and
/// is served with its decorations.
/// </summary>
public sealed class Donut : RecipeFood
{
    public const float HeldDepth = -1, SettleSeconds = 0.6f, FryDelay = 0.5f, FrySeconds = 2, SpoonDelay = 0.5f;
    public const float DecSeconds = 0.5f;
    public const string DoughName = "dough", LumpName = "dough/dough_01", RingName = "dough/donut_01";
    public const string InsideName = "dough/dough_inside", FriedName = "dough/donut_fry", DecName = "donut_dec";

    public DonutCtrl? donutCtrl;

    /// <summary>The finished donut's look in each variant.</summary>
    public List<Sprite> decSprs = [];

    public override float EatScale => 0.21f;

    protected override bool VibratesOnPress => true;

    public override void Init(int foodID)
    {
        _foodID = foodID;
        donutCtrl = Kitchen?.nowFoodCtrl as DonutCtrl;
        Listen(MyOnTouchDown, TouchDown);
        Listen(MyOnTouchUp, TouchUp);
        if (foodID < decSprs.Count && Node.Find(DecName)?.Get<SpriteRenderer>() is { } look) look.Sprite = decSprs[foodID];
    }

    public override void TouchDown()
    {
        Node.Z = HeldDepth;
        base.TouchDown();
    }

    /// <summary>The ring lies on its dish, which has come: it may be taken to the pan.</summary>
    public void InPan()
    {
        RememberPlace();
        SetCanDrag(true);
        onDrag += DragHitPan;
    }

    public void DragHitPan()
    {
        if (donutCtrl?.stovePanColl2D is not { } pan) return;
        ReactOver(pan.Node.Name, () =>
        {
            KillTweens();
            Node.SetParent(pan.Node.Find("donutPoint") ?? pan.Node);
            moveTween = Node.MoveLocalTo(Vector2.Zero, SettleSeconds).OnComplete(() =>
            {
                Kitchen?.ShowStepStar(Node.XY);
                FryDonut();
            });
            donutCtrl.DonutPan.ShowHidePan(false, null);
        });
    }

    /// <summary>The ring fries golden; then the dish comes back, and the spoon to lift the donut out.</summary>
    public void FryDonut()
    {
        if (Node.Find(FriedName)?.Get<SpriteRenderer>() is not { } fried) return;
        MyUtil.SetColorA(fried, 0);
        fried.Node.Active = true;
        fried.FadeTo(1, FrySeconds).Delayed(FryDelay).OnComplete(() =>
        {
            Node.Find(RingName)?.Active = false;
            Kitchen?.Host(SpoonDelay, () =>
            {
                if (donutCtrl is null) return;
                donutCtrl.DonutPan.ShowHidePan(true, null);
                MyUtil.FindInChild(donutCtrl.Node, "spoon")?.Active = true;
            });
        });
    }

    /// <summary>The finished look fades in over the fried ring, which then goes.</summary>
    public void ShowDonutDec()
    {
        if (Node.Find(DecName) is not { } dec) return;
        dec.Active = true;
        if (dec.Get<SpriteRenderer>() is not { } look)
        {
            Node.Find(DoughName)?.Active = false;
            return;
        }
        var full = look.Color.A;
        MyUtil.SetColorA(look, 0);
        look.FadeTo(full, DecSeconds).OnComplete(() => Node.Find(DoughName)?.Active = false);
    }
}
