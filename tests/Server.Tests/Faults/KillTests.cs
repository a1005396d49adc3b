using Microsoft.Data.Sqlite;
using Microsoft.EntityFrameworkCore;

namespace Morwick.Server.Tests;

/// <summary>
/// Each player repeats a cycle of a save, a time travel and a sale, one request at a time, with the step's number as its counter.
/// So the stored counter says how many steps were applied, and every other row must agree with it.
/// </summary>
public sealed partial class KillTests : ServerTest
{
    private const int Kills = 20;
    private const int PlayerCount = 16;
    private const int MostRepliesBeforeKill = 150;
    private const int Cycle = 3;
    private const int Wealth = 100_000_000;
    private const int StoreHelm = 10;
    private const int FragmentsPerTravel = 5;

    [FileDatabaseFact]
    public async Task A_server_killed_under_load_has_stored_all_that_it_confirmed_and_nothing_by_halves()
    {
        var players = await Task.WhenAll(Enumerable.Range(0, PlayerCount).Select(_ => Server.NewPlayer()));
        foreach (var player in players)
            await Task.WhenAll(player.Give(Item.Skin(StoreHelm), Wealth), player.Give(Item.Potions, Wealth));

        var chance = new Random(1);
        var steps = new long[PlayerCount];
        await Server.RestartAsProcess();
        for (var kill = 0; kill < Kills; kill++)
        {
            var repliesLeft = chance.Next(1, MostRepliesBeforeKill);
            var confirmed = await Task.WhenAll(players.Select((player, i) => Task.Run(() => PlayUntilKilled(player, steps[i], () =>
            {
                if (Interlocked.Decrement(ref repliesLeft) == 0)
                    Server.KillProcess();
            }))));
            Assert.True(repliesLeft <= 0, "The server died by itself.");

            // The server must be the first to open what was left, since recovering from it is part of what is tested.
            await Server.RestartAsProcess();
            using var db = new GameDb(DatabaseFile.Options(Server.DatabasePath, SqliteOpenMode.ReadOnly, pooling: false));
            Assert.Equal(["ok"], db.Database.SqlQuery<string>($"PRAGMA integrity_check").ToList());
            foreach (var (i, player) in players.Index())
            {
                steps[i] = db.Set<Session>().Single(session => session.PlayerId == player.Id).HighestCounter;
                Assert.InRange(steps[i], confirmed[i], confirmed[i] + 1);
                AssertStateAfter(steps[i], db, player.Id);
            }
        }
    }

    // A kill leaves the system's cache alone, so it can't show that a commit waits for the disk.
    [FileDatabaseFact]
    public async Task Commits_are_fully_synchronous() =>
        Assert.Equal([2], await Server.InDatabase(db => db.Database.SqlQuery<int>($"PRAGMA synchronous").ToList()));

    /// <summary>Returns the last step that was confirmed.</summary>
    private static async Task<long> PlayUntilKilled(TestPlayer player, long done, Action onReply)
    {
        try
        {
            while (true)
            {
                await Take(player, done + 1).Ok();
                done++;
                onReply();

                // Among the work that shares a commit there must be some that is undone.
                await player.Send("POST", "users/checkTimeTravel", done + 1, Travel(fragments: long.MaxValue))
                    .Is(done % Cycle == 1 ? 422 : 478);
            }
        }
        catch (Exception failure) when (failure is HttpRequestException or IOException or System.Net.Sockets.SocketException)
        {
            return done;
        }
    }

    private static Task<Reply> Take(TestPlayer player, long step) => (step % Cycle) switch
    {
        1 => player.Send("POST", "users/setProgress", step, ("progress", TestPlayer.Game(150) with { gold = step })),
        2 => player.Send("POST", "users/checkTimeTravel", step, Travel(FragmentsPerTravel)),
        _ => player.Send("POST", "users/sellSkin", step, ("id", StoreHelm)),
    };

    private static (string, object)[] Travel(long fragments) =>
        [("fragments_modifier", 1), ("potions_amount", 1), ("total_fragments", fragments)];

    private void AssertStateAfter(long steps, GameDb db, int playerId)
    {
        var (travels, sales) = ((steps + 1) / Cycle, steps / Cycle);
        var ledger = new Ledger(db, playerId, Server.Data);
        Assert.Equal(
            (Wealth - travels, travels * FragmentsPerTravel, travels),
            (ledger[Item.Potions], ledger[Item.Fragments], db.Find<Player>(playerId)!.Run));
        var proceeds = sales * Server.Data.Config.GetSkinSellValue(Server.Data.Skins[StoreHelm].price);
        Assert.Equal((Wealth - sales, proceeds), (ledger[Item.Skin(StoreHelm)], ledger[Item.Crystals]));
        Assert.Equal(steps == 0 ? null : steps % Cycle == 1 ? steps : 0, db.Find<SavedGame>(playerId)?.Read().gold);
    }
}
