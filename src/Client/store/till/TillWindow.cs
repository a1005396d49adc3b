/*
 * Asks for a yes or no before a product is booked. Till sets onClickOkButton and then calls Show,
 * which fills in the product; confirming runs the handler, which hides the window and sends the
 * purchase to the server. Hiding by any route clears the handler, so a cancelled purchase cannot
 * be confirmed from a later showing.
 */
namespace Morwick;

/// <summary>Asks to confirm a purchase, and says plainly that no money moves.</summary>
public sealed class TillWindow : ClosableWindow
{
    private Image iconImage = null!;
    private Label nameText = null!;
    private Label descriptionText = null!;
    private StruckLabel priceText = null!;

    public Action? onClickOkButton { get; set; }

    public void Show(StoreItem item, bool animation)
    {
        Show(animation);
        (iconImage.Sprite, nameText.Text) = (item.Icon, item.Name);
        (descriptionText.Text, priceText.Text) = (item.Description, item.DisplayPrice);
    }

    public override void Hide(bool animation)
    {
        // Till's handler calls Hide as its first step and so clears itself while running. The
        // running delegate is not affected and goes on to send the purchase.
        onClickOkButton = null;
        base.Hide(animation);
    }

    protected override Element Layout() => new Dialog("till_title")
    {
        new Well(Space.Wide)
        {
            // The product's price stands struck through next to Till.Format(0), which gives "0.00
            // USD".
            new Row(Space.Wide)
            {
                new Image().Sized(IconSize.Large).As(out iconImage),
                new Column(Space.Tight, Align.Center)
                {
                    new Label(TextStyle.Heading).As(out nameText),
                    new Label(TextStyle.Muted).Wrapped().As(out descriptionText),
                    new Row(Space.Normal) { new StruckLabel(TextStyle.Body).As(out priceText), new Label(Till.Format(0), TextStyle.Value) },
                }.Grow(),
            },
        },
        new Label(TextStyle.Body, Align.Center).Localized("till_notice").Wrapped(),
        new ButtonRow
        {
            new Button(ButtonStyle.Neutral, OnClickCloseButton).Localized("cancel").Named("CancelButton"),
            new Button(ButtonStyle.Confirm, () => Answer(onClickOkButton)).Localized("till_confirm").Named("OkButton"),
        },
    };
}
