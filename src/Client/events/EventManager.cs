namespace Morwick;

/// <summary>The current timed event, if there is one.</summary>
public sealed class EventManager
{
    private double? likeDueTime;

    public MyEvent? CurrentEvent { get; set; }

    public bool CheckSetScore(E_EventType eventType) => CurrentEvent is { IsMemeber: true } current && current.EventType == eventType;

    public bool CheckDropLike() => CheckSetScore(E_EventType.Likes) && Time.UnscaledElapsed >= likeDueTime;

    public void StartLikeTimer() =>
        likeDueTime = Time.UnscaledElapsed + Chance.Range((float)GameConfig.Instance.likeTimeOutMin, GameConfig.Instance.likeTimeOutMax);

    /// <summary>Records a new best, if the player takes part in an event that scores by this.</summary>
    public void RaiseScore(E_EventType eventType, int score)
    {
        if (CheckSetScore(eventType) && CurrentEvent is { } current && score > current.Score)
        {
            current.Score = score;
            current.IsSyncScore = false;
        }
    }
}
