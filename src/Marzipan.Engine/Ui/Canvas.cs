namespace Marzipan.Engine;

/// <summary>
/// The root of some UI, which is measured in world units like everything else. Under a camera's node it follows that
/// camera and sorts among the sprites; as an overlay it lies over the screen, whose centre is then the world's origin.
/// </summary>
public sealed class Canvas : SortingGroup
{
    public bool Overlay { get; set; }

    /// <summary>A screen point in the space that the canvas's nodes stand in; none while there is no camera to ask.</summary>
    public Vector2? ScreenToWorld(Vector2 screenPoint) =>
        Overlay ? (screenPoint - World.ScreenSize / 2) / Sprite.PixelsPerUnit : World.MainCamera?.ScreenToWorld(screenPoint);

    protected internal override void Reset() => Node.GetOrAdd<LayoutRect>().Size = World.ScreenSize / Sprite.PixelsPerUnit;
}
