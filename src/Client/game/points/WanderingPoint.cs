namespace Morwick;

/// <summary>A target that drifts over a boss in straight legs between random spots, until it is tapped or its time is up.</summary>
public abstract class WanderingPoint : Figure
{
    private const float TapRadius = 60 / PixelsPerUnit;
    private const float FadeSeconds = 0.3f;

    private Vector2 weakPointCenterPosition;
    private float radius;
    private Vector2 fromPosition;
    private Vector2 toPosition;
    private float duration;
    private float speed;
    private float time;
    private float modifier;
    private float factor;

    /// <param name="tag">Also the name of its figure.</param>
    protected WanderingPoint(string tag, int priority, Vector2 center, float radius) : base(Art.Template(tag))
    {
        (weakPointCenterPosition, this.radius, Active) = (center, radius, false);
        Add(HitShape.Circle(tag, priority, TapRadius));
    }

    public bool IsShow => Active;

    public void Show(Vector2 position, Vector2 scale, float duration, float speed, bool changeColor)
    {
        (this.duration, this.speed, time) = (duration, speed, 0);
        if (changeColor)
            FindPart("picture")?.Tint = Palette.RandomPale();
        (Position, Scale, Tint, Active) = (position, scale, Color.White, true);
        Animator.Play("ShowAnimation");
        Refresh();
    }

    public void Hide() => Active = false;

    /// <summary>From now on it wanders about another spot.</summary>
    protected void WanderAbout(Vector2 center, float radius) => (weakPointCenterPosition, this.radius) = (center, radius);

    public void Refresh()
    {
        fromPosition = Position;
        toPosition = weakPointCenterPosition + Chance.InsideUnitCircle * radius;
        factor = 0;

        // A leg of no length must not make the position NaN while the fight is frozen.
        modifier = speed / Math.Max(Vector2.Distance(fromPosition, toPosition), 0.001f);
    }

    protected override void Update()
    {
        time += Time.Delta;
        if (time >= duration)
        {
            Hide();
            return;
        }

        factor += Time.Delta * modifier;
        Position = Vector2.Lerp(fromPosition, toPosition, Math.Min(factor, 1));
        Tint = Color.White.WithAlpha(Math.Min((duration - time) / FadeSeconds, 1));
        if (factor >= 1)
            Refresh();
    }
}
