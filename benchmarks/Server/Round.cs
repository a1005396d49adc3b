/*
 * Measures a server under closed-loop load: each player has one request in flight, so a slower
 * server also receives fewer. Play runs a Send loop per player on one shared clock, waits for them
 * all and reduces their replies to rates, a 99th percentile and an error count.
 */
using System.Net;
using System.Text;

namespace Morwick.Benchmarks;

/// <summary>A few seconds in which every player sends the next request as soon as the last is answered.</summary>
internal sealed record Round(double SavesPerSecond, double RequestsPerSecond, double SlowMilliseconds, int Errors)
{
    public static Round Play(HttpClient http, IEnumerable<Func<Request>> players, TimeSpan length)
    {
        var clock = Stopwatch.StartNew();
        var replies = Task.WhenAll(players.Select(next => Task.Run(() => Send(http, next, clock, length)))).Result
            .SelectMany(own => own).ToList();
        // Read after the last reply, since loops finish a request begun before the deadline: a 5 s
        // round ending at 5.2 s is divided by 5.2.
        var seconds = clock.Elapsed.TotalSeconds;
        return new Round(
            replies.Count(reply => reply is { IsSave: true, IsOk: true }) / seconds,
            replies.Count / seconds,
            replies.Select(reply => reply.Milliseconds).Percentile(99),
            replies.Count(reply => !reply.IsOk));
    }

    private static async Task<List<Reply>> Send(HttpClient http, Func<Request> next, Stopwatch clock, TimeSpan length)
    {
        List<Reply> replies = [];
        while (clock.Elapsed < length)
        {
            var (url, form, isSave) = next();
            var sent = clock.Elapsed;
            // An exception here isn't counted as an error; it ends this loop and surfaces from
            // Play.
            using var response = await (form is null
                ? http.GetAsync(url)
                : http.PostAsync(url, new StringContent(form, Encoding.UTF8, "application/x-www-form-urlencoded")));
            replies.Add(new Reply((clock.Elapsed - sent).TotalMilliseconds, isSave, response.StatusCode == HttpStatusCode.OK));
        }

        return replies;
    }

    private readonly record struct Reply(double Milliseconds, bool IsSave, bool IsOk);
}
