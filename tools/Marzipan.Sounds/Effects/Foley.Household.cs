/*
 * Builds the household sounds from noises, knocks, rings and orchestra notes, laid over one
 * another at set times. Parts that several sounds need, such as the latch, the drawer runners, a
 * bite or a gulp, are private methods at the end, so a change to one of them is heard in every
 * sound that uses it.
 */
using static Marzipan.Sounds.Instrument;

namespace Marzipan.Sounds;

// Doors, drawers, the kitchen and the bathroom.
public sealed partial class Foley
{
    public Wave DoorCreaks() => Latch() * 0.6 + orchestra.One(Creak, "D4", 0.8).Below(3500).At(0.07);

    public Wave LightSwitch() => Tick(2200) * 0.7 + (Ringing(0.08, 880, 1, 2.1) + Tick(1400) * 0.6).At(0.035);

    /// <summary>
    /// The runners rise in pitch as the drawer opens and fall as it shuts; the knock comes just
    /// before they end at 0.3.
    /// </summary>
    public Wave DrawerOpens() => Runners(350, 620) + Knock(330).At(0.28) * 0.6;

    public Wave DrawerShuts() => Runners(600, 330) * 0.7 + (Knock(210) + Thump(150) * 0.6).At(0.26);

    public Wave CupboardOpens() => Knock(420) * 0.7 + orchestra.One(Creak, "A4", 0.32).Below(3500).At(0.04) * 0.7;

    public Wave CupboardShuts() => orchestra.One(DoorShut, "G4", 0.3).Below(2500) + Knock(280) * 0.6;

    public Wave FridgeOpens() =>
        Bubble(190) + Swish(0.45, 900, 2200) * 0.35 + Clink(1900).At(0.14) * 0.25 + Clink(2250).At(0.23) * 0.2;

    public Wave FridgeShuts() => Swish(0.12, 1200, 500) * 0.4 + Thump(185).At(0.08) + Clink(2050).At(0.13, 0.2) * 0.12;

    /// <summary>
    /// The clink is handed over as a function, so that its pitch is chosen anew at each call
    /// instead of once for all nine.
    /// </summary>
    public Wave CurtainSlides() => Swish(0.55, 900, 1700, 1200) + Scatter(0.4, 9, () => Clink(Between(1700, 2500))) * 0.4;

    public Wave PaperRustles() => Grains(0.4, 45, 1400, 3600).Shaped(0.6, 1, 0.3, 0.9, 0) + Swish(0.4, 1500, 2600) * 0.4;

    /// <summary>
    /// Two bells strike in turn every 0.1 seconds. Their pitches lie only 7 Hz apart, so they beat
    /// against each other where they overlap.
    /// </summary>
    public Wave HandBell() => Ringing(0.6, 1568, 1, 2.01, 2.76).At(0, 0.2) + Ringing(0.6, 1575, 1, 2.4).At(0.1, 0.3) * 0.6;

    public Wave CuckooClock()
    {
        var cuckoo = orchestra.One(Ocarina, "G5", 0.16) + orchestra.One(Ocarina, "E5", 0.25).At(0.18);
        // The two-note call is placed whole at 0.06 and 0.53, which puts its lower note at 0.24
        // and 0.71.
        return Latch() * 0.4 + cuckoo.At(0.06, 0.53) + orchestra.One(TubularBells, "C5", 0.95) * 0.3;
    }

    public Wave FireCatches() => Swish(0.7, 250, 800, 500, 350) + Grains(0.75, 13, 1200, 3200).At(0.1) * 0.7;

    public Wave FireGoesOut() => Air(0.16, [600, 350]).Struck() + Air(0.6, [3200, 2000]).Shaped(0, 0.5, 0.25, 0.1, 0);

    /// <summary>
    /// Each bite is lower and softer than the one before.
    /// </summary>
    public Wave CrunchyBites() => Bite(1100, 3000) + Bite(900, 2400).At(0.22) * 0.8 + Bite(700, 1900).At(0.44) * 0.6;

