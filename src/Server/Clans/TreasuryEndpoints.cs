/*
 * Answers two reads of the treasury history: the whole clan's, for the co-owner and the owner, and
 * one player's, which members may also ask for about themselves. Both routes only choose a least
 * role and an optional player id. The shared query then scopes every clan row by that role and
 * splits the result into a crystal list and a point list.
 */
namespace Morwick.Server;

/// <summary>The history of the clan's treasury, for its leaders, and for each member their own.</summary>
internal sealed class TreasuryEndpoints : IFeature
{
    public void Map(Routes routes)
    {
        routes.Signed.Get("clans/owner/getDonationsList", call => Donations(call, ClanRole.CoOwner, playerId: null));
        routes.Signed.Get<UserFields>("clans/owner/members/getDonationsList", (call, fields) => Donations(call,
            fields.UserId == call.Session.PlayerId ? ClanRole.Member : ClanRole.CoOwner, fields.UserId));
    }

    private static Response.DonationList Donations(SignedCall call, ClanRole least, int? playerId)
    {
        // Without this check, a caller lacking the role would get an empty history instead of a
        // refusal.
        Refusal.Unless(call.OwnClan(least).Any(), StatusCode.Changed);
        // Someone who has left the clan is refused here by id, though their entries still appear
        // in the whole clan's list.
        var isOfClan = playerId is null || call.ClanOwned<Membership>(least).Any(member => member.PlayerId == playerId);
        Refusal.Unless(isOfClan, StatusCode.Changed);
        // Loaded once, highest id first, because both lists below filter the same entries.
        var entries = (
            from donation in call.ClanOwned<Donation>(least)
            where playerId == null || donation.PlayerId == playerId
            join player in call.Db.Set<Player>() on donation.PlayerId equals player.Id
            orderby donation.Id descending
            select new { donation.PlayerId, player.ChosenName, donation.Crystals, donation.ClanPoints, donation.Type, donation.At })
            .AsEnumerable().ToList();
        // The stored long is capped to the reply's int: 3,000,000,000 is sent as 2,147,483,647.
        Response.Donation Row(int playerId, string? chosenName, long value, E_DonationType type, DateTime at) => new()
        {
            id = playerId,
            name = chosenName ?? Nicknames.Default(playerId),
            value = (int)Math.Min(value, int.MaxValue),
            date = at.ToUnixSeconds(),
            donation_type = (int)type,
        };
        return new Response.DonationList
        {
            rubies = [.. entries.Where(entry => entry.Crystals > 0)
                .Select(entry => Row(entry.PlayerId, entry.ChosenName, entry.Crystals, entry.Type, entry.At))],
            clan_points = [.. entries.Where(entry => entry.ClanPoints > 0)
                .Select(entry => Row(entry.PlayerId, entry.ChosenName, entry.ClanPoints, entry.Type, entry.At))],
        };
    }

    private sealed record UserFields(int UserId);
}
