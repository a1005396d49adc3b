/*
 * Drives the daily clan dungeon through its HTTP routes and checks replies, balances and database
 * rows against the server's adjustable clock. Nearly every test first has ClanCallers.Around build
 * clans around the player, then sends scores with Attack and reads the round back with Current.
 * Order and timing matter in these tests: a score equal to the last one is answered as a resend
 * until the state is read, and moving the clock past midnight starts a new round. Waits, premium
 * time, names and memberships that would be slow to reach by play are written straight to the
 * database.
 */
namespace Morwick.Server.Tests;

/// <summary>A clan's daily dungeon: attacks, the wait, the boards and the reward after the round, for members and outsiders.</summary>
public sealed class ClanDungeonTests : ServerTest
{
    /// <summary>
    /// The clan routes for attacks, waits, boards and rewards share this prefix, so each request
    /// adds just its last segment.
    /// </summary>
    private const string Path = "clans/members/dungeon/";

    private GameConfig Config => Server.Data.Config;

    /// <summary>
    /// Worked out from the server's clock on every read, so it moves on a day once a test passes
    /// midnight. Tomorrow - Server.Now is therefore the time left in the running round, and
    /// advancing by it lands exactly on the first moment of the next one.
    /// </summary>
    private DateTime Tomorrow => Server.Now.Date.AddDays(1);

    /// <summary>
    /// Follows one player from a fresh round to the last attack and over midnight. Each refusal is
    /// paired with the step that lifts it: timeReduce ends a wait, premium time removes waits, and
    /// a new day alone restores the attacks.
    /// </summary>
    [Fact]
    public async Task Attacks_are_booked_to_the_running_round_with_the_wait_between_them_and_the_limit_over_them()
    {
        var clan = await ClanCallers.Around(Server, Player);
        var first = await Current(Player);
        Assert.True(first.clan_dungeon_id > 0);
        Assert.Equal((Config.clanDungeonAttackLimit, 0f), (first.attack_remaining, first.damage));
        Assert.Equal((Server.Now.Date.ToUnixSeconds(), Tomorrow.ToUnixSeconds()), (first.start_time, first.end_time));
        // With no attack booked yet there is no wait, so the next attack is due now or earlier.
        Assert.True(first.attack_next <= Server.Now.ToUnixSeconds());

        var drop = await Attack(Player, 1500).Data<Response.DropReward>();
        Assert.Equal((Response.DropReward.ResourceType, 1.0), (drop.reward_type, drop.reward_value));
        Assert.Equal(1, await Player.Amount(Item.Resource(drop.reward_id)));
        // Another member of the clan reads the same round: the damage is the clan's sum, 1500
        // here, while the attacks left are counted per player and still stand at the full limit.
        var after = await Current(clan.Member);
        Assert.Equal((first.clan_dungeon_id, 1500f, Config.clanDungeonAttackLimit), (after.clan_dungeon_id, after.damage, after.attack_remaining));
        var own = await Current(Player);
        Assert.Equal((Config.clanDungeonAttackLimit - 1, (Server.Now.AddSeconds(Config.clanDungeonAttackCooldown)).ToUnixSeconds()),
            (own.attack_remaining, own.attack_next));

        // The damage must differ from 1500, or the server would take this for a resend and answer
        // with the stored drop instead of refusing it.
        await Attack(Player, 10).Is(StatusCode.ClanDungeonNoAttack);
        var cut = await Player.Post(Path + "timeReduce").Data<Response.ClanDungeonTime>();
        Assert.Equal(Server.Now.ToUnixSeconds(), cut.attack_next);
        // The same 10 was refused a moment ago. A refused report is not kept as answered, so now
        // that the wait is cut it counts as a fresh attack.
        await Attack(Player, 10).Ok();

        // Premium time lets the loop below attack again and again without moving the clock or
        // cutting a wait.
        await Server.InDatabase(db => db.Find<Player>(Player.Id)!.PremiumUntil = Server.Now.AddDays(30));
        // Two attacks are booked already, 1500 and 10, so limit - 2 remain. Adding left to the
        // damage makes each score differ from the one before, so that none passes for a resend.
        for (var left = Config.clanDungeonAttackLimit - 2; left > 0; left--)
            await Attack(Player, 100 + left, isInterrupted: true).Ok();
        // Premium time lifts the wait but not the daily limit, and timeReduce cannot buy a further
        // attack either.
        await Attack(Player, 7).Is(StatusCode.ClanDungeonNoAttack);
        await Player.Post(Path + "timeReduce").Is(StatusCode.ClanDungeonNoAttack);
        var spent = await Current(Player);
        // With no attacks left the next one is due at the start of the next round, not after the
        // cooldown.
        Assert.Equal((0, Tomorrow.ToUnixSeconds()), (spent.attack_remaining, spent.attack_next));

        Server.Clock.Advance(Tomorrow - Server.Now);
        var next = await Current(Player);
        Assert.True(next.clan_dungeon_id > first.clan_dungeon_id);
        Assert.Equal((Config.clanDungeonAttackLimit, 0f), (next.attack_remaining, next.damage));
    }

