/*
 * Draws one invitation and hands the player's clicks to callbacks set from outside; it sends no
 * request and doesn't remove itself. SetClan stores the invite, and the click methods read their
 * id from it at the moment of the click, so a cell that is set again acts on the latest invite.
 */
namespace Morwick;

/// <summary>An invitation that the clan received: the alliance, the clan that founded it, and the owner's answers.</summary>
public sealed class UiAllianceCell : View
{
    private Label nameText = null!;
    private Label ownerText = null!;

    /// <summary>
    /// Starts as an empty invite, so that it isn't null before SetClan.
    /// </summary>
    public Response.Invite alliance { get; private set; } = new();

    public Action<int>? onClickAcceptInviteButton { get; set; }
    public Action<int>? onClickRejectInviteButton { get; set; }
    public Action<int>? onClickInfoButton { get; set; }

    public void SetClan(Response.Invite invite)
    {
        alliance = invite;
        nameText.Text = invite.name;
        // This label isn't literal, so the player-written name must be escaped; the alliance's
        // name goes unescaped into a label that is.
        ownerText.Text = Localization.Format("alliance_owner_clan", RichText.Escape(invite.owner.name));
    }

    public void OnClickAcceptInviteButton() => Run(onClickAcceptInviteButton, alliance.id);

    public void OnClickRejectInviteButton() => Run(onClickRejectInviteButton, alliance.id);

    /// <summary>
    /// Passes the founding clan's id, whereas the two answers pass the invite's own.
    /// </summary>
    public void OnClickInfoButton() => Run(onClickInfoButton, alliance.owner.id);

    protected override Element Layout() => new Card(Space.Tight)
    {
        new Row(Space.Normal)
        {
            new Column(Space.None)
            {
                new Label(TextStyle.Name).Literal().Named("Name").As(out nameText),
                new Label(TextStyle.SmallMuted).Named("Owner").As(out ownerText),
            }.Grow(),
            new Button(ButtonStyle.Neutral, OnClickInfoButton).Localized("clan_info_btn").Named("InfoButton").Wide(200),
            new Button(ButtonStyle.Danger, OnClickRejectInviteButton).Localized("alliance_reject_btn").Named("RejectButton").Wide(220),
            new Button(ButtonStyle.Confirm, OnClickAcceptInviteButton).Localized("alliance_accept_btn").Named("AcceptButton").Wide(220),
        }.Margined(new Edges(Space.Tight, 0, 0, 0)), // no swatch stands before the names to keep them off the card's edge
    };

    private static void Run(Action<int>? callback, int id)
    {
        AudioManager.PlayClick();
        callback?.Invoke(id);
    }
}
