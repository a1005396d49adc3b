/*
 * Checks alliances and clan skills through the game's screens, from the founding to the dismissal
 * and from the purchase to the hero's damage. The journeys play on one shared server, where Ada's
 * and Cora's games take turns and one quits before the other goes on. Other tests open the screens
 * on a prepared state. Where clicks can't bring a state about, rows are written to the database,
 * and a running game has to reload its clan or open the clan scene again to see them. Results are
 * read from the client's managers, the labels on screen and the database.
 */
namespace Morwick.Tests;

/// <summary>
/// Ada's clan founds an alliance and runs it by clicks, while Cora's clan, scripted over the wire, answers; and Ada's clan buys a
/// skill from its treasury, which her hero feels at home.
/// </summary>
public sealed class AllianceJourneyTests : IDisposable
{
    /// <summary>
    /// The server is made here and handed to each game, so that what Ada does is still there when
    /// Cora's game starts.
    /// </summary>
    private readonly HarnessServer server = new();
    private readonly TestGame ada;

    public AllianceJourneyTests() => ada = Start(server: server);

    /// <summary>
    /// The game goes before the server it talks to. Cora's game needs no mention, as the using in
    /// its test has ended it by now.
    /// </summary>
    public void Dispose()
    {
        ada.Dispose();
        server.Dispose();
    }

