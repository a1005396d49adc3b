namespace Morwick;

/// <summary>Any number of gifts: a lone one shines, several stand on cards, and more than two rows of them scroll.</summary>
public sealed class UiGiftList : Element
{
    private const int Columns = 4;
    private const int UnscrolledRows = 2;
    private const float LoneHeight = 300;
    private const float ScrolledHeight = 520;

    public void Show(IReadOnlyList<Gift> gifts)
    {
        DestroyChildren();
        if (gifts is [var lone])
        {
            Add(new Element { new Shine(LoneHeight + Space.Loose), new UiGiftView(lone, IconSize.Large) }.Tall(LoneHeight));
            return;
        }

        var cards = new Grid(Columns, Space.Tight, Align.Center) { gifts.Select(gift => new Card { new UiGiftView(gift) }) };
        Add<Element>(gifts.Count > Columns * UnscrolledRows ? new ScrollList(cards).Tall(ScrolledHeight) : new Well { cards });
    }
}
