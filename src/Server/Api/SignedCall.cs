namespace Morwick.Server;

/// <summary>A request of a known player, inside its transaction. Changed entities are stored when the handler returns.</summary>
internal sealed class SignedCall(HttpContext http, World world, GameDb db, Session session, long counter) : Call(http, world)
{
    public GameDb Db { get; } = db;

    public Session Session { get; } = session;

    public long Counter { get; } = counter;

    public Player Player => field ??= Db.Find<Player>(Session.PlayerId)!;

    public Ledger Ledger => field ??= new Ledger(Db, Session.PlayerId, Data);

    public Random Chance => World.Chance;

    /// <summary>The caller's rows, and nobody else's.</summary>
    public IQueryable<T> Owned<T>()
        where T : class, IOwned
    {
        var playerId = Session.PlayerId;
        return Db.Set<T>().Where(row => row.PlayerId == playerId);
    }

    /// <summary>The caller's clan, if the caller holds at least that role in it; else none.</summary>
    public IQueryable<Clan> OwnClan(ClanRole least) => ClanRights.ClanOf(Db, Session.PlayerId, least);

    /// <summary>The rows of the caller's clan, if the caller holds at least that role in it; else none.</summary>
    public IQueryable<T> ClanOwned<T>(ClanRole least)
        where T : class, IClanOwned => ClanRights.RowsOf<T>(Db, Session.PlayerId, least);

    /// <summary>The caller's row in a table keyed by the player alone; added when there is none yet.</summary>
    public T OwnRow<T>(Func<int, T> make)
        where T : class, IOwned => Db.Find<T>(Session.PlayerId) ?? Db.Add(make(Session.PlayerId)).Entity;
}
