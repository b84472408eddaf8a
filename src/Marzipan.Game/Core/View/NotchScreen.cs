namespace Marzipan.Game;

/// <summary>The part of the screen that cameras may use. A window has no notch, so its safe area is all of it.</summary>
public sealed class NotchScreen : MonoSingleton<NotchScreen>
{
    public readonly CorvoEvent_Rect onScreenRotate = new();

    /// <summary>In fractions of the screen.</summary>
    public Bounds nowCamRect;

    public Bounds LandScapeLeftRect => new Bounds(Vector2.Zero, Vector2.One).Moved(new(SafeArea.Min.X / World.ScreenSize.X, 0));

    public Bounds LandScapeRightRect => new(Vector2.Zero, new(SafeArea.Max.X / World.ScreenSize.X, 1));

    private Bounds SafeArea => new(Vector2.Zero, World.ScreenSize);

    protected override void OnCreate() => KeepAcrossScenes();

    protected override void Init() => nowCamRect = new(Vector2.Zero, Vector2.One);
}

/// <summary>Keeps its camera inside the part of the screen that <see cref="NotchScreen"/> allows.</summary>
public sealed class NotchScreen_Cam : Component
{
    public void SetCamRect(Bounds camRect) => Node.Require<Camera>().Viewport = camRect;

    protected override void OnStart()
    {
        var screen = NotchScreen.Instance(World);
        SetCamRect(screen.nowCamRect);
        Listen(screen.onScreenRotate, SetCamRect);
    }
}

/// <summary>An event that carries a rectangle.</summary>
public sealed class CorvoEvent_Rect : Signal<Bounds>;
