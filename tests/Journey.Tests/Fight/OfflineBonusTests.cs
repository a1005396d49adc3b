/*
 * Checks the gold paid for time away, whether the game was minimised or restarted. Each test
 * begins at stage 30 in a game of its own, lets hours pass, and collects through the bonus window
 * or button. The expected sum comes from CalculateOfflineBonus, and OfflineBonusSeconds tells how
 * much time is still unpaid.
 */
namespace Morwick.Tests;

public sealed class OfflineBonusTests : IDisposable
{
    private readonly TestGame game = Start(preferences => preferences.Set("current_stage", 30));

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false, 0, 1)]
    [InlineData(false, 2, 4)]
    [InlineData(true, 1, 2)]
    [InlineData(true, 2, 4)]
    public void Two_hours_away_pay_once_and_each_video_doubles_them(bool isMinimised, int videos, int factor)
    {
        if (isMinimised)
        {
            game.Minimise(TimeSpan.FromHours(2));
            game.Click("OfflineBonusButton");
        }
        else
        {
            game.Restart(away: TimeSpan.FromHours(2));
        }

        // A skipped video must not double anything: with no video watched after it, the factor
        // stays 1.
        game.Click("OfflineBonusWindow/AdsButton_0");
        game.SkipAd();
        for (var i = 0; i < videos; i++)
        {
            game.Click("OfflineBonusWindow/AdsButton_" + i);
            game.WatchAd();
        }

        // The second video closes the deal by itself, so OkButton is needed only after none or
        // one.
        if (videos < 2)
            game.Click("OfflineBonusWindow/OkButton");

        Assert.Equal(factor, (Data.Gold + Data.CachedGold) / Data.CalculateOfflineBonus(7200, stage: 30), tolerance: 0.01);
        Assert.True(IsOpen<GotGiftWindow>());
        game.Restart();
        Assert.False(IsShown("OfflineBonusButton"));
    }

    [Fact]
    public void A_bonus_left_uncollected_outlives_a_quit_and_does_not_grow_while_playing()
    {
        game.SignIn();
        game.Minimise(TimeSpan.FromHours(2));
        // Three automatic saves pass during play; were this time added to the absence, the result
        // would exceed the 15 seconds of leeway.
        game.Run(3 * GameConfig.Instance.autoSaveSeconds);
        game.Restart();

        Assert.True(IsOpen<OfflineBonusWindow>());
        Assert.InRange(DataCenter.OfflineBonusSeconds, 7200, 7215);
    }

    [Fact]
    public void A_short_absence_pays_nothing_and_without_a_video_the_button_pays_at_once()
    {
        game.Minimise(TimeSpan.FromMinutes(9));
        game.Run(2);
        Assert.False(IsShown("OfflineBonusButton"));

        // Three days are 259,200 seconds, but only offlineTimeLimit is paid.
        game.Minimise(TimeSpan.FromDays(3));
        UseUpAds();
        game.Click("OfflineBonusButton");
        Assert.Equal(
            Math.Ceiling(Data.CalculateOfflineBonus(GameConfig.Instance.offlineTimeLimit, stage: 30)), Data.Gold + Data.CachedGold);
    }

    [Fact]
    public void Time_minimised_in_a_dungeon_is_paid_back_in_the_game()
    {
        game.OpenDungeonMenu();
        game.EnterDungeon(0);
        game.Minimise(TimeSpan.FromHours(2));
        game.Click("ExitButton");
        game.AnswerMessage();
        game.TakeDungeonRewards();
        game.PressKey(Key.Back);
        game.WaitForScene(Config.SCENE_GAME_PATH);

        Assert.InRange(DataCenter.OfflineBonusSeconds, 7200, 7260);
    }
}
