/*
 * Checks the promotions that sit in fixed places and the links behind their buttons. The loading
 * screen alternates between its normal art and a recommended app, and the more-games panel moves
 * on to the next big picture at each opening. A tap on any of them must pass the grown-ups' check
 * before the card with that app's link appears.
 */
using static Marzipan.Game.Tests.Objects.TrayErrands;

namespace Marzipan.Game.Tests.Services;

/// <summary>The fixed promotion buttons, by pointer: the loading screen's recommendation and the panel's big picture.</summary>
public class PromotionButtonJourneyTests
{
    [Fact]
    public void Loadings_show_the_normal_art_and_the_recommendation_in_turn_even_half_a_minute_apart_and_its_button_leads_to_the_check()
    {
        var player = Visiting(SceneNameType.SelectRoom);
        var seen = new List<bool>();
        // Waits until the loading screen is up and notes whether it carries the recommendation, so
        // it must be called after a journey has begun and before it ends.
        void Note()
        {
            player.Until(() => Loading.Instance(player.World).IsUp, "the loading screen");
            seen.Add(player.World.FindNode("tuijian") is not null);
        }

        player.Knock(SceneNameType.Floor1);
        Note();
        player.Arrive(SceneNameType.Floor1);
        // More than half a minute passes between the loadings to show that the turn is not lost
        // with time.
        player.Wait(31);
        player.Tap("Back");
        Note();
        // The button is tapped while the loading screen is still up, the only place where the
        // recommendation is shown.
        player.Tap("Button1");
        Assert.Contains("点击Loading外链" + AppLists.LoadingApps[0], GrownUpsJourneyTests.Analytics(player));
        Assert.True(player.Outside.Gate.IsUp);
        player.Answer();
        Assert.Equal(AppDetailsCtrl.Instance(player.World).GetNowPlatformLink(AppLists.LoadingApps[0]),
            player.Outside.Card.Address!.OriginalString);
        player.Tap("StoreCard/close");
        player.Arrive(SceneNameType.SelectRoom);
        player.Wait(31);
        player.Knock(SceneNameType.Floor1);
        Note();
        // Three journeys give normal art, recommendation, normal art.
        Assert.Equal([false, true, false], seen);
    }

    [Fact]
    public void The_more_games_picture_shows_the_next_app_at_each_opening_and_its_store_button_leads_to_the_check()
    {
        var player = GrownUpsJourneyTests.AtTitle();
        var shown = new List<string>();
        // Four openings show each of the three apps once and then the first again.
        for (var opening = 0; opening < 4; opening++)
        {
            player.Tap("MoreGamesBtn");
            player.Wait(0.4f);
            shown.Add(player.Node(nameof(Game_Unlock_BigImg)).Require<Image>().Sprite!.Name);
            // The panel stays open after the last opening, because its two buttons are tapped
            // below.
            if (opening < 3) player.Tap("MoreGames/panel/close");
        }
        Assert.Equal([.. AppLists.BigPictureApps, AppLists.BigPictureApps[0]], shown);

        // The fourth opening has wrapped round, so the picture and its link both belong to the
        // first app.
        player.Tap(nameof(Game_Unlock_BigImg));
        player.Answer();
        Assert.Equal(AppDetailsCtrl.Instance(player.World).GetNowPlatformLink(AppLists.BigPictureApps[0]),
            player.Outside.Card.Address!.OriginalString);
        player.Tap("StoreCard/close");
        player.Tap(nameof(MoreApp_Btn));
        player.Answer();
        // The store button has one fixed app, whatever the picture shows, and takes its link from
        // the built-in table.
        Assert.Equal(MyGameAdress.MyAdress(player.World)[AppLists.StoreButtonApp].android, player.Outside.Card.Address!.OriginalString);
    }
}
