/*
 * Turns single values into request text and reads times back, independent of the machine's
 * culture.
 */
using System.Globalization;

namespace Morwick.Rules;

/// <summary>How a value is written in a query or a form.</summary>
public static class WireText
{
    public const string DateTimePattern = "yyyy-MM-ddTHH:mm:ss";

    /// <summary>
    /// An enum goes out as its number. A float is widened first, so 0.1f becomes
    /// "0.100000001490116".
    /// </summary>
    public static string Of(object value) => value switch
    {
        string text => text,
        bool flag => flag ? "1" : "0",
        int or long or Enum => Convert.ToInt64(value, CultureInfo.InvariantCulture).ToString(CultureInfo.InvariantCulture),
        float or double => Convert.ToDouble(value, CultureInfo.InvariantCulture).ToString("G15", CultureInfo.InvariantCulture),
        DateTime time => time.ToString(DateTimePattern, CultureInfo.InvariantCulture),
        _ => WireJson.Write(value),
    };

    /// <summary>
    /// The pattern has no offset, so the text is taken as UTC; null or any other shape gives false.
    /// </summary>
    public static bool TryParseTime(string? text, out DateTime time) => DateTime.TryParseExact(
        text, DateTimePattern, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out time);
}
