/*
 * Saves and loads a player's progress and resets it by time travel. What is loaded mixes two
 * sources: the run itself comes from the saved record, while crystals, artifacts, potions and the
 * travel count come from the server's own figures, whatever the record claims. Requests carry a
 * counter, and a save whose counter has been overtaken is refused, which keeps an old record from
 * undoing a newer one or a travel.
 */
using Microsoft.EntityFrameworkCore;

namespace Morwick.Server.Tests;

public sealed class SaveTests : ServerTest
{
    [Fact]
    public async Task A_save_comes_back_after_a_restart_with_the_ledgers_figures_in_it()
    {
        // The record claims more than the server granted: 999 crystals become the 12 given, nine
        // travels become 0, artifact 0 at level 50 becomes 0, and the skin is dropped. Infinite
        // gold comes back as the largest finite double.
        var game = TestPlayer.Game(40) with { gold = double.PositiveInfinity, crystals = 999, todayTimeTravelCount = 9 };
        game.artifacts = [new() { level = 50 }];
        game.hero.headSkinId = 5;
        await Player.Give(Item.Crystals, 12);
        await Player.Give(Item.Artifact(1), 2);
        await Player.Save(game).Ok();
        Server.Restart();

        var loaded = await Player.Load();
        Assert.True(loaded is { gold: double.MaxValue, crystals: 12, todayTimeTravelCount: 0, hero: { level: 600, headSkinId: 0 } });
        Assert.Equal([0, 2], loaded.artifacts[..2].Select(artifact => artifact.level));
        Assert.False((await (await Server.NewPlayer()).Load()).CheckProgress());
    }

    [Fact]
    public async Task A_malformed_or_late_record_never_replaces_the_stored_one()
    {
        var game = TestPlayer.Game(1);
        // Taken before the good save below, so this number is already overtaken when it is sent at
        // the end.
        var late = Player.NextCounter();
        await Player.Save(TestPlayer.Game(40)).Ok();
        object[] malformed =
        [
            new Progress(), game with { supporters = [null!] }, game with { supporters = [.. Enumerable.Repeat(game.supporters[0], 99)] },
            game with { oldSkins = [.. Enumerable.Repeat(new Progress.Skin(), 20_000)] },
            WireJson.Write(game).Replace("\"hero\"", "\"other\""), WireJson.Write(game).Replace("1E+30", "1E+999"),
            WireJson.Write(game).Replace("\"letters\":[]", "\"letters\":null"), WireJson.Write(game)[..^1],
        ];

        foreach (var record in malformed)
            await Player.Post("users/setProgress", ("progress", record)).Is(422);
        await Player.Send("POST", "users/setProgress", late, ("progress", game)).Is(476);

        Assert.Equal(40, (await Player.Load()).stage.currentStage);
    }

    [Fact]
    public async Task A_damaged_save_is_trouble_and_not_a_blank_game_and_the_log_holds_no_key()
    {
        await Player.Save(TestPlayer.Game(40)).Ok();
        // Written past the server, since its own request would refuse such a record.
        await Server.InDatabase(db => db.Database.ExecuteSql($"UPDATE SavedGame SET Json = 'junk'"));

        await Player.Get("users/getProgress").Is(500);

        var log = Server.TakeLog();
        Assert.Contains("users/getProgress", log);
        Assert.DoesNotContain(Player.SessionKey, log);
    }

    [Fact]
    public async Task A_time_travel_pays_once_and_resets_the_run_for_good()
    {
        await Player.Give(Item.Potions, 3);
        await Player.Save(TestPlayer.Game(150)).Ok();
        // Numbered before the travel but sent after it, like a save still under way. Accepting it
        // would bring stage 150 back.
        var inFlight = Player.NextCounter();

        var replies = await Task.WhenAll(Player.Travel(potions: 2, fragments: 224), Player.Travel(potions: 2, fragments: 224));
        await Player.Send("POST", "users/setProgress", inFlight, ("progress", TestPlayer.Game(150))).Is(476);

        // One of the two equal travels wins and the other gets 478. Of 3 potions 1 is left, and
        // 224 fragments are paid, not 448.
        Assert.Equal([200, 478], replies.Select(reply => reply.Status).Order());
        var loaded = await Player.Load();
        Assert.True(loaded is { gold: 0, fragments: 224, timeTravelPotion: 1, todayTimeTravelCount: 1, hero.level: 1 });
        Assert.True(loaded.stage is { currentStage: 1, currentEnemyNumber: 1, currentLocationId: 0 });
        // The supporter loses level and evolution but keeps its gain points.
        Assert.True(loaded.supporters is [{ level: 0, evolveCount: 0, recoverDateTime: 0, gainPoint: 7 }]);
        Assert.Equal([false, false], loaded.supporters[0].isOpenPassiveSkills);
        Assert.True(loaded is { activeSkills: [{ level: 0, rollbackDateTime: 0 }], statistic.usedTimeTravelPotions: 2 });
    }

    [Theory]
    [InlineData(1, 100, 482)]
    [InlineData(0, -1, 422)]
    [InlineData(-1, 5, 422)]
    [InlineData(0, 1_000_000, 422)]
    public async Task A_refused_time_travel_changes_nothing(int potions, long fragments, int status)
    {
        await Player.Save(TestPlayer.Game(150)).Ok();
        var before = Server.Dump();

        await Player.Travel(potions, fragments).Is(status);

        Assert.Equal(before, Server.Dump());
    }

    [Fact]
    public async Task Travels_are_counted_by_the_utc_day()
    {
        // The same day still holds eleven hours after the start, and the twelfth brings the next
        // date, so the count goes 1, 2 and back to 1.
        foreach (var (hoursLater, count) in new[] { (0, 1), (11, 2), (1, 1) })
        {
            Server.Clock.Advance(TimeSpan.FromHours(hoursLater));
            await Player.Save(TestPlayer.Game(20)).Ok();
            await Player.Travel(0, 5).Ok();
            var loaded = await Player.Load();
            Assert.Equal((count, Server.Now.ToUnixSeconds()), (loaded.todayTimeTravelCount, loaded.lastTimeTravelTime));
        }
    }
}
