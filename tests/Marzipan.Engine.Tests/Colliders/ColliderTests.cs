/*
 * Places colliders in a world and asks what lies at a point or straight below it, through the
 * world's lookup or on a collider itself. Boxes are left at their default size, one unit by one
 * about their node, and the expected distances and bounds follow from that.
 */
namespace Marzipan.Engine.Tests;

/// <summary>What points and rays hit, and in which order.</summary>
public sealed class ColliderTests : WorldTest
{
    [Fact]
    public void APointHitsTheFrontMostFirstAndNothingThatIsOff()
    {
        var wearer = Box("wearer", 0).Node;
        wearer.AddChild("hat", z: -0.1f).Add<BoxCollider>();
        Box("wall", 0).Node.Z = 5;
        Box("disabled", 0).Enabled = false;
        var hidden = Box("hidden", 0);
        hidden.Node.Hidden();

        // A smaller Z is further in front: the hat at -0.1, the wearer at 0, the wall at 5.
        Assert.Equal(["hat", "wearer", "wall"], World.Colliders.At(Vector2.Zero).Select(hit => hit.Node.Name));
        Assert.True(hidden.Bounds.IsEmpty);
    }

    [Fact]
    public void ARayHitsEachColliderOnceNearestFirstWithinItsLength()
    {
        Box("floor", -5);
        Box("table", -2);
        Box("around", 0);
        Box("above", 2);

        // The box around the start counts at distance 0, and the table's top at -2 + 0.5 gives
        // 1.5. The box above is not met.
        Assert.Equal([("around", 0), ("table", 1.5f), ("floor", 4.5f)],
            World.Colliders.Below(Vector2.Zero).Select(hit => (hit.Node.Name, hit.Distance)));
        // A length of 2 leaves out the floor at 4.5, so the table comes last.
        Assert.Equal(new(0, -1.5f), World.Colliders.Below(Vector2.Zero, 2)[^1].Point);
    }

    [Theory]
    [InlineData(0, 3, 2f)]
    [InlineData(0, 0.5f, 0f)]
    [InlineData(1, 1.75f, 0.25f)]
    [InlineData(1.9f, 1.5f, 0f)]
    [InlineData(0, -1, null)]
    [InlineData(3, 3, null)]
    public void AHollowPolygonIsMetAtItsOutlineEvenThroughACorner(float x, float y, float? distance)
    {
        var bowl = World.AddNode("bowl").Add<PolygonCollider>();
        // The top edge dips to a corner at (0, 1), which the ray from (0, 3) meets exactly, after
        // 2. At x = 1 that edge is at 1.5, hence 0.25 from 1.75. A start inside gives 0, and a
        // miss null.
        bowl.Points = [new(-2, 2), new(-2, 0), new(0, -0.5f), new(2, 0), new(2, 2), new(0, 1)];

        Assert.Equal(distance, bowl.DistanceBelow(new(x, y)));
    }

    [Fact]
    public void BoundsFollowAnAncestorInTheSameFrame()
    {
        var cart = World.AddNode("cart");
        var box = cart.AddChild("toy", 1).Add<BoxCollider>();
        // Asks once before the move, so that bounds kept from here would fail below.
        Assert.True(box.Contains(new(1, 0)));

        (cart.X, cart.LocalScale) = (10, new(-2, 2));

        // The toy's centre lands at 10 - 2 * 1 = 8, and its side doubles to 2. The mirroring must
        // not swap the corners.
        Assert.Equal(new(new(7, -1), new(9, 1)), box.Bounds);
        Assert.Single(World.Colliders.At(new(7.5f, 0.9f)));
    }

    private BoxCollider Box(string name, float y)
    {
        var node = World.AddNode(name);
        node.Y = y;
        return node.Add<BoxCollider>();
    }
}
