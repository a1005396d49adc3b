/*
 * Drives the siege window by clicks and reads the result from its texts, from AllianceAttackId and
 * from the request counts. OpenAllies sets up a running siege and opens the allies tab; a test
 * then picks an ally, leaves the tab or replaces the siege through SiegeManager. The window and
 * SiegeManager each hold a siege, and much here depends on the two being able to differ. An
 * AllianceAttackId of 0 means that the player's own clan is the target.
 */
namespace Morwick.Tests;

/// <summary>The siege window's allies tab over replies answered in place: choosing an ally, attacking for it, and leaving the tab.</summary>
public sealed class SiegeAllianceTabTests : IDisposable
{
    private readonly TestGame game = TestGame.Start();

    public void Dispose() => game.Dispose();

    private static SiegeInfoWindow Window => WindowManager.Get<SiegeInfoWindow>();

    [Fact]
    public void Helping_an_ally_spends_a_help_attack_keeps_the_own_ones_and_reports_for_that_clan()
    {
        OpenAllies();
        game.Click("SiegeInfoWindow/Ally_0");
        game.Settle();
        Assert.Equal((31, Localization.Get("building_name_5")), (Window.AllianceAttackId, TestGame.Text("SiegeInfoWindow/BuildingName")));
        var helps = SiegeScreens.HelpAttacks;
        // Guards the checks below: with a single help attack none would be left after this one,
        // and the case would be a different one.
        Assert.True(helps > 1, "Oak has learnt more help attacks.");
        Assert.Equal(Localization.Format("siege_alliance_attack", 0f, (float)helps), TestGame.Text("SiegeInfoWindow/AttackButton/Text"));

        game.Network.Answer("clans/alliance/attack", new Response.DropReward { reward_type = 1, reward_id = 0, reward_value = 1 });
        game.Click("SiegeInfoWindow/AttackButton");
        game.WaitForScene(Config.SCENE_SIEGE_PATH);
        var siege = SiegeManager.Siege!;
        // The help attack is already spent when the siege scene opens, before the fight has ended,
        // while the 2 own attacks stay untouched.
        Assert.Equal((2, helps - 1, true), (siege.RemainsAttack, siege.AllianceRemainsAttack, siege.isAllianceAttack));
        var attack = SiegeController.Existing!;
        game.RunUntil(() => attack.IsRunning);
        game.Click("AbortButton");
        game.AnswerMessage();
        game.RunUntil(TestGame.IsOpen<ClanDungeonRewardWindow>);
        game.Click("ClanDungeonRewardWindow/GetButton");
        Assert.Equal(Localization.Format("msg_siege_end_attack_alliance_rework", "Birch", attack.TotalDamage.ToDecimalDisplay()), game.AnswerMessage());
        // Giving up still reports once, and to the alliance path alone; a call to the own clan's
        // path would mean that the target was lost on the way.
        Assert.Equal((1, 0), (game.Network.Count("clans/alliance/attack"), game.Network.Count("clans/members/siege/attack")));
    }

    [Fact]
    public void A_table_that_arrives_after_the_tab_was_left_retargets_nothing_and_the_window_keeps_its_own_siege()
    {
        OpenAllies();
        // The table takes 2 seconds, so it arrives after the tab has been left and within the 3
        // seconds run below. It must not bring back the ally's id 31 or its building's name.
        game.Network.Delay("clans/members/siege/getBuildingLeaderboard", 2);
        game.Click("SiegeInfoWindow/Ally_0");
        game.Click("SiegeInfoWindow/TabButton_0");
        // Takes the shared siege away while the window is open; the window goes on with the one it
        // was opened with, id 12.
        SiegeManager.SetSiege(null);
        game.Run(3);
        Assert.Equal((0, Localization.Get("building_name_3")), (Window.AllianceAttackId, TestGame.Text("SiegeInfoWindow/BuildingName")));
        game.Click("SiegeInfoWindow/TabButton_2");
        game.Click("SiegeInfoWindow/TabButton_1");
        Assert.Equal(12, Window.siege?.Id);
    }

