namespace Marzipan.Engine;

/// <summary>
/// The logical screen that a window of some shape gets. A landscape window gets its own shape, never smaller than the
/// design's 1920 by 1080 in either direction: taller on a squarer window, wider on a wider one. A portrait window gets a
/// square, letterboxed, since nothing is drawn for a screen taller than wide.
/// </summary>
public static class ScreenShape
{
    public static Vector2 Design { get; } = new(1920, 1080);

    public static Vector2 For(Vector2 window)
    {
        if (window.X <= 0 || window.Y <= 0) return Design;
        var aspect = MathF.Max(window.X / window.Y, 1);
        return aspect >= Design.X / Design.Y
            ? new(MathF.Round(Design.Y * aspect), Design.Y)
            : new(Design.X, MathF.Round(Design.X / aspect));
    }
}
