/*
 * Clicks through the menus of the hero, the supporters, the gain points and the gifts, and checks
 * that purchases, figures and texts agree. Most tests write gold or levels into the profile, start
 * a game on it and click elements by a path such as Supporter_0/FirstButton, then compare what the
 * screen shows with Data. The gold is chosen to suit the case: 1e30 is plenty, 2 buys nothing and
 * 20 pays for just one hiring.
 */
namespace Morwick.Tests;

public sealed class MenuTests
{
    [Fact]
    public void The_hero_buys_one_level_and_then_what_the_bulk_button_promised()
    {
        using var game = Start(profile => profile.Set("gold", 1e30));
        var announcements = 0;
        GameController.onTimeTravelAvailable.Subscribe(() => announcements++);
        game.Click("TabButtons/TabButton_1");
        Assert.False(IsShown("Content/ActiveSkill_0"));

        game.Click("TopItem/MultiButton/FirstButton");
        Assert.Equal(2, Data.HeroData.Level);
        Assert.True(IsShown("Content/ActiveSkill_0"));

        // Both are read before the click changes them; level 2 and the 500 promised give the 502
        // expected below.
        var (gold, price) = (Data.Gold, Data.HeroData.GetPrice(500));
        Assert.Equal($"+500 lv.\n{price.ToDecimalDisplay()}", Text("TopItem/SecondButton"));
        game.Click("TopItem/MultiButton/SecondButton");
        Assert.Equal((502, gold - price), (Data.HeroData.Level, Data.Gold));
        Assert.Contains("Level 502", Text("TopItem"));

        game.Click("TopItem/MultiButton/FirstButton");
        // The count runs over all three purchases, up to level 503, so the announcement comes once
        // and not with each upgrade.
        Assert.Equal(1, announcements);
    }

    [Fact]
    public void The_bulk_button_stays_a_few_seconds_and_while_the_pointer_rests_on_its_row()
    {
        const string bulk = "TopItem/SecondButton";
        using var game = Start(profile => profile.Set("gold", 1e30));
        game.Click("TabButtons/TabButton_1");
        game.Click("TopItem/MultiButton/FirstButton");
        // The click leaves the pointer on the row, which would keep the button up, so it is moved
        // away first. Half a second before SHOW_DURATION the button must still be there, and half
        // a second after it must be gone.
        game.Hover(Sky);
        game.Run(UiMultiButton.SHOW_DURATION - 0.5);
        Assert.True(IsShown(bulk));
        game.Run(1);
        Assert.False(IsShown(bulk));

        game.Click("TopItem/MultiButton/FirstButton");
        game.Hover(Find<Element>("TopItem").Bounds.Center);
        game.Run(UiMultiButton.SHOW_DURATION * 3);
        Assert.True(IsShown(bulk));
        game.Hover(Sky);
        game.Run(UiMultiButton.SHOW_DURATION + 0.5);
        Assert.False(IsShown(bulk));
    }

    [Fact]
    public void Short_gold_buys_nothing()
    {
        using var game = Start(profile => profile.Set("gold", 2d));
        var controller = GameController.Instance;

        game.Click("Supporter_0/FirstButton");

        // The second purchase is tried only if the first was refused, and one success fails the
        // assertion, so passing means that both were tried and refused.
        Assert.False(controller.UpgradeHeroLevel(1) || controller.UpgradeSupporterLevel(0, 1, false));
        Assert.False(controller.EvolveSupporter(0) || controller.UnlockSupporterPassiveSkill(0));
        Assert.Equal((2, 1, 0), (Data.Gold, Data.HeroData.Level, Supporter(0).Level));
    }

    [Fact]
    public void A_hired_supporter_wins_alone_and_brings_the_next_candidate()
    {
        // 20 is exactly the price of the first supporter: it lights the badge, and hiring leaves
        // 0, which puts the badge out.
        using var game = Start(profile => profile.Set("gold", 20d));
        Assert.False(IsShown("Supporter_1"));
        Assert.True(IsShown("TabButton_0/Badge"));

        game.Click("Supporter_0/MultiButton/FirstButton");

        Assert.Equal(0, Data.Gold);
        game.RunUntil(() => IsShown("Supporter_1") && !IsShown("TabButton_0/Badge"), maxSeconds: 2);
        Assert.False(IsShown("Supporter_2"));
        game.RunUntil(() => Statistics.KilledEnemy > 0);
    }

    [Fact]
    public void A_supporter_is_levelled_in_bulk_learns_its_passives_and_evolves()
    {
        using var game = Start(profile => profile.Set("gold", 1e40));
        var supporter = Supporter(0);
        game.Click("Supporter_0/FirstButton");
        game.Click("Supporter_0/FirstButton");
        game.Click("Supporter_0/SecondButton");
        Assert.Equal(supporter.MaxLevel, supporter.Level);

        var damage = supporter.Damage;
        // At the highest level the same button teaches passive skills instead. A skill value of
        // 0.5, say, would make the damage ratio 1.5.
        game.Click("Supporter_0/FirstButton");
        Assert.Equal(1 + supporter.passiveSkillValues[0], supporter.Damage / damage, precision: 6);
        // The button turns to Evolve once seven passive skills are open, and that ends the loop.
        while (Text("Supporter_0/FirstButton") != "Evolve")
            game.Click("Supporter_0/FirstButton");

        Assert.Equal((7, 0), (supporter.OpenPassiveSkillCount, supporter.EvolveCount));
        damage = supporter.Damage;
        game.Click("Supporter_0/FirstButton");
        // Dividing by the expected factor as well brings the result to 1, so six decimals are a
        // relative precision, however large the damage is.
        Assert.Equal(1, supporter.Damage / damage / GameConfig.Instance.evolveModifier, precision: 6);
        Assert.StartsWith("Level up", Text("Supporter_0/FirstButton"));
    }

