namespace Morwick;

public sealed partial class InterfaceController
{
    private const int TravelsWithoutCaptcha = 3;

    public void ShowTimeTravelWindow()
    {
        var window = WindowManager.GetClosable<TimeTravelWindow>();
        window.onClickOkButton = () =>
        {
            window.Hide(true);
            Data.UpdateTimeTravelTime();
            if (Data.TodayTimeTravelCount < TravelsWithoutCaptcha)
                GameController.Instance.UseTimeTravel();
            else
                ShowCaptchaWindow();
        };
        window.Show(true);
    }

    /// <summary>Once solved, it stays open under the fade; a travel that fails hides it.</summary>
    public void ShowCaptchaWindow()
    {
        var window = WindowManager.GetClosable<CaptchaWindow>();
        window.onClickOkButton = GameController.Instance.UseTimeTravel;
        window.Show(true);
    }
}
