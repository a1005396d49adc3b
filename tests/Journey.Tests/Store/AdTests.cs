/*
 * Plays rewarded videos on the game's test card and collects each outcome in one list, true for a
 * reward and false for none. Most tests start a video through RewardedVideo and then watch, skip
 * or close the card; one goes to AdsManager directly, and the last gives a second AdsManager a
 * network that fails on demand, to time its retries.
 */
using Morwick.Ads;

namespace Morwick.Tests;

public sealed class AdTests : IDisposable
{
    private readonly TestGame game = Start();
    private readonly List<bool> results = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Only_a_card_watched_to_its_end_rewards_and_counts()
    {
        RewardedVideo.Play("Test", results.Add);
        Assert.False(AdsManager.Instance.IsAvailablePauseAds);
        // One second short of the end, so the skip gives no reward; only the second card, watched
        // through, adds to the count.
        game.Run(AdCard.Seconds - 1);
        game.SkipAd();
        RewardedVideo.Play("Test", results.Add);
        game.WatchAd();

        Assert.Equal([false, true], results);
        Assert.Equal(1, Data.AdsLimitCount);
        Assert.True(AdsManager.Instance.IsAvailablePauseAds);
    }

    [Fact]
    public void The_back_key_closes_the_card_and_not_the_window_under_it()
    {
        // An open message lies under the card: the back key has to reach the card alone, and the
        // message must still be there afterwards.
        Messages.Ask("Under the card", () => { });
        game.Settle();
        RewardedVideo.Play("Test", results.Add);
        game.PressKey(Key.Back);
        game.Settle();

        Assert.Equal([false], results);
        Assert.Equal("Under the card", Message);
    }

    [Fact]
    public void The_last_video_of_an_hour_holds_back_the_next_until_the_hour_is_over()
    {
        RewardedVideo.Play("Test");
        game.WatchAd();
        // Sets the count to its limit instead of watching that many cards. The refused video
        // answers false at once and shows nothing.
        Data.AdsLimitCount = Config.ADS_LIMIT_MAX;

        RewardedVideo.Play("Test", results.Add);
        Assert.Equal([false], results);
        Assert.False(IsAdShown);

        game.Minimise(TimeSpan.FromHours(1));
        Assert.True(RewardedVideo.IsReady);
    }

    [Fact]
    public void A_second_show_ends_the_first_and_a_handler_may_start_another()
    {
        var ads = AdsManager.Instance;
        ads.ShowRewardedVideo(Config.AD_MEDIATION_REWARDED_VIDEO_KEY, "First", result => results.Add(result.IsRewardReceived));
        // Showing the second ends the first with false. Skipping the second runs its handler,
        // which ignores the result and starts the third, and watching that adds the true.
        ads.ShowRewardedVideo(Config.AD_MEDIATION_REWARDED_VIDEO_KEY, "Second", _ => RewardedVideo.Play("Third", results.Add));
        Assert.Equal([false], results);

        game.SkipAd();
        game.WatchAd();
        Assert.Equal([false, true], results);
    }

    [Fact]
    public void Failed_loads_are_tried_again_after_a_doubling_wait_that_a_success_resets()
    {
        var network = new FailingNetwork();
        var ads = SceneManager.Current.ActiveScene.Add(new AdsManager(network));
        ads.Init("");

        // With 3 failures left there are four loads, three failed and one successful, with waits
        // of 2, 4 and 8 seconds. The next round loads at once, a gap of 0, fails once and waits 2
        // again, which shows that the success reset the wait.
        foreach (var failures in new[] { 3, 1 })
        {
            network.FailuresLeft = failures;
            ads.LoadRewardedVideo("unit");
            // The count falls below zero only on the load that succeeds.
            game.RunUntil(() => network.FailuresLeft < 0);
        }

        // Pairs each load time with the next one, so six loads give five gaps, rounded to whole
        // seconds to absorb frame lengths.
        Assert.Equal([2, 4, 8, 0, 2], network.Loads.Zip(network.Loads.Skip(1), (a, b) => (int)Math.Round(b - a)));
    }

    private sealed class FailingNetwork : IAdapter
    {
        public event Action<string>? onRewardedVideoLoaded;
        public event Action<string, int>? onRewardedVideoLoadFailed;
        /// <summary>
        /// Events that this network never raises have empty accessors, so nothing is stored for
        /// them.
        /// </summary>
        public event Action<string>? onRewardedVideoRewardReceived { add { } remove { } }
        public event Action<string>? onRewardedVideoHided { add { } remove { } }
        public event Action<string>? onInterstitialLoaded { add { } remove { } }
        public event Action<string, int>? onInterstitialLoadFailed { add { } remove { } }
        public event Action<string>? onInterstitialHided { add { } remove { } }

        public string Name => "Failing";
        public int FailuresLeft { get; set; }
        public List<double> Loads { get; } = [];

        public void LoadRewardedVideo(string unitId)
        {
            // Unscaled time, so the game's time scale can't stretch the recorded waits.
            Loads.Add(Time.UnscaledElapsed);
            // The count is compared before it is lowered: 1 fails and leaves 0, 0 succeeds and
            // leaves -1.
            if (FailuresLeft-- > 0)
                onRewardedVideoLoadFailed?.Invoke(unitId, 1);
            else
                onRewardedVideoLoaded?.Invoke(unitId);
        }

        /// <summary>
        /// Starts the record afresh, so that only loads after the set-up are timed.
        /// </summary>
        public void Init(string key, bool isTest) => Loads.Clear();

        public bool IsReadyRewardedVideo(string unitId) => false;

        public bool IsReadyInterstitial(string unitId) => false;

        /// <summary>
        /// The retry test has no reason to show a video or touch interstitials, so such a call
        /// throws instead of passing unseen.
        /// </summary>
        public void ShowRewardedVideo(string unitId) => throw new NotSupportedException();

        public void LoadInterstitial(string unitId) => throw new NotSupportedException();

        public void ShowInterstitial(string unitId) => throw new NotSupportedException();
    }
}
