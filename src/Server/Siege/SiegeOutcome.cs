namespace Morwick.Server;

/// <summary>How a registered clan came out of a settled siege. The last settled siege's outcomes are the clans' standing.</summary>
internal sealed class SiegeOutcome
{
    public long SiegeId { get; init; }

    public int ClanId { get; init; }

    public int BuildingId { get; init; }

    public double Damage { get; init; }

    public bool Won { get; init; }

    /// <summary>The stars of the consolation tier of a clan that fought and lost; 0 for none.</summary>
    public int LoserBuff { get; init; }

    private sealed class Table : IEntityTypeConfiguration<SiegeOutcome>
    {
        public void Configure(EntityTypeBuilder<SiegeOutcome> table)
        {
            table.HasKey(outcome => new { outcome.SiegeId, outcome.ClanId });
            table.HasIndex(outcome => outcome.ClanId);
        }
    }
}
