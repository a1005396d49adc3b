namespace Morwick;

public sealed partial class InterfaceController
{
    public void OnClickDailyButton()
    {
        AudioManager.PlayClick();
        if (Statistics.HighestStage >= GameConfig.Instance.tutorialShowRobot)
            ShowDailyWindow();
    }

    public void ShowDailyWindow()
    {
        var window = WindowManager.Get<DailyWindow>();
        window.onClickCloseButton = () =>
        {
            HideDailyWindow();
            CountDailyClosing();
        };
        window.Show(true);
    }

    public void HideDailyWindow() => WindowManager.Get<DailyWindow>().Hide(true);
}
