namespace Morwick.Server;

/// <summary>What a member put into the clan's treasury, and when. The entries stay with the clan when the member leaves.</summary>
internal sealed class Donation : IClanOwned
{
    public long Id { get; init; }

    public int ClanId { get; init; }

    public int PlayerId { get; init; }

    public long Crystals { get; init; }

    public DateTime At { get; init; }

    private sealed class Table : IEntityTypeConfiguration<Donation>
    {
        public void Configure(EntityTypeBuilder<Donation> table)
        {
            table.HasKey(donation => donation.Id);
            table.HasIndex(donation => new { donation.ClanId, donation.PlayerId });
        }
    }
}
