namespace Marzipan.Desktop;

/// <summary>Whether anyone can see the game's window, as far as the window system tells: if nobody can, the game rests.</summary>
public static class Sight
{
    private const SDL_WindowFlags OutOfSight =
        SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;

    /// <summary>
    /// A window that has lost the focus may still be watched. One that is minimised, hidden or fully covered is marked so, as
    /// far as the system can tell: one on another desktop may carry any of these marks, and not every system marks a covered one.
    /// </summary>
    public static bool Allows(SDL_WindowFlags flags) => (flags & OutOfSight) == 0;

    /// <summary>
    /// Some desktops show another workspace by moving the windows of this one off every display, and tell nothing else.
    /// Where no display is known, the window is taken to be on one.
    /// </summary>
    public static bool IsOnAnyDisplay(SDL_Rect window, IReadOnlyList<SDL_Rect> displays) =>
        displays.Count == 0 || displays.Any(display => Overlap(window, display));

    private static bool Overlap(SDL_Rect one, SDL_Rect other) =>
        one.x < other.x + other.w && other.x < one.x + one.w && one.y < other.y + other.h && other.y < one.y + one.h;
}
