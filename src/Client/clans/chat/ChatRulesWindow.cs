/*
 * Shows the chat rules in a scrolling list with an OK button and, when the opener wants a choice,
 * a cancel button as well. The opener sets the callbacks first and then calls Show, and Hide
 * clears them, so one opener's answers don't carry over to the next.
 */
namespace Morwick;

/// <summary>The rules of the chat.</summary>
public sealed class ChatRulesWindow : Window
{
    private const float TextHeight = 500;

    private ScrollList rules = null!;
    private Label messageText = null!;
    private Button cancelButton = null!;

    public Action? onClickOkButton { get; set; }

    public Action? onClickCancelButton { get; set; }

    /// <summary>Shows the rules to be read, with an OK that only closes them.</summary>
    public static void Open()
    {
        var window = WindowManager.Get<ChatRulesWindow>();
        window.onClickOkButton = () => window.Hide(true);
        window.Show(true);
    }

    public override void Show(bool animation)
    {
        base.Show(animation);
        // Decided once per showing: a cancel callback set after Show would not bring the button
        // up.
        cancelButton.Active = onClickCancelButton is not null;
        // Starts each reading from the top, wherever the last one was left.
        rules.Position = 0;
    }

    public override void Hide(bool animation)
    {
        (onClickOkButton, onClickCancelButton) = (null, null);
        base.Hide(animation);
    }

    /// <summary>
    /// With no OK callback set, OK still closes the window.
    /// </summary>
    public void OnClickOkButton() => Answer(onClickOkButton ?? (() => Hide(true)));

    public void OnClickCancelButton() => Answer(onClickCancelButton);

    protected override Element Layout() => new Dialog("settings_rules")
    {
        new ScrollList(
            new Label(TextStyle.Muted).Colored(Palette.Text).Wrapped().Localized("chat_rules").As(out messageText).Padded(Space.Normal))
            .Tall(TextHeight).As(out rules),
        new ButtonRow
        {
            new Button(ButtonStyle.Neutral, OnClickCancelButton).Localized("cancel").Named("CancelButton").As(out cancelButton),
            new Button(ButtonStyle.Confirm, OnClickOkButton).Localized("ok").Named("OkButton"),
        },
    };
}
