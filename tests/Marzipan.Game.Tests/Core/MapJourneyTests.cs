/*
 * Follows the thumbnails that the map shows in its floor windows, from the photograph taken on
 * leaving a floor, through the file in the player's store, to the pixels on the screen. Other
 * tests cover the coin lock, the ad badge and the map's touchable scenery. Damaged or odd-sized
 * pictures are built by Png, which joins chunks from Chunk and BigEndian, and are put in the
 * store's folder before the game starts or written over a thumbnail during play. ColourOfWindow
 * scrolls to the first floor's window and reads the pixel at its middle.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Marzipan.Game.Tests;

/// <summary>The map's windows: their pictures and their locks.</summary>
public class MapJourneyTests
{
    /// <summary>
    /// The name under which the thumbnail of Floor1 is stored. Tests plant a file here or read back
    /// what the game wrote.
    /// </summary>
    private const string FirstFloorFile = "3.mpng";

    [Fact]
    public void A_window_shows_its_floor_as_it_was_left_without_buttons_also_after_a_relaunch()
    {
        var player = Player.Returning(SceneNameType.Floor1);
        var paint = new Color(1, 0, 0);
        var card = player.Castle.ActiveScene_Tf!.AddSprite("card", Sprite.Card(new(24, 14), 0, paint), player.CameraX, 0);
        // Just below the buttons, so that a button left in the photograph would cover the red
        // where it is tested.
        card.Order = Layers.Buttons - 1;
        // Taken before leaving, while the button exists, and scaled from screen pixels to those of
        // a thumbnail LeastWidth wide.
        var button = player.Locate(player.Node("Back")) * PicSaveRead.LeastWidth / player.World.ScreenSize.X;
        player.GoBack();

        // Checks the stored file first and the map after it, so a failure tells whether saving or
        // showing went wrong.
        Assert.Equal(paint, Picture.FromPng(player.Store.ReadFile(FirstFloorFile)!)!.PixelAt((int)button.X, (int)button.Y));
        Assert.Equal(paint, ColourOfWindow(player));
        player.Relaunch();
        player.Start();
        Assert.Equal(paint, ColourOfWindow(player));
    }

    [Fact]
    public void The_smiling_moon_and_the_towers_star_answer_a_tap_with_a_movement_and_a_sound()
    {
        var player = Player.Returning();
        foreach (var node in (Node[])[player.Node("moon"), player.Node("medallion")])
        {
            // TryAim gives null while the node cannot be tapped, so the map is dragged until it
            // can, six times at most.
            for (var stroke = 0; stroke < 6 && player.TryAim(node) is null; stroke++)
            {
                player.Drag(new(960, 200), new(960, 1000));
                player.Wait(0.5f);
            }
            var heard = player.Sounds.Count;
            player.Tap(node);
            player.Wait(0.3f);
            Assert.True(player.Sounds.Count > heard, $"{node.Name} is silent.");
            Assert.NotEqual("still", node.Require<Puppet>().LastClipName);
        }
    }

    [Fact]
    public void A_thumbnail_has_as_many_pixels_as_its_window_on_the_map_covers_in_a_large_window()
    {
        var player = Player.Returning(SceneNameType.Floor1);
        // Only the photograph is taken at this scale: without a window, the rest of the switch would not keep pace with it.
        player.World.PixelScale = 2;
        MyEvent.Instance(player.World)._StartLoadingScene();
        player.World.PixelScale = null;
        // The photograph keeps the shape of 16 by 9 at the doubled scale.
        Assert.Equal(new Vector2(1152, 648), PicSaveRead.Instance(player.World).renderTexture!.Size);
    }

    [Fact]
    public void A_damaged_thumbnail_leaves_the_picture_on_show_and_is_replaced_whole()
    {
        using var folder = new TemporaryFolder();
        var player = Player.Returning(SceneNameType.Floor1, new(Store: new(new(folder.Path))));
        player.GoBack();
        var shown = ColourOfWindow(player);
        // Two megabytes, so that a later picture written over it without shortening the file would
        // leave a tail of old bytes.
        player.Store.WriteFile(FirstFloorFile, new byte[2 << 20]);
        // Visiting another floor brings the map up again without taking a new photograph of
        // Floor1, so it meets the damaged file.
        player.Enter(SceneNameType.Floor2);
        player.GoBack();
        Assert.Equal(shown, ColourOfWindow(player));

        player.Enter(SceneNameType.Floor1);
        player.GoBack();
        player.World.Quit();
        // A PNG ends with the IEND chunk, whose last eight bytes are its type and its checksum.
        // Finding the type there shows that nothing of the longer file is left behind it.
        Assert.Equal("IEND"u8.ToArray(), File.ReadAllBytes(folder[FirstFloorFile])[^8..^4]);
    }

    [Theory]
    [InlineData("cut short", "it is cut short or damaged")]
    [InlineData("random bytes", "it is not a picture")]
    [InlineData("a save record", "it is not a picture")]
    [InlineData("empty", "it is empty")]
    [InlineData("far too large", "it is 3000 by 1688 pixels, larger than 2560 a side")]
    [InlineData("a header claiming more rows", "it is cut short or damaged")]
    [InlineData("a header claiming a giant", "it is 60000 by 60000 pixels, larger than 2560 a side")]
    public void A_damaged_thumbnail_leaves_the_first_picture_and_the_log_says_why(string damage, string why)
    {
        // The last arm is the giant header, so a new case whose name has no arm of its own would
        // be tested as that one.
        byte[] damaged = damage switch
        {
            "cut short" => Png(640, 360)[..^40],
            "random bytes" => RandomBytes(),
            "a save record" => """{ "coin": 3 }"""u8.ToArray(),
            "empty" => [],
            "far too large" => Png(3000, 1688),
            "a header claiming more rows" => Png(640, 360, claimed: (640, 720)),
            _ => Png(640, 360, claimed: (60000, 60000)),
        };
        using var folder = new TemporaryFolder();
        File.WriteAllBytes(folder[FirstFloorFile], damaged);
        var player = Player.Returning(options: new(Store: new(new(folder.Path))));

        var first = player.World.Art.Photo(CastleMap.FirstThumbnail(SceneNameType.Floor1));
        // The very same sprite as the floor's built-in picture is expected, not merely one that
        // looks alike.
        Assert.Same(first, player.ScrollTo(SceneNameType.Floor1).floorThumbSR.Sprite);
        Assert.Contains(player.Log, entry => entry.Level == LogLevel.Warning
            && entry.Text.StartsWith($"The thumbnail {FirstFloorFile} cannot be shown, as {why}.", StringComparison.Ordinal));
        player.World.Quit();
    }

    [Theory]
    [InlineData(300, 300)]
    [InlineData(90, 640)]
    [InlineData(1280, 720)]
    public void A_thumbnail_of_another_size_fills_its_window_unstretched(int width, int height)
    {
        using var folder = new TemporaryFolder();
        File.WriteAllBytes(folder[FirstFloorFile], Png(width, height));
        var player = Player.Returning(options: new(Store: new(new(folder.Path))));

        var thumb = player.ScrollTo(SceneNameType.Floor1).floorThumbSR;
        var shown = thumb.Sprite!.Bounds.Size;
        // The part of the picture on show must have the proportions of the window, within 0.02. A
        // square of 300 by 300 is therefore cropped and not stretched.
        Assert.Equal(thumb.Size.X / thumb.Size.Y, shown.X / shown.Y, 0.02);
        Assert.Equal(new Color(0, 1, 0), ColourOfWindow(player));
        Assert.DoesNotContain(player.Log, entry => entry.Level != LogLevel.Info);
        player.World.Quit();
    }

    [Fact]
    public void A_priced_floor_wants_its_coins_is_bought_once_and_stays_bought()
    {
        var player = Player.Returning(prepare: record => record.coin = 49);
        // The lock and price are set here, so the test does not depend on what the floor costs in
        // the game. The player starts one coin short of the 50.
        var window = player.ScrollTo(SceneNameType.Floor4);
        (window.lockType, window.price) = (FloorLockType.lockByCoin, 50);
        player.Tap(window.Node);
        player.Wait(0.5f);
        // The refusal covers the window until close_Btn is tapped. Neither the coins nor the lock
        // may have changed.
        Assert.Null(player.TryAim(window.Node));
        player.Tap("close_Btn");
        Assert.Equal((49, FloorLockType.lockByCoin), (player.Record.coin, window.lockType));

        player.Record.coin = 50;
        player.Tap(window.Node);
        // Buying only removes the lock. Entering the floor takes another tap.
        Assert.False(player.Switcher.IsSwitching || window.lockObj.Active);
        // Read from the store and not from the live record, to prove that the purchase is saved at
        // once.
        var stored = SaveFormat.Read(player.Store.GetString(SaveReadInfo.Key)!, out _)!;
        Assert.Equal([(int)SceneNameType.Floor4], stored.unlockFloorID);

        player.Relaunch();
        player.Start();
        player.Tap(player.ScrollTo(SceneNameType.Floor4).Node);
        player.Arrive(SceneNameType.Floor4);
        // The 50 coins were spent once, and entering the bought floor neither charged again nor
        // listed it twice.
        Assert.Equal((0, 1), (player.Record.coin, player.Record.unlockFloorID.Count));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_ad_badge_shows_only_with_ads_on_and_only_until_the_first_visit(bool ads)
    {
        var player = Player.Returning(options: new(Ads: ads));
        // Before any visit the badge depends on the ads setting alone. After one it is gone in
        // both cases.
        Assert.Equal(ads, player.Sees("Floor3Window/ad"));
        player.Enter(SceneNameType.Floor3);
        player.GoBack();
        Assert.False(player.Sees("Floor3Window/ad"));
    }

    private static byte[] RandomBytes()
    {
        var bytes = new byte[4096];
        // The fixed seed gives the same bytes on every run.
        new Random(9).NextBytes(bytes);
        return bytes;
    }

    /// <summary>A green PNG, whose header may claim another size than the rows it holds.</summary>
    private static byte[] Png(int width, int height, (int Width, int Height)? claimed = null)
    {
        const byte Green = 255;
        // Each row of a PNG starts with a filter byte, here left at 0 for none, followed by three
        // bytes a pixel.
        var rows = new byte[height * (1 + (width * 3))];
        // Skips the filter bytes so far, then the earlier pixels, then red. At a width of 640,
        // pixel 640 starts the second row: 1 + 1 + 1920 + 1 = 1923, after that row's filter byte
        // at 1921 and red at 1922.
        for (var pixel = 0; pixel < width * height; pixel++) rows[(pixel / width) + 1 + (pixel * 3) + 1] = Green;
        using var packed = new MemoryStream();
        // The stream must be closed before packed is read, as the end of the compressed data is
        // only written then.
        using (var zlib = new ZLibStream(packed, CompressionLevel.Fastest)) zlib.Write(rows);
        var (claimedWidth, claimedHeight) = claimed ?? (width, height);
        // Eight bits a channel and plain RGB, which the three bytes a pixel above rely on.
        const byte Depth = 8, Colour = 2;
        byte[] header = [.. BigEndian(claimedWidth), .. BigEndian(claimedHeight), Depth, Colour, 0, 0, 0];
        byte[] signature = [0x89, .. "PNG"u8, 0x0D, 0x0A, 0x1A, 0x0A];
        return [.. signature, .. Chunk("IHDR", header), .. Chunk("IDAT", packed.ToArray()), .. Chunk("IEND", [])];
    }

    /// <summary>
    /// The length counts the content alone, while the checksum covers the type as well.
    /// </summary>
    private static byte[] Chunk(string type, byte[] content)
    {
        byte[] checkedPart = [.. Encoding.ASCII.GetBytes(type), .. content];
        var crc = ~0u;
        foreach (var value in checkedPart)
        {
            crc ^= value;
            // Subtracting the lowest bit from zero gives all ones if it is set and zero if not, so
            // the polynomial is applied only for a set bit. This is the CRC-32 that PNG asks for,
            // which starts from all ones and is inverted at the end.
            for (var bit = 0; bit < 8; bit++) crc = (crc >> 1) ^ (0xEDB88320u & (0u - (crc & 1)));
        }
        return [.. BigEndian(content.Length), .. checkedPart, .. BigEndian((int)~crc)];
    }

    /// <summary>
    /// PNG stores its numbers with the highest byte first, so 640 becomes 0, 0, 2, 128.
    /// </summary>
    private static byte[] BigEndian(int value)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(bytes, value);
        return bytes;
    }

    /// <summary>
    /// Scrolls the map as a side effect, so the window is in view before the screenshot is taken.
    /// </summary>
    private static Color ColourOfWindow(Player player)
    {
        var middle = player.Locate(player.ScrollTo(SceneNameType.Floor1).Node);
        return player.Screenshot().PixelAt((int)middle.X, (int)middle.Y);
    }
}
