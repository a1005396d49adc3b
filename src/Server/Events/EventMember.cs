namespace Morwick.Server;

/// <summary>
/// A player's entry in one timed event: the league fixed as they joined, the best score, and once the event is settled the final rank
/// and whether its prizes were taken.
/// </summary>
internal sealed class EventMember : IOwned
{
    public long Id { get; init; }

    public int EventId { get; init; }

    public int PlayerId { get; init; }

    public int League { get; init; }

    public int Score { get; set; }

    /// <summary>When the score last rose: of two equal scores, the one reached first ranks higher.</summary>
    public DateTime ScoredAt { get; set; }

    /// <summary>0 until the event is settled.</summary>
    public int Rank { get; set; }

    public bool IsRewardTaken { get; set; }

    private sealed class Table : IEntityTypeConfiguration<EventMember>
    {
        public void Configure(EntityTypeBuilder<EventMember> table)
        {
            table.HasKey(member => member.Id);
            table.HasIndex(member => new { member.EventId, member.PlayerId }).IsUnique();
            table.HasIndex(member => new { member.EventId, member.League, member.Score });
            table.HasIndex(member => new { member.Rank, member.EventId });
            table.HasOne<Player>().WithMany().HasForeignKey(member => member.PlayerId).OnDelete(DeleteBehavior.Cascade);
        }
    }
}
