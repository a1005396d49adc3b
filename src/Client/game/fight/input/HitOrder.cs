namespace Morwick;

/// <summary>Who gets a tap that lands on several things: the highest. Drops come last, so that a coin can't swallow one.</summary>
public static class HitOrder
{
    public const int Drop = 0;
    public const int Robot = 1;
    public const int WeakPoint = 2;
    public const int EventPoint = 3;
}
