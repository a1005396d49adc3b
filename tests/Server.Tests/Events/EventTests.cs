/*
 * Checks first the schedule alone, as a function of time, then the event requests as players send
 * them. Server.Clock decides which event is current, so tests take the id from EventSchedule.At
 * and set the clock to an event's EndTime to finish it. A player must be linked before joining and
 * must have joined before scoring, which Linked and Joined arrange in that order. The league
 * follows the highest stage saved before the join, so the helpers save progress before they join.
 */
namespace Morwick.Server.Tests;

/// <summary>The timed events over the wire: the schedule from the clock, joining, scores, the ranking and the prizes.</summary>
public sealed class EventTests : ServerTest
{
    /// <summary>
    /// Static because xUnit makes a new instance of the class for each test; the growing number
    /// keeps the names that Linked registers distinct.
    /// </summary>
    private static int linked;

    [Fact]
    public void The_schedule_waits_then_runs_rotates_the_kinds_and_never_reuses_an_id()
    {
        var day = new DateTime(2030, 3, 4, 0, 0, 0, DateTimeKind.Utc);
        // Each day from midnight UTC holds one event, which waits for WaitTime and then runs to
        // the next midnight. The table tries both sides of each boundary by a single tick: the
        // event already runs at exactly WaitTime, and at exactly one day the next id is already
        // waiting.
        var first = EventSchedule.At(day);
        (TimeSpan After, int Id, E_EventStatus Status)[] table =
        [
            (TimeSpan.Zero, first.Id, E_EventStatus.Wait),
            (EventSchedule.WaitTime - TimeSpan.FromTicks(1), first.Id, E_EventStatus.Wait),
            (EventSchedule.WaitTime, first.Id, E_EventStatus.Start),
            (TimeSpan.FromDays(1) - TimeSpan.FromTicks(1), first.Id, E_EventStatus.Start),
            (TimeSpan.FromDays(1), first.Id + 1, E_EventStatus.Wait),
            (TimeSpan.FromDays(2) + EventSchedule.WaitTime, first.Id + 2, E_EventStatus.Start),
        ];
        foreach (var (after, id, status) in table)
            Assert.Equal((id, status), (EventSchedule.At(day + after).Id, EventSchedule.At(day + after).Status));

        // Four days in a row show the three kinds and the return to the first.
        Assert.Equal([first.Type, NextType(first.Type), NextType(NextType(first.Type)), first.Type],
            Enumerable.Range(0, 4).Select(n => EventSchedule.At(day.AddDays(n)).Type));
        Assert.Equal((day + EventSchedule.WaitTime, day.AddDays(1)), (first.StartTime, first.EndTime));
        // The kinds are numbered 1 to 3, so the remainder comes before the increment: 1 gives 2, 2
        // gives 3, and 3 gives 0 + 1 = 1.
        static E_EventType NextType(E_EventType type) => (E_EventType)(((int)type % 3) + 1);
    }

    [Fact]
    public async Task The_current_event_is_told_in_wire_times_and_never_as_ended()
    {
        var reply = await Player.Get("events/getCurrent").Data<Response.Event>();
        var expected = EventSchedule.At(Server.Now);
        // League 0 stands here for a player who hasn't joined. The test also relies on the
        // server's clock starting while an event runs.
        Assert.Equal((expected.Id, E_EventStatus.Start, false, 0), (reply.event_id, reply.status, reply.is_member, reply.league));
        Assert.Equal((WireText.Of(expected.StartTime), WireText.Of(expected.EndTime)), (reply.start_time, reply.end_time));

        // The end is exclusive: at EndTime itself the reply already names the following event, in
        // its wait.
        Server.Clock.SetUtcNow(expected.EndTime);
        var next = await Player.Get("events/getCurrent").Data<Response.Event>();
        Assert.Equal((expected.Id + 1, E_EventStatus.Wait), (next.event_id, next.status));
    }

