/*
 * Builds the list All, in which an entry holds an endpoint's path and the steps that ready a
 * player for one request and return its fields. The arrays group the entries by area and by
 * whether they book, and All joins them, turning Books off for whole groups at once. Building the
 * list touches no server: rows are written and requests posted only when Arrange is called, and
 * the fields that it returns are meant for Send. The helpers below the list write rows directly or
 * go through real endpoints. Arrangements share the server's clock, which those of the siege may
 * move on.
 */
using static Morwick.Rules.E_CurrencyType;
using static Morwick.Rules.E_ScrollChangeType;

namespace Morwick.Server.Tests;

/// <summary>An example of every request that changes state or takes a field. A new endpoint fails the tests until it has one.</summary>
internal static class Examples
{
    /// <summary>
    /// An index into the game data's Skins as well as the item_id that is sent, so Recipe hands out
    /// the ingredients of the very skin that users/craftItem asks for.
    /// </summary>
    private const int CraftedHood = 5;
    /// <summary>
    /// Serves as index into Skins for the price, as the id in the request and as the skin given
    /// before selling or wearing it. The three have to agree, or the player would hold or pay for
    /// another item.
    /// </summary>
    private const int StoreHelm = 10;
    private const int Artifact = ArtifactDefinition.FirstId;

    /// <summary>
    /// All takes these as they are, so Books keeps its default of true. An entry that pays nothing
    /// belongs in a group for which All turns Books off.
    /// </summary>
    private static readonly Example[] Rewards =
    [
        new("users/getBossDrop", ("stage", 10), ("multiplier", 1)),
        new("users/watchAds", ("type", E_WatchAdsType.RobotWithVideo)) { IsRepeatable = true },
        new("users/dungeonComplete", ("dungeon_id", 0), ("levels_complete", 10)),
        new("users/achievementComplete", ("id", 0), ("level", 1)),
        new("users/gotDailyLoginReward", ("reward_index", 1)),
        new("users/gotDailyActivityReward", ("reward_index", 0)),
        new("users/tutorialStepComplete", ("step", E_TutorialSteps.DungeonReward)),
        new("users/checkTimeTravel", async (_, player) =>
        {
            // The player holds 2 potions while the request names 1, and the game is saved before
            // the fields are returned, so both are in place when the request is sent.
            await player.Give(Item.Potions, 2);
            await player.Save(TestPlayer.Game(150)).Ok();
            return [("fragments_modifier", 1), ("potions_amount", 1), ("total_fragments", 5)];
        }),
        new("users/updateDailyQuest", async (server, player) =>
        {
            // The quest is written as a row instead of being dealt by the server, so its id,
            // target and reward are known here and don't hang on a random or daily choice.
            await server.InDatabase(db => db.Add(
                new DealtQuest { PlayerId = player.Id, Id = 7, Target = 3, RewardType = Crystals, NormalReward = 5 }));
            // The id is that of the row above and the value equals its Target of 3, so the quest
            // is reported as finished when its reward is claimed.
            return [("quest_id", 7), ("value", 3), ("gotReward", true)];
        })
        { Unbounded = ["value"] },
        new("gifts/use", async (server, player) =>
        {
            // Held in a variable because the database assigns the key: gift.Id is right only once
            // InDatabase has stored the row, so the fields are built after that.
            var gift = new QueuedGift { PlayerId = player.Id, Currency = Crystals, Amount = 5 };
            await server.InDatabase(db => db.Add(gift));
            return [("gift_id", gift.Id)];
        }),
        new("gifts/get", async (server, player) =>
        {
            // The visit lies 30 days before the server's own clock, not the machine's, so the gap
            // stays the same wherever a test has set the time. IsForAnyone is set by hand, as an
            // example with an Arrange function doesn't get it by itself.
            await server.InDatabase(db => db.Add(new LastVisit { PlayerId = player.Id, At = server.Now.AddDays(-30) }));
            return [];
        })
        { IsForAnyone = true },
        new("users/setPremiumTime", async (_, player) =>
        {
            // Premium is bought through the real endpoint, and the end time is read from its
            // reply, so the time sent next is the one that the server itself gave out.
            var bought = await player.Post("store/purchase", ("id", Products.Premium)).Data<Response.Subscription>();
            // end_time counts seconds from the Unix epoch: 86400 would become 2 January 1970,
            // 00:00 UTC.
            return [("premium_expired_time", DateTime.UnixEpoch.AddSeconds(bought.end_time))];
        }),
        new("users/setInviteCode", async (server, player) =>
        {
            // Links the player to an account of its own before the code is used. The code names a
            // second new player, so nobody invites themselves: for a player with id 12 it is
            // user_12.
            await player.Link(await server.Register("Guest" + player.Id)).Ok();
            return [("invite_code", $"user_{(await server.NewPlayer()).Id}")];
        })
        { IsForAnyone = true, Unbounded = ["invite_code"] },
        new("users/addSocial", async (server, player) =>
        {
            // The invite code is stored first and checked with Ok, so a failure shows up here and
            // not as a puzzling refusal of users/addSocial.
            await player.Post("users/setInviteCode", ("invite_code", $"user_{(await server.NewPlayer()).Id}")).Ok();
            // SignIn also replaces the player's ticket, so it has to run before the request is
            // sent. The nickname holds the player's id, which keeps it different from one player
            // to the next.
            return [.. await SignIn(server, player), ("nickname", "Link" + player.Id)];
        })
        { Unbounded = ["nickname"] },
    ];

