using System.Text.Json;
using System.Text.Json.Serialization;

namespace Marzipan.Game;

/// <summary>Turns the save record into its stored text and back.</summary>
public static class SaveFormat
{
    /// <summary>
    /// The record's text. A value that cannot be written is told of and written as it would be in a new castle, so that
    /// saving never fails and keeps everything else.
    /// </summary>
    public static string Write(MyDataInfo record, Action<string>? mended = null)
    {
        try
        {
            return JsonSerializer.Serialize(record, SaveJson.Default.MyDataInfo);
        }
        catch (ArgumentException)
        {
            return JsonSerializer.Serialize(record, Mending(mended ?? (_ => { })).MyDataInfo);
        }
    }

    /// <summary>The record in a text, or null and what is wrong with it.</summary>
    public static MyDataInfo? Read(string text, out string problem)
    {
        try
        {
            var record = JsonSerializer.Deserialize(text, SaveJson.Default.MyDataInfo);
            problem = record is null ? "it is null"
                : HasNullEntry(record) ? "a collection holds a null"
                : !CanBeWrittenBack(record) ? "a value in it could not be saved again"
                : "";
            return problem == "" ? record : null;
        }
        catch (JsonException exception)
        {
            problem = exception.Message;
            return null;
        }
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
