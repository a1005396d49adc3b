/*
 * Turns numbers, durations and time stamps into display text, and converts time stamps. The amount
 * overloads and IsShownAs meet in WriteFigures, which writes the figures into the caller's stack
 * buffer and hands the unit back separately; the callers join, compare or copy them before the
 * buffer goes. Plain figures use the invariant culture, so that they look the same on each device,
 * while worded texts come from Localization.
 */
using System.Globalization;

namespace Morwick;

/// <summary>Texts for big numbers and durations, and conversions between the kinds of time stamp.</summary>
public static partial class SystemExtensions
{
    private const int Minute = 60;
    private const int Hour = 3600;
    private const int Day = 86400;
    private const int LongestFigures = 32;

    /// <summary>
    /// WriteFigures looks for '.' to tell whether there are decimals, so the culture must not
    /// change the separator.
    /// </summary>
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;
    // After "zz" the letters run three, four and five long, so that every finite amount reads in one notation beside the others.
    private static readonly string[] units =
        ["K", "M", "B", "T", .. Enumerable.Range(2, 4).SelectMany(run => Enumerable.Range('a', 26).Select(c => new string((char)c, run)))];

    public static string ToDecimalDisplay(this int number) => ToDecimalDisplay((double)number);

    public static string ToDecimalDisplay(this long number) => ToDecimalDisplay((double)number);

    public static string ToDecimalDisplay(this float number) => ToDecimalDisplay((double)number);

    public static string ToDecimalDisplay(this double number, int digit = 2) =>
        string.Concat(WriteFigures(number, digit, stackalloc char[LongestFigures], out var unit), unit);

    /// <summary>Whether <see cref="ToDecimalDisplay(double, int)"/> would give this text, found without building it.</summary>
    public static bool IsShownAs(this double number, string text, int digit = 2)
    {
        var figures = WriteFigures(number, digit, stackalloc char[LongestFigures], out var unit);
        var shown = text.AsSpan();
        // The length goes first: it guards the slice after the figures against a text that is too
        // short.
        return shown.Length == figures.Length + unit.Length && shown.StartsWith(figures) && shown[figures.Length..].SequenceEqual(unit);
    }

    public static string ToDecimalDisplay(this double number, int digit, out string unitString) =>
        WriteFigures(number, digit, stackalloc char[LongestFigures], out unitString).ToString();

    /// <summary>
    /// Halves go to the even neighbor: 0.125 becomes 12.5 and then 12%.
    /// </summary>
    public static string ToPercent(this float number) => string.Create(Invariant, $"{(long)MathF.Round(number * 100)}%");

    public static string ToTimeFormat(this double time) => ToTimeFormat((int)time);

    public static string ToTimeFormat(this float time) => ToTimeFormat((int)time);

    /// <summary>
    /// An hour exactly still reads in minutes: 3600 gives 60:00 and 3601 gives 01:00:01.
    /// </summary>
    public static string ToTimeFormat(this int time) => time <= Hour
        ? string.Create(Invariant, $"{time / Minute:00}:{time % Minute:00}")
        : string.Create(Invariant, $"{time / Hour:00}:{time % Hour / Minute:00}:{time % Minute:00}");

    public static string ToDateTimeFormat(this double time) => ToDateTimeFormat((int)time);

    /// <summary>
    /// A day exactly still counts in hours: 86400 passes 24 and 0, while 90000 passes 1, 1 and 0.
    /// </summary>
    public static string ToDateTimeFormat(this int time) => time <= Day
        ? Localization.Format("date_time_format2", time / Hour, time % Hour / Minute)
        : Localization.Format("date_time_format", time / Day, time % Day / Hour, time % Hour / Minute);

    /// <summary>How long ago a moment was, in its largest whole unit.</summary>
    public static string ToDateTimeChatFormat(this int unixTime) => (TimeManager.Now - UnixTimeToDateTime(unixTime)) switch
    {
        { Days: >= 1 and var days } => Localization.Format("chat_date_time_days", days),
        { Hours: >= 1 and var hours } => Localization.Format("chat_date_time_hours", hours),
        { Minutes: >= 1 and var minutes } => Localization.Format("chat_date_time_minutes", minutes),
        _ => Localization.Get("chat_date_time_now"),
    };

    public static DateTime UnixTimeToDateTime(this int unixTime) => DateTime.UnixEpoch.AddSeconds(unixTime);

    /// <summary>
    /// The result's Kind is Unspecified, where UnixTimeToDateTime gives Utc.
    /// </summary>
    public static DateTime ConvertFromUnixTimestamp(this double timestamp) => new DateTime(1970, 1, 1).AddSeconds(timestamp);

    /// <summary>
    /// Floor goes down before 1970 too, so half a second before the epoch gives -1. The date's Kind
    /// plays no part in the subtraction, so the date has to be in UTC already.
    /// </summary>
    public static long ConvertToUnixTimestamp(this DateTime date) => (long)Math.Floor((date - DateTime.UnixEpoch).TotalSeconds);

    public static DateTime ToDateTime(this long ticks) => new(ticks);

    /// <summary>Whole seconds, cut toward zero.</summary>
    public static float ToSeconds(this long ticks) => ticks / TimeSpan.TicksPerSecond;

    public static string HashMD5(this string str) => RequestSigning.Md5Hex(str);

    // Into a buffer, because every blow shows a number or two.
    private static ReadOnlySpan<char> WriteFigures(double number, int digit, Span<char> buffer, out string unit)
    {
        unit = "";
        if (!double.IsFinite(number))
            return Localization.Get("digit_max");

        // Negative amounts end here whatever their size, so they get no unit: -1500 reads -1500.
        // Floor drops the fraction, and 999.9 reads 999.
        if (number < 1000)
            return number == 0 ? "0" : Write(Math.Floor(number), "F0", buffer);

        (var thousands, var extraDigits) = Math.DivRem((int)Math.Log10(number), 3);
        if (thousands > units.Length)
            return Write(number, "0.00e0", buffer);

        unit = units[thousands - 1];
        // The zeros stay behind the written figures and become the padding: 12000 gives thousands
        // 1 and extraDigits 1, is written as 12, gets its point and is cut at 2 + 1 + 2 = 5
        // characters, 12.00, with the unit K.
        buffer.Fill('0');
        var length = Write(Math.Round(number / Math.Pow(10, thousands * 3), digit), default, buffer).Length;
        if (!buffer[..length].Contains('.'))
            buffer[length++] = '.';
        return buffer[..Math.Max(length, digit + extraDigits + 2)];

        // A text too long for the buffer, such as a negative number of 40 figures, is allocated
        // instead.
        static ReadOnlySpan<char> Write(double value, ReadOnlySpan<char> format, Span<char> into) =>
            value.TryFormat(into, out var written, format, Invariant) ? into[..written] : value.ToString(format.ToString(), Invariant);
    }
}
