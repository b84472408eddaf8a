namespace Marzipan.Game;

/// <summary>
/// A stove's burner holds one pot or pan. What it held when another is set on it moves to the nearest free burner of the
/// same stove, or, with none free, goes where a full container sends it.
/// </summary>
public sealed class Burner : Vessel
{
    public Burner() => maxCount = 1;

    public override void OutGoodsMove(Goods lastTfGoods)
    {
        var free = Node.Parent?.Children.Select(part => part.Get<Burner>())
            .OfType<Burner>()
            .Where(burner => burner != this && burner.Enabled && burner.itemCount == 0 && burner.CanInVessel(lastTfGoods))
            .MinBy(burner => Vector2.Distance(burner.Node.XY, Node.XY));
        if (free is null)
        {
            base.OutGoodsMove(lastTfGoods);
            return;
        }
        free.InVessel(lastTfGoods, free.Node.Position);
        onVesselFull.Raise(this, lastTfGoods.Node);
    }
}
