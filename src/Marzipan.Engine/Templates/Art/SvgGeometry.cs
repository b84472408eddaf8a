/*
 * Works out which pixels the shapes of an SVG document cover, and holds the shared rules for
 * reading its groups, markers, numbers and references. BoxOf starts from Box, which measures an
 * element in its parent's coordinates and calls itself for groups, clips and reused elements;
 * Place then carries the result through one ancestor after another, nearest first. References are
 * resolved through a lookup built once from the document given to the constructor. Malformed path
 * data and transforms throw a FormatException.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Marzipan.Engine;

/// <summary>Measures the shapes of an SVG document without painting them.</summary>
internal sealed partial class SvgGeometry(XElement svg)
{
    /// <summary>
    /// A lookup, not a dictionary, so a repeated id raises no error and an unknown one yields
    /// nothing. Elements without an id gather under null. Ids added to the document later are not
    /// found.
    /// </summary>
    private readonly ILookup<string?, XElement> byId = svg.Descendants().ToLookup(element => (string?)element.Attribute("id"));

    public static bool IsNamedGroup(XElement element) => element.Name.LocalName == "g" && element.Attribute("id") is not null;

    public static bool IsMarker(XElement element) => (string?)element.Attribute("class") is "hit" or "point" or "surface";

    /// <summary>
    /// Members passes over everything else, such as defs and gradients, together with what is
    /// inside it.
    /// </summary>
    private static bool IsShapeOrGroup(XElement element) => element.Name.LocalName
        is "g" or "use" or "path" or "rect" or "circle" or "ellipse" or "line" or "polyline" or "polygon";

    /// <summary>
    /// The data-name wins, so two groups can share a name while their ids stay unique.
    /// </summary>
    public static string? NameOf(XElement element) => (string?)(element.Attribute("data-name") ?? element.Attribute("id"));

    /// <summary>Whether a group's attribute bears on how its content looks.</summary>
    public static bool IsStyle(XAttribute attribute) =>
        !attribute.IsNamespaceDeclaration
        && attribute.Name.LocalName is not ("id" or "class" or "display" or "viewBox" or "width" or "height")
        && !attribute.Name.LocalName.StartsWith("data-", StringComparison.Ordinal);

    /// <summary>A group's shapes, named groups and markers, looking through plain groups that only share attributes.</summary>
    public static IEnumerable<XElement> Members(XElement group) =>
        group.Elements().Where(IsShapeOrGroup).SelectMany(element =>
            !IsNamedGroup(element) && element.Descendants().Any(inner => IsNamedGroup(inner) || IsMarker(inner))
                ? Members(element) : [element]);

    public static float[] Numbers(XElement element, string attribute) => Numbers((string?)element.Attribute(attribute) ?? "");

    /// <summary>Pairs of pixels, y down, as points in units, y up.</summary>
    public static Vector2[] Points(XElement element, string attribute) =>
        [.. Numbers(element, attribute).Chunk(2).Select(pair => new Vector2(pair[0], -pair[^1]) / Sprite.PixelsPerUnit)];

    /// <summary>The ids that an element and its descendants refer to.</summary>
    public static IEnumerable<string> References(XElement element) =>
        element.DescendantsAndSelf().Attributes().Select(ReferenceIn).OfType<string>();

    /// <summary>The whole pixels that hold some shapes, in the file's coordinates.</summary>
    public SKRect BoxOf(IEnumerable<XElement> shapes) =>
        SKRectI.Ceiling(Union(shapes.Select(shape =>
            shape.Ancestors().Aggregate(Box(shape), (box, ancestor) => Place(box, ancestor)))), outwards: true);

    /// <summary>
    /// The elements that the content refers to, directly or through other definitions. Unknown ids
    /// are skipped here; SvgFaults reports them.
    /// </summary>
    public IEnumerable<XElement> DefinitionsFor(IEnumerable<XElement> content)
    {
        var needed = content.SelectMany(References).Distinct().SelectMany(id => byId[id]).ToList();
        // The list grows while it is walked: if a shape uses gradient a and a refers to b, it goes
        // from [a] to [a, b]. Except drops what is already listed, so circular references come to
        // an end.
        for (var index = 0; index < needed.Count; index++)
            needed.AddRange([.. References(needed[index]).SelectMany(id => byId[id]).Except(needed)]);
        return needed;
    }

    /// <summary>
    /// The whole value must be a reference: "url(#a)" gives "a". A bare "#a" counts only in an
    /// href, with or without a namespace prefix, since a fill of "#A0B0C0" is a colour.
    /// </summary>
    private static string? ReferenceIn(XAttribute attribute) => attribute.Value switch
    {
        ['u', 'r', 'l', '(', '#', .. var id, ')'] => id,
        ['#', .. var id] when attribute.Name.LocalName == "href" => id,
        _ => null,
    };

    private static float[] Numbers(string text) =>
        [.. Number().Matches(text).Select(match => float.Parse(match.ValueSpan, CultureInfo.InvariantCulture))];

    /// <summary>
    /// Empty boxes are dropped because they lie at the origin and would stretch the union to it. If
    /// none is left, the result is the empty box.
    /// </summary>
    private static SKRect Union(IEnumerable<SKRect> boxes) =>
        boxes.Where(box => !box.IsEmpty).DefaultIfEmpty().Aggregate(SKRect.Union);

    /// <summary>
    /// The nearest value wins, beginning with the element's own attribute.
    /// </summary>
    private static string? Inherited(XElement element, string attribute) =>
        (string?)element.AncestorsAndSelf().Select(ancestor => ancestor.Attribute(attribute))
            .FirstOrDefault(found => found is not null);

    /// <summary>An element's box in its parent's coordinates.</summary>
    private SKRect Box(XElement element)
    {
        float Value(string attribute) => (float?)element.Attribute(attribute) ?? 0;
        // Returns before the stroke is added, because the children have already been widened by
        // the stroke they inherit.
        if (element.Name.LocalName is "g" or "clipPath") return Place(Union(element.Elements().Select(Box)), element);

        // Missing attributes count as 0, so r + rx serves both circles and ellipses. A line may
        // run backwards, hence Standardized. The points of a polyline or polygon become a path, in
        // which the pairs after the first "M" pair are read as lines.
        var box = element.Name.LocalName switch
        {
            "path" => PathBox((string?)element.Attribute("d")),
            "rect" => SKRect.Create(Value("x"), Value("y"), Value("width"), Value("height")),
            "circle" or "ellipse" =>
                SKRect.Inflate(SKRect.Create(Value("cx"), Value("cy"), 0, 0), Value("r") + Value("rx"), Value("r") + Value("ry")),
            "line" => new SKRect(Value("x1"), Value("y1"), Value("x2"), Value("y2")).Standardized,
            "use" => SKMatrix.CreateTranslation(Value("x"), Value("y")).MapRect(Union(Referred(element, "href").Select(Box))),
            _ => PathBox("M" + (string?)element.Attribute("points")),
        };
        var stroke = Inherited(element, "stroke") is null or "none"
            ? 0 : float.Parse(Inherited(element, "stroke-width") ?? "1", CultureInfo.InvariantCulture);
        // Widened before the transform, so that the stroke is scaled with the shape: a width of 10
        // adds 6 on each side, a little over the half that lies outside, and 12 under scale(2).
        return Place(SKRect.Inflate(box, stroke * 0.6f, stroke * 0.6f), element);
    }

    private IEnumerable<XElement> Referred(XElement element, string attribute) =>
        element.Attributes().Where(found => found.Name.LocalName == attribute).Select(ReferenceIn).OfType<string>()
            .SelectMany(id => byId[id]);

    /// <summary>Takes a box through an element's clip and transform.</summary>
    private SKRect Place(SKRect box, XElement element)
    {
        // Clipped first, because a clip path is given in the element's own coordinates, before its
        // transform.
        foreach (var clip in Referred(element, "clip-path")) box = SKRect.Intersect(box, Box(clip));
        // An empty box is not transformed: a translation would make it a point elsewhere, which
        // Union could then take in.
        return (string?)element.Attribute("transform") is { } transform && !box.IsEmpty ? Transform(transform).MapRect(box) : box;
    }

    private static SKRect PathBox(string? data)
    {
        using var path = SKPath.ParseSvgPathData(data ?? "");
        // Skia gives null for data it cannot parse. TightBounds follows the curves themselves, not
        // their control points.
        return path?.TightBounds ?? throw new FormatException($"bad path data \"{data}\"");
    }

    /// <summary>
    /// Each step is put before the matrix so far, so the last one written acts on the shape first:
    /// "translate(10 0) scale(2)" takes x = 3 to 16. A single scale factor serves both axes, and a
    /// missing y or centre is 0. Unknown steps and wrong counts throw.
    /// </summary>
    private static SKMatrix Transform(string text) => Step().Matches(text).Aggregate(SKMatrix.Identity, (matrix, step) =>
        matrix.PreConcat((step.Groups[1].Value, Numbers(step.Groups[2].Value)) switch
        {
            ("translate", [_, ..] n) => SKMatrix.CreateTranslation(n[0], n.ElementAtOrDefault(1)),
            ("scale", [_, ..] n) => SKMatrix.CreateScale(n[0], n[^1]),
            ("rotate", [_, ..] n) => SKMatrix.CreateRotationDegrees(n[0], n.ElementAtOrDefault(1), n.ElementAtOrDefault(2)),
            ("skewX", [var degrees]) => SKMatrix.CreateSkew(MathF.Tan(float.DegreesToRadians(degrees)), 0),
            ("skewY", [var degrees]) => SKMatrix.CreateSkew(0, MathF.Tan(float.DegreesToRadians(degrees))),
            ("matrix", [var a, var b, var c, var d, var e, var f]) => new Matrix3x2(a, b, c, d, e, f).ToSkia(),
            _ => throw new FormatException($"bad transform \"{text}\""),
        }));

    /// <summary>
    /// Numbers need no separator between them: "10-5" gives 10 and -5, and "1.5.5" gives 1.5 and
    /// .5.
    /// </summary>
    [GeneratedRegex(@"-?(\d+\.?\d*|\.\d+)(e-?\d+)?")]
    private static partial Regex Number();

    [GeneratedRegex(@"(\w+)\s*\(([^)]*)\)")]
    private static partial Regex Step();
}
