/*
 * Holds the words, voice and chime of each character's greeting. SoundBuilder.Clips goes through
 * the table twice, so every row gives a Chinese and an English clip with the same name, in
 * separate subfolders and maps. SoundKind.Of also looks here to give these sounds the loudness and
 * folder of voices.
 */
using Marzipan.Game;
using static Marzipan.Game.SoundType;
using static Marzipan.Sounds.Instrument;

namespace Marzipan.Sounds;

/// <summary>The twenty characters' greetings.</summary>
public static class Cast
{
    /// <summary>
    /// The numbers are pitch, pace and smallness. For aaron the synthesiser is asked for 150 /
    /// 1.16, cut to 129 words a minute, and the speed-up brings that back to about 150. Chinese
    /// adds 12 to the pitch, 66 becoming 78, so a pitch here should stay at 87 or less to keep
    /// within 99. The chime's keys start 0.07 seconds apart, the first just before the speech ends.
    /// </summary>
    public static IReadOnlyDictionary<SoundType, Greeting> Greetings { get; } = new Dictionary<SoundType, Greeting>
    {
        [aaron] = new("Hello!", "ni3 hao3 ya5!", "f2", 66, 150, 1.16, Horn, "G4 C5"),
        [brook] = new("Splish splash!", "qu4 you2 yong3 ba5!", "f4", 68, 160, 1.24, Harp, "E5 A5 C6"),
        [camalia] = new("Lovely day!", "huan1 ying2 ni3!", "f5", 66, 160, 1.22, Celesta, "C6 E6 G6"),
        [connor] = new("Howdy!", "hei1, ni3 hao3!", "f1", 70, 150, 1.2, NylonGuitar, "G4 D5"),
        [dale] = new("To the moon!", "chu1 fa1 la5!", "f2", 68, 160, 1.19, Vibraphone, "C5 G5 D6"),
        [damon] = new("Ahoy!", "qu4 xun2 bao3 lou5!", "f1", 74, 145, 1.15, Accordion, "D5 A4"),
        [dolores] = new("Party time!", "zhen1 kai1 xin1!", "f3", 70, 170, 1.25, SteelDrum, "C5 E5 A5"),
        [fiona] = new("Good morning!", "zao3 shang4 hao3!", "f2", 72, 155, 1.23, Flute, "A5 D6"),
        [gemma] = new("La la la!", "la1 la1 la1!", "f5", 78, 165, 1.32, MusicBox, "G5 C6 E6"),
        [hailey] = new("Hooray!", "tai4 hao3 la5!", "f3", 78, 145, 1.28, Glockenspiel, "C5 G5"),
        [hazel] = new("Oh, goody!", "hao3 xi3 huan5!", "f4", 76, 160, 1.3, Kalimba, "E5 G5"),
        [hymer] = new("Ta-dah!", "bian4 bian4 bian4!", "f4", 72, 140, 1.18, Celesta, "D6 A5 E6"),
        [ivy] = new("Peekaboo!", "wo3 zai4 zhe4 li3!", "f2", 82, 160, 1.33, Celesta, "G6 E6 A6"),
        [leah] = new("Nighty night!", "wan3 an1!", "f5", 56, 130, 1.25, MusicBox, "E6 C6"),
        [lyte] = new("Here I come!", "wo3 lai2 la5!", "f3", 60, 180, 1.19, MutedTrumpet, "C5 G5"),
        [nico] = new("Yummy!", "zhen1 xiang1 a5!", "f2", 62, 135, 1.21, Marimba, "E5 C5 G5"),
        [owen] = new("Let's go!", "jia1 you2!", "f1", 64, 165, 1.24, Xylophone, "G4 C5"),
        [ryan] = new("All aboard!", "kai1 chuan2 lou5!", "f3", 54, 160, 1.17, Ocarina, "E5 A5"),
        [tilda] = new("How lovely!", "zhen1 piao4 liang5!", "f4", 70, 145, 1.21, Glockenspiel, "A5 E5"),
        [yoko] = new("Let's play!", "yi4 qi3 wan2 ba5!", "f5", 72, 160, 1.27, Pizzicato, "D5 E5 A5"),
    };
}
