namespace Morwick;

/// <summary>A message, with the buttons for which the caller has set a callback. <see cref="Messages"/> covers the usual cases.</summary>
public sealed class MessageWindow : Window
{
    private const float ShortestText = 120;

    private Label messageText = null!;
    private Button okButton = null!;
    private Button cancelButton = null!;

    /// <summary>The window stays open until the callback hides it.</summary>
    public Action? onClickOkButton { get; set; }

    public Action? onClickCancelButton { get; set; }
    public string Text => messageText.Text;

    /// <summary>How to show again each message whose answer something waits for, oldest first. A hide forgets them.</summary>
    internal List<Action> Unanswered { get; } = [];

    public void Show(string messageText, bool animation, string okButtonText = "")
    {
        Show(animation);
        okButton.Active = onClickOkButton is not null;
        cancelButton.Active = onClickCancelButton is not null;
        this.messageText.Text = messageText;
        okButton.Text = okButtonText == "" ? Localization.Get("yes") : okButtonText;
    }

    // The callbacks go first: an end-of-hide callback may show the next message, and must keep that one's.
    public override void Hide(bool animation)
    {
        (onClickOkButton, onClickCancelButton) = (null, null);
        Unanswered.Clear();
        base.Hide(animation);
    }

    public void OnClickOkButton() => Answer(onClickOkButton ?? (() => Hide(true)));

    public void OnClickCancelButton() => Answer(onClickCancelButton);

    public override void OnClickCloseButton()
    {
        if (onClickCancelButton is not null)
            cancelButton.Click();
    }

    protected override Element Layout() => new Dialog
    {
        new Label(TextStyle.Body, Align.Center) { MinHeight = ShortestText }.Wrapped().As(out messageText),
        new ButtonRow
        {
            new Button(ButtonStyle.Neutral, OnClickCancelButton).Localized("cancel").Named("CancelButton").As(out cancelButton),
            new Button(ButtonStyle.Confirm, OnClickOkButton).Named("OkButton").As(out okButton),
        },
    };
}
