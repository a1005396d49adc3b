using Morwick.Ads;

namespace Morwick;

public sealed partial class GameController
{
    private bool isInterstitialRunning;
    private bool isIntertitialShowed;

    private static string InterstitialUnit => Config.AD_MEDIATION_INTERSTITIAL_KEY;

    /// <summary>Shows an interstitial and then its gift, if the player still sees them.</summary>
    public void ShowInterstitial()
    {
        if (!isInterstitialRunning)
            StartRoutine(ShowIntertitialRoutine());
    }

    /// <summary>The request, not yet sent, that has the server book a video's crystals.</summary>
    public static ServerCall<Response.AdsReward> ReportVideo(E_WatchAdsType adsType) =>
        ServerCall.Of<Response.AdsReward>((success, fail) => NetworkController.Instance.WatchAds((int)adsType, success, fail))
            .ResendOn476();

    public void SyncAdsReward(E_WatchAdsType adsType) =>
        ReportVideo(adsType)
            .Then(reward => Data.RobotRubiesGiven += reward.reward_type == (int)E_CurrencyType.Crystals ? (int)reward.reward_value : 0)
            .Send();

    /// <summary>Every second start of the scene has one, when the player comes from anywhere but the loading screen.</summary>
    internal IEnumerator ShowSceneChangeInterstitial()
    {
        var isReturn = SceneController.Instance.PrevScenePath is not (null or "" or Config.SCENE_LOADING_PATH);
        if (isReturn && !isIntertitialShowed && Data.GameSceneReloadCount % 2 == 0)
            ShowInterstitial();

        // The sync's later steps use the gift window too.
        yield return Wait.While(() => isInterstitialRunning);
    }

    private IEnumerator ShowIntertitialRoutine()
    {
        var ads = AdsManager.Instance;
        var isDue = Data.IsShowAds && TutorialController.HasReached(TutorialController.ROBOT_SHOW_STEP)
            && ads.IsReadyInterstitial(InterstitialUnit);
        if (!isDue || Data.InterstitialRewardManager.GetInterstitialRewards() is not [_, ..] gifts)
            yield break;

        var (gift, window, hasEnded) = (Chance.Pick(gifts), WindowManager.Get<GiftWindow>(), false);
        isInterstitialRunning = true;
        ads.ShowInterstitial(InterstitialUnit, "ChangeSceneInterstitial", _ => hasEnded = true);
        yield return Wait.Until(() => hasEnded && !window.IsShow());

        isIntertitialShowed = true;
        window.onClickGetButton = () =>
        {
            window.Hide(true);
            if (gift.currency == E_CurrencyType.Crystals)
                SyncAdsReward(E_WatchAdsType.Interstitial);
            CollectGift(gift);
            ads.Preload();
        };
        window.Show(gift, Localization.Get("interstitial_showed_reward"), true);
        yield return Wait.While(window.IsShow);
        isInterstitialRunning = false;
    }
}
