/*
 * Tests signing in on a device that already has a game of its own, and signing out again. The
 * constructor plays Ada's game first and ends it, then starts the guest on the same server, and
 * each test goes on from the running guest. The pair from Playing, an id with a level, tells which
 * of the two games is in play. A switch to a linked account asks first and then sends the requests
 * in SwitchRequests, and the tests interrupt it at each of them.
 */
namespace Morwick.Tests;

/// <summary>Ada has a linked game at hero level 40. A second profile on her server is a guest at level 5.</summary>
public sealed class SignInTests : IDisposable
{
    /// <summary>
    /// In the order in which a switch needs them. One test interrupts each in turn, and another
    /// awaits one message for each.
    /// </summary>
    private static readonly string[] SwitchRequests = ["users/getBySocial", "users/getSecret", "users/getProgress"];

    private readonly TestGame ada = Start();
    private readonly TestGame guest;
    private readonly (int Id, int Level) adasGame;
    private readonly (int Id, int Level) guestsGame;

    public SignInTests()
    {
        Data.HeroData.Level = 40;
        Statistics.KilledBoss = 5000;
        ada.Grant(Item.Crystals, 77);
        ada.SignIn();
        // Playing reads the game that is running now, so Ada's pair has to be taken before she is
        // ended and the guest launches.
        adasGame = Playing;
        ada.Kill();

        guest = new TestGame(ada.Server);
        guest.Launch().EnterGame();
        Data.HeroData.Level = 5;
        Statistics.TapAllTimes = 100;
        guestsGame = Playing;
    }

    /// <summary>
    /// A tuple compares by value, so one assertion covers both the account and its progress.
    /// </summary>
    private static (int Id, int Level) Playing => (User.Id, Data.HeroData.Level);

    public void Dispose()
    {
        // The guest plays on Ada's server, so the guest goes first.
        guest.Dispose();
        ada.Dispose();
    }

    [Fact]
    public void A_switch_loses_nothing_whichever_request_fails_and_then_finds_the_same_game()
    {
        foreach (var path in SwitchRequests)
        {
            guest.Network.LoseReply(path);
            guest.SignIn(isNew: false);
            // The first answer accepts the switch, and the second acknowledges the request that
            // failed.
            Assert.Equal(Localization.Get("error_411"), guest.AnswerMessage());
            Assert.Equal(Localization.Get("error_0"), guest.AnswerMessage());

            // A save that succeeds shows that the guest's session still works after the failed
            // switch, not only that the screen shows the old game.
            var save = ProgressSaver.Instance.Save().Send();
            guest.Settle();
            Assert.Equal((guestsGame, "", true), (Playing, User.SocialToken, save.Succeeded));
        }

        // A trace of the guest's own game, which must be gone once Ada's has been loaded.
        Data.ActivityBonusManager.CollectActiveBonusCount = 2;
        guest.SignIn(isNew: false);
        guest.AnswerMessage();
        // Waits until the old scene has been left. The guest is already in the game scene, so
        // EnterGame might otherwise be content with that one.
        guest.RunUntil(() => guest.Scene is null);
        guest.EnterGame();
        Assert.Equal(0, Data.ActivityBonusManager.CollectActiveBonusCount);
        Assert.Equal((adasGame, "Ada"), (Playing, User.SocialName));
        // Ada's 5000 bosses came along with her progress, so the achievement can be collected here
        // too.
        Assert.True(Data.AchievementManager.Achievements[(int)E_AchievementType.KilledBoss].IsReward());
        Assert.Equal(guest.Booked(Item.Crystals), Data.Crystals);
        Assert.DoesNotContain(guest.Network.Calls, call => call.Status == StatusCode.Resend);

        guest.Restart();
        Assert.Equal(adasGame, Playing);
    }

    [Theory]
    [InlineData(StatusCode.Unauthorized, false)]
    [InlineData(StatusCode.Blocked, false)]
    [InlineData(StatusCode.Unauthorized, true)]
    [InlineData(StatusCode.Blocked, true)]
    public void An_account_that_shuts_the_player_out_leaves_them_their_own_and_is_not_offered_again(int status, bool atNextStart)
    {
        guest.Network.Fail("users/getBySocial", status);
        guest.SignIn(isNew: false);
        // Quits while the question is still open, so that it is asked again at the next launch and
        // the refusal is met during loading.
        if (atNextStart)
        {
            guest.Quit();
            guest.Launch();
        }

        guest.AnswerMessage();
        Assert.Equal(Localization.Get("error_" + status), guest.AnswerMessage());
        // The restart shows that the ticket is really gone: if it were kept, the account would be
        // offered again.
        guest.EnterGame().Restart();

        Assert.Equal((guestsGame, ""), (Playing, User.SignInTicket));
    }

