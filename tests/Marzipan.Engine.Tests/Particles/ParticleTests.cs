namespace Marzipan.Engine.Tests;

/// <summary>How many particles an emitter sends out, and when it stops.</summary>
public sealed class ParticleTests : WorldTest
{
    [Fact]
    public void StoppingLetsThoseInFlightFinish()
    {
        var steam = World.AddNode("steam").Add<ParticleEmitter>(added => (added.Rate, added.Lifetime) = (10, 2));
        Step(63);
        steam.Stop();
        Step(30);
        Assert.Equal(10, steam.Particles.Length);
        Step(120);
        Assert.Equal(0, steam.Particles.Length);
    }

    [Fact]
    public void BurstsComeAtTheirIntervalAndAgainWhenShownAnew()
    {
        var stars = World.AddNode("stars").Add<ParticleEmitter>(added => (added.Burst, added.Lifetime) = ((5, 2, 0.5f), 9));
        Step(25);
        Assert.Equal(5, stars.Particles.Length);
        Step(100);
        Assert.Equal((10, false), (stars.Particles.Length, stars.IsEmitting));

        stars.Node.Hidden().Active = true;
        Step();
        Assert.Equal(5, stars.Particles.Length);
    }
}
