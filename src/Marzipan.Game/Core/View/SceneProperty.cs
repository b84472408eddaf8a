namespace Marzipan.Game;

/// <summary>The scene's camera, and how much of the world it shows.</summary>
public sealed class SceneProperty : MonoSingleton<SceneProperty>
{
    public Camera? _mainCam;

    /// <summary>Asked when there is no camera yet; without it, the world's main camera serves.</summary>
    public Func<Camera?>? SetMainCam_Func;

    private Vector2? halfScreen_World;

    public new Camera MainCam => _mainCam is { IsDestroyed: false }
        ? _mainCam
        : _mainCam = SetMainCam_Func?.Invoke() ?? World.MainCamera
        ?? throw new InvalidOperationException("The scene has no camera.");

    public float HalfScreenWidth_World => HalfScreen.X;

    public float HalfScreenHeight_World => HalfScreen.Y;

    private Vector2 HalfScreen => halfScreen_World ??= MainCam.HalfView;
}
