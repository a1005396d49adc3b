/*
 * Gives the clan's leaders a button for each edit of the clan and hands every tap to a callback
 * the owning screen supplies. UiClanContent hides its panels, assigns the callbacks, then calls
 * Show, which activates the panel and fits the buttons to the clan and the player's role. A tap
 * runs from a button built in Layout to an OnClick method and on through Run to the callback. Hide
 * drops the callbacks, so they must be assigned again before the next Show.
 */
namespace Morwick;

/// <summary>The owner's and the co-owner's panel: the edits of the clan, its doors, and the changes of its leaders.</summary>
public sealed class UiClanControlPanel : View
{
    /// <summary>
    /// Shares one grid place with closeButton, and UpdateData activates just one of them: is_open
    /// true shows closeButton, false shows openButton.
    /// </summary>
    private Button openButton = null!;
    private Button closeButton = null!;
    private Button changeOwnerButton = null!;
    private Button changeCoownerButton = null!;
    private Button dismissClanButton = null!;
    private Button exitButton = null!;

    /// <summary>
    /// Like the callbacks below, null until the screen assigns it and again after Hide; a tap then
    /// only plays the click.
    /// </summary>
    public Action? onClickEditDescriptionButton { get; set; }
    public Action? onClickEditClanColorButton { get; set; }

    /// <summary>True opens the clan to applicants, false closes it.</summary>
    public Action<bool>? onClickOpenButton { get; set; }

    public Action? onClickEditClanMessageButton { get; set; }
    public Action? onClickDismissClanButton { get; set; }
    public Action? onClickChangeOwnerButton { get; set; }
    public Action? onClickBackButton { get; set; }
    public Action? onClickSelectCoOwnerButton { get; set; }
    public Action? onClickEditPretenderMinLvl { get; set; }
    public Action? onClickEditShortName { get; set; }
    public Action? onClickExitButton { get; set; }
    public Action? onClickUpgradeSkills { get; set; }

    /// <summary>
    /// Callbacks aren't touched here, so they can be assigned before this call. UpdateData alone is
    /// enough to refresh a panel already on view.
    /// </summary>
    public void Show(Response.Clan clan)
    {
        Active = true;
        UpdateData(clan);
    }

    /// <summary>The owner leaves only by handing the clan over or by dismissing it; the co-owner may not do either.</summary>
    public void UpdateData(Response.Clan clan)
    {
        (openButton.Active, closeButton.Active) = (!clan.is_open, clan.is_open);
        // The role comes from ClanManager, not from the clan passed in. Whoever isn't the co-owner
        // is treated as the owner and gets the three buttons below, so the panel must be opened
        // for leaders only.
        var isCoowner = ClanManager.Instance.IsCoowner;
        changeOwnerButton.Interactable = changeCoownerButton.Interactable = dismissClanButton.Interactable = !isCoowner;
        exitButton.Active = isCoowner;
    }

    /// <summary>
    /// ShowClanControlPanel reaches this through HideAllPanel before it assigns its callbacks; any
    /// assigned earlier are lost.
    /// </summary>
    public void Hide()
    {
        Active = false;
        (onClickEditDescriptionButton, onClickEditClanColorButton, onClickOpenButton, onClickEditClanMessageButton) = (null, null, null, null);
        (onClickDismissClanButton, onClickChangeOwnerButton, onClickBackButton, onClickSelectCoOwnerButton) = (null, null, null, null);
        (onClickEditPretenderMinLvl, onClickEditShortName, onClickExitButton, onClickUpgradeSkills) = (null, null, null, null);
    }

    public void OnClickEditDescriptionButton() => Run(onClickEditDescriptionButton);

    public void OnClickEditClanColorButton() => Run(onClickEditClanColorButton);

    /// <summary>
    /// Opening and closing share one callback and differ only in the flag. The lambda reads the
    /// property when Run invokes it.
    /// </summary>
    public void OnClickOpenButton() => Run(() => onClickOpenButton?.Invoke(true));

    public void OnClickCloseButton() => Run(() => onClickOpenButton?.Invoke(false));

    public void OnClickEditClanMessageButton() => Run(onClickEditClanMessageButton);

    public void OnClickDismissClanButton() => Run(onClickDismissClanButton);

    public void OnClickChangeOwnerButton() => Run(onClickChangeOwnerButton);

    public void OnClickBackButton() => Run(onClickBackButton);

    public void OnClickSelectCoOwner() => Run(onClickSelectCoOwnerButton);

    public void OnClickEditPretenderMinLvl() => Run(onClickEditPretenderMinLvl);

    public void OnClickEditShortName() => Run(onClickEditShortName);

    public void OnClickExitButton() => Run(onClickExitButton);

    public void OnClickUpgradeSkills() => Run(onClickUpgradeSkills);

    /// <summary>
    /// As(out ...) fills the button fields, so UpdateData needs this to have run. Buttons are bound
    /// to the OnClick methods rather than to the callback properties, which lets the screen swap
    /// callbacks without rebuilding the layout.
    /// </summary>
    protected override Element Layout() => new Image(Theme.Panel)
    {
        new Column(Space.Normal)
        {
            new Label(TextStyle.Heading, Align.Center).Localized("clan_control_title"),
            new Grid(2, Space.Normal)
            {
                Edit("clan_edit_description_btn", OnClickEditDescriptionButton, "DescriptionButton"),
                Edit("clan_edit_message_btn", OnClickEditClanMessageButton, "MessageButton"),
                Edit("clan_edit_short_name_btn", OnClickEditShortName, "ShortNameButton"),
                Edit("clan_edit_min_stage_btn", OnClickEditPretenderMinLvl, "MinStageButton"),
                Edit("clan_edit_color_btn", OnClickEditClanColorButton, "ColorButton"),
                new Element
                {
                    new Button(ButtonStyle.Confirm.Compact, OnClickOpenButton).Localized("clan_open_btn").Named("OpenButton")
                        .As(out openButton),
                    new Button(ButtonStyle.Neutral.Compact, OnClickCloseButton).Localized("clan_close_btn").Named("CloseButton")
                        .As(out closeButton),
                },
                Edit("clan_change_owner_btn", OnClickChangeOwnerButton, "ChangeOwnerButton").As(out changeOwnerButton),
                Edit("clan_set_coowner_btn", OnClickSelectCoOwner, "CoOwnerButton").As(out changeCoownerButton),
            },
            new Button(ButtonStyle.Amber, OnClickUpgradeSkills).Localized("clan_upgrade_skills_btn").Named("UpgradeSkillsButton"),
            new Spacer(),
            new Row(Space.Normal)
            {
                new BackButton(OnClickBackButton).Named("BackButton").Grow(),
                new Button(ButtonStyle.Danger, OnClickDismissClanButton).Localized("clan_dismiss_btn").Named("DismissButton").Grow()
                    .As(out dismissClanButton),
                new Button(ButtonStyle.Danger, OnClickExitButton).Localized("clan_exit_btn").Named("ExitButton").Grow().As(out exitButton),
            },
        },
    }.Padded(Space.Wide + 2);

    /// <summary>
    /// Returns the button so that a caller can chain As(out ...) when UpdateData has to reach it
    /// later.
    /// </summary>
    private static Button Edit(string key, Action onClick, string name) =>
        new Button(ButtonStyle.Neutral.Compact, onClick).Localized(key).Named(name);

    /// <summary>
    /// Receives the delegate itself, so a callback that hides this panel, as Back does, still
    /// finishes although Hide sets the properties to null.
    /// </summary>
    private static void Run(Action? callback)
    {
        AudioManager.PlayClick();
        callback?.Invoke();
    }
}
