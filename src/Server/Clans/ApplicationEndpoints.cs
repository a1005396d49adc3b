/*
 * Brings players into existing clans by two routes, each of which leaves a row waiting for the
 * other side's answer. Apply and Invite only add that row; Accept and AcceptInvitation look it up
 * again and pass its clan and player to Joining.Join. The player's handlers reach rows through
 * call.Owned and the clan's through call.OwnClan or call.ClanOwned with the co-owner role, so the
 * query that finds a row is also the check of the right to it. A handler that finds nothing
 * refuses with Changed.
 */
namespace Morwick.Server;

/// <summary>
/// Applications and invitations: a player applies to an open clan and its owner or co-owner accepts or turns it down; or the clan
/// invites a player, who accepts or declines. An invitation is the clan's own choice, so it skips the clan's openness and minimum stage.
/// </summary>
internal sealed class ApplicationEndpoints : IFeature
{
    public void Map(Routes routes)
    {
        routes.Signed.Post<ClanFields>("clans/pretenders/create", Apply);
        routes.Signed.Get("clans/pretenders/get", GetApplication);
        routes.Signed.Post<NoFields>("clans/pretenders/cancel", (call, _) => Withdraw(call));
        routes.Signed.Get("clans/owner/pretenders/getList", GetApplicants);
        routes.Signed.Post<UserFields>("clans/owner/pretenders/accept", Accept);
        routes.Signed.Post<UserFields>("clans/owner/pretenders/cancel", TurnDown);
        routes.Signed.Post<UserFields>("clans/owner/invite", Invite);
        routes.Signed.Get("clans/pretenders/getInvites", GetInvitations);
        routes.Signed.Post<ClanFields>("clans/pretenders/acceptInvite", AcceptInvitation);
        routes.Signed.Post<ClanFields>("clans/pretenders/declineInvite", DeclineInvitation);
    }

    private static void Apply(SignedCall call, ClanFields fields)
    {
        var playerId = call.Session.PlayerId;
        Joining.RefuseUnlessFree(call, playerId);
        // The table's key is the player, so a second row would break it; the player has to
        // withdraw the first application before making another.
        Refusal.Unless(!call.Owned<Application>().Any(), StatusCode.InClan);
        var clan = call.Db.Set<Clan>().AsNoTracking().FirstOrDefault(clan => clan.Id == fields.ClanId);
        Refusal.Unless(clan is not null, StatusCode.Changed);
        // Reaching the minimum exactly is enough: with a minimum of 30, stage 30 passes and 29 is
        // refused.
        Refusal.Unless(clan.IsOpen && call.Player.HighStage >= clan.PretenderMinStage, StatusCode.ClanClosed);
        call.Db.Add(new Application { PlayerId = playerId, ClanId = clan.Id, At = call.Now });
    }

    // Always answered, with a clan of id 0 for none.
    private static Response.Clan GetApplication(SignedCall call)
    {
        // At most one clan matches, as a player has at most one application.
        var clans = call.Db.Set<Clan>().Where(clan => call.Owned<Application>().Any(application => application.ClanId == clan.Id));
        return ClanCard.Of(call.Db, call.Data, clans).FirstOrDefault()?.ToReply<Response.Clan>(call.Data) ?? new Response.Clan();
    }

    /// <summary>
    /// ExecuteDelete runs at once and returns the number of rows; 0 means that there was no
    /// application left to withdraw.
    /// </summary>
    private static void Withdraw(SignedCall call) =>
        Refusal.Unless(call.Owned<Application>().ExecuteDelete() > 0, StatusCode.Changed);

