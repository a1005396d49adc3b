/*
 * Shows the terms' summary with one button that opens the full terms and one that accepts. Both
 * clicks go through the inherited Answer, and the caller sets onClickOkButton to learn of the
 * acceptance.
 */
namespace Morwick;

/// <summary>Asks for consent to the terms. There is no way past it but to accept.</summary>
public sealed class PrivacyWindow : Window
{
    public Action? onClickOkButton { get; set; }

    /// <summary>
    /// Reads the callback at the click, so it may be set after the layout is built.
    /// </summary>
    public void OnClickOkButton() => Answer(onClickOkButton);

    public void OnClickPrivacyButton() => Answer(() => Application.OpenURL(Config.TERMS_OF_USE_URL));

    protected override Element Layout() => new Dialog("privacy_title")
    {
        new Row(Space.Loose)
        {
            new Image(Resources.Sprite("AppIcon")).Sized(IconSize.Large),
            new Label(TextStyle.Body).Wrapped().Localized("privacy_text").Grow(),
        },
        new ButtonRow(buttonWidth: 400)
        {
            new Button(ButtonStyle.Neutral, OnClickPrivacyButton).Localized("privacy_terms").Named("PrivacyButton"),
            new Button(ButtonStyle.Confirm, OnClickOkButton).Localized("privacy_accept").Named("OkButton"),
        },
    };
}
