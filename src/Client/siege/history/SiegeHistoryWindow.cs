namespace Morwick;

/// <summary>The clan's last siege, for its owner and co-owner. The clan's donation history opens it with <see cref="Open"/>.</summary>
public sealed class SiegeHistoryWindow : ClosableWindow
{
    private UiClanSiegeHistoryTabContent history = null!;
    private Action? hideOpener;

    public UiClanSiegeHistoryTabContent History => history;

    /// <summary>Only the clan's leaders may read it, as the server answers them alone.</summary>
    /// <param name="hideOpener">Takes away the window that this one opened over, when a profile's message leads to the chat.</param>
    public static void Open(Action? hideOpener = null)
    {
        AudioManager.PlayClick();
        var clans = ClanManager.Instance;
        if (!clans.IsOwner && !clans.IsCoowner)
            return;
        var window = WindowManager.Get<SiegeHistoryWindow>();
        window.onClickCloseButton = () => window.Hide(true);
        window.hideOpener = hideOpener;
        window.Show(true);
    }

    public override void Show(bool animation)
    {
        base.Show(animation);
        history.Show();
    }

    public override void Hide(bool animation)
    {
        hideOpener = null;
        history.Hide();
        base.Hide(animation);
    }

    protected override Element Layout() => new Dialog("siege_history_title", OnClickCloseButton, DialogWidth.Wide)
    {
        new UiClanSiegeHistoryTabContent { onClickProfile = OnClickProfile }.Named("History").Tall(640).As(out history),
    };

    // The message button leads to the clan scene's chat: the whole window goes, so that nothing stands empty over it.
    private void OnClickProfile(int userId) => Profiles.OpenBesideChat(userId, () =>
    {
        var opener = hideOpener;
        Hide(true);
        opener?.Invoke();
        ClanController.Existing?.ShowChat();
    });
}
