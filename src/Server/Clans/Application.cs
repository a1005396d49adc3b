namespace Morwick.Server;

/// <summary>A player's application to a clan. Keyed by the player, so nobody has two open at once.</summary>
internal sealed class Application : IOwned, IClanOwned
{
    public int PlayerId { get; init; }

    public int ClanId { get; init; }

    public DateTime At { get; init; }

    private sealed class Table : IEntityTypeConfiguration<Application>
    {
        public void Configure(EntityTypeBuilder<Application> table)
        {
            table.HasKey(application => application.PlayerId);
            table.HasIndex(application => application.ClanId);
        }
    }
}
