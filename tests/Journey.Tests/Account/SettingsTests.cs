/*
 * Tests the settings tab: switches, links, the account line, news, language, reminders and
 * invitations. GameSettings, Data and User are reached without naming a game, so they speak for
 * the one now running. That is why the tests with two players quit the host before the friend is
 * launched on the same server, and the other way round. Effects on the platform are read from
 * game.Device.
 */
namespace Morwick.Tests;

public sealed class SettingsTests
{
    private const string Tab = "TabButtons/TabButton_3";

    /// <summary>
    /// Read anew at each use, so the same property serves before and after the clicks and the
    /// restart.
    /// </summary>
    private static bool[] Switches =>
    [
        GameSettings.Music, GameSettings.Sound, GameSettings.Voice, GameSettings.Notification, GameSettings.EnemiesAnimation,
        GameSettings.DropCurrency, GameSettings.ChangeLocation, GameSettings.FlyingTextPopUp, GameSettings.UnlockFrameRate,
    ];

    /// <summary>
    /// A lazy query over the live scene. The loop that clicks takes a copy first, as a click may
    /// change what is shown while the query is still being walked.
    /// </summary>
    private static IEnumerable<UiSettingsButton> Shown => All<UiSettingsButton>().Where(button => button.IsActiveInHierarchy);

    [Fact]
    public void Every_switch_takes_effect_and_survives_a_restart()
    {
        using var game = Start();
        game.Click(Tab);
        Assert.DoesNotContain(false, Switches);

        foreach (var button in Shown.ToList())
            game.Click(button);

        game.Settle();
        // Locked frame rate means 30, and the three volumes follow the music, sound and voice
        // switches down to zero.
        Assert.Equal(30, game.Device.TargetFrameRate);
        Assert.Equal([0, 0, 0], game.Device.Volumes);
        game.Restart();
        Assert.DoesNotContain(true, Switches);

        game.Click(Tab);
        Assert.DoesNotContain(Shown, button => button.IsOn);
        game.Click("TabContent_3/TabButton_1");
        // A click on the line changes its own setting and leaves its neighbour off.
        game.Click("AnimationLine");
        Assert.Equal((true, false), (GameSettings.EnemiesAnimation, GameSettings.DropCurrency));
    }

    [Fact]
    public void A_link_that_no_browser_opens_shows_its_address_to_copy_and_each_link_has_a_page_of_its_own()
    {
        using var game = Start();
        game.Device.HasBrowser = false;
        game.Click(Tab);
        foreach (var name in new[] { "TermsButton", "CommunityButton", "ChannelButton", "MoreGamesButton", "CatalogueButton" })
        {
            game.Click("TabContent_3/" + name);
            // The newest address is the one that this click tried to open. It must be both in the
            // message and on the clipboard.
            var url = game.Device.OpenedUrls[^1];
            Assert.Equal(Localization.Format("msg_link_not_opened", url), game.AnswerMessage());
            Assert.Equal(url, game.Device.Clipboard);
        }

        Assert.Equal(5, game.Device.OpenedUrls.Distinct().Count());
    }

    [Fact]
    public void The_account_line_says_why_saving_waits_and_then_under_which_name_the_game_is_kept()
    {
        using var game = Start();
        game.Click(Tab);
        Assert.Equal(Localization.Get("settings_need_sign_in"), Text("TabContent_3/AccountText"));
        game.ClickAccountButton();
        game.SubmitSignIn("Ada", TestGame.Password, isNew: true);
        Assert.Equal(Localization.Format("msg_signed_in", "Ada"), game.AnswerMessage());
        Assert.Equal(Localization.Format("settings_signed_in", "Ada"), Text("TabContent_3/AccountText"));
    }

    /// <summary>
    /// The value 2 tells the two rules apart: it is not 0, so notifications are on, and it is not
    /// 1, so the frame rate stays at 30.
    /// </summary>
    [Fact]
    public void Notifications_are_off_only_at_0_and_the_frame_rate_is_unlocked_only_at_1()
    {
        using var game = Start(preferences =>
        {
            preferences.Set("settings_notification", 2);
            preferences.Set("settings_unlock_framerate", 2);
        });

        Assert.Equal((true, false, 30), (GameSettings.Notification, GameSettings.UnlockFrameRate, game.Device.TargetFrameRate));
    }

    [Fact]
    public void The_news_is_asked_for_until_it_has_arrived()
    {
        const string news = "services/getNews";
        using var game = Start();
        game.Click(Tab);
        // The delay keeps the first request under way while the page is opened again, and the
        // single failure makes a message appear.
        game.Network.Delay(news, seconds: 1);
        game.Network.Fail(news);

        OpenNews();
        OpenNews();
        game.AnswerMessage();
        OpenNews();
        game.Settle();
        OpenNews();

        // Four openings make three requests: the last one comes after the news has settled in and
        // adds none.
        Assert.Equal(3, game.Network.Count(news));
        Assert.Contains("Welcome", Text("TabContent_3/TabContent_2"));

        void OpenNews()
        {
            // Goes to another page first, so that the news page is really opened anew each time.
            game.Click("TabContent_3/TabButton_0");
            game.Click("TabContent_3/TabButton_2");
        }
    }

