/*
 * Checks the exact text that the client's network layer sends and what it makes of a reply. A test
 * calls the shared NetworkController, then either inspects the rig's last recorded call or feeds
 * in a reply through rig.Answer, after which the callbacks have run. Succeed and Fail turn those
 * callbacks into short strings in outcomes, so one list shows which ran, how often and in what
 * order. xUnit creates a new instance for each test case, so the rig and the list start afresh.
 */
namespace Morwick.Tests;

public sealed class WireFormTests : IDisposable
{
    private readonly NetworkRig rig = new(new ServerSettings("http://host/api/", "", "key", "abc"));
    private readonly List<string> outcomes = [];

    private static NetworkController Network => NetworkController.Instance;

    /// <summary>
    /// Pairs are joined without escaping, so an expected form shows s&amp;k where a URL shows
    /// s%26k.
    /// </summary>
    private string Form => string.Join('&', rig.LastCall.Form!.Select(pair => $"{pair.Key}={pair.Value}"));

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Signed_requests_lead_with_the_session_and_take_consecutive_counters()
    {
        User.SessionKey = "s&k";
        // With the counter at 41 the next signed request sends 42. GetNews carries no session and
        // takes no number, so AddSocial gets 43 and not 44.
        Network.SetNetworkCode(41);

        Network.GetUser(null, null).Abort();
        Assert.Equal("http://host/api/users/get?api_key=key&session_key=s%26k&secret=4914292778e324c&code=42", rig.LastCall.Url);

        Network.GetNews("a b", null, null);
        Assert.Equal(("http://host/api/services/getNews?api_key=key&language=a%20b", null), (rig.LastCall.Url, rig.LastCall.Form));

        User.SignInTicket = "proof";
        // The null and the empty email leave no field in the form, and playGames is written as its
        // number, 3. The session fields travel in the form here, so the URL keeps only api_key,
        // while the sign-in ticket goes into the Authorization header.
        Network.AddSocial(E_SocialType.playGames, "id", null, null, nickname: "Ash", email: "");
        Assert.Equal("session_key=s&k&secret=e93b652f4a5e62e&code=43&social_type=3&social_token=id&nickname=Ash", Form);
        Assert.Equal(("http://host/api/users/addSocial?api_key=key", "Bearer proof"), (rig.LastCall.Url, rig.LastCall.Authorization));
    }

    /// <summary>
    /// Numbers keep at most 15 significant digits: 1.1f widened to a double is
    /// 1.100000023841857..., which rounds to 1.10000002384186. 1e15 would need 16 digits and so
    /// takes the exponent form. True becomes 1, and an enum value becomes its number with its sign.
    /// </summary>
    [Theory]
    [InlineData(1e6, "1000000")]
    [InlineData(1e15, "1E+15")]
    [InlineData(0.00001, "1E-05")]
    [InlineData(1.1f, "1.10000002384186")]
    [InlineData(true, "1")]
    [InlineData(E_CurrencyChangeType.DevConsole, "-3")]
    public void Values_have_one_text_on_every_machine(object value, string text) => Assert.Equal(text, WireText.Of(value));

    /// <summary>
    /// The first change is given no level and is written with result_lvl -1 rather than without the
    /// field. The whole text is compared, so a renamed or reordered field fails the test.
    /// </summary>
    [Fact]
    public void A_log_of_artifact_changes_keeps_its_fields_order_and_numbers() => Assert.Equal(
        """{"scrolls_changes_history":[{"scroll_id":4,"scroll_type":0,"action_type":0,"result_lvl":-1},"""
            + """{"scroll_id":4,"scroll_type":1,"action_type":1,"result_lvl":3}]}""",
        WireJson.Write(new ScrollChangeHistory(
            [new(4, E_ScrollType.Normal, E_ScrollChangeType.Buy), new(4, E_ScrollType.Portal, E_ScrollChangeType.Upgrade, 3)])));

    [Theory]
    [InlineData("""{"code":0,"message":"OK"}""", true)]
    [InlineData(""" {"data":{"code":"x","list":[1,{"message":null}]},"code":3,"code":4} """, true)]
    [InlineData("{}", true)]
    [InlineData("""{"co\u0064e":1.5}""", false)]
    [InlineData("""{"code":"1"}""", false)]
    [InlineData("""{"code":null}""", false)]
    [InlineData("""{"code":3000000000}""", false)]
    [InlineData("""{"message":null}""", false)]
    [InlineData("""{"message":7}""", false)]
    [InlineData("""{"code":1} {"code":2}""", false)]
    [InlineData("""{"code":1,}""", false)]
    [InlineData("""{"code":1""", false)]
    [InlineData("null", false)]
    [InlineData("[]", false)]
    [InlineData("<html>Hotel Wi-Fi</html>", false)]
    [InlineData("", false)]
    public void A_reply_that_carries_nothing_is_checked_as_strictly_as_it_would_be_read(string body, bool isEnvelope)
    {
        var bytes = System.Text.Encoding.UTF8.GetBytes(body);
        // IsEnvelope must agree with a real read of the same bytes, so a change to the strictness
        // of one needs the same change in the other.
        Assert.Equal((isEnvelope, isEnvelope), (WireJson.TryRead<Response.Body>(bytes) is not null, WireJson.IsEnvelope(bytes)));
    }

