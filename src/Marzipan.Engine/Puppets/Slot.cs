namespace Marzipan.Engine;

/// <summary>A part of a drawing whose children are alternatives, of which one shows: eyes that are open or shut.</summary>
public sealed class Slot : Component
{
    private int shown = -1;
    private int lastVisible;
    private bool pinned;

    /// <summary>The child that shows; -1 for none. Once set, it holds whatever the clips say.</summary>
    public int DisplayIndex
    {
        get => shown;
        set
        {
            pinned = true;
            Show(value);
        }
    }

    /// <summary>Gives the alternative that shows, or that showed last, another picture, for good.</summary>
    public void ReplaceImage(Sprite sprite) => Node.Children[lastVisible].GetOrAdd<SpriteRenderer>().Sprite = sprite;

    internal void ShowForClip(string? choice)
    {
        if (!pinned) Show(choice is null ? 0 : Node.Find(choice)!.SiblingIndex);
    }

    protected internal override void Reset() => Show(0);

    private void Show(int index)
    {
        if (index == shown) return;
        shown = index;
        if (index >= 0) lastVisible = index;
        for (var child = 0; child < Node.Children.Count; child++) Node.Children[child].Active = child == index;
    }
}
