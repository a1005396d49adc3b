namespace Morwick;

/// <summary>The clan's last siege, for its owner and co-owner. The clan's donation history opens it with <see cref="Open"/>.</summary>
public sealed class SiegeHistoryWindow : ClosableWindow
{
    private UiClanSiegeHistoryTabContent history = null!;

    public UiClanSiegeHistoryTabContent History => history;

    /// <summary>Only the clan's leaders may read it, as the server answers them alone.</summary>
    public static void Open()
    {
        AudioManager.PlayClick();
        var clans = ClanManager.Instance;
        if (!clans.IsOwner && !clans.IsCoowner)
            return;
        var window = WindowManager.Get<SiegeHistoryWindow>();
        window.onClickCloseButton = () => window.Hide(true);
        window.Show(true);
    }

    public override void Show(bool animation)
    {
        base.Show(animation);
        history.Show();
    }

    public override void Hide(bool animation)
    {
        history.Hide();
        base.Hide(animation);
    }

    protected override Element Layout() => new Dialog("siege_history_title", OnClickCloseButton, DialogWidth.Wide)
    {
        new UiClanSiegeHistoryTabContent().Named("History").Tall(640).As(out history),
    };
}
