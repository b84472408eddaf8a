namespace Marzipan.Game;

/// <summary>
/// What the town map turns off in the room beneath it, and gives back as it was: the touch dispatcher, the camera's
/// panning, and the UI that rides on the main camera.
/// </summary>
internal sealed class RoomUnderMap
{
    private readonly TouchFrame touch;
    private readonly MoveCam panner;
    private readonly bool touchWasOn, panningWasOn;
    private readonly List<Node> hiddenUi = [];

    private RoomUnderMap(World world)
    {
        (touch, panner) = (TouchFrame.Instance(world), MoveCam.Instance(world));
        (touchWasOn, panningWasOn) = (touch.allTouchCanUse, panner.canUse);
        touch.ForceUpAllFinger();
        touch.SetAllTouchCanUse(false);
        panner.canUse = false;
        HideCanvases(SceneProperty.Instance(world).MainCam.Node);
    }

    public static RoomUnderMap Set(World world) => new(world);

    public void Restore()
    {
        foreach (var node in hiddenUi)
            if (!node.IsDestroyed) node.Active = true;
        touch.SetAllTouchCanUse(touchWasOn);
        panner.canUse = panningWasOn;
    }

    private void HideCanvases(Node node)
    {
        foreach (var child in node.Children)
        {
            if (child.Get<Canvas>() is null) HideCanvases(child);
            else if (child.Active)
            {
                child.Active = false;
                hiddenUi.Add(child);
            }
        }
    }
}
