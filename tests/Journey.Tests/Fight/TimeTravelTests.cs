/*
 * Plays time travel from its window to the reset stage and hero, over a network that can fail,
 * delay or lose a reply on request. xUnit builds a new instance for each case, so each one starts
 * from its own ReadyToTravel game and disposes of it. OpenWindow has to come before Travel, which
 * presses the given button and waits for the game scene. The tests then compare local progress,
 * statistics, booked amounts and request counts.
 */
namespace Morwick.Tests;

public sealed class TimeTravelTests : IDisposable
{
    private const string Check = "users/checkTimeTravel";

    private readonly TestGame game = Start(TimeScreens.ReadyToTravel);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_linked_travel_with_potions_and_a_video_pays_once_and_starts_over()
    {
        game.Grant(Item.Potions, 2);
        game.SignIn();
        game.Restart();
        OpenWindow();
        // Three presses with two potions granted: the choice has to stop at what is owned, so
        // UsedTimeTravelPotions ends at 2.
        for (var i = 0; i < 3; i++)
            game.Click("TimeTravelWindow/PlusButton");
        // A skipped video earns nothing and leaves the button usable, so the second press can
        // still earn the bonus.
        game.Click("TimeTravelWindow/AdsButton");
        game.SkipAd();
        Assert.False(Data.IsTimeTravelAdsWatched);
        game.Click("TimeTravelWindow/AdsButton");
        game.WatchAd();
        game.Network.Fail(Check, StatusCode.Resend);
        Travel("TimeTravelWindow/OkButton");

        // Levels 3, stage 59, the same again for a whole team, two potions of 59, and half of all that for the video.
        const long fragments = (62 + 62 + 118) * 3 / 2;
        // The first pass checks the state right after the travel, the second after a restart. The
        // expected amount is 242 * 3 / 2 = 363; the multiplication has to come first, as 3 / 2
        // alone is 1 in integers.
        for (var start = 0; start < 2; start++)
        {
            Assert.Equal((1, 1, 0), (Data.StageManager.CurrentStage, Data.HeroData.Level, Data.SupporterManager.GetSumSupporterLevel()));
            Assert.Equal((fragments, fragments, 0), (Data.Fragments, game.Booked(Item.Fragments), Data.TimeTravelPotion));
            Assert.Equal((1, 2L), (Statistics.TimeTravelCount, Statistics.UsedTimeTravelPotions));
            game.Restart();
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_fourth_travel_of_a_day_asks_the_captcha_whose_solution_counts_once(bool isLinked)
    {
        if (isLinked)
            game.SignIn();
        for (var i = 0; i < 3; i++)
        {
            OpenWindow();
            Travel("TimeTravelWindow/OkButton");
            // The travel has dropped the hero to level 1, so the required level is put back before
            // the next one.
            Data.HeroData.Level = GameConfig.Instance.timeTravelRequirementLevel;
        }

        OpenWindow();
        game.Click("TimeTravelWindow/OkButton");
        // With the pictures still turned, no press sends a request: the count stays at the three
        // earlier travels.
        for (var i = 0; i < 3; i++)
            game.Click("CaptchaWindow/OkButton");
        game.WatchAd();
        Assert.Equal(3, game.Network.Count(Check));

        for (var i = 0; i < 3; i++)
        {
            while (Find<Image>($"CaptchaWindow/Picture_{i}/Image").Pose.Rotation != 0)
                game.Click("CaptchaWindow/Picture_" + i);
        }

        game.Network.Fail(Check, StatusCode.Resend);
        game.Network.Delay(Check, seconds: 2);
        game.Click("CaptchaWindow/OkButton");
        // Call 4 meets the Resend failure and call 5 is its repeat. The click that follows must
        // add neither a sixth call nor a fifth travel.
        game.RunUntil(() => game.Network.Count(Check) == 5);
        Find<Button>("CaptchaWindow/OkButton").Click();
        game.EnterGame();
        Assert.Equal((5, 4), (game.Network.Count(Check), Data.TodayTimeTravelCount));
    }

    [Theory]
    [InlineData("users/setProgress", StatusCode.NoReply)]
    [InlineData("users/setProgress", StatusCode.Resend)]
    [InlineData(Check, StatusCode.ServerError)]
    [InlineData(Check, StatusCode.NoReply)]
    public void A_travel_that_fails_resets_nothing_and_can_be_tried_again(string path, int status)
    {
        OpenWindow();
        game.Network.Fail(path, status);
        Travel("TimeTravelWindow/OkButton");

        if ((path, status) != (Check, StatusCode.NoReply))
            Assert.Equal(Messages.ErrorText(status), game.AnswerMessage());
        Assert.Equal((151, 400, 0L), (Data.StageManager.CurrentStage, Data.HeroData.Level, Data.Fragments));
        Assert.True(ProgressSaver.Instance.CanSave);

        OpenWindow();
        Travel("TimeTravelWindow/OkButton");
        Assert.Equal(1, Data.StageManager.CurrentStage);
    }

    [Fact]
    public void A_guest_whose_reply_is_lost_has_travelled_all_the_same()
    {
        OpenWindow();
        game.Click("TimeTravelWindow/AdsButton");
        game.WatchAd();
        game.Network.LoseReply(Check);
        Travel("TimeTravelWindow/OkButton");
        // No potions are used here, so the amount is 124 * 3 / 2 = 186.
        Assert.Equal((1, 1, 124L * 3 / 2), (Data.StageManager.CurrentStage, Data.HeroData.Level, Data.Fragments));
        Assert.Equal((1, false), (Statistics.TimeTravelCount, Data.IsTimeTravelAdsWatched));

        // From then on the device's state holds again.
        game.Restart();
        Assert.Equal(1, game.Network.Count("users/getProgress"));
    }

    private void OpenWindow()
    {
        game.Click("Menu/TabButton_1");
        game.Click("TimeTravelItem/UpgradeButton");
    }

    private void Travel(string button)
    {
        game.Click(button);
        game.EnterGame();
    }
}
