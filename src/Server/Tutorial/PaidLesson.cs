namespace Morwick.Server;

/// <summary>The step of the tutorial up to which a player has been paid.</summary>
internal sealed class PaidLesson : IOwned
{
    public int PlayerId { get; init; }
    public int Step { get; set; }

    private sealed class Table : IEntityTypeConfiguration<PaidLesson>
    {
        public void Configure(EntityTypeBuilder<PaidLesson> table) => table.HasKey(lesson => lesson.PlayerId);
    }
}
