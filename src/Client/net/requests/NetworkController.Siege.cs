/*
 * Builds the signed requests for clan buildings and sieges: choosing a building, joining its
 * siege, attacking, reading the boards, then fetching the result and marking the reward as taken.
 * Paths start from the member prefix below or from the owner and alliance prefixes, according to
 * who acts. Picks fall back to a fresh record, so an absent siege or result arrives through
 * success and has to be told by its contents.
 */
namespace Morwick;

// The siege and building paths. None resends by itself: each caller decides what a failure means.
public sealed partial class NetworkController
{
    private const string Siege = "clans/members/siege/";

    /// <summary>
    /// Unwraps the building array; ClansBuildingsGet, for one building, hands over its whole
    /// record.
    /// </summary>
    public PendingRequest ClansBuildingsGetList(Action<Response.Building[]>? success, Action<int, string>? fail) =>
        Get("clans/buildings/getList").Send((Response.ClansBuildingsListBody reply) => (reply.data ?? new()).buildings, success, fail);

    public PendingRequest ClansBuildingsGet(int buildingId, Action<Response.ClansBuildingsData>? success, Action<int, string>? fail) =>
        Get("clans/buildings/get").With("building_id", buildingId)
            .Send((Response.ClansBuildingsBody reply) => reply.data ?? new(), success, fail);

    /// <summary>
    /// Joining is the owner's action, hence the owner prefix. All three arguments are ints, so only
    /// their order tells siege, building and currency apart.
    /// </summary>
    public PendingRequest ClansOwnerSiegeJoin(int siegeId, int buildingId, int currencyType, Action? success, Action<int, string>? fail) =>
        Post(Owner + "siege/join").With("siege_id", siegeId).With("building_id", buildingId).With("currency_type", currencyType)
            .Send(success, fail);

    /// <summary>
    /// The siege lies inside the record, and its id is what the attack and leaderboard calls need.
    /// </summary>
    public PendingRequest ClansMembersSiegeGetCurrent(Action<Response.Siege>? success, Action<int, string>? fail) =>
        Get(Siege + "getCurrent").Send((Response.SiegeBody reply) => (reply.data ?? new()).siege, success, fail);

    public PendingRequest ClansMembersSiegeGetLeaderboard(
        int siegeId, int buildingId, Action<Response.LeaderboardData>? success, Action<int, string>? fail) =>
        Get(Siege + "getLeaderboard").With("siege_id", siegeId).With("building_id", buildingId)
            .Send((Response.LeaderboardBody reply) => reply.data ?? new(), success, fail);

    /// <summary>
    /// Sends the same two ids as ClansMembersSiegeGetLeaderboard, but to another path and for
    /// another record type, so the two can't share a callback.
    /// </summary>
    public PendingRequest ClansMembersSiegeGetBuildingLeaderboard(
        int siegeId, int buildingId, Action<Response.BuildingLeaderboard>? success, Action<int, string>? fail) =>
        Get(Siege + "getBuildingLeaderboard").With("siege_id", siegeId).With("building_id", buildingId)
            .Send((Response.BuildingLeaderboardBody reply) => reply.data ?? new(), success, fail);

    /// <summary>
    /// The client sends the damage and gets a drop back. A reply without one gives an empty drop,
    /// where GetBossDrop would fail.
    /// </summary>
    public PendingRequest ClansMembersSiegeAttack(int siegeId, double damage, Action<Response.DropReward>? success, Action<int, string>? fail) =>
        Post(Siege + "attack").With("siege_id", siegeId).With("damage", damage)
            .Send((Response.DropRewardBody reply) => reply.data ?? new(), success, fail);

    /// <summary>
    /// Differs from the member's attack by its prefix and by the clan id, which goes between siege
    /// and damage.
    /// </summary>
    public PendingRequest AllianceAttack(
        int siegeId, int clanId, double damage, Action<Response.DropReward>? success, Action<int, string>? fail) =>
        Post(Alliance + "attack").With("siege_id", siegeId).With("clan_id", clanId).With("damage", damage)
            .Send((Response.DropRewardBody reply) => reply.data ?? new(), success, fail);

    /// <summary>
    /// Takes no siege id, so the server picks the siege whose result is shown.
    /// </summary>
    public PendingRequest ClansMembersSiegeGetResult(Action<Response.SiegeResultData>? success, Action<int, string>? fail) =>
        Get(Siege + "getResult").Send((Response.SiegeResultBody reply) => reply.data ?? new(), success, fail);

    /// <summary>
    /// Names the siege whose reward was taken, as a player's session alone doesn't say which one is
    /// meant.
    /// </summary>
    public PendingRequest ClansMembersSiegeGotReward(int siegeId, Action? success, Action<int, string>? fail) =>
        Post(Siege + "gotReward").With("siege_id", siegeId).Send(success, fail);

    public PendingRequest ClansOwnerGetSiegeHistory(Action<Response.SiegeHistory>? success, Action<int, string>? fail) =>
        Get(Owner + "getSiegeHistory").Send((Response.SiegeHistoryBody reply) => reply.data ?? new(), success, fail);
}
