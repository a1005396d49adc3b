/*
 * Fetching the list also records the visit, and the gap since the previous one decides whether a
 * return gift is queued. A gift is only a row until it is taken, when the row is removed and its
 * amount goes to the ledger.
 */
namespace Morwick.Server;

/// <summary>Lists a player's waiting gifts, adding one for a return after a long absence, and books those taken.</summary>
internal sealed class GiftEndpoints : IFeature
{
    public const int ReturnCrystals = 50;

    private static readonly TimeSpan LongAbsence = TimeSpan.FromDays(7);

    public void Map(Routes routes)
    {
        routes.Signed.GetAndChange("gifts/get", GetGifts);
        routes.Signed.Post<UseFields>("gifts/use", UseGift);
    }

    private static Response.GiftsData GetGifts(SignedCall call)
    {
        // A first visit creates the row with the present time, so a new player has no absence and
        // gets no return gift.
        var visit = call.OwnRow(id => new LastVisit { PlayerId = id, At = call.Now });
        if (call.Now - visit.At >= LongAbsence)
        {
            call.Db.Add(new QueuedGift
            {
                PlayerId = visit.PlayerId,
                Type = E_GiftType.Returning,
                Currency = E_CurrencyType.Crystals,
                Amount = ReturnCrystals,
            });
            call.Db.SaveChanges(); // It needs its id for the list.
        }

        // Must follow the comparison above; moving it on keeps the next request from queuing the
        // same gift again.
        visit.At = call.Now;
        return new Response.GiftsData { gifts = [.. call.Owned<QueuedGift>().OrderBy(gift => gift.Id).AsEnumerable().Select(ToReply)] };
    }

    private static void UseGift(SignedCall call, UseFields fields)
    {
        var gift = call.Owned<QueuedGift>().SingleOrDefault(row => row.Id == fields.GiftId);
        // A gift already taken has no row left, so a repeated request is refused and pays nothing.
        Refusal.Unless(gift is not null, StatusCode.NothingToClaim);
        call.Db.Remove(gift);
        call.Ledger.GrantReward(gift.Currency, gift.Amount);
    }

    private static Response.Gift ToReply(QueuedGift gift) =>
        new() { id = gift.Id, gift_type = (int)gift.Type, received_items = [Response.ReceivedItem.Of(gift.Currency, gift.Amount)] };

    private sealed record UseFields(int GiftId);
}
