/*
 * Shows one item with a title, its count and its name. The caller sets what the get button does
 * and then calls the Show that takes the item, which opens the window and fills the elements that
 * Layout assigns.
 */
namespace Morwick;

/// <summary>Presents an item that the player has just been given.</summary>
public sealed class RewardWindow : PrizeWindow
{
    private const float ShineSize = 440;

    /// <summary>
    /// Kept for its title, which is blank in the layout and written at each showing.
    /// </summary>
    private Dialog dialog = null!;
    private Portrait icon = null!;
    private Label valueText = null!;
    private Label nameText = null!;

    public void Show(IInventoryItem reward, string title, int rewardCount, bool animation)
    {
        Show(animation);
        icon.Set(reward);
        (dialog.Title.Text, valueText.Text, nameText.Text) = (title, $"{rewardCount}", reward.ItemName);
    }

    protected override Element Layout() => new Dialog("", width: DialogWidth.Narrow)
    {
        new Element
        {
            new Shine(ShineSize),
            new Portrait(IconSize.Large)
            {
                new Label(TextStyle.Outlined).Floating(Anchor.BottomRight, -Space.Normal, -Space.Tight).As(out valueText),
            }.As(out icon),
        }.Padded(Space.None, IconSize.Small),
        new Label(TextStyle.Heading, Align.Center).As(out nameText),
        new ButtonRow { GetButton() },
    }.As(out dialog);
}