    [Fact]
    public async Task Joining_needs_a_linked_account_and_a_running_event_and_a_repeat_books_nothing()
    {
        var current = EventSchedule.At(Server.Now);
        // The default player has no linked account, so even the right id of a running event is
        // refused.
        await Player.Post("events/join", ("event_id", current.Id)).Is(StatusCode.Forbidden);

        var member = await Linked(stage: 2500);
        await member.Post("events/join", ("event_id", current.Id + 1)).Is(StatusCode.Changed);
        await member.Post("events/join", ("event_id", current.Id - 1)).Is(StatusCode.Changed);
        // A repeated join answers Ok like the first. The two sent together afterwards try the same
        // under concurrency, and the row count shows that all four left a single membership.
        await member.Post("events/join", ("event_id", current.Id)).Ok();
        await member.Post("events/join", ("event_id", current.Id)).Ok();
        await Task.WhenAll(member.Post("events/join", ("event_id", current.Id)).Ok(), member.Post("events/join", ("event_id", current.Id)).Ok());
        Assert.Equal(1, await Server.InDatabase(db => db.Set<EventMember>().Count(row => row.PlayerId == member.Id)));

        var seen = await member.Get("events/getCurrent").Data<Response.Event>();
        Assert.Equal((true, 3), (seen.is_member, seen.league));
        var table = await member.Post("events/getEventRewards", ("event_id", current.Id)).Data<Response.EventRewards>();
        Assert.Equal((3, EventLeagueDefinition.BandCount), (table.league_id, table.event_rewards.Length));

        // The league stays as it was fixed at joining; a stranger's table follows the same formula.
        await member.Save(Reached(3100)).Ok();
        // Stage 3100 would give league 4, but the membership made at stage 2500 keeps league 3.
        Assert.Equal(3, (await member.Get("events/getCurrent").Data<Response.Event>()).league);
        Assert.Equal(1, (await Player.Post("events/getEventRewards", ("event_id", current.Id)).Data<Response.EventRewards>()).league_id);
        // The member never joined the previous event, so its table is reckoned from the present
        // highest stage, 3100, which gives league 4.
        Assert.Equal(4, (await member.Post("events/getEventRewards", ("event_id", current.Id - 1)).Data<Response.EventRewards>()).league_id);

        Server.Clock.SetUtcNow(current.EndTime);
        var waiting = EventSchedule.At(Server.Now);
        // The id is the current one here, so it is the waiting status alone that refuses the join.
        await member.Post("events/join", ("event_id", waiting.Id)).Is(StatusCode.Changed);
    }

    [Fact]
    public async Task A_score_is_kept_at_its_best_for_members_of_the_running_event_only()
    {
        var id = EventSchedule.At(Server.Now).Id;
        var member = await Joined(id);
        // An eventId of 0 means the running event; another value is sent as it is.
        Task<Reply> Send(TestPlayer who, object score, int eventId = 0) =>
            who.Post("events/setScore", ("event_id", eventId == 0 ? id : eventId), ("score", score));

        await Send(Player, 5).Is(StatusCode.Forbidden);
        foreach (var junk in new object[] { -1, "NaN", "Infinity", "-Infinity", "1.5", "x" })
            await Send(member, junk).Is(StatusCode.InvalidField);
        await Send(member, 7, id + 1).Is(StatusCode.Changed);
        // The lower score is accepted without an error but doesn't replace the 7, and the rank
        // list shows one row for the player.
        await Send(member, 7).Ok();
        await Send(member, 3).Ok();
        var rows = await Ranks(member, id, 1);
        Assert.Equal([(member.Id, 7, 1)], rows.Select(row => (row.id, row.score, row.rank)));
    }

