namespace Morwick;

/// <summary>The old clockmaker and his speech cloud.</summary>
public sealed class GuidePanel : Element
{
    private const float CharacterWidth = 330;
    private const float CloudWidth = 640;

    private static readonly Vector2 size = new(CharacterWidth + Space.Wide + CloudWidth, 412);

    /// <summary>Where he may stand, in the order in which he prefers it.</summary>
    private static readonly Vector2[] places = [new(640, 656), new(910, 656), new(16, 656), new(640, 40), new(16, 40)];

    private readonly Figure character = new(Art.Template("Guide"));
    private readonly Label text;
    private readonly Button skipButton;
    private readonly Animator animator;

    public GuidePanel(Action onSkip)
    {
        this.Sized(size.X, size.Y).At(Anchor.TopLeft).Hidden();
        Add(new ActorView(character).Named("Character").Wide(CharacterWidth).Aligned(Align.Start));
        Add(new Image(Art.Icon("SpeechPaper"))
        {
            new Image(Art.Icon("SpeechTail")).Floating(Anchor.TopLeft, -46, 56),
            new Column(Space.Normal)
            {
                new Label(TextStyle.Body) { MinHeight = IconSize.Medium }.Colored(Palette.Ink).Wrapped().Named("Speech").As(out text),
                new Button(ButtonStyle.Confirm, onSkip).Localized("continue").Named("SkipButton").Aligned(Align.End).As(out skipButton),
            },
        }.Named("Cloud").Wide(CloudWidth).Padded(Space.Loose, Space.Wide + Space.Tight).At(Anchor.TopRight, y: Space.Tight));
        animator = Add(new Animator("tutorial-panel") { IsRealTime = true })
            .On(nameof(OnEndShowAnimation), OnEndShowAnimation)
            .On(nameof(OnEndHideAnimation), OnEndHideAnimation);
    }

    public bool IsAnimation => Active && animator.IsPlaying;

    /// <summary>Whether the speech has a button of its own, and waits for nothing else.</summary>
    public bool IsDismissable { get => skipButton.Active; set => skipButton.Active = value; }

    /// <summary>Brings him on, or changes the subject if he is there already.</summary>
    public void Show(string speech, Rect keepClear)
    {
        text.Text = speech;
        if (!Active || !IsClear(Offset))
            Offset = places.FirstOrDefault(IsClear, places[0]);
        if (!Active)
            animator.Play("ShowAnimation");
        Active = true;
        character.Animator.Play("TalkAnimation");

        bool IsClear(Vector2 place) => !new Rect(place, size).Overlaps(keepClear);
    }

    public void StopTalking()
    {
        if (character.Animator.State != Figure.IdleState)
            character.Animator.Play(Figure.IdleState);
    }

    public void Hide() => animator.Play("HideAnimation");

    private void OnEndShowAnimation() => animator.Stop();

    private void OnEndHideAnimation()
    {
        animator.Stop();
        Active = false;
    }
}
