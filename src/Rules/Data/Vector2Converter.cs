/*
 * Converts between a Vector2 and a JSON array of two numbers, for the options in DataFiles that
 * register it.
 */
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Morwick.Rules;

/// <summary>Reads and writes a position as [x, y].</summary>
internal sealed class Vector2Converter : JsonConverter<Vector2>
{
    /// <summary>
    /// The array is read through the same options, whose resolver must know float[]; DataJson lists
    /// it. A null or any other length throws.
    /// </summary>
    public override Vector2 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        JsonSerializer.Deserialize<float[]>(ref reader, options) is [var x, var y]
            ? new Vector2(x, y)
            : throw new JsonException("A position is written [x, y].");

    public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, new[] { value.X, value.Y }, options);
}
