namespace Marzipan.Engine;

/// <summary>
/// Tells which of a set of template gestures a drawing is most like, by matching the two clouds of points greedily from
/// several starting points, whatever order and direction the strokes were drawn in.
/// </summary>
public static class PointCloud
{
    /// <summary>The best template's name and a score from 0 (nothing alike) to 1 (the same), or no name and 0.</summary>
    public static (string Name, float Score) Classify(Gesture candidate, IEnumerable<Gesture> templates)
    {
        var (best, nearest) = ("", float.MaxValue);
        foreach (var template in templates)
        {
            var distance = GreedyCloudMatch(candidate.Points, template.Points);
            if (distance < nearest) (best, nearest) = (template.Name, distance);
        }
        return best == "" ? ("", 0) : (best, Score(nearest));
    }

    public static float Score(float distance) => MathF.Max((2 - distance) / 2, 0);

    /// <summary>The smallest weighted distance of the two clouds, tried from every step-th point, both ways round.</summary>
    public static float GreedyCloudMatch(IReadOnlyList<GesturePoint> points, IReadOnlyList<GesturePoint> template)
    {
        const double Epsilon = 0.5;
        var count = points.Count;
        var step = (int)Math.Floor(Math.Pow(count, 1 - Epsilon));
        var least = float.MaxValue;
        for (var start = 0; start < count; start += step)
            least = MathF.Min(least, MathF.Min(CloudDistance(points, template, start), CloudDistance(template, points, start)));
        return least;
    }

    /// <summary>Each point in turn takes the nearest point of the other cloud not yet taken; earlier matches weigh more.</summary>
    private static float CloudDistance(IReadOnlyList<GesturePoint> from, IReadOnlyList<GesturePoint> to, int start)
    {
        var count = from.Count;
        Span<bool> taken = stackalloc bool[to.Count];
        var sum = 0f;
        var index = start;
        do
        {
            var (nearest, distance) = (-1, float.MaxValue);
            for (var other = 0; other < to.Count; other++)
            {
                if (taken[other]) continue;
                var apart = Vector2.Distance(from[index].At, to[other].At);
                if (apart < distance) (nearest, distance) = (other, apart);
            }
            taken[nearest] = true;
            var weight = 1 - (float)((index - start + count) % count) / count;
            sum += weight * distance;
            index = (index + 1) % count;
        }
        while (index != start);
        return sum;
    }
}
