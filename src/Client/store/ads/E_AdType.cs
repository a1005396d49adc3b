namespace Morwick.Ads;

/// <summary>The kinds of advertisement.</summary>
public enum E_AdType
{
    RewardedVideo = 0,
    Interstitial = 1,
    Banner = 2,
}
