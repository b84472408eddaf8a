namespace Marzipan.Game;

/// <summary>The scene's camera, and how much of the world it shows.</summary>
public sealed class SceneProperty : MonoSingleton<SceneProperty>
{
    public Camera? _mainCam;

    /// <summary>Asked when there is no camera yet; without it, the world's main camera serves.</summary>
    public Func<Camera?>? SetMainCam_Func;

    // Kept for the scene's run, and measured again only when the camera is fitted to another screen.
    private (Vector2 Half, float Size, Vector2 Screen)? halfScreen_World;

    public new Camera MainCam => _mainCam is { IsDestroyed: false }
        ? _mainCam
        : _mainCam = SetMainCam_Func?.Invoke() ?? World.MainCamera
        ?? throw new InvalidOperationException("The scene has no camera.");

    public float HalfScreenWidth_World => HalfScreen.X;

    public float HalfScreenHeight_World => HalfScreen.Y;

    private Vector2 HalfScreen
    {
        get
        {
            var (camera, screen) = (MainCam, World.ScreenSize);
            if (halfScreen_World is not var (half, size, measuredOn) || size != camera.Size || measuredOn != screen)
            {
                half = camera.HalfView;
                halfScreen_World = (half, camera.Size, screen);
            }
            return half;
        }
    }
}
