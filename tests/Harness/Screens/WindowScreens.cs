/*
 * Opens single windows directly, with no play leading up to them.
 */
namespace Morwick.Tests;

internal sealed class WindowScreens : IScreens
{
    public IEnumerable<Screen> Screens =>
    [
        new("window-error", _ => Messages.ShowError(StatusCode.NoReply)),
        new("window-link", game =>
        {
            // Without a browser the link cannot open, and the game shows a message with the
            // address instead, which is the window wanted here.
            game.Device.HasBrowser = false;
            Application.OpenURL(Config.SOCIAL_GAMES_URL);
        }),
        new("window-input", _ => WindowManager.Get<InputWindow>().Show("Сэр Morwick", 16, null, animation: true)),
        new("window-busy", game =>
        {
            WindowManager.Get<LoadingWindow>().Show(false);
            game.Run(1);
        }),
    ];
}
