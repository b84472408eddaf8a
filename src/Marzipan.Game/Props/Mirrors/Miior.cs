namespace Marzipan.Game;

/// <summary>
/// A live mirror: on its first frame its glass starts showing, flipped, whoever stands in front of it, and moves as
/// they move. It shows neither itself nor the wall behind it.
/// </summary>
public sealed class Miior : GameComponent
{
    /// <summary>The glass, in the node's space.</summary>
    public Bounds glass;

    /// <summary>The glass is the ellipse within <see cref="glass"/>.</summary>
    public bool round;

    /// <summary>What the mirror sees, in the node's space: the stretch of the room in front of it.</summary>
    public Bounds seen;

    /// <summary>The mirror's whole piece, which it never shows; its own node unless set.</summary>
    public Node? piece;

    /// <summary>What shows the glass; made on the first frame.</summary>
    public LiveView? view;

    protected override void OnStart()
    {
        var mirror = piece ?? Node;
        view = Node.Add<LiveView>();
        (view.Glass, view.Round, view.Seen, view.Hides) = (glass, round, seen, mirror);
        // Only what stands in front of the mirror shows in it.
        view.Nearer = mirror.Z;
        if (Node.Get<SpriteRenderer>() is { } frame) view.Order = frame.Order;
    }
}