    /// <summary>
    /// A function from the game data lists what the player must hold, and the constructor gives it
    /// before the request. Prices are read from the data where possible, so a change of balance
    /// doesn't break the entries. One path may stand here twice with different fields, as
    /// store/purchase does, so a path alone doesn't identify an example.
    /// </summary>
    private static readonly Example[] Purchases =
    [
        new("store/purchase", ("id", Products.StarterPack)),
        new("store/purchase", ("id", Products.RoyaleChest)) { IsRepeatable = true },
        new("users/buyStoreItem", _ => [(Item.Crystals, StoreRules.GetTimeTravelPrice(100))], ("id", Products.Fragments), ("value", 100)),
        new("users/buyStoreItem", data => [(Item.Crystals, (long)data.FindProduct(Products.EnemyKill)!.price * 2)],
            ("id", Products.EnemyKill), ("value", 1)),
        new("users/buySkin", data => [(Item.Crystals, data.Skins[StoreHelm].price * 2)], ("id", StoreHelm)),
        new("users/sellSkin", _ => [(Item.Skin(StoreHelm), 1)], ("id", StoreHelm)),
        new("users/setSkin", _ => [(Item.Skin(StoreHelm), 1)], ("skin_id", StoreHelm)),
        new("users/craftItem", Recipe, ("craft_type", E_CraftType.Skin), ("item_id", CraftedHood)),
        new("users/openChest", _ => [(Item.Chest(0), 1)], ("type_chest_id", 1)),
        new("users/openScroll", _ => [(Item.BoughtScrolls, 2)], ("scroll_id", Artifact), ("scroll_type", E_ScrollType.Normal)),
        new("users/syncScrolls", _ => [(Item.Fragments, 100)], ("scrolls_log", new ScrollChangeHistory(
            [new(Artifact, E_ScrollType.Normal, Buy), new(Artifact, E_ScrollType.Normal, Upgrade, 3)]))),
        new("users/healSupporter", async (server, player) =>
        {
            // A round sum instead of a price from the data. The time of death is set 30 minutes
            // ahead of the server's clock, so the supporter is still dead when the request
            // arrives.
            await player.Give(Item.Crystals, 10_000);
            return [("supporter_dead_time", server.Now.AddMinutes(30)), ("discount", 0)];
        }),
        new("users/changeCurrency", _ => [(Item.Crystals, 5)], ("currency_type", Crystals), ("value", -5), ("change_type", 0))
        { Unbounded = ["value"] },
        new("users/updateCurrencies", ("currencies", new UpdatedCurrencies(1, 2, 3))),
    ];

