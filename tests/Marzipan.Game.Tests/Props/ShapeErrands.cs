namespace Marzipan.Game.Tests.Props;

/// <summary>Drawing shapes on the shape board by pointer.</summary>
internal static class ShapeErrands
{
    /// <summary>How large a shape is drawn on the board, in units from its middle.</summary>
    public const float Reach = 0.75f;

    private const float SecondsPerPoint = 0.025f;

    public static DR_Paint_LineRenderer ShapeBoard(this Player player) =>
        player.Visit("shape-board").GetBelow<DR_Paint_LineRenderer>()!;

    /// <summary>The upright outline of a shape, as its template was written from its hint picture, y down.</summary>
    public static List<GesturePoint> Outline(string shape) =>
        GestureFile.Read(Player.Resources.ReadText($"{Demo1.TemplateFolder}/{shape}-5"), out _)!.Value.Points;

    /// <summary>Draws points given y down, as a template has them, in strokes, centred on the board.</summary>
    public static void Draw(this Player player, IReadOnlyList<GesturePoint> points, Vector2? offset = null)
    {
        var box = PaintErrands.BoxOf(player.ShapeBoard().Node);
        var (min, max) = (new Vector2(points.Min(p => p.X), points.Min(p => p.Y)), new Vector2(points.Max(p => p.X), points.Max(p => p.Y)));
        var scale = 2 * Reach / MathF.Max(max.X - min.X, max.Y - min.Y);
        var centre = (min + max) / 2;
        foreach (var stroke in points.GroupBy(point => point.StrokeId))
        {
            var world = stroke.Select(point => box.Center + (offset ?? Vector2.Zero) + new Vector2(point.X - centre.X, centre.Y - point.Y) * scale).ToList();
            player.Stroke(world, SecondsPerPoint);
        }
    }

    public static void DrawShape(this Player player, string shape) => player.Draw(Outline(shape));

    /// <summary>A child's scribble: a zigzag to and fro across the board.</summary>
    public static List<GesturePoint> Scribble() =>
        [.. Enumerable.Range(0, 24).Select(index => new GesturePoint(index % 2 * 100 + index * 3, index * 7 % 40, 0))];

    public static List<string> Judgements(this Player player) =>
        [.. player.Log.Where(entry => entry.Level == LogLevel.Info && Painting.Shapes.Any(shape => entry.Text.StartsWith(shape + " ")))
            .Select(entry => entry.Text)];
}
