namespace Morwick.Engine;

/// <summary>Lets the actor it is added to fall, and bounce on a floor between two walls. Everything is in world units.</summary>
public sealed class FallingBody : Component
{
    private const float SlowestBounce = 1.5f;

    private Vector2 from;
    private Vector2 to;
    private float sinceStep;

    /// <summary>Raised on every contact with the floor until it comes to rest.</summary>
    public event Action? Landed;

    public Vector2 Velocity { get; private set; }
    public float Gravity { get; set; } = 30;

    /// <summary>The share of its speed that it keeps in a bounce.</summary>
    public float Bounce { get; set; } = 0.45f;

    public float Floor { get; set; }
    public float LeftWall { get; set; } = float.NegativeInfinity;
    public float RightWall { get; set; } = float.PositiveInfinity;

    /// <summary>While true the body leaves its actor alone.</summary>
    public bool IsKinematic { get; set; } = true;

    private Actor Owner => (Actor)Parent!;

    public void Launch(Vector2 velocity) =>
        (Velocity, IsKinematic, from, to, sinceStep) = (velocity, false, Owner.Position, Owner.Position, 0);

    protected override void FixedUpdate()
    {
        if (IsKinematic)
            return;

        from = to;
        sinceStep -= Time.FixedDelta;
        if (Velocity == Vector2.Zero && to.Y == Floor)
            return;

        Velocity -= new Vector2(0, Gravity * Time.FixedDelta);
        to += Velocity * Time.FixedDelta;
        if (to.X < LeftWall || to.X > RightWall)
        {
            to.X = Math.Clamp(to.X, LeftWall, RightWall);
            Velocity *= new Vector2(-Bounce, 1);
        }

        if (to.Y > Floor || Velocity.Y > 0)
            return;
        to.Y = Floor;
        Velocity = -Velocity.Y * Bounce < SlowestBounce ? Vector2.Zero : Velocity * new Vector2(Bounce, -Bounce);
        Landed?.Invoke();
    }

    // Frames and fixed steps don't line up, so the actor is shown between the last two steps.
    protected override void Update()
    {
        if (IsKinematic)
            return;
        sinceStep = Math.Clamp(sinceStep + Time.Delta, 0, Time.FixedDelta);
        Owner.Position = Vector2.Lerp(from, to, sinceStep / Time.FixedDelta);
    }
}