    /// <summary>
    /// All sets Books to false on a copy of each of these, whatever the entry itself says, so an
    /// endpoint that changes the ledger or gifts must not be put here.
    /// </summary>
    private static readonly Example[] Others =
    [
        new("users/create"),
        new("users/setProgress", ("progress", TestPlayer.Game(40))),
        new("users/setInfo", ("platform", "LinuxPlayer")) { Unbounded = ["platform"] },
        new("users/setPmStatus", ("status", true)),
        new("messages/send", ("type", E_ChatType.World), ("to_user_id", 0), ("text", "Hello"))
        { IsForAnyone = true, Books = false, IsRepeatable = true, Unbounded = ["to_user_id", "text"] },
        new("messages/getList", ("last_message_id", 0), ("is_premium_need_update", false))
        { IsForAnyone = true, Books = false, Unbounded = ["last_message_id"] },
        new("users/getUserInfo", (_, player) => Fields(("user_id", player.Id))) { IsForAnyone = true, Books = false },
        new("users/setHighStage", ("stage", 40)),
        new("users/setDungeonTime"),
        new("users/setDailyRewardTime"),
        new("users/getDailyQuests"),
        new("services/getNews", ("language", "EN")) { Unbounded = ["language"] },
        new("users/setName", (_, player) => Fields(("name", "Name" + player.Id))) { IsForAnyone = true, Unbounded = ["name"] },
        new("users/setSocialToken", SignIn),
        new("users/changeDailyQuest", async (_, player) =>
            [("quest_id", (await player.Get("users/getDailyQuests").Data<Response.DailyQuestList>()).daily_quests[0].id)]),
        new("users/getBySocial", async (server, player) =>
        {
            // The same fields are used twice: users/addSocial first ties the identity to the
            // player, and the example then looks the player up by it. Calling SignIn again would
            // make another identity, which is tied to nobody.
            var fields = await SignIn(server, player);
            await player.Post("users/addSocial", fields).Ok();
            return fields;
        }),
        new("auth/register", (_, player) => Fields(("name", "New" + player.Id), ("password", "a long password")))
        { IsForAnyone = true, Unbounded = ["name", "password"] },
        new("auth/signIn", async (server, player) =>
            [("name", (await server.Register("Old" + player.Id)).name), ("password", "a long password")])
        { IsForAnyone = true },
    ];

    // The examples that need a role find the player owning a clan, with a co-owner and a plain member (see ClanCallers).
    private static readonly Example[] Clans =
    [
        new("clans/create", async (server, player) =>
        {
            // Exactly the price is given, so the ledger can pay for one clan and not for a second.
            await player.Give(Item.Crystals, server.Data.Config.clanCreatePrice);
            return [("name", "Oak " + player.Id), ("description", ""), ("is_donate", false)];
        }) { Unbounded = ["name", "description"] },
        new("clans/members/addRubies", async (_, player) =>
        {
            // The 150 crystals equal the count that is donated, so the gift uses up what was given
            // here.
            await player.Give(Item.Crystals, 150);
            return [("count", 150)];
        }) { Right = ClanRole.Member },
        new("clans/members/gotClanGift", async (server, player) =>
        {
            // The waiting gift is keyed by player and not by clan, so Right stays null and the
            // arrangement founds no clan.
            await server.InDatabase(db => db.Add(new WaitingClanGift { PlayerId = player.Id, GiftId = 1 }));
            return [];
        }),
        new("clans/owner/levelUp", async (server, player) =>
        {
            // Paid from the clan's treasury, not from the player's ledger, hence Fill and not
            // Give. The cost is that of the first level, so the clan must not have been levelled
            // up before.
            await Fill(server, player, server.Data.Config.clanLevels[0].levelUpCost);
            return [];
        }) { Right = ClanRole.CoOwner, IsOfOwnClan = true },
        new("clans/owner/buyColor", async (server, player) =>
        {
            await Fill(server, player, server.Data.Config.clanColorPrice);
            return [("color_id", 3)];
        }) { Right = ClanRole.CoOwner, IsOfOwnClan = true },
        new("clans/owner/skill/upgrade", async (server, player) =>
        {
            // The cost comes from index 0 of ClanSkills and the request names skill_id 0. Change
            // both together, or the treasury is filled for another skill.
            await Fill(server, player, server.Data.ClanSkills[0].costCrystals);
            return [("skill_id", 0)];
        }) { Right = ClanRole.CoOwner, IsOfOwnClan = true },
        new("clans/alliance/create", async (server, player) =>
        {
            await Fill(server, player, server.Data.Config.allianceCreatePrice);
            return [("name", "Alliance " + player.Id)];
        }) { Right = ClanRole.Owner, IsOfOwnClan = true, Unbounded = ["name"] },
    ];

