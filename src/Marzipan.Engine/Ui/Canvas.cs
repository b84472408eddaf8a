namespace Marzipan.Engine;

/// <summary>
/// The root of some UI, which is measured in world units like everything else. Under a camera's node it follows that
/// camera and sorts among the sprites; as an overlay it lies over the screen, whose centre is then the world's origin.
/// Its rectangle is the view it lies in, and keeps to it when the screen or the camera changes, so that what is
/// anchored to an edge or a corner stays there. It is made at the design screen's size, so that UI is laid out as if
/// for that screen, and takes the real view's size when it is first shown.
/// </summary>
public sealed class Canvas : SortingGroup, ILateUpdatable, IScreenListener
{
    private const float Tolerance = 1e-4f;

    public bool Overlay
    {
        get;
        set
        {
            field = value;
            Node.NoteChange();
        }
    }

    /// <summary>
    /// A screen point in the space that the canvas's nodes stand in, through the camera that shows the canvas there: the
    /// one it rides on, or else the front-most through which the point lands on the canvas. None where no camera shows
    /// it there, or another camera covers it.
    /// </summary>
    public Vector2? ScreenToWorld(Vector2 screenPoint)
    {
        if (Overlay) return (screenPoint - World.ScreenSize / 2) / Sprite.PixelsPerUnit;
        if (Node.GetAbove<Camera>() is { } carrier) return World.Shows(carrier, screenPoint) ? carrier.ScreenToWorld(screenPoint) : null;
        var area = Node.Require<LayoutRect>().WorldBounds;
        foreach (var camera in World.CamerasAt(screenPoint))
            if (camera.SeesDepth(Node.Z) && camera.ScreenToWorld(screenPoint) is var point && area.Contains(point)) return point;
        return null;
    }

    // A camera's size is often set only when it starts, after the UI under it was made.
    public void LateUpdate() => Fit();

    public void OnScreenResized() => Fit();

    protected internal override void Reset() => Node.GetOrAdd<LayoutRect>().Size = ScreenShape.Design / Sprite.PixelsPerUnit;

    protected override void OnEnable() => Fit();

    private Vector2 ViewSize => !Overlay && (Node.GetAbove<Camera>() ?? World.MainCamera) is { } camera
        ? 2 * camera.HalfView
        : World.ScreenSize / Sprite.PixelsPerUnit;

    private void Fit()
    {
        var rect = Node.Require<LayoutRect>();
        if (Vector2.DistanceSquared(rect.Size, ViewSize) > Tolerance * Tolerance) rect.Size = ViewSize;
    }

}
