namespace Morwick;

/// <summary>
/// What went into the treasury, in crystals and in clan points: the whole clan's for its leaders, or one member's. Each showing fetches
/// the list again; a failure closes the window and says why.
/// </summary>
public sealed class ClanDonationsWindow : ClosableWindow
{
    private const float ListHeight = 560;

    private Element loadingGO = null!;
    private ServerCall<Response.DonationList>? getDonationsListRequest;
    private UiTabs tabs = null!;
    private Button siegeHistoryButton = null!;

    public UiTabs uiTabs => tabs;

    /// <summary>The member whose entries are shown; 0 for the whole clan.</summary>
    public int id { get; private set; }

    public Response.DonationList? donationsList { get; private set; }

    public Button SiegeHistoryButton => siegeHistoryButton;

    public UiClanDonationsTabContent Tab(int index) => (UiClanDonationsTabContent)uiTabs.TabContents[index];

    /// <summary>The whole clan's.</summary>
    public override void Show(bool animation)
    {
        Open(0, animation);
        GetDonationList();
    }

    public void Show(int userId, bool animation)
    {
        Open(userId, animation);
        GetUserDonationList();
    }

    public override void Hide(bool animation)
    {
        getDonationsListRequest?.Abort();
        getDonationsListRequest = null;
        Tab(0).HideCells();
        Tab(1).HideCells();
        base.Hide(animation);
    }

    // Leaving the window makes no sound.
    public override void OnClickCloseButton() => onClickCloseButton?.Invoke();

    public void UpdateContent()
    {
        uiTabs.Init();
        Tab(0).Set(donationsList?.rubies ?? []);
        Tab(1).Set(donationsList?.clan_points ?? []);
    }

    protected override Element Layout() => new Dialog("clan_donations_title", OnClickCloseButton, DialogWidth.Normal)
    {
        new Element
        {
            new UiTabs(
                (new UiColorTextButton("clan_donations_crystals"), new UiClanDonationsTabContent(OnClickProfile)),
                (new UiColorTextButton("clan_donations_points"), new UiClanDonationsTabContent(OnClickProfile)))
                .Tall(ListHeight).Named("Tabs").As(out tabs),
            new Image(Theme.Spinner).Sized(IconSize.Medium).Named("Loading").As(out loadingGO),
        },
        new ButtonRow
        {
            new Button(ButtonStyle.Neutral, OnClickSiegeHistoryButton).Localized("siege_history_button").Named("SiegeHistoryButton")
                .As(out siegeHistoryButton),
        },
    };

    // The last siege opens over this window; a message from one of its profiles takes both away to the chat.
    private void OnClickSiegeHistoryButton() => SiegeHistoryWindow.Open(hideOpener: () => Hide(true));

    private void Open(int userId, bool animation)
    {
        base.Show(animation);
        (id, loadingGO.Active) = (userId, true);

        // Only the leaders read the clan's last siege, and only beside the whole clan's history.
        siegeHistoryButton.Active = userId == 0 && (ClanManager.Instance.IsOwner || ClanManager.Instance.IsCoowner);
        Tab(0).HideCells();
        Tab(1).HideCells();
        if (uiTabs.IsInit)
            uiTabs.SetActiveTabIndex(uiTabs.DefaultActiveTabIndex);
    }

    private void GetDonationList() =>
        Fetch(ServerCall.Of<Response.DonationList>(NetworkController.Instance.ClansOwnerGetDonationsList));

    private void GetUserDonationList() => Fetch(ServerCall.Of<Response.DonationList>(
        (ok, fail) => NetworkController.Instance.ClansOwnerGetUserDonationsList(id, ok, fail)));

    private void Fetch(ServerCall<Response.DonationList> fetch)
    {
        getDonationsListRequest?.Abort();
        getDonationsListRequest = fetch.Silent()
            .Catch(code =>
            {
                Hide(true);
                Messages.ShowError(code);
            })
            .Then(list =>
            {
                donationsList = list;
                loadingGO.Active = false;
                UpdateContent();
            })
            .Send();
    }

    // The message button leads to the chat: this window goes, so that nothing stands empty over it.
    private void OnClickProfile(int userId) => Profiles.OpenBesideChat(userId, () =>
    {
        Hide(true);
        ClanController.Existing?.ShowChat();
    });
}
