/*
 * Writes each tune as data: eight-bar strains of chords and melody, then the sections in playing
 * order with the players of each. Strains and players are shared between sections, so an edit to
 * one is heard wherever it is listed. Each word is one quaver, so a bar must keep its full count.
 * Accompaniments repeat from the start of each strain and fill half a bar, one bar or two; another
 * length would drift across the bar lines. Questions and bridges end on the dominant, answers on
 * the tonic.
 */
using static Marzipan.Sounds.Instrument;
using static Marzipan.Sounds.Player;

namespace Marzipan.Sounds;

/// <summary>The game's tunes. Most ask a question, answer it, wander off over a bridge and come home to the answer.</summary>
public static partial class Scores
{
    /// <summary>The title and the map: a waltz that climbs the castle.</summary>
    public static Tune CastleWaltz()
    {
        var question = new Strain("C | Em | F | C | Dm | Am | D7 | G", """
            G4 - C5 - E5 - | G5 - - E5 G5 - | A5 - - G5 F5 A5 | G5 - - - E5 -
            F5 - - E5 D5 F5 | E5 - C5 - A4 - | D5 - - E5 F#5 A5 | G5 - - - . .
            """);
        // The fourth bar darkens F to Fm, and the melody's Ab5 is the note that makes it minor, so
        // chord and tune must change together.
        var answer = new Strain("C | C7 | F | Fm | C | Dm | G7 | C", """
            G4 - C5 - E5 - | G5 - - E5 Bb5 - | A5 - - G5 A5 C6 | Ab5 - - - F5 -
            E5 - - G5 C6 - | A5 - F5 - D5 - | B4 - - F5 E5 D5 | C5 - - - . .
            """);
        var bridge = new Strain("Am | Em | F | C | Dm | Am | F | G7", """
            C6 - B5 - A5 - | B5 - - - E5 - | A5 - G5 - F5 - | G5 - - - C5 -
            D5 E5 F5 - A5 - | C5 D5 E5 - A5 - | A5 - G5 F5 E5 F5 | D5 - - - . .
            """);
        // The bass takes the first beat and the harp the other two. Letters count chord notes up
        // from G3: on C, abc is G3 C4 E4, and on Em it is G3 B3 E4, so the hand barely moves.
        Player[] band = [Figure(Harp, "G3", ". . abc - abc -"), Bass(Pizzicato, "R - - - . .")];
        // On a triad d is a again, an octave up: Am gives E3 A3 C4 E4. On G7 it is the fourth
        // chord note instead: F3 G3 B3 D4.
        Player[] flowing = [Figure(Harp, "E3", "a b c d c b"), Bass(Cello, "R - - - - -")];
        var strings = Backing(Strings, "G3", "abc - - - - -");
        // The celesta's answering figure is twelve quavers long, so it sounds in every second bar
        // only, from the third quaver to the sixth.
        return new(116,
            (question, [Lead(Celesta), .. band]),
            (answer, [Lead(Celesta), strings, .. band]),
            (bridge, [Lead(Flute), .. flowing]),
            (question, [Lead(Flute), Backing(Celesta, "C5", ". . . . . . . . a b c d"), .. band]),
            (answer, [Lead(Flute), Doubling(Celesta), strings, .. band]));
    }

    /// <summary>The first floor: a swinging stroll between the café's tables.</summary>
    public static Tune SugarplumStroll()
    {
        // The closing G4 G#4 is a pickup that climbs by semitones to the A4 opening the answer, so
        // it depends on the answer coming next.
        var question = new Strain("F | D7 | Gm7 | C7 | Am | Dm | G7 | C7", """
            A4 C5 . A4 D5 - C5 - | F#5 - D5 C5 - - . . | Bb4 D5 . Bb4 F5 - D5 - | E5 - C5 G4 - - . .
            A4 C5 E5 G5 E5 - C5 - | D5 E5 F5 D5 - - A4 - | B4 - D5 - F5 E5 D5 B4 | C5 - - - . . G4 G#4
            """);
        // Two chords share the fifth, sixth and seventh bars. In the fifth, F#5 on the fifth
        // quaver is the third of D7, so the melody changes harmony at mid-bar.
        var answer = new Strain("F | F7 | Bb | Bbm | F D7 | Gm7 C7 | F C7 | F", """
            A4 C5 . A4 D5 - C5 - | F5 - Eb5 C5 - - . . | D5 F5 . D5 G5 - F5 - | Db5 - F5 Bb4 - - . .
            A4 C5 F5 A5 F#5 - D5 - | G5 F5 D5 Bb4 C5 - E5 - | F5 - C5 A4 Bb4 - E5 - | F5 - - - . . . .
            """);
        // The A4 at the end of the third bar is held over the bar line: it starts at step 22 and
        // ends before step 28.
        var bridge = new Strain("A7 | A7 | Dm | Dm | G7 | G7 | Gm7 | C7", """
            E5 - - - C#5 - A4 - | . A4 C#5 E5 G5 - E5 - | F5 - - - D5 - A4 - | - - - - . . . .
            D5 - - - B4 - G4 - | . G4 B4 D5 F5 - D5 - | G5 - F5 - D5 - Bb4 - | C5 - . C5 Bb4 - G4 -
            """);
        // R and F each find the first such key from F2 upward, so the fifth may lie below the
        // root: F gives F2 then C3, but C7 gives C3 then G2.
        Player[] band = [Figure(NylonGuitar, "G3", ". . abc . . . abc ."), Bass(UprightBass, "R - - . F - - .")];
        // Letters in one word strike together, so "sr" is shaker and rim at once. Four words make
        // half a bar.
        var shaker = Percussion("s . sr s");
        return new(118,
            (question, [Lead(Vibraphone), .. band]),
            (answer, [Lead(Vibraphone), shaker, .. band]),
            (bridge, [Lead(Clarinet), Backing(Accordion, "A3", "ab - - - - - - ."), shaker, .. band]),
            (answer, [Lead(Clarinet), Doubling(Vibraphone), shaker, .. band]))
        { Swing = 0.3, Hall = 1.1 };
    }