    [Fact]
    public void Quitting_in_the_middle_of_a_switch_harms_neither_game()
    {
        guest.Network.Delay("users/getProgress", seconds: 60);
        guest.SignIn(isNew: false);
        guest.AnswerMessage();
        // Longer than the autosave interval, so an autosave would fall in the middle of the
        // switch, when one game could overwrite the other.
        guest.Run(GameConfig.Instance.autoSaveSeconds + 2);
        guest.Quit();

        guest.Launch();
        Assert.Equal(guestsGame, Playing);
        guest.AnswerMessage();
        foreach (var path in SwitchRequests)
            guest.Network.Fail(path);
        // Each request fails once and has its own message. Until the last has got through, the
        // guest's game stays in place, and each answer lets the switch go on.
        foreach (var _ in SwitchRequests)
        {
            guest.RunUntil(() => Message == Localization.Get("error_0"));
            Assert.Equal((guestsGame, ""), (Playing, User.SocialToken));
            guest.AnswerMessage();
        }

        guest.RunUntil(() => guest.Scene == Config.SCENE_GAME_PATH);
        Assert.Equal(adasGame, Playing);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Declining_the_switch_is_final(bool atNextStart)
    {
        guest.SignIn(isNew: false);
        if (atNextStart)
        {
            guest.Quit();
            guest.Launch();
        }

        // Answers no, unlike the other tests. The message has to say that the present game would
        // be left behind.
        Assert.Contains("left behind", guest.AnswerMessage(ok: false), StringComparison.Ordinal);
        guest.EnterGame().Restart();

        Assert.Equal((guestsGame, ""), (Playing, User.SignInTicket));
    }

    [Fact]
    public void A_link_that_is_made_at_the_next_start_keeps_what_the_device_has()
    {
        guest.Network.Fail("users/addSocial", StatusCode.ServerError);
        guest.SignIn("Bram");
        Assert.Equal(Localization.Get("error_500"), guest.AnswerMessage());
        // Writes the preferences at once, since the kill that follows gives the game no chance to
        // do so. The next start needs the ticket from there to finish the link.
        Prefs.Save();
        guest.Kill();

        guest.Launch().EnterGame();

        Assert.Equal((guestsGame, "playGames"), (Playing, User.SocialType));
    }

    /// <summary>
    /// The third case gives Ada's name in lower case and is still told that it is taken, so names
    /// differ by more than their capitals.
    /// </summary>
    [Fact]
    public void The_window_explains_refusals_and_a_game_that_is_linked_already_names_its_owner()
    {
        guest.ClickAccountButton();
        foreach (var (name, password, isNew, complaint) in ((string, string, bool, string)[])
            [("A", Password, true, "name must"), ("Bram", "short", true, "password must"), ("ada", Password, true, "taken"),
                ("Ada", "not her password", false, "Wrong name")])
        {
            guest.SubmitSignIn(name, password, isNew);
            Assert.Contains(complaint, Text("SignInWindow/Hint"), StringComparison.Ordinal);
        }

        guest.PressKey(Key.Back);
        Assert.Contains("haven't signed in", guest.AnswerMessage(), StringComparison.Ordinal);

        // The link reaches the server and only its reply is lost. The device does not know that,
        // so the attempt as Cora is refused with a message naming Bram as the owner.
        guest.Network.LoseReply("users/addSocial");
        guest.SignIn("Bram");
        guest.AnswerMessage();
        guest.SignIn("Cora");
        Assert.Equal(Localization.Format("error_471", "Bram"), guest.AnswerMessage());
        guest.Quit();
        // Read after the quit, when the preferences are on the disk.
        Assert.DoesNotContain(Password, File.ReadAllText(Path.Combine(guest.ProfileFolder, "preferences.json")), StringComparison.Ordinal);
    }

    [Fact]
    public void Signing_out_wipes_the_device_only_once_the_server_has_the_game()
    {
        guest.SignIn("Bram");
        Data.HeroData.Level = 6;
        var bramsGame = Playing;

        // With no connection the game cannot be saved, so signing out has to stop there and leave
        // both the game and the sign-in as they were.
        guest.Network.IsDown = true;
        guest.ClickAccountButton();
        guest.AnswerMessage();
        Assert.Equal(Localization.Get("error_0"), guest.AnswerMessage());
        Assert.Equal((bramsGame, true), (Playing, SocialHandler.Instance.IsAuthenticated));

        guest.Network.IsDown = false;
        guest.ClickAccountButton();
        guest.AnswerMessage();
        // Waits for a new guest account: the id must be neither 0 nor the one just signed out.
        guest.RunUntil(() => User.Id != 0 && User.Id != bramsGame.Id);
        Assert.Equal((1, "", ""), (Playing.Level, User.SocialToken, User.SignInTicket));

        AtLesson(-1)(Prefs.Store);
        guest.EnterGame().SignIn("Bram", isNew: false);
        guest.AnswerMessage();
        // Level 6 was set only on the device, so its return shows that signing out had sent the
        // progress before wiping it.
        guest.RunUntil(() => Playing == bramsGame);
    }
}