    // Alliance operations, none of which moves anything of value. Those under owner/ are for the owner of the founding clan.
    private static readonly Example[] AllianceStanding =
    [
        new("clans/alliance/getCurrent", async (server, player) =>
        {
            // No clan id is passed, so the player's own clan becomes the founder. That needs the
            // player to be in a clan already, which Right sees to.
            await Found(server, player);
            return [];
        }) { Right = ClanRole.Member, IsOfOwnClan = true },
        new("clans/alliance/accept", InvitedBy) { Right = ClanRole.Owner },
        new("clans/alliance/reject", InvitedBy) { Right = ClanRole.Owner },
        new("clans/alliance/leave", async (server, player) =>
        {
            // The founder is a freshly made clan, because the player's clan has to be an ordinary
            // member of the alliance here and not its owner. The new player passed in is not
            // looked up, since the clan id takes its place.
            var allianceId = await Found(server, await server.NewPlayer(), await NewClan(server));
            await server.InDatabase(db => db.Add(new AllianceSeat { ClanId = ClanOf(db, player), AllianceId = allianceId }));
            return [];
        }) { Right = ClanRole.Owner },
        new("clans/alliance/owner/sendInvite", async (server, player) =>
        {
            await Found(server, player);
            // The invited clan is new, so it has neither a seat in an alliance nor an earlier
            // invitation.
            return [("clan_id", await NewClan(server))];
        }) { Right = ClanRole.Owner },
        new("clans/alliance/owner/cancelInvite", async (server, player) =>
        {
            // The alliance is the player's and the clan is a stranger's. The invitation is then
            // written as a row, so this example doesn't depend on sendInvite working.
            var (allianceId, clanId) = (await Found(server, player), await NewClan(server));
            await server.InDatabase(db => db.Add(new AllianceInvitation { AllianceId = allianceId, ClanId = clanId, At = server.Now }));
            return [("clan_id", clanId)];
        }) { Right = ClanRole.Owner },
        new("clans/alliance/owner/getSentInvites", async (server, player) =>
        {
            await Found(server, player);
            return [];
        }) { Right = ClanRole.Owner },
        new("clans/alliance/owner/kick", async (server, player) =>
        {
            var (allianceId, clanId) = (await Found(server, player), await NewClan(server));
            // Gives the other clan a seat beside the founder's. Without it there would be nobody
            // to kick but the founder itself.
            await server.InDatabase(db => db.Add(new AllianceSeat { ClanId = clanId, AllianceId = allianceId }));
            return [("clan_id", clanId)];
        }) { Right = ClanRole.Owner },
        new("clans/alliance/owner/dismiss", async (server, player) =>
        {
            await Found(server, player);
            return [];
        }) { Right = ClanRole.Owner },
    ];

