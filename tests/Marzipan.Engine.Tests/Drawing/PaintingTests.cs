/*
 * Paints on canvases and draws lines, then reads single pixels of a screenshot to see what reached
 * the screen. Canvas hangs a picture under the room, dabs or masks change its pixels, and ColorAt
 * renders the world and turns units into screen pixels. Some tests capture a Frame as well, to
 * read its damage or the sprites in its draw list. The view runs from -2 to 2 both ways at 100
 * pixels to the unit; a canvas has the same scale, with its own y counted down from the top.
 */
using SkiaSharp;

namespace Marzipan.Engine.Tests;

/// <summary>Pictures painted a disc at a time, and lines, as the screen shows them; on a screen of four units by four.</summary>
public sealed class PaintingTests : WorldTest
{
    private const int Side = 400;
    private static readonly Color Red = new(1, 0, 0), Blue = new(0, 0, 1);

    private readonly Node room;

    public PaintingTests() : base(new() { ScreenSize = new(Side) })
    {
        var camera = AddCamera();
        (camera.Size, camera.Background) = (2, Color.White);
        room = World.AddNode("room");
    }

    [Fact]
    public void DabsShowInTheirColourAndReachTheScreenOnceAFrameHoweverMany()
    {
        var picture = Canvas(200, 100);
        var before = picture.Publications;
        // These 180 dabs are published together when a screenshot draws them, so the count rises
        // by one; a second screenshot with nothing new adds none.
        for (var x = 10; x < 190; x++) picture.Dab(new(x, 50), 8, Red);
        Assert.Equal(Red, ColorAt(0, 0));
        Assert.Equal(before + 1, picture.Publications);
        Assert.Equal(Color.White, ColorAt(0, 0.3f));

        ColorAt(0, 0);
        Assert.Equal(before + 1, picture.Publications);
        picture.Clear();
        Assert.Equal(Color.White, ColorAt(0, 0));
    }

    [Fact]
    public void AFrameThatPaintsOnlyWhatChangedPaintsTheNewDabs()
    {
        var picture = Canvas(200, 100);
        using var frame = new Frame();
        frame.Capture(World, new(Side));
        frame.Capture(World, new(Side));
        Assert.True(frame.Damage.IsNone);

        picture.Dab(new(100, 50), 8, Red);
        frame.Capture(World, new(Side));
        Assert.Contains(frame.Damage.Rects, rect => rect.Contains(200, 200));
        frame.Capture(World, new(Side));
        Assert.True(frame.Damage.IsNone);
    }

    [Fact]
    public void AMaskedPictureShowsInsideOrOutsideItsMaskOrWhole()
    {
        var picture = Canvas(200, 100);
        var layer = Marzipan.Engine.Picture.Of(Sprite.Card(new(2, 1), 0, Red, null, 0), 200);
        var mask = new byte[200 * 100];
        // The left 100 bytes of each 200-byte row are set, so the mask covers the canvas's left
        // half.
        for (var y = 0; y < 100; y++) mask.AsSpan(y * 200, 100).Fill(255);
        using var frame = new Frame();
        frame.Capture(World, new(Side));

        picture.ShowMasked(layer, mask, 200, MaskedDraw.Inside, SKRectI.Create(0, 0, 200, 100));
        frame.Capture(World, new(Side));
        Assert.Equal((Red, Color.White), (ColorAt(-0.5f, 0), ColorAt(0.5f, 0)));

        // Only columns 150 to 199 are drawn again. Column 175 is outside the mask and turns red,
        // column 125 is outside the rectangle and stays white, and column 50 keeps the red of the
        // draw before.
        picture.ShowMasked(layer, mask, 200, MaskedDraw.Outside, SKRectI.Create(150, 0, 50, 100));
        frame.Capture(World, new(Side));
        Assert.Equal((Red, Red, Color.White), (ColorAt(-0.5f, 0), ColorAt(0.75f, 0), ColorAt(0.25f, 0)));

        picture.ShowMasked(layer, mask, 200, MaskedDraw.Whole, SKRectI.Create(0, 0, 200, 100));
        Assert.Equal(Red, ColorAt(0.25f, 0));
    }

