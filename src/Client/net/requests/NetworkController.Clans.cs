/*
 * Turns clan and alliance actions into signed requests: a path from one of three prefixes, the
 * fields, then Send with the callbacks. Changes are posted and report only that they succeeded,
 * while reads pick their record out of the reply body. The picks fall back to a fresh record, so a
 * reply that lacks one still ends in success, and callers must judge by the contents whether there
 * is a clan, an invite or an alliance. The player isn't passed as an argument, since the signature
 * carries the session key.
 */
namespace Morwick;

// The clan and alliance paths. None resends by itself: each caller decides what a failure means. A reply without its record reads
// as one of zeros, as the server leaves out what is empty.
public sealed partial class NetworkController
{
    /// <summary>
    /// The prefixes end in a slash and paths are joined to them as they are, so a path that began
    /// with one would double it.
    /// </summary>
    private const string Clans = "clans/";
    /// <summary>
    /// ClansOwnerSiegeJoin and ClansOwnerGetSiegeHistory build on this prefix too, so changing it
    /// moves the siege paths along with the clan ones.
    /// </summary>
    private const string Owner = "clans/owner/";
    /// <summary>
    /// The alliance owner's actions add a further "owner/" after this prefix; AllianceAttack uses
    /// it as well.
    /// </summary>
    private const string Alliance = "clans/alliance/";

    /// <summary>
    /// The clan sits one level inside the record, so the pick unwraps it; with no record, success
    /// gets whatever clan a fresh record holds.
    /// </summary>
    public PendingRequest ClansGet(int clanId, Action<Response.Clan>? success, Action<int, string>? fail) =>
        Get(Clans + "get").With("clan_id", clanId).Send((Response.ClanInfoBody reply) => (reply.data ?? new()).clan, success, fail);

    /// <summary>
    /// Asks for a window of the list: start 20 and count 10 are sent as they stand, and the whole
    /// record is handed over, not just its clans.
    /// </summary>
    public PendingRequest ClansGetList(int start, int count, Action<Response.ClansListData>? success, Action<int, string>? fail) =>
        Get(Clans + "getList").With("start", start).With("count", count)
            .Send((Response.ClansListBody reply) => reply.data ?? new(), success, fail);

    /// <summary>
    /// The isInapp flag travels under the name is_donate.
    /// </summary>
    public PendingRequest ClansCreate(string name, string description, bool isInapp, Action? success, Action<int, string>? fail) =>
        Post(Clans + "create").With("name", name).With("description", description).With("is_donate", isInapp).Send(success, fail);

    public PendingRequest ClansMembersGetClan(Action<Response.ClansMembersGetClanData>? success, Action<int, string>? fail) =>
        Get(Clans + "members/getClan").Send((Response.ClansMembersGetClanBody reply) => reply.data ?? new(), success, fail);

    /// <summary>
    /// Hands over the bare member array; ClansMembersGetClan keeps its whole record instead.
    /// </summary>
    public PendingRequest ClansMembersGetList(Action<Response.ClanMember[]>? success, Action<int, string>? fail) =>
        Get(Clans + "members/getList").Send((Response.ClanMemberListBody reply) => (reply.data ?? new()).members, success, fail);

    public PendingRequest ClansMembersAddRubies(long count, Action? success, Action<int, string>? fail) =>
        Post(Clans + "members/addRubies").With("count", count).Send(success, fail);

    /// <summary>
    /// The pick yields the whole record and a small wrapper passes on only its gift type, so a
    /// record with clan_gift_type 3 calls success(3). A null success must stay null: wrapped, it
    /// would be called when the reply came and throw.
    /// </summary>
    public PendingRequest ClansMembersGetClanGift(Action<int>? success, Action<int, string>? fail) =>
        Get(Clans + "members/getClanGift")
            .Send(
                (Response.ClansMembersGetClanGiftBody reply) => reply.data ?? new(),
                success is null ? null : data => success(data.clan_gift_type),
                fail);

    /// <summary>
    /// Sends no gift type or id, so the server has only the session to tell which gift is meant.
    /// </summary>
    public PendingRequest ClansMembersGotClanGift(Action? success, Action<int, string>? fail) =>
        Post(Clans + "members/gotClanGift").Send(success, fail);

    public PendingRequest ClansMembersExit(Action? success, Action<int, string>? fail) => Post(Clans + "members/exit").Send(success, fail);

    /// <summary>
    /// Names the clan being applied to; ClansPretendersCancel needs no id, as it withdraws the
    /// player's own application.
    /// </summary>
    public PendingRequest ClansPretendersCreate(int clanId, Action? success, Action<int, string>? fail) =>
        Post(Clans + "pretenders/create").With("clan_id", clanId).Send(success, fail);

    /// <summary>
    /// Here the record is itself the clan, unlike in ClansGet, so there is no inner step. Without a
    /// record the caller gets an empty clan through success, not a failure.
    /// </summary>
    public PendingRequest ClansPretendersGet(Action<Response.Clan>? success, Action<int, string>? fail) =>
        Get(Clans + "pretenders/get").Send((Response.ClansBody reply) => reply.data ?? new(), success, fail);

