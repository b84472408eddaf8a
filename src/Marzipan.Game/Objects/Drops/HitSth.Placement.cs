namespace Marzipan.Game;

// Where on a surface an item comes to rest, how it moves there, and what it is drawn in front of.
public sealed partial class HitSth
{
    /// <summary>The share of a fall after which the item first touches down.</summary>
    public const float FirstBounce = 0.3f;

    private const float EdgeInset = 0.01f;
    private const float HopHeight = 0.5f;
    private const float RegrowHeight = 0.6f;

    public static float FallSeconds(float height) => 0.5f * MathF.Sqrt(height);

    public void _HitRock(Goods inGoods, Vessel myVessel, out Vector3 endLocalPos) =>
        _HitRock(inGoods, inGoods.Node.Position, myVessel, out endLocalPos);

    /// <summary>Finds the item's resting point and, unless the container places its items itself, drops it there.</summary>
    public void _HitRock(Goods inGoods, Vector3 dropPos, Vessel myVessel, out Vector3 endLocalPos)
    {
        endLocalPos = RestingPoint(inGoods, dropPos, myVessel);
        if (myVessel.putInEase != Ease.Unset) DropAnim_Nomal(inGoods, endLocalPos, myVessel);
    }

    /// <summary>The point of the container's surface, in its own space, where an item dropped here belongs.</summary>
    public Vector3 RestingPoint(Goods inGoods, Vector3 dropPos, Vessel myVessel)
    {
        var points = myVessel.SurfacePoints;
        var rest = points.Count == 0 ? myVessel.Node.XY : points[0];
        if (points.Count >= 2)
        {
            rest.X = RestingX(inGoods, dropPos.XY, myVessel);
            if (points.Count == 2) rest.Y = HeightOnEdge(points[0], points[1], dropPos.XY with { X = rest.X });
            else GreaterThan2Point(dropPos with { X = rest.X }, myVessel, out rest.Y);
        }

        var local = myVessel.Node.ToLocal(rest);
        if (myVessel.Mytitle == _MyTitleEnum.chair && inGoods is IChara) local.Y -= myVessel.seatDrop;
        return local.WithZ(inGoods.Node.LocalZ);
    }

    /// <summary>
    /// The resting height in an area: its far edge from above (true), the drop's own inside, its near edge from below.
    /// </summary>
    public bool GreaterThan2Point(Vector3 dragPos, MyTitle itemTitle, out float yGround)
    {
        var points = itemTitle.SurfacePoints;
        MyHelper.IsInPolygon(dragPos, points, out var isUp, out var below);
        if (isUp)
        {
            // Beside the area there is no edge to land on.
            yGround = below.Y > float.MinValue ? below.Y : MyHelper.pintoToPolygonMinDist(dragPos.XY, points).Y;
            return true;
        }

        var next = points.FindIndex(1, point => point.X >= dragPos.X);
        var nearEdge = next < 0 ? float.NaN : MyHelper.HeightOfLine(points[next - 1], points[next], dragPos.X);
        yGround = float.IsFinite(nearEdge) ? MathF.Max(dragPos.Y, nearEdge) : dragPos.Y;
        return false;
    }

    /// <summary>Moves an item to a point in its parent's space. Its depth is left to <see cref="SortingGoods"/>.</summary>
    public void DropAnim_Nomal(Goods inGoods, Vector3 endPosLTemp, Vessel? parVessel = null)
    {
        inGoods.moveX_Tween?.Kill();
        inGoods.moveY_Tween?.Kill();
        var end = endPosLTemp.XY + inGoods.TurnToRest();
        var landing = parVessel is { putInEase: not Ease.OutBounce } ? Glide(inGoods, end, parVessel.putInEase)
            : inGoods.Node.LocalY - end.Y > HopHeight ? Fall(inGoods, end)
            : Hop(inGoods, end);
        landing.OnComplete(() => parVessel?.onChildAddedFin.Raise(parVessel, inGoods));
    }

