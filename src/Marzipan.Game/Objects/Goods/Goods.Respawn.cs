namespace Marzipan.Game;

/// <summary>Where a respawned item goes: back to its very spot, into its first container, or wherever it falls.</summary>
public enum RebuildToVesselEnum { startPoint, startParVessel, reHitVessel }

// Growing again at home after being binned, eaten or used up.
public partial class Goods
{
    private const float RespawnSeconds = 1;

    public readonly Signal onInTrash = new();
    public readonly Signal onRebuildFin = new();

    /// <summary>It respawns at home; otherwise it goes back to the pool.</summary>
    public bool canRebuild;

    public RebuildToVesselEnum reToVesselType = RebuildToVesselEnum.startPoint;

    public Node? startParent;
    public Vector3 startPosL;
    public float startRotate;
    public int startSortingOrder;

    /// <summary>Its scale when it is left alone; unless set, the one it starts with.</summary>
    public Vector2 startScale;

    public virtual void RebuildAndInVessel()
    {
        RebuildReset();
        if (!canRebuild)
        {
            Pool.MyDestory(Node);
            return;
        }
        Node.LocalScale = Vector2.Zero;
        After(RespawnSeconds, Regrow);
    }

    public virtual void RebuildReset()
    {
        KillTweens();
        SetCanDrag(true);
        wasInVessels.Clear();
        Node.SetParent(startParent is { IsDestroyed: false } ? startParent : Castle.ActiveScene_Tf);
        (Node.LocalPosition, Node.LocalAngle, Node.LocalScale) = (startPosL, startRotate, startScale);
        ThisSortingOrder = startSortingOrder;
    }

    private void RecordStartPose()
    {
        (startParent, startPosL, startRotate, startSortingOrder) =
            (Node.Parent, Node.LocalPosition, Node.LocalAngle, ThisSortingOrder);
        if (MyUtil.IsSamePoint(startScale, Vector2.Zero)) startScale = Node.LocalScale;
    }

    private void Regrow()
    {
        if (IsDestroyed) return;
        var home = Node.Parent?.Get<Vessel>();
        World.Log.Info($"{Node.Name} respawns in {home?.Node.Name ?? "no container"}");
        // Only a container that counts the item in may be its container, or lifting it would count out a neighbour.
        parentVessel = null;
        if (reToVesselType == RebuildToVesselEnum.startPoint)
        {
            if (home?.CanInVessel(this) == true) home.InVessel_Rebuild(this);
            KillTweens();
            hitSth.RebuildAnim(this, () => onRebuildFin.Raise(this));
            return;
        }

        hitSth.RebuildAnim_JustScale(this, () =>
        {
            onRebuildFin.Raise(this);
            var goesHome = reToVesselType == RebuildToVesselEnum.startParVessel && home is { Mytitle: not _MyTitleEnum.trash };
            if (goesHome && home!.CanInVessel(this)) home.InVessel(this);
            else HitVessel();
        });
    }
}
