namespace Morwick;

/// <summary>What can be switched off to spare the computer, a line for each.</summary>
public sealed class UiPowerModeSettingsTabContent(Action onBack) : SettingsPage
{
    private readonly List<(Label Label, string Key, Func<string> StateKey)> lines = [];

    public override void UpdateContent()
    {
        foreach (var (label, key, stateKey) in lines)
            label.Text = Localization.Format(key, Localization.Get(stateKey()));
    }

    public void OnClickEnemiesAnimationButton() => Flip(() => GameSettings.EnemiesAnimation ^= true);

    /// <summary>The same as the General page's switch of private messages.</summary>
    public void OnClickPricateMessageButton() => OnClickPrivateMessageButton();

    protected override Element Layout() => new ScrollList(new Column(Space.Tight)
    {
        new Label(TextStyle.SmallMuted, Align.Center).Wrapped().Localized("settings_msg").Padded(Space.Tight),
        Line("Animation", "settings_enemies_animtion", () => State(GameSettings.EnemiesAnimation), OnClickEnemiesAnimationButton),
        Line("Coins", "settings_drop_currency", () => State(GameSettings.DropCurrency), OnClickGoldDropButton),
        Line("Damage", "settings_flying_text", () => State(GameSettings.FlyingTextPopUp), OnClickFlyingTextButton),
        Line("Frames", "settings_lock_framerate", () => State(!GameSettings.UnlockFrameRate), OnClickLockFramerateButton),
        Line("Scenery", "settings_change_location", () => State(GameSettings.ChangeLocation), OnClickChangeLocationButton),
        // Private messages belong to the chat, which the game doesn't have yet.
        Line("Letter", "settings_unlock_pm", PrivateMessagesState, OnClickPricateMessageButton).Hidden(),
        new Button(ButtonStyle.Neutral.Compact, onBack).Localized("back_btn").Named("BackButton"),
    });

    private static string State(bool isOn) => isOn ? "settings_power_mode_on" : "settings_power_mode_off";

    private static string PrivateMessagesState() => GameSettings.LockPrivateMessages ? "settings_unlock_pm_off" : "settings_unlock_pm_on";

    private Button Line(string name, string key, Func<string> stateKey, Action onClick)
    {
        var label = new Label(TextStyle.Name);
        lines.Add((label, key, stateKey));
        return new Button(ButtonStyle.Card, onClick) { new Row(Space.Normal) { Picture(name), label.Grow() } }
            .Padded(Space.Normal, 12).Named(name + "Line");
    }
}
