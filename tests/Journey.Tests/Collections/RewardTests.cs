/*
 * Checks the rewards a player collects over time: daily logins, activity bonuses, achievements,
 * the gift for coming back, limited rewards and words made of letters. The constructor first
 * raises the highest stage, on a game that is already running. Tests then move the clock, the
 * statistics or the database to the point where a reward falls due and collect it through its
 * window. Lost replies, repeated syncs and restarts follow, to show that each reward arrives and
 * arrives once.
 */
namespace Morwick.Tests;

public sealed class RewardTests : IDisposable
{
    private readonly TestGame game = Start();

    /// <summary>
    /// Field initialisers run before the constructor's body, so the game has started by now and the
    /// statistic is set on its loaded state.
    /// </summary>
    public RewardTests() => Statistics.HighestStage = GameConfig.Instance.tutorialShowRobot;

    public void Dispose() => game.Dispose();

    [Fact]
    public void After_day_seven_midnight_brings_day_eight_and_the_first_bonus_again()
    {
        // Six logins are already claimed, which makes today's the seventh.
        game.Server.InDatabase(db => db.Add(new DailyClaims { PlayerId = User.Id, LoginCount = 6 }));
        OpenDaily();

        // The run goes on behind the window, and with it the worth of the day's fragments.
        Data.StageManager.CurrentStage = 90;
        var worth = Data.GetTimeTravelBonus(false, true);
        Collect();
        Assert.Equal((50, worth), (Data.Crystals, Data.Fragments));
        // The heading moves on to the next week as soon as day seven is taken, while the button
        // stays closed until the day changes.
        Assert.Equal("Week 2", Text("DailyWindow/Heading"));
        Assert.False(Find<Button>("DailyWindow/GetButton").Interactable);

        // 900 seconds of play are enough for two activity bonuses, collected one after the other
        // below.
        Data.InGameTodayTime = 900;
        game.Click("DailyWindow/TabButton_0");
        Collect();
        Collect();
        game.Click("DailyWindow/CloseButton");

        game.PassTime(TimeSpan.FromHours(12));
        // Half a day has passed on the clock, and this fetch is how the device comes to hear of
        // the new date.
        GameController.Instance.FetchCurrencies();
        game.Run(2);
        Assert.Equal((53, worth, 0), (Data.Crystals, Data.Fragments, Data.ActivityBonusManager.CollectActiveBonusCount));
        // The day's play time began again from zero, and the two seconds just run may already be
        // in it.
        Assert.InRange(Data.InGameTodayTime, 0, 3);

        Data.InGameTodayTime = 300;
        OpenDaily();
        Collect();
        game.Click("DailyWindow/TabButton_1");
        Collect();
        // Day eight and the first activity bonus together bring 13 crystals, from 53 to 66.
        Assert.Equal((66, 8), (Data.Crystals, Data.CollectDailyRewardCount));
        game.Restart();
        Assert.Equal((66, 8, 1), (Data.Crystals, Data.CollectDailyRewardCount, Data.ActivityBonusManager.CollectActiveBonusCount));
        Assert.False(NoticeController.CheckStatus(E_NoticeType.Daily));
    }

    [Fact]
    public void A_login_reward_whose_reply_is_lost_still_reaches_the_device()
    {
        OpenDaily();
        game.Network.LoseReply("users/gotDailyLoginReward");
        game.Click("DailyWindow/GetButton");
        game.AnswerMessage();
        game.Settle();
        // The reward is 10 on the device and in the ledger. The server booked it before the reply
        // was lost, so the device has to catch up without a second booking.
        Assert.Equal((10, 10), (Data.Crystals, game.Booked(Item.Crystals)));
    }

    [Fact]
    public void Another_account_does_not_inherit_the_count_of_activity_bonuses()
    {
        Data.ActivityBonusManager.CollectActiveBonusCount = 2;
        Data.WipeAll(withUser: false);
        // The wipe puts the count back to 0 and marks the manager as stale.
        Assert.True(Data.ActivityBonusManager is { IsStale: true, CollectActiveBonusCount: 0 });
    }

    [Fact]
    public void Minimising_while_the_daily_window_opens_leaves_no_window_behind()
    {
        // Holds the request back for five seconds, so the game is minimised while the window's
        // opening is still under way.
        game.Network.Delay("users/setProgress", 5);
        game.Click("DailyButton");
        game.Minimise(TimeSpan.FromSeconds(1));
        Assert.False(WindowManager.IsAnyOpen);
    }

