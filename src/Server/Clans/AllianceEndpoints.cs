namespace Morwick.Server;

/// <summary>
/// Alliances of clans. The owner of a clan founds one from the clan's treasury, answers the invitations that the clan receives, and
/// leaves; the owner of the founding clan alone invites, kicks and dismisses (the paths under owner/). Its size is the sum of its
/// clans' levels, which no acceptance takes past the cap. Each right is a condition of the query, as for clans.
/// </summary>
internal sealed class AllianceEndpoints : IFeature
{
    private const string Path = "clans/alliance/";

    public void Map(Routes routes)
    {
        routes.Signed.Post<CreateFields>(Path + "create", Create);
        routes.Signed.Get(Path + "getCurrent", GetCurrent);
        routes.Signed.Get(Path + "getInvites", GetInvitations);
        routes.Signed.Post<AllianceFields>(Path + "accept", Accept);
        routes.Signed.Post<AllianceFields>(Path + "reject", Reject);
        routes.Signed.Post<NoFields>(Path + "leave", (call, _) => Leave(call));
        routes.Signed.Post<ClanFields>(Path + "owner/sendInvite", SendInvitation);
        routes.Signed.Post<ClanFields>(Path + "owner/cancelInvite", CancelInvitation);
        routes.Signed.Get(Path + "owner/getSentInvites", GetSentInvitations);
        routes.Signed.Post<ClanFields>(Path + "owner/kick", Kick);
        routes.Signed.Post<NoFields>(Path + "owner/dismiss", (call, _) => Dismiss(call));
    }

    /// <summary>The clan that the caller owns.</summary>
    private static Clan OwnedClan(SignedCall call)
    {
        var clan = call.OwnClan(ClanRole.Owner).FirstOrDefault();
        Refusal.Unless(clan is not null, StatusCode.Changed);
        return clan;
    }

    /// <summary>The clan that the caller owns, while it fights no siege: who helps whom must hold until the siege is settled.</summary>
    private static Clan UnfightingClan(SignedCall call)
    {
        var clan = OwnedClan(call);
        SiegeLock.RefuseWhileFighting(call, clan.Id);
        return clan;
    }

    /// <summary>The alliance that the caller manages.</summary>
    private static Alliance Managed(SignedCall call)
    {
        var alliance = Alliances.OwnedBy(call.Db, call.Session.PlayerId).FirstOrDefault();
        Refusal.Unless(alliance is not null, StatusCode.Changed);
        return alliance;
    }

    /// <summary>The same, while the caller's clan fights no siege.</summary>
    private static Alliance ManagedUnfighting(SignedCall call)
    {
        var alliance = Managed(call);
        SiegeLock.RefuseWhileFighting(call, alliance.OwnerClanId);
        return alliance;
    }

    private static bool IsSeated(SignedCall call, int clanId) => call.Db.Set<AllianceSeat>().Any(seat => seat.ClanId == clanId);

    // Paid from the treasury, which the owner spends; a clan founds one alliance, and is in one at most.
    private static void Create(SignedCall call, CreateFields fields)
    {
        Refusal.Unless(Joining.IsText(fields.Name, 1, call.Config.clanNameCharacterLimit));
        var clan = UnfightingClan(call);
        Refusal.Unless(!IsSeated(call, clan.Id), StatusCode.Changed);
        var key = Clan.KeyOf(fields.Name);
        Refusal.Unless(!call.Db.Set<Alliance>().Any(alliance => alliance.NameKey == key), StatusCode.NameTaken);
        var treasury = call.ClanOwned<Treasury>(ClanRole.Owner).First();
        Refusal.Unless(treasury.Crystals >= call.Config.allianceCreatePrice, StatusCode.NotEnough);
        treasury.Crystals -= call.Config.allianceCreatePrice;
        var alliance = new Alliance { Name = fields.Name.Trim(), NameKey = key, OwnerClanId = clan.Id, CreatedAt = call.Now };
        call.Db.Add(alliance);
        call.Db.SaveChanges(); // The seat needs its id.
        Alliances.Seat(call.Db, clan.Id, alliance.Id);
    }

    // Any member reads it; a clan in no alliance, or no clan, is 446, which the game takes as "none".
    private static Response.Alliance GetCurrent(SignedCall call)
    {
        var allianceId = Alliances.IdOf(call.Db, call.Session.PlayerId);
        var alliance = call.Db.Set<Alliance>().FirstOrDefault(alliance => alliance.Id == allianceId);
        Refusal.Unless(alliance is not null, StatusCode.NoAlliance);
        var ownerId = call.Db.Set<Membership>().Where(member => member.ClanId == alliance.OwnerClanId && member.Role == ClanRole.Owner)
            .Select(member => member.PlayerId).FirstOrDefault();
        var seated = call.Db.Set<Clan>()
            .Where(clan => call.Db.Set<AllianceSeat>().Any(seat => seat.ClanId == clan.Id && seat.AllianceId == allianceId));
        return new Response.Alliance
        {
            id = alliance.Id,
            name = alliance.Name,
            owner_id = ownerId,
            members = [.. ClanCard.Of(call.Db, call.Data, seated).AsEnumerable()
                .OrderBy(card => card.Clan.Id != alliance.OwnerClanId).ThenBy(card => card.Clan.Id)
                .Select(card => card.ToReply<Response.Clan>(call.Data))
                .Select(clan => new Response.AllianceMember
                {
                    id = clan.id, name = clan.name, level = clan.level, members_count = clan.members_count, place_max = clan.place_max,
                })],
        };
    }

