/*
 * Checks a ClipPlayer by stepping the world frame by frame and reading its time, its playing flag
 * and where the ball stands. The constructor gives the tests one two-second film with playing on
 * show turned off, so nothing moves until a test asks for it. Sixty frames make one second, so the
 * whole film needs 120.
 */
namespace Marzipan.Engine.Tests;

/// <summary>A two-second film of a ball that rolls from 0 to 4: played, paused, sought and stopped.</summary>
public sealed class ClipPlayerTests : WorldTest
{
    private readonly Node screen, ball;
    private readonly ClipPlayer player;

    public ClipPlayerTests()
    {
        screen = World.AddNode("screen");
        ball = screen.AddChild("ball");
        player = screen.Add<ClipPlayer>(film => (film.Clip, film.PlayOnShow) = (Clip.Once("roll", 2).MoveX("ball", 0, 4), false));
        player.Finished.Add(Notes("finished"));
    }

    [Fact]
    public void It_plays_once_to_the_end_holds_the_last_frame_and_never_loops()
    {
        Assert.Equal(2, player.Length);
        player.Play();
        Step(60);
        Assert.True(player.IsPlaying);
        Assert.InRange(player.Time, 0.95f, 1.05f);
        // With the first 60 this makes 130 frames, ten more than the film needs, so the time must
        // stop at exactly 2 instead of running past it.
        Step(70);
        Assert.False(player.IsPlaying);
        Assert.Equal(2, player.Time);
        Assert.Equal(4, ball.LocalX, 3);
        AssertEvents("finished");
        player.Play();
        Step(30);
        Assert.Equal(4, ball.LocalX, 3);
        AssertEvents();
    }

    [Fact]
    public void Pause_holds_the_time_seeking_shows_that_moment_and_stop_goes_back_to_the_start()
    {
        player.Play();
        Step(15);
        player.Pause();
        var held = player.Time;
        Step(30);
        Assert.Equal(held, player.Time);
        player.Time = 1;
        Assert.Equal(2, ball.LocalX, 2);
        // A time beyond the end is cut to the film's length, so 9 becomes 2.
        player.Time = 9;
        Assert.Equal(2, player.Time);
        player.Stop();
        Assert.Equal(0, player.Time);
        Assert.Equal(0, ball.LocalX, 3);
        Assert.False(player.IsPlaying);
    }

    [Fact]
    public void Without_a_film_it_cannot_be_prepared_and_its_time_stands_still()
    {
        player.Clip = null;
        Assert.False(player.Prepare());
        player.Play();
        Step(30);
        Assert.False(player.IsPlaying);
        Assert.Equal(0, player.Time);
        Assert.Empty(Events);
    }

    [Fact]
    public void One_set_to_play_when_shown_starts_each_time_it_is_shown_and_stops_when_hidden()
    {
        player.PlayOnShow = true;
        // The screen was already shown when the setting changed, so it has to be hidden before it
        // can be shown anew.
        screen.Active = false;
        screen.Active = true;
        Step(10);
        Assert.True(player.IsPlaying);
        screen.Active = false;
        Assert.False(player.IsPlaying);
    }
}
