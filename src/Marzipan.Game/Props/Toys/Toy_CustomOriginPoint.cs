namespace Marzipan.Game;

/// <summary>An item that hangs by a point of its own rather than standing on its foot.</summary>
public interface ICustomOrigin
{
    Node OriginPoint { get; }
}

/// <summary>A utensil or the like: when its "originPoint" is let go over a hook of its kind, it hangs there.</summary>
public class Toy_CustomOriginPoint : Toys, ICustomOrigin
{
    public _MyTitleEnum specialVesselType;

    public Node OriginPoint => Node["originPoint"];

    public override void HitVessel()
    {
        var hook = World.Colliders.Below(Castle.Fit_InScene(this, OriginPoint.XY), HitSth.DirectHit)
            .Select(VesselOpenTo)
            .FirstOrDefault(vessel => vessel?.Mytitle == specialVesselType && vessel.CanInVessel(this));
        if (hook is not null) hook.InVessel(this);
        else base.HitVessel();
    }

    protected override void Reset()
    {
        base.Reset();
        if (Node.Find("originPoint") is null) Node.AddChild("originPoint");
    }
}
