/*
 * Checks the services that a phone platform would give the game, as they behave here. Requests to
 * open a link go through one opener, which filters the address, raises the grown-ups' check and
 * ends at a card that shows the address. Alerts and verified callbacks are handed over to a later
 * frame, so the tests step or wait before they look. Analytics, toasts, the spinner, screen shots,
 * the clock and the language tags are tested on their own. The player field serves most tests;
 * those that depend on language or clock make their own.
 */
using Marzipan.Game.QunoFWK;
using Marzipan.Game.QunoFWK.Utils;
using Marzipan.Game.Ruvo.UC;

namespace Marzipan.Game.Tests.Services;

/// <summary>The platform layer: the one opener, the hand-overs to the main thread, alerts, prompts, analytics and the clock.</summary>
public class PlatformTests
{
    /// <summary>
    /// A fresh player for each test case, already at the title and past the minors' notice.
    /// </summary>
    private readonly Player player = GrownUpsJourneyTests.AtTitle();

    private World World => player.World;

    [Theory]
    [InlineData("https://example.com/a?b=c", true)]
    [InlineData("market://details?id=land.marzipancastle.haidao", true)]
    [InlineData("http://example.com", false)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("https://example.com/$(reboot);`ls`|sh", true)]
    [InlineData("--help; https://example.com", false)]
    [InlineData("", false)]
    public void Only_pages_and_store_pages_reach_the_check_and_then_only_a_card(string link, bool opens)
    {
        DontDestory.Instance(World).OpenMarket_Link(link);
        player.Step();
        Assert.Equal(opens, player.Outside.Gate.IsUp);
        if (!opens)
        {
            // A refusal is silent for the player but leaves exactly one log line.
            Assert.Equal(1, player.TimesLogged("Only https and market addresses are opened"));
            return;
        }
        player.Answer();
        Assert.Equal(link, player.Outside.Card.Address!.OriginalString);
        Assert.Equal(link, player.Node("StoreCard/address").Require<TextRenderer>().Text);
    }

    [Fact]
    public void A_roster_apps_store_page_shows_its_title_in_either_market()
    {
        var app = SiblingApps.Of(World)["haidao"];
        // The package name and the alternative market's id must both find the same roster app,
        // whose title then heads the card.
        foreach (var id in (string[])[app.package, app.alternativeMarketId])
        {
            DontDestory.Instance(World).OpenMarket_BkgName(id);
            player.Answer();
            Assert.Equal(app.title.en, player.Node("StoreCard/title").Require<TextRenderer>().Text);
            player.Escape();
        }
        // Until the icon is drawn, the card says which is missing and shows none.
        var drawn = World.Resources.Contains("art/services/apps/haidao");
        // A card was shown for each of the two ids, so a missing icon is reported twice.
        Assert.Equal(drawn ? 0 : 2, player.TimesLogged("services/apps/haidao.svg is not drawn yet"));
    }

    [Fact]
    public void A_parent_verified_callback_raised_twice_before_the_next_frame_runs_once()
    {
        var client = (QunoUserClient)QunoUser.Client(World);
        var runs = 0;
        client.parentVerifyRequestCallback = () => runs++;
        // Both calls come before a frame has passed, so they must collapse into one pending run.
        client.onParentVerified();
        client.onParentVerified();
        // Two steps are made because a second run left in the queue would show up only in the
        // later frame.
        player.Step();
        player.Step();
        Assert.Equal(1, runs);
    }

