namespace Morwick.Server;

/// <summary>Who may read and write where, and whether a premium player is about.</summary>
internal static class ChatChannels
{
    /// <summary>How long after a premium player's last save the premium channel counts as lively.</summary>
    public static readonly TimeSpan PremiumPresence = TimeSpan.FromMinutes(5);

    private static readonly Func<GameDb, int, int> ClanIdOf = EF.CompileQuery((GameDb db, int playerId) =>
        db.Set<Membership>().Where(member => member.PlayerId == playerId).Select(member => member.ClanId).FirstOrDefault());

    // Premium players are few, and each has one save, so this reads a handful of rows however many players there are.
    private static readonly Func<GameDb, DateTime, DateTime, bool> IsPremiumAbout = EF.CompileQuery((GameDb db, DateTime now, DateTime since) =>
        db.Set<Player>().Where(player => player.PremiumUntil > now)
            .Join(db.Set<SavedGame>(), player => player.Id, game => game.PlayerId, (_, game) => game.SavedAt)
            .Any(savedAt => savedAt >= since));

    /// <summary>The player's clan; 0 for none.</summary>
    public static int ClanOf(GameDb db, int playerId) => ClanIdOf(db, playerId);

    /// <summary>The alliance of the player's clan; 0 for none. The one place that decides it, for the poll and for sending alike.</summary>
    public static int AllianceOf(GameDb db, int playerId) => Alliances.IdOf(db, playerId);

    /// <summary>Whether a premium player has played within <see cref="PremiumPresence"/>.</summary>
    public static bool IsPremiumOnline(GameDb db, DateTime now) => IsPremiumAbout(db, now, now - PremiumPresence);
}