    public Wave SoftMunching() => Nom(330) + Nom(350).At(0.22) + Nom(300).At(0.44);

    public Wave BiteAndYum() => Bite(900, 2600) + Cry(0.5, [300, 390, 410, 330, 280], [320], [1000]).At(0.22) * 0.5;

    public Wave Gulps() => Gulp(230) + Gulp(260).At(0.22) + Cry(0.3, [360, 280], [950], [1500], 0.15).At(0.5) * 0.35;

    public Wave CupClinks() => Clink(1320) + Clink(1480).At(0.07) * 0.45 + Knock(520) * 0.3;

    // The note of a cup rises as it fills.
    public Wave CupFills() =>
        (Wave.Mix(Enumerable.Range(0, 8).Select(i => Bubbles(0.1, 4, 380 + i * 70, 560 + i * 100).At(i * 0.1)))
            + Air(0.85, [700, 1600], 5) * 0.4).Faded(0.005, 0.15);

    public Wave ToastPopsUp() =>
        Latch() + Tone(0.3, Wobbling(8, 0.1, 260, 480)).Struck() * 0.6 + Ringing(0.7, 2093, 1, 2.7).At(0.1) * 0.6;

    /// <summary>
    /// Each knock follows its shake by 0.02 seconds, so the two lists of times must be changed
    /// together.
    /// </summary>
    public Wave SpiceShaker() =>
        Grains(0.09, 24, 2400, 4200).Shaped(0.4, 1, 0).At(0, 0.17, 0.34) + Knock(640).At(0.02, 0.19, 0.36) * 0.2;

    public Wave OilDrips() => Bubble(820) + Bubble(1050).At(0.2) * 0.8 + Bubble(660).At(0.37) + Sparkle("A6").At(0.4) * 0.2;

    public Wave SoapBubbles() => Bubbles(0.65, 11, 500, 1500);

    public Wave LidLifts() => Tick(1300) * 0.6 + Swish(0.16, 600, 1200) * 0.3 + Ringing(0.14, 620, 1, 1.9, 3.1).At(0.15);

    public Wave LidDrops() => Ringing(0.13, 410, 1, 1.9, 3.1) + Thump(180) * 0.6 + Ringing(0.09, 430, 1, 1.9).At(0.075) * 0.4;

    /// <summary>
    /// The filter and the delay work on river and swish together, while the 0.7 lowers the swish
    /// alone. The bubbles start at 0.85 and outlast the water by about 0.1 seconds.
    /// </summary>
    public Wave Flush() =>
        Latch() * 0.5 + (orchestra.One(River, "A3", 1.3) + Swish(1.3, 700, 1500, 800, 350) * 0.7).Below(3500).At(0.05)
        + Bubbles(0.6, 8, 180, 420).At(0.85) * 0.6;

    private Wave Latch() => Tick(1900) * 0.7 + Knock(520).At(0.04);

    private Wave Runners(double from, double to) => Air(0.3, [from, to], 2.5).Fluttering(38, 0.6).Faded(0.02, 0.05);

    /// <summary>
    /// The thump is added after the shaping, so the fall of the crunch does not fade it.
    /// </summary>
    private Wave Bite(double lowest, double highest) => Grains(0.13, 26, lowest, highest).Shaped(1, 0.7, 0.1) + Thump(190) * 0.3;

    /// <summary>
    /// The pitch swells a little and then drops: 330 goes to about 356 and ends near 280.
    /// </summary>
    private Wave Nom(double pitch) =>
        Cry(0.18, [pitch, pitch * 1.08, pitch * 0.85], [350, 850, 500, 280], [1700, 1300, 950]) + Tick(1500) * 0.2;

    /// <summary>
    /// The pitch dips and then leaps up: 230 gives 322, 184, 230 and 506.
    /// </summary>
    private Wave Gulp(double pitch) => Whistle(0.14, pitch * 1.4, pitch * 0.8, pitch, pitch * 2.2) + Tick(800) * 0.3;
}
