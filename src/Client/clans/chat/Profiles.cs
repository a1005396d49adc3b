namespace Morwick;

/// <summary>The ways in which every list of players opens a profile, and what its buttons do there.</summary>
public static class Profiles
{
    private static ProfileWindow? Window => WindowManager.Instance?.GetWindow<ProfileWindow>();

    /// <summary>
    /// Opens the profile with the usual close and invite. Ids of 0 or less name nobody (the server's own messages, a donation from
    /// nobody), so they open nothing rather than a profile that would never load.
    /// </summary>
    public static void Open(int userId, Action<int> onMessage)
    {
        if (userId <= 0 || Window is not { } window)
            return;
        window.onClickCloseButton = () => window.Hide(true);
        window.onClickMessageButton = onMessage;
        window.onClickInviteButton = Invite;
        window.Show(userId, true);
    }

    /// <summary>From a chat: the chat in view takes the private message.</summary>
    public static void OpenFromChat(int userId) => OpenFromChat(userId, hideOpener: null);

    /// <summary>From a window over the game's menu, which goes with the profile so that the chat it leads to is in view.</summary>
    public static void OpenFromChat(int userId, Action? hideOpener) => Open(userId, id =>
    {
        hideOpener?.Invoke();
        Window?.Hide(true);
        ChatController.onClickProfileMessageButton.Invoke(id);
    });

    /// <summary>From a list beside the chat, which shows its private page at once.</summary>
    public static void OpenBesideChat(int userId, Action? hideOpener = null) => Open(userId, id =>
    {
        hideOpener?.Invoke();
        Window?.Hide(true);
        ChatController.onChatTabReady.Invoke(id);
    });

    private static void Invite(int userId)
    {
        Window?.Hide(true);
        ServerCall.Of((ok, fail) => NetworkController.Instance.ClansSendInvite(userId, ok, fail)).Busy().Silent()
            .Catch(_ => Messages.Show(Localization.Get("clan_invite_send_error")))
            .Then(() =>
            {
                ClanManager.Instance.SendedInvites.Add(userId);
                Messages.Show(Localization.Get("clan_invite_send"));
            })
            .Send();
    }
}
