/*
 * Builds the signed requests that read the dungeon event's time and report a finished dungeon,
 * whose reply brings the rewards; in both, a reply without its record ends in fail.
 */
namespace Morwick;

public sealed partial class NetworkController
{
    public PendingRequest GetDungeonTime(Action<Response.EventTime>? success, Action<int, string>? fail) =>
        Get("users/getDungeonTime").Send((Response.EventTimeBody reply) => reply.data, success, fail);

    public PendingRequest DungeonComplete(
        int dungeonId, int levelsComplete, Action<Response.DropReward[]>? success, Action<int, string>? fail) =>
        Post("users/dungeonComplete").With("dungeon_id", dungeonId).With("levels_complete", levelsComplete)
            .Send((Response.DropRewardsBody reply) => reply.data, success, fail);
}
