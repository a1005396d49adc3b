/*
 * Handles durations and time stamps held as doubles, cutting a duration to whole seconds before
 * formatting, and hashes texts.
 */
namespace Morwick;

public static partial class SystemExtensions
{
    public static string ToDateTimeFormat(this double time) => ToDateTimeFormat((int)time);

    public static DateTime ConvertFromUnixTimestamp(this double timestamp) => new DateTime(1970, 1, 1).AddSeconds(timestamp);

    public static string HashMD5(this string str) => RequestSigning.Md5Hex(str);
}