    private static Response.AllianceInvites GetInvitations(SignedCall call)
    {
        Refusal.Unless(call.OwnClan(ClanRole.Member).Any(), StatusCode.Changed);
        var invitations =
            from invitation in call.ClanOwned<AllianceInvitation>(ClanRole.Member)
            join alliance in call.Db.Set<Alliance>() on invitation.AllianceId equals alliance.Id
            join owner in call.Db.Set<Clan>() on alliance.OwnerClanId equals owner.Id
            orderby invitation.At, alliance.Id
            select new Response.Invite
            {
                id = alliance.Id,
                name = alliance.Name,
                owner = new Response.AllianceClan { id = owner.Id, name = owner.Name },
            };
        return new Response.AllianceInvites { invites = [.. invitations] };
    }

    // The invited clan's owner answers; its levels must fit beside those already in. Joining voids the clan's other invitations.
    private static void Accept(SignedCall call, AllianceFields fields)
    {
        var clan = UnfightingClan(call);
        var invitation = call.ClanOwned<AllianceInvitation>(ClanRole.Owner)
            .FirstOrDefault(invitation => invitation.AllianceId == fields.AllianceId);
        Refusal.Unless(invitation is not null && !IsSeated(call, clan.Id), StatusCode.Changed);
        var size = Alliances.LevelsBut(call.Db, fields.AllianceId, clan.Id) + clan.Level;
        Refusal.Unless(size <= call.Config.allianceMembersCount, StatusCode.AllianceFull);
        Alliances.Seat(call.Db, clan.Id, fields.AllianceId);
    }

    private static void Reject(SignedCall call, AllianceFields fields)
    {
        OwnedClan(call);
        var invitation = call.ClanOwned<AllianceInvitation>(ClanRole.Owner)
            .FirstOrDefault(invitation => invitation.AllianceId == fields.AllianceId);
        Refusal.Unless(invitation is not null, StatusCode.Changed);
        call.Db.Remove(invitation);
    }

    // The founding clan dismisses instead.
    private static void Leave(SignedCall call)
    {
        var clan = UnfightingClan(call);
        var seat = call.ClanOwned<AllianceSeat>(ClanRole.Owner).FirstOrDefault();
        Refusal.Unless(seat is not null, StatusCode.Changed);
        Refusal.Unless(!call.Db.Set<Alliance>().Any(alliance => alliance.OwnerClanId == clan.Id), StatusCode.Forbidden);
        call.Db.Remove(seat);
    }

    // Only a clan in no alliance; inviting it again changes nothing.
    private static void SendInvitation(SignedCall call, ClanFields fields)
    {
        var alliance = ManagedUnfighting(call);
        Refusal.Unless(call.Db.Set<Clan>().Any(clan => clan.Id == fields.ClanId) && !IsSeated(call, fields.ClanId), StatusCode.Changed);
        var isInvited = call.Db.Set<AllianceInvitation>()
            .Any(invitation => invitation.AllianceId == alliance.Id && invitation.ClanId == fields.ClanId);
        if (!isInvited)
            call.Db.Add(new AllianceInvitation { AllianceId = alliance.Id, ClanId = fields.ClanId, At = call.Now });
    }

    private static void CancelInvitation(SignedCall call, ClanFields fields)
    {
        var alliance = ManagedUnfighting(call);
        var invitation = call.Db.Set<AllianceInvitation>()
            .FirstOrDefault(invitation => invitation.AllianceId == alliance.Id && invitation.ClanId == fields.ClanId);
        Refusal.Unless(invitation is not null, StatusCode.Changed);
        call.Db.Remove(invitation);
    }

    private static Response.AllianceSendedInvite GetSentInvitations(SignedCall call)
    {
        var allianceId = Managed(call).Id;
        var invited =
            from invitation in call.Db.Set<AllianceInvitation>()
            where invitation.AllianceId == allianceId
            join clan in call.Db.Set<Clan>() on invitation.ClanId equals clan.Id
            orderby invitation.At, clan.Id
            select new Response.AllianceClan { id = clan.Id, name = clan.Name };
        return new Response.AllianceSendedInvite { invites = [.. invited] };
    }

    // Another clan of the alliance: the founding clan dismisses instead. A clan in a siege keeps its allies until it is settled.
    private static void Kick(SignedCall call, ClanFields fields)
    {
        var alliance = ManagedUnfighting(call);
        var seat = call.Db.Set<AllianceSeat>().FirstOrDefault(seat => seat.ClanId == fields.ClanId && seat.AllianceId == alliance.Id);
        Refusal.Unless(seat is not null, StatusCode.Changed);
        Refusal.Unless(seat.ClanId != alliance.OwnerClanId, StatusCode.Forbidden);
        SiegeLock.RefuseWhileFighting(call, seat.ClanId);
        call.Db.Remove(seat);
    }

    // The end of the alliance takes allies from each of its clans, so none of them may be fighting.
    private static void Dismiss(SignedCall call)
    {
        var alliance = ManagedUnfighting(call);
        var clanIds = call.Db.Set<AllianceSeat>().Where(seat => seat.AllianceId == alliance.Id).Select(seat => seat.ClanId).ToList();
        foreach (var clanId in clanIds)
            SiegeLock.RefuseWhileFighting(call, clanId);
        Alliances.Dissolve(call.Db, alliance.Id);
    }

    private sealed record CreateFields([MaxLength(2048)] string Name);

    private sealed record AllianceFields(int AllianceId);

    private sealed record ClanFields(int ClanId);
}
