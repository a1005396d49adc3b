namespace Morwick;

/// <summary>The data registry: it owns every feature's manager and the player's state, and lives for the whole run.</summary>
public sealed partial class DataCenter : SingletonResources<DataCenter>
{
    public HeroData HeroData { get; } = new();
    public SupporterManager SupporterManager { get; } = new();
    public PassiveSkillManager PassiveSkillManager { get; } = new();
    public ActiveSkillManager ActiveSkillManager { get; } = new();
    public LocationManager LocationManager { get; } = new();
    public RobotEffectManager RobotEffectManager { get; } = new();
    public EventBossManager EventBossManager { get; } = new();
    public DebuffManager DebuffManager { get; } = new();

    public ArtifactManager ArtifactManager { get; } = new();
    public SkinManager SkinManager { get; } = new();
    public InventoryManager InventoryManager { get; } = new();
    public AchievementManager AchievementManager { get; } = new();
    public QuestManager QuestManager { get; } = new();
    public DailyRewardManager DailyRewardManager { get; } = new();
    public ActivityBonusManager ActivityBonusManager { get; } = new();
    public LimitedRewardManager LimitedRewardManager { get; } = new();
    public StoreItemManager StoreItemManager { get; } = new();
    public InterstitialRewardManager InterstitialRewardManager { get; } = new();

    public DungeonManager DungeonManager { get; } = new();
    public ClanDungeonManager ClanDungeonManager { get; } = new();
    public ClanSkillManager ClanSkillManager { get; } = new();
    public SiegeManager SiegeManager { get; } = new();
    public BuildingManager BuildingManager { get; } = new();
    public EventManager EventManager { get; } = new();

    /// <summary>Replaced at every mode switch, so nothing may keep it across scenes.</summary>
    public StageManager StageManager { get; private set; } = new();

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
        IsAttackAllowed = true;
    }

    /// <summary>Switches to a scene's mode and derives every figure afresh.</summary>
    public void UpdateData(E_GameModeType gameMode)
    {
        GameMode = gameMode;
        IsPauseBoss = false;
        IsFailBoss = false;

        switch (gameMode)
        {
            case E_GameModeType.Normal:
                ArtifactManager.UpdateData();
                StageManager = new StageManager();
                break;
            case E_GameModeType.Dungeon:
                StageManager = new DungeonStageManager { CurrentLocationId = DungeonManager.CurrentDungeon.locationId };
                break;
            case E_GameModeType.Siege:
                StageManager = new BuildingStageManager { CurrentLocationId = SiegeManager.GetLocationId() };
                BuildingManager.UpdateParams(building: null);
                break;
            case E_GameModeType.ClanDungeon:
                StageManager = new ClanDungeonStageManager { CurrentLocationId = ClanDungeonManager.GetLocationId(isNext: false) };
                break;
        }

        // Skins first: they change the supporters' prices.
        UpdateSkins();
        SupporterManager.UpdateData();
        UpdatePassiveSkills();
        UpdateDamage();
        UpdateActiveSkills();
        ActiveSkillManager.UpdateData();
        SwitchOffNewbieBoost();
    }
}