    [Fact]
    public void An_alert_keeps_the_handler_it_was_shown_with_and_reports_its_buttons_in_order()
    {
        var alert = MyAlert.Instance(World);
        List<string> heard = [];
        // The handler is taken when the dialog is shown. Replacing CallBack afterwards, as below,
        // must not redirect a dialog that is already on its way.
        alert.CallBack = index => heard.Add($"first {index}");
        // The first two strings are the title and the message and the rest are buttons, counted
        // from zero, so "C" is alertButton2 and reports 2.
        alert.ShowAlertDialog("Title", "Message", "A", "B", "C");
        alert.CallBack = index => heard.Add($"second {index}");
        player.Until("alertButton2");
        Assert.Equal(["A", "B", "C"], player.Outside.Alert.Buttons);

        player.Tap("alertButton2");
        Assert.Equal(["first 2"], heard);
        Assert.Equal(1, player.TimesLogged("Button tapped: 2"));

        alert.ShowAlertDialog("One", "button", "OK");
        player.Until("alertButton0");
        Assert.False(player.Sees("alertButton1"));
        // Escape closes the dialog without choosing a button, so the handler that is now set, the
        // second one, is not called and the list stays as it was.
        player.Escape();
        Assert.False(player.Outside.IsUp);
        Assert.Equal(["first 2"], heard);
    }

    [Fact]
    public void An_alert_of_two_strings_shows_nothing_and_says_so()
    {
        MyAlert.Instance(World).ShowAlertDialog("Title", "Message");
        // The call itself does not throw. The alert is built in the next frame, so the error comes
        // out of Step.
        Assert.Contains(MyAlert.TooFew, Assert.Throws<PlayException>(() => player.Step()).Message);
        Assert.False(player.Outside.IsUp);
    }

    [Theory]
    [InlineData("en", "Rate this game", "Remind Me Later", "Rate it Now")]
    [InlineData("zh", "请给个好评吧", "稍后提醒", "给好评")]
    [InlineData("zh-TW", "請給個好評吧", "稍後提醒", "給好評")]
    public void The_rate_prompt_speaks_the_players_language_and_its_second_button_leads_to_the_rating_card(
        string language, string title, string later, string rate)
    {
        var grownUp = GrownUpsJourneyTests.AtTitle(language);
        GetHighPraise.HighPraise(grownUp.World);
        grownUp.Until("alertButton1");
        Assert.Equal(title, grownUp.Node("AlertDialog/title").Require<TextRenderer>().Text);
        Assert.Equal([later, rate], grownUp.Outside.Alert.Buttons);
        // The first button only puts the question off: the prompt closes and no check follows.
        grownUp.Tap("alertButton0");
        Assert.False(grownUp.Outside.IsUp);

        GetHighPraise.HighPraise(grownUp.World);
        grownUp.Until("alertButton1");
        grownUp.Tap("alertButton1");
        grownUp.Answer();
        // This prompt uses secondStoreReviewPage, whereas the prompt of QunoUtils in the next test
        // uses RatingPage.
        Assert.Equal(ServiceSettings.Of(grownUp.World).secondStoreReviewPage, grownUp.Outside.Card.Address!.OriginalString);
    }

    [Theory]
    [InlineData("en", "Remind Me Later", "Rate it Now")]
    [InlineData("zh", "稍后提醒", "给好评")]
    public void The_utilities_rate_prompt_runs_its_close_before_the_rating_page(string language, string later, string rate)
    {
        var grownUp = GrownUpsJourneyTests.AtTitle(language);
        List<string> heard = [];
        // The callback notes whether the check is up at the moment it runs. "False" in the list
        // therefore proves that the close came before the rating page was asked for.
        QunoUtils.ShowRateAlert(grownUp.World, () => heard.Add($"closed, check up: {grownUp.Outside.Gate.IsUp}"));
        grownUp.Until("alertButton1");
        Assert.Equal([later, rate], grownUp.Outside.Alert.Buttons);
        grownUp.Tap("alertButton0");
        // Putting the rating off does not run the close callback.
        Assert.Empty(heard);

        QunoUtils.ShowRateAlert(grownUp.World, () => heard.Add($"closed, check up: {grownUp.Outside.Gate.IsUp}"));
        grownUp.Until("alertButton1");
        grownUp.Tap("alertButton1");
        grownUp.Answer();
        Assert.Equal(["closed, check up: False"], heard);
        Assert.Equal(ServiceSettings.Of(grownUp.World).RatingPage, grownUp.Outside.Card.Address!.OriginalString);

        // The rating card is closed first, so that the update prompt starts from a clear title.
        grownUp.Escape();
        QunoUtils.ShowUpdateHint(grownUp.World);
        grownUp.Until("alertButton1");
        grownUp.Tap("alertButton1");
        grownUp.Answer();
        Assert.Equal(ServiceSettings.Of(grownUp.World).StorePageAddress, grownUp.Outside.Card.Address!.OriginalString);
    }

