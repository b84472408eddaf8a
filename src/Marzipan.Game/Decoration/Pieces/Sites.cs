namespace Marzipan.Game;

/// <summary>A piece that stands on the floor.</summary>
public class Furniture_OnGround : Furniture
{
    private Vessel ground_Vessel => groundSpace_Coll2D.Node.Require<Vessel>();

    public override void OnFurnitureOutBanshi()
    {
        base.OnFurnitureOutBanshi();
        ground_Vessel.Enabled = false;
    }

    public void PutOnFloor() => ground_Vessel.Enabled = true;

    protected override void Reset()
    {
        base.Reset();
        groundSpace_Coll2D.Node.GetOrAdd<OnGroundFurniture_GroundVessel>();
    }

    // In play, whatever is dropped on any part of the piece lands in front of it rather than out of sight.
    protected override void OnCreate()
    {
        base.OnCreate();
        if (ground_Vessel.canPutBack) return;
        var furnitureGroundSpace_Bounds = groundSpace_Coll2D.LocalBounds;
        var furnitureWhole_Bounds = this_Coll2D.LocalBounds.Moved(-groundSpace_Coll2D.Node.LocalXY)
            .Union(furnitureGroundSpace_Bounds);
        onShowBorder.Add(() => groundSpace_Coll2D.Cover(furnitureGroundSpace_Bounds));
        onHideBorder.Add(() => groundSpace_Coll2D.Cover(furnitureWhole_Bounds));
    }
}

/// <summary>A floor piece that hangs from ropes, and so can be raised and lowered only so far.</summary>
public sealed class Furniture_OnGround_RopeChair : Furniture_OnGround
{
    public Vector2 clampY = new(-5.4f, 5.4f);

    public override void SetPosition(Vector3 posW) => Node.Position = posW with { Y = Math.Clamp(posW.Y, clampY.X, clampY.Y) };
}

/// <summary>A rug.</summary>
public class Furniture_InGround : Furniture
{
    public override void HitVessel(Vector2 rayOrigin)
    {
        if (GroundBelow(rayOrigin) is { } ground) FurnitureHitSth.Instance(World).HitInGround(this, ground);
        else Float();
    }
}

/// <summary>A piece that hangs on the wall.</summary>
public sealed class Furniture_FrontWall : Furniture
{
    public override void HitVessel(Vector2 rayOrigin)
    {
        var areas = Floor.frontWall_Coll2Ds.Where(area => area.Bounds.Contains(groundSpaceBounds.Center));
        if (!areas.Any(area => FurnitureHitSth.Instance(World).HitFrontWall(this, area.Node.Require<Vessel>()))) Float();
    }
}

/// <summary>A piece that hangs from the ceiling, on a cord as long as the child likes.</summary>
public sealed class Furniture_Ceiling : Furniture
{
    /// <summary>The ceiling line, which always runs between a piece's two points.</summary>
    public const float Height = 5.4f;

    private const int OnToolOrder = 500;

    public override void MouseDown()
    {
        base.MouseDown();
        Node.Position = new(Node.X, InBand(Node.Y), 0);
    }

    public override void DragMove()
    {
        base.DragMove();
        if (!isReadyDel) return;
        base.Lift();
        ThisSortingOrder = OnToolOrder;
    }

    public override void SetPosition(Vector3 posW)
    {
        Lift();
        Node.XY = new(posW.X, InBand(posW.Y));
        (Node.LocalZ, ThisSortingOrder) = (Math.Clamp(posW.Y * 0.1f, -1, 1), 1000 + (int)(-100 * Node.LocalY));
    }

    public override void HitVessel() => JoinSite();

    protected override void Lift()
    {
        if (Node.Parent != Floor.ceiling_Par) Node.SetParent(Floor.ceiling_Par);
    }

    private float InBand(float y) => FurnitureHitSth.Clamp(y, Height - Node["UpPoint"].LocalY, Height - Node["DownPoint"].LocalY);
}

/// <summary>Lets a finger turn one part of a piece, while another part of that stays upright.</summary>
public sealed class Furniture_DragRotate : DragRotate
{
    public Node rotateTf = null!;
    public Node? reverseTf;

    private bool isHeld;

    protected override Node Dial => rotateTf;

    protected override void OnPress()
    {
        isHeld = !FurnitureGlobal.Instance(World).isEditingFurniture && !Rooms.IsPointerHitUI(World.Pointer.Position);
        if (isHeld) base.OnPress();
    }

    protected override void OnRelease()
    {
        if (isHeld) base.OnRelease();
    }

    protected override void OnDrag()
    {
        if (!isHeld) return;
        var before = rotateTf.LocalAngle;
        base.OnDrag();
        reverseTf?.Angle -= rotateTf.LocalAngle - before;
    }
}
