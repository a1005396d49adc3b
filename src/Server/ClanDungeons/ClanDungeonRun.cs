namespace Morwick.Server;

/// <summary>One clan's dungeon in one round: made by its first visitor, and holding the clan's total damage.</summary>
internal sealed class ClanDungeonRun : IClanOwned
{
    public int Id { get; init; }

    public int ClanId { get; init; }

    public long Round { get; init; }

    public double Damage { get; set; }

    private sealed class Table : IEntityTypeConfiguration<ClanDungeonRun>
    {
        public void Configure(EntityTypeBuilder<ClanDungeonRun> table)
        {
            table.HasIndex(run => new { run.ClanId, run.Round }).IsUnique();
            table.HasIndex(run => new { run.Round, run.Damage });
        }
    }
}
