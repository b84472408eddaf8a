namespace Marzipan.Game;

/// <summary>
/// A fruit that grows back on its plant once it is eaten or binned: from its stalk, its middle or its foot, and then,
/// unless told otherwise, drops into its place. It cannot be taken, nor can anything else be put there, until it has.
/// </summary>
public sealed class Food_CustomGrow : Food
{
    private const float GrowDelay = 1, GrowSeconds = 0.5f, DropHeight = 0.5f, DropSeconds = 0.3f;

    public enum RebuildPointType { top, center, down }

    public RebuildPointType rebPointType = RebuildPointType.down;
    public bool isDropAnim = true;

    /// <summary>Where it grows back from, in its parent's space.</summary>
    public Vector3 rebuildAnimPosL;

    protected override void OnStart()
    {
        base.OnStart();
        var centre = this_Coll2D.Bounds.Center.WithZ(Node.Z);
        rebuildAnimPosL = rebPointType switch
        {
            RebuildPointType.top => ToParent(2 * centre - Node.Position),
            RebuildPointType.center => ToParent(centre),
            _ => Node.LocalPosition,
        };
    }

    public override void RebuildAndInVessel()
    {
        foreach (var ingredient in FoodTitle.foodElem) (ingredient.FoodGoods as Food)?.RebuildAndInVessel();
        FoodTitle.foodElem.Clear();
        parentVessel?.GetOutVessel(this);
        RebuildReset();
        if (!canRebuild)
        {
            Node.LocalScale = Vector2.One;
            SetCanDrag(true);
            Pool.MyDestory(Node);
            return;
        }

        var vessel = Node.GetAbove<Vessel>();
        World.Log.Info($"{Node.Name} grows back in {vessel?.Node.Name ?? "no container"}");
        if (vessel is { Mytitle: _MyTitleEnum.trash }) HitVessel();
        else if (vessel?.CanInVessel(this) == true) vessel.InVessel(this);
        else if (vessel is not null) MyGroundLine.Instance(World).DropDown(this);
        KillTweens();
        RebuildAnim(this, vessel);
    }

    /// <summary>Grows from nothing and moves into its place; the container takes nothing else meanwhile.</summary>
    public void RebuildAnim(Goods rebGoods, Vessel? parentVessel)
    {
        rebGoods.SetCanDrag(false);
        parentVessel?.SetVesselCanUse(false);
        var node = rebGoods.Node;
        if (isDropAnim) node.Y += DropHeight;
        var (place, scale) = (node.LocalPosition, rebGoods.startScale);
        rebGoods.move_Tween = node.MoveLocalTo(place, GrowSeconds).From(rebuildAnimPosL).Delayed(GrowDelay);
        rebGoods.scaleTween = node.ScaleTo(scale, GrowSeconds).From(Vector2.Zero).Delayed(GrowDelay).OnComplete(() =>
        {
            if (!isDropAnim)
            {
                Ready(rebGoods, parentVessel);
                return;
            }
            rebGoods.moveY_Tween = node.MoveYTo(node.Y - DropHeight, DropSeconds).Eased(Ease.OutBounce)
                .OnComplete(() => Ready(rebGoods, parentVessel));
        });
    }

    private static void Ready(Goods rebGoods, Vessel? parentVessel)
    {
        rebGoods.SetCanDrag(true);
        parentVessel?.SetVesselCanUse(true);
    }

    private Vector3 ToParent(Vector3 world) =>
        (Node.Parent is { } parent ? parent.ToLocal(world.XY) : world.XY).WithZ(Node.LocalZ);
}
