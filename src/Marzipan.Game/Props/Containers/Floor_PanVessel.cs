namespace Marzipan.Game;

/// <summary>A loose lid: while it is on, what lies under it cannot be reached.</summary>
public sealed class Floor_PanVessel : Vessel
{
    public Vessel? foodVessel;

    /// <summary>The lid hides what is under it, rather than only locking it.</summary>
    public bool isHideTar = true;

    protected override void OnStart()
    {
        TarCanUse(itemCount <= 0);
        onChildAddedFin.Add(_ => TarCanUse(false));
        onChildRemoved.Add(_ => TarCanUse(true));
    }

    /// <summary>A lid that grows back on its box after the bin shuts it too, though it is not put on.</summary>
    public override void InVessel_Rebuild(Goods inGoods)
    {
        base.InVessel_Rebuild(inGoods);
        TarCanUse(false);
    }

    public void TarCanUse(bool canUse)
    {
        if (foodVessel is null) return;
        if (isHideTar)
        {
            foodVessel.Node.Active = canUse;
            return;
        }
        foodVessel.SetVesselCanUse(canUse);
        foreach (var goods in foodVessel.Node.GetAllBelow<Goods>(includeInactive: true)) goods.SetCanDrag(canUse);
    }
}
