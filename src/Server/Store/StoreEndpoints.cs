/*
 * Sells one product for crystals per request: looks it up, works out the price, charges it and
 * grants the goods. StoreRules prices three products from the request's Value or the run's kills,
 * and the others cost what the catalogue says. Only a purchase of fragments names a reward in the
 * reply.
 */
namespace Morwick.Server;

/// <summary>Sells products for crystals.</summary>
internal sealed class StoreEndpoints : IFeature
{
    public void Map(Routes routes) => routes.Signed.Post<BuyFields>("users/buyStoreItem", BuyStoreItem);

    private static Response.DropReward BuyStoreItem(SignedCall call, BuyFields fields)
    {
        var product = call.Product(fields.Id, E_CurrencyType.Crystals);
        // CountKill stores the new kill and returns the count before it, so a run's first instant
        // kill is priced with 0 and its second with 1.
        var price = product.productId switch
        {
            Products.Fragments => StoreRules.GetTimeTravelPrice(Stage(call, fields)),
            Products.SkillsRefresh => StoreRules.GetSkillsRefreshPrice(fields.Value),
            Products.EnemyKill =>
                StoreRules.GetEnemyKillPrice((int)product.price, Stage(call, fields), Customer.Of(call).CountKill(call.Player.Run)),
            _ => (int)product.price,
        };
        call.Ledger.Charge(Item.Crystals, price);
        call.GrantGoods(product);
        if (product.productId != Products.Fragments)
            return new Response.DropReward { reward_type = (int)E_CurrencyType.None };

        // The value has passed the stage check by now, as the price of fragments needed it.
        var fragments = TravelWorth.AsGift(call, fields.Value);
        call.Ledger.Grant(Item.Fragments, fragments);
        return new Response.DropReward { reward_type = (int)E_CurrencyType.Fragments, reward_value = fragments };
    }

    private static int Stage(SignedCall call, BuyFields fields)
    {
        Refusal.Unless(fields.Value >= 1 && fields.Value <= call.Config.maxStage);
        return fields.Value;
    }

    /// <param name="Value">The stage, or the seconds of cooldown, for a product whose price depends on it.</param>
    private sealed record BuyFields(string Id, int Value);
}
