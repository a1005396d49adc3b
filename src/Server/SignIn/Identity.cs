namespace Morwick.Server;

/// <summary>A person who can sign in. A game account linked to it can be entered from any device.</summary>
internal sealed class Identity
{
    public required string Id { get; init; }

    public required string Name { get; init; }

    public required string NameKey { get; init; }

    public string PasswordHash { get; set; } = "";

    private sealed class Table : IEntityTypeConfiguration<Identity>
    {
        public void Configure(EntityTypeBuilder<Identity> table) => table.HasIndex(identity => identity.NameKey).IsUnique();
    }
}
