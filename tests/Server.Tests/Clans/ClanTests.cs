/*
 * Plays clan life through the HTTP routes, with several players acting as owner, co-owner, member,
 * applicant and outsider. Found creates a clan by the real route, while Join, Fill and FillPlaces
 * write members and crystals straight to the database, so that a test reaches its starting point
 * without the rules it is not about. Most checks pair a status code with a read of the clan
 * afterwards, to show what a refused or repeated request left behind. StatusCode.Changed often
 * answers a caller whose role or pending request does not fit the action. The last two tests send
 * requests at the same time to check that a place or a payment is settled once.
 */
namespace Morwick.Server.Tests;

/// <summary>Founding, joining, the treasury and running a clan, over the wire as the game sends them.</summary>
public sealed class ClanTests : ServerTest
{
    private GameConfig Config => Server.Data.Config;

    [Fact]
    public async Task Founding_takes_the_price_once_and_the_clan_reads_back_with_its_owner()
    {
        // The 100 crystals on top make the price visible: exactly 100 must be left after founding.
        await Player.Give(Item.Crystals, Config.clanCreatePrice + 100);
        var before = await Player.Get("clans/members/getClan").Data<Response.ClansMembersGetClanData>();
        // A player without a clan gets an ordinary answer with clan id 0, not an error status.
        Assert.Equal((0, false, 0), (before.clan.id, before.is_owner, before.penalty));

        await Create(Player, "Oak").Ok();
        var own = await Player.Get("clans/members/getClan").Data<Response.ClansMembersGetClanData>();
        Assert.True(own.is_owner);
        Assert.False(own.is_co_owner);
        // Levels count from 1 but the list of levels from 0, so a new clan at level 1 takes its
        // places and its next cost from clanLevels[0].
        Assert.Equal(("Oak", 1, 1, Config.clanLevels[0].placeMax, Config.clanLevels[0].levelUpCost, 1, true),
            (own.clan.name, own.clan.level, own.clan.members_count, own.clan.place_max, own.clan.level_up_cost, own.clan.rating,
                own.clan.is_open));
        Assert.Equal(Nicknames.Default(Player.Id), own.clan.owner);
        Assert.Equal(100, await Player.Amount(Item.Crystals));

        var other = await Server.NewPlayer();
        // Twice the price, so the refusals below cannot come from a lack of crystals. One price
        // left at the end shows that the refused attempts cost nothing.
        await other.Give(Item.Crystals, Config.clanCreatePrice * 2);
        (string Name, bool IsDonate, int Status)[] refused =
        [
            (" oak ", false, StatusCode.NameTaken), ("", false, StatusCode.InvalidField), ("   ", false, StatusCode.InvalidField),
            (new string('x', Config.clanNameCharacterLimit + 1), false, StatusCode.InvalidField), ("Elm", true, StatusCode.Forbidden),
        ];
        foreach (var (name, isDonate, status) in refused)
            await Create(other, name, isDonate).Is(status);
        // The founder has only 100 crystals left, yet the answer is about already having a clan,
        // not about the price.
        await Create(Player, "Ash").Is(StatusCode.InClan);
        await Create(await Server.NewPlayer(), "Elm").Is(StatusCode.NotEnough);
        await Create(other, new string('x', Config.clanNameCharacterLimit)).Ok();
        Assert.Equal(Config.clanCreatePrice, await other.Amount(Item.Crystals));
    }

