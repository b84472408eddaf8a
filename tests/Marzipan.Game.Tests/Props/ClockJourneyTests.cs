/*
 * Checks the things on the floors that run by the clock or by a repeating beat: what they show or
 * play, and whether that survives leaving the floor and entering it again. The clock tests start
 * the world at a chosen time, so the expected words, digits and angles can be worked out
 * beforehand. ClockErrands does the measuring, either by replacing the player's StepFrame to note
 * sounds as they begin or by stepping the world and sampling a value after each frame. What is
 * sampled depends on the frames that pass, so the order of taps, waits and measurements matters.
 */
using Marzipan.Game.Tests.Objects;
using static Marzipan.Game.Tests.Objects.TrayErrands;

namespace Marzipan.Game.Tests.Props;

/// <summary>The talking owl, the clocks that keep the time, the television, the screens and the jukebox.</summary>
public class ClockJourneyTests
{
    [Theory]
    [InlineData("en", "en_sd_now en_sd_3 en_sd_30 en_sd_5 en_sd_pm")]
    [InlineData("zh", "sd_time sd_10 sd_5 sd_dian sd_3 sd_10 sd_5 sd_fen")]
    public void The_owl_says_the_time_word_by_word_opening_its_beak_hears_no_tap_meanwhile_and_speaks_again_after_a_visit_elsewhere(
        string language, string words)
    {
        // Starts 20 s into the minute, which leaves 40 s before the words for the time would
        // change.
        var player = Player.Returning(SceneNameType.Floor4, new(language) { Clock = new(15, 35, 20) });
        var owl = player.Visit("talking-clock").Require<TellingTime>();
        var heard = player.Listen();
        player.Tap(owl.Node);
        Assert.False(owl.isFinished);
        player.Wait(0.1f);
        Assert.Equal((false, true), (owl.beak!.Active, owl.beakOpen!.Active));
        player.Wait(1.4f);
        // A tap in mid-speech has to be ignored; if it started the owl again, extra words would
        // turn up in the list compared below.
        player.Tap(player.Locate(owl.Node));
        player.Until(() => owl.isFinished, "the owl to finish");
        Assert.Equal(words, string.Join(' ', heard()));
        Assert.Equal((true, false), (owl.beak.Active, owl.beakOpen.Active));

        player.Tap(owl.Node);
        player.Wait(0.5f);
        player.GoBack();
        player.Enter(SceneNameType.Floor4);
        // The floor was left half a second into a speech. On return the speech counts as finished
        // and the beak is shut, so the next tap is heard.
        Assert.True(owl.isFinished);
        Assert.Equal((true, false), (owl.beak.Active, owl.beakOpen.Active));
        // Begins a fresh list, so words from the speech that was cut short are not counted.
        heard = player.Listen();
        player.Tap(player.Visit("talking-clock"));
        player.Until(() => owl.isFinished, "the owl to finish again");
        Assert.Equal(words.Split(' ').Length, heard().Count);
        player.Check();
    }

    /// <summary>
    /// English uses a twelve-hour clock with am or pm and splits 35 into 30 and 5, but says 15 as
    /// one word. Chinese uses twenty-four hours, says 24 for midnight and builds tens from a digit
    /// and 10: 20 is 2 10, and 15 is 10 5. On the full hour both leave the minutes out.
    /// </summary>
    [Theory]
    [InlineData(15, 35, false, "now 3 30 5 pm")]
    [InlineData(0, 15, false, "now 0 15 am")]
    [InlineData(12, 7, false, "now 12 7 pm")]
    [InlineData(9, 0, false, "now 9 am")]
    [InlineData(15, 35, true, "time 10 5 dian 3 10 5 fen")]
    [InlineData(20, 20, true, "time 2 10 dian 2 10 fen")]
    [InlineData(0, 15, true, "time 24 dian 10 5 fen")]
    [InlineData(3, 0, true, "time 3 dian")]
    public void The_words_for_a_time_are_those_of_its_language(int hour, int minute, bool iszh, string words)
    {
        Assert.Equal(words, string.Join(' ', TellingTime.SpeakTime(hour, minute, iszh)));
        Assert.All(TellingTime.SpeakTime(hour, minute, iszh),
            word => Assert.Contains(word, iszh ? TellingTime.ChineseWords : TellingTime.EnglishWords));
    }

