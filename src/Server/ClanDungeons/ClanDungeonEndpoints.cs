namespace Morwick.Server;

/// <summary>
/// The clan dungeon: a round a day, in which every member has a few attacks with a wait between them. Each attack adds its score to
/// the member's and the clan's damage and to the clan's points; after the round each member takes event points for their damage.
/// </summary>
internal sealed class ClanDungeonEndpoints : IFeature
{
    private const string Path = "clans/members/dungeon/";
    private const int ClansListed = 50;

    /// <summary>
    /// Damage that earns the member's clan a clan point, and an attack earns at least one: half of what an event point takes in the
    /// shipped content, so that a small clan earns a skill's points between two sieges, which bring most of them.
    /// </summary>
    public const int DamagePerClanPoint = 500;

    /// <summary>How much sooner than the game's own limit a cut is still taken: the button hides once a second, and the click travels.</summary>
    private const int CutLeeway = 5;

    public void Map(Routes routes)
    {
        routes.Signed.GetAndChange(Path + "getCurrent", GetCurrent, WriteTurn.Clan);
        routes.Signed.Post<NoFields>(Path + "timeReduce", (call, _) => ReduceTime(call));
        routes.Signed.Post<AttackFields>(Path + "attack", Attack, WriteTurn.Clan);
        routes.Signed.Get<DungeonFields>(Path + "getLeaderboard", GetLeaderboard);
        routes.Signed.Get(Path + "getResult", GetResult);
        routes.Signed.Post<DungeonFields>(Path + "gotReward", GotReward);
    }

    /// <summary>A clanless caller learns of no dungeon: id 0.</summary>
    private static Response.ClanDungeon GetCurrent(SignedCall call)
    {
        if (CurrentScore(call) is not { } score)
            return new Response.ClanDungeon();
        var (run, round) = (call.Db.Find<ClanDungeonRun>(score.RunId)!, ClanDungeonRounds.At(call.Now));
        var attacksLeft = AttacksLeft(call, round.Id);

        // The game asks only once it is out of the attack scene, so its last report has been answered: the same report again is a
        // new attack.
        foreach (var open in call.Owned<ClanDungeonScore>().Where(row => row.IsReportOpen))
            open.IsReportOpen = false;

        // With none left, the next attack is the next round's first.
        var next = attacksLeft > 0 ? WaitEnds(call, round.Id) : round.PhaseEnds;
        return new Response.ClanDungeon
        {
            clan_dungeon_id = run.Id,
            damage = (float)run.Damage,
            attack_remaining = attacksLeft,
            attack_cooldown = Math.Max(0, (int)Math.Ceiling((next - call.Now).TotalSeconds)),
            attack_next = next.ToUnixSeconds(),
            start_time = round.Start.ToUnixSeconds(),
            end_time = round.PhaseEnds.ToUnixSeconds(),
        };
    }

    private static Response.ClanDungeonTime ReduceTime(SignedCall call)
    {
        var score = CurrentScore(call);
        Refusal.Unless(score is not null, StatusCode.ClanDungeonClosed);
        Refusal.Unless(AttacksLeft(call, score.Round) > 0, StatusCode.ClanDungeonNoAttack);

        // The game offers a cut only for a long wait.
        Refusal.Unless((WaitEnds(call, score.Round) - call.Now).TotalSeconds >= call.Config.clanDungeonAttackTimeLimit - CutLeeway,
            StatusCode.NothingToClaim);

        // The video that paid for the cut is one of the hour's, as for crystals.
        Refusal.Unless(Customer.Of(call).CountVideo(call.Now) <= StoreRules.VideosPerHour, StatusCode.NothingToClaim);
        foreach (var waiting in OfRound(call, score.Round).Where(row => row.NextAttack > call.Now))
            waiting.NextAttack = call.Now;
        return new Response.ClanDungeonTime { attack_next = call.Now.ToUnixSeconds() };
    }

