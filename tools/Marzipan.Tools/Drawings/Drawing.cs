namespace Marzipan.Tools;

/// <summary>
/// A shape as a child might draw it, in strokes of points within the unit box, y down: its outline from the hint
/// picture, begun at any point and run either way, tilted, squashed or stretched, not quite closed, with a slow wobble
/// of the hand; now and then in two strokes.
/// </summary>
internal static class Drawing
{
    private const int Points = 48;
    private const float MostTilt = 18, MostSquash = 0.3f, Wobble = 0.06f, Size = 0.6f;

    public static List<List<Vector2>> Of(string shape, Random random)
    {
        var outline = GesturesCommand.Outline(shape);
        outline.RemoveAt(outline.Count - 1);
        var (min, max) = (outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max));
        var (centre, half) = ((min + max) / 2, MathF.Max(max.X - min.X, max.Y - min.Y) / 2);

        var start = random.Next(outline.Count);
        var ordered = outline.Skip(start).Concat(outline.Take(start)).ToList();
        if (random.Next(2) == 0) ordered.Reverse();
        // The hand stops a little short of where it began, or goes a little past it.
        var reach = 1 + (float)(random.NextDouble() * 0.12 - 0.06);
        var tilt = (float)((random.NextDouble() * 2 - 1) * MostTilt * MathF.PI / 180);
        var squash = 1 + (float)((random.NextDouble() * 2 - 1) * MostSquash);
        var warp = Matrix3x2.CreateScale(Size / half * MathF.Sqrt(squash), Size / half / MathF.Sqrt(squash))
            * Matrix3x2.CreateRotation(tilt);
        var (phaseX, phaseY, waves) = (random.NextDouble() * 6.3, random.NextDouble() * 6.3, 1.5 + random.NextDouble() * 2);

        List<Vector2> path = [];
        for (var index = 0; index < Points; index++)
        {
            var along = index * reach / (Points - 1);
            var point = Sample(ordered, along);
            var wobble = new Vector2((float)Math.Sin(phaseX + along * waves * Math.Tau), (float)Math.Sin(phaseY + along * waves * Math.Tau));
            path.Add(Vector2.Transform(point - centre, warp) + wobble * Wobble);
        }
        if (random.Next(4) > 0) return [path];
        var cut = Points / 2 + random.Next(-6, 7);
        return [path[..cut], path[(cut - 1)..]];
    }

    public static List<GesturePoint> ToPoints(List<List<Vector2>> strokes) =>
        [.. strokes.SelectMany((stroke, id) => stroke.Select(point => new GesturePoint(point.X, point.Y, id)))];

    /// <summary>The point a share of the way round a closed outline.</summary>
    private static Vector2 Sample(List<Vector2> outline, float share)
    {
        var at = (share % 1 + 1) % 1 * outline.Count;
        var (index, rest) = ((int)at, at - (int)at);
        return Vector2.Lerp(outline[index % outline.Count], outline[(index + 1) % outline.Count], rest);
    }
}
