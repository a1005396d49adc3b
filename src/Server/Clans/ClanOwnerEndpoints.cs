/*
 * Changes a clan on behalf of its owner or co-owner. Handlers find the clan through OwnClan, or
 * another member through Member, and then set properties on the loaded rows; Dismiss deletes rows
 * directly instead. Handlers that change who belongs to the clan or holds a role first refuse
 * while a siege is being fought. Levels and colours are paid through Spend from the clan's
 * treasury, not from the caller's ledger.
 */
namespace Morwick.Server;

/// <summary>
/// Running a clan. The owner alone hands it over, names or removes the co-owner and dismisses it; owner and co-owner do the rest. Each
/// right is a condition of the query that finds the clan, so a caller without it finds nothing and changes nothing. The game offers
/// each operation only to those who hold its role, so a caller without it has lost it in the meantime, and hears so.
/// </summary>
internal sealed class ClanOwnerEndpoints : IFeature
{
    public void Map(Routes routes)
    {
        routes.Signed.Post<UserFields>("clans/owner/members/kick", Kick);
        routes.Signed.Post<UserFields>("clans/owner/change", HandOver);
        routes.Signed.Post<UserFields>("clans/owner/setCoOwner", SetCoOwner);
        routes.Signed.Post<NoFields>("clans/owner/cancelCoOwner", (call, _) => CancelCoOwner(call));
        routes.Signed.Post<NoFields>("clans/owner/levelUp", (call, _) => LevelUp(call));
        routes.Signed.Post<NoFields>("clans/owner/dismiss", (call, _) => Dismiss(call));
        routes.Signed.Post<OpenFields>("clans/owner/setOpen", (call, fields) => Edit(call, clan => clan.IsOpen = fields.IsOpen));
        routes.Signed.Post<DescriptionFields>("clans/owner/setDescription", SetDescription);
        routes.Signed.Post<MessageFields>("clans/owner/setMessage", SetMessage);
        routes.Signed.Post<ShortNameFields>("clans/owner/setShortName", SetShortName);
        routes.Signed.Post<StageFields>("clans/owner/setMinHighestStage",
            (call, fields) => Edit(call, clan => clan.PretenderMinStage = fields.PretenderMinStage));
        routes.Signed.Get("clans/owner/getColorList", GetColors);
        routes.Signed.Post<ColorFields>("clans/owner/buyColor", BuyColor);
        routes.Signed.Post<ColorFields>("clans/owner/setColor", SetColor);
    }

    /// <summary>
    /// The parameter is the lowest role that suffices: with CoOwner, the owner passes too. Some
    /// callers ignore the result and call it only for the refusal.
    /// </summary>
    private static Clan OwnClan(SignedCall call, ClanRole least)
    {
        var clan = call.OwnClan(least).FirstOrDefault();
        Refusal.Unless(clan is not null, StatusCode.Changed);
        return clan;
    }

    /// <summary>
    /// Throws if the caller has no membership, so it is used only after OwnClan or Member has
    /// established one.
    /// </summary>
    private static Membership Own(SignedCall call) => call.Owned<Membership>().First();

    /// <summary>
    /// The clan is found, or the request refused, before the change runs, so the change never meets
    /// a null clan.
    /// </summary>
    private static void Edit(SignedCall call, Action<Clan> change) => change(OwnClan(call, ClanRole.CoOwner));

    // A member of a lower role than the caller's: so nobody kicks themselves, the owner, or a co-owner of their own rank.
    private static void Kick(SignedCall call, UserFields fields)
    {
        // Called for its refusal alone: a caller without the role stops here, before the siege is
        // settled and Own is reached.
        OwnClan(call, ClanRole.CoOwner);
        SiegeSettling.SettleEnded(call);
        SiegeLock.RefuseWhileOwnFighting(call);
        var role = Own(call).Role;
        var member = call.ClanOwned<Membership>(ClanRole.CoOwner).FirstOrDefault(member => member.PlayerId == fields.UserId);
        Refusal.Unless(member is not null, StatusCode.Changed);
        // Relies on the order of ClanRole: Member below CoOwner below Owner. A co-owner may remove
        // a member, but CoOwner < CoOwner is false, so another of that rank is refused.
        Refusal.Unless(member.Role < role, StatusCode.Forbidden);
        call.Db.Remove(member);
    }

