namespace Morwick.Rules;

/// <summary>A tier of buildings: its stars, the least damage that captures it, and what it grants.</summary>
public sealed record BuildingInfo(int stars, long minDamageToCapture, IReadOnlyList<Effect> effects) : IContent
{
    /// <summary>The effect kinds that a building's holder feels in the normal game.</summary>
    public static readonly IReadOnlySet<E_EffectType> Granted = new HashSet<E_EffectType>
    {
        E_EffectType.TotalDamage, E_EffectType.BossHp, E_EffectType.CritChance, E_EffectType.CritDamage, E_EffectType.TotalGold,
        E_EffectType.SupportersDamage, E_EffectType.TimeTravelFragments,
    };

    public void Check(ContentCheck check)
    {
        check.Require(stars >= 1 && stars <= check.Config.siegeLocationIds.Count, "must have a siege location for its stars");
        check.Require(minDamageToCapture > 0, "must be positive");
        check.Require(effects.Count > 0 && effects.All(effect => Granted.Contains(effect.type)), "must grant kinds that a holder feels");
        check.Require(effects.All(effect => effect.type != E_EffectType.BossHp || effect.value < 0), "must weaken bosses, not strengthen");
    }
}
