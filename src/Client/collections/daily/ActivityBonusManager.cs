namespace Morwick;

/// <summary>The bonuses for time played today, which are collected in the order of their list.</summary>
public sealed class ActivityBonusManager
{
    /// <summary>Empty until the first fetch.</summary>
    public IReadOnlyList<ActivityBonus> ActivityRewards { get; private set; } = [];

    /// <summary>How many were collected today, and so the position of the next.</summary>
    public int CollectActiveBonusCount { get; set; }

    public bool IsStale => ActivityRewards.Count == 0 || CountedDay != TimeManager.Now.Date;

    public bool IsAllCollected => CollectActiveBonusCount >= ActivityRewards.Count;

    private static DataCenter Data => DataCenter.Instance;

    private static DateTime CountedDay => new DateTime(Data.LastActivityBonusTime).Date;

    public void SetActivityBonuses(Response.DailyActivity dailyActivity)
    {
        ActivityRewards = Array.ConvertAll(dailyActivity.activity_rewards, bonus =>
            new ActivityBonus(bonus.id, bonus.condition, new Gift((E_CurrencyType)bonus.reward_type, bonus.value)));

        // The day changes first, or it would take back the count that the server has just given for it.
        StartNewDayIfDue();
        CollectActiveBonusCount = dailyActivity.received_rewards_count;
    }

    /// <summary>The next sync fetches them again.</summary>
    public void Forget() => (ActivityRewards, CollectActiveBonusCount) = ([], 0);

    /// <summary>Whether the next bonus can be collected. Asking is also what notices midnight.</summary>
    public bool CheckActivityBonus()
    {
        StartNewDayIfDue();
        return !IsAllCollected && ActivityRewards[CollectActiveBonusCount].condition <= Data.InGameTodayTime;
    }

    /// <summary>Without a list, the next sync asks for the new account's count.</summary>
    public void Wipe() => (ActivityRewards, CollectActiveBonusCount, Data.InGameTodayTime) = ([], 0, 0);

    private void StartNewDayIfDue()
    {
        if (TimeManager.Now.Date > CountedDay)
            (Data.LastActivityBonusTime, Data.InGameTodayTime, CollectActiveBonusCount) = (TimeManager.Now.Ticks, 0, 0);
    }
}
