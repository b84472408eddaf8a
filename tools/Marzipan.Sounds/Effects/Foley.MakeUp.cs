using static Marzipan.Sounds.Instrument;

namespace Marzipan.Sounds;

// The make-up: a lipstick gliding, a soft brush dabbing and stroking, lashes fluttering, lenses shining, the view moving.
public sealed partial class Foley
{
    public Wave LipstickGlides() => Swish(0.35, 700, 1300, 900) * 0.3 + orchestra.One(Harp, "E5", 0.3) * 0.25;

    public Wave ShadowDabs() => Swish(0.2, 1500, 2600) * 0.25 + orchestra.One(Marimba, "A5", 0.15) * 0.2;

    public Wave BrowStrokes() => Swish(0.3, 1800, 2800, 2200) * 0.22;

    public Wave LashesFlutter() => orchestra.Run(Glockenspiel, "G5 B5 D6 G6", 0.05, 0.45) * 0.5 + Swish(0.25, 1400, 2400) * 0.15;

    public Wave LensShines() => Sparkle("E6 B6") * 0.5 + orchestra.One(Celesta, "E6", 0.5).At(0.05) * 0.4;

    public Wave ViewZooms() => Swish(0.9, 300, 1200, 800) * 0.35 + orchestra.Run(Harp, "C5 G5 C6", 0.2, 0.7) * 0.25;
}
