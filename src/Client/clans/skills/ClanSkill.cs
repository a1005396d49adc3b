namespace Morwick;

/// <summary>One of the clan's skills: its definition, and the level, highest level and cost bases that the server last told.</summary>
public sealed class ClanSkill(ClanSkillDefinition definition)
{
    public int id => definition.id;
    public float baseEffectValue => definition.baseEffectValue;
    public E_EffectType effectType => definition.effectType;
    public bool isVariableInteger => definition.isVariableInteger;

    /// <summary>0 without a clan. Each change of it derives the effect anew.</summary>
    public int Level
    {
        get;
        set
        {
            field = value;
            EffectValue = definition.EffectAt(value);
        }
    }

    public int LevelMax { get; set; } = definition.levelMax;

    /// <summary>The skill's total: the effect per level times the level.</summary>
    public float EffectValue { get; private set; }

    public int baseCostCrystals { get; set; } = definition.costCrystals;
    public int baseCostClanPoints { get; set; } = definition.costClanPoints;

    /// <summary>The price of the next level in the treasury's crystals.</summary>
    public float CostCrystals => ClanSkillDefinition.Price(baseCostCrystals, Level);

    public float CostClanPoints => ClanSkillDefinition.Price(baseCostClanPoints, Level);

    public bool IsMax => Level >= LevelMax;

    /// <summary>What the skill gives now, as its text shows it: a count as it stands, a share as a whole percentage.</summary>
    public float ShownEffect => isVariableInteger ? EffectValue : (float)Math.Round(EffectValue * 100, MidpointRounding.ToEven);

    /// <summary>What a level adds, as the upgrade button shows it.</summary>
    public float ShownStep => isVariableInteger ? baseEffectValue : baseEffectValue * 100;
}