    [Fact]
    public void The_update_prompt_opens_the_store_page_only_for_its_second_button()
    {
        GetNewVersion.RemindUpdate(World);
        player.Until("alertButton1");
        Assert.Equal(["Later", "Update"], player.Outside.Alert.Buttons);
        player.Tap("alertButton1");
        player.Answer();
        // The page is secondStorePage here, while ShowUpdateHint leads to StorePageAddress.
        Assert.Equal(ServiceSettings.Of(World).secondStorePage, player.Outside.Card.Address!.OriginalString);
    }

    [Fact]
    public void The_stand_ins_answer_as_this_platform_does()
    {
        var done = 0;
        // These calls answer at once, with no step in between, and a null callback is accepted.
        // Two real callbacks make the count 2.
        QunoUser.ShowPrivacyAtFirst(World, () => done++);
        ATT.OnReady(() => done++);
        ATT.OnReady(null);
        Assert.Equal(2, done);
        Assert.False(QunoUser.IsLogined(World));
        // Saving a photo from an address brings up no panel, not even the check.
        QunoUtils.SavePhoto(World, "https://example.com/a.png");
        Assert.False(player.Outside.IsUp);

        QunoUtils.ShowToast(World, "Saved", isLong: false);
        Assert.Equal("Saved", player.Outside.Toast.Message);
        // The toast is looked at a tenth of a second before its end and again a tenth after it.
        player.Wait(Toast.ShortSeconds - 0.1f);
        Assert.True(player.Outside.Toast.IsUp);
        player.Wait(0.2f);
        Assert.False(player.Outside.Toast.IsUp);

        QunoUtils.ShowLoading(World);
        Assert.True(player.Outside.Spinner.IsUp);
        QunoUtils.HideLoading(World);
        Assert.False(player.Outside.Spinner.IsUp);

        // This page opens directly, with no check to answer first.
        QunoUser.ShowFirstParentSetting(World);
        Assert.Equal((OwnPage?)OwnPage.ParentalSettings, player.Outside.Page.Shown);
    }

    [Fact]
    public void Analytics_go_to_their_file_whatever_the_log_and_keep_the_last_thousand()
    {
        // Analytics must not depend on the log, so the log is turned off before anything is
        // recorded.
        World.Log.Enabled = false;
        MyFlurry.Instance(World).InitAnalytics();
        MyFlurry.Instance(World).LogEvent("开始按钮");
        QunoUser.LogEvent(World, "推荐", "count", 2);
        var lines = GrownUpsJourneyTests.Analytics(player).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // The fields of a line are separated by tabs: the event name comes last, or is followed by
        // its parameter as name=value.
        Assert.EndsWith("\t开始按钮", lines[^2]);
        Assert.EndsWith("\t推荐\tcount=2", lines[^1]);

        // Ten lines more than the file may hold are added, so the oldest must be dropped. The
        // numbers start at zero, which makes the last one MostLines + 9.
        for (var line = 0; line < AnalyticsFile.MostLines + 10; line++) AnalyticsFile.Of(World).Append($"tap {line}");
        lines = GrownUpsJourneyTests.Analytics(player).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(AnalyticsFile.MostLines, lines.Length);
        Assert.EndsWith($"tap {AnalyticsFile.MostLines + 9}", lines[^1]);
    }

    [Fact]
    public void A_rating_button_in_a_room_answers_a_tap_with_the_check()
    {
        // The button is put on a bare node with only a sprite, so the tap is tested without the
        // rest of a room.
        var sign = player.World.AddNode("rating sign");
        sign.XY = new(5, 0);
        sign.Add<SpriteRenderer>(renderer => renderer.Sprite = player.World.Art.Sprite("services/grownups-rate"));
        sign.Add<HaoPingBtn>();
        player.Step(2);
        player.Tap(sign);
        Assert.True(player.Outside.Gate.IsUp);
        player.Answer();
        Assert.Equal(ServiceSettings.Of(World).RatingPage, player.Outside.Card.Address!.OriginalString);
    }

