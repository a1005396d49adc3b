/*
 * Serves the public view of clans and what a player does as founder or plain member. Clans are
 * read through ClanCard, and players through Rows followed by Named, a pair that
 * ApplicationEndpoints uses for its applicants too. Membership ties the handlers together: Create
 * adds the owner's row, GetOwnClan, GetMembers and AddCrystals find the clan by the caller's
 * membership, and Exit removes the row and starts a lock. Crystals move from the player's ledger
 * to the clan's treasury, with a Donation row as the record of who gave them.
 */
namespace Morwick.Server;

/// <summary>The clan ranking, founding a clan, and a member's own standing, fellow members, contributions and leaving.</summary>
internal sealed class ClanEndpoints : IFeature
{
    /// <summary>
    /// The largest page GetList serves; a larger count is refused, not cut down.
    /// </summary>
    private const int LongestPage = 100;

    public void Map(Routes routes)
    {
        routes.Signed.Get<ListFields>("clans/getList", GetList);
        routes.Signed.Get<ClanFields>("clans/get", GetClan);
        routes.Signed.Post<CreateFields>("clans/create", Create);
        // Mapped as a read that also changes data, because GetOwnClan settles an ended siege.
        routes.Signed.GetAndChange("clans/members/getClan", GetOwnClan);
        routes.Signed.Get("clans/members/getList", GetMembers);
        // Members add to one shared treasury row by reading it and writing a sum, so two donations
        // at the same moment could lose one; hence the clan's turn.
        routes.Signed.Post<AddFields>("clans/members/addRubies", AddCrystals, WriteTurn.Clan);
        routes.Signed.Post<NoFields>("clans/members/exit", (call, _) => Exit(call));
    }

    /// <summary>
    /// The totals count only donations to clanId. The sums are cast to a nullable type because a
    /// player without donations may yield null, which becomes 0. A player without a chosen name has
    /// an empty name here, so the rows must go through Named before they are sent.
    /// </summary>
    public static IQueryable<Response.ClanMember> Rows(GameDb db, IQueryable<int> playerIds, int clanId) =>
        from player in db.Set<Player>()
        where playerIds.Contains(player.Id)
        orderby player.Id
        select new Response.ClanMember
        {
            id = player.Id,
            name = player.ChosenName ?? "",
            total_rubies = db.Set<Donation>().Where(donation => donation.ClanId == clanId && donation.PlayerId == player.Id)
                .Sum(donation => (long?)donation.Crystals) ?? 0,
            total_clan_points = db.Set<Donation>().Where(donation => donation.ClanId == clanId && donation.PlayerId == player.Id)
                .Sum(donation => (long?)donation.ClanPoints) ?? 0,
            online_last_time = db.Set<SavedGame>().Where(game => game.PlayerId == player.Id).Select(game => game.SavedAt)
                .FirstOrDefault().ToUnixSeconds(),
            stage_high = player.HighStage,
        };

    /// <summary>Gives the rows their names: a player who never chose one goes by the default.</summary>
    public static Response.ClanMember[] Named(IEnumerable<Response.ClanMember> rows) =>
        [.. rows.Select(row => { row.name = row.name.Length > 0 ? row.name : Nicknames.Default(row.id); return row; })];

    private static Response.ClansListData GetList(SignedCall call, ListFields fields)
    {
        Refusal.Unless(fields.Count is > 0 and <= LongestPage);

        // The page's ids first: the database would otherwise work out the cards of every clan that the page skips.
        var ids = ClanCard.Ranked(call.Db).Skip(fields.Start).Take(fields.Count).Select(clan => clan.Id).ToList();
        // Contains says nothing of order, so the page is sorted again by Rating below. Start 20
        // and Count 10 give the clans rated 21 to 30.
        var page = ClanCard.Of(call.Db, call.Data, call.Db.Set<Clan>().Where(clan => ids.Contains(clan.Id))).AsEnumerable();
        return new Response.ClansListData
        {
            clans = [.. page.OrderBy(card => card.Rating).Select(card => card.ToReply<Response.Clan>(call.Data))],
            total_count = call.Db.Set<Clan>().Count(),
        };
    }

    private static Response.ClanInfo GetClan(SignedCall call, ClanFields fields)
    {
        var card = ClanCard.Of(call.Db, call.Data, call.Db.Set<Clan>().Where(clan => clan.Id == fields.ClanId)).FirstOrDefault();
        Refusal.Unless(card is not null, StatusCode.Changed);
        return new Response.ClanInfo { clan = card.ToReply<Response.Clan>(call.Data) };
    }

    // Only the crystals of the player's own ledger found a clan: no purchase of the right to one exists.
    private static void Create(SignedCall call, CreateFields fields)
    {
        Refusal.Unless(!fields.IsDonate, StatusCode.Forbidden);
        Refusal.Unless(Joining.IsText(fields.Name, 1, call.Config.clanNameCharacterLimit));
        // Only the length is limited: a clan may be founded with an empty description, but not
        // with an empty name.
        Refusal.Unless(fields.Description.Length <= call.Config.clanDescriptionCharacterLimit);
        Refusal.Unless(!call.Db.Set<Membership>().Any(member => member.PlayerId == call.Session.PlayerId), StatusCode.InClan);
        // The comparison uses the key, so " Wolves " and "WOLVES" clash as "WOLVES". The unique
        // index on the key still decides if two founders pass the check at the same moment.
        var key = Clan.KeyOf(fields.Name);
        Refusal.Unless(!call.Db.Set<Clan>().Any(clan => clan.NameKey == key), StatusCode.NameTaken);
        // Charged only after the checks of role, text and name have passed.
        call.Ledger.Charge(Item.Crystals, call.Config.clanCreatePrice);
        Joining.Clear(call.Db, call.Session.PlayerId);
        var clan = new Clan { Name = fields.Name.Trim(), NameKey = key, Description = fields.Description, CreatedAt = call.Now };
        call.Db.Add(clan);
        call.Db.SaveChanges(); // The rows below need its id.
        call.Db.Add(new Membership { PlayerId = call.Session.PlayerId, ClanId = clan.Id, Role = ClanRole.Owner });
        // The treasury starts with the clan, because later code counts on it: AddCrystals refuses
        // without one, and spending in ClanOwnerEndpoints would throw.
        call.Db.Add(new Treasury { ClanId = clan.Id });
    }

