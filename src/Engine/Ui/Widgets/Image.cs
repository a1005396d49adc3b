namespace Morwick.Engine;

/// <summary>How much of an image <see cref="Image.FillAmount"/> shows.</summary>
public enum ImageFill
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>A slice that a clock's hand sweeps away as the amount falls.</summary>
    Radial,
}

/// <summary>A picture behind its children. A nine-slice stretches over the box; any other keeps its proportions inside it.</summary>
public class Image : Element
{
    public Image(Sprite? sprite = null) => Sprite = sprite;

    public Sprite? Sprite
    {
        get;
        set
        {
            if (field?.Size != value?.Size && (Width is null || Height is null))
                Invalidate();
            field = value;
        }
    }

    /// <summary>Tints the picture alone, where <see cref="Visual.Tint"/> takes the children too.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether a picture without slices fills the box too, whatever its proportions.</summary>
    public bool Stretches { get; set; }

    public ImageFill Fill { get; set; }

    /// <summary>From 0 to 1; what is not a number counts as 0.</summary>
    public float FillAmount { get; set => field = value > 0 ? Math.Min(value, 1) : 0; } = 1;

    public Image Stretched() => this.With(image => image.Stretches = true);

    public Image Colored(Color color) => this.With(image => image.Color = color);

    protected override Vector2 MeasureContent(float maxWidth)
    {
        var content = base.MeasureContent(maxWidth);
        if (Sprite is null || Sprite.Slice is not null || Stretches)
            return content;

        var scale = Height / Sprite.Size.Y ?? Width / Sprite.Size.X ?? Math.Min(1, maxWidth / Sprite.Size.X);
        return Vector2.Max(content, Sprite.Size * scale - Padding.Size);
    }

    protected override void Draw(DrawList list, in DrawState state)
    {
        if (Sprite is null || FillAmount <= 0)
            return;

        var own = state.Tinted(Color);
        var box = Sprite.Slice is not null || Stretches ? LocalBox : LocalBox.Fit(Sprite.Size);
        var filled = box with { Width = box.Width * FillAmount };
        if (FillAmount >= 1 || (Fill == ImageFill.Horizontal && Sprite.Slice is not null))
            list.Sprite(own, Sprite, filled);
        else if (Fill == ImageFill.Horizontal)
            list.Sprite(own.Clipped(filled), Sprite, box);
        else
            list.Pie(own, Sprite, box, FillAmount);
    }
}
