namespace Morwick;

/// <summary>The week's login rewards. A missed day is neither made up nor held against the player.</summary>
public sealed class DailyRewardManager
{
    /// <summary>Empty until the first fetch.</summary>
    public IReadOnlyList<DailyReward> DailyRewards { get; private set; } = [];

    public bool IsStale => DailyRewards.Count == 0 || new DateTime(Data.LastDailyRewardTime).Date != TimeManager.Now.Date;

    private static DataCenter Data => DataCenter.Instance;

    public void SetDailyLoginRewards(Response.DailyLoginReward[] rewards) => DailyRewards = Array.ConvertAll(rewards, day =>
        new DailyReward(day.id, Array.ConvertAll(day.rewards, reward => new Gift((E_CurrencyType)reward.reward_type, reward.value))));

    /// <summary>The next sync fetches them again.</summary>
    public void Forget() => DailyRewards = [];

    public bool CheckDailyReward() => TimeManager.Now.Date > new DateTime(Data.LastDailyRewardTime).Date;

    /// <summary>A day's gifts, with fragments worth what a time travel would give now.</summary>
    public DailyReward? GetDailyReward(int id) => DailyRewards.FirstOrDefault(reward => reward.id == id) is { } day
        ? day with { gifts = Array.ConvertAll(day.gifts, Revalue) }
        : null;

    private static Gift Revalue(Gift gift) => gift.currency == E_CurrencyType.Fragments
        ? gift with { value = Data.GetTimeTravelBonus(isRealTravel: false, isReward: true) }
        : gift;
}
