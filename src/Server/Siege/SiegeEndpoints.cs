/*
 * Handles a siege from registration to reward on top of SiegeSchedule, which tells the open siege
 * and its status, and SiegeSettling, which deals with the ended ones. A clan joins while the siege
 * waits, which adds a SiegeEntry; its members and allied clans then attack while it runs, each
 * attack adding a SiegeHit. The damage tables are summed from those hits at each request, while
 * the result, history and holders come from SiegeReward and SiegeOutcome records, so settling has
 * to run before they are read.
 */
namespace Morwick.Server;

/// <summary>
/// The siege: the map of buildings, registering the clan, attacking, the damage tables, the result and the history. Every request that
/// tells of a clan's standing settles the sieges that have ended first, so that no reply says that a siege is over and waits.
/// </summary>
internal sealed class SiegeEndpoints : IFeature
{
    /// <summary>
    /// The share of attacks that drop a resource; the others drop crystals.
    /// </summary>
    private const double ResourceChance = 0.5;

    public void Map(Routes routes)
    {
        // GetAndChange marks the reads that also write, because they settle ended sieges or mark
        // hits as seen. The two leaderboards write nothing and use plain Get.
        routes.Signed.GetAndChange("clans/buildings/getList", GetList);
        routes.Signed.GetAndChange<BuildingFields>("clans/buildings/get", GetBuilding);
        routes.Signed.Post<JoinFields>("clans/owner/siege/join", Join);
        routes.Signed.GetAndChange("clans/members/siege/getCurrent", GetCurrent);
        routes.Signed.Get<BoardFields>("clans/members/siege/getLeaderboard", GetLeaderboard);
        routes.Signed.Get<BoardFields>("clans/members/siege/getBuildingLeaderboard", GetBuildingLeaderboard);
        // An own attack passes 0 as the helped clan, which Attack takes to mean the player's own.
        routes.Signed.Post<AttackFields>("clans/members/siege/attack", (call, fields) => Attack(call, fields.SiegeId, 0, fields.Damage),
            WriteTurn.Clan);
        routes.Signed.Post<HelpFields>("clans/alliance/attack",
            (call, fields) => Attack(call, fields.SiegeId, fields.ClanId, fields.Damage), WriteTurn.Clan);
        routes.Signed.GetAndChange("clans/members/siege/getResult", GetResult);
        routes.Signed.Post<RewardFields>("clans/members/siege/gotReward", TakeReward);
        routes.Signed.GetAndChange("clans/owner/getSiegeHistory", GetHistory);
    }

    /// <summary>The help attacks of a member: one, and those of the clan's skill.</summary>
    public static int HelpAttacksOf(SignedCall call, int clanId) =>
        1 + (int)ClanSkills.EffectOf(call.Db, call.Data, clanId, E_EffectType.SiegeAttackAllianceHelp);

    /// <summary>
    /// Gives 0 when the player has no clan or ranks below the least role, so callers must test for
    /// 0 before they use the id.
    /// </summary>
    private static int OwnClanId(SignedCall call, ClanRole least = ClanRole.Member) =>
        call.OwnClan(least).Select(clan => clan.Id).FirstOrDefault();

    private static Response.ClansBuildingsListData GetList(SignedCall call)
    {
        // Settling comes first because HolderCards reads who holds each building from the
        // outcomes.
        SiegeSettling.SettleEnded(call);
        var holders = HolderCards(call.Db);
        return new Response.ClansBuildingsListData
        {
            buildings = [.. call.Data.Siege.buildings.Select(building => Reply(building, holders.GetValueOrDefault(building.id)))],
        };
    }

