using System.Collections.Concurrent;
using System.Net;
using System.Text;

namespace Morwick.Tests;

/// <summary>The chat's poll over real HTTP, carried on the thread pool, to a server that answers only when the test lets it.</summary>
public sealed class PollOverHttpTests : ILog, IDisposable
{
    private const string Reply = """{"data":{"clan_chat":[{"text":"{0}"}],"last_message_id":{1}}}""";

    private readonly HeldServer server = new();
    private readonly HttpTransport http;
    private readonly BareGame game;
    private readonly List<string> outcomes = [];

    public PollOverHttpTests()
    {
        http = new HttpTransport(server);
        game = new BareGame(() => new NetworkController(), log: this, http: http);
        var config = GameConfig.Instance;
        (config.apiUrl, config.apiKey, config.networkCode) = ("http://host/api/", "key", "abc");
        User.SessionKey = "s";
        Network.SetNetworkCode(41);
    }

    private static NetworkController Network => NetworkController.Instance;

    public void Dispose()
    {
        server.ReleaseAll();
        game.Dispose();
        http.Dispose();
    }

    [Fact]
    public void A_poll_aborted_on_its_way_gives_way_to_the_next_and_its_late_reply_is_never_handed_on()
    {
        var first = Network.MessagesGetList(0, Polled, Failed, isPremiumNeedUpdate: false);
        var (firstUrl, firstAnswer) = server.Take();
        Assert.Equal("http://host/api/messages/getList?api_key=key&session_key=s&secret=4914292778e324c&code=42"
            + "&last_message_id=0&is_premium_need_update=0", firstUrl);

        // As a wipe aborts it: its exchange still runs on the pool, and the next poll may not wait for it.
        first.Abort();
        var second = Network.MessagesGetList(5, Polled, Failed, isPremiumNeedUpdate: true);
        var (secondUrl, secondAnswer) = server.Take();
        Assert.False(second.IsDone);
        Assert.EndsWith("&code=43&last_message_id=5&is_premium_need_update=1", secondUrl);

        firstAnswer.SetResult(Reply.Replace("{0}", "stale").Replace("{1}", "4"));
        secondAnswer.SetResult(Reply.Replace("{0}", "fresh").Replace("{1}", "6"));
        RunUntil(() => second.IsDone);
        Assert.Equal(["fresh 6"], outcomes);

        // Once done, the same request goes again, read as before.
        var third = Network.MessagesGetList(6, Polled, Failed, isPremiumNeedUpdate: false);
        Assert.Same(second, third);
        server.Take().Answer.SetResult(Reply.Replace("{0}", "next").Replace("{1}", "7"));
        RunUntil(() => third.IsDone);
        Assert.Equal(["fresh 6", "next 7"], outcomes);
    }

    [Fact]
    public void A_reply_that_is_not_the_record_fails_as_any_unreadable_reply_does()
    {
        var poll = Network.MessagesGetList(0, Polled, Failed, isPremiumNeedUpdate: false);
        server.Take().Answer.SetResult("<html>Hotel Wi-Fi</html>");
        RunUntil(() => poll.IsDone);
        Assert.Equal(["1 Error received data"], outcomes);
    }

    void ILog.Write(LogKind kind, string message) => Assert.True(kind == LogKind.Debug, message);

    // The pool answers in its own time: frames run until it has, within a bound that only a fault reaches.
    private void RunUntil(Func<bool> isDone) =>
        Assert.True(SpinWait.SpinUntil(() =>
        {
            game.Frame(1 / 60f);
            return isDone();
        }, TimeSpan.FromSeconds(30)));

    private void Polled(Response.MessagesData data) => outcomes.Add($"{data.clan_chat![0].text} {data.last_message_id}");

    private void Failed(int code, string message) => outcomes.Add($"{code} {message}");

    /// <summary>Hands each request to the test, and answers it with the body that the test gives, however it was cancelled.</summary>
    private sealed class HeldServer : HttpMessageHandler
    {
        private readonly BlockingCollection<(string Url, TaskCompletionSource<string> Answer)> asked = [];
        private readonly ConcurrentBag<TaskCompletionSource<string>> all = [];

        public (string Url, TaskCompletionSource<string> Answer) Take()
        {
            Assert.True(asked.TryTake(out var request, TimeSpan.FromSeconds(30)));
            return request;
        }

        public void ReleaseAll()
        {
            foreach (var answer in all)
                answer.TrySetResult("");
        }

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            var answer = new TaskCompletionSource<string>(TaskCreationOptions.RunContinuationsAsynchronously);
            all.Add(answer);
            asked.Add((request.RequestUri!.ToString(), answer));
            var body = await answer.Task.ConfigureAwait(false);
            return new HttpResponseMessage(HttpStatusCode.OK) { Content = new ByteArrayContent(Encoding.UTF8.GetBytes(body)) };
        }
    }
}
