using static Morwick.Rules.E_EffectType;

namespace Morwick.Rules;

/// <summary>What is known about a kind of effect, whoever grants it.</summary>
public static class EffectTypes
{
    /// <summary>The active skill whose cooldown this kind changes, or -1.</summary>
    public static int RollbackSkillId(this E_EffectType type) =>
        type is >= RollbackSkill_0 and <= RollbackSkill_7 ? type - RollbackSkill_0 : -1;

    /// <summary>The active skill whose duration this kind changes, or -1.</summary>
    public static int DurationSkillId(this E_EffectType type) =>
        type is >= DurationSkill_0 and <= DurationSkill_7 ? type - DurationSkill_0 : -1;

    /// <summary>Whether the player gains by a negative value.</summary>
    public static bool IsReducing(this E_EffectType type) => type.RollbackSkillId() >= 0
        || type is BossHp or SupportersDeathChance or SupportersDeathTime or SupportersUpgradePrice or WeakPointSpeed
            or EnemysRemove or EnemysDungeonRemove or DungeonBossHp or RollbackAllSkills or ScrollsBuyPriceModificator;

    /// <summary>Whether the value is a number of things rather than a share.</summary>
    public static bool IsCount(this E_EffectType type) => type is EnemysRemove or EnemysDungeonRemove or TimeTravelGold or ClanSize;

    public static bool WorksOnArtifact(this E_EffectType type) =>
        type is ArtifactDamage or (>= TotalDamage and <= DurationSkill_7 and not EnemysDungeonRemove);

    /// <summary>Whether a worn skin gives this to the fight or to a price. The server applies <see cref="IsDropChance"/>.</summary>
    public static bool WorksOnSkin(this E_EffectType type) =>
        type is TotalDamage or TapDamage or BossGold or BossHp or CritChance or CritDamage or TotalGold or SupportersDamage
            or SupportersDeathChance or SupportersUpgradePrice or ChestChance or ChestGold or EnemysRemove or RobotChance
            or DurationSkill_0 or DungeonDamage or ClanDungeonTime or RollbackAllSkills or ChanceFragmentsFromEveryBoss
            or ScrollsBuyPriceModificator or PortalScrollsModificator or AdditionalTapDamage;

    public static bool IsDropChance(this E_EffectType type) => type is Resource1TierDropChance or ResourceDropChance;
}
