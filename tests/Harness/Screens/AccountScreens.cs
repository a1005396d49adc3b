/*
 * Lists screens for the account side of the game, from loading and privacy to sign-in, settings
 * and rating. Each entry pairs a name with the steps that bring a TestGame there, and the entries
 * marked LaunchesItself start the game within their own steps.
 */
namespace Morwick.Tests;

internal sealed class AccountScreens : IScreens
{
    public IEnumerable<Screen> Screens =>
    [
        new("account-loading", game =>
        {
            // The reply is held back far longer than the short run after launch, so the screen
            // ends with the game still waiting for it.
            game.Network.Delay("/enemies", seconds: 60);
            game.Launch().Run(1);
        }) { LaunchesItself = true },
        new("account-privacy", game => game.Launch().RunUntil(TestGame.IsOpen<PrivacyWindow>)) { LaunchesItself = true },
        new("account-sign-in", game => game.ClickAccountButton()),
        new("account-sign-in-refused", game => game.SignIn(isNew: false)),
        new("account-signed-in", game =>
        {
            game.ClickAccountButton();
            game.SubmitSignIn("Ada", TestGame.Password, isNew: true);
        }),
        new("account-settings-signed-in", game => game.SignIn()),
        new("account-switch", _ => Messages.Ask(Messages.ErrorText(StatusCode.SocialTaken), () => { })),
        new("account-rate", game =>
        {
            InterfaceController.Instance.ShowRateAppWindow();
            game.Click("RateAppWindow/Star_4");
        }),
    ];
}
