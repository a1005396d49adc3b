namespace Morwick;

/// <summary>A dark hollow in a panel, around its children.</summary>
public sealed class Well : Image
{
    public Well(float padding = Space.Normal) : base(Theme.Well) => Padding = padding;
}

/// <summary>The raised plate of a row or tile, around its children.</summary>
public sealed class Card : Image
{
    public Card(float padding = Space.Normal) : base(Theme.Card) => Padding = padding;

    public bool IsSelected
    {
        set => Sprite = value ? Theme.CardSelected : Theme.Card;
    }
}

/// <summary>The banner that carries a title, on a plate between two tails.</summary>
public sealed class Ribbon : Image
{
    public const float Breadth = 96;

    /// <summary>From either end to the title: the tail, then a margin on the plate that a long title keeps too.</summary>
    private const float Inset = 40 + Space.Loose + Space.Tight;

    private (float Least, float Most)? span;

    /// <param name="width">None for a ribbon that takes the width its slot gives it.</param>
    public Ribbon(Label title, float? width = null) : base(Theme.Ribbon) =>
        this.Tall(Breadth).With(ribbon => ribbon.Width = width).Padded(new Edges(Inset, 4, Inset, 20)).Add(title);

    /// <summary>
    /// A ribbon that widens from <paramref name="least"/> as its title needs, to keep the title at its full size, up to
    /// <paramref name="most"/>; past that the title shrinks.
    /// </summary>
    public Ribbon Spanning(float least, float most)
    {
        Width = null;
        span = (least, Math.Max(least, most));
        Invalidate();
        return this;
    }

    protected override Vector2 MeasureContent(float maxWidth)
    {
        var content = base.MeasureContent(maxWidth);
        return span is var (least, most)
            ? content with { X = Math.Clamp(content.X, least - Padding.Size.X, most - Padding.Size.X) }
            : content;
    }
}

/// <summary>The red dot on the corner of whatever has something to offer. It starts hidden.</summary>
public sealed class Badge : Image
{
    public Badge() : base(Theme.Badge) => this.Floating(Anchor.TopRight, Space.Tight, -Space.Tight).Hidden();
}

/// <summary>The turning cog that says "wait".</summary>
public sealed class Spinner : Image
{
    public Spinner() : base(Theme.Spinner) => this.At(Anchor.Center).Add(new Rotation(angle: 4));
}

/// <summary>Slowly turning rays to put behind a prize. They take no room.</summary>
public sealed class Shine : Image
{
    public Shine(float size) : base(Theme.Rays) =>
        this.Colored(Palette.Value).Sized(size).Floating(Anchor.Center).Add(new Rotation(angle: 0.5f));

    /// <summary>Hollow, for a button: its children are drawn over its plate.</summary>
    public static Shine Around(float side) => new(1.8f * side) { Sprite = Theme.Halo };

    /// <summary>Hollow and no wider than its button, for one in a stack whose neighbours it must leave alone.</summary>
    public static Shine Within(float side) => new(side) { Sprite = Theme.Halo };
}