    /// <summary>
    /// Walks one application through sending, withdrawing, sending again and acceptance, then
    /// checks the lock that leaving puts on the player.
    /// </summary>
    [Fact]
    public async Task An_applicant_joins_once_accepted_and_leaving_locks_out_applications_for_a_day()
    {
        var clanId = await Found(Player, "Oak");
        var (joiner, elsewhere) = (await Server.NewPlayer(), await Found(await Server.NewPlayer(), "Elm"));

        await joiner.Post("clans/pretenders/create", ("clan_id", clanId)).Ok();
        Assert.Equal(clanId, (await joiner.Get("clans/pretenders/get").Data<Response.Clan>()).id);
        // One application at a time: a pending one blocks a second clan with the same status as a
        // membership, until it is cancelled.
        await joiner.Post("clans/pretenders/create", ("clan_id", elsewhere)).Is(StatusCode.InClan);
        await joiner.Post("clans/pretenders/cancel").Ok();
        Assert.Equal(0, (await joiner.Get("clans/pretenders/get").Data<Response.Clan>()).id);
        await joiner.Post("clans/pretenders/cancel").Is(StatusCode.Changed);
        await joiner.Post("clans/pretenders/create", ("clan_id", clanId)).Ok();

        var applicants = await Player.Get("clans/owner/pretenders/getList").Data<Response.ClansPretendersListData>();
        Assert.Equal([joiner.Id], applicants.pretenders.Select(applicant => applicant.id));
        await joiner.Save(TestPlayer.Game(40)).Ok();
        await Player.Post("clans/owner/pretenders/accept", ("user_id", joiner.Id)).Ok();
        // Acceptance uses the application up, so a repeat finds nothing to accept and adds no
        // second member.
        await Player.Post("clans/owner/pretenders/accept", ("user_id", joiner.Id)).Is(StatusCode.Changed);

        var members = (await joiner.Get("clans/members/getList").Data<Response.ClanMemberListData>()).members;
        // The owner comes first, which is why the joiner is read at index 1 below.
        Assert.Equal([Player.Id, joiner.Id], members.Select(member => member.id));
        Assert.Equal(Server.Now.ToUnixSeconds(), members[1].online_last_time);
        Assert.Equal(0, (await joiner.Get("clans/pretenders/get").Data<Response.Clan>()).id);
        Assert.Equal(2, (await joiner.Get("clans/members/getClan").Data<Response.ClansMembersGetClanData>()).clan.members_count);

        await joiner.Post("clans/members/exit").Ok();
        var left = await joiner.Get("clans/members/getClan").Data<Response.ClansMembersGetClanData>();
        // The penalty is the moment when the lock ends, in Unix seconds, not a length of time.
        Assert.Equal((0, (Server.Now + Joining.LockAfterLeaving).ToUnixSeconds()), (left.clan.id, left.penalty));
        await joiner.Post("clans/pretenders/create", ("clan_id", clanId)).Is(StatusCode.JoinLocked);
        // Advancing by exactly the lock's length is enough, so the end moment itself is already
        // free.
        Server.Clock.Advance(Joining.LockAfterLeaving);
        await joiner.Post("clans/pretenders/create", ("clan_id", clanId)).Ok();
    }

    /// <summary>
    /// Each condition is set up so that it alone blocks the applicant: first openness, then the
    /// stage, and last the free place.
    /// </summary>
    [Fact]
    public async Task A_clan_takes_applicants_only_while_open_high_enough_and_with_a_free_place()
    {
        var clanId = await Found(Player, "Oak");
        var applicant = await Server.NewPlayer();
        await Player.Post("clans/owner/setOpen", ("is_open", false)).Ok();
        await applicant.Post("clans/pretenders/create", ("clan_id", clanId)).Is(StatusCode.ClanClosed);
        await Player.Post("clans/owner/setOpen", ("is_open", true)).Ok();
        await Player.Post("clans/owner/setMinHighestStage", ("pretender_min_stage", 50)).Ok();
        // The clan is open again, so only the minimum stage of 50 can cause this refusal.
        await applicant.Post("clans/pretenders/create", ("clan_id", clanId)).Is(StatusCode.ClanClosed);
        // The stage reached comes with the saves, as the game sends nothing else.
        var reached = TestPlayer.Game(50);
        // Exactly the minimum, which shows that the bound includes 50 itself.
        reached.statistic.highestStage = 50;
        await applicant.Save(reached).Ok();
        await applicant.Post("clans/pretenders/create", ("clan_id", clanId)).Ok();
        await Player.Post("clans/owner/setMinHighestStage", ("pretender_min_stage", int.MinValue)).Is(StatusCode.InvalidField);

        // The application was made while places were free. Acceptance must check again, since the
        // clan may have filled up in between.
        await FillPlaces(clanId);
        await Player.Post("clans/owner/pretenders/accept", ("user_id", applicant.Id)).Is(StatusCode.ClanClosed);
        // Being refused for lack of a place leaves the application pending, so the owner can still
        // turn it down.
        await Player.Post("clans/owner/pretenders/cancel", ("user_id", applicant.Id)).Ok();
        Assert.Equal(0, (await applicant.Get("clans/pretenders/get").Data<Response.Clan>()).id);
    }

