/*
 * Stands in for the HTTP layer: Send records the call and hands out an open transfer, and Answer
 * completes it and runs one frame in which the controller can take the reply. Only the latest
 * transfer is kept, so a test sends first and then answers.
 */
using System.Text;

namespace Morwick.Tests;

/// <summary>The engine with nothing in it but the network controller, whose transfers the test ends by hand.</summary>
internal sealed class NetworkRig : IHttp, ILog, IDisposable
{
    private readonly BareGame game;
    private Transfer? transfer;

    public NetworkRig(ServerSettings server)
    {
        game = new BareGame(() => new NetworkController(), log: this, http: this);
        var config = GameConfig.Instance;
        (config.apiUrl, config.apiKey, config.networkCode) = (server.ApiUrl, server.ApiKey, server.NetworkCode);
    }

    public HttpCall LastCall { get; private set; } = null!;

    public List<string> Lines { get; } = [];

    /// <summary>
    /// A status below 400 carries no error text, while 404, for example, comes with "refused".
    /// </summary>
    public void Answer(int status, string body, DateTimeOffset? date = null) =>
        Answer(new HttpReply(status, status < 400 ? "" : "refused", Encoding.UTF8.GetBytes(body), date));

    public void Answer(HttpReply reply, Action? beforeFrame = null)
    {
        transfer!.Complete(reply);
        // Runs when the reply has arrived but no frame has handled it yet.
        beforeFrame?.Invoke();
        game.Frame(1 / 60f);
    }

    public void Dispose() => game.Dispose();

    Transfer IHttp.Send(HttpCall call)
    {
        LastCall = call;
        return transfer = new Transfer();
    }

    void ILog.Write(LogKind kind, string message)
    {
        Assert.True(kind == LogKind.Debug, message);
        Lines.Add(message);
    }
}