    [Fact]
    public void At_five_past_nine_the_clocks_read_9_05_and_the_digital_colon_shows_for_the_first_half_of_each_second()
    {
        var player = Player.Returning(SceneNameType.Floor4, new() { Clock = new(9, 5, 0) });
        var clock = player.Visit("digital-clock").GetBelow<ClockText>()!;
        player.Wait(1);
        var (agree, frames) = (0, 0);
        for (; frames < 120; frames++)
        {
            // The time and the colon are both read before the step, so they belong to the same
            // frame. Up to 4 of the 120 frames may disagree, which leaves room for a frame's lag
            // where the colon changes.
            var firstHalf = player.World.LocalTime.Millisecond < 500;
            if (clock.ColonShown == firstHalf) agree++;
            player.Step();
        }
        Assert.Equal("9:05", clock.Reading);
        Assert.True(agree >= frames - 4, $"The colon was right in {agree} frames of {frames}.");

        player.GoBack();
        player.Enter(SceneNameType.Floor2);
        var alarm = player.Scene.GetAllBelow<NaoZhong>().Single();
        Assert.Equal("9:05", alarm.text!.Text);
        player.Check();
    }

    [Fact]
    public void The_wall_clocks_hands_stand_at_the_time_and_the_second_hand_goes_on_six_degrees_a_second()
    {
        // At 3:30:15 the hour hand stands at -(3 × 30 + 30 × 0.5) = -105, the minute hand at -(30
        // × 6) = -180 and the second hand at -(15 × 6) = -90. Clockwise is negative, and the 15
        // seconds do not move the other two hands.
        Assert.Equal((-105f, -180f, -90f), Floor_Clock.Angles(new(2026, 4, 1, 3, 30, 15)));
        var player = Player.Returning(SceneNameType.Floor2, new() { Clock = new(3, 30, 15) });
        var clock = player.Visit("wall-clock").Require<Floor_Clock>();
        player.GoBack();
        player.Enter(SceneNameType.Floor2);
        var (hour, minute, second) = Floor_Clock.Angles(player.World.LocalTime);
        AssertAngle(hour, clock.hTf!.LocalAngle, 0.1f);
        AssertAngle(minute, clock.mTf!.LocalAngle, 0.1f);
        // Six degrees is one second's worth, so the second hand may be up to a second off here;
        // its pace is checked more closely below.
        AssertAngle(second, clock.sTf!.LocalAngle, 6);
        var before = clock.sTf.LocalAngle;
        player.Wait(1);
        AssertAngle(before - 6, clock.sTf.LocalAngle, 0.2f);
        player.Check();

        // Compares the signed difference and not the raw angles, so that a hand read as 180 can
        // match an expected -180.
        static void AssertAngle(float expected, float actual, float within) =>
            Assert.True(MathF.Abs(Angles.Signed(actual - expected)) <= within, $"Expected {expected} but found {actual}.");
    }

    [Fact]
    public void The_television_steps_through_its_cartoons_and_off_and_a_screen_shows_the_eye_for_its_blank()
    {
        var player = Visiting(SceneNameType.Floor2);
        var set = player.Visit("television").Require<TV_Coll>();
        var seen = new List<string>();
        // Off is one of the four stops in the round, so the fifth tap is needed to show that it
        // starts over at the bunny. The clip is read only while the set's player is active.
        for (var tap = 0; tap < 5; tap++)
        {
            player.Tap(set.Node);
            seen.Add(set.player!.Node.Active ? set.player.Clip!.Name : "off");
        }
        Assert.Equal(["bunny", "rocket", "off", "fish", "bunny"], seen);
        var frames = new HashSet<int>();
        for (var frame = 0; frame < 60; frame++, player.Step()) frames.Add(set.player!.Frame);
        // In 60 frames the cartoon has to show exactly four different pictures, which proves that
        // it is running and not standing on one.
        Assert.Equal(4, frames.Count);

        player.GoBack();
        player.Enter(SceneNameType.Floor5);
        var screen = player.Visit("screen-sea").Require<SwitchScreen>();
        var (picture, eye) = (screen.screen_SR!, screen.eye_Obj!);
        Assert.Equal((screen.screenSprs[0], false), (picture.Sprite, eye.Active));
        player.Tap(screen.Node);
        // The second entry in the list is the blank one: the picture's sprite is null and the eye
        // stands in for it. The next tap goes on to entry 2 and hides the eye.
        Assert.Equal((null, true), (picture.Sprite, eye.Active));
        player.Tap(screen.Node);
        Assert.Equal((screen.screenSprs[2], false), (picture.Sprite, eye.Active));
        player.Check();
    }

