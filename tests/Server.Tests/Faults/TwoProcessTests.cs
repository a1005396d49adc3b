/*
 * Races copies of a request, and different requests, through two server processes, and checks the
 * shared database for what was booked. The test's own server arranges the players and reads the
 * results, while the requests under test go over HTTP to the two processes. WithTwoProcesses
 * starts the pair, hands their addresses to the test and stops them afterwards. Both processes run
 * on a hand-driven clock, so the time must be handed over after arranging and before sending.
 */
using System.Diagnostics;
using System.Text;
using System.Text.RegularExpressions;

namespace Morwick.Server.Tests;

/// <summary>
/// Two server programs on one shared database, which no lock of either can keep in step with the other, asked by two devices of one
/// account at once.
/// </summary>
public sealed class TwoProcessTests : ServerTest
{
    /// <summary>
    /// Spread as i % 2 over the processes and i / 2 % 2 over the devices, so copies 0 to 3 cover
    /// all four pairings. Ten copies give each process five, the first device six and the second
    /// four.
    /// </summary>
    private const int Copies = 10;

    // The siege's last: their arranging moves the clock on, which the programs then read from the file that it is handed over in.
    private static readonly string[] Paths =
    [
        "users/achievementComplete", "users/gotDailyLoginReward", "users/tutorialStepComplete", "users/updateDailyQuest", "gifts/use",
        "store/purchase", "users/buySkin", "users/sellSkin", "users/craftItem", "users/checkTimeTravel", "users/openScroll",
        "users/syncScrolls", "clans/create", "clans/members/addRubies", "clans/members/gotClanGift", "clans/owner/levelUp",
        "clans/owner/buyColor", "clans/members/siege/gotReward",
        "clans/owner/siege/join", "clans/members/siege/attack", "clans/alliance/attack",
    ];

    [SharedDatabaseFact]
    public Task Claims_and_purchases_racing_across_two_processes_pay_once() => WithTwoProcesses(async apiUrls =>
    {
        foreach (var example in Paths.Select(path => Examples.All.First(example => example.Path == path)))
        {
            // The first player sends the request a single time and shows what it should pay; the
            // second sends it ten times at once and must end up with the same.
            var (once, racing) = (await Server.NewPlayer(), await Server.NewPlayer());
            if (example.Right is not null)
            {
                await ClanCallers.Around(Server, once);
                await ClanCallers.Around(Server, racing);
            }

            var fields = await example.Arrange(Server, once);
            Server.HandOverClock();
            await Send(once, apiUrls[0], example.Path, fields).Ok();

            // Arranged anew, since the fields may depend on the player they were made for, and the
            // clock may have moved again.
            fields = await example.Arrange(Server, racing);
            Server.HandOverClock();
            TestPlayer[] devices = [racing, await Server.NewDevice(racing)];
            var before = await racing.Possessions();
            var replies = await Task.WhenAll(Enumerable.Range(0, Copies)
                .Select(i => Send(devices[i / 2 % 2], apiUrls[i % 2], example.Path, fields)));

            // One success is enough. Other copies may also answer 200, so it is the comparison of
            // possessions below, not the count of successes, that shows a double payment.
            Assert.Contains(replies, reply => reply.Status == 200);
            Assert.All(replies, reply => Assert.True(reply.Status is 200 or (> 400 and < 500), $"{example.Path}: {reply.Text}"));
            Assert.NotEqual(before, await racing.Possessions());
            var (paidOnce, paidRacing) = (await Paid(example.Path, once), await Paid(example.Path, racing));
            Assert.True(paidOnce == paidRacing, $"{example.Path} booked [{paidRacing}] where once booked [{paidOnce}].");
            Assert.DoesNotContain("-", paidRacing);
        }
    });

