namespace Morwick.Server;

/// <summary>Buying, wearing, selling and crafting skins.</summary>
internal sealed class SkinEndpoints : IFeature
{
    public void Map(Routes routes)
    {
        routes.Signed.Post<IdFields>("users/buySkin", BuySkin);
        routes.Signed.Post<WearFields>("users/setSkin", (call, fields) => call.Ledger.Wear(fields.SkinId));
        routes.Signed.Post<IdFields>("users/sellSkin", SellSkin);
        routes.Signed.Post<CraftFields>("users/craftItem", CraftItem);
    }

    // The client puts a bought skin on without telling the server.
    private static void BuySkin(SignedCall call, IdFields fields)
    {
        var skin = Find(call, fields.Id);
        Refusal.Unless(skin.inStore);

        // The store offers only what isn't owned, so a second purchase is the first one again, after a lost reply.
        if (call.Ledger[Item.Skin(skin.id)] == 0)
        {
            call.Ledger.Charge(Item.Currency(skin.currency), skin.price);
            call.Ledger.Grant(Item.Skin(skin.id), 1);
        }

        call.Ledger.Wear(skin.id);
    }

    // Likewise it takes a sold skin off, even when copies are left.
    private static Response.DropReward SellSkin(SignedCall call, IdFields fields)
    {
        var skin = Find(call, fields.Id);
        Refusal.Unless(skin.SetId > 0);
        call.Ledger.Charge(Item.Skin(skin.id), 1);
        if (call.Ledger.WornSkins.Contains(skin.id))
            call.Ledger.Wear((int)skin.SkinType);

        var value = call.Config.GetSkinSellValue(skin.price);
        call.Ledger.Grant(Item.Currency(skin.currency), value);

        // Unlike a boss's drop, a sale names its currency in the type.
        return new Response.DropReward { reward_type = (int)skin.currency, reward_value = value };
    }

    private static Response.CraftResponse CraftItem(SignedCall call, CraftFields fields)
    {
        var skin = Find(call, fields.ItemId);
        Refusal.Unless(skin.IsCraftable);
        var receipt = skin.Receipt;
        foreach (var part in receipt.resources)
            call.Ledger.Charge(Item.Resource(part.id), part.count);
        call.Ledger.Charge(Item.Currency(receipt.currencyType), receipt.craftPrice);
        call.Ledger.Grant(Item.Skin(skin.id), 1);

        var left = call.Ledger.ToCurrencies();
        return new Response.CraftResponse { crystals = left.crystals, medals = left.medals, resources = left.resources };
    }

    private static SkinDefinition Find(Call call, int id) =>
        call.Data.Skins.ElementAtOrDefault(id) ?? throw new Refusal(StatusCode.InvalidField);

    private sealed record IdFields(int Id);

    private sealed record WearFields(int SkinId);

    private sealed record CraftFields(E_CraftType CraftType, int ItemId);
}
