namespace Morwick;

/// <summary>Makes its parent pulse, to draw the eye. It counts frames, not time.</summary>
public sealed class Scale(Curve scaleCurve, float speed) : Component
{
    private float factor;

    /// <summary>The heartbeat of a button that has something to offer. It starts switched off.</summary>
    public static Scale Heartbeat() => new Scale(new Curve(new(0, 1), new(0.2f, 1.12f), new(0.5f, 1)), 0.7f).Hidden();

    private Pose Target => ((Visual)Parent!).Pose;

    public void SetEnabled(bool value)
    {
        if (value == Active)
            return;
        (Target.Scale, factor, Active) = (Vector2.One, 0, value);
    }

    protected override void Update()
    {
        factor += Time.FixedDelta * speed;
        if (factor >= 1)
            factor = 0;
        Target.Scale = new Vector2(scaleCurve.Evaluate(factor));
    }
}
