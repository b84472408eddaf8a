using SkiaSharp;

namespace Marzipan.Engine;

/// <summary>
/// Draws a line through points in its node's space, with round ends and corners, sorted like a sprite. Its colour tints
/// it, so a line meant to be seen through should be one of its own: the pieces it is drawn in overlap at their ends.
/// </summary>
/// <remarks>
/// The line is drawn as pieces of a few segments each, every piece a sprite of its own. A growing line changes only its
/// last piece, so a stroke of thousands of points costs a frame no more than a short one.
/// </remarks>
public sealed class LineRenderer : Renderer, ITinted
{
    /// <summary>Segments in one piece.</summary>
    public const int PieceLength = 32;

    private readonly List<Vector2> points = [];
    private readonly List<Sprite?> pieces = [];
    private Bounds box;
    private float width = 0.1f;
    private bool dotted;

    public IReadOnlyList<Vector2> Points => points;

    public Color Color { get; set; } = Color.White;

    /// <summary>In units of the node's space.</summary>
    public float Width
    {
        get => width;
        set
        {
            if (value == width) return;
            width = value;
            pieces.Clear();
            Measure();
        }
    }

    /// <summary>Drawn as round dots a width apart, as a line to follow; solid when off.</summary>
    public bool Dotted
    {
        get => dotted;
        set
        {
            if (value == dotted) return;
            dotted = value;
            pieces.Clear();
        }
    }

    public override Bounds Bounds => points.Count == 0 ? default : box.Transformed(Node.Matrix);

    internal override bool Restless => true;

    public void Add(Vector2 point)
    {
        points.Add(point);
        var piece = PieceOf(points.Count - 1);
        if (piece < pieces.Count) pieces[piece] = null;
        var reach = new Vector2(width / 2);
        var around = new Bounds(point - reach, point + reach);
        box = points.Count == 1 ? around : box.Union(around);
    }

    public void SetPoints(IEnumerable<Vector2> all)
    {
        points.Clear();
        points.AddRange(all);
        pieces.Clear();
        Measure();
    }

    public void Clear() => SetPoints([]);

    internal override void Draw(DrawList list)
    {
        if (points.Count == 0) return;
        var count = PieceOf(points.Count - 1) + 1;
        while (pieces.Count < count) pieces.Add(null);
        for (var piece = 0; piece < count; piece++) list.Add(pieces[piece] ??= MakePiece(piece), Node.Matrix, Color);
    }

    /// <summary>The piece that the segment ending at a point belongs to; the first point lies in the first piece.</summary>
    private static int PieceOf(int point) => Math.Max(0, point - 1) / PieceLength;

    private void Measure()
    {
        if (points.Count == 0) return;
        var reach = new Vector2(width / 2);
        box = new Bounds(points[0] - reach, points[0] + reach);
        foreach (var point in points) box = box.Union(new Bounds(point - reach, point + reach));
    }

    private Sprite MakePiece(int piece)
    {
        var first = piece * PieceLength;
        var last = Math.Min(points.Count - 1, first + PieceLength);
        var corners = points.GetRange(first, last - first + 1).ToArray();
        var reach = new Vector2(width / 2);
        var bounds = corners.Aggregate(new Bounds(corners[0] - reach, corners[0] + reach),
            (all, point) => all.Union(new Bounds(point - reach, point + reach)));
        var stroke = width * Sprite.PixelsPerUnit;
        var dots = dotted;
        return Sprite.Drawn("line", bounds, canvas =>
        {
            using var paint = new SKPaint
            {
                IsAntialias = true,
                Color = SKColors.White,
                IsStroke = true,
                StrokeWidth = stroke,
                StrokeCap = SKStrokeCap.Round,
                StrokeJoin = SKStrokeJoin.Round,
            };
            if (corners.Length == 1)
            {
                (paint.IsStroke, paint.Style) = (false, SKPaintStyle.Fill);
                canvas.DrawCircle(corners[0].X * Sprite.PixelsPerUnit, -corners[0].Y * Sprite.PixelsPerUnit, stroke / 2, paint);
                return;
            }
            if (dots)
            {
                // One path, so that the dots run on evenly round the corners.
                using var builder = new SKPathBuilder();
                builder.MoveTo(corners[0].X * Sprite.PixelsPerUnit, -corners[0].Y * Sprite.PixelsPerUnit);
                foreach (var point in corners.Skip(1)) builder.LineTo(point.X * Sprite.PixelsPerUnit, -point.Y * Sprite.PixelsPerUnit);
                using var path = builder.Detach();
                using var dash = SKPathEffect.CreateDash([0.001f, stroke * 2], 0);
                paint.PathEffect = dash;
                canvas.DrawPath(path, paint);
                return;
            }
            // Segments with round ends meet as round corners.
            var corner = corners.Select(point => new SKPoint(point.X * Sprite.PixelsPerUnit, -point.Y * Sprite.PixelsPerUnit)).ToArray();
            canvas.DrawPoints(SKPointMode.Polygon, corner, paint);
        });
    }
}
