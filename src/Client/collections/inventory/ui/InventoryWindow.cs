/*
 * Hosts the tabs and decides which one opens. The Show without a tab picks one from the tutorial's
 * state and calls the Show with a tab, which other code can also call directly.
 */
namespace Morwick;

/// <summary>The player's belongings: inventory, artifacts, achievements and workshop.</summary>
public sealed class InventoryWindow : ClosableWindow
{
    public const int ItemsTab = 0;
    public const int ScrollsTab = 1;
    public const int AchievementsTab = 2;
    /// <summary>
    /// Tab numbers are positions in Layout. Position 3 holds a hidden button with plain content, so
    /// the workshop is 4.
    /// </summary>
    public const int WorkshopTab = 4;

    private const int FirstStepWithScrolls = 7;
    private const float TabsHeight = 848;

    private UiTabs uiTabs = null!;

    public UiTabs Tabs => uiTabs;

    /// <summary>Reopens on the last tab, unless the tutorial wants another.</summary>
    public override void Show(bool animation)
    {
        var hasScrolls = TutorialController.HasReached(FirstStepWithScrolls)
            || DataCenter.Instance.ArtifactManager.OwnedNormalArtifactCount > 0;
        // Before the basic tutorial is complete, a player with scrolls lands on tab 1 and one
        // without on tab 2.
        Show(TutorialController.IsCompleteBasicTutorial ? uiTabs.ActiveTabIndex : hasScrolls ? ScrollsTab : AchievementsTab, animation);
        // Must come after the other Show, which turns this button on whatever the progress.
        uiTabs.TabButtons[ScrollsTab].Active = hasScrolls;
    }

    public void Show(int activeTab, bool animation)
    {
        // Otherwise the tab that was last open would wake up for an instant.
        if (activeTab != uiTabs.ActiveTabIndex)
            uiTabs.Hide();
        base.Show(animation);
        uiTabs.TabButtons[ScrollsTab].Active = true;
        uiTabs.SetActiveTabIndex(activeTab);
    }

    protected override Element Layout() => new Dialog("inventory_title", OnClickCloseButton, DialogWidth.Full)
    {
        new UiTabs(
            (new UiColorTextButton("inventory_tab_items"), new UiInventoryTabContent()),
            (new UiColorTextButton("inventory_tab_scrolls"), new UiScrollsTabContent()),
            (new UiColorTextButton("inventory_tab_achievements"), new UiAchievementTabContent()),
            (new UiTabButton().Hidden(), new UiTabContent()),
            (new UiColorTextButton("inventory_tab_workshop"), new UiWorkshopTabContent())).Tall(TabsHeight).As(out uiTabs),
    };

    /// <summary>
    /// The achievement notice hangs on its tab button; without a NoticeController this is skipped.
    /// </summary>
    protected override void Start() => NoticeController.Instance?.Hang(E_NoticeType.Achievement, uiTabs.TabButtons[AchievementsTab]);
}
