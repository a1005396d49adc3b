using Microsoft.Data.Sqlite;
using Microsoft.EntityFrameworkCore;

namespace Morwick.Server.Tests;

/// <summary>
/// Four clans play while the server is killed: each owner, co-owner and member saves, donates, chats, fights the siege and the clan
/// dungeon and scores in the event, and four others apply to the two clans that have one place left, whose leaders accept them, and
/// leave again. The clock moves on between kills, from a siege's registration to its fight and on to the next siege's.
/// Each player sends one request at a time, so at a kill at most one of each is unanswered, which may or may not have been applied.
/// </summary>
public sealed partial class KillTests
{
    private const int ClanCount = 4;
    private const int SocialKills = 20;
    private const int MostSocialRepliesBeforeKill = 120;
    private const int ClanSeed = 1000;

    private enum Role
    {
        Owner,
        CoOwner,
        Member,
        Wanderer,
    }

    private enum Deed
    {
        Save,
        Donate,
        Accept,
        Chat,
        Siege,
        Dungeon,
        JoinEvent,
        Score,
        Apply,
        Exit,
    }

    private static readonly Dictionary<Role, Deed[]> Cycles = new()
    {
        [Role.Owner] = [Deed.Save, Deed.Donate, Deed.Accept, Deed.Chat, Deed.Siege, Deed.Dungeon, Deed.JoinEvent, Deed.Score],
        [Role.CoOwner] = [Deed.Save, Deed.Accept, Deed.Siege, Deed.Donate, Deed.Chat, Deed.Dungeon, Deed.JoinEvent, Deed.Score],
        [Role.Member] = [Deed.Save, Deed.Donate, Deed.Chat, Deed.Siege, Deed.Dungeon, Deed.JoinEvent, Deed.Score],
        [Role.Wanderer] = [Deed.Save, Deed.Apply, Deed.Chat, Deed.JoinEvent, Deed.Score, Deed.Donate, Deed.Exit],
    };

    private long confirmations;

    [Fact]
    public async Task A_server_killed_under_the_clans_play_has_stored_all_that_it_confirmed_and_nothing_by_halves()
    {
        var clanIds = await Task.WhenAll(Enumerable.Range(0, ClanCount).Select(_ => Server.NewPlayer()).Select(async owner =>
            (await ClanCallers.Around(Server, await owner)).ClanId));
        var seats = await SeatPlayers(clanIds);
        var building = Server.Data.Siege.buildings[0];
        var siege = SiegeSchedule.Of(Server.Options);

        var chance = new Random(2);
        var round = await MoveOn(siege, building, E_SiegeStatus.Wait);
        for (var kill = 0; kill < SocialKills; kill++)
        {

            var repliesLeft = chance.Next(1, MostSocialRepliesBeforeKill);
            await Task.WhenAll(seats.Select(seat => Task.Run(() => PlayUntilKilled(seat, seats, round, () =>
            {
                if (Interlocked.Decrement(ref repliesLeft) == 0)
                    Server.KillProcess();
            }))));
            Assert.True(repliesLeft <= 0, "The server died by itself.");

            // The server must be the first to open what was left, since recovering from it is part of what is tested. Even kills fall
            // in a siege's registration, odd ones in its fight.
            round = await MoveOn(siege, building, kill % 2 == 0 ? E_SiegeStatus.Start : E_SiegeStatus.Wait);
            using var db = OpenStored();
            if (!SharedDatabase.IsUsed)
                Assert.Equal(["ok"], db.Database.SqlQuery<string>($"PRAGMA integrity_check").ToList());
            var beingAccepted = seats.Where(seat => seat.InFlight == Deed.Accept).Select(seat => seat.Accepting).ToHashSet();
            foreach (var seat in seats)
                AssertStored(db, seat, beingAccepted.Contains(seat));
            foreach (var clanId in clanIds)
                AssertWhole(db, clanId, building);
            Assert.Empty(db.Set<Holding>().Where(holding => holding.Amount < 0).AsEnumerable().Select(row => $"{row.PlayerId} {row.Kind}"));
        }
    }

    /// <summary>Moves the clock on to the next phase of the siege named, and starts the server's program under it.</summary>
    private async Task<Moment> MoveOn(Rounds siege, BuildingDefinition building, E_SiegeStatus phase)
    {
        do
            Server.Clock.Advance(siege.Current.PhaseEnds - Server.Clock.GetUtcNow().UtcDateTime);
        while (siege.Current.Phase != (int)phase);
        await Server.RestartAsProcess(handDrivenClock: true);
        return new Moment(siege.Current.Id, phase, EventSchedule.At(Server.Clock.GetUtcNow().UtcDateTime).Id, building.id);
    }

