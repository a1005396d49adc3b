namespace Morwick.Server;

/// <summary>One figure of one player's ledger. Only <see cref="Ledger"/> reads or writes these.</summary>
internal sealed class Holding : IOwned
{
    public int PlayerId { get; init; }

    public ItemKind Kind { get; init; }

    public int ItemId { get; init; }

    public long Amount { get; set; }

    private sealed class Table : IEntityTypeConfiguration<Holding>
    {
        public void Configure(EntityTypeBuilder<Holding> table)
        {
            table.HasKey(holding => new { holding.PlayerId, holding.Kind, holding.ItemId });
            table.ToTable(rules => rules.HasCheckConstraint("CK_Holding_NotNegative", "Amount >= 0"));
        }
    }
}
