namespace Morwick;

/// <summary>The usual panel of a window: its children in a column, under a title ribbon, with a close button on the corner.</summary>
public sealed class Dialog : Column
{
    private const float CloseSide = 72;

    private readonly Sprite? plate = Theme.Panel;
    private readonly Ribbon? ribbon;

    /// <param name="titleKey">None for no ribbon; empty for a ribbon whose <see cref="Title"/> the window writes.</param>
    /// <param name="onClose">None for no close button.</param>
    public Dialog(string? titleKey = null, Action? onClose = null, float width = DialogWidth.Normal) : base(Space.Wide)
    {
        this.Wide(width).At(Anchor.Center, y: titleKey is null ? 0 : Space.Normal);
        Padding = new Edges(
            Space.Loose, titleKey is null ? Space.Loose + Space.Tight : Ribbon.Breadth - Space.Wide, Space.Loose, Space.Loose);

        Title = new Label(TextStyle.Title, Align.Center).Named("Title");
        if (titleKey is not null)
        {
            ribbon = Add(new Ribbon(titleKey == "" ? Title : Title.Localized(titleKey)).Spanning(RibbonWidth(width), RibbonRoom(width))
                .Floating(Anchor.Top, y: -Space.Loose));
        }

        if (onClose is not null)
        {
            Add(new Button(ButtonStyle.Danger.Compact, onClose) { new Image(Theme.Cross).Margined(4) }
                .Named("CloseButton").Sized(CloseSide).Floating(Anchor.TopRight, Space.Normal, -Space.Wide));
        }
    }

    public Label Title { get; }

    /// <summary>A window whose panel narrows or widens with what it shows: the ribbon goes with it, clear of the close button.</summary>
    public Dialog Resized(float width)
    {
        this.Wide(width);
        ribbon?.Spanning(RibbonWidth(width), RibbonRoom(width));
        return this;
    }

    /// <summary>The ribbon's width for a short title, and the most that a long one may widen it to, clear of the close button.</summary>
    private static float RibbonWidth(float width) => Math.Min(RibbonRoom(width), DialogWidth.Narrow);

    private static float RibbonRoom(float width) => width - 2 * CloseSide;

    protected override void Draw(DrawList list, in DrawState state)
    {
        if (plate is not null)
            list.Sprite(state, plate, LocalBox);
    }
}
