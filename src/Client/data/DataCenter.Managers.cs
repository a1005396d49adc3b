/*
 * Builds the managers and the hero data in field initializers, which run in the order written here
 * while the DataCenter is being constructed. That is before Awake makes it the Instance, so a
 * manager whose constructor asked for DataCenter.Instance during the first construction would
 * start building another registry. Setup that needs the registry has to wait for a later call,
 * such as Init.
 */
namespace Morwick;

public sealed partial class DataCenter
{
    // The managers and the hero, in the order in which the registry was designed to hold them.
    private readonly ArtifactManager artifactManager = new();
    private readonly PassiveSkillManager passiveSkillManager = new();
    private readonly ActiveSkillManager activeSkillManager = new();
    private readonly LocationManager locationManager = new();
    /// <summary>
    /// Not readonly like its neighbours, because UpdateData puts a new one here when the mode
    /// changes. This first one serves until then.
    /// </summary>
    private StageManager stageManager = new();
    private readonly RobotEffectManager robotEffectManager = new();
    private readonly AchievementManager achievementManager = new();
    private readonly ActivityBonusManager activityBonusManager = new();
    private readonly DailyRewardManager dailyRewardManager = new();
    private readonly StoreItemManager storeItemManager = new();
    private readonly SkinManager skinManager = new();
    private readonly EventManager eventManager = new();
    private readonly SiegeManager siegeManager = new();
    private readonly LimitedRewardManager limitedRewardManager = new();
    private readonly BuildingManager buildingManager = new();
    private readonly DungeonManager dungeonManager = new();
    private readonly DebuffManager debuffManager = new();
    private readonly SupporterManager supporterManager = new();
    private readonly EventBossManager eventBossManager = new();
    private readonly InventoryManager inventoryManager = new();
    private readonly ClanDungeonManager clanDungeonManager = new();
    private readonly ClanSkillManager clanSkillManager = new();
    private readonly QuestManager questManager = new();
    private readonly InterstitialRewardManager interstitialRewardManager = new();
    private readonly HeroData heroData = new();
}
