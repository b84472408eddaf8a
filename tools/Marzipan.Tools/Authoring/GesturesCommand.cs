using System.Xml.Linq;
using SkiaSharp;

namespace Marzipan.Tools;

/// <summary>
/// Writes the shape board's gesture templates from the outlines of its hint pictures: each shape upright, tilted either
/// way and squashed either way, since a child draws none of them quite upright or quite in proportion.
/// </summary>
internal static class GesturesCommand
{
    private const int PointsPerOutline = 64;
    private static readonly float[] Tilts = [-12, 0, 12];
    private static readonly float[] Squashes = [0.8f, 1, 1.25f];

    public static IEnumerable<string> Run(Arguments arguments)
    {
        arguments.Rest();
        var resources = CastleContent.FindResources();
        var folder = Path.Combine(resources, Demo1.TemplateFolder);
        Directory.CreateDirectory(folder);
        foreach (var old in Directory.EnumerateFiles(folder, "*.xml")) File.Delete(old);
        foreach (var shape in Painting.Shapes)
        {
            var outline = Outline(shape);
            var number = 0;
            foreach (var tilt in Tilts)
            {
                foreach (var squash in Squashes)
                {
                    var turn = Matrix3x2.CreateScale(1, squash) * Matrix3x2.CreateRotation(tilt * MathF.PI / 180);
                    var points = outline.Select(point => Vector2.Transform(point, turn))
                        .Select(point => new GesturePoint(point.X, point.Y, 0)).ToList();
                    File.WriteAllText(Path.Combine(folder, $"{shape}-{++number}.xml"), GestureFile.Write(shape, points));
                }
            }
        }
        return [];
    }

    /// <summary>Evenly spaced points along the outline of a shape's hint picture, y down as the file has them.</summary>
    internal static List<Vector2> Outline(string shape)
    {
        var svgFile = Path.Combine(CastleContent.FindResources(), "art", "props", "painting", $"hint-{shape}.svg");
        var data = (string?)XDocument.Load(svgFile).Descendants().First(element => element.Name.LocalName == "path").Attribute("d")
            ?? throw new UsageException($"{svgFile} has no outline");
        using var path = SKPath.ParseSvgPathData(data);
        using var measure = new SKPathMeasure(path, forceClosed: true);
        List<Vector2> points = [];
        for (var index = 0; index <= PointsPerOutline; index++)
        {
            measure.GetPosition(measure.Length * index / PointsPerOutline, out var point);
            points.Add(new(point.X, point.Y));
        }
        return points;
    }
}
