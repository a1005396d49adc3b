using Morwick.Server;
using Morwick.Tests;

namespace Morwick.Benchmarks;

/// <summary>
/// The benchmark's own server for the social scenes, in this process as the embedded one would be, under a clock that runs with real
/// time and that the script may move on to a siege's phases. Once the game's player has a clan, another member writes to its chat.
/// </summary>
internal sealed class Club : IDisposable
{
    private readonly HarnessServer server = new();
    private readonly Stopwatch real = Stopwatch.StartNew();
    private readonly System.Threading.Timer clock;
    private readonly CancellationTokenSource ending = new();
    private TimeSpan followed;
    private Task? writing;

    /// <param name="tick">How often the clock follows real time: the timer's own work counts in this process, which the idle game shares.
    /// </param>
    public Club(double tick = 0.05)
    {
        ServerFile = Path.Combine(server.Options.Data, ServerSettings.FileName);
        var period = TimeSpan.FromSeconds(tick);
        clock = new System.Threading.Timer(_ => FollowRealTime(), null, period, period);
    }

    /// <summary>The file that the game is launched with, to join this server.</summary>
    public string ServerFile { get; }

    public ServerSettings Settings => server.Settings;

    /// <summary>The seconds between two messages of the other member.</summary>
    public double SecondsBetweenMessages { get; init; } = 3;

    public int MessagesWritten { get; private set; }

    public DateTime Now => server.Clock.GetUtcNow().UtcDateTime;

    /// <summary>Moves the server's clock on; the game hears of it at its next request.</summary>
    public void Pass(TimeSpan time)
    {
        lock (clock)
            server.Clock.Advance(time);
    }

    /// <summary>Fills the clan's treasury, as its members' donations would.</summary>
    public void Fill(int clanId, long crystals) => server.InDatabase(db => db.Find<Treasury>(clanId)!.Crystals += crystals);

    public int ClanOf(int playerId) => server.InDatabase(db => db.Set<Membership>().Single(member => member.PlayerId == playerId).ClanId);

    public void GrantCrystals(int playerId, long amount) => server.InLedger(playerId, ledger =>
    {
        ledger.Grant(Item.Crystals, amount);
        return amount;
    });

    /// <summary>Another player joins the clan and writes to its chat every few seconds until the club closes.</summary>
    public void StartChatting(int clanId)
    {
        var writer = ((ITestServer)server).NewPlayer().GetAwaiter().GetResult();
        server.InDatabase(db => db.Add(new Membership { PlayerId = writer.Id, ClanId = clanId, Role = ClanRole.Member }));
        writing = Task.Run(async () =>
        {
            var pause = TimeSpan.FromSeconds(SecondsBetweenMessages);
            while (!ending.IsCancellationRequested)
            {
                await writer.Post("messages/send", ("type", (int)E_ChatType.Clan), ("to_user_id", 0),
                    ("text", $"Message {MessagesWritten + 1}: who takes the east gate?"));
                MessagesWritten++;
                try
                {
                    await Task.Delay(pause, ending.Token);
                }
                catch (OperationCanceledException)
                {
                }
            }
        });
    }

    public void Dispose()
    {
        ending.Cancel();
        writing?.Wait();
        clock.Dispose();
        server.Dispose();
    }

    private void FollowRealTime()
    {
        lock (clock)
        {
            var elapsed = real.Elapsed;
            server.Clock.Advance(elapsed - followed);
            followed = elapsed;
        }
    }
}
