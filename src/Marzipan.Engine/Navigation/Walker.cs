namespace Marzipan.Engine;

/// <summary>
/// Finds a way to a destination over a <see cref="WaypointGraph"/> and walks it when stepped. It only computes where its
/// node should be; whoever steps it puts the node there. Arrival is reported once for each destination, by a step in a
/// later frame than the one that set it, even when the walker already stood there: a caller that sets the destination
/// and steps at once still hears of the arrival after it has finished setting up what comes next.
/// </summary>
public sealed class Walker : Component
{
    /// <summary>The destination has been reached.</summary>
    public readonly Signal Reached = new();

    private List<Vector2> path = [];
    private int corner;
    private long requestFrame;
    private bool reported = true;

    public WaypointGraph? Graph { get; set; }

    /// <summary>Units a second.</summary>
    public float Speed { get; set; } = 3;

    public Vector2? Destination { get; private set; }

    /// <summary>Where the walker is, in the world, as of its last step or search.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>1 while it walks to the right, −1 to the left; it keeps the last while it stands.</summary>
    public int Facing { get; private set; } = 1;

    public bool HasArrived => Destination is not null && corner >= path.Count;

    public void SetDestination(Vector2 worldPoint)
    {
        (Destination, requestFrame, reported) = (worldPoint, World.Frame, false);
        (path, corner) = ([], 0);
    }

    /// <summary>Plans the way from where the node stands now.</summary>
    public void SearchPath()
    {
        Position = Node.XY;
        if (Destination is not { } goal) return;
        path = Graph?.FindPath(Position, goal) ?? [Position, goal];
        corner = 1;
    }

    /// <summary>Walks on for a while and returns the new position.</summary>
    public Vector2 Step(float seconds)
    {
        var left = Speed * seconds;
        while (corner < path.Count && left > 0)
        {
            var toCorner = path[corner] - Position;
            var distance = toCorner.Length();
            if (MathF.Abs(toCorner.X) > 1e-4f) Facing = Math.Sign(toCorner.X);
            if (distance <= left)
            {
                (Position, left) = (path[corner], left - distance);
                corner++;
            }
            else
            {
                Position += toCorner / distance * left;
                left = 0;
            }
        }

        if (HasArrived && !reported && World.Frame > requestFrame)
        {
            reported = true;
            Reached.Raise(this);
        }
        return Position;
    }

    /// <summary>Forgets the destination; no arrival will be reported for it.</summary>
    public void Stop()
    {
        (Destination, reported) = (null, true);
        (path, corner) = ([], 0);
    }
}
