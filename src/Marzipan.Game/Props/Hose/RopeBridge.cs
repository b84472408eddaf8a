namespace Marzipan.Game;

/// <summary>
/// A hose that hangs between two pinned ends: a row of points that fall under their weight and are held at their
/// distance from each other (Verlet integration), drawn as one line in the space of its own node.
/// </summary>
public sealed class RopeBridge : GameComponent, IFixedUpdatable, ILateUpdatable
{
    private const int Passes = 50;
    private const float Gravity = 1;
    private const float LeastLength = 0.00001f;

    /// <summary>How far a point must move before the line is drawn again: less is not seen.</summary>
    private const float Unseen = 0.005f;

    public Node StartPoint = null!, EndPoint = null!;
    public LineRenderer lineRenderer = null!;
    public readonly List<RopeSegment> ropeSegments = [];
    public float ropeSegLen = 0.25f;
    public int segmentLength = 15;
    public float lineWidth = 0.15f;

    /// <summary>How deep the line lies; the line is drawn at its node's depth.</summary>
    public float tmpz = 3;

    private readonly List<Vector2> drawn = [];

    /// <summary>One point of the rope, where it is and where it was a step ago.</summary>
    public struct RopeSegment(Vector2 pos)
    {
        public Vector2 posNow = pos, posOld = pos;
    }

    protected override void OnStart()
    {
        lineRenderer = Node.Require<LineRenderer>();
        var start = StartPoint.LocalXY;
        for (var index = 0; index < segmentLength; index++) ropeSegments.Add(new(start - new Vector2(0, index * ropeSegLen)));
    }

    public void FixedUpdate()
    {
        var fall = new Vector2(0, -Gravity * World.FixedStep);
        for (var index = 1; index < ropeSegments.Count; index++)
        {
            var segment = ropeSegments[index];
            var velocity = segment.posNow - segment.posOld;
            segment.posOld = segment.posNow;
            segment.posNow += velocity + fall;
            ropeSegments[index] = segment;
        }
        for (var pass = 0; pass < Passes; pass++) ApplyConstraint();
    }

    /// <summary>Pins both ends, then brings each pair of neighbours back to their length, in order.</summary>
    public void ApplyConstraint()
    {
        if (ropeSegments.Count < 2) return;
        Pin(0, StartPoint.LocalXY);
        Pin(ropeSegments.Count - 1, EndPoint.LocalXY);
        for (var index = 0; index < ropeSegments.Count - 1; index++)
        {
            var (first, second) = (ropeSegments[index], ropeSegments[index + 1]);
            var distance = Vector2.Distance(first.posNow, second.posNow);
            var error = MathF.Abs(distance - ropeSegLen);
            var direction = distance > ropeSegLen ? first.posNow - second.posNow : second.posNow - first.posNow;
            direction = direction.Length() > LeastLength ? Vector2.Normalize(direction) : Vector2.Zero;
            var change = direction * error;
            if (index > 0)
            {
                first.posNow -= change / 2;
                second.posNow += change / 2;
            }
            else second.posNow += change;
            (ropeSegments[index], ropeSegments[index + 1]) = (first, second);
        }
    }

    public void LateUpdate()
    {
        lineRenderer.Width = lineWidth;
        if (drawn.Count == ropeSegments.Count
            && drawn.Zip(ropeSegments).All(pair => Vector2.DistanceSquared(pair.First, pair.Second.posNow) < Unseen * Unseen))
            return;
        drawn.Clear();
        drawn.AddRange(ropeSegments.Select(segment => segment.posNow));
        lineRenderer.SetPoints(drawn);
    }

    private void Pin(int index, Vector2 at)
    {
        var segment = ropeSegments[index];
        segment.posNow = at;
        ropeSegments[index] = segment;
    }
}
