/*
 * A click only reports the index; the highlight changes when the owner sets IsOn, which swaps the
 * plate behind the gift.
 */
namespace Morwick;

/// <summary>A gift that can be picked.</summary>
public sealed class UiSelectGiftButton : Button
{
    public UiSelectGiftButton(int index, Gift gift, Action<int> onClicked) : base(ButtonStyle.Card, () => onClicked(index))
    {
        Index = index;
        Add(new UiGiftView(gift));
    }

    public int Index { get; }

    public bool IsOn
    {
        set => Plate = value ? Theme.CardSelected : Theme.Card;
    }
}
