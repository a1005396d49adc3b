namespace Morwick;

/// <summary>What a lesson frames: a part of the interface, or something on the battlefield.</summary>
/// <param name="Button">The part of it that the pointer goes to, if not its middle.</param>
public sealed record Target(Node? Node, bool IsRound = false, string? Button = null)
{
    private const float WorldSide = 210;

    private readonly Element? pointed = Button is null ? null : Node?.Find(Button) as Element;

    public bool IsThere => Node is { IsActiveInHierarchy: true };

    public Rect Bounds => Node is Actor actor
        ? new Rect(Camera.Main.WorldToCanvas(actor.WorldPosition), Vector2.Zero).Inset(-WorldSide / 2)
        : (Node as Element)?.Bounds ?? default;

    /// <summary>A little off the middle, so that the hand leaves it legible.</summary>
    public Vector2 Point
    {
        get
        {
            var box = pointed?.Bounds ?? Bounds;
            return box.Center + new Vector2(box.Height / 5);
        }
    }

    /// <summary>Scrolls its list, if it is in one, until all of it shows.</summary>
    public void Reveal()
    {
        if (Node is Element { IsActiveInHierarchy: true } element)
            element.Ancestor<ScrollView>()?.Reveal(element);
    }
}
