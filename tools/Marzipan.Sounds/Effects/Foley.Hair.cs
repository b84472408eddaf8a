using static Marzipan.Sounds.Instrument;

namespace Marzipan.Sounds;

// The hairdresser: snipping scissors, hair that grows in a puff, a rolling curler, the gliding straightener, the dye.
public sealed partial class Foley
{
    public Wave ScissorsSnip() => Tick(3200) * 0.35 + Tick(2600).At(0.18) * 0.3 + Tick(3200).At(0.36) * 0.35
                                 + orchestra.One(Celesta, "E6", 0.1) * 0.15;

    public Wave HairGrows() => Swish(0.35, 500, 1500, 2400) * 0.35 + orchestra.Run(Harp, "C5 G5 C6", 0.06, 0.5) * 0.5;

    public Wave CurlerRolls() => orchestra.Run(Marimba, "G4 B4 D5 G5", 0.07, 0.45) * 0.55 + Swish(0.4, 700, 1100) * 0.2;

    public Wave StraightenerGlides() => Swish(0.6, 900, 700, 900) * 0.3 + orchestra.One(Glockenspiel, "C6", 0.3).At(0.45) * 0.3;

    public Wave DyeSquirts() => Bubbles(0.3, 5, 500, 1100) * 0.4 + orchestra.One(Marimba, "E5", 0.15) * 0.4;
}
