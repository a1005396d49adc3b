namespace Morwick.Server;

/// <summary>
/// A member's part in one clan's dungeon: damage, attacks and the wait, the last report as it was answered (a resend gets that answer
/// again while it is open), and whether the reward of the finished dungeon has been taken.
/// </summary>
internal sealed class ClanDungeonScore : IOwned
{
    public int Id { get; init; }

    public int RunId { get; init; }

    public int PlayerId { get; init; }

    public long Round { get; init; }

    public double Damage { get; set; }

    public int Attacks { get; set; }

    public DateTime NextAttack { get; set; } = DateTime.UnixEpoch;

    public DateTime LastReportAt { get; set; } = DateTime.UnixEpoch;

    public double LastReportDamage { get; set; }

    public bool LastReportInterrupted { get; set; }

    public int LastRewardType { get; set; }

    public int LastRewardId { get; set; }

    public double LastRewardValue { get; set; }

    /// <summary>
    /// The member's latest report, not yet known to have reached them: an identical one is its resend. Closed by a report that differs
    /// and by the member's next look at the dungeon, which only a game that had the answer makes.
    /// </summary>
    public bool IsReportOpen { get; set; }

    public bool IsRewardTaken { get; set; }

    private sealed class Table : IEntityTypeConfiguration<ClanDungeonScore>
    {
        public void Configure(EntityTypeBuilder<ClanDungeonScore> table)
        {
            table.HasIndex(score => new { score.RunId, score.PlayerId }).IsUnique();
            table.HasIndex(score => new { score.PlayerId, score.Round });
            table.HasOne<ClanDungeonRun>().WithMany().HasForeignKey(score => score.RunId);
        }
    }
}
