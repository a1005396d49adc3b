/*
 * Layout builds the card once, and isVideo chooses its heading, its colour and which of the two
 * buttons goes below. Set then changes the amount and icon for each offer, while the click handler
 * stays the one given at construction.
 */
namespace Morwick;

/// <summary>One way of taking the robot's gift, at once or after a video: its amount over its button.</summary>
internal sealed class RobotChoiceView(bool isVideo, Action onClick) : View
{
    /// <summary>
    /// Both fields are assigned in Layout, so Set and Interactable need the view to be laid out
    /// first.
    /// </summary>
    private IconLabel amountText = null!;
    private Button button = null!;

    public bool Interactable { set => button.Interactable = value; }

    /// <summary>
    /// Without an icon its actor is switched off, and a later call with one switches it on again.
    /// </summary>
    public void Set(string amount, Sprite? icon = null) =>
        (amountText.Text, amountText.Icon.Sprite, amountText.Icon.Active) = (amount, icon, icon is not null);

    protected override Element Layout() => new Card
    {
        new Column
        {
            new Label(TextStyle.Muted, Align.Center).Localized(isVideo ? "robot_window_video" : "robot_window_plain"),
            new IconLabel(null, TextStyle.Title with { Color = isVideo ? Palette.Value : Palette.Text }).As(out amountText),
            (isVideo ? WatchButton() : CollectButton()).As(out button),
        },
    };

    private Button CollectButton() =>
        new Button(Localization.Get("robot_window_collect"), ButtonStyle.Confirm, onClick).Named("CollectButton");

    private Button WatchButton() => new VideoButton(Localization.Get("robot_window_watch"), onClick).Named("AdsButton");
}
