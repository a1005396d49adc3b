namespace Morwick.Engine;

/// <summary>Text in the world, centred on its position.</summary>
public class TextActor(TextStyle style, string text = "") : Actor
{
    // Room for a few lines, made with it, so that one made ahead, as a pool's are, shows its first text without allocating.
    private const int ReservedLines = 4;

    private readonly TextLayout layout = NewLayout();

    public string Text { get; set; } = text;
    public TextStyle Style { get; set; } = style;
    public Color Color { get; set; } = style.Color;

    /// <summary>The width in pixels at which it wraps.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    private static TextLayout NewLayout()
    {
        var made = new TextLayout();
        made.Reserve(ReservedLines);
        return made;
    }

    protected override void Draw(DrawList list, in DrawState state)
    {
        layout.Update(Text, Style, Style.Size, MaxWidth, isLiteral: false);
        layout.Draw(list, state, default, Align.Center, Align.Center, Color);
    }
}
