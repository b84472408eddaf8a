/*
 * Checks how sound sources are taken, freed and reused, how music tracks give way to each other,
 * and what is left playing after a change of room. Time passes only when the world is stepped, so
 * the waits are exact and nothing has to be heard. The last test builds a bare world on a
 * temporary folder, because it needs sound files that are missing or broken.
 */
namespace Marzipan.Game.Tests;

/// <summary>Effects and music, on the world's clock.</summary>
public class AudioManagerTests
{
    [Fact]
    public void A_source_is_busy_until_its_sound_ends_and_only_a_natural_end_completes()
    {
        var player = ShellQuestions.AtTitle();
        var audio = AudioManager.Instance(player.World);
        var delayed = audio.PlaySound(SoundType.click1, 1)!;
        var (stopped, looping) = (audio.PlaySound(SoundType.click2)!, audio.PlaySound(SoundType.click3, loop: true)!);
        List<AudioSourceItem> completed = [];
        // The handlers are added before anything is stopped, so a stop that wrongly counted as an
        // end would show up in the list.
        audio.SourceItems.ForEach(source => source.onComplete.Add(() => completed.Add(source)));
        audio.StopSound(stopped);
        player.Wait(0.9f);
        // The delayed sound has not begun after 0.9 seconds, yet its source is already taken; the
        // stopped one is free at once.
        Assert.Equal((false, true), (delayed.IsFree, stopped.IsFree));

        player.Wait(2);
        // Only the sound that ran out is reported, neither the stopped one nor the one that loops.
        Assert.Equal([delayed], completed);
        Assert.True(looping.audioSource.IsPlaying);
        // The source that ended is given out again for the next sound.
        Assert.Same(delayed, audio.PlaySound(SoundType.click4));
        audio.StopAllSound();
        Assert.DoesNotContain(audio.SourceItems, source => source.audioSource.IsPlaying);
    }

    [Fact]
    public void A_toys_track_fades_in_over_the_floors_own_and_gives_way_to_it_again()
    {
        var player = Player.Returning(SceneNameType.Floor2);
        var (audio, stack) = (AudioManager.Instance(player.World), SceneMusicGlobal.Instance(player.World)!);
        void AssertAfter(float seconds, string track, float least, float most)
        {
            player.Wait(seconds);
            Assert.Equal(track, audio.GetNowMusicClipName());
            Assert.InRange(audio.musicAudioSource.Volume, least, most);
        }

        AssertAfter(1, "bgm2", 1, 1);
        // A quarter of a second later the old track still plays at a lowered volume, and after
        // three quarters the new one is on its way up. The name therefore changes between the two
        // fades, not at the call.
        stack.AddMusicSound(SoundType.radio);
        AssertAfter(0.25f, "bgm2", 0.1f, 0.9f);
        AssertAfter(0.5f, "radio", 0.1f, 0.9f);
        stack.RemoveMusicSound(SoundType.radio);
        AssertAfter(1.1f, "bgm2", 1, 1);
    }

    [Theory]
    [InlineData(SceneNameType.SelectRoom, "FrontDoor", "openDoor")]
    [InlineData(SceneNameType.Floor1, "Back", "BackBtn")]
    public void A_switch_silences_the_room_but_not_the_way_out_of_it(SceneNameType room, string wayOut, string sound)
    {
        var player = Player.Returning(room);
        var audio = AudioManager.Instance(player.World);
        // A looping sound does not end by itself, so its silence below can only come from the
        // switch.
        audio.PlaySound(SoundType.wash, loop: true);
        player.Tap(wayOut);
        player.Wait(0.2f);
        // Single demands exactly one playing source, so the washing has stopped and the sound of
        // the way out goes on.
        Assert.Equal(sound, Assert.Single(audio.SourceItems, source => source.audioSource.IsPlaying).audioname);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(0)]
    [InlineData(300)]
    public void A_clip_that_is_missing_or_cut_short_gives_a_warning_and_silence(int? bytesLeft)
    {
        using var folder = new TemporaryFolder();
        Directory.CreateDirectory(folder["Sounds"]);
        File.WriteAllText(folder[AudioManager.TablePath + ".json"], """{ "soundsPathDic_n": { "radio": "radio" } }""");
        // With null no file is written at all, with 0 an empty one, and with 300 just the first
        // 300 bytes of a real clip. The table names the clip in each case.
        if (bytesLeft is { } length)
            File.WriteAllBytes(folder["radio.ogg"], Player.Resources.ReadBytes("Sounds/Effects/click1")[..length]);
        List<LogEntry> log = [];
        var world = new World(new() { Resources = new(folder.Path), Log = new(log.Add), Mixer = new() });
        var audio = AudioManager.Instance(world);

        Assert.Null(audio.PlaySound(SoundType.radio));
        audio.PlayMusic(SoundType.radio);
        // One second of frames lets a change of music run its course before the result is read.
        for (var frame = 0; frame < World.FramesPerSecond; frame++) world.Step();
        // Music that cannot be loaded leaves no track name behind, and the volume stays full for
        // the next one.
        Assert.Equal(("", 1), (audio.GetNowMusicClipName(), audio.musicAudioSource.Volume));
        // One warning comes from PlaySound and one from PlayMusic.
        Assert.Equal(2, log.Count(entry => entry == new LogEntry(LogLevel.Warning, "radio声音不存在")));
        Assert.DoesNotContain(log, entry => entry.Level == LogLevel.Error);
    }
}
