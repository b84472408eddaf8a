/*
 * Plays the game as a returning child would, by taps and waits, to check how ads mute the sound,
 * hold a lock and give way again. Each test picks a room and an ad mode, then reads the outcome
 * from the world's own instances: AdCards for the interstitial and rewarded cards, InsideRewardAd
 * for the house film, Tanchaung for the pop-up that offers six entries. The waits are tuned to the
 * ads' own clocks, so changing a countdown or a card's length means recounting them. Order matters
 * within a test: a lock or a volume is read while the ad is up and again after it closes.
 */
using Marzipan.Game.Tests.Objects;

namespace Marzipan.Game.Tests.Services;

/// <summary>Our own ads, by pointer: the cards of each mode, the house film, the watch-an-ad pop-up, and no way to be stuck.</summary>
public class AdJourneyTests
{
    private static AudioManager Audio(Player player) => AudioManager.Instance(player.World);

    /// <summary>
    /// Sound and music are read as one pair, so a single comparison catches either channel being
    /// left on or off: (0, 0) under an ad, (1, 1) once it has gone.
    /// </summary>
    private static (float Sound, float Music) Volumes(Player player) =>
        (Audio(player).soundVolume, Audio(player).musicAudioSource.Volume);

    private static InsideRewardAd House(Player player) => InsideRewardAd.Instance(player.World);

    /// <summary>
    /// The label carries two facts at once: the seconds left, as in "12s", and, once skipping is
    /// offered, a suffix, as in "6s/跳过".
    /// </summary>
    private static string SkipText(Player player) => House(player).cdText.Text;

    /// <summary>
    /// Counts lines that contain the text anywhere, so an event is found whatever else its line
    /// holds.
    /// </summary>
    private static int Logged(Player player, string analytics) =>
        AnalyticsFile.Of(player.World).Lines.Count(line => line.Contains(analytics, StringComparison.Ordinal));

    /// <summary>
    /// The two kinds of ad get their modes separately, so a test sets just the one it exercises and
    /// leaves the other null.
    /// </summary>
    private static Player Visiting(SceneNameType floor, AdMode? interstitials = null, AdMode? rewarded = null)
    {
        // A child who has been here before: the first visit's switch shows no ad.
        var player = Player.Returning(floor, new() { Interstitials = interstitials, Rewarded = rewarded },
            record => record.firstInGame = false);
        player.Wait(1);
        return player;
    }

    /// <summary>Opens the furniture panel at its page of decorations, where the set of six is offered for one ad.</summary>
    private static void OpenDecorationsPage(Player player)
    {
        player.PanTo(0);
        player.TapFurnitureButton();
        player.Tap("Tab3");
        // Kept short on purpose: callers read the pop-up's first count, 5s, straight after this,
        // and a wait of a second or more would have moved it on.
        player.Wait(0.2f);
    }

    /// <summary>
    /// Looked up anew for each tap. A child without a badge gives null here, and the test then
    /// fails where it asks for the badge's node.
    /// </summary>
    private static LockChara_Btn Badge(Player player, string name) =>
        player.FindInTray(name).Node.GetBelow<LockChara_Btn>()!;

    [Fact]
    public void Leaving_a_floor_shows_an_interstitial_whose_close_comes_after_two_seconds_and_then_the_map()
    {
        var player = Visiting(SceneNameType.Floor1, interstitials: AdMode.fill);
        var cards = AdCards.Instance(player.World)!;
        player.Tap("Back");
        player.Wait(0.3f);
        Assert.True(cards.Interstitial.Active);
        // The close button is still hidden 0.3 seconds after the tap, which is what makes the wait
        // below necessary.
        Assert.False(cards.Interstitial["close"].Active);
        Assert.Equal((0f, 0f), Volumes(player));
        // The room has not changed yet: the card comes first and the map only after it is closed.
        Assert.Equal(SceneNameType.Floor1, player.Room);

        // Counted from 0.3 seconds after the tap, so it ends after the button is due even if the
        // card came up a little late.
        player.Wait(AdCards.CloseAfter);
        player.Tap("Interstitial/close");
        player.Wait(0.1f);
        Assert.False(cards.IsUp);
        Assert.Equal((1f, 1f), Volumes(player));
        player.Until(() => player.Room == SceneNameType.SelectRoom, "the map");
    }

