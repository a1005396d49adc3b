/*
 * Layout builds the controls once, Show refills them for each showing, and both the OK button and
 * the field's Submitted event reach the caller through OnClickOkButton.
 */
namespace Morwick;

/// <summary>Asks for a name. It checks nothing but its characters, and stays open: both are the callback's business.</summary>
public sealed class InputWindow : ClosableWindow
{
    /// <summary>
    /// Null initialisers run before the base constructor calls Layout, so they don't wipe its
    /// assignments.
    /// </summary>
    private InputField inputField = null!;
    private Label descriptionText = null!;

    public Action<string>? onClickOkButton { get; set; }

    /// <param name="characterLimit">0 for none.</param>
    public void Show(string text, int characterLimit, string? description, bool animation)
    {
        // Does nothing if already open, yet the lines below still replace the contents.
        Show(animation);
        (inputField.Text, inputField.CharacterLimit) = (text, characterLimit);
        inputField.Focus();
        descriptionText.Text = string.IsNullOrEmpty(description) ? Localization.Get("change_nickname") : description;
    }

    public override void Hide(bool animation)
    {
        // Cleared before the base call, whose end-of-hide callback may set one for the next
        // showing.
        onClickOkButton = null;
        base.Hide(animation);
    }

    public void OnClickOkButton() => Answer(() => onClickOkButton?.Invoke(inputField.Text));

    protected override Element Layout() => new Dialog(onClose: OnClickCloseButton, width: DialogWidth.Narrow)
    {
        new Label(TextStyle.Body, Align.Center).Wrapped().As(out descriptionText),
        new InputField { Accepts = PlainText.IsAllowed }.With(field => field.Submitted += OnClickOkButton).As(out inputField),
        new ButtonRow { new Button(ButtonStyle.Confirm, OnClickOkButton).Localized("ok").Named("OkButton") },
    };
}
