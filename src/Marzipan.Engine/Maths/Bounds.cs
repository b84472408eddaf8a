/*
 * Does rectangle arithmetic on immutable values; nothing here sorts or checks the corners, so the
 * tests and unions hold only while Min is at most Max on both axes.
 */
namespace Marzipan.Engine;

/// <summary>An upright rectangle, y up. Its edges belong to it.</summary>
public readonly record struct Bounds(Vector2 Min, Vector2 Max)
{
    public Vector2 Center => (Min + Max) / 2;
    public Vector2 Size => Max - Min;
    public Vector2 Extents => Size / 2;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    /// <summary>
    /// True only when both sides are zero; a box 0 wide and 5 high is not empty.
    /// </summary>
    public bool IsEmpty => Min == Max;

    public static Bounds Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public static Bounds Enclosing(ReadOnlySpan<Vector2> points)
    {
        // No points give the single point at the origin, which a later Union would still take in.
        if (points.IsEmpty) return default;
        var (min, max) = (points[0], points[0]);
        foreach (var point in points) (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        return new(min, max);
    }

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Intersects(Bounds other) =>
        Min.X <= other.Max.X && Max.X >= other.Min.X && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;

    public Bounds Union(Bounds other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>
    /// A negative margin shrinks it, and one beyond half a side crosses the corners.
    /// </summary>
    public Bounds Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public Bounds Moved(Vector2 by) => new(Min + by, Max + by);

    /// <summary>The least upright rectangle that holds this one after the transform.</summary>
    public Bounds Transformed(in Matrix3x2 matrix)
    {
        var half = Extents;
        // Absolute values find the farthest corner on each axis without transforming all four: a 4
        // by 2 box turned by 90° has half (2, 1) and reach (0, 2) + (1, 0), so becomes 2 by 4.
        var reach = Vector2.Abs(half.X * new Vector2(matrix.M11, matrix.M12))
                  + Vector2.Abs(half.Y * new Vector2(matrix.M21, matrix.M22));
        var center = Vector2.Transform(Center, matrix);
        return new(center - reach, center + reach);
    }
}
