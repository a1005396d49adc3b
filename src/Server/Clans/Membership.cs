namespace Morwick.Server;

/// <summary>A player's place in a clan. Keyed by the player, so nobody is in two clans; a clan has one owner and one co-owner.</summary>
internal sealed class Membership : IOwned, IClanOwned
{
    public int PlayerId { get; init; }

    public int ClanId { get; init; }

    public ClanRole Role { get; set; }

    private sealed class Table : IEntityTypeConfiguration<Membership>
    {
        public void Configure(EntityTypeBuilder<Membership> table)
        {
            table.HasKey(member => member.PlayerId);
            table.HasIndex(member => member.ClanId);
            table.HasIndex(member => new { member.ClanId, member.Role }, "IX_Membership_OneOwner")
                .IsUnique().HasFilter($"Role = {(int)ClanRole.Owner}");
            table.HasIndex(member => new { member.ClanId, member.Role }, "IX_Membership_OneCoOwner")
                .IsUnique().HasFilter($"Role = {(int)ClanRole.CoOwner}");
        }
    }
}
