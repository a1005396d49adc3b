/*
 * Follows artifacts from purchase to sale and checks that the device and the server agree on
 * levels and balances. Changes made in the scrolls tab are gathered in a log that is sent as one
 * sync when the inventory closes, or sooner when it grows long; most tests break, repeat or
 * interrupt that sync. BuyFirstArtifact leaves the tab open with its purchase, CloseInventory
 * sends it, and AssertAgreedAfterRestart compares the restarted game with the server's books.
 * Booked reads the server's side, Data the device's.
 */
namespace Morwick.Tests;

public sealed class ArtifactTests : IDisposable
{
    private const int First = ArtifactDefinition.FirstId;
    /// <summary>
    /// The request that carries the log; tests use it to fail, lose or count the sync.
    /// </summary>
    private const string Sync = "users/syncScrolls";

    private readonly TestGame game = Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Buying_upgrading_and_selling_move_the_damage_and_the_ledger_follows()
    {
        // Two crystals pay for the one sale at the end, which is why none are booked afterwards.
        game.Grant(Item.Crystals, 2);
        var plain = Data.AllDamageModifier;
        BuyFirstArtifact(fragments: 10_000);
        Assert.Equal(1, Data.AchievementManager.Achievements[(int)E_AchievementType.OwnedArtifacts].Progress);
        var bought = Data.AllDamageModifier;
        game.Click("TabContent_1/Scrolls/Viewport/Content/NormalScrolls/Item(Clone)/MultiButton/FirstButton");
        // Asked before the click, because the click spends the fragments on which the offer
        // depends.
        var bulk = UiArtifactCell.GetBulkOffer(Data.ArtifactManager.Artifacts[ArtifactDefinition.FirstId], Data.Fragments);
        game.Click("NormalScrolls/SecondButton");
        Assert.True(bulk >= 10 && plain < bought && bought < Data.AllDamageModifier);
        CloseInventory();
        // The purchase gives level 1, the first button one more, and the second button the whole
        // offer.
        AssertAgreedAfterRestart(level: 2 + bulk);

        game.OpenInventory(InventoryWindow.ScrollsTab);
        game.Click("NormalScrolls/InfoButton");
        game.Click("ArtifactWindow/SellButton");
        game.OpenInventory(InventoryWindow.ItemsTab);
        // The sale undoes everything but its price: damage is back at its first value and all
        // 10,000 fragments are returned.
        Assert.Equal((plain, 10_000, 0), (Data.AllDamageModifier, Data.Fragments, game.Booked(Item.Crystals)));
        AssertAgreedAfterRestart(level: 0);
    }

    /// <summary>
    /// Lost reply: the server did the work and the device does not know. Failed request: the server
    /// never saw it. In both cases the sync is sent again and may be charged only once.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Losing_the_server_in_the_middle_of_a_sync_charges_once(bool didItArrive)
    {
        BuyFirstArtifact(fragments: 10);
        if (didItArrive)
            game.Network.LoseReply(Sync);
        else
            game.Network.Fail(Sync);
        game.Network.Fail("users/getCurrency");
        CloseInventory();

        // Showing the tab again empties its log, which must not cost the sync its own.
        WindowManager.Get<InventoryWindow>().Show(InventoryWindow.ScrollsTab, false);
        WindowManager.Get<InventoryWindow>().Hide(false);
        game.AnswerMessage();
        game.Settle();

        // The purchase takes 3 of the 10 fragments; a second charge would leave 4.
        Assert.Equal(7, Data.Fragments);
        AssertAgreedAfterRestart(level: 1);
    }

    /// <summary>
    /// Both visits send an identical log, so the second must not be taken for a repeat of the
    /// first. Each sale costs 2 crystals, and two of them use up the 4.
    /// </summary>
    [Fact]
    public void The_same_purchase_and_sale_made_twice_running_cost_twice()
    {
        game.Grant(Item.Crystals, 4);
        game.Grant(Item.Fragments, 10);
        for (var visit = 0; visit < 2; visit++)
        {
            GameController.Instance.SyncScrolls(
                [new(First, E_ScrollType.Normal, E_ScrollChangeType.Buy), new(First, E_ScrollType.Normal, E_ScrollChangeType.Sell)]);
            game.Settle();
        }

        Assert.Equal((0, 0), (Data.Crystals, game.Booked(Item.Crystals)));
    }

    [Fact]
    public void Giving_up_a_failed_sync_undoes_the_purchase()
    {
        BuyFirstArtifact(fragments: 10);
        game.Network.Fail(Sync, StatusCode.ServerError);
        CloseInventory();
        // Declining the retry gives the sync up, so the 3 fragments come back and the artifact
        // goes.
        game.AnswerMessage(ok: false);
        game.Settle();

        Assert.False(GameController.Instance.IsSyncingScrolls);
        Assert.Equal((10, 0), (Data.Fragments, Data.ArtifactManager.OwnedNormalArtifactCount));
    }

    /// <summary>
    /// The inventory is not closed before the restart, so the purchase has to survive without the
    /// sync that closing would send.
    /// </summary>
    [Fact]
    public void Quitting_with_the_tab_open_keeps_what_was_bought()
    {
        BuyFirstArtifact(fragments: 10);
        AssertAgreedAfterRestart(level: 1);
    }

    [Fact]
    public void A_fetch_of_the_balances_while_the_tab_is_open_undoes_no_purchase()
    {
        BuyFirstArtifact(fragments: 10);
        GameController.Instance.RestartNetworkProcess();
        game.Settle();

        // 10 less 3 on both sides: the fetched balance must already include the purchase made in
        // the open tab.
        Assert.Equal((1, 7, 7), (Data.ArtifactManager.Artifacts[First].Level, Data.Fragments, game.Booked(Item.Fragments)));
    }

