namespace Morwick;

// The game's own signals, which every feature may raise. A node hears one with Listen, while it is active.
public sealed partial class GameController
{
    // The counters. A currency's event carries the change: a spend at once, gains summed over 30 frames.
    public static Signal<double> onTotalDPSUpdated => field ??= new();
    public static Signal<double> onGoldChanged => field ??= new();
    public static Signal<long> onCrystalsChanged => field ??= new();
    public static Signal<long> onFragmentsChanged => field ??= new();
    public static Signal<int> onEventPointChanged => field ??= new();

    // The course of the fight.
    public static Signal<int> onStageChanged => field ??= new();
    public static Signal onFailToKillBoss => field ??= new();
    public static Signal onClickWeakPoint => field ??= new();
    public static Signal onTimeTravelAvailable => field ??= new();
    public static Signal onTimeTravelProcess => field ??= new();

    // These carry the id of what they are about.
    public static Signal<int> onSupporterDead => field ??= new();
    public static Signal<int> onSupporterRecover => field ??= new();
    public static Signal<int> onUseActiveSkill => field ??= new();
    public static Signal<int> onBuyArtifact => field ??= new();
    public static Signal<int> onSellArtifact => field ??= new();
    public static Signal<int> onUpgradeArtifact => field ??= new();
    public static Signal<int> onUpgradeSpecialArtifact => field ??= new();
    public static Signal<int> onCollectAchievementReward => field ??= new();
    public static Signal<int> onCollectStoreItem => field ??= new();
    public static Signal<int> onLetterCollected => field ??= new();
    public static Signal<int> onQuestItemCollecting => field ??= new();
    public static Signal<int> onResourceCollect => field ??= new();

    // These carry the levels bought, the amount, the rank, whether applicants wait, and the skin.
    public static Signal<int> onSupporterUpgrade => field ??= new();
    public static Signal<double> onBuyingFragments => field ??= new();
    public static Signal<int> onEventRankReceived => field ??= new();
    public static Signal<bool> onClanPretendersReceive => field ??= new();
    public static Signal<Skin> onSkinBought => field ??= new();
    public static Signal<Skin> onSkinSell => field ??= new();

    // These only say that it happened.
    public static Signal onSkinEquipped => field ??= new();
    public static Signal onCraftComplete => field ??= new();
    public static Signal onScrollsSync => field ??= new();
    public static Signal onArtifactDamageModifierChanged => field ??= new();
    public static Signal onOpenChest => field ??= new();
    public static Signal onLettersCountChanged => field ??= new();
    public static Signal onDailyActivityCollect => field ??= new();
    public static Signal onDailyLoginRewardCollect => field ??= new();
    public static Signal onNicknameChanged => field ??= new();
    public static Signal onEventCompleted => field ??= new();
}
