namespace Marzipan.Game.Tests;

/// <summary>The map's windows: their pictures and their locks.</summary>
public class MapJourneyTests
{
    private const string FirstFloorFile = "3.mpng";

    [Fact]
    public void A_window_shows_its_floor_as_it_was_left_without_buttons_also_after_a_relaunch()
    {
        var player = Player.Returning(SceneNameType.Floor1);
        var paint = new Color(1, 0, 0);
        var card = player.Castle.ActiveScene_Tf!.AddSprite("card", Sprite.Card(new(24, 14), 0, paint), player.CameraX, 0);
        card.Order = Layers.Buttons - 1;
        var button = player.Locate(player.Node("Back")) * PicSaveRead.Width / player.World.ScreenSize.X;
        player.GoBack();

        Assert.Equal(paint, Picture.FromPng(player.Store.ReadFile(FirstFloorFile)!)!.PixelAt((int)button.X, (int)button.Y));
        Assert.Equal(paint, ColourOfWindow(player));
        player.Relaunch();
        player.Start();
        Assert.Equal(paint, ColourOfWindow(player));
    }

    [Fact]
    public void A_damaged_thumbnail_leaves_the_picture_on_show_and_is_replaced_whole()
    {
        using var folder = new TemporaryFolder();
        var player = Player.Returning(SceneNameType.Floor1, new(Store: new(new(folder.Path))));
        player.GoBack();
        var shown = ColourOfWindow(player);
        player.Store.WriteFile(FirstFloorFile, new byte[2 << 20]);
        player.Enter(SceneNameType.Floor2);
        player.GoBack();
        Assert.Equal(shown, ColourOfWindow(player));

        player.Enter(SceneNameType.Floor1);
        player.GoBack();
        player.World.Quit();
        Assert.Equal("IEND"u8.ToArray(), File.ReadAllBytes(folder[FirstFloorFile])[^8..^4]);
    }

    [Fact]
    public void A_priced_floor_wants_its_coins_is_bought_once_and_stays_bought()
    {
        var player = Player.Returning(prepare: record => record.coin = 49);
        var window = player.ScrollTo(SceneNameType.Floor4);
        (window.lockType, window.price) = (FloorLockType.lockByCoin, 50);
        player.Tap(window.Node);
        player.Wait(0.5f);
        Assert.Null(player.TryAim(window.Node));
        player.Tap("close_Btn");
        Assert.Equal((49, FloorLockType.lockByCoin), (player.Record.coin, window.lockType));

        player.Record.coin = 50;
        player.Tap(window.Node);
        Assert.False(player.Switcher.IsSwitching || window.lockObj.Active);
        var stored = SaveFormat.Read(player.Store.GetString(SaveReadInfo.Key)!, out _)!;
        Assert.Equal([(int)SceneNameType.Floor4], stored.unlockFloorID);

        player.Relaunch();
        player.Start();
        player.Tap(player.ScrollTo(SceneNameType.Floor4).Node);
        player.Arrive(SceneNameType.Floor4);
        Assert.Equal((0, 1), (player.Record.coin, player.Record.unlockFloorID.Count));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_ad_badge_shows_only_with_ads_on_and_only_until_the_first_visit(bool ads)
    {
        var player = Player.Returning(options: new(Ads: ads));
        Assert.Equal(ads, player.Sees("Floor3Window/ad"));
        player.Enter(SceneNameType.Floor3);
        player.GoBack();
        Assert.False(player.Sees("Floor3Window/ad"));
    }

    private static Color ColourOfWindow(Player player)
    {
        var middle = player.Locate(player.ScrollTo(SceneNameType.Floor1).Node);
        return player.Screenshot().PixelAt((int)middle.X, (int)middle.Y);
    }
}
