namespace Marzipan.Game;

/// <summary>
/// A toy: it goes on floors, tables, seats and shelves and into hands, and grows again at home if it is binned.
/// </summary>
public class Toys : Goods
{
    /// <summary>The arm that is reaching for it while it is dragged.</summary>
    public Node? hand_Tf;

    public override void OnTouchDrag() => ToHitVesselOnDrag();

    public virtual void ToHitVesselOnDrag() => hand_Tf = hitSth.HoverOverHandOrBin(this);

    protected override void Reset()
    {
        base.Reset();
        hitTitles = [.. Furnishings];
        (canRebuild, canInTrash) = (true, true);
    }
}
