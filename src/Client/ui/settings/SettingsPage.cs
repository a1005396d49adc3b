namespace Morwick;

/// <summary>The switches that the settings page and the power-saving page have in common.</summary>
public abstract class SettingsPage : UiTabContent
{
    private readonly List<(UiSettingsButton Button, Func<bool> IsOn)> switches = [];

    public override void Init()
    {
        base.Init();
        UpdateContent();
    }

    public void OnClickGoldDropButton() => Flip(() => GameSettings.DropCurrency ^= true);

    public void OnClickFlyingTextButton() => Flip(() => GameSettings.FlyingTextPopUp ^= true);

    public void OnClickChangeLocationButton() => Flip(() => GameSettings.ChangeLocation ^= true);

    public void OnClickLockFramerateButton() => Flip(() =>
    {
        GameSettings.UnlockFrameRate ^= true;
        GameSettings.ApplyFrameRate();
    });

    /// <summary>The switch stays flipped even if the server isn't reached; the next sync brings the server's value back.</summary>
    public void OnClickPrivateMessageButton() => Flip(() =>
    {
        var isLocked = GameSettings.LockPrivateMessages ^= true;
        ServerCall.Of((success, fail) => NetworkController.Instance.SetPrivateMessagesStatus(isLocked, success, fail)).Busy().Send();
    });

    /// <summary>Shows each switch made by <see cref="SwitchButton"/> as its setting stands.</summary>
    public override void UpdateContent()
    {
        foreach (var (button, isOn) in switches)
            button.ShowSelected(isOn());
    }

    protected static Image Picture(string name) => new Image(Art.Icon("SettingsIcon_" + name)).Sized(IconSize.Small);

    protected void Flip(Action change)
    {
        AudioManager.PlayClick();
        change();
        Prefs.Save();
        UpdateContent();
    }

    /// <summary>An on and off switch, which every refresh of the page sets to what <paramref name="isOn"/> says.</summary>
    protected UiSettingsButton SwitchButton(string name, Func<bool> isOn, Action onClick)
    {
        var button = new UiSettingsButton("settings_on", "settings_off", onClick) { MinHeight = 56 }.Named(name + "Button");
        switches.Add((button, isOn));
        return button;
    }
}