    [Fact]
    public void Through_a_door_the_next_floor_loads_behind_the_card_and_its_music_waits_for_the_card_to_close()
    {
        var player = Visiting(SceneNameType.Floor1, interstitials: AdMode.fill);
        var cards = AdCards.Instance(player.World)!;
        // Picks the door by where it leads, not by name; First throws if the floor has no door to
        // Floor2.
        var door = player.Castle.ActiveScene_Tf!.GetAllBelow<DoorType>()
            .First(door => door.nextSceneNameType == SceneNameType.Floor2);
        player.PanTo(door.Node.X);
        player.Wait(0.5f);
        player.Tap(door.Node);
        player.Wait(1);
        // A second tap on the same door, a second after the first; the card is awaited only after
        // this one.
        player.Tap(door.Node);
        player.Until(() => cards.Interstitial.Active, "the card");

        // The new floor starts its own tune under the card: it must not be heard before the card closes.
        player.Until(() => player.Room == SceneNameType.Floor2 && !player.Switcher.IsSwitching, "Floor2 behind the card");
        // Gives the new floor's tune time to start and the card's close button time to appear, so
        // the silence checked next is not just a tune that has yet to begin.
        player.Wait(2);
        Assert.True(cards.IsUp);
        Assert.Equal((0f, 0f), Volumes(player));

        player.Tap("Interstitial/close");
        player.Wait(0.1f);
        Assert.Equal((1f, 1f), Volumes(player));
        // The clip is already the new floor's own, so closing the card gave back the volume of a
        // tune chosen while it was up.
        Assert.Equal("bgm2", Audio(player).GetNowMusicClipName());
    }

    [Fact]
    public void With_ads_off_there_is_no_badge_no_pop_up_and_no_card_and_everything_opens_at_a_tap()
    {
        // Both modes would fill if asked, so the absence of ads below can come only from the Ads
        // switch.
        var player = Player.Returning(SceneNameType.Floor4,
            new(Ads: false) { Interstitials = AdMode.fill, Rewarded = AdMode.fill }, record => record.firstInGame = false);
        player.Wait(1);
        // Passes whether the badge is missing altogether or present but hidden.
        Assert.False(player.FindInTray("yoko").Node.GetBelow<LockChara_Btn>()?.Node.IsShown ?? false);
        Assert.True(player.FindInTray("yoko").canTouch);

        player.PanTo(0);
        player.TapFurnitureButton();
        player.Tap("Tab3");
        // Outlasts the pop-up's count of five seconds, so a film started by a hidden count would
        // be caught too.
        player.Wait(6);
        Assert.False(Tanchaung.Instance(player.World).IsOpen || House(player).IsShowing);
        player.TapFurnitureButton();

        player.Tap("Back");
        player.Until(() => player.Room == SceneNameType.SelectRoom, "the map");
        // With ads off there may be no AdCards instance at all, which counts as no card being up.
        Assert.False(AdCards.Instance(player.World)?.IsUp ?? false);
        Assert.Equal(0, Logged(player, "播内置广告的次数"));
    }

    [Fact]
    public void A_rewarded_card_closed_early_keeps_the_lock_and_one_watched_to_the_end_opens_it()
    {
        var player = Visiting(SceneNameType.Floor4, rewarded: AdMode.fill);
        var child = player.FindInTray("yoko");
        player.Tap(Badge(player, "yoko").Node);
        player.Wait(1);
        var cards = AdCards.Instance(player.World)!;
        Assert.True(cards.Rewarded.Active);
        Assert.Equal((0f, 0f), Volumes(player));
        // About a second in, well short of RewardedSeconds: a rewarded card can be closed early,
        // but then earns nothing.
        player.Tap("Rewarded/close");
        player.Wait(0.5f);
        // One assertion for two facts: the card is gone and the child is still locked.
        Assert.False(cards.IsUp || child.canTouch);
        Assert.Equal((1f, 1f), Volumes(player));

        player.Tap(Badge(player, "yoko").Node);
        // The half second is a margin over the card's full length, so that the done mark is
        // showing before the close is tapped.
        player.Wait(AdCards.RewardedSeconds + 0.5f);
        Assert.True(cards.Rewarded["ring/done"].Active);
        player.Tap("Rewarded/close");
        player.Until(() => child.canTouch, "the lock to open");
    }

