namespace Morwick.Server;

/// <summary>A player's last time travel, and how many were made on its UTC day.</summary>
internal sealed class TravelDay : IOwned
{
    public int PlayerId { get; init; }

    public DateTime LastAt { get; private set; }

    public int Count { get; private set; }

    public int CountOn(DateOnly day) => DateOnly.FromDateTime(LastAt) == day ? Count : 0;

    public void Add(DateTime now)
    {
        Count = CountOn(DateOnly.FromDateTime(now)) + 1;
        LastAt = now;
    }

    private sealed class Table : IEntityTypeConfiguration<TravelDay>
    {
        public void Configure(EntityTypeBuilder<TravelDay> table) => table.HasKey(day => day.PlayerId);
    }
}
