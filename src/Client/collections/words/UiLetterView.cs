/*
 * Draws a letter's tile with a count and a lock in the same corner, of which Available and
 * Unavailable each show one and hide the other. Both write to elements that Layout assigns, so the
 * layout must be built before either is called.
 */
namespace Morwick;

/// <summary>A place in a word: its letter with the number held, or dimmed under a lock.</summary>
public sealed class UiLetterView(Letter letter) : View
{
    private const float Side = 80;

    private Image icon = null!;
    private Label count = null!;
    private Image lockIcon = null!;

    public void Available()
    {
        icon.Tint = Color.White;
        count.Text = letter.Count.ToDecimalDisplay();
        (count.Active, lockIcon.Active) = (true, false);
    }

    public void Unavailable()
    {
        icon.Tint = Palette.Dimmed;
        (count.Active, lockIcon.Active) = (false, true);
    }

    protected override Element Layout() => new Column
    {
        LetterLook.Tile(letter, Side).As(out icon),
        new Label(TextStyle.OutlinedSmall).Floating(Anchor.BottomRight).As(out count),
        new Image(Art.Icon("Icon_Lock")).Sized(IconSize.Inline).Floating(Anchor.BottomRight).As(out lockIcon),
    };
}
