using System.Text.Json;
using System.Text.Json.Serialization;

namespace Marzipan.Game;

/// <summary>Stores a vector as an object with the members "x", "y" and, for three axes, "z".</summary>
internal abstract class VectorConverter<T>(int axes, Func<T, Vector3> widen, Func<Vector3, T> narrow) : JsonConverter<T>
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
        // One stray position must not stop everything else from being saved.
        for (var axis = 0; axis < axes; axis++)
            writer.WriteNumber(AxisNames.AsSpan(axis, 1), float.IsFinite(vector[axis]) ? vector[axis] : 0);
        writer.WriteEndObject();
    }
}

internal sealed class Vector2Converter() : VectorConverter<Vector2>(2, vector => vector.WithZ(0), vector => vector.XY);

internal sealed class Vector3Converter() : VectorConverter<Vector3>(3, vector => vector, vector => vector);