    private static Response.DropReward Attack(SignedCall call, AttackFields fields)
    {
        var config = call.Config;
        var last = call.Owned<ClanDungeonScore>().FirstOrDefault(row => row.IsReportOpen);
        if (last is not null && last.LastReportDamage == fields.Damage && last.LastReportInterrupted == fields.IsInterrupted)
        {
            // A resend after a lost answer, however late, even past the round's end or out of the clan: it was booked already.
            return new Response.DropReward
            {
                reward_type = last.LastRewardType,
                reward_id = last.LastRewardId,
                reward_value = last.LastRewardValue,
            };
        }

        var score = CurrentScore(call);
        Refusal.Unless(score is not null, StatusCode.ClanDungeonClosed);

        Refusal.Unless(fields.Damage <= MostScore(call), StatusCode.ClanDungeonClosed);
        Refusal.Unless(AttacksLeft(call, score.Round) > 0, StatusCode.ClanDungeonNoAttack);
        Refusal.Unless(WaitEnds(call, score.Round) <= call.Now || call.Player.PremiumUntil > call.Now, StatusCode.ClanDungeonNoAttack);

        var run = call.Db.Find<ClanDungeonRun>(score.RunId)!;
        run.Damage += fields.Damage;
        score.Damage += fields.Damage;
        score.Attacks++;
        score.NextAttack = call.Now.AddSeconds(config.clanDungeonAttackCooldown);
        ClanPoints.Book(call.Db, score.PlayerId, ClanPointsOf(fields.Damage), E_DonationType.ClanDungeon, call.Now);

        // Giving up spends the attack and keeps the score, but wins nothing.
        var reward = fields.IsInterrupted ? new Response.DropReward() : call.Ledger.GrantDrop(ResourceRoll.Draw(call), 1);
        if (last is not null)
            last.IsReportOpen = false;
        (score.LastReportAt, score.LastReportDamage, score.LastReportInterrupted) = (call.Now, fields.Damage, fields.IsInterrupted);
        score.IsReportOpen = true;
        (score.LastRewardType, score.LastRewardId, score.LastRewardValue) = (reward.reward_type, reward.reward_id, reward.reward_value);
        return reward;
    }

    private static Response.LeaderboardData GetLeaderboard(SignedCall call, DungeonFields fields)
    {
        var run = call.ClanOwned<ClanDungeonRun>(ClanRole.Member).FirstOrDefault(row => row.Id == fields.ClanDungeonId);
        Refusal.Unless(run is not null, StatusCode.ClanDungeonClosed);
        var db = call.Db;
        var members = (from score in db.Set<ClanDungeonScore>()
                       where score.RunId == run.Id && score.Damage > 0
                       join player in db.Set<Player>() on score.PlayerId equals player.Id
                       orderby score.Damage descending, player.Id
                       select new { player.Id, player.ChosenName, score.Damage, score.Attacks }).ToList();
        var clans = (from other in db.Set<ClanDungeonRun>()
                     where other.Round == run.Round
                     join clan in db.Set<Clan>() on other.ClanId equals clan.Id
                     orderby other.Damage descending, clan.Id
                     select new Response.ClanShort
                     {
                         id = clan.Id,
                         name = clan.Name,
                         level = clan.Level,
                         color_id = clan.ColorId,
                         damage = other.Damage,
                     }).Take(ClansListed).ToArray();
        return new Response.LeaderboardData
        {
            members =
            [
                .. members.Select(member => new Response.ClanMemberShort
                {
                    id = member.Id, name = member.ChosenName ?? Nicknames.Default(member.Id), damage = member.Damage,
                    attack_count = member.Attacks,
                }),
            ],
            clans = clans,
        };
    }

    /// <summary>The oldest finished dungeon in which the player dealt damage and has not taken the reward; asked by clanless players too.</summary>
    private static Response.ClanDungeonResult GetResult(SignedCall call)
    {
        var waiting = Waiting(call).FirstOrDefault();
        if (waiting is null)
            return new Response.ClanDungeonResult();
        return new Response.ClanDungeonResult
        {
            result = new Response.ClanDungeonReward
            {
                clan_dungeon_id = waiting.RunId,
                damage = (float)waiting.Damage,
                clan_dungeon_attack_count = waiting.Attacks,
            },
        };
    }

