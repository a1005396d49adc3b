/*
 * Shows the event that EventManager holds, and lays itself out by the event's status in
 * UpdateContent, which runs at each showing and at each change of status but the end. A waiting
 * event needs only its prize bands; a running one goes through RankFetch, which sends the score,
 * gets the bands and then asks for the ranking. The ranking's answer sets the player's rank, and
 * that rank picks the band to mark. Requests are collected as they are made, so that closing the
 * window or starting a new fetch can abort them.
 */
namespace Morwick;

/// <summary>
/// The current event: what scores, the time to its start or end, the prizes of the player's league with the player's band marked, and
/// while it runs the first ten of the league's ranking. While open it sends an unsent score and takes over a higher one that the
/// server knows.
/// </summary>
public sealed class EventWindow : ClosableWindow
{
    public const float RunningWidth = 1330;
    public const float WaitingWidth = 730;
    /// <summary>
    /// Entries past this count are not read at all, so the player's own rank and score are picked
    /// up only from the first ten; otherwise currRank keeps its former value.
    /// </summary>
    public const int RowCount = 10;
    /// <summary>
    /// Taken from the narrow width, so the left column stays the same when the ranking opens beside
    /// it.
    /// </summary>
    private const float SideWidth = WaitingWidth - (2 * Space.Loose);
    private const float BandsHeight = 430;

    private readonly List<UiLeaderboardCell> uiLeaderboardCells = [];
    private readonly List<UiEventRewardCell> uiEventRewardCellsList = [];
    private Dialog dialog = null!;
    private Label descriptionText = null!;
    private Image typeIcon = null!;
    private Label timerCaption = null!;
    private Label timerText = null!;
    private Element rankingPanel = null!;
    private Label rankingTitle = null!;
    private Label scoreHead = null!;
    private Spinner loadingMark = null!;
    private Label emptyNote = null!;
    private Column rowContainer = null!;
    private Column bandList = null!;
    private ScrollList bandScroll = null!;
    private Button mainButton = null!;
    private Label refreshNote = null!;
    /// <summary>
    /// Null means that no answer is held and shows the loading mark; an empty array means that
    /// nobody is ranked yet and shows the note.
    /// </summary>
    private Response.Member[]? responseMembers;
    /// <summary>
    /// The earliest date makes the first running view fetch at once.
    /// </summary>
    private DateTime leaderboardLastUpdateTime = DateTime.MinValue;
    private Routine? rankFetch;
    /// <summary>
    /// Holds the requests of every routine here, also those that rankFetch doesn't cover. Finished
    /// ones stay until StopRankFetch clears the list.
    /// </summary>
    private readonly List<IEnumerator> requests = [];

    /// <summary>Raised whenever the player's own row is drawn, with its rank.</summary>
    public static Signal<int> onReceiveCurrentRank => field ??= new();

    /// <summary>
    /// Hide clears this, so it has to be set again for each showing.
    /// </summary>
    public Action? onClickButton { get; set; }

    /// <summary>
    /// Taken at Show and kept until the next one. It is the same object that EventManager holds, so
    /// a status set there is seen here, and a score written here is seen there.
    /// </summary>
    public MyEvent? currEvent { get; private set; }

    /// <summary>The player's rank as last seen in the ranking; 0 before any and after each waiting view.</summary>
    public int currRank { get; private set; }

    public IReadOnlyList<UiEventRewardCell> BandRows => uiEventRewardCellsList;

    private static EventManager Events => DataCenter.Instance.EventManager;

    /// <summary>What the title and the league window show: a league from the server, else the one the game works out.</summary>
    public static int DisplayLeague(MyEvent myEvent) => myEvent.League > 0 ? myEvent.League : EventManager.GetLeague();

    /// <summary>What the ranking and the prizes are asked for: a negative league from the server goes back to it as it came.</summary>
    public static int RequestLeague(MyEvent myEvent) => myEvent.League != 0 ? myEvent.League : EventManager.GetLeague();

    public override void Show(bool animation)
    {
        base.Show(animation);
        currEvent = Events.CurrentEvent;
        if (currEvent is null)
            return;
        // The number is part of the text keys and the icon's name, so a new event type needs a
        // description, an icon and a score heading under its number.
        var type = (int)currEvent.EventType;
        descriptionText.Text = Localization.Get("event_desc_" + type);
        typeIcon.Sprite = Art.Icon("EventIcon_" + type);
        rankingTitle.Text = Localization.Get("event_league_" + DisplayLeague(currEvent));
        scoreHead.Text = Localization.Get("leaderboard_score_" + type);
        UpdateContent();
        UpdateTimer();
    }

