/*
 * Shows the stage event in its states: running, joined or not, waiting to start, and finished with
 * a reward. Open builds an event, hands it to the event manager, queues the rank and reward
 * replies and then opens the window as a click on its button would. Ranking and Table supply those
 * replies, and both are public so that other code can use the same league.
 */
namespace Morwick.Tests;

/// <summary>The event window running and waiting, the league window, the join form and a result.</summary>
internal sealed class EventScreens : IScreens
{
    public IEnumerable<Screen> Screens =>
    [
        new("event-running", game =>
        {
            Open(game, E_EventStatus.Start, isMember: true, score: 412);
        }),
        new("event-button-member", game =>
        {
            Open(game, E_EventStatus.Start, isMember: true, score: 12);
            // Open leaves the window showing, so it is hidden again to uncover the button. The
            // button is then shown and given its status by hand, and the short run lets it settle.
            WindowManager.Get<EventWindow>().Hide(false);
            InterfaceController.Instance.EventButton.Show();
            InterfaceController.Instance.EventButton.ApplyStatus(E_EventStatus.Start);
            game.Run(1.1);
        }),
        new("event-join", game => Open(game, E_EventStatus.Start, isMember: false, score: 0)),
        new("event-waiting", game => Open(game, E_EventStatus.Wait, isMember: false, score: 0)),
        new("event-league", _ =>
        {
            // This entry does not pass through Open, so it sets the stage itself before the window
            // is shown.
            Stage(1450);
            WindowManager.Get<LeagueWindow>().Show(true);
        }),
        new("event-join-form", _ => InterfaceController.Instance.ShowJoinEventWindow(eventId: 4242)),
        new("event-result", _ => WindowManager.Get<EventRewardWindow>().Show(
            1, [.. GameData.Instance.GetEventLeague(2).bands[0].rewards.Select(reward => new Gift(reward.rewardType, reward.value))], true)),
    ];

    /// <summary>A league of ten drawn, the player fourth among names as players write them.</summary>
    public static Response.Member[] Ranking(int ownScore, bool isMember = true) =>
    [
        Row(9001, "Ada <b>the Bold</b>", "OWL", 980, 1),
        Row(9002, "Tinkerbolt", "GEAR", 905, 2),
        Row(9003, "Marigold", "", 644, 3),
        isMember ? Row(User.Id, User.Nickname, "", ownScore, 4) : Row(9004, "Juniper", "", 512, 4),
        Row(9005, "Sir Hopsalot", "MM", 377, 5),
        Row(9006, "<color=#ff0000>Red</color>", "", 301, 6),
        Row(9007, "Quill", "ZZZ", 250, 7),
        Row(9008, "Pumpernickel", "", 199, 8),
        Row(9009, "Wren", "OWL", 120, 9),
        Row(9010, "Old Barnaby", "", 64, 10),
    ];

    /// <summary>
    /// The highest stage is static state, not part of the TestGame passed around, so it has to be
    /// set before a window that depends on it opens.
    /// </summary>
    private static void Stage(int highest) => Statistics.HighestStage = highest;

    private static void Open(TestGame game, E_EventStatus status, bool isMember, int score)
    {
        Stage(1450);
        // Read once so that start and end are measured from the same moment. A running event began
        // 3 hours ago and ends in 19 hours and 3 minutes, while a waiting one starts in 47 minutes
        // and 12 seconds.
        var now = TimeManager.Now;
        var data = new Response.Event
        {
            event_id = 4242,
            league = isMember ? 2 : 0,
            event_type = E_EventType.Stage,
            is_member = isMember,
            status = status,
            start_time = WireText.Of(status == E_EventStatus.Wait ? now.AddMinutes(47).AddSeconds(12) : now.AddHours(-3)),
            end_time = WireText.Of(now.AddHours(19).AddMinutes(3)),
        };
        // The same score goes into the event and into the player's row of the ranking, so the two
        // places where it is shown agree.
        var myEvent = new MyEvent(data) { Score = score, IsSyncScore = true };
        DataCenter.Instance.EventManager.SetEvent(myEvent);
        // The player is put fourth whatever the score, as the rows are not sorted. A score between
        // 377 and 644, such as 412, keeps the table in descending order.
        game.Network.Answer("events/getRanks", new Response.RanksData { members = Ranking(score, isMember) });
        // The rewards are those of league 2 even when the player is not a member and the event
        // itself carries league 0.
        game.Network.Answer("events/getEventRewards", Table(2));
        InterfaceController.Instance.OnClickEventButton();
        game.Settle();
    }

    /// <summary>
    /// Copies the reward bands from the game's own data into the wire's form, so the reply follows
    /// any change to that data. The league must be one that GetEventLeague knows.
    /// </summary>
    public static Response.EventRewards Table(int league) => new()
    {
        league_id = league,
        event_rewards = [.. GameData.Instance.GetEventLeague(league).bands.Select(band => new Response.EventReward
        {
            id = band.id,
            rank_min = band.rankMin,
            rank_max = band.rankMax,
            rewards = [.. band.rewards.Select(reward => new Response.RewardInfo { reward_type = (int)reward.rewardType, value = reward.value })],
        })],
    };

    /// <summary>
    /// The rank is taken as given and not worked out from the score, so callers must keep the two
    /// consistent.
    /// </summary>
    private static Response.Member Row(int id, string name, string tag, int score, int rank) =>
        new() { id = id, name = name, short_name = tag, score = score, rank = rank };
}
