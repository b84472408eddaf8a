namespace Marzipan.Engine;

/// <summary>
/// A mirror's glass: shows a part of the world again, live and flipped left to right, at its own place in the draw
/// order. It has no pixels of its own, and never shows its own branch nor another live view.
/// </summary>
public sealed class LiveView : Renderer
{
    /// <summary>The glass, in the node's space.</summary>
    public Bounds Glass { get; set; }

    /// <summary>The glass is the ellipse within <see cref="Glass"/>.</summary>
    public bool Round { get; set; }

    /// <summary>The part of the world that the glass shows, in the node's space; it is stretched to fill the glass.</summary>
    public Bounds Seen { get; set; }

    /// <summary>It shows only what stands nearer than this depth: what is in front of the glass, not the wall behind it.</summary>
    public float Nearer { get; set; } = float.PositiveInfinity;

    /// <summary>The branch that it never shows; its own node's unless set.</summary>
    public Node? Hides { get; set; }

    public override Bounds Bounds => Glass.Transformed(Node.Matrix);

    internal override bool Restless => true;

    internal Bounds SeenInWorld => Seen.Transformed(Node.Matrix);

    internal Node HiddenBranch => Hides ?? Node;

    /// <summary>From the world that it sees to the world where its glass is.</summary>
    internal Matrix3x2 ToGlass
    {
        get
        {
            var (seen, glass) = (SeenInWorld, Bounds);
            var stretch = glass.Size / Vector2.Max(seen.Size, new(1e-4f));
            return Matrix3x2.CreateTranslation(-seen.Center) * Matrix3x2.CreateScale(-stretch.X, stretch.Y)
                * Matrix3x2.CreateTranslation(glass.Center);
        }
    }

    internal override void Draw(DrawList list) => list.AddLiveView(this);
}
