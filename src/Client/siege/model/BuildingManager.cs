namespace Morwick;

/// <summary>The buildings of the siege map, and the buffs of the one that the player's clan holds, or of its consolation.</summary>
public sealed class BuildingManager : IEffectSource
{
    private readonly EffectTotals effects = new();

    public IReadOnlyList<BuildingDefinition> Buildings => GameData.Instance.Siege.buildings;

    /// <summary>Element i has i + 1 stars.</summary>
    public IReadOnlyList<BuildingInfo> BuildingBuffs => GameData.Instance.Siege.buildingsBuffs;

    public BuildingDefinition? OwnedBuilding { get; private set; }

    public float TotalDamageModifier => effects[E_EffectType.TotalDamage];
    public float CriticalChanceModifier => effects[E_EffectType.CritChance];
    public float CriticalDamageModifier => effects[E_EffectType.CritDamage];
    public float SupportersDamageModifier => effects[E_EffectType.SupportersDamage];
    public float GoldModifier => effects[E_EffectType.TotalGold];
    public float BossLifeModifier => effects[E_EffectType.BossHp];
    public float FragmentModifier => effects[E_EffectType.TimeTravelFragments];

    /// <summary>None for an id that the game doesn't know, which has no marker, flag or effects.</summary>
    public BuildingDefinition? GetBuilding(int id) => GameData.Instance.Siege.GetBuilding(id);

    public float Share(E_EffectType type) => BuildingInfo.Granted.Contains(type) ? effects[type] : 0;

    public void UpdateParams(BuildingDefinition? building)
    {
        CleanParams();
        OwnedBuilding = building;
        if (building is null)
            return;
        Log.Debug("Reward for " + Localization.Get("building_name_" + building.id));
        Sum(building.buildingInfo);
    }

    public void UpdateParams(int buildingId) => UpdateParams(GetBuilding(buildingId));

    /// <summary>The consolation of a clan that lost; an unknown tier gives nothing.</summary>
    public void UpdateParamsWithoutBuilding(int stars)
    {
        CleanParams();
        Log.Debug($"Reward like {stars} stars building");
        if (GameData.Instance.Siege.GetBuildingBuff(stars) is { } tier)
            Sum(tier);
    }

    public void CleanParams()
    {
        effects.Clear();
        OwnedBuilding = null;
    }

    private void Sum(BuildingInfo info)
    {
        foreach (var effect in info.effects)
        {
            if (BuildingInfo.Granted.Contains(effect.type))
                effects[effect.type] += effect.value;
            else
                Log.Debug($"A building grants no effect of type {(int)effect.type}");
        }
    }
}
