/*
 * Shows a friend's name beside an invite button, and passes the row's Id to onClickInviteButton
 * when it is clicked. Init has to come before a click, or the Id passed on is 0.
 */
namespace Morwick;

/// <summary>A row for a list of friends to invite one by one.</summary>
public sealed class UiInviteFriendCell : View
{
    private Label nameText = null!;

    public Action<long>? onClickInviteButton { get; set; }

    public long Id { get; private set; }

    /// <summary>
    /// Writes to the label that Layout creates, so the layout must exist by then.
    /// </summary>
    public void Init(long id, string name) => (Id, nameText.Text) = (id, name);

    public void OnClickInviteButton()
    {
        AudioManager.PlayClick();
        onClickInviteButton?.Invoke(Id);
    }

    protected override Element Layout() => new Card
    {
        new Row(Space.Normal)
        {
            new Image(Art.Icon("SettingsIcon_Friends")).Sized(IconSize.Small),
            new Label(TextStyle.Name).Literal().Grow().As(out nameText),
            new Button(ButtonStyle.Confirm.Compact, OnClickInviteButton).Localized("invite_friend_btn"),
        },
    };
}
