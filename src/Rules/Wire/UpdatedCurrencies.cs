using System.Text.Json.Serialization;

namespace Morwick.Rules;

/// <summary>The balances that users/updateCurrencies sets.</summary>
public sealed class UpdatedCurrencies
{
    public UpdatedCurrency[] currencies = [];

    [JsonConstructor]
    public UpdatedCurrencies()
    {
    }

    public UpdatedCurrencies(long crystals, double fragments, int eventPoints) =>
        currencies = [new(0, crystals), new(1, fragments), new(4, eventPoints)];

    /// <summary>One balance.</summary>
    public sealed record UpdatedCurrency(int currency_type, double value);
}
