/*
 * Shows the clan's state to its members and passes their taps to callbacks from the owning screen.
 * ShowClanPanel in UiClanContent hides the panels, assigns the callbacks and calls Show, which
 * activates the card and fills it through UpdateData. The isOwner flag decides between the
 * leaders' buttons and those of a plain member. Most taps go straight through Run, while control
 * and exit first ask whether a siege forbids them. Hide clears the callbacks, so each new Show
 * needs them assigned afresh.
 */
namespace Morwick;

/// <summary>The clan's card: its name and numbers, its treasury, and the member's buttons.</summary>
public sealed class UiClanPanel : View
{
    private const float HistoryButtonWidth = 184;

    private Label nameText = null!;
    private Label levelText = null!;
    private Label ratingText = null!;
    private Label buildingText = null!;
    private Label membersText = null!;
    private Label descriptionText = null!;
    /// <summary>
    /// Lies in the same well as descriptionText and starts hidden; UpdateData shows it when there
    /// is nothing to read.
    /// </summary>
    private Label noDescriptionText = null!;
    private Label pretenderLvlText = null!;
    private IconLabel totalRubiesText = null!;
    private IconLabel totalClanPointsText = null!;
    /// <summary>
    /// The history button's own label, caught in Layout because its words depend on the role and
    /// are written by UpdateData.
    /// </summary>
    private Label historyButtonText = null!;
    private Button levelUpButton = null!;
    private IconLabel levelUpButtonText = null!;
    private Button controlButton = null!;
    private Button exitButton = null!;
    /// <summary>
    /// UpdateData doesn't touch its text, so the words last set by SayWhatSkillsButtonShows stay
    /// through a refresh.
    /// </summary>
    private Button clanSkillButton = null!;

    /// <summary>
    /// This and the callbacks below hold only from their assignment until Hide; with none set, a
    /// tap does nothing beyond the sound and, for control and exit, the siege check.
    /// </summary>
    public Action? onClickLevelUpButton { get; set; }
    public Action? onClickContributionButton { get; set; }
    public Action? onClickControlButton { get; set; }
    public Action? onClickExitButton { get; set; }
    public Action? onClickClanSkillButton { get; set; }
    public Action? onClickHistoryButton { get; set; }

    /// <summary>
    /// Callers pass true for either leader, as UiClanContent does with IsLeader, which is wider
    /// than the parameter's name.
    /// </summary>
    public void Show(Response.Clan clan, bool isOwner)
    {
        Active = true;
        UpdateData(clan, isOwner);
    }

    /// <param name="isOwner">The owner and the co-owner alike.</param>
    public void UpdateData(Response.Clan clan, bool isOwner)
    {
        (nameText.Text, nameText.Color) = (ClanLooks.Header(clan), ClanLooks.ColorOf(clan.color_id));
        levelText.Text = Localization.Format("clan_level", clan.level);
        ratingText.Text = Localization.Format("clan_rating2", clan.rating);
        pretenderLvlText.Text = Localization.Format("clan_min_stage_panel", clan.pretender_min_stage);
        buildingText.Text = ClanLooks.Building(clan, "clan_building2");
        // The same two numbers decide in UiClanMemberCell whether an applicant can be accepted, so
        // a full clan reads here as, say, 30 of 30.
        membersText.Text = Localization.Format("clan_members2", clan.members_count, clan.place_max);
        descriptionText.Text = clan.description;
        // A description of nothing but spaces counts as none, so the hint appears instead of a
        // well that looks blank.
        noDescriptionText.Active = string.IsNullOrWhiteSpace(clan.description);
        totalRubiesText.Text = clan.total_rubies.ToDecimalDisplay();
        totalClanPointsText.Text = clan.points.ToDecimalDisplay();

        // A cost of zero or less means no level-up is offered, and the button disappears even for
        // leaders.
        levelUpButton.Active = isOwner && clan.level_up_cost > 0;
        // Leaders still see a level-up they can't afford, but can't press it: with a cost of 500,
        // a treasury of 499 disables the button and 500 enables it.
        levelUpButton.Interactable = clan.total_rubies >= clan.level_up_cost;
        // The cast lets the cost go through the long form of ToDecimalDisplay. With a cost of zero
        // the text is still written, but the button around it is hidden.
        levelUpButtonText.Text = ((long)clan.level_up_cost).ToDecimalDisplay();
        // Control and exit exclude each other on this card. A co-owner who wants to leave goes
        // through the control panel, whose own exit button is shown to them.
        controlButton.Active = isOwner;
        exitButton.Active = !isOwner;

        // The leaders look at the whole treasury's history; a plain member at what they gave.
        historyButtonText.Text = Localization.Get(isOwner ? "clan_history" : "clan_donations_history");
    }

    /// <summary>
    /// ShowClanPanel reaches this through HideAllPanel before it assigns the callbacks; in the
    /// other order the buttons would be left without actions.
    /// </summary>
    public void Hide()
    {
        Active = false;
        (onClickLevelUpButton, onClickContributionButton, onClickControlButton, onClickExitButton) = (null, null, null, null);
        onClickClanSkillButton = null;
        onClickHistoryButton = null;
    }

