/*
 * Follows the request for a rating through one game: when it appears, how long closing it puts it
 * off, and that a given rating ends it. Each check sets a stage, kills one enemy and looks for the
 * window, so the steps build on each other and their order matters.
 */
namespace Morwick.Tests;

public sealed class RatingTests
{
    [Fact]
    public void A_rating_is_asked_for_at_every_tenth_late_stage_put_off_by_closing_and_never_asked_for_twice()
    {
        using var game = Start();
        Assert.Equal([false, false, true], ((int[])[61, 80, 81]).Select(IsAskedAfterKill));

        game.Click("RateAppWindow/CloseButton");
        game.Settle();
        Assert.InRange((User.NextRateUsShowTime.ToDateTime() - TimeManager.Now).TotalHours, 71.9, 72.1);
        Assert.False(IsAskedAfterKill(91));

        User.NextRateUsShowTime = TimeManager.Now.AddMinutes(-1).Ticks;
        Assert.True(IsAskedAfterKill(91));
        game.Click("RateAppWindow/Star_3");
        game.Click("RateAppWindow/OkButton");
        game.Settle();
        Assert.Equal((3, false), (User.RateApp, IsAskedAfterKill(101)));
        Assert.Empty(game.Device.OpenedUrls);

        InterfaceController.Instance.ShowRateAppWindow();
        game.Click("RateAppWindow/OkButton");
        Assert.Equal([Config.STORE_APP_URL], game.Device.OpenedUrls);

        // Hits the current enemy each frame until the kill count rises, because there may be no
        // enemy at first. The window is looked for right after that kill.
        bool IsAskedAfterKill(int stage)
        {
            var (data, kills) = (DataCenter.Instance, Statistics.KilledEnemy);
            data.StageManager.CurrentStage = stage;
            game.RunUntil(() => Statistics.KilledEnemy > kills, eachFrame: () => data.CurrentEnemy?.Attacked(1e100, E_AttackType.Normal));
            return IsOpen<RateAppWindow>();
        }
    }
}
