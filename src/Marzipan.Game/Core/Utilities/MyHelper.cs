namespace Marzipan.Game;

/// <summary>Geometry of outlines: lists of points in order, the last joined to the first.</summary>
public static class MyHelper
{
    private const float Inset = 0.01f;

    /// <summary>The right and top edges are inside; the left and bottom ones are not.</summary>
    public static bool IsInPolygon(Vector2 checkPoint, IReadOnlyList<Vector2> polygonPoints) =>
        CrossingsAtHeight(checkPoint.Y, polygonPoints).Count(x => checkPoint.X <= x) % 2 == 1;

    /// <summary>Looks along the vertical through a point.</summary>
    /// <param name="isUp">No edge lies above the point.</param>
    /// <param name="hitPoint">The highest crossing at or below the point; a level edge counts at any height.</param>
    public static void IsInPolygon(Vector3 checkPoint, IReadOnlyList<Vector2> polygonPoints, out bool isUp, out Vector3 hitPoint)
    {
        (isUp, hitPoint) = (true, new(float.MinValue));
        foreach (var (a, b) in Edges(polygonPoints))
        {
            if (checkPoint.X <= MathF.Min(a.X, b.X) || checkPoint.X > MathF.Max(a.X, b.X)) continue;
            var height = HeightOfLine(a, b, checkPoint.X);
            if ((a.Y == b.Y || checkPoint.Y >= height) && height > hitPoint.Y) hitPoint = checkPoint with { Y = height };
            if (checkPoint.Y <= height) isUp = false;
        }
    }

    /// <summary>The y at <paramref name="x"/> of the line through two points; not a finite number when it is upright.</summary>
    public static float HeightOfLine(Vector2 a, Vector2 b, float x) => a.Y + (x - a.X) * (b.Y - a.Y) / (b.X - a.X);

    /// <summary>The point of the segment from a to b that is nearest to p.</summary>
    public static Vector2 pointToLineDist_Point(Vector2 p, Vector2 a, Vector2 b)
    {
        var along = b - a;
        var t = along == Vector2.Zero ? 0 : Vector2.Dot(p - a, along) / along.LengthSquared();
        return t >= 1 ? b : t > 0 ? a + t * along : a;
    }

    public static float pointToLineDist(Vector2 p, Vector2 a, Vector2 b) => Vector2.Distance(p, pointToLineDist_Point(p, a, b));

    /// <summary>The outline's width at the point's height, that height being kept inside the outline.</summary>
    public static void FindGroundX(Vector3 checkPoint, IReadOnlyList<Vector2> polygonPoints, out float minX, out float maxX)
    {
        var box = Bounds.Enclosing([.. polygonPoints]);
        var height = MathF.Max(MathF.Min(checkPoint.Y, box.Max.Y - Inset), box.Min.Y + Inset);
        var crossings = CrossingsAtHeight(height, polygonPoints).ToList();
        // A flat outline has no inside for the line to cross.
        (minX, maxX) = crossings.Count == 0 ? (box.Min.X, box.Max.X) : (crossings.Min(), crossings.Max() - Inset);
    }

    /// <summary>
    /// The point of the outline nearest to <paramref name="point"/>; on a tie, the closing edge's or the earlier one's.
    /// </summary>
    public static Vector2 pintoToPolygonMinDist(Vector2 point, IReadOnlyList<Vector2> points) =>
        points.Count == 0
            ? new(float.MaxValue)
            : points
                .Select((corner, index) =>
                    pointToLineDist_Point(point, corner, points[(index + points.Count - 1) % points.Count]))
                .MinBy(nearest => Vector2.Distance(point, nearest));

    /// <summary>Where the level line through a point meets the outline; the extreme floats, crossed, when it does not.</summary>
    public static void FindMinMaxX(Vector2 hitPos, List<Vector2> points, out float minX, out float maxX)
    {
        (minX, maxX) = (float.MaxValue, float.MinValue);
        foreach (var (a, b) in Edges(points))
        {
            if (a.Y == b.Y || hitPos.Y < MathF.Min(a.Y, b.Y) || hitPos.Y > MathF.Max(a.Y, b.Y)) continue;
            var x = XOfLine(a, b, hitPos.Y);
            (minX, maxX) = (MathF.Min(minX, x), MathF.Max(maxX, x));
        }
        points.Add(points[0]);
    }

    private static IEnumerable<(Vector2 From, Vector2 To)> Edges(IReadOnlyList<Vector2> points) =>
        points.Select((corner, index) => (corner, points[(index + 1) % points.Count]));

    private static IEnumerable<float> CrossingsAtHeight(float y, IReadOnlyList<Vector2> points) =>
        from edge in Edges(points)
        where y > MathF.Min(edge.From.Y, edge.To.Y) && y <= MathF.Max(edge.From.Y, edge.To.Y)
        select XOfLine(edge.From, edge.To, y);

    private static float XOfLine(Vector2 a, Vector2 b, float y) => a.X + (y - a.Y) * (b.X - a.X) / (b.Y - a.Y);
}
