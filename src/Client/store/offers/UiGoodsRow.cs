namespace Morwick;

/// <summary>All that a product holds, side by side in a well. It hides itself for one that holds nothing to count.</summary>
public sealed class UiGoodsRow : Element
{
    public void Show(StoreItem item)
    {
        var gifts = item.GetGifts();
        DestroyChildren();
        Active = gifts.Length > 0;
        Add(new Well { new Row(Space.Tight) { gifts.Select(gift => new UiGiftView(gift, IconSize.Small).Grow()) } });
    }
}