    /// <summary>The second floor: a music box rocking in six-eight, for the bedroom.</summary>
    public static Tune ThimbleLullaby()
    {
        var question = new Strain("G | C | G | D | Em | Bm | C Am | D", """
            B5 - D6 B5 - G5 | E5 - G5 E5 - - | D5 G5 A5 B5 - G5 | A5 - - - - .
            B5 - E6 B5 - G5 | F#5 - B5 F#5 - - | E5 G5 C6 C6 B5 A5 | A5 - - - - .
            """);
        var answer = new Strain("G | C | G B7 | Em | C | G | Am D7 | G", """
            B5 - D6 B5 - G5 | E5 - G5 E5 - - | D5 G5 B5 B5 A5 F#5 | G5 - - - - .
            E6 - D6 C6 - E6 | D6 - B5 G5 - B5 | C6 A5 E5 F#5 - A5 | G5 - - - - .
            """);
        var bridge = new Strain("C | D | Bm | Em | Am | G | A7 | D7", """
            E5 - - G5 F#5 E5 | F#5 - - A5 - - | D5 - - F#5 E5 D5 | E5 - - G5 - -
            C5 D5 E5 A5 - E5 | D5 - G5 B5 - - | A5 - G5 E5 - C#5 | D5 - - - - .
            """);
        Player[] band = [Figure(NylonGuitar, "G3", "a b c d c b"), Bass(Harp, "R - - F - -")];
        // A held note keeps the chord of the step it starts on. Striking again at the fourth
        // quaver lets the strings follow a change inside the bar: in "G B7" they move from D4 G4
        // to D#4 F#4.
        var strings = Backing(Strings, "D4", "ab - - ab - -");
        // The music box fills the last three quavers of every second bar of the bridge, falling
        // from c to a. In the last section the clarinet doubles the tune an octave lower.
        return new(98,
            (question, [Lead(MusicBox), .. band]),
            (answer, [Lead(MusicBox), strings, .. band]),
            (bridge, [Lead(Clarinet), Backing(MusicBox, "G5", ". . . . . . . . . c b a"), .. band]),
            (answer, [Lead(MusicBox), Doubling(Clarinet, -1), strings, .. band]));
    }