    [Fact]
    public void Choosing_a_language_rebuilds_the_scene_with_no_doubled_listeners()
    {
        using var game = Start();
        game.Click(Tab);
        game.Click("LanguageButton");
        // Closing the window without selecting must leave the language at EN.
        game.Click("LocalizationWindow/CloseButton");
        Assert.Equal("EN", GameSettings.Language);
        game.Click("TabButtons/TabButton_0");
        // The number of listeners before the scene is rebuilt. If the old scene left its own
        // behind, the count at the end would be higher.
        var listeners = ((ISignal)GameController.onGoldChanged).Listeners!.GetInvocationList().Length;

        game.Click(Tab);
        game.Click("LanguageButton");
        Assert.DoesNotContain(new[] { "PreviousButton", "NextButton" }, name => Find<Button>("LocalizationWindow/" + name).Interactable);
        game.Click("LocalizationWindow/SelectButton");
        game.EnterGame();

        Assert.Contains("Нанять", Text("Supporter_0"));
        Assert.Equal(listeners, ((ISignal)GameController.onGoldChanged).Listeners!.GetInvocationList().Length);
    }

    [Fact]
    public void Minimising_schedules_reminders_but_never_forgets_unpaid_time_away()
    {
        using var game = Start();
        game.Run(2);
        game.SetMinimised(true);
        Assert.Equal(TimeManager.Now.Ticks, Data.OfflineTime);
        Assert.Equal(6, game.Device.Notifications.Count);
        Assert.Equal(game.Server.Clock.GetUtcNow().AddMinutes(10), game.Device.Notifications[0].At);

        // The time away has not been paid yet when the game is minimised again, so the second
        // minimising must keep this earlier moment and not replace it with the present.
        var leftAt = Data.OfflineTime;
        game.PassTime(TimeSpan.FromHours(2));
        game.SetMinimised(false);
        Assert.Empty(game.Device.Notifications);

        // Switched off after the return, so the second minimising shows that no reminders are
        // scheduled, while the time away is still kept.
        GameSettings.Notification = false;
        game.SetMinimised(true);
        Assert.Equal(leftAt, Data.OfflineTime);
        Assert.Empty(game.Device.Notifications);
    }

    [Fact]
    public void An_invitation_names_the_present_account_and_is_reported_by_the_friend()
    {
        using var host = Start();
        host.Click(Tab);
        Assert.False(Find<Button>("FriendsButton").Interactable);
        var page = Find<UiSettingsTabContent>("TabContent_3/TabContent_0");
        var id = User.Id;
        // Makes a link for another id first. The second link must carry the real id, which shows
        // that the page does not go on using the earlier link.
        User.Id = 77;
        page.SendInviteLink();
        User.Id = id;
        page.SendInviteLink();
        Assert.EndsWith($"/?invite_code=user_{id}", host.Device.Clipboard);
        Assert.Contains("clipboard", host.AnswerMessage());
        host.Quit();

        // Shares the host's server and starts from the link on the host's clipboard, as if the
        // friend had opened it.
        using var friend = new TestGame(host.Server) { Device = { LaunchLink = host.Device.Clipboard } };
        friend.Launch().EnterGame();
        friend.SignIn();
        friend.Restart();
        TakeGift(friend);
        friend.Quit();
        TakeGift(host.Launch().EnterGame());
    }

    [Fact]
    public void A_code_that_arrives_in_the_game_is_accepted_before_its_gift_is_asked_for()
    {
        using var host = Start();
        var code = $"user_{User.Id}";
        host.Quit();

        using var friend = new TestGame(host.Server).Launch().EnterGame();
        friend.SignIn();
        var asked = friend.Network.Count("gifts/get");
        // The code's reply takes two seconds and the game runs for one, so a request for gifts in
        // that time would have been sent before the code was accepted.
        friend.Network.Delay("users/setInviteCode", seconds: 2);
        All<MainController>().Single().SetInviteCode(code);
        friend.Run(1);

        Assert.Equal(asked, friend.Network.Count("gifts/get"));
        TakeGift(friend);
    }

    /// <summary>
    /// The code ends at the next ampersand. It is not found behind another parameter, and a name
    /// without a value gives null.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/?invite_code=user_77", "user_77")]
    [InlineData("https://example.org/?invite_code=user_77&x=1", "user_77")]
    [InlineData("https://example.org/?x=1&invite_code=user_77", null)]
    [InlineData("https://example.org/?invite_code", null)]
    [InlineData("https://example.org/", null)]
    public void The_code_is_a_links_first_parameter(string link, string? code) =>
        Assert.Equal(code, DynamicLinkManager.ReadInviteCode(link));

    /// <summary>
    /// Expects 50 crystals both in the game and on the server, so the player must have had none
    /// before and may take this gift only once.
    /// </summary>
    private static void TakeGift(TestGame game)
    {
        game.Click("GiftWindow/GetButton");
        game.Settle();
        Assert.Equal((50, 50), (Data.Crystals, game.Booked(Item.Crystals)));
    }
}
