namespace Marzipan.Game;

/// <summary>A chute: what is put in at the top is passed on to its target, or lands on whatever is below its end.</summary>
public sealed class EndToTargetVessel : Vessel
{
    public Vessel? targetVessel;

    /// <summary>When the target refuses, the drop is tried again from the chute's end rather than falling to the floor.</summary>
    public bool isReInVessel;

    public override void HowDoInVessel(Goods inGoods, Vector3 dropPos)
    {
        Drops._HitRock(inGoods, dropPos, this, out var end);
        inGoods.OutVessel(false);
        // The end in the world, also when the chute is drawn smaller or tilted.
        var from = Node.ToWorld(end.XY).WithZ(end.Z + Node.Z);
        if (targetVessel is { } target && target.CanInVessel(inGoods)) target.InVessel(inGoods, from);
        else if (isReInVessel) inGoods.HitVessel(from.XY);
        else MyGroundLine.Instance(World).DropDown(inGoods, from);
    }

    protected override void Reset() => (ObjInVessel, onlyInclude, putInEase) = (false, true, Ease.Unset);
}
