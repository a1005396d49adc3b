namespace Morwick;

/// <summary>The gifts that follow an interstitial.</summary>
public sealed class InterstitialRewardManager;
