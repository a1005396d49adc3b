/*
 * Shows an amount on a pill and makes its icon jump. Bump starts the jump and Update shrinks it
 * back frame by frame; the two share the bump field, which falls from 1 to 0.
 */
namespace Morwick;

/// <summary>A balance on a pill, with the icon that its drops fly into.</summary>
public sealed class UiCurrencyCounter : Image
{
    private const float Side = 52;
    private const float BumpSize = 0.3f;
    private const float BumpSeconds = 0.18f;

    private float bump;

    public UiCurrencyCounter(E_CurrencyType currency) : base(Theme.Pill)
    {
        this.Named(currency + "Counter").Tall(Side).Margined(new Edges(Space.Normal, 0, 0, 0));
        Amount = Add(new UiNumber(TextStyle.Value) { Color = Palette.Text }.Margined(new Edges(Space.Loose, 0, Space.Normal, 0)));
        Icon = Add(new Image(Art.Icon(currency)).Sized(Side + Space.Tight).Floating(Anchor.Left, -Space.Normal - 4));
    }

    public UiNumber Amount { get; }

    public Image Icon { get; }

    public void Bump() => bump = 1;

    protected override void Update()
    {
        // Unscaled time lets the icon settle even while game time stands still. After 0.09 s bump
        // is 0.5 and the scale 1.15.
        bump = Math.Max(0, bump - Time.UnscaledDelta / BumpSeconds);
        Icon.Pose.Scale = new Vector2(1 + BumpSize * bump);
    }
}