    /// <summary>Founds the clans' people, and fills the first two clans to one place short of full, for four to apply to.</summary>
    private async Task<List<Seat>> SeatPlayers(int[] clanIds)
    {
        var owners = await Server.InDatabase(db => db.Set<Membership>().Where(member => clanIds.Contains(member.ClanId))
            .Select(member => new { member.PlayerId, member.ClanId, member.Role }).ToList());
        List<Seat> seats = [];
        foreach (var (index, clanId) in clanIds.Index())
        {
            foreach (var (role, clanRole) in (IEnumerable<(Role, ClanRole)>)[(Role.Owner, ClanRole.Owner),
                (Role.CoOwner, ClanRole.CoOwner), (Role.Member, ClanRole.Member)])
            {
                var id = owners.Single(member => member.ClanId == clanId && member.Role == clanRole).PlayerId;
                seats.Add(new Seat(await Server.NewDevice(new TestPlayer(Server, new Response.User { user_id = id })), role, clanId));
            }
        }

        var places = Server.Data.Config.GetClanLevel(1).placeMax;
        foreach (var clanId in clanIds.Take(2))
        {
            for (var filler = 3; filler < places - 1; filler++)
            {
                var player = await Server.NewPlayer();
                await Server.InDatabase(db => db.Add(new Membership { PlayerId = player.Id, ClanId = clanId, Role = ClanRole.Member }));
            }

            for (var wanderer = 0; wanderer < 2; wanderer++)
                seats.Add(new Seat(await Server.NewPlayer(), Role.Wanderer, clanId));
        }

        foreach (var seat in seats)
        {
            await seat.Player.Give(Item.Crystals, Wealth);
            await seat.Player.Link(await Server.Register("Player" + seat.Player.Id)).Ok();
            if (seat.Role == Role.Owner)
            {
                // Enough in the treasury for the siege, booked as the owner's donation so that the treasury is the sum of its entries.
                var clanId = seat.ClanId;
                await Server.InDatabase(db =>
                {
                    db.Set<Treasury>().Single(treasury => treasury.ClanId == clanId).Crystals = ClanSeed;
                    return db.Add(new Donation { ClanId = clanId, PlayerId = seat.Player.Id, Crystals = ClanSeed, At = Server.Now });
                });
                seat.Donated = ClanSeed;
                seat.Given += ClanSeed;
            }
        }

        return seats;
    }

    private async Task PlayUntilKilled(Seat seat, List<Seat> seats, Moment round, Action onReply)
    {
        try
        {
            while (true)
            {
                var cycle = Cycles[seat.Role];
                var deed = cycle[(int)(seat.Step++ % cycle.Length)];
                if (deed == Deed.Accept && !seats.Any(other => other.Role == Role.Wanderer && other.ClanId == seat.ClanId))
                    deed = Deed.Chat;
                var (path, fields, confirm) = Request(seat, seats, deed, round);
                seat.InFlight = deed;
                var reply = await seat.Player.Send("POST", path, seat.Player.NextCounter(), fields);
                Assert.True(reply.Status is 200 or (> 400 and < 500), $"{path} from a {seat.Role}: {reply.Status} {reply.Text}");
                if (reply.Status == 200)
                    confirm();
                seat.InFlight = null;
                onReply();
            }
        }
        catch (Exception failure) when (failure is HttpRequestException or IOException or System.Net.Sockets.SocketException)
        {
        }
    }

