/*
 * Lists the inventory's screens across its items, scrolls and workshop tabs, from a new player's
 * empty view to a crafted item. Entries that need possessions go through Enrich, which grants
 * fixed holdings, dresses three skins and restarts the game; Pick then opens a tab and clicks an
 * item that fits a predicate. The remaining entries arrange their own state or leave the new
 * player as it is. Enrich comes before the window is opened, because it restarts the game.
 */
using static Morwick.Tests.TestGame;

namespace Morwick.Tests;

internal sealed class InventoryScreens : IScreens
{
    /// <summary>
    /// Enrich grants two of this skin, which is what lets inventory-skin and inventory-sell find an
    /// item to click. It also grants 36, 37 and 12, so a new value should differ from those.
    /// </summary>
    private const int ClockworkHelm = 35;
    private const int DiamondBlade = 27;

    /// <summary>
    /// Reading the property just builds records; nothing touches a game until Screen.Open calls an
    /// entry's Arrange.
    /// </summary>
    public IEnumerable<Screen> Screens =>
    [
        new("inventory-new", game => game.OpenInventory(InventoryWindow.ItemsTab)),
        new("inventory-chest", game => Pick(game, InventoryWindow.ItemsTab, item => item is ChestItem)),
        new("inventory-skin", game => Pick(game, InventoryWindow.ItemsTab, item => item is Skin { Id: ClockworkHelm })),
        new("inventory-sell", game =>
        {
            Pick(game, InventoryWindow.ItemsTab, item => item is Skin { Id: ClockworkHelm });
            game.Click("UiItemInfoPanel/SellButton");
        }),
        new("inventory-artifacts-none", game => game.OpenInventory(InventoryWindow.ScrollsTab)),
        new("inventory-artifacts", game =>
        {
            Enrich(game).OpenInventory(InventoryWindow.ScrollsTab);
            game.Click("NormalScrolls/FirstButton");
        }),
        new("inventory-artifacts-all", game =>
        {
            foreach (var artifact in GameData.Instance.Artifacts)
                game.Grant(Item.Artifact(artifact.id), 2);
            foreach (var artifact in GameData.Instance.SpecialArtifacts)
                game.Grant(Item.SpecialArtifact(artifact.id), 1);
            game.OpenInventory(InventoryWindow.ScrollsTab);
            // A position past any possible content length asks for the end of the list, so the
            // entry needn't know how many artifacts the game data holds.
            Find<ScrollView>("Scrolls").Position = float.MaxValue;
            game.Run(0.1);
        }),
        new("inventory-artifact", game =>
        {
            Enrich(game).OpenInventory(InventoryWindow.ScrollsTab);
            game.Click("NormalScrolls/InfoButton");
        }),
        new("inventory-lottery", _ =>
        {
            DataCenter.Instance.PurchasedScrollsCount = 3;
            InterfaceController.Instance.ShowPurchasedScrolls();
        }),
        new("inventory-lottery-opened", game =>
        {
            Enrich(game).OpenInventory(InventoryWindow.ScrollsTab);
            game.Click("TopItem/UpgradeButton");
            game.Click("GachaWindow/Chest_1");
            game.Run(2);
        }),
        new("inventory-workshop-unpicked", game => game.OpenInventory(InventoryWindow.WorkshopTab)),
        new("inventory-workshop", game => Pick(game, InventoryWindow.WorkshopTab, item => item.Id == DiamondBlade)),
        new("inventory-crafted", game =>
        {
            Pick(game, InventoryWindow.WorkshopTab, _ => true);
            game.Click("CraftButton");
            game.Settle();
        }),
    ];

    private static void Pick(TestGame game, int tab, Func<IInventoryItem, bool> isWanted)
    {
        Enrich(game).OpenInventory(tab);
        game.ClickItem(isWanted);
    }

    private static TestGame Enrich(TestGame game)
    {
        (Item Item, long Amount)[] holdings =
        [
            (Item.Crystals, 135), (Item.Fragments, 4800), (Item.EventPoints, 240), (Item.Potions, 3),
            (Item.Chest(0), 2), (Item.Chest(1), 1),
            (Item.Artifact(26), 14), (Item.Artifact(12), 3), (Item.Artifact(19), 5), (Item.Artifact(22), 4), (Item.Artifact(11), 9),
            (Item.SpecialArtifact(0), 2), (Item.Skin(ClockworkHelm), 2), (Item.Skin(36), 1), (Item.Skin(37), 1), (Item.Skin(12), 1),
            .. Enumerable.Range(0, 12).Select(id => (Item.Resource(id * 2 % 19), 23L - id)),
        ];
        // The twelve resources have distinct ids: 0 to 9 double to the even ids 0 to 18, then 10
        // and 11 wrap round 19 to 1 and 3. Their amounts fall from 23 to 12.
        foreach (var (item, amount) in holdings)
            game.Grant(item, amount);
        // These three are among the skins granted above; skin 12 is held but not dressed here.
        foreach (var id in (int[])[ClockworkHelm, 36, 37])
            GameController.Instance.DressSkin(id, isSyncNeeded: true);
        game.Settle();
        game.Restart();
        return game;
    }
}
