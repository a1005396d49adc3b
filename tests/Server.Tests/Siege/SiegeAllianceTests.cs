namespace Morwick.Server.Tests;

/// <summary>Clans of one alliance in a siege: helping each other, the skills that widen it, the alliance held while they fight.</summary>
public sealed class SiegeAllianceTests : ServerTest
{
    private GameConfig Config => Server.Data.Config;

    /// <summary>
    /// How far the clock has to move before the same member may strike again.
    /// </summary>
    private TimeSpan Cooldown => TimeSpan.FromSeconds(Config.siegeAttakWaitTime);

    [Fact]
    public async Task A_member_helps_an_ally_first_with_help_attacks_and_the_ally_counts_and_lists_the_help()
    {
        var (a, b, siegeId) = await AlliedInSiege();
        var outsider = await ClanCallers.Around(Server, await Server.NewPlayer());
        await Seat(outsider.ClanId, await AllianceOf(a.ClanId));
        var before = await Current(a.Member);
        // One help attack comes on top of the member's own, without any skill learned.
        Assert.Equal((Config.siegeAttakLimit, 1), (before.remains_attack, before.alliance_remains_attack));
        // The outsider shares the alliance but has not registered, so it is not listed.
        Assert.Equal([b.ClanId], before.alliance_siege.Select(siege => siege.clan_id));
        Assert.Equal(2, before.alliance_siege[0].building.id);

        // An ally that is not in the siege has nothing to help, nor may it spend attacks in it; another clan's siege is not ours to help.
        await Help(outsider.Member, siegeId, b.ClanId, 100).Is(StatusCode.SiegeRefused);
        await Help(b.OtherOwner, siegeId, a.ClanId, 100).Is(StatusCode.SiegeRefused);
        await Help(a.Member, siegeId, a.OtherClanId, 100).Is(StatusCode.SiegeRefused);

        // The first help spends the help attack and leaves the own ones alone. The next, after the
        // cooldown, finds none left and takes an own attack.
        await Help(a.Member, siegeId, b.ClanId, 300).Ok();
        var after = await Current(a.Member);
        Assert.Equal((Config.siegeAttakLimit, 0), (after.remains_attack, after.alliance_remains_attack));
        Server.Clock.Advance(Cooldown);
        await Help(a.Member, siegeId, b.ClanId, 200).Ok();
        Assert.Equal((Config.siegeAttakLimit - 1, 0), await Counters(a.Member));
        await Attack(b.Member, siegeId, 1000).Ok();

        var board = await Board(b.Member, siegeId, 2).Data<Response.LeaderboardData>();
        // The ally's 1000 and the helper's 300 + 200 make 1500. The rows come with the larger
        // damage first, and the helper's two hits count as two attacks.
        Assert.Equal(1500, board.clan_damage.total_damage);
        Assert.Equal([(b.ClanId, 1000.0, 1), (a.ClanId, 500.0, 2)],
            board.clan_damage.alliance_damage.Select(row => (row.id, row.damage, row.attack_count)));
        var help = Assert.Single(board.alliance_help);
        Assert.Equal([(a.Member.Id, 500.0, 2)], help.members.Select(row => (row.id, row.damage, row.attack_count)));
        // The helper appears under alliance_help and not among the clan's own members, though the
        // building credits his damage to the clan he helped.
        Assert.Equal([b.Member.Id], board.members.Where(row => row.damage > 0).Select(row => row.id));
        Assert.Equal(1500, Assert.Single(board.clans).damage);

        // The member who helped reads the ally's building; a clan that has no share in it does not.
        var building = await a.Member.Get("clans/members/siege/getBuildingLeaderboard", ("siege_id", siegeId), ("building_id", 2))
            .Data<Response.BuildingLeaderboard>();
        Assert.Equal([b.ClanId], building.clans.Select(clan => clan.id));

        // The clans fighting for it and registered for it come with their alliance.
        var registered = await a.Member.Get("clans/buildings/get", ("building_id", 2)).Data<Response.ClansBuildingsData>();
        var allianceId = await AllianceOf(a.ClanId);
        Assert.Equal([allianceId, allianceId], [building.clans[0].alliance_id, Assert.Single(registered.join_clans).alliance_id]);
        await a.OtherOwner.Get("clans/members/siege/getBuildingLeaderboard", ("siege_id", siegeId), ("building_id", 2))
            .Is(StatusCode.Forbidden);
        // Nobody helped the first clan, so its own building shows no help.
        Assert.Empty((await Board(a.Member, siegeId, 1).Data<Response.LeaderboardData>()).alliance_help);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 4)]
    public async Task Help_attacks_are_one_and_the_clans_skill(int level, int helps)
    {
        var (a, b, siegeId) = await AlliedInSiege();
        await Learn(a.ClanId, E_EffectType.SiegeAttackAllianceHelp, level);
        Assert.Equal(helps, (await Current(a.Member)).alliance_remains_attack);
        // The clock moves on after each hit, since the cooldown holds for help attacks too.
        for (var help = 0; help < helps; help++, Server.Clock.Advance(Cooldown))
            await Help(a.Member, siegeId, b.ClanId, 10 + help).Ok();
        Assert.Equal((Config.siegeAttakLimit, 0), await Counters(a.Member));
        // The stored hits have to agree with the counters: none of them may be marked as spending
        // an own attack.
        Assert.Equal(helps, await Server.InDatabase(db => db.Set<SiegeHit>().Count(hit => !hit.UsedOwn)));
    }

    [Fact]
    public async Task The_longer_attack_of_the_clans_skill_may_score_more()
    {
        var (a, _, siegeId) = await AlliedInSiege();
        var seconds = Config.siegeAttakTime;
        var (plain, longer) = (SiegeDamage.MaxAttackScore(Config, seconds, 0), SiegeDamage.MaxAttackScore(Config, seconds + 5, 0));
        // Halfway between the two limits, so the score is too high without the skill and allowed
        // with its five more seconds.
        var between = (plain + longer) / 2;
        await Attack(a.Member, siegeId, between).Is(StatusCode.SiegeRefused);
        await Learn(a.ClanId, E_EffectType.SiegeAttackTime, 5);
        // This follows the refusal with no wait, so a refused attack starts no cooldown.
        await Attack(a.Member, siegeId, between).Ok();
        // With the cooldown over, the refusal that follows can only be due to the score.
        Server.Clock.Advance(Cooldown);
        await Attack(a.Member, siegeId, longer + 1).Is(StatusCode.SiegeRefused);
    }

    [Fact]
    public async Task A_running_siege_holds_its_clans_alliance()
    {
        var (a, b, _) = await AlliedInSiege();
        var allianceId = await AllianceOf(a.ClanId);
        var invited = await ClanCallers.Around(Server, await Server.NewPlayer());
        var free = await ClanCallers.Around(Server, await Server.NewPlayer());
        await Server.InDatabase(db => db.Add(new AllianceInvitation { AllianceId = allianceId, ClanId = invited.ClanId, At = Server.Now }));

        // The founding clan fights: nothing of its alliance changes, nor does a fighting clan found or join one.
        (TestPlayer Caller, string Path, (string, object)[] Fields)[] locked =
        [
            (a.Owner, "clans/alliance/owner/kick", [("clan_id", b.ClanId)]), (a.Owner, "clans/alliance/owner/dismiss", []),
            (a.Owner, "clans/alliance/owner/sendInvite", [("clan_id", free.ClanId)]),
            (a.Owner, "clans/alliance/owner/cancelInvite", [("clan_id", invited.ClanId)]), (b.Owner, "clans/alliance/leave", []),
        ];
        foreach (var (caller, path, fields) in locked)
            await caller.Post(path, fields).Is(StatusCode.SiegeRefused);

        // A clan of no part in the siege changes its alliance as ever.
        await invited.Owner.Post("clans/alliance/accept", ("alliance_id", allianceId)).Ok();
        await invited.Owner.Post("clans/alliance/leave").Ok();

        Server.ToSiegePhase(E_SiegeStatus.End);
        // Dismissing waits until last, as it would take the alliance away from the other calls.
        // Those may now fail for other reasons, for instance a clan leaving after it was kicked,
        // so the test rules out nothing but the siege's refusal.
        foreach (var (caller, path, fields) in locked.Where(call => !call.Path.EndsWith("dismiss", StringComparison.Ordinal)))
            Assert.NotEqual(StatusCode.SiegeRefused, (await caller.Post(path, fields)).Status);
        await a.Owner.Post("clans/alliance/owner/dismiss").Ok();
    }

    [Fact]
    public async Task A_clan_in_the_siege_neither_founds_nor_joins_an_alliance_nor_is_taken_out_of_one()
    {
        var fighting = await ClanCallers.Around(Server, Player);
        var founder = await ClanCallers.Around(Server, await Server.NewPlayer());
        var allianceId = await Found(founder.ClanId);
        await RegisteredInWait(fighting.ClanId, 1);
        await Server.InDatabase(db =>
            db.Add(new AllianceInvitation { AllianceId = allianceId, ClanId = fighting.ClanId, At = Server.Now }));
        // The treasury holds the full price, so founding is not refused for want of crystals.
        await Server.InDatabase(db => db.Find<Treasury>(fighting.ClanId)!.Crystals = Config.allianceCreatePrice);
        Server.ToSiegePhase(E_SiegeStatus.Start);
        await Player.Post("clans/alliance/create", ("name", "West")).Is(StatusCode.SiegeRefused);
        await Player.Post("clans/alliance/accept", ("alliance_id", allianceId)).Is(StatusCode.SiegeRefused);

        // Seated after all, it is not kicked, and its alliance is not dismissed, by an owner whose clan is not fighting.
        await Seat(fighting.ClanId, allianceId);
        await founder.Owner.Post("clans/alliance/owner/kick", ("clan_id", fighting.ClanId)).Is(StatusCode.SiegeRefused);
        await founder.Owner.Post("clans/alliance/owner/dismiss").Is(StatusCode.SiegeRefused);
        Assert.Equal(allianceId, await AllianceOf(fighting.ClanId));
    }

    /// <summary>Two clans of one alliance in a started siege, the first registered for building 1, the second for building 2.</summary>
    private async Task<(ClanCallers A, ClanCallers B, int SiegeId)> AlliedInSiege()
    {
        var a = await ClanCallers.Around(Server, Player);
        var b = await ClanCallers.Around(Server, await Server.NewPlayer());
        var allianceId = await Found(a.ClanId);
        await Seat(b.ClanId, allianceId);
        var siegeId = await RegisteredInWait(a.ClanId, 1);
        await Server.InDatabase(db => db.Add(new SiegeEntry { SiegeId = siegeId, ClanId = b.ClanId, BuildingId = 2, At = Server.Now }));
        // The siege starts after both clans are entered, as registration belongs to the waiting
        // phase.
        Server.ToSiegePhase(E_SiegeStatus.Start);
        return (a, b, siegeId);
    }

    /// <summary>
    /// Enters a clan directly in the database and returns the siege's id. The id is read as Player,
    /// whose clan must therefore exist before this is called.
    /// </summary>
    private async Task<int> RegisteredInWait(int clanId, int buildingId)
    {
        Server.ToSiegePhase(E_SiegeStatus.Wait);
        var id = (await Current(Player)).id;
        await Server.InDatabase(db => db.Add(new SiegeEntry { SiegeId = id, ClanId = clanId, BuildingId = buildingId, At = Server.Now }));
        return id;
    }

    private Task<int> Found(int clanId) => Server.InDatabase(db =>
    {
        var alliance = db.Add(new Alliance { Name = "Alliance " + clanId, NameKey = "ALLIANCE " + clanId, OwnerClanId = clanId }).Entity;
        // Saved at once because the seat needs the id that the database gives the alliance. The
        // seat itself is left for InDatabase to save.
        db.SaveChanges();
        db.Add(new AllianceSeat { ClanId = clanId, AllianceId = alliance.Id });
        return alliance.Id;
    });

    private Task Seat(int clanId, int allianceId) =>
        Server.InDatabase(db => db.Add(new AllianceSeat { ClanId = clanId, AllianceId = allianceId }));

    /// <summary>
    /// Gives 0 for a clan that has no seat.
    /// </summary>
    private Task<int> AllianceOf(int clanId) => Server.InDatabase(db =>
        db.Set<AllianceSeat>().Where(seat => seat.ClanId == clanId).Select(seat => seat.AllianceId).FirstOrDefault());

    /// <summary>
    /// Sets a skill without the clan paying for it. Where several skills share the effect the last
    /// one is taken, and an effect that no skill has makes Last throw.
    /// </summary>
    private Task Learn(int clanId, E_EffectType type, int level)
    {
        var skillId = Server.Data.ClanSkills.Last(skill => skill.effectType == type).id;
        return Server.InDatabase(db => db.Add(new ClanSkillLevel { ClanId = clanId, SkillId = skillId, Level = level }));
    }

    private static async Task<Response.Siege> Current(TestPlayer player) =>
        (await player.Get("clans/members/siege/getCurrent").Data<Response.SiegeData>()).siege;

    /// <summary>
    /// The attacks a member has left, his own first and then those for helping allies.
    /// </summary>
    private static async Task<(int Own, int Help)> Counters(TestPlayer player)
    {
        var siege = await Current(player);
        return (siege.remains_attack, siege.alliance_remains_attack);
    }

    private static Task<Reply> Board(TestPlayer player, int siegeId, int buildingId) =>
        player.Get("clans/members/siege/getLeaderboard", ("siege_id", siegeId), ("building_id", buildingId));

    /// <summary>
    /// No building or clan is named, as the server knows what the caller's clan is registered for.
    /// Help below has to name the ally.
    /// </summary>
    private static Task<Reply> Attack(TestPlayer player, int siegeId, double damage) =>
        player.Post("clans/members/siege/attack", ("siege_id", siegeId), ("damage", damage));

    private static Task<Reply> Help(TestPlayer player, int siegeId, int clanId, double damage) =>
        player.Post("clans/alliance/attack", ("siege_id", siegeId), ("clan_id", clanId), ("damage", damage));
}
