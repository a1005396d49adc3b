/*
 * Plays the inventory, store and workshop windows through a TestGame and checks what the player
 * ends up holding. Tests that need items grant them first and restart, and only then open a
 * window. They then press buttons, and where a request matters they make the network lose or fail
 * it. Results are read from Data and from the widgets, often again after another restart, so that
 * a change which lived only in memory would show. Use and PickHoodWithRecipe hold the steps that
 * several tests share.
 */
namespace Morwick.Tests;

public sealed class InventoryTests : IDisposable
{
    /// <summary>
    /// Serves as the item's Id in the grid and as the index into both GameData's skins and the
    /// SkinManager's.
    /// </summary>
    private const int Hood = 5;
    private const int IronHelm = 10;

    private readonly TestGame game = Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Three_worn_pieces_earn_the_set_bonus_until_one_is_sold()
    {
        // Ids 10, 12 and 13.
        int[] pieces = [IronHelm, IronHelm + 2, IronHelm + 3];
        foreach (var id in pieces)
            game.Grant(Item.Skin(id), 1);
        game.Restart();
        game.OpenInventory(InventoryWindow.ItemsTab);
        foreach (var id in pieces)
        {
            // Read before each use, so the bonus must still be 0 with none, one and two pieces
            // worn. The third piece is checked after the restart, where the bonus is 0.5.
            Assert.Equal(0, Data.SkinManager.SupportersDamageModifier);
            Use(item => item is Skin && item.Id == id);
        }

        game.Restart();
        Assert.Equal(0.5f, Data.SkinManager.SupportersDamageModifier);

        game.OpenInventory(InventoryWindow.ItemsTab);
        game.ClickItem(item => item is Skin { Id: IronHelm });
        game.Click("UiItemInfoPanel/SellButton");
        game.Click("SellWindow/SellButton");
        game.Settle();
        Assert.False(IsShown("UseButton"));
        // Checked on both sides of a restart: first what the device made of the sale, then what
        // was kept.
        AssertSold();
        game.Restart();
        AssertSold();

        static void AssertSold() =>
            Assert.Equal((0, 0f, 30), (Data.HeroData.HeadSkinId, Data.SkinManager.SupportersDamageModifier, Data.Crystals));
    }

    [Fact]
    public void A_skin_from_the_store_is_paid_for_once_and_worn_at_once()
    {
        const string Buy = "Skin_10/BuyButton";
        game.Grant(Item.Crystals, 150);
        game.Restart();
        game.Click("StoreButton");
        game.Click($"StoreWindow/TabButton_{StoreWindow.SkinsTab}");
        // The first purchase goes through on the server but its reply is lost, and the second
        // press is first answered with Resend. No message is answered after that press, so the
        // resend has to happen without the player.
        game.Network.LoseReply("users/buySkin");
        game.Click(Buy);
        game.AnswerMessage();
        game.Network.Fail("users/buySkin", StatusCode.Resend);
        game.Click(Buy);
        game.Settle();

        // Of the 150 crystals granted 30 are left after two presses, so the price was taken once.
        Assert.Equal((IronHelm, 30, Localization.Get("skin_btn_owned")), (Data.HeroData.HeadSkinId, Data.Crystals, Text(Buy)));
        Assert.False(Find<Button>("Skin_11/BuyButton").Interactable);
        game.Restart();
        Assert.Equal((IronHelm, 30, 1), (Data.HeroData.HeadSkinId, Data.Crystals, Data.SkinManager.Skins[IronHelm].Count));
    }

    [Fact]
    public void An_opened_chest_leaves_the_player_with_what_the_ledger_holds()
    {
        game.Grant(Item.Chest(1), 1);
        game.Restart();
        game.OpenInventory(InventoryWindow.ItemsTab);
        Use(item => item is ChestItem);
        game.Click("OpenPremiumChestWindow/UiButton");
        game.Click("OpenPremiumChestWindow/UiButton");
        game.Settle();

        // The counts are copied into an array here, before the restart, so the later comparison
        // sets the old numbers against the reloaded ones, place by place.
        var held = Held();
        Assert.Contains(held, count => count > 0);
        Assert.DoesNotContain(All<UiInventoryCell>(), cell => cell.Item is ChestItem);
        game.Restart();
        Assert.Equal(held, Held());

        static int[] Held() => [.. Data.InventoryManager.InventoryItems.Select(item => item.Count)];
    }

    [Fact]
    public void A_chest_whose_reply_was_lost_leaves_the_grid_at_the_next_try()
    {
        game.Grant(Item.Chest(0), 1);
        game.Restart();
        game.OpenInventory(InventoryWindow.ItemsTab);
        game.Network.LoseReply("users/openChest");
        // The second pass must still find the chest in the grid, because the device never heard
        // that the first opening succeeded. Each pass ends in a message to answer.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            Use(item => item is ChestItem);
            game.AnswerMessage();
        }

