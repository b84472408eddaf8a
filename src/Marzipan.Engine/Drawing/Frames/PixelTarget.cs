using SkiaSharp;

namespace Marzipan.Engine;

/// <summary>Pixels in memory that frames are painted on by the CPU, in bands side by side.</summary>
public sealed class PixelTarget : IDisposable
{
    private readonly SKBitmap bitmap;
    private readonly (SKSurface Surface, Painter Painter)[] bands;

    public PixelTarget(int width, int height, int? bandCount = null)
    {
        bitmap = new(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        var count = Math.Clamp(bandCount ?? 2 * Environment.ProcessorCount, 1, height);
        bands = [.. Enumerable.Range(0, count)
            .Select(index => (Band(height * index / count, height * (index + 1) / count), new Painter()))];
    }

    public Vector2 Size => new(bitmap.Width, bitmap.Height);
    public nint Pixels => bitmap.GetPixels();
    public int RowBytes => bitmap.RowBytes;

    /// <summary>Blue comes first in memory; otherwise red does.</summary>
    public bool IsBgra => bitmap.ColorType == SKColorType.Bgra8888;

    /// <summary>What the whole screen shows.</summary>
    public static Picture Screenshot(World world, int width, int height) =>
        Take(width, height, frame => frame.Capture(world, new(width, height)));

    /// <summary>What one camera sees, without UI.</summary>
    public static Picture Photograph(Camera camera, int width, int height) =>
        Take(width, height, frame => frame.Capture(camera, new(width, height)));

    public void Paint(Frame frame) => Parallel.ForEach(bands, band => band.Painter.Paint(frame, band.Surface.Canvas));

    public Picture ToPicture() => new(SKImage.FromPixelCopy(bitmap.Info, Pixels, RowBytes));

    public void Dispose()
    {
        foreach (var (surface, painter) in bands)
        {
            surface.Dispose();
            painter.Dispose();
        }
        bitmap.Dispose();
    }

    private static Picture Take(int width, int height, Action<Frame> capture)
    {
        using var frame = new Frame();
        using var target = new PixelTarget(width, height);
        capture(frame);
        target.Paint(frame);
        return target.ToPicture();
    }

    private SKSurface Band(int top, int bottom)
    {
        var surface = SKSurface.Create(bitmap.Info.WithSize(bitmap.Width, bottom - top), Pixels + top * RowBytes, RowBytes);
        surface.Canvas.Translate(0, -top);
        return surface;
    }
}
