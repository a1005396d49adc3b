/*
 * Counts returns in AdsManager.ResumeCount and, on multiples of three, shows an interstitial if
 * ads are on and the caller's condition holds.
 */
namespace Morwick.Ads;

/// <summary>The interstitial of every third return to the game.</summary>
public static class ResumeInterstitial
{
    private const int Every = 3;

    private static AdsManager Ads => AdsManager.Instance;

    public static void CountInGame() => Count("HideAppGameInterstitial", Ads.IsAvailablePauseAds);

    public static void CountInMenu(string placement) => Count(placement, Ads.IsReadyInterstitial(Config.AD_MEDIATION_INTERSTITIAL_KEY));

    private static void Count(string placement, bool isAllowed)
    {
        // The count rises first, so a third return that is refused isn't made up for until the
        // sixth.
        if (++Ads.ResumeCount % Every == 0 && DataCenter.Instance.IsShowAds && isAllowed)
            Ads.ShowInterstitial(Config.AD_MEDIATION_INTERSTITIAL_KEY, placement);
        else
            Ads.IsAvailablePauseAds = true;
    }
}
