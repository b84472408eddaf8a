using SkiaSharp;

namespace Marzipan.Engine.Tests;

/// <summary>How the atlas shares its pages among tiles of every size, frame after frame.</summary>
public sealed class TileAtlasTests
{
    private const int Cells = TileAtlas.CellsAcross * TileAtlas.CellsAcross;

    private static readonly Dictionary<(int Width, int Height), SKImage> Images = [];

    private readonly Pages pages = new();

    public static TheoryData<int[], int> Packings => new()
    {
        { Repeat(388, Cells), 1 },
        { Repeat(194, 4 * Cells), 1 },
        { Repeat(97, 16 * Cells), 1 },
        { [.. Repeat(388, Cells), 24], 2 },
        // A tile one pixel too large for a quarter takes a whole cell.
        { Repeat(195, Cells + 1), 2 },
        { [.. Repeat(386, 3), .. Repeat(194, 12), .. Repeat(97, 4 * 16), .. Repeat(48, 16 * 8), .. Repeat(25, 16 * 8), .. Repeat(1, 256 * 2)], 1 },
    };

    /// <summary>Tiles cut at a sprite's edge, or of a wide one, are rarely square.</summary>
    public static TheoryData<(int Width, int Height)[], int> Oblongs => new()
    {
        { Repeat((388, 194), 2 * Cells), 1 },
        { Repeat((194, 60), 8 * Cells), 1 },
        { [.. Repeat((194, 60), 8 * Cells), (97, 49)], 2 },
        { [.. Repeat((388, 120), Cells), .. Repeat((300, 20), Cells)], 1 },
        // One that is taller than wide takes a slot as tall and twice as wide.
        { Repeat((60, 194), 4 * Cells), 1 },
    };

    [Theory]
    [MemberData(nameof(Packings))]
    public void TilesOfEverySizeShareThePagesWithoutOverlapping(int[] sides, int pagesNeeded)
    {
        Packs([.. sides.Select(side => (side, side))], pagesNeeded);
    }

    [Theory]
    [MemberData(nameof(Oblongs))]
    public void OblongTilesShareCellsToo((int Width, int Height)[] sizes, int pagesNeeded) => Packs(sizes, pagesNeeded);

    private void Packs((int Width, int Height)[] sizes, int pagesNeeded)
    {
        var atlas = new TileAtlas(pages, 8);
        var shown = sizes.Select(size => Pixels(size.Width, size.Height)).ToList();

        Assert.All(Draw(atlas, shown), Assert.True);
        Assert.Equal(pagesNeeded, atlas.PagesMade);
        AssertApart(atlas, shown);

        // Drawn again, they stay where they are and are not copied again.
        var places = shown.Select(pixels => atlas.Find(pixels)!.Value.At).ToList();
        Draw(atlas, shown);
        Assert.Equal(places, shown.Select(pixels => atlas.Find(pixels)!.Value.At));
        Assert.Equal(shown.Count, pages.Uploads.Count);
    }

    [Fact]
    public void WhatIsLargerThanACellOrFindsNoPageIsLeftOut()
    {
        Assert.Equal([false, true], Draw(new TileAtlas(pages, 1), [Square(389), Square(388)]));
        Assert.Equal([false], Draw(new TileAtlas(new Pages(room: 0), 1), [Square(10)]));
    }

    [Fact]
    public void AFrameThatFindsThePagesFullFitsOnceMoreAreAllowed()
    {
        var atlas = new TileAtlas(pages, 1);
        List<TilePixels> shown = [.. Enumerable.Range(0, Cells + 1).Select(_ => Square(388))];
        Assert.False(Draw(atlas, shown)[^1]);

        atlas.AllowPages(2);
        Assert.All(Draw(atlas, shown), Assert.True);
        Assert.Equal(2, atlas.PagesMade);
        AssertApart(atlas, shown);
    }

    [Fact]
    public void WhenThePagesAreFullTheTilesDrawnLongestAgoMakeRoom()
    {
        var atlas = new TileAtlas(pages, 1);
        var first = Repeat(388, Cells).Select(Square).ToList();
        Draw(atlas, first);
        Draw(atlas, first[1..]);

        var newcomer = Square(388);
        Assert.Equal([true], Draw(atlas, [newcomer]));
        Assert.Null(atlas.Find(first[0]));
        Assert.All(first[1..], pixels => Assert.NotNull(atlas.Find(pixels)));

        // Drawn again, the one that made room is copied in anew, in place of the next drawn longest ago.
        Draw(atlas, [first[0]]);
        Assert.Same(first[0].Image, pages.Uploads[^1].Pixels);
        Assert.Null(atlas.Find(first[1]));
        AssertApart(atlas, [.. first[2..], first[0], newcomer]);
    }

    [Fact]
    public void ALargeTileMakesRoomByFreeingAllTheSmallOnesOfACell()
    {
        var atlas = new TileAtlas(pages, 1);
        var quarters = Repeat(194, 4 * Cells).Select(Square).ToList();
        Draw(atlas, quarters);
        Draw(atlas, quarters[8..]);

        var large = Square(388);
        Draw(atlas, [large]);

        Assert.Equal(4, quarters.Count(pixels => atlas.Find(pixels) is null));
        Assert.All(quarters[8..], pixels => Assert.NotNull(atlas.Find(pixels)));
        AssertApart(atlas, [.. quarters.Where(pixels => atlas.Find(pixels) is not null), large]);
    }

