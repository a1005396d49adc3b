namespace Morwick.Tests;

/// <summary>Carries each call to the real server before the frame goes on, so a run repeats exactly, and breaks calls to order.</summary>
public sealed class TestNetwork : IHttp, IDisposable
{
    private readonly HttpTransport transport = new();
    private readonly List<Rule> rules = [];
    private readonly List<(Transfer Transfer, HttpReply Reply, double Due)> delayed = [];
    private double now;

    /// <summary>While true no call gets through.</summary>
    public bool IsDown { get; set; }

    /// <summary>Unless set, the game hears of no special offer, whose window would open over every test.</summary>
    public bool CarriesOffers { get; set; }

    /// <summary>Decides about each call that no rule covers.</summary>
    public Func<HttpCall, Mishap?>? Weather { get; set; }

    /// <summary>Every call so far, with the status that the game got.</summary>
    public List<(string Path, HttpCall Call, int Status)> Calls { get; } = [];

    /// <summary>Whether a reply is still being held back.</summary>
    public bool IsWaiting => delayed.Count > 0;

    /// <summary>How many calls had a path that ends like this, such as "users/setProgress".</summary>
    public int Count(string path) => Calls.Count(call => call.Path.EndsWith(path, StringComparison.Ordinal));

    /// <summary>The next calls never reach the server, and get this status.</summary>
    public void Fail(string path, int status = 0, int times = 1) => rules.Add(new Rule(path, new Mishap(Status: status), times));

    /// <summary>The server handles the next calls, but its reply never arrives.</summary>
    public void LoseReply(string path, int times = 1) => rules.Add(new Rule(path, new Mishap(LosesReply: true), times));

    /// <summary>The server handles the next calls at once, but its reply arrives late.</summary>
    public void Delay(string path, double seconds, int times = 1) => rules.Add(new Rule(path, new Mishap(Delay: seconds), times));

    /// <summary>
    /// The next calls never reach the server, and get this record as their reply's data: how the game meets a server that has more
    /// to say than the harness's does.
    /// </summary>
    public void Answer(string path, object data, int times = int.MaxValue) =>
        rules.Add(new Rule(path, new Mishap(Body: System.Text.Encoding.UTF8.GetBytes(WireJson.Write(new { code = 0, message = "", data }))), times));

    public Transfer Send(HttpCall call)
    {
        var path = new Uri(call.Url).AbsolutePath;
        var rule = rules.Find(candidate => candidate.Left > 0 && path.EndsWith(candidate.Path, StringComparison.Ordinal));
        rule?.Left -= 1;
        var mishap = IsDown ? new Mishap(Status: 0) : rule?.Mishap ?? Weather?.Invoke(call) ?? new Mishap();

        var isWithheld = !CarriesOffers && path.EndsWith("users/getSpecialOffer", StringComparison.Ordinal);
        var reply = mishap.Status is { } status ? new HttpReply(status, "Failed to order", [])
            : mishap.Body is { } body ? new HttpReply(200, "", body)
            : isWithheld ? new HttpReply(200, "", "{}"u8.ToArray())
            : Task.Run(() => transport.ExchangeAsync(call)).GetAwaiter().GetResult();
        reply = mishap.LosesReply ? HttpReply.None("Lost to order") : reply;
        Calls.Add((path, call, reply.Status));

        var transfer = new Transfer();
        delayed.Add((transfer, reply, now + mishap.Delay));
        Advance(0);
        return transfer;
    }

    public void Dispose() => transport.Dispose();

    internal void Advance(double seconds)
    {
        now += seconds;
        for (var i = delayed.Count - 1; i >= 0; i--)
        {
            if (delayed[i].Due > now)
                continue;
            delayed[i].Transfer.Complete(delayed[i].Reply);
            delayed.RemoveAt(i);
        }
    }

    /// <summary>What goes wrong with a call. With a status it never reaches the server.</summary>
    public sealed record Mishap(int? Status = null, bool LosesReply = false, double Delay = 0, byte[]? Body = null);

    private sealed class Rule(string path, Mishap mishap, int times)
    {
        public string Path => path;
        public Mishap Mishap => mishap;
        public int Left { get; set; } = times;
    }
}