    // The owner steps down to a plain member; one row at a time, as a clan has one owner at every moment.
    private static void HandOver(SignedCall call, UserFields fields)
    {
        SiegeLock.RefuseWhileOwnFighting(call);
        // The heir must be loaded before the step-down is saved: afterwards the caller is no
        // longer the owner, and Member would refuse.
        var heir = Member(call, fields.UserId);
        Own(call).Role = ClanRole.Member;
        call.Db.SaveChanges();
        // If the heir was the co-owner, the clan is left without one until the new owner names
        // another.
        heir.Role = ClanRole.Owner;
    }

    // Appointing another replaces the current co-owner.
    private static void SetCoOwner(SignedCall call, UserFields fields)
    {
        SiegeLock.RefuseWhileOwnFighting(call);
        var chosen = Member(call, fields.UserId);
        // Choosing the present co-owner succeeds without a change; otherwise the loop below would
        // demote and then restore the same row.
        if (chosen.Role == ClanRole.CoOwner)
            return;
        foreach (var current in call.ClanOwned<Membership>(ClanRole.Owner).Where(member => member.Role == ClanRole.CoOwner).ToList())
            current.Role = ClanRole.Member;
        // Saves the demotion before the promotion, so that the clan doesn't have two co-owners in
        // between.
        call.Db.SaveChanges();
        chosen.Role = ClanRole.CoOwner;
    }

    private static void CancelCoOwner(SignedCall call)
    {
        SiegeLock.RefuseWhileOwnFighting(call);
        // Finds nothing both when the clan has no co-owner and when the caller isn't the owner;
        // either way the answer is Changed.
        var current = call.ClanOwned<Membership>(ClanRole.Owner).FirstOrDefault(member => member.Role == ClanRole.CoOwner);
        Refusal.Unless(current is not null, StatusCode.Changed);
        current.Role = ClanRole.Member;
    }

    /// <summary>Another member of the owner's clan.</summary>
    private static Membership Member(SignedCall call, int playerId)
    {
        OwnClan(call, ClanRole.Owner);
        var member = call.ClanOwned<Membership>(ClanRole.Owner).FirstOrDefault(member => member.PlayerId == playerId);
        Refusal.Unless(member is not null, StatusCode.Changed);
        // An owner who names themselves is refused; otherwise SetCoOwner would turn the owner into
        // a co-owner and leave the clan without an owner.
        Refusal.Unless(member.Role != ClanRole.Owner, StatusCode.Forbidden);
        return member;
    }

    private static void LevelUp(SignedCall call)
    {
        var clan = OwnClan(call, ClanRole.CoOwner);
        Refusal.Unless(clan.Level < call.Config.clanLevels.Count, StatusCode.Forbidden);
        // The price stands at the level being left: going from 3 to 4 costs what level 3 lists. It
        // is paid before the level changes.
        Spend(call, call.Config.GetClanLevel(clan.Level).levelUpCost);
        clan.Level++;
        // Runs after the increment, since the gift belongs to the level just reached.
        ClanGiftEndpoints.GiveForLevel(call, clan.Id, clan.Level);
        // Refit takes the new level from this object and the other clans' levels from the
        // database. With a limit of 17 and others at 12, level 5 fits but level 6 makes 18, and
        // the clan leaves; if it founded the alliance, the alliance ends.
        Alliances.Refit(call.Db, call.Config, clan);
    }

    /// <summary>
    /// The balance may reach 0 but not go below it. Callers check the role first, as First throws
    /// when no treasury is found.
    /// </summary>
    private static void Spend(SignedCall call, long crystals)
    {
        var treasury = call.ClanOwned<Treasury>(ClanRole.CoOwner).First();
        Refusal.Unless(treasury.Crystals >= crystals, StatusCode.NotEnough);
        treasury.Crystals -= crystals;
    }