    [Fact]
    public void NoSlotThatTheFrameDrawsFromIsGivenToAnotherTileInTheSameFrame()
    {
        var (atlas, quarters, cells) = OnePageFull();

        // Every cell has a tile that this frame draws, though three quarters of one are old.
        Assert.Equal([.. Repeat(true, Cells - 1), true, false], Draw(atlas, [.. cells, quarters[0], Square(388)]));
        Assert.Equal([false], Draw(atlas, [.. cells, .. quarters, Square(194)])[^1..]);
        AssertApart(atlas, [.. quarters, .. cells]);
        Assert.Equal(4 + Cells - 1, pages.Uploads.Count);
    }

    [Fact]
    public void FreedQuartersMakeTheirCellWholeAgain()
    {
        var (atlas, quarters, cells) = OnePageFull();
        quarters.ForEach(pixels => pixels.Release());

        Draw(atlas, [Square(388)]);

        Assert.All(cells, pixels => Assert.NotNull(atlas.Find(pixels)));
    }

    [Fact]
    public void ATileMadeAgainAfterItsPixelsWereReleasedIsCopiedInAfresh()
    {
        var atlas = new TileAtlas(pages, 1);
        var tile = new Raster(Sprite.Card(Vector2.One, 0, Color.White), 1).Tiles.Single();
        var before = tile.Make();
        Draw(atlas, [before]);
        var slot = atlas.Find(before)!.Value.At;

        tile.Release();
        var after = tile.Make();
        Draw(atlas, [after]);

        Assert.Null(atlas.Find(before));
        Assert.Equal(slot, atlas.Find(after)!.Value.At);
        Assert.Equal([before.Image, after.Image], pages.Uploads.Select(upload => upload.Pixels));
    }

    /// <summary>
    /// A floor at rest may draw from more than the atlas holds, and then one tile or another makes room in every frame:
    /// that must not allocate, or the frames at rest do.
    /// </summary>
    [Fact]
    public void MakingRoomFrameAfterFrameAllocatesNothingOnceTheSlotsAreMade()
    {
        var atlas = new TileAtlas(pages, 1);
        TilePixels[] turns = [.. Repeat(388, Cells).Select(Square), .. Repeat(194, 6).Select(Square), .. Repeat(97, 6).Select(Square)];

        void Turn(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                atlas.BeginFrame();
                Assert.True(atlas.Place(turns[frame % turns.Length]));
                Assert.True(atlas.Place(turns[(frame + 7) % turns.Length]));
            }
        }

        Turn(10 * turns.Length);
        // The stand-in pages list what they were given; room for that is made first.
        pages.Uploads.Capacity = 4 * pages.Uploads.Count;
        var before = GC.GetAllocatedBytesForCurrentThread();
        Turn(10 * turns.Length);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(pages.Uploads.Count > 20 * turns.Length, "The atlas held every tile, and made room for none.");
    }

    /// <summary>An atlas of one page, drawn full: four quarters fill one cell, and whole tiles the others.</summary>
    private (TileAtlas Atlas, List<TilePixels> Quarters, List<TilePixels> Cells) OnePageFull()
    {
        var atlas = new TileAtlas(pages, 1);
        var quarters = Repeat(194, 4).Select(Square).ToList();
        var cells = Repeat(388, Cells - 1).Select(Square).ToList();
        Draw(atlas, [.. quarters, .. cells]);
        return (atlas, quarters, cells);
    }

    private static T[] Repeat<T>(T value, int count) => [.. Enumerable.Repeat(value, count)];

    private static TilePixels Square(int side) => Pixels(side, side);

    private static TilePixels Pixels(int width, int height)
    {
        lock (Images)
        {
            if (!Images.TryGetValue((width, height), out var image))
                Images[(width, height)] = image = SKImage.Create(new SKImageInfo(width, height));
            return new(image, new(1, 1, width - 1, height - 1), false);
        }
    }

    /// <summary>One frame, which shows these.</summary>
    private static List<bool> Draw(TileAtlas atlas, List<TilePixels> shown)
    {
        atlas.BeginFrame();
        return [.. shown.Select(atlas.Place)];
    }

    /// <summary>Each is on a page of the atlas and apart from all the others.</summary>
    private static void AssertApart(TileAtlas atlas, List<TilePixels> shown)
    {
        var slots = shown.Select(pixels => atlas.Find(pixels)!.Value)
            .Select((place, index) => (place.Page, Area: SKRectI.Create(place.At, shown[index].Image!.Info.Size))).ToList();
        var page = SKRectI.Create(TileAtlas.PageSide, TileAtlas.PageSide);
        Assert.All(slots, slot => Assert.True(page.Contains(slot.Area)));
        for (var one = 0; one < slots.Count; one++)
        {
            for (var other = one + 1; other < slots.Count; other++)
                Assert.False(slots[one].Page == slots[other].Page && slots[one].Area.IntersectsWith(slots[other].Area));
        }
    }

    private sealed class Pages(int room = int.MaxValue) : IAtlasPages
    {
        private int made;

        public List<(int Page, SKPointI At, SKImage Pixels)> Uploads { get; } = [];

        public SKImage? Make() => made++ < room ? SKImage.Create(new SKImageInfo(1, 1)) : null;

        public bool Upload(int page, SKPointI at, SKImage pixels)
        {
            Uploads.Add((page, at, pixels));
            return true;
        }
    }
}
