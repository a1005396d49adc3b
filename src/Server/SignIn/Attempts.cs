namespace Morwick.Server;

/// <summary>
/// What has been tried lately under one key: a name, an address, or a name from an address. It lives in the database, so that every
/// server process that shares one sees the same counts, and a restart forgets nothing.
/// </summary>
internal sealed class Attempts
{
    public static readonly TimeSpan Forgotten = TimeSpan.FromDays(1);

    /// <summary>Far more than a valid name and an address take, and bounded whatever a request holds.</summary>
    public const int MaxKeyLength = 256;

    public required string Key { get; init; }

    public int Count { get; set; }

    /// <summary>The first of the attempts counted.</summary>
    public DateTime Since { get; set; }

    public DateTime LastAt { get; set; }

    /// <summary>The key's row, counted afresh once a day has passed since the moment that <paramref name="from"/> picks.</summary>
    public static Attempts Of(GameDb db, string key, DateTime now, Func<Attempts, DateTime> from)
    {
        Refusal.Unless(key.Length <= MaxKeyLength);
        var row = db.Find<Attempts>(key) ?? db.Add(new Attempts { Key = key, Since = now, LastAt = now }).Entity;
        if (now - from(row) >= Forgotten)
            (row.Count, row.Since) = (0, now);
        return row;
    }

    public void Add(DateTime now)
    {
        Count++;
        LastAt = now;
    }

    /// <summary>Drops what nobody will look at again, so that the table holds a day's worth at most.</summary>
    public static void Prune(GameDb db, DateTime now)
    {
        var cutoff = now - Forgotten;
        db.Set<Attempts>().Where(row => row.LastAt < cutoff).ExecuteDelete();
    }

    private sealed class Table : IEntityTypeConfiguration<Attempts>
    {
        public void Configure(EntityTypeBuilder<Attempts> table)
        {
            table.HasKey(row => row.Key);
            table.HasIndex(row => row.LastAt);
        }
    }
}