    [Fact]
    public void A_floor_window_of_the_map_opens_its_floor_only_when_its_rewarded_card_has_been_watched()
    {
        var player = Visiting(SceneNameType.Floor1, rewarded: AdMode.fill);
        player.GoBack();
        var cards = AdCards.Instance(player.World)!;
        player.Tap(player.ScrollTo(SceneNameType.Floor3).Node);
        player.Until(() => cards.Rewarded.Active, "the rewarded card");
        player.Tap("Rewarded/close");
        player.Wait(1);
        Assert.Equal(SceneNameType.SelectRoom, player.Room);
        // The ad mark stays on the window, so the floor is still locked and not merely slow to
        // open.
        Assert.True(player.Sees("Floor3Window/ad"));

        player.Tap(player.ScrollTo(SceneNameType.Floor3).Node);
        player.Until(() => cards.Rewarded.Active, "the rewarded card");
        player.Wait(AdCards.RewardedSeconds + 0.5f);
        player.Tap("Rewarded/close");
        player.Arrive(SceneNameType.Floor3);
        player.GoBack();
        // Back on the map the mark is gone: the opened floor stays open after the visit.
        Assert.False(player.Sees("Floor3Window/ad"));
    }

    [Fact]
    public void A_catalogue_entry_locked_by_an_ad_opens_only_when_its_rewarded_card_has_been_watched()
    {
        var player = Visiting(SceneNameType.Floor2, rewarded: AdMode.fill);
        player.PanTo(0);
        player.TapFurnitureButton();
        var entry = player.Browse(furnitureType.furniture_014);
        // A precondition: if this entry did not start locked by an ad, the rest of the test would
        // prove nothing.
        Assert.Equal(LockType_Furniture.byAds, entry.lockType);
        var cards = AdCards.Instance(player.World)!;
        player.Tap(entry.Node);
        player.Until(() => cards.Rewarded.Active, "the rewarded card");
        player.Tap("Rewarded/close");
        player.Wait(0.5f);
        Assert.Equal(LockType_Furniture.byAds, entry.lockType);

        player.Tap(entry.Node);
        player.Until(() => cards.Rewarded.Active, "the rewarded card");
        player.Wait(AdCards.RewardedSeconds + 0.5f);
        player.Tap("Rewarded/close");
        player.Until(() => entry.lockType == LockType_Furniture.unlock, "the entry to open");
    }

    [Fact]
    public void With_ads_that_never_load_a_badge_plays_the_house_film_under_the_network_alert_which_closes_alone()
    {
        var player = Visiting(SceneNameType.Floor4, rewarded: AdMode.loading);
        var child = player.FindInTray("yoko");
        player.Tap(Badge(player, "yoko").Node);
        player.Wait(0.5f);
        Assert.True(House(player).IsShowing);
        Assert.Equal("Connect Error", player.Node("AlertDialog/title").Require<TextRenderer>().Text);
        player.Tap("alertButton0");
        player.Wait(0.5f);
        // Only the alert goes. The film began underneath it and is still running, about a second
        // in, hence 12s on its label.
        Assert.False(player.Outside.IsUp);
        Assert.True(House(player).IsShowing);
        Assert.Equal("12s", SkipText(player));
        Assert.Equal((0f, 0f), Volumes(player));

        // More than the 12 seconds left, so the film has ended by itself and the reward is due.
        player.Wait(13);
        Assert.True(House(player).canReward);
        // The end of the film does not bring the sound back; closing its last panel does.
        Assert.Equal((0f, 0f), Volumes(player));
        player.Tap("finished_panel/closeBtn");
        player.Until(() => child.canTouch, "the lock to open");
        Assert.Equal((1f, 1f), Volumes(player));
        Assert.Equal(1, Logged(player, "播内置广告的次数"));
        Assert.Equal(1, Logged(player, "内置广告-关闭广告"));
    }

