/*
 * Adds up one building's effects by type, and offers the totals as named modifiers and through
 * Share. The totals are a snapshot, so UpdateParams has to be called again when the building
 * changes.
 */
namespace Morwick;

/// <summary>The buffs of the building that the player's clan holds.</summary>
public sealed class BuildingManager : IEffectSource
{
    private readonly EffectTotals effects = new();

    public float TotalDamageModifier => effects[E_EffectType.TotalDamage];
    public float CriticalChanceModifier => effects[E_EffectType.CritChance];
    public float CriticalDamageModifier => effects[E_EffectType.CritDamage];
    public float SupportersDamageModifier => effects[E_EffectType.SupportersDamage];
    public float GoldModifier => effects[E_EffectType.TotalGold];
    public float BossLifeModifier => effects[E_EffectType.BossHp];
    public float FragmentModifier => effects[E_EffectType.TimeTravelFragments];

    /// <summary>
    /// A type that isn't listed gives 0, even if the building has an effect of that type.
    /// </summary>
    public float Share(E_EffectType type) => type switch
    {
        E_EffectType.TotalDamage or E_EffectType.CritChance or E_EffectType.CritDamage or E_EffectType.SupportersDamage
            or E_EffectType.TotalGold or E_EffectType.BossHp or E_EffectType.TimeTravelFragments => effects[type],
        _ => 0,
    };

    public void UpdateParams(Building? building)
    {
        // Without this, the previous building's effects would be added to the new one's; with no
        // building, the totals just stay cleared.
        CleanParams();
        foreach (var effect in building?.Effects ?? [])
            effects[effect.type] += effect.value;
    }

    public void CleanParams() => effects.Clear();
}
