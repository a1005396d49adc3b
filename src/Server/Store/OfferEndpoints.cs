/*
 * Tells a player which product is on special offer and notes when one is bought. For 48 hours
 * after the account's creation the offer is the starter pack, unless the customer has it;
 * otherwise the day number picks one from the catalogue. GetSpecialOffer only reads the customer,
 * and NotePurchase sets the two marks that it goes by.
 */
namespace Morwick.Server;

/// <summary>Names the special offer: the starter pack to a newcomer, and after that another product every day.</summary>
internal sealed class OfferEndpoints : IFeature
{
    private const int StarterPackHours = 48;

    public void Map(Routes routes) => routes.Signed.Get("users/getSpecialOffer", GetSpecialOffer);

    /// <summary>An offer that was bought doesn't come back.</summary>
    public static void NotePurchase(SignedCall call, Customer customer, StoreItemDefinition product)
    {
        customer.HasStarterPack |= product.productId == Products.StarterPack;
        if (product == OfferOfTheDay(call))
            customer.OfferTakenOn = call.Today;
    }

    private static Response.SpecialOffer GetSpecialOffer(SignedCall call)
    {
        var customer = Customer.Read(call);
        var starterPackEnd = call.Player.CreatedAt.AddHours(StarterPackHours);
        if (!customer.HasStarterPack && call.Now < starterPackEnd)
            return new Response.SpecialOffer { type = Products.StarterPack, end_time = starterPackEnd.ToUnixSeconds() };

        var productId = OfferOfTheDay(call).productId;
        return customer.OfferTakenOn == call.Today || (productId == Products.Premium && call.Player.PremiumUntil > call.Now)
            ? new Response.SpecialOffer()
            : new Response.SpecialOffer { type = productId, end_time = call.Now.Date.AddDays(1).ToUnixSeconds() };
    }

    private static StoreItemDefinition OfferOfTheDay(SignedCall call)
    {
        var offers = call.Data.StoreItems.Where(item => item.isOffer && item.productId != Products.StarterPack).ToList();
        // Day numbers grow by one, so the offers take turns: with three of them, days 739000,
        // 739001 and 739002 pick indexes 1, 2 and 0. The list must not be empty, as a remainder by
        // zero throws.
        return offers[call.Today.DayNumber % offers.Count];
    }
}
