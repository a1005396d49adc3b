namespace Morwick;

/// <summary>The current timed event, if there is one.</summary>
public sealed partial class EventManager
{
    private double? likeDueTime;

    public static Signal<E_EventStatus> onEventStatusChanged => field ??= new();

    public MyEvent? CurrentEvent { get; private set; }

    public void SetEvent(MyEvent? myEvent)
    {
        (CurrentEvent, likeDueTime) = (myEvent, null);
        if (myEvent is { EventType: E_EventType.Likes, EventStatus: E_EventStatus.Start })
            StartLikeTimer();
    }

    /// <summary>Whether the player takes part in an event that is running now.</summary>
    public bool CheckIsMember() => CurrentEvent is { IsMemeber: true, EventStatus: E_EventStatus.Start };

    public bool CheckSetScore(E_EventType eventType) => CheckIsMember() && CurrentEvent?.EventType == eventType;

    public bool CheckDropLike() => CheckSetScore(E_EventType.Likes) && Time.UnscaledElapsed >= likeDueTime;

    public void StartLikeTimer() =>
        likeDueTime = Time.UnscaledElapsed + Chance.Range((float)GameConfig.Instance.likeTimeOutMin, GameConfig.Instance.likeTimeOutMax);

    /// <summary>Records a new best, if the player takes part in an event that scores by this.</summary>
    public void RaiseScore(E_EventType eventType, int score)
    {
        if (CheckSetScore(eventType) && CurrentEvent is { } current && score > current.Score)
            (current.Score, current.IsSyncScore) = (score, false);
    }
}
