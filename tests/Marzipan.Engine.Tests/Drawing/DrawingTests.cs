using System.Runtime.CompilerServices;

namespace Marzipan.Engine.Tests;

/// <summary>What the pixels show, on a screen of four units by four.</summary>
public sealed class DrawingTests : WorldTest
{
    private const int Side = 400;
    private static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    private readonly Camera camera;
    private readonly Node room;

    public DrawingTests() : base(new() { ScreenSize = new(Side) })
    {
        camera = AddCamera();
        (camera.Size, camera.Background) = (2, Color.White);
        room = World.AddNode("room");
    }

    [Fact]
    public void ASpriteThatIsNoLongerShownIsNotKeptAlive()
    {
        var renderer = Card(room, Color.White);
        var first = ShowAnother();
        ShowAnother();
        // The threads that painted it let go a moment after they have finished.
        Assert.True(SpinWait.SpinUntil(IsGone, TimeSpan.FromSeconds(10)));

        bool IsGone()
        {
            GC.Collect();
            return !first.IsAlive;
        }

        [MethodImpl(MethodImplOptions.NoInlining)]
        WeakReference ShowAnother()
        {
            renderer.Sprite = Sprite.Card(Vector2.One, 0.2f, Green);
            Assert.Equal(Green, ColorAt(0, 0));
            return new(renderer.Sprite);
        }
    }

    [Fact]
    public void ATileKeepsACopyOfJustItsPartOfThePainting()
    {
        using var painting = new SkiaSharp.SKBitmap(40, 30);
        for (var y = 0; y < painting.Height; y++)
        {
            for (var x = 0; x < painting.Width; x++) painting.SetPixel(x, y, new((byte)x, (byte)y, 7));
        }
        using var whole = painting.PeekPixels();
        using var part = whole.ExtractSubset(SkiaSharp.SKRectI.Create(5, 4, 10, 6))!;
        using var copy = PixelMemory.Copy(part)!;
        painting.Erase(SkiaSharp.SKColors.Black);

        using var kept = copy.PeekPixels();
        Assert.Equal((10, 6), (kept.Width, kept.Height));
        // Rows as long as the part's, not the painting's, or they would run past the memory that was taken for them.
        Assert.Equal(part.Info.BytesSize, kept.RowBytes * kept.Height);
        Assert.Equal(new SkiaSharp.SKColor(5, 4, 7), kept.GetPixelColor(0, 0));
        Assert.Equal(new SkiaSharp.SKColor(14, 9, 7), kept.GetPixelColor(9, 5));
    }

    [Fact]
    public void OrderComesBeforeDepthAndDepthBeforeTheTree()
    {
        var (red, green) = (Card(room, Red), Card(room, Green));
        Assert.Equal(Green, ColorAt(0, 0));
        red.Node.Z = -10;
        Assert.Equal(Red, ColorAt(0, 0));
        green.Order = 1;
        Assert.Equal(Green, ColorAt(0, 0));
        green.Node.Z = 500;
        Assert.Equal(Red, ColorAt(0, 0));
        camera.Node.Z = 100;
        Assert.Equal(Color.White, ColorAt(0, 0));
    }

    [Fact]
    public void OrdersCountOnlyWithinTheirGroupUntilItIsSwitchedOff()
    {
        var doll = room.AddChild("doll").Add<SortingGroup>(group => group.Order = 1);
        var hat = doll.Node.AddChild("hat").Add<SortingGroup>();
        Card(hat.Node, Red).Order = 99;
        Card(doll.Node, Green).Order = 1;
        Card(room, Blue).Order = 2;

        Assert.Equal(Blue, ColorAt(0, 0));
        doll.Order = 3;
        Assert.Equal(Green, ColorAt(0, 0));
        hat.Enabled = false;
        Assert.Equal(Red, ColorAt(0, 0));
    }

    [Fact]
    public void CanvasesSortWithSpritesOverlaysLieOnTopAndPhotographsShowNeither()
    {
        Card(room, Red).Order = 5;
        var canvas = camera.Node.AddChild("canvas", z: 10).MakeCanvas(4);
        Card(canvas, Green);
        Assert.Equal(Red, ColorAt(0, 0));
        canvas.SortingOrder = 6;
        Assert.Equal(Green, ColorAt(0, 0));
        Card(World.AddNode("overlay").MakeCanvas(0, overlay: true), Blue);
        Assert.Equal(Blue, ColorAt(0, 0));
        Assert.Equal(Red, PixelTarget.Photograph(camera, 40, 40).PixelAt(20, 20));
    }

    [Theory]
    [InlineData(false, false, "RR-")]
    [InlineData(false, true, "--R")]
    [InlineData(true, false, "R--")]
    [InlineData(true, true, "-RR")]
    public void AMaskShowsItsBranchInsideOrOutside(bool round, bool outside, string centreCornerBeyond)
    {
        Card(room, Red);
        room.Add<Mask>(mask => (mask.Area, mask.Round, mask.ShowsOutside) = (new(new(-0.5f), new(0.5f)), round, outside));

        Assert.Equal(centreCornerBeyond.Select(seen => seen == 'R' ? Red : Color.White),
            [ColorAt(0, 0), ColorAt(0.45f, 0.45f), ColorAt(0.8f, 0)]);
    }

