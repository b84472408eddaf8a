namespace Marzipan.Game;

/// <summary>Finds the moves that take a footprint clear of the pieces that it overlaps.</summary>
public sealed class Room : MonoSingleton<Room>
{
    /// <summary>The free moves, shortest first; just the zero move when nothing is in the way.</summary>
    public List<Vector2> try2Place(Bounds endBounds, FurnitureSiteType siteType)
    {
        var pieces = FurnitureGlobal.Instance(World).furnitureSceneGlobal!.Furnitures_InScene[siteType];
        var moves = findAWay([.. pieces.Select(piece => piece.endBounds)], endBounds);
        if (moves.Count == 0) World.Log.Warning("没找到方案");
        return moves;
    }

    /// <summary>
    /// Each overlapped box is left by one of its four sides, and a move is the longest of those steps on each axis.
    /// So rather than trying every choice of sides, this tries every pair of longest steps.
    /// </summary>
    public static List<Vector2> findAWay(List<Bounds> placed, Bounds current)
    {
        var ways = placed.Where(current.Intersects).Select(hit => new MovePolicy(current, hit)).ToList();
        if (ways.Count == 0) return [Vector2.Zero];
        List<(float Step, int Owner)> across = [(0, -1)], along = [(0, -2)];
        foreach (var (owner, way) in ways.Index())
        {
            across.AddRange((way.Left, owner), (way.Right, owner));
            along.AddRange((way.Up, owner), (way.Down, owner));
        }

        var moves = across.SelectMany(x =>
            along.Where(y => y.Owner != x.Owner).Select(y => new Vector2(x.Step, y.Step))).Distinct();
        return [.. moves.Where(move => ways.TrueForAll(way => way.IsMetBy(move)) && canPlace(placed, current, move))
            .OrderBy(move => move.LengthSquared())];
    }

    private static bool canPlace(List<Bounds> placed, Bounds bounds, Vector2 moved) =>
        !placed.Exists(bounds.Moved(moved).Intersects);

    /// <summary>The four steps that take one box just out of another.</summary>
    private readonly struct MovePolicy(Bounds box, Bounds hit)
    {
        private const float Margin = 0.1f;

        public readonly float Left = hit.Min.X - box.Max.X - Margin, Right = hit.Max.X - box.Min.X + Margin;
        public readonly float Down = hit.Min.Y - box.Max.Y - Margin, Up = hit.Max.Y - box.Min.Y + Margin;

        public bool IsMetBy(Vector2 move) => move.X <= Left || move.X >= Right || move.Y <= Down || move.Y >= Up;
    }
}
