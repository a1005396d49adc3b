using System.Numerics;

namespace Morwick.Server;

/// <summary>One device's access to an account, with the counter values that it has used up.</summary>
internal sealed class Session : IOwned
{
    public const long MaxCounter = 1L << 52;

    /// <summary>How far a request may lag behind the newest. One that lags further is resent, and then carries a new value.</summary>
    public const int CounterWindow = 1024;

    private static readonly BigInteger WindowMask = (BigInteger.One << CounterWindow) - 1;

    private static readonly Func<GameDb, byte[], Found?> ByKeyHash = EF.CompileQuery((GameDb db, byte[] keyHash) => (
        from session in db.Set<Session>()
        join player in db.Set<Player>() on session.PlayerId equals player.Id
        where session.KeyHash == keyHash
        select new Found(session, player.IsBlocked)).FirstOrDefault());

    public long Id { get; init; }

    public int PlayerId { get; init; }

    public required byte[] KeyHash { get; init; }

    public long HighestCounter { get; private set; }

    /// <summary>Bit n is set when the value n below the highest has been used.</summary>
    public byte[] UsedCounters { get; private set; } = [];

    /// <summary>The counter value of the last save or time travel; a save signed before it is out of date.</summary>
    public long LastSaveCounter { get; set; }

    /// <summary>Returns the new session's key, which is stored only as its hash.</summary>
    public static string Open(GameDb db, Player player)
    {
        var key = Secrets.Make();
        db.Add(new Session { PlayerId = player.Id, KeyHash = Secrets.Hash(key) });
        return key;
    }

    public static Session Find(GameDb db, byte[] keyHash, int whenUnknown)
    {
        var found = ByKeyHash(db, keyHash) ?? throw new Refusal(whenUnknown);
        Refusal.Unless(!found.IsBlocked, StatusCode.Blocked);
        return found.Session;
    }

    public static bool RehearseFind(GameDb db) => ByKeyHash(db, []) is not null;

    /// <summary>
    /// Makes the session's other writes wait until this one is over, before it reads or rolls anything, and then run again on what it
    /// left; the file database's one writer runs them in turn anyway. So a request sent twice at once is refused by its counter.
    /// </summary>
    public void TakeTurn(GameDb db)
    {
        if (db is PostgresDb)
            db.Database.ExecuteSql($"UPDATE session SET highestcounter = highestcounter WHERE id = {Id}");
    }

    public bool TryUse(long counter)
    {
        var used = new BigInteger(UsedCounters, isUnsigned: true);
        if (counter > HighestCounter)
        {
            used = (used << (int)Math.Min(counter - HighestCounter, CounterWindow)) & WindowMask;
            HighestCounter = counter;
        }

        var lag = HighestCounter - counter;
        if (lag >= CounterWindow || !(used >> (int)lag).IsEven)
            return false;
        UsedCounters = (used | (BigInteger.One << (int)lag)).ToByteArray(isUnsigned: true);
        return true;
    }

    private sealed record Found(Session Session, bool IsBlocked);

    private sealed class Table : IEntityTypeConfiguration<Session>
    {
        public void Configure(EntityTypeBuilder<Session> table) => table.HasIndex(session => session.KeyHash).IsUnique();
    }
}
