namespace Morwick;

/// <summary>Keeps the element it is added to inside a phone's safe area. Its rectangles count from the bottom left.</summary>
public sealed class CanvasPropertyOverrider : Component
{
    public bool isSafeCanvas { get; init; } = true;
    public int additionalSortingOrder { get; init; }
    public bool freezeX { get; init; }
    public bool freezeY { get; init; }
    public bool useIphoneXR { get; init; }
    public bool useIphoneX { get; init; }
    public Rect iphoneXR { get; init; } = new(88, 42, 1616, 786);
    public Rect iphoneX { get; init; } = new(132, 63, 2172, 1062);
    public Rect safeArea { get; private set; }

    /// <param name="offset">Four further insets: x left, y top, width right, height bottom.</param>
    public void UpdateCanvasProperty(int rootSortingOrder, Rect offset)
    {
        var screen = DrawList.Canvas;
        safeArea = useIphoneXR ? iphoneXR : useIphoneX ? iphoneX : screen;
        if (!isSafeCanvas || Parent is not Element element)
            return;

        element.Margin = new Edges(
            safeArea.X + offset.X,
            freezeY ? element.Margin.Top : screen.Height - safeArea.Bottom + offset.Y,
            freezeX ? element.Margin.Right : screen.Width - safeArea.Right + offset.Width,
            freezeY ? element.Margin.Bottom : safeArea.Y + offset.Height);
    }
}
