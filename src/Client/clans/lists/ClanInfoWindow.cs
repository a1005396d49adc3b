/*
 * Fills the dialog from one clan and decides which of the apply and withdraw buttons the player
 * gets. Everything is worked out once in Show, from the clan passed in and the player's state in
 * ClanManager, and the window keeps no reference to the clan. A change of either is therefore seen
 * only when Show runs again. The callbacks are cleared by Hide and must be assigned for each
 * showing.
 */
namespace Morwick;

/// <summary>
/// One clan's details, with the player's way to apply or to withdraw. Unlike a row of the list, it lets a player apply while an
/// application to another clan is open.
/// </summary>
public sealed class ClanInfoWindow : ClosableWindow
{
    private Label nameText = null!;
    private Image colorImage = null!;
    private Label openText = null!;
    private Label ownerText = null!;
    private Label buildingText = null!;
    private Label descriptionText = null!;
    private Label ratingText = null!;
    private Label membersText = null!;
    private Label levelText = null!;
    private Button createPretenderButton = null!;
    private Button cancelPretenderButton = null!;

    /// <summary>
    /// Neither callback receives a clan id, so the caller has to bind the clan it showed into them.
    /// </summary>
    public Action? onClickCreatePretenderButton { get; set; }
    public Action? onClickCancelPretenderButton { get; set; }

    private static Color openColor => Palette.Good;
    private static Color closeColor => Palette.Shortfall;

    /// <summary>
    /// The entry point to use: the inherited Show, called first here, opens the window without
    /// filling in a clan.
    /// </summary>
    public void Show(Response.Clan clan, bool animation)
    {
        Show(animation);
        nameText.Text = ClanLooks.Header(clan);
        colorImage.Color = ClanLooks.ColorOf(clan.color_id);
        (openText.Color, openText.Text) = clan.is_open
            ? (openColor, Localization.Format("clan_min_stage", clan.pretender_min_stage))
            : (closeColor, Localization.Get("clan_close"));
        // The owner's name goes into a label that reads markup, so it is escaped. The clan's name
        // and description use literal labels instead.
        ownerText.Text = Localization.Format("clan_owner", RichText.Escape(clan.owner));
        buildingText.Text = ClanLooks.Building(clan, "clan_building");
        descriptionText.Text = clan.description;
        ratingText.Text = Localization.Format("clan_rating", clan.rating);
        membersText.Text = Localization.Format("clan_members", clan.members_count, clan.place_max);
        levelText.Text = Localization.Format("clan_level", clan.level);

        var clans = ClanManager.Instance;
        // An application with id 0 counts as none. With an open application to clan 12, clan 12
        // offers the withdrawal while clan 15 still offers to apply.
        var isWithdrawable = !clans.IsClanMember && clans.ClanPretender is { id: > 0 } pretender && pretender.id == clan.id;
        // A member of any clan gets neither button. Otherwise exactly one of the two is shown.
        createPretenderButton.Active = !clans.IsClanMember && !isWithdrawable;
        // A closed clan keeps the apply button in view but disabled.
        createPretenderButton.Interactable = clan.is_open;
        cancelPretenderButton.Active = isWithdrawable;
    }

    public override void Hide(bool animation)
    {
        (onClickCreatePretenderButton, onClickCancelPretenderButton) = (null, null);
        base.Hide(animation);
    }

    /// <summary>
    /// The callback is read before Answer runs, so it isn't lost if the window is hidden, and the
    /// property cleared, before it is invoked.
    /// </summary>
    public void OnClickCreatePretenderButton() => Answer(onClickCreatePretenderButton);

    public void OnClickCancelPretenderButton() => Answer(onClickCancelPretenderButton);

    protected override Element Layout() => new Dialog("clan_info_title", OnClickCloseButton)
    {
        new Row(Space.Wide)
        {
            new Image(Art.Icon("ClanSwatch")).Sized(IconSize.Medium).As(out colorImage),
            new Column(Space.Tight)
            {
                new Label(TextStyle.Heading).Literal().Named("Name").As(out nameText),
                new Label(TextStyle.Name).Named("Open").As(out openText),
                new Label(TextStyle.Body).Named("Owner").As(out ownerText),
            }.Grow(),
        },
        new Grid(2, Space.Tight)
        {
            new Label(TextStyle.Body).Named("Level").As(out levelText),
            new Label(TextStyle.Body).Named("Rating").As(out ratingText),
            new Label(TextStyle.Body).Named("Members").As(out membersText),
            new Label(TextStyle.Body).Named("Building").As(out buildingText),
        },
        new Well(Space.Normal) { new Label(TextStyle.Muted).Wrapped().Literal().Named("Description").As(out descriptionText) }
            .With(well => well.MinHeight = 140),
        new ButtonRow(360)
        {
            new Button(ButtonStyle.Danger, OnClickCancelPretenderButton)
                .Localized("clan_cancel_pretender_btn").Named("WithdrawButton").As(out cancelPretenderButton),
            new Button(ButtonStyle.Confirm, OnClickCreatePretenderButton)
                .Localized("clan_create_pretender_btn").Named("ApplyButton").As(out createPretenderButton),
        },
    };
}
