using SkiaSharp;

namespace Marzipan.Engine;

/// <summary>
/// The pixels behind a <see cref="PaintedPicture"/>: one bitmap with a clear rim, cut into tiles that are shown like any
/// sprite's. A dab marks the tiles it touches, and only those are handed to the window again, at the next frame.
/// </summary>
internal sealed class PaintedPixels : IDisposable
{
    private readonly SKBitmap bitmap;
    private readonly SKCanvas canvas;
    private readonly SKPaint brush = new() { IsAntialias = true, Style = SKPaintStyle.Fill };
    private readonly SKPointI origin;
    private readonly bool[] dirty;
    private bool disposed;

    /// <param name="scale">Its pixels to a logical one, as large as the window shows the sprite.</param>
    public PaintedPixels(int width, int height, float scale = 1)
    {
        (Width, Height) = (width, height);
        bitmap = new(new SKImageInfo(width + 2, height + 2, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Transparent);
        canvas = new(bitmap);
        canvas.Translate(1, 1);
        canvas.ClipRect(SKRect.Create(width, height));
        // The pivot is the middle pixel, so that a tile's corner falls on whole pixels of the sprite.
        origin = new(width / 2, height / 2);
        var area = SKRectI.Create(-origin.X, -origin.Y, width, height);
        Sprite = Sprite.OfPaintedPixels(this, area, scale);
        Raster = new(Sprite, area, scale);
        dirty = new bool[Raster.Tiles.Length];
        Array.Fill(dirty, true);
        Publish();
    }

    public int Width { get; }
    public int Height { get; }
    public Sprite Sprite { get; }
    public Raster Raster { get; }

    /// <summary>How many times the tiles were handed to the window: at most once a frame.</summary>
    public int Publications { get; private set; }

    /// <summary>Fills a disc, clipped to the canvas. The point is in pixels from the top left corner.</summary>
    public void Dab(Vector2 centre, float radius, Color color)
    {
        if (disposed || radius <= 0) return;
        brush.Color = color.ToSkia();
        canvas.DrawCircle(centre.X, centre.Y, radius, brush);
        // Smoothing reaches a pixel beyond the disc, and each tile keeps a pixel of its neighbours.
        var touched = SKRectI.Ceiling(new SKRect(centre.X - radius, centre.Y - radius, centre.X + radius, centre.Y + radius),
            outwards: true);
        touched.Inflate(2, 2);
        touched.Offset(-origin.X, -origin.Y);
        MarkDirty(touched);
    }

    /// <summary>
    /// Composes, by hand, the source's pixels times the mask's (or its complement's) into the area, and marks the tiles
    /// it touched. Done on the pixels themselves it costs a fraction of what a blended layer costs.
    /// </summary>
    public void ShowMasked(Picture source, ReadOnlySpan<byte> mask, int maskRowBytes, MaskedDraw draw, SKRectI area)
    {
        if (disposed) return;
        area.Intersect(SKRectI.Create(Width, Height));
        if (area.IsEmpty) return;
        using var from = source.Image.PeekPixels();
        if (from is null || from.ColorType != bitmap.ColorType || from.Width < Width || from.Height < Height) return;
        var into = bitmap.GetPixelSpan();
        var read = from.GetPixelSpan();
        var (intoRow, fromRow) = (bitmap.RowBytes, from.RowBytes);
        for (var y = area.Top; y < area.Bottom; y++)
        {
            var target = into.Slice((y + 1) * intoRow + 4);
            var picture = read.Slice(y * fromRow);
            var coverage = mask.Slice(y * maskRowBytes);
            for (var x = area.Left; x < area.Right; x++)
            {
                var weight = draw switch
                {
                    MaskedDraw.Inside => coverage[x],
                    MaskedDraw.Outside => 255 - coverage[x],
                    _ => 255,
                };
                for (var channel = 0; channel < 4; channel++)
                    target[x * 4 + channel] = (byte)((picture[x * 4 + channel] * weight + 127) / 255);
            }
        }
        var touched = SKRectI.Inflate(area, 1, 1);
        touched.Offset(-origin.X, -origin.Y);
        MarkDirty(touched);
    }

    public void Clear()
    {
        if (disposed) return;
        canvas.Clear(SKColors.Transparent);
        Array.Fill(dirty, true);
    }

    public Color PixelAt(int x, int y)
    {
        var pixel = bitmap.GetPixel(x + 1, y + 1);
        return Color.FromVector(new Vector4(pixel.Red, pixel.Green, pixel.Blue, pixel.Alpha) / 255);
    }

    /// <summary>
    /// Gives every tile that was painted on new pixels, which the window takes as new, without copying them; says whether
    /// there were any.
    /// </summary>
    public bool Publish()
    {
        if (disposed || Array.IndexOf(dirty, true) < 0) return false;
        using var whole = bitmap.PeekPixels();
        for (var index = 0; index < dirty.Length; index++)
        {
            if (!dirty[index]) continue;
            dirty[index] = false;
            var tile = Raster.Tiles[index];
            var padded = SKRectI.Inflate(tile.Area, 1, 1);
            padded.Offset(origin.X + 1, origin.Y + 1);
            using var part = whole.ExtractSubset(padded)!;
            var old = tile.Pixels;
            tile.Show(new(SKImage.FromPixels(part), tile.Area, false));
            // Frames are captured and painted one after another on this thread, so nothing draws the old ones any more.
            old?.Image?.Dispose();
        }
        Publications++;
        return true;
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        foreach (var tile in Raster.Tiles)
        {
            var old = tile.Pixels;
            tile.Show(new(null, tile.Area, false));
            old?.Image?.Dispose();
        }
        brush.Dispose();
        canvas.Dispose();
        bitmap.Dispose();
    }

    private void MarkDirty(SKRectI touched)
    {
        for (var index = 0; index < dirty.Length; index++)
            if (!dirty[index] && SKRectI.Inflate(Raster.Tiles[index].Area, 1, 1).IntersectsWith(touched)) dirty[index] = true;
    }
}
