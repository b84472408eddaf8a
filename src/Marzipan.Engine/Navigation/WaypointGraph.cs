namespace Marzipan.Engine;

/// <summary>
/// The ways a walker may take across a floor: its node's children are the waypoints, and links join pairs of them. A walk
/// joins the graph at the waypoint nearest its start and leaves it at the one nearest its end.
/// </summary>
public sealed class WaypointGraph : Component
{
    private readonly List<(string From, string To)> links = [];

    public IReadOnlyList<(string From, string To)> Links => links;

    /// <summary>Joins two waypoints both ways.</summary>
    public WaypointGraph Link(params string[] chain)
    {
        for (var index = 1; index < chain.Length; index++) links.Add((chain[index - 1], chain[index]));
        return this;
    }

    /// <summary>The corners of the shortest way from one world point to another, both included.</summary>
    public List<Vector2> FindPath(Vector2 from, Vector2 to)
    {
        var points = Node.Children.Select(child => (child.Name, child.XY)).ToList();
        if (points.Count == 0) return [from, to];
        var (start, end) = (Nearest(points, from), Nearest(points, to));
        if (start == end) return [from, to];

        var cost = Enumerable.Repeat(float.PositiveInfinity, points.Count).ToArray();
        var previous = Enumerable.Repeat(-1, points.Count).ToArray();
        var done = new bool[points.Count];
        cost[start] = 0;
        for (var current = start; current >= 0 && current != end; current = Cheapest(cost, done))
        {
            done[current] = true;
            foreach (var next in Neighbours(points, current))
            {
                var through = cost[current] + Vector2.Distance(points[current].XY, points[next].XY);
                if (through < cost[next]) (cost[next], previous[next]) = (through, current);
            }
        }
        if (previous[end] < 0) return [from, to];

        List<Vector2> path = [to];
        for (var at = end; at >= 0; at = previous[at]) path.Add(points[at].XY);
        path.Add(from);
        path.Reverse();
        return path;
    }

    private IEnumerable<int> Neighbours(List<(string Name, Vector2 XY)> points, int index)
    {
        var name = points[index].Name;
        foreach (var (from, to) in links)
        {
            var other = from == name ? to : to == name ? from : null;
            if (other is not null && points.FindIndex(point => point.Name == other) is >= 0 and var found) yield return found;
        }
    }

    private static int Nearest(List<(string Name, Vector2 XY)> points, Vector2 to) =>
        points.Select((point, index) => (Vector2.DistanceSquared(point.XY, to), index)).Min().index;

    private static int Cheapest(float[] cost, bool[] done)
    {
        var best = -1;
        for (var index = 0; index < cost.Length; index++)
            if (!done[index] && !float.IsPositiveInfinity(cost[index]) && (best < 0 || cost[index] < cost[best])) best = index;
        return best;
    }
}
