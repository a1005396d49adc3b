namespace Morwick.Rules;

/// <summary>Which currencies a reward may be, and who keeps them.</summary>
public static class RewardKinds
{
    extension(E_CurrencyType currency)
    {
        /// <summary>An amount alone describes it. Skins, resources and chests would need an item id too.</summary>
        public bool IsPlainReward => currency is >= E_CurrencyType.Crystals and <= E_CurrencyType.GoldMultipier;

        /// <summary>The server keeps its balance, so only a request can grant it.</summary>
        public bool IsOnLedger =>
            currency is E_CurrencyType.Crystals or E_CurrencyType.Fragments or E_CurrencyType.TimeTravelPotion or E_CurrencyType.EventPoint;
    }

    public static void RequireReward(this ContentCheck check, E_CurrencyType rewardType, double value)
    {
        check.Require(rewardType.IsPlainReward, "must be a currency or a boost, never a skin, a resource or a chest");
        check.Require(value > 0, "must be above 0");
    }
}
