namespace Morwick;

/// <summary>What the rest of the game knows of the chat.</summary>
public sealed partial class ChatController : PersistentSingleton<ChatController>
{
    /// <summary>The message button of another player's profile was pressed. Gets that player's id.</summary>
    public static Signal<int> onClickProfileMessageButton => field ??= new();

    /// <summary>The chat page has been selected, and may open the conversation with this player.</summary>
    public static Signal<int> onChatTabReady => field ??= new();

    /// <summary>The premium chat has become available.</summary>
    public static Signal onVipOnline => field ??= new();

    /// <summary>Clan, alliance and private messages that wait to be read.</summary>
    public int UnreadCount { get; set; }

    public bool ContainsBufferMessage() => UnreadCount > 0;

    public void Wipe() => UnreadCount = 0;
}
