using System.Xml.Linq;

namespace Marzipan.Engine;

/// <summary>A named group or a marker. Its coordinates are in units, y up, from the file's origin.</summary>
public abstract record ArtPart;

/// <summary>A named group: its own loose shapes as a sprite, and its parts in the order of the file.</summary>
public sealed record ArtGroup(string Name, Vector2 Pivot, Sprite? Sprite) : ArtPart
{
    public bool Hidden { get; init; }
    public bool IsSlot { get; init; }
    public int Order { get; init; }
    public IReadOnlyList<ArtPart> Parts { get; init; } = [];

    public ArtGroup? Find(string name) =>
        Parts.OfType<ArtGroup>().Select(group => group.Name == name ? group : group.Find(name))
            .FirstOrDefault(found => found is not null);

    /// <summary>The sprites that show to begin with, but for the shadow, placed about an origin.</summary>
    internal IEnumerable<(Sprite, Matrix3x2)> Layers(Vector2 origin)
    {
        if (Sprite is not null) yield return (Sprite, Matrix3x2.CreateTranslation(Pivot - origin));
        var shown = Parts.OfType<ArtGroup>()
            .Where((group, index) => IsSlot ? index == 0 : !group.Hidden && group.Name != ArtNames.Shadow);
        foreach (var layer in shown.SelectMany(group => group.Layers(origin))) yield return layer;
    }
}

public enum MarkerKind { Hit, Point, Surface }

/// <summary>A shape that is never drawn.</summary>
public sealed record ArtMarker(MarkerKind Kind, string? Name, Vector2[] Points, bool IsBox, float Reach) : ArtPart
{
    private const float UsualReach = 40;

    internal static ArtMarker Read(XElement element)
    {
        float Unit(string attribute) => ((float?)element.Attribute(attribute) ?? 0) / Sprite.PixelsPerUnit;
        Vector2[] points = element.Name.LocalName switch
        {
            "rect" => [new(Unit("x"), -Unit("y") - Unit("height")), new(Unit("x") + Unit("width"), -Unit("y"))],
            "circle" => [new(Unit("cx"), -Unit("cy"))],
            _ => SvgGeometry.Points(element, "points"),
        };
        var (kind, name) =
            (Enum.Parse<MarkerKind>((string)element.Attribute("class")!, ignoreCase: true), SvgGeometry.NameOf(element));
        if (points.Length == 0 || name is null && kind != MarkerKind.Hit)
            throw new FormatException($"a marker lacks its points or its id: {element}");
        return new(kind, name, points, element.Name.LocalName == "rect",
            ((float?)element.Attribute("data-reach") ?? UsualReach) / Sprite.PixelsPerUnit);
    }
}
