namespace Morwick.Server;

/// <summary>The till, which stands in for a platform's paid store and charges nothing, and the premium that it sells.</summary>
internal sealed class TillEndpoints : IFeature
{
    public void Map(Routes routes)
    {
        routes.Signed.Post<PurchaseFields>("store/purchase", Purchase);
        routes.Signed.Get("store/getSubscription", call => Describe(Customer.Read(call)));
        routes.Signed.Post<PremiumFields>("users/setPremiumTime", SetPremiumTime);
    }

    private static Response.Subscription Purchase(SignedCall call, PurchaseFields fields)
    {
        var product = call.Product(fields.Id, E_CurrencyType.Real);
        var customer = Customer.Of(call);

        // An account has one starter pack. A repeat succeeds, so that a device that missed the first reply can collect it.
        if (product.productId == Products.StarterPack && customer.HasStarterPack)
            return Describe(customer);

        OfferEndpoints.NotePurchase(call, customer, product);
        if (product.productId == Products.Scrolls)
            call.Ledger.Set(Item.BoughtScrolls, (long)product.value);

        // Premium's goods are its welcome bonus, which waits for users/setPremiumTime.
        if (product.productId != Products.Premium)
            call.GrantGoods(product);
        else if (customer.SubscriptionEnd <= call.Now)
            customer.SubscriptionEnd = DateTime.UnixEpoch.AddSeconds(call.Now.ToUnixSeconds()).AddDays(StoreRules.PremiumDays);

        return Describe(customer);
    }

    private static void SetPremiumTime(SignedCall call, PremiumFields fields)
    {
        var end = Customer.Read(call).SubscriptionEnd;
        Refusal.Unless(end > DateTime.UnixEpoch && end == fields.PremiumExpiredTime);
        if (StoreRules.IsNewPremiumPeriod(call.Player.PremiumUntil, end))
            call.GrantGoods(call.Product(Products.Premium, E_CurrencyType.Real));

        call.Player.PremiumUntil = end;
    }

    private static Response.Subscription Describe(Customer customer) => new() { end_time = customer.SubscriptionEnd.ToUnixSeconds() };

    private sealed record PurchaseFields(string Id);

    private sealed record PremiumFields(DateTime PremiumExpiredTime);
}
