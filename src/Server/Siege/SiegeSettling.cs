namespace Morwick.Server;

/// <summary>
/// Settles every siege whose fight is over, inside whichever request first asks after it: the highest total that reaches the building's
/// minimum takes it, the earlier registration winning a tie. The outcomes of the last settled siege are the standing of every clan,
/// its building or its consolation, until the next settlement replaces them.
/// </summary>
internal static class SiegeSettling
{
    /// <summary>Siege damage that earns a member one clan point.</summary>
    public const double DamagePerClanPoint = 100;

    /// <summary>
    /// Also called before any change of a clan's members, so that the members of a clan when its fight ended, and no others, have its
    /// rewards.
    /// </summary>
    public static void SettleEnded(SignedCall call)
    {
        var db = call.Db;
        var fighting = SiegeSchedule.Open(call).Id;
        var ended = db.Set<SiegeEntry>()
            .Where(entry => entry.SiegeId < fighting && !db.Set<SiegeSettlement>().Any(settled => settled.SiegeId == entry.SiegeId))
            .Select(entry => entry.SiegeId).Distinct().OrderBy(id => id).ToList();
        foreach (var siegeId in ended)
            Settle(call, siegeId);
    }

    /// <summary>The last settled siege's outcome of a clan; none when the clan didn't take part in it.</summary>
    public static SiegeOutcome? StandingOf(GameDb db, int clanId)
    {
        var last = db.Set<SiegeSettlement>().Max(settled => (long?)settled.SiegeId);
        return last is null ? null : db.Set<SiegeOutcome>().FirstOrDefault(outcome => outcome.SiegeId == last && outcome.ClanId == clanId);
    }

    /// <summary>
    /// The building's holder: the clan that won it in the last settled siege. The last siege is found inside the query, so that a list
    /// of clans can ask each its building in the same query.
    /// </summary>
    public static IQueryable<SiegeOutcome> Holders(GameDb db) => db.Set<SiegeOutcome>()
        .Where(outcome => outcome.Won && outcome.SiegeId == db.Set<SiegeSettlement>().Max(settled => (long?)settled.SiegeId));

    private static void Settle(SignedCall call, long siegeId)
    {
        var db = call.Db;
        var entries = db.Set<SiegeEntry>().Where(entry => entry.SiegeId == siegeId && db.Set<Clan>().Any(clan => clan.Id == entry.ClanId))
            .OrderBy(entry => entry.Id).ToList();
        var totals = db.Set<SiegeHit>().Where(hit => hit.SiegeId == siegeId).GroupBy(hit => hit.ForClanId)
            .Select(group => new { ClanId = group.Key, Damage = group.Sum(hit => hit.Damage) }).ToDictionary(row => row.ClanId, row => row.Damage);
        foreach (var building in entries.GroupBy(entry => entry.BuildingId))
        {
            var info = call.Data.Siege.GetBuilding(building.Key)?.buildingInfo;
            var winner = info is null ? null : building
                .Where(entry => totals.GetValueOrDefault(entry.ClanId) >= info.minDamageToCapture)
                .OrderByDescending(entry => totals.GetValueOrDefault(entry.ClanId)).ThenBy(entry => entry.Id).FirstOrDefault();
            foreach (var entry in building)
            {
                var damage = totals.GetValueOrDefault(entry.ClanId);
                var won = entry == winner;
                var consolation = !won && damage > 0 && info is not null && call.Data.Siege.GetBuildingBuff(info.stars) is not null;
                db.Add(new SiegeOutcome
                {
                    SiegeId = siegeId,
                    ClanId = entry.ClanId,
                    BuildingId = entry.BuildingId,
                    Damage = damage,
                    Won = won,
                    LoserBuff = consolation ? info!.stars : 0,
                });
                var members = db.Set<Membership>().Where(member => member.ClanId == entry.ClanId).Select(member => member.PlayerId).ToList();
                db.AddRange(members.Select(playerId => new SiegeReward
                {
                    PlayerId = playerId,
                    SiegeId = siegeId,
                    BuildingId = entry.BuildingId,
                    LoserBuff = consolation ? info!.stars : 0,
                    RewardType = won ? E_SiegeRewardType.Winner : E_SiegeRewardType.Member,
                }));
            }
        }

        // Each attacker's points go to the clan that the attacker fought in, a helper's to its own clan rather than the one helped.
        var earned = db.Set<SiegeHit>().Where(hit => hit.SiegeId == siegeId).GroupBy(hit => new { hit.PlayerId, hit.ClanId })
            .Select(group => new { group.Key.PlayerId, group.Key.ClanId, Damage = group.Sum(hit => hit.Damage) }).ToList();
        var at = SiegeSchedule.EndOf(call, siegeId);
        foreach (var attacker in earned)
            ClanPoints.Book(db, attacker.ClanId, attacker.PlayerId, (long)(attacker.Damage / DamagePerClanPoint), E_DonationType.Siege, at);
        db.Add(new SiegeSettlement { SiegeId = siegeId, At = call.Now });
        db.SaveChanges();
    }
}
