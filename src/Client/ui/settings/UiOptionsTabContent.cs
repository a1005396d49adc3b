namespace Morwick;

/// <summary>The menu's last page, which only holds the settings, the power saving and the news.</summary>
public sealed class UiOptionsTabContent : UiTabContent
{
    protected override Element Layout() => SubUiTabs = new UiTabs(
        (new UiColorTextButton("settings_tab_general"), new UiSettingsTabContent()),
        (new UiColorTextButton("settings_tab_power"), new UiPowerModeSettingsTabContent(() => SubUiTabs!.OnClickTabButton(0))),
        (new UiColorTextButton("settings_tab_news"), new UiNewsTabContent()));
}