    /// <summary>
    /// An unknown field is ignored, but a user_id of 0 or a missing session_key makes a 200 reply a
    /// failure with code 1. The last row's body would succeed under 200, yet status 476 alone sends
    /// it to Fail.
    /// </summary>
    [Theory]
    [InlineData(200, """{"data":{"user_id":7,"session_key":"k","unknown":true}}""", "success")]
    [InlineData(200, """{"data":{"user_id":0,"session_key":"k"}}""", "1 Error received data")]
    [InlineData(200, """{"data":{"user_id":7}}""", "1 Error received data")]
    [InlineData(200, "<html>Hotel Wi-Fi</html>", "1 Error received data")]
    [InlineData(476, """{"data":{"user_id":7,"session_key":"k"}}""", "476 refused")]
    public void The_status_decides_and_an_unusable_reply_is_failure_1(int status, string body, string outcome)
    {
        var request = Network.CreateUser(Succeed, Fail);
        Assert.False(request.IsDone);

        rig.Answer(status, body);

        Assert.True(request.IsDone);
        Assert.Equal([outcome], outcomes);
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("""{"progress":null}""")]
    [InlineData("""{"progress":{"supporters":[]}}""")]
    [InlineData("""{"progress":{"user":{},"stage":{},"hero":{},"freeItem":{},"statistic":{}}}""")]
    [InlineData("""{"progress":{"user":{},"stage":{},"hero":{},"freeItem":{},"statistic":{},"supporters":[null]}}""")]
    public void A_malformed_saved_game_is_never_handed_on_as_a_blank_one(string data)
    {
        Network.GetProgress(Succeed, Fail);
        // With two dollar signs only double braces open a hole, so the last single brace is plain
        // text: the data {} gives {"data":{}}.
        rig.Answer(200, $$"""{"data":{{data}}}""");

        Assert.Equal(["1 Error received data"], outcomes);
    }

    /// <summary>
    /// Unlike a saved game, these replies may lack their data: a missing or null data still reaches
    /// the success callback, as a record with zero ids and empty lists.
    /// </summary>
    [Theory]
    [InlineData("siege board", "{}")]
    [InlineData("siege board", """{"data":null}""")]
    [InlineData("clan dungeon", "{}")]
    [InlineData("clan dungeon cut", "{}")]
    [InlineData("clan dungeon attack", """{"data":null}""")]
    [InlineData("clan dungeon board", "{}")]
    public void A_clan_fights_reply_without_data_reads_as_an_empty_record(string request, string body)
    {
        object? read = null;
        _ = request switch
        {
            "siege board" => Network.ClansMembersSiegeGetLeaderboard(1, 2, data => read = data, Fail),
            "clan dungeon" => Network.GetCurrentClanDungeon(data => read = data, Fail),
            "clan dungeon cut" => Network.ClanDungeonReduceTime(data => read = data, Fail),
            "clan dungeon attack" => Network.ClanDungeonAttack(10, false, data => read = data, Fail),
            _ => Network.GetDungeonClanLeaderboard(1, data => read = data, Fail),
        };
        rig.Answer(200, body);

        Assert.Empty(outcomes);
        // A null matches none of these patterns, so this also proves that the success callback
        // ran. The text of what was read becomes the failure message.
        Assert.True(read is Response.LeaderboardData { members: [], alliance_help: [], clans: [], clan_damage.alliance_damage: [] }
            or Response.ClanDungeon { clan_dungeon_id: 0 } or Response.ClanDungeonTime { attack_next: 0 }
            or Response.DropReward { reward_type: 0 }, $"{read}");
    }

    [Fact]
    public void Only_a_dated_reply_moves_the_clock_and_an_aborted_request_does_nothing()
    {
        // The offset of three hours matters: the clock must receive 09:00 UTC, not the local
        // 12:00.
        var date = new DateTimeOffset(2030, 3, 4, 12, 0, 0, TimeSpan.FromHours(3));
        var times = new List<DateTime>();
        NetworkController.onLastRequestDateTimeChanged.Subscribe(times.Add);

        Network.GetUser(Succeed, Fail);
        rig.Answer(HttpReply.None(HttpReply.HostNotResolved));
        Assert.False(Network.IsInternetConnection);

        var aborted = Network.GetUser(Succeed, Fail);
        // The abort comes after the reply exists but before the frame that would deliver it.
        // Neither its later date nor its status 500 may leave a trace in times or outcomes.
        rig.Answer(new HttpReply(500, "refused", [], date.AddDays(1)), beforeFrame: aborted.Abort);

        Network.AddSocial(E_SocialType.playGames, "id", null, Fail);
        // A refused reply still carries a date, so it moves the clock, and it also ends the
        // offline state set by the first request.
        rig.Answer(471, "the body", date);

        Assert.True(Network.IsInternetConnection);
        Assert.Equal([date.UtcDateTime], times);
        Assert.Equal(["0 Cannot resolve destination host", "471 the body"], outcomes);
    }

    [Fact]
    public void The_debug_line_holds_no_key()
    {
        Log.IsEnabled = true;

        Network.GetCode("hidden", null, null);
        // The same word stands in the request's argument and in two fields of the reply, so one
        // search of the logged line covers both directions.
        rig.Answer(200, """{"data":{"session_key": "hidden","ticket":"hidden","secret":5}}""");

        Assert.Contains("users/getSecret", Assert.Single(rig.Lines));
        Assert.DoesNotContain("hidden", rig.Lines[0]);
    }

    /// <summary>
    /// Taking object lets this one method serve as the success callback for replies of different
    /// classes.
    /// </summary>
    private void Succeed(object reply) => outcomes.Add("success");

    private void Fail(int code, string message) => outcomes.Add($"{code} {message}");
}
