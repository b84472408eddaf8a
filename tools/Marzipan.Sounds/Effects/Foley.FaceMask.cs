/*
 * Layers orchestra notes with swishes, knocks and ticks, each turned down by a factor below 1. The
 * methods do not call one another, so a sound can be changed alone.
 */
using static Marzipan.Sounds.Instrument;

namespace Marzipan.Sounds;

// The face mask: bubbles popping, things going into the bowl, the brush, the clock and the towel.
public sealed partial class Foley
{
    public Wave BubblePops() => orchestra.One(Marimba, "C6", 0.15) * 0.5 + Swish(0.12, 1200, 2400) * 0.3;

    public Wave WishIsRight() => orchestra.Run(Glockenspiel, "C6 E6 G6", 0.06, 0.4) * 0.7 + Sparkle("C7").At(0.15) * 0.3;

    /// <summary>
    /// Two falling notes, where the right wish climbs from C6 to G6.
    /// </summary>
    public Wave WishIsWrong() => orchestra.Run(Marimba, "E4 C4", 0.1, 0.35) * 0.7;

    public Wave Plops() => orchestra.One(Marimba, "G4", 0.2) * 0.6 + Knock(260) * 0.3;

    public Wave Pours() => Swish(0.9, 300, 700, 400) * 0.4 + orchestra.Run(Harp, "G4 B4 D5", 0.2, 0.6) * 0.2;

    public Wave Stirs() => Swish(0.5, 400, 800, 500) * 0.35;

    public Wave BrushPaints() => Swish(0.3, 1200, 2000) * 0.25;

    /// <summary>
    /// The softer woodblock answers the tick half a second later, so one call gives both beats.
    /// </summary>
    public Wave ClockTicks() => Tick(1500) * 0.4 + orchestra.One(Woodblock, "C5", 0.08).At(0.5) * 0.3;

    public Wave TowelRubs() => Swish(0.45, 600, 1100, 700) * 0.35;

    public Wave MaskIsDone() => orchestra.Run(Harp, "C5 E5 G5 C6", 0.07, 0.8) * 0.7 + Sparkle("E6 G6 C7").At(0.3) * 0.4;
}
