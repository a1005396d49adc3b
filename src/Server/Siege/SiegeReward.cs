/*
 * Settlement adds one row per clan member, for winning and losing clans alike.
 */
namespace Morwick.Server;

/// <summary>A member's reward of a settled siege, waiting until taken.</summary>
internal sealed class SiegeReward : IOwned
{
    public int PlayerId { get; init; }

    public long SiegeId { get; init; }

    public int BuildingId { get; init; }

    /// <summary>
    /// The building's stars when the clan lost but dealt damage and those stars have a buff;
    /// otherwise 0.
    /// </summary>
    public int LoserBuff { get; init; }

    public E_SiegeRewardType RewardType { get; init; }

    public bool IsTaken { get; set; }

    private sealed class Table : IEntityTypeConfiguration<SiegeReward>
    {
        /// <summary>
        /// The pair lets a player hold one reward per siege.
        /// </summary>
        public void Configure(EntityTypeBuilder<SiegeReward> table) => table.HasKey(reward => new { reward.PlayerId, reward.SiegeId });
    }
}