    [Fact]
    public void The_chosen_ally_pressed_again_fetches_nothing_and_a_later_siege_names_its_own_building()
    {
        OpenAllies();
        game.Click("SiegeInfoWindow/Ally_0");
        game.Settle();
        game.Click("SiegeInfoWindow/Ally_0");
        game.Settle();
        // One request in all: opening the tab sends none on this path, the first press sends one,
        // and the second press neither sends another nor switches the ally off.
        Assert.Equal((1, 31), (game.Network.Count("clans/members/siege/getBuildingLeaderboard"), Window.AllianceAttackId));
        Assert.True(TestGame.Find<UiAllianceAttackCell>("SiegeInfoWindow/Ally_0").CellToggle.IsOn);
        game.Click("SiegeInfoWindow/SelfClan");
        game.Settle();
        // Pressing the own clan is what gives up the ally: the id returns to 0 and the ally's cell
        // is no longer marked.
        Assert.Equal((0, false), (Window.AllianceAttackId, TestGame.Find<UiAllianceAttackCell>("SiegeInfoWindow/Ally_0").IsOn));

        game.Click("SiegeInfoWindow/CloseButton");
        game.Settle();
        // Another id and building 4 instead of 3, so a name kept from the earlier siege would show
        // in the last check.
        var next = SiegeScreens.Siege(game, E_SiegeStatus.Start, remains: 3);
        (next.id, next.building) = (13, SiegeScreens.Building(4, owner: null));
        SiegeManager.SetSiege(new Siege(next));
        game.Click("SiegeButton");
        game.RunUntil(() => TestGame.IsShown("SiegeInfoWindow/Tables"));
        game.Click("SiegeInfoWindow/TabButton_2");
        game.Settle();
        Assert.Equal(Localization.Get("building_name_4"), TestGame.Text("SiegeInfoWindow/SelfClan/BuildingName"));
    }

    [Fact]
    public void The_tables_of_an_earlier_siege_tell_a_later_one_nothing_of_its_clans_total()
    {
        OpenAllies();
        // Without a total above 0 in the earlier siege, the 0 expected at the end would prove
        // nothing.
        Assert.True(SiegeManager.Siege!.TotalClanDamage > 0);
        game.Click("SiegeInfoWindow/CloseButton");
        game.Settle();
        var next = SiegeScreens.Siege(game, E_SiegeStatus.Start, remains: 3);
        next.id = 13;
        SiegeManager.SetSiege(new Siege(next));

        // The new siege's tables don't come: the window shows the last ones, but the end of an attack must not count their total.
        game.Network.IsDown = true;
        game.Click("SiegeButton");
        game.Settle();
        Assert.True(TestGame.IsShown("SiegeInfoWindow/Tables"));
        Assert.Equal(0, SiegeManager.Siege!.TotalClanDamage);
    }

    [Fact]
    public void An_attack_given_up_shows_the_whole_seconds_that_were_left()
    {
        SiegeScreens.ArrangeSiege(game, E_SiegeStatus.Start, remains: 2);
        game.Click("SiegeButton");
        var attack = SiegeScreens.StartAttack(game);
        // With a duration of 60, for example, 57.5 seconds are left after the run and still more
        // than 57 when the question is answered, so the clock shows 57, which is 60 - 3.
        var duration = (int)(GameConfig.Instance.siegeAttakTime + DataCenter.Instance.ClanSkillManager.SiegeAttackTime);
        game.Run(2.5);
        game.Click("AbortButton");
        game.AnswerMessage();
        Assert.True(attack.IsEnded);

        // The clock shows the whole seconds that were left when it stopped, the part of a second dropped: some 2.5 seconds in, the
        // question answered within the half second that follows.
        Assert.Equal(Localization.Format("siege_timer", duration - 3), attack.Hud.TimerText.Text);
    }

    /// <summary>
    /// Leaves a running siege with 2 own attacks and the allies tab open and settled. The tables
    /// have to be on screen before the tab is pressed, as they arrive after the window opens.
    /// </summary>
    private void OpenAllies()
    {
        SiegeScreens.ArrangeSiege(game, E_SiegeStatus.Start, remains: 2);
        game.Click("SiegeButton");
        game.RunUntil(() => TestGame.IsShown("SiegeInfoWindow/Tables"));
        game.Click("SiegeInfoWindow/TabButton_2");
        game.Settle();
    }
}
