/*
 * Serves a player's balances from the ledger and, where the options allow minting, changes them by
 * a difference or sets them outright.
 */
namespace Morwick.Server;

/// <summary>The balances, and the two development requests that set them at will.</summary>
internal sealed class CurrencyEndpoints : IFeature
{
    /// <summary>
    /// Below 2^53, about 9.007e15, so a double holds each whole number in range exactly and the
    /// casts to long can't overflow.
    /// </summary>
    private const double MaxMinted = 1e15;

    public void Map(Routes routes)
    {
        routes.Signed.Get("users/getCurrency", call => call.Ledger.ToCurrencies());
        routes.Signed.Post<ChangeFields>("users/changeCurrency", ChangeCurrency);
        routes.Signed.Post<UpdateFields>("users/updateCurrencies", UpdateCurrencies);
    }

    private static void ChangeCurrency(SignedCall call, ChangeFields fields)
    {
        RequireMinting(call);
        // The cast drops fractions: -2.9 charges 2. Charge refuses more than the player has, while
        // Grant stops at the item's limit.
        if (fields.Value < 0)
            call.Ledger.Charge(Item.Currency(fields.CurrencyType), (long)-fields.Value);
        else
            call.Ledger.Grant(Item.Currency(fields.CurrencyType), (long)fields.Value);
    }

    private static void UpdateCurrencies(SignedCall call, UpdateFields fields)
    {
        RequireMinting(call);
        foreach (var balance in fields.Currencies.currencies)
        {
            // The pattern also fails for a null entry and for NaN.
            Refusal.Unless(balance is { value: >= 0 and <= MaxMinted });
            call.Ledger.Set(Item.Currency(balance.currency_type), (long)balance.value);
        }
    }

    private static void RequireMinting(Call call) => Refusal.Unless(call.World.Options.AllowMinting, StatusCode.Forbidden);

    private sealed record ChangeFields(
        E_CurrencyType CurrencyType, [Range(-MaxMinted, MaxMinted)] double Value, E_CurrencyChangeType ChangeType);

    private sealed record UpdateFields(UpdatedCurrencies Currencies);
}