    /// <summary>
    /// The guest holds an application to Elm and an invitation from Oak at once, so that joining
    /// Oak has both kinds of request to clear.
    /// </summary>
    [Fact]
    public async Task An_invitation_skips_openness_and_stage_and_joining_clears_the_rest()
    {
        var clanId = await Found(Player, "Oak");
        var otherId = await Found(await Server.NewPlayer(), "Elm");
        var guest = await Server.NewPlayer();
        // Closed and with a minimum stage of 500, the clan would refuse this guest's application,
        // so joining can work only through the invitation.
        await Player.Post("clans/owner/setOpen", ("is_open", false)).Ok();
        await Player.Post("clans/owner/setMinHighestStage", ("pretender_min_stage", 500)).Ok();
        await guest.Post("clans/pretenders/create", ("clan_id", otherId)).Ok();
        await Player.Post("clans/owner/invite", ("user_id", guest.Id)).Ok();
        var own = await Player.Get("clans/members/getClan").Data<Response.ClansMembersGetClanData>();
        Assert.Equal([guest.Id], own.clan.invites.Select(invite => invite.id));
        Assert.Equal([clanId], (await guest.Get("clans/pretenders/getInvites").Data<Response.ClansInvite>()).clans.Select(clan => clan.id));

        await guest.Post("clans/pretenders/acceptInvite", ("clan_id", clanId)).Ok();
        Assert.Equal(clanId, (await guest.Get("clans/members/getClan").Data<Response.ClansMembersGetClanData>()).clan.id);
        // Joining removes the application to the other clan too. Left in place, its owner could
        // still accept a player who now has a clan.
        Assert.Equal(0, (await guest.Get("clans/pretenders/get").Data<Response.Clan>()).id);
        Assert.Empty((await guest.Get("clans/pretenders/getInvites").Data<Response.ClansInvite>()).clans);
        await Player.Post("clans/owner/invite", ("user_id", guest.Id)).Is(StatusCode.InClan);
    }