    [Fact]
    public async Task The_ranking_puts_the_earlier_of_equal_scores_first_and_adds_a_lower_caller_to_the_first_nine()
    {
        var id = EventSchedule.At(Server.Now).Id;
        var players = new List<TestPlayer>();
        // The first eleven players score 50 down to 40 and the twelfth scores 1. Advancing the
        // clock after each gives every score its own time, which later decides between equal ones.
        for (var i = 0; i < 12; i++)
        {
            var player = await Joined(id);
            await player.Post("events/setScore", ("event_id", id), ("score", i < 11 ? 50 - i : 1)).Ok();
            players.Add(player);
            Server.Clock.Advance(TimeSpan.FromSeconds(1));
        }

        // The second reaches the first's score later, so stays behind it.
        await players[1].Post("events/setScore", ("event_id", id), ("score", 50)).Ok();
        // The caller is twelfth, outside the top ten, so the reply holds ranks 1 to 9 and then the
        // caller's own row with its true rank, 12.
        var last = await Ranks(players[11], id, 1);
        Assert.Equal([.. players.Take(9).Select(player => player.Id), players[11].Id], last.Select(row => row.id));
        Assert.Equal([.. Enumerable.Range(1, 9), 12], last.Select(row => row.rank));
        Assert.Equal([players[0].Id, players[1].Id], last.Take(2).Select(row => row.id));

        // A caller already among the first ten gets those ten and no extra row. League 2 is empty
        // because Joined saves stage 1, which puts all twelve in league 1.
        var top = await Ranks(players[0], id, 1);
        Assert.Equal(players.Take(10).Select(player => player.Id), top.Select(row => row.id));
        Assert.Empty(await Ranks(players[0], id, 2));
    }

    [Fact]
    public async Task A_finished_event_is_settled_before_its_id_changes_and_pays_each_prize_once()
    {
        var current = EventSchedule.At(Server.Now);
        var (winner, second) = (await Joined(current.Id), await Joined(current.Id));
        await winner.Post("events/setScore", ("event_id", current.Id), ("score", 9)).Ok();
        await second.Post("events/setScore", ("event_id", current.Id), ("score", 4)).Ok();
        // The winner's clan has to exist before the claim, since the prize also brings points to
        // the clan.
        var clans = await ClanCallers.Around(Server, winner);
        // While the event still runs there is nothing to show or claim, although the winner
        // already leads.
        Assert.Empty((await winner.Get("events/getRewards").Data<Response.RewardsData>()).rewards);
        await winner.Post("events/gotReward", ("event_id", current.Id)).Is(StatusCode.NothingToClaim);

        Server.Clock.SetUtcNow(current.EndTime);
        var results = (await winner.Get("events/getRewards").Data<Response.RewardsData>()).rewards;
        // Rank 1 in league 1 is paid from that league's first band, so the expected prizes come
        // from the server's own data.
        var band = Server.Data.GetEventLeague(1).bands[0];
        Assert.Equal([(current.Id, 1, 1)], results.Select(result => (result.event_id, result.league, result.rank)));
        Assert.Equal(band.rewards.Select(reward => ((int)reward.rewardType, reward.value)),
            results[0].rewards.Select(reward => (reward.reward_type, reward.value)));
        Assert.Equal(2, (await second.Get("events/getRewards").Data<Response.RewardsData>()).rewards[0].rank);

        // The balance is read after the event has ended but before any claim. Two claims at once
        // and a third later all answer Ok, yet the balance may grow by one prize only.
        var crystals = await winner.Amount(Item.Crystals);
        await Task.WhenAll(winner.Post("events/gotReward", ("event_id", current.Id)).Ok(),
            winner.Post("events/gotReward", ("event_id", current.Id)).Ok());
        await winner.Post("events/gotReward", ("event_id", current.Id)).Ok();
        // A band can hold several kinds of currency, so only its crystals count towards the
        // balance compared here.
        var paid = band.rewards.Where(reward => reward.rewardType == E_CurrencyType.Crystals).Sum(reward => (long)reward.value);
        Assert.Equal(crystals + paid, await winner.Amount(Item.Crystals));
        Assert.Empty((await winner.Get("events/getRewards").Data<Response.RewardsData>()).rewards);

        var donations = await Server.InDatabase(db => db.Set<Donation>().Where(row => row.ClanId == clans.ClanId)
            .Select(row => new { row.PlayerId, row.ClanPoints, row.Type }).ToList());
        // Three claims must leave exactly one donation row, and the treasury total below must
        // agree with it.
        Assert.Equal([(winner.Id, (long)band.clanPoints, E_DonationType.Event)],
            donations.Select(row => (row.PlayerId, row.ClanPoints, row.Type)));
        Assert.Equal(band.clanPoints, await Server.InDatabase(db => db.Set<Treasury>().Single(row => row.ClanId == clans.ClanId).ClanPoints));
    }

