namespace Morwick.Server;

/// <summary>A clan's crystals and clan points, which only its owner and co-owner spend.</summary>
internal sealed class Treasury : IClanOwned
{
    public int ClanId { get; init; }

    public long Crystals { get; set; }

    public long ClanPoints { get; set; }

    private sealed class Table : IEntityTypeConfiguration<Treasury>
    {
        public void Configure(EntityTypeBuilder<Treasury> table) => table.HasKey(treasury => treasury.ClanId);
    }
}
