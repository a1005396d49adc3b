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

/// <summary>The banner that carries a title.</summary>
public sealed class Ribbon : Image
{
    public const float Breadth = 96;

    /// <param name="width">None for a ribbon that takes the width its slot gives it.</param>
    public Ribbon(Label title, float? width = null) : base(Theme.Ribbon) =>
        this.Tall(Breadth).With(ribbon => ribbon.Width = width).Padded(new Edges(56, 4, 56, 20)).Add(title);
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
