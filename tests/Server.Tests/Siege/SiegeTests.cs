/*
 * Drives clan sieges through the server's API, with a clock that the tests move and a database
 * they can also reach directly. A test gets a set of callers around Player, brings the server to
 * the waiting phase, enters clans by Join or by Registered, and only then moves on to the fight
 * and its end. That order matters, because entries and attacks are each accepted in one phase
 * only. Current is more than a read: once a player has called it, a repeated score counts as a new
 * attack. Expected limits, costs and rewards come from Config and Content, so the tests follow the
 * game data instead of fixed numbers.
 */
namespace Morwick.Server.Tests;

/// <summary>A siege round by round over the wire: registering, attacking, the settlement, its rewards and what a running siege locks.</summary>
public sealed class SiegeTests : ServerTest
{
    private GameConfig Config => Server.Data.Config;

    private SiegeContent Content => Server.Data.Siege;

    [Fact]
    public async Task A_round_waits_runs_and_is_followed_by_a_new_id_and_only_leaders_join_once_paying_the_treasury()
    {
        // Player leads the clan under test, with Member and CoOwner in it. OtherOwner leads a
        // second clan and Stranger gets siege id 0, the reply for someone with no siege to show.
        var clan = await ClanCallers.Around(Server, Player);
        Assert.Equal(0, (await Current(clan.Stranger)).id);
        var waiting = await ToWait(clan.Member);
        Assert.True(waiting.id > 0);
        Assert.Equal((false, 0, E_SiegeStatus.Wait), (waiting.is_join, waiting.building.id, (E_SiegeStatus)waiting.status));

        // Both balances start at 1000, so the treasury check further down shows exactly which
        // joins were charged and in which currency.
        await Fund(clan.ClanId, crystals: 1000, points: 1000);
        var (id, building) = (waiting.id, Content.buildings[0]);
        foreach (var caller in new[] { clan.Stranger, clan.Member })
            await Join(caller, id, building.id).Is(StatusCode.Forbidden);
        (int Siege, int Building, int Currency, int Status)[] junk =
        [
            (id, 0, 0, StatusCode.InvalidField), (id, Content.buildings.Count + 1, 0, StatusCode.InvalidField), (id, 1, 5, StatusCode.InvalidField),
            (id + 1, 1, 0, StatusCode.SiegeRefused), (id - 1, 1, 0, StatusCode.SiegeRefused),
        ];
        // Building ids run from 1 to the number of buildings, so 0 and Count + 1 fall just
        // outside. The siege ids one above and one below the waiting one are refused as well.
        foreach (var (siege, buildingId, currency, status) in junk)
            await Join(Player, siege, buildingId, currency).Is(status);

        // The co-owner's join is the one that pays. The owner's repeat for the same building
        // succeeds without a charge, although it names the other currency, and a different
        // building is answered with Changed.
        await Join(clan.CoOwner, id, building.id, (int)E_CurrencyType.ClanPoint).Ok();
        await Join(Player, id, building.id).Ok();
        await Join(Player, id, building.id + 1).Is(StatusCode.Changed);
        // The cast cuts off any fraction: a cost of 25 with a modificator of 0.5 would take 12
        // points. Crystals still at 1000 prove that neither the repeated join nor the refused ones
        // took payment.
        var points = (int)(building.cost * Config.clanSiegeJoinClanPointsModificator);
        Assert.Equal((1000L, 1000L - points), await Treasury(clan.ClanId));

        var joined = await Current(clan.Member);
        Assert.Equal((id, true, building.id, building.cost), (joined.id, joined.is_join, joined.building.id, joined.building.cost));
        // Advance takes a span, so the Unix start time is turned into a distance from the present.
        // The clock lands exactly on start_time, which shows that the siege is already running at
        // that second.
        Server.Clock.Advance(DateTime.UnixEpoch.AddSeconds(joined.start_time) - Server.Now);
        Assert.Equal((id, E_SiegeStatus.Start), ((await Current(clan.Member)).id, (E_SiegeStatus)(await Current(clan.Member)).status));
        await Join(clan.OtherOwner, id, building.id).Is(StatusCode.SiegeRefused);
        // While a siege runs, a clan that did not enter it gets id 0, whereas Member, whose clan
        // did, still sees the siege.
        Assert.Equal(0, (await Current(clan.OtherOwner)).id);
        Server.Clock.Advance(DateTime.UnixEpoch.AddSeconds(joined.end_time) - Server.Now);
        var next = await Current(clan.Member);
        // Exactly at end_time the next round is already waiting under the following id, and the
        // registration has not been carried over.
        Assert.Equal((id + 1, false, E_SiegeStatus.Wait), (next.id, next.is_join, (E_SiegeStatus)next.status));
    }

