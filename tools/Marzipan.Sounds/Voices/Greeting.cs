namespace Marzipan.Sounds;

/// <summary>
/// What a character says when touched, in English and in pinyin with tone numbers, and how they sound: the speech
/// synthesiser's voice and pitch (0 to 99), words a minute, how much smaller than a grown-up, and a chime of their own.
/// </summary>
public sealed record Greeting(
    string English, string Pinyin, string Voice, int Pitch, int Pace, double Smallness, Instrument Chime, string ChimeKeys)
{
    private const double ChimeLevel = 0.3, ChimeOverlap = 0.08;

    // The synthesiser speaks Mandarin lower than English.
    private const int MandarinLift = 12;

    public Wave InEnglish(Orchestra orchestra) => Say(English, "en-us", Pitch, orchestra);

    public Wave InChinese(Orchestra orchestra) => Say(Pinyin, "cmn-latn-pinyin", Pitch + MandarinLift, orchestra);

    private Wave Say(string words, string language, int pitch, Orchestra orchestra)
    {
        var speech = SoundPrograms.Speak(words, $"{language}+{Voice}", pitch, (int)(Pace / Smallness), Smallness)
            .Above(180).Below(4800).Trimmed().Normalised();
        var chime = orchestra.Run(Chime, ChimeKeys, 0.07, 0.4).At(speech.Seconds - ChimeOverlap);
        return (speech + chime * ChimeLevel).InRoom(0.12, 0.35);
    }
}
