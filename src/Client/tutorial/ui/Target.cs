namespace Morwick;

/// <summary>What a lesson frames: a part of the interface, or something on the battlefield.</summary>
/// <param name="Button">The part of it that the pointer goes to, if not its middle.</param>
public sealed record Target(Node? Node, bool IsRound = false, string? Button = null)
{
    private const float WorldSide = 210;
    private const float FingertipInset = 22;

    private readonly Element? pointed = Button is null ? null : Node?.Find(Button) as Element;

    public bool IsThere => Node is { IsActiveInHierarchy: true };

    public Rect Bounds => Node is Actor actor
        ? new Rect(Camera.Main.WorldToCanvas(actor.WorldPosition), Vector2.Zero).Inset(-WorldSide / 2)
        : (Node as Element)?.Bounds ?? default;

    /// <summary>
    /// Just inside its right end, so that the hand, which reaches to the right and down, lies beside it and leaves it and its
    /// neighbours legible. By the right edge of the screen the hand comes from the left, so the left end is taken.
    /// </summary>
    public Vector2 Point
    {
        get
        {
            var box = pointed?.Bounds ?? Bounds;
            var inset = Math.Min(box.Width / 4, FingertipInset);
            var isRoomRight = box.Right - inset + UiPoint.Reach <= DrawList.Canvas.Right;
            return new Vector2(isRoomRight ? box.Right - inset : box.X + inset, box.Center.Y);
        }
    }

    /// <summary>Scrolls its list, if it is in one, until all of it shows.</summary>
    public void Reveal()
    {
        if (Node is Element { IsActiveInHierarchy: true } element)
            element.Ancestor<ScrollView>()?.Reveal(element);
    }
}
