namespace Morwick;

/// <summary>
/// What a lesson puts over the game: the guide, the frame and the pointer. The rest of the screen is out of reach only while the guide
/// or the blackout shows. All of it makes way for a window that is not the lesson's own, so an error can always be answered.
/// </summary>
public sealed class TutorialOverlay : Canvas
{
    private const float FrameGap = 14;
    private const float RimWidth = 8;
    private const float CornerRadius = 24;
    private const float SpeechDarkness = 0.5f;
    private const float BlackoutDarkness = 0.7f;
    private const float WindowBlackoutDarkness = 0.35f;
    private const float PulsesPerSecond = 1.1f;
    private const float LargestPart = 640;

    // The hero and the enemy, whom a speech is about as often as not: he talks from the sky above them.
    private static readonly Rect fightGround = new(new Vector2(930, 460), new Vector2(650, 400));

    private readonly Sprite? squareSprite = Art.Icon("FrameSquare");
    private readonly Sprite? circleSprite = Art.Icon("FrameCircle");
    private readonly Spotlight spotlight;
    private readonly Image buttonImage;
    private Target? target;
    private bool isClickedButton;
    private bool isClickedSkipButton;

    public TutorialOverlay() : base(Layers.Windows, Layers.TutorialOrder)
    {
        Guide = new GuidePanel(OnClickSkipButton);
        Frame = new Control(OnClickButton) { new Image().Stretched().As(out buttonImage) }.Named("Frame").At(Anchor.TopLeft).Hidden();
        spotlight = Add(new Spotlight(OnClickBackdrop) { Guide, Frame, Pointer }.Hidden());
    }

    public GuidePanel Guide { get; }
    public Control Frame { get; }
    public UiPoint Pointer { get; } = new();

    /// <summary>The window in which the lesson takes place, if any.</summary>
    public Window? Host { get; set; }

    /// <summary>Holds the screen while the guide is away.</summary>
    public bool IsBlackout { get; set; }

    // A window says what the press will do, so it has to stay legible.
    private float Darkness => IsBlackout ? Host is null ? BlackoutDarkness : WindowBlackoutDarkness : Guide.Active ? SpeechDarkness : 0;

    public void OnClickButton()
    {
        AudioManager.PlayClick();
        isClickedButton = true;
    }

    public void OnClickSkipButton()
    {
        Guide.StopTalking();
        isClickedSkipButton = true;
    }

    /// <summary>The guide speaks until he is dismissed.</summary>
    public IEnumerator Say(string textKey, params object[] values)
    {
        isClickedSkipButton = false;
        yield return ShowGuide(Localization.Format(textKey, values), keepClear: fightGround, isDismissable: true);
        yield return Wait.Until(() => isClickedSkipButton);
    }

    /// <summary>The guide asks for a press on the target. The frame takes that press: acting on it is the lesson's business.</summary>
    public IEnumerator Ask(string textKey, Target asked)
    {
        asked.Reveal();
        var withPointer = asked.Bounds.Inset(new Edges(-FrameGap, -FrameGap, -(Target.FingertipGap + UiPoint.Reach / 2), -UiPoint.Reach / 2));
        yield return ShowGuide(Localization.Get(textKey), withPointer, isDismissable: false);
        yield return AwaitPress(asked);
    }

    /// <summary>Frames the target until it is pressed. One that isn't there is passed over.</summary>
    /// <param name="isSkippable">A press anywhere else will do too.</param>
    public IEnumerator AwaitPress(Target asked, bool isSkippable = false)
    {
        asked.Reveal();
        (target, isClickedButton, isClickedSkipButton) = (asked, false, false);
        buttonImage.Sprite = asked.IsRound ? circleSprite : squareSprite;
        yield return Wait.Until(() => isClickedButton || (isSkippable && isClickedSkipButton) || !asked.IsThere);
        target = null;
        Pointer.Hide();
    }

    public IEnumerator HideGuide()
    {
        Guide.Hide();
        return Wait.While(() => Guide.Active);
    }

    protected override void LateUpdate()
    {
        var window = WindowManager.Instance?.CurrentWindow();
        spotlight.Active = window is null or LoadingWindow || window == Host;
        spotlight.BlocksPointer = Guide.Active || IsBlackout;
        spotlight.Darkness = Darkness;
        Frame.Active = target is { IsThere: true };
        if (target is { IsThere: true })
            Follow(target);
        else
            (spotlight.Hole, spotlight.Radius) = (default, 0);
    }

    private IEnumerator ShowGuide(string speech, Rect keepClear, bool isDismissable)
    {
        Guide.IsDismissable = isDismissable;
        Guide.Show(speech, keepClear, Content());
        return Wait.While(() => Guide.IsAnimation);
    }

    /// <summary>What the player reads and presses on the screen that the lesson is about: its window's, or the game's.</summary>
    private List<Rect> Content()
    {
        var content = new List<Rect>();
        if ((Host as Node ?? InterfaceController.Existing) is not { } screen)
            return content;

        foreach (var label in screen.Descendants<Label>())
        {
            if (label is { IsActiveInHierarchy: true, Text.Length: > 0 })
                content.Add(label.Bounds);
        }

        // Buttons, rows and pictures, but not the wide areas that take taps, such as the battlefield, nor panels and backdrops.
        foreach (var element in screen.Descendants<Element>())
        {
            if (element is Button or Image { Sprite: not null } && element is { IsActiveInHierarchy: true, Bounds: var box }
                && box is { Width: > 0 and < LargestPart, Height: > 0 and < LargestPart })
                content.Add(box);
        }

        return content;
    }

    private void Follow(Target framed)
    {
        var box = framed.Bounds.Inset(-FrameGap);
        (Frame.Offset, Frame.Width, Frame.Height) = (box.Position, box.Width, box.Height);
        spotlight.Hole = box.Inset(RimWidth);
        spotlight.Radius = framed.IsRound ? spotlight.Hole.Height / 2 : CornerRadius;
        buttonImage.Pose.Flash = 0.25f + 0.25f * (float)Math.Sin(Time.UnscaledElapsed * PulsesPerSecond * Math.Tau);
        Pointer.ShowClick(framed.Point);
    }

    // A player in the middle of tapping must not dismiss a speech unread.
    private void OnClickBackdrop()
    {
        if (Frame.Active)
            OnClickSkipButton();
    }
}