    // Clan operations that move nothing of value.
    private static readonly Example[] ClanStanding =
    [
        new("clans/getList", ("start", 0), ("count", 20)) { Unbounded = ["start"] },
        new("clans/get", async (server, _) => [("clan_id", await NewClan(server))]) { IsForAnyone = true },
        new("clans/members/exit", async (server, player) =>
        {
            // The player enters another's clan as a plain member. Right stays null because it
            // would make the player own a clan first, and ClanOf fails on a player with two
            // memberships.
            await Enter(server, player, await NewClan(server));
            return [];
        }),
        new("clans/pretenders/create", async (server, _) => [("clan_id", await NewClan(server))]) { IsForAnyone = true },
        new("clans/pretenders/cancel", async (server, player) =>
        {
            // The application goes through the endpoint and must succeed. The cancelling request
            // carries no fields, so the server has to find the application from the player alone.
            await player.Post("clans/pretenders/create", ("clan_id", await NewClan(server))).Ok();
            return [];
        }),
        new("clans/pretenders/acceptInvite", async (server, player) => [("clan_id", await Invite(server, player))]),
        new("clans/pretenders/declineInvite", async (server, player) => [("clan_id", await Invite(server, player))]),
        new("clans/owner/pretenders/accept", Applicant) { Right = ClanRole.CoOwner },
        new("clans/owner/pretenders/cancel", Applicant) { Right = ClanRole.CoOwner },
        new("clans/owner/invite", async (server, _) => [("user_id", (await server.NewPlayer()).Id)])
        { Right = ClanRole.CoOwner, IsOfOwnClan = true },
        new("clans/owner/members/kick", Newcomer) { Right = ClanRole.CoOwner },
        new("clans/owner/change", Newcomer) { Right = ClanRole.Owner },
        new("clans/owner/setCoOwner", Newcomer) { Right = ClanRole.Owner },
        new("clans/owner/dismiss", (_, _) => Fields()) { Right = ClanRole.Owner, IsOfOwnClan = true },
        new("clans/owner/cancelCoOwner", (_, _) => Fields()) { Right = ClanRole.Owner, IsOfOwnClan = true },
        new("clans/owner/setOpen", (_, _) => Fields(("is_open", false))) { Right = ClanRole.CoOwner, IsOfOwnClan = true },
        new("clans/owner/setDescription", (_, _) => Fields(("description", "Oaks grow slowly.")))
        { Right = ClanRole.CoOwner, IsOfOwnClan = true, Unbounded = ["description"] },
        new("clans/owner/setMessage", (_, _) => Fields(("message", "Donate!")))
        { Right = ClanRole.CoOwner, IsOfOwnClan = true, Unbounded = ["message"] },
        new("clans/owner/setShortName", (_, _) => Fields(("short_name", "OAK")))
        { Right = ClanRole.CoOwner, IsOfOwnClan = true, Unbounded = ["short_name"] },
        new("clans/owner/setMinHighestStage", (_, _) => Fields(("pretender_min_stage", 40)))
        { Right = ClanRole.CoOwner, IsOfOwnClan = true, Unbounded = ["pretender_min_stage"] },
        new("clans/owner/setColor", async (server, player) =>
        {
            // The colour is written as owned without a purchase, so the treasury can stay empty.
            // ColorId and the color_id sent below must be the same.
            await server.InDatabase(db => db.Add(new OwnedColor { ClanId = ClanOf(db, player), ColorId = 3 }));
            return [("color_id", 3)];
        }) { Right = ClanRole.CoOwner, IsOfOwnClan = true },
        new("clans/owner/members/getDonationsList", (_, player) => Fields(("user_id", player.Id)))
        { Right = ClanRole.CoOwner },
        new("clans/members/getList", (_, _) => Fields()) { Right = ClanRole.Member, IsOfOwnClan = true },
        new("clans/owner/pretenders/getList", (_, _) => Fields()) { Right = ClanRole.CoOwner, IsOfOwnClan = true },
        new("clans/owner/getColorList", (_, _) => Fields()) { Right = ClanRole.CoOwner, IsOfOwnClan = true },
        new("clans/owner/skill/list", (_, _) => Fields()) { Right = ClanRole.Member, IsOfOwnClan = true },
        new("clans/owner/getDonationsList", (_, _) => Fields()) { Right = ClanRole.CoOwner, IsOfOwnClan = true },
        new("clans/alliance/getInvites", (_, _) => Fields()) { Right = ClanRole.Member, IsOfOwnClan = true },
        new("clans/members/getClan"),
        new("clans/pretenders/get"),
        new("clans/pretenders/getInvites"),
        new("clans/members/getClanGift"),
    ];

    private static readonly Example[] Events =
    [
        new("events/getCurrent"),
        new("events/getRewards"),
        new("events/get", ("status", E_EventStatus.Start)),
        new("events/join", async (server, player) =>
        {
            // The account's name contains the player's id, so that arranging the example for
            // several players on one server gives different names.
            await player.Link(await server.Register("Joiner" + player.Id)).Ok();
            return [("event_id", CurrentEvent(server))];
        }),
        new("events/setScore", async (server, player) =>
        {
            await player.Link(await server.Register("Scorer" + player.Id)).Ok();
            // A score is for an event already joined, so joining comes first and is checked with
            // Ok. Both requests take the id from the same clock.
            await player.Post("events/join", ("event_id", CurrentEvent(server))).Ok();
            return [("event_id", CurrentEvent(server)), ("score", 12)];
        }) { Unbounded = ["score"] },
        new("events/getEventRewards", (server, _) => Fields(("event_id", CurrentEvent(server)))) { IsForAnyone = true },
        new("events/getRanks", (server, _) => Fields(("event_id", CurrentEvent(server)), ("league_id", 1))) { IsForAnyone = true },
    ];

