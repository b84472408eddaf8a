/*
 * Checks MyHelper's outline functions against small shapes whose answers can be worked out by
 * hand. The cases share the Outlines table, so changing a corner there changes what several tests
 * expect. Many of the points lie on edges, outside the shape or at equal distances, where the
 * result is a matter of convention.
 */
namespace Marzipan.Game.Tests;

/// <summary>The geometry of outlines, on which every drop depends.</summary>
public class GeometryTests
{
    private static readonly Dictionary<string, Vector2[]> Outlines = new()
    {
        ["square"] = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)],
        ["roof"] = [new(0, 0), new(1, 1), new(2, 0)],
        ["cup"] = [new(0, 0), new(3, 0), new(3, 2), new(1.5f, 1), new(0, 2)],
        ["flat"] = [new(4, 1), new(-2, 1), new(0, 1)],
    };

    /// <summary>
    /// The right and top edges count as inside, the left and bottom ones do not. The point (1.5,
    /// 1.5) lies in the cup's notch, above its corner at (1.5, 1).
    /// </summary>
    [Theory]
    [InlineData("square", 1, 0.5f, true)]
    [InlineData("square", 0.5f, 1, true)]
    [InlineData("square", 0, 0.5f, false)]
    [InlineData("square", 0.5f, 0, false)]
    [InlineData("cup", 1.5f, 1.5f, false)]
    [InlineData("cup", 0.2f, 1.5f, true)]
    [InlineData("cup", 0.2f, 1, true)]
    public void Inside(string outline, float x, float y, bool inside) =>
        Assert.Equal(inside, MyHelper.IsInPolygon(new(x, y), Outlines[outline]));

    /// <summary>
    /// A vertical that misses the outline gives float.MinValue and counts as above. From inside,
    /// the height is the square's top, 1, but the roof's base, 0.
    /// </summary>
    [Theory]
    [InlineData("square", 0.5f, 0.5f, false, 1)]
    [InlineData("square", 0.5f, 3, true, 1)]
    [InlineData("square", 2, 0.5f, true, float.MinValue)]
    [InlineData("roof", 0.5f, 0.2f, false, 0)]
    [InlineData("roof", 0.5f, 2, true, 0.5f)]
    public void Ground_along_a_vertical(string outline, float x, float y, bool isAbove, float height)
    {
        MyHelper.IsInPolygon(new(x, y, 0), Outlines[outline], out var isUp, out var hit);
        Assert.Equal((isAbove, height), (isUp, hit.Y));
    }

    /// <summary>
    /// Heights beyond the roof are read just within it, 9 as 0.99 and -9 as 0.01. Its right end
    /// comes 0.01 short, hence 1.49 and not 1.5.
    /// </summary>
    [Theory]
    [InlineData("roof", 0.5f, 0.5f, 1.49f)]
    [InlineData("roof", 9, 0.99f, 1)]
    [InlineData("roof", -9, 0.01f, 1.98f)]
    [InlineData("flat", 0, -2, 4)]
    public void Width_at_a_height(string outline, float y, float left, float right)
    {
        MyHelper.FindGroundX(new(0, y, 0), Outlines[outline], out var min, out var max);
        Assert.Equal(left, min, 1e-4f);
        Assert.Equal(right, max, 1e-4f);
    }

    /// <summary>
    /// A point inside is moved to the edge too. The centre is equally far from all four sides, and
    /// the left one wins.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 0, 0.5f)]
    [InlineData(3, 3, 1, 1)]
    [InlineData(0.25f, -2, 0.25f, 0)]
    public void Nearest_point_of_a_square(float x, float y, float nearestX, float nearestY) =>
        Assert.Equal(new(nearestX, nearestY), MyHelper.pintoToPolygonMinDist(new(x, y), Outlines["square"]));
}
