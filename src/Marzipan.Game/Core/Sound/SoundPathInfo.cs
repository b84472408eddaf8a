using System.Text.Json;
using System.Text.Json.Serialization;

namespace Marzipan.Game;

/// <summary>The sound table: from a sound's name to its clip's path. The fields' names are the stored format.</summary>
public sealed class SoundPathInfo
{
    /// <summary>The sounds that are the same in every language.</summary>
    public Dictionary<string, string> soundsPathDic_n = [];

    public Dictionary<string, string> soundsPathDic_zh = [], soundsPathDic_en = [];

    public static SoundPathInfo Parse(string json) =>
        JsonSerializer.Deserialize(json, SoundTableJson.Default.SoundPathInfo) ?? new();

    public Dictionary<string, string> Merged(bool chinese) =>
        (chinese ? soundsPathDic_zh : soundsPathDic_en).Concat(soundsPathDic_n).DistinctBy(entry => entry.Key).ToDictionary();
}

[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(SoundPathInfo))]
internal sealed partial class SoundTableJson : JsonSerializerContext;
