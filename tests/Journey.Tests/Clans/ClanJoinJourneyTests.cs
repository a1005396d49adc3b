/*
 * Plays whole clan journeys against a real test server and compares what the device shows with
 * what the server has booked. Found brings a new player from sign-in to an owned clan, and every
 * test starts from it. Apply and Contribute repeat the clicks of an application and a gift of
 * crystals. Clans, Clan and Data read static state of the game now running, so the owner quits
 * before a second game is launched on the same server. After a change that makes the scene read
 * the clan again, WaitForClanReload has to come before the assertions.
 */
namespace Morwick.Tests;

/// <summary>Founding, joining and filling the treasury of a clan, by two players of one server, through the front door.</summary>
public sealed class ClanJoinJourneyTests : IDisposable
{
    private const int Contribution = 150;
    private readonly TestGame owner = Start();

    private static int Price => GameConfig.Instance.clanCreatePrice;

    public void Dispose() => owner.Dispose();

    [Fact]
    public void A_clan_founded_for_crystals_keeps_them_taken_at_home_and_after_a_restart()
    {
        Found(owner, "Oak", spare: 40);

        Assert.Equal(("Oak", 1, 1, true), (Clan.name, Clan.level, Clan.members_count, Clans.IsOwner));
        Assert.Equal(Localization.Format("clan_level", 1), Text("UiClanPanel/Level"));
        Assert.Equal(40, Data.Crystals);
        owner.Click("HomeButton");
        owner.WaitForScene(Config.SCENE_GAME_PATH);
        // The pair compares the device's crystals with the server's booking. Found grants the
        // price plus 40 and the founding takes the price, so both must stand at 40.
        Assert.Equal((40, 40), (Data.Crystals, owner.Booked(Item.Crystals)));
        owner.Restart();
        Assert.Equal((40, 40, "Oak"), (Data.Crystals, owner.Booked(Item.Crystals), Clan.name));
    }

    [Fact]
    public void A_second_player_finds_the_clan_and_the_building_it_holds_applies_withdraws_and_applies_again()
    {
        Found(owner, "Oak");
        // Both ids are read before the owner quits, because Clan goes through the static
        // ClanManager, which holds the friend's state later on.
        var (oakId, building) = (Clan.id, GameData.Instance.Siege.buildings[2].id);
        owner.Quit();
        owner.Server.InDatabase(db =>
        {
            // Oak won the last siege that has been settled.
            db.AddRange(new SiegeSettlement { SiegeId = 1, At = DateTime.UnixEpoch },
                new SiegeOutcome { SiegeId = 1, ClanId = oakId, BuildingId = building, Won = true });
            return 0;
        });

        using var friend = new TestGame(owner.Server).Launch().EnterGame();
        friend.VisitClans("Bea");
        friend.Click("SearchClanButton");
        friend.Settle();
        Assert.Equal(UiClanScene.TopClansTab, ClanController.Existing!.PageUiTabs.ActiveTabIndex);
        friend.Click(Row("Oak").Find("InfoButton") as Button ?? throw new InvalidOperationException("No info button"));
        friend.Settle();
        Assert.Equal(Localization.Format("clan_building", Localization.Get("building_name_" + building)), Text("ClanInfoWindow/Building"));
        // The info window is left before Apply goes back to the rows of the list.
        friend.PressKey(Key.Back);
        friend.Settle();

        Apply(friend);
        Assert.Equal("Oak", Clans.ClanPretender?.name);
        friend.Click("TabButton_1");
        friend.Settle();
        friend.Click(Row("Oak").Find("WithdrawButton") as Button ?? throw new InvalidOperationException("No withdraw button"));
        Assert.Equal(Localization.Get("msg_clan_pretender_cancel"), friend.AnswerMessage());
        // The message comes before the clan data has been read again, so ClanPretender is checked
        // only after the reload.
        friend.WaitForClanReload();
        Assert.Null(Clans.ClanPretender);

        Apply(friend);
        Assert.Equal("Oak", Clans.ClanPretender?.name);
    }