    [Fact]
    public void The_cafe_sign_and_a_timed_screen_go_on_from_where_they_were_after_the_floor_is_left()
    {
        var player = Visiting(SceneNameType.Floor1);
        var sign = player.Visit("sign").Require<SwitchObjTime>();
        var screen = player.Scene["screen-fruit"].Require<SwitchScreen_Time>();
        player.Until(() => sign.objs[2].Active, "the third picture");
        Assert.Single(sign.objs, picture => picture.Active);
        player.GoBack();
        // Both indices are read after leaving, so they are the state from which each has to go on.
        var (next, shown) = (sign.nowIndex, screen.nowIndex);

        // What each shows first when the floor is shown again.
        var (signFirst, screenFirst) = (-1, -1);
        var step = player.StepFrame;
        // Wraps the step to catch the first frame in which the sign is shown, because by the time
        // Enter returns the pictures may have moved on. The -1 marks that nothing has been caught
        // yet, and Single also fails unless exactly one picture is active.
        player.StepFrame = world =>
        {
            step(world);
            if (signFirst >= 0 || !sign.Node.IsShown) return;
            (signFirst, screenFirst) = (sign.objs.Index().Single(picture => picture.Item.Active).Index, screen.nowIndex);
        };
        player.Enter(SceneNameType.Floor1);
        Assert.Equal(next, signFirst);
        // The sign opens on the picture its index already names, while the screen first moves one
        // on and wraps at the end: with three pictures, 1 gives 2 and 2 gives 0.
        Assert.Equal(shown + 1 == screen.screenSprs.Count ? 0 : shown + 1, screenFirst);
        player.Check();
    }

    [Fact]
    public void A_cd_lays_its_tune_over_the_floors_a_second_swaps_it_and_the_same_one_again_gives_the_floors_back()
    {
        var player = Visiting(SceneNameType.Floor3);
        var jukebox = player.Visit("jukebox").Require<Floor_VoiceBox>();
        var music = player.Scene.Require<SceneMusicGlobal>();
        var (cd1, cd2) = (jukebox.cdBtns[0], jukebox.cdBtns[1]);
        player.Tap(cd1.Node);
        player.Wait(0.3f);
        Assert.Equal([Jukebox.Tunes[0]], music.musicSounds);
        Assert.Equal(90, cd1.Node.Children[0].LocalAngle, 0.1f);
        var heights = player.Heights(jukebox.lSR!);
        Assert.True(heights.Distinct().Count() > 3, "The bars bounce.");
        var bars = jukebox.lSRCoro;

        player.Tap(cd2.Node);
        player.Wait(0.3f);
        Assert.Equal([Jukebox.Tunes[1]], music.musicSounds);
        // Swapping tunes keeps the same bar animation running; a second one started beside it
        // would be a different object.
        Assert.Same(bars, jukebox.lSRCoro);
        Assert.Equal((0, 90), (cd1.Node.Children[0].LocalAngle, MathF.Round(cd2.Node.Children[0].LocalAngle)));

        player.GoBack();
        player.Enter(SceneNameType.Floor3);
        Assert.Equal([Jukebox.Tunes[1]], music.musicSounds);
        Assert.Contains(player.Pulses(jukebox.laBa_Tf!), scale => scale > 1.05f);

        player.Tap(player.Visit("jukebox")["cd-2"]);
        player.Wait(0.3f);
        // Tapping the CD that is already playing takes its tune off. An empty list means that
        // nothing lies over the floor's own music.
        Assert.Empty(music.musicSounds);
        Assert.All(jukebox.cdBtns, cd => Assert.Equal(0, cd.Node.Children[0].LocalAngle, 0.1f));
        Assert.DoesNotContain(player.Pulses(jukebox.laBa_Tf!), scale => scale > 1.01f);
        player.Check();
    }

