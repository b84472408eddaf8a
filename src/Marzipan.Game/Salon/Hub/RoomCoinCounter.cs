namespace Marzipan.Game;

/// <summary>
/// Marks a room's own coin counter. On a floor that has one, the salon's display shows only its level, and a game's
/// coins fly to this counter and make it pulse, so that the child sees one purse.
/// </summary>
public sealed class RoomCoinCounter : GameComponent
{
    /// <summary>Where the counter is, in the space of the canvases that follow the camera.</summary>
    public Vector2 InCameraSpace => Node.GetAbove<Canvas>() is { Overlay: true } && World.MainCamera is { } camera
        ? camera.ScreenToWorld(Node.XY * Sprite.PixelsPerUnit + World.ScreenSize / 2)
        : Node.XY;
}