    /// <summary>
    /// Kept apart from ClanDungeonReads because these two book: an attack and a claimed reward
    /// change what the player holds, so Books stays true.
    /// </summary>
    private static readonly Example[] ClanDungeon =
    [
        new("clans/members/dungeon/attack", (_, _) => Fields(("damage", 500), ("is_interrupted", false)))
        { Right = ClanRole.Member, IsOfOwnClan = true, Unbounded = ["damage"] },
        new("clans/members/dungeon/gotReward", async (server, player) =>
        {
            // The clan is a stranger's and the player doesn't enter it. What ties the player to
            // the reward is the score row written below.
            var clanId = await NewClan(server);
            // Takes the round before the present one, which is over: if the clock stands in round
            // 8, the run belongs to round 7.
            var round = ClanDungeonRounds.At(server.Now).Id - 1;
            var run = new ClanDungeonRun { ClanId = clanId, Round = round };
            // The run is stored by a call of its own, since the score needs run.Id, which is
            // assigned on saving.
            await server.InDatabase(db => db.Add(run));
            await server.InDatabase(db => db.Add(new ClanDungeonScore { RunId = run.Id, PlayerId = player.Id, Round = round, Damage = 1500 }));
            return [("clan_dungeon_id", run.Id)];
        }),
    ];

    /// <summary>
    /// Grouped by what they don't do, which is book, and not by being reads: timeReduce changes the
    /// clan's state. All sets Books to false for the whole group.
    /// </summary>
    private static readonly Example[] ClanDungeonReads =
    [
        new("clans/members/dungeon/getCurrent"),
        new("clans/members/dungeon/getResult"),
        new("clans/members/dungeon/timeReduce", async (_, player) =>
        {
            // A cut is of the wait after an attack.
            await player.Post("clans/members/dungeon/attack", ("damage", 500), ("is_interrupted", 0)).Ok();
            return [];
        }) { Right = ClanRole.Member, IsOfOwnClan = true },
        new("clans/members/dungeon/getLeaderboard", async (_, player) =>
            [("clan_dungeon_id", (await player.Get("clans/members/dungeon/getCurrent").Data<Response.ClanDungeon>()).clan_dungeon_id)])
        { Right = ClanRole.Member },
    ];

    // The siege's, last: their arranging moves the clock on to the phase that each needs.
    private static readonly Example[] Sieges =
    [
        new("clans/owner/siege/join", async (server, player) =>
        {
            // The cost is of buildings[0] and the request names building 1, so the first building
            // in the data has to be the one with id 1.
            await Fill(server, player, server.Data.Siege.buildings[0].cost);
            return [("siege_id", SiegeIn(server, E_SiegeStatus.Wait)), ("building_id", 1), ("currency_type", Crystals)];
        }) { Right = ClanRole.CoOwner, IsOfOwnClan = true },
        new("clans/members/siege/attack", async (server, player) =>
        {
            // Moves the clock to the fight and registers the clan, without which there would be no
            // building to attack. The id returned is that of the same siege.
            var siegeId = await Registered(server, player);
            return [("siege_id", siegeId), ("damage", 2500.5)];
        }) { Right = ClanRole.Member },
        new("clans/alliance/attack", async (server, player) =>
        {
            var siegeId = await Registered(server, player);
            var allyId = await NewClan(server);
            // The player's clan founds the alliance and the ally takes a seat in it below, so the
            // two are allied when the attack comes.
            var allianceId = await Found(server, player);
            await server.InDatabase(db =>
            {
                // The ally needs both rows: a seat in the alliance, and an entry in the same
                // siege. It holds building 2, while Registered put the player's clan at building
                // 1.
                db.Add(new AllianceSeat { ClanId = allyId, AllianceId = allianceId });
                return db.Add(new SiegeEntry { SiegeId = siegeId, ClanId = allyId, BuildingId = 2, At = server.Now });
            });
            return [("siege_id", siegeId), ("clan_id", allyId), ("damage", 2500.5)];
        }) { Right = ClanRole.Member },
        new("clans/members/siege/gotReward", async (server, player) =>
        {
            // The reward is written directly with a fixed siege id, so no siege has to be played
            // and the clock isn't moved. The field below must name the same 3.
            await server.InDatabase(db => db.Add(new SiegeReward { PlayerId = player.Id, SiegeId = 3, BuildingId = 1 }));
            return [("siege_id", 3)];
        }),
        .. new Example[]
        {
            new("clans/buildings/getList"),
            new("clans/buildings/get", ("building_id", 1)),
            new("clans/members/siege/getCurrent"),
            new("clans/members/siege/getResult"),
            new("clans/owner/getSiegeHistory", (_, _) => Fields()) { Right = ClanRole.CoOwner, IsOfOwnClan = true },
            new("clans/members/siege/getLeaderboard", async (server, player) =>
                [("siege_id", await Registered(server, player)), ("building_id", 1)]) { Right = ClanRole.Member },
            new("clans/members/siege/getBuildingLeaderboard", async (server, player) =>
                [("siege_id", await Registered(server, player)), ("building_id", 1)]) { Right = ClanRole.Member },
        }.Select(read => read with { Books = false }),
    ];

