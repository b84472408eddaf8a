using Marzipan.Desktop;
using SDL;
using static SDL.SDL_WindowFlags;

namespace Marzipan.Game.Tests;

/// <summary>How the window's loop keeps the game's time: on any display, through a stall, and while nobody can see it.</summary>
public class FramePaceTests
{
    private const double Frame = 1.0 / World.FramesPerSecond;

    [Theory]
    [InlineData(SDL_WINDOW_OPENGL | SDL_WINDOW_RESIZABLE, true)]
    [InlineData(SDL_WINDOW_INPUT_FOCUS | SDL_WINDOW_MOUSE_FOCUS | SDL_WINDOW_FULLSCREEN, true)]
    [InlineData(SDL_WINDOW_MINIMIZED | SDL_WINDOW_OCCLUDED, false)]
    [InlineData(SDL_WINDOW_MINIMIZED, false)]
    [InlineData(SDL_WINDOW_OCCLUDED | SDL_WINDOW_INPUT_FOCUS, false)]
    [InlineData(SDL_WINDOW_HIDDEN, false)]
    public void A_window_is_out_of_sight_when_minimised_hidden_or_covered_but_not_for_lacking_the_focus(
        SDL_WindowFlags flags, bool seen) =>
        Assert.Equal(seen, Sight.Allows(flags));

    /// <summary>A window of 1280 by 720 with its corner here, and the displays as x, y, width and height.</summary>
    [Theory]
    [InlineData(100, 100, true, 0, 0, 1600, 900)]
    [InlineData(2000, 0, false, 0, 0, 1600, 900)]
    [InlineData(0, -720, false, 0, 0, 1600, 900)]
    [InlineData(-1280, 0, false, 0, 0, 1600, 900)]
    [InlineData(-1279, 0, true, 0, 0, 1600, 900)]
    [InlineData(1700, 100, true, 0, 0, 1600, 900, 1600, 0, 1920, 1080)]
    [InlineData(1700, 1100, false, 0, 0, 1600, 900, 1600, 0, 1920, 1080, -1920, 0, 1920, 1080)]
    [InlineData(5000, 5000, true)]
    public void A_window_off_every_display_is_out_of_sight_and_one_pixel_on_one_is_not(
        int x, int y, bool seen, params int[] displays) =>
        Assert.Equal(seen, Sight.IsOnAnyDisplay(new() { x = x, y = y, w = 1280, h = 720 },
            displays.Chunk(4).Select(side => new SDL_Rect { x = side[0], y = side[1], w = side[2], h = side[3] }).ToList()));

    /// <summary>Each display's frames, a little uneven, against the steps that a second of them must bring.</summary>
    [Theory]
    [InlineData(60, 0.1, 60)]
    [InlineData(59.94, 0.05, 60)]
    [InlineData(144, 0.1, 60)]
    [InlineData(30, 0.05, 60)]
    public void Any_display_gets_sixty_steps_a_second_and_one_a_frame_near_sixty(double rate, double jitter, int steps)
    {
        var pace = new FramePace();
        var turns = Enumerable.Range(0, (int)rate)
            .Select(turn => pace.Next(inSight: true, Seconds((1 + (turn % 2 == 0 ? jitter : -jitter)) / rate))).ToList();
        Assert.InRange(turns.Sum(turn => turn.Steps), steps - 1, steps + 1);
        if (Math.Abs(rate - World.FramesPerSecond) < 1) Assert.All(turns, turn => Assert.Equal(1, turn.Steps));
        // A turn that owes nothing sleeps, at most until a step is due, rather than spinning.
        Assert.All(turns.Where(turn => turn.Steps == 0), turn => Assert.InRange(turn.Sleep.TotalSeconds, 1e-6, Frame + 1e-6));
    }

    [Fact]
    public void A_stall_is_caught_up_only_so_far_and_then_the_pace_is_even_again()
    {
        var pace = new FramePace();
        Assert.Equal(FramePace.MostCatchUp, pace.Next(inSight: true, Seconds(2)).Steps);
        Assert.Equal([1, 1, 1], Enumerable.Range(0, 3).Select(_ => pace.Next(inSight: true, Seconds(Frame)).Steps));
    }

    [Fact]
    public void Out_of_sight_the_game_rests_and_on_coming_back_owes_one_picture_at_once_but_not_the_time_away()
    {
        var pace = new FramePace();
        pace.Next(inSight: true, Seconds(Frame));
        var away = Enumerable.Range(0, 40).Select(_ => pace.Next(inSight: false, Seconds(0.25))).ToList();
        Assert.True(pace.IsResting);
        Assert.All(away, turn => Assert.Equal(new FramePace.Turn(0, TimeSpan.Zero), turn));

        // The wait that ends with the window shown again is short, or a whole rest long: neither is owed.
        foreach (var wait in new[] { 0.001, 0.25 })
        {
            pace.Next(inSight: false, Seconds(0.25));
            Assert.Equal(1, pace.Next(inSight: true, Seconds(wait)).Steps);
            Assert.False(pace.IsResting);
            Assert.Equal(1, pace.Next(inSight: true, Seconds(Frame)).Steps);
        }
    }

    private static TimeSpan Seconds(double seconds) => TimeSpan.FromSeconds(seconds);
}
