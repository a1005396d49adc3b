namespace Morwick.Server;

/// <summary>The clan's skills and the history of its treasury, for its members to read.</summary>
internal sealed class TreasuryEndpoints : IFeature
{
    public void Map(Routes routes)
    {
        routes.Signed.Get("clans/owner/skill/list", ListSkills);
        routes.Signed.Get("clans/owner/getDonationsList", call => Donations(call, ClanRole.CoOwner, playerId: null));
        routes.Signed.Get<UserFields>("clans/owner/members/getDonationsList", (call, fields) => Donations(call,
            fields.UserId == call.Session.PlayerId ? ClanRole.Member : ClanRole.CoOwner, fields.UserId));
    }

    // No clan skill is defined yet, so every member is shown the empty list.
    private static Response.ClanSkills ListSkills(SignedCall call)
    {
        Refusal.Unless(call.OwnClan(ClanRole.Member).Any(), StatusCode.Changed);
        return new Response.ClanSkills();
    }

    private static Response.DonationList Donations(SignedCall call, ClanRole least, int? playerId)
    {
        Refusal.Unless(call.OwnClan(least).Any(), StatusCode.Changed);
        var isOfClan = playerId is null || call.ClanOwned<Membership>(least).Any(member => member.PlayerId == playerId);
        Refusal.Unless(isOfClan, StatusCode.Changed);
        var entries =
            from donation in call.ClanOwned<Donation>(least)
            where playerId == null || donation.PlayerId == playerId
            join player in call.Db.Set<Player>() on donation.PlayerId equals player.Id
            orderby donation.Id descending
            select new { donation.PlayerId, player.ChosenName, donation.Crystals, donation.At };
        return new Response.DonationList
        {
            rubies = [.. entries.AsEnumerable().Select(entry => new Response.Donation
            {
                id = entry.PlayerId,
                name = entry.ChosenName ?? Nicknames.Default(entry.PlayerId),
                value = (int)Math.Min(entry.Crystals, int.MaxValue),
                date = entry.At.ToUnixSeconds(),
            })],
        };
    }

    private sealed record UserFields(int UserId);
}