    [Fact]
    public void A_played_game_keeps_a_fixed_local_clock()
    {
        // The clock is a fixed start plus the unscaled time played, so a new player, who has
        // played no time, reads exactly FirstMorning.
        Assert.Equal(Player.FirstMorning.AddSeconds(World.UnscaledTime), TimeTool.GetNowTime(World));
        Assert.Equal(Player.FirstMorning, TimeTool.GetNowTime(new Player().World));
    }

    [Fact]
    public void A_screen_shot_is_the_cameras_picture_at_the_rectangles_size()
    {
        var picture = ScreenShot.CaptureCamera(World.MainCamera!, new(Vector2.Zero, new(192, 108)));
        Assert.Equal(new Vector2(192, 108), picture.Size);
        // Ten points are sampled along the middle row, from x 0 to 171 in steps of 19. More than
        // two different colours mean that something was drawn.
        Assert.True(Enumerable.Range(0, 10).Select(step => picture.PixelAt(step * 19, 54)).Distinct().Count() > 2,
            "The picture is blank.");
    }

    [Fact]
    public void Time_tool_works_on_the_worlds_clock()
    {
        var now = new DateTime(2026, 3, 1, 23, 59, 30, DateTimeKind.Local);
        var world = new World(new() { LocalClock = () => now });
        Assert.Equal(now, TimeTool.GetNowTime(world));
        // The arguments are added as 10 seconds, 2 minutes, one hour and one day: 1 March 23:59:30
        // becomes 3 March 01:01:40, which also crosses midnight.
        Assert.Equal(new DateTime(2026, 3, 3, 1, 1, 40), TimeTool.GetFutureTime(world, 10, 2, 1, 1));
        Assert.Equal(now.AddHours(12), TimeTool.GetFutureTime(world, TimeSpan.FromHours(12)));

        var left = TimeSpan.Zero;
        // GetLeftTime keeps the sign, so a moment 30 seconds ago gives -30, both as the result and
        // in left.
        Assert.Equal(-30, TimeTool.GetLeftTime(now.AddSeconds(-30), now, ref left));
        Assert.Equal(TimeSpan.FromSeconds(-30), left);
        // GetJianGeTime gives the distance without a sign, so swapping the two moments changes
        // nothing.
        Assert.Equal(30, TimeTool.GetJianGeTime(now.AddSeconds(-30), now, ref left));
        Assert.Equal(30, TimeTool.GetJianGeTime(now, now.AddSeconds(-30), ref left));
        Assert.Equal(TimeSpan.FromSeconds(30), left);
    }

    [Theory]
    [InlineData("zh-TW", true, "ChineseTraditional")]
    [InlineData("zh-HK", true, "ChineseTraditional")]
    [InlineData("zh-MO", true, "ChineseTraditional")]
    [InlineData("zh-Hant-SG", true, "ChineseTraditional")]
    [InlineData("zh_TW", true, "ChineseTraditional")]
    [InlineData("zh", false, "ChineseSimplified")]
    [InlineData("zh-CN", false, "ChineseSimplified")]
    [InlineData("zh-Hans-HK", false, "ChineseSimplified")]
    [InlineData("en-GB", false, "English")]
    public void The_language_keeps_its_region(string tag, bool traditional, string name)
    {
        // A script in the tag outweighs the region: zh-Hans-HK is simplified although zh-HK is
        // traditional, and zh-Hant-SG is traditional. Without a script, TW, HK and MO mean
        // traditional, and an underscore may stand for the hyphen.
        Assert.Equal(traditional, SystemLanguage.IsTraditional(tag));
        Assert.Equal(name, SystemLanguage.NameOf(tag));
    }
}
