using System.Text.Json.Serialization;

namespace Morwick.Rules;

/// <summary>The saved game, as the server keeps it. A text that lacks a required member does not read as a record.</summary>
public sealed partial record Progress
{
    public const int MaxBytes = 256 * 1024;

    public double gold;
    public long crystals;
    public long fragments;
    public int timeTravelPotion;
    public int eventPoint;
    public float storeDamageModifier;
    public float storeDamagePermanentModifier;
    public float storeGoldPermanentModifier;
    public int storeEnemyCountModifier;
    public float storeFragmentsPermanentModifier;
    public float robotDamageModifier;
    public int robotRubiesGiven;
    public bool isGuardianShield;
    public int instakillMobCount;
    public bool isShowAds;
    public int currentTutorialQuest;
    public long lastDungeonEnterTime;
    public long lastDailyRewardTime;
    public int collectedDailyRewardCount;
    public int collectActivityBonusCount;
    public long lastActivityBonusTime;
    public float inGameTodayTime;
    public int lastTimeTravelTime;
    public int todayTimeTravelCount;
    public int robotSupUpgradeCount;
    public bool isLeagueButtonShowed;
    [JsonRequired] public User user = new();
    [JsonRequired] public Stage stage = new();
    [JsonRequired] public Hero hero = new();
    [JsonRequired] public Supporter[] supporters = [];
    public ActiveSkill[] activeSkills = [];
    public Artifact[] artifacts = [];
    public Artifact[] specialArtifacts = [];
    public Skin[] oldSkins = [];
    public Letter[] letters = [];
    public LimitedReward[] limitedRewards = [];
    [JsonRequired] public FreeItem freeItem = new();
    [JsonRequired] public Statistics statistic = new();

    /// <summary>False for the record of an account that has never saved.</summary>
    public bool CheckProgress() => supporters.Length > 0;

    /// <summary>Whether it can be applied: no list has a hole, or more entries than the game has of that kind.</summary>
    public bool IsWellFormed(GameData data) =>
        Fits(supporters, data.Supporters.Count)
        && supporters.All(supporter => supporter.isOpenPassiveSkills.Length <= data.Config.passiveSkillCount)
        && Fits(activeSkills, data.ActiveSkills.Count)
        && Fits(artifacts, data.Artifacts.Count)
        && Fits(specialArtifacts, data.SpecialArtifacts.Count)
        && Fits(letters, data.Letters.Count)
        && Fits(oldSkins, int.MaxValue)
        && Fits(limitedRewards, int.MaxValue);

    private static bool Fits(object?[] entries, int limit) => entries.Length <= limit && !entries.Contains(null);
}
