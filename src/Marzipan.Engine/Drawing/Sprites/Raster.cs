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

    /// <summary>What its tiles' pixels take, in this process or only on an atlas.</summary>
    public long Bytes => Tiles.Sum(tile => tile.Pixels?.Bytes ?? 0);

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

    private TilePixels? pixels;

    public Raster Raster => raster;
    public SKRectI Area => area;

    /// <summary>Its pixels, unless it has none: not made yet, let go of, or lost with the atlas that alone held them.</summary>
    public TilePixels? Pixels => pixels is { IsReleased: true } ? null : pixels;

    public void Release()
    {
        var old = pixels;
        pixels = null;
        old?.Release();
    }

    /// <summary>Shows new pixels of a live raster; the old ones are let go of.</summary>
    public void Show(TilePixels shown)
    {
        var old = pixels;
        pixels = shown;
        old?.Release();
    }

    /// <summary>Its pixels, painted unless it has them.</summary>
    /// <param name="anAtlasWillDo">
    /// They are drawn from a <see cref="TileAtlas"/>, so pixels that only the atlas holds will do; otherwise such pixels
    /// are painted again, to be drawn from an image of their own.
    /// </param>
    public TilePixels Make(bool anAtlasWillDo = true)
    {
        lock (making)
        {
            if (Pixels is { } made && (anAtlasWillDo || !made.IsOnAtlasOnly)) return made;
            var old = pixels;
            pixels = Paint();
            old?.Release();
            return pixels;
        }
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
        return new(PixelMemory.Copy(typed), SKRectI.Inflate(kept, -1, -1), opaque, mayLeaveToAtlas: true);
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

/// <summary>What a tile shows: nothing, or an image that covers <paramref name="area"/> and one pixel more all round.</summary>
/// <param name="mayLeaveToAtlas">
/// The image owns its memory and is painted from the sprite, so it may be let go of while an atlas holds a copy of it.
/// </param>
internal sealed class TilePixels(SKImage? image, SKRectI area, bool opaque, bool mayLeaveToAtlas = false)
{
    private static long made;
    private volatile bool released;
    private volatile SKImage? image = image;

    /// <summary>Its pixels in this process; null if it shows nothing, or while only an atlas holds them.</summary>
    public SKImage? Image => image;

    public SKRectI Area => area;
    public bool Opaque => opaque;

    /// <summary>Its image's size and kind, kept while only an atlas holds its pixels.</summary>
    public SKImageInfo Info { get; } = image?.Info ?? SKImageInfo.Empty;

    /// <summary>What its pixels take, wherever they are held, so that a budget counts them alike.</summary>
    public long Bytes => Info.BytesSize64;

    /// <summary>It shows nothing.</summary>
    public bool IsClear => Info.IsEmpty;

    /// <summary>Its image was let go of, as a <see cref="TileAtlas"/> holds a copy to draw from.</summary>
    public bool IsOnAtlasOnly => !IsClear && image is null;

    /// <summary>Tells these pixels from all others, also from others of the same image, without holding them.</summary>
    public long Id { get; } = Interlocked.Increment(ref made);

    /// <summary>Its tile has let go of it, so a copy kept elsewhere, such as in a <see cref="TileAtlas"/>, may go too.</summary>
    public bool IsReleased => released;

    internal void Release() => released = true;

    /// <summary>
    /// Lets go of its image, once an atlas holds a copy, on the thread that draws from the atlas. Only that thread and
    /// those that it waits for, such as a photograph's painters, draw the image itself.
    /// </summary>
    /// <returns>Whether it was let go of.</returns>
    internal bool LeaveToAtlas()
    {
        if (!mayLeaveToAtlas || image is not { } own) return false;
        image = null;
        own.Dispose();
        return true;
    }

    /// <summary>Takes back its pixels as the atlas gives up its copy: read back from it, or lost if they could not be.</summary>
    internal void TakeBack(SKImage? readBack)
    {
        if (readBack is null) Release();
        else image = readBack;
    }
}
