using System.Text.Json;
using System.Text.Json.Serialization;

namespace Marzipan.Game;

/// <summary>
/// Stores a vector as an object with the members "x", "y" and, for three axes, "z". Only finite numbers are read; one that
/// is not is refused when written, unless it is to be mended.
/// </summary>
internal abstract class VectorConverter<T>(int axes, Func<T, Vector3> widen, Func<Vector3, T> narrow, Action<string>? mended)
    : JsonConverter<T>
{
    private const string AxisNames = "xyz";

    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var stored = JsonElement.ParseValue(ref reader);
        if (stored.ValueKind != JsonValueKind.Object) throw new JsonException("A vector must be an object.");
        var vector = Vector3.Zero;
        for (var axis = 0; axis < axes; axis++)
        {
            if (!stored.TryGetProperty(AxisNames.AsSpan(axis, 1), out var member)) continue;
            vector[axis] = member.ValueKind == JsonValueKind.Number && member.TryGetSingle(out var value) && float.IsFinite(value)
                ? value
                : throw new JsonException("A vector's members must be numbers.");
        }
        return narrow(vector);
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
    {
        var vector = widen(value);
        writer.WriteStartObject();
        for (var axis = 0; axis < axes; axis++)
            writer.WriteNumber(AxisNames.AsSpan(axis, 1), FloatConverter.Writable(vector[axis], mended));
        writer.WriteEndObject();
    }
}

internal sealed class Vector2Converter(Action<string>? mended)
    : VectorConverter<Vector2>(2, vector => vector.WithZ(0), vector => vector.XY, mended)
{
    public Vector2Converter() : this(null) { }
}

internal sealed class Vector3Converter(Action<string>? mended)
    : VectorConverter<Vector3>(3, vector => vector, vector => vector, mended)
{
    public Vector3Converter() : this(null) { }
}

/// <summary>
/// Stores a number with a fraction. A number too large for one is refused when read, rather than kept as an infinity
/// that could never be written back.
/// </summary>
internal sealed class FloatConverter(Action<string>? mended) : JsonConverter<float>
{
    public FloatConverter() : this(null) { }

    /// <summary>The number itself; when it cannot be written and there is someone to tell, 0, its value in a new castle.</summary>
    public static float Writable(float value, Action<string>? mended)
    {
        if (float.IsFinite(value) || mended is null) return value;
        mended($"The number {value} cannot be saved, so 0 is saved in its place.");
        return 0;
    }

    public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType == JsonTokenType.Number && reader.TryGetSingle(out var value) && float.IsFinite(value)
            ? value
            : throw new JsonException("A number is missing or too large.");

    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) =>
        writer.WriteNumberValue(Writable(value, mended));
}
