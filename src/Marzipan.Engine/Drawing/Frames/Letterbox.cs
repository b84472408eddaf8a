namespace Marzipan.Engine;

/// <summary>
/// Where the logical screen lies in a window: as large as fits, and centred. Picture and pointer both use it. One that
/// crops is as small as covers the window instead, as a photograph of a differently shaped screen is.
/// </summary>
public readonly record struct Letterbox(Vector2 Screen, Vector2 Window, bool Crops = false)
{
    /// <summary>Device pixels to a logical one.</summary>
    public float Scale => Crops
        ? MathF.Max(Window.X / Screen.X, Window.Y / Screen.Y)
        : MathF.Min(Window.X / Screen.X, Window.Y / Screen.Y);

    /// <summary>The window's pixel, y down, at the screen's upper left corner.</summary>
    public Vector2 Corner => Vector2.Round((Window - Screen * Scale) / 2);

    /// <summary>From the logical screen, y up, to the window's pixels, y down.</summary>
    public Matrix3x2 ToWindow => new(Scale, 0, 0, -Scale, Corner.X, Corner.Y + Screen.Y * Scale);

    public Vector2 ToScreen(Vector2 windowPixel) =>
        new Vector2(0, Screen.Y) + (windowPixel - Corner) / Scale * new Vector2(1, -1);
}
