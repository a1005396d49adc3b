namespace Morwick;

/// <summary>Fades the label it is added to in from nothing, each time that is shown.</summary>
public sealed class OpacityAnimation(float speed) : Component
{
    protected override void OnEnable() => StartRoutine(FadeIn((Label)Parent!));

    private IEnumerator FadeIn(Label text)
    {
        var color = text.Color;
        for (var factor = 0f; factor < 1;)
        {
            factor += Time.Delta * speed;
            text.Color = color.WithAlpha(Math.Min(factor, 1));
            yield return null;
        }
    }
}
