namespace Morwick.Engine;

/// <summary>A cut-out figure moved by its rig. It starts in its idle clip, if it has one.</summary>
public class Figure : Actor
{
    public const string IdleState = "IdleAnimation";

    private readonly FigurePart[] parts;

    /// <summary>A missing asset, which has been reported already, makes a figure without parts.</summary>
    public Figure(FigureAsset? asset)
    {
        parts = asset?.Parts.Select(record => new FigurePart(record, asset.Bundle)).ToArray() ?? [];
        foreach (var part in parts)
            part.Parent = FindPart(part.Record.Parent);

        Name = asset?.Name ?? Name;
        Bounds = asset?.Bounds ?? default;
        var rig = asset is null ? null : Resources.Rig(asset.RigName);
        Animator = Add(new Animator(rig, name => name == Animator.RootPart ? Pose : FindPart(name)?.Pose));
        if (Animator.Has(IdleState))
            Animator.Play(IdleState);
    }

    public Animator Animator { get; }

    /// <summary>Its box at rest, in pixels from its feet.</summary>
    public Rect Bounds { get; }

    public IReadOnlyList<FigurePart> Parts => parts;

    /// <summary>What its parts show now.</summary>
    public IEnumerable<Sprite> Sprites => parts.Select(part => part.Sprite).OfType<Sprite>();

    public FigurePart? FindPart(string? name)
    {
        // A loop, as a lambda would allocate with each call: the animator calls this for every part that a clip moves.
        foreach (var part in parts)
        {
            if (part.Name == name)
                return part;
        }

        return null;
    }

    /// <summary>Makes an actor ride on the pivot of a part, drawn right after it.</summary>
    public T Attach<T>(string partName, T actor) where T : Actor
    {
        var holder = Add(new Rider { actor });
        if (FindPart(partName) is { } part)
            part.Riders.Add(holder);
        else
            Log.Missing($"part \"{partName}\" of \"{Name}\"");
        return actor;
    }

    protected override void Draw(DrawList list, in DrawState state)
    {
        foreach (var part in parts)
        {
            if (!part.IsShown)
                continue;

            var own = part.Resolve(state).Moved(part.Pivot);
            if (part.Sprite is not null)
                list.Sprite(own.Tinted(part.Tint), part.Sprite);
            foreach (var rider in part.Riders)
                RenderChildren(rider, list, own);
        }
    }

    /// <summary>Holds an attached actor in the tree, while its part does the drawing.</summary>
    private sealed class Rider : Visual
    {
        internal override void Render(DrawList list, in DrawState state)
        {
        }
    }
}
