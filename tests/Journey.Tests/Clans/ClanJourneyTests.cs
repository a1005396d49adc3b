/*
 * Plays whole clan histories through the real screens: founding, applying, letting in, leaving,
 * kicking, appointing, handing over and dismissing. `ada` starts with the test and brings the
 * server; every other player comes from Join, which builds a game on that same server. The lookups
 * such as Text, Row and ClanManager.Instance name no player and answer for the game that is
 * running, so an act must end in Quit before another player launches. State is mostly checked
 * after a restart or from another player's side, so that it has to have come through the server.
 */
namespace Morwick.Tests;

/// <summary>
/// Players on one server found, join and run a clan through the clan scene. One game runs at a time, so each player quits before the
/// next one plays; what one does, the others learn from the server. Applying goes by hand over the wire, as its list has its own
/// journeys.
/// </summary>
public sealed class ClanJourneyTests : IDisposable
{

    private readonly TestGame ada = Start();
    /// <summary>
    /// Filled by Join in order of joining, so index 0 is the first player to join after ada; the
    /// hand-over test relies on this to get Bo back.
    /// </summary>
    private readonly List<TestGame> others = [];

    public void Dispose()
    {
        // The joined players were built on ada's server, so ada is disposed last.
        others.ForEach(other => other.Dispose());
        ada.Dispose();
    }

    [Fact]
    public void Founding_takes_the_price_for_good_and_makes_a_clan_of_one()
    {
        var clanId = ada.FoundClan("Ada", "Oak");

        Assert.Equal("Oak", Text("UiClanPanel/ClanName"));
        Assert.Equal(Localization.Format("clan_level", 1), Text("UiClanPanel/Level"));
        // With the second argument empty and the end trimmed, only the opening of the label up to
        // the count of 1 is compared, whatever follows it.
        Assert.StartsWith(Localization.Format("clan_members2", 1, "").TrimEnd(), Text("UiClanPanel/Members"));
        Assert.Equal(["Ada"], All<UiClanMemberCell>().Select(cell => cell.clanMember.name));
        Assert.True(IsShown("UiClanPanel/NoDescription"), "A clan without a description says so.");
        // The sum presumes a founder who held 1000 crystals before the price was taken.
        var left = 1000L - GameConfig.Instance.clanCreatePrice;

        ada.Click("HomeButton");
        ada.WaitForScene(Config.SCENE_GAME_PATH);
        ada.Restart();
        // Read after a restart, so a charge that lived only in the running game would show here;
        // the balance on the device and the one booked on the server must both be the reduced one.
        Assert.Equal((left, left), (Data.Crystals, ada.Booked(Item.Crystals)));
        Assert.Equal(clanId, ClanManager.Instance.ClanMember?.id);
    }

    [Fact]
    public void An_applicant_is_let_in_and_after_leaving_is_locked_out()
    {
        var clanId = ada.FoundClan("Ada", "Oak");
        ada.Quit();

        var bo = Join("Bo");
        // Apply, cancel, apply again: the third 200 shows that a cancelled application does not
        // stand in the way of a new one, and it leaves one application for Ada to find.
        Assert.Equal(200, bo.Request((ok, fail) => NetworkController.Instance.ClansPretendersCreate(clanId, ok, fail)));
        Assert.Equal(200, bo.Request(NetworkController.Instance.ClansPretendersCancel));
        Assert.Equal(200, bo.Request((ok, fail) => NetworkController.Instance.ClansPretendersCreate(clanId, ok, fail)));
        bo.Quit();

        // Long enough for the one who left to count as away.
        ada.PassTime(TimeSpan.FromMinutes(10));
        // After ten minutes away there is an offline bonus to take first; the launches that follow
        // no PassTime go without this step.
        ada.Launch().EnterGame().TakeOfflineBonus();
        Assert.True(IsShown("TopButtons/ClansButton/Badge"));
        ada.OpenClanScene();
        Assert.Equal(UiClanMemberCell.E_CellType.Pretender, Row("Bo").cellType);
        // ClickRow presses a button in the named row and hands back the text of the message that
        // follows, so the result is asserted in one step.
        Assert.Equal(Localization.Get("msg_clan_pretender_accept"), ada.ClickRow("Bo", "MainButton"));
        Assert.StartsWith(Localization.Format("clan_members2", 2, "").TrimEnd(), Text("UiClanPanel/Members"));
        Assert.All(All<UiClanMemberCell>(), cell => Assert.Equal(UiClanMemberCell.E_CellType.Normal, cell.cellType));
        // Ada is playing and Bo has been away for ten minutes, so the two rows show opposite
        // marks; the same check is made the other way round from Bo's game below.
        Assert.True(IsShown($"{Path(Row("Ada"))}/Online"));
        Assert.True(IsShown($"{Path(Row("Bo"))}/LastOnline"));
        ada.Quit();

        bo.PassTime(TimeSpan.FromMinutes(10));
        bo.Launch().EnterGame().TakeOfflineBonus();
        bo.OpenClanScene();
        Assert.True(IsShown($"{Path(Row("Ada"))}/LastOnline"));
        Assert.True(IsShown($"{Path(Row("Bo"))}/Online"));
        bo.Click("UiClanPanel/ExitButton");
        // The first message is the question and is only confirmed; the second carries the result.
        bo.AnswerMessage();
        Assert.Equal(Localization.Get("msg_clan_exit"), bo.AnswerMessage());
        bo.WaitForClanReload();
        // Leaving reloads the clan scene, so membership is read only once the reload is over.
        Assert.False(ClanManager.Instance.IsClanMember);
        Assert.True(ClanManager.Instance.Penalty > TimeManager.Now);
        Assert.False(Find<Button>("SearchClanButton").Interactable);
        Assert.Equal(Palette.Shortfall, Find<Label>("SearchClanButton/Row/Text").Color);
        // The request goes past the disabled button, which proves that the server keeps the lock
        // by itself and not just the screen.
        Assert.Equal(StatusCode.JoinLocked, bo.Request((ok, fail) => NetworkController.Instance.ClansPretendersCreate(clanId, ok, fail)));
    }