    private static Response.ClansBuildingsData GetBuilding(SignedCall call, BuildingFields fields)
    {
        var building = call.Data.Siege.GetBuilding(fields.BuildingId);
        Refusal.Unless(building is not null);
        SiegeSettling.SettleEnded(call);
        var db = call.Db;
        var open = SiegeSchedule.Open(call);
        // The clans registered for the open siege, in the order in which they joined.
        var joined = db.Set<SiegeEntry>().Where(entry => entry.SiegeId == open.Id && entry.BuildingId == building.id)
            .OrderBy(entry => entry.Id).Select(entry => entry.ClanId).ToList();
        // The cast lets Max give null when nobody has ever fought for the building; the query
        // below then matches no row and the history is empty.
        var last = db.Set<SiegeOutcome>().Where(outcome => outcome.BuildingId == building.id)
            .Max(outcome => (long?)outcome.SiegeId);
        var history = db.Set<SiegeOutcome>().Where(outcome => outcome.SiegeId == last && outcome.BuildingId == building.id)
            .OrderByDescending(outcome => outcome.Damage).Select(outcome => new { outcome.ClanId, outcome.Damage }).ToList();
        // One lookup serves both lists. A clan that no longer has a record gets no card, and the
        // ContainsKey filters below leave it out.
        var cards = Cards(db, [.. joined, .. history.Select(row => row.ClanId)]);
        return new Response.ClansBuildingsData
        {
            building = Reply(building, HolderCards(db).GetValueOrDefault(building.id)),
            join_clans = [.. joined.Where(cards.ContainsKey).Select(id => cards[id])],
            history_clans = [.. history.Where(row => cards.ContainsKey(row.ClanId)).Select(row => WithDamage(cards[row.ClanId], row.Damage))],
        };
    }

    private static void Join(SignedCall call, JoinFields fields)
    {
        var clan = call.OwnClan(ClanRole.CoOwner).FirstOrDefault();
        Refusal.Unless(clan is not null, StatusCode.Forbidden);
        var building = call.Data.Siege.GetBuilding(fields.BuildingId);
        // The "or" belongs to the pattern, so the building is tested for null whichever currency
        // is sent.
        Refusal.Unless(building is not null && fields.CurrencyType is E_CurrencyType.Crystals or E_CurrencyType.ClanPoint);
        var open = SiegeSchedule.Open(call);
        // Both id and status must match, so a request meant for an earlier siege can't register
        // the clan for the next one.
        Refusal.Unless(open.Id == fields.SiegeId && open.Status == E_SiegeStatus.Wait, StatusCode.SiegeRefused);
        var chosen = call.Db.Set<SiegeEntry>().FirstOrDefault(entry => entry.SiegeId == open.Id && entry.ClanId == clan.Id);
        // This stands before the level and price tests, so a resent join neither pays twice nor
        // fails because the first one emptied the treasury.
        if (chosen is not null)
        {
            // A join resent after its reply was lost.
            Refusal.Unless(chosen.BuildingId == building.id, StatusCode.Changed);
            return;
        }

        // A clan may be at most two levels above the building's stars: level 5 may choose 3 stars
        // but not 2. Nothing limits how far below them it is.
        Refusal.Unless(clan.Level - building.buildingInfo.stars <= 2, StatusCode.Forbidden);
        var treasury = call.ClanOwned<Treasury>(ClanRole.CoOwner).First();
        if (fields.CurrencyType == E_CurrencyType.Crystals)
        {
            Refusal.Unless(treasury.Crystals >= building.cost, StatusCode.NotEnough);
            treasury.Crystals -= building.cost;
        }
        else
        {
            // The int cast drops the fraction before the price is compared and charged: a cost of
            // 25 at a modifier of 0.5 takes 12 points.
            var price = (long)(int)(building.cost * call.Config.clanSiegeJoinClanPointsModificator);
            Refusal.Unless(treasury.ClanPoints >= price, StatusCode.NotEnough);
            treasury.ClanPoints -= price;
        }

        call.Db.Add(new SiegeEntry { SiegeId = open.Id, ClanId = clan.Id, BuildingId = building.id, At = call.Now });
    }

