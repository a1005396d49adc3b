namespace Morwick;

/// <summary>What a lesson frames: a part of the interface, or something on the battlefield.</summary>
/// <param name="Button">The part of it that the pointer goes to, if not its middle.</param>
public sealed record Target(Node? Node, bool IsRound = false, string? Button = null)
{
    private const float WorldSide = 210;
    /// <summary>How far the fingertip stays from the end it points at: clear of the ripple that spreads round it.</summary>
    public const float FingertipGap = 40;

    private readonly Element? pointed = Button is null ? null : Node?.Find(Button) as Element;

    public bool IsThere => Node is { IsActiveInHierarchy: true };

    public Rect Bounds => Node is Actor actor
        ? new Rect(Camera.Main.WorldToCanvas(actor.WorldPosition), Vector2.Zero).Inset(-WorldSide / 2)
        : (Node as Element)?.Bounds ?? default;

    /// <summary>
    /// Beside its right end, so that the hand, which reaches to the right and down, and its ripple lie outside it and leave its
    /// words and badges legible. By the right edge of the screen the hand comes from the left, so it stands by the left end.
    /// </summary>
    public Vector2 Point
    {
        get
        {
            var box = pointed?.Bounds ?? Bounds;
            var isRoomRight = box.Right + FingertipGap + UiPoint.Reach <= DrawList.Canvas.Right;
            return new Vector2(isRoomRight ? box.Right + FingertipGap : box.X - FingertipGap, box.Center.Y);
        }
    }

    /// <summary>Scrolls its list, if it is in one, until all of it shows.</summary>
    public void Reveal()
    {
        if (Node is Element { IsActiveInHierarchy: true } element)
            element.Ancestor<ScrollView>()?.Reveal(element);
    }
}
