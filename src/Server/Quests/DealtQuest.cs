namespace Morwick.Server;

/// <summary>A daily quest in a player's hands. It carries its own terms, so that new content doesn't change a quest under way.</summary>
internal sealed class DealtQuest : IOwned
{
    public int PlayerId { get; init; }

    /// <summary>Counted for each player, and never used twice.</summary>
    public int Id { get; init; }

    public DateOnly Day { get; init; }

    public E_QuestType Type { get; init; }

    public double Target { get; init; }

    public E_CurrencyType RewardType { get; init; }

    public int NormalReward { get; init; }

    public int PremiumReward { get; init; }

    /// <summary>The quest that was given up for this one, if any.</summary>
    public int? ReplacesId { get; init; }

    public double Value { get; set; }

    public bool IsRewarded { get; set; }

    public bool IsDone => Value >= Target;

    public Response.DailyQuest ToReply() => new()
    {
        id = Id,
        type_id = (int)Type,
        target_value = Target,
        current_value = Value,
        reward_type = (int)RewardType,
        normal_reward = NormalReward,
        premium_reward = PremiumReward,
        status = (int)(IsRewarded ? E_QuestStatus.Rewarded : IsDone ? E_QuestStatus.Complete : E_QuestStatus.Available),
    };

    private sealed class Table : IEntityTypeConfiguration<DealtQuest>
    {
        public void Configure(EntityTypeBuilder<DealtQuest> table) => table.HasKey(quest => new { quest.PlayerId, quest.Id });
    }
}