    /// <summary>
    /// Damage and attacks left are compared after each repeat, because a resend that was booked
    /// again would show up there even if its reply looked right.
    /// </summary>
    [Fact]
    public async Task A_resent_report_gets_the_stored_answer_and_an_interrupted_attack_counts_but_wins_nothing()
    {
        await ClanCallers.Around(Server, Player);
        var first = await Attack(Player, 2000).Data<Response.DropReward>();
        // Taken after the first drop was credited, so equality below shows that the resend paid
        // out nothing more.
        var before = await Player.Possessions();
        var again = await Attack(Player, 2000).Data<Response.DropReward>();
        Assert.Equal((first.reward_type, first.reward_id, first.reward_value), (again.reward_type, again.reward_id, again.reward_value));
        Assert.Equal(before, await Player.Possessions());
        Assert.Equal((Config.clanDungeonAttackLimit - 1, 2000f), ((await Current(Player)).attack_remaining, (await Current(Player)).damage));

        // The full cooldown has to pass because the next score, 300, is new and would otherwise be
        // refused.
        Server.Clock.Advance(TimeSpan.FromSeconds(Config.clanDungeonAttackCooldown));
        var aborted = await Attack(Player, 300, isInterrupted: true).Data<Response.DropReward>();
        Assert.Equal((0, 0.0), (aborted.reward_type, aborted.reward_value));
        // An interrupted attack is recognised when resent as well: the totals below hold 2000 +
        // 300 = 2300 and two used attacks, not 2600 and three.
        await Attack(Player, 300, isInterrupted: true).Ok();
        Assert.Equal((Config.clanDungeonAttackLimit - 2, 2300f), ((await Current(Player)).attack_remaining, (await Current(Player)).damage));
    }

