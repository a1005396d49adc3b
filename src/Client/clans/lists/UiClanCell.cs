/*
 * Shows one clan as a row whose two buttons serve either the player's own application or an
 * alliance invitation. SetClan stores the clan and fills in the texts, then UpdateCell picks the
 * captions and button states for the mode from ClanManager or AllianceManager. UpdateCell can be
 * called alone to redraw after those change. The apply and withdraw buttons disable themselves
 * when pressed, so the owner must redraw the row before that button works again.
 */
namespace Morwick;

/// <summary>One clan of the ranking: its place and name, level and members, and the player's way to apply or to withdraw.</summary>
public sealed class UiClanCell : View
{
    private Image colorImage = null!;
    private Label nameText = null!;
    private Label levelText = null!;
    private Label membersText = null!;
    private Button createPretenderButton = null!;
    private Button cancelPretenderButton = null!;
    /// <summary>
    /// The captions are kept apart from their buttons because UpdateCell rewrites them for each
    /// mode.
    /// </summary>
    private Label createPretenderButtonText = null!;
    private Label cancelPretenderButtonText = null!;

    public Action<int>? onClickCreatePretenderButton { get; set; }
    public Action<int>? onClickCancelPretenderButton { get; set; }
    public Action<int>? onClickInfoButton { get; set; }

    /// <summary>
    /// Null until the first SetClan; until then presses reach no callback.
    /// </summary>
    public Response.Clan? clan { get; private set; }

    /// <summary>The row offers to invite the clan into the player's alliance, or to withdraw the invitation.</summary>
    public bool isAllianceInvite { get; private set; }

    public void SetClan(Response.Clan value, bool isInvite = false)
    {
        clan = value;
        colorImage.Color = ClanLooks.ColorOf(value.color_id);
        // The rating is printed as the clan's place, so a rating of 3 gives "3." before the name.
        nameText.Text = $"{value.rating}. {value.name}";
        levelText.Text = Localization.Format("clan_level", value.level);
        membersText.Text = Localization.Format("clan_members_short", value.members_count, value.place_max);
        UpdateCell(isInvite);
    }

    /// <summary>
    /// The mode isn't remembered between calls: without the argument, an invitation row turns back
    /// into an application row.
    /// </summary>
    public void UpdateCell(bool isInvite = false)
    {
        isAllianceInvite = isInvite;
        createPretenderButtonText.Text = Localization.Get(isInvite ? "alliance_invite_clan" : "clan_create_pretender_btn");
        cancelPretenderButtonText.Text = Localization.Get(isInvite ? "alliance_cancel_invite" : "clan_cancel_pretender_btn");
        if (clan is null)
            return;

        // Undoes the disabling done by Press. The apply button needs no such line, as each mode
        // below sets it by its own conditions.
        cancelPretenderButton.Interactable = true;
        if (isInvite)
        {
            // Only a clan of no alliance can be invited; one invited already offers the withdrawal.
            var isInvited = clan.alliance_id <= 0 && AllianceManager.Instance.ClanInvites.Contains(clan.id);
            (createPretenderButton.Active, cancelPretenderButton.Active) = (!isInvited, isInvited);
            // A clan already in an alliance, say alliance_id 4, shows a disabled invite button;
            // with 0 or less it can be invited.
            createPretenderButton.Interactable = clan.alliance_id <= 0;
            return;
        }

        var clans = ClanManager.Instance;
        // Turns an application with id 0 into null, so that the tests below have one form of "no
        // application".
        var application = clans.ClanPretender is { id: > 0 } pretender ? pretender : null;
        var isWithdrawable = !clans.IsClanMember && application?.id == clan.id;
        (createPretenderButton.Active, cancelPretenderButton.Active) = (!isWithdrawable, isWithdrawable);
        // An open application to any clan blocks a new one. If the player has applied to clan 7,
        // the row of clan 9 shows its apply button disabled, and the row of clan 7 shows the
        // withdrawal instead.
        createPretenderButton.Interactable = !clans.IsClanMember && application is null && clan.is_open;
    }

    public void OnClickCreatePretenderButton() => Press(createPretenderButton, onClickCreatePretenderButton);

    public void OnClickCancelPretenderButton() => Press(cancelPretenderButton, onClickCancelPretenderButton);

    /// <summary>
    /// Unlike the other two, this button isn't disabled by a press, so the details can be opened
    /// again without a redraw.
    /// </summary>
    public void OnClickInfoButton()
    {
        AudioManager.PlayClick();
        if (clan is not null)
            onClickInfoButton?.Invoke(clan.id);
    }

    /// <summary>
    /// Apply and withdraw share one element, since UpdateCell shows one at a time; withdraw starts
    /// hidden until a clan is set.
    /// </summary>
    protected override Element Layout() => new Card(Space.Tight)
    {
        new Row(Space.Normal)
        {
            new Image(Art.Icon("ClanSwatch")).Sized(IconSize.Small).As(out colorImage),
            ClanLooks.Summary(out nameText, out levelText, out membersText).Grow(),
            new Button(ButtonStyle.Neutral, OnClickInfoButton).Localized("clan_info_btn").Named("InfoButton").Wide(220),
            new Element
            {
                new Button(ButtonStyle.Confirm, OnClickCreatePretenderButton).Named("ApplyButton").As(out createPretenderButton)
                    .With(button => createPretenderButtonText = button.Label),
                new Button(ButtonStyle.Danger, OnClickCancelPretenderButton).Named("WithdrawButton").Hidden()
                    .As(out cancelPretenderButton).With(button => cancelPretenderButtonText = button.Label),
            }.Wide(260),
        },
    };

    // The button stays disabled until the row is drawn again, so that one press sends one request.
    private void Press(Button button, Action<int>? callback)
    {
        AudioManager.PlayClick();
        // Disabled before the callback runs, so that a callback which redraws the row at once has
        // the last word on the button's state.
        button.Interactable = false;
        if (clan is not null)
            callback?.Invoke(clan.id);
    }
}