    /// <summary>The request of the deed, and what its confirmation says the server has stored.</summary>
    private (string Path, (string, object)[] Fields, Action Confirm) Request(Seat seat, List<Seat> seats, Deed deed, Moment round)
    {
        var step = seat.Step;
        switch (deed)
        {
            case Deed.Save:
                seat.GoldInFlight = step;
                return ("users/setProgress", [("progress", TestPlayer.Game(150) with { gold = step })], () => seat.SavedGold = step);
            case Deed.Donate:
                return ("clans/members/addRubies", [("count", 1)], () => seat.Donated++);
            case Deed.Accept:
                var applicants = seats.Where(other => other.Role == Role.Wanderer && other.ClanId == seat.ClanId).ToList();
                var applicant = applicants[(int)(step / Cycles[seat.Role].Length % applicants.Count)];
                seat.Accepting = applicant;
                var acceptSent = Interlocked.Increment(ref confirmations);
                return ("clans/owner/pretenders/accept", [("user_id", applicant.Player.Id)],
                    () => (applicant.AcceptSentAt, applicant.AcceptedAt) = (acceptSent, Interlocked.Increment(ref confirmations)));
            case Deed.Chat:
                var text = $"{seat.Player.Id} at {step}";
                return ("messages/send", [("type", E_ChatType.Clan), ("to_user_id", 0), ("text", text)], () => seat.Said.Add(text));
            case Deed.Siege when round.Phase == E_SiegeStatus.Wait && seat.Role is Role.Owner or Role.CoOwner:
                return ("clans/owner/siege/join", [("siege_id", round.SiegeId), ("building_id", round.BuildingId),
                    ("currency_type", E_CurrencyType.Crystals)], () => seat.Registered.Add(round.SiegeId));
            case Deed.Siege:
                return ("clans/members/siege/attack", [("siege_id", round.SiegeId), ("damage", 100 + step)], () => seat.SiegeAttacks++);
            case Deed.Dungeon:
                return ("clans/members/dungeon/attack", [("damage", 500 + step), ("is_interrupted", false)], () => seat.DungeonAttacks++);
            case Deed.JoinEvent:
                return ("events/join", [("event_id", round.EventId)], () => seat.Scores.TryAdd(round.EventId, 0));
            case Deed.Score:
                return ("events/setScore", [("event_id", round.EventId), ("score", step)], () => seat.Scores[round.EventId] = (int)step);
            case Deed.Apply:
                return ("clans/pretenders/create", [("clan_id", seat.ClanId)], () => { });
            default:
                var exitSent = Interlocked.Increment(ref confirmations);
                return ("clans/members/exit", [], () => (seat.LeftSentAt, seat.LeftAt) = (exitSent, Interlocked.Increment(ref confirmations)));
        }
    }

    /// <summary>
    /// What the player was told was done is stored, and at most the one unanswered request besides. Then it goes on from there.
    /// </summary>
    private void AssertStored(GameDb db, Seat seat, bool isBeingAccepted)
    {
        var (id, who, inFlight) = (seat.Player.Id, $"The {seat.Role} {seat.Player.Id}", seat.InFlight);

        var gold = (long?)db.Find<SavedGame>(id)?.Read().gold ?? 0;
        Assert.True(gold == seat.SavedGold || (inFlight == Deed.Save && gold == seat.GoldInFlight), $"{who} has saved {gold}.");
        seat.SavedGold = gold;

        var donated = db.Set<Donation>().Where(row => row.PlayerId == id && row.Type == E_DonationType.Default).Sum(row => row.Crystals);
        Assert.InRange(donated, seat.Donated, seat.Donated + (inFlight == Deed.Donate ? 1 : 0));
        seat.Donated = donated;

        var hits = db.Set<SiegeHit>().Where(hit => hit.PlayerId == id).ToList();
        Assert.InRange(hits.Count, seat.SiegeAttacks, seat.SiegeAttacks + (inFlight == Deed.Siege ? 1 : 0));
        seat.SiegeAttacks = hits.Count;
        var dungeonAttacks = db.Set<ClanDungeonScore>().Where(score => score.PlayerId == id).Sum(score => score.Attacks);
        Assert.InRange(dungeonAttacks, seat.DungeonAttacks, seat.DungeonAttacks + (inFlight == Deed.Dungeon ? 1 : 0));
        seat.DungeonAttacks = dungeonAttacks;

        // Every drop that a report was answered with is in the ledger, and no crystal went anywhere but to the treasury.
        var ledger = new Ledger(db, id, Server.Data);
        var crystalDrops = hits.Where(hit => hit.RewardType != Response.DropReward.ResourceType).Sum(hit => (long)hit.RewardValue);
        Assert.Equal(seat.Given - donated + crystalDrops, ledger[Item.Crystals]);
        var resources = db.Set<Holding>().Where(row => row.PlayerId == id && row.Kind == ItemKind.Resource).Sum(row => row.Amount);
        Assert.Equal(hits.Count(hit => hit.RewardType == Response.DropReward.ResourceType) + dungeonAttacks, resources);

        var said = db.Set<ChatMessage>().Where(message => message.FromPlayerId == id && !message.IsService)
            .Select(message => message.Text).ToList();
        Assert.Empty(seat.Said.Except(said));
        Assert.InRange(said.Count, seat.Said.Count, seat.Said.Count + (inFlight == Deed.Chat ? 1 : 0));
        seat.Said = [.. said];

        var scores = db.Set<EventMember>().Where(member => member.PlayerId == id)
            .ToDictionary(member => member.EventId, member => member.Score);
        foreach (var (eventId, score) in seat.Scores)
            Assert.True(scores.GetValueOrDefault(eventId, -1) >= score, $"{who} scored {score} in event {eventId}.");
        foreach (var (eventId, score) in scores)
            seat.Scores[eventId] = score;

        foreach (var siegeId in seat.Registered)
            Assert.True(db.Set<SiegeEntry>().Any(entry => entry.SiegeId == siegeId && entry.ClanId == seat.ClanId), $"{who} registered.");

        if (seat.Role == Role.Wanderer)
        {
            var isMember = db.Set<Membership>().Any(member => member.PlayerId == id && member.ClanId == seat.ClanId);
            // An acceptance and a leaving that were on their way at once may have been stored in either order.
            if (seat.AcceptSentAt > seat.LeftAt && inFlight != Deed.Exit)
                Assert.True(isMember, $"{who} was accepted.");
            if (seat.LeftSentAt >= seat.AcceptedAt && !isBeingAccepted)
                Assert.False(isMember, $"{who} has left.");
            (seat.AcceptSentAt, seat.AcceptedAt, seat.LeftSentAt, seat.LeftAt) = isMember ? (1, 1, 0, 0) : (0, 0, 0, 0);
        }

        seat.InFlight = null;
    }

