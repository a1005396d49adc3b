/*
 * Follows alliances through founding, invitations, management, the level cap and their end, and
 * clan skills through listing and purchase. ClanCallers.Around gives a clan its set of players,
 * and Founded, NewClan and Levelled build on it. Seat, Level and Fill write straight to the
 * database and so skip invitations, level-up costs and the cap. An alliance is run by whoever owns
 * its founding clan at the moment, so rights move with that clan. Fill overwrites the treasury
 * instead of adding to it, which makes its place in a test important.
 */
namespace Morwick.Server.Tests;

/// <summary>Alliances and clan skills over the wire, as the game sends them.</summary>
public sealed class AllianceTests : ServerTest
{
    private GameConfig Config => Server.Data.Config;

    [Fact]
    public async Task Founding_is_paid_once_from_the_treasury_and_the_alliance_reads_back_for_every_member()
    {
        var clans = await ClanCallers.Around(Server, Player);
        var price = Config.allianceCreatePrice;
        // One crystal short, so the owner gets NotEnough. The co-owner and the stranger below get
        // Changed in the same state, so a missing right is reported ahead of a missing price.
        await Fill(clans.ClanId, price - 1);
        await Create(Player, "North").Is(StatusCode.NotEnough);
        await Create(clans.CoOwner, "North").Is(StatusCode.Changed);
        await Create(clans.Stranger, "North").Is(StatusCode.Changed);
        await Create(Player, "").Is(StatusCode.InvalidField);
        // The 5 on top must be what remains at the end, after a single charge of the price.
        await Fill(clans.ClanId, price + 5);

        await Create(Player, "North").Ok();
        // The clan already has an alliance, and that is the answer although 5 crystals would not
        // pay for another.
        await Create(Player, "South").Is(StatusCode.Changed);
        // With the price in its treasury, the second clan can fail on the name alone, which
        // matches "North" despite its case and spaces.
        await Fill(clans.OtherClanId, price);
        await Create(clans.OtherOwner, " north ").Is(StatusCode.NameTaken);

        Assert.Equal(5, (await Own(Player)).total_rubies);
        foreach (var member in new[] { Player, clans.CoOwner, clans.Member })
        {
            var alliance = await member.Get("clans/alliance/getCurrent").Data<Response.Alliance>();
            Assert.Equal(("North", Player.Id), (alliance.name, alliance.owner_id));
            Assert.Equal([(clans.ClanId, 1, 3)], alliance.members.Select(clan => (clan.id, clan.level, clan.members_count)));
            Assert.Equal(alliance.id, (await Own(member)).alliance_id);
            // The server's own lookup must agree with what the member reads over the wire; for a
            // player without an alliance it gives 0, as checked at the end.
            Assert.Equal(alliance.id, await Server.InDatabase(db => Alliances.IdOf(db, member.Id)));
        }

        // A player without a clan and the owner of a clan without an alliance get the same answer.
        await clans.Stranger.Get("clans/alliance/getCurrent").Is(StatusCode.NoAlliance);
        await clans.OtherOwner.Get("clans/alliance/getCurrent").Is(StatusCode.NoAlliance);

        // Entry 0 holds the cost of going from level 1 to 2. The alliance must then show 2, so it
        // reads the clan's current level and not one kept from the founding.
        await Fill(clans.ClanId, Config.clanLevels[0].levelUpCost);
        await Player.Post("clans/owner/levelUp").Ok();
        Assert.Equal([2], (await Player.Get("clans/alliance/getCurrent").Data<Response.Alliance>()).members.Select(clan => clan.level));
        Assert.Equal(0, await Server.InDatabase(db => Alliances.IdOf(db, clans.Stranger.Id)));
    }

