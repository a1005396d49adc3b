namespace Morwick.Server;

/// <summary>The login rewards that a player has ever claimed, and the activity bonuses of the last day that had any.</summary>
internal sealed class DailyClaims : IOwned
{
    public int PlayerId { get; init; }

    public int LoginCount { get; set; }

    public DateTime LastLoginAt { get; set; } = DateTime.UnixEpoch;

    public int ActivityCount { get; set; }

    public DateTime LastActivityAt { get; set; } = DateTime.UnixEpoch;

    public static DailyClaims Of(SignedCall call) => call.OwnRow(id => new DailyClaims { PlayerId = id });

    /// <summary>For a request that stores nothing.</summary>
    public static DailyClaims Read(SignedCall call) => call.Owned<DailyClaims>().SingleOrDefault() ?? new DailyClaims();

    public int ActivityCountOn(DateOnly day) => DateOnly.FromDateTime(LastActivityAt) == day ? ActivityCount : 0;

    private sealed class Table : IEntityTypeConfiguration<DailyClaims>
    {
        public void Configure(EntityTypeBuilder<DailyClaims> table) => table.HasKey(claims => claims.PlayerId);
    }
}
