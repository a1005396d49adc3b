/*
 * Fetches the daily lists and claims their rewards from the server. A claim changes the local
 * counts and hands over the gift only in its success callback, then raises an event that makes the
 * open reward pages redraw. The login claim is a routine of several steps, with a save before it
 * when fragments are involved and a fresh fetch after it, while an activity claim is a single
 * call.
 */
namespace Morwick;

public sealed partial class GameController
{
    private Routine? getDailyReward;

    public IEnumerator ReceivingDailyRewards() =>
        ServerCall.Of<Response.DailyLogin>(NetworkController.Instance.GetLoginReward).Then(login =>
        {
            Data.DailyRewardManager.SetDailyLoginRewards(login.daily_login_rewards);
            Data.CollectDailyRewardCount = login.received_rewards_count;
            // The server sends Unix time, but DailyRewardManager builds a DateTime from ticks, so
            // it is converted here.
            Data.LastDailyRewardTime = login.last_reward_time.UnixTimeToDateTime().Ticks;
        });

    public IEnumerator ReceivingDailyActivity() =>
        ServerCall.Of<Response.DailyActivity>(NetworkController.Instance.GetDailyActivity)
            .Silent().Then(Data.ActivityBonusManager.SetActivityBonuses);

    public void CollectDailyReward()
    {
        // A click while a claim is still running is dropped, so one day is not claimed twice at
        // once.
        if (getDailyReward is not { IsRunning: true })
            getDailyReward = StartRoutine(CollectDailyRewardProcess());
    }

    /// <param name="id">The bonus's position in the list.</param>
    public void CollectActivityBonus(int id)
    {
        var bonuses = Data.ActivityBonusManager;
        // Taken before the call, so the reply pays this bonus even if a fetch has replaced the
        // list meanwhile. The position finds it, but the server is sent the bonus's own id.
        var bonus = bonuses.ActivityRewards[id];
        ServerCall.Of((success, fail) => NetworkController.Instance.GotDailyActivityReward(bonus.id, success, fail)).Busy()
            .OnErrorOk(StatusCode.NothingToClaim, () => StartRoutine(CatchUp(ReceivingDailyActivity())))
            .Then(() =>
            {
                // The count moves before the event, because the pages redraw from it and would
                // otherwise offer the same bonus again.
                bonuses.CollectActiveBonusCount++;
                CollectGift(bonus.gift);
                onDailyActivityCollect.Invoke();
                InterfaceController.Existing?.ShowGotGiftWindow(bonus.gift);
            })
            .Send();
    }

    private IEnumerator CollectDailyRewardProcess()
    {
        // Ids run on from the collected count: with 9 days collected, day 10 is looked up. A day
        // that is not in the list ends the claim with an error.
        if (Data.DailyRewardManager.GetDailyReward(Data.CollectDailyRewardCount + 1) is not { } reward)
        {
            Messages.ShowError(StatusCode.NothingToClaim);
            yield break;
        }

        // The server values fragments by the last save, and the fight has gone on since the window opened.
        if (reward.HasFragments && ProgressSaver.Instance.CanSave)
        {
            var save = ProgressSaver.Instance.Save().Busy();
            yield return save;
            // Without a successful save nothing is claimed, and the day stays collectable.
            if (!save.Succeeded)
                yield break;
        }

        var claim = ServerCall.Of((success, fail) => NetworkController.Instance.GotLoginReward(reward.id, success, fail)).Busy().Then(() =>
        {
            (Data.CollectDailyRewardCount, Data.LastDailyRewardTime) = (reward.id, TimeManager.Now.Ticks);
            CollectGift(reward.gifts);
            InterfaceController.Existing?.ShowGotGiftWindow(reward.gifts);
        });
        yield return claim;
        // Runs after a failed claim too, since the server's count is what the next test relies on
        // to tell whether the day was booked.
        yield return ReceivingDailyRewards();

        // Only the reply was lost, and the day has been paid.
        if (!claim.Succeeded && Data.CollectDailyRewardCount >= reward.id)
            yield return ReceivengCurrencies();
        onDailyLoginRewardCollect.Invoke();
    }
}
