/*
 * Mixes one short sound for each touch from the noises in Foley and notes played by the orchestra.
 * Timing is by hand: At shifts only the ingredient or bracketed group before it, so a change to
 * one length often calls for a new start time in the next. Recipes that use Between, Noise or
 * Scatter, directly or through Tick, Knock or Swish, draw on the shared random source, so adding a
 * draw alters the sounds made after it.
 */
using static Marzipan.Sounds.Instrument;

namespace Marzipan.Sounds;

// Buttons, panels, rewards and dressing up.
public sealed partial class Foley
{
    public Wave MarimbaTap() => orchestra.One(Marimba, "G5", 0.22) + Bubble(520) * 0.3;

    public Wave BubbleTap() => Bubble(480) + orchestra.One(Marimba, "C6", 0.16).At(0.02) * 0.4;

    public Wave KalimbaTap() => orchestra.One(Kalimba, "E5", 0.25) + Tick(1500) * 0.2;

    public Wave PluckedTap() => orchestra.One(Pizzicato, "A4", 0.22) + Bubble(700) * 0.4;

    // The answers of tapped furniture, each after what the piece is made of.
    public Wave WoodKnocks() => Knock(380) + Knock(420).At(0.13) * 0.8 + orchestra.One(Woodblock, "C5", 0.12).At(0.02) * 0.35;

    /// <summary>
    /// The three pitches are A6, C7 and E7, so the clinks spell a chord.
    /// </summary>
    public Wave GlassChimes() => Clink(1760) + Clink(2093).At(0.09) * 0.6 + Ringing(0.6, 2637, 1, 2.76).At(0.16) * 0.3;

    public Wave LeavesRustle() => Grains(0.45, 30, 700, 2200).Shaped(0.3, 1, 0.6, 0.2, 0) + Swish(0.4, 900, 1500, 700) * 0.3;

    public Wave Twinkles() => Sparkle("C6 E6 G6 C7") + orchestra.One(Glockenspiel, "E6", 0.4).At(0.2) * 0.3;

    public Wave Squeaks() => Whistle(0.12, 900, 1500).Struck() + Whistle(0.16, 1100, 1700, 1300).At(0.14).Struck() * 0.8;

    public Wave TabFlick() => orchestra.One(Woodblock, "G4", 0.1) + orchestra.One(Xylophone, "D5", 0.2).At(0.04) * 0.6;

    public Wave StepBack() => orchestra.Run(Marimba, "G5 E5 C5", 0.07, 0.42);

    public Wave TrayRises() => orchestra.Run(Harp, "C4 G4 C5 E5 G5", 0.045, 0.55) + Swish(0.3, 500, 1800) * 0.3;

    public Wave TraySinks() => orchestra.Run(Harp, "E5 C5 G4 E4 C4", 0.045, 0.5) + Swish(0.3, 1600, 450) * 0.3;

    /// <summary>
    /// Seven wobbles of 12 percent either way ride on a pitch that climbs from 220 to 440 Hz.
    /// </summary>
    public Wave Boing() => Tone(0.45, Wobbling(7, 0.12, 220, 390, 440)).Struck() + Knock(330) * 0.3;

    public Wave SkyTurns() =>
        orchestra.Run(Harp, "C4 D4 E4 G4 A4 C5 D5 E5 G5 A5", 0.045, 0.95) + orchestra.One(WindChimes, "A3", 0.7).At(0.25) * 0.25;

    /// <summary>
    /// Three steps of 0.09 and five of 0.054 both come to 0.27 seconds, so the two runs reach their
    /// last notes together.
    /// </summary>
    public Wave Fanfare() =>
        orchestra.Run(Glockenspiel, "G4 C5 E5 G5", 0.09, 0.9) * 0.6 + orchestra.Run(Harp, "G3 C4 E4 G4 C5 E5", 0.054, 0.95);

    public Wave DishAppears() => Bubbles(0.2, 5, 350, 800) + Swish(0.25, 600, 1500) * 0.4 + Sparkle("E5 G5 C6 E6").At(0.18);

    public Wave ClothesSwirl() => Swish(0.26, 700, 2400, 1100).Fluttering(22, 0.5) + Sparkle("A5 D6").At(0.14) * 0.6;

    public Wave HatPopsOn() => Thump(240) * 0.7 + Whistle(0.1, 600, 1100).At(0.03) * 0.5 + Sparkle("G6").At(0.11) * 0.5;

    public Wave PowderBrush() => Swish(0.15, 1800, 2800) + Swish(0.17, 2600, 1600).At(0.15) + Sparkle("E6 A6").At(0.12) * 0.35;

    public Wave PerfumePuff() =>
        Tick(900) * 0.5 + Air(0.32, [3800, 3000]).Shaped(0.4, 1, 0.5, 0.2, 0) + Sparkle("D6 G6").At(0.2) * 0.3;

    public Wave FurnitureLands() => Thump(180) + Knock(270) * 0.8 + Knock(300).At(0.085) * 0.35;

    /// <summary>
    /// The second stroke starts at 0.4, inside the first one's 0.45 seconds, and at the same 1300
    /// Hz, so the roller turns back without a gap.
    /// </summary>
    public Wave PaintRoller() =>
        (Swish(0.45, 600, 1300) + Swish(0.45, 1300, 700).At(0.4)).Fluttering(17, 0.55)
        + Bubbles(0.7, 22, 900, 1900) * 0.25 + Sparkle("C6 G6").At(0.42) * 0.25;

    /// <summary>
    /// The falling whistle lasts 0.22 seconds and the landing starts at 0.22.
    /// </summary>
    public Wave IntoTheBin() =>
        Whistle(0.22, 1000, 750, 380) * 0.5 + (Thump(170) + Ringing(0.3, 310, 1, 1.6, 2.7) * 0.6).At(0.22);

    public Wave Shutter() =>
        Tick(2600) + Knock(620) * 0.5 + Air(0.07, [2000]).At(0.01) * 0.2 + (Tick(1800) + Knock(430) * 0.7).At(0.09);

    public Wave TicketFeeds() =>
        Motor(0.8, 290, 320, 310).Fluttering(13, 0.8).Faded(0.01, 0.05) * 0.6 + Grains(0.8, 20, 1500, 2600) * 0.5;

    /// <summary>
    /// Scatter calls the lambda once for each of its 22 knocks, so each gets its own pitch.
    /// </summary>
    public Wave CapsulesTumble() =>
        Knock(480).At(0, 0.08, 0.16, 0.24) * 0.7 + Scatter(0.7, 22, () => Knock(Between(500, 1100))).At(0.2);

    /// <summary>
    /// The gaps shrink from 0.15 to 0.1 and each knock is softer, as in a bounce coming to rest.
    /// </summary>
    public Wave CapsuleDrops() =>
        Knock(700) + Knock(760).At(0.15) * 0.7 + Knock(820).At(0.25) * 0.5 + Sparkle("C5 G5 C6 E6 G6").At(0.33);
}
