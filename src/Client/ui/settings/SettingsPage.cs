namespace Morwick;

/// <summary>The switches that the settings page and the power-saving page have in common.</summary>
public abstract class SettingsPage : UiTabContent
{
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

    protected static Image Picture(string name) => new Image(Art.Icon("SettingsIcon_" + name)).Sized(IconSize.Small);

    protected void Flip(Action change)
    {
        AudioManager.PlayClick();
        change();
        Prefs.Save();
        UpdateContent();
    }
}
