/*
 * Keeps a count and a start time in DataCenter; AllowsAnother is asked before a video is offered,
 * and Count books one whose reward was received.
 */
namespace Morwick.Ads;

/// <summary>Caps the rewarded videos that can be completed within an hour of the first.</summary>
internal static class HourlyLimit
{
    private static DataCenter Data => DataCenter.Instance;

    private static bool IsHourOver => (TimeManager.Now - new DateTime(Data.LastAdsLimit)).TotalSeconds >= Config.ADS_LIMIT_INTERVAL;

    public static bool AllowsAnother()
    {
        if (Data.AdsLimitCount >= Config.ADS_LIMIT_MAX && IsHourOver)
            StartHour();
        return Data.AdsLimitCount < Config.ADS_LIMIT_MAX;
    }

    public static void Count()
    {
        // A new hour starts with the first video completed after the old one ran out.
        if (IsHourOver)
            StartHour();
        Data.AdsLimitCount++;
    }

    private static void StartHour() => (Data.AdsLimitCount, Data.LastAdsLimit) = (0, TimeManager.Now.Ticks);
}
