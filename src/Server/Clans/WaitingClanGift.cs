namespace Morwick.Server;

/// <summary>
/// A clan gift set that waits for a member, given when the clan reached a level. It is the player's once given, in the clan or out.
/// </summary>
internal sealed class WaitingClanGift : IOwned
{
    public long Id { get; init; }

    public int PlayerId { get; init; }

    public int GiftId { get; init; }

    private sealed class Table : IEntityTypeConfiguration<WaitingClanGift>
    {
        public void Configure(EntityTypeBuilder<WaitingClanGift> table)
        {
            table.HasKey(gift => gift.Id);
            table.HasIndex(gift => gift.PlayerId);
        }
    }
}