    [Fact]
    public void An_alliance_is_founded_from_the_treasury_takes_in_an_invited_clan_and_loses_it_to_a_kick()
    {
        var clanId = ada.FoundClan("Ada", "Oak");
        // The 50 above the price must be all that is left after the founding: price + 50 - price =
        // 50, so a price taken twice or not at all shows.
        Fill(clanId, GameConfig.Instance.allianceCreatePrice + 50);
        // The treasury was filled behind the running game, which learns of it only by loading its
        // clan again.
        ClanController.Reload();
        ada.WaitForClanReload();
        ada.Click("AllianceButton");
        ada.Click("WithoutAlliance/CreateAllianceButton");
        ada.Type("North");
        ada.Click("CreateAllianceWindow/CreateButton");
        // Two messages come in a row: the question whether to found the alliance, then the news
        // that it is done.
        ada.AnswerMessage();
        Assert.Equal(Localization.Get("alliance_created"), ada.AnswerMessage());
        ada.WaitForClanReload();
        // A restart drops what the client remembers, so the name and the treasury read next come
        // from the server.
        ada.Restart();
        ada.OpenClanScene();
        Assert.Equal("North", AllianceManager.Instance.Alliance?.name);
        Assert.Equal(50, ClanManager.Instance.ClanMember!.total_rubies);
        ada.Quit();

        using var cora = new TestGame(server);
        cora.Launch().EnterGame();
        var elmId = cora.FoundClan("Cora", "Elm");
        // User.Id belongs to the game that is running, so Cora's is kept now for the check of her
        // seat in Ada's last turn.
        var coraId = User.Id;
        cora.Quit();
        InDatabase(db =>
        {
            // A second page of the ranking, of newer clans of the same level, which rank after Elm.
            foreach (var i in Enumerable.Range(0, UiTopClanTabContent.uiClanCellMax))
                db.Add(new Clan { Name = "Far " + i, NameKey = "FAR " + i, CreatedAt = server.Clock.GetUtcNow().UtcDateTime });
            return 0;
        });

        ada.TakeTurn().OpenClanScene();
        ada.Click("AllianceButton");
        ada.Click("Alliance/InviteButton");
        ada.Settle();
        // Invite, withdraw, invite again: the row swaps its button each time, and the invitation
        // is left standing for the paging below and for Cora to accept.
        ada.Click(Ranked(elmId, "ApplyButton"));
        Assert.Equal(Localization.Get("msg_alliance_invite_sended"), ada.AnswerMessage());
        Assert.True(Ranked(elmId, "WithdrawButton").IsActiveInHierarchy);
        ada.Click(Ranked(elmId, "WithdrawButton"));
        Assert.Equal(Localization.Get("msg_alliance_cancel_invite"), ada.AnswerMessage());
        Assert.True(Ranked(elmId, "ApplyButton").IsActiveInHierarchy);
        ada.Click(Ranked(elmId, "ApplyButton"));
        ada.AnswerMessage();

        // Another page and back: the rows are drawn anew from what the alliance has sent.
        var pages = ada.Network.Count("clans/getList");
        // Taking the first two page buttons in reverse clicks the second page and then the first,
        // which ends on the page that holds Elm.
        foreach (var page in All<UiPageNumber>().Where(page => page.IsActiveInHierarchy).Take(2).Reverse().ToList())
        {
            ada.Click(page);
            ada.Settle();
        }

        // One request for each turn of the page rules out that the old rows simply stayed on the
        // screen.
        Assert.Equal(pages + 2, ada.Network.Count("clans/getList"));
        Assert.True(Ranked(elmId, "WithdrawButton").IsActiveInHierarchy);
        Assert.Equal([elmId], AllianceManager.Instance.ClanInvites);
        ada.Quit();

        cora.TakeTurn().OpenClanScene();
        cora.Click("AllianceButton");
        cora.Click("WithoutAlliance/InvitesButton");
        cora.Click((Element)All<UiAllianceCell>().Single(cell => cell.IsActiveInHierarchy).Find("AcceptButton")!);
        cora.WaitForClanReload();
        cora.Click("AllianceButton");
        // Built once and compared in both games, so Cora's client and Ada's have to agree on the
        // 2; after the kick it falls to 1.
        var size = Localization.Format("alliance_level", 2, GameConfig.Instance.allianceMembersCount);
        Assert.Equal(size, Text("Alliance/Size"));
        // Cora owns her clan but not the alliance, so she may leave it and can't invite others.
        Assert.True(IsShown("Alliance/LeaveButton"));
        Assert.False(IsShown("Alliance/InviteButton"));
        cora.Quit();

        ada.TakeTurn().OpenClanScene();
        ada.Click("AllianceButton");
        Assert.Equal(size, Text("Alliance/Size"));
        ada.Click("Alliance/KickModeButton");
        // Kick mode hides the cell of the owner's own clan, so that the owner can't turn it out.
        Assert.False(Find<UiAllianceMemberCell>($"Member_{clanId}").IsActiveInHierarchy);
        ada.Click((Element)Find<UiAllianceMemberCell>($"Member_{elmId}").Find("KickButton")!);
        ada.AnswerMessage();
        ada.Settle();
        Assert.Equal(Localization.Format("alliance_level", 1, GameConfig.Instance.allianceMembersCount), Text("Alliance/Size"));
        Assert.Equal([clanId], AllianceManager.Instance.Alliance!.members.Select(member => member.id));
        // The id 0 stands for no alliance. Asking the database for Cora shows that the seat is
        // gone there too, and not just from Ada's list.
        Assert.Equal(0, InDatabase(db => Alliances.IdOf(db, coraId)));

        ada.Click("Alliance/DismissButton");
        ada.AnswerMessage();
        Assert.Equal(Localization.Get("msg_alliance_dismiss_success"), ada.AnswerMessage());
        Assert.Null(AllianceManager.Instance.Alliance);
        ada.WaitForClanReload();
        // Read again after the reload, as the first null could be the client's own doing while
        // this one rests on the server's answer.
        Assert.Null(AllianceManager.Instance.Alliance);
        Assert.Equal(0, InDatabase(db => Alliances.IdOf(db, User.Id)));
    }

