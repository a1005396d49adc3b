/*
 * Owns one badge for each notice type, hangs them on the menu tabs and top buttons, and decides
 * when each is lit. CheckStatus computes a state from the game data, and SetStatus shows it.
 * Achievement events update their badges at once, gold changes only set a flag, and a tick each
 * second handles that flag and polls the rest. The clan badge instead takes its state straight
 * from its event.
 */
namespace Morwick;

/// <summary>Lights the badge of whatever has something for the player to do now.</summary>
public sealed class NoticeController : Component
{
    /// <summary>
    /// Indexed by the enum's numeric value, so the values of E_NoticeType must run from 0 without
    /// gaps.
    /// </summary>
    private readonly Badge[] noticIcons = Array.ConvertAll(Enum.GetValues<E_NoticeType>(), _ => new Badge());
    private bool isNeedUpdate;

    public NoticeController(InterfaceController hud)
    {
        // The tabs and top buttons of the hud must already exist here. Achievement gets no button
        // in this constructor; its badge can be placed through Hang.
        var (tabs, buttons) = (hud.MenuTabs.TabButtons, hud.UiTopButtons);
        Hang(E_NoticeType.Supporter, tabs[UiMenuTabs.SupportersTab]);
        Hang(E_NoticeType.ActiveSkill, tabs[UiMenuTabs.HeroTab]);
        Hang(E_NoticeType.Chat, tabs[UiMenuTabs.ChatTab]);
        Hang(E_NoticeType.AchievementProfile, buttons[InterfaceController.InventoryButton]);
        Hang(E_NoticeType.Daily, buttons[InterfaceController.DailyButton]);
        Hang(E_NoticeType.Dungeon, buttons[InterfaceController.DungeonButton]);
        Hang(E_NoticeType.Clan, buttons[InterfaceController.ClansButton]);
    }

    /// <summary>
    /// Set only while the component is enabled, so callers must allow for null.
    /// </summary>
    public static NoticeController? Instance { get; private set; }

    /// <summary>
    /// Reads only current data and touches no badge. For a supporter it looks at the one after the
    /// highest hired: past the end of the list the pattern fails and the result is false, otherwise
    /// it must be at level 0 and free or affordable. Clan has no case, as its state comes with an
    /// event.
    /// </summary>
    public static bool CheckStatus(E_NoticeType type)
    {
        var data = DataCenter.Instance;
        return type switch
        {
            E_NoticeType.Achievement or E_NoticeType.AchievementProfile =>
                Array.Exists(data.AchievementManager.Achievements, static achievement => achievement.IsReward()),
            E_NoticeType.Chat => ChatController.Instance.ContainsBufferMessage(),
            E_NoticeType.ActiveSkill => Array.Exists(data.ActiveSkillManager.ActiveSkills, CanLearn),
            E_NoticeType.Supporter =>
                data.SupporterManager.SupporterData.ElementAtOrDefault(data.SupporterManager.HighestSupporterId + 1) is { Level: 0 } next
                && (next.IsFreeToHire || data.Gold >= next.BaseUpgradePrice),
            E_NoticeType.Daily => data.ActivityBonusManager.CheckActivityBonus()
                || (data.DailyRewardManager.CheckDailyReward() && TutorialController.HasReached((int)E_TutorialSteps.OpenScroll)),
            E_NoticeType.Dungeon =>
                ClanDungeonManager.IsReady() || (data.DungeonManager.CheckDungeonTime() && TutorialController.IsCompleteBasicTutorial),
            _ => false,
        };
    }

    /// <summary>Puts the badge of a type on the button that it belongs to.</summary>
    public void Hang(E_NoticeType type, Element button) => button.Add(noticIcons[(int)type]);

    public void Init() => UpdateStatusAll();

    public void UpdateStatusAll() => Array.ForEach(Enum.GetValues<E_NoticeType>(), UpdateStatus);

    public void UpdateStatus(E_NoticeType type) => SetStatus(type, CheckStatus(type));

    public void SetStatus(E_NoticeType type, bool isShow) => noticIcons[(int)type].Active = isShow;

    /// <summary>Has the badges that depend on gold checked at the next tick.</summary>
    public void OnMessageReceived() => isNeedUpdate = true;

    protected override void Awake()
    {
        Listen(GameController.onGoldChanged, OnGoldChanged);
        Listen(GameController.onCollectAchievementReward, OnAchievementChanged);
        Listen(GameController.onClanPretendersReceive, OnClanPretenders);
        Listen(AchievementManager.onAchievementComplete, OnAchievementChanged);
        Listen(TimeManager.onEverySecondUpdate, OnEverySecond);
    }

    protected override void OnEnable() => Instance = this;

    protected override void OnDisable() => Instance = null;

    /// <summary>
    /// All three must hold: not learned yet, hero level reached, and enough gold. A price equal to
    /// the gold counts as affordable.
    /// </summary>
    private static bool CanLearn(ActiveSkill skill) =>
        skill.Level == 0 && skill.Definition.unlockLevel <= DataCenter.Instance.HeroData.Level && skill.Price <= DataCenter.Instance.Gold;

    /// <summary>
    /// Gold can change many times a second; however many changes fall between two ticks, they cost
    /// one check.
    /// </summary>
    private void OnGoldChanged(double gold) => OnMessageReceived();

    private void OnClanPretenders(bool isActive) => SetStatus(E_NoticeType.Clan, isActive);

    private void OnAchievementChanged(int id)
    {
        UpdateStatus(E_NoticeType.Achievement);
        UpdateStatus(E_NoticeType.AchievementProfile);
    }

    private void OnEverySecond()
    {
        if (isNeedUpdate)
        {
            // Cleared before the checks, so a gold change raised during them would be kept for the
            // next tick.
            isNeedUpdate = false;
            UpdateStatus(E_NoticeType.ActiveSkill);
            UpdateStatus(E_NoticeType.Supporter);
        }

        // These depend on time or on messages rather than gold, so they are checked at every tick.
        UpdateStatus(E_NoticeType.Daily);
        UpdateStatus(E_NoticeType.Dungeon);
        UpdateStatus(E_NoticeType.Chat);
    }
}
