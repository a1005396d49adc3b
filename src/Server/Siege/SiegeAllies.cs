namespace Morwick.Server;

/// <summary>Which clans may help each other in a siege: those of one alliance.</summary>
internal static class SiegeAllies
{
    /// <summary>The clans allied to <paramref name="clanId"/>, itself excluded; none when it is in no alliance.</summary>
    public static IQueryable<int> AlliesOf(GameDb db, int clanId) =>
        from seat in db.Set<AllianceSeat>()
        where seat.ClanId == clanId
        join other in db.Set<AllianceSeat>() on seat.AllianceId equals other.AllianceId
        where other.ClanId != clanId
        select other.ClanId;
}
