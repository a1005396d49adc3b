/*
 * Presents one gift as a chest that drops, opens and then reveals its content. Show prepares the
 * texts and hides everything, the end of the show animation drops the chest, and the chest's own
 * callback brings up the reward and the button. The gift is only displayed here, not added to a
 * balance.
 */
namespace Morwick;

/// <summary>Drops a chest, opens it, and only then lets the player take the one gift inside.</summary>
public sealed class GiftChestWindow : PrizeWindow
{
    private const float ChestHeight = 520;
    private const float FootHeight = 168;

    private Dialog dialog = null!;
    private UiChest uiChest = null!;
    private IconLabel rewardText = null!;
    private Button getButton = null!;

    // The chest is reset first, as a showing without animation drops it straight away.
    public void Show(Gift gift, string title, bool animation)
    {
        dialog.Title.Text = title;
        rewardText.Text = gift.GetValueString();
        rewardText.Icon.Sprite = Art.Icon(gift.GetSpriteName());
        // Hidden again at each showing, or a second gift would be readable and its button usable
        // before its chest has opened.
        rewardText.Active = getButton.Active = uiChest.Active = false;
        uiChest.Init(0);
        uiChest.Reward = Art.Icon(gift.GetSpriteName());
        // A window that already stands open drops the new chest here. One that is still animating
        // leaves that to OnEndShowAnimation, so the chest does not drop twice.
        if (IsShow() && !IsAnimating)
            DropChest();

        Show(animation);
    }

    public override void OnEndShowAnimation()
    {
        base.OnEndShowAnimation();
        DropChest();
    }

    public void OnEndOpenChestAnimation() => rewardText.Active = getButton.Active = true;

    protected override Element Layout() => new Dialog(titleKey: "")
    {
        new Element { new UiChest { Interactable = false, onEndOpenAnimation = OnEndOpenChestAnimation }.As(out uiChest) }
            .Tall(ChestHeight),
        new Column(Space.Wide, Align.End)
        {
            new IconLabel(icon: null, TextStyle.Title, iconSize: IconSize.Small).With(reward => reward.Label.Colored(Palette.Value))
                .As(out rewardText),
            new ButtonRow { GetButton().As(out getButton) },
        }.Tall(FootHeight),
    }.As(out dialog);

    private void DropChest()
    {
        // Show has hidden the chest, so it is made active before it is told to drop.
        uiChest.Active = true;
        uiChest.DropAndOpen(null);
    }
}
