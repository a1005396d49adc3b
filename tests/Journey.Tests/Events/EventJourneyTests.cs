/*
 * Follows an event from the call to join, through scoring and ranking, to its result and the next
 * event. Tests that join first sign in and restart, then go through OpenJoinForm or
 * JoinThroughLeagueWindow. Joining travels in time, so the stage falls from 151 to 1. Scores rise
 * through play or RaiseScore and reach the server after a send interval or when the ranking is
 * opened. PassTime moves the clock, and the device learns the new time from NetworkDateTime or a
 * restart. A test that needs one kind of event calls PassDaysUntil before its restart.
 */
namespace Morwick.Tests;

/// <summary>Timed events played through the HUD's button, against the real server and its schedule.</summary>
public sealed class EventJourneyTests : IDisposable
{
    private const string Join = "events/join";

    /// <summary>
    /// The run begins at stage 151, which is what tests look for when a travel must not have
    /// happened.
    /// </summary>
    private readonly TestGame game = Start(TimeScreens.ReadyToTravel);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Read at each use, so it follows a sync that replaces the event. Tests keep the old event in
    /// a local when they compare the two, and read CurrentEvent directly where it may be null.
    /// </summary>
    private static MyEvent Current => Data.EventManager.CurrentEvent!;

    [Fact]
    public void An_unlinked_player_sees_the_running_event_and_is_asked_to_sign_in_to_join()
    {
        Assert.True(IsShown("EventButton"));
        Assert.Equal(E_EventStatus.Start, Current.EventStatus);
        game.Click("EventButton");
        Assert.True(IsOpen<EventWindow>());
        game.Settle();
        Assert.True(IsShown("EventWindow/EmptyNote"), "A league that nobody has joined says so.");
        game.Click("EventWindow/MainButton");
        // Declining the offer to sign in must leave the player where they were, with no join sent.
        Assert.Equal(Localization.Get("msg_event_need_social"), game.AnswerMessage(ok: false));
        Assert.Equal(0, game.Network.Count(Join));
    }

    [Fact]
    public void An_event_replaced_by_the_sync_while_its_join_form_is_open_is_not_joined_in_its_place()
    {
        game.SignIn();
        game.Restart();
        OpenJoinForm(dontShow: true);
        // The replacement has the same type, times and running state, and only its id is one
        // higher. The form must therefore go by the id of the event it was opened for, not by
        // whether some event is running.
        var replaced = Current;
        Data.EventManager.SetEvent(new MyEvent(replaced.Id + 1, replaced.EventType)
        {
            EventStatus = E_EventStatus.Start,
            StartTime = replaced.StartTime,
            EndTime = replaced.EndTime,
        });
        game.Click("TimeTravelWindow/OkButton");
        game.RunUntil(() => Messages.IsShown);

        Assert.Equal(Localization.Get("msg_event_join_gone"), game.AnswerMessage());
        // Neither half of a join took place: the stage is still 151 and no request went out.
        Assert.Equal((151, 0), (Data.StageManager.CurrentStage, game.Network.Count(Join)));
    }

    [Fact]
    public void A_reply_without_an_event_hides_the_button_and_a_failed_fetch_keeps_it()
    {
        // A valid reply that names no event, given once, so that the second restart hears the
        // server's real answer again.
        game.Network.Answer("events/getCurrent", new Response.Event(), times: 1);
        game.Restart();
        Assert.Null(Data.EventManager.CurrentEvent);
        Assert.False(IsShown("EventButton"));

        game.Restart();
        Assert.True(IsShown("EventButton"));
        // Unlike the empty reply, a failure says nothing about the event, so the one already known
        // must stay on the button. The fetch is started again within the running game, because a
        // restart would load everything anew.
        game.Network.Fail("events/getCurrent");
        GameController.Instance.RestartNetworkProcess();
        game.Settle();
        Assert.True(IsShown("EventButton"));
        Assert.Equal(E_EventStatus.Start, Current.EventStatus);
    }

