/*
 * Parses a drawing's SVG text and walks it recursively into a tree of groups, each with a pivot,
 * an optional sprite of its own loose shapes, and its markers and named subgroups as parts. A
 * group's sprite holds a callback that returns to the parsed XML, cuts out a small SVG document
 * for its shapes and has Svg.Skia render it, so the parsed tree must stay unaltered after
 * construction. Flattening turns a group's layers into one sprite, and a tile draws the flattened
 * root within the viewBox.
 */
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Marzipan.Engine;

/// <summary>Names that mean something in every drawing.</summary>
public static class ArtNames
{
    public const string Shadow = "shadow";
}

/// <summary>An SVG file taken apart into named groups and markers. Nothing is painted until a sprite is first drawn.</summary>
public sealed class ArtFile
{
    private readonly XElement svg;
    private readonly SvgGeometry geometry;

    public ArtFile(string path, string text)
    {
        Path = path;
        try
        {
            svg = XElement.Parse(text);
            geometry = new(svg);
            // The geometry must exist by now, since reading a group measures its shapes. The path
            // "birds/owl.svg" names the root "owl.svg"; a path without a slash is used whole.
            Root = ReadGroup(svg, path[(path.LastIndexOf('/') + 1)..], Vector2.Zero);
        }
        catch (Exception exception) when (exception is XmlException or FormatException)
        {
            throw new ResourceException(ArtLibrary.Folder + path, exception.Message, exception);
        }
    }

    public string Path { get; }
    public ArtGroup Root { get; }

    /// <summary>What is wrong with the file that would otherwise pass unnoticed.</summary>
    public IEnumerable<string> Faults() => SvgFaults.Of(svg);

    internal Sprite Flatten(string? name)
    {
        var group = name is null ? Root : Root.Find(name)
            ?? throw new ResourceException(ArtLibrary.Folder + Path, $"it has no group \"{name}\"");
        return Sprite.Flatten(group.Name, [.. group.Layers(group.Pivot)]);
    }

    internal Sprite Tile()
    {
        var box = SvgGeometry.Numbers(svg, "viewBox");
        // The bounds come from the viewBox, not from the shapes, so empty margins count towards
        // the tile's size.
        return new(Root.Name, Sprite.BoundsOf(SKRect.Create(box[0], box[1], box[2], box[3])), canvas =>
            canvas.DrawPicture(Flatten(null).Recording));
    }

    private ArtGroup ReadGroup(XElement element, string name, Vector2 parentPivot)
    {
        // Unless the attribute gives exactly one point, the group takes its parent's pivot, which
        // starts as zero at the root.
        var pivot = SvgGeometry.Points(element, "data-pivot") is [var point] ? point : parentPivot;
        var members = SvgGeometry.Members(element).ToList();
        var shapes = members.Where(member => !SvgGeometry.IsNamedGroup(member) && !SvgGeometry.IsMarker(member)).ToList();
        return new(name, pivot, MakeSprite(name, shapes, pivot))
        {
            Hidden = (string?)element.Attribute("display") == "none",
            IsSlot = (string?)element.Attribute("class") == "slot",
            Order = (int?)element.Attribute("data-order") ?? 0,
            Parts = [.. members.Except(shapes).Select(member => SvgGeometry.IsMarker(member)
                ? (ArtPart)ArtMarker.Read(member)
                : ReadGroup(member, SvgGeometry.NameOf(member)!, pivot))],
        };
    }

    private Sprite? MakeSprite(string name, List<XElement> shapes, Vector2 pivot)
    {
        var box = geometry.BoxOf(shapes);
        if (box.IsEmpty) return null;
        // The y is negated because SVG's runs downwards and the pivot's upwards.
        var origin = new SKPoint(pivot.X * Sprite.PixelsPerUnit, -pivot.Y * Sprite.PixelsPerUnit);
        return new(name, Sprite.BoundsOf(box).Moved(-pivot), canvas =>
        {
            using var drawing = new SKSvg();
            var picture = drawing.FromSvg(Excerpt(shapes, box).ToString(SaveOptions.DisableFormatting))
                ?? throw new ResourceException(ArtLibrary.Folder + Path, $"\"{name}\" cannot be drawn");
            // With the box starting at (30, 10) and the origin at (50, 40), the picture lands at
            // (-20, -30), which puts the pivot at the canvas's zero.
            canvas.DrawPicture(picture, box.Left - origin.X, box.Top - origin.Y);
        });
    }

    /// <summary>
    /// A document of its own for some shapes: each within copies of its ancestors, and the definitions they use.
    /// </summary>
    private XElement Excerpt(List<XElement> shapes, SKRect box)
    {
        var group = svg.Name.Namespace + "g";
        // Ancestors come nearest first, so the wrapping grows outwards to the root. LINQ to XML
        // copies an element that already has a parent, so the shapes also stay in the source tree.
        var content = shapes.Select(shape => shape.Ancestors().Aggregate(shape, (inner, ancestor) =>
            new XElement(group, ancestor.Attributes().Where(SvgGeometry.IsStyle), inner))).ToList();
        return new(
            svg.Name,
            new XAttribute("viewBox", FormattableString.Invariant($"{box.Left} {box.Top} {box.Width} {box.Height}")),
            new XAttribute("width", box.Width),
            new XAttribute("height", box.Height),
            new XElement(svg.Name.Namespace + "defs", geometry.DefinitionsFor(content)),
            content);
    }
}