    public PendingRequest ClansPretendersCancel(Action? success, Action<int, string>? fail) =>
        Post(Clans + "pretenders/cancel").Send(success, fail);

    /// <summary>
    /// The owner's side of applications: the pretenders arrive in the same ClanMember type as the
    /// members, but from their own field of the record.
    /// </summary>
    public PendingRequest ClansOwnerPretendersGetList(Action<Response.ClanMember[]>? success, Action<int, string>? fail) =>
        Get(Owner + "pretenders/getList").Send((Response.ClansPretendersListBody reply) => (reply.data ?? new()).pretenders, success, fail);

    /// <summary>
    /// The id is that of the pretender, not of the player who accepts.
    /// </summary>
    public PendingRequest ClansOwnerPretendersAccept(int userId, Action? success, Action<int, string>? fail) =>
        Post(Owner + "pretenders/accept").With("user_id", userId).Send(success, fail);

    /// <summary>
    /// Turns down another player's application, hence the user id that ClansPretendersCancel does
    /// without.
    /// </summary>
    public PendingRequest ClansOwnerPretendersCancel(int userId, Action? success, Action<int, string>? fail) =>
        Post(Owner + "pretenders/cancel").With("user_id", userId).Send(success, fail);

    /// <summary>
    /// Goes under the owner prefix, whereas the invited player reads and answers invites under
    /// "pretenders/".
    /// </summary>
    public PendingRequest ClansSendInvite(int userId, Action? success, Action<int, string>? fail) =>
        Post(Owner + "invite").With("user_id", userId).Send(success, fail);

    /// <summary>
    /// Lists the inviting clans themselves; the id of one of them is what ClansAcceptInvite and
    /// ClansDeclineInvite take.
    /// </summary>
    public PendingRequest ClansGetInvites(Action<Response.Clan[]>? success, Action<int, string>? fail) =>
        Get(Clans + "pretenders/getInvites").Send((Response.ClansInvitesBody reply) => (reply.data ?? new()).clans, success, fail);

    public PendingRequest ClansAcceptInvite(int clanId, Action? success, Action<int, string>? fail) =>
        Post(Clans + "pretenders/acceptInvite").With("clan_id", clanId).Send(success, fail);

    public PendingRequest ClansDeclineInvite(int clanId, Action? success, Action<int, string>? fail) =>
        Post(Clans + "pretenders/declineInvite").With("clan_id", clanId).Send(success, fail);

    public PendingRequest ClansOwnerMembersKick(int userId, Action? success, Action<int, string>? fail) =>
        Post(Owner + "members/kick").With("user_id", userId).Send(success, fail);

    /// <summary>
    /// The id names the player who is to become owner.
    /// </summary>
    public PendingRequest ClansOwnerChange(int userId, Action? success, Action<int, string>? fail) =>
        Post(Owner + "change").With("user_id", userId).Send(success, fail);

    /// <summary>
    /// Takes a user id, while the matching cancel takes none.
    /// </summary>
    public PendingRequest ClansOwnerSetCoOwner(int userId, Action? success, Action<int, string>? fail) =>
        Post(Owner + "setCoOwner").With("user_id", userId).Send(success, fail);

    /// <summary>
    /// Names nobody, so the server must know from the clan whose role ends.
    /// </summary>
    public PendingRequest ClansOnwerCoOwnerCancel(Action? success, Action<int, string>? fail) =>
        Post(Owner + "cancelCoOwner").Send(success, fail);

    public PendingRequest ClansOwnerLevelUp(Action? success, Action<int, string>? fail) => Post(Owner + "levelUp").Send(success, fail);

    /// <summary>
    /// Acts on the whole clan through the owner prefix; ClansMembersExit is the call for one player
    /// leaving.
    /// </summary>
    public PendingRequest ClansOwnerDismiss(Action? success, Action<int, string>? fail) => Post(Owner + "dismiss").Send(success, fail);

    public PendingRequest ClansOwnerSetOpen(bool isOpen, Action? success, Action<int, string>? fail) =>
        Post(Owner + "setOpen").With("is_open", isOpen).Send(success, fail);

    public PendingRequest ClansOwnerSetDescription(string description, Action? success, Action<int, string>? fail) =>
        Post(Owner + "setDescription").With("description", description).Send(success, fail);

    public PendingRequest ClansOwnerSetMessage(string message, Action? success, Action<int, string>? fail) =>
        Post(Owner + "setMessage").With("message", message).Send(success, fail);

    public PendingRequest ClansShortName(string shortName, Action? success, Action<int, string>? fail) =>
        Post(Owner + "setShortName").With("short_name", shortName).Send(success, fail);

    /// <summary>
    /// The value is sent as a minimum, pretender_min_stage, so it is the lower bound on a
    /// pretender's highest stage: 50 asks for stage 50 or more.
    /// </summary>
    public PendingRequest ClansOwnerSetPretendersHighestStage(int highestStage, Action? success, Action<int, string>? fail) =>
        Post(Owner + "setMinHighestStage").With("pretender_min_stage", highestStage).Send(success, fail);

