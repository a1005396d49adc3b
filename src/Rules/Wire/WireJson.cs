using System.Numerics;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Morwick.Rules;

/// <summary>JSON as it travels between game and server: members are named exactly as the records' fields.</summary>
public static class WireJson
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        Converters = { new FiniteDouble(), new FiniteFloat() },
    };

    public static string Write(object record) => JsonSerializer.Serialize(record, Options);

    /// <summary>Null when the text is not JSON of that record.</summary>
    public static T? TryRead<T>(string text)
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Null when the bytes are not UTF-8 JSON of that record. They are read as they are, with no text made of them.</summary>
    public static T? TryRead<T>(ReadOnlySpan<byte> utf8)
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(utf8, Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// Reads a record once as the sample is written, so that the first reply of its kind costs what every later one does: how it is
    /// read, and how each of its members is set, is made as it is first read, about 28 KB for a small record.
    /// </summary>
    public static void Rehearse<T>(T sample)
        where T : class => TryRead<T>(Encoding.UTF8.GetBytes(Write(sample)));

    /// <summary>
    /// Whether the bytes are UTF-8 JSON of a bare <see cref="Response.Body"/>, as <see cref="TryRead{T}(ReadOnlySpan{byte})"/> would
    /// find, without making one: many replies carry nothing else, and arrive in frames that may change nothing on the screen.
    /// </summary>
    public static bool IsEnvelope(ReadOnlySpan<byte> utf8)
    {
        try
        {
            var reader = new Utf8JsonReader(utf8);
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                return false;
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var (isCode, isMessage) = (reader.ValueTextEquals("code"u8), reader.ValueTextEquals("message"u8));
                reader.Read();
                if (isCode ? reader.TokenType != JsonTokenType.Number || !reader.TryGetInt32(out _)
                    : isMessage && reader.TokenType != JsonTokenType.String)
                    return false;
                reader.Skip();
            }

            // Reading past the end throws if anything but white space follows.
            return !reader.Read();
        }
        catch (JsonException)
        {
            return false;
        }
    }

    // JSON has no infinity, and an overflowed figure must not stop the game from saving.
    private static T Clamp<T>(T value)
        where T : IFloatingPointIeee754<T>, IMinMaxValue<T> => T.IsNaN(value) ? T.Zero : T.Clamp(value, T.MinValue, T.MaxValue);

    private static T Finite<T>(T value)
        where T : INumber<T> => T.IsFinite(value) ? value : throw new JsonException("The number is out of range.");

    private sealed class FiniteDouble : JsonConverter<double>
    {
        public override double Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => Finite(reader.GetDouble());

        public override void Write(Utf8JsonWriter writer, double value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(Clamp(value));
    }

    private sealed class FiniteFloat : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => Finite(reader.GetSingle());

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(Clamp(value));
    }
}
