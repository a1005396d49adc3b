namespace Morwick;

public sealed partial class InterfaceController
{
    private const int TravelsWithoutCaptcha = 3;

    public void ShowTimeTravelWindow()
    {
        var window = WindowManager.GetClosable<TimeTravelWindow>();
        window.onClickOkButton = () => OnConfirmTravel(window, GameController.Instance.UseTimeTravel, ShowCaptchaWindow);
        window.Show(true);
    }

    /// <summary>Once solved, it stays open under the fade; a travel that fails hides it.</summary>
    public void ShowCaptchaWindow()
    {
        var window = WindowManager.GetClosable<CaptchaWindow>();
        window.onClickOkButton = GameController.Instance.UseTimeTravel;
        window.Show(true);
    }

    /// <summary>
    /// The travel window's OK, for a travel and for an event's join alike: the day's first few go at once, any more after the picture
    /// check.
    /// </summary>
    private void OnConfirmTravel(TimeTravelWindow window, Action travel, Action showCaptcha)
    {
        window.Hide(true);
        Data.UpdateTimeTravelTime();
        if (Data.TodayTimeTravelCount < TravelsWithoutCaptcha)
            travel();
        else
            showCaptcha();
    }
}
