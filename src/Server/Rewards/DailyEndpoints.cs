/*
 * Serves two reward tracks kept in one DailyClaims record per player: login rewards, which repeat
 * by the week, and bonuses for time played, counted afresh by the day. The Get handlers read the
 * record and only describe it, while each claim checks that the device names the very next reward,
 * pays it through the ledger and moves the track's count and stamp together. That move is what
 * refuses a second claim.
 */
using static Morwick.Rules.LoginRewardDefinition;

namespace Morwick.Server;

/// <summary>Lists and pays the login rewards and the bonuses for time played, each strictly in its turn.</summary>
internal sealed class DailyEndpoints : IFeature
{
    public void Map(Routes routes)
    {
        routes.Signed.Get("users/getDailyLoginReward", GetLoginRewards);
        routes.Signed.Post<ClaimFields>("users/gotDailyLoginReward", ClaimLoginReward);
        routes.Signed.Get(
            "users/getDailyRewardTime", call => new Response.EventTime { time = DailyClaims.Read(call).LastLoginAt.ToUnixSeconds() });
        routes.Signed.Post("users/setDailyRewardTime", StampLogin);
        routes.Signed.Get("users/getDailyActivityReward", GetActivityBonuses);
        routes.Signed.Post<ClaimFields>("users/gotDailyActivityReward", ClaimActivityBonus);
    }

    private static Response.DailyLogin GetLoginRewards(SignedCall call)
    {
        var claims = DailyClaims.Read(call);
        // Integer division drops the days already claimed in the week. Were DaysInWeek 7 and
        // LoginCount 9, this gives 9 / 7 * 7 + 1 = 8, and each day's id is added to it.
        var firstDay = claims.LoginCount / DaysInWeek * DaysInWeek + 1;
        return new Response.DailyLogin
        {
            daily_login_rewards = [.. call.Data.LoginRewards.Select(day => new Response.DailyLoginReward
            {
                id = firstDay + day.id,
                rewards = [.. day.rewards.Select(ToReply)],
            })],
            received_rewards_count = claims.LoginCount,
            last_reward_time = claims.LastLoginAt.ToUnixSeconds(),
        };
    }

    private static void ClaimLoginReward(SignedCall call, ClaimFields fields)
    {
        var claims = DailyClaims.Of(call);
        // The index counts from 1 over all weeks: after 9 claims only 10 passes, and only on a
        // later date than the last stamp.
        Refusal.Unless(fields.RewardIndex == claims.LoginCount + 1 && claims.LastLoginAt.Date < call.Now.Date, StatusCode.NothingToClaim);
        // The remainder picks the day within the week, from 0. For fragments the listed value is
        // ignored and the worth of a time travel is paid instead.
        foreach (var (type, value) in call.Data.LoginRewards[claims.LoginCount % DaysInWeek].rewards)
            call.Ledger.GrantReward(type, type == E_CurrencyType.Fragments ? TravelWorth.AsGift(call) : (double)value);
        (claims.LoginCount, claims.LastLoginAt) = (claims.LoginCount + 1, call.Now);
    }

    // Gives up the day's reward: the stamp alone moves.
    private static object? StampLogin(SignedCall call)
    {
        // LoginCount stays, so the same reward is next in line on a later date.
        DailyClaims.Of(call).LastLoginAt = call.Now;
        return null;
    }

    private static Response.DailyActivity GetActivityBonuses(SignedCall call)
    {
        var claims = DailyClaims.Read(call);
        return new Response.DailyActivity
        {
            activity_rewards = [.. call.Data.ActivityBonuses.Select(bonus => new Response.ActivityReward
            {
                id = bonus.id,
                reward_type = (int)bonus.reward.rewardType,
                value = bonus.reward.value,
                condition = bonus.seconds,
            })],
            received_rewards_count = claims.ActivityCountOn(call.Today),
            last_received_time = claims.LastActivityAt.ToUnixSeconds(),
        };
    }

    // Only the device knows the time played.
    private static void ClaimActivityBonus(SignedCall call, ClaimFields fields)
    {
        var claims = DailyClaims.Of(call);
        // Past the last bonus this is null, which the next line refuses.
        var next = call.Data.ActivityBonuses.ElementAtOrDefault(claims.ActivityCountOn(call.Today));
        Refusal.Unless(next is not null && next.id == fields.RewardIndex, StatusCode.NothingToClaim);
        // The count is set from the id, not raised by one, so ids must equal positions in
        // ActivityBonuses: paying id 2 stores 3, the next index.
        call.Ledger.GrantReward(next.reward.rewardType, next.reward.value);
        (claims.ActivityCount, claims.LastActivityAt) = (next.id + 1, call.Now);
    }

    private static Response.RewardInfo ToReply(Reward reward) => new() { reward_type = (int)reward.rewardType, value = reward.value };

    private sealed record ClaimFields(int RewardIndex);
}
