/*
 * Builds two looping tunes from text, each as strains of melody with chords and a band for each
 * passage. Strain parses the text and throws when the bars are uneven or do not match the chords,
 * so a slip shows as soon as the method runs. No sound is made here: Recipes.Music holds the
 * methods, and Tune.Perform later plays the passages in order and puts each finished side through
 * the Speaker filter.
 */
using static Marzipan.Sounds.Instrument;
using static Marzipan.Sounds.Player;

namespace Marzipan.Sounds;

// The tunes that toys play, each through its own small loudspeaker.
public static partial class Scores
{
    public static Tune GramophoneRag()
    {
        // A row's end divides bars just as "|" does, so rows carry no bar sign at their ends. In
        // "F Fm" the first four quavers take F and the last four Fm.
        var rag = new Strain("C | E7 | A7 | Dm | F Fm | C A7 | D7 G7 | C", """
            E5 G5 - E5 A5 G5 - E5 | G#5 - E5 B4 - - . . | C#5 E5 - C#5 G5 E5 - C#5 | F5 - D5 A4 - - . .
            A4 C5 F5 A5 Ab5 - F5 - | G5 E5 - C5 C#5 - E5 - | D5 F#5 A5 F#5 G5 F5 D5 B4 | C5 - G4 - C5 . . .
            """);
        var trio = new Strain("F | C | G7 | C7 | F | Am | D7 | G7", """
            A5 - - - F5 G5 A5 - | G5 - - - E5 - C5 - | D5 E5 F5 D5 - B4 G4 - | E5 - G5 Bb5 - - . .
            A5 - - - F5 G5 A5 - | C6 - - - A5 - E5 - | F#5 A5 - F#5 D5 - C5 - | B4 - D5 - G5 . . .
            """);
        Player[] band = [Figure(Piano, "G3", ". . abc ."), Bass(Tuba, "R . . . F . . .")];
        // At 152 a quaver lasts 30 / 152 = 0.197 seconds, and the swing makes odd steps 0.2 of
        // that, about 0.039 seconds, late. The rag is one Strain used twice; only its band
        // changes.
        return new(152,
            (rag, [Lead(HonkyTonk), .. band]),
            (trio, [Lead(Violin), .. band]),
            (rag, [Lead(MutedTrumpet), Doubling(HonkyTonk), Percussion(". . w . . . w W"), .. band]))
        { Swing = 0.2, Hall = 0.7, Speaker = wave => wave.Above(220).Below(3000).Below(4000) };
    }

    public static Tune RadioHop()
    {
        var verse = new Strain("E | C#m | A | B | E | C#m | A B | E", """
            B4 B4 . G#4 B4 . E5 - | C#5 C#5 . G#4 - - . . | A4 A4 . C#5 E5 . C#5 - | D#5 - C#5 B4 - - . .
            B4 B4 . G#4 B4 . E5 - | G#5 G#5 . E5 - - . . | F#5 E5 C#5 E5 F#5 - D#5 - | E5 - - - . . . .
            """);
        var chorus = new Strain("A | B | G#m | C#m | A | B | F#m | B7", """
            E5 - - A5 - - E5 - | F#5 - - D#5 - B4 . . | D#5 - - G#5 - - D#5 - | E5 - - C#5 - G#4 . .
            C#5 E5 A5 . A5 . G#5 A5 | B5 - - F#5 - - . . | A5 - F#5 - C#5 - E5 - | D#5 - - B4 - - . .
            """);
        // Level sets the part's mean loudness in decibels whatever the samples' own level, because
        // Perform subtracts the measured loudness first.
        Player[] band =
        [
            Figure(JazzGuitar, "G#3", ". abc"), Bass(ElectricBass, "R . R R F . R ."),
            Percussion("ks s rs s ks ks rs s") with { Level = -12 },
        ];
        return new(134,
            (verse, [Lead(ElectricPiano), .. band]),
            (chorus, [Lead(Accordion), Doubling(Xylophone), .. band]),
            (verse, [Lead(Marimba), Doubling(ElectricPiano, 1), .. band]))
        { Hall = 0.8, Speaker = wave => wave.Above(110).Below(5500) };
    }
}
