namespace Marzipan.Sounds;

/// <summary>A sampled instrument: 128 times its bank, plus its General MIDI program counted from 0.</summary>
public enum Instrument
{
    Piano = 0, HonkyTonk = 3, ElectricPiano = 4, Harpsichord = 6, Celesta = 8, Glockenspiel = 9, MusicBox = 10,
    Vibraphone = 11, Marimba = 12, Xylophone = 13, TubularBells = 14, Accordion = 21, NylonGuitar = 24, JazzGuitar = 26,
    UprightBass = 32, ElectricBass = 33, Violin = 40, Cello = 42, Pizzicato = 45, Harp = 46, Strings = 49, Choir = 53,
    Tuba = 58, MutedTrumpet = 59, Horn = 60, Oboe = 68, Bassoon = 70, Clarinet = 71, Flute = 73, PanFlute = 75,
    Ocarina = 79, WarmPad = 89, Kalimba = 108, SteelDrum = 114, Woodblock = 115,

    // Recordings, which the key C4 plays at their own speed.
    Bark = 128 + 123, Gallop = 2 * 128 + 123, Creak = 2 * 128 + 124, DoorShut = 3 * 128 + 124, River = 4 * 128 + 122,
    WindChimes = 5 * 128 + 124, Rain = 128 + 122,

    Drums = 128 * 128,
}
