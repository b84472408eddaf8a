using System.Globalization;
using System.Text;

namespace Marzipan.Tools;

/// <summary>
/// Writes the hairdresser's hair pictures: each part at each length and curl state, as a light hair layer that the game
/// tints in the hair's colour, a shadow layer with the outline that it tints in the shadow's, a shine it leaves white,
/// and the hit polygon of what shows. The long, straight picture of a part also carries the part's markers.
/// </summary>
internal static class HairCommand
{
    public const string Folder = "art/salon/hair/parts";

    /// <summary>Pixels between two points of a drawn outline.</summary>
    private const float Spacing = 5;

    /// <summary>The size and depth of the curls of each state: none, small, big; and how far big curls puff the hair out.</summary>
    private static readonly (float Step, float Depth, float Puff)[] Curls = [(0, 0, 0), (28, 12, 6), (64, 26, 20)];

    private const string Hair = "#FFFFFF", Strand = "#D2D2D2", Line = "#9A9A9A";

    public static IEnumerable<string> Run(Arguments arguments)
    {
        arguments.Rest();
        var folder = Path.Combine(CastleContent.FindResources(), Folder);
        Directory.CreateDirectory(folder);
        foreach (var part in HairShapes.Parts)
            for (var length = 0; length < 3; length++)
                for (var state = 0; state < 3; state++)
                    File.WriteAllText(Path.Combine(folder, $"{part.Name}-{HairShapes.Lengths[length]}-{HairShapes.States[state]}.svg"),
                        Svg(part, length, state));
        return [];
    }

    private static string Svg(HairShapes.Part part, int length, int state)
    {
        var outline = Outline(part.Outline(length), Curls[state], part.CurlAxis(length));
        var path = PathOf(outline);
        var box = Bounds.Enclosing(outline.ToArray());
        var text = new StringBuilder();
        text.Append(Invariant($"<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"{box.Min.X - 12:0} {box.Min.Y - 12:0} {box.Width + 24:0} {box.Height + 24:0}\" stroke-linecap=\"round\" stroke-linejoin=\"round\">"));
        text.Append(Invariant($"<defs><clipPath id=\"s\"><path d=\"{path}\"/></clipPath></defs>"));
        text.Append(Invariant($"<g id=\"hair\"><path d=\"{path}\" fill=\"{Hair}\"/><g clip-path=\"url(#s)\">"));
        foreach (var strand in Strands(part, length, state, outline)) text.Append(strand);
        text.Append("</g></g>");
        var shifted = PathOf([.. outline.Select(point => point + part.Shade)]);
        text.Append(Invariant($"<g id=\"shade\"><g clip-path=\"url(#s)\"><path d=\"{path}{shifted}\" fill=\"{Hair}\" fill-rule=\"evenodd\"/></g>"));
        text.Append(Invariant($"<path d=\"{path}\" fill=\"none\" stroke=\"{Line}\" stroke-width=\"4\"/></g>"));
        text.Append("<g id=\"shine\">");
        foreach (var shine in Shines(part, length, state, outline)) text.Append(shine);
        text.Append("</g>");
        var hit = Hit(outline, part.HitInnerX);
        text.Append(Invariant($"<polygon class=\"hit\" display=\"none\" points=\"{string.Join(' ', hit.Select(point => Invariant($"{point.X:0},{point.Y:0}")))}\"/>"));
        if (length == 2 && state == 0)
        {
            foreach (var (name, (from, to)) in (ReadOnlySpan<(string, (Vector2, Vector2))>)[("middlepos", part.Middle), ("shortpos", part.Short), ("updown", part.Run)])
            {
                text.Append(Invariant($"<circle class=\"point\" id=\"{name}-0\" cx=\"{from.X:0}\" cy=\"{from.Y:0}\" r=\"6\" display=\"none\"/>"));
                text.Append(Invariant($"<circle class=\"point\" id=\"{name}-1\" cx=\"{to.X:0}\" cy=\"{to.Y:0}\" r=\"6\" display=\"none\"/>"));
            }
        }
        text.Append("</svg>\n");
        return text.ToString();
    }

