namespace Morwick;

/// <summary>Darkens the screen behind its children, but for one rounded hole.</summary>
public sealed class Spotlight(Action onClick) : Control(onClick)
{
    private const int StepsPerCorner = 10;
    private const float FadeSeconds = 0.08f;

    private float darkness;

    /// <summary>The opacity that it fades to.</summary>
    public float Darkness { get; set; }

    public Rect Hole { get; set; }
    public float Radius { get; set; }

    protected override void OnDisable() => darkness = 0;

    protected override void Update() => darkness = float.Lerp(Darkness, darkness, MathF.Exp(-Time.UnscaledDelta / FadeSeconds));

    // A fan of quads that stand on the hole's rim and reach off the screen: unlike pictures laid side by side, it has no seams.
    protected override void Draw(DrawList list, in DrawState state)
    {
        const int steps = 4 * (StepsPerCorner + 1);
        if (darkness < 1 / 255f)
            return;
        var color = Palette.Well.WithAlpha(darkness).Pack();
        var (inner, outer) = Spoke(steps - 1, color);
        for (var step = 0; step < steps; step++)
        {
            var (nextInner, nextOuter) = Spoke(step, color);
            list.Quad(state.Clip, null, inner, outer, nextOuter, nextInner);
            (inner, outer) = (nextInner, nextOuter);
        }
    }

    private (Vertex Inner, Vertex Outer) Spoke(int step, uint color)
    {
        var (corner, along) = Math.DivRem(step, StepsPerCorner + 1);
        var (sin, cos) = MathF.SinCos((corner + (float)along / StepsPerCorner) * MathF.PI / 2);
        var (core, outwards) = (Hole.Inset(Radius), new Vector2(cos, sin));
        var center = new Vector2(corner is 0 or 3 ? core.Right : core.X, corner is 0 or 1 ? core.Bottom : core.Y);
        return (new Vertex(center + outwards * Radius, default, color), new Vertex(center + outwards * 2 * Box.Width, default, color));
    }
}
