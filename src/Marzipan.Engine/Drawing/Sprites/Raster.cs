using System.Runtime.InteropServices;
using SkiaSharp;

namespace Marzipan.Engine;

/// <summary>A sprite at one resolution. A large one is cut into tiles, each made when it is first needed.</summary>
internal sealed class Raster
{
    private const int TileSide = 192;
    private const int LargestUncut = 2 * TileSide;

    private int reservations;

    public Raster(Sprite sprite, float scale)
        : this(sprite, scale, Padded(sprite, scale), isLive: false) { }

    /// <summary>The tiles of pixels that are painted from outside, covering an area of the sprite's pixels at a scale.</summary>
    internal Raster(Sprite sprite, SKRectI area, float scale)
        : this(sprite, scale, area, isLive: true) { }

    private Raster(Sprite sprite, float scale, SKRectI area, bool isLive)
    {
        (Sprite, Scale, IsLive) = (sprite, scale, isLive);
        var side = Math.Max(area.Width, area.Height) <= LargestUncut ? LargestUncut : TileSide;
        List<Tile> tiles = [];
        for (var top = area.Top; top < area.Bottom; top += side)
        {
            for (var left = area.Left; left < area.Right; left += side)
                tiles.Add(new(this, new(left, top, Math.Min(left + side, area.Right), Math.Min(top + side, area.Bottom))));
        }
        Tiles = [.. tiles];
    }

    public Sprite Sprite { get; }
    public float Scale { get; }

    /// <summary>Its pixels are painted by the game, and are not the budget's to let go of.</summary>
    public bool IsLive { get; }
    public Tile[] Tiles { get; }

    /// <summary>When it was last drawn or prepared, by the clock of the <see cref="RasterBudget"/>.</summary>
    public long LastUsed { get; set; }

    public long Bytes => Tiles.Sum(tile => (long)(tile.Pixels?.Image?.Info.BytesSize ?? 0));

    /// <summary>Something that is about to be shown asks the budget to let go of others first.</summary>
    public bool IsReserved => Volatile.Read(ref reservations) > 0;

    public void Reserve() => Interlocked.Increment(ref reservations);

    public void Unreserve() => Interlocked.Decrement(ref reservations);

    public void Release()
    {
        if (!IsLive) Array.ForEach(Tiles, tile => tile.Release());
    }

    private static SKRectI Padded(Sprite sprite, float scale)
    {
        var area = SKRectI.Ceiling(SKMatrix.CreateScale(scale, scale).MapRect(sprite.PixelRect), outwards: true);
        // A clear rim lets a turned sprite's edge fade out smoothly.
        area.Inflate(1, 1);
        return area;
    }
}

/// <summary>A rectangle of a raster.</summary>
internal sealed class Tile(Raster raster, SKRectI area)
{
    private readonly Lock making = new();

    public Raster Raster => raster;
    public SKRectI Area => area;
    public TilePixels? Pixels { get; private set; }

    public void Release()
    {
        var pixels = Pixels;
        Pixels = null;
        pixels?.Release();
    }

    /// <summary>Shows new pixels of a live raster; the old ones are let go of.</summary>
    public void Show(TilePixels pixels)
    {
        var old = Pixels;
        Pixels = pixels;
        old?.Release();
    }

    public TilePixels Make()
    {
        lock (making) return Pixels ??= Paint();
    }

    private TilePixels Paint()
    {
        // One pixel of each neighbour is kept as well, so that no seam shows when the tiles are filtered.
        var padded = SKRectI.Inflate(area, 1, 1);
        using var bitmap =
            new SKBitmap(new SKImageInfo(padded.Width, padded.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(-padded.Left, -padded.Top);
            canvas.Scale(raster.Scale);
            canvas.DrawPicture(raster.Sprite.Recording);
        }

        var (used, opaque) = Survey(MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()), padded.Width);
        if (used.IsEmpty) return new(null, default, false);
        var kept = SKRectI.Intersect(SKRectI.Inflate(used, 2, 2), bitmap.Info.Rect);
        using var whole = bitmap.PeekPixels();
        using var part = whole.ExtractSubset(kept)!;
        using var typed = part.WithAlphaType(opaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        kept.Offset(padded.Left, padded.Top);
        return new(PixelMemory.Copy(typed), SKRectI.Inflate(kept, -1, -1), opaque);
    }

    /// <summary>The box of the pixels that are not clear, and whether all are opaque.</summary>
    private static (SKRectI Used, bool Opaque) Survey(ReadOnlySpan<uint> pixels, int width)
    {
        const uint LeastOpaque = 0xFF000000;
        var used = SKRectI.Empty;
        for (var y = 0; y * width < pixels.Length; y++)
        {
            var row = pixels.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is not (>= 0 and var first)) continue;
            var span = new SKRectI(first, y, row.LastIndexOfAnyExcept(0u) + 1, y + 1);
            used = used.IsEmpty ? span : SKRectI.Union(used, span);
        }
        return (used, !pixels.ContainsAnyInRange(0u, LeastOpaque - 1));
    }
}

/// <summary>What a tile shows: nothing, or an image that covers <paramref name="Area"/> and one pixel more all round.</summary>
internal sealed record TilePixels(SKImage? Image, SKRectI Area, bool Opaque)
{
    private static long made;
    private volatile bool released;

    /// <summary>Tells these pixels from all others, also from others of the same image, without holding them.</summary>
    public long Id { get; } = Interlocked.Increment(ref made);

    /// <summary>Its tile has let go of it, so a copy kept elsewhere, such as in a <see cref="TileAtlas"/>, may go too.</summary>
    public bool IsReleased => released;

    internal void Release() => released = true;
}
