namespace Morwick;

public sealed partial class InterfaceController
{
    private const int TravelsWithoutCaptcha = 3;

    public void ShowTimeTravelWindow()
    {
        var window = WindowManager.Get<TimeTravelWindow>();
        window.onClickCloseButton = () => window.Hide(true);
        window.onClickOkButton = () =>
        {
            window.Hide(true);
            DataCenter.Instance.UpdateTimeTravelTime();
            if (DataCenter.Instance.TodayTimeTravelCount < TravelsWithoutCaptcha)
                GameController.Instance.UseTimeTravel();
            else
                ShowCaptchaWindow();
        };
        window.Show(true);
    }

    /// <summary>Once solved, it stays open under the fade; a travel that fails hides it.</summary>
    public void ShowCaptchaWindow()
    {
        var window = WindowManager.Get<CaptchaWindow>();
        window.onClickCloseButton = () => window.Hide(true);
        window.onClickOkButton = GameController.Instance.UseTimeTravel;
        window.Show(true);
    }
}
