namespace Morwick.Server;

/// <summary>Which clans may help each other in a siege.</summary>
internal static class SiegeAllies
{
    /// <summary>
    /// The clans allied to <paramref name="clanId"/>, itself excluded. No clan can join an alliance yet, so there are none; this is the one
    /// place that the alliances, once stored, answer for the siege.
    /// </summary>
    public static IQueryable<int> AlliesOf(GameDb db, int clanId) => db.Set<Clan>().Where(clan => false).Select(clan => clan.Id);
}
