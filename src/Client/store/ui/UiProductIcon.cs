namespace Morwick;

/// <summary>A product's picture in a well, lit from behind so that its outline shows.</summary>
public sealed class UiProductIcon : Image
{
    private const float GlowAlpha = 0.7f;

    public UiProductIcon(float side) : base(Theme.Well)
    {
        this.Padded(Space.Tight).At(Anchor.Center);
        Add(new Image(Theme.Glow).Colored(Palette.Muted.WithAlpha(GlowAlpha)).Sized(side + Space.Normal).Floating(Anchor.Center));
        Icon = Add(new Image().Sized(side));
    }

    public Image Icon { get; }
}
