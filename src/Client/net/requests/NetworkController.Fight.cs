/*
 * Builds the signed posts for boss drops, supporter revivals and watched adverts, each of which
 * hands the reward in the reply to success; a reply without one ends in fail as a bad reply, so
 * nothing is granted from an empty record.
 */
namespace Morwick;

public sealed partial class NetworkController
{
    /// <summary>
    /// The multiplier is the caller's figure and travels with the stage; the drop itself comes from
    /// the server.
    /// </summary>
    public PendingRequest GetBossDrop(int stage, double multiplier, Action<Response.DropReward>? success, Action<int, string>? fail) =>
        Post("users/getBossDrop").With("stage", stage).With("multiplier", multiplier)
            .Send((Response.DropRewardBody reply) => reply.data, success, fail);

    /// <summary>The server knows a revival by its time alone, so the supporter's id doesn't travel.</summary>
    public PendingRequest HealSupporter(
        int id, DateTime supporterDeadTime, double discount, Action<Response.DropReward>? success, Action<int, string>? fail) =>
        Post("users/healSupporter").With("supporter_dead_time", supporterDeadTime).With("discount", discount)
            .Send((Response.DropRewardBody reply) => reply.data, success, fail);

    public PendingRequest WatchAds(int watchType, Action<Response.AdsReward>? success, Action<int, string>? fail) =>
        Post("users/watchAds").With("type", watchType).Send((Response.AdsRewardBody reply) => reply.data, success, fail);
}
