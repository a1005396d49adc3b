/*
 * Covers who may read and write in which channel, how message ids and cursors behave, and what a
 * message or profile carries. Poll returns what lies after a cursor along with the new cursor, so
 * tests often poll once from 0 and use that result as the starting point for what they send next.
 * State that would be slow or impossible to reach over the wire, such as bans, premium time or
 * alliance seats, is written through Server.InDatabase. The tests marked SharedDatabaseFact use
 * Postgres because they need several servers or connections on one database.
 */
using Microsoft.EntityFrameworkCore;

namespace Morwick.Server.Tests;

/// <summary>The chat's poll and sending, and profiles, over the wire as the game sends them.</summary>
public sealed class ChatTests : ServerTest
{
    private GameConfig Config => Server.Data.Config;

    [Fact]
    public async Task One_sequence_runs_over_all_channels_and_each_player_reads_only_their_own()
    {
        var first = await Poll(Player, 0);
        // A new database already holds the service greeting, so the first poll is not empty and
        // its cursor is at least 1.
        Assert.True(first.last_message_id >= 1);
        Assert.Equal([true], first.all_chat.Select(message => message.is_service));

        var (bo, cy) = (await Server.NewPlayer(), await Server.NewPlayer());
        var clanId = await Found(Player, "Oak");
        // Written directly, which skips the steps of joining a clan.
        await Server.InDatabase(db => db.Add(new Membership { PlayerId = bo.Id, ClanId = clanId, Role = ClanRole.Member }));
        await Found(cy, "Elm");

        // The recipient is given on purpose: a world message must drop it, as the check for 0
        // below shows.
        await Send(bo, E_ChatType.World, "hello all", toUserId: Player.Id).Ok();
        await Send(bo, E_ChatType.Clan, "hello oak").Ok();
        await Send(Player, E_ChatType.Private, "hi bo", bo.Id).Ok();
        await Send(cy, E_ChatType.Clan, "hello elm").Ok();

        var mine = await Poll(Player, first.last_message_id);
        Assert.Equal(["hello all"], mine.all_chat.Select(message => message.text));
        Assert.Equal(0, mine.all_chat[0].to_user_id);
        Assert.Equal(["hello oak"], mine.clan_chat.Select(message => message.text));
        Assert.Equal([(Player.Id, bo.Id, "hi bo")], mine.private_chat.Select(message => (message.from_user_id, message.to_user_id, message.text)));
        // Four messages were sent and the cursor moves by four, although Player cannot read Elm's.
        // It marks the end of the shared sequence and not the last message visible to the reader.
        Assert.Equal(first.last_message_id + 4, mine.last_message_id);
        // The sender saw this message above; the recipient has to see it as well.
        Assert.Equal([(bo.Id, "hi bo")], (await Poll(bo, first.last_message_id)).private_chat.Select(message => (message.to_user_id, message.text)));
        var strangers = await Poll(cy, first.last_message_id);
        Assert.Empty(strangers.private_chat);
        Assert.Equal(["hello elm"], strangers.clan_chat.Select(message => message.text));

        // Nothing after the cursor is nothing, and the cursor stays.
        var again = await Poll(Player, mine.last_message_id);
        Assert.Equal((0, 0, 0, mine.last_message_id), (again.all_chat.Length, again.clan_chat.Length, again.private_chat.Length, again.last_message_id));
    }

    [Fact]
    public async Task The_greeting_is_dated_by_the_server_that_made_the_database_and_keeps_its_date()
    {
        // The clock stands still until a test advances it, so the greeting's second can be
        // compared exactly.
        var made = Server.Now.ToUnixSeconds();
        Assert.Equal([made], (await Poll(Player, 0)).all_chat.Select(message => message.time));

        Server.Clock.Advance(TimeSpan.FromDays(30));
        // Starting again on the same database, 30 days later, must neither add a second greeting
        // nor date the first one anew.
        Server.Restart();
        Assert.Equal([made], (await Poll(Player, 0)).all_chat.Select(message => message.time));
    }

