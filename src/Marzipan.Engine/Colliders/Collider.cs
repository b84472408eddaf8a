namespace Marzipan.Engine;

/// <summary>A shape that queries can hit. Nothing collides by itself.</summary>
public abstract class Collider : Component
{
    /// <summary>The shape's box in the world, as of now; of no size, at the node, while it is disabled or hidden.</summary>
    public Bounds Bounds => IsSolid ? WorldBounds() : new(Node.XY, Node.XY);

    /// <summary>The shape's box in its node's space, whether or not it is enabled.</summary>
    public abstract Bounds LocalBounds { get; }

    /// <summary>The corners of the shape in its node's space.</summary>
    public abstract ReadOnlySpan<Vector2> Outline { get; }

    // Not IsLive: a neighbour's creation hook may ask before this component has had its own.
    internal bool IsSolid => Enabled && !IsRemoved && Node.IsShown;

    public bool Contains(Vector2 worldPoint) => DistanceBelow(worldPoint) == 0;

    /// <summary>How far a ray straight down from the point runs before it meets the shape: 0 inside, null if never.</summary>
    public float? DistanceBelow(Vector2 origin)
    {
        var outline = Outline;
        if (!IsSolid || outline.IsEmpty) return null;

        var matrix = Node.Matrix;
        float? nearest = null;
        var inside = false;
        var from = Vector2.Transform(outline[^1], matrix);
        foreach (var corner in outline)
        {
            var to = Vector2.Transform(corner, matrix);
            if (HeightOfEdge(from, to, origin.X) is { } height && height <= origin.Y)
            {
                nearest = MathF.Min(nearest ?? float.MaxValue, origin.Y - height);
                // An edge that merely ends on the ray counts on one side only, or a corner would count twice.
                if (from.X <= origin.X != to.X <= origin.X) inside = !inside;
            }
            from = to;
        }
        return inside ? 0 : nearest;
    }

    private static float? HeightOfEdge(Vector2 from, Vector2 to, float x) =>
        from.X != to.X && x >= MathF.Min(from.X, to.X) && x <= MathF.Max(from.X, to.X)
            ? from.Y + (x - from.X) * (to.Y - from.Y) / (to.X - from.X)
            : null;

    private Bounds WorldBounds()
    {
        var outline = Outline;
        Span<Vector2> corners = stackalloc Vector2[outline.Length];
        for (var index = 0; index < corners.Length; index++) corners[index] = Node.ToWorld(outline[index]);
        return Bounds.Enclosing(corners);
    }
}

/// <summary>A rectangle in its node's space.</summary>
public sealed class BoxCollider : Collider
{
    private readonly Vector2[] corners = new Vector2[4];

    public Vector2 Offset { get; set; }
    public Vector2 Size { get; set; } = Vector2.One;

    public override Bounds LocalBounds => Bounds.Around(Offset, Size);

    public override ReadOnlySpan<Vector2> Outline
    {
        get
        {
            var (min, max) = LocalBounds;
            (corners[0], corners[1], corners[2], corners[3]) = (min, new(max.X, min.Y), max, new(min.X, max.Y));
            return corners;
        }
    }

    public void Cover(Bounds localBounds) => (Offset, Size) = (localBounds.Center, localBounds.Size);
}

/// <summary>A closed outline in its node's space, convex or not.</summary>
public sealed class PolygonCollider : Collider
{
    public Vector2[] Points { get; set; } = [];

    public override Bounds LocalBounds => Bounds.Enclosing(Points);

    public override ReadOnlySpan<Vector2> Outline => Points;
}
