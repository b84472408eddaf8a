/*
 * Counts the live particles of an emitter after a known number of frames, 60 to the second. The
 * cases cover a steady rate, timed bursts and a trail laid by distance, with lifetimes chosen so
 * that only the effect under test changes the count.
 */
namespace Marzipan.Engine.Tests;

/// <summary>How many particles an emitter sends out, and when it stops.</summary>
public sealed class ParticleTests : WorldTest
{
    [Fact]
    public void StoppingLetsThoseInFlightFinish()
    {
        var steam = World.AddNode("steam").Add<ParticleEmitter>(added => (added.Rate, added.Lifetime) = (10, 2));
        // 63 frames at 10 a second make 10 particles, with three frames to spare so that rounding
        // cannot cost the last.
        Step(63);
        steam.Stop();
        Step(30);
        Assert.Equal(10, steam.Particles.Length);
        // By now 150 frames, or 2.5 seconds, have passed since the stop, longer than the lifetime
        // of 2.
        Step(120);
        Assert.Equal(0, steam.Particles.Length);
    }

    [Fact]
    public void BurstsComeAtTheirIntervalAndAgainWhenShownAnew()
    {
        // Five particles, twice, half a second apart: 25 frames see the first burst only, and 125
        // see both.
        var stars = World.AddNode("stars").Add<ParticleEmitter>(added => (added.Burst, added.Lifetime) = ((5, 2, 0.5f), 9));
        Step(25);
        Assert.Equal(5, stars.Particles.Length);
        Step(100);
        Assert.Equal((10, false), (stars.Particles.Length, stars.IsEmitting));

        stars.Node.Hidden().Active = true;
        Step();
        // Five and not fifteen: showing it again starts from nothing.
        Assert.Equal(5, stars.Particles.Length);
    }

    [Fact]
    public void ATrailIsLaidAlongTheWayMovedAndNothingForStandingStill()
    {
        var trail = World.AddNode("trail").Add<ParticleEmitter>(added =>
            (added.RateOverDistance, added.Lifetime, added.Speed) = (4, 9, 0));
        Step(30);
        Assert.Equal(0, trail.Particles.Length);

        trail.Node.X = 2;
        Step();
        Assert.Equal(8, trail.Particles.Length);
        Assert.All(trail.Particles.ToArray(), particle => Assert.InRange(particle.Position.X, 0, 2));
        Assert.Contains(trail.Particles.ToArray(), particle => particle.Position.X < 1);
        for (var step = 0; step < 8; step++)
        {
            trail.Node.X += 0.1f;
            Step();
        }
        // Eight moves of 0.1 at 4 per unit make 3.2, so three more. Each move alone earns only
        // 0.4, so the remainder must carry over between frames.
        Assert.Equal(11, trail.Particles.Length);
    }
}