    /// <summary>Once: a repeat answers alike and books nothing. A dungeon of which the caller has no finished result is refused for good.</summary>
    private static void GotReward(SignedCall call, DungeonFields fields)
    {
        var round = ClanDungeonRounds.At(call.Now).Id;
        var waiting = call.Owned<ClanDungeonScore>().FirstOrDefault(score => score.RunId == fields.ClanDungeonId && score.Round < round);
        Refusal.Unless(waiting is not null, StatusCode.ClanDungeonClosed);
        // From the damage in the single precision of the result, as the game reckons the points that its gift window shows.
        var points = ClanDungeonCurve.GetRewardPoints((float)waiting.Damage, call.Config.clanDungeonDamageReward);
        if (waiting.IsRewardTaken)
            return;
        waiting.IsRewardTaken = true;
        if (points > 0)
            call.Ledger.GrantReward(E_CurrencyType.EventPoint, points);
    }

    private static IQueryable<ClanDungeonScore> Waiting(SignedCall call)
    {
        var round = ClanDungeonRounds.At(call.Now).Id;
        return call.Owned<ClanDungeonScore>().Where(score => score.Round < round && !score.IsRewardTaken && score.Damage > 0)
            .OrderBy(score => score.Round).ThenBy(score => score.Id);
    }

    /// <summary>The caller's part in their clan's running dungeon, made at the first ask; none without a clan.</summary>
    private static ClanDungeonScore? CurrentScore(SignedCall call)
    {
        var clanId = call.OwnClan(ClanRole.Member).Select(clan => clan.Id).FirstOrDefault();
        if (clanId == 0)
            return null;
        var round = ClanDungeonRounds.At(call.Now).Id;
        var db = call.Db;
        var run = db.Set<ClanDungeonRun>().FirstOrDefault(row => row.ClanId == clanId && row.Round == round)
            ?? db.Add(new ClanDungeonRun { ClanId = clanId, Round = round }).Entity;
        if (run.Id == 0)
            db.SaveChanges();
        var playerId = call.Session.PlayerId;
        return db.Set<ClanDungeonScore>().FirstOrDefault(score => score.RunId == run.Id && score.PlayerId == playerId)
            ?? db.Add(new ClanDungeonScore { RunId = run.Id, PlayerId = playerId, Round = round }).Entity;
    }

    /// <summary>Counted over every clan of the round, so that changing clans buys no attacks.</summary>
    private static int AttacksLeft(SignedCall call, long round)
    {
        var used = OfRound(call, round).Sum(score => (int?)score.Attacks) ?? 0;
        return Math.Max(0, call.Config.clanDungeonAttackLimit - used);
    }

    /// <summary>The member's wait, over every clan of the round, so that changing clans doesn't end it.</summary>
    private static DateTime WaitEnds(SignedCall call, long round) =>
        OfRound(call, round).Max(score => (DateTime?)score.NextAttack) ?? DateTime.UnixEpoch;

    private static IQueryable<ClanDungeonScore> OfRound(SignedCall call, long round) =>
        call.Owned<ClanDungeonScore>().Where(score => score.Round == round);

    /// <summary>
    /// The most that an attack can score: every hit at the top of the compressed scale, over the attack's time with what the clan's
    /// skill and the worn skins add to it.
    /// </summary>
    private static double MostScore(SignedCall call)
    {
        var clanId = call.OwnClan(ClanRole.Member).Select(clan => clan.Id).FirstOrDefault();
        var seconds = call.Config.clanDungeonAttackTime + Math.Max(0, ClanSkills.EffectOf(call.Db, call.Data, clanId, E_EffectType.ClanDungeonTime))
            + Math.Max(0, call.Ledger.GetWornEffect(E_EffectType.ClanDungeonTime));
        return SiegeDamage.MaxAttackScore(call.Config, seconds, call.Ledger.GetWornEffect(E_EffectType.AdditionalTapDamage),
            1 + call.Ledger.GetWornEffect(E_EffectType.DungeonDamage));
    }

    private static long ClanPointsOf(double damage) => ClanDungeonCurve.GetRewardPoints(damage, DamagePerClanPoint);

    private sealed record AttackFields(double Damage, bool IsInterrupted);

    private sealed record DungeonFields(int ClanDungeonId);
}
