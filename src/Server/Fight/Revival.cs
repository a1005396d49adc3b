namespace Morwick.Server;

/// <summary>A player's last paid revival, known by the moment at which the supporter would have recovered.</summary>
internal sealed class Revival : IOwned
{
    public int PlayerId { get; init; }

    public DateTime DeadUntil { get; set; }

    public long Price { get; set; }

    private sealed class Table : IEntityTypeConfiguration<Revival>
    {
        public void Configure(EntityTypeBuilder<Revival> table) => table.HasKey(revival => revival.PlayerId);
    }
}
