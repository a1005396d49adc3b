/*
 * Ties the daily managers and the stored counters into the game's wipe, save, load and sync cycle.
 * Only the activity day and its seconds of play go into the progress save; the bonus lists and
 * both collected counts come from server replies. The two sync steps fetch those replies when
 * their conditions hold.
 */
namespace Morwick;

/// <summary>The login calendar and the day's activity bonuses.</summary>
internal sealed class DailyFeature : Feature
{
    public override void Wipe(bool withUser)
    {
        Data.CollectDailyRewardCount = 0;
        Data.LastDailyRewardTime = 0;
        Data.ActivityBonusManager.Wipe();
        if (!withUser)
            return;
        Data.ActivityBonusManager.Forget();
        Data.DailyRewardManager.Forget();
    }

    public override void Save(Progress progress)
    {
        progress.lastActivityBonusTime = Data.LastActivityBonusTime;
        progress.inGameTodayTime = Data.InGameTodayTime;
    }

    public override void Load(Progress progress, bool isAll)
    {
        // A partial load leaves today's play time and the day it belongs to untouched.
        if (!isAll)
            return;
        Data.LastActivityBonusTime = progress.lastActivityBonusTime;
        Data.InGameTodayTime = progress.inGameTodayTime;
    }

    public override IEnumerable<SyncStep> SyncSteps(GameController game) =>
    [
        new(SyncSlot.DailyActivity, game.ReceivingDailyActivity)
        {
            // A list used up is asked for again as well, and an empty one passes both tests, since
            // 0 >= 0.
            When = () => Data.ActivityBonusManager.IsStale || Data.ActivityBonusManager.IsAllCollected,
        },
        new(SyncSlot.DailyRewards, game.ReceivingDailyRewards) { When = () => Data.DailyRewardManager.IsStale },
    ];

    public override IEnumerable<Window> Windows(string scenePath) => scenePath == Config.SCENE_GAME_PATH ? [new DailyWindow()] : [];
}
