/*
 * Draws one reward as a card with a caption, a picture and an amount. Subclasses turn their own
 * reward into those texts and pass two flags, from which the look of the card follows. The parts
 * are created in Layout, which has to run before Show can fill them.
 */
namespace Morwick;

/// <summary>One step in a row of rewards: collected, ready to collect, or still to come.</summary>
public abstract class UiRewardTile : View
{
    private const float ShineSide = 200;

    private Card card = null!;
    private Label captionText = null!;
    private Image rewardImage = null!;
    private Label rewardText = null!;
    private Image receivedGO = null!;
    private Shine activeGO = null!;

    protected void Show(string caption, string spriteName, string amount, bool isCollected, bool isAvailable)
    {
        (captionText.Text, rewardImage.Sprite, rewardText.Text) = (caption, Art.Icon(spriteName), amount);
        (receivedGO.Active, activeGO.Active, card.IsSelected) = (isCollected, isAvailable, isAvailable);
        // Both colours are set on every call, because a tile is reused: after a new day or week, a
        // dimmed one must turn bright again.
        rewardImage.Color = isCollected ? Palette.Dimmed : Color.White;
        rewardText.Color = isCollected ? Palette.Muted : Palette.Value;
    }

    protected override Element Layout() => new Card(Space.Tight)
    {
        new Column(Space.Normal, Align.Center)
        {
            new Label(TextStyle.Name, Align.Center).As(out captionText),
            new Element
            {
                new Shine(ShineSide).As(out activeGO),
                new Image().Sized(IconSize.Portrait).At(Anchor.Center).As(out rewardImage),
                new Image(Theme.Tick).Sized(IconSize.Small).At(Anchor.Center).As(out receivedGO),
            },
            new Label(TextStyle.Outlined, Align.Center).Tall(IconSize.Inline).As(out rewardText),
        },
    }.As(out card);
}
