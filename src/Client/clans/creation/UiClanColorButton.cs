/*
 * Draws one colour swatch and reports its index when clicked. The owner calls Set first, then
 * SetOpen and SetActive whenever ownership or the pick changes; the button decides neither for
 * itself, and a locked swatch can still be clicked.
 */
namespace Morwick;

/// <summary>One colour of the table: its swatch, a lock while the clan doesn't own it, and a plate that shows it picked.</summary>
public sealed class UiClanColorButton : View
{
    private Button bgImage = null!;
    private Image colorImage = null!;
    private Image lockGO = null!;

    public Action<int>? onClickButton { get; set; }

    /// <summary>
    /// The value handed to onClickButton. It stays 0 until Set is called.
    /// </summary>
    public int index { get; private set; }

    private static Sprite? onSprite => Theme.CardSelected;
    private static Sprite? offSprite => Theme.Card;

    public void Set(int value, Color color)
    {
        index = value;
        colorImage.Color = color;
    }

    public void SetOpen(bool isOpen) => lockGO.Active = !isOpen;

    /// <summary>
    /// Swaps only the plate behind the swatch; it doesn't show or hide the button.
    /// </summary>
    public void SetActive(bool isActive) => bgImage.Plate = isActive ? onSprite : offSprite;

    public void OnClickButton()
    {
        AudioManager.PlayClick();
        onClickButton?.Invoke(index);
    }

    protected override Element Layout() => new Button(ButtonStyle.Card, OnClickButton)
    {
        new Image(Art.Icon("ClanSwatch")).Margined(Space.Tight).As(out colorImage),
        new Image(Art.Icon("Icon_Lock")).Sized(IconSize.Inline).Floating(Anchor.BottomRight, -Space.Tight, -Space.Tight).Named("Lock")
            .As(out lockGO),
    }.Sized(128).As(out bgImage);
}