    private static Response.ClansPretendersListData GetApplicants(SignedCall call)
    {
        // Without this check, a caller who has lost the role would get an empty list instead of a
        // refusal. No clan found gives id 0.
        var clanId = call.OwnClan(ClanRole.CoOwner).Select(clan => clan.Id).FirstOrDefault();
        Refusal.Unless(clanId > 0, StatusCode.Changed);
        // Oldest application first. This list only keeps the order, which the rows below don't
        // have.
        var applicants = call.ClanOwned<Application>(ClanRole.CoOwner).OrderBy(application => application.At)
            .Select(application => application.PlayerId).ToList();
        // Rows sorts by player id, so the order is restored in memory, where the position in a
        // list can be used: applications of player 9 and then 4 come back as 4, 9 and leave as 9,
        // 4. Clan id 0 matches no donations, so the totals are 0.
        var rows = ClanEndpoints.Rows(call.Db, call.ClanOwned<Application>(ClanRole.CoOwner).Select(application => application.PlayerId), 0)
            .AsEnumerable().OrderBy(row => applicants.IndexOf(row.id));
        return new Response.ClansPretendersListData { pretenders = ClanEndpoints.Named(rows) };
    }

    private static void Accept(SignedCall call, UserFields fields)
    {
        // The user id is sought only among applications to the caller's clan; an applicant to
        // another clan is not found.
        var application = call.ClanOwned<Application>(ClanRole.CoOwner).FirstOrDefault(row => row.PlayerId == fields.UserId);
        Refusal.Unless(application is not null, StatusCode.Changed);
        Joining.Join(call, application.ClanId, application.PlayerId);
    }

    private static void TurnDown(SignedCall call, UserFields fields) => Refusal.Unless(
        call.ClanOwned<Application>(ClanRole.CoOwner).Where(row => row.PlayerId == fields.UserId).ExecuteDelete() > 0,
        StatusCode.Changed);

    private static void Invite(SignedCall call, UserFields fields)
    {
        var clanId = call.OwnClan(ClanRole.CoOwner).Select(clan => clan.Id).FirstOrDefault();
        Refusal.Unless(clanId > 0, StatusCode.Changed);
        Refusal.Unless(call.Db.Set<Player>().Any(player => player.Id == fields.UserId), StatusCode.Changed);
        // Members of any clan are refused, the inviting clan's own included.
        Refusal.Unless(!call.Db.Set<Membership>().Any(member => member.PlayerId == fields.UserId), StatusCode.InClan);
        // Inviting the same player again succeeds and keeps the first row with its time; a second
        // row would break the key of player and clan.
        if (!call.Db.Set<ClanInvitation>().Any(invitation => invitation.ClanId == clanId && invitation.PlayerId == fields.UserId))
            call.Db.Add(new ClanInvitation { ClanId = clanId, PlayerId = fields.UserId, At = call.Now });
    }

    private static Response.ClansInvite GetInvitations(SignedCall call)
    {
        // Unlike applications, invitations can come from several clans at once; with none, the
        // reply holds an empty array.
        var clans = call.Db.Set<Clan>().Where(clan => call.Owned<ClanInvitation>().Any(invitation => invitation.ClanId == clan.Id));
        return new Response.ClansInvite
        {
            clans =
            [
                .. ClanCard.Of(call.Db, call.Data, clans).AsEnumerable().OrderBy(card => card.Clan.Id)
                    .Select(card => card.ToReply<Response.Clan>(call.Data)),
            ],
        };
    }

    private static void AcceptInvitation(SignedCall call, ClanFields fields)
    {
        Refusal.Unless(call.Owned<ClanInvitation>().Any(invitation => invitation.ClanId == fields.ClanId), StatusCode.Changed);
        Joining.Join(call, fields.ClanId, call.Session.PlayerId);
    }

    /// <summary>
    /// Only the named clan's invitation goes; those of other clans stay open.
    /// </summary>
    private static void DeclineInvitation(SignedCall call, ClanFields fields) => Refusal.Unless(
        call.Owned<ClanInvitation>().Where(invitation => invitation.ClanId == fields.ClanId).ExecuteDelete() > 0, StatusCode.Changed);

    private sealed record ClanFields(int ClanId);

    /// <summary>
    /// Names the player acted on. The acting clan is not in the request but follows from the
    /// caller's role.
    /// </summary>
    private sealed record UserFields(int UserId);
}
