namespace Morwick;

/// <summary>A message, with the buttons for which the caller has set a callback. <see cref="Messages"/> covers the usual cases.</summary>
public sealed class MessageWindow : Window
{
    private const float ShortestText = 120;
    private const float BareTop = Space.Loose + Space.Tight;

    private Dialog dialog = null!;
    private Ribbon ribbon = null!;
    private Label messageText = null!;
    private Button okButton = null!;
    private IconLabel okLabel = null!;
    private Button cancelButton = null!;

    /// <summary>The window stays open until the callback hides it.</summary>
    public Action? onClickOkButton { get; set; }

    public Action? onClickCancelButton { get; set; }
    public string Text => messageText.Text;

    /// <summary>How to show again each message whose answer something waits for, oldest first. A hide forgets them.</summary>
    internal List<Action> Unanswered { get; } = [];

    /// <summary>How the message on screen was shown, which tells one message from another with the same text.</summary>
    internal Action? Showing { get; set; }

    /// <param name="title">None for a bare message.</param>
    /// <param name="isVideo">The OK button starts a rewarded video, and looks like every other offer of one.</param>
    public void Show(string messageText, bool animation, string okButtonText = "", string title = "", bool isVideo = false)
    {
        Show(animation);
        okButton.Active = onClickOkButton is not null;
        cancelButton.Active = onClickCancelButton is not null;
        this.messageText.Text = messageText;
        okLabel.Text = okButtonText == "" ? Localization.Get("yes") : okButtonText;
        okLabel.Icon.Active = isVideo;
        okButton.Plate = Resources.Sprite((isVideo ? ButtonStyle.Video : ButtonStyle.Confirm).Plate!);
        ribbon.Active = title != "";
        dialog.Title.Text = title;
        dialog.Padding = dialog.Padding with { Top = title == "" ? BareTop : Ribbon.Breadth - Space.Wide };
        dialog.At(Anchor.Center, y: title == "" ? 0 : Space.Normal);
    }

    // The callbacks go first: an end-of-hide callback may show the next message, and must keep that one's.
    public override void Hide(bool animation)
    {
        (onClickOkButton, onClickCancelButton, Showing) = (null, null, null);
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

    protected override Element Layout() => new Dialog(titleKey: "")
    {
        new Label(TextStyle.Body, Align.Center) { MinHeight = ShortestText }.Wrapped().As(out messageText),
        new ButtonRow
        {
            new Button(ButtonStyle.Neutral, OnClickCancelButton).Localized("cancel").Named("CancelButton").As(out cancelButton),
            new Button(ButtonStyle.Confirm, OnClickOkButton)
            {
                new IconLabel(Art.Icon("Icon_Video"), TextStyle.Outlined).Named("Text").As(out okLabel),
            }.Named("OkButton").As(out okButton),
        },
    }.As(out dialog).With(panel => ribbon = panel.Children.OfType<Ribbon>().First());
}
