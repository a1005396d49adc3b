namespace Morwick;

/// <summary>The gifts that follow an interstitial. They share the robot's caps on a run's damage and crystals.</summary>
public sealed class InterstitialRewardManager
{
    public Gift[] GetInterstitialRewards() => [.. GameData.Instance.InterstitialRewards.Select(ToGift).Where(gift => gift.value > 0)];

    private static Gift ToGift(InterstitialReward reward)
    {
        var (data, config) = (DataCenter.Instance, GameConfig.Instance);
        return new Gift(reward.currency, reward.currency switch
        {
            E_CurrencyType.Gold => data.GetStagesGold(reward.value),
            E_CurrencyType.Crystals => Math.Min(reward.value, config.robotRubiesPerPortal - data.RobotRubiesGiven),
            _ => data.RobotDamageModifier < config.robotDpsPerPortal ? reward.value : 0,
        });
    }
}
