namespace Marzipan.Engine;

/// <summary>
/// Something that is drawn. Lower orders come first; within an order, deeper things; then the tree's own order.
/// </summary>
public abstract class Renderer : Component
{
    public int Order
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Node.NoteChange();
        }
    }

    /// <summary>Its box can change without its node noting a change, so a draw list looks at it in every frame.</summary>
    internal virtual bool Restless => false;

    /// <summary>The box it covers in the world.</summary>
    public abstract Bounds Bounds { get; }

    internal abstract void Draw(DrawList list);
}

/// <summary>Makes a branch sort as one thing; the orders inside it count only among themselves.</summary>
public class SortingGroup : Component
{
    public int Order
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Node.NoteChange();
        }
    }
}

/// <summary>Hears when its node's picture comes into a camera's view, and when it leaves every view or is hidden.</summary>
public interface IVisibilityListener
{
    void OnVisibilityChanged(bool visible);
}
