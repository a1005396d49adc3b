/*
 * Declares config members so that the strict reader, which rejects a key without a matching
 * member, accepts a config.json that carries them. The lists have setters and an empty default, so
 * leaving out their key gives an empty list.
 */
namespace Morwick.Rules;

// Keys that config.json may carry and no rule reads.
public sealed partial class GameConfig
{
    public float inventoryChangeSendTime { get; init; }
    public int enemyCount { get; init; }
    public int artifactCount { get; init; }
    public int specialArtifactCount { get; init; }
    public int dropFragmentsCount { get; init; }
    public int maxStageRework { get; init; }
    public IReadOnlyList<E_CurrencyType> interstitialRewards { get; set; } = [];
    public int crystalsAmount { get; init; }
    public IReadOnlyList<float> dungeonScrollDropChance { get; set; } = [];
    public IReadOnlyList<float> eventDropItemChance { get; set; } = [];
    public int eventBossId { get; init; }
    public IReadOnlyList<int> winterLocation { get; set; } = [];
    public int robotBonusDuration { get; init; }
}
