/*
 * Offers two ways into an alliance. The create button opens CreateAllianceWindow and passes the
 * chosen name to AllianceFlows.Create, while the invitations button only calls back to the owner,
 * which does the switching of panels.
 */
namespace Morwick;

/// <summary>What the alliance tab offers a clan in no alliance: founding one from the treasury, or the invitations received.</summary>
public sealed class UiWithoutAllianceContent : UiContent
{
    public Action? onClickShowInvitesButton { get; set; }

    public override void Hide()
    {
        base.Hide();
        // The owner has to set the callback again before each showing; until then the button only
        // makes its click sound.
        onClickShowInvitesButton = null;
    }

    public void OnClickCreateButton()
    {
        AudioManager.PlayClick();
        // Without a window manager or this window the click ends here, with its sound and nothing
        // else.
        if (WindowManager.Instance?.GetWindow<CreateAllianceWindow>() is not { } window)
            return;
        // Both callbacks capture this window and are set on each click, before it is shown, so it
        // never opens with its buttons unanswered.
        window.onClickCloseButton = () => window.Hide(true);
        window.onClickCreateButton = name =>
        {
            window.Hide(false);
            AllianceFlows.Create(name);
        };
        window.Show(true);
    }

    public void OnClickShowInvitesButton()
    {
        AudioManager.PlayClick();
        onClickShowInvitesButton?.Invoke();
    }

    protected override Element Layout() => new Image(Theme.Panel)
    {
        new Column(Space.Wide, Align.Center)
        {
            new Image(Art.Icon("Icon_Alliance")).Sized(IconSize.Large),
            new Label(TextStyle.Title, Align.Center).Localized("alliance_without_title"),
            new Label(TextStyle.Muted, Align.Center).Wrapped().Localized("alliance_without_info").Wide(DialogWidth.Normal),
            new Row(Space.Loose, Align.Center)
            {
                new Button(ButtonStyle.Confirm, OnClickCreateButton)
                {
                    new IconLabel(Art.Icon("Icon_ClanCrystals"), TextStyle.Outlined).Localized("alliance_create_btn"),
                }.Named("CreateAllianceButton").Wide(440),
                new Button(ButtonStyle.Neutral, OnClickShowInvitesButton).Localized("alliance_invites_btn").Named("InvitesButton").Wide(440),
            },
        },
    }.Padded(new Edges(Space.Loose * 2, Space.Loose)).At(Anchor.Center);
}
