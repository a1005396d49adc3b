using System.Numerics;

namespace Morwick.Rules;

public sealed partial class GameConfig
{
    public required int maxStage { get; init; }
    public required int stageInLocation { get; init; }
    public required int normalLocationCount { get; init; }
    public required int enemyCountInStage { get; init; }
    public required int minEnemyCountInStage { get; init; }
    public required int chestId { get; init; }

    /// <summary>A boss's HP in ordinary enemies; the table repeats by stage.</summary>
    public required IReadOnlyList<float> bossHpModifier { get; init; }
    public required float baseBossTime { get; init; }

    /// <summary>Ordinary enemies that come before a failed boss returns.</summary>
    public required int failEnemyCount { get; init; }
    public required int specialBossStage { get; init; }
    public required int eventBossHp { get; init; }

    /// <summary>Numbered tap points on the special boss.</summary>
    public required int eventPointAmount { get; init; }

    /// <summary>Seconds that the special boss stands before it wins.</summary>
    public required float eventBossTime { get; init; }

    /// <summary>
    /// Where the numbered points stay, each within <see cref="eventPointRadius"/> of its own place, in the boss's units. They lie so
    /// far apart that two points never cover each other's numbers, however they wander.
    /// </summary>
    public required IReadOnlyList<Vector2> eventPointPlaces { get; init; }
    public required float eventPointRadius { get; init; }
    public required int dropFragmentsAfterStage { get; init; }
    public required int dropFragmentsEvery_X_Stage { get; init; }

    public required int tapAttackMax { get; init; }

    /// <summary>Attacks a second of a held drag and of the turret.</summary>
    public required int slashAttackMax { get; init; }
    public required float baseCriticalChance { get; init; }
    public required float maxCriticalChance { get; init; }
    public required float baseCriticalDamageModifier { get; init; }
    public required float baseChestChance { get; init; }
    public required float baseBonusGoldChance { get; init; }
    public required float goldBonusModifier { get; init; }

    public required float baseWeakPointDamageModifier { get; init; }
    public required float baseWeakPointDuration { get; init; }
    public required float baseWeakPointProbability { get; init; }
    public required float baseWeakPointRadius { get; init; }
    public required float baseWeakPointSize { get; init; }
    public required float baseWeakPointSpeed { get; init; }

    public required int activeSkillCount { get; init; }
    public required int supporterCount { get; init; }
    public required int passiveSkillCount { get; init; }
    public required IReadOnlyList<int> passiveUnlockLevel { get; init; }
    public required int supporterEvolveRequiredLevel { get; init; }
    public required float evolveModifier { get; init; }

    /// <summary>Evolutions from which a supporter's portrait gets each border.</summary>
    public required IReadOnlyList<int> evolveLevel { get; init; }
    public required float baseGainPointDamageModifier { get; init; }

    /// <summary>Per hundred stages.</summary>
    public required float baseSupporterDeathChance { get; init; }
    public required double recoverDiscount { get; init; }

    /// <summary>Seconds between two visits.</summary>
    public required float robotFrequency { get; init; }
    public required float robotMinTime { get; init; }
    public required float robotTimeout { get; init; }

    /// <summary>The "per portal" caps hold from one time travel to the next.</summary>
    public required int robotSupporterUpgradeCountPerPortal { get; init; }
    public required int robotRubiesPerPortal { get; init; }
    public required float robotDpsPerPortal { get; init; }
}
