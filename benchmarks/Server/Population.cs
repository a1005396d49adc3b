/*
 * Seeds a SQLite database for a load run by building one rich account and copying it in bulk.
 * Player 1 goes through the model and the ledger, then raw SQL clones its row and holdings to
 * every other Id and gives each account a save and a session. The tables must start empty, as the
 * SQL takes Id 1 for the template.
 */
using Microsoft.EntityFrameworkCore;
using Morwick.Server;

namespace Morwick.Benchmarks;

/// <summary>Fills a server's folder with accounts that have played for long: each has a session, a save and a full ledger.</summary>
internal static class Population
{
    private const int Wealth = 1_000_000;

    /// <summary>Returns the session keys of those who will play. They are spread evenly among the others, as in a real database.</summary>
    public static string[] Write(string folder, int resting, int playing, string save)
    {
        using var world = new World(new ServerOptions { Data = folder });
        var total = resting + playing;
        return world.Database.Write(db =>
        {
            var first = db.Add(new Player { CreatedAt = world.Now }).Entity;
            db.SaveChanges();
            Endow(new Ledger(db, first.Id, world.Data), world.Data);
            // Saved before the SQL below, which reads the tables and not the context's pending
            // changes.
            db.SaveChanges();

            // The values in braces are sent as parameters, so quotes in the save need no escaping.
            db.Database.ExecuteSql($"""
                WITH RECURSIVE Ids (Id) AS (SELECT 2 UNION ALL SELECT Id + 1 FROM Ids WHERE Id < {total})
                INSERT INTO Player (Id, CreatedAt, Platform, HighStage, Run, PremiumUntil, BlocksPrivateMessages, IsChatBanned, IsBlocked)
                SELECT Ids.Id, CreatedAt, Platform, HighStage, Run, PremiumUntil, 0, 0, 0 FROM Ids, Player WHERE Player.Id = 1;
                INSERT INTO Holding (PlayerId, Kind, ItemId, Amount)
                SELECT Id, Kind, ItemId, Amount FROM Player CROSS JOIN Holding WHERE Id > 1 AND PlayerId = 1;
                INSERT INTO SavedGame (PlayerId, Json, IsTravelled) SELECT Id, {save}, 0 FROM Player;
                INSERT INTO Session (PlayerId, KeyHash, HighestCounter, UsedCounters, LastSaveCounter)
                SELECT Id, randomblob(32), 0, x'', 0 FROM Player
                """);
            // Opens sessions for evenly spaced Ids: with 990 resting and 10 playing, total is 1000
            // and the Ids are 1, 101, 201 up to 901.
            return Enumerable.Range(0, playing).Select(i => Session.Open(db, db.Find<Player>(1 + i * total / playing)!)).ToArray();
        }).Result;
    }

    private static void Endow(Ledger ledger, GameData data)
    {
        ledger.Set(Item.Crystals, Wealth);
        ledger.Set(Item.Fragments, Wealth);
        foreach (var artifact in data.Artifacts.Take(data.Artifacts.Count / 2))
            ledger.Set(Item.Artifact(artifact.id), 1);
        foreach (var resource in data.Resources.Take(data.Resources.Count / 2))
            ledger.Set(Item.Resource(resource.id), 3);
    }
}