    public override void Hide(bool animation)
    {
        // Without this a late answer would still write into the closed window and raise
        // onReceiveCurrentRank.
        StopRankFetch();
        onClickButton = null;
        base.Hide(animation);
    }

    /// <summary>
    /// The action is read before Answer runs, so a Hide in there clears the property but not the
    /// action passed on.
    /// </summary>
    public void OnClickButton() => Answer(onClickButton);

    /// <summary>The player of a tapped row, over this window; the message button takes both away to the menu's chat.</summary>
    public void ShowMemberProfile(int userId) => Profiles.OpenFromChat(userId, () => Hide(true));

    public void UpdateContent()
    {
        if (currEvent is null)
            return;
        // Only these two statuses have a layout. The end of an event is handled by
        // OnEventStatusChanged, which closes the window.
        switch (currEvent.EventStatus)
        {
            case E_EventStatus.Start:
                dialog.Resized(RunningWidth);
                rankingPanel.Active = true;
                timerCaption.Text = Localization.Get("event_timer_desc_start");
                mainButton.Active = !currEvent.IsMemeber;
                mainButton.Text = Localization.Get(currEvent.IsMemeber ? "continue" : "join");
                refreshNote.Active = currEvent.IsMemeber;
                // Counted from the start of the last fetch. If the limit were 60, a showing after
                // 20 seconds would keep the ranks held and send only an unsent score, and one
                // after 61 would fetch again.
                if ((TimeManager.Now - leaderboardLastUpdateTime).TotalSeconds > GameConfig.Instance.eventLeaderboardUpdateTime)
                {
                    responseMembers = null;
                    UpdateLeaderboard();
                    // The former fetch has to end before the new one starts, or its late answer
                    // could replace the newer ranks. This also drops a band request left from the
                    // waiting view, as RankFetch asks for missing bands itself.
                    StopRankFetch();
                    rankFetch = StartRoutine(RankFetch(currEvent));
                }
                else
                {
                    StartRoutine(ScoreSend(currEvent));
                }

                break;
            case E_EventStatus.Wait:
                dialog.Resized(WaitingWidth);
                rankingPanel.Active = false;
                timerCaption.Text = Localization.Get("event_timer_desc_wait");

                // Nobody joins an event before it starts: a join then would cost the run and be refused.
                mainButton.Active = false;
                // A rank left from an earlier event would mark a band of this one.
                currRank = 0;
                StartRoutine(BandFetch(currEvent));
                break;
        }
    }

    protected override void Awake()
    {
        // This signal only redraws the countdown. The change from waiting to running comes from
        // EventManager.UpdateStatus, by way of the second signal.
        Listen(TimeManager.onEverySecondUpdate, UpdateTimer);
        Listen(EventManager.onEventStatusChanged, OnEventStatusChanged);
    }