    private static Response.SiegeData GetCurrent(SignedCall call)
    {
        SiegeSettling.SettleEnded(call);
        // This tells Attack that the device has moved on, so an equal report from now on is a new
        // attack and not one resent. ExecuteUpdate writes straight to the database, and it runs
        // before the clan is looked up, so it happens whatever the reply turns out to be.
        call.Owned<SiegeHit>().Where(hit => !hit.IsSeen).ExecuteUpdate(hits => hits.SetProperty(hit => hit.IsSeen, true));
        var clanId = OwnClanId(call);
        // Having no clan is no error here: the reply is simply empty.
        if (clanId == 0)
            return new Response.SiegeData();
        var db = call.Db;
        var open = SiegeSchedule.Open(call);
        // Null while the siege waits means that the clan may still join; the reply then has an
        // empty building and no attacks left.
        var entry = db.Set<SiegeEntry>().FirstOrDefault(entry => entry.SiegeId == open.Id && entry.ClanId == clanId);

        // A running siege concerns only the clans in it: to the others it would lock their management for nothing.
        if (entry is null && open.Status != E_SiegeStatus.Wait)
            return new Response.SiegeData();
        var (own, help, last) = Spent(call, open.Id);
        // Never below 0, even if the limit is set lower than what was already spent. Help beyond
        // the help allowance draws on this number too, as Attack books it as an own attack.
        var remains = Math.Max(0, call.Config.siegeAttakLimit - own);
        var allies = AlliedSieges(call, clanId, open.Id);
        return new Response.SiegeData
        {
            siege = new Response.Siege
            {
                id = (int)open.Id,
                building = entry is null ? new Response.Building() : Reply(call.Data.Siege.GetBuilding(entry.BuildingId), null),
                is_join = entry is not null,
                status = (int)open.Status,
                start_time = open.Start.ToUnixSeconds(),
                end_time = open.End.ToUnixSeconds(),
                remains_attack = entry is null ? 0 : remains,
                attack_next = last is null ? 0 : (last.Value + Cooldown(call)).ToUnixSeconds(),
                alliance_remains_attack = Math.Max(0, HelpAttacksOf(call, clanId) - help),
                alliance_help_available = remains > 0,
                alliance_siege = allies,
            },
        };
    }

    /// <summary>The player's own and help attacks made in a siege, and the moment of the last.</summary>
    private static (int Own, int Help, DateTime? Last) Spent(SignedCall call, long siegeId)
    {
        // Hits are found by player and siege, not by clan, so changing clans during a siege gives
        // no attacks back.
        var hits = call.Owned<SiegeHit>().Where(hit => hit.SiegeId == siegeId).Select(hit => new { hit.UsedOwn, hit.At }).ToList();
        // Max throws on an empty list of dates, so a player without hits gets null. The last
        // moment is taken over both kinds of attack, which therefore share one cooldown.
        return (hits.Count(hit => hit.UsedOwn), hits.Count(hit => !hit.UsedOwn), hits.Count == 0 ? null : hits.Max(hit => hit.At));
    }

    private static TimeSpan Cooldown(SignedCall call) => TimeSpan.FromSeconds(call.Config.siegeAttakWaitTime);

    private static Response.AllianceSiege[] AlliedSieges(SignedCall call, int clanId, long siegeId)
    {
        var db = call.Db;
        // This is still a query, so it becomes part of the one below instead of a round trip of
        // its own.
        var allies = SiegeAllies.AlliesOf(db, clanId);
        // Only allies registered for this siege are listed, in the order of their registration.
        var rows = (
            from entry in db.Set<SiegeEntry>()
            where entry.SiegeId == siegeId && allies.Contains(entry.ClanId)
            join clan in db.Set<Clan>() on entry.ClanId equals clan.Id
            orderby entry.Id
            select new { clan.Id, clan.Name, entry.BuildingId }).ToList();
        return [.. rows.Select(row => new Response.AllianceSiege
        {
            clan_id = row.Id, clan_name = row.Name, building = Reply(call.Data.Siege.GetBuilding(row.BuildingId), null),
        })];
    }

