using System.Runtime.InteropServices;
using SkiaSharp;

namespace Marzipan.Engine;

/// <summary>Pixels in memory that frames are painted on by the CPU, in bands side by side.</summary>
public sealed class PixelTarget : IDisposable
{
    /// <summary>About as many changed pixels as one thread paints before waking another is worth it.</summary>
    private const float PixelsForAThread = 96 * 1024;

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

    /// <summary>
    /// Paints only what changed since the frame before, which these pixels still hold. A few changes are painted by a few
    /// threads, each taking neighbouring bands in turn: waking every thread for a twinkle cost more than painting it.
    /// </summary>
    public void PaintChanges(Frame frame)
    {
        touched.Clear();
        foreach (var band in bands)
            if (frame.Changed.Intersects(band.Area)) touched.Add(band);
        if (touched.Count == 0) return;
        var changed = frame.Damage.Share * bitmap.Width * bitmap.Height;
        var threads = Math.Clamp((int)Math.Ceiling(changed / PixelsForAThread), 1, touched.Count);
        if (threads == 1) PaintTouched(frame, 0, touched.Count);
        else Parallel.For(0, threads, thread =>
            PaintTouched(frame, touched.Count * thread / threads, touched.Count * (thread + 1) / threads));
    }

    private void PaintTouched(Frame frame, int first, int end)
    {
        for (var index = first; index < end; index++)
            touched[index].Painter.Paint(frame, touched[index].Surface.Canvas, only: frame.Changed);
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
