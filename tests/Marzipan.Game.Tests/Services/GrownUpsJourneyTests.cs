/*
 * Plays the grown-ups' entries of the title screen through a simulated player and checks where
 * each one leads. A tap raises a sum that must be answered, and only the right answer lets the
 * page, card or user centre appear. The panels are read through player.Outside, while the texts on
 * screen are read from named nodes. AtTitle and Analytics are shared with the other service tests:
 * the first gives a player waiting at the title with the minors' notice already accepted, the
 * second reads back the analytics file.
 */
using System.Text;
using Marzipan.Game.Ruvo.UC;

namespace Marzipan.Game.Tests.Services;

/// <summary>The grown-ups' corner of the title: each of its ways out of the game leads through the check to a card or a page inside it.</summary>
public class GrownUpsJourneyTests
{
    [Theory]
    [InlineData("en", "Privacy", "no name")]
    [InlineData("zh", "隐私政策", "不需要填写姓名")]
    [InlineData("zh-TW", "隱私政策", "不需要填寫姓名")]
    public void A_grown_up_reaches_the_privacy_page_which_names_the_games_folder(string language, string title, string words)
    {
        // The tap alone must raise only the check; the page may come up only after Answer has
        // solved it.
        var player = AtTitle(language);
        player.Tap(nameof(PrivacyBtn));
        Assert.True(player.Outside.Gate.IsUp);
        Assert.False(player.Outside.Page.IsUp);

        player.Answer();
        var page = player.Outside.Page;
        Assert.Equal((OwnPage?)OwnPage.Privacy, page.Shown);
        Assert.Equal(title, player.Node("TextPage/title").Require<TextRenderer>().Text);
        Assert.Contains(words, page.Body);
        Assert.Contains("analytics.txt", page.Body);
        Assert.Contains("MarzipanCastle", page.Body);
        // The page text is a template, so a leftover {folder} would mean that the real folder name
        // was never filled in.
        Assert.DoesNotContain("{folder}", page.Body);

        player.Tap("TextPage/close");
        Assert.False(page.IsUp);
        Assert.True(player.Sees("StartBtn"));
    }

    [Fact]
    public void A_wrong_answer_closes_the_check_and_opens_nothing()
    {
        var player = AtTitle();
        foreach (var button in (string[])[nameof(PrivacyBtn), nameof(RateUs), nameof(QunoUCBtn)])
        {
            player.Tap(button);
            // Any value but the answer will do, but it must have two digits, since the check
            // closes on the second key. An answer of 81 gives 82; the remainder and the added ten
            // would turn 99 into 0 and then 10.
            var wrong = (player.Outside.Gate.Answer + 1) % 100;
            player.AnswerWith(wrong < 10 ? wrong + 10 : wrong);
            Assert.False(player.Outside.IsUp, button);
            Assert.False(player.Outside.Page.IsUp || player.Outside.Card.IsUp || player.Outside.Centre.IsUp, button);
        }
        // One log line for each of the three buttons shows that each tap was judged as a wrong
        // answer and not closed in some other way.
        Assert.Equal(3, player.TimesLogged("answered wrongly"));
    }

    [Fact]
    public void A_child_tapping_at_random_almost_never_passes_and_one_tap_never_does()
    {
        var player = AtTitle();
        var gate = player.Outside.Gate;
        var (passes, tries) = (0, 400);
        for (var trial = 0; trial < tries; trial++)
        {
            // The callback runs only when the check is passed, so passes counts the lucky guesses.
            gate.Ask(() => passes++);
            player.Wait(0.3f);
            // Answers from 10 to 81 have two digits, so one key can never complete an answer.
            Assert.InRange(gate.Answer, 10, 81);
            player.Tap($"ParentGate/key{player.World.Random.Next(10)}");
            Assert.True(gate.IsUp, "One tap has closed the check.");
            // The second key completes the answer, and the check closes whether it was right or
            // wrong.
            player.Tap($"ParentGate/key{player.World.Random.Next(10)}");
            Assert.False(gate.IsUp);
        }
        // One in a hundred on average; twelve in four hundred would be a fault far more often than by chance.
        Assert.InRange(passes, 0, 12);
        // Ask is called again while the last question is still up, and each call must replace it.
        // Chance repeats are allowed, so more than ten different questions in fifty are enough.
        var questions = Enumerable.Range(0, 50).Select(_ =>
        {
            gate.Ask(() => { });
            return gate.Question;
        }).ToHashSet();
        Assert.True(questions.Count > 10, "The question is not new each time.");
        player.Escape();
    }

