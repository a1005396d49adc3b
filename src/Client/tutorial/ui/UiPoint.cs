namespace Morwick;

/// <summary>The hand that shows where to press or to swipe. Its position is that of its fingertip.</summary>
public sealed class UiPoint : Element
{
    /// <summary>How far the hand reaches from the fingertip, to the right and down.</summary>
    public const float Reach = 150;
    private const string ClickState = "ClickAnimation";
    private const string SwipeState = "SwipeAnimation";

    private readonly Figure hand = new(Art.Template("Pointer"));

    public UiPoint()
    {
        (hand.Animator.IsRealTime, Active) = (true, false);
        Add(hand);
    }

    public Vector2 Fingertip => Actor.ToPixels(hand.Position);
    public bool IsSwiping => Active && hand.Animator.State == SwipeState;

    public void ShowSwipe(Vector2 point) => Show(SwipeState, point);

    public void ShowClick(Vector2 point) => Show(ClickState, point);

    public void Hide() => Active = false;

    private void Show(string state, Vector2 point)
    {
        if (!Active || hand.Animator.State != state)
            hand.Animator.Play(state);
        Active = true;
        hand.Position = Actor.ToUnits(point);
        // By an edge of the screen it comes in from the other side.
        hand.Scale = new Vector2(point.X + Reach > DrawList.Canvas.Right ? -1 : 1, point.Y + Reach > DrawList.Canvas.Bottom ? -1 : 1);
    }
}
