/*
 * Mirrors one active skill as a clickable button. Init binds the skill and subscribes to its
 * signals, and it must run before OnEnable, which reads the skill's status to draw the first
 * picture. A change of status redraws everything through OnChangeStatus, while timer signals only
 * reach ShowTime. The fields shownStatus and shownSeconds remember what is on screen, to pick the
 * animation and to avoid rewriting the same text.
 */
using Morwick.Ads;

namespace Morwick;

/// <summary>A skill's round button: gold-rimmed when ready, glowing while it runs, under a shrinking shadow while it cools down.</summary>
public sealed class UiActiveSkillView : Button
{
    private const float Side = 120;
    private const float GlowSide = 190;

    private readonly Image glow;
    private readonly Image image;
    private readonly Image timerImage;
    private readonly Label timerText;
    private readonly Image lockImage;
    private readonly Image adsGO;
    private readonly Animator animator;
    private ActiveSkill activeSkill = null!;
    /// <summary>
    /// Null until the first drawing, so a skill that is already available when the button appears
    /// does not play the ready animation.
    /// </summary>
    private E_ActiveSkillStatus? shownStatus;
    /// <summary>
    /// The whole seconds now on the label, or -1 after a change of status, which makes the next
    /// ShowTime write its text.
    /// </summary>
    private int shownSeconds;

    public UiActiveSkillView() : base(ButtonStyle.Bare)
    {
        this.Sized(Side).Holding(
            new Image(Art.Icon("SkillGlow")).Named("Glow").Sized(GlowSide).Floating(Anchor.Center).As(out glow),
            new Image(Art.Icon("SkillSocket")),
            new Image().Named("Icon").As(out image),
            new Image { Fill = ImageFill.Radial }.As(out timerImage),
            new Label(TextStyle.Outlined, Align.Center).As(out timerText),
            new Image(Art.Icon("Icon_Lock")).Named("Lock").Sized(IconSize.Inline).At(Anchor.BottomRight).As(out lockImage),
            new Image(Art.Icon("Icon_Video")).Named("Ads").Sized(IconSize.Inline).At(Anchor.TopRight).As(out adsGO),
            new Animator("skill-button") { IsRealTime = true }.As(out animator));
        Clicked += OnClickButton;
    }

    /// <summary>Call it before the button enters a scene, where it starts to follow the skill.</summary>
    public void Init(ActiveSkill skill)
    {
        (activeSkill, Name) = (skill, "ActiveSkillButton_" + skill.id);
        image.Sprite = Art.Icon("ActiveSkillIcon_" + skill.id);
        Listen(skill.onChangeStatus, OnChangeStatus);
        Listen(skill.onDurationTimerUpdate, OnDurationTimerUpdate);
        Listen(skill.onRollbackUpdate, OnRollbackTimerUpdate);
    }

    public void OnClickButton()
    {
        AudioManager.PlayClick();
        // A running or paused skill matches none of these branches, so a click on it only makes
        // the sound.
        if (activeSkill.Status == E_ActiveSkillStatus.Unavailable)
            ShowLock();
        else if (activeSkill.Status == E_ActiveSkillStatus.Rollback)
            InterfaceController.Instance.ShowActiveSkillAdsWindow(activeSkill.id);
        else if (activeSkill.Status == E_ActiveSkillStatus.Available)
            GameController.Instance.UseActiveSkill(activeSkill.id);
    }

    protected override void Awake() => Listen(AdsManager.onVideoAvailableChanged, OnVideoAvailabilityChanged);

    protected override void OnEnable() => OnChangeStatus(activeSkill.Status);

    private void OnChangeStatus(E_ActiveSkillStatus status)
    {
        // A paused skill counts as running, so it keeps its glow and its time.
        var isRunning = status is E_ActiveSkillStatus.Executing or E_ActiveSkillStatus.Paused;
        var isCooling = status == E_ActiveSkillStatus.Rollback;
        var isLocked = status == E_ActiveSkillStatus.Unavailable;

        lockImage.Active = isLocked;
        glow.Active = isRunning;
        image.Color = isLocked ? Palette.Dimmed : Color.White;
        timerImage.Active = !isLocked;
        timerImage.Sprite = Art.Icon(isCooling ? "SkillShade" : "SkillRing");
        // An available skill keeps this full ring. A running one shows it until its next duration
        // signal, and a cooling one is overwritten below.
        timerImage.FillAmount = 1;
        timerText.Active = isRunning || isCooling;
        timerText.Color = isRunning ? Palette.Value : Palette.Text;
        timerText.AlignY = isRunning ? Align.End : Align.Center;
        (timerText.Text, shownSeconds) = ("", -1);
        // Readiness is read here as well, because the signal from the ads only tells of later
        // changes.
        adsGO.Active = isCooling && RewardedVideo.IsReady;
        // Draws the cooldown at once instead of waiting for its next signal. It has to follow the
        // resets above, which would otherwise wipe its fill and text.
        if (isCooling)
            OnRollbackTimerUpdate(activeSkill.GetRollbackTime(), activeSkill.Rollback);

        // Readiness is celebrated only on coming from another status: Rollback to Available plays
        // it, while a first drawing or a repeated Available stops the animator.
        if (isRunning)
            animator.Play("UseAnimation");
        else if (status == E_ActiveSkillStatus.Available && shownStatus is not (null or E_ActiveSkillStatus.Available))
            animator.Play("ReadyAnimation");
        else
            animator.Stop();
        // Stored last, since the choice of animation compares the new status with the old one.
        shownStatus = status;
    }

    /// <summary>A locked skill answers a click with a shake of its lock and what it takes to learn it.</summary>
    private void ShowLock()
    {
        animator.Play("LockedAnimation");
        var level = activeSkill.Definition.unlockLevel;
        // With an unlock level of 50, a hero at 49 is told of level 50, and a hero at 50 is told
        // to learn the skill.
        var text = DataCenter.Instance.HeroData.Level >= level ? Localization.Get("askill_learn") : Localization.Format("askill_locked", level);
        InterfaceController.Instance.ShowTextFly(text, WorldPosition);
    }

    /// <summary>
    /// The ring fills as the use runs out: 12 of 30 seconds left give 1 - 0.4 = 0.6.
    /// </summary>
    private void OnDurationTimerUpdate(float remaining, float total) => ShowTime(remaining, 1 - remaining / total);

    /// <summary>
    /// The shade shrinks instead: 12 of 30 seconds left give 0.4.
    /// </summary>
    private void OnRollbackTimerUpdate(float remaining, float total) => ShowTime(remaining, remaining / total);

    /// <summary>
    /// Goes by the status last drawn, so before the first drawing the icon stays hidden.
    /// </summary>
    private void OnVideoAvailabilityChanged(bool available) => adsGO.Active = available && shownStatus == E_ActiveSkillStatus.Rollback;

    private void ShowTime(float remaining, float fill)
    {
        timerImage.FillAmount = fill;
        // The fill moves on every call, but the text only when the whole second changes: 12.9 and
        // 12.1 both count as 12.
        if ((int)remaining == shownSeconds)
            return;
        shownSeconds = (int)remaining;
        timerText.Text = shownSeconds.ToTimeFormat();
    }
}
