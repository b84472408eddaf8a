namespace Marzipan.Engine;

/// <summary>
/// Something that is drawn. Lower orders come first; within an order, deeper things; then the tree's own order.
/// </summary>
public abstract class Renderer : Component
{
    public int Order { get; set; }

    /// <summary>The box it covers in the world.</summary>
    public abstract Bounds Bounds { get; }

    internal abstract void Draw(DrawList list);
}

/// <summary>Makes a branch sort as one thing; the orders inside it count only among themselves.</summary>
public class SortingGroup : Component
{
    public int Order { get; set; }
}

/// <summary>Hears when its node's picture comes into a camera's view, and when it leaves every view or is hidden.</summary>
public interface IVisibilityListener
{
    void OnVisibilityChanged(bool visible);
}
