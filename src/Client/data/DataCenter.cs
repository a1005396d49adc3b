/*
 * Ties the feature managers together and prepares them in two steps. Init sets up the managers
 * whose state comes from saved progress, and UpdateData, called with a scene's mode, records the
 * mode, puts a fresh stage manager in place and recomputes the figures in a fixed order. The other
 * managers are created with the registry and stay the same objects from mode to mode.
 */
namespace Morwick;

/// <summary>The data registry: it owns every feature's manager and the player's state, and lives for the whole run.</summary>
public sealed partial class DataCenter : SingletonResources<DataCenter>
{
    /// <summary>What each feature brings, which the hubs pass on.</summary>
    public Features Features { get; } = new();

    public HeroData HeroData => heroData;
    public SupporterManager SupporterManager => supporterManager;
    public PassiveSkillManager PassiveSkillManager => passiveSkillManager;
    public ActiveSkillManager ActiveSkillManager => activeSkillManager;
    public LocationManager LocationManager => locationManager;
    public RobotEffectManager RobotEffectManager => robotEffectManager;
    public EventBossManager EventBossManager => eventBossManager;
    public DebuffManager DebuffManager => debuffManager;

    public ArtifactManager ArtifactManager => artifactManager;
    public SkinManager SkinManager => skinManager;
    public InventoryManager InventoryManager => inventoryManager;
    public AchievementManager AchievementManager => achievementManager;
    public QuestManager QuestManager => questManager;
    public DailyRewardManager DailyRewardManager => dailyRewardManager;
    public ActivityBonusManager ActivityBonusManager => activityBonusManager;
    public LimitedRewardManager LimitedRewardManager => limitedRewardManager;
    public StoreItemManager StoreItemManager => storeItemManager;
    public InterstitialRewardManager InterstitialRewardManager => interstitialRewardManager;

    public DungeonManager DungeonManager => dungeonManager;
    public ClanDungeonManager ClanDungeonManager => clanDungeonManager;
    public ClanSkillManager ClanSkillManager => clanSkillManager;
    public SiegeManager SiegeManager => siegeManager;
    public BuildingManager BuildingManager => buildingManager;
    public EventManager EventManager => eventManager;

    /// <summary>Replaced at every mode switch, so nothing may keep it across scenes.</summary>
    public StageManager StageManager => stageManager;

    /// <summary>
    /// Holds the enumeration's zero value until UpdateData first sets it.
    /// </summary>
    public E_GameModeType GameMode { get; private set; }

    private static GameConfig Config => GameConfig.Instance;

    /// <summary>Runs once, when the saved progress and the skin catalogue have both arrived.</summary>
    public void Init()
    {
        ArtifactManager.Init();
        ActiveSkillManager.Init();
        AchievementManager.Init();
        InventoryManager.Init();
        QuestManager.Init();
        UpdateTimeTravelTime();
        // Comes last, so an Init that throws doesn't switch attacks on.
        IsAttackAllowed = true;
    }

    /// <summary>Switches to a scene's mode and derives every figure afresh.</summary>
    public void UpdateData(E_GameModeType gameMode)
    {
        // Set before the rest, so that anything called below that reads GameMode finds the new
        // mode.
        GameMode = gameMode;
        IsPauseBoss = false;
        IsFailBoss = false;

        // A mode without a case keeps the previous stage manager, yet the figures below are still
        // recomputed.
        switch (gameMode)
        {
            case E_GameModeType.Normal:
                // Runs while StageManager is still the one from before the switch.
                ArtifactManager.UpdateData();
                stageManager = new StageManager();
                break;
            case E_GameModeType.Dungeon:
                // The location is read from CurrentDungeon here, so the dungeon must be chosen
                // before the switch.
                stageManager = new DungeonStageManager { CurrentLocationId = DungeonManager.CurrentDungeon.locationId };
                break;
            case E_GameModeType.Siege:
                stageManager = new BuildingStageManager { CurrentLocationId = SiegeManager.GetLocationId() };
                // Follows the assignment, so code it calls that reads StageManager finds the
                // siege's one.
                BuildingManager.UpdateParams(building: null);
                break;
            case E_GameModeType.ClanDungeon:
                stageManager = new ClanDungeonStageManager { CurrentLocationId = ClanDungeonManager.GetLocationId(isNext: false) };
                break;
        }

        // Skins first: they change the supporters' prices.
        UpdateSkins();
        SupporterManager.UpdateData();
        UpdatePassiveSkills();
        // Follows the supporters and passive skills, so whatever damage takes from them has
        // already been refreshed.
        UpdateDamage();
        UpdateActiveSkills();
        ActiveSkillManager.UpdateData();
        // Comes last, so anything above that reads the boost finds it as it was before this call.
        SwitchOffNewbieBoost();
    }
}