    [Fact]
    public void ADabOnTheEdgePaintsOnlyInsideTheCanvas()
    {
        var picture = Canvas(400, 100);
        // Centred on the top row, a disc of radius 20 would reach 0.2 units above the canvas, so a
        // point 0.1 above it would turn blue if the disc were not cut off.
        picture.Dab(new(200, 0), 20, Blue);
        Assert.Equal(Blue, picture.PixelAt(200, 0));
        Assert.Equal(Blue, ColorAt(0, 0.45f));
        // The canvas ends half a unit above its middle; the rest of the disc is not painted above it.
        Assert.Equal(Color.White, ColorAt(0, 0.6f));
    }

    [Fact]
    public void ACanvasLargerThanATileShowsEveryPartThatIsPainted()
    {
        var picture = Canvas(400, 400);
        picture.Dab(new(20, 20), 10, Red);
        picture.Dab(new(380, 380), 10, Blue);
        picture.Dab(new(192, 200), 4, Red);
        Assert.Equal((Red, Blue, Red), (ColorAt(-1.8f, 1.8f), ColorAt(1.8f, -1.8f), ColorAt(-0.08f, 0)));
        Assert.True(picture.Sprite!.RasterAt(1).Tiles.Length > 1);
    }

    [Fact]
    public void TheCanvasGoesWithItsNode()
    {
        var picture = Canvas(100, 100);
        // Taken before the node goes, so that its tiles can still be looked at afterwards.
        var raster = picture.Sprite!.RasterAt(1);
        picture.Dab(new(50, 50), 20, Red);
        Assert.Equal(Red, ColorAt(0, 0));
        room.Destroy();
        Step();
        Assert.All(raster.Tiles, tile => Assert.Null(tile.Pixels!.Image));
        Assert.Equal(Color.White, ColorAt(0, 0));
    }

    [Fact]
    public void ALineIsDrawnThroughItsPointsInItsColourAndSortsLikeASprite()
    {
        var line = room.AddChild("line").Add<LineRenderer>();
        (line.Width, line.Color, line.Order) = (0.2f, Blue, 2);
        foreach (var x in new[] { -1.5f, 0, 1.5f }) line.Add(new(x, x / 3));
        room.AddSprite("card", Sprite.Card(new(1), 0, Red)).Order = 1;
        // The middle is blue because order 2 beats the card's 1, though the card was added later.
        // At x 1.4 the line runs at y 0.467, within its half width of 0.1; at (0.3, -0.3) it
        // passes 0.4 higher, and the card shows.
        Assert.Equal((Blue, Blue, Red), (ColorAt(0, 0), ColorAt(1.4f, 0.47f), ColorAt(0.3f, -0.3f)));
        Assert.Equal(Color.White, ColorAt(-1, 0.5f));
    }

    [Fact]
    public void AGrowingLineRemakesOnlyItsLastPiece()
    {
        var line = room.AddChild("line").Add<LineRenderer>();
        for (var index = 0; index < 3 * LineRenderer.PieceLength; index++) line.Add(new(index * 0.05f - 1, 0));
        var first = Pieces();
        line.Add(new(0.5f, 0.5f));
        var second = Pieces();
        // The extra point may start a further piece, so the lists are compared only up to the
        // first one's last piece.
        Assert.Equal(first[..^1], second[..(first.Length - 1)]);
        Assert.NotEqual(first[^1], second[first.Length - 1]);
        line.Width = 0.3f;
        Assert.DoesNotContain(Pieces()[0], second);

        Sprite[] Pieces()
        {
            // A new frame has kept nothing, so a sprite found again was kept by the line itself.
            var frame = new Frame();
            frame.Capture(World, new(Side));
            return [.. frame.List.Items.Select(item => item.Sprite).Where(sprite => sprite.Name == "line")];
        }
    }

    private PaintedPicture Canvas(int width, int height)
    {
        var node = room.AddChild("canvas");
        node.Add<SpriteRenderer>();
        var picture = node.Add<PaintedPicture>();
        picture.Make(width, height);
        return picture;
    }

    private Color ColorAt(float x, float y) =>
        PixelTarget.Screenshot(World, Side, Side).PixelAt((int)(Side / 2 + x * 100), (int)(Side / 2 - y * 100));
}