    /// <summary>The smooth curve through the knots, its free edges scalloped into curls and puffed out for big ones.</summary>
    private static List<Vector2> Outline(HairShapes.Knot[] knots, (float Step, float Depth, float Puff) curl, Vector2? axis)
    {
        List<(Vector2 Point, bool Free)> dense = [];
        for (var index = 0; index < knots.Length; index++)
        {
            var (p0, p1, p2, p3) = (knots[(index - 1 + knots.Length) % knots.Length].At, knots[index].At,
                knots[(index + 1) % knots.Length].At, knots[(index + 2) % knots.Length].At);
            var count = Math.Max(2, (int)(Vector2.Distance(p1, p2) / Spacing));
            for (var step = 0; step < count; step++) dense.Add((CatmullRom(p0, p1, p2, p3, step / (float)count), knots[index].Free));
        }
        if (curl.Depth == 0) return [.. dense.Select(point => point.Point)];

        var clockwise = Area(dense.Select(point => point.Point).ToList()) > 0;
        var result = new List<Vector2>(dense.Count);
        var run = 0f;
        for (var index = 0; index < dense.Count; index++)
        {
            var (point, free) = dense[index];
            if (!free)
            {
                run = 0;
                result.Add(point);
                continue;
            }
            var previous = dense[(index - 1 + dense.Count) % dense.Count].Point;
            var next = dense[(index + 1) % dense.Count].Point;
            run += Vector2.Distance(previous, point);
            var tangent = Vector2.Normalize(next - previous);
            var outward = clockwise ? new Vector2(-tangent.Y, tangent.X) : new Vector2(tangent.Y, -tangent.X);
            var ease = MathF.Min(1, MathF.Min(run, RunLeft(dense, index)) / 24);
            // Small curls are tight scallops; big ones roll in round waves. Along an axis, the curls of a lock's two edges
            // keep step with each other, where following each edge on its own would pinch the lock.
            var phase = axis is { } along ? Vector2.Dot(point, along) : run;
            // Big curls sway: the edge facing right waves half a curl later, so that the lock keeps its width.
            if (axis is not null && curl.Step >= 40 && outward.X > 0) phase += curl.Step / 2;
            var bump = curl.Step < 40 ? MathF.Sqrt(MathF.Abs(MathF.Sin(MathF.PI * phase / curl.Step)))
                : 0.5f - 0.5f * MathF.Cos(2 * MathF.PI * phase / curl.Step);
            // Where a lock turns across its axis, at its tip, it is let be, or its two edges would cross there.
            var across = axis is { } turn ? MathF.Abs(Vector2.Dot(tangent, turn)) : 1;
            result.Add(point + outward * ease * across * (curl.Puff + curl.Depth * bump));
        }
        return result;
    }

    /// <summary>How far the free edge runs on from a point.</summary>
    private static float RunLeft(List<(Vector2 Point, bool Free)> dense, int index)
    {
        var left = 0f;
        for (var next = index + 1; next < index + dense.Count && dense[next % dense.Count].Free; next++)
            left += Vector2.Distance(dense[(next - 1) % dense.Count].Point, dense[next % dense.Count].Point);
        return left;
    }

