/*
 * Checks that countdowns finish exactly once and that a looping sound stops only its own playback.
 * The tests run on the title screen and let time pass with the player's Wait.
 */
namespace Marzipan.Game.Tests.Objects;

/// <summary>The countdowns and the looping sound that props lean on.</summary>
public class HelperTests
{
    /// <summary>
    /// xUnit creates the class anew for each test, so no countdown or sound carries over.
    /// </summary>
    private readonly Player player = ShellQuestions.AtTitle();

    [Fact]
    public void A_countdown_started_again_while_paused_runs_at_the_usual_speed_and_finishes_once()
    {
        var finishes = 0;
        var countdown = new CountDown_C(player.World, defCleanEvent: false) { onCDFin = () => finishes++ };
        countdown.StartCD(TimeSpan.FromSeconds(9));
        countdown.PauseCD(true);
        player.Wait(2);
        countdown.StartCD(TimeSpan.FromSeconds(4));
        player.Wait(2.5f);
        // Of the new 4 seconds 1.5 remain, which is expected to read as 2; time left from the
        // first 9, or a doubled pace, would show here.
        Assert.Equal((TimeSpan.FromSeconds(2), 0), (countdown.GetLeftCD(), finishes));

        player.Wait(4);
        Assert.Equal(1, finishes);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_room_countdown_finishes_once(int seconds)
    {
        var finishes = 0;
        var countdown = player.Node("StartBtn").Add<CountDown>();
        countdown.onCountDownFinished.Add(() => finishes++);
        // Zero seconds must still finish, and only once.
        countdown.GetCountTime(TimeSpan.FromSeconds(seconds));
        player.Wait(4);
        Assert.Equal(1, finishes);
    }

    [Fact]
    public void A_loop_of_no_sound_is_silent_and_a_loop_stopped_twice_spares_the_next_user_of_its_source()
    {
        LoopingSound first = new(), second = new();
        first.Play(player.World, SoundType.none);
        Assert.False(first.IsPlaying);
        first.Stop();

        first.Play(player.World, SoundType.waterPool);
        Assert.True(first.IsPlaying);
        first.Stop();
        second.Play(player.World, SoundType.pentou);
        // The second sound may have been given the source that the first released, so this
        // repeated stop must not reach it.
        first.Stop();
        Assert.True(second.IsPlaying);
    }
}
