/*
 * Follows the notice that Chinese players get before the logo, from first showing to its stored
 * acceptance. Yes stores a 1 and lets the game go on, while a first No swaps the text and a later
 * one quits. The tests use a fresh store, a relaunch or a real folder to tell what was only in
 * memory from what was kept.
 */
using Marzipan.Game.QunoFWK;

namespace Marzipan.Game.Tests.Services;

/// <summary>The notice for young players that a Chinese player meets before the logo, once.</summary>
public class MinorsNoticeJourneyTests
{
    [Theory]
    [InlineData("zh")]
    [InlineData("zh-TW")]
    public void It_shows_before_the_logo_leads_to_the_childrens_page_and_once_accepted_never_again(string language)
    {
        var player = new Player(new(language));
        player.Until("btnYes");
        var notice = TeenagersProtection.Instance(player.World)!;
        player.Wait(1);
        // After a full second the logo is still waiting, so it is the notice that holds it back.
        Assert.False(player.Node("Logo").Require<Puppet>().IsPlaying);
        // The link to the children's page cannot be used until the first No has changed the text.
        Assert.False(notice.btnLink.Usable);
        var firstText = notice.txtContent.Sprite;

        player.Tap("btnNo");
        Assert.NotSame(firstText, notice.txtContent.Sprite);
        Assert.True(notice.btnLink.Usable);
        // A second No within the second does nothing.
        player.Tap("btnNo");
        Assert.Null(player.World.ExitCode);

        player.Tap("btnLink");
        player.Answer();
        Assert.Equal((OwnPage?)OwnPage.ChildrenPrivacy, player.Outside.Page.Shown);
        player.Tap("TextPage/close");

        player.Wait(1);
        player.Tap("btnYes");
        Assert.False(notice.content.Active);
        player.Until("StartBtn");
        Assert.Equal(1, player.Store.GetInt(TeenagersProtection.TEENAGER_KEY));

        // The relaunch keeps the player's store, so the 1 just written is what keeps the notice
        // away.
        player.Relaunch();
        player.Until("StartBtn");
        Assert.False(TeenagersProtection.Instance(player.World)!.content.Active);
    }

    [Fact]
    public void No_then_no_again_a_second_later_ends_the_game_in_order_with_the_save_written()
    {
        // A real folder is used so that the save can be read back from disk below.
        using var folder = new TemporaryFolder();
        var store = new Store(new(folder.Path));
        var player = new Player(new("zh", Store: store));
        player.Until("btnNo");
        // The coins are changed in memory only; the quit itself has to write them.
        player.Record.coin = 77;
        player.Tap("btnNo");
        // This second takes the next tap past the time in which a repeated No is ignored.
        player.Wait(1);
        player.Tap("btnNo");
        player.Step();

        Assert.Equal(0, player.World.ExitCode);
        Assert.True(player.World.HasQuit);
        // A second Store on the same folder sees only what reached the disk, not what the first
        // one holds in memory.
        var saved = new Store(new(folder.Path)).GetString(SaveReadInfo.Key);
        Assert.Matches("\"coin\": ?77", saved ?? "");
        // Refusing must not be stored as acceptance, or the notice would be missing at the next
        // start.
        Assert.NotEqual(1, store.GetInt(TeenagersProtection.TEENAGER_KEY));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("fr")]
    public void Other_players_meet_the_logo_at_once(string language)
    {
        var player = new Player(new(language));
        player.Wait(0.5f);
        Assert.True(player.Node("Logo").Require<Puppet>().IsPlaying);
        Assert.False(TeenagersProtection.Instance(player.World)!.content.Active);
    }

    [Fact]
    public void A_stored_two_shows_it_again()
    {
        var store = new Store();
        // The notice is up again because 2 does not count as accepted, unlike the 1 that Yes
        // stores.
        store.SetInt(TeenagersProtection.TEENAGER_KEY, 2);
        var player = new Player(new("zh", Store: store));
        player.Until("btnYes");
    }
}
