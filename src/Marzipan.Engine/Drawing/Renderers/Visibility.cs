namespace Marzipan.Engine;

/// <summary>
/// Tells listeners when they enter and leave the view of any camera that draws to the screen and sees their depth. It is
/// part of the frame, so it works without drawing.
/// </summary>
internal sealed class Visibility(World world)
{
    private readonly List<Component> visible = [];

    public void Update()
    {
        for (var index = visible.Count - 1; index >= 0; index--)
        {
            if (IsInView(visible[index])) continue;
            var listener = visible[index];
            visible.RemoveAt(index);
            Tell(listener, false);
        }

        foreach (var listener in world.Live<IVisibilityListener>())
        {
            if (listener is not Component component || visible.Contains(component) || !IsInView(component)) continue;
            visible.Add(component);
            Tell(component, true);
        }
    }

    private bool IsInView(Component listener) =>
        listener is { IsLive: true, HasStarted: true } && listener.Node.GetBelow<Renderer>() is { } picture && world.IsSeen(picture);

    private void Tell(Component listener, bool isVisible)
    {
        try { ((IVisibilityListener)listener).OnVisibilityChanged(isVisible); }
        catch (Exception exception) { world.Log.Fault(listener.Node, exception); }
    }
}
