namespace Morwick;

public static partial class SystemExtensions
{
    /// <summary>How long ago a moment was, in its largest whole unit.</summary>
    public static string ToDateTimeChatFormat(this int unixTime) =>
        unixTime.ToChatAgo() is (var key, > 0 and var count) ? Localization.Format(key, count) : Localization.Get("chat_date_time_now");

    /// <summary>The text's key and its count of units, as <see cref="ToDateTimeChatFormat"/> shows them; no units for now.</summary>
    public static (string Key, int Count) ToChatAgo(this int unixTime) => (TimeManager.Now - UnixTimeToDateTime(unixTime)) switch
    {
        { Days: >= 1 and var days } => ("chat_date_time_days", days),
        { Hours: >= 1 and var hours } => ("chat_date_time_hours", hours),
        { Minutes: >= 1 and var minutes } => ("chat_date_time_minutes", minutes),
        _ => ("chat_date_time_now", 0),
    };
}