    [Fact]
    public async Task A_high_clan_joins_only_within_two_stars_and_an_empty_treasury_pays_nothing()
    {
        var clan = await ClanCallers.Around(Server, Player);
        var id = (await ToWait(Player)).id;
        // The level is written straight to the database, which spares the test from earning it. At
        // level 7 a four-star building is out of reach and a five-star one is allowed.
        await Server.InDatabase(db => db.Find<Clan>(clan.ClanId)!.Level = 7);
        var fourStars = Content.buildings.First(building => building.buildingInfo.stars == 4);
        var fiveStars = Content.buildings.First(building => building.buildingInfo.stars == 5);
        // One crystal short of the price is the nearest failing balance. NotEnough instead of
        // Forbidden also shows that the five-star building passed the level check.
        await Fund(clan.ClanId, crystals: fiveStars.cost - 1, points: 0);
        await Join(Player, id, fourStars.id).Is(StatusCode.Forbidden);
        await Join(Player, id, fiveStars.id).Is(StatusCode.NotEnough);
        await Join(Player, id, fiveStars.id, (int)E_CurrencyType.ClanPoint).Is(StatusCode.NotEnough);
        await Fund(clan.ClanId, crystals: fiveStars.cost, points: 0);
        await Join(Player, id, fiveStars.id).Ok();
        // A balance equal to the price is enough and is spent down to zero.
        Assert.Equal((0L, 0L), await Treasury(clan.ClanId));
    }

    [Fact]
    public async Task Attacks_are_limited_cooled_down_and_a_resent_report_gets_its_stored_drop_once()
    {
        var clan = await ClanCallers.Around(Server, Player);
        var id = await Registered(clan.ClanId, Content.buildings[0].id);
        // The clan is registered, so the phase is the only thing wrong here: attacks are refused
        // while the siege still waits.
        await Attack(clan.Member, id, 100).Is(StatusCode.SiegeRefused);
        Server.ToSiegePhase(E_SiegeStatus.Start);
        await Attack(clan.Stranger, id, 100).Is(StatusCode.SiegeRefused);
        await Attack(clan.OtherOwner, id, 100).Is(StatusCode.SiegeRefused);
        await Attack(clan.Member, id + 1, 100).Is(StatusCode.SiegeRefused);
        // A damage of 1e9 is refused as a score, although caller, siege and phase are right.
        await Attack(clan.Member, id, 1e9).Is(StatusCode.SiegeRefused);
        // The alliance route is refused both for another clan and for the caller's own. None of
        // the refusals up to here uses up an attack, as the remaining count below confirms.
        await clan.Member.Post("clans/alliance/attack", ("siege_id", id), ("clan_id", clan.OtherClanId), ("damage", 100))
            .Is(StatusCode.SiegeRefused);
        await clan.Member.Post("clans/alliance/attack", ("siege_id", id), ("clan_id", clan.ClanId), ("damage", 100))
            .Is(StatusCode.SiegeRefused);

        var before = await clan.Member.Possessions();
        var drop = await Attack(clan.Member, id, 1234.5).Data<Response.DropReward>();
        var after = await clan.Member.Possessions();
        Assert.NotEqual(before, after);
        // A drop of ResourceType holds exactly one piece, while other drops only need a positive
        // amount.
        Assert.True(drop.reward_type == Response.DropReward.ResourceType ? drop.reward_value == 1 : drop.reward_value > 0);
        // Siege, player and damage are the same as before, so the server repeats the stored drop.
        // The unchanged possessions show that it is not paid out again.
        var resent = await Attack(clan.Member, id, 1234.5).Data<Response.DropReward>();
        Assert.Equal((drop.reward_type, drop.reward_id, drop.reward_value), (resent.reward_type, resent.reward_id, resent.reward_value));
        Assert.Equal(after, await clan.Member.Possessions());
        // Another damage value makes this a new attack instead of a resend, so it runs into the
        // cooldown.
        await Attack(clan.Member, id, 99).Is(StatusCode.SiegeCooldown);

        var current = await Current(clan.Member);
        Assert.Equal(Config.siegeAttakLimit - 1, current.remains_attack);
        Assert.Equal((Server.Now + Cooldown).ToUnixSeconds(), current.attack_next);
        // One attack is already booked, so the loop starts at 1 and makes the remaining ones: with
        // a limit of 3 it sends 10 and 20. The scores must differ, or the later ones would be
        // answered as resends and use up nothing.
        for (var attack = 1; attack < Config.siegeAttakLimit; attack++)
        {
            Server.Clock.Advance(Cooldown);
            await Attack(clan.Member, id, 10 * attack).Ok();
        }

        // The cooldown is waited out first, so the refusal can only come from the used-up limit.
        // 77 is no multiple of 10 and therefore matches no earlier score.
        Server.Clock.Advance(Cooldown);
        await Attack(clan.Member, id, 77).Is(StatusCode.SiegeRefused);
        Assert.Equal(0, (await Current(clan.Member)).remains_attack);
    }

