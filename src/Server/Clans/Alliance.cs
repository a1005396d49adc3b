namespace Morwick.Server;

/// <summary>
/// Clans joined together. It belongs to the clan that founded it, and answers to whoever owns that clan: a handover of the clan hands
/// the alliance over with it. Its clans are its <see cref="AllianceSeat"/> rows.
/// </summary>
internal sealed class Alliance
{
    public int Id { get; init; }

    public required string Name { get; init; }

    /// <summary>The name in the form under which it is unique.</summary>
    public required string NameKey { get; init; }

    public int OwnerClanId { get; init; }

    public DateTime CreatedAt { get; init; }

    private sealed class Table : IEntityTypeConfiguration<Alliance>
    {
        public void Configure(EntityTypeBuilder<Alliance> table)
        {
            table.HasIndex(alliance => alliance.NameKey).IsUnique();
            table.HasIndex(alliance => alliance.OwnerClanId).IsUnique();
        }
    }
}
