/*
 * Plays the signed request examples against a new server under each way of sending, and compares
 * what the players own afterwards. The run that sends every request once sets the standard, and
 * the runs with copies must give the same list, line by line. A second test checks the server's
 * endpoints against the examples, so that a new endpoint can't slip past the comparison unnoticed.
 */
namespace Morwick.Server.Tests;

public sealed class TwiceAtOnceTests
{
    private enum Sending
    {
        Once,
        Duplicated,
        SignedTwice,
        SignedTenTimes,
    }

    private const int Many = 10;

    [Fact]
    public void Every_request_that_changes_state_or_takes_a_field_and_every_social_one_has_an_example()
    {
        using var server = new TestServer();

        // The first only reads, and has a test of its own; the others refuse everything.
        string[] exempt = ["users/getSecret", "users/addInviteFriend", "users/unblockChat"];
        string[] social = ["clans/", "messages/", "events/", "users/getUserInfo"];
        var expected = server.Endpoints.Where(endpoint => endpoint.ChangesState || endpoint.Fields.Count > 0
                || social.Any(start => endpoint.Path.StartsWith(start, StringComparison.Ordinal)))
            .Select(endpoint => endpoint.Path);
        Assert.Empty(expected.Except(exempt).Except(Examples.All.Select(example => example.Path)));
    }

    [Fact]
    public async Task A_request_sent_twice_or_ten_times_at_once_books_what_it_books_when_sent_once()
    {
        var once = await SendAll(Sending.Once);
        Assert.Equal(once, await SendAll(Sending.Duplicated));
        Assert.Equal(once, await SendAll(Sending.SignedTwice));
        Assert.Equal(once, await SendAll(Sending.SignedTenTimes));
    }

    /// <summary>What each example leaves its player with. Every server has the same seed, and so makes the same rolls.</summary>
    private static async Task<List<string>> SendAll(Sending sending)
    {
        using var server = new TestServer();
        server.Options.AllowMinting = true;
        List<string> outcomes = [];
        foreach (var example in Examples.All.Where(example => server.Endpoints.Single(endpoint => endpoint.Path == example.Path).IsSigned))
        {
            var player = await server.NewPlayer();
            if (example.Right is not null)
                await ClanCallers.Around(server, player);
            var fields = await example.Arrange(server, player);
            // Read after the arranging, so what the example was handed beforehand doesn't count as
            // booked by the request.
            var before = await player.Possessions();
            var code = player.NextCounter();
            var copies = sending == Sending.SignedTenTimes ? Many : 2;
            // If the counters are 7, 8 and so on, Once sends [7], Duplicated [7, 7] and
            // SignedTwice [7, 8]. A repeatable example gets [7, 7] even when signed twice, since
            // its copies with new counters could rightly book again.
            long[] codes = sending == Sending.Once ? [code]
                : sending == Sending.Duplicated || example.IsRepeatable ? [.. Enumerable.Repeat(code, copies)]
                : [code, .. Enumerable.Range(1, copies - 1).Select(_ => player.NextCounter())];

            var replies = await Task.WhenAll(codes.Select(each => example.Send(server, player, fields, each)));

            var statuses = replies.Select(reply => reply.Status).Order().ToArray();
            var after = await player.Possessions();
            // At least one copy must succeed, and the rest may be refused with 401 to 499; a plain
            // 400 or a server error fails the test.
            Assert.True(statuses.Contains(200) && statuses.All(status => status is 200 or (> 400 and < 500)),
                $"{example.Path} gave {string.Join(", ", statuses)}.");
            Assert.True(example.Books == (after != before), $"{example.Path} turned [{before}] into [{after}].");
            Assert.DoesNotContain("-", after);
            outcomes.Add($"{example.Path}: {after}");
        }

        return outcomes;
    }
}
