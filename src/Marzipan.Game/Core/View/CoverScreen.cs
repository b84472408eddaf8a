namespace Marzipan.Game;

/// <summary>
/// Scales a backdrop evenly so that it covers the whole screen, whatever the screen's shape: what reaches beyond the screen
/// is cut off, and the picture is never stretched.
/// </summary>
public sealed class CoverScreen : Component, IScreenListener
{
    /// <summary>The backdrop's size at scale 1, in world units.</summary>
    public Vector2 size;

    public void OnScreenResized() => Fit();

    protected override void OnEnable() => Fit();

    private void Fit()
    {
        var screen = World.ScreenSize / Sprite.PixelsPerUnit;
        Node.LocalScale = new(MathF.Max(1, MathF.Max(screen.X / size.X, screen.Y / size.Y)));
    }
}
