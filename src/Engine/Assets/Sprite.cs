namespace Morwick.Engine;

/// <summary>A named picture of a bundle. Sizes are canvas pixels.</summary>
public sealed class Sprite
{
    internal Sprite(string name, AtlasPage page, SpriteRecord record)
    {
        Name = name;
        Page = page;
        Size = new Vector2(record.Width, record.Height) / record.Scale;
        Pivot = new Vector2(record.PivotX, record.PivotY);
        Slice = record.Slice is [var left, var top, var right, var bottom] ? new Edges(left, top, right, bottom) : null;
        Uv = new Rect(new Vector2(record.X, record.Y) / page.Size, new Vector2(record.Width, record.Height) / page.Size);
    }

    public string Name { get; }
    public AtlasPage Page { get; }
    public Vector2 Size { get; }
    public Vector2 Pivot { get; }
    public Edges? Slice { get; }

    /// <summary>Its place on the page, in fractions of the page.</summary>
    public Rect Uv { get; }
}

/// <summary>One texture's worth of sprites.</summary>
public sealed class AtlasPage(Bundle bundle, PageRecord record)
{
    public Bundle Bundle => bundle;
    public string File => record.File;
    public Vector2 Size { get; } = new(record.Width, record.Height);

    /// <summary>How many regions its sprites are drawn from: each of a panel's nine slices is one.</summary>
    public int Regions { get; internal set; }

    public void ReadPng(Action<Stream> read) => bundle.Read(record.File, read);
}
