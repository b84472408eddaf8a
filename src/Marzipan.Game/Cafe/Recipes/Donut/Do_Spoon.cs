namespace Marzipan.Game;

/// <summary>
/// The donut's spoon: carried onto the frying donut it hooks it and lifts it out of the oil; the donut catches up with
/// the finger, and carried over its dish it lands there. Let go on the way, the spoon comes back to rest with the donut.
/// </summary>
public sealed class Do_Spoon : Ice_SnackTopple
{
    public const float RestBeyond = 5, ArriveSeconds = 0.8f, TurnSeconds = 0.3f, GlideSeconds = 0.5f;
    public const float HookSeconds = 0.5f, TuckSeconds = 0.3f, LiftHeight = 2, LiftSeconds = 0.5f;
    public const float FollowSpeed = 10, CaughtUp = 0.1f, DishSeconds = 0.5f, DropY = -10, DropSeconds = 0.6f;
    public const int CarriedOrder = 5;

    /// <summary>Where the spoon goes under the donut, and where it holds it, in the donut's space.</summary>
    public static readonly Vector2 Under = new(3.58f, -1.69f), Holding = new(3.11f, -0.9f);

    public float startLocalEulerAngles;
    public Tween? rotateTween, moveTween;
    public Donut? donut;
    public Collider? donutPanColl2D;

    private DonutCtrl? Recipe => fmCtrl as DonutCtrl;

    /// <summary>Only a pulse: the spoon is taken without leaving anything.</summary>
    public override void TouchDown() => MyVibration.Instance(World).TriggerVibrate();

    /// <summary>No fall: each phase of the spoon has its own release.</summary>
    public override void TouchUp() { }

    public void KillTweens()
    {
        rotateTween?.Kill();
        moveTween?.Kill();
        moveYTween?.Kill();
    }

    protected override void OnStart()
    {
        base.OnStart();
        (startPosL, startLocalEulerAngles) = (Node.LocalPosition, Node.LocalAngle);
        donut = fmCtrl?.FoodItem as Donut;
        tarColl2D = donut?.Coll2D;
        toHitPoint = FindPoint();
        donutPanColl2D = Recipe?.DonutPan.Node.Get<Collider>();
        MyOnTouchDown.Add(HitDonutTouchDown);
        MyOnTouchUp.Add(HitDonutTouchUp);
        onTouchDrag.Add(HitDonut);
        SetCanDrag(false);
        Node.X = SceneProperty.Instance(World).HalfScreenWidth_World + RestBeyond;
        Node.MoveLocalXTo(startPosL.X, ArriveSeconds).Eased(Ease.OutBack).OnComplete(() => SetCanDrag(true));
    }

    private void HitDonutTouchDown()
    {
        offset = Node.Position - startTouchPos_W;
        if (fmCtrl is not null) Node.SetParent(fmCtrl.ThisTf);
        KillTweens();
    }

    private void HitDonut()
    {
        if (IsOverTarget()) HitDonutFin();
    }

    private void HitDonutTouchUp()
    {
        rotateTween = Node.TurnLocalTo(startLocalEulerAngles, TurnSeconds);
        moveTween = Node.MoveLocalTo(startPosL, GlideSeconds);
    }

    /// <summary>The spoon slides under the donut and lifts it out of the oil; the finger may stay on it.</summary>
    private void HitDonutFin()
    {
        MyOnTouchDown.Remove(HitDonutTouchDown);
        MyOnTouchUp.Remove(HitDonutTouchUp);
        onTouchDrag.Remove(HitDonut);
        SetCanDrag(false);
        canMove = false;
        KillTweens();
        if (donut is null) return;
        var food = donut.Node;
        Node.SetParent(food);
        Node.Get<SortingGroup>()?.Enabled = false;
        moveTween = Node.MoveLocalTo(Under, HookSeconds).OnComplete(() =>
            moveTween = Node.MoveLocalTo(Holding, TuckSeconds).OnComplete(() =>
                moveTween = food.MoveLocalYTo(LiftHeight, LiftSeconds).OnComplete(() =>
                    Kitchen?.Host(MoveToFingerPosCoro()))));
    }

    /// <summary>The lifted donut catches up with the finger, not faster than it can be followed.</summary>
    private IEnumerator<Wait> MoveToFingerPosCoro()
    {
        if (donut is null || fmCtrl is null) yield break;
        var food = donut.Node;
        food.SetParent(fmCtrl.ThisTf);
        while (true)
        {
            if (FingerID < 0)
            {
                HitDishTouchUp();
                break;
            }
            var target = touchPos_W.XY + offset.XY - Node.LocalXY;
            var step = FollowSpeed * World.DeltaTime;
            var to = target - food.XY;
            food.Position = new(to.Length() <= step ? target : food.XY + Vector2.Normalize(to) * step, 0);
            var distance = Vector2.Distance(food.XY, target);
            yield return Wait.Frame;
            if (distance < CaughtUp) break;
        }
        SetCanDrag(true);
        offset = new(food.XY - touchPos_W.XY, 0);
        MyOnTouchDown.Add(HitDishTouchDown);
        MyOnTouchUp.Add(HitDishTouchUp);
        onTouchDrag.Add(HitDonutDish);
        food.Get<SortingGroup>()?.Order = CarriedOrder;
    }

    private void HitDishTouchDown()
    {
        if (donut is null) return;
        offset = new(donut.Node.XY - startTouchPos_W.XY, 0);
        KillTweens();
    }

    private void HitDonutDish()
    {
        if (donut is null) return;
        donut.Node.XY = touchPos_W.XY + offset.XY;
        if (KitchenRay.Hits(donutPanColl2D, donut.Node.XY)) InDonutDish();
    }

    /// <summary>Let go elsewhere: the donut glides back with the spoon under it, and the spoon rests at its place.</summary>
    private void HitDishTouchUp()
    {
        if (donut is null) return;
        moveTween = donut.Node.MoveLocalTo(startPosL.XY - Node.LocalXY, GlideSeconds);
    }

    private void InDonutDish()
    {
        MyOnTouchDown.Remove(HitDishTouchDown);
        MyOnTouchUp.Remove(HitDishTouchUp);
        onTouchDrag.Remove(HitDonutDish);
        TouchFrame.Instance(World).RemoveTouchItem_Up(this);
        SetCanDrag(false);
        KillTweens();
        if (donut is null || Recipe is not { } recipe || donutPanColl2D is null) return;
        var food = donut.Node;
        var dish = donutPanColl2D.Node;
        var point = dish.Find("donutPoint") ?? dish;
        moveTween = food.MoveTo(point.XY, DishSeconds).OnComplete(() =>
        {
            food.SetParent(dish);
            food.Get<SortingGroup>()?.Order = 0;
            Kitchen?.ShowStepStar(donut.Coll2D.Bounds.Center);
            moveYTween = Node.MoveYTo(DropY, DropSeconds).OnComplete(() =>
            {
                Node.SetParent(recipe.Node);
                Node.Get<SortingGroup>()?.Enabled = true;
                Node.Active = false;
                recipe.StartSnack();
            });
        });
    }
}
