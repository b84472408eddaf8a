using System.Runtime.InteropServices;
using SkiaSharp;

namespace Marzipan.Engine;

/// <summary>Pixels in memory that frames are painted on by the CPU, in bands side by side.</summary>
public sealed class PixelTarget : IDisposable
{
    private readonly SKBitmap bitmap;
    private readonly (SKSurface Surface, Painter Painter, SKRectI Area)[] bands;
    private readonly List<(SKSurface Surface, Painter Painter, SKRectI Area)> touched = [];

    public PixelTarget(int width, int height, int? bandCount = null)
    {
        bitmap = new(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        var count = Math.Clamp(bandCount ?? 2 * Environment.ProcessorCount, 1, height);
        bands = [.. Enumerable.Range(0, count)
            .Select(index => (height * index / count, height * (index + 1) / count))
            .Select(band => (Band(band.Item1, band.Item2), new Painter(), new SKRectI(0, band.Item1, width, band.Item2)))];
    }

    public Vector2 Size => new(bitmap.Width, bitmap.Height);
    public nint Pixels => bitmap.GetPixels();
    public int RowBytes => bitmap.RowBytes;

    /// <summary>The pixels, one row after another, four bytes each.</summary>
    public ReadOnlySpan<uint> PixelSpan => MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());

    /// <summary>Blue comes first in memory; otherwise red does.</summary>
    public bool IsBgra => bitmap.ColorType == SKColorType.Bgra8888;

    /// <summary>What the whole screen shows.</summary>
    public static Picture Screenshot(World world, int width, int height) =>
        Take(width, height, frame => frame.Capture(world, new(width, height)));

    /// <summary>What one camera sees, without UI.</summary>
    public static Picture Photograph(Camera camera, int width, int height) =>
        Take(width, height, frame => frame.Capture(camera, new(width, height)));

    /// <summary>Paints the whole frame.</summary>
    public void Paint(Frame frame) => Parallel.ForEach(bands, band => band.Painter.Paint(frame, band.Surface.Canvas));

    /// <summary>Paints only what changed since the frame before, which these pixels still hold.</summary>
    public void PaintChanges(Frame frame)
    {
        touched.Clear();
        foreach (var band in bands)
            if (frame.Changed.Intersects(band.Area)) touched.Add(band);
        if (touched.Count == 1) touched[0].Painter.Paint(frame, touched[0].Surface.Canvas, only: frame.Changed);
        else if (touched.Count > 1)
            Parallel.ForEach(touched, band => band.Painter.Paint(frame, band.Surface.Canvas, only: frame.Changed));
    }

    public Picture ToPicture() => new(SKImage.FromPixelCopy(bitmap.Info, Pixels, RowBytes));

    public void Dispose()
    {
        foreach (var (surface, painter, _) in bands)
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