    /// <summary>Gives something at rest the depth and order that draw lower things in front.</summary>
    public void SortingGoods(Vessel? myVessel, Vector3 endLocalPos, ISortingOrder stuff)
    {
        var item = stuff.Node;
        if (myVessel?.Node.GetAbove<SortingGroup>() is null)
        {
            item.Z = myVessel is null ? item.Y : endLocalPos.Y + myVessel.Node.Y;
            return;
        }

        stuff.ThisSortingOrder = 1000 + (int)(-100 * endLocalPos.Y);
        switch (myVessel.zBaseType)
        {
            case InVesselZBaseType.baseThisZ: item.LocalZ = endLocalPos.Y / 30; break;
            case InVesselZBaseType.baseChild0Z: item.LocalZ = endLocalPos.Y / 30 + myVessel.Node.Children[0].LocalZ; break;
            case InVesselZBaseType.child0Z: item.LocalZ = myVessel.Node.Children[0].LocalZ; break;
            case InVesselZBaseType.posY: item.Z = endLocalPos.Y + myVessel.Node.Y; break;
        }
    }

    /// <summary>Grows an item from nothing, a little above where it stands.</summary>
    public void RebuildAnim_JustScale(Goods goods, Action? onDone)
    {
        goods.Node.LocalY += RegrowHeight;
        Tween.Replace(ref goods.scaleTween, goods.Node.ScaleTo(goods.startScale, 0.5f).From(0).OnComplete(onDone));
    }

    /// <summary>Grows an item from nothing and lets it drop into its place.</summary>
    public void RebuildAnim(Goods goods, Action? onDone) => RebuildAnim_JustScale(goods, () => Tween.Replace(
        ref goods.moveY_Tween,
            goods.Node.MoveLocalYTo(goods.Node.LocalY - RegrowHeight, 0.3f).Eased(Ease.OutBounce).OnComplete(onDone)));

    private static float RestingX(Goods goods, Vector2 dropPos, Vessel vessel)
    {
        var points = vessel.SurfacePoints;
        var (min, max) = (points.Min(point => point.X), points.Max(point => point.X));
        if (vessel.getXType == InVesselXType.nearby)
        {
            MyHelper.FindMinMaxX(MyHelper.pintoToPolygonMinDist(dropPos, points), points, out var left, out var right);
            if (left <= right) (min, max) = (left, right);
        }

        var half = vessel.ObjInVessel ? goods.RestingHalfWidth : 0;
        return max - min < 2 * half ? (min + max) / 2 : MathF.Min(MathF.Max(dropPos.X, min + EdgeInset + half), max - half);
    }

    private float HeightOnEdge(Vector2 from, Vector2 to, Vector2 dropPos)
    {
        var height = MyHelper.HeightOfLine(from, to, dropPos.X);
        if (float.IsFinite(height)) return height;
        World.Log.Warning("确定Y的俩X太近了");
        return Math.Clamp(dropPos.Y, MathF.Min(from.Y, to.Y), MathF.Max(from.Y, to.Y));
    }

    private static Tween Glide(Goods goods, Vector2 end, Ease ease) =>
        Tween.Replace(ref goods.move_Tween, goods.Node.MoveLocalTo(end, 0.2f).Eased(ease));

    private static Tween Fall(Goods goods, Vector2 end)
    {
        var item = goods.Node;
        var seconds = MathF.Max(FallSeconds(item.LocalY - end.Y), MathF.Min(MathF.Abs(item.LocalX - end.X) / 5, 0.5f));
        goods.FallDown(FirstBounce * seconds);
        goods.moveX_Tween = item.MoveLocalXTo(end.X, seconds);
        return goods.moveY_Tween = item.MoveLocalYTo(end.Y, seconds).Eased(Ease.OutBounce);
    }

    private static Tween Hop(Goods goods, Vector2 end)
    {
        var item = goods.Node;
        goods.moveX_Tween = item.MoveLocalXTo(end.X, 0.2f);
        return goods.moveY_Tween = item.Sequence()
            .Then(item.MoveLocalYTo(end.Y + HopHeight, 0.2f).Eased(Ease.InOutSine))
            .Then(item.MoveLocalYTo(end.Y, 0.15f).Eased(Ease.InCubic));
    }
}