    [Fact]
    public void A_linked_join_travels_back_to_stage_one_and_the_button_counts_down()
    {
        game.SignIn();
        game.Restart();
        // Taken before the join, because the travel it brings also pays fragments.
        var fragments = Data.Fragments;
        Assert.True(IsCalling());
        JoinThroughLeagueWindow(dontShow: true);
        Assert.False(IsCalling());

        Assert.Equal((1, true), (Data.StageManager.CurrentStage, Current.IsMemeber));
        Assert.True(Data.Fragments > fragments);
        Assert.True(Find<UiEventButton>("EventButton").Caption.Active);

        // The caption is written once a second, so it may read a second more than is left now.
        var left = Math.Max(0, (int)(Current.EndTime - TimeManager.Now).TotalSeconds);
        Assert.Contains(Find<UiEventButton>("EventButton").Caption.Text, new[] { left.ToTimeFormat(), (left + 1).ToTimeFormat() });

        // The choice travels with the saved game, so a fresh profile of the same account keeps it.
        Assert.True(game.Server.InDatabase(db => db.Set<SavedGame>().Single(save => save.PlayerId == User.Id).Read().isLeagueButtonShowed));
    }

    [Fact]
    public void A_members_best_stage_is_drawn_in_the_own_row_and_reaches_the_server()
    {
        // Comes before the restart, which is when the game fetches the event of the day now
        // reached.
        PassDaysUntil(E_EventType.Stage);
        game.SignIn();
        game.Restart();
        JoinThroughLeagueWindow(dontShow: false);
        Data.HeroData.Level = 300;
        Data.UpdateHero();
        // The join put the run back to stage 1, so these kills climb to stage 6, which becomes the
        // score.
        while (Data.StageManager.CurrentStage < 6)
            game.KillEnemy();
        // One second more than the send interval, so that one send of the score has surely come
        // due.
        game.Run(GameConfig.Instance.networkUpdateTime + 1);

        // IsSyncScore tells that the server has the present score, and the next line confirms it
        // in the database.
        Assert.Equal((6, true), (Current.Score, Current.IsSyncScore));
        Assert.Equal(6, ServerScore());
        game.Click("EventButton");
        game.Settle();
        var own = All<UiLeaderboardCell>().Single(row => row.Active && row.UserId == User.Id);
        Assert.False(IsShown("EventWindow/EmptyNote"));
        Assert.Equal(("1", "6"), (Text("EventWindow/Panel/Row/Ranking/Column/Element/Rows/Rank_0/Row/Row/Rank"), Text(
            "EventWindow/Panel/Row/Ranking/Column/Element/Rows/Rank_0/Row/Row/Score")));
        // The first row must hold the very band that the manager gives for rank 1, not merely an
        // equal one.
        Assert.Same(Find<EventWindow>("EventWindow").BandRows[0].Band, Data.EventManager.GetEventReward(1));
        // Rank 1 selects the first band and no other: one true, followed by false for all the
        // rest.
        Assert.Equal([true, .. Enumerable.Repeat(false, EventLeagueDefinition.BandCount - 1)],
            Find<EventWindow>("EventWindow").BandRows.Select(row => row.IsSelected));
        Assert.Equal(1, Find<EventWindow>("EventWindow").currRank);
        Assert.NotNull(own);
    }

    /// <summary>
    /// With Resend the join is sent again and succeeds unseen. With ServerError the player reads
    /// the error and isn't a member. With Changed the event has closed, so there is no membership
    /// and no message either.
    /// </summary>
    [Theory]
    [InlineData(StatusCode.Resend, true, false)]
    [InlineData(StatusCode.ServerError, false, true)]
    [InlineData(StatusCode.Changed, false, false)]
    public void A_join_that_fails_after_the_travel_is_resent_on_476_and_else_shown_before_the_reload_unless_the_event_closed(
        int status, bool isMember, bool isShown)
    {
        game.SignIn();
        game.Restart();
        game.Network.Fail(Join, status);
        OpenJoinForm(dontShow: true);
        game.Click("TimeTravelWindow/OkButton");
        if (isShown)
        {
            // The error is read on the uncovered game, and its OK covers the screen again before the scene goes.
            var preloader = SceneController.Instance.Preloader;
            // Waits for both conditions, since a message under the preloader couldn't be read.
            game.RunUntil(() => Messages.IsShown && !preloader.IsActive());
            Assert.Equal(Messages.ErrorText(status), game.AnswerMessage());
            Assert.True(preloader.IsActive());
        }

        game.EnterGame();
        Assert.False(Messages.IsShown);
        // The stage is 1 in every case, because the travel comes before the join request and isn't
        // taken back when that fails.
        Assert.Equal((1, isMember), (Data.StageManager.CurrentStage, Current.IsMemeber));
    }

