namespace Morwick;

/// <summary>The old clockmaker and his speech cloud.</summary>
public sealed class GuidePanel : Element
{
    private const float CharacterWidth = 330;
    private const float CloudWidth = 640;

    private static readonly Vector2 size = new(CharacterWidth + Space.Wide + CloudWidth, 412);

    /// <summary>The cloud's usual height, for judging a place before its text is laid out.</summary>
    private const float CloudHeight = 280;

    /// <summary>Where he may stand, in the order in which he prefers it when several cover as little.</summary>
    private static readonly Vector2[] places =
    [
        new(640, 656), new(910, 656), new(16, 656), new(640, 528), new(640, 560), new(926, 668), new(16, 668), new(640, 40), new(16, 40), new(926, 16),
        new(596, 168),
    ];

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

    /// <summary>
    /// Brings him on, or changes the subject if he is there already. He never stands on <paramref name="keepClear"/>, and of the
    /// places left he takes the one that hides least of <paramref name="content"/>: the texts and buttons that he may talk about.
    /// </summary>
    public void Show(string speech, Rect keepClear, IReadOnlyList<Rect> content)
    {
        text.Text = speech;
        var best = places[0];
        var bestCost = float.MaxValue;
        foreach (var place in places)
        {
            if (IsClear(place) && Cost(place) is var cost && cost < bestCost)
                (best, bestCost) = (place, cost);
        }

        if (!Active || !IsClear(Offset) || Cost(Offset) > bestCost)
            Offset = best;
        if (!Active)
            animator.Play("ShowAnimation");
        Active = true;
        character.Animator.Play("TalkAnimation");

        bool IsClear(Vector2 place) => !Body(place).Overlaps(keepClear) && !Cloud(place).Overlaps(keepClear);

        float Cost(Vector2 place)
        {
            var covered = 0f;
            foreach (var box in content)
                covered += Covered(Body(place), box) + Covered(Cloud(place), box);
            return covered;
        }
    }

    // The panel's box is mostly air: he stands on its left, and the cloud hangs at its top right.
    private static Rect Body(Vector2 place) => new(place, new Vector2(CharacterWidth, size.Y));

    private static Rect Cloud(Vector2 place) => new(place + new Vector2(size.X - CloudWidth, Space.Tight), new Vector2(CloudWidth, CloudHeight));

    private static float Covered(Rect part, Rect box) => part.Overlaps(box) ? part.Intersect(box) is var both ? both.Width * both.Height : 0 : 0;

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
