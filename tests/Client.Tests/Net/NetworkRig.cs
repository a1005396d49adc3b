using System.Text;

namespace Morwick.Tests;

/// <summary>The engine with nothing in it but the network controller, whose transfers the test ends by hand.</summary>
internal sealed class NetworkRig : IHttp, ILog, IDisposable
{
    private readonly Bundle resources = Bundle.Open("resources", Path.Combine(AppContext.BaseDirectory, "content", "resources.zip"));
    private readonly Runtime runtime;
    private Transfer? transfer;

    public NetworkRig(ServerSettings server)
    {
        runtime = new Runtime(new Platform
        {
            Screen = null!,
            Speaker = null!,
            Shell = null!,
            Http = this,
            Log = this,
            Clock = TimeProvider.System,
            Random = new Random(1),
            Preferences = new Preferences(),
            Resources = resources,
            DataFolder = "",
        });
        GameData.Load(file => new MemoryStream(resources.Read("data/" + file))).Install();
        var config = GameConfig.Instance;
        (config.apiUrl, config.apiKey, config.networkCode) = (server.ApiUrl, server.ApiKey, server.NetworkCode);
        runtime.Scenes.Define("Network", () => [new NetworkController()]);
        runtime.Scenes.Load("Network");
    }

    public HttpCall LastCall { get; private set; } = null!;

    public List<string> Lines { get; } = [];

    public void Answer(int status, string body, DateTimeOffset? date = null) =>
        Answer(new HttpReply(status, status < 400 ? "" : "refused", Encoding.UTF8.GetBytes(body), date));

    public void Answer(HttpReply reply, Action? beforeFrame = null)
    {
        transfer!.Complete(reply);
        beforeFrame?.Invoke();
        runtime.Frame(default, 1 / 60f);
    }

    public void Dispose()
    {
        runtime.Dispose();
        resources.Dispose();
        StaticState.Reset(typeof(NetworkController).Assembly);
        StaticState.Reset(typeof(GameData).Assembly);
    }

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
