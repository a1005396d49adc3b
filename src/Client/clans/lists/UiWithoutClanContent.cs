namespace Morwick;

/// <summary>
/// What the clan tab offers a player without a clan: founding one, or the list to find one in. After leaving a clan the search
/// waits out the join lock, counting down; the list itself stays open, as the server decides who may apply.
/// </summary>
public sealed class UiWithoutClanContent : UiContent
{
    private Button sendInvitesButton = null!;
    private Image invitesImage = null!;
    private Label invitesText = null!;
    private Element invitesGO = null!;

    public Action? onClickCreateClanButton { get; set; }
    public Action? onClickSearchClanButton { get; set; }

    private static Sprite? findOnSprite => Art.Icon("Icon_Search");
    private static Sprite? findOffSprite => Art.Icon("Icon_SearchOff");

    private static bool IsLocked => ClanManager.Instance.Penalty > TimeManager.Now;

    /// <summary>Whoever shows it sets where its buttons lead (<see cref="UiClanTabContent.ShowWithoutClanContent"/>).</summary>
    public override void Show()
    {
        base.Show();
        UpdateContent();
    }

    public override void Hide()
    {
        base.Hide();
        (onClickCreateClanButton, onClickSearchClanButton) = (null, null);
    }

    public override void UpdateContent()
    {
        var isLocked = IsLocked;
        invitesGO.Active = isLocked;
        sendInvitesButton.Interactable = !isLocked;
        invitesImage.Sprite = isLocked ? findOffSprite : findOnSprite;
        invitesText.Color = isLocked ? Palette.Shortfall : Palette.Text;
        invitesText.Text = isLocked ? RemainingTime() : Localization.Get("clan_search");
    }

    public void OnClickCreateClanButton()
    {
        AudioManager.PlayClick();
        onClickCreateClanButton?.Invoke();
    }

    public void OnClickSearchClanButton()
    {
        AudioManager.PlayClick();
        onClickSearchClanButton?.Invoke();
    }

    protected override void Awake() => Listen(TimeManager.onEverySecondUpdate, OnEverySecond);

    protected override Element Layout() => new Image(Theme.Panel)
    {
        new Column(Space.Wide, Align.Center)
        {
            new Image(Art.Icon("ButtonIcon_Clans")).Sized(IconSize.Large),
            new Label(TextStyle.Title, Align.Center).Localized("clan_without_title"),
            new Label(TextStyle.Muted, Align.Center).Wrapped().Localized("clan_without_info").Wide(DialogWidth.Normal),
            new Row(Space.Loose, Align.Center)
            {
                new Button(ButtonStyle.Confirm, OnClickCreateClanButton)
                {
                    // The founder pays from their own crystals; the chest is the treasury's, which a new clan lacks.
                    new IconLabel(E_CurrencyType.Crystals, TextStyle.Outlined).Localized("clan_create_btn"),
                }.Named("CreateClanButton").Wide(440),
                new Button(ButtonStyle.Neutral, OnClickSearchClanButton)
                {
                    new Row(Space.Tight, Align.Center)
                    {
                        new Image(findOnSprite).Sized(IconSize.Inline).As(out invitesImage),
                        new Label(TextStyle.Outlined).Named("Text").As(out invitesText),
                    },
                }.Named("SearchClanButton").Wide(440).As(out sendInvitesButton),
            },
            new Row(Space.Tight, Align.Center)
            {
                new Image(Art.Icon("Icon_Lock")).Sized(IconSize.Inline),
                new Label(TextStyle.Body).Localized("clan_join_lock"),
            }.Named("JoinLock").As(out invitesGO),
        },
    }.Padded(new Edges(Space.Loose * 2, Space.Loose)).At(Anchor.Center);

    private static string RemainingTime() => (ClanManager.Instance.Penalty - TimeManager.Now).TotalSeconds.ToTimeFormat();

    private void OnEverySecond()
    {
        if (IsLocked)
            invitesText.Text = RemainingTime();
        else if (!sendInvitesButton.Interactable)
            UpdateContent();
    }
}