    [Fact]
    public async Task A_report_resent_long_after_the_wait_gets_its_stored_drop_until_the_device_asks_for_the_siege_again()
    {
        var clan = await ClanCallers.Around(Server, Player);
        var id = await Registered(clan.ClanId, Content.buildings[0].id);
        Server.ToSiegePhase(E_SiegeStatus.Start);
        var drop = await Attack(clan.Member, id, 321.5).Data<Response.DropReward>();
        var after = await clan.Member.Possessions();

        // Five cooldowns pass so that a new attack would be allowed by now. The old drop still
        // comes back, so a resend is recognised by its score and not by the time passed.
        Server.Clock.Advance(Cooldown * 5);
        var late = await Attack(clan.Member, id, 321.5).Data<Response.DropReward>();
        Assert.Equal((drop.reward_type, drop.reward_id, drop.reward_value), (late.reward_type, late.reward_id, late.reward_value));
        Assert.Equal(after, await clan.Member.Possessions());

        // The device asks for the siege before its next attack: from then on the same score is another attack.
        Assert.Equal(Config.siegeAttakLimit - 1, (await Current(clan.Member)).remains_attack);
        await Attack(clan.Member, id, 321.5).Ok();
        Assert.NotEqual(after, await clan.Member.Possessions());
        Assert.Equal(Config.siegeAttakLimit - 2, (await Current(clan.Member)).remains_attack);
    }

    [Fact]
    public async Task Racing_reports_book_one_attack()
    {
        var clan = await ClanCallers.Around(Server, Player);
        var id = await Registered(clan.ClanId, Content.buildings[0].id);
        Server.ToSiegePhase(E_SiegeStatus.Start);
        // Four identical reports at once all succeed, because those that lose the race are
        // answered like resends.
        var same = await Task.WhenAll(Enumerable.Range(0, 4).Select(_ => Attack(clan.Member, id, 500)));
        Assert.All(same, reply => Assert.Equal(200, reply.Status));
        var different = await Task.WhenAll(Attack(Player, id, 1), Attack(Player, id, 2), Attack(Player, id, 3));
        // Three different scores compete for one attack, so one is booked and two are refused.
        // Sorting the statuses keeps the test independent of which one wins.
        Assert.Equal([200, 469, 469], different.Select(reply => reply.Status).Order());
        // Seven reports leave two rows, one for Member and one for Player.
        Assert.Equal(2, await Server.InDatabase(db => db.Set<SiegeHit>().Count()));
    }

