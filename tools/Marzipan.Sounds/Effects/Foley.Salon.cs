/*
 * Each salon sound is a sum of small noises and short instrument runs, returned as a new Wave. At
 * delays only the ingredient it is called on, and the factor after it sets that ingredient's share
 * of the mix.
 */
using static Marzipan.Sounds.Instrument;

namespace Marzipan.Sounds;

// The salon: the lift, the guests, and the coins a finished game pays.
public sealed partial class Foley
{
    /// <summary>
    /// The knock comes at 0.48, just as the half-second slide dies away, so the two times belong
    /// together.
    /// </summary>
    public Wave LiftDoorSlides() => Swish(0.5, 500, 900, 600) * 0.6 + Knock(300).At(0.48) * 0.4;

    public Wave LiftDings() => orchestra.One(Glockenspiel, "E6", 0.5) + orchestra.One(Glockenspiel, "C6", 0.5).At(0.18) * 0.8;

    public Wave GuestPleased() => orchestra.Run(Marimba, "C5 E5 G5 C6", 0.07, 0.5) + Sparkle("E6 G6").At(0.25) * 0.4;

    public Wave GuestDispleased() => orchestra.Run(Marimba, "E5 C5 A4", 0.12, 0.55) * 0.8;

    public Wave CoinFlies() => Swish(0.4, 900, 2400) * 0.4 + Sparkle("A5 C6 E6").At(0.1) * 0.5;

    /// <summary>
    /// 1760 Hz is A6, the same note the glockenspiel adds.
    /// </summary>
    public Wave CoinLands() => Clink(1760) + Clink(2349).At(0.07) * 0.7 + orchestra.One(Glockenspiel, "A6", 0.3).At(0.1) * 0.3;

    public Wave LevelRises() => orchestra.Run(Glockenspiel, "C5 E5 G5 C6 E6", 0.08, 0.9) * 0.7 + Sparkle("G6 C7").At(0.4) * 0.4;

    public Wave PanelShows() => Swish(0.3, 500, 1600) * 0.4 + orchestra.One(Harp, "G5", 0.4).At(0.08) * 0.6;

    public Wave PointerTicks() => Tick(1800) * 0.5 + orchestra.One(Woodblock, "E5", 0.08) * 0.3;

    public Wave MultiplierStops() => Knock(420) * 0.6 + orchestra.Run(Xylophone, "G5 C6", 0.06, 0.3).At(0.03);
}
