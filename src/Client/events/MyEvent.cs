namespace Morwick;

/// <summary>A timed event and the player's score in it.</summary>
public sealed class MyEvent(int id, E_EventType eventType)
{
    private readonly Stored<int> score = new($"event_score_{id}");
    private readonly Stored<bool> isSyncScore = new($"is_sync_event_score_{id}");

    public int Id { get; } = id;
    public E_EventType EventType { get; } = eventType;
    public E_EventStatus EventStatus { get; set; }
    public bool IsMemeber { get; set; }

    public int Score { get => score.Value; set => score.Value = value; }

    /// <summary>False while the server has yet to hear of the score.</summary>
    public bool IsSyncScore { get => isSyncScore.Value; set => isSyncScore.Value = value; }

    public void ResetScore()
    {
        Score = 0;
        IsSyncScore = false;
    }
}