    [Fact]
    public async Task The_settlement_gives_the_building_to_the_highest_total_reaching_the_minimum_and_each_member_one_reward()
    {
        var clan = await ClanCallers.Around(Server, Player);
        var third = await ClanCallers.Around(Server, await Server.NewPlayer());
        var building = Content.buildings[2];
        var minimum = building.buildingInfo.minDamageToCapture;
        // Three clans fight for one building. Each call returns the id of the same waiting siege,
        // so keeping the first is enough.
        var id = await Registered(clan.OtherClanId, building.id);
        await Registered(clan.ClanId, building.id);
        await Registered(third.ClanId, building.id);
        Server.ToSiegePhase(E_SiegeStatus.Start);
        // The totals end at minimum + 2 for the other clan, minimum + 1 for Player's and minimum -
        // 1 for the third. The cooldowns in between are needed for the other owner's second
        // attack.
        await Attack(clan.OtherOwner, id, minimum).Ok();
        await Attack(Player, id, minimum).Ok();
        await Attack(third.Owner, id, minimum - 1).Ok();
        Server.Clock.Advance(Cooldown);
        await Attack(clan.Member, id, 1).Ok();
        Server.Clock.Advance(Cooldown);
        await Attack(clan.OtherOwner, id, 2).Ok();

        var board = await clan.Member.Get("clans/members/siege/getLeaderboard", ("siege_id", id), ("building_id", building.id))
            .Data<Response.LeaderboardData>();
        Assert.Equal([clan.OtherClanId, clan.ClanId, third.ClanId], board.clans.Select(row => row.id));
        // Members are sorted by damage, and CoOwner is listed last although he never attacked.
        Assert.Equal([Player.Id, clan.Member.Id, clan.CoOwner.Id], board.members.Select(row => row.id));
        Assert.Equal((minimum + 1d, clan.ClanId), (board.clan_damage.total_damage, board.clan_damage.alliance_damage.Single().id));

        Server.ToSiegePhase(E_SiegeStatus.End);
        var results = await Task.WhenAll(new[] { Player, clan.Member, clan.OtherOwner, third.Owner, clan.Stranger }
            .Select(player => player.Get("clans/members/siege/getResult").Data<Response.SiegeResultData>()));
        var stars = building.buildingInfo.stars;
        // A reward type of 1 marks the winner. Losers get 0 and a buff equal to the building's
        // stars, even the clan that missed the minimum, and a player without a clan gets an empty
        // result.
        Assert.Equal([(id, 0, stars), (id, 0, stars), (id, 1, 0), (id, 0, stars), (0, 0, 0)],
            results.Select(result => (result.siege_id, result.reward_type, result.loser_buff)));

        var winner = (await clan.OtherOwner.Get("clans/members/getClan").Data<Response.ClansMembersGetClanData>()).clan;
        Assert.Equal((building.id, 0), (winner.building_id, winner.loser_buff));
        var list = await Player.Get("clans/buildings/getList").Data<Response.ClansBuildingsListData>();
        Assert.Equal(Content.buildings.Count, list.buildings.Length);
        // Entries are ordered by id from 1, hence the index of id - 1. An owner id of 0 means that
        // nobody holds the building.
        Assert.Equal(clan.OtherClanId, list.buildings[building.id - 1].owner_clan.id);
        Assert.All(list.buildings.Where(entry => entry.id != building.id), entry => Assert.Equal(0, entry.owner_clan.id));

        var crystals = await clan.OtherOwner.Amount(Item.Crystals);
        // Claiming twice is accepted but pays once. The amount is read from index 1 of the
        // rewards, the winner's reward type, and afterwards no result is left to show.
        await clan.OtherOwner.Post("clans/members/siege/gotReward", ("siege_id", id)).Ok();
        await clan.OtherOwner.Post("clans/members/siege/gotReward", ("siege_id", id)).Ok();
        Assert.Equal(crystals + (long)Content.siegeRewards[1].value, await clan.OtherOwner.Amount(Item.Crystals));
        Assert.Equal(0, (await clan.OtherOwner.Get("clans/members/siege/getResult").Data<Response.SiegeResultData>()).siege_id);

        var booked = await Server.InDatabase(db => db.Set<Donation>().Where(row => row.Type == E_DonationType.Siege)
            .OrderBy(row => row.PlayerId).Select(row => new { row.PlayerId, row.ClanPoints }).ToList());
        // Points are damage divided by DamagePerClanPoint with the fraction dropped. Member's
        // single point of damage leaves no donation row at all.
        Assert.Contains(booked, row => row.PlayerId == Player.Id && row.ClanPoints == (long)(minimum / SiegeSettling.DamagePerClanPoint));
        Assert.DoesNotContain(booked, row => row.PlayerId == clan.Member.Id);

        var history = await Player.Get("clans/owner/getSiegeHistory").Data<Response.SiegeHistory>();
        Assert.Equal((building.id, (int)E_SiegeResultType.Lose, Config.siegeAttakLimit), (history.building_id, history.result_type,
            history.max_attack_clan));
        // Unlike the leaderboard, the history lists only members who attacked, so CoOwner is
        // missing. An ordinary member may not read it.
        Assert.Equal([(Player.Id, 1, (float)minimum), (clan.Member.Id, 1, 1f)],
            history.attacks.Select(row => (row.id, row.clan_attack.total_attacks, row.clan_attack.total_damage)));
        await clan.Member.Get("clans/owner/getSiegeHistory").Is(StatusCode.Forbidden);
    }

