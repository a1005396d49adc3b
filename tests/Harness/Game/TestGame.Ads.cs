using Morwick.Ads;

namespace Morwick.Tests;

public sealed partial class TestGame
{
    public static bool IsAdShown => IsShown(nameof(AdCard));

    /// <summary>Spends this hour's rewarded videos, so that none is ready.</summary>
    public static void UseUpAds() =>
        (Data.AdsLimitCount, Data.LastAdsLimit) = (Config.ADS_LIMIT_MAX, TimeManager.Now.Ticks);

    /// <summary>Waits for the ad card, sits through its countdown and closes it. Its result has been delivered on return.</summary>
    public void WatchAd()
    {
        RunUntil(() => IsShown("AdCard/DoneButton"), maxSeconds: AdCard.Seconds + 5);
        CloseAd("AdCard/DoneButton");
    }

    /// <summary>Waits for the ad card and closes it before it has earned anything.</summary>
    public void SkipAd() => CloseAd("AdCard/SkipButton");

    private void CloseAd(string button)
    {
        Click(button);
        Frame();
    }
}