    // Every lasting refusal is 425 or 469: the device resends any other code for ever.
    private static Response.DropReward Attack(SignedCall call, int siegeId, int helpedClanId, double damage)
    {
        var clanId = OwnClanId(call);
        Refusal.Unless(clanId > 0, StatusCode.SiegeRefused);
        // From here on clanId is the clan that attacks and forClanId the one that the damage
        // counts for; they differ only when helping.
        var forClanId = helpedClanId > 0 ? helpedClanId : clanId;
        var db = call.Db;
        var cooldown = Cooldown(call);
        // The resend test below works on this hit, the player's latest in the siege, and comes
        // before the tests of score, status, limits and cooldown. A lost reply can thus still be
        // given again once the siege is over or while the cooldown runs.
        var previous = call.Owned<SiegeHit>().Where(hit => hit.SiegeId == siegeId).OrderByDescending(hit => hit.Id).FirstOrDefault();

        // The device sends a report again until it is answered, however long the player takes to press OK, and asks for the siege
        // before its next attack: the same report as the last one booked, with no such question since, is that one resent, at any time.
        if (previous is not null && !previous.IsSeen && previous.ForClanId == forClanId && previous.Damage.Equals(damage))
            return previous.Drop;

        // The clan's skill lengthens the attack, and so what it can score.
        var extraSeconds = ClanSkills.EffectOf(db, call.Data, clanId, E_EffectType.SiegeAttackTime);
        // The ceiling follows from the length of the attack and the tap bonus that the player
        // wears. A negative skill effect counts as 0, so it can't shorten the attack.
        var most = SiegeDamage.MaxAttackScore(call.Config, call.Config.siegeAttakTime + Math.Max(0, extraSeconds),
            call.Ledger.GetWornEffect(E_EffectType.AdditionalTapDamage));
        Refusal.Unless(damage <= most, StatusCode.SiegeRefused);
        var open = SiegeSchedule.Open(call);
        Refusal.Unless(open.Id == siegeId && open.Status == E_SiegeStatus.Start, StatusCode.SiegeRefused);
        // Help must go to another clan of the same alliance; naming one's own clan as the helped
        // one is refused.
        Refusal.Unless(helpedClanId <= 0 || (helpedClanId != clanId && SiegeAllies.AlliesOf(db, clanId).Contains(helpedClanId)),
            StatusCode.SiegeRefused);
        // The entry also gives the building, so the device never says which one it attacks.
        var target = db.Set<SiegeEntry>().FirstOrDefault(entry => entry.SiegeId == siegeId && entry.ClanId == forClanId);
        Refusal.Unless(target is not null, StatusCode.SiegeRefused);

        // Only a clan in the siege helps: to the others it is not shown, and what they spend would be own attacks of no siege.
        Refusal.Unless(forClanId == clanId || db.Set<SiegeEntry>().Any(entry => entry.SiegeId == siegeId && entry.ClanId == clanId),
            StatusCode.SiegeRefused);
        var (own, help, _) = Spent(call, siegeId);
        // Help attacks are spent first, then own ones. With 2 help attacks allowed and both used,
        // a third is booked with UsedOwn set and counts towards siegeAttakLimit; an own attack
        // never draws on the help allowance.
        var usesHelp = helpedClanId > 0 && help < HelpAttacksOf(call, clanId);
        Refusal.Unless(usesHelp || own < call.Config.siegeAttakLimit, StatusCode.SiegeRefused);
        // Tested last, so a player is told to wait only when the attack has passed all the other
        // tests. Unlike those refusals this one passes with time, so a report sent again later can
        // succeed.
        Refusal.Unless(previous is null || call.Now >= previous.At + cooldown, StatusCode.SiegeCooldown);

        // A building that is no longer defined counts as one star.
        var stars = call.Data.Siege.GetBuilding(target.BuildingId)?.buildingInfo.stars ?? 1;
        // NextDouble is below 1, so half of the attacks draw a resource. The others give 5
        // crystals a star: 15 for a building of 3 stars.
        var drop = call.Chance.NextDouble() < ResourceChance
            ? call.Ledger.GrantDrop(ResourceRoll.Draw(call), 1)
            : call.Ledger.GrantDrop(Item.Crystals, 5L * stars);
        // What was granted is stored with the hit, so that a resent report is answered with the
        // same drop and nothing is granted again.
        db.Add(new SiegeHit
        {
            SiegeId = siegeId,
            PlayerId = call.Session.PlayerId,
            ClanId = clanId,
            ForClanId = forClanId,
            BuildingId = target.BuildingId,
            Damage = damage,
            UsedOwn = !usesHelp,
            At = call.Now,
            RewardType = drop.reward_type,
            RewardId = drop.reward_id,
            RewardValue = drop.reward_value,
        });
        return drop;
    }

