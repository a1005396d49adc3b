namespace Morwick.Server;

/// <summary>The rules of alliances that other paths share: whose alliance a player is in, its size, and clans going out of it.</summary>
internal static class Alliances
{
    /// <summary>The alliance of the player's clan; 0 when the player has no clan or the clan no alliance.</summary>
    public static int IdOf(GameDb db, int playerId) => (
        from member in db.Set<Membership>()
        where member.PlayerId == playerId
        join seat in db.Set<AllianceSeat>() on member.ClanId equals seat.ClanId
        select seat.AllianceId).FirstOrDefault();

    /// <summary>The alliance that the player manages: the one of the clan that the player owns, if that clan founded it.</summary>
    public static IQueryable<Alliance> OwnedBy(GameDb db, int playerId)
    {
        var clanIds = ClanRights.ClanOf(db, playerId, ClanRole.Owner).Select(clan => clan.Id);
        return db.Set<Alliance>().Where(alliance => clanIds.Contains(alliance.OwnerClanId));
    }

    /// <summary>The sum of the levels of its clans, but for one, whose level the caller adds as it is about to be.</summary>
    public static int LevelsBut(GameDb db, int allianceId, int clanId) => (
        from seat in db.Set<AllianceSeat>()
        where seat.AllianceId == allianceId && seat.ClanId != clanId
        join clan in db.Set<Clan>() on seat.ClanId equals clan.Id
        select clan.Level).Sum();

    /// <summary>The alliance ends: its clans are free, and its invitations are void.</summary>
    public static void Dissolve(GameDb db, int allianceId)
    {
        db.Set<AllianceInvitation>().Where(row => row.AllianceId == allianceId).ExecuteDelete();
        db.Set<AllianceSeat>().Where(row => row.AllianceId == allianceId).ExecuteDelete();
        db.Set<Alliance>().Where(row => row.Id == allianceId).ExecuteDelete();
    }

    /// <summary>Takes a clan out of its alliance, and ends the alliance if the clan founded it.</summary>
    public static void TakeOut(GameDb db, int clanId)
    {
        var owned = db.Set<Alliance>().Where(alliance => alliance.OwnerClanId == clanId).Select(alliance => alliance.Id).FirstOrDefault();
        if (owned > 0)
            Dissolve(db, owned);
        else
            db.Set<AllianceSeat>().Where(row => row.ClanId == clanId).ExecuteDelete();
    }

    /// <summary>A clan that has grown past what its alliance may hold leaves it.</summary>
    public static void Refit(GameDb db, GameConfig config, Clan clan)
    {
        var allianceId = db.Set<AllianceSeat>().Where(seat => seat.ClanId == clan.Id).Select(seat => seat.AllianceId).FirstOrDefault();
        if (allianceId > 0 && LevelsBut(db, allianceId, clan.Id) + clan.Level > config.allianceMembersCount)
            TakeOut(db, clan.Id);
    }

    /// <summary>A clan that joins an alliance, or founds one, is invited by no other.</summary>
    public static void Seat(GameDb db, int clanId, int allianceId)
    {
        db.Set<AllianceInvitation>().Where(row => row.ClanId == clanId).ExecuteDelete();
        db.Add(new AllianceSeat { ClanId = clanId, AllianceId = allianceId });
    }
}
