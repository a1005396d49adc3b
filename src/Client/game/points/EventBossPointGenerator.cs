/*
 * StartGenerate shuffles the configured places, then shows each point at the place that shares its
 * index, and StopGenerate hides the hint and the points. A single point leaves through
 * HideWeakPoint, with a burst of sparks. The points are made once in the constructor and reused,
 * so only their places change between fights.
 */
namespace Morwick;

/// <summary>Shows the special boss's numbered points, all at once.</summary>
public sealed class EventBossPointGenerator : PointGenerator
{
    private const float Size = 0.8f;
    private const float Speed = 2.3f;

    private readonly EventPoint[] points;
    private readonly TextActor hint;

    // The numbers are dealt to the places afresh for each boss.
    private Vector2[] places = [];

    public EventBossPointGenerator() : base(height: 1.3f, Palette.Value)
    {
        points = [.. Enumerable.Range(0, GameConfig.Instance.eventPointAmount).Select(index => new EventPoint(index))];
        hint = Add(new TextActor(TextStyle.Outlined, Localization.Get("special_boss_hint")) { Color = Palette.Value }.Hidden());
        // Children are placed relative to this actor, so its own position is taken off the
        // battlefield spot.
        hint.Position = Battlefield.At(1340, 260) - Position;
        Add(Enumerable.Reverse(points));
    }

    public IReadOnlyList<EventPoint> Points => points;

    public void StartGenerate()
    {
        hint.Active = true;
        // A copy, so that the shuffle leaves the configured order alone. It needs at least as many
        // places as there are points, or the lookup by index throws.
        places = [.. GameConfig.Instance.eventPointPlaces];
        for (var index = 0; index < places.Length - 1; index++)
        {
            // Draws from the places not yet settled, the current one included, so a place may stay
            // where it is and none is lost or doubled.
            var other = Chance.Range(index, places.Length);
            (places[index], places[other]) = (places[other], places[index]);
        }

        for (var index = 0; index < points.Length; index++)
            GenerateWeakPoint(index);
    }

    public void StopGenerate()
    {
        hint.Active = false;
        foreach (var point in points)
            point.Hide();
    }

    public void GenerateWeakPoint(int index)
    {
        // A point already on show keeps its spot and its remaining time.
        if (!points[index].IsShow)
            points[index].Show(places[index], new Vector2(Size), DataCenter.Instance.BossTime, Speed);
    }

    public void HideWeakPoint(int index)
    {
        Burst(points[index]);
        points[index].Hide();
    }
}