    /// <summary>
    /// Both halves are built once, and UpdateContent hides the ranking and narrows the dialog. The
    /// ranking's rows are reused for each answer, row 0 for the first member, and its column heads
    /// take their widths from UiLeaderboardCell to stay in line with them.
    /// </summary>
    protected override Element Layout() => new Dialog("event_title", OnClickCloseButton, RunningWidth)
    {
        new Row(Space.Loose, Align.Start)
        {
            new Column(Space.Normal)
            {
                new Row(Space.Normal, Align.Center)
                {
                    new Image().Sized(IconSize.Medium).Named("TypeIcon").As(out typeIcon),
                    new Label(TextStyle.Body).Wrapped().Named("Description").Grow().As(out descriptionText),
                },
                new Row(Space.Normal, Align.Center)
                {
                    new Image(Art.Icon("Icon_Clock")).Sized(IconSize.Inline),
                    new Label(TextStyle.Muted).Named("TimerCaption").As(out timerCaption),
                    new Label(TextStyle.Value).Named("Timer").As(out timerText),
                },
                new Label(TextStyle.Heading).Localized("event_prizes"),
                new ScrollList(new Column(Space.Tight).As(out bandList)).Named("Bands").Tall(BandsHeight).As(out bandScroll),
                new ButtonRow { new Button(ButtonStyle.Confirm, OnClickButton).Named("MainButton").As(out mainButton) },
            }.Wide(SideWidth),
            new Well(Space.Normal)
            {
                new Column(Space.Tight)
                {
                    new Label(TextStyle.Heading, Align.Center).Named("League").As(out rankingTitle),
                    new Row(Space.Normal)
                    {
                        new Label(TextStyle.SmallMuted, Align.Center).Localized("leaderboard_rank").Wide(UiLeaderboardCell.RankWidth),
                        new Element().Wide(IconSize.Inline),
                        new Label(TextStyle.SmallMuted).Localized("leaderboard_name").Grow(),
                        new Label(TextStyle.SmallMuted, Align.End).Wide(UiLeaderboardCell.ScoreWidth).As(out scoreHead),
                    }.Margined(Space.Tight),
                    new Element
                    {
                        new Spinner().Named("Loading").As(out loadingMark),
                        new Label(TextStyle.Muted, Align.Center).Wrapped().Localized("event_ranks_empty").Padded(Space.Wide)
                            .Named("EmptyNote").Hidden().As(out emptyNote),
                        new Column(gap: 4)
                        {
                            Enumerable.Range(0, RowCount).Select(i =>
                                new UiLeaderboardCell(ShowMemberProfile).Named("Rank_" + i).With(uiLeaderboardCells.Add)),
                        }.Named("Rows").As(out rowContainer),
                    }.Grow(),
                    new Label(TextStyle.SmallMuted, Align.Center).Wrapped().Localized("event_ranks_refresh").Named("RefreshNote").As(out refreshNote),
                },
            }.Named("Ranking").Grow().Aligned(y: Align.Stretch).As(out rankingPanel),
        },
    }.As(out dialog);

    private void OnEventStatusChanged(E_EventStatus status)
    {
        // EventManager changes the status before it raises the signal, so UpdateContent already
        // reads the new one.
        if (status == E_EventStatus.End)
            Hide(true);
        else
            UpdateContent();
    }

    private void UpdateTimer()
    {
        if (currEvent is null)
            return;
        var until = currEvent.EventStatus switch
        {
            E_EventStatus.Start => currEvent.EndTime,
            E_EventStatus.Wait => currEvent.StartTime,
            _ => TimeManager.Now,
        };
        // Fractions are cut and negatives become 0: 90.7 seconds show as 90, and a start that
        // passed a moment ago shows 0 until the status follows.
        timerText.Text = Math.Max(0, (int)(until - TimeManager.Now).TotalSeconds).ToTimeFormat();
    }

    /// <summary>
    /// Hands the same request back, so a routine can register it and wait for it in one step.
    /// </summary>
    private IEnumerator Track(IEnumerator request)
    {
        requests.Add(request);
        return request;
    }

    /// <summary>
    /// OfType matches the exact result type of a call, so each kind needs its own loop. A request
    /// with another result type would be dropped by Clear without being aborted.
    /// </summary>
    private void StopRankFetch()
    {
        // The routine stops first, or the end of an aborted request could let it go on to the next
        // one.
        rankFetch?.Stop();
        foreach (var request in requests.OfType<ServerCall<ValueTuple>>())
            request.Abort();
        foreach (var request in requests.OfType<ServerCall<Response.EventRewards>>())
            request.Abort();
        foreach (var request in requests.OfType<ServerCall<Response.Member[]>>())
            request.Abort();
        requests.Clear();
    }

    /// <summary>
    /// With nothing to send it ends at once, and RankFetch goes straight on.
    /// </summary>
    private IEnumerator ScoreSend(MyEvent myEvent)
    {
        if (myEvent.IsMemeber && !myEvent.IsSyncScore)
            yield return Track(GameController.QuerySetEventScore(myEvent.Id, myEvent.Score));
    }

    /// <summary>Bands are kept by event and league, as both decide them.</summary>
    private IEnumerator BandFetch(MyEvent myEvent)
    {
        // Bands are stored under the league that the answer names. They are reused only if that
        // equals RequestLeague and at least one band came.
        if (!Events.HasRewardsFor(myEvent.Id, RequestLeague(myEvent)))
        {
            yield return Track(ServerCall.Of<Response.EventRewards>((success, fail) =>
                    NetworkController.Instance.GetEventRewards(myEvent.Id, success, fail))
                .Silent().Then(data => Events.SetEventRewards(myEvent.Id, data)));
        }

        UpdateRewards();
    }