    /// <summary>
    /// The other clans' levels add up to 7 + 7 + cap - 20 = cap - 6, and Ada's level is 5 + over,
    /// so the sum is cap - 1 + over. With 0 the next level just reaches the cap and the clan stays;
    /// with 1 the alliance is full already and the next level takes the clan out.
    /// </summary>
    [Theory]
    [InlineData(0, "msg_clan_can_leave_alliance")]
    [InlineData(1, "msg_clan_levelup_break_alliance")]
    public void A_level_up_in_an_alliance_asks_first_and_past_the_cap_takes_the_clan_out(int over, string question)
    {
        var clanId = ada.FoundClan("Ada", "Oak");
        var cap = GameConfig.Instance.allianceMembersCount;
        var others = new[] { 7, 7, cap - 20 };
        var allianceId = InDatabase(db =>
        {
            var clans = others.Select((level, i) => db.Add(new Clan
            {
                Name = "Far " + i,
                NameKey = "FAR " + i,
                Level = level,
                CreatedAt = server.Clock.GetUtcNow().UtcDateTime,
            }).Entity).ToList();
            db.Set<Clan>().Single(clan => clan.Id == clanId).Level = 5 + over;
            // Far more than is needed, so that the price has no say in the outcome.
            db.Set<Treasury>().Single(treasury => treasury.ClanId == clanId).Crystals = 100_000;
            // Saving gives the clans their ids, one of which the alliance names as its owner; the
            // second save does the same for the alliance's id, which the seats need.
            db.SaveChanges();
            var alliance = db.Add(new Alliance { Name = "Far", NameKey = "FAR", OwnerClanId = clans[0].Id }).Entity;
            db.SaveChanges();
            foreach (var id in clans.Select(clan => clan.Id).Append(clanId))
                db.Add(new AllianceSeat { ClanId = id, AllianceId = alliance.Id });
            return alliance.Id;
        });
        ClanController.Reload();
        ada.WaitForClanReload();
        Assert.Equal(cap - 1 + over, AllianceManager.Instance.Alliance!.members.Sum(member => member.level));

        ada.Click("UiClanPanel/LevelUpButton");
        // The level-up's first message is only confirmed. The question about the alliance comes
        // second and the success third.
        ada.AnswerMessage();
        Assert.Equal(Localization.Get(question), ada.AnswerMessage());
        Assert.Equal(Localization.Get("msg_clan_levelup"), ada.AnswerMessage());
        ada.WaitForClanReload();

        // No alliance reads as 0, so one line serves both cases. The level rises in either, from 5
        // to 6 or from 6 to 7.
        Assert.Equal(over == 0 ? allianceId : 0, AllianceManager.Instance.Alliance?.id ?? 0);
        Assert.Equal(6 + over, ClanManager.Instance.ClanMember!.level);
    }

    /// <summary>
    /// Ownership or an existing alliance opens the tab, each by itself; being a co-owner without an
    /// alliance doesn't.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, true)]
    [InlineData(false, true, false, false)]
    [InlineData(false, false, false, false)]
    [InlineData(false, false, true, true)]
    [InlineData(true, false, true, true)]
    public void The_alliance_button_opens_the_tab_for_a_clan_in_an_alliance_and_for_a_clan_owner(
        bool isOwner, bool isCoowner, bool hasAlliance, bool opens)
    {
        var alliance = new Response.Alliance { id = 5, name = "North", owner_id = 501, members = [new() { id = 7, name = "Oak", level = 3 }] };
        ClanScreens.Open(ada, isOwner, isCoowner, hasAlliance ? alliance : null);
        ada.Click("AllianceButton");

        if (opens)
            Assert.True(IsShown("Pages/TabContent_3"));
        else
            Assert.Equal(Localization.Get("msg_alliance_not_allow_create_alliance"), ada.AnswerMessage());
        // Leaving takes both an owner and an alliance, which only the last case has: the first has
        // no alliance to leave and the fourth is no owner.
        Assert.Equal(isOwner && hasAlliance, opens && IsShown("Alliance/LeaveButton"));
    }

    [Fact]
    public void The_owner_buys_tap_damage_from_the_treasury_and_the_hero_strikes_harder_at_home()
    {
        var clanId = ada.FoundClan("Ada", "Oak");
        var skill = GameData.Instance.ClanSkills.Single(each => each.effectType == E_EffectType.TapDamage);
        // The 7 crystals over the cost are what must remain, which pins the price paid.
        Fill(clanId, skill.costCrystals + 7);
        ada.Click("HomeButton");
        ada.WaitForScene(Config.SCENE_GAME_PATH);
        // Read in the game scene before the purchase, to be compared with the value in the same
        // scene after it.
        var before = Data.HeroData.Damage;
        ada.OpenClanScene();

        Assert.Equal(Localization.Get("msg_clan_skill_upgrade_success"), ada.UpgradeClanSkill(skill.id));
        Assert.Equal(7, ClanManager.Instance.ClanMember!.total_rubies);
        Assert.Equal(Localization.Format("clan_skill_level", 1), Text($"Skill_{skill.id}/Level"));

        ada.Click("HomeButton");
        ada.WaitForScene(Config.SCENE_GAME_PATH);
        ada.Settle();
        Assert.Equal(skill.baseEffectValue, Data.ClanSkillManager.TapDamageModifier);
        // The modifier is a share added to 1: a value of 0.05 would turn a damage of 1000 into
        // 1050. The tolerance leaves room for rounding.
        Assert.Equal(before * (1 + skill.baseEffectValue), Data.HeroData.Damage, tolerance: 1);
    }

