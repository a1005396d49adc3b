/*
 * Buys the store's products and checks what each one changes, in the game and in the server's
 * books. The broad test takes a snapshot with Holdings before and after each purchase, turns the
 * differences into a short text and looks up the expected text in Effects. The other tests cover
 * what a snapshot can't tell: failures, resends, prices that depend on the moment, and purchases
 * whose target changes while the server answers. Purchases in crystals go through
 * users/buyStoreItem, while those for real money also need the till.
 */
namespace Morwick.Tests;

public sealed class ProductTests : ShoppingTest
{
    // What each product changes, its price in crystals included. The lasting factors are set, so each starts again from 1.
    private static readonly Dictionary<string, string> Effects = new()
    {
        ["ads_crystals"] = "crystals+5",
        ["goldPerAds"] = "gold",
        ["dpsPerAds"] = "damage+0.1",
        ["goldPerCrystals"] = "crystals-30 gold",
        ["fragmentsPerCrystals"] = "crystals-51 fragments+2 bought+1",
        ["dpsPerCrystals"] = "crystals-20 damage+0.25",
        ["10dpsPerCrystals"] = "crystals-180 damage+2.5",
        ["100dpsPerCrystals"] = "crystals-1400 damage+25",
        ["enemyMinusPerCrystals"] = "crystals-100 enemies-1",
        ["supportersDefensePerCrystals"] = "crystals-100 shield+1",
        ["luckyChest"] = "crystals-250 chest0+1",
        ["goldX2"] = "goldFactor+1",
        ["damageX2"] = "damageFactor+1",
        ["fragmentsX2"] = "fragmentFactor+1",
        ["fragmentsX2Special"] = "fragmentFactor+1",
        ["royaleChest"] = "chest1+1",
        ["royaleChestSpecial"] = "chest1+1",
        ["royaleChest3Special"] = "chest1+3",
        ["royaleChest5"] = "chest1+5",
        ["royaleChest5Special"] = "chest1+5",
        ["royaleChest8"] = "chest1+8",
        ["royaleChest10"] = "chest1+10",
        ["royaleChest20"] = "chest1+20",
        ["royaleChest_crystals7000"] = "crystals+7000 chest1+1",
        ["crystals10000special"] = "crystals+10000",
        ["starterPack"] = "crystals+2000 medals+50 potions+7 gain+20 damage+1",
        ["mediumPack"] = "crystals+15000 medals+500 potions+20 gain+50",
        ["premiumAccount"] = "crystals+1000 potions+3 gain+20 premium+1",
        ["darkguardSet"] = "set3+5",
        ["darkguard_crystals10000"] = "crystals+10000 set3+5",
        ["ironWill_medals900"] = "medals+900 set2+5",
        ["demonicSet_royaleChest3"] = "chest1+3 set4+5",
        ["diamondSet_royaleChest3"] = "chest1+3 set5+5",
        ["diamondResourcePack"] = "r5+160 r6+160 r8+160 r9+160 r10+160 r11+60 r12+20 r13+20 r14+40",
        ["diamondSetCraft"] = "r0+12 r1+12 r2+12 r3+12 r4+12 r25+1 r26+1 r27+1 r28+1 r29+1",
        ["10scrolls"] = "scrolls+10",
        ["clanCreate"] = "",
        ["allPremiums"] = "goldFactor+1 damageFactor+1 fragmentFactor+1",
    };

    // Fragments bought for crystals count for the quest of bought fragments; the crystals of a video don't.
    private int fragmentPurchases;

    /// <summary>
    /// Walks through the whole store in one game, so each product is bought on top of those before
    /// it. Only the differences are compared, which keeps the growing totals from mattering.
    /// </summary>
    [Fact]
    public void Every_product_has_its_effect_and_keeps_it_through_a_scene_change_and_a_restart()
    {
        Data.IsShowAds = true;
        // Has to be subscribed before the first purchase, since Holdings reports this counter as
        // "bought".
        GameController.onBuyingFragments.Subscribe(_ => fragmentPurchases++);
        // These two act on a living enemy and on a skill that is cooling down, so they have tests
        // of their own that set this up.
        var products = Data.StoreItemManager.StoreItems.Where(item => item.productId is not (Products.EnemyKill or Products.SkillsRefresh));
        // False sorts before true, which puts the pack of all premiums last and leaves the others
        // in their order. Sorting also copies the list before the first purchase.
        foreach (var item in products.OrderBy(item => item.productId == Products.AllPremiums))
        {
            Data.StoreGoldPermanentModifier = Data.StoreDamagePermanentModifier = Data.StoreFragmentsPermanentModifier = 1;
            // Gold is kept out of Holdings because only its growth is checked, not its amount. The
            // cached part is added so that gold still waiting there counts too.
            var (before, gold) = (Holdings(), Data.Gold + Data.CachedGold);
            GameController.Instance.BuyStoreItem(item.productId);
            // Real money needs a confirmation and an ad has to be watched to its end; a price in
            // crystals is paid without a further step.
            if (item.currency == E_CurrencyType.Real)
                ConfirmAtTill();
            else if (item.currency == E_CurrencyType.Ads)
                Game.WatchAd();

            Game.Settle();
            WindowManager.Instance!.HideAllWindows();
            // Zip pairs the entries by position, so Holdings must return the same entries in the
            // same order each time. A change of 0.25 becomes "+0.25" and one of -30 becomes "-30",
            // whatever the culture; rounding hides float noise.
            var changes = Holdings().Zip(before, (now, then) => (now.Name, Change: Math.Round(now.Amount - then.Amount, 2)))
                .Where(entry => entry.Change != 0).Select(entry => FormattableString.Invariant($"{entry.Name}{entry.Change:+0.##;-0.##}"));
            var found = string.Join(' ', Data.Gold + Data.CachedGold > gold ? changes.Append("gold") : changes);

            // A plain pack is named after what it holds.
            var expected = Effects.GetValueOrDefault(item.productId)
                ?? item.productId.Insert(item.productId.AsSpan().IndexOfAnyInRange('0', '9'), "+");
            // The id stands on both sides so that a failure names the product.
            Assert.Equal((item.productId, expected), (item.productId, found));
        }

        // Ads were on at the start, and the purchases made on the way have switched them off.
        Assert.False(Data.IsShowAds);
        var held = Holdings();
        // A scene change keeps the process and a restart doesn't, so the two show separately that
        // holdings are neither lost nor granted again.
        ReloadScene();
        Assert.Equal(held, Holdings());
        Game.Restart();
        Assert.Equal(held, Holdings());
    }

