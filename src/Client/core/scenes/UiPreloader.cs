namespace Morwick;

/// <summary>The fade that covers the whole screen. Its end notifications are raised once and then forget their listeners.</summary>
public sealed class UiPreloader : Canvas
{
    private const float speed = 3.5f;

    private readonly Color inColor = Palette.Well;
    private readonly Color outColor = Palette.Well.WithAlpha(0);
    private readonly Solid image;
    private Routine? animationRoutine;

    public UiPreloader() : base(Layers.Windows, Layers.PreloaderOrder)
    {
        image = Add(new Solid(outColor).Blocking());
        Active = false;
    }

    public event Action? onEndInAnimation;
    public event Action? onEndOutAnimation;

    public void InAnimation() => StartFade(outColor, inColor, () => RaiseOnce(ref onEndInAnimation));

    public void OutAnimation() => StartFade(inColor, outColor, () =>
    {
        RaiseOnce(ref onEndOutAnimation);
        Active = IsAnimation();
    });

    public bool IsAnimation() => animationRoutine is { IsRunning: true };

    public bool IsActive() => Active;

    private static void RaiseOnce(ref Action? listeners) => Interlocked.Exchange(ref listeners, null)?.Invoke();

    private void StartFade(Color from, Color to, Action onEnd)
    {
        Active = true;
        animationRoutine?.Stop();
        animationRoutine = StartRoutine(Fade(from, to, onEnd));
    }

    // Counted in frames, not in time: the long frame of a scene load must not swallow the fade.
    private IEnumerator Fade(Color from, Color to, Action onEnd)
    {
        for (var factor = 0f; factor < 1;)
        {
            factor += speed * Time.FixedDelta;
            image.Color = Color.Lerp(from, to, factor);
            yield return null;
        }

        animationRoutine = null;
        onEnd();
    }
}
