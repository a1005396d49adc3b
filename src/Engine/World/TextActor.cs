namespace Morwick.Engine;

/// <summary>Text in the world, centred on its position.</summary>
public class TextActor(TextStyle style, string text = "") : Actor
{
    private readonly TextLayout layout = new();

    public string Text { get; set; } = text;
    public TextStyle Style { get; set; } = style;
    public Color Color { get; set; } = style.Color;

    /// <summary>The width in pixels at which it wraps.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    protected override void Draw(DrawList list, in DrawState state)
    {
        layout.Update(Text, Style, Style.Size, MaxWidth, isLiteral: false);
        layout.Draw(list, state, default, Align.Center, Align.Center, Color);
    }
}
