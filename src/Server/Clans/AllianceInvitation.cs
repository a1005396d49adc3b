namespace Morwick.Server;

/// <summary>An alliance's invitation of a clan that belongs to none, which the clan's owner accepts or rejects.</summary>
internal sealed class AllianceInvitation : IClanOwned
{
    public int AllianceId { get; init; }

    /// <summary>The invited clan.</summary>
    public int ClanId { get; init; }

    public DateTime At { get; init; }

    private sealed class Table : IEntityTypeConfiguration<AllianceInvitation>
    {
        public void Configure(EntityTypeBuilder<AllianceInvitation> table)
        {
            table.HasKey(invitation => new { invitation.AllianceId, invitation.ClanId });
            table.HasIndex(invitation => invitation.ClanId);
        }
    }
}
