namespace Marzipan.Game;

/// <summary>Lays on the floor whatever no container took. The floor is marked by colliders named "GroundLine".</summary>
public sealed class MyGroundLine : MonoSingleton<MyGroundLine>
{
    public const string MarkerName = "GroundLine";

    /// <summary>The height of the floor under a point; the point's own when there is none.</summary>
    public float PointFromGround(Vector3 worldPos) =>
        World.Colliders.Below(worldPos.XY).Where(hit => hit.Node.Name == MarkerName).Select(hit => hit.Point.Y)
            .FirstOrDefault(worldPos.Y);

    public void DropDown(Goods dropGoods) => DropDown(dropGoods, dropGoods.Node.Position);

    public void DropDown(Goods dropGoods, Vector3 dropPos)
    {
        var (item, floor) = (dropGoods.Node, ScenePlayItem.Instance(World)?.GroundPar ?? Castle.ActiveScene_Tf);
        item.SetParent(floor);
        dropGoods.ThisSortingOrder = 0;
        Tween.Replace(ref dropGoods.rotateTween, item.TurnTo(0, 0.5f));

        var end = new Vector2(dropPos.X, MathF.Max(PointFromGround(dropPos), Castle.FloorHeight));
        item.Z = end.Y;
        HitSth.Instance(World).DropAnim_Nomal(dropGoods, (floor?.ToLocal(end) ?? end).WithZ(item.LocalZ));
    }
}