    /// <summary>
    /// Follows crystals from a member's balance to the treasury and into a level, then checks that
    /// the level's gift reaches both members exactly once.
    /// </summary>
    [Fact]
    public async Task Contributions_fill_the_treasury_and_a_level_up_spends_it_and_gives_each_member_one_gift()
    {
        var clanId = await Found(Player, "Oak");
        var member = await Join(clanId);
        // The entry of the current level holds the price of leaving it, so clanLevels[0] gives the
        // cost of going from level 1 to 2.
        var cost = Config.clanLevels[0].levelUpCost;
        await member.Give(Item.Crystals, cost);
        // One more than the member owns is refused as a whole and not cut down to the balance: the
        // full cost can still be paid two lines on.
        await member.Post("clans/members/addRubies", ("count", cost + 1)).Is(StatusCode.NotEnough);
        await member.Post("clans/members/addRubies", ("count", 0)).Is(StatusCode.InvalidField);
        await member.Post("clans/members/addRubies", ("count", cost)).Ok();
        Assert.Equal(0, await member.Amount(Item.Crystals));
        var members = (await Player.Get("clans/members/getList").Data<Response.ClanMemberListData>()).members;
        Assert.Equal(cost, members.Single(row => row.id == member.Id).total_rubies);

        // A plain member is answered with Changed although the treasury is full enough, so the
        // role is what stops them.
        await member.Post("clans/owner/levelUp").Is(StatusCode.Changed);
        await Player.Post("clans/owner/levelUp").Ok();
        // The first level-up emptied the treasury, so the second cannot be paid.
        await Player.Post("clans/owner/levelUp").Is(StatusCode.NotEnough);
        var clan = (await member.Get("clans/members/getClan").Data<Response.ClansMembersGetClanData>()).clan;
        Assert.Equal((2, 0L, Config.clanLevels[1].placeMax), (clan.level, clan.total_rubies, clan.place_max));

        // The gift belongs to the level reached, so it comes from clanLevels[1], the entry of
        // level 2.
        var gift = Config.GetClanGift(Config.clanLevels[1].giftId)!.gifts[0];
        foreach (var each in new[] { Player, member })
        {
            var waiting = await each.Get("clans/members/getClanGift").Data<Response.ClansMembersGetClanGiftData>();
            Assert.Equal(Config.clanLevels[1].giftId, waiting.clan_gift_type);
            // The gift stays waiting until it is claimed. After that a second claim finds nothing,
            // and the waiting type reads 0.
            await each.Post("clans/members/gotClanGift").Ok();
            await each.Post("clans/members/gotClanGift").Is(StatusCode.NothingToClaim);
            Assert.Equal(0, (await each.Get("clans/members/getClanGift").Data<Response.ClansMembersGetClanGiftData>()).clan_gift_type);
        }

        // The member's balance was 0 after the contribution, so what is there now is the gift
        // alone, credited once.
        Assert.Equal((long)gift.value, await member.Amount(Item.Crystals));
    }

    [Fact]
    public async Task The_last_level_has_no_cost_and_no_level_beyond_it()
    {
        await Found(Player, "Oak");
        // Levels count from 1, so the number of entries is the last level. Setting it directly
        // saves paying for each level on the way.
        await Server.InDatabase(db => db.Set<Clan>().Single().Level = Config.clanLevels.Count);
        var clan = (await Player.Get("clans/members/getClan").Data<Response.ClansMembersGetClanData>()).clan;
        Assert.Equal(0, clan.level_up_cost);
        // The treasury is empty as well, but the missing next level decides the answer, not the
        // missing crystals.
        await Player.Post("clans/owner/levelUp").Is(StatusCode.Forbidden);
    }

    [Fact]
    public async Task Colours_are_bought_from_the_treasury_once_and_only_owned_ones_are_set()
    {
        var clanId = await Found(Player, "Oak");
        await Player.Post("clans/owner/buyColor", ("color_id", 4)).Is(StatusCode.NotEnough);
        await Player.Post("clans/owner/setColor", ("color_id", 4)).Is(StatusCode.InvalidField);
        // Colour ids count from 0, so the number of colours is the first id out of range.
        await Player.Post("clans/owner/buyColor", ("color_id", Config.clanColors.Count)).Is(StatusCode.InvalidField);
        // Enough for two purchases, so the repeated one below is refused because the colour is
        // owned, and one price must remain afterwards.
        await Fill(clanId, Config.clanColorPrice * 2);

        await Player.Post("clans/owner/buyColor", ("color_id", 4)).Ok();
        await Player.Post("clans/owner/buyColor", ("color_id", 4)).Is(StatusCode.Changed);
        var colours = await Player.Get("clans/owner/getColorList").Data<Response.ClansColorListData>();
        // Colour 0 is owned without being bought, which is also why it can be set again at the
        // end.
        Assert.Equal([0, 4], colours.color_ids);
        Assert.Equal(Config.clanColorPrice, colours.cost);
        await Player.Post("clans/owner/setColor", ("color_id", 4)).Ok();
        var clan = (await Player.Get("clans/members/getClan").Data<Response.ClansMembersGetClanData>()).clan;
        Assert.Equal((4, (long)Config.clanColorPrice), (clan.color_id, clan.total_rubies));
        await Player.Post("clans/owner/setColor", ("color_id", 0)).Ok();
    }

