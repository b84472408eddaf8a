using System.Runtime.InteropServices;
using SkiaSharp;

namespace Marzipan.Desktop;

/// <summary>
/// Hands parts of a GL window's back buffer to the screen, where the X11 driver can (GLX_MESA_copy_sub_buffer). A frame
/// then hands over only what changed, and the back buffer, which is never swapped, keeps the frame for the next: a whole
/// window copied and swapped sixty times a second cost a software GL most of a core on a castle at rest.
/// </summary>
internal sealed unsafe class GlxSubBuffer
{
    private const string Extension = "GLX_MESA_copy_sub_buffer";

    private readonly nint display;
    private readonly nuint window;
    private readonly delegate* unmanaged<nint, nuint, int, int, int, int, void> copy;

    private GlxSubBuffer(nint display, nuint window, nint copy)
    {
        (this.display, this.window) = (display, window);
        this.copy = (delegate* unmanaged<nint, nuint, int, int, int, int, void>)copy;
    }

    /// <summary>Null unless the window is on X11 and its GL tells that it can copy part of it.</summary>
    public static GlxSubBuffer? Find(SDL_Window* sdlWindow)
    {
        if (SDL_GetCurrentVideoDriver() != "x11") return null;
        var properties = SDL_GetWindowProperties(sdlWindow);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var window = SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        var screen = SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
        var (query, copy) = (SDL_GL_GetProcAddress("glXQueryExtensionsString"), SDL_GL_GetProcAddress("glXCopySubBufferMESA"));
        if (display == 0 || window == 0 || query == 0 || copy == 0) return null;
        // A loader hands out a function for any name it is asked, so only the list of extensions can tell.
        var extensions = Marshal.PtrToStringAnsi(((delegate* unmanaged<nint, int, nint>)query)(display, (int)screen)) ?? "";
        return extensions.Split(' ').Contains(Extension) ? new(display, (nuint)window, copy) : null;
    }

    /// <summary>Hands these rectangles of the back buffer, in pixels from the top left, to the window.</summary>
    public void Show(IReadOnlyList<SKRectI> rects, int windowHeight)
    {
        // GL counts from the bottom; the copy flushes GL's commands first.
        for (var index = 0; index < rects.Count; index++)
        {
            var rect = rects[index];
            copy(display, window, rect.Left, windowHeight - rect.Bottom, rect.Width, rect.Height);
        }
    }
}