    [SharedDatabaseFact]
    public async Task Servers_that_start_together_on_a_new_database_write_one_greeting()
    {
        var shared = SharedDatabase.Create();
        var folders = Enumerable.Range(0, 4).Select(_ => Directory.CreateTempSubdirectory("morwick-").FullName).ToList();
        try
        {
            // Each world has its own data folder but the same Postgres database. Task.Run lets the
            // constructors overlap, which is what gives two of them the chance to find no greeting
            // and both write one.
            var worlds = await Task.WhenAll(folders.Select(folder =>
                Task.Run(() => new World(new ServerOptions { Data = folder, Postgres = shared, Clock = Server.Clock }))));
            // Read while a world is still open, but asserted after all are disposed, so that a
            // wrong count leaves no world connected to the database that the finally block drops.
            var greetings = worlds[0].Database.Read(db => db.Set<ChatMessage>().Count(message => message.IsService));
            foreach (var world in worlds)
                world.Dispose();
            Assert.Equal(1, greetings);
        }
        finally
        {
            SharedDatabase.Drop(shared);
            foreach (var folder in folders)
                Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public async Task An_alliance_message_reaches_the_members_of_every_clan_in_it_and_nobody_else()
    {
        var (cy, dee) = (await Server.NewPlayer(), await Server.NewPlayer());
        var (oak, elm) = (await Found(Player, "Oak"), await Found(cy, "Elm"));
        // Dee has a clan, so the refusal below is for the missing alliance and not for a missing
        // clan.
        await Found(dee, "Ash");
        await Server.InDatabase(db =>
        {
            var alliance = new Alliance { Name = "North", NameKey = "north", OwnerClanId = oak, CreatedAt = Server.Now };
            db.Add(alliance);
            // Saving here gives the alliance its generated Id, which the seats on the next line
            // need.
            db.SaveChanges();
            db.AddRange(new AllianceSeat { ClanId = oak, AllianceId = alliance.Id }, new AllianceSeat { ClanId = elm, AllianceId = alliance.Id });
            return 0;
        });
        // Taken after the clans are founded, so whatever was posted before this point stays out of
        // the later polls.
        var cursor = (await Poll(Player, 0)).last_message_id;

        await Send(cy, E_ChatType.Alliance, "to the north").Ok();
        await Send(dee, E_ChatType.Alliance, "anyone?").Is(StatusCode.NoAlliance);

        Assert.Equal(["to the north"], (await Poll(Player, cursor)).alliance_chat.Select(message => message.text));
        Assert.Equal(["to the north"], (await Poll(cy, cursor)).alliance_chat.Select(message => message.text));
        Assert.Empty((await Poll(dee, cursor)).alliance_chat);
    }

    [Fact]
    public async Task A_first_load_brings_each_channels_newest_and_a_long_history_changes_no_later_poll()
    {
        var clanId = await Found(Player, "Oak");
        await Server.InDatabase(db =>
        {
            // World and clan messages alternate, so a limit of 50 on the whole poll would return
            // about 25 of each; the 50 of each expected below show that the limit is per channel.
            for (var i = 0; i < 300; i++)
            {
                db.Add(new ChatMessage { Type = E_ChatType.World, Text = "world " + i, At = Server.Now });
                db.Add(new ChatMessage { Type = E_ChatType.Clan, ClanId = clanId, Text = "clan " + i, At = Server.Now });
            }

            return 0;
        });

        var first = await Poll(Player, 0);
        // Range(250, 50) runs from 250 to 299: the newest 50 of 300, oldest first. The greeting is
        // older and drops out as well.
        Assert.Equal(Enumerable.Range(250, 50).Select(i => "world " + i), first.all_chat.Select(message => message.text));
        Assert.Equal(Enumerable.Range(250, 50).Select(i => "clan " + i), first.clan_chat.Select(message => message.text));

        await Send(Player, E_ChatType.World, "new").Ok();
        // The 250 older messages per channel that the first load left out must not come back once
        // the cursor has passed them.
        var later = await Poll(Player, first.last_message_id);
        Assert.Equal(["new"], later.all_chat.Select(message => message.text));
        Assert.Empty(later.clan_chat);
    }

    [Fact]
    public async Task The_server_decides_who_writes_where()
    {
        var (member, blocker, premium) = (await Server.NewPlayer(), await Server.NewPlayer(), await Server.NewPlayer());
        await member.Post("users/setPmStatus", ("status", false)).Ok();
        await blocker.Post("users/setPmStatus", ("status", true)).Ok();
        // The lambda returns the value of its last assignment; both changes are stored together.
        await Server.InDatabase(db =>
        {
            db.Find<Player>(Player.Id)!.IsChatBanned = true;
            return db.Find<Player>(premium.Id)!.PremiumUntil = Server.Now.AddDays(1);
        });
        var limit = Config.chatMessageCharacterLimit;

        (TestPlayer Who, E_ChatType Type, int To, string Text, int Status)[] cases =
        [
            (Player, E_ChatType.World, 0, "banned", StatusCode.ChatRefused),
            (Player, E_ChatType.Private, member.Id, "a ban leaves private messages", 200),
            (Player, E_ChatType.Private, blocker.Id, "blocked", StatusCode.NoPrivateMessages),
            (Player, E_ChatType.Private, 999_999, "nobody", StatusCode.NoPrivateMessages),
            (Player, E_ChatType.Private, 0, "nobody", StatusCode.NoPrivateMessages),
            (member, E_ChatType.Clan, 0, "no clan", StatusCode.ChatRefused),
            (member, E_ChatType.Alliance, 0, "no alliance", StatusCode.NoAlliance),
            (member, E_ChatType.Premium, 0, "not premium", StatusCode.ChatRefused),
            (premium, E_ChatType.Premium, 0, "premium", 200),
            (member, E_ChatType.World, 0, new string('x', limit), 200),
            (member, E_ChatType.World, 0, new string('x', limit + 1), StatusCode.InvalidField),
            (member, E_ChatType.World, 0, new string('\u6728', limit), 200),
            (member, E_ChatType.World, 0, string.Concat(Enumerable.Repeat("\U0001F332", limit / 2)), 200),
            (member, E_ChatType.World, 0, new string('\u6728', limit + 1), StatusCode.InvalidField),
            (member, E_ChatType.World, 0, "   ", StatusCode.InvalidField),
            (member, E_ChatType.World, 0, "two\nlines", StatusCode.InvalidField),
            (member, (E_ChatType)7, 0, "no channel", StatusCode.InvalidField),
        ];
        // A refusal for a blocking recipient, an unknown id and id 0 is the same status, so the
        // sender cannot tell them apart. The assertion text names the failing row, which a bare
        // status comparison would not.
        foreach (var (who, type, to, text, status) in cases)
            Assert.True((await Send(who, type, text, to)).Status == status, $"{type} \"{text}\" to {to}");

        var read = await Poll(member, 0);
        // Member has no premium and was refused when writing here, but still reads the channel.
        Assert.Equal(["premium"], read.premium_chat.Select(message => message.text));
        Assert.True(read.premium_chat[0].is_premium);
        Assert.Equal(["a ban leaves private messages"], read.private_chat.Select(message => message.text));

        // Only the server's keeper lifts a ban.
        await Player.Post("users/unblockChat").Is(StatusCode.Forbidden);
        // The refused request must also have changed nothing.
        Assert.True((await Player.User()).block_chat);
    }

    [Fact]
    public async Task A_clan_members_message_carries_the_clans_tag_and_colour_as_it_was_sent()
    {
        var clanId = await Found(Player, "Oak");
        await Server.InDatabase(db =>
        {
            var clan = db.Find<Clan>(clanId)!;
            // The tuple assignment sets both columns and serves as the lambda's result.
            return (clan.ShortName, clan.ColorId) = ("OAK", 3);
        });
        await Send(Player, E_ChatType.World, "tagged").Ok();
        // Polling from 1 instead of 0 leaves the greeting out, so Single finds the tagged message
        // alone. The reader belongs to no clan, so the tag cannot come from the reader's side.
        var message = (await Poll(await Server.NewPlayer(), 1)).all_chat.Single();
        Assert.Equal(("OAK", 3, Nicknames.Default(Player.Id), Player.Id), (message.short_name, message.color_id, message.from_user_name, message.from_user_id));
    }

    [Fact]
    public async Task The_premium_channel_is_lively_while_a_premium_player_saved_within_five_minutes()
    {
        var other = await Server.NewPlayer();
        // A recent save does not count while the player has no premium.
        await other.Save(TestPlayer.Game(10)).Ok();
        Assert.False((await Poll(Player, 0)).is_vip_online);

        // No new save follows; the one above starts to count as soon as its player is premium.
        await Server.InDatabase(db => db.Find<Player>(other.Id)!.PremiumUntil = Server.Now.AddDays(1));
        Assert.True((await Poll(Player, 0)).is_vip_online);
        Server.Clock.Advance(TimeSpan.FromMinutes(4));
        Assert.True((await Poll(Player, 0)).is_vip_online);
        // Six minutes have now passed since the save. Premium still runs for most of a day, so the
        // age of the save alone turns the flag off.
        Server.Clock.Advance(TimeSpan.FromMinutes(2));
        Assert.False((await Poll(Player, 0)).is_vip_online);
    }

    [Fact]
    public async Task A_profile_comes_from_the_last_save_and_the_account()
    {
        var clanId = await Found(Player, "Oak");
        await Server.InDatabase(db => db.Find<Clan>(clanId)!.ColorId = 4);
        var game = TestPlayer.Game(40);
        game.statistic.timeTravelCount = 3;
        game.statistic.dungeonCount = 7;
        // 1.25 has an exact float form, so it can be compared below without a tolerance.
        game.statistic.maxDps = 1.25f;
        await Player.Save(game).Ok();
        await Player.Post("users/setPmStatus", ("status", true)).Ok();

        var viewer = await Server.NewPlayer();
        var info = await viewer.Get("users/getUserInfo", ("user_id", Player.Id)).Data<Response.UserInfo>();
        // The values come from three places: the counters and maxDps from the save, the name and
        // the message block from the account, and the clan's name and colour from its row.
        Assert.Equal((Nicknames.Default(Player.Id), "Oak", 4, 3, 7, 1.25f, true, false),
            (info.name, info.clan_name, info.clan_color_id, info.timeTravelCount, info.dungeonCount, info.max_dps, info.block_pm, info.is_premium));
        Assert.Equal((game.hero.headSkinId, game.hero.weaponSkinId), (info.skin_id_head, info.skin_id_weapon));

        // A player who has neither saved nor joined a clan gets an empty clan name and a zero
        // count; an id without a player gets NotFound.
        var fresh = await viewer.Get("users/getUserInfo", ("user_id", viewer.Id)).Data<Response.UserInfo>();
        Assert.Equal(("", 0), (fresh.clan_name, fresh.timeTravelCount));
        await viewer.Get("users/getUserInfo", ("user_id", 999_999)).Is(StatusCode.NotFound);
    }

    // Another process's message that has drawn its id but not committed: a later one must not be seen before it, or the poll's
    // cursor passes the earlier id before it shows, and skips it for good.
    [SharedDatabaseFact]
    public async Task A_message_is_never_seen_before_an_earlier_one_that_commits_later()
    {
        var start = (await Poll(Player, 0)).last_message_id;
        // A second context on the same database plays the other process, with a transaction of its
        // own.
        using var other = new PostgresDb(PostgresDb.Options(Server.Options.Postgres!));
        await using (var pending = await other.Database.BeginTransactionAsync())
        {
            ChatMessage.Post(other, new ChatMessage { Type = E_ChatType.World, FromPlayerId = Player.Id, Text = "first" });
            // From here the first message is stored within the open transaction, but no other
            // connection can see it before the commit.
            await other.SaveChangesAsync();

            // The send is either stored at once or waits in line behind the first.
            var later = Send(Player, E_ChatType.World, "second");
            // The send is not awaited, since it may be waiting for this transaction and the test
            // would then hang. The loop ends when the send has finished or when an advisory lock
            // request shows up as not granted; either way the poll that follows falls into the
            // critical gap.
            while (!later.IsCompleted && !await other.Database.SqlQuery<bool>(
                $"SELECT EXISTS (SELECT 1 FROM pg_locks WHERE locktype = 'advisory' AND NOT granted) AS \"Value\"").SingleAsync())
                await Task.Delay(5);
            var between = await Poll(Player, start);
            // The commit has to come before awaiting the second send, which may be unable to
            // finish until then.
            await pending.CommitAsync();
            await later.Ok();
            var after = await Poll(Player, between.last_message_id);
            // Had the gap poll shown "second" alone, its cursor would lie past "first", the later
            // poll would skip it, and the joined list would lack it. In the right order the two
            // polls together give both, wherever the split falls.
            Assert.Equal(["first", "second"], between.all_chat.Concat(after.all_chat).Select(message => message.text));
        }
    }

    /// <summary>
    /// The type goes out as a plain number, so a test can also send one that names no channel, such
    /// as 7. The reply is returned unchecked, for callers that expect a refusal.
    /// </summary>
    private static Task<Reply> Send(TestPlayer player, E_ChatType type, string text, int toUserId = 0) =>
        player.Post("messages/send", ("type", (int)type), ("to_user_id", toUserId), ("text", text));

    /// <summary>
    /// Returns the messages after lastMessageId that this player may read; 0 asks for a first load.
    /// </summary>
    private static Task<Response.MessagesData> Poll(TestPlayer player, int lastMessageId) =>
        player.Get("messages/getList", ("last_message_id", lastMessageId), ("is_premium_need_update", false)).Data<Response.MessagesData>();

    /// <summary>
    /// Founds a clan and returns its id. The crystals must be given first, because founding costs
    /// clanCreatePrice; the id is then read back as the owner's own clan.
    /// </summary>
    private async Task<int> Found(TestPlayer owner, string name)
    {
        await owner.Give(Item.Crystals, Config.clanCreatePrice);
        await owner.Post("clans/create", ("name", name), ("description", ""), ("is_donate", false)).Ok();
        return (await owner.Get("clans/members/getClan").Data<Response.ClansMembersGetClanData>()).clan.id;
    }
}
