/*
 * Covers the screen with a countdown and tells its owner when the reward is earned and when the
 * player wants to leave. Enabling the card registers it as Shown and starts CountDown, which
 * drives the dial and the number and at the end swaps the skip button for the done button. Both
 * buttons lead to Close. The card doesn't remove itself: the owner has to destroy it in onClose.
 */
namespace Morwick.Ads;

/// <summary>What plays in place of an advertisement: a five-second intermission, over every window.</summary>
public sealed class AdCard : Canvas
{
    public const float Seconds = 5;

    private readonly Action? onReward;
    private readonly Action onClose;
    private readonly Image dial;
    private readonly Image tick;
    private readonly Label secondsText;
    private readonly Button skipButton;
    private readonly Button doneButton;

    /// <param name="onReward">Called when the countdown ends; none for a card that promises no reward.</param>
    public AdCard(Action? onReward, Action onClose) : base(Layers.Windows, Layers.AdsOrder)
    {
        (this.onReward, this.onClose, BlocksPointer) = (onReward, onClose, true);
        Add(new Solid(Palette.Backdrop).Named("Backdrop"));
        Add(new Dialog("ad_title")
        {
            new Image(Art.Icon("AdStage"))
            {
                new ActorView(new Figure(Art.Template("Robot"))).Sized(280).At(Anchor.Center, y: Space.Normal),
                new Image(Art.Icon("SkillSocket"))
                {
                    new Image(Art.Icon("SkillRing")) { Fill = ImageFill.Radial }.As(out dial),
                    new Label(TextStyle.Huge, Align.Center).As(out secondsText),
                    new Image(Theme.Tick).Sized(IconSize.Small).At(Anchor.Center).As(out tick).Hidden(),
                }.Sized(IconSize.Portrait).Floating(Anchor.BottomRight, Space.Normal, Space.Normal),
            }.Tall(440),
            new Label(TextStyle.Muted, Align.Center).Localized("ad_notice").Wrapped(),
            new ButtonRow(buttonWidth: 480)
            {
                new Button(Localization.Get(onReward is null ? "ad_skip" : "ad_skip_reward"), ButtonStyle.Neutral, Close)
                    .Named("SkipButton").As(out skipButton),
                new Button(Localization.Get(onReward is null ? "ad_continue" : "ad_take_reward"), ButtonStyle.Confirm, Close)
                    .Named("DoneButton").As(out doneButton).Hidden(),
            },
        }.Named("Panel"));
        Add(new Animator("window") { IsRealTime = true }).Play("ShowAnimation");
    }

    /// <summary>The card that covers the screen, if any.</summary>
    public static AdCard? Shown { get; private set; }

    /// <summary>
    /// Reports the wish to leave and nothing else, so it is the same for a skip and for a finished
    /// card; whether a reward was earned is told only by onReward.
    /// </summary>
    public void Close()
    {
        AudioManager.PlayClick();
        onClose();
    }

    protected override void OnEnable()
    {
        Shown = this;
        StartRoutine(CountDown());
    }

    /// <summary>
    /// Clears the property only if it still names this card. When a new card is enabled before the
    /// old one is disabled, the old one must not wipe out the new entry.
    /// </summary>
    protected override void OnDisable() => Shown = Shown == this ? null : Shown;

    /// <summary>
    /// The outer loop sets the number and the inner one waits frame by frame until that second is
    /// used up: "5" stays while left falls from 5 to 4. Because left carries over, a frame's
    /// overshoot shortens the next second instead of adding up. After one long frame from 5 to 2.5,
    /// the inner loop for 4 is passed over and "3" shows next.
    /// </summary>
    private IEnumerator CountDown()
    {
        var left = Seconds;
        for (var second = (int)Seconds; second > 0; second--)
        {
            secondsText.Text = $"{second}";
            // A pause subtracts 0 but still yields each frame, so the countdown holds its place
            // and then goes on.
            for (; left > second - 1; left -= TimeManager.Instance.IsPause ? 0 : Time.UnscaledDelta)
            {
                dial.FillAmount = left / Seconds;
                yield return null;
            }
        }

        (dial.Active, secondsText.Active, skipButton.Active) = (false, false, false);
        (tick.Active, doneButton.Active) = (true, true);
        onReward?.Invoke();
    }
}
