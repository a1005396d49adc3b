namespace Morwick.Ads;

/// <summary>A source of advertisements. Every event names its ad unit; "hided" means gone: watched, skipped or never shown.</summary>
public interface IAdapter
{
    event Action<string>? onRewardedVideoLoaded;
    event Action<string, int>? onRewardedVideoLoadFailed;
    event Action<string>? onRewardedVideoRewardReceived;
    event Action<string>? onRewardedVideoHided;
    event Action<string>? onInterstitialLoaded;
    event Action<string, int>? onInterstitialLoadFailed;
    event Action<string>? onInterstitialHided;

    string Name { get; }

    void Init(string key, bool isTest);

    void LoadRewardedVideo(string unitId);

    bool IsReadyRewardedVideo(string unitId);

    void ShowRewardedVideo(string unitId);

    void LoadInterstitial(string unitId);

    bool IsReadyInterstitial(string unitId);

    void ShowInterstitial(string unitId);
}
