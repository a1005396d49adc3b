namespace Morwick.Server;

/// <summary>A clan registered for a siege of one building. The earlier registration, the lower id, wins a tie.</summary>
internal sealed class SiegeEntry
{
    public long Id { get; init; }

    public long SiegeId { get; init; }

    public int ClanId { get; init; }

    public int BuildingId { get; init; }

    public DateTime At { get; init; }

    private sealed class Table : IEntityTypeConfiguration<SiegeEntry>
    {
        public void Configure(EntityTypeBuilder<SiegeEntry> table)
        {
            table.HasKey(entry => entry.Id);
            table.HasIndex(entry => new { entry.SiegeId, entry.ClanId }).IsUnique();
            table.HasIndex(entry => new { entry.SiegeId, entry.BuildingId });
        }
    }
}