    [Fact]
    public void An_event_that_ends_while_its_join_form_is_open_resets_nothing()
    {
        game.SignIn();
        game.Restart();
        OpenJoinForm(dontShow: true);
        // Here the event keeps its id and only its status changes while the form is open. The form
        // must check the status again at the press, before it resets the run.
        Data.EventManager.SetEventStatus(E_EventStatus.End);
        game.Click("TimeTravelWindow/OkButton");
        game.RunUntil(() => Messages.IsShown);

        Assert.Equal(Localization.Get("msg_event_join_gone"), game.AnswerMessage());
        Assert.Equal((151, 0), (Data.StageManager.CurrentStage, game.Network.Count(Join)));
    }

    [Fact]
    public void At_the_end_the_button_waits_then_the_result_pays_once_and_the_next_event_waits_without_a_join()
    {
        game.SignIn();
        game.Restart();
        JoinThroughLeagueWindow(dontShow: true);
        Data.HeroData.Level = 300;
        Data.UpdateHero();
        // One stage is enough for a score of 2, which the following interval sends, so the player
        // is ranked when the event ends.
        while (Data.StageManager.CurrentStage < 2)
            game.KillEnemy();
        game.Run(GameConfig.Instance.networkUpdateTime + 1);
        // Kept because Current will name the next event by the end of the test.
        var ended = Current;

        // The day passes, and the game hears of it as from any reply.
        game.PassTime(ended.EndTime - TimeManager.Now + TimeSpan.FromSeconds(1));
        // Passing time moves the server's clock. The device is handed the new time here, and only
        // then sees that the event is over.
        TimeManager.Instance.NetworkDateTime = game.Server.Clock.GetUtcNow().UtcDateTime;
        game.Run(1.5);
        // Between the end and the result the button stays closed, while the game waits for the
        // server to have the ranking ready.
        Assert.False(Find<UiEventButton>("EventButton").Interactable);
        game.RunUntil(() => IsOpen<EventRewardWindow>(), maxSeconds: 60);
        Assert.Equal("1", Text("EventRewardWindow/Panel/Element/Rank"));
        var shown = Find<EventRewardWindow>("EventRewardWindow").Descendants<UiGiftView>().Where(view => view.IsActiveInHierarchy)
            .Select(view => string.Join(" | ", view.Descendants<Label>().Where(label => label.IsActiveInHierarchy).Select(label => label.Text))).ToList();
        // The labels drawn for each gift, joined in order, must match the text of the gifts in the
        // band for rank 1. Hidden views and labels are left out.
        Assert.Equal(Data.EventManager.GetEventReward(1)!.gifts.Select(gift => gift.GetValueString()), shown);

        // The ledger's balance before the claim. The first claim fails and leaves the window open,
        // so the second press is the one that pays.
        var crystals = game.Booked(Item.Crystals);
        game.Network.Fail("events/gotReward", StatusCode.ServerError);
        game.Click("EventRewardWindow/GetButton");
        Assert.Equal(Messages.ErrorText(StatusCode.ServerError), game.AnswerMessage());
        Assert.True(IsOpen<EventRewardWindow>());
        game.Click("EventRewardWindow/GetButton");
        game.Settle();
        // The expected prize is taken from the league's definition, and only its crystals are
        // added up, because the balance compared is in crystals.
        var prize = GameData.Instance.GetEventLeague(1).bands[0].rewards.Where(reward => reward.rewardType == E_CurrencyType.Crystals);
        Assert.Equal(crystals + prize.Sum(reward => (long)reward.value), game.Booked(Item.Crystals));
        // The device must show the same balance as the ledger, without a restart in between.
        Assert.Equal(game.Booked(Item.Crystals), Data.Crystals);

        var bandFetches = game.Network.Count("events/getEventRewards");
        game.Restart();
        Assert.False(IsOpen<EventRewardWindow>());
        // The next event has the following id and hasn't started, so it can be looked at but
        // offers no button to join.
        Assert.Equal((E_EventStatus.Wait, ended.Id + 1), (Current.EventStatus, Current.Id));
        game.Click("EventButton");
        game.Settle();
        Assert.False(IsShown("EventWindow/MainButton"));
        Assert.Equal(EventLeagueDefinition.BandCount, Find<EventWindow>("EventWindow").BandRows.Count);

        // The bands of the last event don't stand for the next one's, though the league is the same.
        Assert.Equal(bandFetches + 1, game.Network.Count("events/getEventRewards"));
        Assert.Equal(Current.Id, Data.EventManager.RewardsEventId);
    }

