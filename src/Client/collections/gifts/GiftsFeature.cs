/*
 * Connects server gifts and limited rewards to the game's save, sync and window lists. For limited
 * rewards it keeps just a collected flag each, while server gifts are fetched anew by their sync
 * step and leave nothing in the save.
 */
namespace Morwick;

/// <summary>Gifts from the server and the limited rewards whose time has come, each in its window.</summary>
internal sealed class GiftsFeature : Feature
{
    private static LimitedReward[] LimitedRewards => Data.LimitedRewardManager.LimitedRewards;

    public override void Wipe(bool withUser)
    {
        // The flags survive a wipe that keeps the user.
        if (withUser)
            Array.ForEach(LimitedRewards, reward => reward.IsCollected = false);
    }

    /// <summary>
    /// An entry holds only the flag and no id, so the order of LimitedRewards is what ties it to
    /// its reward.
    /// </summary>
    public override void Save(Progress progress) =>
        progress.limitedRewards = Array.ConvertAll(LimitedRewards, reward => new Progress.LimitedReward { isCollected = reward.IsCollected });

    public override void Load(Progress progress, bool isAll)
    {
        if (isAll)
            Saved.Pair(LimitedRewards, progress.limitedRewards, (reward, entry) => reward.IsCollected = entry.isCollected);
    }

    public override IEnumerable<SyncStep> SyncSteps(GameController game) =>
        [new(SyncSlot.LimitedRewards, game.ReceivingLimitedRewards), new(SyncSlot.NetworkGifts, game.ReceivingNetworkGifts)];

    public override IEnumerable<Window> Windows(string scenePath) =>
        scenePath == Config.SCENE_GAME_PATH ? [new GotGiftWindow(), new GiftWindow(), new SkinsMigrationWindow()] : [];
}
