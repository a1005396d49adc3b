namespace Morwick;

/// <summary>The store's catalogue, and which of its products is on offer.</summary>
public sealed class StoreItemManager
{
    public StoreItem[] StoreItems { get; } =
        [.. GameData.Instance.StoreItems.Select(entry => entry.isOffer ? new SpecialOffer(entry) : new StoreItem(entry))];

    public SpecialOffer? SpecialOffer { get; private set; }

    /// <summary>Whether the current offer's window has opened by itself since the game was started.</summary>
    public bool SpecialOfferShowed { get; set; }

    /// <summary>One of <see cref="Products"/>, which the content is checked to have.</summary>
    public StoreItem this[string productId] => GetByPoductId(productId)!;

    public StoreItem? GetByPoductId(string? productId) => Array.Find(StoreItems, item => item.productId == productId);

    /// <summary>A product that can't be on offer counts as no offer.</summary>
    public void SetSpecialOfffer(Response.SpecialOffer? data)
    {
        if (data is not null && data.type != SpecialOffer?.productId)
            SpecialOfferShowed = false;

        SpecialOffer = GetByPoductId(data?.type) as SpecialOffer;
        SpecialOffer?.EndTime = data!.end_time.UnixTimeToDateTime();
    }
}
