/*
 * Tests the way from launch to the game scene: downloads, consent, account creation, failures at
 * each step and what is done with a waiting invite code. Most tests count requests through
 * game.Network, where the counts run on over a Quit and a second Launch of the same TestGame.
 * Start gives a game that is already in play, while new TestGame() leaves the launch to the test,
 * so that failures and preferences can be arranged before it.
 */
namespace Morwick.Tests;

public sealed class LoadingTests
{
    [Fact]
    public void A_first_start_downloads_and_asks_for_consent_and_a_second_does_neither()
    {
        using var game = new TestGame().Launch();
        game.RunUntil(() => Text("Status").StartsWith("Downloading", StringComparison.Ordinal));
        game.RunUntil(IsOpen<PrivacyWindow>);
        // Back must not get past the consent window: after the button has opened the terms and
        // three more seconds have gone by, the game is still in the loading scene.
        game.PressKey(Key.Back);
        game.Click("PrivacyWindow/PrivacyButton");
        game.Run(3);
        Assert.Equal(Config.SCENE_LOADING_PATH, game.Scene);
        Assert.Equal([Config.TERMS_OF_USE_URL], game.Device.OpenedUrls);

        game.EnterGame().Quit();
        game.Launch().RunUntil(() => game.Scene == Config.SCENE_GAME_PATH);

        // Counted over both launches, so 1 means that the second start used the cached bundle and
        // the existing account.
        Assert.Equal(1, game.Network.Count("/ui"));
        Assert.Equal(1, game.Network.Count("users/create"));
    }

    [Fact]
    public void A_damaged_cached_bundle_is_fetched_again()
    {
        using var game = Start();
        game.Quit();
        // Single also checks that the cache holds just one file for this bundle. Its content is
        // replaced while the game is closed, so the next launch meets the damage.
        File.WriteAllText(Directory.GetFiles(Path.Combine(game.ProfileFolder, "bundles", "ui")).Single(), "moth-eaten");

        game.Launch().EnterGame();

        // The ui bundle is fetched once at the first start and once more after the damage, while
        // the intact enemies bundle still comes from the cache.
        Assert.Equal((2, 1), (game.Network.Count("/ui"), game.Network.Count("/enemies")));
    }

    [Fact]
    public void Every_failed_step_says_so_and_goes_on_after_ok()
    {
        using var game = new TestGame();
        // Seven paths failing twice each give 14 messages. The manifest and the ui bundle have a
        // text of their own and account for four of them, which leaves the 10 with error_0 that
        // are counted below.
        string[] paths =
            ["getAppVersion", "getBundleSize", "/" + BundleManager.GetPlatformName(), "/ui", "users/create", "getSecret", "getSkins"];
        foreach (var path in paths)
            game.Network.Fail(path, times: 2);
        // Left out of the paths, because no message is expected for this one.
        game.Network.Fail("users/setInfo");
        // Consent is given beforehand, so that the privacy window does not come between the
        // messages.
        game.EditPreferences(preferences => preferences.Set("privacy_accepted", true));

        game.Launch();
        var messages = Enumerable.Range(0, 2 * paths.Length).Select(_ => game.AnswerMessage()).ToList();
        game.EnterGame();

        Assert.Equal(10, messages.Count(text => text == Localization.Get("error_0")));
        Assert.Contains(Localization.Format("error_download_assets_bundle", "manifest"), messages);
        Assert.Contains(Localization.Format("error_download_assets_bundle", "ui"), messages);
        Assert.Contains(Data.InventoryManager.CraftableItems, item => item is Skin);
    }

    // Zero stands for the server's own answer to a key that it never gave out; the rest are bare statuses, as a proxy sends them.
    [Theory]
    [InlineData(0, true)]
    [InlineData(StatusCode.UnknownAccount, false)]
    [InlineData(StatusCode.ServerError, false)]
    public void Only_an_account_that_the_server_denies_knowing_is_given_up(int bareStatus, bool startsOver)
    {
        using var game = Start();
        var id = User.Id;
        Data.HeroData.Level = 7;
        game.Quit();

        // A replaced session key makes the real server answer that it does not know the account,
        // and the game starts over at level 1 with a new id. A bare status shows a message
        // instead, and id and level 7 must be kept.
        if (bareStatus == 0)
            game.EditPreferences(preferences => preferences.Set("user_session_key", "never given out"));
        else
            game.Network.Fail("getSecret", bareStatus);
        game.Launch();
        if (!startsOver)
            game.AnswerMessage();
        game.RunUntil(() => game.Scene == Config.SCENE_GAME_PATH);

        Assert.Equal((startsOver, startsOver ? 1 : 7), (User.Id != id, Data.HeroData.Level));
    }

