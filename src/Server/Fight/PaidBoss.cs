namespace Morwick.Server;

/// <summary>The last run in which a stage's boss was rolled for.</summary>
internal sealed class PaidBoss : IOwned
{
    public int PlayerId { get; init; }

    public int Stage { get; init; }

    public int Run { get; private set; } = -1;

    /// <summary>True once per stage per run.</summary>
    public static bool TryClaim(SignedCall call, int stage)
    {
        var boss = call.Owned<PaidBoss>().SingleOrDefault(boss => boss.Stage == stage)
            ?? call.Db.Add(new PaidBoss { PlayerId = call.Player.Id, Stage = stage }).Entity;
        if (boss.Run == call.Player.Run)
            return false;
        boss.Run = call.Player.Run;
        return true;
    }

    private sealed class Table : IEntityTypeConfiguration<PaidBoss>
    {
        public void Configure(EntityTypeBuilder<PaidBoss> table) => table.HasKey(boss => new { boss.PlayerId, boss.Stage });
    }
}
