namespace Marzipan.Game;

/// <summary>
/// Where fish swim: a polygon of corner markers, and a box from which points are drawn until one lies inside it. After
/// <see cref="MostDraws"/> misses, the first corner is the point.
/// </summary>
public class FishMoveRange : GameComponent
{
    public const int MostDraws = 100;

    public List<Node> range_Tfs = [];
    public Node lRangePoint = null!, rRangePoint = null!;

    /// <summary>A point inside the polygon, in the world, at depth 0.</summary>
    public Vector3 GetNextPoint_World() =>
        Draw(World.Random, [.. range_Tfs.Select(corner => corner.XY)], lRangePoint.XY, rRangePoint.XY).WithZ(0);

    /// <summary>The same, from a parent's position: neither its turn nor its scale is applied.</summary>
    public Vector3 GetNextPoint_Local(Node fishPar) => GetNextPoint_World() - fishPar.Position;

    /// <summary>Draws points in the box spanned by two corners until one lies inside the polygon.</summary>
    public static Vector2 Draw(Random random, IReadOnlyList<Vector2> polygon, Vector2 corner, Vector2 opposite)
    {
        var (min, max) = (Vector2.Min(corner, opposite), Vector2.Max(corner, opposite));
        for (var draw = 0; draw < MostDraws; draw++)
        {
            var point = new Vector2(random.Between(min.X, max.X), random.Between(min.Y, max.Y));
            if (MyHelper.IsInPolygon(point, polygon)) return point;
        }
        return polygon.Count > 0 ? polygon[0] : min;
    }
}

/// <summary>
/// Where ambient fish swim, in the local space of the parent that they share with the corners, which are read once.
/// </summary>
public class Port_FishMoveRange : GameComponent
{
    public List<Node> range_Tfs = [];
    public Node lRangePoint = null!, rRangePoint = null!;
    public List<Vector2> range_V3s = [];

    public void InitPos()
    {
        if (range_V3s.Count == 0) range_V3s.AddRange(range_Tfs.Select(corner => corner.LocalXY));
    }

    public Vector3 GetNextPoint()
    {
        InitPos();
        return FishMoveRange.Draw(World.Random, range_V3s, lRangePoint.LocalXY, rRangePoint.LocalXY).WithZ(0);
    }
}