    [Fact]
    public void An_end_told_twice_runs_one_poll()
    {
        game.SignIn();
        game.Restart();
        JoinThroughLeagueWindow(dontShow: true);
        // Counted after the join, whose own fetches would otherwise blur the number.
        var polls = game.Network.Count("events/getCurrent");

        // The device's clock ran ahead of the server's: the server still names the event, so the poll waits on.
        Data.EventManager.SetEventStatus(E_EventStatus.End);
        Data.EventManager.SetEventStatus(E_EventStatus.End);
        game.Run(GameConfig.Instance.maxEventGettingRewardTime + 1);
        // Two calls to end the event, but one fetch after the longest wait. If each call had
        // started a poll, there would be two.
        Assert.Equal(polls + 1, game.Network.Count("events/getCurrent"));
    }

    [Fact]
    public void An_event_that_ends_while_the_player_is_away_is_polled_for_until_the_server_names_the_next()
    {
        game.SignIn();
        game.Restart();
        JoinThroughLeagueWindow(dontShow: true);
        var ended = Current;
        // Leaves the fight before the event ends, so the end is noticed only on the way back into
        // the game scene.
        game.OpenDungeonMenu();
        game.PassTime(ended.EndTime - TimeManager.Now + TimeSpan.FromSeconds(1));
        TimeManager.Instance.NetworkDateTime = game.Server.Clock.GetUtcNow().UtcDateTime;
        game.PressKey(Key.Back);
        game.WaitForScene(Config.SCENE_GAME_PATH);

        // The player takes the result at once, and the sync goes on to bring in the next event before the poll first asks.
        game.RunUntil(() => IsOpen<EventRewardWindow>(), maxSeconds: 10);
        game.Click("EventRewardWindow/GetButton");
        game.Settle();
        Assert.Equal(ended.Id + 1, Current.Id);
        // Outlasts the longest delay before a poll asks, so a last fetch may still happen here.
        // The count is taken after it.
        game.Run(GameConfig.Instance.maxEventGettingRewardTime + 5);
        var polls = game.Network.Count("events/getCurrent");
        game.Run(5 * 60);
        // Five minutes bring no further fetch: the poll stopped once the next event was known.
        Assert.Equal(polls, game.Network.Count("events/getCurrent"));
    }

    [Fact]
    public void A_like_dropped_and_left_lying_at_quitting_is_scored_at_the_next_start_and_reaches_the_server()
    {
        PassDaysUntil(E_EventType.Likes);
        game.SignIn();
        game.Restart();
        JoinThroughLeagueWindow(dontShow: true);
        Data.HeroData.Level = 300;
        Data.UpdateHero();
        // After the longest wait for a like, the next kill drops one.
        game.Run(GameConfig.Instance.likeTimeOutMax);
        game.KillEnemy();
        // The like is cached as soon as it drops, but scores nothing while it lies uncollected.
        Assert.Equal((1, 0), (Data.CachedLikes, Current.Score));

        game.Restart();
        game.Run(GameConfig.Instance.networkUpdateTime + 1);
        // The start of the game turned the cached like into a score and emptied the cache, and the
        // interval just run sent it.
        Assert.Equal((0, 1, true), (Data.CachedLikes, Current.Score, Current.IsSyncScore));
        Assert.Equal(1, ServerScore());
    }

