namespace Morwick;

/// <summary>A timed event as the server last described it, and the player's score in it, which the device keeps by event id.</summary>
public sealed class MyEvent(int id, E_EventType eventType)
{
    private readonly Stored<int> score = new($"event_score_{id}");
    private readonly Stored<bool> isSyncScore = new($"is_sync_event_score_{id}");

    public MyEvent(Response.Event data)
        : this(data.event_id, data.event_type)
    {
        League = data.league;
        IsMemeber = data.is_member;
        EventStatus = data.status;
        StartTime = WireText.TryParseTime(data.start_time, out var start) ? start : DateTime.MinValue;
        EndTime = WireText.TryParseTime(data.end_time, out var end) ? end : DateTime.MinValue;
    }

    public int Id { get; } = id;
    public int League { get; init; }
    public E_EventType EventType { get; } = eventType;
    public E_EventStatus EventStatus { get; set; }
    public bool IsMemeber { get; set; }
    public DateTime StartTime { get; init; }
    public DateTime EndTime { get; init; }

    public int Score { get => score.Value; set => score.Value = value; }

    /// <summary>False while the server has yet to hear of the score.</summary>
    public bool IsSyncScore { get => isSyncScore.Value; set => isSyncScore.Value = value; }

    public void SetStatus(E_EventStatus status) => EventStatus = status;

    public void ResetScore()
    {
        Score = 0;
        IsSyncScore = false;
    }
}
