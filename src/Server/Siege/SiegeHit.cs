namespace Morwick.Server;

/// <summary>
/// One reported attack, with the drop it was answered with, so that a resent report gets the same answer. It counts for the clan it
/// was made for, which is another than the attacker's own when it helped an ally.
/// </summary>
internal sealed class SiegeHit : IOwned
{
    public long Id { get; init; }

    public long SiegeId { get; init; }

    public int PlayerId { get; init; }

    /// <summary>The attacker's clan at the time.</summary>
    public int ClanId { get; init; }

    public int ForClanId { get; init; }

    public int BuildingId { get; init; }

    public double Damage { get; init; }

    /// <summary>It spent one of the player's own attacks, rather than a help attack.</summary>
    public bool UsedOwn { get; init; }

    public DateTime At { get; init; }

    /// <summary>
    /// The player's device has asked for the siege since, as it does before every attack: it isn't waiting on this report's answer, so
    /// an equal report that follows is another attack.
    /// </summary>
    public bool IsSeen { get; set; }

    public int RewardType { get; init; }

    public int RewardId { get; init; }

    public double RewardValue { get; init; }

    public Response.DropReward Drop => new() { reward_type = RewardType, reward_id = RewardId, reward_value = RewardValue };

    private sealed class Table : IEntityTypeConfiguration<SiegeHit>
    {
        public void Configure(EntityTypeBuilder<SiegeHit> table)
        {
            table.HasKey(hit => hit.Id);
            table.HasIndex(hit => new { hit.SiegeId, hit.PlayerId });
            table.HasIndex(hit => new { hit.SiegeId, hit.ForClanId });
        }
    }
}
