using static Morwick.Tests.TestNetwork;

namespace Morwick.Tests;

/// <summary>Spells of a network on which calls fail, lose their reply or lag, each spell with odds of its own.</summary>
internal sealed class BadWeather(int seed)
{
    private static readonly double[] odds = [0, 0.05, 0.1, 0.2, 0.5];
    private static readonly int[] statuses = [StatusCode.NoReply, StatusCode.NoReply, StatusCode.Resend, StatusCode.ServerError, 503];

    private readonly Random random = new(~seed);

    public Func<HttpCall, Mishap?> Next()
    {
        var (failing, lagging) = (odds[random.Next(odds.Length)], odds[random.Next(odds.Length)]);
        return _ =>
        {
            var delay = random.NextDouble() < lagging ? 10 * Math.Pow(random.NextDouble(), 3) : 0;
            return random.NextDouble() >= failing ? new Mishap(Delay: delay)
                : random.Next(3) == 0 ? new Mishap(LosesReply: true, Delay: delay)
                : new Mishap(statuses[random.Next(statuses.Length)], Delay: delay);
        };
    }
}
