namespace Morwick;

/// <summary>What can be switched off to spare the computer, a line for each, with the same switches as the general page.</summary>
public sealed class UiPowerModeSettingsTabContent(Action onBack) : SettingsPage
{
    private const float SwitchWidth = 128;

    public void OnClickEnemiesAnimationButton() => Flip(() => GameSettings.EnemiesAnimation ^= true);

    /// <summary>The same as the General page's switch of private messages.</summary>
    public void OnClickPricateMessageButton() => OnClickPrivateMessageButton();

    protected override Element Layout() => new ScrollList(new Column(Space.Tight)
    {
        new Label(TextStyle.SmallMuted, Align.Center).Wrapped().Localized("settings_msg").Padded(Space.Tight),
        Line("Animation", "settings_enemies_animtion", () => GameSettings.EnemiesAnimation, OnClickEnemiesAnimationButton),
        Line("Coins", "settings_drop_currency", () => GameSettings.DropCurrency, OnClickGoldDropButton),
        Line("Damage", "settings_flying_text", () => GameSettings.FlyingTextPopUp, OnClickFlyingTextButton),
        Line("Frames", "settings_fps", () => GameSettings.UnlockFrameRate, OnClickLockFramerateButton),
        Line("Scenery", "settings_change_location", () => GameSettings.ChangeLocation, OnClickChangeLocationButton),
        Line("Letter", "settings_unlock_pm", () => !GameSettings.LockPrivateMessages, OnClickPricateMessageButton),
        new Button(ButtonStyle.Neutral.Compact, onBack).Localized("back_btn").Named("BackButton"),
    });

    // The whole line flips its switch, so that a tap on its picture or its words counts too.
    private Button Line(string name, string key, Func<bool> isOn, Action onClick)
    {
        var button = SwitchButton(name, isOn, onClick);
        return new Button(ButtonStyle.Card, onClick)
        {
            new Row(Space.Normal) { Picture(name), new Label(TextStyle.Name).Wrapped().Localized(key).Grow(), button.Wide(SwitchWidth) },
        }.Padded(Space.Normal, 12).Named(name + "Line");
    }
}
