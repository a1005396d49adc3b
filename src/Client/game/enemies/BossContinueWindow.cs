/*
 * BossFlow sets the callbacks, then calls Show, which fills the same controls anew for the boss at
 * hand. The window only reports the player's choice; restarting the timer or giving up is left to
 * those callbacks.
 */
using Morwick.Ads;

namespace Morwick;

/// <summary>Offers a video for a fresh timer against a boss that was nearly beaten.</summary>
public sealed class BossContinueWindow : ClosableWindow
{
    private const float PortraitSide = 280;

    private ActorView portrait = null!;
    private UiProgressBar hpBar = null!;
    private Label hpText = null!;
    private Label description = null!;
    private Button watchAddButton = null!;

    public Action? onClickWatchAdButton { get; set; }

    public void Show(string description, Enemy boss, bool animation)
    {
        Show(animation);
        // Checked again here because BossFlow may have waited for other windows since its own
        // check.
        watchAddButton.Interactable = RewardedVideo.IsReady;
        this.description.Text = description;
        // A share of full health: 30 of 120 gives 0.25.
        hpBar.Progress = (float)(boss.Hp / boss.TotalHp);
        hpText.Text = UiEnemyInfoView.FormatHp(boss.Hp);
        // The window is reused, so the last boss's figure has to go first. The new one is a
        // separate Enemy, which leaves the fighting figure untouched.
        portrait.DestroyChildren();
        portrait.Frame = portrait.Add(new Enemy(boss.Id)).Bounds;
    }

    public override void Hide(bool animation)
    {
        // The callback belongs to one offer, so it must be set again before the next Show.
        onClickWatchAdButton = null;
        base.Hide(animation);
    }

    protected override Element Layout() => new Dialog("boss_continue_title", OnClickCloseButton)
    {
        new Row(Space.Wide)
        {
            new Well { new ActorView(default(Rect)).As(out portrait) }.Sized(PortraitSide),
            new Column(Space.Wide)
            {
                new Label(TextStyle.Body).Wrapped().As(out description),
                new UiProgressBar(Theme.BarRed, 48) { new Label(TextStyle.Outlined, Align.Center).As(out hpText) }.As(out hpBar),
            }.Grow(),
        },
        new ButtonRow
        {
            new Button(ButtonStyle.Neutral, OnClickCloseButton).Localized("pause_boss").Named("CancelButton"),
            new VideoButton(Localization.Get("boss_continue_watch"), () => Answer(onClickWatchAdButton))
                .Named("WatchAdButton").As(out watchAddButton),
        },
    };
}
