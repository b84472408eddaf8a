using SkiaSharp;

namespace Marzipan.Desktop;

/// <summary>
/// Paints frames with Skia on the window's GL context, only what changed since the frame before. Where the driver can
/// hand part of the back buffer to the window, the frame is kept there and only the changes are handed over; elsewhere it
/// is kept in a texture of its own, and each frame that changed anything is copied from it to the window.
/// </summary>
internal sealed unsafe class GlPresenter : Presenter
{
    private const int StencilBits = 8;

    /// <summary>
    /// At 1920 by 1080, seven pages of the tiles' atlas take 64 MB, as Skia's own cache did when it held the tiles. The
    /// busiest frames of the floors were seen to draw from up to 105 cells' worth of slots, of the 112; with cells split in
    /// quarters rather than halves they needed more, and what did not fit went through Skia's cache, which churned as before.
    /// A larger window is allowed as many more pages as it has more pixels.
    /// </summary>
    private const int AtlasPages = 7;

    private const double AtlasPagesPixels = 1920 * 1080;

    /// <summary>
    /// Skia's own cache holds what is not a tile, 7 MB in three resources as the monkey plays, and the tiles that a frame
    /// finds no room for in the atlas.
    /// </summary>
    private const long TextureBytes = 8 << 20;

    /// <summary>Half a second: a window being resized by hand changes its size in most frames.</summary>
    private const int SettledFrames = 30;

    private readonly SDL_GLContextState* context;
    private readonly GRContext skia;
    private readonly GlAtlasPages? pages;
    private readonly TileAtlas? atlas;
    private readonly GlxSubBuffer? subBuffer;
    private readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    private readonly Underlay bottomsHold = new();
    private SKSurface? screen;
    private SKSurface? kept;

    /// <summary>The still bottoms of the window's cells, painted apart, which frames at rest copy rather than paint.</summary>
    private SKSurface? bottoms;
    private Vector2 surfaceSize;
    private int framesAtThisSize;
    private bool waitsForEachFrame;

    private GlPresenter(SDL_Window* window, SDL_GLContextState* context, GRContext skia) : base(window)
    {
        this.context = context;
        this.skia = skia;
        skia.SetResourceCacheLimit(TextureBytes);
        pages = GlAtlasPages.Open(skia);
        atlas = pages is null ? null : new(pages, AtlasPages);
        subBuffer = GlxSubBuffer.Find(window);
        SDL_GL_SetSwapInterval(1);
    }

    /// <summary>What the tiles' atlas takes in the driver's memory.</summary>
    public long AtlasBytes => pages?.BytesMade ?? 0;

    /// <summary>Null on a machine without usable GL.</summary>
    public static GlPresenter? Open((int Width, int Height) size, SDL_WindowFlags flags)
    {
        foreach (var colour in new[] { SDL_GLAttr.SDL_GL_RED_SIZE, SDL_GLAttr.SDL_GL_GREEN_SIZE, SDL_GLAttr.SDL_GL_BLUE_SIZE })
            SDL_GL_SetAttribute(colour, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        var window = SDL_CreateWindow(GameWindow.Title, size.Width, size.Height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is null) return null;

        var context = SDL_GL_CreateContext(window);
        // Under X11 the loader hands out EGL functions that crash when Skia calls them.
        var functions = context is null ? null
            : GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is not null && GRContext.CreateGl(functions) is { } skia) return new(window, context, skia);

        if (context is not null) SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        return null;
    }

    /// <summary>Whether the window is handed only what changed, rather than all of it in each frame that changed.</summary>
    public bool ShowsInPart => subBuffer is not null;

    public override void Show(Frame frame)
    {
        if (surfaceSize != PixelSize) framesAtThisSize = 0;
        // The driver fits its buffers to the window only as they are swapped, and a part of the back buffer handed over
        // beyond them is an error that ends the program. So until the window has kept its size for a while, each frame is
        // painted whole and swapped; and so is the first one handed over in part, as a swap leaves the back buffer undefined.
        var inPart = subBuffer is not null && framesAtThisSize > SettledFrames;
        if (subBuffer is not null && framesAtThisSize <= SettledFrames + 1) frame.MarkEverything();
        framesAtThisSize = Math.Min(framesAtThisSize + 1, SettledFrames + 2);
        if (!Paint(frame)) return;
        if (kept is not null) screen!.Canvas.DrawSurface(kept, 0, 0, copy);
        skia.Flush(submit: true, synchronous: waitsForEachFrame);
        if (inPart) subBuffer!.Show(frame.Damage.Rects, (int)surfaceSize.Y);
        else SDL_GL_SwapWindow(Window);
    }

    public override Picture ReadBack(Frame frame)
    {
        Paint(frame);
        skia.Flush(submit: true, synchronous: true);
        using var snapshot = (kept ?? screen!).Snapshot();
        return new(snapshot.ToRasterImage(ensurePixelData: true));
    }

    public override void Unthrottle()
    {
        SDL_GL_SetSwapInterval(0);
        waitsForEachFrame = true;
    }

    public override void Dispose()
    {
        kept?.Dispose();
        screen?.Dispose();
        bottoms?.Dispose();
        copy.Dispose();
        pages?.Dispose();
        skia.Dispose();
        SDL_GL_DestroyContext(context);
        base.Dispose();
    }

    /// <returns>Whether anything was painted.</returns>
    private bool Paint(Frame frame)
    {
        if (screen is null || surfaceSize != PixelSize)
        {
            kept?.Dispose();
            screen?.Dispose();
            bottoms?.Dispose();
            bottomsHold.Forget();
            surfaceSize = PixelSize;
            var (width, height) = ((int)surfaceSize.X, (int)surfaceSize.Y);
            using var target = new GRBackendRenderTarget(
                width, height, 0, StencilBits, new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat()));
            screen = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            kept = subBuffer is not null ? null : SKSurface.Create(skia, false, info, 0, GRSurfaceOrigin.TopLeft);
            bottoms = SKSurface.Create(skia, false, info, 0, GRSurfaceOrigin.TopLeft);
            atlas?.AllowPages((int)Math.Ceiling(AtlasPages * surfaceSize.X * surfaceSize.Y / AtlasPagesPixels));
            frame.MarkEverything();
        }
        // Kept neither in the back buffer nor in a texture, the frame is painted whole each time, as the buffers are swapped.
        if (kept is null && subBuffer is null) frame.MarkEverything();
        if (frame.Damage.IsNone) return false;
        frame.PaintChanges((kept ?? screen).Canvas, atlas, bottoms is null ? null : (bottomsHold, bottoms));
        return true;
    }
}
