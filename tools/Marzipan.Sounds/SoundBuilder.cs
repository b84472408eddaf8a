using System.Text.Json;
using Marzipan.Game;

namespace Marzipan.Sounds;

/// <summary>Makes every clip from its score or recipe, and writes the sound table.</summary>
public sealed class SoundBuilder
{
    public const string Table = "Sounds/SoundsPath";
    public const string NeutralMap = "soundsPathDic_n", ChineseMap = "soundsPathDic_zh", EnglishMap = "soundsPathDic_en";

    private const double SoftestTreble = 7000, Rumble = 60;

    private readonly Orchestra orchestra = new();

    private sealed record Clip(string Map, SoundType Sound, Func<Wave[]> Make, string Subfolder = "")
    {
        public string Path => $"Sounds/{SoundKind.Of(Sound).Folder}/{Subfolder}{Sound}";
    }

    /// <summary>The name that stands for every word of the talking clock.</summary>
    public const string ClockWordsName = TellingTime.Folder;

    /// <summary>Rebuilds the named sounds, or all of them when none is named, and the clock's words with them or on their own.</summary>
    public static void Build(string resourceDirectory, IReadOnlyCollection<SoundType> only, bool clockWords = false)
    {
        SoundPrograms.Install();
        var clips = new SoundBuilder().Clips();
        clips.Where(clip => only.Count == 0 && !clockWords || only.Contains(clip.Sound)).AsParallel()
            .ForAll(clip => SoundPrograms.Encode(Levelled(clip), Path.Combine(resourceDirectory, clip.Path + ".ogg")));
        File.WriteAllText(Path.Combine(resourceDirectory, Table + ".json"), TableOf(clips));
        if (only.Count > 0 && !clockWords) return;
        ClockWords.All.AsParallel().ForAll(word => SoundPrograms.Encode(
            Levelled([ClockWords.Say(word.Value.Words, word.Value.Language)], SoundKind.Voice),
            Path.Combine(resourceDirectory, word.Key + ".ogg")));
    }

    private List<Clip> Clips() =>
    [
        .. Recipes.Music.Select(row => new Clip(NeutralMap, row.Key, () => row.Value().Perform(orchestra, Dice(row.Key)))),
        .. Recipes.Loops.Select(row => new Clip(NeutralMap, row.Key, () => [row.Value(FoleyFor(row.Key))])),
        .. Recipes.Effects.Select(row => new Clip(NeutralMap, row.Key, () => [Softened(row.Value(FoleyFor(row.Key)))])),
        .. Cast.Greetings.Select(row => new Clip(ChineseMap, row.Key, () => [Softened(row.Value.InChinese(orchestra))], "zh/")),
        .. Cast.Greetings.Select(row => new Clip(EnglishMap, row.Key, () => [Softened(row.Value.InEnglish(orchestra))], "en/")),
    ];

    // Each sound has its own dice, so changing one recipe leaves every other file as it was.
    private static Random Dice(SoundType sound) => new((int)sound);

    private Foley FoleyFor(SoundType sound) => new(orchestra, Dice(sound));

    private static Wave Softened(Wave wave) => wave.Above(Rumble).Below(SoftestTreble).Trimmed();

    private static Wave[] Levelled(Clip clip) => Levelled(clip.Make(), SoundKind.Of(clip.Sound));

    private static Wave[] Levelled(Wave[] channels, SoundKind kind)
    {
        var gain = Wave.Gain(kind.Loudness - kind.Measure(channels));
        return [.. channels.Select(wave => (wave * gain).Limited())];
    }

    private static string TableOf(List<Clip> clips)
    {
        var maps = clips.OrderBy(clip => clip.Sound).GroupBy(clip => clip.Map)
            .ToDictionary(map => map.Key, map => map.ToDictionary(clip => clip.Sound.ToString(), clip => clip.Path));
        return JsonSerializer.Serialize(maps, new JsonSerializerOptions { WriteIndented = true, NewLine = "\n" }) + "\n";
    }
}
