/*
 * Keeps the daily counters and times as stored values under fixed keys, behind plain properties
 * that the managers, the controller and the save code read and write.
 */
namespace Morwick;

public sealed partial class DataCenter
{
    private readonly Stored<long> lastDailyRewardTime = new("last_daily_reward_time");
    private readonly Stored<int> collectDailyRewardCount = new("collect_daily_reward_count");
    private readonly Stored<long> lastActivityBonusTime = new("last_activity_bonus_time");
    private readonly Stored<float> inGameTodayTime = new("in_game_today_time");

    /// <summary>
    /// In DateTime ticks. A wiped 0 reads as 1 January of year 1, so a reward counts as due.
    /// </summary>
    public long LastDailyRewardTime { get => lastDailyRewardTime.Value; set => lastDailyRewardTime.Value = value; }
    public int CollectDailyRewardCount { get => collectDailyRewardCount.Value; set => collectDailyRewardCount.Value = value; }
    public long LastActivityBonusTime { get => lastActivityBonusTime.Value; set => lastActivityBonusTime.Value = value; }

    /// <summary>Seconds played today.</summary>
    public float InGameTodayTime { get => inGameTodayTime.Value; set => inGameTodayTime.Value = value; }
}
