/*
 * Keeps one preference in one of three slots and converts it to and from JSON and the type a
 * caller asks for. A non-null Text or Real marks the slot in use; with both null it is Whole. The
 * stored type need not match the requested one, so As converts where it can and otherwise returns
 * the fallback.
 */
using System.Globalization;
using System.Text.Json;

namespace Morwick.Engine;

/// <summary>A whole number (which is also how a bool is kept), a real number or a text.</summary>
internal readonly record struct PreferenceValue(long Whole, double? Real, string? Text)
{
    // The casts through object cost nothing: each instantiation is compiled down to its own branch.
    public static PreferenceValue Of<T>(T value) =>
        typeof(T) == typeof(int) ? new((int)(object)value!, null, null)
        : typeof(T) == typeof(long) ? new((long)(object)value!, null, null)
        : typeof(T) == typeof(bool) ? new((bool)(object)value! ? 1 : 0, null, null)
        : typeof(T) == typeof(float) ? new(0, (float)(object)value!, null)
        : typeof(T) == typeof(double) ? new(0, (double)(object)value!, null)
        : typeof(T) == typeof(string) ? new(0, null, (string?)(object?)value ?? "")
        : throw new NotSupportedException($"Preferences can't hold a {typeof(T).Name}.");

    /// <summary>
    /// Numbers that parse as a long go to Whole, so a double of 2 is written as 2 and read back as
    /// Whole; As still gives 2.0 for it.
    /// </summary>
    public static PreferenceValue Read(JsonElement json) => json.ValueKind switch
    {
        JsonValueKind.Number => json.TryGetInt64(out var whole) ? Of(whole) : Of(json.GetDouble()),
        JsonValueKind.String => Of(json.GetString()),
        JsonValueKind.True or JsonValueKind.False => Of(json.GetBoolean()),
        _ => throw new JsonException("A preference is a number or a text."),
    };

    public T As<T>(T fallback)
    {
        // A stored number is not formatted as text: asking for a string then gives the fallback.
        if (typeof(T) == typeof(string))
            return Text is null ? fallback : (T)(object)Text;

        var real = Real ?? Whole;
        // Text is parsed on request, so "12.7" gives 12 as an int. This also brings back the
        // infinities that Write had to store as text.
        if (Text is not null && !double.TryParse(Text, CultureInfo.InvariantCulture, out real))
            return fallback;

        // A stored whole number is taken directly, because a double would round a long beyond
        // 2^53.
        var whole = Real is null && Text is null ? Whole : (long)real;
        return typeof(T) == typeof(int) ? (T)(object)(int)whole
            : typeof(T) == typeof(long) ? (T)(object)whole
            : typeof(T) == typeof(bool) ? (T)(object)(whole != 0)
            : typeof(T) == typeof(float) ? (T)(object)(float)real
            : (T)(object)real;
    }

    public void Write(Utf8JsonWriter writer, string key)
    {
        if (Text is not null)
            writer.WriteString(key, Text);
        else if (Real is not { } real)
            writer.WriteNumber(key, Whole);
        else if (double.IsFinite(real))
            writer.WriteNumber(key, real);
        else
            writer.WriteString(key, real.ToString(CultureInfo.InvariantCulture)); // JSON has no number for infinity.
    }
}