    private static Response.LeaderboardData GetLeaderboard(SignedCall call, BoardFields fields)
    {
        var clanId = OwnClanId(call);
        Refusal.Unless(clanId > 0, StatusCode.Changed);
        // This table names single players, so only the clan that fought may see it; allies are
        // left out, unlike in GetBuildingLeaderboard.
        RefuseUnlessFought(call, fields, [clanId]);
        var db = call.Db;
        // All the damage done for this clan, whoever did it. ClanId was stored at the time of the
        // attack, so it tells members from helpers even if the player has changed clans since.
        var hits = db.Set<SiegeHit>().Where(hit => hit.SiegeId == fields.SiegeId && hit.ForClanId == clanId)
            .Select(hit => new { hit.PlayerId, hit.ClanId, hit.Damage, hit.UsedOwn }).ToList();
        var memberIds = db.Set<Membership>().Where(member => member.ClanId == clanId).Select(member => member.PlayerId).ToList();
        var own = hits.Where(hit => hit.ClanId == clanId).ToList();
        // The union keeps both the members who haven't attacked, with 0 damage, and those who
        // attacked and then left. A player in both lists appears once.
        var members = memberIds.Union(own.Select(hit => hit.PlayerId))
            .Select(id => new Response.ClanMemberShort
            {
                id = id,
                damage = own.Where(hit => hit.PlayerId == id).Sum(hit => hit.Damage),
                attack_count = own.Count(hit => hit.PlayerId == id && hit.UsedOwn),
            })
            .OrderByDescending(row => row.damage).ThenBy(row => row.id).ToList();
        // Helpers are grouped by the clan that they attacked from, then by player in the reply.
        // Their attack_count takes in all their hits, whether paid from the help allowance or from
        // own attacks.
        var helpers = hits.Where(hit => hit.ClanId != clanId).GroupBy(hit => hit.ClanId).ToList();
        var cards = Cards(db, [clanId, .. helpers.Select(group => group.Key)]);
        var nameOf = Players(db, [.. members.Select(row => row.id), .. helpers.SelectMany(group => group.Select(hit => hit.PlayerId))]);
        foreach (var row in members)
            row.name = nameOf.GetValueOrDefault(row.id, "");
        // A clan that no longer has a record keeps its damage in the tables, under an empty name.
        string ClanName(int id) => cards.TryGetValue(id, out var card) ? card.name : "";
        // In clan_damage the clan's own id is appended before Distinct, so it has a row even when
        // nobody has attacked. On equal damage it comes first, since its "id != clanId" is false
        // and false sorts before true.
        return new Response.LeaderboardData
        {
            members = [.. members],
            alliance_help = [.. helpers.OrderByDescending(group => group.Sum(hit => hit.Damage)).Select(group => new Response.AllianceHelpDamage
            {
                clan_name = ClanName(group.Key),
                members = [.. group.GroupBy(hit => hit.PlayerId).Select(player => new Response.ClanMemberShort
                {
                    id = player.Key, name = nameOf.GetValueOrDefault(player.Key, ""), damage = player.Sum(hit => hit.Damage),
                    attack_count = player.Count(),
                }).OrderByDescending(row => row.damage).ThenBy(row => row.id)],
            })],
            clan_damage = new Response.ClanDamageInfo
            {
                total_damage = hits.Sum(hit => hit.Damage),
                alliance_damage = [.. hits.Select(hit => hit.ClanId).Append(clanId).Distinct()
                    .Select(id => new Response.ClanMemberShort
                    {
                        id = id, name = ClanName(id), damage = hits.Where(hit => hit.ClanId == id).Sum(hit => hit.Damage),
                        attack_count = hits.Count(hit => hit.ClanId == id),
                    }).OrderByDescending(row => row.damage).ThenBy(row => row.id != clanId)],
            },
            clans = BuildingClans(call, fields.SiegeId, fields.BuildingId),
        };
    }

