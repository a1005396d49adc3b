namespace Morwick.Server;

/// <summary>A siege that has been settled. Its key keeps a second settlement of the same siege, by a racing request, from being stored.</summary>
internal sealed class SiegeSettlement
{
    public long SiegeId { get; init; }

    public DateTime At { get; init; }

    private sealed class Table : IEntityTypeConfiguration<SiegeSettlement>
    {
        public void Configure(EntityTypeBuilder<SiegeSettlement> table)
        {
            table.HasKey(settlement => settlement.SiegeId);
            table.Property(settlement => settlement.SiegeId).ValueGeneratedNever();
        }
    }
}