    /// <summary>The third floor: a tiptoe gavotte whose phrases look at themselves in the mirror.</summary>
    public static Tune LookingGlassGavotte()
    {
        var question = new Strain("D | D | Em | A7 | Bm | F#m | G E7 | A", """
            D5 . F#5 . A5 G5 F#5 . | F#5 G5 A5 . F#5 . D5 . | E5 . G5 . B5 A5 G5 . | G5 A5 G5 . E5 . C#5 .
            D5 C#5 B4 C#5 D5 . F#5 . | C#5 B4 A4 B4 C#5 . F#5 . | G5 . B4 . D5 . G#5 . | A5 - - - A4 . . .
            """);
        var answer = new Strain("D | D7 | G | Gm | D Bm | Em A7 | D A7 | D", """
            D5 . F#5 . A5 G5 F#5 . | F#5 G5 A5 . F#5 . C5 . | B4 . D5 . B5 A5 G5 . | G5 A5 Bb5 . G5 . D5 .
            F#5 G5 A5 . D5 E5 F#5 . | G5 F#5 E5 . C#5 D5 E5 . | F#5 . A5 . G5 . C#5 . | D5 - - - . . . .
            """);
        var bridge = new Strain("Bm | F#7 | Bm | Em | G | D | E7 | A7", """
            B4 - - C#5 D5 - F#5 - | E5 - - - C#5 - - . | D5 - - E5 F#5 - B5 - | G5 - - - E5 - - .
            B5 - - A5 G5 - D5 - | A5 - - G5 F#5 - D5 - | E5 - G#5 - B5 - G#5 - | A5 - G5 - E5 - C#5 .
            """);
        // Kept apart from the band because the bridge swaps the harpsichord's chords for a running
        // figure but keeps this bass.
        var bass = Bass(Bassoon, "R . . . F . . .");
        Player[] band = [Figure(Harpsichord, "A3", ". . abc . . . abc ."), bass];
        // The wood blocks in the last section fall on the third and seventh quavers, exactly where
        // the harpsichord strikes its chords.
        return new(124,
            (question, [Lead(Pizzicato), Doubling(Celesta), .. band]),
            (answer, [Lead(Oboe), .. band]),
            (bridge, [Lead(Flute), Figure(Harpsichord, "A3", "a c b c"), bass]),
            (answer, [Lead(Pizzicato), Doubling(Flute), Percussion(". . w . . . W ."), .. band]));
    }

    /// <summary>The fourth floor: bells falling like snow, and a sleigh far off.</summary>
    public static Tune FrostJewels()
    {
        var question = new Strain("A | F#m | D | E | A | C#m | Bm | E", """
            E6 - C#6 - A5 B5 C#6 - | C#6 - A5 - F#5 - - - | D6 - A5 - F#5 G#5 A5 - | B5 - - - E5 - - -
            E6 - C#6 - A5 B5 C#6 - | E6 - G#5 - C#6 - - - | D6 C#6 B5 A5 F#5 - B5 - | G#5 - - - - - . .
            """);
        // The fourth bar has Dm where the question had E, and the melody drops from F#6 to F6 to
        // fit it.
        var answer = new Strain("A | F#m | D | Dm | A | F#m | Bm E7 | A", """
            E6 - C#6 - A5 B5 C#6 - | C#6 - A5 - F#5 - - - | F#6 - D6 - A5 B5 D6 - | F6 - - - D6 - - -
            E6 C#6 A5 E5 A5 - C#6 - | C#6 B5 A5 F#5 A5 - - - | B5 - D6 - G#5 - B5 - | A5 - - - - - . .
            """);
        var bridge = new Strain("F#m | C#m | D | A | F | G | Bm | E7", """
            F#5 - - - A5 - G#5 F#5 | E5 - - - C#5 - - - | D5 - - - F#5 - E5 D5 | C#5 - - - E5 - - .
            F5 - - - A5 - G5 F5 | G5 - - - B5 - A5 G5 | F#5 - - - B5 - A5 - | G#5 - - - - - . .
            """);
        // On A the letters a, b, c and d are A3, C#4, E4 and A4, so the figure leaps to the top
        // and rocks back.
        Player[] band = [Figure(ElectricPiano, "A3", "a c d c b c d c"), Bass(Pizzicato, "R - - . F - - .")];
        var choir = Backing(Choir, "A3", "abc - - - abc - - -");
        // The copy is 4 decibels below the usual -19 of Percussion; other percussion players are
        // untouched.
        var sleigh = Percussion("j . j j") with { Level = -23 };
        // The horn plays the bridge an octave below where it is written. The celesta's pattern is
        // sixteen quavers long and falls from d to a in the middle of every second bar, under the
        // melody's long notes.
        return new(108,
            (question, [Lead(Celesta), .. band]),
            (answer, [Lead(Vibraphone), Doubling(Glockenspiel, -1), choir, .. band]),
            (bridge, [Lead(Horn, -1), Backing(Celesta, "E5", ". . . . . . . . . . d c b a . ."), sleigh, .. band]),
            (answer, [Lead(Piano), Doubling(Glockenspiel, -1), choir, sleigh, .. band]))
        { Hall = 2.4 };
    }

