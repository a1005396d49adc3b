namespace Morwick.Server;

/// <summary>While a clan's siege runs, its members and their roles stay as they are: who attacked for whom must hold until it is settled.</summary>
internal static class SiegeLock
{
    public static void RefuseWhileFighting(SignedCall call, int clanId)
    {
        var open = SiegeSchedule.Open(call);
        var isFighting = open.Status == E_SiegeStatus.Start
            && call.Db.Set<SiegeEntry>().Any(entry => entry.SiegeId == open.Id && entry.ClanId == clanId);
        Refusal.Unless(!isFighting, StatusCode.SiegeRefused);
    }

    /// <summary>The same for the caller's own clan, when the caller has one.</summary>
    public static void RefuseWhileOwnFighting(SignedCall call)
    {
        var clanId = call.Owned<Membership>().Select(member => member.ClanId).FirstOrDefault();
        if (clanId > 0)
            RefuseWhileFighting(call, clanId);
    }
}
