namespace Morwick;

/// <summary>
/// The chat panel of a scene without the game's bottom menu. It takes a profile's message button itself, and follows neither
/// alliance changes nor alliance messages.
/// </summary>
public sealed class UiClanChatTabs : UiChatTabs
{
    protected override void ListenWhileActive()
    {
        Listen(TimeManager.onEverySecondUpdate, OnEverySecond);
        Listen(ChatController.onClanMessageReceived, () => Notice(ClanTab));
        Listen(ChatController.onPrivateMessageReceived, () => Notice(PrivateTab));
        Listen(ChatController.onClickProfileMessageButton, Prefill);
        Listen(ChatController.onChatTabReady, Prefill);
        Listen(ClanManager.onClanMemberChanged, ShowClan);
        Listen(ClanManager.onClanMessageChanged, ShowClanMessage);
    }
}