    public PendingRequest ClansOwnerGetColorList(Action<Response.ClansColorListData>? success, Action<int, string>? fail) =>
        Get(Owner + "getColorList").Send((Response.ClansColorListBody reply) => reply.data ?? new(), success, fail);

    /// <summary>
    /// Buying and setting a colour are separate requests with the same field, so a caller who wants
    /// both sends ClansOwnerSetColor as well.
    /// </summary>
    public PendingRequest ClansOwnerBuyColor(int colorId, Action? success, Action<int, string>? fail) =>
        Post(Owner + "buyColor").With("color_id", colorId).Send(success, fail);

    public PendingRequest ClansOwnerSetColor(int colorId, Action? success, Action<int, string>? fail) =>
        Post(Owner + "setColor").With("color_id", colorId).Send(success, fail);

    /// <summary>
    /// Reading the skills also goes under the owner prefix, next to the upgrade.
    /// </summary>
    public PendingRequest ClansSkillGet(Action<Response.ClanSkills>? success, Action<int, string>? fail) =>
        Get(Owner + "skill/list").Send((Response.ClanSkillsBody reply) => reply.data ?? new(), success, fail);

    public PendingRequest ClanSkillUpgrade(int skillId, Action? success, Action<int, string>? fail) =>
        Post(Owner + "skill/upgrade").With("skill_id", skillId).Send(success, fail);

    public PendingRequest ClansOwnerGetDonationsList(Action<Response.DonationList>? success, Action<int, string>? fail) =>
        Get(Owner + "getDonationsList").Send((Response.DonationListBody reply) => reply.data ?? new(), success, fail);

    /// <summary>
    /// Narrows the donations to one player on a path of its own, yet reads the same body as
    /// ClansOwnerGetDonationsList, so a change to that type reaches both.
    /// </summary>
    public PendingRequest ClansOwnerGetUserDonationsList(int userId, Action<Response.DonationList>? success, Action<int, string>? fail) =>
        Get(Owner + "members/getDonationsList").With("user_id", userId)
            .Send((Response.DonationListBody reply) => reply.data ?? new(), success, fail);

    public PendingRequest AllianceCreate(string allianceName, Action? success, Action<int, string>? fail) =>
        Post(Alliance + "create").With("name", allianceName).Send(success, fail);

    /// <summary>
    /// A player without an alliance may get a reply with no record, which comes through success as
    /// an empty alliance; check its contents before using it.
    /// </summary>
    public PendingRequest AllianceGet(Action<Response.Alliance>? success, Action<int, string>? fail) =>
        Get(Alliance + "getCurrent").Send((Response.AllianceBody reply) => reply.data ?? new(), success, fail);

    /// <summary>
    /// Invites that came to the player's clan; those it sent out come from AllianceGetSentInvites,
    /// in another record type.
    /// </summary>
    public PendingRequest AllianceGetInvites(Action<Response.AllianceInvites>? success, Action<int, string>? fail) =>
        Get(Alliance + "getInvites").Send((Response.AllianceInvitesBody reply) => reply.data ?? new(), success, fail);

    /// <summary>
    /// Answers are keyed by the alliance that invited, while sending and cancelling an invite are
    /// keyed by the clan invited. Both are plain ints, so the compiler won't catch a mix-up.
    /// </summary>
    public PendingRequest AllianceAcceptInvite(int allianceId, Action? success, Action<int, string>? fail) =>
        Post(Alliance + "accept").With("alliance_id", allianceId).Send(success, fail);

    public PendingRequest AllianceRejectInvite(int allianceId, Action? success, Action<int, string>? fail) =>
        Post(Alliance + "reject").With("alliance_id", allianceId).Send(success, fail);

    public PendingRequest AllianceSendInvite(int clanId, Action? success, Action<int, string>? fail) =>
        Post(Alliance + "owner/sendInvite").With("clan_id", clanId).Send(success, fail);

    public PendingRequest AllianceCancelInvite(int clanId, Action? success, Action<int, string>? fail) =>
        Post(Alliance + "owner/cancelInvite").With("clan_id", clanId).Send(success, fail);

    public PendingRequest AllianceGetSentInvites(Action<Response.AllianceSendedInvite>? success, Action<int, string>? fail) =>
        Get(Alliance + "owner/getSentInvites").Send((Response.AllianceSendedInvitesBody reply) => reply.data ?? new(), success, fail);

    public PendingRequest AllianceKickClan(int clanId, Action? success, Action<int, string>? fail) =>
        Post(Alliance + "owner/kick").With("clan_id", clanId).Send(success, fail);

    /// <summary>
    /// Takes one clan out of the alliance, where AllianceDismiss, under "owner/", ends the alliance
    /// itself.
    /// </summary>
    public PendingRequest AllianceLeave(Action? success, Action<int, string>? fail) => Post(Alliance + "leave").Send(success, fail);

    public PendingRequest AllianceDismiss(Action? success, Action<int, string>? fail) =>
        Post(Alliance + "owner/dismiss").Send(success, fail);
}
