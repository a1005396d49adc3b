namespace Morwick.Server;

/// <summary>The rules of entering and leaving a clan, shared by applications, invitations, creation and leaving.</summary>
internal static class Joining
{
    /// <summary>How long a player who left a clan waits before joining or applying to another. Being kicked locks nobody.</summary>
    public static readonly TimeSpan LockAfterLeaving = TimeSpan.FromHours(24);

    public static DateTime LockedUntil(GameDb db, int playerId) =>
        db.Set<JoinLock>().Where(joinLock => joinLock.PlayerId == playerId).Select(joinLock => joinLock.Until).FirstOrDefault();

    /// <summary>Refuses a player who is in a clan, or is locked out of joining one.</summary>
    public static void RefuseUnlessFree(SignedCall call, int playerId)
    {
        Refusal.Unless(!call.Db.Set<Membership>().Any(member => member.PlayerId == playerId), StatusCode.InClan);
        Refusal.Unless(LockedUntil(call.Db, playerId) <= call.Now, StatusCode.JoinLocked);
    }

    /// <summary>Makes the player a member of a clan that has a free place, and clears what a member no longer needs.</summary>
    public static void Join(SignedCall call, int clanId, int playerId)
    {
        RefuseUnlessFree(call, playerId);
        SiegeSettling.SettleEnded(call);
        SiegeLock.RefuseWhileFighting(call, clanId);
        var level = call.Db.Set<Clan>().Where(clan => clan.Id == clanId).Select(clan => clan.Level).FirstOrDefault();
        Refusal.Unless(level > 0, StatusCode.Changed);
        var members = call.Db.Set<Membership>().Count(member => member.ClanId == clanId);
        Refusal.Unless(members < ClanSkills.PlaceMax(call, clanId, level), StatusCode.ClanClosed);
        Clear(call.Db, playerId);
        call.Db.Add(new Membership { PlayerId = playerId, ClanId = clanId, Role = ClanRole.Member });
    }

    /// <summary>A member has no application open and no invitations waiting.</summary>
    public static void Clear(GameDb db, int playerId)
    {
        db.Set<Application>().Where(application => application.PlayerId == playerId).ExecuteDelete();
        db.Set<ClanInvitation>().Where(invitation => invitation.PlayerId == playerId).ExecuteDelete();
    }

    /// <summary>Text that the player typed: not blank, and at most so many UTF-16 units, as the device counts them.</summary>
    public static bool IsText(string text, int least, int most) =>
        !string.IsNullOrWhiteSpace(text) && text.Length >= least && text.Length <= most;
}
