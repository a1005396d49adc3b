namespace Morwick;

/// <summary>The busy overlay. It takes the pointer at once, but shows itself only when the wait is long enough to notice.</summary>
public sealed class LoadingWindow() : Window(isDimmed: false)
{
    private const float UnseenSeconds = 0.3f;
    private const float FadeSeconds = 0.2f;

    private float waited;

    protected override Element Layout() => new Solid(Palette.Backdrop.WithAlpha(0.5f)) { new Spinner() };

    protected override void OnEnable() => (waited, Tint) = (0, Color.Clear);

    protected override void Update()
    {
        waited += Time.UnscaledDelta;
        Tint = Color.White.WithAlpha(Math.Clamp((waited - UnseenSeconds) / FadeSeconds, 0, 1));
    }
}