    /// <summary>
    /// Each field gets its bad values first and a good one last, so the read at the end expects the
    /// last value of each.
    /// </summary>
    [Fact]
    public async Task Edits_keep_to_their_bounds()
    {
        await Found(Player, "Oak");
        (string Path, string Field, string Value, int Status)[] edits =
        [
            ("clans/owner/setDescription", "description", "", StatusCode.InvalidField),
            ("clans/owner/setDescription", "description", new string('d', Config.clanDescriptionCharacterLimit + 1),
                StatusCode.InvalidField),
            ("clans/owner/setDescription", "description", "<color=#ff0000>Oaks</color>", 200),
            ("clans/owner/setMessage", "message", "", StatusCode.InvalidField),
            ("clans/owner/setMessage", "message", new string('m', Config.chatMessageCharacterLimit + 1), StatusCode.InvalidField),
            ("clans/owner/setMessage", "message", "Donate!", 200),
            ("clans/owner/setShortName", "short_name", new string('s', Config.clanShortNameCharacterMin - 1), StatusCode.InvalidField),
            ("clans/owner/setShortName", "short_name", new string('s', Config.clanShortNameCharacterMax + 1), StatusCode.InvalidField),
            ("clans/owner/setShortName", "short_name", "OAK", 200),
        ];
        // Lengths are tried one step outside each bound, such as clanShortNameCharacterMin - 1 and
        // clanShortNameCharacterMax + 1. The text with colour markup is accepted and must come
        // back unaltered.
        foreach (var (path, field, value, status) in edits)
            await Player.Post(path, (field, value)).Is(status);

        var clan = (await Player.Get("clans/members/getClan").Data<Response.ClansMembersGetClanData>()).clan;
        Assert.Equal(("<color=#ff0000>Oaks</color>", "Donate!", "OAK"), (clan.description, clan.message, clan.short_name));
    }

