namespace Morwick;

/// <summary>A price that no longer holds, with a line through it.</summary>
public sealed class StruckLabel : Label
{
    private const float LineWidth = 3;

    public StruckLabel(TextStyle style) : base(style)
    {
        this.Colored(Palette.Muted).At(Anchor.Center);
        Add(new Solid(Palette.Shortfall).Tall(LineWidth).Aligned(Align.Stretch, Align.Center));
    }
}