    [Fact]
    public void A_jukebox_deleted_while_it_plays_gives_the_floor_its_own_tune()
    {
        var player = Decorator.Begin(SceneNameType.Floor6);
        var music = player.Scene.Require<SceneMusicGlobal>();
        var piece = player.Place(furnitureType.electrical_005, player.OpenFloor).Node;
        // The furniture button is tapped to use the jukebox, again to delete it, and once more
        // afterwards, so the tune is started in play and the piece removed while decorating.
        player.TapFurnitureButton();
        player.Tap(piece.GetBelow<Floor_VoiceBox>()!.cdBtns[2].Node);
        player.Wait(0.3f);
        Assert.Equal([Jukebox.Tunes[2]], music.musicSounds);
        player.TapFurnitureButton();
        player.Delete(piece);
        player.TapFurnitureButton();
        player.Wait(1);
        Assert.True(piece.IsDestroyed);
        Assert.Empty(music.musicSounds);
        // An empty list alone would not prove that the music came back, so the clip on the music
        // source is compared with the floor's default too.
        Assert.Equal(AudioManager.Instance(player.World).GetAudioClip(music.defSoundBg),
            AudioManager.Instance(player.World).musicAudioSource.Clip);
        player.Check();
    }

    [Fact]
    public void The_loudspeaker_box_pulses_while_it_is_on_also_after_the_floor_is_left_and_entered_again()
    {
        var player = Visiting(SceneNameType.Floor3);
        var box = player.Visit("loudspeaker-box").Require<PR_VoiceBox>();
        var cone = box.laBas[0].laBa_Tf!;
        Assert.DoesNotContain(player.Pulses(cone), scale => scale > 1.01f);
        player.Tap(box.Node);
        Assert.Contains(player.Pulses(cone), scale => scale > 1.05f);

        player.GoBack();
        player.Enter(SceneNameType.Floor3);
        Assert.Contains(player.Pulses(cone), scale => scale > 1.05f);
        player.Tap(player.Visit("loudspeaker-box"));
        // Gives the cone a second to come to rest before it is measured, as one sample above 1.01
        // in the next two seconds would fail the check.
        player.Wait(1);
        Assert.DoesNotContain(player.Pulses(cone), scale => scale > 1.01f);
        player.Check();
    }
}

internal static class ClockErrands
{
    extension(Player player)
    {
        /// <summary>Starts noting the clock's words as they begin to play; the list so far, in order, when asked.</summary>
        public Func<List<string>> Listen()
        {
            var heard = new List<string>();
            var seen = new HashSet<(AudioSourceItem, int)>();
            var audio = AudioManager.Instance(player.World);
            // Replaces the step hook and does not chain to the one before, so it has to step the
            // world itself, and a later call to Listen ends the earlier list.
            player.StepFrame = world =>
            {
                world.Step();
                // A word plays for many frames, so a source and its Turn are noted together and
                // only the first sighting is added. Names alone would not do: the Chinese line for
                // 15:35 says sd_10 and sd_5 twice.
                foreach (var source in audio.SourceItems.Where(source => !source.IsFree && source.audioname.Contains("sd_")))
                    if (seen.Add((source, source.Turn))) heard.Add(source.audioname);
            };
            // Hands out the live list and not a copy, so it goes on growing as the world is
            // stepped.
            return () => heard;
        }

        /// <summary>A bar's heights over a second.</summary>
        public List<float> Heights(SpriteRenderer bar) => player.Watch(() => bar.Size.Y);

        /// <summary>A part's scale over two seconds.</summary>
        public List<float> Pulses(Node part) => player.Watch(() => part.LocalScale.X, 2);

        // Steps first and reads after, once a frame, so the value from before the call is not
        // among the samples. The world really moves on by that many seconds.
        private List<float> Watch(Func<float> read, float seconds = 1)
        {
            var seen = new List<float>();
            for (var frame = 0; frame < seconds * World.FramesPerSecond; frame++)
            {
                player.Step();
                seen.Add(read());
            }
            return seen;
        }
    }
}
