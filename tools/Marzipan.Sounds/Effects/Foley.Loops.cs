/*
 * Builds each endless sound from noise, tones or a held recording, then closes it so that its end
 * can run into its beginning. Where the two ways of closing meet, as in Aquarium, the steady layer
 * is 3.25 seconds long before Seamless and the scattered one goes through Wrapped(3), so those
 * lengths must change together. The two snores get their gap from Lasting instead.
 */
using static Marzipan.Sounds.Instrument;

namespace Marzipan.Sounds;

// Sounds that go on until they are stopped: water, machines and sleepers.
public sealed partial class Foley
{
    public Wave RunningTap() =>
        (Steady(River, "C4", 3.25).Below(4000) + Bubbles(3.2, 90, 500, 1400) * 0.45).Lasting(3.25).Seamless();

    public Wave Shower() =>
        (Steady(Rain, "C4", 3.25).Below(4200) + Air(3.25, [2200], 0.8) * 0.5 + Bubbles(3.2, 70, 1100, 2400) * 0.2)
            .Lasting(3.25).Seamless();

    public Wave Aquarium() => Bubbles(3, 34, 300, 900).Wrapped(3) + Air(3.25, [320]).Seamless() * 0.15;

    /// <summary>
    /// 4 / 3.0 makes four whole swells in the 3 seconds, so the flutter meets itself at the join; 4
    /// / 3 would be integer division and give 1.
    /// </summary>
    public Wave WashingMachine() =>
        Motor(3.25, 98).Seamless() * 0.25 + Air(3.25, Wobbling(4, 0.4, 650), 2).Seamless().Fluttering(4 / 3.0, 0.75)
        + (Bubbles(3, 26, 250, 700) * 0.45 + Thump(110).At(0.3, 1.05, 1.8, 2.55) * 0.3).Wrapped(3);

    public Wave Sizzle() => (Grains(3, 150, 2600, 6500) * 0.6).Wrapped(3) + Air(3.25, [5200], 0.9).Seamless() * 0.3;

    public Wave AirConditioner() => (Air(3.25, [750], 0.7) + Motor(3.25, 120) * 0.12).Seamless().Fluttering(12, 0.15);

    public Wave Breeze() =>
        (Air(4.25, [420, 700, 520, 880, 600, 420], 5) + Air(4.25, [500], 0.8) * 0.4).Seamless().Fluttering(0.5, 0.4);

    public Wave HairDryer() => (Air(2.25, [1300], 0.8) + Motor(2.25, 260) * 0.25 + Tone(2.25, 1040) * 0.03).Seamless();

    /// <summary>
    /// Sixteen stitches an eighth of a second apart fill 2 seconds. The last starts at 1.895 and
    /// its 0.12 second knock runs past the end, hence Wrapped(2).
    /// </summary>
    public Wave SewingMachine()
    {
        var stitches = Enumerable.Range(0, 16).Select(i => (Knock(Between(370, 400))
        + Tick(2100).At(0.06) * 0.6).At(0.02 + i / 8.0));
        return Wave.Mix(stitches).Wrapped(2) + Motor(2.25, 144).Seamless().Fluttering(8, 0.5) * 0.25;
    }

    /// <summary>
    /// The breath out ends at about 2.2 seconds; the rest of the 2.9 is the pause before the next
    /// snore.
    /// </summary>
    public Wave WhistlingSnore() =>
        (Snore(1.05, 62) + (Whistle(0.85, 1150, 1050, 720) * 0.2 + Swish(0.95, 1300, 800) * 0.25).At(1.25)).Lasting(2.9);

    public Wave PuffingSnore() => (Snore(0.85, 84) + Swish(1, 900, 500).Fluttering(9, 0.85).At(1.05) * 0.7).Lasting(2.6);

    private Wave Snore(double seconds, double pitch)
    {
        var rattle = Cry(seconds, [pitch, pitch * 1.3], [380, 560], [950, 1200], 0.08).Fluttering(27, 0.6);
        return (rattle + Swish(seconds, 600, 1100) * 0.25).Trimmed();
    }

    // The middle of a held recording, after it has swelled and before it fades.
    private Wave Steady(Instrument recording, string key, double seconds) =>
        new Wave(orchestra.One(recording, key, seconds * 4).Samples[Wave.Count(seconds)..]).Lasting(seconds).Normalised();
}
