namespace Morwick.Server;

/// <summary>
/// An address from which a name has been signed in to with its password. Guesses on the name from elsewhere don't hold it back, so
/// that the owner's own places stay open while a stranger tries. It is kept long, since an owner may come back once a season.
/// </summary>
internal sealed class KnownAddress
{
    public static readonly TimeSpan Forgotten = TimeSpan.FromDays(365);

    /// <summary>The name's key and the address, as the throttle counts them.</summary>
    public required string Key { get; init; }

    public DateTime LastAt { get; set; }

    public static bool IsKnown(GameDb db, string key, DateTime now) =>
        db.Find<KnownAddress>(key) is { } row && now - row.LastAt < Forgotten;

    public static void Remember(GameDb db, string key, DateTime now)
    {
        var cutoff = now - Forgotten;
        db.Set<KnownAddress>().Where(row => row.LastAt < cutoff).ExecuteDelete();
        var row = db.Find<KnownAddress>(key) ?? db.Add(new KnownAddress { Key = key }).Entity;
        row.LastAt = now;
    }

    private sealed class Table : IEntityTypeConfiguration<KnownAddress>
    {
        public void Configure(EntityTypeBuilder<KnownAddress> table)
        {
            table.HasKey(row => row.Key);
            table.HasIndex(row => row.LastAt);
        }
    }
}
