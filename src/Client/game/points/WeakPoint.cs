namespace Morwick;

/// <summary>The spot on a boss where one tap is worth many.</summary>
public sealed class WeakPoint() : WanderingPoint(TAG, HitOrder.WeakPoint, new Vector2(0, 1.5f), GameConfig.Instance.baseWeakPointRadius)
{
    public const string TAG = "WeakPoint";
}
