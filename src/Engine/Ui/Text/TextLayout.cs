/*
 * Breaks a string into lines and cuts each line into runs of one colour, which Draw hands to the
 * draw list. Update must come before Draw, which reads the input, font, runs and line widths that
 * the last Update left. FindLineEnd picks where a line stops, then AddLine measures it and stores
 * its runs. Both ask MarkupAt which characters take no room, so breaking and measuring agree.
 */
namespace Morwick.Engine;

/// <summary>A text broken into lines and runs of one colour. It is reused from text to text and allocates nothing.</summary>
internal sealed class TextLayout
{
    private const float LineSpacing = 1.25f;

    private readonly List<Run> runs = [];
    private readonly List<float> lineWidths = [];
    /// <summary>
    /// Update compares against this to skip unchanged work, so whatever affects breaks or widths
    /// must be part of it.
    /// </summary>
    private (string Text, TextStyle Style, float Size, float MaxWidth, bool IsLiteral) input;
    private Font font = null!;

    public Vector2 Size { get; private set; }

    /// <summary>Whether a word had to be split because it was wider than a line.</summary>
    public bool SplitsWord { get; private set; }

    /// <summary>Makes room ahead for a text of this many runs and lines, so that laying it out first allocates nothing.</summary>
    public void Reserve(int count)
    {
        runs.EnsureCapacity(count);
        lineWidths.EnsureCapacity(count);
    }

    public void Update(string text, TextStyle style, float size, float maxWidth, bool isLiteral)
    {
        if (input == (text, style, size, maxWidth, isLiteral))
            return;

        input = (text, style, size, maxWidth, isLiteral);
        font = Resources.Font(style.Weight);
        runs.Clear();
        lineWidths.Clear();
        SplitsWord = false;

        // Kept across lines, so a colour still open at a break goes on in the next line.
        Color? color = null;
        var widest = 0f;
        // The bound is inclusive so that empty text still gets one line, and a newline at the very
        // end adds an empty one.
        for (var start = 0; start <= text.Length;)
        {
            var (end, next) = FindLineEnd(start);
            widest = Math.Max(widest, AddLine(start, end, ref color));
            start = next;
        }

        Size = new Vector2(MathF.Ceiling(widest), MathF.Ceiling(lineWidths.Count * size * LineSpacing));
    }

    public void Draw(DrawList list, in DrawState state, Rect box, Align alignX, Align alignY, Color color)
    {
        if (state.Tint.A <= 0)
            return;

        var lineHeight = input.Size * LineSpacing;
        // Centres the capitals in the line: at size 20 with a cap height of 0.7, the baseline lies
        // (25 + 14) / 2 = 19.5 below the line's top.
        var baseline = box.Y + (box.Height - Size.Y) * alignY.Share + (lineHeight + font.CapHeight * input.Size) / 2;
        var outlineColor = input.Style.OutlineColor.WithAlpha(input.Style.OutlineColor.A * state.Tint.A * color.A);
        foreach (var run in runs)
        {
            var origin = new Vector2(box.X + (box.Width - lineWidths[run.Line]) * alignX.Share + run.X, baseline + run.Line * lineHeight);
            var own = state.Moved(Vector2.Round(origin));
            if (state.Clip != DrawList.Canvas && !state.Clip.Overlaps(own.ToCanvas(new Rect(0, -lineHeight, Size.X, 2 * lineHeight))))
                continue;
            list.Text(state.Clip, new TextRun(
                font, input.Text, run.Start, run.Length, input.Size, own.Transform,
                (run.Color ?? color) * state.Tint, input.Style.Outline, outlineColor));
        }
    }

    /// <summary>Where the line that begins at <paramref name="start"/> ends, and where the next one begins.</summary>
    private (int End, int Next) FindLineEnd(int start)
    {
        var (text, width, lastSpace) = (input.Text, 0f, -1);
        for (var i = start; i < text.Length; i++)
        {
            if (text[i] == '\n')
                return (i, i + 1);

            if (MarkupAt(i, out _) is > 0 and var length)
            {
                i += length - 1;
                continue;
            }

            lastSpace = text[i] == ' ' ? i : lastSpace;
            width += font.Advance(text[i]) * input.Size;
            // The 0.01 forgives rounding in the sum. A first character stays even if it is too
            // wide, or the line would end where it began and Update would never finish.
            if (width <= input.MaxWidth + 0.01f || i == start)
                continue;
            SplitsWord |= lastSpace < 0;
            // With room for three equal characters, "ab cd" overflows at the c and breaks at the
            // space, which neither line keeps. Without a space, the overflowing character starts
            // the next line.
            return lastSpace < 0 ? (i, i) : (lastSpace, lastSpace + 1);
        }

        return (text.Length, text.Length + 1);
    }

    private float AddLine(int start, int end, ref Color? color)
    {
        var x = 0f;
        for (var i = start; i < end;)
        {
            if (MarkupAt(i, out var tagColor) is > 0 and var length)
            {
                // Tags don't nest: a closing tag gives null, which Draw turns into the caller's
                // colour, even after two opening tags.
                color = input.Text[i] == RichText.Breaker ? color : tagColor;
                i += length;
                continue;
            }

            var (first, left) = (i, x);
            for (; i < end && MarkupAt(i, out _) == 0; i++)
                x += font.Advance(input.Text[i]) * input.Size;
            // The line's width is added only after its runs, so the count is still this line's
            // index.
            runs.Add(new Run(first, i - first, lineWidths.Count, left, color));
        }

        lineWidths.Add(x);
        return x;
    }

    /// <summary>
    /// Gives how many characters from the index on take no room, or 0 for one that is drawn. A
    /// breaker is skipped in literal text too.
    /// </summary>
    private int MarkupAt(int index, out Color? color)
    {
        color = null;
        return input.Text[index] switch
        {
            RichText.Breaker => 1,
            '<' when !input.IsLiteral => RichText.ReadTag(input.Text.AsSpan(index), out color),
            _ => 0,
        };
    }

    private readonly record struct Run(int Start, int Length, int Line, float X, Color? Color);
}