    [Fact]
    public async Task Only_a_clan_of_no_alliance_is_invited_its_owner_answers_and_joining_voids_its_other_invitations()
    {
        var (north, a) = await Founded(Player, "North");
        var (south, b) = await Founded(await Server.NewPlayer(), "South");
        var c = await NewClan();

        // Refused targets: a clan of another alliance, the sender's own clan, and an id without a
        // clan.
        await Player.Post("clans/alliance/owner/sendInvite", ("clan_id", b.ClanId)).Is(StatusCode.Changed);
        await Player.Post("clans/alliance/owner/sendInvite", ("clan_id", a.ClanId)).Is(StatusCode.Changed);
        await Player.Post("clans/alliance/owner/sendInvite", ("clan_id", 9999)).Is(StatusCode.Changed);
        await Player.Post("clans/alliance/owner/sendInvite", ("clan_id", c.ClanId)).Ok();
        // Inviting the same clan again succeeds but adds nothing: the list read below holds it
        // once.
        await Player.Post("clans/alliance/owner/sendInvite", ("clan_id", c.ClanId)).Ok();
        await b.Owner.Post("clans/alliance/owner/sendInvite", ("clan_id", c.ClanId)).Ok();
        var sent = await Player.Get("clans/alliance/owner/getSentInvites").Data<Response.AllianceSendedInvite>();
        Assert.Equal([c.ClanId], sent.invites.Select(clan => clan.id));

        var received = await c.Owner.Get("clans/alliance/getInvites").Data<Response.AllianceInvites>();
        // An invitation carries the alliance's id, while its owner is the founding clan and not a
        // player.
        Assert.Equal([(north, a.ClanId), (south, b.ClanId)], received.invites.Select(invite => (invite.id, invite.owner.id)));
        Assert.Equal(received.invites, (await c.Member.Get("clans/alliance/getInvites").Data<Response.AllianceInvites>()).invites,
            new Comparer());
        // A plain member may read the invitations, as above, but not answer them.
        await c.Member.Post("clans/alliance/accept", ("alliance_id", north)).Is(StatusCode.Changed);
        await c.Owner.Post("clans/alliance/reject", ("alliance_id", south)).Ok();
        await c.Owner.Post("clans/alliance/reject", ("alliance_id", south)).Is(StatusCode.Changed);
        // A rejection does not bar a new invitation. This one also leaves c with two open, so that
        // accepting one can be seen to clear the other.
        await b.Owner.Post("clans/alliance/owner/sendInvite", ("clan_id", c.ClanId)).Ok();

        await c.Owner.Post("clans/alliance/accept", ("alliance_id", north)).Ok();
        Assert.Empty((await c.Owner.Get("clans/alliance/getInvites").Data<Response.AllianceInvites>()).invites);
        await c.Owner.Post("clans/alliance/accept", ("alliance_id", south)).Is(StatusCode.Changed);
        var alliance = await c.Member.Get("clans/alliance/getCurrent").Data<Response.Alliance>();
        Assert.Equal((north, Player.Id), (alliance.id, alliance.owner_id));
        Assert.Equal([a.ClanId, c.ClanId], alliance.members.Select(clan => clan.id));
        // Accepting used up the invitation, so the sender has nothing left to cancel.
        await Player.Post("clans/alliance/owner/cancelInvite", ("clan_id", c.ClanId)).Is(StatusCode.Changed);
        Assert.Empty((await Player.Get("clans/alliance/owner/getSentInvites").Data<Response.AllianceSendedInvite>()).invites);
    }

    [Fact]
    public async Task The_owner_of_the_founding_clan_manages_it_and_a_handover_of_that_clan_hands_the_alliance_over()
    {
        var (allianceId, a) = await Founded(Player, "North");
        var c = await NewClan();
        await Seat(c.ClanId, allianceId);

        // The founding clan's co-owner and the seated clan's owner are among those refused:
        // neither a lesser role in the founding clan nor ownership of another one is enough.
        foreach (var other in new[] { a.CoOwner, a.Member, c.Owner, a.OtherOwner, a.Stranger })
        {
            await other.Post("clans/alliance/owner/kick", ("clan_id", c.ClanId)).Is(StatusCode.Changed);
            await other.Post("clans/alliance/owner/dismiss").Is(StatusCode.Changed);
        }

        // Handing over the clan is the whole step. The alliance shows the new owner at once, and
        // the old one loses the right to kick.
        await Player.Post("clans/owner/change", ("user_id", a.CoOwner.Id)).Ok();
        Assert.Equal(a.CoOwner.Id, (await c.Owner.Get("clans/alliance/getCurrent").Data<Response.Alliance>()).owner_id);
        await Player.Post("clans/alliance/owner/kick", ("clan_id", c.ClanId)).Is(StatusCode.Changed);
        // The founding clan can be neither kicked nor leave, even by its owner's wish; here the
        // alliance ends through dismiss instead.
        await a.CoOwner.Post("clans/alliance/owner/kick", ("clan_id", a.ClanId)).Is(StatusCode.Forbidden);
        await a.CoOwner.Post("clans/alliance/leave").Is(StatusCode.Forbidden);
        await a.CoOwner.Post("clans/alliance/owner/kick", ("clan_id", c.ClanId)).Ok();
        await c.Owner.Get("clans/alliance/getCurrent").Is(StatusCode.NoAlliance);

        // The kick removed the seat, so the clan is seated again to try leaving; the same is done
        // after the leave, to try dismissal with two clans.
        await Seat(c.ClanId, allianceId);
        await c.Member.Post("clans/alliance/leave").Is(StatusCode.Changed);
        await c.Owner.Post("clans/alliance/leave").Ok();
        await c.Owner.Post("clans/alliance/leave").Is(StatusCode.Changed);

        await Seat(c.ClanId, allianceId);
        await a.CoOwner.Post("clans/alliance/owner/dismiss").Ok();
        foreach (var member in new[] { Player, c.Owner })
            await member.Get("clans/alliance/getCurrent").Is(StatusCode.NoAlliance);
    }

