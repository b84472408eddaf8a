/*
 * Pairs each word of TellingTime with what the synthesiser should say, and speaks it on request.
 * Table fills All once, when the class is first used; SoundBuilder.Build then calls Say for each
 * entry and writes the clip at the entry's key.
 */
using Marzipan.Game;

namespace Marzipan.Sounds;

/// <summary>
/// What the talking clock says: a clip for each of its words, in the voice of a kindly owl, spoken slowly and clearly.
/// </summary>
public static class ClockWords
{
    private const string Voice = "f3";
    private const int Pitch = 58, Pace = 135;
    /// <summary>
    /// The speed-up, which also divides Pace: about 125 words a minute are asked for and 135 heard.
    /// </summary>
    private const double Smallness = 1.08;

    // The synthesiser speaks Mandarin lower than English.
    private const int MandarinLift = 12;

    /// <summary>
    /// The index is the number, up to 10. Both number lists must stand above All, since static
    /// fields are filled in written order and Table reads them.
    /// </summary>
    private static readonly string[] ChineseNumbers = ["", "yi1", "er4", "san1", "si4", "wu3", "liu4", "qi1", "ba1", "jiu3", "shi2"];

    private static readonly string[] EnglishNumbers =
    [
        "zero", "one", "two", "three", "four", "five", "six", "seven", "eight", "nine", "ten", "eleven", "twelve",
        "thirteen", "fourteen", "fifteen", "sixteen", "seventeen", "eighteen", "nineteen", "twenty",
    ];

    /// <summary>Each clip's resource path, with its words and language.</summary>
    public static IReadOnlyDictionary<string, (string Words, string Language)> All { get; } = Table();

    public static Wave Say(string words, string language)
    {
        var pitch = language == "en-us" ? Pitch : Pitch + MandarinLift;
        return SoundPrograms.Speak(words, $"{language}+{Voice}", pitch, (int)(Pace / Smallness), Smallness)
            .Above(180).Below(4800).Trimmed().Normalised().InRoom(0.08, 0.25);
    }

    private static Dictionary<string, (string, string)> Table()
    {
        var table = new Dictionary<string, (string, string)>();
        foreach (var word in TellingTime.ChineseWords) table[TellingTime.Chinese + word] = (Chinese(word), "cmn-latn-pinyin");
        foreach (var word in TellingTime.EnglishWords) table[TellingTime.English + word] = (English(word), "en-us");
        return table;
    }

    /// <summary>
    /// The list ends at 10, so "24" needs its own case. Any other unlisted word throws while All is
    /// being filled.
    /// </summary>
    private static string Chinese(string word) => word switch
    {
        "time" => "xian4 zai4 shi4",
        "dian" => "dian3",
        "fen" => "fen1",
        "24" => "er4 shi2 si4",
        _ => ChineseNumbers[int.Parse(word)],
    };

    /// <summary>
    /// Numbers to 20 come from the list and the larger tens from cases; "21" would throw.
    /// </summary>
    private static string English(string word) => word switch
    {
        "now" => "It's",
        "am" => "A M",
        "pm" => "P M",
        "30" => "thirty",
        "40" => "forty",
        "50" => "fifty",
        _ => EnglishNumbers[int.Parse(word)],
    };
}
