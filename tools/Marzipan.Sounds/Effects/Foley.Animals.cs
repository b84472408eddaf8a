/*
 * Builds each creature's sound by laying short cries, whistles, noises and instrument notes over
 * one another. At places a layer, in seconds from the start of the sound it belongs to, and
 * several times repeat it; a factor sets its level. As multiplication binds tighter than addition,
 * a factor after a layer scales that layer alone unless brackets gather more.
 */
using static Marzipan.Sounds.Instrument;

namespace Marzipan.Sounds;

// The animals and the other creatures of the castle.
public sealed partial class Foley
{
    public Wave LongMeow() =>
        Cry(0.75, [520, 700, 760, 720, 620, 470], [500, 900, 1300, 1000, 600], [2700, 2300, 1800, 1300, 1000]);

    /// <summary>
    /// The second mew waits until 0.33, leaving 0.07 seconds of quiet after the first, and is the
    /// longer one.
    /// </summary>
    public Wave KittenMews() =>
        Cry(0.26, [760, 980, 860], [700, 1200, 900], [3000, 2300, 1700])
        + Cry(0.42, [720, 1020, 960, 700], [700, 1400, 1100, 700], [3000, 2200, 1300]).At(0.33);

    public Wave Woofs() => orchestra.One(Bark, "D4", 0.24) + orchestra.One(Bark, "E4", 0.24).At(0.27);

    /// <summary>
    /// Three coos, at 0, 0.2 and 0.62; only the last is softened, and only the middle one flutters.
    /// </summary>
    public Wave PigeonCoos() =>
        Coo(0.16, 380, 440) + Coo(0.36, 420, 520, 480, 400).Fluttering(28, 0.7).At(0.2) + Coo(0.26, 430, 400, 350).At(0.62) * 0.8;

    /// <summary>
    /// Two long calls, four quick chirps 0.06 seconds apart, then a last rising whistle at 0.63.
    /// </summary>
    public Wave Tweets() =>
        Whistle(0.11, 1900, 2900, 2400).At(0, 0.17) + Whistle(0.045, 2800, 2100).At(0.36, 0.42, 0.48, 0.54) * 0.7
        + Whistle(0.16, 2000, 2300, 3000).At(0.63);

    /// <summary>
    /// Times nest: the second whistle is at 0.2 within its pair and the pair at 0.32, so it starts
    /// at 0.52. The 0.45 softens both whistles but not the cry.
    /// </summary>
    public Wave ParrotSquawks() =>
        Cry(0.24, [700, 1050, 820], [1000, 1500], [2300, 2000], 0.12).Fluttering(60, 0.5)
        + (Whistle(0.16, 1200, 2200) + Whistle(0.3, 1100, 1900, 1700, 1000).At(0.2)).At(0.32) * 0.45;

    public Wave FrogCroaks()
    {
        var rib = Cry(0.15, [62, 75], [520, 700], [1500, 1800], 0.03);
        var bit = Cry(0.11, [85, 110], [750, 600], [1900, 2200], 0.03);
        // The whole croak repeats at 0.45, so its higher second half is heard at 0.18 and again at
        // 0.63.
        return (rib + bit.At(0.18)).At(0, 0.45);
    }

    public Wave MonkeyChatters() =>
        Cry(0.13, [360, 520, 440], [450], [900], 0.05).At(0, 0.18)
        + Cry(0.14, [620, 950, 760], [1100], [1700], 0.06).At(0.38, 0.55, 0.72);

    /// <summary>
    /// The gallop enters at 0.48, under the last 0.32 seconds of the cry, and carries on after it.
    /// </summary>
    public Wave Whinny() =>
        Cry(0.8, Wobbling(9, 0.1, 700, 1100, 950, 700, 520, 380), [900, 1100, 700], [2200, 1900, 1400], 0.05).Fluttering(11, 0.55)
        + orchestra.One(Gallop, "C4", 0.5).At(0.48) * 0.5;

    public Wave RabbitHops() =>
        Whistle(0.07, 1500, 2100).At(0, 0.1) * 0.5 + Tone(0.2, 260, 520, 700).Struck().At(0.24, 0.46) + Thump(180).At(0.22) * 0.3;

    public Wave DragonRoars() =>
        Cry(0.6, [150, 240, 220, 130], [450, 850, 750, 450], [1000, 1400, 900], 0.14).Fluttering(32, 0.5)
        + Swish(0.5, 400, 1200, 600).At(0.42) * 0.6 + Grains(0.3, 6, 1300, 2600).At(0.6) * 0.25;

    public Wave MonsterBurbles() =>
        Cry(0.75, Wobbling(5, 0.13, 170, 220, 150, 280), Wobbling(5, 0.35, 560), [900, 1400, 900], 0.06).Fluttering(6.7, 0.6);

    /// <summary>
    /// Four chuckles start 0.18 seconds apart, each on a lower pitch: the first cry falls from 363
    /// to 297, the last from 264 to 216. A puff of air leads each cry by 0.03 seconds, and the cry
    /// ends 0.02 before the next puff.
    /// </summary>
    public Wave DwarfChuckles() =>
        Wave.Mix(new[] { 330.0, 300, 270, 240 }.Select((pitch, i) =>
            (Air(0.05, [900]).Faded(0.01, 0.02) * 0.2
        + Cry(0.13, [pitch * 1.1, pitch * 0.9], [560], [980]).At(0.03)).At(i * 0.18)));

    public Wave SnowmanShivers() =>
        Grains(0.16, 30, 700, 1700) * 0.6 + Cry(0.5, [270, 330, 250], [420], [1300]).Fluttering(22, 0.85).At(0.1) * 0.7
        + Sparkle("B6 G6 E6").At(0.4) * 0.4;

    public Wave ShellOpens() =>
        Knock(900).At(0, 0.08) * 0.5 + orchestra.Run(Harp, "E5 A5 C6 E6", 0.06, 0.7).At(0.14) + Bubble(600).At(0.1) * 0.4;

    public Wave TurtlePaddles() =>
        Swish(0.3, 400, 900, 500).At(0, 0.42) * 0.6 + Coo(0.4, 230, 290, 250).At(0.1) * 0.6 + Bubbles(0.4, 4, 250, 450).At(0.4);

    public Wave PufferInflates() =>
        Cry(0.45, [200, 300, 620], [500, 900], [1200, 1800]) * 0.6 + Swish(0.45, 600, 2000) * 0.3 + Bubble(420).At(0.47);

    public Wave ShrimpSnaps() => Knock(1150).At(0, 0.07, 0.14, 0.32, 0.39) + Bubbles(0.25, 5, 1100, 1900).At(0.42) * 0.6;

    public Wave OctopusWiggles() =>
        Whistle(0.6, Wobbling(4, 0.3, 300, 480, 340)).Fluttering(6.7, 0.7) * 0.7 + Bubbles(0.7, 8, 240, 620);

    /// <summary>
    /// Normalised comes last, so that what the filter takes away does not change the level that the
    /// callers' factors start from.
    /// </summary>
    private Wave Coo(double seconds, params double[] pitch) => Cry(seconds, pitch, [430], [800], 0.01).Below(900).Normalised();
}
