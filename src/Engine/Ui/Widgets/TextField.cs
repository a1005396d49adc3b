/*
 * Edits a single line of text around a caret. UiInput gives the field focus on a press and passes
 * it typed text and keys through Type, while a completed click places the caret. Changes to the
 * text or caret go through Edit, which keeps the shown string, the caret and the blink in step.
 * Draw lays out the shown string and slides it left when the caret would leave the box.
 */
namespace Morwick.Engine;

/// <summary>One line of text that the player edits. What is typed is shown literally, never as markup.</summary>
public class TextField : Control
{
    private const float BlinkSeconds = 0.5f;
    private const float CaretWidth = 3;

    private readonly TextLayout layout = new();
    private readonly TextStyle style;
    private readonly Sprite? plate;
    private string text = "";
    /// <summary>
    /// Has the same length as the text, dots included, so a caret index fits both.
    /// </summary>
    private string shown = "";
    /// <summary>
    /// The number of characters before the caret, from 0 to the text's length.
    /// </summary>
    private int caret;
    private double lastEdit;

    public TextField(TextStyle style, Sprite? plate)
    {
        (this.style, this.plate) = (style, plate);
        Clicked += PutCaretAtPointer;
    }

    /// <summary>Raised by the enter key.</summary>
    public event Action? Submitted;

    /// <summary>The most characters that can be typed or pasted; 0 means no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>What may be typed or pasted besides the limit: control characters and lone halves of a pair never are.</summary>
    public Func<char, bool>? Accepts { get; set; }

    /// <summary>Whether it shows dots, for a password.</summary>
    public bool IsMasked { get; init; }

    public bool IsFocused => Runtime.Current.Ui.Focused == this;

    public string Text
    {
        get => text;
        // Goes round the character limit and Accepts, which only Insert applies, and puts the
        // caret at the end.
        set => Edit(value, value.Length);
    }

    /// <summary>How far the text is slid to the left to keep the caret in view.</summary>
    private float Slide => Math.Max(0, WidthOf(caret) + CaretWidth - (Box.Width - Padding.Size.X));

    public void Focus() => Runtime.Current.Ui.Focused = this;

    internal void Type(string typed, Key key)
    {
        // Typed text goes in before the key acts, so Enter submits it too.
        Insert(typed);
        switch (key)
        {
            case Key.Paste: Insert(Runtime.Current.Platform.Shell.Clipboard); break;
            case Key.Backspace when caret > 0: Edit(text.Remove(caret - 1, 1), caret - 1); break;
            case Key.Delete when caret < text.Length: Edit(text.Remove(caret, 1), caret); break;
            // May ask for -1 here, or one past the end below; Edit clamps both.
            case Key.Left: Edit(text, caret - 1); break;
            case Key.Right: Edit(text, caret + 1); break;
            case Key.Home: Edit(text, 0); break;
            case Key.End: Edit(text, text.Length); break;
            case Key.Tab: FocusNext(); break;
            case Key.Enter: Submitted?.Invoke(); break;
        }
    }

    protected override Vector2 MeasureContent(float maxWidth) => new(maxWidth, style.Size * 1.25f);

    protected override void Draw(DrawList list, in DrawState state)
    {
        if (plate is not null)
            list.Sprite(state with { Flash = IsFocused || IsHovered ? 0.5f : 0 }, plate, LocalBox);

        var area = LocalBox.Inset(Padding);
        // Clips at the sides to the padding but leaves the full height open. With 100 pixels
        // inside and the caret at 120, the text slides by 120 + 3 - 100 = 23.
        var inside = state.Clipped(area with { Y = 0, Height = Box.Height }).Moved(new Vector2(-Slide, 0));
        layout.Update(shown, style, style.Size, float.PositiveInfinity, isLiteral: true);
        layout.Draw(list, inside, area, Align.Start, Align.Center, style.Color);
        // On for half a second, then off for as long: 0.3 s after an edit gives 0.6 and shows the
        // caret, 0.7 s gives 1.4 and hides it.
        if (IsFocused && (Time.UnscaledElapsed - lastEdit) / BlinkSeconds % 2 < 1)
            list.Fill(
                inside, new Rect(area.X + WidthOf(caret), area.Center.Y - style.Size * 0.6f, CaretWidth, style.Size * 1.2f), style.Color);
    }

    private void Insert(string typed)
    {
        if (typed.Length == 0)
            return;

        var room = CharacterLimit > 0 ? Math.Max(0, CharacterLimit - text.Length) : int.MaxValue;
        // Filters before it counts, so rejected characters use up no room: with a limit of 10 and
        // 8 present, the first two acceptable ones go in.
        var accepted = string.Concat(typed
            .Where(character => !char.IsControl(character) && !char.IsSurrogate(character) && Accepts?.Invoke(character) != false)
            .Take(room));
        Edit(text.Insert(caret, accepted), caret + accepted.Length);
    }

    private void Edit(string edited, int newCaret)
    {
        text = edited;
        shown = IsMasked ? new string('•', text.Length) : text;
        caret = Math.Clamp(newCaret, 0, text.Length);
        // Moving the caret restarts the blink as well, so it stays visible while it travels.
        lastEdit = Time.UnscaledElapsed;
    }

    private void PutCaretAtPointer()
    {
        // Adding the slide back turns the pointer's place in the box into a place along the whole
        // text.
        var x = Input.Pointer.X - Bounds.X - Padding.Left + Slide;
        // Tries each caret place, both ends included, and takes the nearest: for places at 0, 10
        // and 22, a click at 17 gives 2.
        Edit(text, Enumerable.Range(0, text.Length + 1).MinBy(count => Math.Abs(WidthOf(count) - x)));
    }

    private void FocusNext()
    {
        var fields = Ancestor<Canvas>()?.Descendants<TextField>().Where(field => field.IsActiveInHierarchy).ToList();
        // The remainder wraps from the last active field to the first; outside a canvas nothing
        // happens.
        fields?[(fields.IndexOf(this) + 1) % fields.Count].Focus();
    }

    /// <summary>
    /// Measures the shown string, so a masked field's caret follows its dots. The count must not
    /// exceed the string's length, or the slice throws.
    /// </summary>
    private float WidthOf(int count)
    {
        var (font, ems) = (Resources.Font(style.Weight), 0f);
        foreach (var character in shown.AsSpan(0, count))
            ems += font.Advance(character);
        return ems * style.Size;
    }
}
