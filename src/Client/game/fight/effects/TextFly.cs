namespace Morwick;

/// <summary>A pooled text that pops up, rises for a second and fades.</summary>
public sealed class TextFly() : TextActor(FlyStyle.Hit.Text)
{
    private const float Rise = 3;
    private const float Scatter = 0.1f;

    private static readonly Curve alphaAnimationCurve = new(new(0.6f, 1), new(1, 0, Ease.In));
    private static readonly Curve popCurve = new(new(0, -0.6f), new(0.07f, 1, Ease.Out), new(0.22f, 0));

    private Vector2 from;
    private float pop;
    private float progress;

    public void Play(string text, Vector2 fromPosition, Color color, bool isScatter, FlyStyle style)
    {
        from = fromPosition + new Vector2(isScatter ? Chance.Range(-Scatter, Scatter) : 0, 0);
        (Text, Color, Style, Order) = (text, color, style.Text, style.Order);
        (pop, progress) = (style.Pop, 0);
        Rotation = style.Tilt * Chance.Range(0.5f, 1);
        Apply();
    }

    protected override void Update()
    {
        if (progress >= 1)
        {
            Recycle();
            return;
        }

        progress = Math.Min(progress + Time.Delta, 1);
        Apply();
    }

    private void Apply()
    {
        Position = from + new Vector2(0, Rise * progress);
        Scale = new Vector2(1 + pop * popCurve.Evaluate(progress));
        Pose.Alpha = alphaAnimationCurve.Evaluate(progress);
    }
}
