namespace Morwick.Server;

/// <summary>When a player's next dungeon run may be reported.</summary>
internal sealed class DungeonWait : IOwned
{
    public int PlayerId { get; init; }

    public DateTime Until { get; set; }

    private sealed class Table : IEntityTypeConfiguration<DungeonWait>
    {
        public void Configure(EntityTypeBuilder<DungeonWait> table) => table.HasKey(wait => wait.PlayerId);
    }
}
