namespace Morwick;

/// <summary>Shows the special boss's numbered points, all at once.</summary>
public sealed class EventBossPointGenerator : PointGenerator
{
    private const float Size = 0.8f;
    private const float Speed = 2.3f;

    private readonly EventPoint[] points;
    private readonly TextActor hint;

    public EventBossPointGenerator() : base(height: 1.3f, Palette.Value)
    {
        // Where two overlap, the lower number is drawn on top and, being shown first, also takes the tap.
        points = [.. Enumerable.Range(0, GameConfig.Instance.eventPointAmount).Select(index => new EventPoint(index))];
        hint = Add(new TextActor(TextStyle.Outlined, Localization.Get("special_boss_hint")) { Color = Palette.Value }.Hidden());
        hint.Position = Battlefield.At(1340, 260) - Position;
        Add(Enumerable.Reverse(points));
    }

    public IReadOnlyList<EventPoint> Points => points;

    public void StartGenerate()
    {
        hint.Active = true;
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
        if (!points[index].IsShow)
            points[index].Show(GetPosition(), new Vector2(Size), DataCenter.Instance.BossTime, Speed, changeColor: true);
    }

    public void HideWeakPoint(int index)
    {
        Burst(points[index]);
        points[index].Hide();
    }
}
