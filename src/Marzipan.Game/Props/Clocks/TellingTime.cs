namespace Marzipan.Game;

/// <summary>A clock that says the time aloud when tapped, in Chinese or in English, and hears no tap while it speaks.</summary>
public sealed class TellingTime : MyCollButton
{
    public const string Folder = "time", Chinese = "time/sd_", English = "time/en_sd_";

    /// <summary>The words the clock can say, each the last part of its clip's path after the language's prefix.</summary>
    public static readonly string[] ChineseWords = ["time", "dian", "fen", .. Numbers(1, 10), "24"];

    public static readonly string[] EnglishWords = ["now", "am", "pm", .. Numbers(0, 20), "30", "40", "50"];

    /// <summary>The path of every clip the clock can say, in both languages.</summary>
    public static IEnumerable<string> WordPaths =>
        [.. ChineseWords.Select(word => Chinese + word), .. EnglishWords.Select(word => English + word)];

    /// <summary>Every spoken word, by its clip's name, loaded once for all the talking clocks of a run.</summary>
    public sealed class Words
    {
        public readonly Dictionary<string, AudioClip> audioClips = [];
        public readonly HashSet<string> missing = [];
    }

    /// <summary>Not speaking.</summary>
    public bool isFinished = true;

    /// <summary>The clock's mouth, shut and open: it opens on each word and shuts before the next.</summary>
    public Node? beak, beakOpen;

    /// <summary>How much of each word the mouth stays open.</summary>
    public const float MouthOpen = 0.6f;

    private Routine? speaking;

    public static Dictionary<string, AudioClip> AudioClips(World world) => world.Shared<Words>().audioClips;

    public void TellTime()
    {
        if (isFinished) speaking = StartRoutine(Speak());
    }

    /// <summary>
    /// The words for a time. Chinese counts the hour to 23, English on a dial of twelve, with morning or afternoon.
    /// Minute 0 is not said in either.
    /// </summary>
    public static List<string> SpeakTime(int hour, int minute, bool iszh)
    {
        var minutes = minute == 0 ? [] : GetSayNumber(iszh, minute);
        return iszh
            ? ["time", .. GetSayNumber(true, hour), "dian", .. minutes, .. minute == 0 ? Array.Empty<string>() : ["fen"]]
            : ["now", .. GetSayNumber(false, hour > 12 ? hour - 12 : hour), .. minutes, hour < 12 ? "am" : "pm"];
    }

    /// <summary>The words for a number below a hundred. Chinese says 0, for midnight, as "24".</summary>
    public static List<string> GetSayNumber(bool iszh, int number)
    {
        var (tens, ones) = (number / 10, number % 10);
        if (!iszh) return number <= 20 ? [$"{number}"] : [$"{tens}0", .. ones == 0 ? Array.Empty<string>() : [$"{ones}"]];
        return number switch
        {
            0 => ["24"],
            <= 10 => [$"{number}"],
            < 20 => ["10", $"{ones}"],
            _ => [$"{tens}", "10", .. ones == 0 ? Array.Empty<string>() : [$"{ones}"]],
        };
    }

    private static IEnumerable<string> Numbers(int from, int to) => Enumerable.Range(from, to - from + 1).Select(number => $"{number}");

    protected override void OnStart()
    {
        base.OnStart();
        var clips = AudioClips(World);
        if (clips.Count == 0)
            foreach (var path in World.Resources.Below(Folder))
                if (World.Resources.LoadClip(path, World.Log) is { } clip) clips[ResourceFolder.NameOf(path)] = clip;
        OnMouseClick.Add(TellTime);
    }

    // Left in mid-sentence, the clock is quiet and ready to speak again when it is next shown.
    protected override void OnDisable()
    {
        speaking?.Stop();
        isFinished = true;
        Mouth(open: false);
    }

    private void Mouth(bool open)
    {
        beak?.Active = !open || beakOpen is null;
        beakOpen?.Active = open;
    }

    private IEnumerator<Wait> Speak()
    {
        isFinished = false;
        var now = World.LocalTime;
        var iszh = Rooms.Iszh;
        var prefix = iszh ? Chinese : English;
        foreach (var word in SpeakTime(now.Hour, now.Minute, iszh))
        {
            var name = ResourceFolder.NameOf(prefix + word);
            if (!AudioClips(World).TryGetValue(name, out var clip))
            {
                if (World.Shared<Words>().missing.Add(name)) World.Log.Warning($"The talking clock has no word \"{prefix}{word}\".");
                continue;
            }
            Audio.PlaySound(clip);
            Mouth(open: true);
            yield return Wait.Seconds(clip.Duration * MouthOpen);
            Mouth(open: false);
            yield return Wait.Seconds(clip.Duration * (1 - MouthOpen));
        }
        isFinished = true;
    }
}