    private static Response.BuildingLeaderboard GetBuildingLeaderboard(SignedCall call, BoardFields fields)
    {
        var clanId = OwnClanId(call);
        Refusal.Unless(clanId > 0, StatusCode.Changed);
        // Allies count here as well, so a clan can follow the building that an allied clan fights
        // for.
        RefuseUnlessFought(call, fields, [clanId, .. SiegeAllies.AlliesOf(call.Db, clanId)]);
        return new Response.BuildingLeaderboard { clans = BuildingClans(call, fields.SiegeId, fields.BuildingId) };
    }

    /// <summary>A table of a building that one of these clans fights, or fought, for in a siege that has been held or is open.</summary>
    private static void RefuseUnlessFought(SignedCall call, BoardFields fields, int[] clanIds)
    {
        // Ids run from 1 to the open siege; anything outside that, or an unknown building, is a
        // malformed request and gets the default refusal.
        Refusal.Unless(fields.SiegeId >= 1 && fields.SiegeId <= SiegeSchedule.Open(call).Id
            && call.Data.Siege.GetBuilding(fields.BuildingId) is not null);
        // The entry must match siege, building and clan together: having fought for another
        // building in the same siege isn't enough.
        Refusal.Unless(call.Db.Set<SiegeEntry>().Any(entry => entry.SiegeId == fields.SiegeId && entry.BuildingId == fields.BuildingId
            && clanIds.Contains(entry.ClanId)), StatusCode.Forbidden);
    }

    /// <summary>The clans registered for a building in a siege, by their damage, the earlier registration first on a tie.</summary>
    private static Response.ClanShort[] BuildingClans(SignedCall call, long siegeId, int buildingId)
    {
        var db = call.Db;
        var entries = db.Set<SiegeEntry>().Where(entry => entry.SiegeId == siegeId && entry.BuildingId == buildingId)
            .OrderBy(entry => entry.Id).Select(entry => entry.ClanId).ToList();
        // Damage is summed by the clan it was done for, so allied help raises the helped clan's
        // total. Clans without hits are missing from this dictionary and count as 0 below.
        var totals = db.Set<SiegeHit>().Where(hit => hit.SiegeId == siegeId && entries.Contains(hit.ForClanId)).GroupBy(hit => hit.ForClanId)
            .Select(group => new { group.Key, Damage = group.Sum(hit => hit.Damage) }).ToDictionary(row => row.Key, row => row.Damage);
        var cards = Cards(db, entries);
        // The sort is stable, so clans with equal damage keep the order of the entries, which is
        // that of registration.
        return [.. entries.Where(cards.ContainsKey).Select(id => WithDamage(cards[id], totals.GetValueOrDefault(id)))
            .OrderByDescending(clan => clan.damage)];
    }

    private static Response.SiegeResultData GetResult(SignedCall call)
    {
        SiegeSettling.SettleEnded(call);
        // The oldest reward not yet taken comes first. Several may be waiting, and each shows only
        // after the one before it has been taken.
        var waiting = call.Owned<SiegeReward>().Where(reward => !reward.IsTaken).OrderBy(reward => reward.SiegeId).FirstOrDefault();
        if (waiting is null)
            return new Response.SiegeResultData();
        return new Response.SiegeResultData
        {
            siege_id = (int)waiting.SiegeId,
            building_id = waiting.BuildingId,
            loser_buff = waiting.LoserBuff,
            reward_type = (int)waiting.RewardType,
            siege_total_count = call.Config.siegeAttakLimit,
            siege_attack_count = call.Owned<SiegeHit>().Count(hit => hit.SiegeId == waiting.SiegeId && hit.UsedOwn),
        };
    }

