using SkiaSharp;

namespace Marzipan.Engine;

/// <summary>
/// A picture that the game paints on, a disc at a time, shown by the sprite renderer or UI image on its node. Its pixels
/// reach the window at most once a frame however many discs were painted, and go with the node.
/// </summary>
public sealed class PaintedPicture : Component
{
    /// <summary>Beyond this a canvas would take more memory than a whole floor.</summary>
    public const int LargestSide = 4096;

    private PaintedPixels? pixels;

    public int Width => pixels?.Width ?? 0;
    public int Height => pixels?.Height ?? 0;

    /// <summary>Its pixels to a logical one.</summary>
    public float Scale { get; private set; } = 1;

    /// <summary>The size in units.</summary>
    public Vector2 Size => new Vector2(Width, Height) / (Sprite.PixelsPerUnit * Scale);

    /// <summary>How many times its pixels went to the window.</summary>
    public int Publications => pixels?.Publications ?? 0;

    /// <summary>Makes a clear canvas of so many pixels and shows it on the node's sprite renderer or image.</summary>
    /// <param name="scale">Its pixels to a logical one, so that a picture drawn larger than its drawing stays sharp.</param>
    public void Make(int width, int height, float scale = 1)
    {
        pixels?.Dispose();
        Scale = scale;
        pixels = new(Math.Clamp(width, 1, LargestSide), Math.Clamp(height, 1, LargestSide), scale);
        if (Node.Get<SpriteRenderer>() is { } renderer) renderer.Sprite = pixels.Sprite;
    }

    public Sprite? Sprite => pixels?.Sprite;

    /// <summary>Fills a disc of a colour, clipped to the canvas. The point is in pixels from the top left corner, y down.</summary>
    public void Dab(Vector2 centre, float radius, Color color) => pixels?.Dab(centre, radius, color);

    /// <summary>
    /// Shows a picture of the canvas's size through a mask of one byte a pixel (255 set, 0 unset), within an area of
    /// pixels from the top left corner; the rest of the canvas keeps what it showed.
    /// </summary>
    public void ShowMasked(Picture source, ReadOnlySpan<byte> mask, int maskRowBytes, MaskedDraw draw, SKRectI area) =>
        pixels?.ShowMasked(source, mask, maskRowBytes, draw, area);

    /// <summary>Makes every pixel clear.</summary>
    public void Clear() => pixels?.Clear();

    /// <summary>A pixel as it now is, counted from the top left corner.</summary>
    public Color PixelAt(int x, int y) => pixels?.PixelAt(x, y) ?? Color.Clear;

    protected override void OnDestroy()
    {
        pixels?.Dispose();
        pixels = null;
    }
}