    [Fact]
    public void AMaskMayTakeItsShapeFromAnotherNodeAndFollowIt()
    {
        var glass = room.AddChild("glass", 0.6f, 0);
        var item = room.AddChild("item");
        Card(item, Red);
        item.Add<Mask>(mask => (mask.Area, mask.Space) = (new(new(-0.3f), new(0.3f)), glass));
        Assert.Equal([Color.White, Red], [ColorAt(0, 0), ColorAt(0.6f, 0)]);
        glass.X = 0;
        Assert.Equal([Red, Color.White], [ColorAt(0, 0), ColorAt(0.6f, 0)]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BitesAreLeftOutOfABranchWhereverTheirMasksAreShownOnBothPainters(bool atlas)
    {
        var plate = room.AddChild("plate");
        var food = plate.AddChild("food");
        Card(food, Red);
        var bites = food.Add<Mask>(mask => mask.ShowsOutside = true);
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-0.9f, 0.6f), (0.9f, 0.6f), (0, -0.9f)])
        {
            var bite = plate.AddChild("bite", x, y).Hidden();
            bites.Holes.Add(bite.Add<Mask>(mask => (mask.Area, mask.Round) = (new(new(-0.4f), new(0.4f)), true)));
        }
        Vector2[] centres = [new(-0.9f, 0.6f), new(0.9f, 0.6f), new(0, -0.9f)];
        Step();