    // A confirmation resent after its reply was lost finds the reward taken, and books nothing.
    private static void TakeReward(SignedCall call, RewardFields fields)
    {
        // Looked up whether taken or not, so that a siege without a reward is refused while one
        // already paid is answered quietly.
        var waiting = call.Owned<SiegeReward>().FirstOrDefault(reward => reward.SiegeId == fields.SiegeId);
        Refusal.Unless(waiting is not null, StatusCode.NothingToClaim);
        if (waiting.IsTaken)
            return;
        // Set together with the grant below; this mark is all that stops the reward from being
        // paid again.
        waiting.IsTaken = true;
        var rewards = call.Data.Siege.siegeRewards;
        // The reward's type is used as an index into siegeRewards and is held within the list:
        // with 3 rewards, a type of 5 pays the one at index 2. An empty list makes Clamp throw.
        var reward = rewards[Math.Clamp((int)waiting.RewardType, 0, rewards.Count - 1)];
        call.Ledger.GrantReward(reward.rewardType, reward.value);
    }

    private static Response.SiegeHistory GetHistory(SignedCall call)
    {
        // Only co-owners and above see the history, so a plain member gets 0 here and is refused.
        var clanId = OwnClanId(call, ClanRole.CoOwner);
        Refusal.Unless(clanId > 0, StatusCode.Forbidden);
        SiegeSettling.SettleEnded(call);
        var db = call.Db;
        // Only the latest settled siege in which the clan took part is shown.
        var outcome = db.Set<SiegeOutcome>().Where(outcome => outcome.ClanId == clanId).OrderByDescending(outcome => outcome.SiegeId)
            .FirstOrDefault();
        if (outcome is null)
            return new Response.SiegeHistory();
        // Chosen by the attacking clan, where GetLeaderboard goes by the helped one: this shows
        // what the clan's players did, including their help to others, and leaves out help
        // received.
        var hits = db.Set<SiegeHit>().Where(hit => hit.SiegeId == outcome.SiegeId && hit.ClanId == clanId)
            .Select(hit => new { hit.PlayerId, hit.ForClanId, hit.Damage }).ToList();
        var cards = Cards(db, [.. hits.Select(hit => hit.ForClanId).Distinct()]);
        var nameOf = Players(db, [.. hits.Select(hit => hit.PlayerId)]);
        return new Response.SiegeHistory
        {
            building_id = outcome.BuildingId,
            date = SiegeSchedule.EndOf(call, outcome.SiegeId).ToUnixSeconds(),
            result_type = (int)(outcome.Won ? E_SiegeResultType.Win : E_SiegeResultType.Lose),
            max_attack_clan = call.Config.siegeAttakLimit,
            max_attack_alliance = HelpAttacksOf(call, clanId),
            attacks = [.. hits.GroupBy(hit => hit.PlayerId).OrderByDescending(player => player.Sum(hit => hit.Damage)).Select(player =>
            {
                // Used for the player's attacks for the own clan and again for each clan helped.
                // The damages are walked twice, once to sum and once to count, which is cheap as
                // they are already in memory.
                Response.SiegeAttack Summary(IEnumerable<double> damages, int forClanId) => new()
                {
                    clan_name = cards.TryGetValue(forClanId, out var card) ? card.name : "",
                    total_damage = (float)damages.Sum(), total_attacks = damages.Count(),
                };
                return new Response.SiegeAttackHistory
                {
                    id = player.Key,
                    name = nameOf.GetValueOrDefault(player.Key, ""),
                    clan_attack = Summary(player.Where(hit => hit.ForClanId == clanId).Select(hit => hit.Damage), clanId),
                    alliance_attacks = [.. player.Where(hit => hit.ForClanId != clanId).GroupBy(hit => hit.ForClanId)
                        .Select(helped => Summary(helped.Select(hit => hit.Damage), helped.Key))],
                    total_attack = player.Count(),
                    total_damage = (float)player.Sum(hit => hit.Damage),
                };
            })],
        };
    }

