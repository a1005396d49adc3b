namespace Morwick;

/// <summary>
/// The five channels of the chat for the whole run, kept fresh by a poll of the server on a repeating timer that the first scene
/// starts. One poll is out at a time, and a reply is taken only while the cursor that it was asked with is still the current one, so
/// that replies never merge twice and a wiped account never sees the last one's messages.
/// </summary>
public sealed partial class ChatController : PersistentSingleton<ChatController>
{
    private static readonly E_ChatType[] MergeOrder =
        [E_ChatType.World, E_ChatType.Clan, E_ChatType.Alliance, E_ChatType.Private, E_ChatType.Premium];

    private readonly List<Response.Message> worldMessages = [];
    private readonly List<Response.Message> clanMessages = [];
    private readonly List<Response.Message> privateMessages = [];
    private readonly List<Response.Message> allianceMessages = [];
    private readonly List<Response.Message> premiumMessages = [];
    private readonly List<Response.Message> worldBufferMessages = [];
    private readonly List<Response.Message> clanBufferMessages = [];
    private readonly List<Response.Message> privateBufferMessages = [];
    private readonly List<Response.Message> allianceBufferMessages = [];
    private readonly List<Response.Message> premiumBufferMessages = [];

    // The poll's period, running in real time; it stands still only while the game's time source is paused.
    private Timer? timer;
    private PendingRequest? poll;
    private bool pollsAgain;
    private int generation;
    private int pollCursor;
    private int pollGeneration;
    private Action<Response.MessagesData>? onPolled;
    private Action<int, string>? onPollFailed;
    private Messages.Shown? error;
    private bool isScaleHeld;

    public static Signal onWorldMessageReceived => field ??= new();
    public static Signal onClanMessageReceived => field ??= new();
    public static Signal onAllianceMessageReceived => field ??= new();
    public static Signal onPrivateMessageReceived => field ??= new();
    public static Signal onPremiumMessageReceived => field ??= new();

    /// <summary>The message button of another player's profile was pressed. Gets that player's id.</summary>
    public static Signal<int> onClickProfileMessageButton => field ??= new();

    /// <summary>The chat page has been selected, and may open the conversation with this player.</summary>
    public static Signal<int> onChatTabReady => field ??= new();

    /// <summary>A premium player is about: the premium chat is worth opening.</summary>
    public static Signal onVipOnline => field ??= new();

    /// <summary>The cursor: the newest message of the last poll. Below 1, the next reply is a first load.</summary>
    public static int LastMessageId { get; private set; }

    /// <summary>Whether the last poll found a premium player about; sent back with the next.</summary>
    public static bool IsNeedPremiumUpdate { get; private set; }

    /// <summary>Whether a poll's failure holds the game still just now.</summary>
    public bool IsFrozen { get; private set; }

    /// <summary>Whether a poll is out.</summary>
    public bool IsPolling => poll is { IsDone: false };

    private static GameConfig Config => GameConfig.Instance;

    // By channel number.
    private List<Response.Message>[] messages =>
        field ??= [worldMessages, clanMessages, privateMessages, allianceMessages, premiumMessages];

    private List<Response.Message>[] bufferMessages =>
        field ??= [worldBufferMessages, clanBufferMessages, privateBufferMessages, allianceBufferMessages, premiumBufferMessages];

    /// <summary>Each scene calls this as it starts; the first call starts polling.</summary>
    public void Init()
    {
        if (timer is null)
        {
            // Room for a full channel and a full reply on top before it is trimmed, so that merging never makes room.
            foreach (var list in messages.Concat(bufferMessages))
                list.EnsureCapacity(2 * Math.Max(0, Config.chatMessagesMax));
            timer = new Timer(Math.Max(0, Config.chatUpdateTime), QueryMessage, isLooped: true);
            QueryMessage();
        }

        IsNeedPremiumUpdate = false;
    }

    public List<Response.Message>? GetMessages(E_ChatType type) => IsChannel(type) ? messages[(int)type] : null;

    public List<Response.Message>? GetBufferMessages(E_ChatType type) => IsChannel(type) ? bufferMessages[(int)type] : null;

    public void ClearBufferMessages(E_ChatType type) => GetBufferMessages(type)?.Clear();

    /// <summary>Clan, private and alliance messages wait to be read; the world's and the premium players' never count.</summary>
    public bool ContainsBufferMessage() =>
        clanBufferMessages.Count > 0 || privateBufferMessages.Count > 0 || allianceBufferMessages.Count > 0;

    /// <summary>One poll, unless one is out already or a failure waits for its answer.</summary>
    public void QueryMessage()
    {
        if (User.SessionKey == "" || IsPolling || error is not null)
            return;

        (pollCursor, pollGeneration) = (LastMessageId, generation);
        poll = NetworkController.Instance.MessagesGetList(
            LastMessageId, onPolled ??= OnPolled, onPollFailed ??= OnPollFailed, IsNeedPremiumUpdate);
    }

    /// <summary>Sends what the view gives; a success brings the next poll forward to the next frame.</summary>
    public PendingRequest SendMassage(E_ChatType chatType, int toUserId, string message, Action? success, Action<int, string>? fail)
    {
        var recipient = chatType == E_ChatType.Private ? toUserId : 0;
        return NetworkController.Instance.MessagesSend(chatType, recipient, message, () =>
        {
            timer?.Fire();
            pollsAgain = IsPolling;
            success?.Invoke();
        }, fail);
    }

