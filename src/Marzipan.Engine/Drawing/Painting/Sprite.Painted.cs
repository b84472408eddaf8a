using SkiaSharp;

namespace Marzipan.Engine;

// Sprites whose pixels the game paints.
public sealed partial class Sprite
{
    /// <summary>A sprite that shows painted pixels, so many to a logical one, its pivot at the middle pixel.</summary>
    internal static Sprite OfPaintedPixels(PaintedPixels pixels, SKRectI area, float scale) => new(
        "painted", BoundsOf(new SKRect(area.Left / scale, area.Top / scale, area.Right / scale, area.Bottom / scale)), _ => { })
    {
        Live = pixels,
    };

    /// <summary>A sprite drawn by code, in logical pixels with y down and the pivot at the origin.</summary>
    internal static Sprite Drawn(string name, Bounds bounds, Action<SKCanvas> paint) => new(name, bounds, paint);
}
