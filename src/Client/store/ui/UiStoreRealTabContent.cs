/*
 * Fills three grids with cells for the store's items and keeps them current. Init creates the
 * cells through AddCell, which also lists them, and UpdateContent then refreshes that list and
 * lays out the top row again. Presses go one of three ways: straight to the purchase, to the
 * premium window or to the offer window. A collected item refreshes the whole tab.
 */
namespace Morwick;

/// <summary>The store's tab of what the till sells: premium, chests and the offer, the lasting multipliers, and packs.</summary>
public sealed class UiStoreRealTabContent : UiTabContent
{
    private readonly List<UiRealStoreCell> uiScrollCells = [];
    private Grid featured = null!;
    private Element modifiersContainer = null!;
    private Grid modifiers = null!;
    private Grid packs = null!;
    private UiRealStoreCell specialOfferCell = null!;
    private UiRealStoreCell premiumCell = null!;
    private UiRealStoreCell fiveChestCell = null!;

    private static DataCenter Data => DataCenter.Instance;

    public override void Init()
    {
        base.Init();
        var store = Data.StoreItemManager;
        // The offer's cell stays out of uiScrollCells because it has no item until
        // UpdateSpecialOffers gives it one. The same method runs when the offer ends, so the cell
        // it displaced comes back.
        specialOfferCell = featured.Add(new UiRealStoreCell(OnClickSpecialOfferButton) { onOfferEnd = UpdateSpecialOffers }).Named("Offer");
        premiumCell = AddCell(featured, store[Products.Premium], OnClickPremiumButton);
        fiveChestCell = AddCell(featured, store[Products.RoyaleChest5], OnClickSpecialOfferButton);
        AddCell(featured, store[Products.RoyaleChest], OnClickSpecialOfferButton);
        // The featured cells above are picked by product id; here the group decides, and items of
        // other groups are passed over.
        foreach (var item in store.StoreItems.Where(item => item.groupType is E_StoreGroupType.Modificator or E_StoreGroupType.Rubies))
            AddCell(item.groupType == E_StoreGroupType.Rubies ? packs : modifiers, item, OnClickBuyButton);

        // The group shows while at least one multiplier is still at 1 or below: factors 1, 2 and 2
        // show it, 2, 2 and 2 hide it.
        modifiersContainer.Active = Data.PermanentModifiers.Any(factor => factor <= 1);
        UpdateContent();
    }

    public override void UpdateContent()
    {
        uiScrollCells.ForEach(cell => cell.UpdateCell());
        UpdateSpecialOffers();
    }

    /// <summary>The top row has three places, so an offer takes that of the five chests, or of a premium already bought.</summary>
    public void UpdateSpecialOffers()
    {
        var offer = Data.StoreItemManager.SpecialOffer;
        // The pattern is false for a null offer as well, which is why the offer can be used as
        // non-null below.
        specialOfferCell.Active = offer is { IsLive: true };
        if (specialOfferCell.Active)
            specialOfferCell.Init(offer!);

        // Three of the four cells show in each case. Without an offer these are premium, five
        // chests and one chest; with one, the offer and the single chest stand beside premium, or
        // beside the five chests once premium is owned.
        fiveChestCell.Active = !specialOfferCell.Active || Data.IsPremium;
        premiumCell.Active = !specialOfferCell.Active || !Data.IsPremium;
    }

    public void OnClickBuyButton(StoreItem item) => GameController.Instance.BuyStoreItem(item.productId);

    public void OnClickPremiumButton(StoreItem item) => InterfaceController.Instance.ShowPremiumWindow(hidesOnOk: true);

    public void OnClickSpecialOfferButton(StoreItem item)
    {
        if (item.groupType == E_StoreGroupType.SpecialOfferNoInfo)
            OnClickBuyButton(item);
        else
            InterfaceController.Instance.ShowSpecialOfferWindow(item);
    }

    protected override Element Layout() => new ScrollList(new Column(Space.Tight)
    {
        new Grid(columns: 3).As(out featured),
        new Column(Space.Tight) { Heading("store_group_modifiers"), new Grid(columns: 3).As(out modifiers) }.As(out modifiersContainer),
        Heading("store_group_packs"),
        new Grid(columns: 4, justify: Align.Center).As(out packs),
    });

    private static Label Heading(string key) => new Label(TextStyle.Muted).Localized(key).Padded(Space.Normal, Space.Tight);

    private UiRealStoreCell AddCell(Grid group, StoreItem item, Action<StoreItem> onClick)
    {
        var cell = group.Add(new UiRealStoreCell(onClick, isCompact: group == packs)).Named(item.productId);
        // The cell needs its item before it joins the list, since UpdateContent updates whatever
        // is listed.
        cell.Init(item);
        uiScrollCells.Add(cell);
        return cell;
    }

    /// <summary>
    /// The id is ignored because one item can affect other cells: buying premium, for instance,
    /// rearranges the top row.
    /// </summary>
    private void OnCollectStoreItem(int id) => UpdateContent();

    protected override void Awake() => Listen(GameController.onCollectStoreItem, OnCollectStoreItem);
}