    [Fact]
    public void An_outdated_game_and_a_blocked_account_stop_at_a_message_that_leads_outside()
    {
        using var game = Start();
        game.Server.Options.MinimumVersion = "99.1";
        SceneController.Instance.LoadScene(Config.SCENE_GAME_PATH);
        AssertDeadEnd("99.1");

        game.Server.Options.MinimumVersion = "0";
        game.Network.Fail("getSecret", StatusCode.Blocked);
        game.Launch();
        AssertDeadEnd("blocked");
        Assert.Equal(2, game.Device.OpenedUrls.Count);

        // Answers the message, which opens an outside page, and then checks two seconds later that
        // a message with the same words is still up. Called twice, it accounts for the two opened
        // addresses.
        void AssertDeadEnd(string words)
        {
            game.RunUntil(() => game.Scene == Config.SCENE_LOADING_PATH);
            game.AnswerMessage();
            game.Run(2);
            Assert.Contains(words, Message, StringComparison.Ordinal);
            game.Quit();
        }
    }

    [Fact]
    public void A_loading_run_that_outpaces_its_own_scene_switch_still_ends_and_sends_a_waiting_invite_code()
    {
        using var game = Start();
        // Frames of two milliseconds let many of them pass while the scene is being switched, so
        // the loading work can get ahead of the switch.
        game.FrameSeconds = 0.002f;
        Data.InviteCode = "user_77";

        SceneController.Instance.LoadScene(Config.SCENE_LOADING_PATH);
        game.EnterGame();

        Assert.Equal((1, 1), (game.Network.Count("getSkins"), game.Network.Count("setInviteCode")));
        Assert.Empty(Data.InviteCode);
    }

    [Fact]
    public void A_first_start_with_no_language_stores_Russian()
    {
        using var game = Start(language: "");
        Assert.Equal(("RU", "Отмена"), (GameSettings.Language, Localization.Get("cancel")));
    }

    [Fact]
    public void An_invite_code_that_comes_between_two_scenes_is_sent_by_the_game_scene()
    {
        using var game = Start();
        SceneController.Instance.LoadScene(Config.SCENE_GAME_PATH);
        // Waits for the old game scene's controller to go and the new one's not to be there yet,
        // so the code arrives when no game scene can take it at once.
        game.RunUntil(() => GameController.Existing is null);

        SceneManager.Current.Root.Descendants<MainController>().Single().SetInviteCode("user_77");

        game.RunUntil(() => game.Network.Count("setInviteCode") == 1);
    }

    [Fact]
    public void A_ticket_that_the_server_does_not_know_is_reported_once()
    {
        using var game = Start();
        User.SignInTicket = "of a server that has lost its data";
        game.Quit();

        game.Launch();
        var message = game.AnswerMessage();

        Assert.Equal(Localization.Get("error_401"), message);
        Assert.Empty(User.SignInTicket);
    }

    /// <summary>
    /// Parts are not compared as text, since 1.2.10 satisfies 1.2.9. A missing part counts as zero:
    /// 1.4 satisfies 1.4.0 but not 1.4.1. A part that is no number does not stop a version from
    /// passing either, as 1.beta.2 shows.
    /// </summary>
    [Theory]
    [InlineData("1.2.9", "1.2.10", true)]
    [InlineData("1.9.9", "2.0", true)]
    [InlineData("1.4", "1.3.9", false)]
    [InlineData("1.4", "1.4.1", true)]
    [InlineData("1.5", "1.05", false)]
    [InlineData("1.4.0", "1.4", true)]
    [InlineData("1.4.1", "1.4", false)]
    [InlineData("1.beta.2", "1.0.2", true)]
    public void Versions_compare_part_by_part(string minimum, string own, bool passes) =>
        Assert.Equal(passes, GameConfig.CheckAppVersion(new Response.Version { version_android = minimum }, own));
}