    /// <summary>
    /// The server already has the 6 fragments that the device still has lying on the ground.
    /// Opening the tab takes over the server's balance, so adding the pieces again as they are
    /// picked up would give 12.
    /// </summary>
    [Fact]
    public void Fragments_on_the_ground_are_counted_once_although_the_tab_takes_the_servers_balance()
    {
        game.Grant(Item.Fragments, 6);
        GameController.Instance.DropFragments(6, count: 2);
        game.OpenInventory(InventoryWindow.ScrollsTab);
        game.RunUntil(() => Data.CachedFragments == 0);

        Assert.Equal(6, Data.Fragments);
    }

    [Fact]
    public void Bought_scrolls_open_one_by_one_and_a_refusal_lets_the_player_leave()
    {
        // The server knows of one scroll and the device believes in two, so the first opens and
        // the second is refused.
        game.Grant(Item.BoughtScrolls, 1);
        Data.PurchasedScrollsCount = 2;
        InterfaceController.Instance.ShowPurchasedScrolls();
        // The first scroll's reply is lost and asked for again; one artifact and one booking below
        // show that it was opened once.
        game.Network.LoseReply("users/openScroll");
        game.Click("GachaWindow/Chest_0");
        game.AnswerMessage();
        game.Click("GachaWindow/GetButton");
        // The player is held in the window until the refusal below, after which the close button
        // can be used.
        Assert.False(IsShown("GachaWindow/CloseButton"));

        game.Click("GachaWindow/Chest_2");
        Assert.Equal(Messages.ErrorText(StatusCode.NotEnough), game.AnswerMessage());
        game.Click("GachaWindow/CloseButton");
        game.Settle();
        Assert.Equal((1, 1), (Data.PurchasedScrollsCount, Data.ArtifactManager.OwnedNormalArtifactCount));
        Assert.Equal(1, game.Booked(Item.Artifact(First)));

        foreach (var artifact in Data.ArtifactManager.Artifacts)
            game.Grant(Item.Artifact(artifact.id), 1);
        game.Restart();
        InterfaceController.Instance.ShowPurchasedScrolls();
        Assert.False(IsOpen<GachaWindow>());
    }

    /// <summary>
    /// Five rounds of one purchase and three upgrades stay unsent. With each run of upgrades merged
    /// into one entry that makes 10 entries, unmerged it would be 20; the sixth purchase adds the
    /// one that sends the log.
    /// </summary>
    [Fact]
    public void Upgrades_merge_until_a_purchase_or_sale_and_a_long_log_is_sent_at_once()
    {
        game.Grant(Item.Fragments, 10_000);
        game.OpenInventory(InventoryWindow.ScrollsTab);
        var controller = GameController.Instance;
        for (var bought = 0; bought < 5; bought++)
        {
            controller.BuyArtifact();
            for (var upgrades = 0; upgrades < 3; upgrades++)
                controller.UpgradeArtifact(First, 1, isFree: false);
        }

        Assert.Equal(0, game.Network.Count(Sync));
        controller.BuyArtifact();
        game.Settle();
        // Level 1 from the first purchase and 5 times 3 upgrades give 16.
        Assert.Equal((16, Data.Fragments), (game.Booked(Item.Artifact(First)), game.Booked(Item.Fragments)));
        CloseInventory();
        // Still one sync after closing: the sixth purchase had gone out with the rest, so nothing
        // was left to send.
        Assert.Equal(1, game.Network.Count(Sync));
    }

    [Fact]
    public void The_bulk_offer_is_a_round_number_or_reaches_the_cap()
    {
        const int CappedAt25 = 1;
        (int Id, int Affordable, int Offer)[] cases =
            [(First, 9, 0), (First, 12, 12), (First, 49, 25), (First, 200, 100), (CappedAt25, 200, 20)];
        foreach (var (id, affordable, offer) in cases)
        {
            var artifact = Data.ArtifactManager.Artifacts[id];
            artifact.Level = 5;
            // The fragments passed in are exactly the price of `affordable` levels from level 5.
            Assert.Equal(offer, UiArtifactCell.GetBulkOffer(artifact, artifact.GetUpgradeXLevelPrice(affordable)));
        }
    }

    /// <summary>
    /// Ends with the inventory still open, so the caller decides how the purchase reaches the
    /// server: by closing, by restarting or through a failure.
    /// </summary>
    private void BuyFirstArtifact(long fragments)
    {
        game.Grant(Item.Fragments, fragments);
        game.OpenInventory(InventoryWindow.ScrollsTab);
        game.Click("InventoryWindow/Panel/TabContent_1/TopItem/UpgradeButton");
        game.Click("GachaWindow/Chest_1");
        game.Click("GachaWindow/GetButton");
    }

    /// <summary>
    /// Closing is what sends the log; Settle lets the sync and its reply finish before anything is
    /// asserted.
    /// </summary>
    private void CloseInventory()
    {
        game.Click("InventoryWindow/CloseButton");
        game.Settle();
    }

    /// <summary>
    /// The fragments are noted before the restart and then expected from both the device and the
    /// server, so a loss on either side shows.
    /// </summary>
    private void AssertAgreedAfterRestart(int level)
    {
        var fragments = Data.Fragments;
        game.Restart();
        Assert.Equal((level, fragments), (Data.ArtifactManager.Artifacts[First].Level, Data.Fragments));
        Assert.Equal((level, fragments), (game.Booked(Item.Artifact(First)), game.Booked(Item.Fragments)));
    }
}
