/*
 * Builds seven particle emitters once, in the constructor, and replays them for each blow, death
 * and arrival. The public methods choose a point and the emitters that suit the event, and Burst
 * moves each emitter there and plays it. A heavier blow is made by layering several emitters on
 * one point. The emitters are shared by all calls, so nothing is created while the fight runs.
 */
namespace Morwick;

/// <summary>The flashes, sparks and smoke around a struck enemy, and the glitter around a new supporter.</summary>
public sealed class HitEffects : Component
{
    /// <summary>The share of the enemy's box that blows land in.</summary>
    private const float Spread = 0.22f;

    private readonly Particles graze;
    private readonly Particles flash;
    private readonly Particles chips;
    private readonly Particles blast;
    private readonly Particles sparks;
    private readonly Particles smoke;
    private readonly Particles cheer;

    public HitEffects()
    {
        var (impact, star) = (Resources.Sprite("FxImpact"), Resources.Sprite("FxStar"));
        var (white, clear) = (Color.White, Color.White.WithAlpha(0));
        // Gravity is negative here and positive for chips and sparks, so the puffs are pulled the
        // opposite way from the debris.
        smoke = Emitter(new(Resources.Sprite("FxPuff"), white, Palette.Muted.WithAlpha(0))
        {
            Burst = 10,
            Life = 0.5f,
            Size = 150,
            Speed = 330,
            Gravity = -260,
            Area = new Vector2(150, 130),
        });
        cheer = Emitter(new(star, white, Palette.Value) { Burst = 22, Life = 0.7f, Size = 46, Speed = 260, Area = new Vector2(70, 90) });
        // With one particle and no speed, the mark stays on the point of the blow; flash and blast
        // work the same way.
        graze = Emitter(new(impact, Palette.Name, clear) { Burst = 1, Life = 0.18f, Size = 72, Speed = 0 });
        flash = Emitter(new(impact, white, white.WithAlpha(0.4f)) { Burst = 1, Life = 0.15f, Size = 150, Speed = 0 });
        chips = Emitter(new(star, white, Palette.Name) { Burst = 4, Life = 0.3f, Size = 30, Speed = 750, Gravity = 1500 });
        blast = Emitter(new(impact, Palette.Name, Palette.Value.WithAlpha(0.7f)) { Burst = 1, Life = 0.2f, Size = 360, Speed = 0 });
        sparks = Emitter(new(star, Palette.Value, Palette.Ember) { Burst = 16, Life = 0.4f, Size = 44, Speed = 1400, Gravity = 2200 });
    }

    public void ShowHit(Enemy enemy, E_AttackType attackType)
    {
        // The setting silences blows only: ShowDeath and ShowArrival don't look at it.
        if (!GameSettings.EnemiesAnimation)
            return;
        // The offset scales with the enemy's box: at 2 by 3 units a blow lands at most 0.44 to the
        // side and 0.66 up or down from the centre.
        var point = enemy.Center + Chance.InsideUnitCircle * Actor.ToUnits(enemy.Bounds.Size) * Spread;
        switch (attackType)
        {
            case E_AttackType.Supporters or E_AttackType.Turret:
                Burst(graze, point);
                break;
            case E_AttackType.Normal:
                Burst(flash, point);
                Burst(chips, point);
                break;
            // Every type not named above, WeakPoint among them, gets the heaviest mix.
            default:
                Burst(blast, point);
                Burst(flash, point);
                Burst(sparks, point);
                break;
        }
    }

    public void ShowDeath(Enemy enemy)
    {
        Burst(smoke, enemy.Center);
        if (enemy.IsBoss)
            Burst(sparks, enemy.Center);
    }

    /// <summary>
    /// Only the height of the box's centre is added, so the glitter stays on the supporter's own
    /// vertical line.
    /// </summary>
    public void ShowArrival(Supporter supporter) =>
        Burst(cheer, supporter.Position + Actor.ToUnits(new Vector2(0, supporter.Bounds.Center.Y)));

    private static void Burst(Particles particles, Vector2 point)
    {
        particles.Position = point;
        particles.Play();
    }

    private Particles Emitter(ParticleStyle style) => Add(new Particles(style) { Layer = Layers.Effects });
}
