using static Morwick.Rules.LoginRewardDefinition;

namespace Morwick;

/// <summary>The current week of login rewards.</summary>
public sealed class UiDailyRewardTabContent() : UiRewardTrack<UiDailyRewardView>(DaysInWeek, "daily_reward_description")
{
    public override void UpdateContent()
    {
        var (manager, claimed) = (DataCenter.Instance.DailyRewardManager, DataCenter.Instance.CollectDailyRewardCount);
        var (days, isDue) = (manager.DailyRewards, manager.CheckDailyReward());
        foreach (var (i, tile) in Tiles.Index())
        {
            tile.Active = i < days.Count;
            if (tile.Active && manager.GetDailyReward(days[i].id) is { } day)
                tile.Show(day, isCollected: day.id <= claimed, isAvailable: isDue && day.id == claimed + 1);
        }

        // The heading names the week that is listed, which lags behind the count until the next list arrives.
        var week = (days.Count > 0 ? days[0].id - 1 : claimed) / DaysInWeek;
        ShowState(Localization.Format("daily_reward_week", week + 1), isDue);
    }

    protected override void Collect() => GameController.Instance.CollectDailyReward();
}
