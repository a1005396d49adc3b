namespace Morwick.Server;

/// <summary>Until when a player who left a clan may not join or apply to another.</summary>
internal sealed class JoinLock : IOwned
{
    public int PlayerId { get; init; }

    public DateTime Until { get; set; }

    private sealed class Table : IEntityTypeConfiguration<JoinLock>
    {
        public void Configure(EntityTypeBuilder<JoinLock> table) => table.HasKey(joinLock => joinLock.PlayerId);
    }
}