    /// <summary>The fifth floor: a calypso for paddling to.</summary>
    public static Tune LagoonCalypso()
    {
        var question = new Strain("Bb | Eb | F | Bb | Gm | Cm | C7 | F", """
            F4 - - Bb4 - - D5 - | Eb5 Eb5 . G5 - Eb5 Bb4 - | C5 - - A4 - - F4 - | Bb4 C5 . D5 - - . .
            G4 - - Bb4 - - D5 - | Eb5 Eb5 . G5 - Eb5 C5 - | E5 - - C5 - - G4 - | A4 C5 . F5 - - . .
            """);
        var answer = new Strain("Bb | Eb | F | Gm | Eb | Bb | F7 | Bb", """
            F4 - - Bb4 - - D5 - | Eb5 Eb5 . G5 - Eb5 Bb4 - | C5 - - F5 - - A4 - | Bb4 C5 . D5 - - . .
            G5 G5 . G5 - F5 Eb5 - | F5 F5 . F5 - Eb5 D5 - | C5 - - Eb5 - C5 A4 - | Bb4 - . Bb4 - - . .
            """);
        var bridge = new Strain("Eb | F | Dm | Gm | Cm | Dm | Eb | F7", """
            G5 - - - - - F5 G5 | A5 - - F5 - - C5 - | F5 - - - - - D5 F5 | G5 - - D5 - - Bb4 -
            C5 D5 Eb5 G5 - - . . | D5 Eb5 F5 A5 - - . . | Bb5 - - G5 - - Eb5 - | F5 - Eb5 C5 - A4 . .
            """);
        // The bass divides the bar into 3, 3 and 2 quavers, as the melody's first bar does. It
        // need not rise: on Bb the root, third and fifth are Bb2, D3 and F2.
        Player[] band = [Figure(Marimba, "G3", ". abc . abc . . abc ."), Bass(UprightBass, "R - - T - - F -")];
        // The shaker sounds on each quaver; the high conga joins on the third, the low one on the
        // sixth and seventh.
        var congas = Percussion("s s sc s s sC sC s");
        // The kalimba doubles the last answer an octave above the steel drum.
        return new(122,
            (question, [Lead(SteelDrum), .. band]),
            (answer, [Lead(SteelDrum), congas, .. band]),
            (bridge, [Lead(PanFlute), Backing(Harp, "F4", "a b c d . . . ."), congas, .. band]),
            (answer, [Lead(SteelDrum), Doubling(Kalimba, 1), congas, .. band]))
        { Hall = 1.3 };
    }

    /// <summary>The sixth floor: a slow song under the stars.</summary>
    public static Tune StarGardenNocturne()
    {
        var question = new Strain("Eb | Gm | Ab | Eb | Cm | Gm | Fm7 | Bb", """
            Eb5 - Bb5 - - - G5 F5 | G5 - - - D5 - - . | C5 - Ab5 - - - G5 F5 | G5 - - - Bb4 - - .
            C5 Eb5 G5 - C6 - Bb5 G5 | Bb5 - - - G5 - - . | Ab5 - G5 F5 Eb5 - C5 - | F5 - - - - - . .
            """);
        // B5 in the fourth bar is the minor third of Abm, C flat under its other name.
        var answer = new Strain("Eb | Gm | Ab | Abm | Eb | Cm | Ab Bb7 | Eb", """
            Eb5 - Bb5 - - - G5 F5 | G5 - - - D5 - - . | Eb5 - C6 - - - Bb5 Ab5 | B5 - - - Ab5 - - .
            Bb5 - G5 Eb5 Bb4 - Eb5 F5 | G5 - - - Eb5 - - . | C5 - Eb5 Ab5 F5 - D5 - | Eb5 - - - - - . .
            """);
        var bridge = new Strain("Cm | Ab | Eb | Bb | Cm | F | Ab | Bb7", """
            G5 Eb5 C5 - G5 Eb5 C5 - | Ab5 - - - Eb5 - - - | G5 Eb5 Bb4 - G5 Eb5 Bb4 - | F5 - - - D5 - - -
            Eb5 G5 C6 - Eb5 G5 C6 - | A5 - - - F5 - - - | Ab5 - C6 - Eb6 - C6 - | Bb5 - - - - - . .
            """);
        // Case matters: small f is the sixth chord note upward, while capital F would be the fifth
        // of the chord. On Eb the harp runs Eb3 Bb3 Eb4 G4 Bb4 and back, leaving out b, the low
        // G3.
        Player[] band = [Figure(Harp, "Eb3", "a c d e f e d c"), Bass(WarmPad, "R - - - - - - -")];
        // Thirteen rests and three notes make two bars, so the stars fall in the last three
        // quavers of every second bar, as the melody's phrase ends.
        var stars = Backing(Celesta, "Bb5", ". . . . . . . . . . . . . c b a");
        // The bridge follows the question directly here, so the answer is heard once, at the
        // close.
        return new(88,
            (question, [Lead(Ocarina), stars, .. band]),
            (bridge, [Lead(Kalimba), Backing(Strings, "G3", "abc - - - - - - -"), .. band]),
            (answer, [Lead(Ocarina), Doubling(Vibraphone), stars, .. band]))
        { Hall = 2.6 };
    }
}
