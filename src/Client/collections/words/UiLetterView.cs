namespace Morwick;

/// <summary>A place in a word: its letter with the number held, or dimmed under a lock.</summary>
public sealed class UiLetterView(Letter letter, bool isHeld) : View
{
    private const float Side = 80;

    protected override Element Layout() => new Image(letter.SmallIcon)
    {
        isHeld
            ? new Label(letter.Count.ToDecimalDisplay(), TextStyle.OutlinedSmall).Floating(Anchor.BottomRight)
            : (Element)new Image(Art.Icon("Icon_Lock")).Sized(IconSize.Inline).Floating(Anchor.BottomRight),
    }.Sized(Side).Colored(isHeld ? Color.White : Palette.Dimmed);
}