    [Fact]
    public void A_like_in_the_air_as_the_event_is_fetched_again_scores_once_as_it_is_collected()
    {
        PassDaysUntil(E_EventType.Likes);
        game.SignIn();
        game.Restart();
        JoinThroughLeagueWindow(dontShow: true);
        Data.HeroData.Level = 300;
        Data.UpdateHero();
        game.Run(GameConfig.Instance.likeTimeOutMax);
        game.KillEnemy();
        // Fetches the event while the like is still in the air. The start of a game scores cached
        // likes, but a fetch in the middle of play must not, or the like would count again when
        // collected.
        var fetch = GameController.Instance.StartRoutine(GameController.Instance.ReceivingCurrentEvent());
        game.RunUntil(() => !fetch.IsRunning);
        Assert.Equal((1, 0), (Data.CachedLikes, Current.Score));

        // The cache empties when the like is collected, and the score must then be 1, not 2.
        game.RunUntil(() => Data.CachedLikes == 0);
        Assert.Equal(1, Current.Score);
    }

    [Fact]
    public void A_player_past_the_first_league_joins_is_ranked_and_sees_the_prizes_of_the_league_the_stage_gives()
    {
        PassDaysUntil(E_EventType.Stage);
        // Set before the restart and the join. It puts the player in league 3, although the travel
        // takes the run itself back to stage 1.
        Statistics.HighestStage = 2500;
        game.SignIn();
        game.Restart();
        JoinThroughLeagueWindow(dontShow: true);
        Assert.Equal(3, Current.League);

        Data.EventManager.RaiseScore(E_EventType.Stage, 2);
        game.Click("EventButton");
        game.Settle();
        Assert.Contains(All<Label>(), label => label.Text == Localization.Get("event_league_3"));
        Assert.Equal(3, Data.EventManager.RewardsLeagueId);
        // The player is alone in league 3, so the ranking holds one row and the first band is
        // selected.
        Assert.Equal([User.Id], All<UiLeaderboardCell>().Select(row => row.UserId));
        Assert.True(Find<EventWindow>("EventWindow").BandRows[0].IsSelected);

        // The bands the server sent are those of the league asked for, so a second look doesn't fetch them again.
        var bandFetches = game.Network.Count("events/getEventRewards");
        game.Click("EventWindow/CloseButton");
        // Long enough for the ranking to be due again, which shows that the bands are kept beyond
        // that interval.
        game.Run(GameConfig.Instance.eventLeaderboardUpdateTime + 1);
        game.Click("EventButton");
        game.Settle();
        Assert.Equal(bandFetches, game.Network.Count("events/getEventRewards"));
    }

    /// <summary>
    /// The count of 3 is set together with a last travel of this very moment, so the three belong
    /// to today. Confirming the form then leads to the captcha, and no join goes out before it is
    /// solved.
    /// </summary>
    [Fact]
    public void A_join_after_three_travels_today_asks_the_captcha_first()
    {
        game.SignIn();
        game.Restart();
        (Data.LastTimeTravelTime, Data.TodayTimeTravelCount) = ((int)TimeManager.Now.ConvertToUnixTimestamp(), 3);
        OpenJoinForm(dontShow: true);
        game.Click("TimeTravelWindow/OkButton");
        Assert.True(IsOpen<CaptchaWindow>());
        Assert.Equal(0, game.Network.Count(Join));
    }

    [Fact]
    public void A_score_that_rises_while_its_send_is_out_is_sent_again()
    {
        PassDaysUntil(E_EventType.Stage);
        game.SignIn();
        game.Restart();
        JoinThroughLeagueWindow(dontShow: true);
        Data.EventManager.RaiseScore(E_EventType.Stage, 3);
        // Holds the send of score 3 for three seconds, which leaves time to raise the score to 5
        // while the request is out.
        game.Network.Delay("events/setScore", seconds: 3);
        game.RunUntil(() => game.Network.IsWaiting, maxSeconds: GameConfig.Instance.networkUpdateTime + 1);
        Data.EventManager.RaiseScore(E_EventType.Stage, 5);
        game.RunUntil(() => !game.Network.IsWaiting);
        // A moment more, so that the game handles the reply which has just arrived.
        game.Run(0.1);
        // The reply stands for the 3 that was sent. It must not mark the 5 as synced, or the
        // higher score would never leave the device.
        Assert.Equal((3, false), (ServerScore(), Current.IsSyncScore));

        game.Run(GameConfig.Instance.networkUpdateTime + 1);
        Assert.Equal((5, true), (ServerScore(), Current.IsSyncScore));
    }