    /// <summary>
    /// Goes through the ways in which a purchase can come to nothing: a skipped video, a server
    /// error, a cancelled till, a failed payment and an unknown product. One snapshot covers them
    /// all, so a change at any step shows at the end.
    /// </summary>
    [Fact]
    public void Cancelling_skipping_and_failing_change_nothing()
    {
        var held = Holdings();
        OpenStore(StoreWindow.VirtualTab);
        Game.Click("ads_crystals/BuyButton");
        Game.SkipAd();
        Game.Network.Fail("users/buyStoreItem", StatusCode.ServerError);
        Game.Click("luckyChest/BuyButton");
        Game.AnswerMessage();

        Game.Click($"StoreWindow/TabButton_{StoreWindow.RealTab}");
        Game.Click("crystals115000/BuyButton");
        Game.Click("TillWindow/CancelButton");
        Game.Network.Fail("store/purchase");
        Game.Click("goldX2/BuyButton");
        ConfirmAtTill();
        Game.AnswerMessage();
        GameController.Instance.BuyStoreItem("nothing");

        Assert.Equal(held, Holdings());
        // The purse must be whole in the books too, and a payment that failed must not mark the
        // player as a buyer.
        Assert.Equal((Purse, false), (Game.Booked(Item.Crystals), Data.IsItemPurchased));
    }

    [Fact]
    public void A_resent_purchase_is_paid_once_and_closing_the_store_saves_it()
    {
        OpenStore(StoreWindow.VirtualTab);
        // The first answer asks for the request again. The price of 100 must come off once on both
        // sides, which leaves 4900.
        Game.Network.Fail("users/buyStoreItem", StatusCode.Resend);
        Game.Click("supportersDefensePerCrystals/BuyButton");
        Game.Run(1);
        Assert.Equal((Purse - 100, Purse - 100), (Data.Crystals, Game.Booked(Item.Crystals)));
        // The shield is already held, so its button has to be closed to a second purchase.
        Assert.False(Find<Button>("supportersDefensePerCrystals/BuyButton").Interactable);

        // Counted just before closing, so the save expected afterwards can only come from closing
        // the store.
        var saves = Game.Network.Count("users/setProgress");
        Game.Click("StoreWindow/CloseButton");
        Game.Settle();
        Assert.Equal((saves + 1, false), (Game.Network.Count("users/setProgress"), IsOpen<StoreWindow>()));
    }

    [Fact]
    public void The_fragments_paid_are_those_shown_even_for_bonuses_gained_a_moment_ago()
    {
        (Data.StoreFragmentsPermanentModifier, Data.StageManager.CurrentStage) = (2, 90);
        // Computed after the factor and the stage have changed and before the store opens, so a
        // price cell or a server with older values would disagree.
        var shown = Data.GetTimeTravelBonus(isRealTravel: false, isReward: true);
        OpenStore(StoreWindow.VirtualTab);
        // The angle brackets of the markup enclose the whole number, so 12 isn't found inside 112.
        Assert.Contains($">{shown}<", Text(Products.Fragments));
        Game.Click("fragmentsPerCrystals/BuyButton");
        Game.Settle();
        // The player starts without fragments, so the total held equals the amount bought.
        Assert.Equal((shown, shown), (Data.Fragments, Game.Booked(Item.Fragments)));
    }

