/*
 * Builds the signed requests for achievements, daily rewards and gifts. Login and activity rewards
 * work in pairs: a Get call reads the state, and a Got call then reports the index of the reward
 * taken. Replies that lack their record end in fail.
 */
namespace Morwick;

public sealed partial class NetworkController
{
    /// <summary>
    /// Unlike the Got calls, this one brings back the reward for the achievement level it reports.
    /// </summary>
    public PendingRequest AchievementSync(int id, int level, Action<Response.DropReward>? success, Action<int, string>? fail) =>
        Post("users/achievementComplete").With("id", id).With("level", level)
            .Send((Response.DropRewardBody reply) => reply.data, success, fail);

    public PendingRequest GetLoginReward(Action<Response.DailyLogin>? success, Action<int, string>? fail) =>
        Get("users/getDailyLoginReward").Send((Response.DailyLoginBody reply) => reply.data, success, fail);

    public PendingRequest GotLoginReward(int rewardIndex, Action? success, Action<int, string>? fail) =>
        Post("users/gotDailyLoginReward").With("reward_index", rewardIndex).Send(success, fail);

    public PendingRequest GetDailyActivity(Action<Response.DailyActivity>? success, Action<int, string>? fail) =>
        Get("users/getDailyActivityReward").Send((Response.DailyActivityBody reply) => reply.data, success, fail);

    public PendingRequest GotDailyActivityReward(int rewardIndex, Action? success, Action<int, string>? fail) =>
        Post("users/gotDailyActivityReward").With("reward_index", rewardIndex).Send(success, fail);

    /// <summary>
    /// A missing record or gift list is a bad reply, but an empty list isn't null and reaches
    /// success.
    /// </summary>
    public PendingRequest GetGifts(Action<Response.Gift[]>? success, Action<int, string>? fail) =>
        Get("gifts/get").Send((Response.GiftsBody reply) => reply.data?.gifts, success, fail);

    /// <summary>
    /// The id comes from a gift in the GetGifts list.
    /// </summary>
    public PendingRequest UseGift(int giftId, Action? success, Action<int, string>? fail) =>
        Post("gifts/use").With("gift_id", giftId).Send(success, fail);
}
