namespace Morwick.Ads;

/// <summary>Shows the game's own <see cref="AdCard"/> where an ad network would play. A card needs no loading, so none can fail.</summary>
public sealed class MediationAdapter : Component, IAdapter
{
    private AdCard? card;
    private string? shownUnit;

    public event Action<string>? onRewardedVideoLoaded;
    public event Action<string>? onRewardedVideoRewardReceived;
    public event Action<string>? onRewardedVideoHided;
    public event Action<string>? onInterstitialLoaded;
    public event Action<string>? onInterstitialHided;

    event Action<string, int>? IAdapter.onRewardedVideoLoadFailed { add { } remove { } }
    event Action<string, int>? IAdapter.onInterstitialLoadFailed { add { } remove { } }

    string IAdapter.Name => "Intermission";

    /// <summary>There is no network to sign in to.</summary>
    public void Init(string key, bool isTest)
    {
    }

    public void LoadRewardedVideo(string unitId) => onRewardedVideoLoaded?.Invoke(unitId);

    public bool IsReadyRewardedVideo(string unitId) => shownUnit is null;

    public void ShowRewardedVideo(string unitId) =>
        Show(unitId, () => onRewardedVideoRewardReceived?.Invoke(unitId), () => onRewardedVideoHided?.Invoke(unitId));

    public void LoadInterstitial(string unitId) => onInterstitialLoaded?.Invoke(unitId);

    public bool IsReadyInterstitial(string unitId) => shownUnit is null;

    public void ShowInterstitial(string unitId) => Show(unitId, null, () => onInterstitialHided?.Invoke(unitId));

    // As part of the root scene this runs before anything that would take the back key to a window under the card.
    protected override void Update()
    {
        if (shownUnit is null || Input.Key != Key.Back)
            return;
        Input.ConsumeKey();
        card?.Close();
    }

    private void Show(string unitId, Action? onReward, Action onHided)
    {
        // The other unit's card keeps the screen, and this show ends as one that could not be displayed.
        if (shownUnit is not null && shownUnit != unitId)
        {
            onHided();
            return;
        }

        card?.Destroy();
        shownUnit = unitId;
        card = Add(new AdCard(onReward, () =>
        {
            card?.Destroy();
            shownUnit = null;
            onHided();
        }));
    }
}