    [Fact]
    public void The_owner_runs_the_clan_hands_it_over_and_a_plain_members_owner_request_changes_nothing()
    {
        var clanId = ada.FoundClan("Ada", "Oak");
        ada.Quit();
        foreach (var name in (string[])["Bo", "Cy"])
        {
            var player = Join(name);
            Assert.Equal(200, player.Request((ok, fail) => NetworkController.Instance.ClansPretendersCreate(clanId, ok, fail)));
            player.Quit();
        }

        ada.Launch().EnterGame();
        ada.OpenClanScene();
        ada.ClickRow("Bo", "MainButton");
        ada.ClickRow("Cy", "MainButton");
        ada.Quit();

        var bo = others[0].Launch().EnterGame();
        // Sent straight over the wire, as Bo is still a plain member here. The refusal alone would
        // not show that the clan stayed open, so the clan is fetched anew afterwards.
        var refused = bo.Request((ok, fail) => NetworkController.Instance.ClansOwnerSetOpen(false, ok, fail));
        Assert.NotEqual(200, refused);
        // This call hands its data to the success callback, while Request waits for a plain ok.
        // The data is stored before ok is called, so ClanMember is fresh by the time Request
        // returns 200.
        var fetched = bo.Request((ok, fail) => NetworkController.Instance.ClansMembersGetClan(
            data =>
            {
                ClanManager.Instance.SetClanData(data);
                ok();
            },
            fail));
        Assert.Equal(200, fetched);
        Assert.True(ClanManager.Instance.ClanMember!.is_open);
        bo.Quit();

        ada.Launch().EnterGame();
        ada.OpenClanScene();
        ada.OpenClanControl();
        Edit("DescriptionButton", "Slow and steady <3", "msg_clan_description");
        Edit("MessageButton", "Boss at 20:00", "msg_clan_message");
        Edit("ShortNameButton", "OAK", "msg_clan_change_short_name");
        // The spaces and the sign are dropped on the way: " -150 " is read back as 150 after the
        // restart below.
        Edit("MinStageButton", " -150 ", "msg_clan_set_pretenders_min_stage");
        // Closed and then opened again, which is why is_open is expected to be true after the
        // restart.
        ada.Click("UiClanControlPanel/CloseButton");
        Assert.Equal(Localization.Get("msg_clan_close"), ada.AnswerMessage());
        Assert.True(IsShown("UiClanControlPanel/OpenButton"));
        ada.Click("UiClanControlPanel/OpenButton");
        Assert.Equal(Localization.Get("msg_clan_open"), ada.AnswerMessage());

        ada.Click("UiClanControlPanel/CoOwnerButton");
        ada.ClickRow("Bo", "MainButton");
        // Appointing a co-owner reloads the scene, so the control panel has to be opened again
        // before the next step.
        ada.WaitForClanReload();
        ada.OpenClanControl();
        Assert.Equal(Localization.Get("msg_clan_members_kick"), ada.ClickRow("Cy", "CancelButton"));
        // Only Bo is listed although the clan still counts two, because the control view leaves
        // out the player's own row.
        Assert.Equal(["Bo"], All<UiClanMemberCell>().Select(cell => cell.clanMember.name));
        // The restart drops what the game held in memory, so the edits asserted next must have
        // been kept by the server.
        ada.Restart();
        ada.OpenClanScene();
        Assert.Equal(("Slow and steady <3", "[OAK] Oak"), (Text("UiClanPanel/Description"), Text("UiClanPanel/ClanName")));
        Assert.False(IsShown("UiClanPanel/NoDescription"));
        // Two members: Ada and Bo, as Cy was kicked.
        Assert.Equal(
            (150, "Boss at 20:00", true, 2),
            (ClanManager.Instance.ClanMember!.pretender_min_stage, ClanManager.Instance.ClanMember.message,
                ClanManager.Instance.ClanMember.is_open, ClanManager.Instance.ClanMember.members_count));
        ada.Quit();

        bo.Launch().EnterGame();
        bo.OpenClanScene();
        Assert.True(ClanManager.Instance.IsCoowner);
        bo.OpenClanControl();
        foreach (var button in (string[])["ChangeOwnerButton", "CoOwnerButton", "DismissButton"])
            Assert.False(Find<Button>("UiClanControlPanel/" + button).Interactable);
        Assert.True(IsShown("UiClanControlPanel/ExitButton"));
        bo.Quit();

        ada.Launch().EnterGame();
        ada.OpenClanScene();
        ada.OpenClanControl();
        ada.Click("UiClanControlPanel/ChangeOwnerButton");
        Assert.Equal(Localization.Get("msg_clan_owner_change"), ada.ClickRow("Bo", "MainButton"));
        ada.WaitForClanReload();
        // The control button giving way to the exit button is how the screen shows that Ada has
        // handed the clan over.
        Assert.False(IsShown("UiClanPanel/ControlButton"));
        Assert.True(IsShown("UiClanPanel/ExitButton"));
        ada.Quit();

        bo.Launch().EnterGame();
        bo.OpenClanScene();
        bo.OpenClanControl();
        bo.Click("UiClanControlPanel/DismissButton");
        bo.AnswerMessage();
        Assert.Equal(Localization.Get("msg_clan_dismiss"), bo.AnswerMessage());
        bo.WaitForClanReload();
        Assert.False(ClanManager.Instance.IsClanMember);

        // Works on ada's game only and needs the control panel open. `result` is the key of the
        // message that confirms the edit.
        void Edit(string button, string text, string result)
        {
            ada.Click("UiClanControlPanel/" + button);
            ada.Enter(text);
            Assert.Equal(Localization.Get(result), ada.AnswerMessage());
        }
    }