    /// <summary>
    /// Static initializers run from top to bottom, so this property must stay below the arrays that
    /// it spreads, which would still be null otherwise. The copies made by with leave the arrays
    /// unchanged. The order matters too: an arrangement of the siege may advance the clock, which
    /// would shift the current event or dungeon round for whatever came after it.
    /// </summary>
    public static IReadOnlyList<Example> All { get; } =
    [
        .. Rewards, .. Purchases, .. Clans, .. ClanDungeon,
        .. Others.Concat(ClanStanding).Concat(AllianceStanding).Concat(Events).Concat(ClanDungeonReads)
            .Select(other => other with { Books = false }),
        new("events/gotReward", async (server, player) =>
        {
            // Rewards are for an event that is over, so the membership is written for the one
            // before the current: with event 5 running, the row and the field both say 4. The
            // example stands outside the groups above to keep Books true.
            var finished = CurrentEvent(server) - 1;
            await server.InDatabase(db => db.Add(new EventMember { EventId = finished, PlayerId = player.Id, League = 1, Rank = 1 }));
            return [("event_id", finished)];
        }),
        .. Sieges,
    ];

    /// <summary>
    /// Reads the clock on each call. Two calls agree only while the clock stays within one event.
    /// </summary>
    private static int CurrentEvent(TestServer server) => EventSchedule.At(server.Now).Id;

    /// <summary>The id of the siege that is in that phase now, once the clock has been moved on to it if need be.</summary>
    private static int SiegeIn(TestServer server, E_SiegeStatus status) => (int)server.ToSiegePhase(status).Id;

    /// <summary>The player's clan registered for the first building, in a siege that has started.</summary>
    private static async Task<int> Registered(TestServer server, TestPlayer player)
    {
        // The clock is moved before anything is stored, so the entry's time falls in the phase
        // that the id belongs to.
        var siegeId = SiegeIn(server, E_SiegeStatus.Start);
        // A clan already in this siege gets no second entry: the callback then returns null and
        // adds nothing, so the helper can be called again for the same player. ClanOf doesn't
        // depend on entry, so EF Core works it out beforehand and passes it to the query as a
        // plain value.
        await server.InDatabase(db => db.Set<SiegeEntry>().Any(entry => entry.SiegeId == siegeId && entry.ClanId == ClanOf(db, player))
            ? null
            : db.Add(new SiegeEntry { SiegeId = siegeId, ClanId = ClanOf(db, player), BuildingId = 1, At = server.Now }));
        return siegeId;
    }

    /// <summary>
    /// Single throws unless the player has exactly one membership, so a wrong arrangement fails
    /// here and not later with a misleading reply.
    /// </summary>
    private static int ClanOf(GameDb db, TestPlayer player) =>
        db.Set<Membership>().Where(member => member.PlayerId == player.Id).Select(member => member.ClanId).Single();

    /// <summary>
    /// Sets the balance and doesn't add to it: a treasury of 1000 filled with 300 holds 300. No
    /// donation is recorded, so the treasury no longer equals the sum of its donations.
    /// </summary>
    private static Task Fill(TestServer server, TestPlayer player, long crystals) => server.InDatabase(db =>
        db.Set<Treasury>().Single(treasury => treasury.ClanId == ClanOf(db, player)).Crystals = crystals);

    /// <summary>A clan of a new owner, open to anyone.</summary>
    private static async Task<int> NewClan(TestServer server)
    {
        // Every call makes a new owner, so the clan is a stranger's to the player being arranged.
        // It is founded through the endpoint and not by rows, so it has all that the server gives
        // a new clan, such as its treasury.
        var owner = await server.NewPlayer();
        await owner.Give(Item.Crystals, server.Data.Config.clanCreatePrice);
        await owner.Post("clans/create", ("name", "Clan of " + owner.Id), ("description", ""), ("is_donate", false)).Ok();
        return await server.InDatabase(db => ClanOf(db, owner));
    }

