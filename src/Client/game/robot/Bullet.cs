/*
 * Init starts the Fly routine, which moves the star in a straight line with its trail, swaps it
 * for a burst at the end and then recycles the whole actor. The caller needs to do nothing after
 * Init.
 */
namespace Morwick;

/// <summary>The star that carries a gift from the robot to whoever gets it.</summary>
public sealed class Bullet : Actor
{
    private const float LingerSeconds = 1;

    private readonly Particles trail = new(Sparks.Trail(Palette.Value));
    private readonly Particles burst = new(Sparks.Burst(Palette.Value));
    private readonly Figure star = new(Art.Template(nameof(Bullet)));

    public Bullet()
    {
        Layer = Layers.Flying;
        Add([trail, star, burst]);
    }

    /// <param name="speed">In whole flights a second.</param>
    public void Init(Vector2 startPosition, Vector2 endPosition, float speed) => StartRoutine(Fly(startPosition, endPosition, speed));

    private IEnumerator Fly(Vector2 start, Vector2 end, float speed)
    {
        (Position, star.Active) = (start, true);
        trail.Play();
        for (var progress = 0f; progress < 1;)
        {
            // A speed of 2 takes half a second. The cap at 1 makes the last step land exactly on
            // the end, and a speed of 0 would never finish.
            progress = Math.Min(progress + Time.Delta * speed, 1);
            Position = Vector2.Lerp(start, end, progress);
            yield return null;
        }

        star.Active = false;
        trail.Stop();
        burst.Play();
        // The actor stays for this second so that the burst and the rest of the trail can be seen
        // before it is recycled.
        yield return Wait.Seconds(LingerSeconds);
        Recycle();
    }
}
