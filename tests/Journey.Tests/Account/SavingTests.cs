/*
 * Tests when progress is sent to the server and what a later start finds there. Saves are observed
 * by counting, failing or delaying requests to one path, and then by launching again and reading
 * Data. How a game ends matters: Quit gives it a chance to save, while Kill is used where such a
 * last save would hide a missing earlier one.
 */
namespace Morwick.Tests;

public sealed class SavingTests
{
    private const string Save = "users/setProgress";

    /// <summary>
    /// The first save after the purchase is refused, so the purchase has to survive that on a
    /// guest's device as well as on a linked one. With the back key, the player first confirms a
    /// message and the game then exits by itself.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_purchase_made_just_before_quitting_is_there_at_the_next_start(bool isLinked, bool byBackKey)
    {
        using var game = Start();
        if (isLinked)
            game.SignIn();
        Data.Gold = 1e6;
        game.Click("TabButtons/TabButton_" + UiMenuTabs.HeroTab);
        game.Click("TabContent_1/FirstButton");
        game.Network.Fail(Save, StatusCode.Resend);

        if (byBackKey)
        {
            game.PressKey(Key.Back);
            game.AnswerMessage();
            game.WaitForExit();
        }
        else
        {
            game.Quit();
        }

        game.Launch().EnterGame();
        Assert.Equal(2, Data.HeroData.Level);
    }

    /// <summary>
    /// The stage, level and gold expected are those from before the dungeon, yet the visit itself
    /// is still counted in the statistics.
    /// </summary>
    [Fact]
    public void Quitting_from_a_dungeon_saves_the_run_outside_it()
    {
        using var game = Start(AtStage(37, heroLevel: 50));
        game.SignIn();
        Data.Gold = 12_345;
        game.OpenDungeonMenu();
        game.EnterDungeon(0);

        game.Restart();

        Assert.Equal((37, 50, 12_345), (Data.StageManager.CurrentStage, Data.HeroData.Level, Data.Gold));
        Assert.Equal(1, Statistics.DungeonCount);
    }

    [Fact]
    public void A_silent_server_holds_a_quit_for_five_seconds_and_the_loading_scene_never_saves()
    {
        using var game = Start();
        // The reply would take 60 seconds, so the five measured below are the game's own limit on
        // waiting.
        game.Network.Delay(Save, seconds: 60);
        var before = game.Server.Clock.GetUtcNow();
        game.Quit();
        Assert.InRange((game.Server.Clock.GetUtcNow() - before).TotalSeconds, 4.9, 5.1);

        var saves = game.Network.Count(Save);
        // The second setInfo request belongs to this second launch, so the quit falls within
        // loading. There is no progress in play to send then, and the count of saves must stay as
        // it was.
        game.Launch().RunUntil(() => game.Network.Count("users/setInfo") == 2);
        game.Quit();
        Assert.Equal(saves, game.Network.Count(Save));
    }

    [Fact]
    public void Autosaves_keep_their_interval_and_never_overlap()
    {
        using var game = Start();
        var (saves, interval) = (game.Network.Count(Save), GameConfig.Instance.autoSaveSeconds);
        game.Network.Delay(Save, seconds: 20);

        // Nothing is sent three seconds before the interval ends. After 25 more seconds the game
        // is 22 past it, and the delayed save has only just been answered, so one save is all
        // there may be.
        game.Run(interval - 3);
        Assert.Equal(saves, game.Network.Count(Save));
        game.Run(25);
        Assert.Equal(saves + 1, game.Network.Count(Save));
    }

    [Fact]
    public void An_outage_is_reported_once_and_made_up_for_even_if_no_save_had_got_through_before()
    {
        using var game = Start();
        game.SignIn();
        game.Quit();
        game.Network.Fail(Save, times: 3);
        game.Launch().EnterGame();
        Assert.Equal(Localization.Get("error_0"), game.AnswerMessage());
        Data.HeroData.Level = 9;

        // The failures left over are retried silently: a message on any frame fails the test.
        // LastSaveTime still has its default until a save gets through.
        game.RunUntil(() => Data.LastSaveTime != default, maxSeconds: 60, eachFrame: () => Assert.Null(Message));
        // Kill, since a quit could save level 9 by itself and hide that the earlier save lacked
        // it.
        game.Kill();

        game.Launch().EnterGame();
        Assert.Equal(9, Data.HeroData.Level);
    }

    [Fact]
    public void A_pause_saves_unless_a_save_is_fresh_and_its_late_reply_takes_no_time_away()
    {
        using var game = Start();
        var saves = game.Network.Count(Save);
        // The start has just saved, so a pause this soon sends nothing. Once autoSaveMinSeconds
        // has gone by, the next pause does send one.
        game.Minimise(TimeSpan.FromSeconds(1));
        Assert.Equal(saves, game.Network.Count(Save));

        game.Run(GameConfig.Instance.autoSaveMinSeconds + 1);
        DataCenter.IsCheckOfflineBonus = true;
        game.SetMinimised(true);
        Assert.Equal(saves + 1, game.Network.Count(Save));
        game.PassTime(TimeSpan.FromHours(2));
        game.SetMinimised(false);
        game.Frame();
        // Two hours are 7200 seconds, with five allowed either way. A late reply that reset the
        // start of the absence would bring this close to zero.
        Assert.InRange(Data.GetOfflineTimeSeconds(), 7195, 7205);

        // Closing the window before the time away has been paid leaves it for the next start.
        game.Frame();
        var awaySince = Data.OfflineTime;
        game.Quit();
        game.EditPreferences(preferences => Assert.Equal(awaySince, preferences.Get("offline_time", 0L)));
    }

    [Fact]
    public void A_save_that_was_overtaken_by_a_reset_is_not_sent_again()
    {
        using var game = Start();
        game.Network.Fail(Save, StatusCode.Resend);
        ProgressSaver.Instance.Save().Send();
        var saves = game.Network.Count(Save);

        // Suspend comes before any further frame, so the refused save is still waiting to be
        // repeated when it is called off.
        ProgressSaver.Instance.Suspend();
        game.Run(1);

        Assert.Equal(saves, game.Network.Count(Save));
    }

    [Fact]
    public void The_save_button_says_how_it_went_and_the_servers_balances_win_at_the_next_start()
    {
        using var game = Start();
        game.SignIn();
        game.Network.Fail(Save, StatusCode.Resend);
        // Set on the device only. The server has not booked this amount, so after the restart its
        // own balance must replace it.
        Data.Crystals = 9999;

        game.Click("SaveButton");
        Assert.Equal(Localization.Get("error_476"), game.AnswerMessage());
        game.Click("SaveButton");
        Assert.Equal(Localization.Get("msg_save_progress"), game.AnswerMessage());

        game.Grant(Item.Crystals, 12);
        game.Restart();
        Assert.Equal(game.Booked(Item.Crystals), Data.Crystals);
    }
}
