/*
 * Claims achievement rewards through the server. The crystals, the gift window and the new
 * RewardLevel follow only once the server has agreed.
 */
namespace Morwick;

public sealed partial class GameController
{
    /// <summary>Claims the next level that has been reached.</summary>
    public void CollectAchievementReward(int id)
    {
        var achievement = Data.AchievementManager.Achievements[id];
        if (!achievement.IsReward())
            return;

        // One level is claimed per call, the lowest unclaimed one. Rewards count from 0, so level
        // 3 pays achievementRewards[2].
        var level = achievement.RewardLevel + 1;
        ServerCall.Of<Response.DropReward>((success, fail) => NetworkController.Instance.AchievementSync(id, level, success, fail))
            .Busy().ResendOn476()
            .OnErrorOk(StatusCode.NothingToClaim, () => StartRoutine(CatchUp(QueryGetUser())))
            .Then(reward =>
            {
                AudioManager.Instance.PlaySound("AchievementOk");
                ChangeCrystals(GameConfig.Instance.achievementRewards[level - 1]);
                InterfaceController.Existing?.ShowGotGiftWindow(new Gift(reward));
                // Must precede the update signal, because the cell draws its stars and next goal
                // from RewardLevel.
                achievement.RewardLevel = level;
                Data.AchievementManager.UpdateAchievement(id);
                onCollectAchievementReward.Invoke(id);
            })
            .Send();
    }
}
