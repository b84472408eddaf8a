/*
 * Checks a parsed drawing and returns a message for each mistake, all worked out before the call
 * returns. It shares its notions of group, marker and reference with SvgGeometry, so it judges a
 * drawing by the same rules that measure it.
 */
using System.Xml.Linq;

namespace Marzipan.Engine;

/// <summary>Finds the mistakes in a drawing that raise no error, but show as something missing or black.</summary>
internal static class SvgFaults
{
    public static IEnumerable<string> Of(XElement svg)
    {
        // The root's own id is left out, as it is from SvgGeometry's lookup, so a reference to it
        // is reported.
        var ids = svg.Descendants().Attributes("id").Select(id => id.Value).ToList();
        return
        [
            .. ids.CountBy(id => id).Where(id => id.Value > 1).Select(id => $"the id \"{id.Key}\" is used twice"),
            .. SvgGeometry.References(svg).Except(ids).Select(id => $"nothing has the id \"{id}\""),
            .. svg.Descendants().Select(element => element.Name.LocalName).Intersect(["text", "image", "filter", "style"])
                .Select(name => $"<{name}> is not allowed"),
            .. svg.DescendantsAndSelf().Attributes().Where(IsBadColour).Select(colour => $"\"{colour.Value}\" is not a colour"),
            .. svg.DescendantsAndSelf()
            .Where(group => (group == svg || SvgGeometry.IsNamedGroup(group)) && HasShapesAfterGroups(group))
                .Select(group => $"loose shapes follow a named group in \"{SvgGeometry.NameOf(group) ?? "svg"}\""),
        ];
    }

    /// <summary>
    /// Named colours such as "red" are reported too: a colour must be "none", begin with "url(" or
    /// be a hex value that parses.
    /// </summary>
    private static bool IsBadColour(XAttribute attribute) =>
        attribute.Name.LocalName is "fill" or "stroke" or "stop-color"
        && attribute.Value is not ("none" or ['u', 'r', 'l', '(', ..])
        && !(attribute.Value.StartsWith('#') && Color.TryParse(attribute.Value, out _));

    /// <summary>
    /// A group's loose shapes make one sprite that lies before its parts, so a shape after a named
    /// group would lose its place in the order. Markers may follow, as they are not drawn.
    /// </summary>
    private static bool HasShapesAfterGroups(XElement group) =>
        SvgGeometry.Members(group).SkipWhile(member => !SvgGeometry.IsNamedGroup(member))
            .Any(member => !SvgGeometry.IsNamedGroup(member) && !SvgGeometry.IsMarker(member));
}