    [Fact]
    public async Task Of_equal_totals_the_earlier_registration_wins_and_ownership_lasts_until_the_next_settlement()
    {
        var clan = await ClanCallers.Around(Server, Player);
        var building = Content.buildings[0];
        var minimum = building.buildingInfo.minDamageToCapture;
        var id = await Registered(clan.ClanId, building.id);
        await Registered(clan.OtherClanId, building.id);
        Server.ToSiegePhase(E_SiegeStatus.Start);
        // The other clan strikes first and reaches the same total, so a win for Player's clan can
        // only come from its earlier registration.
        await Attack(clan.OtherOwner, id, minimum).Ok();
        await Attack(clan.Member, id, minimum).Ok();
        Server.ToSiegePhase(E_SiegeStatus.End);
        Assert.Equal(building.id, (await Player.Get("clans/members/getClan").Data<Response.ClansMembersGetClanData>()).clan.building_id);

        // Player's clan stays out of this second siege. It keeps its building while the siege runs
        // and loses it at the end, without getting a loser's buff.
        var next = await Registered(clan.OtherClanId, Content.buildings[1].id);
        Server.ToSiegePhase(E_SiegeStatus.Start);
        Assert.Equal(building.id, (await Player.Get("clans/members/getClan").Data<Response.ClansMembersGetClanData>()).clan.building_id);
        Server.ToSiegePhase(E_SiegeStatus.End);
        var own = (await Player.Get("clans/members/getClan").Data<Response.ClansMembersGetClanData>()).clan;
        Assert.Equal((0, 0), (own.building_id, own.loser_buff));
        Assert.True(next > id);
    }

    [Fact]
    public async Task A_running_siege_locks_the_clans_members_and_roles()
    {
        var clan = await ClanCallers.Around(Server, Player);
        var applicant = await Server.NewPlayer();
        await Registered(clan.ClanId, Content.buildings[0].id);
        // The application is made before the start, so that accepting it later fails because of
        // the siege and not for want of an applicant.
        await applicant.Post("clans/pretenders/create", ("clan_id", clan.ClanId)).Ok();
        Server.ToSiegePhase(E_SiegeStatus.Start);
        (TestPlayer Caller, string Path, (string, object)[] Fields)[] locked =
        [
            (clan.Member, "clans/members/exit", []), (Player, "clans/owner/members/kick", [("user_id", clan.Member.Id)]),
            (Player, "clans/owner/setCoOwner", [("user_id", clan.Member.Id)]), (Player, "clans/owner/cancelCoOwner", []),
            (Player, "clans/owner/change", [("user_id", clan.CoOwner.Id)]), (Player, "clans/owner/pretenders/accept", [("user_id", applicant.Id)]),
            (Player, "clans/owner/dismiss", []),
        ];
        foreach (var (caller, path, fields) in locked)
            await caller.Post(path, fields).Is(StatusCode.SiegeRefused);

        Server.ToSiegePhase(E_SiegeStatus.End);
        // The same exit and acceptance work once the siege has ended, which shows that the refused
        // calls left members and application as they were.
        await clan.Member.Post("clans/members/exit").Ok();
        await Player.Post("clans/owner/pretenders/accept", ("user_id", applicant.Id)).Ok();
    }

