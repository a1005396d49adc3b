using static Morwick.Rules.E_EffectType;

namespace Morwick;

/// <summary>How the sources' terms of one kind of effect make one figure.</summary>
public enum EffectRule
{
    /// <summary>Each source's factor times (1 + its share), multiplied together.</summary>
    Product,

    /// <summary>The shares added up: chances, and the fractions that a caller adds to its own base.</summary>
    Sum,

    /// <summary>The shares cut to whole numbers each, then added up: numbers of things.</summary>
    Count,
}

public static class EffectRules
{
    public static EffectRule Rule(this E_EffectType type) => type switch
    {
        EnemysRemove => EffectRule.Count,
        CritChance or GoldX10Chance or RobotChance or SupportersUpgradePrice or SupportersDeathChance => EffectRule.Sum,
        _ when type.RollbackSkillId() >= 0 || type.DurationSkillId() >= 0 => EffectRule.Sum,
        _ => EffectRule.Product,
    };
}
