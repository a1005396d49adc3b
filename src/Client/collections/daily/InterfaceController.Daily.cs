/*
 * Opens the daily window from its button once the player's highest stage has reached the
 * configured one, and otherwise floats a text that names that stage.
 */
namespace Morwick;

public sealed partial class InterfaceController
{
    public void OnClickDailyButton()
    {
        AudioManager.PlayClick();
        var stage = GameConfig.Instance.tutorialShowRobot;
        if (Statistics.HighestStage >= stage)
            ShowDailyWindow();
        else
            ShowTextFly(Localization.Format("daily_locked", stage), UiTopButtons[DailyButton].WorldPosition);
    }

    public void ShowDailyWindow()
    {
        var window = WindowManager.Get<DailyWindow>();
        // Set again at each showing. The closing is counted only on this path, not when the window
        // hides itself on pause.
        window.onClickCloseButton = () =>
        {
            HideDailyWindow();
            CountDailyClosing();
        };
        window.Show(true);
    }

    public void HideDailyWindow() => WindowManager.Get<DailyWindow>().Hide(true);
}
