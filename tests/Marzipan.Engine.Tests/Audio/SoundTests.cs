/*
 * Plays a test tone from sources in a world and checks it in two ways. Step moves the world's
 * clock, by which a source ends, while Peak takes sound out of the mixer and measures it.
 * Consecutive Peak calls hear consecutive stretches, so their order and lengths matter.
 */
namespace Marzipan.Engine.Tests;

/// <summary>Sources on the world's clock, and what the mixer makes of them.</summary>
public sealed class SoundTests() : WorldTest(new() { Mixer = new() })
{
    [Fact]
    public void ASourceEndsOnTimeThoughNobodyTakesItsSound()
    {
        var source = Play(added => added.Volume = 0);
        // The tone lasts thirty steps: it still plays after 29 and has ended after one more.
        Step(29);
        Assert.True(source.IsPlaying);
        Step();
        Assert.False(source.IsPlaying);

        // Looping switched on after the end does not start the source again.
        source.Loop = true;
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void TheLimiterHoldsManySoundsBelowFullScaleAndThenLetsGo()
    {
        for (var count = 0; count < 8; count++) Play();
        // Each tone alone peaks near 0.8, so eight together could reach 6.4 without the limiter.
        Assert.InRange(Peak(0.4f), 0.9f, 0.951f);
        Peak(1);

        Play();
        Assert.InRange(Peak(0.4f), 0.75f, 0.85f);
    }

    [Fact]
    public void ALoopSoundsUntilItsNodeIsHidden()
    {
        var source = Play();
        source.Loop = true;
        Peak(2);
        Assert.True(Peak(0.1f) > 0.5f);

        source.Node.Hidden();
        // This stretch is thrown away, as it may still carry the end of the sound; only the next
        // must be silent.
        Peak(0.1f);
        Assert.Equal((0, false), (Peak(0.1f), source.IsPlaying));
    }

    [Fact]
    public void ALoopThatIsSwitchedOffFinishesItsTurn()
    {
        var source = Play(added => added.Loop = true);
        Step(70);
        source.Loop = false;
        // A turn is thirty steps, so step 70 falls in the third, which ends at 90: still playing
        // at 89, over at 91.
        Step(19);
        Assert.True(source.IsPlaying);
        Step(2);
        Peak(0.6f);
        Assert.Equal((0, false), (Peak(0.1f), source.IsPlaying));
    }

    [Theory]
    [InlineData(2, 1, 0.8f)]
    [InlineData(2, 6, 0.4f)]
    [InlineData(2, 11, 0)]
    [InlineData(0, 0, 0.8f)]
    [InlineData(10, 10, 0)]
    public void APlacedSoundFadesWithItsDistance(float near, float x, float peak)
    {
        World.AddNode("ears").Add<AudioListener>();
        // Full up to near, silent from 10 on, and linear between: at 6 with near 2, (10 - 6) / (10
        // - 2) halves 0.8 to 0.4.
        Play(added => (added.Range, added.Node.X) = ((near, 10), x));

        Assert.Equal(peak, Peak(0.4f), 0.05f);
    }

    [Theory]
    [InlineData("art/chest")]
    [InlineData("missing")]
    public void WhatIsNotSoundIsNamedInAWarning(string path)
    {
        Assert.Null(Fixtures.Resources.LoadClip(path, new(entry => Events.Add(entry.Text))));
        Assert.Contains(path, Assert.Single(Events));
    }

    private AudioSource Play(Action<AudioSource>? setup = null)
    {
        var source = World.AddNode("source").Add(setup);
        source.Clip = Fixtures.Resources.LoadClip("tone", World.Log);
        // Waits for the samples, so that what Peak hears does not depend on how fast they load.
        source.Clip!.Samples.Wait();
        source.Play();
        return source;
    }

    /// <summary>Takes the next stretch of the mix, as a device would, and gives its loudest sample.</summary>
    private float Peak(float seconds)
    {
        var buffer = new float[2 * (int)(seconds * Mixer.SampleRate)];
        World.Setup.Mixer!.Mix(buffer);
        return buffer.Select(MathF.Abs).Aggregate(MathF.Max);
    }
}