    [Fact]
    public async Task Two_members_of_a_league_see_each_other_ranked_by_score()
    {
        PassDaysUntil(E_EventType.Stage);
        game.SignIn();
        game.Restart();
        JoinThroughLeagueWindow(dontShow: true);
        // The second member has no game of their own and speaks to the server directly. The
        // account is linked before the join, and the join comes before the score.
        var bob = await game.Server.NewPlayer();
        await bob.Link(await game.Server.Register("Bob")).Ok();
        await bob.Post("users/setName", ("name", "Bob")).Ok();
        await bob.Post(Join, ("event_id", Current.Id)).Ok();
        await bob.Post("events/setScore", ("event_id", Current.Id), ("score", 4)).Ok();
        // Below Bob's 4, so the player must come second.
        Data.EventManager.RaiseScore(E_EventType.Stage, 2);

        game.Click("EventButton");
        game.Settle();
        var rows = All<UiLeaderboardCell>().Where(row => row.Active).ToList();
        Assert.Equal([bob.Id, User.Id], rows.Select(row => row.UserId));
        Assert.Equal(["Bob", "4"], new[] { "Name", "Score" }.Select(part => Text(
            "EventWindow/Panel/Row/Ranking/Column/Element/Rows/Rank_0/Row/Row/" + part)));
        Assert.Equal(2, Find<EventWindow>("EventWindow").currRank);
        // The score was raised just before the window was opened, and by the time the ranking is
        // shown the server has it.
        Assert.Equal(2, ServerScore());

        // The ranking is asked for again only once it is older than its interval.
        var fetches = game.Network.Count("events/getRanks");
        game.Click("EventWindow/CloseButton");
        game.Click("EventButton");
        game.Settle();
        // Reopened at once, the window uses the ranking it has. After the interval plus a second,
        // exactly one more request is made.
        Assert.Equal(fetches, game.Network.Count("events/getRanks"));
        game.Click("EventWindow/CloseButton");
        game.Run(GameConfig.Instance.eventLeaderboardUpdateTime + 1);
        game.Click("EventButton");
        game.Settle();
        Assert.Equal(fetches + 1, game.Network.Count("events/getRanks"));
    }

    [Fact]
    public async Task A_ranked_rows_tap_opens_that_players_profile_whose_message_takes_the_event_away_to_the_menus_chat()
    {
        PassDaysUntil(E_EventType.Stage);
        game.SignIn();
        game.Restart();
        JoinThroughLeagueWindow(dontShow: true);
        var bob = await game.Server.NewPlayer();
        await bob.Link(await game.Server.Register("Bob")).Ok();
        await bob.Post("users/setName", ("name", "Bob")).Ok();
        await bob.Post(Join, ("event_id", Current.Id)).Ok();
        await bob.Post("events/setScore", ("event_id", Current.Id), ("score", 4)).Ok();

        game.Click("EventButton");
        game.Settle();
        // Picks the row by its player's id, so the tap doesn't depend on where the row stands.
        game.Click(All<UiLeaderboardCell>().Single(row => row.Active && row.UserId == bob.Id));
        var profile = WindowManager.Get<ProfileWindow>();
        // The window shows before its data has arrived, so both conditions are awaited before the
        // name is read.
        game.RunUntil(() => profile.IsShow() && !profile.IsLoading);
        Assert.Equal((bob.Id, "Bob"), (profile.id, profile.userInfo!.name));
        game.Click("ProfileWindow/MessageButton");
        game.Settle();
        Assert.Equal((false, false), (IsOpen<ProfileWindow>(), IsOpen<EventWindow>()));
        // The chat opens on the private tab with the addressee already typed, the # and the id
        // followed by a space, ready for the text.
        Assert.Equal((UiChatTabs.PrivateTab, $"#{bob.Id} "), (ChatTabs.ActiveTabIndex, ChatTabs.inputField.Text));
    }

