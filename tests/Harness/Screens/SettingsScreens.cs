/*
 * Lists the settings screens, which After reaches by opening the menu's tab 3 and clicking a
 * button whose path is relative to that tab's content.
 */
namespace Morwick.Tests;

internal sealed class SettingsScreens : IScreens
{
    public IEnumerable<Screen> Screens =>
    [
        After("settings-general", "VoiceButton"),
        After("settings-power", "TabButton_1"),
        After("settings-news", "TabButton_2"),
        After("settings-language", "LanguageButton"),
    ];

    private static Screen After(string name, string button) => new(name, game =>
    {
        game.Click("TabButtons/TabButton_3");
        game.Click("TabContent_3/" + button);
        game.Settle();
    });
}