    // Each figure is stored whole, so a write that overlooked another would lose that one's grant or charge.
    [SharedDatabaseFact]
    public Task Different_grants_and_charges_at_once_all_count() => WithTwoProcesses(async apiUrls =>
    {
        var skins = Server.Data.Skins
            .Where(skin => skin.inStore && skin.SetId > 0 && skin.currency == E_CurrencyType.Crystals).Take(4).ToList();
        var achievements = Math.Min(8, Server.Data.Achievements.Count);
        // Exactly the price of the chosen skins, given before the race, so no purchase has to wait
        // for an achievement's reward. With the skins paid for, the crystals left must be the
        // rewards alone: eight achievements leave eight times the first reward.
        var wealth = skins.Sum(skin => (long)skin.price);
        await Player.Give(Item.Crystals, wealth);
        TestPlayer[] devices = [Player, await Server.NewDevice(Player)];

        IEnumerable<(string Path, (string, object)[] Fields)> requests =
        [
            .. Enumerable.Range(0, achievements)
                .Select(id => ("users/achievementComplete", new (string, object)[] { ("id", id), ("level", 1) })),
            .. skins.Select(skin => ("users/buySkin", new (string, object)[] { ("id", skin.id) })),
        ];
        // Devices alternate with each request and processes with each pair, so achievements and
        // purchases alike reach both processes from both devices.
        var replies = await Task.WhenAll(
            requests.Select((request, i) => Send(devices[i % 2], apiUrls[i / 2 % 2], request.Path, request.Fields)));

        Assert.All(replies, reply => Assert.Equal(200, reply.Status));
        Assert.Equal(achievements * Server.Data.Config.achievementRewards[0], await Player.Amount(Item.Crystals));
        Assert.All(skins, skin => Assert.Equal(1, Player.Amount(Item.Skin(skin.id)).Result));
    });

    // Each program rolls its own drops, so a dropped resource may be another one, and a siege's drop crystals instead.
    private async Task<string> Paid(string path, TestPlayer player)
    {
        // Makes what two players own comparable where the rolls may differ. Siege and alliance
        // attacks are compared by the number of stored hits, with the possessions added only if
        // they hold a minus sign, so that the caller's check for negative amounts still works.
        // Elsewhere "Resource 12: 3" becomes "a resource: 3", and the lines are sorted after that,
        // because a different number could have put the line in another place.
        var possessions = await player.Possessions();
        if (path is "clans/members/siege/attack" or "clans/alliance/attack")
        {
            var hits = await Server.InDatabase(db => db.Set<SiegeHit>().Count(hit => hit.PlayerId == player.Id));
            return $"{hits} drops{(possessions.Contains('-') ? ", " + possessions : "")}";
        }

        return string.Join(", ", possessions.Split(", ").Select(line => Regex.Replace(line, @"^Resource \d+:", "a resource:")).Order());
    }

    // Signed as the game signs, to the process that the address names.
    private async Task<Reply> Send(TestPlayer player, string apiUrl, string path, (string Name, object Value)[] fields)
    {
        // Each call takes its own counter, so racing copies are separate, validly signed requests
        // and not repeats of one. The counter is taken before the first await, so calls started in
        // a loop take theirs in turn.
        var code = player.NextCounter();
        var secret = RequestSigning.Sign(code, Server.Settings.NetworkCode);
        (string Name, object Value)[] signed = [("session_key", player.SessionKey), ("secret", secret), ("code", code), .. fields];
        // Only the values are escaped, so a field's name must be fit for a form as it stands.
        var form = string.Join('&', signed.Select(field => $"{field.Name}={Uri.EscapeDataString(WireText.Of(field.Value))}"));
        using var content = new StringContent(form, Encoding.UTF8, "application/x-www-form-urlencoded");
        using var response = await Server.Http.PostAsync($"{apiUrl}{path}?api_key={Server.Settings.ApiKey}", content);
        return new Reply((int)response.StatusCode, await response.Content.ReadAsStringAsync(), response.Headers.Date);
    }

    /// <summary>
    /// The processes are stopped in a finally block, so a failed assertion doesn't leave them
    /// running on the shared database.
    /// </summary>
    private async Task WithTwoProcesses(Func<string[], Task> test)
    {
        var servers = await Task.WhenAll(Server.StartProcess(handDrivenClock: true), Server.StartProcess(handDrivenClock: true));
        try
        {
            await test([.. servers.Select(server => server.ApiUrl)]);
        }
        finally
        {
            foreach (var (process, _) in servers)
                await Stop(process);
        }
    }

    private static async Task Stop(Process process)
    {
        process.Kill();
        // Kill returns before the process has ended, so the wait is what makes sure that it is
        // gone.
        await process.WaitForExitAsync();
        process.Dispose();
    }
}