    [Fact]
    public void Minimising_reminds_a_member_of_the_end_and_anyone_of_a_waiting_events_start()
    {
        game.SignIn();
        game.Restart();
        game.SetMinimised(true);
        // Signed in but not yet joined, the player gets no reminder of the end.
        Assert.DoesNotContain(game.Device.Notifications, note => note.Text == Localization.Get("notification_event_end"));
        game.SetMinimised(false);

        JoinThroughLeagueWindow(dontShow: true);
        game.SetMinimised(true);
        var end = game.Device.Notifications.Single(note => note.Text == Localization.Get("notification_event_end"));
        Assert.Equal(Localization.Get("notification_title_event_end"), end.Title);
        // The reminder is set for the end itself, give or take a second. Its time is turned into
        // UTC first, to compare like with like.
        Assert.InRange((Current.EndTime - end.At.UtcDateTime).Duration(), TimeSpan.Zero, TimeSpan.FromSeconds(1));
        game.SetMinimised(false);

        // A minute past the end, the restart brings up the result. Once that is taken, the next
        // event arrives in its waiting state, and minimising then plans a reminder of its start.
        game.PassTime(Current.EndTime - TimeManager.Now + TimeSpan.FromMinutes(1));
        game.Restart();
        game.Click("EventRewardWindow/GetButton");
        game.RunUntil(() => Data.EventManager.CurrentEvent is { EventStatus: E_EventStatus.Wait });
        game.SetMinimised(true);
        var start = game.Device.Notifications.Single(note => note.Text == Localization.Get("notification_event_start"));
        Assert.InRange((Current.StartTime - start.At.UtcDateTime).Duration(), TimeSpan.Zero, TimeSpan.FromSeconds(1));
    }

    /// <summary>The event button's pulse and shine, which call a player to join.</summary>
    private static bool IsCalling()
    {
        var button = Find<UiEventButton>("EventButton");
        // True only while both effects run. Each is looked up with Single, so the button must hold
        // one Shine and one Scale.
        return button.Descendants<Shine>().Single().Active && button.Descendants<Scale>().Single().Active;
    }

    /// <summary>The kinds take turns a day each.</summary>
    private void PassDaysUntil(E_EventType type)
    {
        // Goes on in whole days, so the hour of the day stays the same, and does nothing if the
        // kind already fits. The running game isn't told, which is why callers restart afterwards.
        while (EventSchedule.At(game.Server.Clock.GetUtcNow().UtcDateTime).Type != type)
            game.PassTime(TimeSpan.FromDays(1));
    }

    /// <summary>
    /// Reads the score in the database, not the device's copy. Single expects one membership for
    /// the player, so it throws before a join and after joining a second event.
    /// </summary>
    private int ServerScore() => game.Server.InDatabase(db =>
        db.Set<EventMember>().Where(member => member.PlayerId == User.Id).Select(member => member.Score).Single());

    /// <summary>
    /// Stops with the form open and unconfirmed, so that a test can change the event beneath it
    /// first. The player must be signed in, otherwise the main button asks for that instead.
    /// </summary>
    private void OpenJoinForm(bool dontShow)
    {
        game.Click("EventButton");
        game.Click("EventWindow/MainButton");
        // The league window comes only until the player has chosen not to see it again. Both of
        // its buttons lead on to the travel form, and dontShow picks the one that also stores the
        // choice.
        if (!Data.DontShowLeagueButton)
        {
            Assert.True(IsOpen<LeagueWindow>());
            game.Click(dontShow ? "LeagueWindow/DontShowButton" : "LeagueWindow/OkButton");
        }

        Assert.True(IsOpen<TimeTravelWindow>());
        Assert.Equal(Localization.Get("join_event_confirm"), Text("TimeTravelWindow/OkButton"));
    }

    /// <summary>
    /// Confirming the form travels and reloads the game, so EnterGame has to follow before anything
    /// is read. The last check makes sure that the choice about the league window survived the
    /// travel.
    /// </summary>
    private void JoinThroughLeagueWindow(bool dontShow)
    {
        OpenJoinForm(dontShow);
        game.Click("TimeTravelWindow/OkButton");
        game.EnterGame();
        Assert.Equal(dontShow, Data.DontShowLeagueButton);
    }
}
