namespace Morwick.Server;

/// <summary>
/// Rights as conditions of the query: a caller who lacks the role finds no row, so a handler never loads a row and then checks it.
/// The clan is found from the player's one membership, by its key: a condition on every row of a small table would have the shared
/// database read all of it, and a serializable writer that reads a whole table conflicts with every other writer of that table.
/// </summary>
internal static class ClanRights
{
    /// <summary>The player's clan, if the player holds at least that role in it.</summary>
    public static IQueryable<Clan> ClanOf(GameDb db, int playerId, ClanRole least) =>
        db.Set<Clan>().Where(clan => (int?)clan.Id == ClanIdOf(db, playerId, least).FirstOrDefault());

    /// <summary>The rows of the player's clan, if the player holds at least that role in it.</summary>
    public static IQueryable<T> RowsOf<T>(GameDb db, int playerId, ClanRole least)
        where T : class, IClanOwned => db.Set<T>().Where(row => (int?)row.ClanId == ClanIdOf(db, playerId, least).FirstOrDefault());

    // None, rather than 0, for a player without the role, so that no row can match.
    private static IQueryable<int?> ClanIdOf(GameDb db, int playerId, ClanRole least) =>
        db.Set<Membership>().Where(member => member.PlayerId == playerId && member.Role >= least).Select(member => (int?)member.ClanId);
}
