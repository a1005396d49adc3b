namespace Morwick;

/// <summary>A pooled text that pops up, rises for a second and fades.</summary>
public sealed class TextFly() : TextActor(FlyStyle.Hit.Text)
{
    private const float Rise = 2;
    private const float Scatter = 0.1f;

    /// <summary>In flights a second: how fast it gets out of a newcomer's way.</summary>
    private const float DodgeSpeed = 6;

    private const int TallestColumn = 3;

    /// <summary>Where the fade begins.</summary>
    private const float FadingProgress = 0.65f;

    private static readonly Curve alphaAnimationCurve = new(new(0.65f, 1), new(1, 0, Ease.In));
    private static readonly Curve popCurve = new(new(0, -1), new(0.07f, 1, Ease.Out), new(0.22f, 0));

    private List<TextFly>? column;
    private Vector2 from;
    private float pop;
    private float progress;
    private float leastProgress;

    public void Play(string text, Vector2 fromPosition, Color color, bool isScatter, FlyStyle style)
    {
        from = fromPosition + new Vector2(isScatter ? Chance.Range(-Scatter, Scatter) : 0, 0);
        (Text, Color, Style, Order) = (text, color, style.Text, style.Order);
        (pop, progress, leastProgress) = (style.Pop, 0, 0);
        Rotation = style.Tilt * Chance.Range(0.6f, 1);
        Apply();
    }

    /// <summary>
    /// Joins a column of texts at its foot and hurries the others along, so that they always keep a line apart. Beyond a few lines
    /// the oldest fade out at once, so that quick taps never build a tower over the enemy.
    /// </summary>
    public void StackUnder(List<TextFly> texts)
    {
        var line = (Style.Size + 2 * Style.Outline) / PixelsPerUnit / Rise;
        var least = 0f;
        for (var i = texts.Count - 1; i >= 0; i--)
        {
            least = texts[i].leastProgress = Math.Max(texts[i].leastProgress, least + line);
            if (i < texts.Count - (TallestColumn - 1))
                texts[i].leastProgress = Math.Max(texts[i].leastProgress, FadingProgress);
        }

        column = texts;
        texts.Add(this);
    }

    protected override void Update()
    {
        if (progress >= 1)
        {
            column?.Remove(this);
            column = null;
            Recycle();
            return;
        }

        leastProgress += Time.Delta;
        progress = Math.Min(Math.Min(leastProgress, 1), progress + DodgeSpeed * Time.Delta);
        Apply();
    }

    private void Apply()
    {
        Position = from + new Vector2(0, Rise * progress);
        Scale = new Vector2(1 + pop * popCurve.Evaluate(progress));
        Pose.Alpha = alphaAnimationCurve.Evaluate(progress);
    }
}