    [Fact]
    public async Task Acceptance_keeps_the_sum_of_levels_within_the_cap_and_two_into_the_last_room_admit_one()
    {
        // Despite its name, this value bounds the sum of the clans' levels, not the number of
        // clans or players.
        var cap = Config.allianceMembersCount;
        var (allianceId, a) = await Founded(Player, "North");
        var seated = await Levelled(7, 7, 2);
        // The first clan of Levelled lends only its level and is never seated. The founding clan
        // takes 7 and the two seats add 7 and 2, which makes 16 and leaves room for cap - 16.
        await Level(a.ClanId, seated[0].Level);
        await Seat(seated[1].ClanId, allianceId);
        await Seat(seated[2].ClanId, allianceId);
        var room = cap - 16;
        var (big, one, other) = (await NewClan(), await NewClan(), await NewClan());
        // Big is one level too large by itself. One and other need room - 2 each, so either fits
        // alone, and after it just 2 levels are free.
        await Level(big.ClanId, room + 1);
        await Level(one.ClanId, room - 2);
        await Level(other.ClanId, room - 2);
        // Even the clan that is too large can be invited; the cap is checked on acceptance.
        foreach (var clan in new[] { big, one, other })
            await Player.Post("clans/alliance/owner/sendInvite", ("clan_id", clan.ClanId)).Ok();

        await big.Owner.Post("clans/alliance/accept", ("alliance_id", allianceId)).Is(StatusCode.AllianceFull);
        // Sent together, so both may find the room still free unless the check and the seating are
        // done as one step.
        var replies = await Task.WhenAll(
            one.Owner.Post("clans/alliance/accept", ("alliance_id", allianceId)),
            other.Owner.Post("clans/alliance/accept", ("alliance_id", allianceId)));

        // Sorted, because either clan may win the race.
        Assert.Equal([200, StatusCode.AllianceFull], replies.Select(reply => reply.Status).Order());
        var alliance = await Player.Get("clans/alliance/getCurrent").Data<Response.Alliance>();
        // 16 plus room - 2 is cap - 2: one clan was admitted and not both.
        Assert.Equal(cap - 2, alliance.members.Sum(clan => clan.level));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_level_up_past_the_cap_takes_a_member_clan_out_and_ends_the_alliance_of_the_founding_one(bool isFounder)
    {
        var cap = Config.allianceMembersCount;
        var (allianceId, a) = await Founded(Player, "North");
        var c = await NewClan();
        await Seat(c.ClanId, allianceId);
        // These seats add up to 7 + 6 + cap - 20 = cap - 7. The grower's 6 and the stayer's 1 fill
        // the cap exactly, which is asserted before the level-up.
        foreach (var (clanId, level) in await Levelled(7, 6, cap - 20))
            await Seat(clanId, allianceId);
        var (grower, stayer) = isFounder ? (a, c) : (c, a);
        await Level(grower.ClanId, 6);
        await Level(stayer.ClanId, 1);
        Assert.Equal(cap, (await Player.Get("clans/alliance/getCurrent").Data<Response.Alliance>()).members.Sum(clan => clan.level));
        // Plenty for the level-up, so the price cannot be what decides.
        await Fill(grower.ClanId, 100_000);

        // The level-up itself succeeds, though it brings the sum to cap + 1; the alliance gives
        // way and not the clan.
        await grower.Owner.Post("clans/owner/levelUp").Ok();

        await grower.Owner.Get("clans/alliance/getCurrent").Is(StatusCode.NoAlliance);
        if (isFounder)
            await stayer.Owner.Get("clans/alliance/getCurrent").Is(StatusCode.NoAlliance);
        else
            Assert.DoesNotContain(c.ClanId, (await Player.Get("clans/alliance/getCurrent").Data<Response.Alliance>()).members.Select(m => m.id));
    }

    [Fact]
    public async Task Dismissing_the_founding_clan_ends_its_alliance_and_a_member_clan_dismissed_only_leaves()
    {
        var (allianceId, a) = await Founded(Player, "North");
        var (c, d) = (await NewClan(), await NewClan());
        await Seat(c.ClanId, allianceId);
        await Seat(d.ClanId, allianceId);

        // This dismisses the clan, unlike the alliance route used in the test before. A seated
        // clan takes only its own seat with it.
        await d.Owner.Post("clans/owner/dismiss").Ok();
        Assert.Equal([a.ClanId, c.ClanId], (await c.Owner.Get("clans/alliance/getCurrent").Data<Response.Alliance>()).members.Select(m => m.id));
        await Player.Post("clans/owner/dismiss").Ok();
        await c.Owner.Get("clans/alliance/getCurrent").Is(StatusCode.NoAlliance);
        // One sum over both tables: 0 means that neither the alliance nor any seat is left behind,
        // c's included.
        Assert.Equal(0, await Server.InDatabase(db => db.Set<Alliance>().Count() + db.Set<AllianceSeat>().Count()));
    }

    [Fact]
    public async Task Skills_are_listed_for_every_member_and_bought_by_the_leaders_at_the_base_times_the_next_level()
    {
        var clans = await ClanCallers.Around(Server, Player);
        var skills = Server.Data.ClanSkills;
        await clans.Stranger.Get("clans/owner/skill/list").Is(StatusCode.Changed);
        foreach (var member in new[] { Player, clans.CoOwner, clans.Member })
        {
            var listed = (await member.Get("clans/owner/skill/list").Data<Response.ClanSkills>()).skills;
            // At level 0 the listed cost is the base cost, since the next level is 1.
            Assert.Equal(skills.Select(skill => (skill.id, 0, skill.levelMax, skill.costCrystals, skill.costClanPoints)),
                listed.Select(skill => (skill.id, skill.level, skill.level_max, skill.cost.rubies, skill.cost.clan_points)));
        }

        var points = skills[2];
        // Guards the choice of skill: if it cost no clan points, the shortage set up below would
        // not arise.
        Assert.True(points.costClanPoints > 0);
        // Level 1 costs the base once and level 2 twice, so 3 times the base would buy both. With
        // one point less, the first purchase leaves 2 times the base in crystals and 2 times the
        // base - 1 in points, and the second fails by that point.
        await Fill(clans.ClanId, points.costCrystals * 3, points.costClanPoints * 3 - 1);
        await clans.Member.Post("clans/owner/skill/upgrade", ("skill_id", points.id)).Is(StatusCode.Changed);
        await Player.Post("clans/owner/skill/upgrade", ("skill_id", skills.Count)).Is(StatusCode.InvalidField);
        await Player.Post("clans/owner/skill/upgrade", ("skill_id", points.id)).Ok();
        // The co-owner gets NotEnough where the member got Changed, so a co-owner may buy. The
        // crystals checked below are still 2 times the base, so the failed purchase took nothing.
        await clans.CoOwner.Post("clans/owner/skill/upgrade", ("skill_id", points.id)).Is(StatusCode.NotEnough);
        var clan = await Own(Player);
        Assert.Equal((points.costCrystals * 2L, points.costClanPoints * 2d - 1), (clan.total_rubies, clan.points));
        // Reading by index relies on skill ids being the same as positions in the list.
        Assert.Equal(1, clan.skills[points.id].level);
        Assert.Equal(skills.Count, clan.skills.Length);

        // Puts the skill at its highest level directly; the full treasury that follows leaves that
        // level as the reason for the refusal.
        await Server.InDatabase(db => db.Add(new ClanSkillLevel { ClanId = clans.ClanId, SkillId = 0, Level = skills[0].levelMax }));
        await Fill(clans.ClanId, 1_000_000, 1_000_000);
        await Player.Post("clans/owner/skill/upgrade", ("skill_id", 0)).Is(StatusCode.Forbidden);
    }

    [Fact]
    public async Task Points_booked_by_play_buy_skill_levels_and_the_size_skill_adds_places()
    {
        var clanId = (await ClanCallers.Around(Server, Player)).ClanId;
        // Single also demands that the shipped data hold exactly one skill with this effect.
        var size = Server.Data.ClanSkills.Single(skill => skill.effectType == E_EffectType.ClanSize);
        // Has to come before the booking, because Fill sets the points to 0 when none are given.
        await Fill(clanId, size.costCrystals);
        await Server.InDatabase(db =>
        {
            // Booked under the player's id; the points reach the clan through that player's
            // membership and pay for the skill exactly, so both balances end at 0.
            ClanPoints.Book(db, Player.Id, size.costClanPoints, E_DonationType.Siege, Server.Now);
            return 0;
        });

        await Player.Post("clans/owner/skill/upgrade", ("skill_id", size.id)).Ok();

        var clan = await Own(Player);
        Assert.Equal((0L, 0d), (clan.total_rubies, clan.points));
        // At skill level 1 the base effect is added once to the places that clan level 1 gives.
        Assert.Equal(Config.clanLevels[0].placeMax + (int)size.baseEffectValue, clan.place_max);
    }

    /// <summary>
    /// Compares invitations from two separate replies by content: id, name and the owner clan's id.
    /// </summary>
    private sealed class Comparer : IEqualityComparer<Response.Invite>
    {
        public bool Equals(Response.Invite? x, Response.Invite? y) => (x?.id, x?.name, x?.owner.id) == (y?.id, y?.name, y?.owner.id);

        /// <summary>
        /// The id alone suffices, since invitations that are equal have equal ids.
        /// </summary>
        public int GetHashCode(Response.Invite obj) => obj.id;
    }

    /// <summary>
    /// The reply is not checked, as callers expect refusals as often as success.
    /// </summary>
    private Task<Reply> Create(TestPlayer player, string name) => player.Post("clans/alliance/create", ("name", name));

    private async Task<Response.SelfClan> Own(TestPlayer player) =>
        (await player.Get("clans/members/getClan").Data<Response.ClansMembersGetClanData>()).clan;

    /// <summary>
    /// Sets up a new clan with its players and founds an alliance from it. The treasury is filled
    /// with the exact price, so it is empty afterwards.
    /// </summary>
    private async Task<(int AllianceId, ClanCallers Clans)> Founded(TestPlayer owner, string name)
    {
        var clans = await ClanCallers.Around(Server, owner);
        await Fill(clans.ClanId, Config.allianceCreatePrice);
        await Create(owner, name).Ok();
        return ((await owner.Get("clans/alliance/getCurrent").Data<Response.Alliance>()).id, clans);
    }

    /// <summary>
    /// ContinueWith gives a task within a task, which Unwrap flattens. Result does not block here,
    /// because the player task has already ended by then.
    /// </summary>
    private Task<ClanCallers> NewClan() => Server.NewPlayer().ContinueWith(player => ClanCallers.Around(Server, player.Result)).Unwrap();

    /// <summary>New clans of these levels.</summary>
    private async Task<(int ClanId, int Level)[]> Levelled(params int[] levels)
    {
        var made = new List<(int, int)>();
        // One after another, so the result keeps the order of the levels and callers may pick
        // clans by index.
        foreach (var level in levels)
        {
            var clan = await NewClan();
            await Level(clan.ClanId, level);
            made.Add((clan.ClanId, level));
        }

        return [.. made];
    }

    /// <summary>
    /// Adds the seat without an invitation and without checking the cap, so a test has to watch the
    /// sum of levels itself.
    /// </summary>
    private Task Seat(int clanId, int allianceId) =>
        Server.InDatabase(db => db.Add(new AllianceSeat { ClanId = clanId, AllianceId = allianceId }));

    /// <summary>
    /// Sets the level at no cost; unlike a level-up over the wire, it does not remove a clan that
    /// passes the cap.
    /// </summary>
    private Task Level(int clanId, int level) => Server.InDatabase(db => db.Set<Clan>().Single(clan => clan.Id == clanId).Level = level);

    private Task Fill(int clanId, long crystals, long points = 0) => Server.InDatabase(db =>
    {
        // Single fails unless the clan already has its treasury row, so the clan must have been
        // created first.
        var treasury = db.Set<Treasury>().Single(treasury => treasury.ClanId == clanId);
        (treasury.Crystals, treasury.ClanPoints) = (crystals, points);
        return 0;
    });
}
