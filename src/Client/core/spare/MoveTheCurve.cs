/*
 * Moves the parent actor along a path drawn by two curves, one for each axis. Start notes the
 * actor's position and picks the curves for the chosen shape; Update then turns the elapsed time
 * into a phase, reads both curves there and adds the scaled result to the noted position. The
 * parent must be an Actor.
 */
namespace Morwick;

/// <summary>A development aid: walks the actor it is added to along a path, over and over.</summary>
public sealed class MoveTheCurve(MoveTheCurve.AnimationType animationType) : Component
{
    private Vector2 start;
    private float time;

    public enum AnimationType
    {
        Circle = 0,
        Square = 1,
        Horizontal = 2,
        Vertical = 3,
        Diagonal = 4,
        Custom = 5,
    }

    public enum WrapMode
    {
        Loop,
        PingPong,
        Clamp,
    }

    public Curve X { get; set; } = new();
    public Curve Y { get; set; } = new();
    public float timeMultiplier { get; init; } = 1;
    public Vector2 distanceMultiplier { get; init; } = Vector2.One;
    public WrapMode wrapMode { get; init; }

    protected override void Start()
    {
        // Custom keeps the curves set from outside; for the named shapes, whatever was set before
        // Start is overwritten.
        var ramp = new Curve(new(0, 0), new(1, 1));
        start = ((Actor)Parent!).Position;
        (X, Y) = animationType switch
        {
            AnimationType.Circle => (new Curve(new(0, 0), new(0.5f, 1), new(1, 0)),
                new Curve(new(0, 0), new(0.25f, 0.5f, Ease.Out), new(0.75f, -0.5f), new(1, 0, Ease.In))),
            AnimationType.Square => (new Curve(new(0, 0), new(0.25f, 1), new(0.5f, 1), new(0.75f, 0)),
                new Curve(new(0.25f, 0), new(0.5f, 1), new(0.75f, 1), new(1, 0))),
            AnimationType.Horizontal => (ramp, new Curve()),
            AnimationType.Vertical => (new Curve(), ramp),
            AnimationType.Diagonal => (ramp, ramp),
            _ => (X, Y),
        };
    }

    protected override void Update()
    {
        time += Time.Delta * timeMultiplier;
        // At a time of 1.25, Loop gives 0.25, PingPong gives 1 - |1.25 - 1| = 0.75 on its way
        // back, and Clamp hands 1.25 to the curves unchanged.
        var phase = wrapMode switch { WrapMode.Loop => time % 1, WrapMode.PingPong => 1 - Math.Abs(time % 2 - 1), _ => time };
        ((Actor)Parent!).Position = start + new Vector2(X.Evaluate(phase), Y.Evaluate(phase)) * distanceMultiplier;
    }
}
