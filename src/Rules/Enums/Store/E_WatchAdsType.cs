namespace Morwick.Rules;

/// <summary>Where the crystals reported to users/watchAds come from.</summary>
public enum E_WatchAdsType
{
    Robot = -1,
    RobotWithVideo = 0,
    StoreItem = 1,
    Interstitial = 3,
}
