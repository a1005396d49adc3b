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
        Book(db, clanId, playerId, points, type, at);
    }

    /// <summary>Books to the clan that the member earned them for; nothing when that clan is gone.</summary>
    public static void Book(GameDb db, int clanId, int playerId, long points, E_DonationType type, DateTime at)
    {
        if (points <= 0)
            return;
        var treasury = db.Set<Treasury>().FirstOrDefault(row => row.ClanId == clanId);
        if (treasury is null)
            return;
        treasury.ClanPoints = treasury.ClanPoints > long.MaxValue - points ? long.MaxValue : treasury.ClanPoints + points;
        db.Add(new Donation { ClanId = clanId, PlayerId = playerId, ClanPoints = points, Type = type, At = at });
    }
}
