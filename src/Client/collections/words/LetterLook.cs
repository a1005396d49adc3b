namespace Morwick;

/// <summary>How a letter is drawn: its character, outlined as text over a picture is, on a plate, in a colour of its own.</summary>
public static class LetterLook
{
    private static readonly Color[] colors =
        [Color.Rgb(0xe23b52), Color.Rgb(0xf08a24), Color.Rgb(0x3fa34d), Color.Rgb(0x179c96), Color.Rgb(0x3a6fe0), Color.Rgb(0x8a4fd8),
            Color.Rgb(0xd9478f)];

    /// <summary>By the letter's lasting id, so that it keeps its colour in every language.</summary>
    public static Color ColorOf(Letter letter) => colors[letter.Id % colors.Length];

    /// <summary>Text that fills a plate of the given side.</summary>
    public static TextStyle Style(float side) => new(side * 0.6f, FontWeight.Bold, Palette.Text, side * 0.06f, Palette.Ink);

    public static Image Tile(Letter letter, float side) => new Image(letter.SmallIcon)
    {
        new Label(letter.Char, Style(side), Align.Center).Colored(ColorOf(letter)).Named("Char"),
    }.Sized(side);
}