    public void OnClickLevelUpButton() => Run(onClickLevelUpButton);

    public void OnClickContributionButton() => Run(onClickContributionButton);

    /// <summary>
    /// Needs no siege check here, since it only switches what the list shows.
    /// </summary>
    public void OnClickClanSkillButton() => Run(onClickClanSkillButton);

    /// <summary>The skill button leads back to the members while the skills fill the list.</summary>
    public void SayWhatSkillsButtonShows(bool isSkillsShown) =>
        clanSkillButton.Text = Localization.Get(isSkillsShown ? "clan_members_btn" : "clan_skills_btn");

    public void OnClickHistoryButton() => Run(onClickHistoryButton);

    /// <summary>
    /// Doesn't use Run, because the siege check has to stand between the click sound and the
    /// callback. A refused tap is still heard, and RefusesDuringSiege shows the message.
    /// </summary>
    public void OnClickControlButton()
    {
        AudioManager.PlayClick();
        if (!UiClanContent.RefusesDuringSiege())
            onClickControlButton?.Invoke();
    }

    /// <summary>
    /// Follows the same order as the control button: sound, siege check, callback. A member
    /// therefore can't start leaving from this card while the siege is on.
    /// </summary>
    public void OnClickExitButton()
    {
        AudioManager.PlayClick();
        if (!UiClanContent.RefusesDuringSiege())
            onClickExitButton?.Invoke();
    }

    /// <summary>
    /// Creates the buttons of leaders and plain members together and stores those that vary in
    /// fields. UpdateData writes to these fields without null checks, so it depends on this having
    /// run.
    /// </summary>
    protected override Element Layout() => new Image(Theme.Panel)
    {
        new Column(Space.Normal)
        {
            new Label(TextStyle.Title, Align.Center).Literal().Wrapped().Named("ClanName").As(out nameText),
            new Row(Space.Normal, Align.Center)
            {
                new Label(TextStyle.Value).Named("Level").As(out levelText),
                new Label(TextStyle.Muted).Named("Rating").As(out ratingText),
            },
            new Well(Space.Normal)
            {
                new Label(TextStyle.Small).Literal().Wrapped().Named("Description").Aligned(y: Align.Start).As(out descriptionText),
                new Label(TextStyle.SmallMuted, Align.Center).Localized("clan_no_description").Named("NoDescription").Hidden()
                    .As(out noDescriptionText),
            }.Grow(),
            new Label(TextStyle.Muted).Named("Members").As(out membersText),
            new Label(TextStyle.Muted).Named("MinStage").As(out pretenderLvlText),
            new Label(TextStyle.Muted).Named("Building").As(out buildingText),
            new Row(Space.Normal)
            {
                new Label(TextStyle.Muted).Localized("clan_treasury"),
                new IconLabel(E_CurrencyType.Crystals, TextStyle.Value, Align.End).Named("Treasury").Grow().As(out totalRubiesText),
                new IconLabel(E_CurrencyType.ClanPoint, TextStyle.Value, Align.End).Named("ClanPoints").As(out totalClanPointsText),
                // A width of its own: squeezed by the sums beside it, its word shrank below the smallest readable size.
                new Button(ButtonStyle.Neutral.Compact, OnClickHistoryButton).Named("HistoryButton").Wide(HistoryButtonWidth)
                    .With(button => historyButtonText = button.Label),
            },
            new Row(Space.Normal)
            {
                new Button(ButtonStyle.Confirm, OnClickContributionButton).Localized("clan_contribution_btn").Named("ContributionButton")
                    .Grow(),
                new Button(ButtonStyle.Amber, OnClickLevelUpButton)
                {
                    new Column(gap: 0, Align.Center)
                    {
                        // The caption is fixed, while the price below it is kept in
                        // levelUpButtonText and rewritten at each update.
                        new Label(TextStyle.OutlinedSmall, Align.Center).Localized("clan_levelup_btn"),
                        new IconLabel(E_CurrencyType.Crystals, TextStyle.OutlinedSmall).As(out levelUpButtonText),
                    },
                }.Named("LevelUpButton").Grow().As(out levelUpButton),
            },
            new Row(Space.Normal)
            {
                new Button(ButtonStyle.Neutral, OnClickClanSkillButton).Localized("clan_skills_btn").Named("SkillsButton").Grow()
                    .As(out clanSkillButton),
                new Button(ButtonStyle.Neutral, OnClickControlButton).Localized("clan_control_btn").Named("ControlButton").Grow()
                    .As(out controlButton),
                new Button(ButtonStyle.Danger, OnClickExitButton).Localized("clan_exit_btn").Named("ExitButton").Grow().As(out exitButton),
            },
        },
    }.Padded(Space.Wide + 2);

    /// <summary>
    /// Takes the delegate as a value read before the call. A callback may hide this card and so set
    /// the property to null, yet the call under way still completes.
    /// </summary>
    private static void Run(Action? callback)
    {
        AudioManager.PlayClick();
        callback?.Invoke();
    }
}
