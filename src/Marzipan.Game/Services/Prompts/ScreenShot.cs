namespace Marzipan.Game;

/// <summary>Takes a camera's picture. Nothing in the game takes one yet.</summary>
public sealed class ScreenShot : GameComponent
{
    /// <summary>What the camera sees, drawn once into a picture of the rectangle's size, in pixels.</summary>
    public static Picture CaptureCamera(Camera camera, Bounds rect) =>
        PixelTarget.Photograph(camera, Math.Max(1, (int)rect.Width), Math.Max(1, (int)rect.Height));
}