    [Theory]
    [InlineData("en", "Rate Marzipan Castle", "This copy of the game opens no store or web pages.")]
    [InlineData("zh", "给杏仁糖城堡评分", "这个游戏不会打开任何商店或网页。")]
    public void Rating_counts_the_tap_before_the_check_then_shows_the_rating_card(string language, string title, string line)
    {
        var player = AtTitle(language);
        player.Tap(nameof(RateUs));
        Assert.True(player.Outside.Gate.IsUp);
        // The event is already in the file while the check is still up, so a tap counts even if
        // nobody solves the sum.
        Assert.Contains(RateUs.Event, Analytics(player));

        player.Answer();
        var card = player.Outside.Card;
        Assert.True(card.IsUp);
        // OriginalString is compared because a Uri may rewrite its text when it is turned back
        // into a string.
        Assert.Equal(ServiceSettings.Of(player.World).RatingPage, card.Address!.OriginalString);
        Assert.Equal(title, player.Node("StoreCard/title").Require<TextRenderer>().Text);
        Assert.Equal(card.Address.OriginalString, player.Node("StoreCard/address").Require<TextRenderer>().Text);
        Assert.Equal(line, player.Node("StoreCard/line").Require<TextRenderer>().Text);
        player.Tap("StoreCard/close");
        Assert.False(player.Outside.IsUp);
    }

    [Theory]
    [InlineData("en", "Privacy", "User agreement", "Parental settings")]
    [InlineData("zh", "隐私政策", "用户协议", "家长设置")]
    public void The_user_centre_opens_after_the_check_and_leads_to_each_page(
        string language, string privacy, string agreement, string parental)
    {
        var player = AtTitle(language);
        player.Tap(nameof(QunoUCBtn));
        player.Answer();
        Assert.True(player.Outside.Centre.IsUp);
        // No Answer is needed inside this loop: the check passed on the way into the centre covers
        // the three pages.
        foreach (var (entry, page, title) in new[]
                 {
                     ("privacyEntry", OwnPage.Privacy, privacy), ("agreementEntry", OwnPage.Agreement, agreement),
                     ("parentEntry", OwnPage.ParentalSettings, parental),
                 })
        {
            player.Tap($"UserCentre/{entry}");
            Assert.Equal((OwnPage?)page, player.Outside.Page.Shown);
            Assert.Equal(title, player.Node("TextPage/title").Require<TextRenderer>().Text);
            // Escape closes the page first, and the centre is there again under it.
            player.Escape();
            Assert.True(player.Outside.Centre.IsUp && !player.Outside.Page.IsUp);
        }

        // The rating entry is different from the pages: it asks the check again although the
        // centre is already open.
        player.Tap("UserCentre/rateEntry");
        player.Answer();
        Assert.Equal(ServiceSettings.Of(player.World).RatingPage, player.Outside.Card.Address!.OriginalString);
        // The first Escape closes the card and the second the centre under it.
        player.Escape();
        player.Escape();
        Assert.False(player.Outside.IsUp);
    }

    [Fact]
    public void The_panels_keep_taps_from_the_title_under_them()
    {
        var player = AtTitle();
        // The point is taken while the button is still uncovered, so that the later tap lands on
        // the same spot with the check lying over it.
        var start = player.Aim(player.Node("StartBtn"));
        player.Tap(nameof(PrivacyBtn));
        player.Tap(start);
        // A second is left for a loading screen to appear, so that a tap which leaked through
        // would be noticed.
        player.Wait(1);
        Assert.False(player.LoadingScreen.IsUp);
        Assert.True(player.Outside.Gate.IsUp);
    }

    /// <summary>A player at the title, who has accepted the minors' notice before if it is shown to them.</summary>
    internal static Player AtTitle(string language = "en")
    {
        // A stored 1 means that the notice was accepted. Without it a Chinese player would be held
        // at the notice and never reach StartBtn in the wait below.
        var store = new Store();
        store.SetInt(Game.QunoFWK.TeenagersProtection.TEENAGER_KEY, 1);
        var player = new Player(new(language, Store: store));
        player.Until("StartBtn");
        // The user centre button is waited for separately, so that a test may tap either button at
        // once.
        player.Until(nameof(QunoUCBtn));
        return player;
    }

    /// <summary>
    /// A file that has not been written yet reads as an empty string, so callers can search the
    /// result without a null check.
    /// </summary>
    internal static string Analytics(Player player) =>
        Encoding.UTF8.GetString(player.Store.ReadFile(AnalyticsFile.FileName) ?? []);
}
