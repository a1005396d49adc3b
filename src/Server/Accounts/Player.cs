namespace Morwick.Server;

/// <summary>A game account. What only one feature needs lives in that feature's own table.</summary>
internal sealed class Player
{
    public int Id { get; init; }

    public DateTime CreatedAt { get; init; }

    /// <summary>Null until the player has chosen one.</summary>
    public string? ChosenName { get; set; }

    /// <summary>The chosen name in the form under which it is unique.</summary>
    public string? NameKey { get; set; }

    public string Nickname => ChosenName ?? Nicknames.Default(Id);

    /// <summary>The linked sign-in; null for a guest.</summary>
    public string? IdentityId { get; set; }

    public string Platform { get; set; } = "";

    /// <summary>The highest stage the player ever reached, as the saves report it: it sets the event league and opens clans.</summary>
    public int HighStage { get; set; }

    /// <summary>The time travels made so far. State that lasts for one run remembers the number that it belongs to.</summary>
    public int Run { get; set; }

    public DateTime PremiumUntil { get; set; } = DateTime.UnixEpoch;

    public bool BlocksPrivateMessages { get; set; }

    public bool IsChatBanned { get; set; }

    public bool IsBlocked { get; set; }

    /// <summary>
    /// Never lowers it, and never past the last stage. One conditional statement, so that two saves racing from two processes can't
    /// put the lower stage back, and a save that reports nothing higher writes nothing.
    /// </summary>
    public static void RaiseHighStage(SignedCall call, int stage)
    {
        var reached = Math.Min(stage, call.Config.maxStage);
        var playerId = call.Session.PlayerId;
        call.Db.Set<Player>().Where(player => player.Id == playerId && player.HighStage < reached)
            .ExecuteUpdate(player => player.SetProperty(row => row.HighStage, reached));
    }

    private sealed class Table : IEntityTypeConfiguration<Player>
    {
        public void Configure(EntityTypeBuilder<Player> table)
        {
            table.HasIndex(player => player.NameKey).IsUnique();

            // The chat asks often whether a premium player is about; those are few among all.
            table.HasIndex(player => player.PremiumUntil);
            table.HasOne<Identity>().WithOne().HasForeignKey<Player>(player => player.IdentityId);
        }
    }
}