    private IEnumerator RankFetch(MyEvent myEvent)
    {
        responseMembers = null;
        // Set before the requests, so an update while they are under way doesn't begin another
        // fetch.
        leaderboardLastUpdateTime = TimeManager.Now;
        // The score goes ahead of the ranking, so that the ranks can already count it.
        yield return ScoreSend(myEvent);
        yield return BandFetch(myEvent);
        // Sent without waiting, so the routine ends while this is under way. Stopping rankFetch
        // can't reach it then; only the tracked request can be aborted.
        Track(ServerCall.Of<Response.Member[]>((success, fail) =>
                NetworkController.Instance.GetEventRanks(myEvent.Id, RequestLeague(myEvent), success, fail))
            .Silent().Then(members =>
            {
                responseMembers = members;
                // This comes first because it sets currRank, by which UpdateRewards picks the
                // band.
                UpdateLeaderboard();
                UpdateRewards();
            }).Send());
    }

    private void UpdateLeaderboard()
    {
        loadingMark.Active = responseMembers is null;
        rowContainer.Active = responseMembers is not null;
        emptyNote.Active = responseMembers is { Length: 0 };
        if (responseMembers is null || currEvent is null)
            return;
        foreach (var (i, row) in uiLeaderboardCells.Index())
        {
            row.Active = i < responseMembers.Length;
            if (!row.Active)
                continue;
            var member = responseMembers[i];
            var isOwn = member.id == User.Id;
            if (isOwn)
            {
                currRank = member.rank;
                onReceiveCurrentRank.Invoke(member.rank);
                // A higher score from the server is taken over and needs no sending: 120 here and
                // 150 there becomes 150, marked as synced. With 150 here and 120 there nothing
                // changes, and an unsent score stays unsent.
                if (currEvent.Score < member.score)
                    (currEvent.Score, currEvent.IsSyncScore) = (member.score, true);
            }

            row.Set(member.id, member.rank, member.name, member.short_name, member.score, isOwn);
        }
    }

    /// <summary>The rows follow the bands as they are now, whichever event or league they were fetched for.</summary>
    private void UpdateRewards()
    {
        var bands = Events.EventRewards;
        // Bands are records, which compare their gift arrays by reference, so freshly fetched
        // bands count as changed even if their gifts match. Otherwise the rows are kept and only
        // the selection is redone.
        if (uiEventRewardCellsList.Count != bands.Count || !uiEventRewardCellsList.Select(row => row.Band).SequenceEqual(bands))
        {
            bandList.DestroyChildren();
            uiEventRewardCellsList.Clear();
            foreach (var band in bands)
                uiEventRewardCellsList.Add(bandList.Add(new UiEventRewardCell().Named("Band_" + band.id).With(row => row.Init(band))));
        }

        // Both ends of a band count, so rank 4 falls in a band of 4 to 10. A rank outside them all
        // gives null: no row is marked and the list goes to its top.
        var selected = Events.GetEventReward(currRank);
        UiEventRewardCell? selectedRow = null;
        foreach (var row in uiEventRewardCellsList)
        {
            var isSelected = selected is not null && row.Band == selected;
            row.SetSelect(isSelected);
            selectedRow = isSelected ? row : selectedRow;
        }

        ScrollTo(selectedRow);
    }

    /// <summary>Centres the selected band where the list can; a list that fits its view stays at its top.</summary>
    private void ScrollTo(UiEventRewardCell? row)
    {
        // Setting the position lays the list out first, so the rows' boxes are current below.
        bandScroll.Position = 0;
        if (row is null || bandScroll.MaxPosition <= 0)
            return;
        // The list's full height less its furthest position is the part in view: 900 less 470
        // leaves 430.
        var viewport = bandList.Box.Height - bandScroll.MaxPosition;
        var box = row.RectTransform;
        // With those numbers, a row at 400 that is 60 high gives 400 + 30 - 215 = 215. A row at 0
        // would give -185 and is held at 0; one at 840 would give 655 and is held at 470.
        bandScroll.Position = Math.Clamp(box.Y + (box.Height / 2) - (viewport / 2), 0, bandScroll.MaxPosition);
    }
}