    [Fact]
    public async Task A_report_resent_past_midnight_or_hours_later_is_still_known_until_the_game_next_looks()
    {
        var clan = await ClanCallers.Around(Server, Player);
        // Puts the attack 30 seconds before midnight, so the one minute added below carries the
        // resend 30 seconds into the next round.
        Server.Clock.Advance(Tomorrow - Server.Now - TimeSpan.FromSeconds(30));
        var first = await Attack(Player, 2000).Data<Response.DropReward>();
        var before = await Player.Possessions();
        Server.Clock.Advance(TimeSpan.FromMinutes(1));
        var again = await Attack(Player, 2000).Data<Response.DropReward>();
        Assert.Equal((first.reward_type, first.reward_id, first.reward_value), (again.reward_type, again.reward_id, again.reward_value));
        Assert.Equal(before, await Player.Possessions());
        // The new round stays untouched, since the late resend belongs to the attack of the day
        // before. This read is also the look that ends the resend's protection, so later scores
        // are judged anew.
        Assert.Equal((Config.clanDungeonAttackLimit, 0f), ((await Current(Player)).attack_remaining, (await Current(Player)).damage));
        // The 2000 damage is found in the finished round's result, once, though its report came in
        // on both sides of midnight.
        Assert.Equal(2000f, (await Player.Get(Path + "getResult").Data<Response.ClanDungeonResult>()).result.damage);

        // The clan's points of the attack are booked once too.
        var points = await Server.InDatabase(db => db.Find<Treasury>(clan.ClanId)!.ClanPoints);
        await Attack(Player, 700).Ok();
        // Five hours from half a minute past midnight is still the same round, so the resend is
        // recognised by its score and not by a short time window.
        Server.Clock.Advance(TimeSpan.FromHours(5));
        await Attack(Player, 700).Ok();
        Assert.Equal(points + 1, await Server.InDatabase(db => db.Find<Treasury>(clan.ClanId)!.ClanPoints));
        Assert.Equal((Config.clanDungeonAttackLimit - 1, 700f), ((await Current(Player)).attack_remaining, (await Current(Player)).damage));

        // Once the game has looked, the same score is a new attack.
        await Attack(Player, 700).Ok();
        // Reading the state just before makes the third 700 a new attack: 700 + 700 = 1400, with
        // two attacks used.
        Assert.Equal((Config.clanDungeonAttackLimit - 2, 1400f), ((await Current(Player)).attack_remaining, (await Current(Player)).damage));
    }

    /// <summary>
    /// Changing clans must not give a member fresh attacks, a shorter wait or more videos in the
    /// hour.
    /// </summary>
    [Fact]
    public async Task The_wait_and_the_hours_videos_are_the_members_whatever_clan_they_are_in()
    {
        var clan = await ClanCallers.Around(Server, Player);
        await Attack(clan.Member, 100).Ok();
        await clan.Member.Post("clans/members/exit").Ok();
        // The membership is added directly, because a player who has just left a clan is locked
        // out of applying to another for a while.
        await Server.InDatabase(db => db.Add(new Membership { PlayerId = clan.Member.Id, ClanId = clan.OtherClanId, Role = ClanRole.Member }));
        var moved = await Current(clan.Member);
        Assert.Equal((Config.clanDungeonAttackLimit - 1, Server.Now.AddSeconds(Config.clanDungeonAttackCooldown).ToUnixSeconds()),
            (moved.attack_remaining, moved.attack_next));
        await Attack(clan.Member, 200).Is(StatusCode.ClanDungeonNoAttack);
        await clan.Member.Post(Path + "timeReduce").Ok();
        await Attack(clan.Member, 200).Ok();

        // A wait shorter than the game's limit for a cut stays; the hour's videos run out across the cuts.
        Server.Clock.Advance(TimeSpan.FromSeconds(Config.clanDungeonAttackCooldown - Config.clanDungeonAttackTimeLimit + 30));
        await clan.Member.Post(Path + "timeReduce").Is(StatusCode.NothingToClaim);
        // Counting starts at 1 because the cut made before the clock moved has used one of the
        // hour's videos. Each pass sets a wait of exactly the time limit, which is just long
        // enough to be cut.
        for (var video = 1; video < StoreRules.VideosPerHour; video++)
        {
            await Wait(clan.Member, TimeSpan.FromSeconds(Config.clanDungeonAttackTimeLimit));
            await clan.Member.Post(Path + "timeReduce").Ok();
        }

        // An hour's wait is long enough to cut, as the last lines show, so this refusal can come
        // only from the videos being used up.
        await Wait(clan.Member, TimeSpan.FromHours(1));
        await clan.Member.Post(Path + "timeReduce").Is(StatusCode.NothingToClaim);
        Server.Clock.Advance(TimeSpan.FromHours(1));
        await Wait(clan.Member, TimeSpan.FromHours(1));
        await clan.Member.Post(Path + "timeReduce").Ok();
    }

