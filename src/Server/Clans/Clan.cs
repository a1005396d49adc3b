namespace Morwick.Server;

/// <summary>
/// A clan. Who owns it is a matter of its <see cref="Membership"/> rows; its treasury, skills and standing in sieges live in tables
/// of their own.
/// </summary>
internal sealed class Clan
{
    public int Id { get; init; }

    public required string Name { get; set; }

    /// <summary>The name in the form under which it is unique.</summary>
    public required string NameKey { get; set; }

    /// <summary>The tag shown before the name; empty for none.</summary>
    public string ShortName { get; set; } = "";

    public string Description { get; set; } = "";

    /// <summary>The message that the clan's chat shows to its members.</summary>
    public string Message { get; set; } = "";

    public int ColorId { get; set; }

    public int Level { get; set; } = 1;

    /// <summary>It takes applications.</summary>
    public bool IsOpen { get; set; } = true;

    /// <summary>The highest stage that an applicant must have reached.</summary>
    public int PretenderMinStage { get; set; }

    public DateTime CreatedAt { get; init; }

    /// <summary>Clan names are unique whatever their case and the blanks around them.</summary>
    public static string KeyOf(string name) => name.Trim().ToUpperInvariant();

    private sealed class Table : IEntityTypeConfiguration<Clan>
    {
        public void Configure(EntityTypeBuilder<Clan> table)
        {
            table.HasIndex(clan => clan.NameKey).IsUnique();
            table.HasIndex(clan => new { clan.Level, clan.Id });
        }
    }
}
