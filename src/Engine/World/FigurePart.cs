namespace Morwick.Engine;

/// <summary>One piece of a <see cref="Figure"/>.</summary>
public sealed class FigurePart
{
    internal FigurePart(PartRecord record, Bundle bundle)
    {
        Record = record;
        Active = !record.Hidden;
        Sprite = record.Sprite is null ? null : bundle.Get<Sprite>(record.Sprite);
    }

    public string Name => Record.Name;
    public Vector2 Pivot => new(Record.PivotX, Record.PivotY);
    public Pose Pose { get; } = new();
    public bool Active { get; set; }
    public Color Tint { get; set; } = Color.White;

    /// <summary>May be swapped for the same part of another figure: it is drawn with its pivot on this part's.</summary>
    public Sprite? Sprite { get; set; }

    internal PartRecord Record { get; }
    internal FigurePart? Parent { get; set; }
    internal List<Node> Riders { get; } = [];
    internal bool IsShown => Active && Parent?.IsShown != false;

    internal DrawState Resolve(in DrawState figure) => (Parent?.Resolve(figure) ?? figure).Posed(Pose, Pivot);
}