    /// <summary>
    /// An unknown building becomes an empty reply instead of null. Callers that don't show who
    /// holds it pass null as the holder, which gives an empty clan.
    /// </summary>
    private static Response.Building Reply(BuildingDefinition? building, Response.ClanShort? holder) => building is null
        ? new Response.Building()
        : new Response.Building
        {
            id = building.id,
            is_active = true,
            hp = building.buildingInfo.minDamageToCapture,
            cost = building.cost,
            owner_clan = holder ?? new Response.ClanShort(),
        };

    private static Dictionary<int, Response.ClanShort> HolderCards(GameDb db)
    {
        var holders = SiegeSettling.Holders(db).Select(outcome => new { outcome.BuildingId, outcome.ClanId }).ToList();
        var cards = Cards(db, [.. holders.Select(holder => holder.ClanId)]);
        // A holder whose clan has no record is left out, so the building shows as held by nobody.
        // ToDictionary throws on a repeated key, so Holders must give at most one clan for a
        // building.
        return holders.Where(holder => cards.ContainsKey(holder.ClanId))
            .ToDictionary(holder => holder.BuildingId, holder => cards[holder.ClanId]);
    }

    /// <summary>
    /// Clans without a record are absent from the result, so callers test before they index.
    /// Repeated ids in the list do no harm, and a clan outside any alliance gets alliance_id 0.
    /// </summary>
    private static Dictionary<int, Response.ClanShort> Cards(GameDb db, IReadOnlyCollection<int> clanIds) =>
        db.Set<Clan>().Where(clan => clanIds.Contains(clan.Id))
            .Select(clan => new Response.ClanShort
            {
                id = clan.Id,
                name = clan.Name,
                level = clan.Level,
                color_id = clan.ColorId,
                alliance_id = db.Set<AllianceSeat>().Where(seat => seat.ClanId == clan.Id).Select(seat => seat.AllianceId).FirstOrDefault(),
            })
            .ToDictionary(clan => clan.id);

    /// <summary>
    /// Makes a copy because cards are shared: in GetBuilding the same clan can stand in both lists,
    /// and setting the damage on its card would show it among the joined clans too.
    /// </summary>
    private static Response.ClanShort WithDamage(Response.ClanShort clan, double damage) => new()
    {
        id = clan.id,
        name = clan.name,
        level = clan.level,
        color_id = clan.color_id,
        alliance_id = clan.alliance_id,
        damage = damage,
    };

    /// <summary>
    /// A player who has chosen no name gets the default made from the id. Players without a record
    /// are absent, and callers put an empty name for them.
    /// </summary>
    private static Dictionary<int, string> Players(GameDb db, IReadOnlyCollection<int> playerIds) =>
        db.Set<Player>().Where(player => playerIds.Contains(player.Id)).Select(player => new { player.Id, player.ChosenName })
            .ToList().ToDictionary(player => player.Id, player => player.ChosenName ?? Nicknames.Default(player.Id));

    private sealed record BuildingFields(int BuildingId);

    private sealed record JoinFields(int SiegeId, int BuildingId, E_CurrencyType CurrencyType);

    private sealed record BoardFields(int SiegeId, int BuildingId);

    private sealed record AttackFields(int SiegeId, double Damage);

    /// <summary>
    /// A ClanId of 0 or less makes Attack treat the request as an own attack.
    /// </summary>
    private sealed record HelpFields(int SiegeId, int ClanId, double Damage);

    private sealed record RewardFields([Range(1, int.MaxValue)] int SiegeId);
}
