/*
 * Turns the spot where a piece was let go into a resting place on a floor, rug or wall site, or
 * turns the piece away. The three Hit methods compare the site's polygon with the piece's
 * footprint, shift the footprint where they can, check it and hand the result to Settle. A floor
 * piece or rug that does not fit is left floating, while the wall method returns false so that its
 * caller can try another area. Settle records the new footprint at once, although the piece still
 * glides towards it.
 */
namespace Marzipan.Game;

/// <summary>Fits a piece that has been let go into its site.</summary>
public sealed class FurnitureHitSth : MonoSingleton<FurnitureHitSth>
{
    /// <summary>A box that was clamped onto an edge is inside it, whatever rounding says.</summary>
    private const float Tolerance = 1e-4f;

    private const float SideMargin = 0.01f, SettleSeconds = 0.2f;
    private const int RugOrder = -5;

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/> it accepts crossed limits.</summary>
    public static float Clamp(float value, float least, float greatest) =>
        value < least ? least : value > greatest ? greatest : value;

    /// <summary>
    /// The piece must be off its site's list by now, as MouseDown sees to, or its own former
    /// footprint would count as an obstacle.
    /// </summary>
    public void HitGround(Furniture dropFurniture, Vessel targetVessel)
    {
        var (area, box) = (PolygonOf(targetVessel), dropFurniture.groundSpaceBounds);
        var top = TopInside(area, box, Castle.FloorHeight + box.Height);
        // The x is fitted to the row at the box's bottom edge and then to the one at its top, so
        // the top row has the last word. Fits later rejects a box that this pushed out at the
        // bottom.
        top.X = WithinRow(area, WithinRow(area, top.X, top.Y - box.Height, box), top.Y, box);
        var fitted = Bounds.Around(top with { Y = top.Y - box.Extents.Y }, box.Size);
        var places = Room.Instance(World).try2Place(fitted, FurnitureSiteType.OnGround).Select(fitted.Moved);
        // The moves come shortest first and are tested lazily, so this takes the nearest free
        // place whose four corners are in the area.
        if (places.Where(place => Fits(place, area, Corners(place))).Take(1).ToList() is not [var end])
        {
            dropFurniture.Float();
            return;
        }

        Settle(dropFurniture, targetVessel, end).OnComplete(() =>
        {
            // Outside a sorting group only depth counts, which the order it was dragged at would override.
            dropFurniture.ThisSortingOrder = 0;
            // Read when the glide has ended, because the local position keeps changing until then.
            HitSth.Instance(World).SortingGoods(targetVessel, dropFurniture.Node.LocalPosition, dropFurniture);
        });
        (dropFurniture as Furniture_OnGround)?.PutOnFloor();
    }

    /// <summary>
    /// Rugs are not moved clear of other pieces, so they may overlap. Only the middles of their
    /// sides are tested, so a corner may reach past a slanted edge.
    /// </summary>
    public void HitInGround(Furniture dropFurniture, Vessel targetVessel)
    {
        var (area, box) = (PolygonOf(targetVessel), dropFurniture.groundSpaceBounds);
        var top = TopInside(area, box, box.Extents.Y - Furniture_Ceiling.Height);
        var middle = top.Y - box.Extents.Y;
        var end = Bounds.Around(new(WithinRow(area, top.X, middle, box), middle), box.Size);
        if (!Fits(end, area, SideMiddles(end)))
        {
            dropFurniture.Float();
            return;
        }

        Settle(dropFurniture, targetVessel, end);
        dropFurniture.ThisSortingOrder = RugOrder;
    }

