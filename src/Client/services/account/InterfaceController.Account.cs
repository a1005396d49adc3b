/*
 * Asks the player to confirm a logout and, at set stages, to rate the game. OfferRating checks
 * whether the moment is right and then calls ShowRateAppWindow, which checks nothing itself. The
 * two share User.RateApp and User.NextRateUsShowTime, which hold back later offers.
 */
namespace Morwick;

public sealed partial class InterfaceController
{
    private const int FirstRatingStage = 71;
    private const int StagesBetweenRatings = 10;

    public void ShowLogoutUserWindow() => Messages.Ask(Localization.Get("msg_logout_user"), GameController.Instance.LogoutService);

    /// <summary>Asks a seasoned player for a rating, if nothing else has their attention.</summary>
    public void OfferRating()
    {
        var stage = Data.StageManager.CurrentStage;
        // Stages 71, 81 and 91 pass, while 75 leaves a remainder of 4. The lower bound is needed
        // too, since 61 gives -10, whose remainder is also 0.
        if (stage >= FirstRatingStage && (stage - FirstRatingStage) % StagesBetweenRatings == 0
            && User.RateApp == 0 && User.NextRateUsShowTime < TimeManager.Now.Ticks
            && !WindowManager.IsAnyOpen && GameController.Instance.InputController.IsEnabled)
            ShowRateAppWindow();
    }

    public void ShowRateAppWindow()
    {
        var window = WindowManager.Get<RateAppWindow>();
        window.onClickCloseButton = () =>
        {
            window.Hide(true);
            // Closing leaves RateApp as it was, so the offer can return after 72 hours.
            User.NextRateUsShowTime = TimeManager.Now.AddHours(72).Ticks;
        };
        window.onClickOkButton = stars =>
        {
            window.Hide(true);
            User.RateApp = stars;
            if (stars < RateAppWindow.MostStars)
                return;
            User.NextRateUsShowTime = TimeManager.Now.AddMonths(2).Ticks;
            Application.OpenURL(Config.STORE_APP_URL);
        };
        window.Show(true);
    }
}
