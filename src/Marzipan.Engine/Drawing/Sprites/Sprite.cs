using SkiaSharp;

namespace Marzipan.Engine;

/// <summary>
/// A picture with a size and a pivot, at no particular resolution. It never changes, so worlds and threads may share it.
/// </summary>
public sealed partial class Sprite
{
    public const float PixelsPerUnit = 100;

    private readonly Lazy<SKPicture> recording;
    private Raster[] rasters = [];

    /// <param name="paint">Draws the picture in logical pixels, y down, with the pivot at the origin.</param>
    internal Sprite(string name, Bounds bounds, Action<SKCanvas> paint)
    {
        (Name, Bounds) = (name, bounds);
        recording = new(() =>
        {
            using var recorder = new SKPictureRecorder();
            paint(recorder.BeginRecording(PixelRect, useRTree: true));
            return recorder.EndRecording();
        });
    }

    public string Name { get; }

    /// <summary>The picture's box around its pivot, in units.</summary>
    public Bounds Bounds { get; }

    public Vector2 PixelSize => Bounds.Size * PixelsPerUnit;

    /// <summary>One even colour, which needs no pixels of its own.</summary>
    internal bool IsSolid { get; private init; }

    internal SKPicture Recording => recording.Value;

    /// <summary>The pixels that the game paints on, if this sprite shows them; they have one resolution only.</summary>
    internal PaintedPixels? Live { get; private init; }

    internal SKRect PixelRect => new(
        Bounds.Min.X * PixelsPerUnit, -Bounds.Max.Y * PixelsPerUnit, Bounds.Max.X * PixelsPerUnit, -Bounds.Min.Y * PixelsPerUnit);

    public override string ToString() => Name;

    internal static Bounds BoundsOf(SKRect pixels) =>
        new(new Vector2(pixels.Left, -pixels.Bottom) / PixelsPerUnit, new Vector2(pixels.Right, -pixels.Top) / PixelsPerUnit);

    /// <summary>The pixels for drawing at so many device pixels to a logical one.</summary>
    internal Raster RasterAt(float scale)
    {
        if (Live is { } live) return live.Raster;
        foreach (var raster in rasters)
            if (raster.Scale == scale) return raster;
        lock (recording) return AddRaster(scale);
    }

    private Raster AddRaster(float scale)
    {
        if (Array.Find(rasters, raster => raster.Scale == scale) is { } made) return made;
        // Dragging a window's corner asks for a new scale in every frame; only the latest few are worth keeping.
        rasters = [new(this, scale), .. rasters.Take(3)];
        return rasters[0];
    }
}
