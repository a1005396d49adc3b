namespace Morwick;

// Fields, not events: each feature raises its own. Listeners subscribe while they are active.
public sealed partial class GameController
{
    // The counters. A currency's event carries the change: a spend at once, gains summed over 30 frames.
    public static Action<double>? onTotalDPSUpdated;
    public static Action<double>? onGoldChanged;
    public static Action<long>? onCrystalsChanged;
    public static Action<long>? onFragmentsChanged;
    public static Action<int>? onEventPointChanged;

    // The course of the fight.
    public static Action<int>? onStageChanged;
    public static Action? onFailToKillBoss;
    public static Action? onClickWeakPoint;
    public static Action? onTimeTravelAvailable;
    public static Action? onTimeTravelProcess;

    // These carry the id of what they are about.
    public static Action<int>? onSupporterDead;
    public static Action<int>? onSupporterRecover;
    public static Action<int>? onUseActiveSkill;
    public static Action<int>? onBuyArtifact;
    public static Action<int>? onSellArtifact;
    public static Action<int>? onUpgradeArtifact;
    public static Action<int>? onUpgradeSpecialArtifact;
    public static Action<int>? onCollectAchievementReward;
    public static Action<int>? onCollectStoreItem;
    public static Action<int>? onLetterCollected;
    public static Action<int>? onQuestItemCollecting;
    public static Action<int>? onResourceCollect;

    // These carry the levels bought, the amount, the rank, whether applicants wait, and the skin.
    public static Action<int>? onSupporterUpgrade;
    public static Action<double>? onBuyingFragments;
    public static Action<int>? onEventRankReceived;
    public static Action<bool>? onClanPretendersReceive;
    public static Action<Skin>? onSkinBought;
    public static Action<Skin>? onSkinSell;

    // These only say that it happened.
    public static Action? onSkinEquipped;
    public static Action? onCraftComplete;
    public static Action? onScrollsSync;
    public static Action? onArtifactDamageModifierChanged;
    public static Action? onOpenChest;
    public static Action? onLettersCountChanged;
    public static Action? onDailyActivityCollect;
    public static Action? onDailyLoginRewardCollect;
    public static Action? onNicknameChanged;
    public static Action? onEventCompleted;
}
