namespace Morwick;

/// <summary>
/// The current timed event, whose status moves on by the network clock each second, the pause between two like drops, and the prize
/// bands last fetched, kept under the event and league that they were fetched for.
/// </summary>
public sealed class EventManager
{
    private double? likeDueTime;

    public static Signal<E_EventStatus> onEventStatusChanged => field ??= new();

    public MyEvent? CurrentEvent { get; private set; }

    public List<EventReward> EventRewards { get; } = [];

    public int RewardsLeagueId { get; private set; }

    /// <summary>The event that the bands were fetched for: the bands of another event may differ.</summary>
    public int RewardsEventId { get; private set; }

    public void SetEvent(MyEvent? myEvent)
    {
        CurrentEvent = myEvent;
        ResetLikeTimer();
    }

    public void SetEventStatus(E_EventStatus status)
    {
        CurrentEvent?.SetStatus(status);
        ResetLikeTimer();
        onEventStatusChanged.Invoke(status);
    }

    /// <summary>Whether the player takes part in an event that is running now.</summary>
    public bool CheckIsMember() => CurrentEvent is { IsMemeber: true, EventStatus: E_EventStatus.Start };

    public bool CheckSetScore(E_EventType eventType) => CheckIsMember() && CurrentEvent?.EventType == eventType;

    public bool CheckDropLike() => CheckSetScore(E_EventType.Likes) && likeDueTime is { } due && Time.UnscaledElapsed >= due;

    public bool CheckSyncScore() => CheckIsMember() && CurrentEvent is { IsSyncScore: false };

    public void StartLikeTimer() =>
        likeDueTime = Time.UnscaledElapsed + Chance.Range(GameConfig.Instance.likeTimeOutMin, GameConfig.Instance.likeTimeOutMax);

    /// <summary>Records a new best, if the player takes part in an event that scores by this.</summary>
    public void RaiseScore(E_EventType eventType, int score)
    {
        if (CheckSetScore(eventType) && CurrentEvent is { } current && score > current.Score)
            (current.Score, current.IsSyncScore) = (score, false);
    }

    public void SetEventRewards(int eventId, Response.EventRewards data)
    {
        EventRewards.Clear();
        (RewardsLeagueId, RewardsEventId) = (data.league_id, eventId);
        foreach (var band in data.event_rewards)
            EventRewards.Add(new EventReward(band.id, band.rank_min, band.rank_max, [.. band.rewards.Select(ToGift)]));
    }

    public bool HasRewardsFor(int eventId, int league) => EventRewards.Count > 0 && RewardsEventId == eventId && RewardsLeagueId == league;

    public EventReward? GetEventReward(int rank) => EventRewards.FirstOrDefault(band => band.rankMin <= rank && band.rankMax >= rank);

    public static int GetLeague() => EventLeagues.Of(Statistics.HighestStage);

    /// <summary>Event prizes are plain currencies, with no item.</summary>
    public static Gift ToGift(Response.RewardInfo reward) => new((E_CurrencyType)reward.reward_type, reward.value);

    /// <summary>
    /// The game scene's second tick. One step at most, so an event found waiting after both its times starts on one tick and ends
    /// on the next.
    /// </summary>
    public void UpdateStatus()
    {
        var now = TimeManager.Now;
        if (CurrentEvent is { EventStatus: E_EventStatus.Start } running && running.EndTime < now)
            SetEventStatus(E_EventStatus.End);
        else if (CurrentEvent is { EventStatus: E_EventStatus.Wait } waiting && waiting.StartTime < now)
            SetEventStatus(E_EventStatus.Start);
    }

    private void ResetLikeTimer()
    {
        if (CurrentEvent is { EventType: E_EventType.Likes, EventStatus: E_EventStatus.Start })
            StartLikeTimer();
        else
            likeDueTime = null;
    }
}

/// <summary>One rank band of an event's prizes.</summary>
public sealed record EventReward(int id, int rankMin, int rankMax, Gift[] gifts);