    [Theory]
    [InlineData("downloadBtn")]
    [InlineData("finished_panel/downloadBtn")]
    public void The_films_download_buttons_lead_through_the_check_to_the_promoted_apps_card_and_leave_the_film_be(string button)
    {
        var player = Visiting(SceneNameType.Floor4, rewarded: AdMode.loading);
        player.Tap(Badge(player, "yoko").Node);
        player.Wait(0.5f);
        player.Tap("alertButton0");
        // The finished panel's button can be tapped only after the film has run out, so that case
        // waits for the end first.
        if (button.StartsWith("finished", StringComparison.Ordinal)) player.Wait(13);
        var house = House(player);
        // Taken before the tap, so that the card and the log are held against the app promoted at
        // that moment, and the reward against its state before the detour.
        var (finished, app) = (house.canReward, house.App);

        player.Tap(button);
        Assert.True(player.Outside.Gate.IsUp);
        player.Answer();
        Assert.True(player.Outside.Card.IsUp);
        Assert.Equal(app.title.en, player.Node("StoreCard/title").Require<TextRenderer>().Text);
        Assert.Equal(1, Logged(player, "点击广告-" + app.analyticsTitle));
        Assert.True(house.IsShowing);
        Assert.Equal(finished, house.canReward);

        player.Tap("StoreCard/close");
        Assert.True(house.IsShowing);
        // The store card is closed but the film is still up, so the sound must stay off.
        Assert.Equal((0f, 0f), Volumes(player));
    }

    [Fact]
    public void The_title_starts_the_splash_with_empty_identifiers_which_completes_at_once_showing_nothing()
    {
        var player = Player.Returning(SceneNameType.SelectRoom);
        // Each line must be logged exactly once; a second splash would fail this as surely as a
        // missing one.
        foreach (var line in (string[])["init splash ", "call show splash timeout 6f", "call cache ", "Splash Complete"])
            Assert.Equal(1, player.TimesLogged(line));
        Assert.Equal((1f, 1f), Volumes(player));
        Assert.False(AdCards.Instance(player.World)?.IsUp ?? false);
    }

    [Fact]
    public void A_film_that_cannot_be_played_still_counts_down_offers_skip_from_six_seconds_and_ends()
    {
        var player = Visiting(SceneNameType.Floor4, rewarded: AdMode.loading);
        (House(player).videoPlayers, House(player).videoPlayer.Clip) = ([], null);
        player.Tap(Badge(player, "yoko").Node);
        player.Tap("alertButton0");
        player.Wait(0.2f);
        // Confirms that starting the film has not found another clip, so the countdown below runs
        // without one.
        Assert.Null(House(player).videoPlayer.Clip);
        // With the 0.2 seconds before it, about 7.1 seconds have passed, which brings the label to
        // 6s and with it the offer to skip.
        player.Wait(6.9f);
        Assert.Equal("6s/跳过", SkipText(player));
        player.Tap("skipBtn");
        // Skipping asks first: the tap opens a hint, and "continue" goes back to the film.
        Assert.True(House(player).skipHintTf.Active);
        player.Tap("continue");
        // Longer than the six seconds left, so the countdown reaches its end and grants the
        // reward.
        player.Wait(7);
        Assert.True(House(player).canReward);
        player.Tap("finished_panel/closeBtn");
        Assert.False(House(player).IsShowing);
    }

