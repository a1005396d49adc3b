namespace Morwick.Rules;

/// <summary>A gift that may follow an interstitial. Gold is counted in stages' worth.</summary>
public sealed record InterstitialReward(int id, E_CurrencyType currency, float value) : IDefinition
{
    /// <summary>The server is told only that crystals were given, so there can be just one amount of them.</summary>
    public static void CheckAll(ContentCheck check, IReadOnlyList<InterstitialReward> all) =>
        check.Require(all.Count(reward => reward.currency == E_CurrencyType.Crystals) == 1, "must hold one gift of crystals", "entries");

    public void Check(ContentCheck check)
    {
        check.Require(currency is E_CurrencyType.Gold or E_CurrencyType.TotalDPS or E_CurrencyType.Crystals,
            "must be gold, damage or crystals");
        check.Require(value > 0, "must be positive");
    }
}
