namespace Morwick;

public static partial class SystemExtensions
{
    /// <summary>How long ago a moment was, in its largest whole unit.</summary>
    public static string ToDateTimeChatFormat(this int unixTime) => (TimeManager.Now - UnixTimeToDateTime(unixTime)) switch
    {
        { Days: >= 1 and var days } => Localization.Format("chat_date_time_days", days),
        { Hours: >= 1 and var hours } => Localization.Format("chat_date_time_hours", hours),
        { Minutes: >= 1 and var minutes } => Localization.Format("chat_date_time_minutes", minutes),
        _ => Localization.Get("chat_date_time_now"),
    };
}