    [Fact]
    public void The_founding_window_asks_the_treasury_for_the_price_refuses_no_name_and_a_cancel_empties_the_name()
    {
        AllianceScreensOpen(null);
        var price = GameConfig.Instance.allianceCreatePrice;
        // Tries both sides of the boundary: one crystal short can't pay, the exact price can. The
        // amount is set on the client's own clan member, and the window is opened anew in each
        // round to take it in.
        foreach (var (treasury, isAffordable) in new[] { (price - 1L, false), (price, true) })
        {
            ClanManager.Instance.ClanMember!.total_rubies = treasury;
            ada.Click("WithoutAlliance/CreateAllianceButton");
            Assert.Equal(isAffordable, Find<CreateAllianceWindow>("CreateAllianceWindow").IsAffordable);
            ada.Click("CreateAllianceWindow/CloseButton");
            ada.Settle();
        }

        // The loop's last round left the full price in the treasury, so the missing name is the
        // only thing that stops the founding.
        ada.Click("WithoutAlliance/CreateAllianceButton");
        ada.Click("CreateAllianceWindow/CreateButton");
        Assert.Equal(Localization.Get("msg_alliance_name"), ada.AnswerMessage());
        ada.Click("CreateAllianceWindow/NameField");
        ada.Type("North & South");
        ada.Click("CreateAllianceWindow/CreateButton");
        // The ampersand has to come through to the question unchanged. Answering no must then
        // leave the field empty and send no request.
        Assert.Equal(Localization.Format("msg_alliance_create", "North & South"), ada.AnswerMessage(ok: false));
        Assert.Equal("", Find<CreateAllianceWindow>("CreateAllianceWindow").Descendants<InputField>().Single().Text);
        Assert.Equal(0, ada.Network.Count("clans/alliance/create"));
    }

    [Fact]
    public void A_turned_down_invitation_leaves_the_list_before_the_server_answers_even_if_it_fails()
    {
        AllianceScreensOpen(null);
        // With the rejection bound to fail, the row can only have gone by the client's own doing.
        // Of the two invitations the one with id 9 is left, and the failed answer doesn't bring
        // the other back.
        ada.Network.Fail("clans/alliance/reject", 500);
        ada.Click("WithoutAlliance/InvitesButton");
        Assert.Equal(2, All<UiAllianceCell>().Count(cell => cell.IsActiveInHierarchy));

        ada.Click((Element)All<UiAllianceCell>().First(cell => cell.IsActiveInHierarchy).Find("RejectButton")!);
        Assert.Equal(Messages.ErrorText(500), ada.AnswerMessage());

        Assert.Equal([9], All<UiAllianceCell>().Where(cell => cell.IsActiveInHierarchy).Select(cell => cell.alliance.id));
    }

