using static Marzipan.Sounds.Instrument;

namespace Marzipan.Sounds;

// The clothes design: the scissors cutting cloth, the garment shown, a colour, a pattern and a decoration.
public sealed partial class Foley
{
    public Wave ClothSnips() => Tick(2900) * 0.3 + Swish(0.12, 1400, 2400, 1800).At(0.05) * 0.2 + Tick(2400).At(0.25) * 0.3;

    public Wave GarmentShown() => Swish(0.4, 600, 1400, 900) * 0.25 + orchestra.Run(Harp, "G4 C5 E5 G5", 0.06, 0.7).At(0.1) * 0.6;

    public Wave ColourSplashes() => Swish(0.25, 700, 1200, 800) * 0.3 + orchestra.One(Marimba, "E5", 0.25).At(0.04) * 0.4;

    public Wave PatternStamps() => Knock(380) * 0.35 + orchestra.One(Marimba, "C6", 0.2).At(0.03) * 0.4;

    public Wave BowPops() => orchestra.One(Glockenspiel, "E6", 0.3) * 0.4 + Knock(700).At(0.02) * 0.2 + Sparkle("C7 E7").At(0.1) * 0.3;
}
