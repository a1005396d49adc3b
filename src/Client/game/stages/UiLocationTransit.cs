namespace Morwick;

/// <summary>The curtain that closes over the field while the scenery is changed, and opens on the new location's name.</summary>
public sealed class UiLocationTransit : Element
{
    private readonly Animator animator;
    private readonly Label nameText;

    public UiLocationTransit()
    {
        Active = false;
        Add(new Row(Space.None) { Drape("LeftDrape", facing: 1), Drape("RightDrape", facing: -1) });
        // The name's line has its room from the start, as the curtain first lays it out in a frame that may change nothing else.
        Add(new Image(Theme.Ribbon) { new Label(TextStyle.Huge, Align.Center).Reserved(1).As(out nameText) }
            .Named("Banner").Sized(1000, 140).Padded(new Edges(80, 4, 80, 28)).At(Anchor.Center, y: -120));
        animator = Add(new Animator("location-transit"))
            .On(nameof(OnEndInAnimation), OnEndInAnimation)
            .On(nameof(OnEndOutAnimation), OnEndOutAnimation);
    }

    public event Action? onEndInAnimation;

    public event Action? onEndOutAnimation;

    /// <summary>The pictures of its drapes and banner.</summary>
    public IEnumerable<Sprite> Sprites => new[] { Art.Icon("Curtain"), Theme.Ribbon }.OfType<Sprite>();

    public void SetLocationName(string name) => nameText.Text = name;

    public bool IsAnimation() => Active && animator.IsPlaying;

    public void InAnimation() => Play(nameof(InAnimation));

    public void OutAnimation() => Play(nameof(OutAnimation));

    private static Element Drape(string name, float facing) =>
        new Element { new Image(Art.Icon("Curtain")).Stretched().With(image => image.Pose.Scale = new Vector2(facing, 1)) }
            .Named(name).Grow().Aligned(y: Align.Stretch);

    private void Play(string state)
    {
        Active = true;
        animator.Play(state);
    }

    private void OnEndInAnimation() => onEndInAnimation?.Invoke();

    private void OnEndOutAnimation()
    {
        onEndOutAnimation?.Invoke();
        Active = false;
    }
}
