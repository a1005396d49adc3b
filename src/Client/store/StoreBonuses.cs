namespace Morwick;

/// <summary>What the store has sold that strengthens the player: doublings for good, boosts for one run, and the premium.</summary>
public sealed class StoreBonuses(DataCenter data) : IEffectSource
{
    public float Share(E_EffectType type) => type switch
    {
        E_EffectType.TotalDamage when data.IsPremium => GameConfig.Instance.premiumDPSBonus,
        E_EffectType.EnemysRemove => data.StoreEnemyCountModifier,
        _ => 0,
    };

    public float Factor(E_EffectType type) => type switch
    {
        E_EffectType.TotalDamage => data.StoreDamageModifier * data.StoreDamagePermanentModifier,
        E_EffectType.TotalGold => data.StoreGoldPermanentModifier,
        E_EffectType.TimeTravelFragments => data.StoreFragmentsPermanentModifier,
        _ => 1,
    };
}
