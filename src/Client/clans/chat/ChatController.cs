namespace Morwick;

/// <summary>What the rest of the game knows of the chat.</summary>
public sealed partial class ChatController : PersistentSingleton<ChatController>
{
    /// <summary>The message button of another player's profile was pressed. Gets that player's id.</summary>
    public static Action<int>? onClickProfileMessageButton;

    /// <summary>The chat page has been selected, and may open the conversation with this player.</summary>
    public static Action<int>? onChatTabReady;

    /// <summary>The premium chat has become available.</summary>
    public static Action? onVipOnline;

    /// <summary>Clan, alliance and private messages that wait to be read.</summary>
    public int UnreadCount { get; set; }

    public bool ContainsBufferMessage() => UnreadCount > 0;

    public void Wipe() => UnreadCount = 0;
}
