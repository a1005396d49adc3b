namespace Morwick.Server;

/// <summary>A colour that a clan has bought. Colour 0 is every clan's without a row.</summary>
internal sealed class OwnedColor : IClanOwned
{
    public int ClanId { get; init; }

    public int ColorId { get; init; }

    private sealed class Table : IEntityTypeConfiguration<OwnedColor>
    {
        public void Configure(EntityTypeBuilder<OwnedColor> table) => table.HasKey(color => new { color.ClanId, color.ColorId });
    }
}
