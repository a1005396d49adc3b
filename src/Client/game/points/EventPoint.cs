namespace Morwick;

/// <summary>One of the numbered points that defeat the special boss when they are tapped in order.</summary>
public sealed class EventPoint : WanderingPoint
{
    public const string TAG = "EventPoint";

    public EventPoint(int index) : base(TAG, HitOrder.EventPoint, new Vector2(0, -0.5f), GameConfig.Instance.baseWeakPointRadius * 2)
    {
        (Index, Name) = (index, $"{TAG}_{index}");
        Attach("picture", new TextActor(TextStyle.Huge, $"{index + 1}"));
    }

    public int Index { get; }
}
