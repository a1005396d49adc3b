/*
 * Holds a colour as four bytes and converts it to and from its JSON text. The attribute on the
 * type selects the nested converter, so the serializer options need not list it.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Morwick.Rules;

/// <summary>A colour in the data files, written "#rrggbb" or "#rrggbbaa".</summary>
[JsonConverter(typeof(Converter))]
public readonly record struct Rgba(byte R, byte G, byte B, byte A)
{
    internal sealed class Converter : JsonConverter<Rgba>
    {
        public override Rgba Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            // A null, a missing # or another length fails the pattern. Padding with f makes six
            // digits opaque: "#102030" is parsed as 102030ff, which gives 16, 32, 48 and 255.
            if (reader.GetString() is not ['#', .. { Length: 6 or 8 } digits]
                || !uint.TryParse(digits.PadRight(8, 'f'), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits))
            {
                throw new JsonException("A colour is written #rrggbb or #rrggbbaa.");
            }

            return new Rgba((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
        }

        /// <summary>
        /// Writes the alpha even when it is ff, so "#102030" comes back as "#102030ff".
        /// </summary>
        public override void Write(Utf8JsonWriter writer, Rgba value, JsonSerializerOptions options) =>
            writer.WriteStringValue($"#{value.R:x2}{value.G:x2}{value.B:x2}{value.A:x2}");
    }
}
