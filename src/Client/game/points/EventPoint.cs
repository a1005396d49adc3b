namespace Morwick;

/// <summary>One of the numbered points that defeat the special boss when they are tapped in order.</summary>
public sealed class EventPoint : WanderingPoint
{
    public const string TAG = "EventPoint";

    public EventPoint(int index) : base(TAG, HitOrder.EventPoint, new Vector2(0, -0.5f), GameConfig.Instance.eventPointRadius)
    {
        (Index, Name) = (index, $"{TAG}_{index}");
        Attach("picture", new TextActor(TextStyle.Huge, $"{index + 1}"));
    }

    public int Index { get; }

    /// <summary>Appears at its own place and keeps near it, so that no other point ever covers its number.</summary>
    public void Show(Vector2 place, Vector2 scale, float duration, float speed)
    {
        WanderAbout(place, GameConfig.Instance.eventPointRadius);
        Show(place, scale, duration, speed, changeColor: true);
    }
}