    // Whatever the clan had goes with it, and the alliance that it founded too; what its members took from it is theirs.
    private static void Dismiss(SignedCall call)
    {
        var clan = OwnClan(call, ClanRole.Owner);
        SiegeSettling.SettleEnded(call);
        SiegeLock.RefuseWhileFighting(call, clan.Id);
        var db = call.Db;
        // The deletions here and below run at once, not at a later save. They use the clan's id
        // read above, because the caller's right can no longer be found once the memberships are
        // gone.
        Alliances.TakeOut(db, clan.Id);
        // Ending an alliance voids only the invitations that it sent; this removes those that
        // other alliances sent to this clan.
        db.Set<AllianceInvitation>().Where(row => row.ClanId == clan.Id).ExecuteDelete();
        db.Set<ClanSkillLevel>().Where(row => row.ClanId == clan.Id).ExecuteDelete();
        db.Set<Application>().Where(row => row.ClanId == clan.Id).ExecuteDelete();
        db.Set<ClanInvitation>().Where(row => row.ClanId == clan.Id).ExecuteDelete();
        db.Set<Donation>().Where(row => row.ClanId == clan.Id).ExecuteDelete();
        db.Set<OwnedColor>().Where(row => row.ClanId == clan.Id).ExecuteDelete();
        db.Set<Treasury>().Where(row => row.ClanId == clan.Id).ExecuteDelete();
        db.Set<Membership>().Where(row => row.ClanId == clan.Id).ExecuteDelete();
        db.Set<Clan>().Where(row => row.Id == clan.Id).ExecuteDelete();
    }

    private static void SetDescription(SignedCall call, DescriptionFields fields)
    {
        // At least one character is required, so a description can be replaced here but not
        // emptied.
        Refusal.Unless(Joining.IsText(fields.Description, 1, call.Config.clanDescriptionCharacterLimit));
        Edit(call, clan => clan.Description = fields.Description);
    }

    private static void SetMessage(SignedCall call, MessageFields fields)
    {
        // Limited like a chat message, since the clan's chat is where it is shown.
        Refusal.Unless(Joining.IsText(fields.Message, 1, call.Config.chatMessageCharacterLimit));
        Edit(call, clan => clan.Message = fields.Message);
    }

    private static void SetShortName(SignedCall call, ShortNameFields fields)
    {
        Refusal.Unless(Joining.IsText(fields.ShortName, call.Config.clanShortNameCharacterMin, call.Config.clanShortNameCharacterMax));
        Edit(call, clan => clan.ShortName = fields.ShortName);
    }

    private static Response.ClansColorListData GetColors(SignedCall call)
    {
        OwnClan(call, ClanRole.CoOwner);
        var bought = call.ClanOwned<OwnedColor>(ClanRole.CoOwner).Select(color => color.ColorId).ToList();
        // Colour 0 comes free and isn't stored as bought, so it is put in front: bought 5 and 2
        // give 0, 2, 5.
        return new Response.ClansColorListData { color_ids = [0, .. bought.Order()], cost = call.Config.clanColorPrice };
    }

    private static void BuyColor(SignedCall call, ColorFields fields)
    {
        var clan = OwnClan(call, ClanRole.CoOwner);
        // Ids are positions in the configured list without the free 0: with 8 colours, 1 to 7 can
        // be bought.
        Refusal.Unless(fields.ColorId > 0 && fields.ColorId < call.Config.clanColors.Count);
        // Checked before Spend, so the clan doesn't pay twice for one colour.
        Refusal.Unless(!call.ClanOwned<OwnedColor>(ClanRole.CoOwner).Any(color => color.ColorId == fields.ColorId), StatusCode.Changed);
        Spend(call, call.Config.clanColorPrice);
        // Buying only adds the colour to the clan's stock; SetColor puts it on.
        call.Db.Add(new OwnedColor { ClanId = clan.Id, ColorId = fields.ColorId });
    }

    private static void SetColor(SignedCall call, ColorFields fields)
    {
        var clan = OwnClan(call, ClanRole.CoOwner);
        // Colour 0 needs no purchase, so a clan can return to it at any time.
        Refusal.Unless(fields.ColorId == 0 || call.ClanOwned<OwnedColor>(ClanRole.CoOwner).Any(color => color.ColorId == fields.ColorId));
        clan.ColorId = fields.ColorId;
    }

    /// <summary>
    /// Like the other request records here, it carries no clan id: the clan is the caller's own.
    /// </summary>
    private sealed record UserFields(int UserId);

    private sealed record OpenFields(bool IsOpen);

    /// <summary>
    /// A fixed outer bound, as for the other texts below; the handler applies the configured limit.
    /// </summary>
    private sealed record DescriptionFields([MaxLength(4096)] string Description);

    private sealed record MessageFields([MaxLength(4096)] string Message);

    private sealed record ShortNameFields([MaxLength(256)] string ShortName);

    private sealed record StageFields(int PretenderMinStage);

    private sealed record ColorFields(int ColorId);
}