    /// <summary>The treasury is its entries less the sieges paid for, nothing in it is below 0, and the clan isn't over full.</summary>
    private void AssertWhole(GameDb db, int clanId, BuildingDefinition building)
    {
        var treasury = db.Find<Treasury>(clanId)!;
        var donations = db.Set<Donation>().Where(row => row.ClanId == clanId).ToList();
        var sieges = db.Set<SiegeEntry>().Count(entry => entry.ClanId == clanId);
        Assert.Equal(donations.Sum(row => row.Crystals) - (sieges * building.cost), treasury.Crystals);
        Assert.Equal(donations.Sum(row => row.ClanPoints), treasury.ClanPoints);
        Assert.True(treasury is { Crystals: >= 0, ClanPoints: >= 0 }, $"The treasury of {clanId} is below 0.");
        var level = db.Find<Clan>(clanId)!.Level;
        Assert.InRange(db.Set<Membership>().Count(member => member.ClanId == clanId), 1, ClanSkills.PlaceMax(Server.Data, level, 0));
        Assert.Equal(1, db.Set<Membership>().Count(member => member.ClanId == clanId && member.Role == ClanRole.Owner));
    }

    private GameDb OpenStored() => Server.Options.Postgres is { } shared
        ? new PostgresDb(PostgresDb.Options(shared))
        : new GameDb(DatabaseFile.Options(Server.DatabasePath, SqliteOpenMode.ReadOnly, pooling: false));

    /// <summary>Where the clock stands in a round between kills.</summary>
    private sealed record Moment(long SiegeId, E_SiegeStatus Phase, int EventId, int BuildingId);

    /// <summary>A player of the clans' play, with what the server has confirmed to it.</summary>
    private sealed class Seat(TestPlayer player, Role role, int clanId)
    {
        public TestPlayer Player { get; } = player;

        public Role Role { get; } = role;

        /// <summary>The clan that it is in, or applies to.</summary>
        public int ClanId { get; } = clanId;

        public long Step { get; set; }

        /// <summary>The deed that the kill left unanswered.</summary>
        public Deed? InFlight { get; set; }

        public long Given { get; set; } = Wealth;

        public long SavedGold { get; set; }

        public long GoldInFlight { get; set; }

        public long Donated { get; set; }

        public int SiegeAttacks { get; set; }

        public int DungeonAttacks { get; set; }

        public List<string> Said { get; set; } = [];

        public Dictionary<int, int> Scores { get; } = [];

        public HashSet<long> Registered { get; } = [];

        public Seat? Accepting { get; set; }

        /// <summary>
        /// When a leader's acceptance, or the player's leaving, was last confirmed, in the order of all confirmations, and when the
        /// request that it confirmed was sent.
        /// </summary>
        public long AcceptedAt { get; set; }

        public long AcceptSentAt { get; set; }

        public long LeftAt { get; set; }

        public long LeftSentAt { get; set; }
    }
}
