/*
 * Copies the invitation link that DynamicLinkManager builds from the user's id to the clipboard,
 * and tells the player whether that worked.
 */
namespace Morwick;

public sealed partial class UiSettingsTabContent
{
    public void OnClickInviteFriendsButton()
    {
        AudioManager.PlayClick();
        SendInviteLink();
    }

    public void SendInviteLink() => DynamicLinkManager.Instance.GetShortLink(
        $"{User.Id}",
        success: link =>
        {
            Application.Platform.Shell.Clipboard = link;
            Messages.Show(Localization.Get("msg_send_link"));
        },
        fail: () => Messages.Show(Localization.Get("msg_create_link_error")));
}
