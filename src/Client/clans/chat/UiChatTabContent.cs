namespace Morwick;

/// <summary>
/// One channel's page of a chat panel. It shows the channel's whole list the first time, and afterwards adds what the channel
/// buffered, taking it from the buffer. Cells are kept and reused, at most as many as the chat keeps messages, and a few are made
/// ahead, in frames that change what shows anyway, so that a message that arrives takes one that is ready.
/// </summary>
public sealed class UiChatTabContent(E_ChatType chatType, bool isPremiumChat = false) : UiTabContent
{
    // How many cells wait ready for the next messages: a poll's reply rarely brings more.
    private const int ReadyCells = 4;

    private readonly Column contentTransform = new(Space.Tight);
    private readonly List<UiChatCell> uiChatCells = [];
    private readonly Stack<UiChatCell> spareCells = [];
    private readonly Stack<UiChatCell> spareServiceCells = [];
    private ScrollList scrollRect = null!;

    // The ends of frames at which the list goes to its newest row, one bit each, the coming one lowest.
    private int scrollsDue;

    public E_ChatType chatType { get; } = chatType;

    public IReadOnlyList<UiChatCell> Cells => uiChatCells;

    /// <summary>What a tap on a message does with the player it names.</summary>
    public Action<int> onClickCell { get; init; } = Profiles.OpenFromChat;

    private static ChatController Chat => ChatController.Instance;

    public override void Init()
    {
        base.Init();
        UiChatCell.MakeAgesAhead();
        UpdateContent();
        MakeReadyCells();
    }

    public override void UpdateContent()
    {
        foreach (var cell in uiChatCells)
            cell.UpdateTime();

        var adding = uiChatCells.Count == 0 ? Chat.GetMessages(chatType) : Chat.GetBufferMessages(chatType);
        if (adding is not { Count: > 0 })
            return;

        var max = Math.Max(1, GameConfig.Instance.chatMessagesMax);
        foreach (var message in adding)
        {
            if (uiChatCells.Count >= max)
            {
                var oldest = uiChatCells[0];
                uiChatCells.RemoveAt(0);
                oldest.Active = false;
                (oldest is UiChatCellService ? spareServiceCells : spareCells).Push(oldest);
            }

            var cell = Take(message.is_service);
            cell.Set(message);
            cell.onClickButton = onClickCell;
            uiChatCells.Add(cell);
        }

        Chat.ClearBufferMessages(chatType);
        if (IsActiveInHierarchy)
            scrollsDue |= 2;
    }

    protected override void Awake()
    {
        if (Received(chatType) is { } received)
            Listen(received, UpdateContent);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        StartRoutine(ScrollToNewest());
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        scrollsDue = 0;
    }

    protected override Element Layout() => new ScrollList(contentTransform, "chat_empty").Named("Messages").As(out scrollRect);

    private static Signal? Received(E_ChatType type) => type switch
    {
        E_ChatType.World => ChatController.onWorldMessageReceived,
        E_ChatType.Clan => ChatController.onClanMessageReceived,
        E_ChatType.Private => ChatController.onPrivateMessageReceived,
        E_ChatType.Alliance => ChatController.onAllianceMessageReceived,
        E_ChatType.Premium => ChatController.onPremiumMessageReceived,
        _ => null,
    };

    private UiChatCell Take(bool isService)
    {
        // The premium players' window shows the server's own messages in its one kind of cell.
        isService &= !isPremiumChat;
        var spare = isService ? spareServiceCells : spareCells;
        if (spare.Count == 0)
            return contentTransform.Add(Make(isService));

        var cell = spare.Pop();
        cell.MoveTo(contentTransform);
        cell.Active = true;
        return cell;
    }

    private UiChatCell Make(bool isService)
    {
        var made = isService ? new UiChatCellService(isPremiumChat) : new UiChatCell(isPremiumChat);
        return made.Named("Cell_" + contentTransform.Children.Count);
    }

    /// <summary>Tops up the cells that wait ready, never past as many as the chat keeps messages.</summary>
    private void MakeReadyCells()
    {
        var max = Math.Max(1, GameConfig.Instance.chatMessagesMax);
        uiChatCells.EnsureCapacity(max);
        while (spareCells.Count < ReadyCells && uiChatCells.Count + spareCells.Count < max)
        {
            var made = Make(isService: false);
            made.Active = false;
            spareCells.Push(contentTransform.Add(made));
        }
    }

    // The rows are laid out at the end of the frame, and the list's height is known only after that: the list goes to its newest
    // row at the end of the frame after the one in which they were added. One routine serves every message while the page shows.
    private IEnumerator ScrollToNewest()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            var isDue = (scrollsDue & 1) != 0;
            scrollsDue >>= 1;
            if (!isDue)
                continue;

            scrollRect.Position = scrollRect.MaxPosition;

            // The new rows show in this frame, so the cells that they took are made again now.
            MakeReadyCells();
        }
    }
}
