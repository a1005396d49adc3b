namespace Morwick.Ads;

/// <summary>The way in which every feature offers a video for a reward.</summary>
public static class RewardedVideo
{
    public static bool IsReady => AdsManager.Instance.IsReady();

    /// <summary>Plays one and tells, exactly once, whether it earned the reward. With none ready the answer is no, at once.</summary>
    public static void Play(string placement, Action<bool>? onEnd = null)
    {
        var ads = AdsManager.Instance;
        if (!ads.IsReady())
        {
            onEnd?.Invoke(false);
            return;
        }

        ads.IsAvailablePauseAds = false;
        ads.ShowRewardedVideo(Config.AD_MEDIATION_REWARDED_VIDEO_KEY, placement, result =>
        {
            ads.IsAvailablePauseAds = true;
            onEnd?.Invoke(result.IsRewardReceived);
        });
    }
}
