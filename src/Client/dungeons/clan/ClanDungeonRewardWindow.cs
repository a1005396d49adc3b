/*
 * Shows either kind of prize as one picture and one line of text: both public Show methods reduce
 * it to these and hand them to the private one. The window does not act on the prize itself; the
 * caller sets onClickGetButton before showing it, and that handler hides the window and moves on.
 */
namespace Morwick;

/// <summary>What an attack on a clan's boss or a siege has won: one currency amount or one item. Only its get button leads on.</summary>
public sealed class ClanDungeonRewardWindow : PrizeWindow
{
    private const float PrizeHeight = 300;

    private Dialog dialog = null!;
    private Image icon = null!;
    private Label valueText = null!;

    public void Show(E_CurrencyType currencyType, int value, string title, bool animation) =>
        Show(Art.Icon(currencyType), value.ToString(System.Globalization.CultureInfo.InvariantCulture), title, animation);

    /// <summary>
    /// Only the item's icon and name appear, without a count.
    /// </summary>
    public void Show(IInventoryItem reward, string title, bool animation) => Show(reward.ItemIcon, reward.ItemName, title, animation);

    protected override Element Layout() => new Dialog(titleKey: "")
    {
        new Element
        {
            new Shine(PrizeHeight + Space.Loose),
            new Image(Art.Icon("Border_2")) { new Image().As(out icon) }.Padded(Space.Loose).Sized(IconSize.Large).Named("Border"),
        }.Tall(PrizeHeight),
        new Label(TextStyle.Title, Align.Center).Colored(Palette.Value).Named("ValueText").As(out valueText),
        new ButtonRow { GetButton() },
    }.As(out dialog);

    /// <summary>
    /// The fields written here are null until Layout has run and filled them through As.
    /// </summary>
    private void Show(Sprite? picture, string value, string title, bool animation)
    {
        Show(animation);
        dialog.Title.Text = title;
        icon.Sprite = picture;
        valueText.Text = value;
    }
}
