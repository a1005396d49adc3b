/*
 * Switches the tab between three panels that all stay in its layout: the alliance, the offer to a
 * clan without one, and the invitations. Show picks by whether AllianceManager holds an alliance,
 * and ShowInvites and its close callback move between the other two. Panels drop callbacks when
 * hidden, so each switch hides first, then assigns, then shows.
 */
namespace Morwick;

/// <summary>The alliance tab: the alliance of the player's clan, or the ways into one.</summary>
public sealed class UiAllianceTabContent(UiTopClanTabContent clansUiTabs) : UiTabContent
{
    public UiWithoutAllianceContent uiWithoutAllianceContent { get; } = new UiWithoutAllianceContent().Named("WithoutAlliance").Hidden();

    public UiAllianceInvitesContent uiAllianceInvitesContent { get; } = new UiAllianceInvitesContent().Named("Invites").Hidden();

    public UiAllianceContent uiAllianceContent { get; } = new UiAllianceContent().Named("Alliance").Hidden();

    public override void Show()
    {
        base.Show();
        uiWithoutAllianceContent.Hide();
        uiAllianceContent.Hide();
        if (AllianceManager.Instance.Alliance is not null)
        {
            uiAllianceContent.onClickSendInvite = () => AllianceFlows.ShowInviting(this, clansUiTabs);
            uiAllianceContent.Show();
            return;
        }

        uiAllianceInvitesContent.Hide();
        // Has to come after the Hide above, which sets this callback to null; the other way round
        // the invitations button would do nothing.
        uiWithoutAllianceContent.onClickShowInvitesButton = ShowInvites;
        uiWithoutAllianceContent.Show();
    }

    public void ShowInvites()
    {
        HidePanels();
        var panel = uiAllianceInvitesContent;
        panel.onClickAcceptInviteButton = AllianceFlows.Accept;
        panel.onClickRejectInviteButton = AllianceFlows.Reject;
        panel.onClickInfoButton = AllianceFlows.ShowClanInfo;
        panel.onClickCloseButton = () =>
        {
            HidePanels();
            // HidePanels has just cleared this callback too, so the way back to the invitations is
            // set again before the panel returns.
            uiWithoutAllianceContent.onClickShowInvitesButton = ShowInvites;
            uiWithoutAllianceContent.Show();
        };
        panel.Show();
    }

    protected override Element Layout() => new Element { uiWithoutAllianceContent, uiAllianceInvitesContent, uiAllianceContent };

    private void HidePanels()
    {
        uiWithoutAllianceContent.Hide();
        uiAllianceInvitesContent.Hide();
        uiAllianceContent.Hide();
    }
}