    /// <summary>Puts a wait of that length on the member's last attack.</summary>
    private Task Wait(TestPlayer member, TimeSpan wait) => Server.InDatabase(db =>
    {
        // Each score row of the player is changed, whichever clan or round it belongs to, so the
        // wait holds after a move to another clan too.
        foreach (var score in db.Set<ClanDungeonScore>().Where(score => score.PlayerId == member.Id))
            score.NextAttack = Server.Now + wait;
        return 0;
    });

    [Fact]
    public async Task Outsiders_and_junk_are_refused_for_good_and_a_clanless_caller_sees_no_dungeon_nor_result()
    {
        var clan = await ClanCallers.Around(Server, Player);
        var id = (await Current(Player)).clan_dungeon_id;
        Assert.Equal(0, (await Current(clan.Stranger)).clan_dungeon_id);
        Assert.Equal(0, (await clan.Stranger.Get(Path + "getResult").Data<Response.ClanDungeonResult>()).result.clan_dungeon_id);
        await Attack(clan.Stranger, 100).Is(StatusCode.ClanDungeonClosed);
        await clan.Stranger.Post(Path + "timeReduce").Is(StatusCode.ClanDungeonClosed);
        foreach (var (_, player) in clan.RefusedFor(ClanRole.Member))
            await player.Get(Path + "getLeaderboard", ("clan_dungeon_id", id)).Is(StatusCode.ClanDungeonClosed);
        // What is no score never reaches the rule; a score that no attack can reach is refused for good.
        foreach (var (junk, status) in new (object, int)[]
        {
            ("NaN", StatusCode.InvalidField), ("abc", StatusCode.InvalidField), (-1, StatusCode.InvalidField),
            ("1e300", StatusCode.ClanDungeonClosed), (1e6, StatusCode.ClanDungeonClosed),
        })
        {
            // Posted directly, since the Attack helper takes a double and could not send text such
            // as "abc".
            await Player.Post(Path + "attack", ("damage", junk), ("is_interrupted", 0)).Is(status);
        }

        // The round is still running, so its reward cannot be taken yet. The checks below confirm
        // that no refused request used up an attack or gave event points.
        await Player.Post(Path + "gotReward", ("clan_dungeon_id", id)).Is(StatusCode.ClanDungeonClosed);
        Assert.Equal(Config.clanDungeonAttackLimit, (await Current(Player)).attack_remaining);
        Assert.Equal(0, await Player.Amount(Item.EventPoints));
    }

    [Fact]
    public async Task The_boards_rank_members_and_clans_of_the_round()
    {
        var clan = await ClanCallers.Around(Server, Player);
        await Server.InDatabase(db => db.Find<Player>(clan.Member.Id)!.ChosenName = "<b>Rose</b>");
        await Attack(Player, 500).Ok();
        await Attack(clan.Member, 900).Ok();
        await Attack(clan.OtherOwner, 5000).Ok();
        // The co-owner looks at the round without attacking, and the board below must not list
        // them.
        await Current(clan.CoOwner);
        var board = await Player.Get(Path + "getLeaderboard", ("clan_dungeon_id", (await Current(Player)).clan_dungeon_id))
            .Data<Response.LeaderboardData>();

        // The member board holds the caller's own clan, highest damage first, so the other owner's
        // 5000 is absent. The chosen name comes back with its markup as stored.
        Assert.Equal([(clan.Member.Id, "<b>Rose</b>", 900.0), (Player.Id, Nicknames.Default(Player.Id), 500.0)],
            board.members.Select(member => (member.id, member.name, member.damage)));
        // Clans are ranked by the sum of their members' damage: 500 + 900 = 1400 stands below the
        // other clan's 5000.
        Assert.Equal([(clan.OtherClanId, 5000.0), (clan.ClanId, 1400.0)], board.clans.Select(row => (row.id, row.damage)));
    }

