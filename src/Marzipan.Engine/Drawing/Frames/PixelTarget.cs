using System.Runtime.InteropServices;
using SkiaSharp;

namespace Marzipan.Engine;

/// <summary>Pixels in memory that frames are painted on by the CPU, in bands side by side.</summary>
public sealed class PixelTarget : IDisposable
{
    /// <summary>About as many changed pixels as one thread paints before waking another is worth it.</summary>
    private const float PixelsForAThread = 96 * 1024;

    private readonly SKBitmap bitmap;
    private readonly Band[] bands;
    private readonly List<Band> touched = [];

    private readonly Underlay record = new();
    private List<int> stale = [];

    /// <summary>This frame is painted over the kept bottoms.</summary>
    private bool overBottoms;

    /// <summary>
    /// The still bottoms of the cells, kept painted apart (<see cref="StillPart"/>); made when a frame is first painted
    /// from its changes, as a picture painted once needs none.
    /// </summary>
    private SKBitmap? bottoms;

    public PixelTarget(int width, int height, int? bandCount = null)
    {
        bitmap = new(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        var count = Math.Clamp(bandCount ?? 2 * Environment.ProcessorCount, 1, height);
        bands = [.. Enumerable.Range(0, count)
            .Select(index => (height * index / count, height * (index + 1) / count))
            .Select(band => new Band(Surface(bitmap, band.Item1, band.Item2), new Painter(), new(0, band.Item1, width, band.Item2)))];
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
    /// <remarks>
    /// Where it paints, it copies the still bottoms of the cells there from their own pixels first, painting again those
    /// that changed, and then paints only what lies above them.
    /// </remarks>
    public void PaintChanges(Frame frame)
    {
        if (!frame.Damage.IsEverything && bottoms is null) KeepBottoms();
        (stale, overBottoms) = frame.Damage.IsEverything ? (Underlay.NoCells, false) : record.Renew(frame, frame.Damage.Rects);
        touched.Clear();
        foreach (var band in bands)
            if (frame.Changed.Intersects(band.Area) || TouchesAny(frame.Still, stale, band.Area)) touched.Add(band);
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
        {
            var band = touched[index];
            if (stale.Count > 0) band.Painter.PaintBottoms(frame, band.Bottoms!.Canvas, stale);
            if (overBottoms) CopyBottoms(frame.Damage.Rects, band.Area);
            band.Painter.Paint(frame, band.Surface.Canvas, only: frame.Changed, overBottoms);
        }
    }

    private static bool TouchesAny(StillPart still, List<int> cells, SKRectI area)
    {
        foreach (var cell in cells)
            if (SKRectI.Intersect(still.CellRect(cell), area) is { IsEmpty: false }) return true;
        return false;
    }

    /// <summary>Lays the kept bottoms on the pixels where a frame paints, within one band.</summary>
    private void CopyBottoms(IReadOnlyList<SKRectI> rects, SKRectI band)
    {
        var from = MemoryMarshal.Cast<byte, uint>(bottoms!.GetPixelSpan());
        var to = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var stride = bitmap.RowBytes / 4;
        for (var index = 0; index < rects.Count; index++)
        {
            var rect = SKRectI.Intersect(rects[index], band);
            for (var row = rect.Top; row < rect.Bottom; row++)
                from.Slice(row * stride + rect.Left, rect.Width).CopyTo(to.Slice(row * stride + rect.Left, rect.Width));
        }
    }

    public Picture ToPicture() => new(SKImage.FromPixelCopy(bitmap.Info, Pixels, RowBytes));

    public void Dispose()
    {
        foreach (var band in bands)
        {
            band.Surface.Dispose();
            band.Bottoms?.Dispose();
            band.Painter.Dispose();
        }
        bitmap.Dispose();
        bottoms?.Dispose();
    }

    private static Picture Take(int width, int height, Action<Frame> capture)
    {
        using var frame = new Frame();
        using var target = new PixelTarget(width, height);
        capture(frame);
        target.Paint(frame);
        return target.ToPicture();
    }

    private static SKSurface Surface(SKBitmap pixels, int top, int bottom)
    {
        var surface = SKSurface.Create(
            pixels.Info.WithSize(pixels.Width, bottom - top), pixels.GetPixels() + top * pixels.RowBytes, pixels.RowBytes);
        surface.Canvas.Translate(0, -top);
        return surface;
    }

    private void KeepBottoms()
    {
        bottoms = new(bitmap.Info);
        foreach (var band in bands) band.Bottoms = Surface(bottoms, band.Area.Top, band.Area.Bottom);
    }

    /// <summary>A band of the window, painted by one thread at a time: its pixels, and those of its kept bottoms.</summary>
    private sealed record Band(SKSurface Surface, Painter Painter, SKRectI Area)
    {
        public SKSurface? Bottoms { get; set; }
    }
}
