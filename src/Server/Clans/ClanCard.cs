/*
 * Gathers what the clan replies have in common, in two steps. Of extends a query of clans, already
 * filtered by the caller, into a query of cards; ToReply then fills a reply from a loaded card in
 * memory, without the database. Ranked and the Rating counted in Of state the same order in two
 * ways and must change together, or a clan's shown place would no longer match its place in the
 * list.
 */
namespace Morwick.Server;

/// <summary>A clan with what its replies tell of it beside its own row, read in one query.</summary>
internal sealed record ClanCard(
    Clan Clan, int MembersCount, int OwnerId, string? OwnerName, int CoOwnerId, long Crystals, long ClanPoints, int Rating,
    int AllianceId, int SizeLevel, int BuildingId)
{
    /// <summary>
    /// The ranking: higher levels first, and of one level the older clan first, which a clan can't overtake by anything but levelling.
    /// </summary>
    public static IOrderedQueryable<Clan> Ranked(GameDb db) => db.Set<Clan>().OrderByDescending(clan => clan.Level).ThenBy(clan => clan.Id);

    /// <summary>
    /// Nothing is read until the caller enumerates the result, and its order is not set, so callers
    /// sort it. Absent rows become 0 or null. Rating is 1 plus the clans ahead: for clan 3 at level
    /// 3, with clan 2 at level 5 and clan 1 at level 3, that is 1 + 1 + 1 = 3.
    /// </summary>
    public static IQueryable<ClanCard> Of(GameDb db, GameData data, IQueryable<Clan> clans)
    {
        // Worked out before the query, so that it enters the query as a plain value.
        var sizeSkillId = ClanSkills.SizeSkillId(data);
        var holders = SiegeSettling.Holders(db);
        return
        from clan in clans
        let owner = db.Set<Membership>().Where(member => member.ClanId == clan.Id && member.Role == ClanRole.Owner)
            .Join(db.Set<Player>(), member => member.PlayerId, player => player.Id, (_, player) => player)
            .FirstOrDefault()
        let treasury = db.Set<Treasury>().FirstOrDefault(treasury => treasury.ClanId == clan.Id)
        select new ClanCard(
            clan,
            db.Set<Membership>().Count(member => member.ClanId == clan.Id),
            owner == null ? 0 : owner.Id,
            owner == null ? null : owner.ChosenName,
            db.Set<Membership>().Where(member => member.ClanId == clan.Id && member.Role == ClanRole.CoOwner)
                .Select(member => member.PlayerId).FirstOrDefault(),
            treasury == null ? 0 : treasury.Crystals,
            treasury == null ? 0 : treasury.ClanPoints,
            // Two counts, each a range of the index, rather than one that reads every clan.
            db.Set<Clan>().Count(other => other.Level > clan.Level)
            + db.Set<Clan>().Count(other => other.Level == clan.Level && other.Id < clan.Id) + 1,
            db.Set<AllianceSeat>().Where(seat => seat.ClanId == clan.Id).Select(seat => seat.AllianceId).FirstOrDefault(),
            db.Set<ClanSkillLevel>().Where(skill => skill.ClanId == clan.Id && skill.SkillId == sizeSkillId)
                .Select(skill => skill.Level).FirstOrDefault(),
            holders.Where(outcome => outcome.ClanId == clan.Id).Select(outcome => outcome.BuildingId).FirstOrDefault());
    }

    /// <summary>
    /// T lets a caller ask for a richer reply, as GetOwnClan does with SelfClan, and fill in the
    /// rest itself. The level-up cost is 0 at the top: with 10 configured levels, level 9 still
    /// shows its cost and level 10 shows 0. An owner without a chosen name gets the default one,
    /// and a clan without an owner an empty string.
    /// </summary>
    public T ToReply<T>(GameData data)
        where T : Response.Clan, new()
    {
        var config = data.Config;
        var level = config.GetClanLevel(Clan.Level);
        return new T
        {
            id = Clan.Id,
            alliance_id = AllianceId,
            name = Clan.Name,
            short_name = Clan.ShortName,
            description = Clan.Description,
            message = Clan.Message,
            color_id = Clan.ColorId,
            level = Clan.Level,
            level_up_cost = Clan.Level < config.clanLevels.Count ? level.levelUpCost : 0,
            rating = Rating,
            members_count = MembersCount,
            place_max = ClanSkills.PlaceMax(data, Clan.Level, SizeLevel),
            owner = OwnerName ?? (OwnerId > 0 ? Nicknames.Default(OwnerId) : ""),
            is_open = Clan.IsOpen,
            total_rubies = Crystals,
            building_id = BuildingId,
            pretender_min_stage = Clan.PretenderMinStage,
            points = ClanPoints,
            co_owner = CoOwnerId,
            is_active = true,
        };
    }
}