    /// <summary>An alliance founded by the player's clan, or by the clan given.</summary>
    private static Task<int> Found(TestServer server, TestPlayer owner, int? clanId = null) => server.InDatabase(db =>
    {
        // A clan id that is given wins, and the owner is then not looked up, so it may be a player
        // without a clan.
        var founder = clanId ?? ClanOf(db, owner);
        // The names are made from the clan's id, and NameKey is the name in capitals: clan 12 gets
        // "Alliance 12" and "ALLIANCE 12".
        var alliance = db.Add(new Alliance { Name = "Alliance " + founder, NameKey = "ALLIANCE " + founder, OwnerClanId = founder }).Entity;
        // Saved midway because the seat below needs alliance.Id, which the database assigns. The
        // founder needs that seat as well as being OwnerClanId.
        db.SaveChanges();
        db.Add(new AllianceSeat { ClanId = founder, AllianceId = alliance.Id });
        return alliance.Id;
    });

    private static async Task<(string, object)[]> InvitedBy(TestServer server, TestPlayer owner)
    {
        // The inviting alliance is founded by a stranger's clan, so the player's clan is outside
        // it and can accept or reject.
        var allianceId = await Found(server, await server.NewPlayer(), await NewClan(server));
        await server.InDatabase(db => db.Add(new AllianceInvitation { AllianceId = allianceId, ClanId = ClanOf(db, owner), At = server.Now }));
        return [("alliance_id", allianceId)];
    }

    /// <summary>
    /// Writes the membership directly, with no application and no check for a free place. The
    /// player must not be in a clan yet, or ClanOf would find two memberships.
    /// </summary>
    private static Task Enter(TestServer server, TestPlayer player, int clanId) =>
        server.InDatabase(db => db.Add(new Membership { PlayerId = player.Id, ClanId = clanId, Role = ClanRole.Member }));

    /// <summary>
    /// The player is only invited and not entered, so the same arrangement serves for accepting and
    /// for declining.
    /// </summary>
    private static async Task<int> Invite(TestServer server, TestPlayer player)
    {
        var clanId = await NewClan(server);
        await server.InDatabase(db => db.Add(new ClanInvitation { PlayerId = player.Id, ClanId = clanId, At = server.Now }));
        return clanId;
    }

    /// <summary>
    /// Someone else applies to the owner's clan, and the application is still open when the leader
    /// answers it. The field names the applicant and not the caller.
    /// </summary>
    private static async Task<(string, object)[]> Applicant(TestServer server, TestPlayer owner)
    {
        var applicant = await server.NewPlayer();
        await server.InDatabase(db => db.Add(new Application { PlayerId = applicant.Id, ClanId = ClanOf(db, owner), At = server.Now }));
        return [("user_id", applicant.Id)];
    }

    private static async Task<(string, object)[]> Newcomer(TestServer server, TestPlayer owner)
    {
        var newcomer = await server.NewPlayer();
        // The clan is looked up in one database call and entered in another, as a plain member,
        // which leaves the newcomer free to be kicked, promoted or made owner.
        await Enter(server, newcomer, await server.InDatabase(db => ClanOf(db, owner)));
        return [("user_id", newcomer.Id)];
    }

    /// <summary>
    /// Wraps fields that are ready at once in a completed task, so that a lambda with nothing to
    /// await still fits Arrange.
    /// </summary>
    private static Task<(string, object)[]> Fields(params (string, object)[] fields) => Task.FromResult(fields);

    /// <summary>
    /// One entry for each ingredient, then the skin's price in event points: a recipe of 3 of one
    /// resource and 2 of another with a price of 50 gives three entries, the last being 50 event
    /// points.
    /// </summary>
    private static IEnumerable<(Item, long)> Recipe(GameData data) => data.Skins[CraftedHood].recipe
        .Select(part => (Item.Resource(part.id), (long)part.count))
        .Append((Item.EventPoints, data.Skins[CraftedHood].price));

    private static async Task<(string, object)[]> SignIn(TestServer server, TestPlayer player)
    {
        var identity = await server.Register("Own" + player.Id);
        // Changes the player and not only the fields: Send passes this ticket to endpoints that
        // aren't signed, so from here on the player calls them as the new account, whose id is
        // also the social token.
        player.Ticket = identity.ticket;
        return [("social_type", E_SocialType.playGames), ("social_token", identity.id)];
    }
}