    /// <summary>False when the piece does not fit this wall area.</summary>
    public bool HitFrontWall(Furniture dropFurniture, Vessel targetVessel)
    {
        var (area, end) = (PolygonOf(targetVessel), dropFurniture.groundSpaceBounds);
        if (area.Count <= 4)
        {
            // The points must run bottom left, bottom right, top right: (0,0), (4,0), (4,3) give a
            // wall 4 wide and 3 high.
            var wall = new Bounds(new(area[0].X, area[1].Y), new(area[1].X, area[2].Y));
            if (wall.Width < end.Width || wall.Height < end.Height) return false;
            // On that wall a 1 by 1 piece centred at x 3.9 is brought back to 3.5. The size check
            // above keeps these limits from crossing.
            end = Bounds.Around(Vector2.Clamp(end.Center, wall.Min + end.Extents, wall.Max - end.Extents), end.Size);
        }
        else if (!Corners(end).All(corner => IsInside(corner, area))) return false;

        Settle(dropFurniture, targetVessel, end);
        // The glide has only begun, so the bottom middle is worked out from the final box instead
        // of read from the node.
        HitSth.Instance(World)
            .SortingGoods(targetVessel, (end.Center with { Y = end.Min.Y } - targetVessel.Node.XY).WithZ(0), dropFurniture);
        return true;
    }

    /// <summary>
    /// Settled pieces become children of the same node, so the corner points must stay ahead of
    /// them in the child order.
    /// </summary>
    private static List<Vector2> PolygonOf(Vessel site) =>
        [.. site.Node.Children.Take(site.pointCount).Select(point => point.XY)];

    private static Vector2[] Corners(Bounds box) => [box.Min, box.Max, new(box.Min.X, box.Max.Y), new(box.Max.X, box.Min.Y)];

    private static Vector2[] SideMiddles(Bounds box) =>
        [box.Center with { X = box.Min.X }, box.Center with { X = box.Max.X }, box.Center with { Y = box.Min.Y },
            box.Center with { Y = box.Max.Y }];

    private static bool IsInside(Vector2 point, List<Vector2> area) =>
        MyHelper.IsInPolygon(point, area) || Vector2.Distance(point, MyHelper.pintoToPolygonMinDist(point, area)) <= Tolerance;

    /// <summary>The x nearest to the given one at which the box is within the area's row at a height.</summary>
    private static float WithinRow(List<Vector2> area, float x, float y, Bounds box)
    {
        var limits = Bounds.Enclosing([.. area]);
        MyHelper.FindMinMaxX(new(x, Clamp(y, limits.Min.Y, limits.Max.Y)), area, out var left, out var right);
        // In a row from 0 to 10, a box 2 wide is held between 1.01 and 8.99. In a row narrower
        // than the box the limits cross, and the result sticks out for Fits to reject.
        return Clamp(x, left + box.Extents.X + SideMargin, right - box.Extents.X - SideMargin);
    }

    private bool Fits(Bounds box, List<Vector2> area, Vector2[] probes) =>
        box.Min.Y >= Castle.FloorHeight - Tolerance && probes.All(probe => IsInside(probe, area));

    /// <summary>The top middle of a box, brought into the room and into an area.</summary>
    private Vector2 TopInside(List<Vector2> area, Bounds box, float leastY)
    {
        Vector2 InRoom(Vector2 point, float least) =>
            new(Clamp(point.X, Castle.leftRange!.X, Castle.rightDownRange!.X), MathF.Max(point.Y, least));
        var top = InRoom(box.Center with { Y = box.Max.Y }, leastY);
        // The nearest point of the polygon may lie outside the room or too low, so the limits are
        // applied again, now always with the floor height. That can leave the area once more,
        // which is why callers still check with Fits.
        return InRoom(MyHelper.IsInPolygon(top, area)
            ? top : MyHelper.pintoToPolygonMinDist(top, area), Castle.FloorHeight + box.Height);
    }

    private Tween Settle(Furniture piece, Vessel site, Bounds end)
    {
        // The node's origin need not be the footprint's centre, so the node moves by the
        // difference of centres. With the node at (2,3), its footprint at (2,1) and the end at
        // (4,1.5), it goes to (4,3.5).
        var place = piece.Node.XY + end.Center - piece.groundSpaceBounds.Center;
        // Set before the glide starts, so that another piece dropped meanwhile avoids the
        // destination and not the place being left.
        piece.endBounds = end;
        piece.JoinSite();
        piece.Node.SetParent(site.Node);
        var glide = piece.Node.Tween(() => piece.Node.XY, point => piece.Node.XY = point, place, SettleSeconds);
        // Held in move_Tween so that a new press can kill the glide, and a save can complete it
        // before reading the position.
        return Tween.Replace(ref piece.move_Tween, glide.OnComplete(() => Audio.PlaySound(SoundType.putFurniture)));
    }
}
