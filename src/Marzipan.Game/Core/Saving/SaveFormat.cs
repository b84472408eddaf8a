using System.Text.Json;
using System.Text.Json.Serialization;

namespace Marzipan.Game;

/// <summary>Turns the save record into its stored text and back.</summary>
public static class SaveFormat
{
    public static string Write(MyDataInfo record) => JsonSerializer.Serialize(record, SaveJson.Default.MyDataInfo);

    /// <summary>The record in a text, or null and what is wrong with it.</summary>
    public static MyDataInfo? Read(string text, out string problem)
    {
        try
        {
            var record = JsonSerializer.Deserialize(text, SaveJson.Default.MyDataInfo);
            problem = record is null ? "it is null" : HasNullEntry(record) ? "a collection holds a null" : "";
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
}

[JsonSourceGenerationOptions(
    IncludeFields = true, WriteIndented = true, NewLine = "\n", RespectNullableAnnotations = true,
    Converters = [typeof(Vector2Converter), typeof(Vector3Converter)])]
[JsonSerializable(typeof(MyDataInfo))]
internal sealed partial class SaveJson : JsonSerializerContext;
