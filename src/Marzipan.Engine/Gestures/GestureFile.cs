using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Marzipan.Engine;

/// <summary>
/// Gestures kept as XML: a Gesture element with a Name, holding Stroke elements of Point elements with X and Y. Files may
/// come from outside, so no document type is read, nothing is fetched, and a file is refused beyond a size.
/// </summary>
public static class GestureFile
{
    public const int LargestBytes = 64 * 1024;

    /// <summary>The named points of a gesture file, or null and what is wrong with it.</summary>
    public static (string Name, List<GesturePoint> Points)? Read(string xml, out string problem)
    {
        problem = "";
        if (xml.Length > LargestBytes)
        {
            problem = $"it is larger than {LargestBytes / 1024} KB";
            return null;
        }
        try
        {
            var settings = new XmlReaderSettings
            {
                DtdProcessing = DtdProcessing.Prohibit,
                XmlResolver = null,
                MaxCharactersInDocument = LargestBytes,
            };
            using var reader = XmlReader.Create(new StringReader(xml), settings);
            var root = XDocument.Load(reader).Root;
            if (root?.Name.LocalName != "Gesture")
            {
                problem = "it holds no gesture";
                return null;
            }
            List<GesturePoint> points = [];
            var stroke = 0;
            foreach (var strokeElement in root.Elements("Stroke"))
            {
                foreach (var point in strokeElement.Elements("Point"))
                    points.Add(new(Number(point, "X"), Number(point, "Y"), stroke));
                stroke++;
            }
            if (points.Count == 0) problem = "it has no points";
            return points.Count == 0 ? null : ((string?)root.Attribute("Name") ?? "", points);
        }
        catch (Exception exception) when (exception is XmlException or FormatException or OverflowException)
        {
            problem = exception.Message;
            return null;
        }
    }

    /// <summary>The file of a gesture, one Stroke element for each stroke number in turn.</summary>
    public static string Write(string name, IReadOnlyList<GesturePoint> points)
    {
        var gesture = new XElement("Gesture", new XAttribute("Name", name), new XAttribute("NumPts", points.Count));
        foreach (var stroke in points.GroupBy(point => point.StrokeId))
        {
            gesture.Add(new XElement("Stroke", stroke.Select(point => new XElement("Point",
                new XAttribute("X", Text(point.X)), new XAttribute("Y", Text(point.Y)), new XAttribute("T", 0),
                new XAttribute("Pressure", 0)))));
        }
        return new XDocument(new XDeclaration("1.0", "utf-8", null), gesture).ToString();
    }

    private static string Text(float value) => MathF.Round(value, 2).ToString(CultureInfo.InvariantCulture);

    private static float Number(XElement point, string attribute)
    {
        var value = float.Parse((string?)point.Attribute(attribute) ?? throw new FormatException($"a point has no {attribute}"),
            NumberStyles.Float, CultureInfo.InvariantCulture);
        return float.IsFinite(value) ? value : throw new FormatException($"a point's {attribute} is not a number");
    }
}
