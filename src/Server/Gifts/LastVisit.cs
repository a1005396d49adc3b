namespace Morwick.Server;

/// <summary>When a player last asked for gifts, as every start of the game scene does.</summary>
internal sealed class LastVisit : IOwned
{
    public int PlayerId { get; init; }

    public DateTime At { get; set; }

    private sealed class Table : IEntityTypeConfiguration<LastVisit>
    {
        public void Configure(EntityTypeBuilder<LastVisit> table) => table.HasKey(visit => visit.PlayerId);
    }
}