        for (var shown = 0; shown <= 3; shown++)
        {
            if (shown > 0) bites.Holes[shown - 1].Node.Active = true;
            var picture = atlas ? PaintedFromAnAtlas() : PixelTarget.Screenshot(World, Side, Side);
            // A bite leaves the food out within its circle, and nowhere else.
            Assert.Equal(centres.Select((_, index) => index < shown ? Color.White : Red),
                centres.Select(centre => At(picture, centre)));
            Assert.Equal(Red, At(picture, new(0, 0.2f)));
            Assert.Equal(Red, At(picture, centres[0] + new Vector2(0.5f, 0)));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PicturesUnderOneShapedMaskKeepToItAndAPictureBetweenThemDoesNot(bool atlas)
    {
        var heap = room.AddChild("heap");
        heap.Add<Mask>(mask => (mask.Area, mask.Round) = (new(new(-0.5f), new(0.5f)), true));
        Card(heap, Red).Order = 1;
        Card(room, Green).Order = 2;
        Card(heap, Blue).Order = 3;
        Step();

        var picture = atlas ? PaintedFromAnAtlas() : PixelTarget.Screenshot(World, Side, Side);
        Assert.Equal([Blue, Green], [At(picture, Vector2.Zero), At(picture, new(0.8f, 0))]);
    }

    [Fact]
    public void ABiteThatMovesOrChangesPlaceWithAnotherIsPaintedAgain()
    {
        var food = room.AddChild("food");
        Card(food, Red);
        var bites = food.Add<Mask>(mask => mask.ShowsOutside = true);
        var (first, second) = (room.AddChild("bite", -0.5f, 0), room.AddChild("bite", 0.5f, 0).Hidden());
        foreach (var bite in (Node[])[first, second])
            bites.Holes.Add(bite.Add<Mask>(mask => (mask.Area, mask.Round) = (new(new(-0.3f), new(0.3f)), true)));
        using var frame = new Frame();
        frame.Capture(World, new(Side));
        frame.Capture(World, new(Side));
        Assert.True(frame.Damage.IsNone);

        // As many bites as before, so every item is drawn alike: only the bites themselves changed.
        (first.Active, second.Active) = (false, true);
        frame.Capture(World, new(Side));
        Assert.False(frame.Damage.IsNone);
        second.X = 0.2f;
        frame.Capture(World, new(Side));
        Assert.False(frame.Damage.IsNone);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WaterTintsOnlyItsBranchBelowAWavyLine(bool solid)
    {
        var card = Card(room, Red);
        if (solid) (card.Sprite, card.Size) = (Sprite.Solid, new(2));
        room.Add<WaterLine>(water => (water.Height, water.Tint, water.WaveHeight) = (0.3f, Blue, 0.1f));

        Assert.Equal([Red, Blue, Color.White], [ColorAt(0, 0.5f), ColorAt(0, 0.1f), ColorAt(1.5f, 0)]);
        Assert.Equal(2, Enumerable.Range(0, 7).Select(step => ColorAt(step / 10f, 0.3f)).Distinct().Count());
    }

    [Theory]
    [InlineData(2)]
    // So wide that its outline is cut into tiles, one of whose edges falls within the outline.
    [InlineData(3.7f)]
    public void AnOutlineRingsItsSpriteByItsWidth(float width)
    {
        var card = Card(room, Red);
        card.Sprite = Sprite.Card(new(width, 2), 0, Color.White);
        var outline = room.AddSprite("outline", card.Sprite.Outline(0.09f));
        (outline.Color, outline.Order) = (Green, -1);
        var edge = width / 2;

        Assert.Equal([Red, Green, Green, Green, Color.White], [ColorAt(edge - 0.03f, 0), ColorAt(edge + 0.02f, 0),
            ColorAt(edge + 0.06f, 0), ColorAt(0, 1.06f), ColorAt(edge + 0.12f, 0)]);
    }

    [Fact]
    public void FlipSizeAndFillWorkAboutThePivot()
    {
        var card = Card(room, Red);
        card.Sprite = Sprite.Flatten("right", [(card.Sprite!, Matrix3x2.CreateTranslation(1, 0))]);
        (card.FlipX, card.Size, card.FillAmount) = (true, Vector2.One, 0.5f);

        Assert.Equal([Red, Color.White, Color.White], [ColorAt(-0.7f, 0), ColorAt(-0.3f, 0), ColorAt(0.7f, 0)]);
    }

    [Fact]
    public void ManyBandsPaintWhatOneDoes()
    {
        room.AddSprite("wall", Sprite.Card(new(5), 0, Green));
        Card(room, Red.WithAlpha(0.6f)).Node.Angle = 25;
        var pool = room.AddChild("pool", 0.5f, -0.4f);
        pool.Add<WaterLine>(water => water.Tint = Blue.WithAlpha(0.5f));
        pool.Add<Mask>(mask => (mask.Area, mask.Round) = (new(new(-0.9f), new(0.9f)), true));
        Card(pool, Color.White);
        using var frame = new Frame();
        frame.Capture(World, new(333, 251));

        var (one, many) = (Paint(1), Paint(7));

        // Smoothed edges are rounded a little differently where a band cuts them.
        Assert.InRange(one.Zip(many).Count(pair => Math.Abs(pair.First - pair.Second) > 2), 0, one.Length / 500);

        byte[] Paint(int bands)
        {
            using var target = new PixelTarget(333, 251, bands);
            target.Paint(frame);
            using var pixels = target.ToPicture().Image.PeekPixels();
            return pixels.GetPixelSpan().ToArray();
        }
    }

    [Fact]
    public void AFramePaintsOnlyWhatChangedSinceTheOneBefore()
    {
        var (still, moving) = (Card(room, Green), Card(room, Red));
        still.Node.Scaled(0.25f).XY = new(-1, 1);
        moving.Node.Scaled(0.25f).XY = new(1, -1);
        using var frame = new Frame();
        var window = new Vector2(Side);
        frame.Capture(World, window);
        Assert.True(frame.Damage.IsEverything);
        frame.Capture(World, window);
        Assert.True(frame.Damage.IsNone);

        // Moved: its old place and its new, in one rectangle since they overlap, and nothing of the still card.
        moving.Node.X += 0.2f;
        frame.Capture(World, window);
        Assert.Equal([new SkiaSharp.SKRectI(272, 272, 348, 328)], frame.Damage.Rects);

        // Brought in front of the other where they overlap: both, as a pixel that either covers may change.
        moving.Node.XY = new(-0.8f, 1);
        frame.Capture(World, window);
        moving.Order = still.Order - 1;
        frame.Capture(World, window);
        var overlap = new SkiaSharp.SKRectI(94, 74, 126, 126);
        Assert.True(frame.Damage.Rects is [var both] && both.Contains(overlap)
            && new SkiaSharp.SKRectI(72, 72, 148, 128).Contains(both), $"{frame.Damage.Rects[0]}");

        // Apart, two rectangles, the old places merged where that paints less; a new window size, the whole of it.
        (moving.Order, moving.Node.XY) = (still.Order, new(1, -1));
        still.Color = Blue;
        frame.Capture(World, window);
        Assert.Equal([new(72, 72, 148, 128), new(272, 272, 328, 328)], frame.Damage.Rects.OrderBy(rect => rect.Left).ToList());
        frame.Capture(World, window + Vector2.UnitX);
        Assert.True(frame.Damage.IsEverything);
    }

    [Fact]
    public void AnItemAddedTakenAwayOrMovedInTheOrderAmongManyRepaintsItselfAlone()
    {
        // A row of cards apart, each in front of the one before; whatever happens to one, the others stand alike.
        var cards = Enumerable.Range(0, 6).Select(index => Card(room, Green)).ToList();
        for (var index = 0; index < cards.Count; index++)
        {
            cards[index].Node.Scaled(0.1f).XY = new(-1.5f + 0.6f * index, 0);
            cards[index].Order = index * 10;
        }
        using var frame = new Frame();
        var window = new Vector2(Side);
        frame.Capture(World, window);
        frame.Capture(World, window);
        Assert.True(frame.Damage.IsNone);
        SkiaSharp.SKRectI BoxOf(SpriteRenderer card) => Damage.BoxOf(frame.List.Items.Single(item => item.Sprite == card.Sprite));
        var (first, third) = (BoxOf(cards[0]), BoxOf(cards[2]));

        // Taken away from the middle, so that every card after it stands one place earlier in the list.
        cards[2].Enabled = false;
        frame.Capture(World, window);
        Assert.Equal([third], frame.Damage.Rects);

        // Back, with the same look as another card in the list.
        cards[2].Enabled = true;
        frame.Capture(World, window);
        Assert.Equal([third], frame.Damage.Rects);

        // Moved from the front of the order to its back, touching nothing: itself alone.
        cards[0].Order = 100;
        frame.Capture(World, window);
        Assert.Equal([first], frame.Damage.Rects);
        frame.Capture(World, window);
        Assert.True(frame.Damage.IsNone);
    }

    [Fact]
    public void PaintingOverTheKeptStillBottomsShowsWhatAWholeRepaintDoes()
    {
        // A wall, a picture on it, a shutter that hides the picture whole (the middle of a large card, seen through a
        // box), and a turned card that never rests.
        room.AddSprite("wall", Sprite.Card(new(5), 0, Green));
        room.AddChild("picture", 0.5f, 0.5f).AddSprite("picture", Sprite.Card(new(0.5f), 0.1f, Red));
        var shutter = room.AddChild("shutter", 0.5f, 0.5f);
        shutter.Add<Mask>(mask => mask.Area = new(new(-0.5f), new(0.5f)));
        var cover = shutter.AddSprite("cover", Sprite.Card(new(5), 0, Blue));
        var turning = Card(room, Red.WithAlpha(0.6f));
        turning.Node.Scaled(0.3f).XY = new(-1.2f, -1.2f);
        using var frame = new Frame();
        using var kept = new PixelTarget(Side, Side);
        using var whole = new PixelTarget(Side, Side);
        var steps = 0;

        void Play(int frames, bool flickers = false)
        {
            for (var index = 0; index < frames; index++, steps++)
            {
                turning.Node.Angle += 3;
                if (flickers) cover.Color = new(0, 0, 0.5f + index % 2 * 0.5f);
                frame.Capture(World, new(Side));
                kept.PaintChanges(frame);
                whole.Paint(frame);
                Assert.True(kept.PixelSpan.SequenceEqual(whole.PixelSpan), $"The pictures differ at frame {steps}.");
            }
        }

        // Each change comes after everything else has rested long enough to be kept apart; first the shutter flickers, so
        // that it is painted over the picture's kept bottom, and then it slides away from what it hid.
        Play(40, flickers: true);
        Assert.True(frame.Quads.Count < frame.Unhidden.Count, "The shutter hides nothing.");
        shutter.XY = new(1.3f, -0.5f);
        Play(40);
        turning.Order = cover.Order - 1;
        Play(40);
        cover.Color = Red;
        Play(40);
        shutter.Active = false;
        Play(40);
    }

    /// <summary>
    /// A room under the loading screen while the next is made ready: what the cover hides is not in use, so the budget may
    /// let go of it, and it is not made again until it shows; the kept bottoms show what a whole repaint does throughout.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhatCoversTheWholeWindowHidesIsNeitherKeptInUseNorMadeAgain(bool solid)
    {
        var hidden = room.AddSprite("picture", Sprite.Card(new(1), 0.2f, Red));
        var cover = room.AddChild("cover").AddSprite("cover", solid ? Sprite.Solid : Sprite.Card(new(12), 0, Blue));
        (cover.Node.Scale, cover.Order, cover.Node.Active) = (new(solid ? 6 : 1), 1, false);
        var (blue, window) = (solid ? Color.White : Blue, new Vector2(Side));
        using var frame = new Frame();
        using var kept = new PixelTarget(Side, Side);
        using var whole = new PixelTarget(Side, Side);
        var raster = hidden.Sprite!.RasterAt(1);

        void Play(int frames)
        {
            for (var index = 0; index < frames; index++)
            {
                frame.Capture(World, window);
                kept.PaintChanges(frame);
                whole.Paint(frame);
                Assert.True(kept.PixelSpan.SequenceEqual(whole.PixelSpan), "The kept bottoms show something else.");
            }
        }

        // The picture rests long enough to join the kept bottoms; then it is covered.
        Play(40);
        Assert.All(raster.Tiles, tile => Assert.NotNull(tile.Pixels));
        cover.Node.Active = true;
        Play(2);
        raster.LastUsed = RasterBudget.Now - 5000;
        Play(40);
        Assert.True(RasterBudget.Now - raster.LastUsed >= 5000, "What is covered was counted as in use.");
        Assert.Equal(blue, kept.ToPicture().PixelAt(Side / 2, Side / 2));

        // Let go of by the budget, it stays unmade while covered, and is painted once the cover has gone.
        raster.Release();
        Play(40);
        Assert.All(raster.Tiles, tile => Assert.Null(tile.Pixels));
        cover.Node.Active = false;
        Play(40);
        Assert.All(raster.Tiles, tile => Assert.NotNull(tile.Pixels));
        Assert.Equal(Red, kept.ToPicture().PixelAt(Side / 2, Side / 2));
    }

    [Fact]
    public void APictureAboveWhatMovesInOnlySomeOfItsCellsIsPaintedThereOnce()
    {
        // Two cards pass each other under a veil, which is still and so lies in the bottom of every cell but theirs. Where
        // their rectangles are merged, the cells in which the veil lies above them make no rectangle, and painted twice or
        // not at all the veil would show.
        room.AddSprite("wall", Sprite.Card(new(5), 0, Green)).Order = -1;
        var (one, other) = (Card(room, Red), Card(room, Blue));
        one.Node.Scaled(0.3f).XY = new(-1.2f, 0.25f);
        other.Node.Scaled(0.3f).XY = new(1.2f, -0.2f);
        var veil = room.AddChild("veil").AddSprite("veil", Sprite.Card(new(3.2f), 0, Color.White));
        (veil.Color, veil.Order) = (Blue.WithAlpha(0.5f), 1);
        using var frame = new Frame();
        using var kept = new PixelTarget(Side, Side);
        using var whole = new PixelTarget(Side, Side);
        var across = 0;
        for (var step = 0; step < 80; step++)
        {
            if (step >= 30) (one.Node.X, other.Node.X) = (one.Node.X + 0.05f, other.Node.X - 0.05f);
            frame.Capture(World, new(Side));
            kept.PaintChanges(frame);
            whole.Paint(frame);
            Assert.True(kept.PixelSpan.SequenceEqual(whole.PixelSpan), $"The pictures differ at frame {step}.");
            var index = frame.List.Items.FindIndex(item => item.Sprite == veil.Sprite);
            if (frame.Still.PlaceOf(index) == StillPart.Place.Across) across++;
        }
        Assert.True(across > 20, $"The veil lay across the bottoms in {across} frames.");
    }

    [Fact]
    public void BottomsTooManyToPaintInOneFrameArePaintedOverTheNext()
    {
        // The card touches sixteen cells of the 49, more than one frame paints the bottoms of; as it sways over the wall,
        // they are all out of date at first, and again once the wall has settled into them.
        room.AddSprite("wall", Sprite.Card(new(5), 0, Green));
        var card = Card(room, Red.WithAlpha(0.5f));
        using var frame = new Frame();
        var record = new Underlay();
        List<bool> complete = [];
        for (var step = 0; step < 45; step++)
        {
            card.Node.X = step % 2 * 0.2f;
            frame.Capture(World, new(Side));
            if (!frame.Damage.IsEverything) complete.Add(record.Renew(frame, frame.Damage.Rects).Complete);
        }
        Assert.Contains(false, complete);
        Assert.All(complete[^8..], Assert.True);
    }

    [Fact]
    public void APictureCopiedPixelForPixelIsHeldUntilItStandsOnAnotherPixel()
    {
        var drifting = Card(room, Red);
        drifting.Node.Scaled(0.25f);
        using var frame = new Frame();
        using var target = new PixelTarget(Side, Side);
        var window = new Vector2(Side);
        frame.Capture(World, window);
        target.Paint(frame);

        // It stands on the next pixel from the fifth step, and is shown there on the next beat, every fourth frame.
        var pixel = 1 / camera.PixelsPerUnit;
        var damaged = Enumerable.Range(0, 8).Select(step =>
        {
            drifting.Node.X += 0.12f * pixel;
            frame.Capture(World, window);
            target.PaintChanges(frame);
            // Shown where it was, it shows what a picture of where it is shows, but between beats a pixel behind.
            using var now = PixelTarget.Screenshot(World, Side, Side).Image.PeekPixels();
            var same = target.PixelSpan.SequenceEqual(System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(now.GetPixelSpan()));
            Assert.True(same == step is < 4 or > 5, $"At step {step}.");
            return !frame.Damage.IsNone;
        }).ToList();
        Assert.Equal([false, false, false, false, false, false, true, false], damaged);
    }

    [Fact]
    public void AMoveTooSmallToSeeIsHeldUntilItAddsUpToOne()
    {
        // Drawn smoothed, from pixels at half its size.
        var breathing = Card(room, Red);
        breathing.Node.Scaled(0.3f);
        using var frame = new Frame();
        var window = new Vector2(Side);
        frame.Capture(World, window);
        frame.Capture(World, window);

        // An eighth of a pixel a frame, as a breathing character grows, and a third, as a lamp sways, and a card fading
        // out over a second: each is held until it has changed enough to see, and shown only on a beat, every fourth
        // frame, with whatever else changes slowly.
        var pixel = 1 / camera.PixelsPerUnit;
        var swaying = Card(room, Blue);
        swaying.Node.Scaled(0.2f).X = 2;
        var fading = Card(room, Green);
        fading.Node.Scaled(0.2f).X = -2;
        frame.Capture(World, window);
        var damaged = Enumerable.Range(0, 12).Select(_ =>
        {
            breathing.Node.X += 0.12f * pixel;
            swaying.Node.X += 0.33f * pixel;
            fading.Color = fading.Color.WithAlpha(fading.Color.A - 1 / 60f);
            frame.Capture(World, window);
            return !frame.Damage.IsNone;
        }).ToList();
        Assert.Equal([true, false, false, false, true, false, false, false, true, false, false, false], damaged);

        // Something faster is shown in the frame it moves, between beats too.
        swaying.Node.X += 1.5f * pixel;
        frame.Capture(World, window);
        Assert.False(frame.Damage.IsNone);

        // Grown by as little, it is held as well.
        breathing.Node.Scale = new(0.3001f);
        frame.Capture(World, window);
        Assert.True(frame.Damage.IsNone);

        // Within what a frame paints anyway, behind a card that turns, it is shown where it is at once.
        var turning = Card(room, Green.WithAlpha(0.5f));
        turning.Node.Scaled(0.5f).XY = breathing.Node.XY;
        using var target = new PixelTarget(Side, Side);
        for (var step = 0; step < 3; step++)
        {
            (breathing.Node.X, turning.Node.Angle) = (breathing.Node.X + 0.12f * pixel, turning.Node.Angle + 5);
            frame.Capture(World, window);
            target.Paint(frame);
            Assert.True(target.PixelSpan.SequenceEqual(Pixels(PixelTarget.Screenshot(World, Side, Side))), $"Held at step {step}.");
        }

        static uint[] Pixels(Picture picture)
        {
            using var pixels = picture.Image.PeekPixels();
            return System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan()).ToArray();
        }
    }

    [Fact]
    public void ThePointerAndThePictureShareOneLetterbox()
    {
        Card(room, Red).Node.Scaled(0.1f).XY = new(1, 1.5f);
        var picture = PixelTarget.Screenshot(World, 600, 200);

        AssertNear(new(1, 1.5f), camera.ScreenToWorld(new Letterbox(World.ScreenSize, picture.Size).ToScreen(new(350, 25))));
        Assert.Equal([Red, Color.White, Color.Black],
            [picture.PixelAt(350, 25), picture.PixelAt(201, 25), picture.PixelAt(198, 25)]);
    }

    [Fact]
    public void EachCharacterFindsAFaceAndOneThatNoFaceHasIsHarmless()
    {
        Assert.All("A城", character => Assert.True(Lettering.Has(World.Art.Lettering.FaceFor(character), character)));
        var label = room.AddText("label", 2, Red);

        label.Text = "A十\U0010FFFD";
        _ = ColorAt(0, 0);
        label.Text = "十";

        Assert.Contains(Red, Enumerable.Range(-2, 5).Select(step => ColorAt(step / 20f, 0.5f)));
    }

    [Theory]
    [InlineData("The castle keeps its save and its pictures in its own folder on this computer, and sends nothing anywhere.")]
    [InlineData("这个游戏不会要求填写姓名、账号或付款，也不会把任何东西发送到别处。游戏只在这台电脑上自己的文件夹里保存进度。")]
    [InlineData("Supercalifragilisticexpialidociousandevenlongerthanthatwithoutanyspace")]
    public void TextWrapsInsideItsBoxInBothScripts(string words)
    {
        var text = room.AddWrappedText("page", 0.4f, Red, 4);
        text.Text = words;

        Assert.InRange(text.LineCount, 3, 12);
        Assert.Equal(4, text.Sprite!.Bounds.Width, 3);
        Assert.True(text.Sprite.Bounds.Height >= text.LineCount * 0.4f * text.Box.LineSpacing);
        // Every line fits, and the words are all there in their order.
        var one = room.AddText("line", 0.4f, Red);
        var wrapped = Wrapped(text);
        Assert.All(wrapped, line => Assert.True(MeasureLine(one, line) <= 4, line));
        Assert.Equal(words.Replace(" ", ""), string.Concat(wrapped).Replace(" ", ""));
        Assert.Contains(Red, Enumerable.Range(-8, 17).SelectMany(x => Enumerable.Range(-4, 9).Select(y => ColorAt(x / 5f, y / 5f))));
    }

    [Fact]
    public void ALineThatFitsStaysOneAndAnEmptyTextIsHarmless()
    {
        var text = room.AddWrappedText("short", 0.4f, Red, 6);
        text.Text = "Hello";
        Assert.Equal(1, text.LineCount);
        text.Text = "";
        Assert.Equal(1, text.LineCount);
        _ = ColorAt(0, 0);
    }

    private static List<string> Wrapped(TextRenderer text) =>
        text.World.Art.Lettering.Lines(text.Text, text.FontSize, text.Box.Width);

    private static float MeasureLine(TextRenderer one, string line)
    {
        one.Text = line;
        return one.Sprite!.Bounds.Width - one.FontSize / 2;
    }

    [Fact]
    public void ParticlesAreDrawnInTheirStartColourInsideUi()
    {
        World.AddNode("overlay").MakeCanvas(0, overlay: true).AddChild("sparks", 1).Add<ParticleEmitter>(sparks =>
        {
            sparks.Sprite = Sprite.Card(Vector2.One, 0, Color.White);
            (sparks.Burst, sparks.Speed, sparks.StartColor) = ((1, 1, 0), 0, Blue);
        });
        Step(20);

        Assert.Equal(Blue, ColorAt(1, 0));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASettledBranchIsOnePictureThatLooksAsItsPiecesDidBitesAndAllOnBothPainters(bool atlas)
    {
        var (food, bites) = SprinkledFood();
        Step();
        var pieces = Shot(atlas);
        var itemsInPieces = ItemsDrawn();

        Step(StillBranch.SettlingFrames);
        var one = Shot(atlas);
        Assert.NotNull(food.Require<StillBranch>().Picture);
        // The food's 62 pictures are one.
        Assert.Equal(itemsInPieces - 61, ItemsDrawn());
        AssertAlike(pieces, one);

        // The bites on the plate go on being taken out of it, now as one picture.
        bites[0].Active = true;
        Step();
        Assert.NotNull(food.Require<StillBranch>().Picture);
        Assert.Equal(Color.White, At(Shot(atlas), bites[0].XY));
        Assert.Equal(Red, At(Shot(atlas), new(0.3f, -0.4f)));
    }

    [Theory]
    [InlineData("a sprinkle moved")]
    [InlineData("a sprinkle tinted")]
    [InlineData("a sprinkle hidden")]
    [InlineData("a sprinkle added")]
    [InlineData("its drawing as one turned off")]
    public void ASettledBranchIsDrawnInPiecesFromTheFrameItChangesInUntilItSettlesAgain(string change)
    {
        var (food, _) = SprinkledFood();
        var still = food.Require<StillBranch>();
        // Painted whole from one frame that goes on from picture to picture, as the window's does, keeping what it found
        // under branches that did not change; and each time against a frame that walks everything afresh.
        using var window = new Frame();
        using var target = new PixelTarget(Side, Side);
        Picture Kept()
        {
            window.Capture(World, new(Side));
            target.Paint(window);
            var kept = target.ToPicture();
            AssertAlike(PixelTarget.Screenshot(World, Side, Side), kept);
            return kept;
        }
        Step();
        Kept();
        Step(StillBranch.SettlingFrames);
        var unchanged = Kept();
        Assert.NotNull(still.Picture);

        // The sprinkle on top, which shows whole.
        var sprinkle = food["par"].Children[^1];
        switch (change)
        {
            case "a sprinkle moved": sprinkle.LocalPosition += new Vector3(0.2f, 0, 0); break;
            case "a sprinkle tinted": sprinkle.Require<SpriteRenderer>().Color = Blue; break;
            case "a sprinkle hidden": sprinkle.Active = false; break;
            case "a sprinkle added": food["par"].AddSprite("more", Sprite.Card(new(0.4f), 0, Blue), 0.2f, 0.2f); break;
            default: still.Enabled = false; break;
        }
        Step();
        var changed = Kept();
        Assert.Null(still.Picture);
        Assert.Equal(change == "its drawing as one turned off", Alike(unchanged, changed, out _));
        var inPieces = ItemsDrawn();
        Assert.True(inPieces > 60, $"{inPieces} items");

        Step(StillBranch.SettlingFrames);
        var settled = Kept();
        Assert.Equal(still.Enabled, still.Picture is not null);
        AssertAlike(changed, settled);
        Step();
        AssertAlike(settled, Kept());
    }

    [Fact]
    public void ASettledBranchStaysOnePictureWhileItIsCarriedOrStretchedAndTakesBackAPictureItHad()
    {
        var (food, _) = SprinkledFood();
        var still = food.Require<StillBranch>();
        // Looked at in every frame, as a window does.
        Picture Watch(int frames = 1)
        {
            for (var frame = 1; frame < frames; frame++)
            {
                Step();
                ItemsDrawn();
            }
            Step();
            return Shot(atlas: false);
        }
        Watch(StillBranch.SettlingFrames + 1);
        var first = still.Picture;
        Assert.NotNull(first);

        // Carried, and breathing as a child does: the same picture, drawn where the pieces would be.
        food.X += 0.5f;
        food.LocalScale = food.LocalScale with { Y = food.LocalScale.Y * 1.03f };
        var one = Watch();
        Assert.Same(first, still.Picture);
        still.Enabled = false;
        AssertAlike(Watch(), one);
        still.Enabled = true;

        // A sprinkle moved away and back again: the picture it had then, not a new one.
        Watch(StillBranch.SettlingFrames + 1);
        Assert.Same(first, still.Picture);
        var sprinkle = food["par"].Children[^1];
        sprinkle.X += 0.2f;
        Watch(StillBranch.SettlingFrames + 1);
        var moved = still.Picture;
        Assert.NotNull(moved);
        Assert.NotSame(first, moved);
        sprinkle.X -= 0.2f;
        Watch();
        Assert.Null(still.Picture);
        Watch(StillBranch.SettlingFrames + 1);
        Assert.Same(first, still.Picture);
    }

    [Fact]
    public void ABranchQuickToSettleTakesBackALookItHadAtOnceButDrawsANewOneOnlyAfterHalfASecond()
    {
        var (food, _) = SprinkledFood();
        var still = food.Require<StillBranch>();
        still.Settling = 6;
        void Watch(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                Step();
                Shot(atlas: false);
            }
        }
        Watch(StillBranch.SettlingFrames + 1);
        var first = still.Picture;
        Assert.NotNull(first);

        var sprinkle = food["par"].Children[^1];
        sprinkle.X += 0.2f;
        Watch(still.Settling + 2);
        Assert.Null(still.Picture);
        Watch(StillBranch.SettlingFrames);
        Assert.NotNull(still.Picture);
        var moved = still.Picture;

        sprinkle.X -= 0.2f;
        Watch(still.Settling + 2);
        Assert.Same(first, still.Picture);
    }

    /// <summary>
    /// A food on a plate, under sixty thin sprinkles of many colours, turned every way, one half seen through, in a group
    /// of their own over the food's one cherry; and two bites on the plate, not yet taken.
    /// </summary>
    private (Node Food, Node[] Bites) SprinkledFood()
    {
        var plate = room.AddChild("plate", 0.013f, -0.021f);
        plate.AddSprite("plate", Sprite.Card(new(3.6f, 1), 0.4f, Green), 0, -1.2f);
        var food = plate.AddChild("food");
        food.LocalScale = new(0.9f);
        food.AddSprite("body", Sprite.Card(new(2.4f, 2), 0.3f, Red));
        food.AddSprite("cherry", Sprite.Card(new(0.5f), 0.25f, Color.White), 0.4f, 0.9f).Order = 2;
        var par = food.AddChild("par");
        par.Add<SortingGroup>().Order = 1;
        var random = new Random(7);
        for (var index = 0; index < 60; index++)
        {
            var sprinkle = par.AddSprite($"sprinkle-{index}", Sprite.Card(new(0.3f, 0.08f), 0.04f, Color.White),
                random.Between(-1, 1), random.Between(-0.8f, 0.8f));
            (sprinkle.Color, sprinkle.Order, sprinkle.Node.LocalAngle) =
                (new(random.NextSingle(), random.NextSingle(), random.NextSingle(), index % 2 == 0 ? 1 : 0.5f), index, random.Between(-90, 90));
        }
        var mask = food.Add<Mask>(mask => mask.ShowsOutside = true);
        var bites = new[] { plate.AddChild("bite", -0.9f, 0.6f).Hidden(), plate.AddChild("bite", 0.9f, 0.6f).Hidden() };
        foreach (var bite in bites) mask.Holes.Add(bite.Add<Mask>(hole => (hole.Area, hole.Round) = (new(new(-0.4f), new(0.4f)), true)));
        food.Add<StillBranch>();
        return (food, bites);
    }

    private Picture Shot(bool atlas) => atlas ? PaintedFromAnAtlas() : PixelTarget.Screenshot(World, Side, Side);

    private int ItemsDrawn()
    {
        using var frame = new Frame();
        frame.Capture(World, new(Side));
        return frame.List.Items.Count;
    }

    /// <summary>
    /// Alike but for the smoothing of edges: the pieces are each drawn from pixels of their own, the picture from the
    /// pieces' drawings.
    /// </summary>
    private static void AssertAlike(Picture expected, Picture actual) =>
        Assert.True(Alike(expected, actual, out var difference), difference);

    private static bool Alike(Picture expected, Picture actual, out string difference)
    {
        using var one = expected.Image.PeekPixels();
        using var other = actual.Image.PeekPixels();
        var a = one.GetPixelSpan();
        var b = other.GetPixelSpan();
        var (far, total) = (0, 0L);
        for (var index = 0; index < a.Length; index++)
        {
            var apart = Math.Abs(a[index] - b[index]);
            total += apart;
            if (apart > 48) far++;
        }
        difference = $"{far} channels far apart, {total / (double)a.Length:0.00} apart on average";
        return far < 64 && total < a.Length / 2;
    }

    private static SpriteRenderer Card(Node parent, Color tint)
    {
        var renderer = parent.AddSprite("card", Sprite.Card(new(2), 0, Color.White));
        renderer.Color = tint;
        return renderer;
    }

    private static Color At(Picture picture, Vector2 point) =>
        picture.PixelAt((int)(Side / 2 + point.X * 100), (int)(Side / 2 - point.Y * 100));

    /// <summary>Paints as the window does on a GPU, from the pages of an atlas, but in memory.</summary>
    private Picture PaintedFromAnAtlas()
    {
        using var frame = new Frame();
        frame.Capture(World, new(Side));
        using var pages = new RasterPages();
        using var target = new PixelTarget(Side, Side, 1);
        using var surface = SkiaSharp.SKSurface.Create(
            new SkiaSharp.SKImageInfo(Side, Side, SkiaSharp.SKImageInfo.PlatformColorType, SkiaSharp.SKAlphaType.Premul),
            target.Pixels, target.RowBytes);
        frame.PaintChanges(surface.Canvas, new TileAtlas(pages, 2));
        surface.Flush();
        return target.ToPicture();
    }

    private Color ColorAt(float x, float y) =>
        PixelTarget.Screenshot(World, Side, Side).PixelAt((int)(Side / 2 + x * 100), (int)(Side / 2 - y * 100));
}

/// <summary>An atlas's pages in memory, drawn into as a GPU's textures would be.</summary>
internal sealed class RasterPages : IAtlasPages, IDisposable
{
    private readonly List<(SkiaSharp.SKBitmap Bitmap, SkiaSharp.SKImage Image)> pages = [];
    private readonly SkiaSharp.SKPaint copy = new() { BlendMode = SkiaSharp.SKBlendMode.Src };

    public SkiaSharp.SKImage? Make()
    {
        var bitmap = new SkiaSharp.SKBitmap(TileAtlas.PageSide, TileAtlas.PageSide);
        var image = SkiaSharp.SKImage.FromPixels(bitmap.PeekPixels());
        pages.Add((bitmap, image));
        return image;
    }

    public bool Upload(int page, SkiaSharp.SKPointI at, SkiaSharp.SKImage pixels)
    {
        using var canvas = new SkiaSharp.SKCanvas(pages[page].Bitmap);
        canvas.DrawImage(pixels, at.X, at.Y, SkiaSharp.SKSamplingOptions.Default, copy);
        return true;
    }

    public void Dispose()
    {
        foreach (var (bitmap, image) in pages)
        {
            image.Dispose();
            bitmap.Dispose();
        }
        copy.Dispose();
    }
}
