namespace Morwick.Server;

/// <summary>Clan points earned by a member in a siege, a clan dungeon or an event: into the treasury, and into its history.</summary>
internal static class ClanPoints
{
    /// <summary>Books nothing for a clanless player, or for no points.</summary>
    public static void Book(GameDb db, int playerId, long points, E_DonationType type, DateTime at)
    {
        if (points <= 0)
            return;
        var clanId = db.Set<Membership>().Where(member => member.PlayerId == playerId).Select(member => member.ClanId).FirstOrDefault();
        var treasury = db.Set<Treasury>().FirstOrDefault(row => row.ClanId == clanId);
        if (treasury is null)
            return;
        treasury.ClanPoints = treasury.ClanPoints > long.MaxValue - points ? long.MaxValue : treasury.ClanPoints + points;
        db.Add(new Donation { ClanId = clanId, PlayerId = playerId, ClanPoints = points, Type = type, At = at });
    }
}