    [Fact]
    public void The_pop_up_counts_down_once_even_when_opened_again_and_its_film_unlocks_the_six_entries()
    {
        var player = Visiting(SceneNameType.Floor1);
        var popUp = Tanchaung.Instance(player.World);
        OpenDecorationsPage(player);
        // The entries themselves are held, not their places, so the same six can be followed after
        // they move back to their page. Inactive ones are included so that none escapes the count.
        var offered = popUp.moveparent.GetAllBelow<BanshiItem_Furniture>(includeInactive: true);
        Assert.Equal(6, offered.Count);
        Assert.True(popUp.IsOpen);
        Assert.Equal("Ad will start in 5s...", popUp.counttext.Text);

        // Opened again within its seconds: the first count must not go on beside the second.
        player.Wait(1.5f);
        popUp.ShowAdWindow();
        // 4.2 seconds into the second count leaves 0.8, shown as 1s. The first count would have
        // run out by now, at 1.5 + 4.2 = 5.7 seconds, and started the film.
        player.Wait(4.2f);
        Assert.Equal("Ad will start in 1s...", popUp.counttext.Text);
        Assert.False(House(player).IsShowing);
        player.Wait(1);
        Assert.False(popUp.IsOpen);
        Assert.True(House(player).IsShowing);
        // Two entries are expected here, where the window was opened twice, though one film is
        // showing; a film started from a badge logs one.
        Assert.Equal(2, Logged(player, "播内置广告的次数"));
        Assert.Equal("13s", SkipText(player));

        player.Tap("skipBtn");
        // At 13s skipping is not yet offered, so the same tap that opens the hint later does
        // nothing here.
        Assert.False(House(player).skipHintTf.Active);
        player.Wait(7);
        Assert.Equal("6s/跳过", SkipText(player));
        Assert.Equal((0f, 0f), Volumes(player));
        player.Tap("skipBtn");
        // Taken while the hint is open: neither the film's time nor its label may move during the
        // next two seconds.
        var (time, left) = (House(player).videoPlayer.Time, SkipText(player));
        player.Wait(2);
        Assert.Equal((time, left), (House(player).videoPlayer.Time, SkipText(player)));
        player.Tap("continue");
        player.Wait(6.5f);
        Assert.True(House(player).canReward);
        player.Tap("finished_panel/closeBtn");
        player.Wait(1);
        Assert.Equal((1f, 1f), Volumes(player));
        Assert.All(offered, entry => Assert.True(entry.lockType == LockType_Furniture.unlock && entry.Node.IsWithin(player.Node("decorate"))));

        // Read into a list before the relaunch, since the check after it needs the types and not
        // the entries of the earlier run.
        var unlocked = offered.Select(entry => entry.furnitureType).ToList();
        player.TapFurnitureButton();
        player.Relaunch();
        player.Start(SceneNameType.Floor1);
        // The record read after the relaunch no longer lists the six as locked, so the unlocking
        // was saved and not just shown.
        Assert.All(unlocked, item => Assert.DoesNotContain(item, player.Record.lock_ByAds_List));
    }

    [Fact]
    public void In_Chinese_the_pop_up_counts_down_in_Chinese_and_offers_its_own_no()
    {
        var player = Player.Returning(SceneNameType.Floor1, new("zh"), record => record.firstInGame = false);
        player.Wait(1);
        OpenDecorationsPage(player);
        var popUp = Tanchaung.Instance(player.World);
        Assert.Equal("广告将在5s后开始", popUp.counttext.Text);
        // There is a separate No button for each language, and exactly one of them may be shown.
        Assert.True(popUp.nocn.Node.IsShown && !popUp.noen.Node.IsShown);
    }

    [Fact]
    public void No_puts_the_offered_entries_back_on_their_page_locked_and_each_still_opens_by_its_own_ad()
    {
        var player = Visiting(SceneNameType.Floor1, rewarded: AdMode.fill);
        OpenDecorationsPage(player);
        var offered = Tanchaung.Instance(player.World).moveparent.GetAllBelow<BanshiItem_Furniture>(includeInactive: true);
        player.Tap("noen");
        // Longer than the count of five seconds: had No merely hidden the pop-up, an ad would have
        // started by now.
        player.Wait(6);
        Assert.False(House(player).IsShowing || AdCards.Instance(player.World)!.IsUp);
        Assert.All(offered, entry => Assert.True(entry.lockType == LockType_Furniture.byAds && entry.Node.IsWithin(player.Node("decorate"))));

        var entry = player.Browse(offered[0].furnitureType);
        player.Tap(entry.Node);
        player.Wait(AdCards.RewardedSeconds + 0.5f);
        player.Tap("Rewarded/close");
        player.Wait(1);
        Assert.Equal(LockType_Furniture.unlock, entry.lockType);
        // One ad opens one entry here; the other five keep their locks, unlike the pop-up's film,
        // which opens all six.
        Assert.All(offered.Skip(1), other => Assert.Equal(LockType_Furniture.byAds, other.lockType));
    }

    [Fact]
    public void A_room_that_loads_while_entries_are_offered_puts_them_back_on_their_page_and_throws_none_away()
    {
        var player = Visiting(SceneNameType.Floor1);
        OpenDecorationsPage(player);
        var offered = Tanchaung.Instance(player.World).moveparent.GetAllBelow<BanshiItem_Furniture>(includeInactive: true);
        Assert.Equal(6, offered.Count);
        // The event is raised by hand, for the room the player is already in, and nothing waits
        // afterwards, so the entries must be put back within the call itself.
        MyEvent.Instance(player.World).LoadSceneDone.Raise(Tanchaung.Instance(player.World), SceneNameType.Floor1);
        Assert.All(offered, entry => Assert.True(!entry.IsDestroyed && entry.Node.IsWithin(player.Node("decorate"))));
    }
}
