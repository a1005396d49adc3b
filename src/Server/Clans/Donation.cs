namespace Morwick.Server;

/// <summary>
/// What went into the clan's treasury, from whom, and when: a member's crystals (<see cref="E_DonationType.Default"/>) or the clan
/// points that a member earned in a siege, a clan dungeon or an event. The entries stay with the clan when the member leaves.
/// </summary>
internal sealed class Donation : IClanOwned
{
    public long Id { get; init; }

    public int ClanId { get; init; }

    public int PlayerId { get; init; }

    public long Crystals { get; init; }

    public long ClanPoints { get; init; }

    public E_DonationType Type { get; init; }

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
