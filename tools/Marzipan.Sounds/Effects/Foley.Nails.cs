using static Marzipan.Sounds.Instrument;

namespace Marzipan.Sounds;

// The nail art: a stroke of polish, a sticker pressed on, a gem's glint, a nail saved and a nail wiped bare.
public sealed partial class Foley
{
    public Wave PolishStrokes() => Swish(0.35, 900, 1600, 1100) * 0.3 + orchestra.One(Harp, "E5", 0.3).At(0.05) * 0.25;

    public Wave StickerPops() => orchestra.One(Marimba, "A5", 0.15) * 0.55 + Knock(520) * 0.25;

    public Wave GemTwinkles() => Sparkle("G6 B6 D7") * 0.6 + orchestra.One(Glockenspiel, "G6", 0.3) * 0.3;

    public Wave NailIsSaved() => orchestra.Run(Glockenspiel, "E5 G5 C6", 0.08, 0.5) * 0.6 + Sparkle("E7").At(0.25) * 0.3;

    public Wave NailIsCleared() => Swish(0.4, 1400, 700, 500) * 0.35 + orchestra.Run(Marimba, "G4 E4", 0.09, 0.3) * 0.3;
}
