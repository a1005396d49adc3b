namespace Morwick;

/// <summary>The busy overlay. It takes the pointer at once, but shows itself only when the wait is long enough to notice.</summary>
public sealed class LoadingWindow() : Window(isDimmed: false)
{
    private const float UnseenSeconds = 0.3f;
    private const float FadeSeconds = 0.2f;

    private readonly HashSet<object> holders = [];
    private float waited;

    /// <summary>Keeps it up until everybody who holds it has let go, since waits may overlap.</summary>
    public void Hold(object holder)
    {
        holders.Add(holder);
        Show(false);
    }

    public void Release(object holder)
    {
        if (holders.Remove(holder) && holders.Count == 0)
            Hide(false);
    }

    public override void Hide(bool animation)
    {
        holders.Clear();
        base.Hide(animation);
    }

    // A plate and a word, so that the cog can't pass for a piece of the scenery behind it.
    protected override Element Layout() => new Solid(Palette.Backdrop)
    {
        new Image(Theme.Panel)
        {
            new Column(Space.Normal, Align.Center)
            {
                new Element { new Spinner() }.Sized(IconSize.Medium),
                new Label(TextStyle.Body, Align.Center).Localized("busy_wait").Named("Text"),
            },
        }.Padded(Space.Loose).At(Anchor.Center),
    };

    protected override void OnEnable() => (waited, Tint) = (0, Color.Clear);

    protected override void Update()
    {
        waited += Time.UnscaledDelta;
        Tint = Color.White.WithAlpha(Math.Clamp((waited - UnseenSeconds) / FadeSeconds, 0, 1));
    }
}
