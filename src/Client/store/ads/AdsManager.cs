namespace Morwick.Ads;

/// <summary>The one way to advertisements: it keeps each unit loaded and answers every show with exactly one result.</summary>
public sealed class AdsManager(IAdapter? adapter) : SingletonComponent<AdsManager>
{
    private readonly Dictionary<string, AdCall> adCalls = [];
    private int rewardedVideoRetry;
    private int interstitialRetry;

    public AdsManager() : this(null)
    {
    }

    /// <summary>With whether the load succeeded.</summary>
    public static Signal<bool> onRewardedVideoLoaded => field ??= new();

    public static Signal<bool> onInterstitialLoaded => field ??= new();

    /// <summary>Every five seconds with <see cref="IsReady"/>, changed or not.</summary>
    public static Signal<bool> onVideoAvailableChanged => field ??= new();

    public static Signal<AdEventArgs> onAdShowed => field ??= new();

    /// <summary>How often the player has come back to the game.</summary>
    public int ResumeCount { get; set; }

    /// <summary>False while the game itself has sent the player away, so that coming back costs no interstitial.</summary>
    public bool IsAvailablePauseAds { get; set; }

    public void Init(string key)
    {
        IsAvailablePauseAds = false;
        if (adapter is null)
            return;

        adapter.onRewardedVideoLoaded += Adapter_OnRewardedVideoLoaded;
        adapter.onRewardedVideoLoadFailed += Adapter_OnRewardedVideoLoadFailed;
        adapter.onRewardedVideoRewardReceived += Adapter_OnRewardedVideoRewardReceived;
        adapter.onRewardedVideoHided += Adapter_OnRewardedVideoHided;
        adapter.onInterstitialLoaded += Adapter_OnInterstitialLoaded;
        adapter.onInterstitialLoadFailed += Adapter_OnInterstitialLoadFailed;
        adapter.onInterstitialHided += Adapter_OnInterstitialHided;
        adapter.Init(key, isTest: false);
    }

    /// <summary>Loads whichever of the game's two units isn't ready.</summary>
    public void Preload()
    {
        if (!IsReadyRewardedVideo(Config.AD_MEDIATION_REWARDED_VIDEO_KEY))
            LoadRewardedVideo(Config.AD_MEDIATION_REWARDED_VIDEO_KEY);
        if (!IsReadyInterstitial(Config.AD_MEDIATION_INTERSTITIAL_KEY))
            LoadInterstitial(Config.AD_MEDIATION_INTERSTITIAL_KEY);
    }

    /// <summary>Whether a rewarded video may be offered now: the hourly limit allows one, and one is loaded.</summary>
    public bool IsReady() => HourlyLimit.AllowsAnother() && IsReadyRewardedVideo(Config.AD_MEDIATION_REWARDED_VIDEO_KEY);

    public bool IsReadyRewardedVideo(string key) => adapter?.IsReadyRewardedVideo(key) == true;

    public bool IsReadyInterstitial(string key) => adapter?.IsReadyInterstitial(key) == true;

    public void LoadRewardedVideo(string key) => adapter?.LoadRewardedVideo(key);

    public void LoadInterstitial(string key) => adapter?.LoadInterstitial(key);

    public void ShowRewardedVideo(string key, string placement, Action<AdEventArgs>? handler) =>
        Show(key, E_AdType.RewardedVideo, placement, handler);

    public void ShowInterstitial(string key, string placement, Action<AdEventArgs>? handler = null) =>
        Show(key, E_AdType.Interstitial, placement, handler);

    protected override void Awake()
    {
        Listen(TimeManager.onTimeMidleUpdate, AnnounceAvailability);
        base.Awake();
        if (adapter is null)
            Log.Error("Need to add adapter");
    }

    // Results wait for the frame, so that no handler runs inside a callback of the adapter.
    protected override void Update()
    {
        while (FirstFinished() is { } call)
        {
            // Removed first: a handler may show the next one on the same unit, or throw.
            adCalls.Remove(call.Key);
            var result = call.Deliver();
            onAdShowed.Invoke(result);
            if (call.Type == E_AdType.Interstitial)
                LoadInterstitial(call.Key);
            else
                LoadRewardedVideo(call.Key);
        }
    }

    private static IEnumerator RetryLoad(int failures, Action<string> load, string key)
    {
        yield return Wait.RealSeconds(MathF.Pow(2, failures));
        load(key);
    }

    private IEnumerator RetryLoadRewardedVideo(string key) => RetryLoad(++rewardedVideoRetry, LoadRewardedVideo, key);

    private IEnumerator RetryLoadInterstitialVideo(string key) => RetryLoad(++interstitialRetry, LoadInterstitial, key);

    private void Show(string key, E_AdType type, string placement, Action<AdEventArgs>? handler)
    {
        if (adapter is null)
            return;
        if (adCalls.Remove(key, out var replaced))
            replaced.Deliver();

        adCalls[key] = new AdCall(key, type, adapter.Name, placement, handler);
        if (type == E_AdType.Interstitial)
            adapter.ShowInterstitial(key);
        else
            adapter.ShowRewardedVideo(key);
    }

    private AdCall? FirstFinished()
    {
        foreach (var call in adCalls.Values)
        {
            if (call.IsFinished)
                return call;
        }

        return null;
    }

    private void AnnounceAvailability() => onVideoAvailableChanged.Invoke(IsReady());

    private void Adapter_OnRewardedVideoLoaded(string key)
    {
        rewardedVideoRetry = 0;
        onRewardedVideoLoaded.Invoke(true);
    }

    private void Adapter_OnRewardedVideoLoadFailed(string key, int errorCode)
    {
        StartRoutine(RetryLoadRewardedVideo(key));
        onRewardedVideoLoaded.Invoke(false);
    }

    private void Adapter_OnRewardedVideoRewardReceived(string key)
    {
        if (adCalls.GetValueOrDefault(key) is not { IsRewardReceived: false } call)
            return;
        call.ReceiveReward();
        HourlyLimit.Count();
    }

    private void Adapter_OnRewardedVideoHided(string key) => adCalls.GetValueOrDefault(key)?.Finish();

    private void Adapter_OnInterstitialLoaded(string key)
    {
        interstitialRetry = 0;
        onInterstitialLoaded.Invoke(true);
    }

    private void Adapter_OnInterstitialLoadFailed(string key, int errorCode)
    {
        StartRoutine(RetryLoadInterstitialVideo(key));
        onInterstitialLoaded.Invoke(false);
    }

    private void Adapter_OnInterstitialHided(string key) => adCalls.GetValueOrDefault(key)?.Finish();

    /// <summary>A show whose result its caller still waits for.</summary>
    private sealed record AdCall(string Key, E_AdType Type, string Name, string Placement, Action<AdEventArgs>? Action)
    {
        public bool IsRewardReceived { get; private set; }
        public bool IsFinished { get; private set; }

        public void ReceiveReward() => IsRewardReceived = true;

        public void Finish() => IsFinished = true;

        public AdEventArgs Deliver()
        {
            var result = new AdEventArgs(Key, Type, Name, Placement, IsRewardReceived);
            Action?.Invoke(result);
            return result;
        }
    }
}
