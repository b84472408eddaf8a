namespace Marzipan.Engine;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector2 Point, float Distance)
{
    public Node Node => Collider.Node;
}

/// <summary>Asks a world's colliders what lies at or under a point.</summary>
public sealed class ColliderQueries(World world)
{
    /// <summary>The colliders at a world point, front-most first.</summary>
    public List<Collider> At(Vector2 point)
    {
        List<Collider> hits = [];
        foreach (var collider in world.Live<Collider>())
            if (collider.Contains(point)) hits.Add(collider);
        hits.Sort(FrontFirst);
        return hits;
    }

    /// <summary>
    /// The colliders at a screen point, each seen through the front-most camera there that shows it: those of a camera in
    /// front first, and front-most first within a camera. What a camera in front covers is not listed.
    /// </summary>
    public List<Collider> SeenAt(Vector2 screenPoint)
    {
        var cameras = world.CamerasAt(screenPoint);
        List<(Collider Collider, int Camera)> hits = [];
        foreach (var collider in world.Live<Collider>())
            if (World.Through(cameras, collider, screenPoint) is var camera and >= 0) hits.Add((collider, camera));
        hits.Sort(static (a, b) => a.Camera != b.Camera ? a.Camera - b.Camera : FrontFirst(a.Collider, b.Collider));
        return [.. hits.Select(hit => hit.Collider)];
    }

    /// <summary>One hit for each collider that a ray straight down meets: nearest first, then front-most first.</summary>
    public List<RayHit> Below(Vector2 origin, float length = float.PositiveInfinity)
    {
        List<RayHit> hits = [];
        foreach (var collider in world.Live<Collider>())
            if (collider.DistanceBelow(origin) is { } distance && distance <= length)
                hits.Add(new(collider, origin with { Y = origin.Y - distance }, distance));
        hits.Sort(static (a, b) =>
            a.Distance != b.Distance ? a.Distance.CompareTo(b.Distance) : FrontFirst(a.Collider, b.Collider));
        return hits;
    }

    // At the same depth, what comes later in the tree is drawn in front.
    internal static int FrontFirst(Collider a, Collider b) =>
        a.Node.Z != b.Node.Z ? a.Node.Z.CompareTo(b.Node.Z) : Node.CompareTreeOrder(b.Node, a.Node);
}
