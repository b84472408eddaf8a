using System.Runtime.InteropServices;
using SkiaSharp;

namespace Marzipan.Desktop;

/// <summary>A native window, and a way of putting frames on it.</summary>
internal abstract unsafe class Presenter(SDL_Window* window) : IDisposable
{
    public SDL_Window* Window => window;

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return Vector2.Max(new(width, height), Vector2.One);
        }
    }

    /// <summary>Skia's pixels as a surface that SDL can read.</summary>
    public static SDL_Surface* Wrap(int width, int height, nint pixels, int rowBytes, bool withAlpha)
    {
        var format = SKImageInfo.PlatformColorType == SKColorType.Bgra8888
            ? withAlpha ? SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 : SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888
            : withAlpha ? SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 : SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888;
        return SDL_CreateSurfaceFrom(width, height, format, pixels, rowBytes);
    }

    public abstract void Show(Frame frame);

    public abstract Picture ReadBack(Frame frame);

    public virtual void Unthrottle() { }

    public virtual void Dispose() => SDL_DestroyWindow(window);
}

/// <summary>
/// Paints frames on the CPU, and hands the pixels to the window system. It keeps the last frame's pixels, and paints and
/// hands over only what changed since.
/// </summary>
internal sealed unsafe class CpuPresenter((int Width, int Height) size, SDL_WindowFlags flags) : Presenter(Open(size, flags))
{
    private readonly List<SDL_Rect> rects = [];
    private PixelTarget? target;

    /// <summary>The window's own surface that was last shown on, whose pixels are kept too until it is made anew.</summary>
    private SDL_Surface* shownOn;

    public override void Show(Frame frame)
    {
        var screen = SDL_GetWindowSurface(Window);
        if (screen is null) return;
        if (screen != shownOn) frame.MarkEverything();
        if (frame.Damage.IsNone) return;
        var painted = Paint(frame);
        var source = Wrap((int)painted.Size.X, (int)painted.Size.Y, painted.Pixels, painted.RowBytes, withAlpha: false);
        rects.Clear();
        for (var index = 0; index < frame.Damage.Rects.Count; index++)
        {
            var rect = frame.Damage.Rects[index];
            var area = new SDL_Rect { x = rect.Left, y = rect.Top, w = rect.Width, h = rect.Height };
            SDL_BlitSurface(source, &area, screen, &area);
            rects.Add(area);
        }
        SDL_DestroySurface(source);
        if (frame.Damage.IsEverything) SDL_UpdateWindowSurface(Window);
        else
        {
            fixed (SDL_Rect* first = CollectionsMarshal.AsSpan(rects)) SDL_UpdateWindowSurfaceRects(Window, first, rects.Count);
        }
        shownOn = screen;
    }

    public override Picture ReadBack(Frame frame)
    {
        // Without a window surface there is nothing to show on, but the picture is still wanted.
        if (SDL_GetWindowSurface(Window) != shownOn) frame.MarkEverything();
        return Paint(frame).ToPicture();
    }

    public override void Dispose()
    {
        target?.Dispose();
        base.Dispose();
    }

    private static SDL_Window* Open((int Width, int Height) size, SDL_WindowFlags flags)
    {
        // Left to itself, SDL would pass the pixels through GL, which is the very thing that may be missing or broken.
        if (!OperatingSystem.IsMacOS() && SDL_GetCurrentVideoDriver() != "wayland")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        var window = SDL_CreateWindow(GameWindow.Title, size.Width, size.Height, flags);
        return window is not null ? window : throw new StartupException($"The window cannot be opened ({SDL_GetError()}).");
    }

    private PixelTarget Paint(Frame frame)
    {
        if (target?.Size != PixelSize)
        {
            target?.Dispose();
            target = new((int)PixelSize.X, (int)PixelSize.Y);
            frame.MarkEverything();
        }
        target.PaintChanges(frame);
        return target;
    }
}
