namespace Morwick.Server;

/// <summary>Books what products hold.</summary>
internal static class StoreLedger
{
    /// <summary>Whatever the ledger doesn't keep, the device grants itself.</summary>
    public static void GrantGoods(this SignedCall call, StoreItemDefinition product)
    {
        foreach (var goods in product.GetGoods(call.Data))
            call.Ledger.GrantReward(Item.Of(goods.currency, goods.itemId), (long)goods.amount);
    }

    /// <summary>Refuses the request unless the product is sold for that currency.</summary>
    public static StoreItemDefinition Product(this SignedCall call, string productId, E_CurrencyType currency)
    {
        var product = call.Data.FindProduct(productId);
        Refusal.Unless(product is not null && product.currency == currency);
        return product;
    }
}
