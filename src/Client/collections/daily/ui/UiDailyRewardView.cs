namespace Morwick;

/// <summary>A day of the calendar. Only the day that can be collected tells its amount; two gifts share a picture.</summary>
public sealed class UiDailyRewardView : UiRewardTile
{
    public void Show(DailyReward reward, bool isCollected, bool isAvailable)
    {
        var (spriteName, amount) = reward.gifts switch
        {
            [] => ("ButtonIcon_Daily", ""),
            [var gift] => (gift.GetSpriteName(), gift.GetValueString()),
            [var first, var second, ..] => Describe(first, second),
        };
        var day = Localization.Format("daily_reward_day", (reward.id - 1) % LoginRewardDefinition.DaysInWeek + 1);
        Show(day, spriteName, isAvailable ? amount : "", isCollected, isAvailable);
    }

    private static (string SpriteName, string Amount) Describe(Gift first, Gift second)
    {
        var pair = $"{(int)first.currency}_{(int)second.currency}";
        var amounts = Localization.Format("daily_reward_reward_" + pair, first.GetValueDisplay(), second.GetValueDisplay());
        return ("daily_reward_icon_" + pair, amounts);
    }
}
