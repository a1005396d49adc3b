namespace Morwick.Server;

/// <summary>A gift that waits for its player. It reaches the ledger only when the player takes it.</summary>
internal sealed class QueuedGift : IOwned
{
    public int Id { get; init; }

    public int PlayerId { get; init; }

    public E_GiftType Type { get; init; }

    public E_CurrencyType Currency { get; init; }

    public long Amount { get; init; }

    private sealed class Table : IEntityTypeConfiguration<QueuedGift>
    {
        public void Configure(EntityTypeBuilder<QueuedGift> table) => table.HasKey(gift => gift.Id);
    }
}
