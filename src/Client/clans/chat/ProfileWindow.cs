/*
 * Loads and shows one player's profile. Show with a user id puts up the loading mark and starts
 * the request, and Fill swaps the mark for the details when the reply comes. The id, the request
 * and the three callbacks belong to one showing: a new Show aborts the request before it, and Hide
 * aborts a pending one and clears the callbacks. The buttons only call back with the id, so
 * closing the window and acting on a click are up to the opener.
 */
namespace Morwick;

/// <summary>
/// Another player's public profile, fetched by id: the hero in that player's skins, the clan and the counts. Its message button leads to
/// a private message, and its invite button asks a player without a clan into the viewer's clan. Each opener sets all three callbacks.
/// </summary>
public sealed class ProfileWindow : Window
{
    /// <summary>
    /// Used for the width as well as the height, so the hero's frame is square.
    /// </summary>
    private const float HeroHeight = 360;
    private const float InfoWidth = 520;

    private Element loadingMark = null!;
    private Element infoPanel = null!;
    private HeroPreview hero = null!;
    private Label nameText = null!;
    private Image premiumIcon = null!;
    private Label clanText = null!;
    private Label stageText = null!;
    private Label dpsText = null!;
    private Label timeTravelText = null!;
    private Label dungeonText = null!;
    private Label idText = null!;
    private Button messageButton = null!;
    private Button inviteButton = null!;
    private PendingRequest? getInfoRequest;

    public Action? onClickCloseButton { get; set; }
    public Action<int>? onClickMessageButton { get; set; }
    public Action<int>? onClickInviteButton { get; set; }

    /// <summary>
    /// Set by Show, not by the reply, so the buttons and the id line work with the player who was
    /// asked for.
    /// </summary>
    public int id { get; private set; }

    /// <summary>None while loading.</summary>
    public Response.UserInfo? userInfo { get; private set; }

    /// <summary>
    /// Read from the mark itself, so it turns true in Show and false in Fill with no flag to keep
    /// in step.
    /// </summary>
    public bool IsLoading => loadingMark.Active;

    public void Show(int user_id, bool animation)
    {
        Show(animation);
        // This overload is the one to open the window with: the inherited Show alone sets no id
        // and asks for no data.
        id = user_id;
        (loadingMark.Active, infoPanel.Active) = (true, false);
        userInfo = null;
        // If player 7 is opened while the request for player 5 is still out, the reply for 5 must
        // not fill the window under id 7.
        getInfoRequest?.Abort();
        getInfoRequest = NetworkController.Instance.GetUserInfo(user_id, Fill, null);
    }

    /// <summary>A reply that comes after the window has closed fills nothing.</summary>
    public override void Hide(bool animation)
    {
        if (getInfoRequest is { IsDone: false })
            getInfoRequest.Abort();
        // Let go after the abort, so that the next Show has no old request to deal with.
        getInfoRequest = null;
        (onClickCloseButton, onClickMessageButton, onClickInviteButton) = (null, null, null);
        base.Hide(animation);
    }

    public override void OnClickCloseButton()
    {
        AudioManager.PlayClick();
        // The window does not close itself here; with no callback set, the click only makes its
        // sound.
        onClickCloseButton?.Invoke();
    }

    public void OnClickMessageButton()
    {
        AudioManager.PlayClick();
        onClickMessageButton?.Invoke(id);
    }

    public void OnClickInviteButton()
    {
        AudioManager.PlayClick();
        onClickInviteButton?.Invoke(id);
    }

    protected override Element Layout() => new Dialog("profile_title", OnClickCloseButton, DialogWidth.Wide)
    {
        new Image(Theme.Spinner).Sized(IconSize.Medium).Named("Loading").As(out loadingMark),
        new Row(Space.Wide)
        {
            new HeroPreview().Wide(HeroHeight).Tall(HeroHeight).Named("Hero").As(out hero),
            new Column(Space.Tight)
            {
                new Row(Space.Tight)
                {
                    new Label(TextStyle.Heading).Literal().Named("Name").As(out nameText).Grow(),
                    new Image(Art.Icon("Icon_PremiumMark")).Sized(IconSize.Small).Named("PremiumMark").As(out premiumIcon),
                },
                new Label(TextStyle.Name).Literal().Named("Clan").As(out clanText),
                new Label(TextStyle.Body).Named("Stage").As(out stageText),
                new Label(TextStyle.Body).Named("Damage").As(out dpsText),
                new Label(TextStyle.Body).Named("Dungeons").As(out dungeonText),
                new Label(TextStyle.Body).Named("TimeTravels").As(out timeTravelText),
                new Label(TextStyle.SmallMuted).Named("Id").As(out idText),
            }.Wide(InfoWidth),
        }.Named("Info").As(out infoPanel),
        new ButtonRow(360)
        {
            new Button(ButtonStyle.Amber, OnClickInviteButton).Localized("profile_invite_btn").Named("InviteButton").As(out inviteButton),
            new Button(ButtonStyle.Confirm, OnClickMessageButton).Localized("profile_message_btn").Named("MessageButton").As(out messageButton),
        },
    };

    private void Fill(Response.UserInfo info)
    {
        userInfo = info;
        loadingMark.Active = false;
        hero.ShowSkins(info.skin_id_head, info.skin_id_body, info.skin_id_weapon, info.skin_id_arm, info.skin_id_leg);
        nameText.Text = info.name;
        // Set for both cases, as the window is used again and would otherwise keep the mark of the
        // player shown before. The clan's text and colour below are likewise both set in either
        // case: an empty clan name gives the "profile_wo_clan" text in the plain colour.
        premiumIcon.Active = info.is_premium;
        (clanText.Text, clanText.Color) = info.clan_name == ""
            ? (Localization.Get("profile_wo_clan"), Palette.Text)
            : (info.clan_name, ClanLooks.ColorOf(info.clan_color_id));
        stageText.Text = Localization.Format("profile_stage", info.highest_stage);
        dpsText.Text = Localization.Format("profile_dps", info.max_dps.ToPercent());
        dungeonText.Text = Localization.Format("profile_dungeon_line", info.dungeonCount);
        timeTravelText.Text = Localization.Format("profile_timetravel_line", info.timeTravelCount);
        idText.Text = Localization.Format("profile_id", id);

        // The player's own profile is told by the id: a nickname may be taken again after its owner has changed it.
        messageButton.Interactable = id != User.Id && !info.block_pm;
        var clans = ClanManager.Instance;
        // Three things must hold: the viewer is owner or co-owner, the player has no clan, and no
        // invitation to that id is recorded. For a co-owner looking at clanless player 42, the
        // button shows unless SendedInvites already contains 42. It is worked out only here, so an
        // invitation sent while the window is open does not change it until the next fill.
        inviteButton.Active = (clans.IsOwner || clans.IsCoowner) && info.clan_name == "" && !clans.SendedInvites.Contains(id);
        // Comes last, so that the panel appears with its texts already filled.
        infoPanel.Active = true;
    }
}