    /// <summary>
    /// The kill is paid for while one enemy lives and arrives when that one is dead. It must wait
    /// for the next enemy instead of being lost.
    /// </summary>
    [Fact]
    public void A_kill_bought_for_an_enemy_that_dies_meanwhile_fells_the_next()
    {
        Game.RunUntil(() => Data.CurrentEnemy?.EnemyStatus == E_EnemyStatus.Alive);
        OpenStore(StoreWindow.VirtualTab);
        // The delay leaves a gap between the click and the answer, in which the test kills the
        // enemy itself.
        Game.Network.Delay("users/buyStoreItem", seconds: 0.1);
        Game.Click("enemyKillPerCrystals/BuyButton");
        Data.CurrentEnemy!.InstantlyKill();
        Game.Run(4);

        // Two enemies are dead, one by the test and one by the purchase, so the third is up.
        Assert.Equal((3, 2), (Data.StageManager.CurrentEnemyNumber, Statistics.KilledEnemy));
        Assert.Equal(20, Data.GetStoreItemPrice(Products.EnemyKill));
    }

    [Fact]
    public void Cooldowns_end_for_the_price_that_the_server_takes_too()
    {
        var skill = Data.ActiveSkillManager.ActiveSkills[1];
        // With no skill cooling down there is nothing to pay for.
        Assert.Equal(0, Data.GetStoreItemPrice(Products.SkillsRefresh));
        skill.Level = 1;
        ReloadScene();
        GameController.Instance.UseActiveSkill(skill.id);
        // The skill has to run out first, because the cooldown to be bought off starts only then.
        Game.RunUntil(() => skill.Status == E_ActiveSkillStatus.Rollback);

        OpenStore(StoreWindow.VirtualTab);
        Game.Click("skillsRefreshPerCrystals/BuyButton");
        Game.Settle();
        Assert.Equal(E_ActiveSkillStatus.Available, skill.Status);
        // The price follows the cooldown, so one crystal either way of 30 is accepted here; the
        // next line still wants the game and the books to agree exactly.
        Assert.InRange(Data.Crystals, Purse - 31, Purse - 29);
        Assert.Equal(Data.Crystals, Game.Booked(Item.Crystals));
    }

    [Fact]
    public void Lasting_factors_and_scrolls_are_set_rather_than_added_and_a_short_purse_buys_nothing_in_silence()
    {
        (Data.StoreDamagePermanentModifier, Data.PurchasedScrollsCount) = (2, 3);
        // The factor is already 2 and three scrolls are held. Adding would give 3 and 13, while
        // setting gives 2 and 10.
        foreach (var productId in new[] { Products.DamageX2, Products.Scrolls })
        {
            GameController.Instance.BuyStoreItem(productId);
            ConfirmAtTill();
            WindowManager.Instance!.HideAllWindows();
        }

        Assert.Equal((2f, 10), (Data.StoreDamagePermanentModifier, Data.PurchasedScrollsCount));

        var sent = Game.Network.Count("users/buyStoreItem");
        // The change is relative, so this leaves exactly 99 crystals, one less than the shield
        // costs.
        GameController.Instance.ChangeCrystals(99 - Data.Crystals, addToStatistics: false);
        GameController.Instance.BuyStoreItem(Products.SupportersDefense);
        Game.Settle();
        // The refusal happens in the game: no request is sent, no message opens and no shield
        // appears.
        Assert.Equal((sent, null, false), (Game.Network.Count("users/buyStoreItem"), Message, Data.IsGuardianShield));

        // One more crystal makes exactly 100, which must be enough and leaves 0.
        GameController.Instance.ChangeCrystals(1, addToStatistics: false);
        GameController.Instance.BuyStoreItem(Products.SupportersDefense);
        Game.Settle();
        Assert.Equal((0, true), (Data.Crystals, Data.IsGuardianShield));
    }

    /// <summary>
    /// Lists what a purchase can change as named numbers, under the names that Effects uses. Gain
    /// adds the points still cached to those the supporters have, so handing them out changes
    /// nothing. Skins are cut into sets of SlotCount in their list order, so "set3" is the fourth
    /// group; chests and resources are numbered by position as well. Reordering those lists would
    /// change the names.
    /// </summary>
    private (string Name, double Amount)[] Holdings() =>
    [
        ("crystals", Data.Crystals), ("fragments", Data.Fragments), ("medals", Data.EventPoint), ("potions", Data.TimeTravelPotion),
        ("gain", Data.CachedGainPoint + Data.SupporterManager.SupporterData.Sum(supporter => supporter.GainPoint)),
        ("damage", Data.StoreDamageModifier), ("enemies", Data.StageManager.EnemyCountInStage), ("shield", Data.IsGuardianShield ? 1 : 0),
        ("goldFactor", Data.StoreGoldPermanentModifier), ("damageFactor", Data.StoreDamagePermanentModifier),
        ("fragmentFactor", Data.StoreFragmentsPermanentModifier), ("premium", Data.IsPremium ? 1 : 0),
        ("scrolls", Data.PurchasedScrollsCount), ("bought", fragmentPurchases),
        .. Data.InventoryManager.Chests.Select((chest, i) => ($"chest{i}", (double)chest.Count)),
        .. Data.SkinManager.Skins.Chunk(SkinDefinition.SlotCount).Select((set, i) => ($"set{i}", (double)set.Sum(skin => skin.Count))),
        .. Data.InventoryManager.Resources.Select((resource, i) => ($"r{i}", (double)resource.Count)),
    ];
}