    [Fact]
    public void A_contribution_moves_crystals_into_the_treasury_once_and_both_sides_agree_after_a_restart()
    {
        // Of the 160 crystals left after the founding, 150 go to the treasury and 10 stay with the
        // player.
        Found(owner, "Oak", spare: Contribution + 10);
        owner.Click("SkillsButton");
        // The same button is kept and checked again after the contribution, so the open panel
        // itself must refresh; finding it anew after reopening the panel would hide a stale state.
        var upgrade = Find<Button>("Skill_0/UpgradeButton");
        Assert.False(upgrade.Interactable);
        owner.Click("ContributionButton");
        owner.Click("AmountField");
        owner.Type(Contribution.ToString(System.Globalization.CultureInfo.InvariantCulture));
        owner.Click("ContributeButton");

        Assert.Equal(Localization.Get("msg_clan_contribute"), owner.AnswerMessage());
        Assert.Equal((Contribution, 10), (Clan.total_rubies, Data.Crystals));
        Assert.Equal(((long)Contribution).ToDecimalDisplay(), Text("UiClanPanel/Treasury"));
        Assert.True(upgrade.Interactable, "the skills on show weigh their prices against the grown treasury");
        owner.Restart();
        Assert.Equal((10, 10), (Data.Crystals, owner.Booked(Item.Crystals)));
        owner.OpenClanScene();
        Assert.Equal(Contribution, Clan.total_rubies);
    }

    [Fact]
    public void A_level_up_paid_by_the_treasury_makes_room_and_its_gift_is_shown_once_and_kept()
    {
        // The contribution is exactly the price of level 2: the treasury goes from 150 to 0 when
        // the level is bought.
        Found(owner, "Oak", spare: Contribution);
        Contribute(owner, Contribution);
        var places = Clan.place_max;

        owner.Click("LevelUpButton");
        // Two messages follow the click. The first is answered unread, and the second reports the
        // new level.
        owner.AnswerMessage();
        Assert.Equal(Localization.Get("msg_clan_levelup"), owner.AnswerMessage());
        owner.WaitForClanReload();
        Assert.Equal((2, 0L), (Clan.level, Clan.total_rubies));
        Assert.True(Clan.place_max > places);

        owner.Click("HomeButton");
        owner.WaitForScene(Config.SCENE_GAME_PATH);
        owner.Settle();
        Assert.True(IsOpen<GiftWindow>());
        // The expected sum is looked up through the configuration, from level 2 to its gift id to
        // the first gift's value, so that a change of balance doesn't break the test.
        var gift = (long)Data.ClanGiftManager.GetClanGift(GameConfig.Instance.GetClanLevel(2).giftId)!.gifts[0].value;
        var crystals = Data.Crystals;
        owner.Click("GiftWindow/GetButton");
        owner.Settle();
        Assert.False(IsOpen<GiftWindow>());
        Assert.Equal((crystals + gift, crystals + gift), (Data.Crystals, owner.Booked(Item.Crystals)));

        // A restart loads the state anew, which would bring the window back or add the gift a
        // second time if the claim had not been booked.
        owner.Restart();
        owner.Settle();
        Assert.False(IsOpen<GiftWindow>());
        Assert.Equal((crystals + gift, crystals + gift), (Data.Crystals, owner.Booked(Item.Crystals)));
    }