    [Fact]
    public async Task After_the_round_each_member_takes_event_points_once_and_the_clan_keeps_its_points()
    {
        var clan = await ClanCallers.Around(Server, Player);
        await Attack(Player, 2999.7).Ok();
        await Attack(clan.Member, 0).Ok();
        await Attack(clan.CoOwner, 1999.99999999).Ok();
        var points = await Server.InDatabase(db => db.Find<Treasury>(clan.ClanId)!.ClanPoints);
        // Three attacks leave only two donation rows, of 5 and 3 points, and these add up to the 8
        // in the treasury.
        Assert.Equal(8, points);
        Assert.Equal([(E_DonationType.ClanDungeon, 5L), (E_DonationType.ClanDungeon, 3L)], await Server.InDatabase(db =>
            db.Set<Donation>().Where(row => row.ClanId == clan.ClanId).Select(row => new { row.Type, row.ClanPoints }).AsEnumerable()
                .Select(row => (row.Type, row.ClanPoints)).ToList()));
        // While the round runs there is no result, shown by a dungeon id of 0.
        Assert.Equal(0, (await Player.Get(Path + "getResult").Data<Response.ClanDungeonResult>()).result.clan_dungeon_id);

        Server.Clock.Advance(Tomorrow - Server.Now);
        await clan.Member.Post("clans/members/exit").Ok();
        var result = (await Player.Get(Path + "getResult").Data<Response.ClanDungeonResult>()).result;
        Assert.True(result.clan_dungeon_id > 0);
        // The result holds the player's own damage, not the clan's sum as getCurrent does.
        Assert.Equal(2999.7f, result.damage);
        Assert.Equal(0, (await clan.Member.Get(Path + "getResult").Data<Response.ClanDungeonResult>()).result.clan_dungeon_id);

        await Player.Post(Path + "gotReward", ("clan_dungeon_id", result.clan_dungeon_id)).Ok();
        // Claiming again is answered with success, so a resent claim does no harm, but the balance
        // below stays at 2.
        await Player.Post(Path + "gotReward", ("clan_dungeon_id", result.clan_dungeon_id)).Ok();
        Assert.Equal(2, await Player.Amount(Item.EventPoints));
        Assert.Equal(0, (await Player.Get(Path + "getResult").Data<Response.ClanDungeonResult>()).result.clan_dungeon_id);

        // The points that the game shows, from the result's single precision.
        var near = (await clan.CoOwner.Get(Path + "getResult").Data<Response.ClanDungeonResult>()).result;
        await clan.CoOwner.Post(Path + "gotReward", ("clan_dungeon_id", near.clan_dungeon_id)).Ok();
        Assert.Equal(2, ClanDungeonCurve.GetRewardPoints(near.damage, Config.clanDungeonDamageReward));
        Assert.Equal(2, await clan.CoOwner.Amount(Item.EventPoints));
    }

    [Fact]
    public async Task Racing_reports_of_the_last_attack_book_one()
    {
        await ClanCallers.Around(Server, Player);
        await Server.InDatabase(db => db.Find<Player>(Player.Id)!.PremiumUntil = Server.Now.AddDays(30));
        // Starts at 1 to leave exactly one attack of the limit for the race below.
        for (var used = 1; used < Config.clanDungeonAttackLimit; used++)
            await Attack(Player, used).Ok();
        // Each report has its own damage, 1000 to 1003, so none can be answered as a resend of
        // another and they truly compete for the last attack.
        var replies = await Task.WhenAll(Enumerable.Range(0, 4).Select(each => Attack(Player, 1000 + each)));

        Assert.Single(replies, reply => reply.Status == 200);
        Assert.All(replies.Where(reply => reply.Status != 200), reply => Assert.Equal(StatusCode.ClanDungeonNoAttack, reply.Status));
    }

    /// <summary>
    /// Not a neutral read: after it, a score equal to the last one counts as a new attack. Where a
    /// test places this call decides what a repeated Attack means.
    /// </summary>
    private static Task<Response.ClanDungeon> Current(TestPlayer player) => player.Get(Path + "getCurrent").Data<Response.ClanDungeon>();

    private static Task<Reply> Attack(TestPlayer player, double damage, bool isInterrupted = false) =>
        player.Post(Path + "attack", ("damage", damage), ("is_interrupted", isInterrupted));
}