    /// <summary>
    /// -2147483648 is the lowest int; its positive twin, 2147483648, is one more than an int can
    /// hold, so dropping the sign cannot work. "12a" and the empty text are no numbers at all. All
    /// three must end in the same parse message.
    /// </summary>
    [Fact]
    public void The_clan_scene_refuses_a_lowest_stage_that_has_no_positive_twin_and_sends_nothing()
    {
        ada.FoundClan("Ada", "Oak");
        ada.OpenClanControl();
        // Counted before typing, so the comparison at the end is about these three entries alone.
        var sent = ada.Network.Count("clans/owner/setMinHighestStage");
        foreach (var typed in (string[])["-2147483648", "12a", ""])
        {
            ada.Click("UiClanControlPanel/MinStageButton");
            ada.Enter(typed);
            Assert.Equal(Localization.Get("msg_clan_set_pretenders_min_stage_parse"), ada.AnswerMessage());
            // The refusal also closes the input window, so each round has to press the button
            // again.
            Assert.False(IsOpen<InputWindow>());
        }

        Assert.Equal(sent, ada.Network.Count("clans/owner/setMinHighestStage"));
        Assert.Equal(0, ClanManager.Instance.ClanMember!.pretender_min_stage);
    }

    /// <summary>
    /// Gives the path that IsShown needs for a part of one particular row, as in Path(Row("Bo")) +
    /// "/Online".
    /// </summary>
    private static string Path(UiClanMemberCell cell) => "UiClanContent/" + cell.Name;

    /// <summary>A new player on the same server, signed in under that nickname and in the game scene.</summary>
    private TestGame Join(string name)
    {
        var player = new TestGame(ada.Server);
        // Listed before launching, so Dispose reaches the player even when signing in fails. The
        // caller must have quit the running game, and must quit this one before the next plays.
        others.Add(player);
        player.Launch().EnterGame();
        player.SignIn(name);
        player.Rename(name);
        return player;
    }
}
