namespace Morwick.Server;

/// <summary>The gifts of a clan's new levels: each member's waits until taken, and reaches the ledger then.</summary>
internal sealed class ClanGiftEndpoints : IFeature
{
    public void Map(Routes routes)
    {
        routes.Signed.Get("clans/members/getClanGift",
            call => new Response.ClansMembersGetClanGiftData { clan_gift_type = First(call)?.GiftId ?? 0 });
        routes.Signed.Post<NoFields>("clans/members/gotClanGift", (call, _) => Take(call));
    }

    /// <summary>Gives every member of the clan the gift of the level that it has just reached.</summary>
    public static void GiveForLevel(SignedCall call, int clanId, int level)
    {
        var giftId = call.Config.GetClanLevel(level).giftId;
        if (giftId == 0)
            return;
        var members = call.Db.Set<Membership>().Where(member => member.ClanId == clanId).Select(member => member.PlayerId).ToList();
        call.Db.AddRange(members.Select(playerId => new WaitingClanGift { PlayerId = playerId, GiftId = giftId }));
    }

    private static WaitingClanGift? First(SignedCall call) => call.Owned<WaitingClanGift>().OrderBy(gift => gift.Id).FirstOrDefault();

    private static void Take(SignedCall call)
    {
        var waiting = First(call);
        Refusal.Unless(waiting is not null, StatusCode.NothingToClaim);
        call.Db.Remove(waiting);
        foreach (var gift in call.Config.GetClanGift(waiting.GiftId)?.gifts ?? [])
            call.Ledger.GrantReward(gift.rewardType, gift.value);
    }
}
