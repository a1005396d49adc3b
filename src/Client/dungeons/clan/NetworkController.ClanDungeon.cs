/*
 * Builds the clan dungeon's requests, reads as Get and changes as Post, under one common path.
 * Each reply with content is unwrapped from its body before it reaches the success callback.
 * Missing data becomes an empty object there, except for a finished dungeon's result, which may
 * arrive as null.
 */
namespace Morwick;

/// <summary>The clan dungeon's requests.</summary>
public sealed partial class NetworkController
{
    private const string ClanDungeonPath = "clans/members/dungeon/";

    /// <summary>
    /// An empty reply has no dungeon id, which SetClanDungeon turns into no current dungeon.
    /// </summary>
    public PendingRequest GetCurrentClanDungeon(Action<Response.ClanDungeon>? success, Action<int, string>? fail) =>
        Get(ClanDungeonPath + "getCurrent").Send((Response.ClanDungeonBody reply) => reply.data ?? new(), success, fail);

    public PendingRequest ClanDungeonReduceTime(Action<Response.ClanDungeonTime>? success, Action<int, string>? fail) =>
        Post(ClanDungeonPath + "timeReduce").Send((Response.ClanDungeonTimeBody reply) => reply.data ?? new(), success, fail);

    public PendingRequest ClanDungeonAttack(
        double damage, bool isInterrupted, Action<Response.DropReward>? success, Action<int, string>? fail) =>
        Post(ClanDungeonPath + "attack").With("damage", damage).With("is_interrupted", isInterrupted)
            .Send((Response.DropRewardBody reply) => reply.data ?? new(), success, fail);

    public PendingRequest GetDungeonClanLeaderboard(
        int clanDungeonId, Action<Response.LeaderboardData>? success, Action<int, string>? fail) =>
        Get(ClanDungeonPath + "getLeaderboard").With("clan_dungeon_id", clanDungeonId)
            .Send((Response.LeaderboardBody reply) => reply.data ?? new(), success, fail);

    /// <summary>
    /// Null means that no result is waiting; ReceivengClanDungeonReward then stops, as it does for
    /// an id of 0.
    /// </summary>
    public PendingRequest GetDungeonClanResult(Action<Response.ClanDungeonReward>? success, Action<int, string>? fail) =>
        Get(ClanDungeonPath + "getResult").Send((Response.ClanDungeonResultBody reply) => reply.data?.result, success, fail);

    /// <summary>
    /// Confirms a result as settled. A gift is collected only after this succeeds, so a failed call
    /// pays nothing out.
    /// </summary>
    public PendingRequest ClanDungeonGotReward(int clanDungeonId, Action? success, Action<int, string>? fail) =>
        Post(ClanDungeonPath + "gotReward").With("clan_dungeon_id", clanDungeonId).Send(success, fail);
}