    /// <summary>Strands that follow the hair down when it is straight, rows of little spirals when it curls.</summary>
    private static IEnumerable<string> Strands(HairShapes.Part part, int length, int state, List<Vector2> outline)
    {
        foreach (var (from, to) in part.Strands(length))
        {
            var bend = (to - from) * 0.5f + from + new Vector2(-(to.Y - from.Y) * 0.08f, 0);
            if (state == 0)
            {
                yield return Invariant($"<path d=\"M{from.X:0} {from.Y:0}Q{bend.X:0} {bend.Y:0} {to.X:0} {to.Y:0}\" fill=\"none\" stroke=\"{Strand}\" stroke-width=\"5\"/>");
                continue;
            }
            var radius = state == 1 ? 12f : 22f;
            var count = Math.Max(1, (int)(Vector2.Distance(from, to) / (radius * 2.6f)));
            for (var loop = 1; loop <= count; loop++)
            {
                var t = loop / (count + 1f);
                var at = (1 - t) * (1 - t) * from + 2 * t * (1 - t) * bend + t * t * to;
                if (!Inside(outline, at)) continue;
                yield return Invariant($"<path d=\"M{at.X - radius:0} {at.Y:0}a{radius:0} {radius:0} 0 1 1 {radius:0} {radius:0}a{radius * 0.55f:0} {radius * 0.55f:0} 0 0 1 {-radius * 0.5f:0} {-radius * 0.9f:0}\" fill=\"none\" stroke=\"{Strand}\" stroke-width=\"{(state == 1 ? 4 : 5)}\"/>");
            }
        }
    }

    /// <summary>A soft band of shine along the crown, and a glint on the curls near the part's end.</summary>
    private static IEnumerable<string> Shines(HairShapes.Part part, int length, int state, List<Vector2> outline)
    {
        var (from, bend, to) = part.Shine;
        yield return Invariant($"<path d=\"M{from.X:0} {from.Y:0}Q{bend.X:0} {bend.Y:0} {to.X:0} {to.Y:0}\" fill=\"none\" stroke=\"#FFFFFF\" stroke-opacity=\"0.6\" stroke-width=\"14\"/>");
        var dash = to + (to - bend) * 0.35f;
        yield return Invariant($"<path d=\"M{to.X + (dash.X - to.X) * 0.5f:0} {to.Y + (dash.Y - to.Y) * 0.5f:0}L{dash.X:0} {dash.Y:0}\" fill=\"none\" stroke=\"#FFFFFF\" stroke-opacity=\"0.6\" stroke-width=\"14\"/>");
        if (state == 0) yield break;
        var (start, end) = part.Strands(length)[0];
        foreach (var share in (float[])[0.55f, 0.8f])
        {
            var glint = start + (end - start) * share + new Vector2(-8, -6);
            if (Inside(outline, glint))
                yield return Invariant($"<circle cx=\"{glint.X:0}\" cy=\"{glint.Y:0}\" r=\"{(state == 1 ? 5 : 8)}\" fill=\"#FFFFFF\" fill-opacity=\"0.65\"/>");
        }
    }

    /// <summary>The tap area: the outline thinned to a few dozen points, kept outside her face when the part lies behind it.</summary>
    private static List<Vector2> Hit(List<Vector2> outline, float innerX)
    {
        var every = Math.Max(1, outline.Count / 40);
        return [.. outline.Where((_, index) => index % every == 0).Select(point => point with { X = MathF.Min(point.X, innerX) })];
    }

    private static Vector2 CatmullRom(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float t) =>
        0.5f * (2 * p1 + (p2 - p0) * t + (2 * p0 - 5 * p1 + 4 * p2 - p3) * t * t + (3 * p1 - p0 - 3 * p2 + p3) * t * t * t);

    private static float Area(List<Vector2> points) =>
        points.Select((point, index) => point.X * points[(index + 1) % points.Count].Y - points[(index + 1) % points.Count].X * point.Y).Sum();

    private static bool Inside(List<Vector2> polygon, Vector2 point)
    {
        var inside = false;
        for (int index = 0, last = polygon.Count - 1; index < polygon.Count; last = index++)
            if (polygon[index].Y > point.Y != polygon[last].Y > point.Y
                && point.X < (polygon[last].X - polygon[index].X) * (point.Y - polygon[index].Y) / (polygon[last].Y - polygon[index].Y) + polygon[index].X)
                inside = !inside;
        return inside;
    }

    private static string PathOf(IReadOnlyList<Vector2> points) =>
        "M" + string.Join('L', points.Select(point => Invariant($"{point.X:0} {point.Y:0}"))) + "Z";

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
