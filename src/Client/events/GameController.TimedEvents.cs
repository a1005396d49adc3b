namespace Morwick;

public sealed partial class GameController
{
    /// <summary>Likes have no balance: they go straight into the score of the event that collects them.</summary>
    public void ChangeLike(int value)
    {
        if (value <= 0)
            return;
        Data.CachedLikes -= value;
        if (Data.EventManager.CurrentEvent is { } current)
            Data.EventManager.RaiseScore(E_EventType.Likes, current.Score + value);
    }

    private void OnEventStatusChanged(E_EventStatus status) => hud.EventButton.ApplyStatus(status);
}
