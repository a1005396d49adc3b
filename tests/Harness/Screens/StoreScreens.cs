/*
 * Lists the store's tabs, purchase and offer windows, menu buttons and premium chest. OpenStore
 * and OpenOffer both call Offer first, so that a special offer exists before the interface is
 * asked to show anything. The chest entries bypass the store and pass their finds straight to the
 * window.
 */
namespace Morwick.Tests;

internal sealed class StoreScreens : IScreens
{
    /// <summary>
    /// The order matters: store-chest-find shows the first four, and store-chest-all the whole
    /// array.
    /// </summary>
    private static readonly Gift[] Finds =
    [
        new(E_CurrencyType.Skin, 1, 17), new(E_CurrencyType.Resource, 12, 13), new(E_CurrencyType.EventPoint, 55),
        new(E_CurrencyType.GainPoint, 4), new(E_CurrencyType.Resource, 1, 28), new(E_CurrencyType.Fragments, 120),
    ];

    public IEnumerable<Screen> Screens =>
    [
        new("store-boosts", _ => OpenStore(StoreWindow.VirtualTab)),
        new("store-treasury", _ => OpenStore(StoreWindow.RealTab)),
        new("store-outfits", _ => OpenStore(StoreWindow.SkinsTab)),
        new("store-till", _ => GameController.Instance.BuyStoreItem("crystals8000")),
        new("store-premium", _ => InterfaceController.Instance.OnClickPremiumButton()),
        new("store-offer-starter", _ => OpenOffer(Products.StarterPack)),
        new("store-offer-patterns", _ => OpenOffer("diamondSetCraft")),
        new("store-buttons", _ =>
        {
            Offer(Products.StarterPack);
            InterfaceController.Instance.SpecialOfferButton.Show();
            InterfaceController.Instance.PremiumButton.Show();
        }),
        new("store-chest-find", game =>
        {
            WindowManager.Get<OpenPremiumChestWindow>().Show(1, Finds[..4], animation: false);
            game.Run(1.2);
        }),
        new("store-chest-all", game =>
        {
            WindowManager.Get<OpenPremiumChestWindow>().Show(2, Finds, animation: false);
            game.Click("OpenPremiumChestWindow/UiButton");
            game.Run(0.5);
        }),
    ];

    /// <summary>
    /// The end is set relative to the game's clock, so the offer has 31.7 hours left, or 1 day, 7
    /// hours and 42 minutes, whenever the gallery runs.
    /// </summary>
    private static void Offer(string productId) => DataCenter.Instance.StoreItemManager.SetSpecialOfffer(
        new Response.SpecialOffer { type = productId, end_time = (int)TimeManager.Now.AddHours(31.7).ConvertToUnixTimestamp() });

    private static void OpenOffer(string productId)
    {
        Offer(productId);
        InterfaceController.Instance.OnClickSpecialOfferButton();
    }

    private static void OpenStore(int tab)
    {
        Offer("crystals10000special");
        GameController.Instance.ChangeCrystals(235);
        InterfaceController.Instance.OnClickStoreButton();
        // The tab is chosen after the store has been opened, replacing whichever one it opened on.
        WindowManager.Get<StoreWindow>().Tabs.SetActiveTabIndex(tab);
    }
}
