/*
 * Carries absolute balances as pairs of currency and value.
 */
using System.Text.Json.Serialization;

namespace Morwick.Rules;

/// <summary>The balances that users/updateCurrencies sets.</summary>
public sealed class UpdatedCurrencies
{
    public UpdatedCurrency[] currencies = [];

    /// <summary>
    /// Deserializing starts from this empty object and then sets the field, as the other
    /// constructor's parameters match no member.
    /// </summary>
    [JsonConstructor]
    public UpdatedCurrencies()
    {
    }

    public UpdatedCurrencies(long crystals, double fragments, int eventPoints) => currencies =
    [
        new(E_CurrencyType.Crystals, crystals),
        new(E_CurrencyType.Fragments, fragments),
        new(E_CurrencyType.EventPoint, eventPoints),
    ];

    /// <summary>One balance.</summary>
    public sealed record UpdatedCurrency(E_CurrencyType currency_type, double value);
}