    [Fact]
    public async Task Members_who_change_after_the_fight_but_before_the_settlement_change_no_reward()
    {
        var clan = await ClanCallers.Around(Server, Player);
        var applicant = await Server.NewPlayer();
        var id = await Registered(clan.ClanId, Content.buildings[0].id);
        await applicant.Post("clans/pretenders/create", ("clan_id", clan.ClanId)).Ok();
        Server.ToSiegePhase(E_SiegeStatus.Start);
        await Attack(clan.Member, id, 1234).Ok();

        Server.ToSiegePhase(E_SiegeStatus.End);
        // Both changes happen before anyone asks for a result. The leaver still gets his, the
        // newcomer gets none, and Player gets one without having attacked.
        await clan.Member.Post("clans/members/exit").Ok();
        await Player.Post("clans/owner/pretenders/accept", ("user_id", applicant.Id)).Ok();
        var results = await Task.WhenAll(new[] { clan.Member, applicant, Player }
            .Select(player => player.Get("clans/members/siege/getResult").Data<Response.SiegeResultData>()));
        Assert.Equal([id, 0, id], results.Select(result => result.siege_id));

        var booked = await Server.InDatabase(db => db.Set<Donation>().Where(row => row.Type == E_DonationType.Siege)
            .Select(row => new { row.PlayerId, row.ClanId, row.ClanPoints }).ToList());
        // Anonymous objects compare by value only if their property names, types and order agree,
        // so this one must mirror the Select above, including the cast to long. The points stay
        // with the clan that Member fought for.
        Assert.Equal(new { PlayerId = clan.Member.Id, clan.ClanId, ClanPoints = (long)(1234 / SiegeSettling.DamagePerClanPoint) },
            Assert.Single(booked));
    }

    private TimeSpan Cooldown => TimeSpan.FromSeconds(Config.siegeAttakWaitTime);

    private static async Task<Response.Siege> Current(TestPlayer player) =>
        (await player.Get("clans/members/siege/getCurrent").Data<Response.SiegeData>()).siege;

    private async Task<Response.Siege> ToWait(TestPlayer member)
    {
        Server.ToSiegePhase(E_SiegeStatus.Wait);
        return await Current(member);
    }

    /// <summary>The clan registered in the siege that waits next.</summary>
    private async Task<int> Registered(int clanId, int buildingId)
    {
        // The id is read through Player whichever clan is entered, which works because a waiting
        // siege is visible before registration. Writing the entry directly skips the join route
        // with its checks and payment.
        var id = (await ToWait(Player)).id;
        await Server.InDatabase(db => db.Add(new SiegeEntry { SiegeId = id, ClanId = clanId, BuildingId = buildingId, At = Server.Now }));
        return id;
    }

    /// <summary>
    /// Sets both balances instead of adding to them, so a second call replaces what the first one
    /// left. The clan must already have a treasury row.
    /// </summary>
    private Task Fund(int clanId, long crystals, long points) => Server.InDatabase(db =>
    {
        var treasury = db.Find<Treasury>(clanId)!;
        (treasury.Crystals, treasury.ClanPoints) = (crystals, points);
        return 0;
    });

    private Task<(long, long)> Treasury(int clanId) => Server.InDatabase(db =>
    {
        var treasury = db.Find<Treasury>(clanId)!;
        return (treasury.Crystals, treasury.ClanPoints);
    });

    /// <summary>
    /// Currency 0, the default, pays in crystals.
    /// </summary>
    private static Task<Reply> Join(TestPlayer player, int siegeId, int buildingId, int currency = 0) => player.Post(
        "clans/owner/siege/join", ("siege_id", siegeId), ("building_id", buildingId), ("currency_type", currency));

    /// <summary>
    /// The damage also serves to recognise a resend, so a test that wants a second attack must
    /// change it or call Current first.
    /// </summary>
    private static Task<Reply> Attack(TestPlayer player, int siegeId, double damage) =>
        player.Post("clans/members/siege/attack", ("siege_id", siegeId), ("damage", damage));
}
