using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.Json;
using Microsoft.Extensions.Primitives;

namespace Morwick.Server;

/// <summary>
/// One field of a request, named as its parameter in snake case unless a <see cref="WireNameAttribute"/> names it. It is required
/// unless the parameter has a default. A number is finite and not negative unless a <see cref="RangeAttribute"/> says otherwise, a text
/// holds no NUL and is short unless a <see cref="MaxLengthAttribute"/> (in bytes) says otherwise, an enumeration is one of its members,
/// and any other type is read from JSON.
/// </summary>
internal sealed class Field(ParameterInfo parameter)
{
    private const int DefaultMaxBytes = 512;

    private readonly RangeAttribute? range = parameter.GetCustomAttribute<RangeAttribute>();
    private readonly int maxBytes = parameter.GetCustomAttribute<MaxLengthAttribute>()?.Length ?? DefaultMaxBytes;

    public string Name { get; } =
        parameter.GetCustomAttribute<WireNameAttribute>()?.Name ?? JsonNamingPolicy.SnakeCaseLower.ConvertName(parameter.Name!);

    public Type Type { get; } = Nullable.GetUnderlyingType(parameter.ParameterType) ?? parameter.ParameterType;

    public object? Read(StringValues values)
    {
        if (values.Count == 0 && parameter.HasDefaultValue)
            return parameter.DefaultValue;
        var value = values is [{ } text] && Encoding.UTF8.GetByteCount(text) <= maxBytes ? Parse(text) : null;
        return value ?? throw new Refusal(StatusCode.InvalidField, $"{Name} is missing or malformed");
    }

    private object? Parse(string text) => Type.GetTypeCode(Type) switch
    {
        _ when Type.IsEnum => Whole<int>(text) is { } number && Enum.IsDefined(Type, number) ? Enum.ToObject(Type, number) : null,
        TypeCode.String => text.Contains('\0') ? null : text, // No database keeps it in a text.
        TypeCode.Boolean => text is "0" or "1" ? text == "1" : null,
        TypeCode.Int32 => Whole<int>(text) is { } number && IsInRange(number) ? number : null,
        TypeCode.Int64 => Whole<long>(text) is { } number && IsInRange(number) ? number : null,
        TypeCode.Double =>
            double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && IsInRange(number) ? number : null,
        TypeCode.DateTime => WireText.TryParseTime(text, out var time) ? time : null,
        _ => ParseJson(text),
    };

    private static T? Whole<T>(string text)
        where T : struct, System.Numerics.INumber<T> =>
        T.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number) ? number : null;

    private bool IsInRange(double number) => double.IsFinite(number) && (range is null
        ? number >= 0
        : number >= Convert.ToDouble(range.Minimum) && number <= Convert.ToDouble(range.Maximum));

    private object? ParseJson(string text)
    {
        try
        {
            return JsonSerializer.Deserialize(text, Type, WireJson.Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
