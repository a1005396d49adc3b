namespace Morwick.Server;

/// <summary>A clan's place in an alliance. Keyed by the clan, so no clan is in two.</summary>
internal sealed class AllianceSeat : IClanOwned
{
    public int ClanId { get; init; }

    public int AllianceId { get; init; }

    private sealed class Table : IEntityTypeConfiguration<AllianceSeat>
    {
        public void Configure(EntityTypeBuilder<AllianceSeat> table)
        {
            table.HasKey(seat => seat.ClanId);
            table.HasIndex(seat => seat.AllianceId);
        }
    }
}
