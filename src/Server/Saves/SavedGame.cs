namespace Morwick.Server;

/// <summary>A player's last accepted save.</summary>
internal sealed class SavedGame : IOwned
{
    public int PlayerId { get; init; }

    public required string Json { get; init; }

    /// <summary>The record is what a time travel left, and the device hasn't saved since.</summary>
    public bool IsTravelled { get; init; }

    /// <summary>When the device last saved, as it does every half minute or so while the game runs: the player's last activity.</summary>
    public DateTime SavedAt { get; init; }

    public static SavedGame? Find(SignedCall call) => call.Owned<SavedGame>().AsNoTracking().SingleOrDefault();

    // One statement that never reads the old record: saves are most of what the server writes.
    public static void Store(SignedCall call, string json, bool isTravelled)
    {
        call.Session.LastSaveCounter = Math.Max(call.Session.LastSaveCounter, call.Counter);
        call.Db.Database.ExecuteSql($"""
            INSERT INTO SavedGame (PlayerId, Json, IsTravelled, SavedAt) VALUES ({call.Session.PlayerId}, {json}, {isTravelled}, {call.Now})
            ON CONFLICT (PlayerId) DO UPDATE SET Json = excluded.Json, IsTravelled = excluded.IsTravelled, SavedAt = excluded.SavedAt
            """);
    }

    /// <summary>Throws when the text is damaged: a blank record in its place would wipe the device.</summary>
    public Progress Read() => WireJson.TryRead<Progress>(Json) ?? throw new InvalidDataException($"Player {PlayerId}'s save is damaged.");

    private sealed class Table : IEntityTypeConfiguration<SavedGame>
    {
        public void Configure(EntityTypeBuilder<SavedGame> table) => table.HasKey(game => game.PlayerId);
    }
}