    [Fact]
    public void A_supporters_row_writes_its_texts_again_only_when_their_numbers_change()
    {
        using var game = Start(profile =>
        {
            profile.Set("gold", 1e12);
            profile.Set("supporter_level_0", 1);
        });
        var (row, supporter) = (Find<UiSupporterCell>("Supporter_0"), Supporter(0));
        game.Frame();

        // The gold changes with every coin, mostly by less than the row shows.
        GameController.Instance.ChangeGold(1);
        // The reading starts after the gold has changed, so only the row's own update is measured;
        // a text written anew would allocate a string.
        var before = GC.GetAllocatedBytesForCurrentThread();
        row.UpdateCell();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        var shown = (Text("Supporter_0"), Text("Supporter_0/FirstButton"), Text("Supporter_0/SecondButton"));
        game.Click("Supporter_0/MultiButton/FirstButton");
        game.Frame();
        Assert.Equal(2, supporter.Level);
        // Tuples differ as soon as one part does, so the texts are also checked one by one below.
        Assert.NotEqual(shown, (Text("Supporter_0"), Text("Supporter_0/FirstButton"), Text("Supporter_0/SecondButton")));
        Assert.Contains(Localization.Format("supporter_level", 2), Text("Supporter_0"));
        Assert.Contains(Localization.Format("supporter_damage", supporter.Damage.ToDecimalDisplay()), Text("Supporter_0"));
        Assert.Contains(supporter.BaseUpgradePrice.ToDecimalDisplay(), Text("Supporter_0"));
        Assert.Equal(
            Localization.Format("supporter_upgrade", supporter.DamageIncrease.ToDecimalDisplay()), Text("Supporter_0/FirstButton"));
        var bulk = Text("Supporter_0/SecondButton");
        // The number of levels on offer is read from the button itself, without the leading plus:
        // "+25 lv." gives 25. The whole text and its price are then rebuilt from that number.
        var levels = int.Parse(bulk[1..bulk.IndexOf(' ')], System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(
            $"{Localization.Format("robot_window_reward_type_2", levels)}\n{supporter.GetPrice(levels).ToDecimalDisplay()}", bulk);
    }

    [Fact]
    public void The_supporter_from_the_store_is_hired_without_gold_once()
    {
        using var game = Start(profile => profile.Set("supporter_level_16", 1));
        Data.IsGorvaskPurchased = true;
        // The flag was set directly in Data, so the open tab is told to refresh before its text is
        // read.
        InterfaceController.Instance.MenuTabs.UpdateActiveTabContent();
        game.Frame();
        Assert.Contains("Free", Text("Supporter_17"));

        game.Click("Supporter_17/FirstButton");
        // The first click uses up the free hiring; this one, with no gold in the profile, must
        // leave the level at 1.
        game.Click("Supporter_17/FirstButton");

        Assert.True(IsShown("Supporter_18"));
        Assert.Equal((1, false), (Supporter(17).Level, Data.IsGorvaskPurchased));
    }

    [Fact]
    public void Gain_points_are_handed_out_once_and_raise_the_damage()
    {
        using var game = Start(profile => profile.Set("supporter_level_0", 1));
        var damage = Supporter(0).Damage;
        Data.CachedGainPoint = 200;

        GameController.Instance.StartDistributeGainPoint();
        Assert.Equal(20, All<UiGainPointCell>().Count());
        game.Click("GainPointWindow/CloseButton");
        Assert.True(Supporter(0).Damage > damage);

        // The new launch shows that the points were stored: 200 lie with the supporters, and none
        // wait to be handed out again.
        game.Kill();
        game.Launch().EnterGame();
        Assert.Equal((200, 0), (Data.SupporterManager.SupporterData.Sum(supporter => supporter.GainPoint), Data.CachedGainPoint));
    }

    [Fact]
    public void A_second_showing_replaces_the_gifts_and_a_chest_opens_before_it_can_be_taken()
    {
        using var game = Start();
        // Five billion is more than an int can hold, so a cut amount would show. A single number
        // in the list, not three or four, proves that the second showing replaced the first.
        var gift = new Gift(E_CurrencyType.TimeTravelPotion, 5_000_000_000);
        InterfaceController.Instance.ShowGotGiftWindow(gift, gift, gift);
        InterfaceController.Instance.ShowGotGiftWindow(gift);
        Assert.Equal("5000000000", Text("GotGiftWindow/UiGiftList"));
        game.Click("GotGiftWindow/OkButton");

        var (window, taken) = (WindowManager.Instance!.Add(new GiftChestWindow()), 0);
        window.onClickGetButton = () => taken++;
        window.Show(gift, "", animation: false);
        // A second after the chest appears its button is still hidden; the gift can be taken only
        // later.
        game.Run(1);
        Assert.False(IsShown("GiftChestWindow/GetButton"));
        game.Click("GiftChestWindow/GetButton");
        Assert.Equal(1, taken);
    }

    private static SupporterData Supporter(int id) => Data.SupporterManager.SupporterData[id];
}
