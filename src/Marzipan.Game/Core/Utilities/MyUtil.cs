/*
 * Gathers static shortcuts that keep no state: the setters write straight through to a node or
 * picture, and the rest compute an answer from their arguments. World and local setters differ
 * once a node's parent is moved, turned or scaled, so the two are not interchangeable. The child
 * lookups hand over to FindHelper, and the generic ones can change the node that they are asked
 * about, by adding a component.
 */
using System.Globalization;

namespace Marzipan.Game;

/// <summary>Small services on poses, boxes, colours and texts.</summary>
public static class MyUtil
{
    /// <summary>Two points closer than the root of this are the same point.</summary>
    private const float SamePointSquared = 1e-10f;

    public static void SetX(Node tran, float posX_World) => tran.X = posX_World;

    public static void SetY(Node tran, float posY_World) => tran.Y = posY_World;

    public static void SetZ(Node tran, float posZ_World) => tran.Z = posZ_World;

    public static void SetLocalX(Node tran, float value) => tran.LocalX = value;

    public static void SetLocalY(Node tran, float value) => tran.LocalY = value;

    public static void SetLocalZ(Node tran, float value) => tran.LocalZ = value;

    public static void SetLocalEulerAngleZ(Node tran, float eulerAngleZ) => tran.LocalAngle = eulerAngleZ;

    /// <summary>
    /// Writes back a changed copy of the scale, so the other axis keeps its value.
    /// </summary>
    public static void SetLocalScaleX(Node tran, float value) => tran.LocalScale = tran.LocalScale with { X = value };

    public static void SetLocalScaleY(Node tran, float value) => tran.LocalScale = tran.LocalScale with { Y = value };

    public static Vector2 GetUpPoint(Bounds bounds) => new(bounds.Center.X, bounds.Max.Y);

    public static Vector2 GetDownPoint(Bounds bounds) => new(bounds.Center.X, bounds.Min.Y);

    public static bool Intersects_IgnoreZ(Bounds bounds, Bounds targetBounds) => bounds.Intersects(targetBounds);

    public static bool Contains_IgnoreZ(Bounds bounds, Vector3 point) => bounds.Contains(point.XY);

    /// <summary>
    /// Compares squares to spare the root: the limit of 1e-10 means a distance under 0.00001, so
    /// points 0.001 apart count as different.
    /// </summary>
    public static bool IsSamePoint(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < SamePointSquared;

    public static void SetColorA(ITinted picture, float alpha) => picture.Color = picture.Color.WithAlpha(alpha);

    /// <summary>
    /// The invariant culture keeps the decimal point a point, whatever the machine's language.
    /// </summary>
    public static string ToStr(Vector2 vec) => string.Create(CultureInfo.InvariantCulture, $"x: {vec.X}  y: {vec.Y}");

    public static string ToStr(Vector3 vec) => string.Create(CultureInfo.InvariantCulture, $"{ToStr(vec.XY)}  z: {vec.Z}");

    /// <summary>The colour, or transparent black for a text that is none.</summary>
    public static Color TryParseHtmlString(string htmlColor) => Color.TryParse(htmlColor, out var color) ? color : Color.Clear;

    /// <summary>
    /// The words are matched exactly, so "NULL" or " none" counts as a real text, while a text of
    /// spaces alone counts as null.
    /// </summary>
    public static bool IsNull(string? str) => string.IsNullOrWhiteSpace(str) || str is "None" or "none" or "null" or "Null";

    public static Node? FindInChild(Node par, string goName) => FindHelper.FindChild(par, goName);

    /// <summary>
    /// Null only when no descendant has the name; a found one that lacks the component is given it.
    /// </summary>
    public static T? FindInChild<T>(Node par, string goName) where T : Component, new() => FindHelper.FindChild<T>(par, goName);

    public static T AddOrGetComponent<T>(Node source) where T : Component, new() => source.GetOrAdd<T>();
}
