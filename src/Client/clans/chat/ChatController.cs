namespace Morwick;

/// <summary>What the rest of the game knows of the chat.</summary>
public sealed class ChatController : PersistentSingleton<ChatController>
{
    /// <summary>The message button of another player's profile was pressed. Gets that player's id.</summary>
    public static Signal<int> onClickProfileMessageButton => field ??= new();

    /// <summary>The chat page has been selected, and may open the conversation with this player.</summary>
    public static Signal<int> onChatTabReady => field ??= new();

    /// <summary>The premium chat has become available.</summary>
    public static Signal onVipOnline => field ??= new();

    public static Signal onPremiumMessageReceived => field ??= new();

    private Routine? poll;

    /// <summary>It is time to ask for new messages.</summary>
    public event Action? onPoll;

    /// <summary>Clan, alliance and private messages that wait to be read.</summary>
    public int UnreadCount { get; set; }

    /// <summary>Starts polling, unless an earlier scene has.</summary>
    public void Init()
    {
        if (poll is not { IsRunning: true })
            poll = StartRoutine(Poll());
    }

    public bool ContainsBufferMessage() => UnreadCount > 0;

    public void Wipe() => UnreadCount = 0;

    private IEnumerator Poll()
    {
        while (true)
        {
            onPoll?.Invoke();
            for (var next = Time.UnscaledElapsed + GameConfig.Instance.chatUpdateTime; Time.UnscaledElapsed < next;)
                yield return null;
        }
    }
}
