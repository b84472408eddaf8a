namespace Marzipan.Engine;

/// <summary>
/// A drawing reduced to a cloud of points that can be compared with others: the strokes resampled to a fixed number of
/// evenly spaced points, scaled to a unit box without changing its proportions, and centred on their mean.
/// </summary>
public sealed class Gesture
{
    public const int SamplingResolution = 32;

    private Gesture(string name, GesturePoint[] points) => (Name, Points) = (name, points);

    public string Name { get; }

    /// <summary>The normalised points.</summary>
    public IReadOnlyList<GesturePoint> Points { get; }

    /// <summary>
    /// The gesture of these points, or null when there is nothing to compare: fewer than two distinct points have no size.
    /// </summary>
    public static Gesture? From(string name, IReadOnlyList<GesturePoint> points)
    {
        if (points.Count < 2 || points.All(point => point.At == points[0].At)) return null;
        var even = Resample(points, SamplingResolution);
        return new(name, TranslateToOrigin(Scale(even)));
    }

    /// <summary>Points spaced evenly along the strokes; the jump from one stroke to the next is not part of the path.</summary>
    internal static GesturePoint[] Resample(IReadOnlyList<GesturePoint> points, int count)
    {
        var interval = PathLength(points) / (count - 1);
        var result = new List<GesturePoint>(count) { points[0] };
        var covered = 0f;
        var previous = points[0];
        for (var index = 1; index < points.Count; index++)
        {
            var point = points[index];
            if (point.StrokeId != previous.StrokeId)
            {
                previous = point;
                continue;
            }
            var step = Vector2.Distance(previous.At, point.At);
            if (interval > 0 && covered + step >= interval)
            {
                var share = (interval - covered) / step;
                var made = new GesturePoint(
                    previous.X + share * (point.X - previous.X), previous.Y + share * (point.Y - previous.Y), point.StrokeId);
                result.Add(made);
                covered = 0;
                previous = made;
                index--;
                if (result.Count == count) break;
                continue;
            }
            covered += step;
            previous = point;
        }
        // Rounding can leave the last point out.
        while (result.Count < count) result.Add(points[^1]);
        return [.. result];
    }

    internal static float PathLength(IReadOnlyList<GesturePoint> points)
    {
        var length = 0f;
        for (var index = 1; index < points.Count; index++)
            if (points[index].StrokeId == points[index - 1].StrokeId) length += Vector2.Distance(points[index - 1].At, points[index].At);
        return length;
    }

    private static GesturePoint[] Scale(GesturePoint[] points)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var point in points) (min, max) = (Vector2.Min(min, point.At), Vector2.Max(max, point.At));
        var size = MathF.Max(max.X - min.X, max.Y - min.Y);
        return [.. points.Select(point => point with { X = (point.X - min.X) / size, Y = (point.Y - min.Y) / size })];
    }

    private static GesturePoint[] TranslateToOrigin(GesturePoint[] points)
    {
        var centre = points.Aggregate(Vector2.Zero, (sum, point) => sum + point.At) / points.Length;
        return [.. points.Select(point => point with { X = point.X - centre.X, Y = point.Y - centre.Y })];
    }
}