    /// <summary>
    /// A level belongs to the skill at the same position: level 3 in the first place gives 3 × 0.05
    /// = 0.15 for tap damage, shown as 15, and level 7 in the second gives 7 × 0.02 = 0.14 for
    /// fragments. An empty array leaves both at 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 0, 0, 0, 0, 0, 0, 0 }, 0.15f, 0f, "15")]
    [InlineData(new[] { 0, 7, 0, 0, 0, 0, 0, 0 }, 0f, 0.14f, "")]
    [InlineData(new int[0], 0f, 0f, "")]
    public void Skill_levels_come_by_position_and_show_their_effect_as_a_whole_percentage(
        int[] levels, float tap, float fragments, string tapEffect)
    {
        ClanScreens.Open(ada, isOwner: true);
        // The ids start at 50 and not at the skills' own, to show that the match goes by position.
        ClanManager.Instance.ClanMember!.skills = [.. levels.Select((level, id) => new Response.ClanSkill { id = 50 + id, level = level })];
        var skills = Data.ClanSkillManager;
        // The skills were put straight into the clan member, so the manager has to work out its
        // modifiers anew before they are read.
        skills.UpdateSkills();

        Assert.Equal((tap, fragments), (skills.TapDamageModifier, skills.FragmentsModifier), new Near());
        // The combined effect is a factor that starts from 1, so a modifier of 0.15 comes out as
        // 1.15.
        Assert.Equal(1 + tap, Data.Effects.Combined(E_EffectType.TapDamage), 5);
        ada.Click("UiClanPanel/SkillsButton");
        var cell = All<UiClanSkillCell>().First(each => each.Skill!.effectType == E_EffectType.TapDamage);
        // At level 0 there is no effect to show and its label is hidden, while the upgrade button
        // names its 5 percent in each of the cases.
        Assert.Equal(tapEffect.Length > 0, IsShown($"{cell.Path}/Effect"));
        if (tapEffect.Length > 0)
            Assert.Equal(Localization.Get("clan_skill_effect_0").Replace("{0}", tapEffect), Text($"{cell.Path}/Effect"));
        Assert.Equal(Localization.Get("clan_skill_upgrade_0").Replace("{0}", "5"), Text($"{cell.Path}/UpgradeButton/Text"));
    }

    [Fact]
    public void During_a_running_siege_nobody_sees_the_alliance_owners_buttons()
    {
        AllianceScreensOpen(new Response.Alliance { id = 5, name = "North", owner_id = User.Id, members = [new() { id = 7, name = "Oak" }] });
        string[] buttons = ["Alliance/KickModeButton", "Alliance/InviteButton", "Alliance/DismissButton"];
        // Seen to be there first, since a check for hidden buttons alone would also pass if the
        // alliance's tab hadn't opened.
        Assert.All(buttons, button => Assert.True(IsShown(button)));

        SiegeManager.SetSiege(new Siege { Status = E_SiegeStatus.Start });
        // Leaving the tab and coming back makes it draw its buttons under the siege that has just
        // been set.
        ada.Click("TabButton_1");
        ada.Click("AllianceButton");

        Assert.All([.. buttons, "Alliance/LeaveButton"], button => Assert.False(IsShown(button)));
        // The siege is set through a static call and not on this test's game, so it is taken back
        // at the end.
        SiegeManager.SetSiege(null);
    }

    private void AllianceScreensOpen(Response.Alliance? alliance) => AllianceScreens.Open(ada, alliance);

    /// <summary>
    /// Compares both numbers within 1e-5, as sums and products of floats such as 3 × 0.05 needn't
    /// equal 0.15 to the last bit. The hash is the same for each pair because pairs that count as
    /// equal may differ in their bits, and equal values must have equal hashes.
    /// </summary>
    private sealed class Near : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) x, (float, float) y) => MathF.Abs(x.Item1 - y.Item1) < 1e-5f && MathF.Abs(x.Item2 - y.Item2) < 1e-5f;

        public int GetHashCode((float, float) obj) => 0;
    }

    /// <summary>
    /// Looks the row up anew at each call, since turning a page or an answer from the server can
    /// redraw it. Single fails the test if the clan has no active row or has two.
    /// </summary>
    private static Element Ranked(int clanId, string button) =>
        (Element)All<UiClanCell>().Single(cell => cell.clan?.id == clanId && cell.IsActiveInHierarchy).Find(button)!;

    /// <summary>
    /// Runs the work on the thread pool and blocks until it is done, so callers can stay
    /// synchronous; GetResult throws the work's own exception, not one wrapped in an
    /// AggregateException. Callers add rows without a last SaveChanges and rely on the server's
    /// method to save them.
    /// </summary>
    private T InDatabase<T>(Func<GameDb, T> work) => Task.Run(() => ((ITestServer)server).InDatabase(work)).GetAwaiter().GetResult();

    /// <summary>
    /// Sets the amount and doesn't add to it, so that a test can say exactly what should remain.
    /// The clan has to be founded first, as Single throws without its treasury.
    /// </summary>
    private void Fill(int clanId, long crystals) => Task.Run(() => ((ITestServer)server).InDatabase(db =>
        db.Set<Treasury>().Single(treasury => treasury.ClanId == clanId).Crystals = crystals)).GetAwaiter().GetResult();
}
