namespace Morwick.Server;

/// <summary>
/// Rights as conditions of the query: a caller who lacks the role finds no row, so a handler never loads a row and then checks it.
/// </summary>
internal static class ClanRights
{
    /// <summary>The player's clan, if the player holds at least that role in it.</summary>
    public static IQueryable<Clan> ClanOf(GameDb db, int playerId, ClanRole least) =>
        db.Set<Clan>().Where(clan =>
            db.Set<Membership>().Any(member => member.ClanId == clan.Id && member.PlayerId == playerId && member.Role >= least));

    /// <summary>The rows of the player's clan, if the player holds at least that role in it.</summary>
    public static IQueryable<T> RowsOf<T>(GameDb db, int playerId, ClanRole least)
        where T : class, IClanOwned => db.Set<T>().Where(row =>
            db.Set<Membership>().Any(member => member.ClanId == row.ClanId && member.PlayerId == playerId && member.Role >= least));
}