    [Fact]
    public void Each_level_of_an_achievement_pays_once_also_when_its_reply_is_lost()
    {
        const string claim = "InventoryWindow/Achievement_0/ClaimButton";
        // Enough kills for two levels of the achievement, claimed one after the other.
        Statistics.KilledEnemy = 1000;
        Data.AchievementManager.Report(E_AchievementType.KilledEnemy);
        game.Click("InventoryButton");
        game.Click("InventoryWindow/TabButton_2");
        game.Click(claim);
        game.Click("GotGiftWindow/OkButton");
        Assert.Equal(5, Data.Crystals);

        // The second level is claimed twice because the first claim's reply is lost. It is worth
        // 15 on top of the 5 already paid, so paying it twice would give 35 instead of 20.
        game.Network.LoseReply("users/achievementComplete");
        for (var attempt = 0; attempt < 2; attempt++)
        {
            game.Click(claim);
            game.AnswerMessage();
            game.Settle();
        }

        Assert.False(Find<Button>(claim).Interactable);
        Assert.Equal(20, Data.Crystals);
        game.Restart();
        Assert.Equal((20, 2), (Data.Crystals, Data.AchievementManager.Achievements[0].RewardLevel));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_week_away_brings_one_gift(int lostReplies)
    {
        game.Restart(away: TimeSpan.FromDays(7));
        game.Network.LoseReply("gifts/use", lostReplies);
        game.Click("GiftWindow/GetButton");
        if (lostReplies > 0)
        {
            game.AnswerMessage();
            game.Click("GiftWindow/GetButton");
        }

        game.Settle();
        Assert.False(IsOpen<GiftWindow>());
        Assert.Equal(GiftEndpoints.ReturnCrystals, Data.Crystals);
        // A restart without time away must not bring the gift again.
        game.Restart();
        Assert.False(IsOpen<GiftWindow>());
        Assert.Equal(GiftEndpoints.ReturnCrystals, Data.Crystals);
    }

    [Fact]
    public void A_limited_reward_is_given_once_in_its_time()
    {
        var reward = Data.LimitedRewardManager.LimitedRewards[0];
        // Both ends of the period are exclusive: at the exact start and the exact end nothing is
        // pending. One tick after the start, set below, it is.
        Assert.False(reward.IsPendingAt(new DateTime(reward.startTicks)) || reward.IsPendingAt(new DateTime(reward.endTicks)));

        TimeManager.Instance.NetworkDateTime = new DateTime(reward.startTicks + 1);
        // Two syncs run before the gift is taken, and yet a single press must leave no gift window
        // behind.
        for (var sync = 0; sync < 2; sync++)
            GameController.Instance.StartRoutine(GameController.Instance.ReceivingLimitedRewards());
        game.Click("GiftWindow/GetButton");
        game.Run(1);
        Assert.False(IsOpen<GiftWindow>());
        Assert.Equal(10, Data.CachedGainPoint);
    }

    [Fact]
    public void A_repeated_letter_needs_a_copy_for_each_place()
    {
        var (manager, letters) = (Data.CollectingWordsManager, Data.InventoryManager.Letters);
        // The word needs letter 0 twice and letter 1 twice. With copies of 0, 1 and 1 collected,
        // the first three places are covered and the last lacks its second copy of letter 0.
        var word = new Word(0, [letters[0], letters[1], letters[1], letters[0]], []);
        Assert.False(IsShown("WordsButton"));
        Array.ForEach([0, 1, 1], GameController.Instance.CollectLetter);
        Assert.Equal([true, true, true, false], manager.GetAvailibleLetters(word, out var isCollected));
        Assert.False(isCollected);
    }

    [Fact]
    public void The_words_window_shows_the_letters_held_at_each_opening()
    {
        var (word, letters) = (Data.CollectingWordsManager.Words[0], Data.InventoryManager.Letters);
        var exchange = $"WordsCollectWindow/Word_{word.id}/ExchangeButton";
        // A single letter leaves the word incomplete, so the exchange is closed at the first
        // opening.
        GameController.Instance.CollectLetter(Array.IndexOf(letters, word.letters[0]));
        game.Click("WordsButton");
        Assert.False(Find<Button>(exchange).Interactable);
        game.Click("WordsCollectWindow/CloseButton");
        game.Settle();

        // Adds one copy for each place of the word, so it is covered whatever was held before. The
        // window must read the counts anew when it opens again.
        foreach (var letter in word.letters)
            GameController.Instance.CollectLetter(Array.IndexOf(letters, letter));
        game.Click("WordsButton");
        Assert.True(Find<Button>(exchange).Interactable);
    }

    private void OpenDaily()
    {
        game.Click("DailyButton");
        game.Settle();
    }

    /// <summary>
    /// Needs the daily window open on the tab whose reward is wanted. It expects the gift window
    /// straight after the press, so a claim whose reply is lost can't go through here.
    /// </summary>
    private void Collect()
    {
        game.Click("DailyWindow/GetButton");
        game.Click("GotGiftWindow/OkButton");
        game.Settle();
    }
}