    [Fact]
    public void A_colour_is_bought_from_the_treasury_then_worn_and_stays_worn_after_the_scene_is_read_again()
    {
        Found(owner, "Oak", spare: 5000);
        owner.Click("ContributionButton");
        owner.Click("AmountField");
        owner.Type("5000");
        owner.Click("ContributeButton");
        owner.AnswerMessage();
        owner.Click("ControlButton");
        owner.Click("ColorButton");
        owner.Settle();

        var window = WindowManager.Get<ClanColorsWindow>();
        // The first colour the clan does not own is picked, so the test depends on no particular
        // set of free colours. There must be at least one left to buy.
        var colorId = window.Buttons.First(button => !Clans.AvailableClanColorIds!.Contains(button.index)).index;
        var treasury = Clan.total_rubies;
        owner.Click($"ClanColorsWindow/ColorButton_{colorId}");
        owner.Click("ClanColorsWindow/BuyButton");
        Assert.Equal(Localization.Get("msg_clan_buy_color"), owner.AnswerMessage());
        Assert.Equal(treasury - Clans.ClanColorPrice, Clan.total_rubies);
        // Buying only adds the colour to those owned; wearing it takes the separate step below.
        Assert.NotEqual(colorId, Clan.color_id);

        owner.Click("ClanColorsWindow/SelectButton");
        Assert.Equal(Localization.Get("msg_clan_set_color"), owner.AnswerMessage());
        Assert.Equal(colorId, Clan.color_id);
        Assert.False(Find<Button>("ClanColorsWindow/SelectButton").Interactable);

        // The reload makes the scene fetch the clan again, so colour and treasury are no longer
        // just what the device changed by itself.
        ClanController.Reload();
        owner.WaitForClanReload();
        Assert.Equal((colorId, treasury - Clans.ClanColorPrice), (Clan.color_id, Clan.total_rubies));
    }

    private static ClanManager Clans => ClanManager.Instance;
    /// <summary>
    /// The value is asserted to be non-null, so read it only while the running player belongs to a
    /// clan. The friend, who merely applies, is checked through ClanPretender.
    /// </summary>
    private static Response.Clan Clan => Clans.ClanMember!;

    /// <summary>Signs in, earns the price and a spare sum on the server, and founds the clan by the creation window.</summary>
    private static void Found(TestGame game, string name, long spare = 0)
    {
        game.SignIn();
        // Sign-in may leave several messages. They are cleared here, or a later AnswerMessage
        // would return one of them instead of the reply under test.
        while (Message is not null)
            game.AnswerMessage();
        game.Grant(Item.Crystals, Price + spare);
        // The grant is made on the server, and the restart lets the game load it before the
        // creation window weighs the price.
        game.Restart();
        game.OpenClanScene();
        game.Click("CreateClanButton");
        game.Type(name);
        game.Click("CreateClanWindow/CreateButton");
        game.WaitForClanReload();
    }

    /// <summary>Gives crystals, and sees the player's own row count them at once.</summary>
    private static void Contribute(TestGame game, long amount)
    {
        var given = OwnRow().clanMember.total_rubies;
        game.Click("ContributionButton");
        game.Click("AmountField");
        game.Type(amount.ToString(System.Globalization.CultureInfo.InvariantCulture));
        game.Click("ContributeButton");
        Assert.Equal(Localization.Get("msg_clan_contribute"), game.AnswerMessage());
        // The row is looked up again after the answer, and its text must show the old total plus
        // the amount without a reload of the scene.
        Assert.Equal((given + amount).ToDecimalDisplay(), ((IconLabel)OwnRow().Find("Crystals")!).Text);
    }

    /// <summary>
    /// Only cells on show count, and Single fails when the player's row is missing or doubled.
    /// </summary>
    private static UiClanMemberCell OwnRow() => All<UiClanMemberCell>().Single(cell => cell.IsActiveInHierarchy && cell.clanMember.id == User.Id);

    /// <summary>
    /// Needs the clan scene open and no application pending, since the row offers its apply button
    /// only then. It returns after the reload, so ClanPretender is up to date for the caller.
    /// </summary>
    private static void Apply(TestGame game)
    {
        game.Click("TabButton_1");
        game.Settle();
        game.Click(Row("Oak").Find("ApplyButton") as Button ?? throw new InvalidOperationException("No apply button"));
        Assert.Equal(Localization.Get("msg_clan_pretender_create"), game.AnswerMessage());
        game.WaitForClanReload();
    }

    private static UiClanCell Row(string name) => All<UiClanCell>().Single(cell => cell.IsActiveInHierarchy && cell.clan?.name == name);
}
