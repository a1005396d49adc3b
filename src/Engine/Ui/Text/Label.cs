namespace Morwick.Engine;

/// <summary>Text in a box. It breaks at line feeds, wraps if asked to, and shrinks when it would not fit otherwise.</summary>
public class Label : Element
{
    private const float ShrinkStep = 2;

    private readonly TextLayout wanted = new();
    private readonly TextLayout shown = new();

    public Label(TextStyle style, Align align = Align.Start) : this("", style, align)
    {
    }

    public Label(string text, TextStyle style, Align align = Align.Start) =>
        (Text, Style, Color, TextAlign) = (text, style, style.Color, align);

    public string Text { get; set => Change(ref field, value); }
    public TextStyle Style { get; set => Change(ref field, value); }
    public Color Color { get; set; }
    public Align TextAlign { get; set; }
    public Align VerticalAlign { get; set; } = Align.Center;
    public bool Wraps { get; set => Change(ref field, value); }

    /// <summary>Whether markup is shown as it stands, as a player's own text must be.</summary>
    public bool IsLiteral { get; set => Change(ref field, value); }

    /// <summary>Whether it didn't fit its box even at the smallest size, when it was last placed.</summary>
    public bool Overflows { get; private set; }

    public Label Wrapped() => this.With(label => label.Wraps = true);

    public Label Literal() => this.With(label => label.IsLiteral = true);

    public Label Colored(Color color) => this.With(label => label.Color = color);

    /// <summary>
    /// Makes room ahead for a text of this many lines or runs of one colour, for a label made before it is needed whose first showing
    /// must allocate nothing. A longer text still makes room as it is laid out.
    /// </summary>
    public Label Reserved(int count)
    {
        wanted.Reserve(count);
        shown.Reserve(count);
        return this;
    }

    protected override Vector2 MeasureContent(float maxWidth)
    {
        LayOut(wanted, Style.Size, maxWidth);
        return wanted.Size with { X = Math.Min(wanted.Size.X, maxWidth) };
    }

    protected override void Arrange(Rect area)
    {
        for (var size = Style.Size; ; size = Math.Max(size - ShrinkStep, TextStyle.SmallestSize))
        {
            LayOut(shown, size, area.Width);
            Overflows = Text.Length > 0 && (shown.Size.X > area.Width + 1 || shown.Size.Y > area.Height + 1);
            if (!(Overflows || shown.SplitsWord) || size <= TextStyle.SmallestSize)
                break;
        }

        base.Arrange(area);
    }

    protected override void Draw(DrawList list, in DrawState state) =>
        shown.Draw(list, state, LocalBox.Inset(Padding), TextAlign, VerticalAlign, Color);

    private void LayOut(TextLayout layout, float size, float width) =>
        layout.Update(Text, Style, size, Wraps ? width : float.PositiveInfinity, IsLiteral);
}
