namespace Marzipan.Desktop;

/// <summary>The game's window: it shows a world, and passes the mouse and the fingers on to it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Marzipan Castle";

    private const int IconSide = 128;
    private const float ShareOfDesktop = 0.8f;

    private readonly Frame frame = new();
    private readonly Presenter presenter;
    private volatile bool isClosing;

    /// <summary>The window system has lost some of what the window showed, or shows it anew, so all of it is painted.</summary>
    private bool isExposed = true;

    /// <summary>Told again only when the window or a display moves, so that a turn of the loop asks the system nothing.</summary>
    private bool isOnADisplay = true;

    public GameWindow(Options options)
    {
        NativeHeap.Tune();
        // Without these, a touch would also arrive as a click, and a machine with no display would get an unseen window.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        if (OperatingSystem.IsLinux()) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, CanReachWayland() ? "x11,wayland" : "x11");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"There is no display to open a window on ({SDL_GetError()}).");

        // A display that nobody manages would leave a full-screen window at the size it was made.
        var size = options.Fullscreen ? WholeDisplay() : options.Size is { } asked ? FitToDisplay(asked) : ComfortableSize();
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
                    | (options.Fullscreen ? SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : 0);
        presenter = (options.Software ? null : GlPresenter.Open(size, flags)) ?? (Presenter)new CpuPresenter(size, flags);
        frame.WidensOverSmoothed = presenter is CpuPresenter;
        SDL_SetWindowMinimumSize(presenter.Window, 320, 180);
    }

    /// <summary>May be set from any thread.</summary>
    public bool IsClosing { get => isClosing; set => isClosing = value; }

    /// <summary>Whether any of the window can be seen, as far as the window system tells.</summary>
    public bool IsInSight => Sight.Allows(SDL_GetWindowFlags(presenter.Window)) && isOnADisplay;

    public bool UsesGl => presenter is GlPresenter;

    /// <summary>What the tiles' atlas takes in the GL driver's memory; nothing on the CPU.</summary>
    public long AtlasBytes => (presenter as GlPresenter)?.AtlasBytes ?? 0;

    /// <summary>Whether the window is handed only what changed in a frame, rather than all of it.</summary>
    public bool ShowsInPart => presenter is not GlPresenter { ShowsInPart: false };

    public float PixelScale => Letterbox.Scale;

    /// <summary>The logical screen that the window's shape calls for; it changes when the window is resized.</summary>
    public Vector2 ScreenSize => ScreenShape.For(presenter.PixelSize);

    private Letterbox Letterbox => new(ScreenSize, presenter.PixelSize);

    /// <param name="whole">Paints and shows all of the window, rather than what changed since the last picture.</param>
    public void Draw(World world, bool whole = false)
    {
        world.PixelScale = PixelScale;
        frame.Capture(world, presenter.PixelSize);
        if (isExposed || whole) frame.MarkEverything();
        isExposed = false;
        presenter.Show(frame);
    }

    /// <summary>Asks for another size, as a player dragging the window's edge would; the world follows at the next events.</summary>
    public void Resize(int width, int height)
    {
        SDL_SetWindowSize(presenter.Window, width, height);
        SDL_SyncWindow(presenter.Window);
    }

    /// <summary>The share of the window that the last frame painted.</summary>
    public float PaintedShare => frame.Damage.Share;

    /// <summary>Lets frames be shown as fast as they can be drawn, and returns from each only when it is complete.</summary>
    public void Unthrottle() => presenter.Unthrottle();

    /// <summary>Draws a world, and reads back what the window would show.</summary>
    /// <param name="whole">Paints all of it again, rather than what changed since the last picture.</param>
    public Picture ReadBack(World world, bool whole = false)
    {
        frame.Capture(world, presenter.PixelSize);
        if (whole) frame.MarkEverything();
        return presenter.ReadBack(frame);
    }

    public void SetIcon(Sprite icon)
    {
        using var pixels = Picture.Of(icon, IconSide).Image.PeekPixels();
        var surface = Presenter.Wrap(pixels.Width, pixels.Height, pixels.GetPixels(), pixels.RowBytes, withAlpha: true);
        SDL_SetWindowIcon(presenter.Window, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>Handles what has happened since the last call, first waiting up to so long for something to.</summary>
    public void PumpEvents(World world, int waitMilliseconds = 0)
    {
        if (waitMilliseconds > 0) SDL_WaitEventTimeout(null, waitMilliseconds);
        SDL_Event happened;
        while (SDL_PollEvent(&happened)) Handle(happened, world);
        world.Resize(ScreenSize);
    }

    public void Dispose()
    {
        presenter.Dispose();
        frame.Dispose();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>
    /// Whether a Wayland compositor could be found at all. Asked for one without a runtime folder, the Wayland library
    /// prints its own complaint before ours, and a newcomer takes it for the fault.
    /// </summary>
    private static bool CanReachWayland() =>
        Environment.GetEnvironmentVariable("WAYLAND_SOCKET") is { Length: > 0 }
        || Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is ['/', ..]
        || Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is ['/', ..] and var runtime && Directory.Exists(runtime);

    private (int, int) ComfortableSize()
    {
        SDL_Rect desktop;
        var screen = ScreenShape.Design;
        var room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop) ? new Vector2(desktop.w, desktop.h) : screen;
        var size = screen * new Letterbox(screen, room * ShareOfDesktop).Scale;
        return ((int)size.X, (int)size.Y);
    }

    /// <summary>The asked size, made smaller in its own shape where the desktop has no room for it.</summary>
    private static (int, int) FitToDisplay((int Width, int Height) asked)
    {
        SDL_Rect desktop;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop) || desktop.w <= 0 || desktop.h <= 0) return asked;
        var shrink = MathF.Min(1, MathF.Min((float)desktop.w / asked.Width, (float)desktop.h / asked.Height));
        return ((int)(asked.Width * shrink), (int)(asked.Height * shrink));
    }

    private (int, int) WholeDisplay()
    {
        SDL_Rect display;
        return SDL_GetDisplayBounds(SDL_GetPrimaryDisplay(), &display) ? (display.w, display.h) : ComfortableSize();
    }

    /// <summary>Null where the system does not tell where its windows are.</summary>
    private SDL_Rect? Bounds()
    {
        SDL_Rect bounds = default;
        var known = SDL_GetWindowPosition(presenter.Window, &bounds.x, &bounds.y)
                    && SDL_GetWindowSize(presenter.Window, &bounds.w, &bounds.h);
        return known ? bounds : null;
    }

    private static List<SDL_Rect> DisplayBounds()
    {
        using var displays = SDL_GetDisplays();
        List<SDL_Rect> bounds = [];
        for (var index = 0; index < (displays?.Count ?? 0); index++)
        {
            SDL_Rect display;
            if (SDL_GetDisplayBounds(displays![index], &display)) bounds.Add(display);
        }
        return bounds;
    }

    private void Handle(in SDL_Event happened, World world)
    {
        var pointer = world.Pointer;
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT: IsClosing = true; break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOVED or SDL_EventType.SDL_EVENT_WINDOW_RESIZED
                or >= SDL_EventType.SDL_EVENT_DISPLAY_FIRST and <= SDL_EventType.SDL_EVENT_DISPLAY_LAST:
                isOnADisplay = Bounds() is not { } bounds || Sight.IsOnAnyDisplay(bounds, DisplayBounds());
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED
                or SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
                isExposed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST: world.SetFocus(false); break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED: world.SetFocus(true); break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when happened.key.key == SDL_Keycode.SDLK_ESCAPE: pointer.PressEscape(); break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL: pointer.TurnWheel(happened.wheel.y); break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                pointer.Move(Pointer.Mouse, MousePoint(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                pointer.Press(Pointer.Mouse, MousePoint(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                pointer.Release(Pointer.Mouse, MousePoint(happened.button.x, happened.button.y));
                break;
            case >= SDL_EventType.SDL_EVENT_FINGER_DOWN and <= SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                HandleFinger(happened.tfinger, pointer);
                break;
        }
    }

    private void HandleFinger(in SDL_TouchFingerEvent finger, Pointer pointer)
    {
        // A touch pad reports its fingers too, but they are not on the picture.
        if (SDL_GetTouchDeviceType(finger.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT) return;
        var (key, point) =
            ((long)finger.fingerID & long.MaxValue, Letterbox.ToScreen(new Vector2(finger.x, finger.y) * presenter.PixelSize));
        switch (finger.type)
        {
            case SDL_EventType.SDL_EVENT_FINGER_DOWN: pointer.Press(key, point); break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION: pointer.Move(key, point); break;
            case SDL_EventType.SDL_EVENT_FINGER_UP: pointer.Release(key, point); break;
            default: pointer.Cancel(key); break;
        }
    }

    private Vector2 MousePoint(float x, float y) =>
        Letterbox.ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(presenter.Window));
}
