/*
 * Shows the two reward tabs after bringing their data up to date. Each showing starts a routine
 * that holds the loading window, saves progress, fetches whichever lists are stale, releases the
 * hold and then picks the tab. Hiding the window has to undo whatever part of that routine is
 * still under way.
 */
namespace Morwick;

/// <summary>The bonuses for time played and the login calendar. It opens on whichever has something to collect.</summary>
public sealed class DailyWindow : ClosableWindow
{
    /// <summary>
    /// These positions must match the order of the tab pairs in Layout.
    /// </summary>
    public const int ActivityTab = 0;
    public const int LoginTab = 1;

    private const float TabsHeight = 660;

    private UiTabs uiTabs = null!;
    private Routine? opening;

    public UiTabs UiTabs => uiTabs;

    public override void Show(bool animation)
    {
        base.Show(animation);
        // A showing on top of another restarts the routine, so that two do not run side by side.
        opening?.Stop();
        opening = StartRoutine(UpdateDailyRewards());
    }

    public override void Hide(bool animation)
    {
        if (opening is { IsRunning: true })
        {
            // A stopped routine never reaches its own release, so the loading window would stay up
            // without the one here.
            opening.Stop();
            WindowManager.Get<LoadingWindow>().Release(this);
        }

        base.Hide(animation);
    }

    protected override Element Layout() => new Dialog("daily_title", OnClickCloseButton, DialogWidth.Wide)
    {
        new UiTabs(
            (new UiColorTextButton("daily_tab_activity"), new UiActivityBonusTabContent()),
            (new UiColorTextButton("daily_tab_login"), new UiDailyRewardTabContent())).Tall(TabsHeight).As(out uiTabs),
    };

    protected override void OnApplicationPause(bool isPaused)
    {
        if (isPaused)
            Hide(false);
    }

    private IEnumerator UpdateDailyRewards()
    {
        var (game, busy) = (GameController.Instance, WindowManager.Get<LoadingWindow>());
        var (activity, login) = (DataCenter.Instance.ActivityBonusManager, DataCenter.Instance.DailyRewardManager);
        busy.Hold(this);
        yield return game.RequestSaveProgress();
        if (activity.IsStale)
            yield return game.ReceivingDailyActivity();
        if (login.IsStale)
            yield return game.ReceivingDailyRewards();

        busy.Release(this);
        // Login opens only if no activity bonus is ready and a login day is due. With both or
        // neither, the activity tab opens.
        uiTabs.SetActiveTabIndex(!activity.CheckActivityBonus() && login.CheckDailyReward() ? LoginTab : ActivityTab);
    }
}
