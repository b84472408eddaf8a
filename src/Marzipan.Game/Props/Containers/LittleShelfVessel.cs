namespace Marzipan.Game;

/// <summary>A small shelf that takes only things that fit it, give or take a little.</summary>
public class LittleShelfVessel : Vessel
{
    /// <summary>How much wider and taller than the shelf's collider a thing may be, before the drag's enlargement.</summary>
    public Vector2 addRange = new(0.5f, 0.5f);

    public override bool CanInVessel(Goods inGoods)
    {
        if (!inGoods.hitTitles.Contains(Mytitle) || !canOverride && maxCount != Unlimited && itemCount >= maxCount) return false;
        var (room, needed) = (this_Coll2D?.Bounds.Size ?? Vector2.Zero, inGoods.this_Coll2D.Bounds.Size / MyConst.dragScale);
        return !(limitWidth && room.X + addRange.X < needed.X) && !(limitHeight && room.Y + addRange.Y < needed.Y);
    }

    protected override void Reset() => (Mytitle, limitWidth, limitHeight, onlyInclude) = (_MyTitleEnum.shelf, true, true, true);
}
