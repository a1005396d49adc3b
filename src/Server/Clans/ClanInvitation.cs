namespace Morwick.Server;

/// <summary>A clan's invitation of a player, which the player accepts or declines.</summary>
internal sealed class ClanInvitation : IOwned, IClanOwned
{
    public int PlayerId { get; init; }

    public int ClanId { get; init; }

    public DateTime At { get; init; }

    private sealed class Table : IEntityTypeConfiguration<ClanInvitation>
    {
        public void Configure(EntityTypeBuilder<ClanInvitation> table)
        {
            table.HasKey(invitation => new { invitation.PlayerId, invitation.ClanId });
            table.HasIndex(invitation => invitation.ClanId);
        }
    }
}