    /// <summary>
    /// The steps build on each other: the co-owner's place changes hands, is cleared and given
    /// again, that member is kicked, and at last the clan is handed over and dissolved by its new
    /// owner.
    /// </summary>
    [Fact]
    public async Task Roles_hold_one_owner_and_one_co_owner_and_nobody_kicks_themselves_or_the_owner()
    {
        var clanId = await Found(Player, "Oak");
        var (first, second) = (await Join(clanId), await Join(clanId));

        await Player.Post("clans/owner/setCoOwner", ("user_id", first.Id)).Ok();
        // Appointing a second co-owner replaces the first instead of being refused, so there is
        // still one.
        await Player.Post("clans/owner/setCoOwner", ("user_id", second.Id)).Ok();
        Assert.Equal((false, true), (await IsCoOwner(first), await IsCoOwner(second)));
        // A co-owner may kick and accept but not name a co-owner, and gets Changed for it. The
        // forbidden kicks below are refused because of their target.
        await second.Post("clans/owner/setCoOwner", ("user_id", first.Id)).Is(StatusCode.Changed);
        await second.Post("clans/owner/members/kick", ("user_id", Player.Id)).Is(StatusCode.Forbidden);
        await second.Post("clans/owner/members/kick", ("user_id", second.Id)).Is(StatusCode.Forbidden);
        await Player.Post("clans/owner/members/kick", ("user_id", Player.Id)).Is(StatusCode.Forbidden);
        // The owner cannot simply leave, since the clan would have no owner. Handing it over or
        // dismissing it are the ways out tried below.
        await Player.Post("clans/members/exit").Is(StatusCode.Forbidden);

        await Player.Post("clans/owner/cancelCoOwner").Ok();
        await Player.Post("clans/owner/cancelCoOwner").Is(StatusCode.Changed);
        await Player.Post("clans/owner/setCoOwner", ("user_id", second.Id)).Ok();
        await Player.Post("clans/owner/members/kick", ("user_id", second.Id)).Ok();
        var kicked = await second.Get("clans/members/getClan").Data<Response.ClansMembersGetClanData>();
        // Being kicked sets no penalty, unlike leaving, so the application right after it is
        // accepted.
        Assert.Equal((0, 0), (kicked.clan.id, kicked.penalty));
        await second.Post("clans/pretenders/create", ("clan_id", clanId)).Ok();

        await Player.Post("clans/owner/change", ("user_id", first.Id)).Ok();
        var heir = await first.Get("clans/members/getClan").Data<Response.ClansMembersGetClanData>();
        Assert.Equal((true, Nicknames.Default(first.Id)), (heir.is_owner, heir.clan.owner));
        // Handing over takes the right to dismiss from the old owner at once.
        await Player.Post("clans/owner/dismiss").Is(StatusCode.Changed);
        await first.Post("clans/owner/dismiss").Ok();
        // Dissolving the clan frees the remaining members and removes second's pending
        // application, and no clan is left in the list.
        Assert.Equal(0, (await Player.Get("clans/members/getClan").Data<Response.ClansMembersGetClanData>()).clan.id);
        Assert.Equal(0, (await second.Get("clans/pretenders/get").Data<Response.Clan>()).id);
        Assert.Equal(0, (await Player.Get("clans/getList", ("start", 0), ("count", 20)).Data<Response.ClansListData>()).total_count);
    }

    /// <summary>
    /// The clans are founded in the order Oak, Elm, Ash. Raising Ash to level 2 moves the youngest
    /// to the top, so level must count before age.
    /// </summary>
    [Fact]
    public async Task The_ranking_puts_higher_levels_first_then_older_clans_and_ranks_from_1()
    {
        var ids = new List<int>();
        foreach (var name in new[] { "Oak", "Elm", "Ash" })
            ids.Add(await Found(await Server.NewPlayer(), name));
        await Server.InDatabase(db => db.Set<Clan>().Single(clan => clan.Id == ids[2]).Level = 2);

        // Starting at 1 skips Ash, the leader. The ranks on the page are still 2 and 3, since they
        // count from the top of the whole ranking, and the total stays 3.
        var page = await Player.Get("clans/getList", ("start", 1), ("count", 2)).Data<Response.ClansListData>();
        Assert.Equal([(ids[0], 2), (ids[1], 3)], page.clans.Select(clan => (clan.id, clan.rating)));
        Assert.Equal(3, page.total_count);
        // ContinueWith reduces the finished answer to id and rank, so that the pair can be
        // compared in one assertion. A single clan's record must carry the same rank as the list.
        Assert.Equal((ids[2], 1), await Player.Get("clans/get", ("clan_id", ids[2])).Data<Response.ClanInfo>()
            .ContinueWith(info => (info.Result.clan.id, info.Result.clan.rating)));
        await Player.Get("clans/get", ("clan_id", 999)).Is(StatusCode.Changed);
    }