        game.Settle();
        Assert.DoesNotContain(All<UiInventoryCell>(), cell => cell.Item is ChestItem);
        // Guards against a grid that lost the chest merely by being empty.
        Assert.Contains(All<UiInventoryCell>(), cell => cell.Item is not null);
    }

    [Fact]
    public void A_skin_is_crafted_once_its_recipe_is_covered_and_can_be_worn()
    {
        // 19 medals are one short of the recipe, though its other parts are all there. The next
        // call adds one more and makes 20.
        PickHoodWithRecipe(medals: 19);
        Assert.False(Find<Button>("CraftButton").Interactable);
        PickHoodWithRecipe(medals: 1);
        game.Network.Fail("users/craftItem");
        // Pressed once only. The reward window is expected right after the failure message is
        // answered, so that answer leads to the second send.
        game.Click("CraftButton");
        game.AnswerMessage();
        game.Click("RewardWindow/GetButton");
        Assert.False(Find<Button>("CraftButton").Interactable);

        game.OpenInventory(InventoryWindow.ItemsTab);
        Use(item => item is Skin { Id: Hood, IsNew: true });
        game.Restart();
        Assert.Equal((Hood, 1), (Data.HeroData.HeadSkinId, Data.SkinManager.Skins[Hood].Count));
        // Two calls granted 19 + 1 medals and the parts twice. One craft therefore leaves no
        // medals and one set of parts, which holds 4 of resource 0.
        Assert.Equal((0, 4), (Data.EventPoint, game.Booked(Item.Resource(0))));
    }

    [Fact]
    public void A_craft_whose_reply_is_lost_uses_up_one_recipe()
    {
        // Enough for two crafts, 40 medals in all, so that a craft charged twice would show as 0
        // medals instead of 20.
        PickHoodWithRecipe(medals: 20);
        PickHoodWithRecipe(medals: 20);
        game.Network.LoseReply("users/craftItem");
        game.Click("CraftButton");
        game.AnswerMessage();
        game.Click("RewardWindow/GetButton");

        Assert.Equal((1, 1, 20), (Data.SkinManager.Skins[Hood].Count, game.Booked(Item.Skin(Hood)), Data.EventPoint));
    }

    [Fact]
    public void A_refused_craft_is_not_sent_again_and_corrects_the_recipe()
    {
        PickHoodWithRecipe(medals: 19);
        // Only the device is told of a twentieth medal. The button opens on that number, while the
        // server still counts 19 and refuses.
        Data.EventPoint = 20;
        // Picks the item again so that the workshop judges the recipe by the changed number.
        game.ClickItem(item => item.Id == Hood);
        game.Click("CraftButton");
        Assert.Equal(Messages.ErrorText(StatusCode.NotEnough), game.AnswerMessage());
        game.Settle();

        // One request, the server's 19 medals back on the device, and no further message open.
        Assert.Equal((1, 19, null), (game.Network.Count("users/craftItem"), Data.EventPoint, Message));
        Assert.False(Find<Button>("CraftButton").Interactable);
    }

    [Fact]
    public void The_player_may_rename_once()
    {
        game.OpenInventory(InventoryWindow.ItemsTab);
        game.Click("RenameButton");
        game.Settle();
        Assert.Contains(Localization.Get("change_nickname"), Text("InputWindow/Panel"));
        Find<InputField>("InputWindow/InputField").Text = "Sir Tock";
        game.Click("InputWindow/OkButton");
        game.Settle();

        Assert.StartsWith("Sir Tock", Text("UiProfilePanel"));
        // The button gives way to a text, which is how the window shows that the one rename is
        // spent.
        Assert.False(IsShown("RenameButton"));
        Assert.True(IsShown("RenamedText"));
    }

    /// <summary>
    /// Needs the items tab open and a matching cell in it. Settling at the end lets the request and
    /// the windows finish before the caller reads Data.
    /// </summary>
    private void Use(Func<IInventoryItem, bool> isWanted)
    {
        game.ClickItem(isWanted);
        game.Click("UseButton");
        game.Settle();
    }

    /// <summary>
    /// Grants add up over several calls, which tests use to go from 19 medals to 20. The restart
    /// brings the grants to the device before the workshop is opened, and the Hood is left selected
    /// with CraftButton in view.
    /// </summary>
    private void PickHoodWithRecipe(int medals)
    {
        game.Grant(Item.EventPoints, medals);
        foreach (var part in GameData.Instance.Skins[Hood].recipe)
            game.Grant(Item.Resource(part.id), part.count);
        game.Restart();
        game.OpenInventory(InventoryWindow.WorkshopTab);
        game.ClickItem(item => item.Id == Hood);
    }
}
