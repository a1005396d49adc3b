/*
 * Lists the time travel, captcha and offline bonus screens; the two time travel entries launch
 * from a profile that ReadyToTravel has advanced.
 */
namespace Morwick.Tests;

internal sealed class TimeScreens : IScreens
{
    public IEnumerable<Screen> Screens =>
    [
        new("time-travel-row", game => game.Click("Menu/TabButton_1")) { Prepare = ReadyToTravel },
        new("time-travel", game =>
        {
            // Set before the window is shown, so that it opens with potions for the plus button to
            // use.
            DataCenter.Instance.TimeTravelPotion = 3;
            InterfaceController.Instance.ShowTimeTravelWindow();
            game.Click("TimeTravelWindow/PlusButton");
        }) { Prepare = ReadyToTravel },
        new("time-captcha", _ => InterfaceController.Instance.ShowCaptchaWindow()),
        new("time-offline-bonus", _ => WindowManager.Get<OfflineBonusWindow>().Show(48_210_000, animation: true)),
    ];

    /// <summary>A run that has gone far enough to be worth giving up.</summary>
    public static void ReadyToTravel(Preferences preferences)
    {
        // Written through Prepare, before launch, so the game loads this progress as its own save.
        preferences.Set("hero_level", 400);
        preferences.Set("current_stage", 151);
        preferences.Set("supporter_level_0", 300);
    }
}
