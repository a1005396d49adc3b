using System.Runtime.InteropServices;

namespace Morwick.Engine;

/// <summary>How particles look and move. Distances are pixels, and the direction is degrees clockwise from straight up.</summary>
public sealed record ParticleStyle(Sprite? Sprite, Color From, Color To)
{
    /// <summary>How many appear at once on <see cref="Particles.Play"/>.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear each second while it plays.</summary>
    public float Rate { get; init; }

    public float Life { get; init; } = 0.6f;
    public float Size { get; init; } = 32;
    public float Speed { get; init; } = 400;
    public float Direction { get; init; }
    public float Spread { get; init; } = 360;
    public float Gravity { get; init; }

    /// <summary>The size of the box that they start in.</summary>
    public Vector2 Area { get; init; }
}

/// <summary>An emitter. Its particles stay where they were born when it moves, shrinking and changing colour as they age.</summary>
public sealed class Particles(ParticleStyle style) : Actor
{
    // Room for a burst and what a steady stream keeps alive, so that the list doesn't grow in the middle of a fight.
    private readonly List<Particle> particles = new(style.Burst + (int)MathF.Ceiling(style.Rate * style.Life) + 1);
    private float due;

    public bool IsEmitting { get; private set; }
    public int Count => particles.Count;

    /// <summary>Whether it ignores the time scale, as windows do.</summary>
    public bool IsRealTime { get; set; }

    public void Play()
    {
        IsEmitting = style.Rate > 0;
        for (var i = 0; i < style.Burst; i++)
            Emit();
    }

    /// <summary>Lets those already born live out their time.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => particles.Clear();

    protected override void Update()
    {
        var delta = IsRealTime ? Time.UnscaledDelta : Time.Delta;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += delta / particle.Life;
            particle.Velocity.Y += style.Gravity * delta;
            particle.Position += particle.Velocity * delta;
        }

        particles.RemoveAll(static particle => particle.Age >= 1);
        for (due += IsEmitting ? style.Rate * Math.Min(delta, style.Life) : 0; due >= 1; due--)
            Emit();
    }

    protected override void OnDisable() => Clear();

    protected override void Draw(DrawList list, in DrawState state)
    {
        if (style.Sprite is null)
            return;

        var origin = ToPixels(WorldPosition);
        foreach (var particle in particles)
        {
            var size = new Vector2(style.Size * (1 - 0.6f * particle.Age));
            var place = Matrix3x2.CreateRotation(particle.Turn + particle.Age * 2)
                * Matrix3x2.CreateTranslation(particle.Position - origin);
            list.Sprite(
                state.Within(place).Tinted(Color.Lerp(style.From, style.To, particle.Age)), style.Sprite, new Rect(-size / 2, size));
        }
    }

    private void Emit()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(style.Direction + style.Spread * Chance.Range(-0.5f, 0.5f)));
        particles.Add(new Particle
        {
            Position = ToPixels(WorldPosition) + style.Area * new Vector2(Chance.Value - 0.5f, Chance.Value - 0.5f),
            Velocity = new Vector2(sin, -cos) * style.Speed * Chance.Range(0.4f, 1f),
            Life = style.Life * Chance.Range(0.7f, 1f),
            Turn = Chance.Value * MathF.Tau,
        });
    }

    private struct Particle
    {
        public Vector2 Position, Velocity;
        public float Age, Life, Turn;
    }
}
