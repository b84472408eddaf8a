/*
 * Starts the game as a new or returning player and follows it from the notice through the title,
 * the opening story and the loading screen to the map. PressStart carries out the steps up to the
 * start button. Relaunch starts the program again for the same Player, so the tests can check what
 * one launch leaves for the next.
 */
namespace Marzipan.Game.Tests;

/// <summary>From starting the program to standing at the map.</summary>
public class LaunchJourneyTests
{
    [Fact]
    public void The_first_launch_tells_the_opening_story_and_later_ones_skip_it()
    {
        var player = new Player();
        player.Wait(1);
        Assert.True(player.Sees("Logo"));
        // The tap goes to the button's place on the screen before the notice has been passed, and
        // must not start the story.
        player.Tap(player.Locate(player.Node("StartBtn")));
        Assert.False(player.Sees("Opening"));

        PressStart(player);
        Assert.False(player.Sees("Logo"));
        player.Wait(2);
        Assert.True(player.Sees("opening-left-panel"));
        Assert.False(player.Sees("opening-right-panel"));

        // A story that was broken off is told again.
        player.Relaunch();
        PressStart(player);
        player.Until(() => player.Sees("opening-right-panel"));
        player.Until(() => player.LoadingScreen.IsUp);
        player.Arrive(SceneNameType.SelectRoom);
        // The first arrival at the map must not log any review request. The second does, as the
        // loop below expects.
        Assert.Equal(0, player.TimesLogged("InAppReview"));

        for (var launch = 2; launch <= 3; launch++)
        {
            player.Relaunch();
            PressStart(player);
            Assert.True(player.LoadingScreen.IsUp);
            player.Arrive(SceneNameType.SelectRoom);
            player.Wait(0.2f);
            // Both passes expect the same pair: the second launch brings enterSelect to 2, and the
            // third neither raises it nor adds another success.
            Assert.Equal((2, 1), (player.Record.enterSelect, player.TimesLogged("InAppReview Success")));
        }
    }

    /// <summary>
    /// A region is ignored when choosing pictures, so zh-TW shows zh, and a language without
    /// pictures of its own, such as fr, falls back to en.
    /// </summary>
    [Theory]
    [InlineData("en", "en", "zh")]
    [InlineData("fr", "en", "zh")]
    [InlineData("zh", "zh", "en")]
    [InlineData("zh-TW", "zh", "en")]
    public void The_pictures_and_voices_are_in_the_players_language(string language, string shown, string hidden)
    {
        var player = new Player(new(language));
        PressStart(player);
        Assert.True(player.Sees($"name-{shown}"));
        Assert.False(player.Sees($"name-{hidden}"));

        player.Until(() => player.LoadingScreen.IsUp);
        Assert.EndsWith(shown, player.World.Find<LoadingZi>()!.SR.Sprite!.Name);
        Assert.Contains($"/{shown}/", AudioManager.Instance(player.World).SoundPathDic![nameof(SoundType.fiona)]);
    }

    [Fact]
    public void The_girls_waving_on_the_title_hop_and_sparkle_at_a_tap()
    {
        var player = new Player();
        player.Until("StartBtn");
        foreach (var girl in (string[])["girl-1", "girl-2"])
        {
            // Counting first lets Skip leave out older sounds, so the twinkle of the first girl
            // cannot pass for that of the second.
            var heard = player.Sounds.Count;
            player.Tap(girl);
            player.Wait(0.3f);
            Assert.Contains(SoundType.twinkle, player.Sounds.Skip(heard));
            Assert.Equal("hop", player.Node(girl).Require<Puppet>().LastClipName);
        }
    }

    [Fact]
    public void The_loading_screen_keeps_taps_from_the_map_behind_it()
    {
        var player = Player.Returning();
        // The point is taken while the map is in view, then tapped blindly after the relaunch
        // until the loading bar is full.
        var door = player.Aim(player.Node("FrontDoor"));
        player.Relaunch();
        PressStart(player);
        while (player.LoadingScreen.FillImg.FillAmount < 1) player.Tap(door);
        // Long enough for a tap that had reached the door to open it or change the room.
        player.Wait(5);
        Assert.Equal(SceneNameType.SelectRoom, player.Room);
        Assert.DoesNotContain(SoundType.openDoor, player.Sounds);
    }

    /// <summary>
    /// The order matters: the notice has to be passed before the start button takes a tap, and the
    /// button is waited for before it is pressed.
    /// </summary>
    private static void PressStart(Player player)
    {
        player.PassNotice();
        player.Until("StartBtn");
        player.Tap("StartBtn");
    }
}
