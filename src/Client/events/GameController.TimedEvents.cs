namespace Morwick;

// The game scene's side of the timed events: the event fetch, its end, the score sync and the prizes of finished events.
public sealed partial class GameController
{
    /// <summary>How long the end poll waits again when the server still reports the ended event.</summary>
    private const float EndPollPause = 30;

    private static EventManager Events => Data.EventManager;

    /// <summary>Likes left lying by the last run of the game, held back at the start until an event is known to score them.</summary>
    private int likesAwaitingEvent;

    private Routine? endEventProcess;

    /// <summary>Likes have no balance: they go straight into the score of the event that collects them.</summary>
    public void ChangeLike(int value)
    {
        if (value <= 0)
            return;
        Data.CachedLikes -= value;
        if (Events.CurrentEvent is { } current)
            Events.RaiseScore(E_EventType.Likes, current.Score + value);
    }

    /// <summary>A failure keeps the event that was current; the button follows whichever it is.</summary>
    public IEnumerator ReceivingCurrentEvent()
    {
        yield return ServerCall.Of<Response.Event>(NetworkController.Instance.GetCurrentEvent).Silent()
            .Then(data =>
            {
                Events.SetEvent(data.event_id > 0 ? new MyEvent(data) : null);

                // Only those: a like that dropped since is still in the air or on the ground, and scores as it is collected.
                var pending = Math.Min(likesAwaitingEvent, Data.CachedLikes);
                likesAwaitingEvent = 0;
                ChangeLike(pending);
            });
        UpdateEventButton();
    }

    /// <summary>The results of finished events, one window each; each is booked by the server as it is taken, and only then paid.</summary>
    public IEnumerator ReceivingEventRewards()
    {
        Response.Reward[]? results = null;
        yield return ServerCall.Of<Response.Reward[]>(NetworkController.Instance.GetEventResults).Silent().Then(list => results = list);
        var window = WindowManager.Get<EventRewardWindow>();
        foreach (var result in results ?? [])
        {
            var gifts = result.rewards.Select(EventManager.ToGift).ToArray();
            window.onClickGetButton = () => ServerCall.Of((success, fail) => NetworkController.Instance.GotEventReward(result.event_id, success, fail))
                .Busy()
                .Then(() =>
                {
                    CollectGift(gifts);
                    window.Hide(true);
                    onEventRankReceived.Invoke(result.rank);
                })
                .Send();
            window.Show(result.rank, gifts, true);
            yield return Wait.While(window.IsShow);
            onEventCompleted.Invoke();
        }
    }

    /// <summary>The last step of the sync: sends a changed score, again and again, for as long as the scene lives.</summary>
    public IEnumerator SyncEventScore()
    {
        while (true)
        {
            if (Events.CheckSyncScore() && Events.CurrentEvent is { } current)
                yield return QuerySetEventScore(current.Id, current.Score);

            // Waited out here: a nested wait would be made anew each round, in a frame that may change nothing on the screen.
            for (var due = Time.UnscaledElapsed + GameConfig.Instance.networkUpdateTime; Time.UnscaledElapsed < due;)
                yield return null;
        }
    }

    /// <summary>A score that rose, or an event that changed, while this was out is still to be sent.</summary>
    public static IEnumerator QuerySetEventScore(int eventId, int score) =>
        ServerCall.Of((success, fail) => NetworkController.Instance.SetScoreEvent(score, eventId, success, fail)).Silent()
            .Then(() =>
            {
                if (Events.CurrentEvent is { } current && current.Id == eventId && current.Score == score)
                    current.IsSyncScore = true;
            });

    private void UpdateEventButton()
    {
        var button = hud.EventButton;
        var current = Events.CurrentEvent;
        if (current is null or { EventStatus: E_EventStatus.End } || SiegeManager.Siege is { Status: E_SiegeStatus.Start }
            || !TutorialController.IsTutorialComplete)
        {
            button.Hide();
            return;
        }

        button.Show();
        button.ApplyStatus(current.EventStatus);
    }

    private void OnEventStatusChanged(E_EventStatus status)
    {
        // One poll is enough: a second would restart the sync twice over.
        if (status == E_EventStatus.End && endEventProcess is not { IsRunning: true })
            endEventProcess = StartRoutine(EndEventProcess());
        hud.EventButton.ApplyStatus(status);
    }

    /// <summary>Waits for the server to settle the ended event and name the next, then syncs everything again, results first.</summary>
    private IEnumerator EndEventProcess()
    {
        var config = GameConfig.Instance;

        // The one that ended: the sync that a return to this scene restarts may have brought the next one in already.
        var endedId = Events.CurrentEvent?.Id;
        while (true)
        {
            yield return Wait.RealSeconds(Chance.Range(config.minEventGettingRewardTime, config.maxEventGettingRewardTime));
            Response.Event? reported = null;
            yield return ServerCall.Of<Response.Event>(NetworkController.Instance.GetCurrentEvent).Silent()
                .Then(data => reported = data.event_id > 0 ? data : null);
            if (reported is null || endedId is null || reported.event_id != endedId)
                break;
            yield return Wait.RealSeconds(EndPollPause);
        }

        RestartNetworkProcess();
    }
}