    /// <summary>
    /// The building must be the same in each reply that describes a clan: the list, a single clan,
    /// an application, an invitation and the member's own view.
    /// </summary>
    [Fact]
    public async Task Every_clan_record_names_the_building_that_the_clan_holds_since_the_last_settled_siege()
    {
        var oak = await Found(Player, "Oak");
        var (elm, ash) = (await Found(await Server.NewPlayer(), "Elm"), await Found(await Server.NewPlayer(), "Ash"));
        var (taken, lost) = (Server.Data.Siege.buildings[0].id, Server.Data.Siege.buildings[1].id);

        // Elm held a building after the first siege and lost it in the second, which Oak won; Ash fought in neither.
        await Server.InDatabase(db =>
        {
            // Both sieges are marked as settled, so the second is the last one and what was won in
            // the first no longer counts.
            db.AddRange(new SiegeSettlement { SiegeId = 1, At = Server.Now }, new SiegeSettlement { SiegeId = 2, At = Server.Now });
            db.AddRange(
                new SiegeOutcome { SiegeId = 1, ClanId = elm, BuildingId = lost, Won = true },
                new SiegeOutcome { SiegeId = 2, ClanId = elm, BuildingId = taken, LoserBuff = 1 },
                new SiegeOutcome { SiegeId = 2, ClanId = oak, BuildingId = taken, Won = true });
            return 0;
        });
        var stranger = await Server.NewPlayer();
        // The stranger needs an invitation and an application to Oak together, as the two replies
        // read below would otherwise have no clan to show.
        await Player.Post("clans/owner/invite", ("user_id", stranger.Id)).Ok();
        await stranger.Post("clans/pretenders/create", ("clan_id", oak)).Ok();

        var page = await stranger.Get("clans/getList", ("start", 0), ("count", 10)).Data<Response.ClansListData>();
        Assert.Equal([(oak, taken), (elm, 0), (ash, 0)], page.clans.Select(clan => (clan.id, clan.building_id)));
        foreach (var (clanId, building) in new[] { (oak, taken), (elm, 0), (ash, 0) })
            Assert.Equal(building, (await stranger.Get("clans/get", ("clan_id", clanId)).Data<Response.ClanInfo>()).clan.building_id);
        Assert.Equal(taken, (await stranger.Get("clans/pretenders/get").Data<Response.Clan>()).building_id);
        Assert.Equal(taken, (await stranger.Get("clans/pretenders/getInvites").Data<Response.ClansInvite>()).clans.Single().building_id);
        Assert.Equal(taken, (await Player.Get("clans/members/getClan").Data<Response.ClansMembersGetClanData>()).clan.building_id);
    }

    /// <summary>
    /// Sends the same alliance request from outside and inside a clan to show that the game gets
    /// one answer for both, while the skill list does depend on membership.
    /// </summary>
    [Fact]
    public async Task The_alliance_is_none_for_a_clan_in_none_and_the_clanless_alike_and_the_skill_list_is_for_members()
    {
        await Player.Get("clans/alliance/getCurrent").Is(StatusCode.NoAlliance);
        await Player.Get("clans/owner/skill/list").Is(StatusCode.Changed);
        var member = await Join(await Found(await Server.NewPlayer(), "Oak"));
        await member.Get("clans/alliance/getCurrent").Is(StatusCode.NoAlliance);
        // A clan that has bought no skill still gets the whole list, one entry for each configured
        // skill.
        Assert.Equal(Server.Data.ClanSkills.Count, (await member.Get("clans/owner/skill/list").Data<Response.ClanSkills>()).skills.Length);
        Assert.Empty((await member.Get("clans/alliance/getInvites").Data<Response.AllianceInvites>()).invites);
    }

    [Fact]
    public async Task Two_acceptances_into_the_last_place_at_once_admit_one()
    {
        var clanId = await Found(Player, "Oak");
        // Two people with the right to accept are needed, so that the acceptances come from
        // different callers.
        var coOwner = await Join(clanId);
        await Player.Post("clans/owner/setCoOwner", ("user_id", coOwner.Id)).Ok();
        // Owner and co-owner hold two places, and the loop stops one short of full. With 10 places
        // it runs from 2 to 8, adds seven members and leaves one place for two applicants.
        for (var place = 2; place < Config.clanLevels[0].placeMax - 1; place++)
            await Join(clanId);
        var (one, other) = (await Server.NewPlayer(), await Server.NewPlayer());
        await one.Post("clans/pretenders/create", ("clan_id", clanId)).Ok();
        await other.Post("clans/pretenders/create", ("clan_id", clanId)).Ok();

        var replies = await Task.WhenAll(
            Player.Post("clans/owner/pretenders/accept", ("user_id", one.Id)),
            coOwner.Post("clans/owner/pretenders/accept", ("user_id", other.Id)));

        // Either request may win, so the statuses are sorted before comparing. The member count
        // below shows that the clan was not overfilled.
        Assert.Equal([200, StatusCode.ClanClosed], replies.Select(reply => reply.Status).Order());
        var clan = (await Player.Get("clans/members/getClan").Data<Response.ClansMembersGetClanData>()).clan;
        Assert.Equal(clan.place_max, clan.members_count);
    }

