using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Marzipan.Game;

/// <summary>Turns the save record into its stored text and back.</summary>
public static class SaveFormat
{
    /// <summary>
    /// The maps keyed by the names of floors or catalogue items. A name that this game does not know, from a later one or
    /// an earlier catalogue, is kept as it is rather than making the whole save unreadable.
    /// </summary>
    private static readonly (string Member, Func<string, bool> IsKnown)[] NamedMaps =
    [
        (nameof(MyDataInfo.furnitureDatas), IsName<SceneNameType>),
        (nameof(MyDataInfo.rollerDatas), IsName<SceneNameType>),
        (nameof(MyDataInfo.lock_ByCoin_Dic), IsName<furnitureType>),
        (nameof(MyDataInfo.inSceneCharaData), IsName<SceneNameType>),
    ];

    /// <summary>A member written twice is a sign of damage: which one the game meant cannot be known.</summary>
    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    /// <summary>
    /// The record's text. A value that cannot be written is told of and written as it would be in a new castle, so that
    /// saving never fails and keeps everything else.
    /// </summary>
    public static string Write(MyDataInfo record, Action<string>? mended = null)
    {
        try
        {
            return Serialize(record, SaveJson.Default);
        }
        catch (ArgumentException)
        {
            return Serialize(record, Mending(mended ?? (_ => { })));
        }
    }

    /// <summary>The record in a text, or null and what is wrong with it. Told of what is kept without being understood.</summary>
    public static MyDataInfo? Read(string text, out string problem, Action<string>? told = null)
    {
        try
        {
            var stored = JsonNode.Parse(text, documentOptions: Strict);
            var unknown = stored is JsonObject members ? TakeUnknownNames(members) : [];
            var record = stored.Deserialize(SaveJson.Default.MyDataInfo);
            problem = record is null ? "it is null"
                : HasNullEntry(record) ? "a collection holds a null"
                : !CanBeWrittenBack(record) ? "a value in it could not be saved again"
                : "";
            if (record is null || problem != "") return null;
            KeepCoinsInRange(record, told);
            record.unknownNames = unknown;
            foreach (var (member, entries) in unknown)
                foreach (var name in entries.Select(entry => entry.Key))
                    told?.Invoke($"The save's {member} holds \"{name}\", which this game does not know; it is kept as it is.");
            return record;
        }
        catch (JsonException exception)
        {
            problem = exception.Message;
            return null;
        }
    }

    private static void KeepCoinsInRange(MyDataInfo record, Action<string>? told)
    {
        var coins = Math.Clamp(record.coin, 0, MyDataInfo.MostCoins);
        if (coins == record.coin) return;
        told?.Invoke($"The save holds {record.coin} coins, which no castle can have; it holds {coins} now.");
        record.coin = coins;
    }

    private static bool IsName<T>(string key) where T : struct, Enum => Enum.TryParse<T>(key, ignoreCase: true, out _);

    private static Dictionary<string, JsonObject> TakeUnknownNames(JsonObject stored)
    {
        Dictionary<string, JsonObject> unknown = [];
        foreach (var (member, isKnown) in NamedMaps)
        {
            if (stored[member] is not JsonObject map) continue;
            foreach (var name in map.Select(entry => entry.Key).Where(name => !isKnown(name)).ToList())
            {
                map.Remove(name, out var value);
                (unknown.TryGetValue(member, out var entries) ? entries : unknown[member] = [])[name] = value;
            }
        }
        return unknown;
    }

    private static string Serialize(MyDataInfo record, SaveJson context)
    {
        if (record.unknownNames.Count == 0) return JsonSerializer.Serialize(record, context.MyDataInfo);
        var written = JsonSerializer.SerializeToNode(record, context.MyDataInfo)!.AsObject();
        foreach (var (member, entries) in record.unknownNames)
        {
            var map = written[member] as JsonObject ?? (JsonObject)(written[member] = new JsonObject());
            foreach (var (name, value) in entries) map[name] = value?.DeepClone();
        }
        return written.ToJsonString(context.Options);
    }

    // The reader refuses a null for a field, but not for an element.
    private static bool HasNullEntry(MyDataInfo record) =>
        record.allspecial.Values.Any(items => items is null)
        || record.furnitureDatas.Values.Any(HasNull)
        || record.rollerDatas.Values.Any(HasNull)
        || record.inSceneCharaData.Values.Any(characters => HasNull(characters?.Values));

    private static bool HasNull(IEnumerable<object?>? items) => items is null || items.Contains(null);

    /// <summary>A record that could be read but not written would make every later save fail.</summary>
    private static bool CanBeWrittenBack(MyDataInfo record)
    {
        try
        {
            JsonSerializer.Serialize(record, SaveJson.Default.MyDataInfo);
            return true;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }

    private static SaveJson Mending(Action<string> mended)
    {
        var options = new JsonSerializerOptions(SaveJson.Default.Options) { TypeInfoResolver = null };
        options.Converters.Clear();
        foreach (var converter in new JsonConverter[]
                 { new FloatConverter(mended), new Vector2Converter(mended), new Vector3Converter(mended) })
            options.Converters.Add(converter);
        return new SaveJson(options);
    }
}

[JsonSourceGenerationOptions(
    IncludeFields = true, WriteIndented = true, NewLine = "\n", RespectNullableAnnotations = true,
    Converters = [typeof(FloatConverter), typeof(Vector2Converter), typeof(Vector3Converter)])]
[JsonSerializable(typeof(MyDataInfo))]
internal sealed partial class SaveJson : JsonSerializerContext;