    [Fact]
    public async Task A_join_below_the_travel_requirement_is_still_a_travel()
    {
        // Linked has saved stage 3 already; the second save replaces that progress with the plain
        // game for the same stage. The travel takes neither potions nor fragments, and joining
        // after it must still succeed.
        var member = await Linked(stage: 3);
        await member.Save(TestPlayer.Game(3)).Ok();
        await member.Travel(potions: 0, fragments: 0).Ok();
        await member.Post("events/join", ("event_id", EventSchedule.At(Server.Now).Id)).Ok();
    }

    [Fact]
    public async Task The_saves_carry_the_highest_stage_to_the_league_never_lower_and_never_past_the_last_stage()
    {
        var id = EventSchedule.At(Server.Now).Id;
        // The rows build on each other for one player, so their order matters: 1200 after 2500
        // keeps league 3 because the highest stage doesn't fall, and maxStage + 5000 counts only
        // as maxStage.
        var maxStage = Server.Data.Config.maxStage;
        (int Saved, int League)[] table = [(999, 1), (2500, 3), (1200, 3), (maxStage + 5000, EventLeagues.Of(maxStage))];
        foreach (var (saved, league) in table)
        {
            await Player.Save(Reached(saved)).Ok();
            Assert.Equal(league, (await Player.Post("events/getEventRewards", ("event_id", id)).Data<Response.EventRewards>()).league_id);
        }

        // Joined past the first league, the player is ranked in the league that the prizes name.
        var member = await Linked(stage: 2500);
        await member.Post("events/join", ("event_id", id)).Ok();
        await member.Post("events/setScore", ("event_id", id), ("score", 8)).Ok();
        // The ranking must list the member under league 3, the league of stage 2500, and not under
        // the first.
        Assert.Equal([member.Id], (await Ranks(member, id, 3)).Select(row => row.id));
        Assert.Empty(await Ranks(member, id, 1));
    }

    private static Progress Reached(int stage)
    {
        // The game itself is built for a stage from 1 to 100, while highestStage carries the full
        // number: Reached(2500) is a stage 100 game that reports 2500.
        var game = TestPlayer.Game(Math.Max(1, Math.Min(stage, 100)));
        game.statistic.highestStage = stage;
        return game;
    }

    // Through the save, as the game reports its progress: nothing else tells the server the stage reached.
    private async Task<TestPlayer> Linked(int stage = 1)
    {
        var player = await Server.NewPlayer();
        // The account is linked before the progress is saved, so the returned player can join at
        // once in the league of the given stage.
        await player.Link(await Server.Register("Evt" + Interlocked.Increment(ref linked))).Ok();
        await player.Save(Reached(stage)).Ok();
        return player;
    }

    private async Task<TestPlayer> Joined(int eventId)
    {
        // Linked without a stage saves stage 1, so players from here share league 1.
        var player = await Linked();
        await player.Post("events/join", ("event_id", eventId)).Ok();
        return player;
    }

    private static async Task<Response.Member[]> Ranks(TestPlayer player, int eventId, int league) =>
        (await player.Get("events/getRanks", ("event_id", eventId), ("league_id", league)).Data<Response.RanksData>()).members;
}