    /// <summary>For another account: the cursor starts over and four channels are emptied, and the poll that is out is forgotten.</summary>
    public void Wipe()
    {
        LastMessageId = 0;
        foreach (var type in (E_ChatType[])[E_ChatType.World, E_ChatType.Clan, E_ChatType.Private, E_ChatType.Alliance])
        {
            messages[(int)type].Clear();
            bufferMessages[(int)type].Clear();
        }

        generation++;
        poll?.Abort();
        (poll, pollsAgain) = (null, false);
    }

    protected override void Update()
    {
        if (error is not null)
            WatchError(error);
    }

    protected override void OnDestroy() => timer?.Stop();

    private static bool IsChannel(E_ChatType type) => type is >= E_ChatType.World and <= E_ChatType.Premium;

    // One poll is out at a time, and an aborted one calls neither handler, so what it was asked with can wait in fields.
    private void OnPolled(Response.MessagesData data)
    {
        if (pollGeneration == generation && pollCursor == LastMessageId)
            Merge(data);
    }

    private void OnPollFailed(int code, string _)
    {
        if (pollGeneration == generation)
            Fail(code);
    }

    private void Merge(Response.MessagesData data)
    {
        poll = null;
        timer?.ChangeDuration(data.is_vip_online ? Config.chatPremiumUpdateTime : Config.chatUpdateTime);
        timer?.Restart();

        // A first load replaces what a channel held, so that a cursor set back to 0 never doubles a history.
        var isFirstLoad = LastMessageId < 1;
        foreach (var type in MergeOrder)
        {
            var arrived = Arrived(data, type);
            var list = messages[(int)type];
            if (isFirstLoad)
                list.Clear();
            list.AddRange(arrived);
            Trim(list);
            if (!isFirstLoad)
            {
                bufferMessages[(int)type].AddRange(arrived);
                Trim(bufferMessages[(int)type]);
            }

            if (arrived.Length > 0)
                Received(type).Invoke();
        }

        (LastMessageId, IsNeedPremiumUpdate) = (data.last_message_id, data.is_vip_online);
        if (data.is_vip_online)
            onVipOnline.Invoke();
        if (pollsAgain)
        {
            pollsAgain = false;
            timer?.Fire();
        }
    }

    private static Response.Message[] Arrived(Response.MessagesData data, E_ChatType type) => type switch
    {
        E_ChatType.World => data.all_chat,
        E_ChatType.Clan => data.clan_chat,
        E_ChatType.Alliance => data.alliance_chat,
        E_ChatType.Private => data.private_chat,
        _ => data.premium_chat,
    } ?? [];

    private static Signal Received(E_ChatType type) => type switch
    {
        E_ChatType.World => onWorldMessageReceived,
        E_ChatType.Clan => onClanMessageReceived,
        E_ChatType.Alliance => onAllianceMessageReceived,
        E_ChatType.Private => onPrivateMessageReceived,
        _ => onPremiumMessageReceived,
    };

    private static void Trim(List<Response.Message> list)
    {
        var over = list.Count - Math.Max(0, Config.chatMessagesMax);
        if (over > 0)
            list.RemoveRange(0, over);
    }

    /// <summary>
    /// Past a failure the game stands still behind its message, but only while that message is on screen and uncovered: another
    /// message may take its place for a while and another window may open over it, and it comes back after them. Where there is
    /// no window to show it in, polling simply goes on.
    /// </summary>
    private void Fail(int code)
    {
        poll = null;
        timer?.Restart();
        if (code == StatusCode.Resend)
            return;
        if (Messages.Track(Messages.ErrorText(code), () => OnErrorOk(code), animation: false) is not { } shown)
            return;

        error = shown;
        WatchError(shown);
    }

    private void WatchError(Messages.Shown shown)
    {
        if (!shown.IsOnScreen && !shown.IsWaiting)
        {
            // Its window went away unanswered, as at a change of scene: the game goes on, and so does the timer.
            error = null;
            SetFrozen(false);
            return;
        }

        SetFrozen(shown.IsOnTop);
    }

    private void OnErrorOk(int code)
    {
        error = null;
        SetFrozen(false);
        if (code == StatusCode.UnknownAccount)
        {
            if (GameController.Existing is { } game)
                game.LogoutService();
        }
        else
        {
            QueryMessage();
        }
    }

    /// <summary>
    /// The freeze is a hold of its own: it keeps the pause on while it lasts, as a return from the background lifts the pause a frame
    /// later, and it always lifts the pause as it ends. The fight's time comes back to normal speed, unless a lesson of the tutorial
    /// held it still before the freeze and nothing has moved it since: the lesson sets it going itself.
    /// </summary>
    private void SetFrozen(bool isFrozen)
    {
        if (isFrozen)
        {
            if (!IsFrozen)
                (isScaleHeld, Time.Scale) = (Time.Scale == 0, 0);
            (IsFrozen, TimeManager.Instance.IsPause) = (true, true);
            return;
        }

        if (!IsFrozen)
            return;
        IsFrozen = false;
        TimeManager.Instance.IsPause = false;
        if (Time.Scale == 0 && !isScaleHeld)
            Time.Scale = 1;
    }
}