    // Always answered, with a clan of id 0 for none: a failure here would leave the device thinking the player still a member. An
    // ended siege is settled first, so that the clan's building is the one it has just won.
    private static Response.ClansMembersGetClanData GetOwnClan(SignedCall call)
    {
        var playerId = call.Session.PlayerId;
        // Set before the clan is looked up, so a player without a clan learns of the penalty too.
        var data = new Response.ClansMembersGetClanData { penalty = Joining.LockedUntil(call.Db, playerId).ToUnixSeconds() };
        // The cast to a nullable role makes a missing membership null rather than the enum's
        // default value, which could pass for a real role.
        var role = call.Db.Set<Membership>().Where(member => member.PlayerId == playerId).Select(member => (ClanRole?)member.Role)
            .FirstOrDefault();
        var card = ClanCard.Of(call.Db, call.Data, call.OwnClan(ClanRole.Member)).FirstOrDefault();
        if (card is null)
            return data;
        data.clan = card.ToReply<Response.SelfClan>(call.Data);
        // A level's position in the list is its skill id: the third level belongs to skill 2.
        data.clan.skills = [.. ClanSkills.LevelsOf(call.Db, call.Data, card.Clan.Id)
            .Select((level, id) => new Response.ClanSkill { id = id, level = level })];
        data.clan.invites = [.. call.Db.Set<ClanInvitation>().Where(invitation => invitation.ClanId == card.Clan.Id)
            .OrderBy(invitation => invitation.At).Select(invitation => new Response.ClanInvite { id = invitation.PlayerId })];
        // The card was read before this settling, so its building may be out of date; the standing
        // is read afterwards and overwrites it.
        SiegeSettling.SettleEnded(call);
        var standing = SiegeSettling.StandingOf(call.Db, card.Clan.Id);
        // Only a won siege gives a building; a lost one, or no standing at all, gives 0.
        data.clan.building_id = standing is { Won: true } ? standing.BuildingId : 0;
        data.clan.loser_buff = standing?.LoserBuff ?? 0;
        data.is_owner = role == ClanRole.Owner;
        data.is_co_owner = role == ClanRole.CoOwner;
        return data;
    }

    private static Response.ClanMemberListData GetMembers(SignedCall call)
    {
        var clanId = call.OwnClan(ClanRole.Member).Select(clan => clan.Id).FirstOrDefault();
        Refusal.Unless(clanId > 0, StatusCode.Changed);
        // Left as a query, so that Rows uses it inside its own instead of loading the ids first.
        var members = call.Db.Set<Membership>().Where(member => member.ClanId == clanId).Select(member => member.PlayerId);
        return new Response.ClanMemberListData { members = Named(Rows(call.Db, members, clanId)) };
    }

    private static void AddCrystals(SignedCall call, AddFields fields)
    {
        // Any member may give. No treasury found means that the caller is in no clan.
        var treasury = call.ClanOwned<Treasury>(ClanRole.Member).FirstOrDefault();
        Refusal.Unless(treasury is not null, StatusCode.Changed);
        call.Ledger.Charge(Item.Crystals, fields.Count);
        // Compared by subtraction, since the sum itself could overflow: with room for 5 more, 5
        // passes and 6 is refused. Count is at least 1, so the subtraction can't overflow either.
        Refusal.Unless(treasury.Crystals <= long.MaxValue - fields.Count);
        treasury.Crystals += fields.Count;
        // Spending lowers the treasury but leaves these rows, so a member's total in Rows is what
        // they gave, not what is left.
        call.Db.Add(new Donation { ClanId = treasury.ClanId, PlayerId = call.Session.PlayerId, Crystals = fields.Count, At = call.Now });
    }

    // The owner hands the clan over or dismisses it instead.
    private static void Exit(SignedCall call)
    {
        var membership = call.Owned<Membership>().FirstOrDefault();
        Refusal.Unless(membership is not null, StatusCode.Changed);
        Refusal.Unless(membership.Role != ClanRole.Owner, StatusCode.Forbidden);
        // Settling comes before the lock check, so that the check meets sieges in their settled
        // state.
        SiegeSettling.SettleEnded(call);
        SiegeLock.RefuseWhileFighting(call, membership.ClanId);
        call.Db.Remove(membership);
        // The end is overwritten, not extended: each leaving starts the full time from now.
        call.OwnRow(id => new JoinLock { PlayerId = id }).Until = call.Now + Joining.LockAfterLeaving;
    }

    private sealed record ListFields(int Start, int Count);

    private sealed record ClanFields(int ClanId);

    /// <summary>
    /// These lengths are fixed outer bounds; Create applies the configured limits to both texts.
    /// </summary>
    private sealed record CreateFields([MaxLength(2048)] string Name, [MaxLength(4096)] string Description, bool IsDonate);

    /// <summary>
    /// Starting at 1 keeps out zero, and negative counts that would lower the treasury.
    /// </summary>
    private sealed record AddFields([Range(1d, long.MaxValue)] long Count);
}
