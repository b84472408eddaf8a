namespace Marzipan.Game;

/// <summary>A stand for one item, which takes the turn and scale of the stand's point.</summary>
public class Vessel_PRS : Vessel
{
    private const float PoseSeconds = 0.2f;

    public Node point_Tf => Node.Children[0];

    protected override void Reset() => (maxCount, pointCount, onlyInclude) = (1, 1, true);

    protected override void OnStart() => onChildAdded.Add(goods =>
    {
        Tween.Replace(ref goods.rotateTween, goods.Node.TurnLocalTo(point_Tf.LocalAngle, PoseSeconds));
        Tween.Replace(ref goods.scaleTween, goods.Node.ScaleTo(point_Tf.LocalScale, PoseSeconds));
    });
}

/// <summary>A hook or rail, from which an item hangs by its own origin point.</summary>
public sealed class CustomOriginVessel : Vessel
{
    private const float HangSeconds = 0.2f;

    public override void HowDoInVessel(Goods inGoods, Vector3 dropPos)
    {
        Drops._HitRock(inGoods, dropPos, this, out var end);
        Drops.SortingGoods(this, end, inGoods);
        if (inGoods is ICustomOrigin hung) end -= hung.OriginPoint.LocalPosition;
        Tween.Replace(ref inGoods.moveX_Tween, inGoods.Node.MoveLocalXTo(end.X, HangSeconds));
        Tween.Replace(ref inGoods.moveY_Tween, inGoods.Node.MoveLocalYTo(end.Y, HangSeconds));
    }

    protected override void Reset() => (Mytitle, putInEase) = (_MyTitleEnum.hangCooker, Ease.Unset);
}

/// <summary>The patch of floor under standing furniture. Whatever lands on it is passed to the floor just in front.</summary>
public sealed class OnGroundFurniture_GroundVessel : Vessel
{
    private const float Clearance = 0.1f;

    private Vessel? Floor => Node.Parent?.GetAbove<Vessel>();

    public override void InVessel(Goods inGoods, Vector3 dropPos) => HowDoInVessel(inGoods, dropPos);

    public override void HowDoInVessel(Goods inGoods, Vector3 dropPos)
    {
        if (Floor is { } floor) floor.InVessel(inGoods, InFront(dropPos));
        else inGoods.DropInGroundLine(InFront(dropPos).XY);
    }

    public override Vector3 GetEndPosInVessel(Goods inGoods, Vector3 dropPos) =>
        Floor is { } floor
            ? Drops.RestingPoint(inGoods, InFront(dropPos), floor) + floor.Node.Position - Node.Position : Vector3.Zero;

    protected override void Reset() => Mytitle = _MyTitleEnum.groundVessel;

    protected override void OnStart() => Node.LocalZ = this_Coll2D!.Bounds.Extents.Y;

    private Vector3 InFront(Vector3 dropPos) => dropPos with { Y = this_Coll2D!.Bounds.Min.Y - Clearance };
}

/// <summary>The scanner: while something stands in it, it lights up and its ring sweeps up and down.</summary>
public sealed class Vessel_SaoMiao : Vessel
{
    public List<Node> needOpenObjs = [];
    public Node moveUpTf = null!;
    public float moveUpTflocalY;

    private float moveUpTfStartLocalY;
    private Tween? moveTween;

    protected override void OnStart()
    {
        moveUpTfStartLocalY = moveUpTf.LocalY;
        onChildAdded.Add(_ => Switch(true, moveUpTf.MoveLocalYTo(moveUpTflocalY, 1).OnComplete(Sweep)));
        onChildRemoved.Add(_ => Switch(false, moveUpTf.MoveLocalYTo(moveUpTfStartLocalY, 0.5f)));
    }

    private void Switch(bool on, Tween move)
    {
        needOpenObjs.ForEach(light => light.Active = on);
        Tween.Replace(ref moveTween, move);
    }

    private void Sweep() => moveTween = moveUpTf.MoveLocalYTo(moveUpTflocalY - 0.5f, 0.8f).Eased(Ease.InOutSine).Yoyo();
}