    [Fact]
    public async Task Owner_and_co_owner_levelling_up_at_once_pay_once()
    {
        var clanId = await Found(Player, "Oak");
        var coOwner = await Join(clanId);
        await Player.Post("clans/owner/setCoOwner", ("user_id", coOwner.Id)).Ok();
        // Pays for level 2 in full and falls one crystal short of level 3. Whichever request comes
        // second must therefore fail, unless both work from the same old level or balance.
        var cost = Config.clanLevels[0].levelUpCost + Config.clanLevels[1].levelUpCost - 1;
        await Fill(clanId, cost);

        var replies = await Task.WhenAll(Player.Post("clans/owner/levelUp"), coOwner.Post("clans/owner/levelUp"));

        Assert.Equal([200, StatusCode.NotEnough], replies.Select(reply => reply.Status).Order());
        var clan = (await Player.Get("clans/members/getClan").Data<Response.ClansMembersGetClanData>()).clan;
        // One cost was taken and one level gained: what is left is the second cost less 1.
        Assert.Equal((2, (long)Config.clanLevels[1].levelUpCost - 1), (clan.level, clan.total_rubies));
    }

    private async Task<bool> IsCoOwner(TestPlayer player) =>
        (await player.Get("clans/members/getClan").Data<Response.ClansMembersGetClanData>()).is_co_owner;

    /// <summary>
    /// The description is sent empty, which founding allows although setDescription refuses an
    /// empty text later.
    /// </summary>
    private Task<Reply> Create(TestPlayer player, string name, bool isDonate = false) =>
        player.Post("clans/create", ("name", name), ("description", ""), ("is_donate", isDonate));

    /// <summary>
    /// Gives the owner exactly the price, so founding adds nothing to their balance, and reads the
    /// id from the clan afterwards. The name must not be taken and the owner must have no clan yet.
    /// </summary>
    private async Task<int> Found(TestPlayer owner, string name)
    {
        await owner.Give(Item.Crystals, Config.clanCreatePrice);
        await Create(owner, name).Ok();
        return (await owner.Get("clans/members/getClan").Data<Response.ClansMembersGetClanData>()).clan.id;
    }

    /// <summary>
    /// Adds the membership row directly, past applications, locks and the limit of places. Callers
    /// must keep to the number of places themselves.
    /// </summary>
    private async Task<TestPlayer> Join(int clanId)
    {
        var member = await Server.NewPlayer();
        await Server.InDatabase(db => db.Add(new Membership { PlayerId = member.Id, ClanId = clanId, Role = ClanRole.Member }));
        return member;
    }

    /// <summary>
    /// Sets the treasury to this amount instead of adding to it. The clan must have been founded
    /// first, as Single fails without its treasury row.
    /// </summary>
    private Task Fill(int clanId, long crystals) =>
        Server.InDatabase(db => db.Set<Treasury>().Single(treasury => treasury.ClanId == clanId).Crystals = crystals);

    /// <summary>
    /// Expects a level 1 clan with nobody but its owner, who is the one place counted at the start.
    /// With 10 places it adds nine members.
    /// </summary>
    private async Task FillPlaces(int clanId)
    {
        for (var place = 1; place < Config.clanLevels[0].placeMax; place++)
            await Join(clanId);
    }
}
