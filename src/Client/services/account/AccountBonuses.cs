namespace Morwick;

/// <summary>
/// The gold term of the gold-multiplier gifts and the newcomer's fragment factor. They are one stored value under two names,
/// so every mode start, which switches the newcomer off, also sets the gold term to 1.
/// </summary>
public sealed class AccountBonuses(DataCenter data) : IEffectSource
{
    public float Share(E_EffectType type) => type == E_EffectType.TotalGold ? data.DailyRewardGoldModifier : 0;

    public float Factor(E_EffectType type) =>
        type == E_EffectType.TimeTravelFragments && data.NewbieBonus > 0 ? data.NewbieBonus : 1;
}
